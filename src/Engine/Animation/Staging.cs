namespace Zarvok2.Engine;

/// <summary>Puts shapes and models on scene objects.</summary>
public static class Staging
{
    public static SceneObject Showing(this SceneObject self, Shape shape, Material? material = null) =>
        self.With(new MeshRenderer { Mesh = shape.ToMesh(material?.Look), Material = material ?? Material.Lit });

    /// <summary>Adds the puppet and its renderer; a player may follow.</summary>
    public static SceneObject Showing(this SceneObject self, Puppet puppet, Material? material = null) =>
        self.With(puppet, new PuppetRenderer { Material = material ?? Material.Lit });

    /// <summary>A lit material in these dyes.</summary>
    public static Material ToMaterial(this Look look) => new(Shading.Lit) { Look = look };
}
