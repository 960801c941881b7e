/*
 * Runs a melee fighter with an extra mode, held in m_knightState, that changes its speed and its
 * next blow. AttackMove enters the charge when the cooldown is spent and the target is far enough
 * away; MoveTo then rides faster, Moving watches the target at each step, and Strike hands the
 * blow to LandCharge, which ends the mode. Idle, Dying and Deactive end it early through
 * StopCharge. Init must store m_trueWalkSpeed after the base has worked out walkSpd, because
 * MoveTo derives its speeds from it.
 */
namespace Zarvok2.Forces;

/// <summary>The rider of the knight tower: charges a distant monster at double speed for double damage.</summary>
public sealed class Knight : MeleeDefender
{
    public const float CHARGE_DMG_MULTIPLIER = 2;
    public const float CHARGE_MIN_DISTANCE = 2;
    public const float CHARGE_COOLDOWN_TICK = 7500;
    public const int KNIGHT_NORMAL = 0;
    public const int KNIGHT_CHARGE = 1;

    private const float ChargeTorque = 20;
    private const float BurningSpeed = 152 * PIXEL;

    public float m_trueWalkSpeed;
    public int m_knightState;
    public float chargeCooldown;
    public ParticleEmitter? _smoke;
    public ParticleEmitter? m_chargeEffect;

    private Voice? _chargeSFX;

    public bool IsCharging => m_knightState == KNIGHT_CHARGE;

    public override void Init(Vector3 initPos, string? param1)
    {
        TakeClass(DefenderId.DEF_KNIGHT, UnitId.TR_KNIGHT);
        base.Init(initPos, param1);
        SetBlowFrames(9, 9);
        m_trueWalkSpeed = walkSpd;
        Clips?.SetSpeed("charge-stop", 2);
        chargeCooldown = 0;
        StopCharge();
    }

    public override void AttackMove(Unit? t)
    {
        if (!t.Exists())
            return;
        // A target at exactly 2 units is walked to, one at 2.1 is charged. The mode is set before
        // the base call below, so that a MoveTo made from there already picks the charge speed.
        if (chargeCooldown <= 0 && !IsCharging && Vector3.Distance(t.Position, Position) > CHARGE_MIN_DISTANCE)
        {
            m_knightState = KNIGHT_CHARGE;
            // The cooldown starts with the charge, so one that is broken off uses it up too.
            chargeCooldown = CHARGE_COOLDOWN_TICK;
            m_torque = ChargeTorque;
        }
        PlayEnemySpottedSound();
        base.AttackMove(t);
    }

    /// <summary>
    /// Doubles the stored speed, not walkSpd, so repeated calls in one charge do not compound: 1.5
    /// gives 3 each time.
    /// </summary>
    public override void MoveTo(Vector3 dest)
    {
        if (IsCharging)
            Ride(dest, 2 * m_trueWalkSpeed, "charge");
        else
            Ride(dest, m_trueWalkSpeed, "walk");
    }

    /// <summary>
    /// Rides directly, because MoveTo would replace the retreat speed with the walking or charging
    /// one.
    /// </summary>
    public override void Retreat()
    {
        DefenderFightingState = DEFENDER_RETREAT;
        Ride(m_guild!.Owner.Position, RetreatSpeed, "walk");
    }

    /// <summary>The walk, with the charge looked after between the step and the arrival.</summary>
    public override void Moving(float fElapsed)
    {
        var position = AdvanceJourney(fElapsed);
        // A NaN or infinite position is dropped, and the knight stays where it was for this step.
        if (IsFinite(position))
            Owner.Position = position;
        if (IsCharging)
            KeepCharging();
        ArriveIfDue();
    }

    public override void RestartAttack()
    {
        if (!IsCharging)
        {
            base.RestartAttack();
            return;
        }
        strikeTick = 0;
        attackState = AttackState.ATTACK_STARTED;
    }

    public override void Strike(ParticleEmitter? hitEffect)
    {
        if (IsCharging && AliveEnemy() is { } enemy && enemy.IsAlive())
            LandCharge(enemy);
        else
            base.Strike(hitEffect);
    }

