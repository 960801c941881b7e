/*
 * Swaps two sprites to show whether its page is open, and asks the manager for that page when
 * tapped.
 */
namespace Zarvok2.Inventory;

/// <summary>The dot of one page of the inventory.</summary>
public sealed class InventoryPaging : Component
{
    /// <summary>
    /// Counts from 0, like the manager's own page numbers.
    /// </summary>
    public int pageIndex;
    public InventoryManager manager = null!;
    public SceneObject spriteOn = null!;
    public SceneObject spriteOff = null!;

    public bool State
    {
        get => spriteOn.Active;
        set => (spriteOn.Active, spriteOff.Active) = (value, !value);
    }

    public void OnTapped()
    {
        State = true;
        manager.ChangeInventoryPage(pageIndex, false);
    }
}
