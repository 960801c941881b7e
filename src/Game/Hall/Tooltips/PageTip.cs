namespace Zarvok2.Hall;

/// <summary>
/// Keeps a tooltip window's plate on the page of what it explains: the window stands where the finger puts it, and the
/// plate moves from its place in the window just as far as it needs to stay on that page. Given an icon and a sentence,
/// the plate is sized to them.
/// </summary>
public sealed class PageTip : Component
{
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

    private Vector3 rest;

    protected override void OnCreate() => rest = plate.Owner.LocalPosition;

    /// <summary>Brings the plate onto the page that holds the point explained, from where its window stands.</summary>
    public void Place(Vector2 explained)
    {
        Fit();
        plate.Owner.LocalPosition = rest;
        if (pages.Length == 0)
            return;
        var shown = plate.Bounds;
        var page = PageOf(pages, explained);
        plate.Owner.Position += new Vector3(
            KeepOnPage.Inward(shown.Min.X, shown.Max.X, page.Min.X, page.Max.X),
            KeepOnPage.Inward(shown.Min.Y, shown.Max.Y, page.Min.Y, page.Max.Y),
            0
        );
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
