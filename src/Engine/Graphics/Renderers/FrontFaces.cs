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

    private readonly Mesh kept = new();
    private int[] renumbered = [];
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

        (Camera, source, sourceVersion, lastViewer, lastFromAfar) = (camera, mesh, mesh.Version, viewer, fromAfar);
        Keep(mesh, viewer, fromAfar);
        return kept;
    }

    private void Keep(Mesh mesh, Vector3 viewer, bool fromAfar)
    {
        var vertices = CollectionsMarshal.AsSpan(mesh.Vertices);
        var indices = CollectionsMarshal.AsSpan(mesh.Indices);
        if (renumbered.Length < vertices.Length)
            renumbered = new int[vertices.Length];
        var renumber = renumbered.AsSpan(0, vertices.Length);
        renumber.Fill(-1);

        CollectionsMarshal.SetCount(kept.Vertices, vertices.Length);
        CollectionsMarshal.SetCount(kept.Indices, indices.Length);
        var keptVertices = CollectionsMarshal.AsSpan(kept.Vertices);
        var keptIndices = CollectionsMarshal.AsSpan(kept.Indices);
        int vertexCount = 0,
            indexCount = 0;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position;
            var front = Vector3.Cross(vertices[indices[i + 1]].Position - a, vertices[indices[i + 2]].Position - a);
            var toViewer = fromAfar ? viewer : viewer - a;
            float facing = Vector3.Dot(front, toViewer);
            if (facing < 0 && facing * facing > EdgeOn * front.LengthSquared() * toViewer.LengthSquared())
                continue;
            for (int corner = i; corner < i + 3; corner++)
            {
                int from = indices[corner];
                ref int index = ref renumber[from];
                if (index < 0)
                {
                    index = vertexCount++;
                    keptVertices[index] = vertices[from];
                }
                keptIndices[indexCount++] = index;
            }
        }
        CollectionsMarshal.SetCount(kept.Vertices, vertexCount);
        CollectionsMarshal.SetCount(kept.Indices, indexCount);
        kept.Changed();
    }
}
