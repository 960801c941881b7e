using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zarvok2.Engine;

/// <summary>
/// The triangles of a mesh that face one camera. Software OpenGL shades and sets up every triangle it is given before it
/// culls the back faces, so leaving out those that face away, nearly half of a closed model, spares it that work.
/// </summary>
internal sealed class FrontFaces
{
    /// <summary>Below this, sorting the faces costs more than drawing them.</summary>
    private const int FewestTriangles = 24;

    /// <summary>Faces seen this nearly edge-on are kept, and left to the driver: it may still draw a sliver of them.</summary>
    private const float EdgeOn = 1e-4f;

    private Mesh kept = new();
    private Mesh? source;
    private int sourceVersion;
    private Vector3 lastViewer;
    private bool lastFromAfar;

    public Camera? Camera { get; private set; }

    public static bool Pays(Mesh mesh) => mesh.Indices.Count >= FewestTriangles * 3;

    /// <summary>The faces that the camera can see of the mesh where it is placed. The result is kept until asked again.</summary>
    public Mesh For(Camera camera, Mesh mesh, in Matrix4x4 placement)
    {
        if (!Matrix4x4.Invert(placement, out var toMesh))
            return mesh;

        // A perspective camera sees a face from its position, an orthographic one along its direction.
        bool fromAfar = camera.Orthographic;
        var viewer = fromAfar
            ? Vector3.TransformNormal(-camera.Owner.Forward, toMesh)
            : Vector3.Transform(camera.Owner.Position, toMesh);
        if (
            camera == Camera
            && mesh == source
            && mesh.Version == sourceVersion
            && fromAfar == lastFromAfar
            && Vector3.DistanceSquared(viewer, lastViewer) < 1e-12f
        )
            return kept;

        if (mesh != source)
            kept = mesh.OverSameVertices();
        (Camera, source, sourceVersion, lastViewer, lastFromAfar) = (camera, mesh, mesh.Version, viewer, fromAfar);
        Keep(mesh, viewer, fromAfar);
        return kept;
    }

    /// <summary>Lists the triangles that face the viewer, over the vertices that the two meshes share.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Keep(Mesh mesh, Vector3 viewer, bool fromAfar)
    {
        var vertices = CollectionsMarshal.AsSpan(mesh.Vertices);
        var indices = CollectionsMarshal.AsSpan(mesh.Indices);
        CollectionsMarshal.SetCount(kept.Indices, indices.Length);
        var keptIndices = CollectionsMarshal.AsSpan(kept.Indices);
        int count = 0;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            int a = indices[i],
                b = indices[i + 1],
                c = indices[i + 2];
            var corner = vertices[a].Position;
            var front = Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner);
            var toViewer = fromAfar ? viewer : viewer - corner;
            float facing = Vector3.Dot(front, toViewer);
            if (facing < 0 && facing * facing > EdgeOn * front.LengthSquared() * toViewer.LengthSquared())
                continue;
            keptIndices[count++] = a;
            keptIndices[count++] = b;
            keptIndices[count++] = c;
        }
        CollectionsMarshal.SetCount(kept.Indices, count);
        kept.Changed();
    }
}
