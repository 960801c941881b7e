using SkiaSharp;

namespace Zarvok2.Engine;

/// <summary>One of the built-in typefaces, with the measures of its letters in ems.</summary>
public sealed class FontFace : IShared
{
    public const float CapHeight = 0.714f;

    /// <summary>Shapes are taken at this size, large enough for no rounding to show.</summary>
    internal const float UnitsPerEm = 1024;

    private readonly Lazy<SKFont> font;
    private readonly Dictionary<char, float> advances = [];

    private FontFace(string weight) => font = new(() => Load(weight));

    public static FontFace SemiBold { get; } = new("SemiBold");

    public static FontFace ExtraBold { get; } = new("ExtraBold");

    public float Advance(char letter)
    {
        if (!advances.TryGetValue(letter, out var advance))
            advances[letter] = advance = font.Value.MeasureText(letter.ToString()) / UnitsPerEm;
        return advance;
    }

    internal SKPath Shape(char letter) => font.Value.GetGlyphPath(font.Value.GetGlyph(letter)) ?? new SKPath();

    private static SKFont Load(string weight)
    {
        using var file = typeof(FontFace).Assembly.GetManifestResourceStream($"fonts/{weight}.ttf");
        using var data = SKData.Create(file);
        return new SKFont(SKTypeface.FromData(data), UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }
}
