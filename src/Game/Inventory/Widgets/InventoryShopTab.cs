/*
 * Passes a tap to the inventory manager, which is told to change to this tab's class, and then
 * plays that class's greeting. ChangeShop itself sets neither the highlight nor the badge; those
 * have methods of their own for callers to use.
 */
namespace Zarvok2.Inventory;

/// <summary>The tab of one defender class.</summary>
public sealed class InventoryShopTab : Component
{
    /// <summary>By class.</summary>
    private static readonly string[] Greetings =
    [
        "HERO_SPAWN",
        "SWORDMAN_SPAWN",
        "ARCHER_SPAWN",
        "KNIGHT_SPAWN",
        "ARTILLERY_SPAWN",
    ];

    public SpriteBase _tabSprite = null!;
    public DefenderId _shopTypes;
    public InventoryManager _inventoryManager = null!;
    public SceneObject _highlight = null!;
    public SceneObject _newNotification = null!;

    /// <summary>Not during a lesson, which would lose the item that it points at.</summary>
    public void ChangeShop()
    {
        if (!_inventoryManager.TakesTaps)
            return;
        _inventoryManager.ChangeShop(_shopTypes);
        // The class's number is the index, so Greetings must keep the order of DefenderId and hold
        // an entry for each class.
        Sound.Play(Greetings[(int)_shopTypes]);
    }

    public void Activate() => _highlight.Active = true;

    public void Deactivate() => _highlight.Active = false;

    public void SetNewNotification(bool newItemAvailable) => SetNewInventoryNotification();

    public void SetNewInventoryNotification() => TabBadge.Show(_newNotification, TabBadge.New);

    public void SetMaxInventoryNotification() => TabBadge.Show(_newNotification, TabBadge.Full);
}
