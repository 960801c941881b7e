namespace Zarvok2.Inventory;

// The market view. The stock of a class and slot always fits on its first page.
public partial class Shop
{
    private const int OfferPages = 4;
    private const int shopCol = 4;
    private const float shopboxSpacingY = -1.2f;

    // For SetShopItemBox: the height of a lone row, and of the first of several.
    private const float LoneRowY = 0.65f;
    private const float FirstRowY = 1.35f;

    public InventoryTab[] _shopItemTab = [];
    public SceneObject _shopItemContainer = null!;
    public float m_spaceBetweenRow = -1.25f;

    public List<InventoryItem> shopList { get; private set; } = [];
    public List<InventorySlot> shopBoxAr { get; private set; } = [];

    /// <summary>In the order of the stock, with what has been bought.</summary>
    public List<EquipmentData> GetShopItemList(EquipmentId equipmentId) =>
        Data.m_equipmentDataList.FindAll(item =>
            item.type == (int)equipmentId && item.defenderId == (int)currentShopID
        );

    /// <summary>Shows the offers for a slot, or with EQUIPMENT_MAX for the class's first.</summary>
    public void SetShop(EquipmentId equipmentID)
    {
        foreach (var tab in _shopItemTab)
            tab.OnTabDisable();
        shopList.ForEach(box => box.Reset());
        shopBoxAr.ForEach(frame => frame.Reset());

        foreach (var (item, box) in GetShopItemList(OrDefault(equipmentID)).Zip(shopList))
        {
            if (item.owned)
            {
                box.Sold();
                continue;
            }
            box.SetItemData(item);
            box._itemSlot.SetItemPrice(item.price);
            box._itemSlot.Show(item);
        }
    }

    /// <summary>Moves enough boxes for this many offers into whole rows.</summary>
    public void SetShopItemBox(int _shopCount)
    {
        var rows = Math.Max(1, (_shopCount + shopCol - 1) / shopCol);
        foreach (var (index, box) in shopList.Take(rows * shopCol).Index())
        {
            var y = rows == 1 ? LoneRowY : FirstRowY + m_spaceBetweenRow * (index / shopCol);
            foreach (var part in new[] { box.Owner, box._itemSlot.Owner })
                part.At(part.LocalPosition.WithY(y)).Active = true;
            box.SetDefaultPos();
        }
    }

    public override void DisableItems()
    {
        base.DisableItems();
        shopList.ForEach(box => box.Disable());
    }

    public override void EnableItems()
    {
        base.EnableItems();
        shopList.ForEach(box => box.Enable());
    }

    private void RecalculateShopSlot()
    {
        shopList = BuildPages(_shopItemContainer, OfferPages, shopboxSpacingY).Boxes;
        shopList.ForEach(box => box.isShopItem = true);
        shopBoxAr = shopList.ConvertAll(box => box._itemSlot);
    }
}
