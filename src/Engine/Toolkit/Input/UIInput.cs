namespace Zarvok2.Engine;

/// <summary>Follows the one finger that works the interface, and tells the item on which it landed.</summary>
public static class UIInput
{
    private static UIItem? held;

    /// <summary>The camera through which the held item took its press.</summary>
    private static UICamera? heldThrough;

    /// <summary>
    /// The last click: its item, the camera that gave it the press, and that camera's depth. Held weakly, so that a
    /// scene that is left can be let go of.
    /// </summary>
    private static (WeakReference<UIItem> Item, WeakReference<UICamera> Camera, float Depth)? lastClick;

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
            if (held is not null && touch.Repeats && ClosedUnder(heldThrough!))
                held = null;
            held?.Press(touch);
        }

        foreach (var handler in Delegate.EnumerateInvocationList(Updated))
            Log.Guard(handler);

        if (Held is { Touch.IsLifted: true } released)
        {
            var (clicked, camera) = (released.IsPressed, heldThrough);
            (held, heldThrough) = (null, null);
            released.EndPress();
            if (clicked && camera is not null)
                lastClick = (new(released), new(camera), camera.Camera.Depth);
        }
    }

    /// <summary>
    /// Whether the second press of a double click falls under a screen that the first click closed: then it belongs to
    /// that screen, which is gone, and not to what lay under it. A screen that the click opened above, or one that is
    /// still there, takes it as usual.
    /// </summary>
    private static bool ClosedUnder(UICamera camera)
    {
        if (lastClick is not { } last || camera.Camera.Depth >= last.Depth)
            return false;
        return !last.Item.TryGetTarget(out var button)
            || !IsTaking(button)
            || !last.Camera.TryGetTarget(out var above)
            || !IsTaking(above);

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
