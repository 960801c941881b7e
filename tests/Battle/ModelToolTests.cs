/*
 * Checks two tools that reshape a model at run time: one fits a monster's size, health bar and
 * material to its level, the other merges child meshes into their parent. Each test builds a small
 * SceneObject tree by hand, enters it so that its components come alive, calls the tool and reads
 * the outcome back from the components.
 */
namespace Zarvok2.Tests;

public class ModelToolTests
{
    [Fact]
    public void AMonstersLevelSetsItsSizeBarAndMaterialButLeavesItsEffectsAlone()
    {
        Play.Boot();
        Material[] levels = [new(Shading.Lit), new(Shading.Lit)];
        var model = new SceneObject("Monster").With(
            new Zombie(),
            new BoxCollider(),
            new UnitPrefabController { m_mapLocalScale = [new(2), new(3)] },
            new EnemyTextureHandler { _materialLevel = levels }
        );
        var body = model.Child("Body").Add(new MeshRenderer());
        var aura = model.Child("shadowDummy").OnLayer(3).Add(new MeshRenderer { Material = Material.Unlit });
        var controller = model.Enter().Require<UnitPrefabController>();

        // Both arrays have two entries, so level 2 picks index 1 and level 7, which lies past the
        // end, must settle on that same last entry.
        foreach (int level in (int[])[2, 7])
        {
            controller.SetEnemyMapScale(level);
            model.Require<EnemyTextureHandler>().SetEnemyTexture(level);
            Assert.Equal((3, 3), (model.LocalScale.Y, model.Require<Unit>().hBarHeight));
            Assert.Equal((levels[1], Material.Unlit, 3), (body.Material, aura.Material, aura.Owner.Layer));
        }

        controller.PoseForDefeatScreen();
        Assert.All(model.Tree(), part => Assert.Equal(GameLayers.ResultScreen, part.Layer));
        Assert.False(model.Require<Unit>().Enabled || model.Require<BoxCollider>().Enabled);
    }

    [Fact]
    public void CombinedPartsKeepTheirPlacesAndRemappingStretchesTheirTexture()
    {
        var whole = new SceneObject("Whole").With(new MeshRenderer(), new CombineMesh());
        whole.Child("Near").Add(new MeshRenderer { Mesh = Mesh.Square });
        // Far has no offset of its own; its 10 units come from Holder, so a merge that used only
        // local positions would lay it over Near.
        whole.Child("Holder").At(10, 0).Child("Far").Add(new MeshRenderer { Mesh = Mesh.Square });
        whole.Enter();

        GameLoop.Step(0.1f);
        whole.Add(new UVRemapper { srcMaxUV = new(0.5f) }).Remap();

        var mesh = whole.Require<MeshRenderer>().Mesh!;
        Assert.Empty(whole.Children);
        // Half a square sticks out at either end of the 10 units between the centres, which adds
        // up to one square's width plus 10.
        Assert.Equal(Mesh.Square.Bounds.Size.X + 10, mesh.Bounds.Size.X);
        // With four corners to a square, the second square's indices must be shifted by 4, which
        // makes 7 the highest. A source range that ends at 0.5 turns a coordinate of 1 into 1 /
        // 0.5 = 2.
        Assert.Equal((7, 2), (mesh.Indices.Max(), mesh.Vertices.Max(vertex => vertex.Uv.X)));
    }
}
