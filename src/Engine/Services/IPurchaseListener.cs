namespace Zarvok2.Engine;

/// <summary>The game's side of the purchase service.</summary>
public interface IPurchaseListener
{
    void OnInitialized(IReadOnlyList<Product> products);
    void OnInitializeFailed(string reason);

    /// <summary>Returns whether the product was delivered. If not, the purchase stays unfinished and comes again.</summary>
    bool ProcessPurchase(Product product);
    void OnPurchaseFailed(Product product, PurchaseFailure reason);
}
