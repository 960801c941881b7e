namespace Zarvok2.Monsters;

/// <summary>
/// An older dragon that no map uses. It attacks on the wing whoever is in front of it, and its first arrivals make it
/// jump to the starts of routes through the map's waypoint graph. It has no shot of its own.
/// </summary>
public class Dragon : AttackerFlying
{
    /// <summary>Degrees to each side of its facing.</summary>
    private const float ATTACK_ANGLE = 90;
    private const float m_searchingEnemyDuration = 500;

    private static readonly string[] BombingRuns = ["WaypointBombingFly1", "WaypointBombingFly3", "WaypointFly1"];

    /// <summary>An index into <see cref="m_bombingRunWaypointNameList"/>; -1 before the first.</summary>
    protected int m_curWaypoint;

    private float m_searchingEnemyElapsed;

    /// <summary>The defender that it is attacking, who is not on its list of enemies.</summary>
    public Unit? m_enemy { get; protected set; }

    protected virtual IComparer<Defender> m_dragonComparer { get; } = new dragonComparer();
    protected virtual UnitId Kind => UnitId.TR_TWINDRAGON_JOINED;
    protected virtual string[] m_bombingRunWaypointNameList => BombingRuns;
    protected bool HasFlownAllRuns => m_curWaypoint >= m_bombingRunWaypointNameList.Length;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(Kind, map, path, unitLvl, param1);
        SetAttackFrames(20);
        maxAtkRange = 100;
        m_enemy = null;
        m_curWaypoint = -1;
    }

    public override bool Attack(Unit? e)
    {
        if (attackCooldown > 0 || !IsAlive() || m_enemy is not null || !e.Exists() || !e.IsAlive())
            return false;
        m_enemy = e;
        attackState = AttackState.ATTACK_WAITING;
        return true;
    }

    public override void Fighting(float fElapsed)
    {
        if (attackState != AttackState.ATTACK_WAITING)
        {
            if (attackState == AttackState.ATTACK_COMPLETED)
                base.PlayWalkClip();
            base.Fighting(fElapsed);
        }
        else if (attackCooldown <= 0)
        {
            if (IsInSights(m_enemy!))
                RestartAttack();
            else
                m_enemy = null;
        }
    }

    public override void Strike(ParticleEmitter? hitEffect)
    {
        attackState = AttackState.ATTACK_COMPLETED;
        Log.Error("Please implement Strike in Dragon child class");
    }

    public override void OnUnitArrived(MessageContent msg)
    {
        if (msg.sender != this)
            return;
        m_curWaypoint++;
        if (HasFlownAllRuns)
            base.OnUnitArrived(msg);
        else
            JumpToRun();
    }

    public List<Defender> FindAllEnemy() => [.. Scan.All()];

    public List<Defender> FindEnemy() => Scan.InSquare(Position, maxAtkRange * PIXEL).FindAll(IsInSights);

    protected override void PlayWalkClip()
    {
        if (m_enemy is null)
            base.PlayWalkClip();
    }

    protected override void Step()
    {
        TryAssignEnemy();
        if (m_enemy is not null && IsAlive())
            Fighting(FrameMs);
        base.Step();
    }

    protected virtual void TryAssignEnemy()
    {
        m_searchingEnemyElapsed += FrameMs;
        if (m_searchingEnemyElapsed < m_searchingEnemyDuration)
            return;
        m_searchingEnemyElapsed -= m_searchingEnemyDuration;
        Attack(FindEnemy().Min(m_dragonComparer));
    }

    protected void TakeRoute(string startNode)
    {
        SetPath(Spawner.GetWaypoints(startNode, Rng.Range(0, int.MaxValue), null, smoothen: true), 0);
        DisengageDefenders();
    }

    /// <summary>On a map without that route it stays where it is.</summary>
    protected void JumpToRun()
    {
        TakeRoute(m_bombingRunWaypointNameList[m_curWaypoint]);
        if (pathNodes.Count > 0)
            Position = target = pathNodes[0];
    }

    private bool IsInSights(Unit defender) =>
        defender.IsAlive()
        && RangeTest(defender)
        && Utility.AngleBetweenTransform(Owner, defender.Owner) <= ATTACK_ANGLE;
}
