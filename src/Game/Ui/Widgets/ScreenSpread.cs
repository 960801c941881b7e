namespace Zarvok2.Ui;

/// <summary>
/// Moves its object away from its parent's middle, toward a corner or an edge, by as much as the screen has grown past
/// 1136 x 640 on that side. A group laid out about the middle of that screen so keeps its margin at any shape, and
/// still moves with its parent when the parent slides in or out. Its object's own place is all offset.
/// </summary>
public sealed class ScreenSpread : Component
{
    public Anchor Point { get; set; } = Anchor.MiddleCenter;

    private int shape = -1;

    /// <summary>Pixels from the parent's middle on the present screen.</summary>
    public static Vector2 OffsetFor(Anchor point) =>
        (point.Fraction * 2 - Vector2.One)
        * new Vector2(Screen.Width - Screen.ReferenceWidth, Screen.Height - Screen.ReferenceHeight)
        / 2;

    protected override void OnCreate() => Place();

    protected override void OnLateUpdate() => Place();

    public void Place()
    {
        if (!Screen.ChangedSince(ref shape))
            return;
        var offset = OffsetFor(Point) / Screen.PixelsPerUnit;
        Owner.LocalPosition = new Vector3(offset, Owner.LocalPosition.Z);
    }
}
