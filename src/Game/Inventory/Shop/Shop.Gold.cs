namespace Zarvok2.Inventory;

// What the shop offers a player who cannot pay.
public partial class Shop
{
    /// <summary>From this many purchases on, the store's own offers replace the shop's panel.</summary>
    private const int PurchasesOfARegular = 25;

    /// <summary>The gold of the last video.</summary>
    public int reward { get; private set; }

    public void OfferIAPGoldForItem(InventoryItem item)
    {
        var price = item.equipmentData.price;
        if (Data.totalPurchase < PurchasesOfARegular)
            CallNotEnoughGoldInfo(price);
        else
            ModalCamera
                .Instance.OpenDialog<IAPOffer>(GoldPack.Covering(price - Data.m_gold).OfferDialog)
                ?.Open(ModalDialog.OPENANIM.SCALE_AUTOCLOSE, "", "", "Ok", "Cancel");
    }

    public void CallNotEnoughGoldInfo(int itemPrice)
    {
        OpenPanel(_notEnoughGoldUI, ShopAnimState.SHOW_NOT_ENOUGH_COIN_UI);
        _notEnoughGoldUI.Require<NotEnoughCoinDialog>().Adjust(itemPrice);
        EnableShop(false);
    }

    public void RemoveNotEnoughGoldInfo()
    {
        if (CloseNotEnoughGold())
            OpenGate();
    }

    public void PurchaseGold()
    {
        if (!CloseNotEnoughGold())
            return;
        var store = StoreManager.Instance;
        store.Purchase(_notEnoughGoldUI.Require<NotEnoughCoinDialog>().IAP_ID, store.GetCurrentUserId());
        OpenGate();
    }

    /// <summary>The gate stays shut and the sounds paused until the video's result has been dealt with.</summary>
    public void WatchVideos()
    {
        if (!CloseNotEnoughGold())
            return;
        AdsManager.Instance.ShowVideoAd(AdsManager.ShopPlacement);
        Sound.PauseAll();
    }

    public void VideosCompleted(string stat)
    {
        if (stat == AdsManager.Watched)
            PayForVideo();
        else if (stat is AdsManager.Unfinished or AdsManager.NotShown)
            Apologise(stat);
    }

    public void OnAdsDismissed(ModalDialog dialog)
    {
        ModalCamera.Instance.Close();
        ResumeAfterVideo();
    }

    public virtual int RewardedVideoGold() => Data.RollProgressGold() / 2;

    private bool CloseNotEnoughGold() => ClosePanel(_notEnoughGoldUI, ShopAnimState.REMOVE_NOT_ENOUGH_COIN_UI);

    private void PayForVideo()
    {
        reward = RewardedVideoGold();
        Log.Info("Ads Success Watched");
        ResumeAfterVideo();
        Data.AddGold(reward);
        Data.AddNetWorth(reward);
        // A gift is saved at once, unlike a purchase, which waits for the shop to be left.
        Data.WriteToSaveData(true);
        Sound.Play(CoinSound);
    }

    private void Apologise(string status)
    {
        Log.Info(status == AdsManager.NotShown ? "Ads Unavailable" : "Ads Failed to Launch");
        var dialog = ModalCamera.Instance.OpenDialog<ModalDialog>("confirm_ok")!;
        dialog.Open(ModalDialog.OPENANIM.SCALE, "Error", AdsManager.Apology(status), "Ok", "Cancel");
        dialog.closedDelegate = OnAdsDismissed;
    }

    private void ResumeAfterVideo()
    {
        OpenGate();
        Sound.UnpauseAll();
    }
}
