/*
 * Runs a three-state cycle on top of normal walking and fighting. Arriving at a route point after
 * the cooldown starts CHARGE_PREP, the "Charge" clip's callback starts CHARGING, and the run time
 * leads back to NORMAL. The enter methods switch speed and arrow immunity, so both follow the
 * state. Cleanup ends the smoke, the charge effect and the sound on each way out: the end of a
 * charge, a breach or death.
 */
namespace Zarvok2.Monsters;

/// <summary>Every few seconds it lowers its horns and charges along its route, through whoever is in the way.</summary>
public sealed class Tauren : Attacker
{
    // Seconds.
    private const float m_chargeCooldownDuration = 5;
    private const float m_runDuration = 2.5f;
    private const float StunDuration = 2;

    private const float ChargeSpeedFactor = 4;
    private const float TrampleRadius = 1.1999999f;
    private const float TrampleDamage = 50;
    private const float KnockPower = 150;

    public enum TAUREN_STATE
    {
        NORMAL,
        CHARGE_PREP,
        CHARGING,
    }

    public ParticleEmitter _smokeParticle = null!;
    public ParticleEmitter _chargeEffectParticle = null!;

    private float orgWalkSpd;
    private Voice? chargeSound;

    public SimpleFSM<TAUREN_STATE> fsm { get; private set; } = new();

    private bool IsCalm => fsm.State == TAUREN_STATE.NORMAL;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_TAUREN, map, path, unitLvl, param1);
        SetAttackFrames(15, 15);
        m_torque = 5;
        // Must come after InitKind and before the change to NORMAL, whose enter method copies this
        // value back into walkSpd; a new unit would otherwise get a speed of zero.
        orgWalkSpd = walkSpd;
        fsm = new();
        fsm.Initialize(
            new()
            {
                [TAUREN_STATE.NORMAL] = new(NormalStateEnter),
                [TAUREN_STATE.CHARGE_PREP] = new(ChargingPrepEnter),
                [TAUREN_STATE.CHARGING] = new(ChargingStateEnter, ChargingStateUpdate),
            }
        );
        fsm.ChangeState(TAUREN_STATE.NORMAL);
    }

    /// <summary>
    /// Refuses during both the wind-up and the run, whatever the base class answers.
    /// </summary>
    public override bool CheckAttackableSpecialState() => IsCalm && base.CheckAttackableSpecialState();

    /// <summary>
    /// A charge starts only on arrival at a point. With the cooldown of 5 seconds, an arrival at
    /// 4.9 seconds in NORMAL passes by, and the charge waits for the next point.
    /// </summary>
    public override void OnUnitArrived(MessageContent msg)
    {
        if (ArrivesAtRouteEnd(msg))
        {
            Cleanup();
            Breach(evenOnTestMap: true);
        }
        else if (IsCalm && fsm.StateElapsed >= m_chargeCooldownDuration)
        {
            fsm.ChangeState(TAUREN_STATE.CHARGE_PREP);
        }
    }

    public override void Dying()
    {
        Cleanup();
        base.Dying();
    }

    protected override void PlayWalkClip() => BlendUnlessPlaying(IsCalm ? "Walk" : "Run");

    protected override void Step()
    {
        StepScripted(fsm);
        StepOnFoot();
        // Skipped outside NORMAL, so an enemy in reach does not break off the charge.
        if (IsCalm)
            FightOrWalkOn();
        if (!IsFighting())
            Regenerate(FrameMs);
    }

    private void Cleanup()
    {
        _smokeParticle.Stop();
        _chargeEffectParticle.Stop();
        chargeSound?.Stop(fadeSeconds: 0.2f);
        chargeSound = null;
    }

    private void NormalStateEnter()
    {
        immuneToArrow = false;
        walkSpd = orgWalkSpd;
    }

    private void ChargingPrepEnter()
    {
        SetState(UnitEvent.IDLE);
        Anim.Blend("Charge", BeginCharging);
        _smokeParticle.Play();
        Sound.Play("SFX_TAUREN_CHARGE_1");
    }

    private void BeginCharging()
    {
        // Guards against a second start, which would overwrite chargeSound and leave the first
        // voice out of Cleanup's reach.
        if (!_chargeEffectParticle.IsPlaying)
        {
            _chargeEffectParticle.Play();
            chargeSound = Sound.Play("SFX_TAUREN_CHARGE_2");
        }
        fsm.ChangeState(TAUREN_STATE.CHARGING);
    }

    private void ChargingStateEnter()
    {
        immuneToArrow = true;
        walkSpd = orgWalkSpd * ChargeSpeedFactor;
        // The wind-up set the unit to IDLE, so it has to be sent on towards its target again.
        MoveTo(target);
    }

    private void ChargingStateUpdate()
    {
        CheckCollidingUnits();
        // The frame at exactly 2.5 seconds still belongs to the charge; the first one beyond it
        // ends it, after one last trample.
        if (fsm.StateElapsed <= m_runDuration)
            return;
        Cleanup();
        fsm.ChangeState(TAUREN_STATE.NORMAL);
    }

    /// <summary>Keeps no memory of whom it hit: a defender still in the way in the next frame is hit again.</summary>
    private void CheckCollidingUnits()
    {
        foreach (var defender in Scan.Within(Position, TrampleRadius))
        {
            KnockAndStun(defender, KnockPower, StunDuration);
            Hurt(defender, TrampleDamage);
            Sound.Play("SFX_ARROW_BLOCK");
        }
    }
}
