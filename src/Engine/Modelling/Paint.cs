namespace Zarvok2.Engine;

/// <summary>
/// What a surface is painted with: a fixed colour, plus shares of the three dyes that a <see cref="Look"/> supplies
/// when the model is drawn. A hexadecimal literal such as <c>0xF2B632</c> converts to a paint.
/// </summary>
public readonly record struct Paint(Vector3 Fixed, Vector3 Dyes = default, float Glow = 0)
{
    /// <summary>The first dye: skin, fur or stone.</summary>
    public static readonly Paint Hide = new(Vector3.Zero, Vector3.UnitX);

    /// <summary>The second dye: cloth, mane or armour.</summary>
    public static readonly Paint Trim = new(Vector3.Zero, Vector3.UnitY);

    /// <summary>The third dye, unlit: eyes, fire and magic.</summary>
    public static readonly Paint Aura = new(Vector3.Zero, Vector3.UnitZ, Glow: 1);

    // Shade leans to violet and highlights to cream, so that neither turns grey.
    private static readonly Paint Shadow = 0x1E1430;
    private static readonly Paint Highlight = 0xFFF8E6;

    public Paint Glowing => this with { Glow = 1 };

    /// <summary>Keeps some of its brightness in the shade, as metal and skin do.</summary>
    public Paint Shining => this with { Glow = 0.3f };

    public static implicit operator Paint(int rgb) => Color.Hex((uint)rgb);

    public static implicit operator Paint(Color color) => new(new Vector3(color.R, color.G, color.B));

    public Paint Mixed(Paint other, float share) =>
        new(
            Vector3.Lerp(Fixed, other.Fixed, share),
            Vector3.Lerp(Dyes, other.Dyes, share),
            float.Lerp(Glow, other.Glow, share)
        );

    public Paint Darker(float share = 0.3f) => Mixed(Shadow, share) with { Glow = Glow };

    public Paint Lighter(float share = 0.3f) => Mixed(Highlight, share) with { Glow = Glow };

    public Paint Times(float brightness) => new(Fixed * brightness, Dyes * brightness, Glow);

    public Color ToColor(Look look)
    {
        var rgb = Fixed + Dyes.X * look.Hide.Fixed + Dyes.Y * look.Trim.Fixed + Dyes.Z * look.Aura.Fixed;
        return new Color(rgb.X, rgb.Y, rgb.Z, 1);
    }
}
