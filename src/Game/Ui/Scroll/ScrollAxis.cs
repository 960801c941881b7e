namespace Zarvok2.Ui;

/// <summary>A value that a finger drags between two limits, that drifts on when let go, and springs back inside.</summary>
/// <param name="give">The share of a drag beyond a limit that is followed.</param>
/// <param name="slowDown">How fast a drift dies, in units a second squared.</param>
public sealed class ScrollAxis(float min, float max, float give, float slowDown)
{
    /// <summary>How far a list moves for a notch of the wheel, in units: about two lines of text.</summary>
    public const float NotchDistance = 1;

    private const float SpringSeconds = 0.3f;
    private const float GlideSeconds = 0.15f;

    private readonly axisDrift drift = new();
    private readonly axisBounce bounce = new();
    private float grabbedAt;

    // Where the running spring or glide ends, from which the next notch counts.
    private float aim;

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

    /// <summary>
    /// Glides the value a distance on, from where a glide that is still running would end, and never past a limit.
    /// </summary>
    public void Turn(float distance)
    {
        var from = bounce.Active() ? aim : Value;
        drift.Reset();
        bounce.Reset();
        Glide(Clamp(from + distance), GlideSeconds);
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
        Glide(Clamp(Value), SpringSeconds);
    }

    private void Glide(float to, float seconds) => bounce.Begin(Value, aim = to, seconds);
}
