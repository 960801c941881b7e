namespace Zarvok2.Inventory;

/// <summary>The equipment screen. It has no pages, so it only opens and closes.</summary>
public class InventoryManager : Component
{
    public virtual void Init() => Owner.Active = false;

    public void Call() => Owner.Active = true;

    public void Remove(Action? onFinished)
    {
        Owner.Active = false;
        onFinished?.Invoke();
    }
}
