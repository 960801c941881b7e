namespace Zarvok2.Ui;

/// <summary>
/// Where a scene's layout keeps room for the "Not saved" mark: the mark's centre stands on this object. The mark hides
/// while the camera that draws the place takes no touches, as under a dialog that switches the screen's controls off or
/// shuts their touches out; while the scene only hides the place, as the map hides its HUD for a lesson, the mark
/// stands by a corner of the screen. A scene may keep several, one for each of its views, of which one is shown.
/// </summary>
public sealed class MarkPlace : Component
{
    private static readonly List<MarkPlace> created = [];

    /// <summary>The places of the scenes that are loaded.</summary>
    public static IReadOnlyList<MarkPlace> All => created;

    /// <summary>Whether the mark may stand here now.</summary>
    public bool IsClear => Owner.ActiveInScene && !IsShutOut;

    /// <summary>Whether the camera that draws the place takes no touches now, as under a dialog that shuts them out.</summary>
    public bool IsShutOut => UICamera.For(Owner) is not { Enabled: true, InputMask: not 0 };

    /// <summary>The place's point on the screen, in pixels from the bottom left.</summary>
    public Vector2 ScreenPoint
    {
        get
        {
            var seen = UICamera.For(Owner)?.Camera ?? Camera.Main;
            var point = seen.WorldToScreen(Owner.Position);
            return new(point.X, point.Y);
        }
    }

    protected override void OnCreate() => created.Add(this);

    protected override void OnDestroyed() => created.Remove(this);
}
