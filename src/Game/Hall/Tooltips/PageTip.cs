namespace Zarvok2.Hall;

/// <summary>
/// Lays out a tooltip window by what it explains. Its plate sits just above that, or just below it where above has no
/// room or would hide something that the page keeps clear; across, it stays level with the finger as far as the page
/// allows. The plate never leaves the page of what it explains. Given an icon and a sentence, it is sized to them.
/// </summary>
public sealed class PageTip : Component
{
    /// <summary>From the plate to what it explains, in world units.</summary>
    public const float Gap = 0.03f;

    public SlicedSprite plate = null!;

    /// <summary>Where on each open page a plate may lie, in world units.</summary>
    public Rect[] pages = [];

    // With both, the plate holds the icon at its left and the sentence beside it, and no more.
    public Graphic? icon;
    public TextMesh? body;

    /// <summary>From the plate's edge to the sentence, in pixels. The icon may reach half as near to the top and bottom.</summary>
    public Vector2 padding = new(14, 8);

    /// <summary>From the icon to the sentence, in pixels.</summary>
    public float spacing = 12;

    /// <summary>Puts the plate by the area that the finger explains, away from what lies in <paramref name="keepClear"/>.</summary>
    public void Place(Vector3 finger, Bounds explained, IEnumerable<Bounds> keepClear)
    {
        Fit();
        var size = plate.Bounds.Size.XY;
        var page = PageOf(pages, explained.Center.XY);
        float x =
            size.X >= page.Width
                ? page.Center.X
                : Math.Clamp(finger.X, page.Min.X + size.X / 2, page.Max.X - size.X / 2);
        Rect[] choices = [At(explained.Max.Y + Gap + size.Y / 2), At(explained.Min.Y - Gap - size.Y / 2)];
        var hidden = keepClear.ToList();
        var onPage = choices.Where(choice => choice.Min.Y >= page.Min.Y && choice.Max.Y <= page.Max.Y).ToList();
        var spot = onPage.Find(choice => !hidden.Any(thing => Overlap(choice, thing)));
        if (spot == default)
            spot =
                onPage.Count > 0
                    ? onPage[0]
                    : At(Math.Clamp(choices[0].Center.Y, page.Min.Y + size.Y / 2, page.Max.Y - size.Y / 2));
        plate.Owner.Position = new(spot.Center, plate.Owner.Position.Z);

        Rect At(float y) => new(x - size.X / 2, y - size.Y / 2, size.X, size.Y);
    }

    /// <summary>The page that holds the point, or else the nearest.</summary>
    public static Rect PageOf(Rect[] pages, Vector2 point)
    {
        foreach (var page in pages)
        {
            if (page.Contains(point))
                return page;
        }
        return pages.MinBy(page => Vector2.Distance(page.Center, point));
    }

    private static bool Overlap(Rect plate, Bounds thing) =>
        plate.Min.X < thing.Max.X
        && thing.Min.X < plate.Max.X
        && plate.Min.Y < thing.Max.Y
        && thing.Min.Y < plate.Max.Y;

    private void Fit()
    {
        if (icon is null || body is null)
            return;
        var (pad, gap) = (padding / Screen.PixelsPerUnit, spacing / Screen.PixelsPerUnit);
        var (mark, words) = (icon.LocalBounds.Size.XY, body.LocalBounds.Size.XY);
        var size = new Vector2(2 * pad.X + mark.X + gap + words.X, Math.Max(mark.Y + pad.Y, words.Y + 2 * pad.Y));
        plate.Dimensions = size * Screen.PixelsPerUnit;
        float left = -size.X / 2 + pad.X;
        icon.Owner.LocalPosition = icon.Owner.LocalPosition with { X = left + mark.X / 2, Y = 0 };
        body.Owner.LocalPosition = body.Owner.LocalPosition with { X = left + mark.X + gap, Y = 0 };
    }
}
