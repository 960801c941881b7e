namespace Zarvok2.Services;

/// <summary>The store's catalogue, and purchases from their start to their delivery.</summary>
public partial class StoreManager : LongLived<StoreManager>, IPurchaseListener
{
    public enum PROCESSES
    {
        PURCHASE,
        NONE,
    }

    /// <summary>A purchase that was started, and has been neither delivered nor refused.</summary>
    public readonly record struct PurchaseQueue(string userId, string productId);

    private const string Package = "com.dedoduzizivu.zuzizuzu";

    /// <summary>The six gold packs, then the two packs of time relics.</summary>
    public static readonly string[] PRODUCTS =
    [
        $"{Package}.tier1",
        $"{Package}.tier3",
        $"{Package}.tier5",
        $"{Package}.tier10",
        $"{Package}.tier20",
        $"{Package}.tier50",
        $"{Package}.timerelic1",
        $"{Package}.timerelic2",
    ];

    public ModalCamera modalCamera = null!;
    public List<ProductData> productList = [];

    /// <summary>Slot n buys under the id at n - 1.</summary>
    private readonly string[] slotIds =
    [
        .. Enumerable.Range(0, SaveFiles.SlotCount).Select(i => Utility.Hash($"{Package}:slot{i}")),
    ];
    private List<PurchaseQueue> purchaseQueue = [];
    private PROCESSES lastProcess = PROCESSES.NONE;

    /// <summary>What the service sells; null until it is connected.</summary>
    private IReadOnlyList<Product>? products;

    public static bool IsTimeRelicPack(string productId) => PRODUCTS.AsSpan(^2).Contains(productId);

    public void Init()
    {
        LoadPurchaseQueue();
        InitProducts();
        lastProcess = PROCESSES.NONE;
    }

    public void InitProducts()
    {
        var items = Json.Parse(GameData.Instance._gameDataConst.GetXML("Extra"))["items"];
        productList = [.. items?.Items.Select(ProductData.Read) ?? []];
        if (items is null or { IsNull: true })
            return;
        var forSale =
            from entry in productList
            where !ProductData.IsFreeReward(entry.id)
            select new Product(entry.id, entry.name, entry.localizedPrice, entry.price, entry.isConsumable);
        Platform.Purchases.Initialize([.. forSale], this);
    }

    public void LoadPurchaseQueue() =>
        purchaseQueue = ConfigData.purchaseQueue.ConvertAll(pair => new PurchaseQueue(pair[0], pair[1]));

    /// <summary>Stores the pending list at once, so that a purchase finds its buyer even after a crash.</summary>
    public void SavePurchaseQueue()
    {
        ConfigData.purchaseQueue = purchaseQueue.ConvertAll(pending => new[] { pending.userId, pending.productId });
        ConfigData.Save();
    }

    public List<ProductData> GetProductList() => productList;

    public ProductData GetProduct(string productId) => productList.Find(entry => entry.id == productId);

    /// <summary>Empty while no slot is selected.</summary>
    public string GetCurrentUserId() => slotIds.ElementAtOrDefault(GameData.Instance.m_slotIdx - 1) ?? "";

    /// <summary>Returns false when it refuses at once, having opened a dialog that says why.</summary>
    public bool Purchase(string productId, string userId)
    {
        if (products is null)
            ShowError(
                "bigconfirm_ok",
                ModalDialog.OPENANIM.SCALE_AUTOCLOSE,
                "In App Purchase is disabled or you're not authorized to purchase this item"
            );
        else if (products.Any(product => product.Id == productId && !product.IsAvailable))
            ShowError("confirm_ok", ModalDialog.OPENANIM.SCALE_AUTOCLOSE, "Product unavailable");
        else
        {
            lastProcess = PROCESSES.PURCHASE;
            purchaseQueue.Add(new(userId, productId));
            SavePurchaseQueue();
            Platform.Purchases.Buy(productId);
            return true;
        }
        return false;
    }

    public void OnInitialized(IReadOnlyList<Product> products)
    {
        Log.Info($"Store manager initialized : Controller = {Platform.Purchases}, Extension Provider = none");
        if (this.products is null)
            ForgetUnpaidPurchases();
        this.products = products;
        productList = productList.ConvertAll(entry =>
            products.FirstOrDefault(product => product.Id == entry.id) is { } sold
                ? entry with
                {
                    localizedPrice = sold.PriceText,
                    price = sold.Price,
                }
                : entry
        );
    }

    public void OnInitializeFailed(string reason) => Log.Error(reason);

    public bool ProcessPurchase(Product product)
    {
        if (!ProvideContent(product.Id))
            return false;
        foreach (var listener in SceneObjectX.FindInterfacesOfType<IAPUpdateListener>())
            Log.Guard(product.Id, listener.OnIAPPurchased);
        return true;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailure reason)
    {
        // The first of the two transactions is still on its way, and needs the pending entry.
        if (reason == PurchaseFailure.DuplicateTransaction)
            return;
        RemovePending(product.Id);
        foreach (var listener in SceneObjectX.FindInterfacesOfType<IAPUpdateListener>())
            listener.OnIAPPurchaseFail(product.Id, $"{reason}");
        // An offer that is still sliding away would take the message with it when it closes the layer.
        modalCamera.HideDialogs();
        ShowError(
            "confirm_ok",
            ModalDialog.OPENANIM.SLIDE_AUTOCLOSE,
            $"Purchase {product.Title} Failed.\nReason = {reason}"
        );
    }

    public void DebugOutput(Product product) => Log.Info(product.ToString());

    // Left by a run that ended before the player paid. They would claim a later purchase for the wrong slot.
    private void ForgetUnpaidPurchases()
    {
        List<string> paid = [.. Platform.Purchases.Unfinished];
        if (purchaseQueue.RemoveAll(pending => !paid.Remove(pending.productId)) > 0)
            SavePurchaseQueue();
    }

    private void RemovePending(string productId)
    {
        if (purchaseQueue.Remove(purchaseQueue.Find(pending => pending.productId == productId)))
            SavePurchaseQueue();
    }

    private void ShowError(string dialog, ModalDialog.OPENANIM animation, string message) =>
        modalCamera.OpenDialog<ModalDialog>(dialog)!.Open(animation, "Error", message, "Ok", "Cancel");
}
