/*
 * Bakes the meshes below an object into one when it starts, and destroys the objects they came
 * from. A part nested deeper takes its direct parent with it, including whatever else hangs there.
 */
namespace Zarvok2.Battle;

/// <summary>Replaces an object's parts by one mesh, in world coordinates, on its own empty renderer.</summary>
public sealed class CombineMesh : Component
{
    protected override void OnStart()
    {
        var combined = new Mesh();
        foreach (var part in Owner.GetAllInChildren<MeshRenderer>())
        {
            if (part.Owner == Owner || part.Mesh is not { } mesh)
                continue;
            Append(combined, mesh, part.Owner);
            (part.Owner.Parent == Owner ? part.Owner : part.Owner.Parent!).Destroy();
        }
        combined.Changed();
        Require<MeshRenderer>().Mesh = combined;
        Owner.LocalPosition = Vector3.Zero;
    }

    private static void Append(Mesh combined, Mesh part, SceneObject pose)
    {
        // Must be read before the vertices are added, because it shifts the part's indices past
        // those already present: after 24 vertices, index 3 becomes 27.
        int first = combined.Vertices.Count;
        combined.Indices.AddRange(part.Indices.Select(index => first + index));
        combined.Vertices.AddRange(
            part.Vertices.Select(vertex =>
                vertex with
                {
                    Position = pose.ToWorldPoint(vertex.Position),
                    Normal = pose.Rotation * vertex.Normal,
                }
            )
        );
    }
}
