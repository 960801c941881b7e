namespace Zarvok2.Content;

/// <summary>The assets of the player's figures and buildings.</summary>
public static class FigureAssets
{
    public static void Register()
    {
        TintedMaterials.Register();
        StarterEquipment.Register();
        ItemAssets.Register();
    }
}
