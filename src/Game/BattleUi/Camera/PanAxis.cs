/*
 * Keeps one coordinate that moves in two ways: by Drag, between Grab and LetGo, and by Step, once
 * a frame, which plays a bounce or else a glide. While a bounce is active the glide is not
 * consulted.
 */
namespace Zarvok2.BattleUi;

/// <summary>One axis of the camera's pan: it follows the finger, glides on, and springs back inside its bounds.</summary>
public sealed class PanAxis
{
    private const float EdgeGive = 0.1f;
    private const float BounceSeconds = 0.3f;

    /// <summary>World units per second squared.</summary>
    private const float SlowDown = 90;

    private readonly axisDrift drift = new();
    private readonly axisBounce bounce = new();
    private float dragStart;

    public float Value { get; set; }

    public float Min { get; set; }

    public float Max { get; set; }

    public bool IsOutOfBounds => Value < Min || Value > Max;

    public float NearestInBounds => Value < Min ? Min : MathF.Min(Value, Max);

    public void Grab()
    {
        drift.Begin(Value);
        bounce.Reset();
        dragStart = Value;
    }

    public void Drag(float distance)
    {
        Value = dragStart + distance;
        // Beyond a bound only a tenth of the way counts: with Max at 10, a drag to 14 gives 10.4.
        Value = NearestInBounds + (Value - NearestInBounds) * EdgeGive;
        drift.UpdateValue(Value);
    }

    public void LetGo()
    {
        if (IsOutOfBounds)
            SpringBack();
        else
            drift.End(Value);
    }

    public void Settle()
    {
        if (IsOutOfBounds)
            SpringBack();
    }

    public void Step()
    {
        if (bounce.Active())
        {
            Value = bounce.Value();
            return;
        }
        var offset = drift.GetOffset(Clock.Delta, SlowDown);
        Value += offset;
        // Without a glide the bounds are not checked here, so whoever moves them has to call
        // Settle.
        if (offset != 0)
            Settle();
    }

    private void SpringBack()
    {
        // Ends the glide, which would otherwise push on after the bounce.
        drift.Reset();
        bounce.Reset();
        bounce.Begin(Value, NearestInBounds, BounceSeconds);
    }
}
