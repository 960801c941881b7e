using Zarvok2.Content;

namespace Zarvok2.Desktop;

/// <summary>A till that charges nothing. A confirmed purchase is on file until the game has taken delivery.</summary>
public sealed class LocalPurchases(string file) : LocalService, IPurchases
{
    private const float RedeliverySeconds = 2;

    private List<string> unfinished = [];
    private IReadOnlyList<Product> products = [];
    private IPurchaseListener listener = null!;
    private bool sheetIsOpen;

    public IReadOnlyList<string> Unfinished => unfinished;

    /// <summary>Ids that the till lists, but does not sell.</summary>
    public HashSet<string> Withdrawn { get; } = [];

    public void Initialize(IReadOnlyList<Product> catalogue, IPurchaseListener listener) =>
        Answer(() =>
        {
            if (Failing || !JsonFile.Try(() => unfinished = JsonFile.Read<List<string>>(file) ?? []))
            {
                listener.OnInitializeFailed("PurchasingUnavailable");
                return;
            }
            this.listener = listener;
            products = [.. catalogue.Select(product => product with { IsAvailable = !Withdrawn.Contains(product.Id) })];
            listener.OnInitialized(products);
            Deliver();
        });

    public void Buy(string productId) =>
        Answer(() =>
        {
            if (Find(productId) is not { } product)
                listener.OnPurchaseFailed(new(productId, productId, "", 0, true), PurchaseFailure.ProductUnavailable);
            else if (sheetIsOpen)
                listener.OnPurchaseFailed(product, PurchaseFailure.ExistingPurchasePending);
            else
            {
                sheetIsOpen = true;
                ServiceScreens.ConfirmPurchase(product, confirmed => Settle(product, confirmed));
            }
        });

    private Product? Find(string productId) => products.FirstOrDefault(product => product.Id == productId);

    private void Settle(Product product, bool confirmed)
    {
        sheetIsOpen = false;
        if (
            confirmed
            && !Failing
            && JsonFile.Try(() => JsonFile.Write<List<string>>(file, [.. unfinished, product.Id]))
        )
        {
            unfinished.Add(product.Id);
            Answer(Deliver);
        }
        else
            Answer(() =>
                listener.OnPurchaseFailed(
                    product,
                    confirmed ? PurchaseFailure.PaymentDeclined : PurchaseFailure.UserCancelled
                )
            );
    }

    // Nothing is handed over while the game closes: its last save is written by then, and what it took now would be
    // lost with it. A purchase stays on file until then, so the next start delivers it.
    private void Deliver()
    {
        if (GameLoop.QuitRequested)
            return;
        foreach (var product in unfinished.Select(Find).OfType<Product>().ToList())
        {
            if (!listener.ProcessPurchase(product))
            {
                Later.Run(Deliver, RedeliverySeconds);
                return;
            }
            unfinished.Remove(product.Id);
            JsonFile.Try(() => JsonFile.Write(file, unfinished));
        }
    }
}
