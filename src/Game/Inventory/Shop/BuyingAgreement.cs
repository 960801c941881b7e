/*
 * Fills the item info, the slot and the item box from one item. Buying and selling share Show and
 * differ only in the price they pass to the slot, the item's price or its sellPrice.
 */
namespace Zarvok2.Inventory;

/// <summary>The panel on which a purchase or a sale is confirmed.</summary>
public sealed class BuyingAgreement : Component
{
    public ItemInfo _itemInfo = null!;
    public InventorySlot _itemSlot = null!;
    public InventoryItem _item = null!;

    public void SetBuyingInfo(EquipmentData _data) => Show(_data, _data.price);

    public void SetSellingInfo(EquipmentData _data) => Show(_data, _data.sellPrice);

    private void Show(EquipmentData item, int price)
    {
        _itemInfo.SetItemInfo(item, false, false);
        _itemSlot.SetItemQualityDisplay(item.qualityID, false, ClassBonus.NoIcon);
        _itemSlot.SetItemPrice(price);
        _item.SetItemData(item);
        _item.StopAnimation();
    }
}
