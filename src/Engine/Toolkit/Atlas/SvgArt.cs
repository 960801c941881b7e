/*
 * Turns SVG text into regions of a texture atlas, in two stages. Size, border and density limit
 * come from the root tag alone, read by regex at first access and then kept. The full drawing is
 * parsed only when the atlas has no picture of the needed width; Paint then calls the delegate
 * again for the text.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Svg.Skia;

namespace Zarvok2.Engine;

/// <summary>
/// A sprite drawn in SVG. The root's <c>width</c> and <c>height</c> are logical pixels, <c>data-slice="l t r b"</c>
/// gives the border, and <c>data-density</c> caps the resolution of a picture that has no sharp edges.
/// </summary>
internal sealed partial class SvgArt(Func<string> write) : SpriteArt
{
    private const string Exercise = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">
          <linearGradient id="g"><stop stop-color="#FFF"/></linearGradient>
          <filter id="f"><feGaussianBlur stdDeviation="1"/></filter>
          <g filter="url(#f)" transform="scale(2)"><path d="M0 0H4V4Z" fill="url(#g)" stroke="#000"/></g>
        </svg>
        """;

    /// <summary>
    /// Starts out completed, so that Paint's wait returns at once if WarmUp was never called.
    /// </summary>
    private static Task warmingUp = Task.CompletedTask;

    private SKSvg? drawing;

    public override Vector2 Size => Root.Size;

    public override Vector4 Border => Root.Border;

    private Header Root => field ??= ReadHeader(write());

    public static void WarmUp() => warmingUp = Task.Run(() => SKSvg.CreateFromSvg(Exercise).Dispose());

    public override AtlasRegion Region(float density)
    {
        // Without data-density the header's limit is float.MaxValue and does not bind. With a
        // limit of 1.5, a request for 2 makes a sprite 15 wide ceil(22.5) = 23 pixels.
        density = Math.Min(Math.Min(density, Root.Density), Atlas.PageSize / Math.Max(Size.X, Size.Y));
        var width = (int)MathF.Ceiling(Size.X * density);
        return Atlas.TryFind(this, width, out var region) ? region : Paint(width, (int)MathF.Ceiling(Size.Y * density));
    }

    private AtlasRegion Paint(int width, int height)
    {
        warmingUp.Wait();
        drawing ??= SKSvg.CreateFromSvg(WithSharedDefinitions(write()));
        return Atlas.Add(
            this,
            width,
            width,
            height,
            canvas =>
            {
                // Rounding up breaks the exact ratio, so each axis gets its own scale: 23 / 15,
                // not 1.5.
                canvas.Scale(width / Size.X, height / Size.Y);
                canvas.DrawPicture(drawing.Picture);
            }
        );
    }

    private static string WithSharedDefinitions(string svg)
    {
        // The closing parenthesis keeps a reference to a longer name from matching a key that
        // merely begins it.
        var borrowed = Sprites.SharedDefinitions.Where(shared =>
            svg.Contains($"#{shared.Key})")
            && !svg.Contains($"id=\"{shared.Key}\"")
            && !svg.Contains($"id='{shared.Key}'")
        );
        var definitions = string.Concat(borrowed.Select(shared => shared.Value));
        // An evaluator inserts the text literally; a replacement string would interpret any $ in
        // it.
        return RootTag().Replace(svg, root => $"{root.Value}<defs>{definitions}</defs>", count: 1);
    }

    private static Header ReadHeader(string svg)
    {
        var root = RootTag().Match(svg).Value;
        if (Numbers(root, "width") is not [var width] || Numbers(root, "height") is not [var height])
            throw new FormatException($"A sprite needs a width and a height in pixels: {root}");
        return new Header(
            new Vector2(width, height),
            Numbers(root, "data-slice") is { Length: 4 } border ? new Vector4(border) : Vector4.Zero,
            Numbers(root, "data-density") is [var density] ? density : float.MaxValue
        );
    }

    private static float[] Numbers(string tag, string attribute)
    {
        // The leading whitespace keeps width from matching inside stroke-width. A missing
        // attribute yields an empty array, which ReadHeader refuses for width and height but
        // replaces with defaults otherwise.
        var value = Regex.Match(tag, $"""\s{attribute}=["']([\d. ]+)""").Groups[1].Value;
        var numbers = value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return Array.ConvertAll(numbers, number => float.Parse(number, CultureInfo.InvariantCulture));
    }

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootTag();

    private sealed record Header(Vector2 Size, Vector4 Border, float Density);
}
