/*
 * Carries out buying and selling in two steps. A Call method remembers the box in
 * _selectedShopItem and opens a panel; the answer then goes through ClosePurchase or CloseSale,
 * which let only the first tap through, before gold and items move. The touch gate opens again
 * when the panel has finished shrinking. The notice of a full inventory goes through okDialog
 * instead and opens the gate from its callback.
 */
namespace Zarvok2.Inventory;

// Nothing changes hands until a panel has been confirmed.
public partial class Shop
{
    private const string CoinSound = "SFX_PURCHASE_ITEM";

    /// <summary>The slots, as analytics name them.</summary>
    private static readonly Dictionary<EquipmentId, string> itemTypeStr = new()
    {
        [EquipmentId.WEAPON] = "Weapon",
        [EquipmentId.SECONDARY] = "Secondary Weapon",
        [EquipmentId.HELMET] = "Armor (Head)",
        [EquipmentId.ARMOR] = "Armor (Torso)",
        [EquipmentId.ARM] = "Armor (Hand)",
        [EquipmentId.BOOTS] = "Boots",
    };

    /// <summary>The box of the pending trade.</summary>
    private InventoryItem _selectedShopItem = null!;
    /// <summary>
    /// Remembers whether this purchase shut the gate, so that AfterPurchasePanel opens it only in
    /// that case.
    /// </summary>
    private bool purchaseShutGate;

    /// <summary>Only asks whether the player can pay.</summary>
    public bool BuyItem(InventoryItem _shopItem) => Data.m_gold >= _shopItem.equipmentData.price;

    public void CallBuyingAgreement(InventoryItem _item)
    {
        // The panel's buttons pass no item, so PurchaseItem and CancelPurchase rely on this field.
        _selectedShopItem = _item;
        OpenPanel(_buyingAgreementUI.Owner, ShopAnimState.SHOW_BUYING_AGREEMENT_UI);
        _buyingAgreementUI.SetBuyingInfo(_item.equipmentData);

        // A lesson has chosen what can be touched, which opening the gate again would undo.
        purchaseShutGate = !LessonIsRunning;
        if (purchaseShutGate)
            EnableShop(false);
    }

    public void PurchaseItem()
    {
        if (!ClosePurchase())
            return;
        var (box, item) = (_selectedShopItem, _selectedShopItem.equipmentData);
        // Gold and room are checked only now, after the panel has begun to close, so a refused
        // purchase ends just like a cancelled one.
        if (!BuyItem(box) || !Data.CheckAvailableInventory((int)currentShopID, item))
        {
            ReportCancelled();
            return;
        }

        Data.BuyEquipment((int)currentShopID, item);
        Data.AddGold(-item.price);
        box.Sold();
        box.equipmentData.owned = true;
        OnEquipItem(item);
        Sound.Play("SHOP_PURCHASE");
        Sound.Play(CoinSound);
        // Incremented first, so the report counts this purchase too. The same total decides in
        // OfferIAPGoldForItem which kind of gold offer the player sees.
        ReportPurchase(item, ++Data.totalPurchase);
        if (box.LeaveLesson())
            box.TutoriItemEquip();
    }

    public void CancelPurchase()
    {
        // A second tap gets false here, so a lesson hears of the cancellation once.
        if (ClosePurchase())
            ReportCancelled();
    }

    public void CallSellingAgreement(InventoryItem _item)
    {
        _selectedShopItem = _item;
        OpenPanel(_sellingAgreementUI.Owner, ShopAnimState.SHOW_SELLING_AGREEMENT_UI);
        _sellingAgreementUI.SetSellingInfo(_item.equipmentData);
        EnableShop(false);
    }

    public void SellItem()
    {
        if (!CloseSale())
            return;
        var (box, item) = (_selectedShopItem, _selectedShopItem.equipmentData);
        Data.AddGold(item.sellPrice);
        Data.RemoveUnitInventory((int)currentShopID, item);
        // Shows the slot that the sold item belonged to, now without it.
        SetInventory((EquipmentId)item.type);
        _currentTab.OnTabEnable();
        Sound.Play(CoinSound);
        if (box.LeaveLesson())
            box.TutorItemSold(item.name);
    }

    public void RemoveSellingAgreement() => CloseSale();

    public void CallUnableToSell()
    {
        OpenPanel(_unableToSellUI, ShopAnimState.SHOW_UNABLE_TO_SELL);
        EnableShop(false);
    }

    /// <summary>
    /// Nothing is pending here, so closing needs no more than the gate as its callback.
    /// </summary>
    public void RemoveUnableToSell() => ClosePanel(_unableToSellUI, ShopAnimState.REMOVE_UNABLE_TO_SELL, OpenGate);

    public void CallInventoryFullNotification()
    {
        EnableShop(false);
        okDialog.SetText("Your inventory is full.\nClear your inventory and try again", "OK");
        okDialog.SetCallback(RemoveInventoryFullNotification);
        okDialog.Show();
    }

    public void RemoveInventoryFullNotification() => OpenGate();

    private static void ReportPurchase(EquipmentData item, int purchases)
    {
        // A type that has no entry in itemTypeStr throws here, when the trade is already done, so
        // a new slot for sale needs a name there as well.
        Report(ZV2Analytics.EventNames.ItemPurchased, "itemType", itemTypeStr[(EquipmentId)item.type]);
        if (item.IsSpecial)
            Report(ZV2Analytics.EventNames.SpcWeaponPurchased, "name", item.name);

        void Report(string eventName, string key, string value) =>
            ZV2Analytics.LogEvent(
                eventName,
                new()
                {
                    [key] = value,
                    ["itemPrice"] = item.price,
                    ["purchases"] = purchases,
                }
            );
    }

    private bool ClosePurchase()
    {
        if (!ClosePanel(_buyingAgreementUI.Owner, ShopAnimState.REMOVE_BUYING_AGREEMENT_UI, AfterPurchasePanel))
            return false;
        // Shows the item's icon again and blocks actions while the panel shrinks, even if a lesson
        // kept the gate from being shut. AfterPurchasePanel lifts the block.
        disableAllAction = _selectedShopItem._itemIcon.Owner.Active = true;
        return true;
    }

    private void AfterPurchasePanel()
    {
        disableAllAction = false;
        if (purchaseShutGate)
            OpenGate();
    }

    private void ReportCancelled()
    {
        if (_selectedShopItem.LeaveLesson())
            _selectedShopItem.TutorItemCanceled();
    }

    private bool CloseSale()
    {
        // The gate is passed as the callback rather than opened here, so the boxes cannot be
        // touched while the panel is still in front.
        if (!ClosePanel(_sellingAgreementUI.Owner, ShopAnimState.REMOVE_SELLING_AGREEMENT_UI, OpenGate))
            return false;
        Log.Info("REMOVE IT!");
        return true;
    }
}
