/*
 * Drives a boss through the states held in dragonAnimState. Arrivals turn FLYING into ARRIVE and
 * RUNNING into HIDING, wounds counted in ApplyDmg start HOWLING, and Step times the howl and the
 * hiding before it calls Running or Reappear. The search for a target and the attack loop stay in
 * Dragon, which shares m_enemy and m_curWaypoint with this class. GoToCastle is called at the last
 * threshold or by the forced timer, and an arrival in TO_CASTLE is a breach.
 */
namespace Zarvok2.Monsters;

/// <summary>
/// An older frost wyvern that no map uses. It hovers and shoots, howls and hides at three wounds, and makes for the
/// castle when it is nearly dead or has stayed long enough. Its timers count milliseconds.
/// </summary>
public sealed class Wyvern : Dragon, IPhasedBoss
{
    private const string m_castleWaypoint = "Waypoint 23";
    private const float m_howlingDuration = 2000;
    private const float m_forcedGoToCastleDuration = 260000;
    private const float RunningSpeedFactor = 5;

    /// <summary>Degrees per second.</summary>
    private const float HoverTurnRate = 720;

    /// <summary>
    /// Even indexes are escape routes and odd ones are where it comes back. From -1, the first howl
    /// takes index 0, it hides for 10000 ms, then jumps to index 1. After the third hiding the
    /// index is 5, the length, so there is no further jump.
    /// </summary>
    private static readonly string[] Runs =
    [
        "WaypointRunFly1",
        "WaypointBombingFly4",
        "WaypointRunFly4",
        "WaypointBombingFly7",
        "WaypointRunFly7",
    ];

    /// <summary>By run.</summary>
    private static readonly float[] m_hidingDuration = [10000, 0, 12000, 0, 15000];

    /// <summary>The shares of its health at which it howls; at the last it goes for the castle instead.</summary>
    private static readonly float[] Thresholds = [0.85f, 0.6f, 0.3f, 0.1f];

    public enum WYVERN_STATE
    {
        FLYING,
        ARRIVE,
        RUNNING,
        HIDING,
        REAPPEAR,
        TO_CASTLE,
        HOWLING,
    }

    public SceneObject mouthPos = null!;

    /// <summary>
    /// Index of the next threshold to test, which is also the number already passed.
    /// </summary>
    private int m_thresholdId;
    /// <summary>
    /// Walking speed as Init found it. Running multiplies it by five and only Hover restores it, so
    /// the flight in after Reappear is still fast.
    /// </summary>
    private float dragonDefaultSpeed;
    private float m_forcedGoToCastleCooldown;

    /// <summary>Since <see cref="dragonAnimState"/> last changed.</summary>
    private float animStateElapsed;

    public event IPhasedBoss.OnHealthThresholdReached? onHealthThresholdReached;

    /// <summary>
    /// Setting it restarts the state's clock, even when the value is the same.
    /// </summary>
    public WYVERN_STATE dragonAnimState
    {
        get;
        private set => (field, animStateElapsed) = (value, 0);
    }

    /// <summary>
    /// The scene is searched on the first reading and the result is kept; while none is found, the
    /// next reading searches again.
    /// </summary>
    public Hero? _Hero => field ??= Scenes.Find<Hero>();

