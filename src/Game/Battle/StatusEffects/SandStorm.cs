/*
 * Runs one clock over the whole five seconds and a second one over the half-second rise and the
 * half-second descent. Update turns them into a height above the saved spot and writes the
 * position afresh, so the carrier does not drift. Set must come before Start, since it saves that
 * spot and resets the clocks.
 */
namespace Zarvok2.Battle;

/// <summary>Lifts and spins its carrier, sets it down where it stood, then hurts it. Counts milliseconds.</summary>
public sealed class SandStorm : Debuff
{
    private const float Duration = 5000;
    private const float TakeOffOrLanding = 500;
    private const float Height = 3.5f;

    private static readonly ClipPair Panics = new("panic_1", "panic_2");

    private Vector3 m_sandstormedOriginalPosition;
    private float m_sandstormElapsed;
    private float m_sandstormTOLElapsed;
    private float m_sandstormDmg;

    public override string Name => "sandstorm";
    public override RankEnum Rank => RankEnum.Sandstorm;
    public override bool IsFinished => m_sandstormElapsed >= Duration;
    public override bool DisableMovement => true;
    public override bool DisableAttacking => true;

    protected override float? GroundHeight => m_sandstormedOriginalPosition.Y;

    public void Set(Unit unit, float sandstormDmg, Action? OnFinishCallback)
    {
        u = unit;
        // If another effect holds the unit in the air at this moment, the ground height it reports
        // is taken, not the height the unit hangs at.
        m_sandstormedOriginalPosition = FootingOf(unit);
        Callback = OnFinishCallback;
        m_sandstormDmg = sandstormDmg;
        m_sandstormElapsed = 0;
        m_sandstormTOLElapsed = 0;
    }

    public override void Start() => u.Clips?.Play(Panics.EitherIn(u.Clips) ? Panics.Pick() : "panic");

    public override void Update(float t)
    {
        if (IsFinished)
            return;
        float ms = t * 1000;
        // Must advance before AdvanceLift, which picks rise, hover or descent by it.
        m_sandstormElapsed += ms;
        u.Owner.Position = m_sandstormedOriginalPosition + Vector3.Up * (Height * AdvanceLift(ms));
        // One degree to the millisecond.
        u.Owner.Rotation = Quaternion.Euler(0, ms, 0) * u.Owner.Rotation;
        if (!IsFinished)
            return;
        // Sets the carrier down and runs the callback before the damage falls.
        Finish();
        u.ApplyDmg(m_sandstormDmg, 0, Unit.MONSTER_SIDE, null, DamageTypes.DMG_SWORD);
    }

    public override void Clear()
    {
        SetDown(m_sandstormedOriginalPosition.Y);
        u.Idle();
    }

    /// <summary>The share of the full height at which the carrier now hangs.</summary>
    private float AdvanceLift(float ms)
    {
        m_sandstormTOLElapsed = MathF.Min(m_sandstormTOLElapsed + ms, TakeOffOrLanding);
        float progress = m_sandstormTOLElapsed / TakeOffOrLanding;
        if (m_sandstormElapsed < TakeOffOrLanding)
            return progress;
        if (m_sandstormElapsed > Duration - TakeOffOrLanding)
            return 1 - progress;
        // Hovering rewinds this clock so that the descent starts from 0. In steps of 20 ms, the
        // step at 4520 brings it to 20 and returns 0.96.
        m_sandstormTOLElapsed = 0;
        return 1;
    }
}
