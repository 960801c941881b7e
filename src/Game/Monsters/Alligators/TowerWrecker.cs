namespace Zarvok2.Monsters;

/// <summary>An alligator that now and then turns a swing into a lash of its tail, which flattens the towers near it.</summary>
/// <param name="m_guildDetectionRange">The lash's reach against towers, in map pixels.</param>
public abstract class TowerWrecker(UnitId kind, string whipClip, float m_guildDetectionRange) : AlligatorBase
{
    /// <summary>Seconds between lashes, and before the first.</summary>
    private const float tailWhipCooldown = 30;

    /// <summary>Counted at full speed, though the clip plays at half.</summary>
    private const float tailWipeFrame = 40;
    private const float KnockPower = 150;

    // Degrees to each side of its facing.
    private const float ArcAgainstTowers = 135;
    private const float ArcAgainstDefenders = 90;

    public enum STATE
    {
        VOID,
        NORMAL_WALK,
        TAILWHIP,
        SUMMON,
    }

    private float tailWhipTimer;

    public SimpleFSM<STATE> fsm { get; } = new();

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitAlligator(kind, map, path, unitLvl, param1);
        m_torque = 5;
        tailWhipTimer = tailWhipCooldown;
        fsm.Initialize(States());
        fsm.ChangeState(STATE.NORMAL_WALK);
        Sound.Play("SFX_ALLIGATOR_SPAWN");
        ShakeLightly();
    }

    /// <summary>The swing that a lash displaces is held, and lands after it.</summary>
    public override void RestartAttack()
    {
        base.RestartAttack();
        if (IsProvoked() && tailWhipTimer <= 0)
            fsm.ChangeState(STATE.TAILWHIP);
    }

    protected abstract bool IsProvoked();

    protected virtual Dictionary<STATE, SimpleFSM<STATE>.StateHandler> States() =>
        new()
        {
            [STATE.VOID] = new(),
            [STATE.NORMAL_WALK] = new(NormalEnter, NormalUpdate),
            [STATE.TAILWHIP] = new(TailWhip_Enter, TailWhip_Update),
        };

    protected override void Step()
    {
        tailWhipTimer -= Clock.Delta;
        // A lash that is on its way lands even if the alligator dies first.
        StepScripted(fsm, outlivesDeath: true);
    }

    protected virtual void TailWhip_Enter()
    {
        tailWhipTimer = tailWhipCooldown;
        Anim.SetSpeed(whipClip, 0.5f);
        Anim.Blend(whipClip, TailWhipDone);
    }

    private void NormalEnter() => m_hunker = false;

    private void NormalUpdate()
    {
        StepOnFoot();
        if (fsm.State == STATE.NORMAL_WALK)
            FightOrWalkOn();
    }

    private void TailWhip_Update()
    {
        if (fsm.StateElapsed <= tailWipeFrame / Clip.FrameRate)
            return;
        foreach (var guild in map.m_guilds.Where(IsUnderTail))
        {
            guild.Explode(this);
            guild.Deselect();
        }
        Sweep(2 * attack, KnockPower, ArcAgainstDefenders);
        fsm.ChangeState(STATE.VOID);
    }

    private void TailWhipDone() => fsm.ChangeState(STATE.NORMAL_WALK);

    private bool IsUnderTail(Guild guild) =>
        guild.IsFinishedTower
        && Vector3.Distance(guild.Owner.Position, Position) <= m_guildDetectionRange * PIXEL
        && Utility.AngleBetweenTransform(Owner, guild.Owner) <= ArcAgainstTowers;
}
