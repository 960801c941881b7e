namespace Zarvok2.Engine;

/// <summary>A graphic that shows one named picture.</summary>
public abstract class SpriteBase : Graphic
{
    [Cloned]
    private SpriteArt? art;

    /// <summary>An unknown name is logged as a fault, and keeps the old picture.</summary>
    public string SpriteName
    {
        get;
        set
        {
            if (value == field)
                return;
            if (Sprites.Find(value) is not { } found)
            {
                Log.Fault($"No sprite is named \"{value}\".");
                return;
            }
            (field, art) = (value, found);
            Invalidate();
        }
    } = "";

    /// <summary>The picture's own size in pixels.</summary>
    public Vector2 Size => art?.Size ?? Vector2.Zero;

    public override Vector2 Extent => Size;

    protected Vector4 Border => art?.Border ?? Vector4.Zero;

    /// <summary>Sets <see cref="SpriteName"/> and tells whether there is such a sprite.</summary>
    public bool SetSprite(string name)
    {
        SpriteName = name;
        return SpriteName == name;
    }

    /// <summary>Powers of two, a little finer than shown, so that edges stay sharp between pixels too.</summary>
    protected override float Resolution(float shownDensity) =>
        Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(shownDensity * 1.15f))), 0.25f, 8);

    protected sealed override void BuildMesh(float resolution)
    {
        if (art is not null)
            BuildMesh(art.Region(resolution));
    }

    protected abstract void BuildMesh(AtlasRegion region);

    /// <summary>Adds the part of the picture between two fractions of it, between two corners in pixels.</summary>
    protected void AddPart(AtlasRegion region, Vector2 from, Vector2 to, Vector2 min, Vector2 max)
    {
        if (max.X > min.X && max.Y > min.Y)
            AddQuad(new AtlasRegion(region.Texture, region.At(from), region.At(to)), min, max, Color, Color);
    }

    /// <summary>
    /// The border as drawn, in pixels: left, top, right and bottom. Where there is no room for both of its sides, they
    /// shrink alike.
    /// </summary>
    public Vector4 Margins
    {
        get
        {
            var squeeze = Vector2.Min(
                Vector2.One,
                Extent / Vector2.Max(new Vector2(Border.X + Border.Z, Border.Y + Border.W), Vector2.One)
            );
            return Border * new Vector4(squeeze.X, squeeze.Y, squeeze.X, squeeze.Y);
        }
    }

    /// <summary>Adds the picture at the size of <see cref="Extent"/>, in nine parts, as far as it lies in the clip.</summary>
    protected void AddSlices(AtlasRegion region, Vector2 clipMin, Vector2 clipMax)
    {
        var (near, far) = (new Vector2(Border.X, Border.W), new Vector2(Border.Z, Border.Y));
        // Where there is no room for both margins they shrink, and the middle vanishes.
        var drawn = Margins;
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, near / Size, Vector2.One - far / Size, Vector2.One];
        ReadOnlySpan<Vector2> edges =
        [
            Vector2.Zero,
            new(drawn.X, drawn.W),
            Extent - new Vector2(drawn.Z, drawn.Y),
            Extent,
        ];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var (from, to) = (Corner(cuts, column, row), Corner(cuts, column + 1, row + 1));
            var (min, max) = (Corner(edges, column, row), Corner(edges, column + 1, row + 1));
            var (shownMin, shownMax) = (Vector2.Max(min, clipMin * Extent), Vector2.Min(max, clipMax * Extent));
            var stretch = (to - from) / (max - min);
            AddPart(region, from + (shownMin - min) * stretch, from + (shownMax - min) * stretch, shownMin, shownMax);
        }

        static Vector2 Corner(ReadOnlySpan<Vector2> lines, int column, int row) => new(lines[column].X, lines[row].Y);
    }
}
