/*
 * Puts the castle together from a root that shows the animated flags and a child that holds the
 * still stonework, sharing one lazily built mesh and model among all castles.
 */
using Zarvok2.Battle;

namespace Zarvok2.Content;

/// <summary>The castle as a scene object: 6.4 wide and 5.2 deep, with its gate facing z.</summary>
public static class CastleFigure
{
    public static readonly Lazy<Mesh> Stonework = new(() => CastleModel.Stonework.ToMesh());
    private static readonly Lazy<Model> Flags = new(() => CastleModel.Flags);

    public static SceneObject Build()
    {
        var castle = new SceneObject("Castle")
            .Showing(new ZV2PointCache { model = Flags.Value }, Assets.Require<Material>(TintedMaterials.CastleFlags))
            .With(new ZV2PointCacheAnimator());
        // Apart from the flags, since stone needs no animation and has its own material.
        castle
            .Child("Stonework")
            .Add(
                new MeshRenderer { Mesh = Stonework.Value, Material = Assets.Require<Material>(TintedMaterials.Castle) }
            );
        return castle;
    }
}
