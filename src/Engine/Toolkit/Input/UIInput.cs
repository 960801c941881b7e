namespace Zarvok2.Engine;

/// <summary>Follows the one finger that works the interface, and tells the item on which it landed.</summary>
public static class UIInput
{
    /// <summary>How soon, in real seconds, and how near, in pixels, a second press makes a double click.</summary>
    private const float DoubleClickSeconds = 0.5f;

    private const float DoubleClickReach = 24;

    private static UIItem? held;

    /// <summary>The camera through which the held item took its press.</summary>
    private static UICamera? heldThrough;

    /// <summary>The last click: its item, the camera that gave it the press, and where and when the finger lifted.</summary>
    private static (UIItem Item, UICamera Camera, Vector2 Point, float Time) lastClick = (
        null!,
        null!,
        default,
        float.NegativeInfinity
    );

    /// <summary>Raised every step, after a new press and before a release. Drags follow the finger from here.</summary>
    public static event Action? Updated;

    /// <summary>The item that the finger landed on, until it lifts.</summary>
    public static UIItem? Held => held.Exists() ? held : null;

    /// <summary>The item that a touch would press. A collider without an item shields whatever lies behind it.</summary>
    public static UIItem? ItemAt(Vector2 screenPoint) => ItemAt(screenPoint, out _);

    private static UIItem? ItemAt(Vector2 screenPoint, out UICamera? seenBy)
    {
        for (var i = 0; i < UICamera.All.Count; i++)
        {
            seenBy = UICamera.All[i];
            if (seenBy.Pick(screenPoint, seenBy.Camera.LayerMask & seenBy.InputMask) is { } collider)
                return collider.Get<UIItem>() is { Enabled: true } item ? item : null;
        }
        seenBy = null;
        return null;
    }

    /// <summary>Whether the item under a point of the screen scrolls with the wheel, rather than leaving it to zoom.</summary>
    public static bool TakesWheel(Vector2 screenPoint) => ItemAt(screenPoint)?.onWheel is not null;

    internal static void Step()
    {
        if (Input.WheelNotches != 0 && Held is null && ItemAt(Input.WheelPoint) is { onWheel: not null } wheeled)
            wheeled.Turn(Input.WheelNotches);

        if (Held is { } item)
            Follow(item);
        else if (Input.Touches is [{ Phase: TouchPhase.Began } touch])
        {
            held = ItemAt(touch.Position, out heldThrough);
            if (held is not null && ClosedUnder(touch, heldThrough!))
                held = null;
            held?.Press(touch);
        }

        foreach (var handler in Delegate.EnumerateInvocationList(Updated))
            Log.Guard(handler);

        if (Held is { Touch.IsLifted: true } released)
        {
            held = null;
            var clicked = released.IsPressed;
            released.EndPress();
            if (clicked && heldThrough is { } camera)
                lastClick = (released, camera, released.Touch.Position, Clock.RealTime);
        }
    }

    /// <summary>
    /// Whether a press is the second half of a double click whose first click closed the screen that it fell on: then
    /// the press belongs to that screen, which is gone, and not to what lay under it. A screen that the click opened
    /// above, or one that is still there, takes it as usual.
    /// </summary>
    private static bool ClosedUnder(Touch press, UICamera camera)
    {
        var (item, clicked, point, time) = lastClick;
        if (
            Clock.RealTime - time > DoubleClickSeconds
            || Vector2.Distance(point, press.Position) > DoubleClickReach
            || camera.Camera.Depth >= clicked.Camera.Depth
        )
            return false;
        return !IsTaking(item) || !IsTaking(clicked);

        static bool IsTaking(Component part) => part.Exists() && part.Enabled && part.Owner.ActiveInScene;
    }

    private static void Follow(UIItem item)
    {
        var touch = Find(item.Touch.FingerId) ?? item.Touch with { Phase = TouchPhase.Cancelled };
        item.Touch = touch.IsLifted && touch.Delta == Vector2.Zero ? touch with { Delta = item.Touch.Delta } : touch;

        // A second finger makes it a pinch, which must not end in a click.
        if (touch.Phase == TouchPhase.Cancelled || Input.TouchCount > 1 || ItemAt(touch.Position) != item)
            item.Lift();
    }

    private static Touch? Find(int finger)
    {
        for (var i = 0; i < Input.TouchCount; i++)
        {
            if (Input.Touches[i].FingerId == finger)
                return Input.Touches[i];
        }
        return null;
    }
}
