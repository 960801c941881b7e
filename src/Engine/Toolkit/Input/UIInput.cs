namespace Zarvok2.Engine;

/// <summary>Follows the one finger that works the interface, and tells the item on which it landed.</summary>
public static class UIInput
{
    private static UIItem? held;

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
        {
            held = ItemAt(touch.Position);
            held?.Press(touch);
        }

        foreach (var handler in Delegate.EnumerateInvocationList(Updated))
            Log.Guard(handler);

        if (Held is { Touch.IsLifted: true } released)
        {
            held = null;
            released.EndPress();
        }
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
