namespace Zarvok2.Workbench;

// The player's hands. Points are logical screen pixels from the bottom left.
public sealed partial class Play
{
    private const int DragFrames = 8;
    private const float TapPatience = 5;

    /// <summary>Long enough for a notch's glide or pinch to end.</summary>
    private const int WheelSteps = 30;

    /// <summary>The steps in which a finger that has come to rest, or has just let go, is left alone.</summary>
    private const int SettleSteps = 2;

    /// <summary>How many steps <see cref="Hold"/> and <see cref="Lift"/> take together.</summary>
    public const int HoldAndLiftSteps = 1 + DragFrames + 2 * SettleSteps;

    /// <summary>Waits a little for an item of that name or label to be within reach, and taps it.</summary>
    public void Tap(string name) => Tap(Locate(name));

    public void Tap(Vector2 point)
    {
        Input.Press(0, point);
        Step();
        Lift(point);
    }

    /// <summary>
    /// Two clicks as the window reports a double click: the second press, a few steps after the first click, is marked
    /// as its repeat.
    /// </summary>
    public void DoubleClick(Vector2 point, int stepsBetween = 2)
    {
        Input.Press(0, point);
        Step();
        Input.Release(0, point);
        Step(stepsBetween);
        Input.Press(0, point, repeats: true);
        Step();
        Lift(point);
    }

    public void DoubleClick(string name) => DoubleClick(Locate(name));

    public void Drag(string from, string to) => Drag(Locate(from), Locate(to));

    public void Drag(Vector2 from, Vector2 to)
    {
        Hold(from, to);
        Lift(to);
    }

    /// <summary>Presses, moves and comes to rest with the finger still down.</summary>
    public void Hold(Vector2 from, Vector2 to)
    {
        Input.Press(0, from);
        Step();
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Input.Move(0, Vector2.Lerp(from, to, (float)frame / DragFrames));
            Step();
        }
        Step(SettleSteps);
    }

    /// <summary>A drag that lets go while still moving.</summary>
    public void Swipe(Vector2 from, Vector2 to, int frames = 4)
    {
        Input.Press(0, from);
        for (var frame = 1; frame <= frames; frame++)
            MoveAfterStep(0, Vector2.Lerp(from, to, (float)frame / frames));
        Step();
        Lift(to);
    }

    public void Lift(Vector2 point)
    {
        Input.Release(0, point);
        Step(SettleSteps);
    }

    /// <summary>Two fingers about a point, moving from one distance apart to another.</summary>
    public void Pinch(Vector2 centre, float fromSpan, float toSpan)
    {
        var reach = new Vector2(fromSpan / 2, 0);
        Input.Press(0, centre - reach);
        Input.Press(1, centre + reach);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            reach.X = float.Lerp(fromSpan, toSpan, (float)frame / DragFrames) / 2;
            MoveAfterStep(0, centre - reach);
            Input.Move(1, centre + reach);
        }
        Step();
        Input.Release(1, centre + reach);
        Lift(centre - reach);
    }

    /// <summary>Turns the mouse wheel with the pointer at a point, as the window does, and waits for what it moves.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        var wheel = new Desktop.WheelPinch();
        wheel.Turn(point, notches);
        for (var step = 0; step < WheelSteps; step++)
        {
            wheel.Step();
            Step();
        }
    }

    /// <summary>Minimises the window and brings it back.</summary>
    public void Suspend()
    {
        GameLoop.SetFocused(false);
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        GameLoop.SetFocused(true);
        Step();
    }

    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }

    /// <summary>Where to touch for the named item, or else where the named object is seen.</summary>
    public Vector2 Locate(string name)
    {
        // An item that exists but is covered or still sliding in is worth waiting for.
        if (
            Scenes.Find(name) is not { } named
            || named.Get<UIItem>() is not null
            || named.GetInChildren<UIItem>() is not null
        )
            Reaches(() => Sight.Target(name) is not null, TapPatience);
        return Sight.Target(name)
            ?? (Scenes.Find(name) is { } found ? Sight.PlaceOf(found) : null)
            ?? throw new PlayException($"Nothing named {name} can be seen in {Scene}.\n{Dump()}");
    }

    private void MoveAfterStep(int finger, Vector2 point)
    {
        Step();
        Input.Move(finger, point);
    }
}
