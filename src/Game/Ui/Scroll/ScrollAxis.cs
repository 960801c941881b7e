namespace Zarvok2.Ui;

/// <summary>A value that a finger drags between two limits, that drifts on when let go, and springs back inside.</summary>
/// <param name="give">The share of a drag beyond a limit that is followed.</param>
/// <param name="slowDown">How fast a drift dies, in units a second squared.</param>
public sealed class ScrollAxis(float min, float max, float give, float slowDown)
{
    private const float SpringSeconds = 0.3f;

    private readonly axisDrift drift = new();
    private readonly axisBounce bounce = new();
    private float grabbedAt;

    public float Min { get; set; } = min;
    public float Max { get; set; } = max;
    public float Value { get; set; }

    public bool IsOutside => Value < Min || Value > Max;

    public float Clamp(float value) => Maths.Clamp(value, Min, Max);

    public void Grab()
    {
        grabbedAt = Value;
        drift.Begin(Value);
        bounce.Reset();
    }

    /// <param name="travel">Since <see cref="Grab"/>.</param>
    public void Drag(float travel)
    {
        var wanted = grabbedAt + travel;
        Value = Clamp(wanted) + (wanted - Clamp(wanted)) * give;
        drift.UpdateValue(Value);
    }

    public void Release()
    {
        if (IsOutside)
            SpringBack();
        else
            drift.End(Value);
    }

    public void Halt()
    {
        drift.Reset();
        bounce.Reset();
    }

    /// <summary>One frame of drifting or springing.</summary>
    public void Coast()
    {
        if (bounce.Active())
        {
            Value = bounce.Value();
            return;
        }
        var offset = drift.GetOffset(Clock.Delta, slowDown);
        Value += offset;
        if (offset != 0 && IsOutside)
            SpringBack();
    }

    private void SpringBack()
    {
        drift.Reset();
        bounce.Begin(Value, Clamp(Value), SpringSeconds);
    }
}
