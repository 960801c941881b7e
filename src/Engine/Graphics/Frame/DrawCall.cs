namespace Zarvok2.Engine;

/// <summary>A run of a mesh's triangles, drawn in one go.</summary>
public record struct DrawCall(Mesh Mesh, Matrix4x4 Placement, Material Material, Texture? Texture, Color Color)
{
    public int FirstIndex { get; init; }
    public int IndexCount { get; set; } = Mesh.Indices.Count;

    /// <summary>The material's blend, or alpha for an opaque surface that is fading.</summary>
    public Blend Blend { get; init; } = Material.Blend;

    /// <summary>Whether depth is wiped first, so that this and later calls cover the earlier ones.</summary>
    public bool ClearsDepth { get; set; }

    public readonly bool WritesDepth => Blend is Blend.Opaque or Blend.DepthOnly;
}
