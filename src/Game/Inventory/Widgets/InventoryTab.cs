/*
 * Stands for one equipment slot, which SetInventoryTabType assigns together with the icon and
 * badge, so that call must come before any tap. A tap asks the manager to show the slot, records
 * this tab as the current one, and then refreshes its badge and lights it. The tab that was
 * current before is not dimmed here; OnTabDisable is there for that.
 */
namespace Zarvok2.Inventory;

/// <summary>The tab of one equipment slot, over the player's items or over the merchant's.</summary>
public sealed class InventoryTab : Component
{
    private static readonly Color Unlit = new(0.3f, 0.3f, 0.3f);

    public SpriteBase _tabSprite = null!;
    public Sprite _iconSprite = null!;
    public InventoryManager _inventoryManager = null!;
    public SceneObject _newNotification = null!;
    public bool _isShopTab;

    public EquipmentId equipmentID { get; private set; }

    private string SpritePrefix => _isShopTab ? "" : "inventory_";

    /// <summary>
    /// The named classes must stand before the catch-all for weapons, which serves the rest. A hero
    /// has no secondary icon and gets null.
    /// </summary>
    public static string? IconOf(DefenderId defender, EquipmentId slot) =>
        (slot, defender) switch
        {
            (EquipmentId.HELMET, _) => "HELM_icon_selected",
            (EquipmentId.ARMOR, _) => "TORSO_icon_selected",
            (EquipmentId.ARM, _) => "ARM_icon_selected",
            (EquipmentId.BOOTS, _) => "LEG_icon_selected",
            (EquipmentId.WEAPON, DefenderId.DEF_ARCHER) => "bow_icon_selected",
            (EquipmentId.WEAPON, DefenderId.DEF_KNIGHT) => "lance_icon_selected",
            (EquipmentId.WEAPON, DefenderId.DEF_ARTI) => "cannon_icon_selected",
            (EquipmentId.WEAPON, _) => "SWORD_icon_selected",
            (EquipmentId.SECONDARY, DefenderId.DEF_SWORDSMAN) => "shield_icon_selected",
            (EquipmentId.SECONDARY, DefenderId.DEF_ARCHER) => "quiver_icon_selected",
            (EquipmentId.SECONDARY, DefenderId.DEF_KNIGHT) => "horse_icon_selected",
            (EquipmentId.SECONDARY, DefenderId.DEF_ARTI) => "ammo_icon_selected",
            _ => null,
        };

    public void OnInventoryTabTap()
    {
        if (!_inventoryManager.TakesTaps)
            return;
        Sound.Play("ARMOR_CHANGE");
        // A shop tab needs a manager that is a Shop, or the cast throws.
        if (_isShopTab)
            ((Shop)_inventoryManager).SetShop(equipmentID);
        else
            _inventoryManager.SetInventory(equipmentID);
        // Until this line _currentTab still names the previous tab, also while the manager changes
        // the slot.
        _inventoryManager._currentTab = this;
        ShowBadge(_inventoryManager.currentShopID, hasNewItem: false);
        OnTabEnable();
    }

    public void OnTabEnable()
    {
        _tabSprite.SetSprite(SpritePrefix + "tab_selected");
        _iconSprite.Color = Color.White;
    }

    public void OnTabDisable()
    {
        _tabSprite.SetSprite(SpritePrefix + "tab_unselected");
        _iconSprite.Color = Unlit;
    }

    /// <summary>A tab has nothing to tidy up.</summary>
    public void OnTabRemove() { }

    public void SetInventoryTabType(DefenderId _defID, EquipmentId _equipmentID, bool _newItem)
    {
        // Set before ShowBadge, which reads the slot from this property.
        equipmentID = _equipmentID;
        // Without an icon the sprite keeps the picture it had.
        if (IconOf(_defID, _equipmentID) is { } icon)
            _iconSprite.SetSprite(icon);
        ShowBadge(_defID, _newItem);
    }

    private void ShowBadge(DefenderId defender, bool hasNewItem)
    {
        // Full outranks new: a player's slot without room says MAX! even when a new item waits,
        // and still says so after a tap. A shop tab skips this check.
        if (!_isShopTab && !GameData.Instance.CheckAvailableInventory(defender, equipmentID))
            TabBadge.Show(_newNotification, TabBadge.Full);
        else
            TabBadge.Show(_newNotification, hasNewItem ? TabBadge.New : null);
    }
}
