namespace Zarvok2.Inventory;

/// <summary>A window that explains a screen's signs, and closes itself.</summary>
public sealed class LegendWindow : Component
{
    public void SelfClose() => Owner.Active = false;
}
