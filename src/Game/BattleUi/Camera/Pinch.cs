namespace Zarvok2.BattleUi;

/// <summary>A value that two fingers lower by spreading; past its range it is stiff, and springs back on release.</summary>
public sealed class Pinch : Component
{
    private const float Negligible = 1e-8f;
    private const float StiffFactor = 0.001f;
    private const float SpringBackShare = 0.45f;

    private float MinVal;
    private float MaxVal;
    private float Valuefactor;
    private float value;

    // The last frame's change of the fingers' spread, in pixels.
    private float distance;

    public bool OnPinch => Input.Touches.Count == 2;

    /// <summary>Advances the pinch by one step.</summary>
    public float PinchVal
    {
        get
        {
            distance = OnPinch ? SpreadChange() : FadedSpread();
            var limit = Math.Clamp(value, MinVal, MaxVal);
            // Stiff only on the way out, or the first turns of a wheel back from a limit would do nothing.
            if (value == limit || (OnPinch && distance * (value - limit) > 0))
                return value -= distance * Valuefactor;
            value -= distance * StiffFactor;
            if (Input.Touches.Count <= 1)
                value -= (value - limit) * SpringBackShare;
            return value;
        }
    }

    public void Init(float currentval, float Max, float Min, float factor) =>
        (value, MaxVal, MinVal, Valuefactor) = (currentval, Max, Min, factor);

    private static float SpreadChange()
    {
        var (a, b) = (Input.Touches[0], Input.Touches[1]);
        return Vector2.Distance(a.Position, b.Position) - Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
    }

    // Spreading fades out by halves; closing stops at once.
    private float FadedSpread() => distance / 2 < Negligible ? 0 : distance / 2;
}
