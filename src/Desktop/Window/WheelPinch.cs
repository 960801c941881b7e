namespace Zarvok2.Desktop;

/// <summary>
/// Plays the mouse wheel: over a list that scrolls with it, as a turn of that list; elsewhere as two fingers that
/// spread or close a little at each step, so that what zooms zooms.
/// </summary>
public sealed class WheelPinch
{
    private const int StillFinger = 100;
    private const int MovingFinger = 101;
    private const float PixelsPerNotch = 36;

    /// <summary>A zoom is very stiff once past its limit, so no step may carry it far beyond.</summary>
    private const float LargestStep = 12;

    /// <summary>The zoom stops soon after a wheel that was spun hard.</summary>
    private const float MostOwed = 4 * PixelsPerNotch;
    private const float FirstSpread = 4000;

    /// <summary>Far off the screen, where the fingers press nothing.</summary>
    private static readonly Vector2 Anchor = new(-20000, -20000);

    private float owed;
    private float spread;

    public bool IsDown { get; private set; }

    private Vector2 MovingPosition => Anchor + new Vector2(spread, 0);

    /// <summary>A turn with the pointer at a point of the logical screen. Positive notches spread the fingers.</summary>
    public void Turn(Vector2 pointer, float notches)
    {
        if (UIInput.TakesWheel(pointer))
            Input.TurnWheel(pointer, notches);
        else
            owed = Math.Clamp(owed + notches * PixelsPerNotch, -MostOwed, MostOwed);
    }

    /// <summary>Called before each step of the game.</summary>
    public void Step()
    {
        if (owed == 0)
            Lift();
        else if (IsDown)
            Move();
        else
            Land();
    }

    public void Lift()
    {
        owed = 0;
        if (!IsDown)
            return;
        IsDown = false;
        Input.Cancel(StillFinger, Anchor);
        Input.Cancel(MovingFinger, MovingPosition);
    }

    private void Land()
    {
        (IsDown, spread) = (true, FirstSpread);
        Input.Press(StillFinger, Anchor);
        Input.Press(MovingFinger, MovingPosition);
    }

    private void Move()
    {
        var step = Math.Clamp(owed, -LargestStep, LargestStep);
        (owed, spread) = (owed - step, spread + step);
        Input.Move(MovingFinger, MovingPosition);
    }
}
