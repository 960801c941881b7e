namespace Zarvok2.Inventory;

/// <summary>A dot of an <see cref="InventorySlotPaging"/>, which shows one object for each of its states.</summary>
public sealed class InventoryPagingDot : Component
{
    public enum STATE
    {
        OFF,
        ON,
        HOVERED,
    }

    public SceneObject? offStateObject,
        onStateObject,
        hoverStateObject;

    public STATE state
    {
        get;
        set
        {
            field = value;
            offStateObject?.Active = value == STATE.OFF;
            onStateObject?.Active = value == STATE.ON;
            hoverStateObject?.Active = value == STATE.HOVERED;
        }
    }
}
