namespace Zarvok2.Content;

/// <summary>The materials of the player's buildings, which each map tints to its own light.</summary>
public static class TintedMaterials
{
    public const string Barracks = "Materials/Barracktexture";
    public const string Lookout = "Materials/BarrackArcherTexture";
    public const string Stable = "Materials/Stabletexture";
    public const string Foundry = "Materials/BarrackArtilerry";
    public const string Castle = "Materials/Castlemat";
    public const string CastleFlags = "Materials/CastleMatFlag";

    // The map's own light colours them too: the whole tint on top of it would drown the player's blue.
    private const float TintStrength = 0.3f;

    public static void Register()
    {
        foreach (string key in new[] { Barracks, Lookout, Stable, Foundry, Castle, CastleFlags })
            Assets.Register(
                key,
                () =>
                    new Material(Shading.Lit)
                    {
                        Name = key,
                        Rim = 0.4f,
                        ColorStrength = TintStrength,
                    }
            );
    }
}