    public override void Idle()
    {
        // Comes before the base call, which returns early for a dead knight, so the charge ends in
        // that case too.
        StopCharge();
        base.Idle();
    }

    public override void Dying()
    {
        StopCharge();
        base.Dying();
    }

    public override void Deactive()
    {
        StopCharge();
        base.Deactive();
    }

    public override void Ignite()
    {
        base.Ignite();
        // Set after the base call, whose PickPatrolPt goes through MoveTo and overwrites the panic
        // speed.
        walkSpd = BurningSpeed;
    }

    public override bool Disengage(Attacker e)
    {
        if (!IsBusyWith(e))
            return false;
        enemies.Remove(e);
        // Going idle ends the charge at this monster; a knight that is not charging keeps its
        // engageTarget here.
        if (IsCharging && engageTarget == e)
            Idle();
        return false;
    }

    public override bool CanSwitchToEnemy(Attacker e) => false;

    public override bool Chaseable(Unit e) => true;

    /// <summary>
    /// Leaves walkSpd as it is; the next ride sets it.
    /// </summary>
    public void StopCharge()
    {
        m_knightState = KNIGHT_NORMAL;
        StopChargeEffect();
    }

    public void StopChargeEffect()
    {
        _smoke?.Stop();
        m_chargeEffect?.Stop();
        _chargeSFX?.Stop();
        _chargeSFX = null;
    }

    /// <summary>Any status effect, even a mere burn, holds the knight's mind and its charge cooldown.</summary>
    protected override void StepMind(float elapsed, Blocks blocked, bool wasAffected)
    {
        // The flag was taken before the effect was stepped, so the frame in which an effect ends
        // is still skipped.
        if (wasAffected)
            return;
        // Stops at zero: 10 left and 16 elapsed gives 0, which lets AttackMove charge again.
        chargeCooldown = MathF.Max(chargeCooldown - elapsed, 0);
        base.StepMind(elapsed, blocked, wasAffected);
    }

    /// <summary>A horse does not turn on the spot, except to face its opponent.</summary>
    protected override void Turn(Blocks blocked)
    {
        if (state == UnitEvent.MOVING)
            base.Turn(blocked);
        else if (state == UnitEvent.FIGHTING && !blocked.Attacking)
            RotateTowardsTarget(2 * m_torque);
    }

    private void Ride(Vector3 dest, float speed, string clip)
    {
        walkSpd = speed;
        Clips?.CrossFade(clip, CrossFadeLength);
        SetJourney(dest);
        SetState(UnitEvent.MOVING);
    }

    /// <summary>Ends a charge whose target is gone; else starts its effects once the knight faces the target.</summary>
    private void KeepCharging()
    {
        if (!engageTarget.Exists() || !engageTarget.IsAlive())
            StopCharge();
        else if (
            m_chargeEffect is { IsPlaying: false }
            && Utility.AngleBetweenTransform(Owner, engageTarget.Owner) < 90
        )
            StartChargeEffect(m_chargeEffect);
    }

    private void StartChargeEffect(ParticleEmitter effect)
    {
        effect.Play();
        if (_smoke is { IsPlaying: false })
            _smoke.Play();
        _chargeSFX = Sound.Play("SFX_KNIGHT_CHARGE");
    }

    private void LandCharge(Unit enemy)
    {
        attackState = AttackState.ATTACK_COMPLETED;
        // The class bonus is not doubled: attack 40 with a bonus of 15 deals 95.
        var damage = BonusAgainst(enemy) + CHARGE_DMG_MULTIPLIER * attack;
        enemy.ApplyDmg(damage, armor_piercing_prcntg, alignment, this, DamageTypes.DMG_CRIT);
        PlayHitEffect(enemy, FXManager.Instance.GetParticleFX("FX_UNIT_KILL_HIT2"), null);
        StopCharge();
        m_torque = DEFAULT_TORQUE;
        // Counts the full cooldown afresh from the hit, whatever had already run off during the
        // ride.
        chargeCooldown = CHARGE_COOLDOWN_TICK;
        Sound.Play("SFX_BOMB_EXPLODE");
    }
}
