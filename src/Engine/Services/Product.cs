namespace Zarvok2.Engine;

/// <summary>Something that the purchase service sells.</summary>
public sealed record Product(string Id, string Title, string PriceText, decimal Price, bool IsConsumable)
{
    public bool IsAvailable { get; init; } = true;
}
