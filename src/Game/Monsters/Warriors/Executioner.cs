/*
 * Replaces an ordinary attack with an execution whenever the cooldown has run out and a living
 * enemy is at hand. RestartAttack picks the victim, enters EXECUTE and arms the cue; Step then
 * waits for the cue's frame, lands the blow through ExecuteEffect, and returns to FIGHTING when
 * the clip ends. The victim is fixed at the start, so the blow goes to it even if the current
 * enemy changes meanwhile.
 */
namespace Zarvok2.Monsters;

/// <summary>Kills its enemy outright every few seconds, and throws back those who stand around.</summary>
public sealed class Executioner : Attacker
{
    public const UnitEvent EXECUTE = UnitEvent.EVENT_MAX;

    /// <summary>Seconds, counted from the end of an execution.</summary>
    private const float executeCooldown = 7;
    private const float ExecutionDamage = 9999;
    private const float KnockPower = 150;
    private const float EffectHeight = 1.2f;

    public ParticleEmitter executeParticlePrefab = null!;

    private readonly FrameCue axeFalls = new(18);
    private ParticleEmitter? m_executeParticle;
    private Unit executeTarget = null!;

    /// <summary>Carried over from one life to the next.</summary>
    private float executeCooldownElapsed = executeCooldown;

    private bool executeReady => executeCooldownElapsed >= executeCooldown;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_EXECUTIONER, map, path, unitLvl, param1);
        SetAttackFrames(15, 14);
    }

    public override void Strike(ParticleEmitter? hitEffect) => SplashStrike();

    public override void RestartAttack()
    {
        if (!executeReady || AliveEnemy() is not { } victim)
        {
            base.RestartAttack();
            return;
        }
        // Stays at zero through the whole execution, because Step adds time only outside EXECUTE.
        executeCooldownElapsed = 0;
        executeTarget = victim;
        attackState = AttackState.ATTACK_STARTED;
        mRotateTarget = RotationToward(victim.Position);
        SetState(EXECUTE);
        axeFalls.Arm();
        if (PlayUnitClip("Execute", null, bBlend: true))
            return;
        // Without an "Execute" clip the ordinary one stands in, and the armed cue watches its
        // frames instead.
        Anim.SetSpeed("Attack", atkSpd);
        Anim.Blend("Attack");
    }

    protected override void Step()
    {
        if (state != EXECUTE)
        {
            executeCooldownElapsed += Clock.Delta;
            base.Step();
            return;
        }
        // Checked before the end of the clip, so a long frame that jumps from frame 17 past the
        // end still lands the blow.
        if (axeFalls.Fires(Anim))
            ExecuteEffect();
        if (!Anim.HasEnded)
            return;
        SetState(UnitEvent.FIGHTING);
        FightOrWalkOn();
    }

    private void ExecuteEffect()
    {
        FXManager.Instance.PlayAt("FX_EXECUTE", executeTarget.Position.WithY(EffectHeight));
        Sound.Play("SFX_EXECUTIONER_EXECUTE");
        MainCamera.Instance.Shake(0.04f, 0.1f);
        Hurt(executeTarget, ExecutionDamage);

        // Created at the first execution and reused for later ones.
        m_executeParticle ??= executeParticlePrefab.Instantiate(Owner);
        m_executeParticle.Owner.Position = executeTarget.Position;
        m_executeParticle.Play();
        foreach (var bystander in DefendersInSplashRange())
        {
            if (bystander == executeTarget)
                continue;
            Knock(bystander, KnockPower);
            Hurt(bystander, 2 * attack);
        }
    }
}
