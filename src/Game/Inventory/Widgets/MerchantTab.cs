namespace Zarvok2.Inventory;

/// <summary>A tab that shows one of two objects.</summary>
public sealed class MerchantTab : Component
{
    public SceneObject activeTab = null!;
    public SceneObject inactiveTab = null!;

    public void SetActive(bool active) => (activeTab.Active, inactiveTab.Active) = (active, !active);
}
