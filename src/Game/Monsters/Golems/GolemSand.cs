/*
 * Runs the whole storm from one clock, m_sandstormElapsed, which Step advances and Sandstorm sets
 * to zero. RestartAttack raises a storm once the clock has reached 20000, and otherwise attacks as
 * usual. After the cast begins, defenders are lifted at 1000, the golem returns to fighting at
 * 2000 and the effect is stopped at 5000.
 */
namespace Zarvok2.Monsters;

/// <summary>The sand golem, which raises a storm where its enemy stands. Its timers count milliseconds.</summary>
public sealed class GolemSand() : HeavyWalker([916.6667f, 1916.6667f], 2250)
{
    public const UnitEvent SANDGOLEM_SANDSTORM_CASTING = UnitEvent.EVENT_MAX;
    public const UnitEvent SANDGOLEM_SANDSTORM_FINISHING = UnitEvent.EVENT_MAX + 1;

    private const float m_summonSandstormCastTime = 1000;
    private const float m_summonSandstormDuration = 2000;
    private const float m_sandstormCooldownDuration = 20000;
    private const float StormDuration = 5000;
    private const float StormRadius = 2;

    private Vector3 stormCentre;

    /// <summary>Since the last cast began.</summary>
    private float m_sandstormElapsed;

    /// <summary>Borrowed from the effect pool for as long as the storm blows.</summary>
    public ParticleEmitter? SandStormParticle { get; private set; }

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_GOLEMSAND, map, path, unitLvl, param1);
        SetAttackFrames(16, 24);
        unitHeight = hBarHeight = 5;
        size = 10;
        // Starts with the cooldown already served, so the first attack can raise a storm.
        m_sandstormElapsed = m_sandstormCooldownDuration;
    }

    public override void RestartAttack()
    {
        if (m_sandstormElapsed < m_sandstormCooldownDuration)
            base.RestartAttack();
        else if (AliveEnemy() is { } enemy)
            Sandstorm(enemy.Position);
    }

    public override void Deactive()
    {
        base.Deactive();
        CalmStorm();
    }

    protected override void Step()
    {
        m_sandstormElapsed += FrameMs;
        // One step makes one change of state at most. If a long frame takes the clock from 900 to
        // 2100, this step lifts the defenders and a later one returns to fighting.
        if (state == SANDGOLEM_SANDSTORM_CASTING && m_sandstormElapsed >= m_summonSandstormCastTime)
            LiftDefenders();
        else if (state == SANDGOLEM_SANDSTORM_FINISHING && m_sandstormElapsed >= m_summonSandstormDuration)
            SetState(UnitEvent.FIGHTING);
        // True on every step from here until the next cast; repeating it does no harm, as
        // CalmStorm has cleared the reference.
        if (m_sandstormElapsed >= StormDuration)
            CalmStorm();
        base.Step();
    }

    private void Sandstorm(Vector3 centre)
    {
        m_sandstormElapsed = 0;
        // The centre is fixed when the cast begins, so a defender who has left the radius by the
        // time of the lift is spared.
        stormCentre = centre;
        SetState(SANDGOLEM_SANDSTORM_CASTING);
        Anim.Blend("Summon 2");
        SandStormParticle = FXManager.Instance.PlayAt("FX_SANDSTORM", centre);
    }

    private void LiftDefenders()
    {
        foreach (var defender in Scan.Within(stormCentre, StormRadius))
        {
            var storm = new SandStorm();
            storm.Set(defender, 3 * attack, null);
            defender.ApplyDebuff(storm);
            enemies.Remove(defender);
        }
        SetState(SANDGOLEM_SANDSTORM_FINISHING);
    }

    private void CalmStorm()
    {
        if (SandStormParticle.Exists())
            SandStormParticle.Stop();
        // The effect belongs to the pool, so the reference is dropped lest a later call stop it
        // while it serves someone else.
        SandStormParticle = null;
    }
}
