namespace Zarvok2.Engine;

/// <summary>
/// Copies of receivers' surfaces that carry a projector's picture: the faces that look up, in world space, just above
/// the originals, with texture coordinates taken from where they lie under the picture. A copy is made again only when
/// its receiver's mesh, the receiver or the projector has moved.
/// </summary>
internal sealed class LaidSurfaces
{
    /// <summary>Above the surface, so that the copy never flickers through it.</summary>
    private const float Lift = 0.02f;

    /// <summary>Walls take no picture: cast from straight above, it would streak down them.</summary>
    private const float LeastRise = 0.3f;

    private readonly Dictionary<Renderer, Entry> entries = [];
    private readonly List<Renderer> gone = [];

    public Mesh For(Renderer receiver, Mesh mesh, in Matrix4x4 placement, in Matrix4x4 toPicture)
    {
        if (!entries.TryGetValue(receiver, out var entry))
            entries[receiver] = entry = new Entry();
        if (
            entry.Source != mesh
            || entry.Version != mesh.Version
            || entry.Placement != placement
            || entry.ToPicture != toPicture
        )
        {
            (entry.Source, entry.Version, entry.Placement, entry.ToPicture) = (
                mesh,
                mesh.Version,
                placement,
                toPicture
            );
            Lay(mesh, placement, toPicture, entry.Copy);
        }
        return entry.Copy;
    }

    /// <summary>Drops the copies of receivers that are no longer in the list or no longer exist.</summary>
    public void Forget(IReadOnlyList<Renderer> receivers)
    {
        if (entries.Count <= receivers.Count)
            return;
        gone.Clear();
        foreach (var receiver in entries.Keys)
        {
            if (!receiver.Exists() || !receivers.Contains(receiver))
                gone.Add(receiver);
        }
        foreach (var receiver in gone)
            entries.Remove(receiver);
    }

    private static void Lay(Mesh mesh, in Matrix4x4 placement, in Matrix4x4 toPicture, Mesh copy)
    {
        copy.Clear();
        var vertices = mesh.VertexSpan;
        var indices = mesh.Indices;
        Span<Vector3> corners = stackalloc Vector3[3];
        Span<Vector2> uvs = stackalloc Vector2[3];
        for (int i = 0; i + 2 < indices.Count; i += 3)
        {
            for (int k = 0; k < 3; k++)
                corners[k] = Vector3.Transform(vertices[indices[i + k]].Position, placement);
            var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            if (normal.Y <= LeastRise * normal.Length())
                continue;
            for (int k = 0; k < 3; k++)
            {
                var local = Vector3.Transform(corners[k], toPicture);
                uvs[k] = new Vector2(local.X + 0.5f, 0.5f - local.Y);
            }
            if (IsOutside(uvs))
                continue;
            int first = copy.Vertices.Count;
            for (int k = 0; k < 3; k++)
                copy.Vertices.Add(new Vertex(corners[k] + Vector3.Up * Lift, Color32.White, uvs[k], Vector3.Up));
            copy.Indices.Add(first);
            copy.Indices.Add(first + 1);
            copy.Indices.Add(first + 2);
        }
        copy.Changed();
    }

    private static bool IsOutside(ReadOnlySpan<Vector2> uvs)
    {
        var (min, max) = (
            Vector2.Min(uvs[0], Vector2.Min(uvs[1], uvs[2])),
            Vector2.Max(uvs[0], Vector2.Max(uvs[1], uvs[2]))
        );
        return max.X < 0 || max.Y < 0 || min.X > 1 || min.Y > 1;
    }

    private sealed class Entry
    {
        public Mesh? Source { get; set; }
        public int Version { get; set; }
        public Matrix4x4 Placement { get; set; }
        public Matrix4x4 ToPicture { get; set; }
        public Mesh Copy { get; } = new();
    }
}
