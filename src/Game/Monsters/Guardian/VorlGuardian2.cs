namespace Zarvok2.Monsters;

/// <summary>
/// The boss of the last map. It falls as a meteor, rises as a golem and marches on the castle. Three times, when it has
/// been hurt enough, it howls for reinforcements and leaps out of the battle, to fall again elsewhere.
/// </summary>
public sealed partial class VorlGuardian2 : Attacker, IPhasedBoss
{
    public const UnitEvent VG_SLAM_WAITING = UnitEvent.EVENT_MAX;
    public const UnitEvent VG_SLAM_DONE = UnitEvent.EVENT_MAX + 1;
    public const UnitEvent VG_IDLING = UnitEvent.EVENT_MAX + 2;

    private const float m_howlingDuration = 4;
    private const float jumpHeight = 20;
    private const float jumpTick = 1;

    /// <summary>The share of the jump's clip at which the feet leave the ground, should its event not say so.</summary>
    private const float TakeOffMoment = 0.45f;

    public enum STATES
    {
        METEOR,
        TRANSFORM,
        GOLEM,

        /// <summary>Out of its script. No transition leads here: a death runs beside the machine.</summary>
        DEAD,

        /// <summary>Out of sight and out of its script. No transition leads here.</summary>
        LIMBO,
        HOWLING,
        HIDING,
        HIDDEN,
    }

    /// <summary>One visit to the field: the seconds that the boss stays away before it, and its two routes.</summary>
    private readonly record struct Descent(float Absence, string MeteorPath, string LandPath);

    private static readonly Descent[] Descents =
    [
        new(0, "Guardianpath1", "landpath2"),
        new(23, "Guardianpath2", "landpath1"),
        new(26, "Guardianpath1", "landpath2"),
        new(85, "Guardianpath3", "landpath2"),
    ];

    /// <summary>The shares of its health at which it howls.</summary>
    private static readonly float[] Thresholds = [0.85f, 0.4f, 0.13f];

    public SceneObject meteorForm = null!;
    public SceneObject golemForm = null!;

    /// <summary>The golem's animator.</summary>
    public StateAnimator anim = null!;
    public ParticleEmitter howlFX = null!;
    public ParticleEmitter smokeFX = null!;
    public ParticleEmitter explodeFX = null!;

    /// <summary>How far the figure rises above the height that the rules give it.</summary>
    public float healthBarLift;

    private int descent;
    private int minionCallIndex;
    private float defaultSpeed;
    private bool inUIPose;
    private Vector3 jumpStartPos;

    /// <summary>Seconds since the take-off; null before it.</summary>
    private float? jumpOutElapsed;

    public event IPhasedBoss.OnHealthThresholdReached? onHealthThresholdReached;

    public SimpleFSM<STATES> fsm { get; private set; } = new();

    public override Vector3 HealthPosition => base.HealthPosition + Vector3.Up * healthBarLift;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        // Both bodies, because the set-up dresses and shows only what is active.
        meteorForm.Active = golemForm.Active = true;
        InitKind(UnitId.TR_VORLGUARDIAN, map, path, unitLvl, param1);
        SetAttackFrames(15, 15);
        animator = anim;
        unitHeight = hBarHeight = 4;
        m_torque = 8;
        maxAtkRange = 150;
        splashRange = 120;
        atkPriority = [32, 16, 8, 4, 2];
        defaultSpeed = walkSpd;
        descent = minionCallIndex = 0;
        inUIPose = false;
        slam.Reset();

