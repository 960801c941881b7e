using SkiaSharp;

namespace Zarvok2.Engine;

/// <summary>A picture that can be drawn: premultiplied RGBA bytes, top row first.</summary>
public class Texture(int width, int height) : IShared
{
    public const int BytesPerPixel = 4;

    private byte[]? pixels;
    private (int Top, int Bottom)? changedRows;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels => pixels ??= new byte[Width * Height * BytesPerPixel];

    /// <summary>Whether the picture tiles; otherwise its edge pixels go on for ever.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps reduced copies, for pictures that are drawn at less than half their size.</summary>
    public bool Mipmaps { get; init; }

    /// <summary>Paints a texture from a function of the texture coordinate.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> paint, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats, Mipmaps = true };
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            var color = paint(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
            float alpha = Math.Clamp(color.A, 0, 1);
            texture.SetPremultiplied(x, y, new Vector4(color.R, color.G, color.B, 1) * alpha);
        }
        return texture;
    }

    /// <summary>Reports an edit of <see cref="Pixels"/>.</summary>
    public void Changed() => Changed(0, Height);

    /// <summary>Reports an edit of some rows only, which is quicker to show.</summary>
    public void Changed(int top, int rows)
    {
        var before = changedRows ?? (Top: top, Bottom: top);
        changedRows = (Math.Max(0, Math.Min(before.Top, top)), Math.Min(Height, Math.Max(before.Bottom, top + rows)));
    }

    /// <summary>The rows edited since the last call (bottom excluded), for whoever keeps a copy.</summary>
    public (int Top, int Bottom)? TakeChangedRows()
    {
        var rows = changedRows;
        changedRows = null;
        return rows;
    }

    public Vector4 GetPremultiplied(int x, int y)
    {
        var pixel = Pixel(x, y);
        return new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / byte.MaxValue;
    }

    public void SetPremultiplied(int x, int y, Vector4 color)
    {
        var pixel = Pixel(x, y);
        (pixel[0], pixel[1], pixel[2], pixel[3]) = (Color32)new Color(color.X, color.Y, color.Z, color.W);
    }

    public byte[] ToPng(bool opaque = false)
    {
        var format = new SKImageInfo(
            Width,
            Height,
            SKColorType.Rgba8888,
            opaque ? SKAlphaType.Opaque : SKAlphaType.Premul
        );
        using var image = SKImage.FromPixelCopy(format, Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    private Span<byte> Pixel(int x, int y) => Pixels.AsSpan((y * Width + x) * BytesPerPixel, BytesPerPixel);
}
