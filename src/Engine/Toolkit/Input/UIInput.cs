namespace Zarvok2.Engine;

/// <summary>Follows the one finger that works the interface, and tells the item on which it landed.</summary>
public static class UIInput
{
    /// <summary>
    /// How long after a click a press may still be the second of a double click. The window counts a double click over
    /// the same time, whatever the system's own setting, so that the two never disagree.
    /// </summary>
    public const int DoubleClickMilliseconds = 500;

    /// <summary>
    /// How far from the first the second press of a double click may land, in the window's pixels, as the desktops
    /// have it: a quick click on a neighbouring button is a click of its own, not the second half of a double click.
    /// </summary>
    public const int DoubleClickPixels = 5;

    private const float DoubleClickSeconds = DoubleClickMilliseconds / 1000f;

    private static UIItem? held;

    /// <summary>Where the held item aimed as the finger landed.</summary>
    private static object? heldAim;

    /// <summary>
    /// The last click's item and where it aimed, held weakly so that a scene that is left can be let go of, and when
    /// the finger lifted. A press that makes no click ends it.
    /// </summary>
    private static (WeakReference<UIItem> Item, WeakReference<object>? Aim, float Time)? lastClick;

    /// <summary>Raised every step, after a new press and before a release. Drags follow the finger from here.</summary>
    public static event Action? Updated;

    /// <summary>The item that the finger landed on, until it lifts.</summary>
    public static UIItem? Held => held.Exists() ? held : null;

    /// <summary>The item that a touch would press. A collider without an item shields whatever lies behind it.</summary>
    public static UIItem? ItemAt(Vector2 screenPoint)
    {
        for (var i = 0; i < UICamera.All.Count; i++)
        {
            var ui = UICamera.All[i];
            if (ui.Pick(screenPoint, ui.Camera.LayerMask & ui.InputMask) is { } collider)
                return collider.Get<UIItem>() is { Enabled: true } item ? item : null;
        }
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
            Press(touch);
        else if (HasNewTouch())
            lastClick = null;

        foreach (var handler in Delegate.EnumerateInvocationList(Updated))
            Log.Guard(handler);

        if (Held is { Touch.IsLifted: true } released)
        {
            var (clicked, aim) = (released.IsPressed, heldAim);
            (held, heldAim) = (null, null);
            released.EndPress();
            if (clicked)
                lastClick = (new(released), aim is null ? null : new(aim), Clock.RealTime);
        }
    }

    private static void Press(Touch touch)
    {
        var item = ItemAt(touch.Position);
        if (touch.Repeats && IsAimedElsewhere(item))
            return;
        lastClick = null;
        (held, heldAim) = (item, item?.aim?.Invoke());
        held?.Press(touch);
    }

    /// <summary>
    /// Whether the second press of a double click falls on anything but the item that its first click was given, or on
    /// that item when it no longer takes touches or now aims elsewhere: a screen that the click closed, or one that moves
    /// away, leaves the press to nothing that it uncovers. The press goes nowhere, and the click stays the last for a
    /// third.
    /// </summary>
    private static bool IsAimedElsewhere(UIItem? item)
    {
        if (lastClick is not { } last || Clock.RealTime - last.Time > DoubleClickSeconds)
            return false;
        if (!last.Item.TryGetTarget(out var clicked) || clicked != item)
            return true;
        return item.aim is { } aim
            && !(last.Aim is { } was && was.TryGetTarget(out var before) && Equals(before, aim()));
    }

    private static bool HasNewTouch()
    {
        for (var i = 0; i < Input.TouchCount; i++)
        {
            if (Input.Touches[i].Phase == TouchPhase.Began)
                return true;
        }
        return false;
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
