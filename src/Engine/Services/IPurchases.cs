namespace Zarvok2.Engine;

/// <summary>In-app purchases.</summary>
public interface IPurchases
{
    /// <summary>The products that are paid for and not yet delivered, once for each purchase.</summary>
    IReadOnlyList<string> Unfinished { get; }

    void Initialize(IReadOnlyList<Product> catalogue, IPurchaseListener listener);
    void Buy(string productId);
}