    protected override IComparer<Defender> m_dragonComparer { get; } = new wyvernComparer();
    protected override UnitId Kind => UnitId.TR_WYVERN;
    protected override string[] m_bombingRunWaypointNameList => Runs;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        base.Init(map, path, unitLvl, param1);
        SetAttackFrames(32);
        // base.Kind bypasses the override above, so the class type is that of
        // TR_TWINDRAGON_JOINED, not of TR_WYVERN.
        m_class = GameData.Instance.GetMonsterData(Zarvok2.EnemyNames[(int)base.Kind], level).classType;
        unitHeight = hBarHeight = 2.5f;
        maxAtkRange = 3000;
        dragonDefaultSpeed = walkSpd;
        m_thresholdId = 0;
        m_forcedGoToCastleCooldown = m_forcedGoToCastleDuration;
        dragonAnimState = WYVERN_STATE.FLYING;
        Roar();
    }

    /// <summary>
    /// Moves are dropped while it howls or hovers, which holds it in place. A method that sends it
    /// off must therefore leave those states first.
    /// </summary>
    public override void MoveTo(Vector3 dest)
    {
        if (dragonAnimState is not (WYVERN_STATE.HOWLING or WYVERN_STATE.ARRIVE))
            base.MoveTo(dest);
    }

    public override void OnUnitArrived(MessageContent msg)
    {
        if (msg.sender != this)
            return;
        // This test precedes HasFlownAllRuns, or an arrival at the castle after the last run would
        // not be treated as a breach.
        if (dragonAnimState == WYVERN_STATE.TO_CASTLE)
        {
            Breach(evenOnTestMap: true);
        }
        else if (HasFlownAllRuns)
        {
            base.OnUnitArrived(msg);
            Roar();
        }
        else if (dragonAnimState == WYVERN_STATE.RUNNING)
        {
            dragonAnimState = WYVERN_STATE.HIDING;
        }
        else if (dragonAnimState == WYVERN_STATE.FLYING)
        {
            Hover();
        }
    }

    public override void Strike(ParticleEmitter? hitEffect)
    {
        attackState = AttackState.ATTACK_COMPLETED;
        WyvernFrost.Shoot(mouthPos.Position, m_enemy!, this, chains: true);
        Sound.Play("SFX_TWIN_DRAGON_ATTACK");
    }

    public override void ApplyDmg(
        float dmg,
        float flatPiercing,
        int attackerAlignment,
        Unit? attacker,
        DamageTypes dmgType
    )
    {
        base.ApplyDmg(dmg, flatPiercing, attackerAlignment, attacker, dmgType);
        // One blow can pass several thresholds: from 0.9 to 0.5 it raises the event with 1 and
        // then 2, but the second Howling only restarts the first, so one run follows. A killing
        // blow starts no howl.
        while (IsAlive() && m_thresholdId < Thresholds.Length && healthPct <= Thresholds[m_thresholdId])
        {
            if (++m_thresholdId == Thresholds.Length)
            {
                GoToCastle();
                return;
            }
            onHealthThresholdReached?.Invoke(m_thresholdId);
            Howling();
        }
    }

    protected override void TryAssignEnemy()
    {
        if (dragonAnimState != WYVERN_STATE.HOWLING)
            base.TryAssignEnemy();
    }

    protected override void Step()
    {
        base.Step();
        if (!IsAlive())
            return;
        animStateElapsed += FrameMs;
        // The first test makes this fire once: after the cooldown falls to zero or below, it is
        // not counted down again.
        if (m_forcedGoToCastleCooldown > 0 && (m_forcedGoToCastleCooldown -= FrameMs) <= 0)
            GoToCastle();
        switch (dragonAnimState)
        {
            case WYVERN_STATE.HOWLING when animStateElapsed >= m_howlingDuration:
                Running();
                break;
            // The duration is read only in HIDING, which follows Running, so the index is no
            // longer the initial -1.
            case WYVERN_STATE.HIDING when animStateElapsed >= m_hidingDuration[m_curWaypoint]:
                Reappear();
                break;
            case WYVERN_STATE.ARRIVE when m_enemy is not null:
                TurnToward(m_enemy.Position);
                break;
        }
    }

    private static void Roar()
    {
        Sound.Play("SFX_TWIN_DRAGON_HOWL");
        ShakeLightly();
    }

    private void Hover()
    {
        dragonAnimState = WYVERN_STATE.ARRIVE;
        walkSpd = dragonDefaultSpeed;
        TurnToward(Castle.GetInstance.Owner.Position);
    }

    private void TurnToward(Vector3 point)
    {
        // At 720 degrees per second, a frame of 1/60 second turns it by at most 12 degrees.
        mRotateTarget = RotationToward(point);
        RotateTowardsTarget(HoverTurnRate * Clock.SmoothDelta);
    }

    private void Howling()
    {
        dragonAnimState = WYVERN_STATE.HOWLING;
        // Dragon.Step fights only with an enemy set, and TryAssignEnemy is held off during the
        // howl, so clearing it stops the attack. m_hunker stays set through the run and the hiding
        // until Reappear.
        m_enemy = null;
        m_hunker = true;
        DisengageDefenders();
        Clips?.CrossFade("roar");
        BlendUnlessPlaying("Roar");
        Sound.Play("SFX_TWIN_DRAGON_HOWL");
    }

    private void Running()
    {
        dragonAnimState = WYVERN_STATE.RUNNING;
        walkSpd = RunningSpeedFactor * dragonDefaultSpeed;
        TakeRoute(Runs[++m_curWaypoint]);
        Sound.Play("SFX_TWIN_DRAGON_ESCAPE");
        ShakeLightly();
    }

    private void Reappear()
    {
        dragonAnimState = WYVERN_STATE.FLYING;
        m_hunker = false;
        m_curWaypoint++;
        if (!HasFlownAllRuns)
            JumpToRun();
    }

    private void GoToCastle()
    {
        dragonAnimState = WYVERN_STATE.TO_CASTLE;
        TakeRoute(m_castleWaypoint);
        Roar();
    }
}
