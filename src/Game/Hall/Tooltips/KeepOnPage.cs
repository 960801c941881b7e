namespace Zarvok2.Hall;

/// <summary>
/// Carries a window that is placed by the finger, and moves aside from where it was put just as far as the window needs
/// to stay on its page.
/// </summary>
public sealed class KeepOnPage : Component
{
    public Graphic window = null!;

    /// <summary>Where on each open page the window may lie, in world units.</summary>
    public Rect[] pages = [];

    private Vector3 rest;

    protected override void OnCreate() => rest = Owner.LocalPosition;

    protected override void OnLateUpdate()
    {
        Owner.LocalPosition = rest;
        if (!window.Owner.ActiveInScene)
            return;
        var shown = window.Bounds;
        var page = PageTip.PageOf(pages, shown.Center.XY);
        Owner.LocalPosition += new Vector3(
            Inward(shown.Min.X, shown.Max.X, page.Min.X, page.Max.X),
            Inward(shown.Min.Y, shown.Max.Y, page.Min.Y, page.Max.Y),
            0
        );
    }

    /// <summary>How far to move a span to bring it within the room, or to its middle where it is the longer.</summary>
    public static float Inward(float low, float high, float from, float to) =>
        high - low > to - from ? (from + to - low - high) / 2
        : low < from ? from - low
        : high > to ? to - high
        : 0;
}
