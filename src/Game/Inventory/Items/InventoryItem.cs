/*
 * Holds one item and turns touches on it into actions. A press shows the item's panel and lifts
 * the box, each late update keeps the panel beside it, and the release looks up the drop area
 * under the finger and equips, buys, sells or cancels before the box goes home. The lesson state
 * in onTutorial alters these steps: a tap-only lesson neither lifts nor drops. SetDefaultPos must
 * have recorded the resting place before a release or a reset, and AssignItemInfo must have
 * supplied the panel before a press.
 */
namespace Zarvok2.Inventory;

/// <summary>An item's box. Pressed, it describes the item; dropped on the right place, it equips, buys or sells it.</summary>
public sealed partial class InventoryItem : Component
{
    public const int SORTORDER_ITEM = 65;
    public const string EquipArea = "EquipArea";
    public const string SellArea = "SellArea";

    /// <summary>
    /// Above SORTORDER_ITEM, so that a carried icon is drawn over those at rest.
    /// </summary>
    private const int LiftedOrder = 100;
    private static readonly Vector3 Lift = new(0, 0, -1.6f);

    /// <summary>Moves a carried icon out from under the finger.</summary>
    private static readonly Vector3 CarriedIcon = new(-0.3f, 0, 0);

    public Sprite _itemIcon = null!;

    /// <summary>A box that only displays has neither this nor a collider.</summary>
    public DragControl? _drag;
    public InventoryManager inventoryManager = null!;
    public InventorySlot _itemSlot = null!;
    public EquipmentData equipmentData = EquipmentData.Empty;

    /// <summary>Whether the box holds an offer, not something that the player owns.</summary>
    public bool isShopItem;

    private ItemInfo itemInfo = null!;
    private Vector3 defaultPos;
    private bool onDrag;

    public bool hasEquipmentData { get; private set; }
    public bool currentEquip { get; private set; }
    public bool isSold { get; private set; }

    /// <summary>
    /// A sold box still has its data, so being filled is not enough to accept a touch.
    /// </summary>
    private bool IgnoresTouches => !hasEquipmentData || isSold || inventoryManager.disableAllAction;

    public void SetItemData(EquipmentData _data)
    {
        ShowIcon(_data.iconName);
        (equipmentData, hasEquipmentData, isSold) = (_data, true, false);
        // Undoes what Sold or a tap-only lesson switched off, so that the same box can be filled
        // again.
        _drag?.Enabled = true;
        Enable();
    }

    public void Reset()
    {
        // The old equipmentData stays behind; hasEquipmentData is what tells that the box is
        // empty.
        _itemIcon.Owner.Active = hasEquipmentData = currentEquip = false;
        Disable();
        Owner.LocalPosition = defaultPos;
    }

    public void Sold()
    {
        ShowIcon("sold_icon");
        _itemSlot.RemoveGoldInfo();
        _itemSlot.RemoveItemInfo();
        isSold = true;
        _drag?.Enabled = false;
        StopAnimation();
        Disable();
    }

    public void SetDefaultPos() => defaultPos = Owner.LocalPosition;

    public void AssignItemInfo(ItemInfo _info) => itemInfo = _info;

    public void Enable() => Get<BoxCollider>()?.Enabled = true;

    public void Disable() => Get<BoxCollider>()?.Enabled = false;

    /// <summary>
    /// The flag and the visible sign change together, because the flag decides whether the item may
    /// be sold.
    /// </summary>
    public void MarkEquipped() => _itemSlot._equipSign.Active = currentEquip = true;

    public void UnequipItem() => _itemSlot._equipSign.Active = currentEquip = false;

    public void OnInventoryTap()
    {
        if (IgnoresTouches)
        {
            // The drag control has its own hold on the box, which must be released or the ignored
            // box could still be carried.
            _drag?.LetGo();
            return;
        }

        itemInfo.Owner.OnLayer(GameLayers.Game2DFront).Active = true;
        Owner.OnLayer(GameLayers.Game2DFront);
        itemInfo.SetItemInfo(equipmentData, true, !isShopItem);
        itemInfo.StandBeside(Owner);
        // Without a pick-up onDrag stays false, and OnInventoryUp returns early for the same
        // lesson, so nothing is put back that was not lifted.
        if (onTutorial != TapOnly)
            PickUp();
        if (onTutorial == NoLesson)
            return;
        StopAnimation();
        Report("tutorial_item_begindrag");
    }

