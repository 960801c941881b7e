namespace Zarvok2.Hall;

/// <summary>A leaf of a book. It lies along x from its hinge on the z axis, and curls over through +y.</summary>
public sealed class PageCurl : SpriteBase
{
    public const float TurnedOver = 100;

    private const int Strips = 20;

    /// <summary>The degrees by which the outer edge is ahead of the hinge, half-way through the turn.</summary>
    private const float Lead = 75;
    private static readonly Color Shade = Color.Hex(0xA88458);

    /// <summary>From hinge to edge and from head to foot, in the object's own units.</summary>
    public Vector2 sheet = Vector2.One;

    /// <summary>From 0, flat, to <see cref="TurnedOver"/>.</summary>
    public float Turn
    {
        get;
        set => Change(ref field, value);
    }

    public override Bounds LocalBounds => new(Vector3.Zero, new(2 * sheet.X, 2 * sheet.X, sheet.Y));

    protected override void BuildMesh(AtlasRegion region)
    {
        float share = Turn / TurnedOver;
        float step = sheet.X / Strips;
        // The object is stretched along x, and the leaf must be as long standing as it is lying.
        float rise = Math.Abs(Owner.LocalScale.X / Owner.LocalScale.Y);
        var point = Vector3.Zero;
        for (int strip = 0; strip <= Strips; strip++)
        {
            float along = (float)strip / Strips;
            float degrees = 180 * share + Lead * MathF.Sin(MathF.PI * share) * (along - 0.7f);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Math.Clamp(degrees, 0, 180)));
            var color = Color.Lerp(Color.White, Shade, sin * sin * (1 - along / 2));
            int foot = AddCorner(region, new(along, 0), point with { Z = -sheet.Y / 2 }, color);
            int head = AddCorner(region, new(along, 1), point with { Z = sheet.Y / 2 }, color);
            if (strip > 0)
                Geometry.AddQuad(foot - 2, head - 2, head, foot);
            point += new Vector3(cos, sin * rise, 0) * step;
        }
    }

    private int AddCorner(AtlasRegion region, Vector2 fraction, Vector3 position, Color color)
    {
        int index = AddVertex(region, Vector2.Zero, fraction, color);
        Geometry.VertexSpan[index].Position = position;
        return index;
    }
}
