namespace Zarvok2.Engine;

/// <summary>A strip through points in the world that always turns its face to the camera, welded at the joins.</summary>
public abstract class RibbonRenderer : Renderer
{
    private readonly Mesh mesh = new();

    protected RibbonRenderer() => Material = Material.Unlit;

    public override Bounds LocalBounds
    {
        get
        {
            if (PointCount == 0)
                return new Bounds(Owner.Position, Vector3.Zero);
            Vector3 min = PointAt(0),
                max = min;
            for (int i = 1; i < PointCount; i++)
                (min, max) = (Vector3.Min(min, PointAt(i)), Vector3.Max(max, PointAt(i)));
            return Bounds.Between(min - Vector3.One, max + Vector3.One);
        }
    }

    /// <summary>The length of one repeat of the texture, in widths of the strip. U runs along it and V across.</summary>
    public float TextureScale { get; set; } = 1;

    internal override bool HasContent => PointCount > 1;

    protected override Matrix4x4 Placement => Matrix4x4.Identity;

    protected abstract int PointCount { get; }

    protected abstract Vector3 PointAt(int index);

    /// <summary>The strip's width in world units, its colour and its glow at a point.</summary>
    protected abstract (float Width, Color Color, float Glow) LookAt(int index, Camera camera);

    protected override Mesh PrepareMesh(Camera camera)
    {
        mesh.Clear();
        float u = 0;
        for (int i = 0; i < PointCount; i++)
        {
            Vector3 before = PointAt(Math.Max(i - 1, 0)),
                point = PointAt(i),
                after = PointAt(Math.Min(i + 1, PointCount - 1));
            var (width, color, glow) = LookAt(i, camera);
            var sight = camera.Orthographic ? camera.Owner.Forward : (point - camera.Owner.Position).Normalized;
            var side =
                Vector3.Cross(sight, (point - before).Normalized + (after - point).Normalized).Normalized * (width / 2);
            if (width > 0)
                u += Vector3.Cross(sight, point - before).Length() / (width * TextureScale);

            int left = mesh.Add(new Vertex(point + side, color, new Vector2(u, 0), glow: glow));
            int right = mesh.Add(new Vertex(point - side, color, new Vector2(u, 1), glow: glow));
            if (i > 0)
                mesh.AddQuad(left - 2, left, right, right - 2);
        }
        return mesh;
    }
}
