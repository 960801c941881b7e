/*
 * Pushes an anchored object inward by the strip that the safe area leaves out. Refresh finds which
 * edges the anchor point lies on and calls the check for each, which passes a signed inset to
 * InsetX or InsetY. An axis on which the point is off both edges is left alone.
 */
namespace Zarvok2.Ui;

/// <summary>Moves its object's screen anchor clear of notches and rounded corners.</summary>
public class SafeAreaCameraAnchor : Component
{
    private const float DevicePixel = 0.5927083f;

    public float factorX = DevicePixel;
    public float factorY = DevicePixel;
    public bool offsetHorizontal = true;
    public bool offsetVertical = true;

    private ScreenAnchor anchor = null!;

    protected override void OnCreate()
    {
        anchor = Get<ScreenAnchor>()!;
        if (anchor.Exists())
            Refresh();
    }

    public void Refresh()
    {
        var side = anchor.Point.Fraction;
        if (offsetHorizontal && side.X == 0)
            CheckLeft();
        if (offsetHorizontal && side.X == 1)
            CheckRight();
        if (offsetVertical && side.Y == 0)
            CheckBottom();
        if (offsetVertical && side.Y == 1)
            CheckTop();
    }

    public void CheckLeft() => InsetX(Math.Max(0, Screen.SafeArea.Min.X));

    /// <summary>
    /// Negative, to move left: a safe area that ends at 2300 on a screen 2400 wide gives -100, and
    /// by the default factor an offset of about -59.3.
    /// </summary>
    public void CheckRight() => InsetX(Math.Min(0, Screen.SafeArea.Max.X - Screen.Width));

    public void CheckBottom() => InsetY(Math.Max(0, Screen.SafeArea.Min.Y));

    public void CheckTop() => InsetY(Math.Min(0, Screen.SafeArea.Max.Y - Screen.Height));

    private void InsetX(float pixels)
    {
        // The offset is replaced, not added to, so repeated refreshes do not pile up; an inset of
        // zero leaves it as it is.
        if (pixels != 0)
            anchor.OffsetPixels = anchor.OffsetPixels with { X = pixels * factorX };
    }

    private void InsetY(float pixels)
    {
        if (pixels != 0)
            anchor.OffsetPixels = anchor.OffsetPixels with { Y = pixels * factorY };
    }
}