        fsm = new();
        fsm.Initialize(
            new()
            {
                [STATES.METEOR] = new(EnterMeteor, UpdateMeteor, OnExit: ExitMeteor),
                [STATES.TRANSFORM] = new(TransformBegin, TransformUpdate),
                [STATES.GOLEM] = new(EnterGolem, UpdateGolem),
                [STATES.HOWLING] = new(HowlingEnter, HowlingUpdate),
                [STATES.HIDING] = new(HidingBegin, HidingUpdate),
                [STATES.HIDDEN] = new(() => descent++, HiddenUpdate),
                [STATES.DEAD] = new(),
                [STATES.LIMBO] = new(() => ShowBody(null)),
            }
        );
        fsm.ChangeState(STATES.METEOR);
    }

    public override void UIPose()
    {
        inUIPose = true;
        anim.Get<AnimationCatcher>()?.Enabled = false;
        ShowBody(golemForm);
        Play("Walk");
    }

    public override void Pause(bool bPause)
    {
        base.Pause(bPause);
        anim.Enabled = !bPause;
    }

    public override void MoveTo(Vector3 dest)
    {
        // The meteor's fall is added on top of a level flight.
        PlanJourney(fsm.State == STATES.METEOR ? Position.WithY(dest.Y) : Position, dest);
        SetState(UnitEvent.MOVING);
        mRotateTarget = RotationToward(dest.WithY(Position.Y));
    }

    public override void OnUnitArrived(MessageContent msg)
    {
        if (!ArrivesAtRouteEnd(msg))
            return;
        if (fsm.State == STATES.METEOR)
            fsm.ChangeState(STATES.TRANSFORM);
        else
            Breach(evenOnTestMap: true);
    }

    /// <summary>Explosions do it no harm. A threshold crossed between two marches waits for the golem's first hit.</summary>
    public override void ApplyDmg(
        float dmg,
        float flatPiercing,
        int attackerAlignment,
        Unit? attacker,
        DamageTypes dmgType
    )
    {
        base.ApplyDmg(
            dmgType == DamageTypes.DMG_EXPLOSION ? 0 : dmg,
            flatPiercing,
            attackerAlignment,
            attacker,
            dmgType
        );
        bool onFoot = fsm.State is STATES.GOLEM or STATES.HOWLING or STATES.HIDING;
        if (onFoot && IsAlive() && minionCallIndex < Thresholds.Length && healthPct <= Thresholds[minionCallIndex])
            SpawnMinion();
    }

    /// <summary>Calls for the next reinforcements and howls.</summary>
    public void SpawnMinion()
    {
        int eventId = minionCallIndex++;
        onHealthThresholdReached?.Invoke(eventId);
        fsm.ChangeState(STATES.HOWLING);
    }

    public override void Dying()
    {
        howlFX.Stop();
        meteorTrailFX.Stop();
        // Only the golem has a death to play.
        ShowBody(golemForm);
        base.Dying();
    }

    public override void Vanish(float fElapsed)
    {
        if (particlePlayed)
        {
            if (!explodeFX.IsPlaying)
                SetState(UnitEvent.DEAD);
        }
        else if (anim.NormalizedTime >= 1)
        {
            particlePlayed = true;
            explodeFX.Play();
            ShowBody(null);
        }
    }

    /// <summary>The jump's clip says that the feet have left the ground.</summary>
    public void JumpOut()
    {
        smokeFX.Play();
        jumpOutElapsed = 0;
    }

    protected override void Step()
    {
        slam.Step();
        StepScripted(fsm);
    }

    private void ShowBody(SceneObject? body)
    {
        meteorForm.Active = body == meteorForm;
        golemForm.Active = body == golemForm;
    }

    private void Play(string clip, float speed = 1)
    {
        anim.CrossFade(clip, BlendSeconds);
        anim.speed = speed;
    }

    private void HowlingEnter()
    {
        m_hunker = true;
        DisengageDefenders();
        SetState(VG_IDLING);
        foreach (var defender in DefendersInSplashRange())
        {
            KnockAndStun(defender, slamKnockbackPower, golemStunDuration);
            Hurt(defender, attack);
        }
        Play("Howl");
        howlFX.Play();
        Sound.Play("SFX_TWIN_DRAGON_HOWL");
    }

    private void HowlingUpdate()
    {
        if (fsm.StateElapsed < m_howlingDuration)
            return;
        howlFX.Stop();
        fsm.ChangeState(STATES.HIDING);
    }

    private void HidingBegin()
    {
        jumpOutElapsed = null;
        jumpStartPos = Position;
        Play("Jump");
    }

    private void HidingUpdate()
    {
        if (jumpOutElapsed is not { } elapsed)
        {
            if (anim.NormalizedTime >= TakeOffMoment)
                JumpOut();
            return;
        }
        jumpOutElapsed = elapsed = MathF.Min(elapsed + Clock.Delta, jumpTick);
        Position = jumpStartPos + Vector3.Up * Ease.ExpoOut(elapsed, 0, jumpHeight, jumpTick);
        if (elapsed >= jumpTick)
            fsm.ChangeState(STATES.HIDDEN);
    }

    private void HiddenUpdate()
    {
        if (fsm.StateElapsed > Descents[descent].Absence)
            fsm.ChangeState(STATES.METEOR);
    }
}
