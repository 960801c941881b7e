/*
 * Paints a letter's path into the atlas at the size asked for and gives the quad that shows it.
 * The texel box is worked out on every call, as the corners need it even when the atlas already
 * holds the region.
 */
using SkiaSharp;

namespace Zarvok2.Engine;

/// <summary>A letter's shape, plain or swollen into its outline, painted white at whatever size is asked for.</summary>
internal sealed class Glyph(SKPath shape, float outline, float drop)
{
    private readonly SKRect extent = shape.Bounds;

    public bool IsBlank => extent.IsEmpty;

    /// <summary>The picture at <paramref name="em"/> texels to the em, and its corners in ems from the pen.</summary>
    public (AtlasRegion Region, Vector2 Min, Vector2 Max) At(int em)
    {
        var texels = Texels(em);
        if (!Atlas.TryFind(this, em, out var region))
            region = Paint(em, texels);
        // Skia's y runs down and the pen's runs up, so the negated bottom becomes the lower
        // corner.
        return (region, new Vector2(texels.Left, -texels.Bottom) / em, new Vector2(texels.Right, -texels.Top) / em);
    }

    private SKRectI Texels(int em)
    {
        var scale = em / FontFace.UnitsPerEm;
        // The extra texel leaves room for smoothed edges: 64 texels and an outline of 0.05 give
        // 4.2.
        var margin = outline * em + 1;
        return new SKRectI(
            (int)MathF.Floor(extent.Left * scale - margin),
            (int)MathF.Floor(extent.Top * scale - margin),
            (int)MathF.Ceiling(extent.Right * scale + margin),
            (int)MathF.Ceiling(extent.Bottom * scale + margin + drop * em)
        );
    }

    private AtlasRegion Paint(int em, SKRectI texels) =>
        Atlas.Add(
            this,
            em,
            texels.Width,
            texels.Height,
            canvas =>
            {
                // Set before the scale, so this shift counts in texels.
                canvas.Translate(-texels.Left, -texels.Top);
                canvas.Scale(em / FontFace.UnitsPerEm);
                Draw(canvas);
            }
        );

    private void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint();
        paint.Color = SKColors.White;
        paint.IsAntialias = true;
        paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // A stroke straddles the path, so only half its width reaches outside.
        paint.StrokeWidth = 2 * outline * FontFace.UnitsPerEm;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(shape, paint);
        if (drop > 0)
        {
            canvas.Translate(0, drop * FontFace.UnitsPerEm);
            canvas.DrawPath(shape, paint);
        }
    }
}