    /// <summary>The wheel over a carried item turns the pages of what the class carries.</summary>
    public void OnInventoryWheel(UIItem item, float notches)
    {
        if (!isShopItem)
            inventoryManager.OnPagesWheel(item, notches);
    }

    public void OnInventoryUp(UIItem item)
    {
        // After a tap-only lesson's press the panel therefore stays open when the finger lifts.
        if (IgnoresTouches || onTutorial == TapOnly)
            return;

        Sound.Play("BAG_OPEN");
        _itemIcon.Owner.LocalPosition = Vector3.Zero;
        StopAnimation();
        Owner.OnLayer(GameLayers.Game2DNonBlur);
        // The finger's position decides, not the box's. Finding no area gives null, which DropOn
        // treats as a cancelled drag.
        DropOn(inventoryManager.uiCamera.Pick(item.Touch.Position, Layers.Mask(GameLayers.DropArea))?.Owner.Name);

        _itemIcon.SortingOrder = SORTORDER_ITEM;
        Owner.LocalPosition = defaultPos;
        // Only a lifted box has pushed its marks; popping without that would bring back those of
        // an earlier lift.
        if (onDrag)
            _itemSlot.PopItemInfo();
        itemInfo.Owner.Active = onDrag = false;
        inventoryManager._unitStatsInfo.ResetStatsDisplay();
    }

    protected override void OnLateUpdate()
    {
        if (onDrag)
            itemInfo.StandBeside(Owner);
    }

    private void ShowIcon(string sprite)
    {
        _itemIcon.Owner.Active = true;
        _itemIcon.SetSprite(sprite);
    }

    private void PickUp()
    {
        onDrag = true;
        Owner.LocalPosition += Lift;
        _itemIcon.Owner.LocalPosition = CarriedIcon;
        _itemIcon.SortingOrder = LiftedOrder;
        inventoryManager._unitStatsInfo.DisplayStatsChanges(equipmentData);
        _itemSlot._newText?.Active = false;
        _itemSlot.PushItemInfo();
    }

    private void DropOn(string? area)
    {
        switch (area)
        {
            case EquipArea when isShopItem:
                // An offer must belong to a Shop, or this cast throws.
                AskToBuy((Shop)inventoryManager);
                break;
            case EquipArea:
                Equip();
                break;
            case SellArea:
                // An offer dropped here, or an own item outside a shop, does nothing.
                if (!isShopItem && inventoryManager is Shop shop)
                    AskToSell(shop);
                break;
            default:
                if (onTutorial != NoLesson)
                    TutorItemCanceled();
                break;
        }
    }

    private void Equip()
    {
        inventoryManager.OnEquipItem(equipmentData);
        MarkEquipped();
        // The lesson is ended before it is reported, so a new lesson begun by the listener is not
        // wiped out.
        if (LeaveLesson())
            TutoriItemEquip();
    }

    private void AskToBuy(Shop shop)
    {
        var affordable = shop.BuyItem(this);
        var fits = GameData.Instance.CheckAvailableInventory(equipmentData.defenderId, equipmentData);

        // A lesson lets the player neither sell nor leave, so it must not wait for a purchase that cannot be made.
        if (onTutorial != NoLesson && !(affordable && fits))
            TutorialManager.Instance?.Cleanup();

        // Lack of gold is answered first: when the item neither can be paid for nor fits, the
        // player sees the gold offer.
        if (!affordable)
            shop.OfferIAPGoldForItem(this);
        else if (!fits)
            shop.CallInventoryFullNotification();
        else
        {
            Report("tutorial_item_purchasing");
            _itemIcon.Owner.Active = false;
            shop.CallBuyingAgreement(this);
        }
    }

    private void AskToSell(Shop shop)
    {
        // Worn equipment is refused, so a sale cannot take away what the class is wearing.
        if (currentEquip)
            shop.CallUnableToSell();
        else
            shop.CallSellingAgreement(this);
    }
}
