/*
 * Runs an alligator on a state machine that interrupts its walk whenever a wound passes a
 * threshold. ApplyDmg enters TAILWHIP, the tail sweeps when it lands, and the machine then rests
 * in VOID until the clip's end calls TailWhipDone. That picks the nearest tower and walks to it,
 * or goes back to walking if none is near. At the tower a second tail blow shakes it and sweeps
 * the defenders, and the walk resumes.
 */
namespace Zarvok2.Monsters;

/// <summary>An older alligator that no map uses. When wounded it whips its tail, then runs to shake the nearest tower.</summary>
public sealed class AlligatorOld : RagingAlligator
{
    private const float tailWipeFrame = 20;
    private const float TowerSight = 12;
    private const float HowlSeconds = 2;

    public enum STATE
    {
        VOID,
        NORMAL_WALK,
        TAILWHIP,
        MOVETOGUILD,
        DESTROYGUILD,

        // No wound leads to any of these.
        GUILDATTACKWAIT,
        HIDING,
        SWIMMING,
        REAPPEARING,
        HOWLING,
    }

    public ParticleEmitter howlEffect = null!;

    /// <summary>
    /// Set by TailWhipDone before MOVETOGUILD is entered, which the states for approaching and
    /// striking the tower rely on.
    /// </summary>
    private Guild targetGuild = null!;

    public SimpleFSM<STATE> fsm { get; } = new();

    /// <summary>
    /// Turns the clip's frame into seconds since the state was entered: at 30 frames per second,
    /// frame 20 comes after about 0.67 seconds. It fits both tail states because each starts the
    /// clip on entry.
    /// </summary>
    private bool TailHasLanded => fsm.StateElapsed > tailWipeFrame / Clip.FrameRate;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        base.Init(map, path, unitLvl, param1);
        fsm.Initialize(
            new()
            {
                [STATE.VOID] = new(),
                [STATE.NORMAL_WALK] = new(null, NormalUpdate),
                [STATE.TAILWHIP] = new(TailWhip_Enter, TailWhip_Update),
                [STATE.MOVETOGUILD] = new(() => Approach(targetGuild), () => Moving(FrameMs)),
                [STATE.DESTROYGUILD] = new(() => PlayDestroy(), DestroyGuild_Update),
                [STATE.HOWLING] = new(Howling_Enter, Howling_Update),
                [STATE.GUILDATTACKWAIT] = new(),
                [STATE.HIDING] = new(),
                [STATE.SWIMMING] = new(),
                [STATE.REAPPEARING] = new(),
            }
        );
        fsm.ChangeState(STATE.NORMAL_WALK);
        Sound.Play("SFX_TWIN_DRAGON_HOWL");
        ShakeLightly();
    }

    /// <summary>A hit passes one threshold at most.</summary>
    public override void ApplyDmg(
        float dmg,
        float flatPiercing,
        int attackerAlignment,
        Unit? attacker,
        DamageTypes dmgType
    )
    {
        base.ApplyDmg(dmg, flatPiercing, attackerAlignment, attacker, dmgType);
        if (!ThresholdIsDue)
            return;
        // Marks the threshold as passed, so that the next hit does not set off the same whip
        // again.
        PassThreshold();
        fsm.ChangeState(STATE.TAILWHIP);
    }

    public override void OnUnitArrived(MessageContent msg)
    {
        if (msg.sender != this)
            return;
        // Reaching the tower is not the end of the route, so the base handling must not see it.
        if (fsm.State == STATE.MOVETOGUILD)
            fsm.ChangeState(STATE.DESTROYGUILD);
        else
            base.OnUnitArrived(msg);
    }

    protected override void Step() => StepScripted(fsm);

    private void NormalUpdate()
    {
        StepOnFoot();
        FightOrWalkOn();
    }

    /// <summary>
    /// Holds until WalkOn lifts it, so it covers the whip, the approach and the blow at the tower.
    /// </summary>
    private void Hunker()
    {
        m_hunker = true;
        DisengageDefenders();
    }

    private void WalkOn()
    {
        m_hunker = false;
        fsm.ChangeState(STATE.NORMAL_WALK);
        // The approach has led away from the route, so a point on it has to be taken up again.
        GetNextNode();
    }

    private void TailWhip_Enter()
    {
        // The callback, not a timer, decides when the whip is over; the landing of the tail comes
        // earlier.
        PlayDestroy(TailWhipDone);
        walkSpd = alligatorFastSpeed;
        Hunker();
    }

    private void TailWhip_Update()
    {
        if (!TailHasLanded)
            return;
        SweepAllRound();
        // VOID has no update, so the sweep happens once while the rest of the clip plays.
        fsm.ChangeState(STATE.VOID);
    }

    private void TailWhipDone()
    {
        // Here the full distance counts, height included, and it must be below 12.
        if (NearestTower(way => way.Length() < TowerSight) is not { } guild)
        {
            WalkOn();
            return;
        }
        targetGuild = guild;
        fsm.ChangeState(STATE.MOVETOGUILD);
    }

    private void DestroyGuild_Update()
    {
        if (!TailHasLanded)
            return;
        // The tower is shaken but not taken down. WalkOn then leaves the state, which keeps the
        // blow from being repeated next frame.
        targetGuild.Shake();
        SweepAllRound();
        WalkOn();
    }

    private void Howling_Enter()
    {
        Hunker();
        BlendUnlessPlaying("Roar");
        howlEffect.Play();
        Sound.Play("SFX_TWIN_DRAGON_HOWL");
    }

    private void Howling_Update()
    {
        if (fsm.StateElapsed < HowlSeconds)
            return;
        howlEffect.Stop();
        fsm.ChangeState(STATE.HIDING);
    }
}
