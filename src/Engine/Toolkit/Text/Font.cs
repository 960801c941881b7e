namespace Zarvok2.Engine;

/// <summary>A typeface with an optional outline, in which some characters stand for icons.</summary>
public sealed class Font(FontFace face) : IShared
{
    /// <summary>An icon's side and advance, in ems.</summary>
    private const float IconSize = 1.1f;

    private readonly Dictionary<(char Letter, bool Outlined), Glyph> glyphs = [];

    public static Font Plain { get; } = new(FontFace.SemiBold);

    /// <summary>How far the outline reaches beyond the letters, in ems.</summary>
    public float Outline { get; init; }

    /// <summary>How much further it reaches downward, like a shadow, in ems.</summary>
    public float Drop { get; init; }

    /// <summary>
    /// How light, from 0 to 1, the colours that a text's own codes give must be at least: darker ones are mixed with
    /// white until they are, so that they read on a dark ground and keep their hue.
    /// </summary>
    public float Lightest { get; init; }

    /// <summary>The sprite that each icon character shows.</summary>
    public Dictionary<char, string> Icons { get; init; } = [];

    /// <summary>Where an icon stands, in ems from the pen: centred on the capitals.</summary>
    internal static (Vector2 Min, Vector2 Max) IconBox =>
        (new(0, (FontFace.CapHeight - IconSize) / 2), new(IconSize, (FontFace.CapHeight + IconSize) / 2));

    public bool IsIcon(char letter) => Icons.ContainsKey(letter);

    /// <summary>See <see cref="Lightest"/>; the weights are those of the eye for red, green and blue.</summary>
    public Color? Lifted(Color? color)
    {
        if (color is not { } ink)
            return null;
        var lightness = 0.2126f * ink.R + 0.7152f * ink.G + 0.0722f * ink.B;
        if (lightness >= Lightest)
            return ink;
        return Color.Lerp(ink, Color.White.WithAlpha(ink.A), (Lightest - lightness) / (1 - lightness));
    }

    /// <summary>In ems. Outlined letters stand a little further apart, so that they stay distinct.</summary>
    public float Advance(char letter) =>
        IsIcon(letter) ? IconSize : face.Advance(letter) + Outline * (letter == ' ' ? 1 : 0.2f);

    internal AtlasRegion Icon(char letter, int em)
    {
        var art = Sprites.Find(Icons[letter])!;
        return art.Region(em * IconSize / Math.Max(art.Size.X, art.Size.Y));
    }

    internal Glyph Glyph(char letter, bool outlined)
    {
        if (glyphs.TryGetValue((letter, outlined), out var glyph))
            return glyph;
        var shape = face.Shape(letter);
        return glyphs[(letter, outlined)] = outlined ? new Glyph(shape, Outline, Drop) : new Glyph(shape, 0, 0);
    }
}
