namespace Zarvok2.Monsters;

/// <summary>The wind-up and the cooldown of a ground slam. Both count from the slam's start; the first is ready at once.</summary>
/// <param name="slamCooldown">Seconds.</param>
/// <param name="slamEffectFrame">The frame of the clip at which the slam lands.</param>
public sealed class SlamClock(float slamCooldown, float slamEffectFrame)
{
    private float elapsed = float.PositiveInfinity;

    public bool Available => elapsed >= slamCooldown;
    public bool HasLanded => elapsed >= slamEffectFrame / Clip.FrameRate;

    public void Begin() => elapsed = 0;

    public void Step() => elapsed += Clock.Delta;

    public void Reset() => elapsed = float.PositiveInfinity;
}
