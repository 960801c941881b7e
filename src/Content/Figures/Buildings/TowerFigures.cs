/*
 * Builds a tower's scene object by looking up its name, model and material in one table, where
 * each model is made on first use and then shared by later towers of its kind.
 */
using Zarvok2.Battle;

namespace Zarvok2.Content;

/// <summary>The towers as scene objects, by guild type from 1 to 4.</summary>
public static class TowerFigures
{
    private static readonly (string Name, Lazy<Model> Model, string Material)[] Kinds =
    [
        ("Barracks", new(() => TowerModels.Barracks), TintedMaterials.Barracks),
        ("Lookout", new(() => TowerModels.Lookout), TintedMaterials.Lookout),
        ("Stable", new(() => TowerModels.Stable), TintedMaterials.Stable),
        ("Foundry", new(() => TowerModels.Foundry), TintedMaterials.Foundry),
    ];

    public static SceneObject Build(int guildType)
    {
        // Types count from 1 and the table from 0, so type 1 reads the Barracks entry and 0 or 5
        // throws.
        var (name, model, material) = Kinds[guildType - 1];
        return new SceneObject(name)
            .Showing(new ZV2PointCache { model = model.Value }, Assets.Require<Material>(material))
            .With(new ZV2PointCacheAnimator())
            .Holding(new SceneObject("Shadow").With(new BlobShadow { Size = 4.2f }));
    }
}
