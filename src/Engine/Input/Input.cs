namespace Zarvok2.Engine;

/// <summary>Touches and typing. The host reports them as they happen; the game polls them once a step.</summary>
public static class Input
{
    private static readonly Queue<Touch> reported = [];
    private static readonly List<Touch> touches = [];
    private static string pendingText = "";
    private static bool pendingKey;
    private static float pendingNotches;
    private static Vector2 pendingWheelPoint;

    /// <summary>The fingers on the screen, in the order they landed. A lifted one is still listed in its frame.</summary>
    public static IReadOnlyList<Touch> Touches => touches;
    public static int TouchCount => touches.Count;

    /// <summary>Where the first finger is, or last was.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>The characters typed since the last step; '\b' is backspace and '\n' is enter.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>Whether any key has gone down since the last step.</summary>
    public static bool AnyKeyDown { get; private set; }

    /// <summary>The notches of the wheel turned since the last step, positive away from the player.</summary>
    public static float WheelNotches { get; private set; }

    /// <summary>Where the pointer stood when the wheel last turned.</summary>
    public static Vector2 WheelPoint { get; private set; }

    /// <summary>Set while a text field has the focus, so that the host turns text entry on.</summary>
    public static bool WantsText { get; set; }

    /// <summary>Whether reported touches are still waiting for their step.</summary>
    public static bool HasBacklog => reported.Count > 0;

    /// <param name="repeats">Whether the press is the second, or a later, of a double click.</param>
    public static void Press(int finger, Vector2 position, bool repeats = false) =>
        reported.Enqueue(new(finger, TouchPhase.Began, position, Vector2.Zero) { Repeats = repeats });

    public static void Move(int finger, Vector2 position) => Report(finger, TouchPhase.Moved, position);

    public static void Release(int finger, Vector2 position) => Report(finger, TouchPhase.Ended, position);

    public static void Cancel(int finger, Vector2 position) => Report(finger, TouchPhase.Cancelled, position);

    public static void Type(string text) => pendingText += text;

    public static void PressKey() => pendingKey = true;

    /// <summary>A turn of the wheel over a point of the screen, for an item that scrolls with it.</summary>
    public static void TurnWheel(Vector2 position, float notches) =>
        (pendingNotches, pendingWheelPoint) = (pendingNotches + notches, position);

    internal static void BeginFrame()
    {
        (AnyKeyDown, pendingKey) = (pendingKey, false);
        (TypedText, pendingText) = (pendingText, "");
        (WheelNotches, WheelPoint, pendingNotches) = (pendingNotches, pendingWheelPoint, 0);
        touches.RemoveAll(static touch => touch.IsLifted);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        while (reported.TryPeek(out var report) && TryApply(report))
            reported.Dequeue();
        if (touches.Count > 0)
            Pointer = touches[0].Position;
    }

    private static void Report(int finger, TouchPhase phase, Vector2 position) =>
        reported.Enqueue(new(finger, phase, position, Vector2.Zero));

    /// <summary>False when the report must wait: landing, moving and lifting each need a step of their own.</summary>
    private static bool TryApply(Touch report)
    {
        var index = IndexOf(report.FingerId);
        if (index < 0)
        {
            if (report.Phase == TouchPhase.Began)
                touches.Add(report);
            return true;
        }
        var touch = touches[index];
        if (touch.Phase == TouchPhase.Began || touch.IsLifted || (touch.Phase == TouchPhase.Moved && report.IsLifted))
            return false;
        if (report.IsLifted || report.Position != touch.Position)
            touches[index] = report with
            {
                Phase = report.IsLifted ? report.Phase : TouchPhase.Moved,
                Delta = touch.Delta + report.Position - touch.Position,
            };
        return true;
    }

    private static int IndexOf(int finger)
    {
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].FingerId == finger)
                return i;
        return -1;
    }
}
