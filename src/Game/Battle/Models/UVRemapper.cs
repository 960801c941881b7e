using System.Runtime.InteropServices;

namespace Zarvok2.Battle;

/// <summary>Moves a mesh's texture coordinates from one rectangle to another, for every model that shares it.</summary>
public sealed class UVRemapper : Component
{
    public Vector2 srcMinUV;
    public Vector2 srcMaxUV = Vector2.One;
    public Vector2 tgtMinUV;
    public Vector2 tgtMaxUV = Vector2.One;

    public void Remap()
    {
        if (Get<MeshRenderer>()?.Mesh is not { } mesh)
            return;
        var scale = (tgtMaxUV - tgtMinUV) / (srcMaxUV - srcMinUV);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(mesh.Vertices))
            vertex.Uv = tgtMinUV + scale * (vertex.Uv - srcMinUV);
        mesh.Changed();
    }
}
