using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zarvok2.Engine;

/// <summary>
/// The one texture that sprites and glyphs are painted into when they are first drawn. When it is full a fresh page
/// takes over; the old one lives for as long as some mesh still shows it.
/// </summary>
internal static class Atlas
{
    public const int PageSize = 2048;

    /// <summary>Anything larger would crowd a page, and gets a texture of its own.</summary>
    private const int LargestShared = 512;

    /// <summary>Each picture's edge is repeated once all round, so that filtering never reads a neighbour.</summary>
    private const int Gutter = 1;

    private static readonly Dictionary<(object Source, int Variant), AtlasRegion> regions = [];

    // Held weakly, so that the backdrops of the screens left behind do not pile up.
    private static readonly Dictionary<(object Source, int Variant), WeakReference<Texture>> large = [];
    private static readonly List<Shelf> shelves = [];
    private static Texture? page;

    /// <summary>Counts the pages begun. Small pictures found under one number share a texture.</summary>
    public static int PageNumber { get; private set; }

    public static bool TryFind(object source, int variant, out AtlasRegion region)
    {
        if (!large.TryGetValue((source, variant), out var kept) || !kept.TryGetTarget(out var texture))
            return regions.TryGetValue((source, variant), out region);
        region = AtlasRegion.Whole(texture);
        return true;
    }

    public static AtlasRegion Add(object source, int variant, int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }

        if (Math.Max(width, height) <= LargestShared)
            return regions[(source, variant)] = Pack(bitmap);

        var texture = new Texture(width, height);
        large[(source, variant)] = new(texture);
        bitmap.GetPixelSpan().CopyTo(texture.Pixels);
        texture.Changed();
        return AtlasRegion.Whole(texture);
    }

    private static AtlasRegion Pack(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (left, top) = Reserve(width + 2 * Gutter, height + 2 * Gutter);
        var from = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(page!.Pixels.AsSpan());
        for (var y = 0; y < height + 2 * Gutter; y++)
        {
            var row = from.Slice(Math.Clamp(y - Gutter, 0, height - 1) * width, width);
            var target = to.Slice((top + y) * PageSize + left, width + 2 * Gutter);
            row.CopyTo(target[Gutter..]);
            (target[0], target[^1]) = (row[0], row[^1]);
        }
        page.Changed(top, height + 2 * Gutter);

        var corner = new Vector2(left + Gutter, top + Gutter);
        return new(page, (corner + new Vector2(0, height)) / PageSize, (corner + new Vector2(width, 0)) / PageSize);
    }

    private static (int Left, int Top) Reserve(int width, int height)
    {
        // A picture may go on a somewhat higher shelf: a shelf for every height would waste far more.
        var shelf =
            shelves.Find(s => s.Height >= height && s.Height <= height * 3 / 2 + 16 && s.Used + width <= PageSize)
            ?? NewShelf((height + 15) / 16 * 16);
        shelf.Used += width;
        return (shelf.Used - width, shelf.Top);
    }

    private static Shelf NewShelf(int height)
    {
        var top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
        if (page is null || top + height > PageSize)
        {
            page = new Texture(PageSize, PageSize);
            PageNumber++;
            regions.Clear();
            shelves.Clear();
            top = 0;
        }
        shelves.Add(new Shelf(top, height));
        return shelves[^1];
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
