namespace Zarvok2.Engine;

/// <summary>The part of the spectrum that a filter lets through.</summary>
public enum Band
{
    Low,
    Middle,
    High,
}
