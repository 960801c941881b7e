namespace Zarvok2.Engine;

/// <summary>A text with an optional gradient, inline colour codes and icon glyphs, which can wrap and shrink to fit.</summary>
public sealed class TextMesh : Graphic
{
    /// <summary>As wide as a space, but the words on either side of it stay on one line.</summary>
    public const char NoBreakSpace = '\u00A0';

    private const float ShrinkStep = 0.95f;
    private const float SmallestFit = 0.3f;
    private const int BalanceSteps = 10;

    private static readonly TextLayout measuring = new();

    private readonly TextLayout layout = new();
    private bool arranged;
    private float fittedSize;

    public string Text
    {
        get;
        set => Rearrange(ref field, value ?? "");
    } = "";

    public Font Font
    {
        get;
        set => Rearrange(ref field, value);
    } = Font.Plain;

    /// <summary>Pixels to the em.</summary>
    public float FontSize
    {
        get;
        set => Rearrange(ref field, value);
    } = 20;

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight
    {
        get;
        set => Rearrange(ref field, value);
    } = 1.25f;

    /// <summary>Lines break to stay within this many pixels; 0 for never.</summary>
    public float WrapWidth
    {
        get;
        set => Rearrange(ref field, value);
    }

    /// <summary>The letters shrink until the text fits this many pixels; 0 leaves that direction free.</summary>
    public Vector2 FitBox
    {
        get;
        set => Rearrange(ref field, value);
    }

    /// <summary>The colour at the foot of the letters, with <see cref="UseGradient"/>.</summary>
    public Color Color2
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    public bool UseGradient
    {
        get;
        set => Change(ref field, value);
    }

    public Color OutlineColor
    {
        get;
        set => Change(ref field, value);
    } = Color.Black;

    public override float Alpha
    {
        set => (base.Alpha, Color2) = (value, Color2.WithAlpha(value));
    }

    /// <summary>The font size after shrinking to <see cref="FitBox"/>.</summary>
    public float FittedSize
    {
        get
        {
            if (!arranged)
                (fittedSize, arranged) = (Arrange(layout, Text), true);
            return fittedSize;
        }
    }

    public override Vector2 Extent => BlockSize(layout, FittedSize);

    /// <summary>The bounds that another text would have here, in local units.</summary>
    public Bounds Measure(string text) => BoundsOf(BlockSize(measuring, Arrange(measuring, text)));

    /// <summary>Glyphs come in steps of half an octave, a little larger than shown, which keeps them crisp anywhere.</summary>
    protected override float Resolution(float shownDensity)
    {
        var halfOctaves = MathF.Ceiling(2 * MathF.Log2(FittedSize * shownDensity * 1.4f));
        return MathF.Round(Math.Clamp(MathF.Pow(2, halfOctaves / 2), 16, 256));
    }

    /// <summary>Letters have a front alone: from behind, say on a sign that turns round, they would read backwards.</summary>
    protected override Mesh? PrepareMesh(Camera camera) => SeenFromBehind(camera) ? null : base.PrepareMesh(camera);

    // The quads face -z, where cross(up, across) points; a mirroring scale turns them round as well.
    private bool SeenFromBehind(Camera camera)
    {
        var placement = Placement;
        var across = Vector3.TransformNormal(Vector3.UnitX * Scale.X, placement);
        var up = Vector3.TransformNormal(Vector3.UnitY * Scale.Y, placement);
        var sight = camera.Orthographic ? camera.Owner.Forward : placement.Translation - camera.Owner.Position;
        return Vector3.Dot(Vector3.Cross(up, across), sight) > 0;
    }

    protected override void BuildMesh(float resolution)
    {
        // All of a text must lie on one page of the atlas: start over if the page filled up on the way.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var page = Atlas.PageNumber;
            Geometry.Clear();
            if (Font.Outline > 0)
                AddLetters((int)resolution, outlines: true);
            AddLetters((int)resolution, outlines: false);
            if (page == Atlas.PageNumber)
                return;
        }
    }

    private void AddLetters(int em, bool outlines)
    {
        var block = Extent / fittedSize;
        foreach (var letter in layout.Letters)
        {
            var pen = new Vector2(
                letter.X + (block.X - layout.LineWidth(letter.Line)) * Pivot.Fraction.X,
                block.Y - (letter.Line + 0.5f) * LineHeight - FontFace.CapHeight / 2
            );
            if (!Font.IsIcon(letter.Character))
                AddGlyph(letter, pen, em, outlines);
            else if (!outlines)
                Add(Font.Icon(letter.Character, em), pen, Font.IconBox, Faded(Color.White), Faded(Color.White));
        }
    }

    private void AddGlyph(TextLayout.Letter letter, Vector2 pen, int em, bool outline)
    {
        var glyph = Font.Glyph(letter.Character, outline);
        if (glyph.IsBlank)
            return;

        var (region, min, max) = glyph.At(em);
        if ((outline ? OutlineColor : letter.Color) is { } flat)
            Add(region, pen, (min, max), Faded(flat), Faded(flat));
        else
            Add(region, pen, (min, max), GradientAt(min.Y), GradientAt(max.Y));
    }

    private void Add(AtlasRegion region, Vector2 pen, (Vector2 Min, Vector2 Max) box, Color bottom, Color top) =>
        AddQuad(region, (pen + box.Min) * fittedSize, (pen + box.Max) * fittedSize, bottom, top);

    private Color Faded(Color color) => color.WithAlpha(color.A * Alpha);

    private Color GradientAt(float height) =>
        UseGradient ? Color.Lerp(Color2, Color, height / FontFace.CapHeight).WithAlpha(Alpha) : Color;

    private Vector2 BlockSize(TextLayout lines, float size) =>
        new Vector2(lines.Width, lines.LineCount * LineHeight) * size;

    private float Arrange(TextLayout lines, string text)
    {
        for (var size = FontSize; ; size *= ShrinkStep)
        {
            lines.Arrange(text, Font, WrapWidth / size);
            var block = BlockSize(lines, size);
            var fits = (FitBox.X <= 0 || block.X <= FitBox.X) && (FitBox.Y <= 0 || block.Y <= FitBox.Y);
            if (fits || size <= FontSize * SmallestFit)
            {
                Balance(lines, text, WrapWidth / size);
                return size;
            }
        }
    }

    /// <summary>
    /// Narrows the wrap as far as the text keeps its number of lines, so that the lines come out of even length and no
    /// word is left alone on the last one.
    /// </summary>
    private void Balance(TextLayout lines, string text, float wrap)
    {
        var (count, widest) = (lines.LineCount, lines.Width);
        if (wrap <= 0 || count < 2 || widest > wrap)
            return;

        var (narrow, wide) = (widest / 2, widest);
        for (var step = 0; step < BalanceSteps; step++)
        {
            var middle = (narrow + wide) / 2;
            lines.Arrange(text, Font, middle);
            if (lines.LineCount == count && lines.Width <= middle)
                wide = middle;
            else
                narrow = middle;
        }
        lines.Arrange(text, Font, wide);
    }

    private void Rearrange<T>(ref T setting, T value)
    {
        if (Change(ref setting, value))
            arranged = false;
    }
}
