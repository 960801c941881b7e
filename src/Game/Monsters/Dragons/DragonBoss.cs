namespace Zarvok2.Monsters;

/// <summary>
/// A flying boss with a script of routes. It flies in, hovers and shoots; when a phase's time is up or it has been
/// hurt enough it howls for reinforcements and escapes, to come back on the next route. The last leads to the gate.
/// </summary>
public abstract class DragonBoss(UnitId kind, float height, int attackFrame) : AttackerFlying, IPhasedBoss
{
    /// <summary>It spares only those who stand more than this many degrees off its way to the castle.</summary>
    private const float m_attackAngle = 120;
    private const float m_howlingDuration = 4;
    private const float ScanIntervalMs = 1000;
    private const float EscapeSpeedFactor = 5;
    private const float LastApproachSpeedFactor = 0.75f;

    public enum DRAGON_STATE
    {
        ENTERMAP,
        ATTACKING,
        HOWLING,
        HIDING,
        REAPPEAR,

        /// <summary>The fire dragon's run over the field.</summary>
        MACROPYRE,

        /// <summary>The twin dragon's last flight.</summary>
        INTOCASTLE,
        DRAGON_WIN,
    }

    /// <summary>A step of the script.</summary>
    /// <param name="Seconds">How long the boss attacks from the route's end, or stays away on it.</param>
    /// <param name="Threshold">The share of its health at which it breaks an attack off; 0 for none.</param>
    protected readonly record struct Phase(string Path, float Seconds, float Threshold = 0);

    public ParticleEmitter m_howlEffect = null!;

    private float m_enemyScanTick;
    private float defaultSpeed;

    public event IPhasedBoss.OnHealthThresholdReached? onHealthThresholdReached;

    public SimpleFSM<DRAGON_STATE> fsm { get; private set; } = new();

    /// <summary>The index of the script's current phase.</summary>
    public int thresholdState { get; protected set; }

    protected abstract Phase[] Script { get; }
    protected Phase CurrentPhase => Script[thresholdState];
    protected bool PhaseTimeIsUp => fsm.StateElapsed >= CurrentPhase.Seconds;

    private bool OnLastPath => thresholdState == Script.Length - 1;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(kind, map, path, unitLvl, param1);
        SetAttackFrames(attackFrame);
        unitHeight = hBarHeight = height;
        maxAtkRange = 3000;
        atkPriority = [8, 16, 4, 32, 2];
        defaultSpeed = walkSpd;
        thresholdState = 0;
        fsm = new();
        fsm.Initialize(States());
        fsm.ChangeState(DRAGON_STATE.ENTERMAP);
        Roar();
        ShakeLightly();
    }

    public override void OnUnitArrived(MessageContent msg)
    {
        if (!ArrivesAtRouteEnd(msg) || fsm.State is DRAGON_STATE.HIDING or DRAGON_STATE.MACROPYRE)
            return;
        fsm.ChangeState(OnLastPath ? DRAGON_STATE.DRAGON_WIN : DRAGON_STATE.ATTACKING);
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
        if (IsAlive() && healthPct <= CurrentPhase.Threshold)
            OnThresholdCrossed();
    }

    public override void Dying()
    {
        m_howlEffect.Stop();
        base.Dying();
    }

    public override void PlayDeadSound() => Roar();

    /// <summary>Ends an attack phase: calls for reinforcements and howls.</summary>
    public abstract void SpawnMinion();

    protected virtual Dictionary<DRAGON_STATE, SimpleFSM<DRAGON_STATE>.StateHandler> States() =>
        new()
        {
            [DRAGON_STATE.ENTERMAP] = new(null, FlyOn),
            [DRAGON_STATE.ATTACKING] = new(AttackBegin, AttackUpdate),
            [DRAGON_STATE.HOWLING] = new(HowlingBegin, HowlingUpdate, OnExit: () => m_howlEffect.Stop()),
            [DRAGON_STATE.HIDING] = new(HidingBegin, HidingUpdate),
            [DRAGON_STATE.REAPPEAR] = new(ReappearBegin, FlyOn),
            [DRAGON_STATE.DRAGON_WIN] = new(() => Breach(evenOnTestMap: true)),
        };

    protected override void Step() => StepScripted(fsm);

    protected virtual void OnThresholdCrossed() => SpawnMinion();

    protected virtual void OnAttackTimeUp() => SpawnMinion();

    protected virtual void OnHowlEnded()
    {
        thresholdState++;
        fsm.ChangeState(DRAGON_STATE.HIDING);
    }

    protected virtual void OnHidingEnded() => fsm.ChangeState(DRAGON_STATE.REAPPEAR);

    protected void HowlFor(int eventId)
    {
        onHealthThresholdReached?.Invoke(eventId);
        fsm.ChangeState(DRAGON_STATE.HOWLING);
    }

    /// <summary>Sets off along the current phase's route, from its start or from wherever the boss is.</summary>
    protected void FlyPhase(float speedFactor, bool fromStart)
    {
        walkSpd = defaultSpeed * speedFactor;
        if (fromStart)
            LeapToStartNode(CurrentPhase.Path);
        else
            SetPath(CurrentPhase.Path, 0, false);
        GetNextNode();
    }

    protected void FlyOn()
    {
        if (state == UnitEvent.MOVING)
            Moving(FrameMs);
        // An archer that is thrown while aiming at the boss leaves it idle in mid-leg.
        else if (pathIndex < Route.LastIndex)
            MoveTo(target);
    }

    private static void Roar() => Sound.Play("SFX_TWIN_DRAGON_HOWL");

    private void UpdateEnemies()
    {
        var advance = Castle.GetInstance.Owner.Position - Position;
        ClearEnemies();
        foreach (var defender in Scan.All())
        {
            if (Vector3.Angle(advance, defender.Position - Position) <= m_attackAngle)
                AddEnemy(defender);
        }
    }

    private void AttackBegin()
    {
        m_hunker = false;
        m_enemyScanTick = 0;
        PlayWalkClip();
        PickFight();
    }

    private void AttackUpdate()
    {
        m_enemyScanTick += FrameMs;
        if (m_enemyScanTick > ScanIntervalMs)
        {
            m_enemyScanTick -= ScanIntervalMs;
            UpdateEnemies();
        }
        if (IsFighting())
            Fighting(FrameMs);
        else
            PickFight();
        if (PhaseTimeIsUp)
            OnAttackTimeUp();
    }

    private void PickFight()
    {
        UpdateEnemies();
        Attack(AliveEnemy());
    }

    private void HowlingBegin()
    {
        m_hunker = true;
        DisengageDefenders();
        BlendUnlessPlaying("Howl");
        m_howlEffect.Play();
        Roar();
    }

    private void HowlingUpdate()
    {
        if (fsm.StateElapsed >= m_howlingDuration)
            OnHowlEnded();
    }

    private void HidingBegin()
    {
        FlyPhase(EscapeSpeedFactor, fromStart: false);
        Sound.Play("SFX_TWIN_DRAGON_ESCAPE");
        ShakeLightly();
    }

    private void HidingUpdate()
    {
        FlyOn();
        if (PhaseTimeIsUp)
            OnHidingEnded();
    }

    private void ReappearBegin()
    {
        m_hunker = false;
        thresholdState++;
        FlyPhase(OnLastPath ? LastApproachSpeedFactor : 1, fromStart: true);
    }
}
