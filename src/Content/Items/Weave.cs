namespace Zarvok2.Content;

/// <summary>How a piece of armour is put together.</summary>
public enum Weave
{
    Quilted,
    Laced,
    Wrapped,
    Plated,
    Banded,
    Scaled,
    Furred,
    Ribbed,
}
