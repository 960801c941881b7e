/*
 * Alternates timed rests and straight walks, driven by OnUpdate. OnCreate records the home
 * position and heading, then Begin starts the first action. Rest stores a duration and the action
 * to run once it has passed; Travel stores a start, a target and a duration, and Walk calls Arrive
 * at the end. Subclasses vary the cycle by overriding the hooks Begin, Decide, Arrive and
 * IdleClip. Durations are in milliseconds.
 */
namespace Zarvok2.BattleUi;

/// <summary>Scenery that idles and wanders inside a rectangle around the place where it was put.</summary>
public abstract class Critter : Component
{
    private const float TurnDegreesPerSecond = 360;

    /// <summary>Half extents of the rectangle, along the critter's own x and z at creation.</summary>
    public float patrolWidth = 1;
    public float patrolHeight = 1;

    /// <summary>World units per second.</summary>
    public float walkSpd = 0.5f;

    private Vector3 m_startPos;
    private float startHeading;
    private Vector3 moveStart;
    private Vector3 target;
    private Quaternion mRotateTarget;
    private float traveled;
    private float travelTime;
    private float m_stateElapsed;
    private float m_idleDur;
    private AnimalState m_state;
    private Action? afterRest;

    /// <summary>Pecking and looking about are kinds of idling; running and sliding, kinds of walking.</summary>
    public enum AnimalState
    {
        IDLE,
        WALK,
    }

    public bool IsWalking => m_state == AnimalState.WALK;

    /// <summary>Idles since the last walk.</summary>
    protected int idleCount { get; private set; }

    protected virtual bool TurnsAtRest => true;

    /// <summary>
    /// Restarts the clock only: m_idleDur, afterRest and the progress of a walk keep their values,
    /// so Rest and Travel set those themselves.
    /// </summary>
    public void SetState(AnimalState newState) => (m_state, m_stateElapsed) = (newState, 0);

    public virtual void MoveTo(Vector3 dest) => Travel(dest, "walk", walkSpd);

    public void PickPatrol()
    {
        // The second component of these vectors carries world z. The offset is turned about the
        // centre by the starting heading, and the centre stays fixed, so patrols do not drift.
        var centre = new Vector2(m_startPos.X, m_startPos.Z);
        var offset = new Vector2(Rng.Range(-patrolWidth, patrolWidth), Rng.Range(-patrolHeight, patrolHeight));
        var point = Utility.RotateAroundPoint(centre + offset, centre, -startHeading);
        MoveTo(new Vector3(point.X, Owner.Position.Y, point.Y));
    }

    public void Idle()
    {
        idleCount++;
        Rest(RandomRestMs(), IdleClip(), Decide);
    }

    protected static int RandomRestMs() => Rng.Range(500, 1500);

    protected static bool CoinToss() => Rng.Range(0, 2) == 0;

    protected override void OnCreate()
    {
        m_startPos = Owner.Position;
        startHeading = Owner.Rotation.EulerAngles.Y;
        // Without this, a critter that turns at rest would swing toward a default rotation before
        // its first walk.
        mRotateTarget = Owner.Rotation;
        Begin();
    }

    protected override void OnUpdate()
    {
        if (IsWalking || TurnsAtRest)
            Owner.Rotation = Quaternion.RotateTowards(
                Owner.Rotation,
                mRotateTarget,
                TurnDegreesPerSecond * Clock.Delta
            );
        var ms = Clock.Delta * 1000;
        // The rest clock advances inside the condition. When afterRest is null, as when
        // SetState(IDLE) cuts a walk short, Decide picks the next action.
        if (IsWalking)
            Walk(ms);
        else if ((m_stateElapsed += ms) >= m_idleDur)
            (afterRest ?? Decide)();
    }

    protected virtual void Begin() => Idle();

    protected virtual string IdleClip() => "idle";

    /// <summary>What to do when an idle is over.</summary>
    protected virtual void Decide()
    {
        if (CoinToss())
            PickPatrol();
        else
            Idle();
    }

    protected virtual void Arrive() => Idle();

    /// <summary>Does nothing for kinds whose model plays one clip by itself.</summary>
    protected virtual void Animate(string clip) { }

    protected void Rest(float ms, string clip, Action then)
    {
        SetState(AnimalState.IDLE);
        m_idleDur = ms;
        afterRest = then;
        Animate(clip);
    }

    protected void Travel(Vector3 dest, string clip, float speed)
    {
        SetState(AnimalState.WALK);
        afterRest = null;
        idleCount = 0;
        moveStart = Owner.Position;
        target = dest;
        traveled = 0;
        // In milliseconds: 1 unit at 0.5 units per second takes 2000.
        travelTime = Vector3.Distance(moveStart, dest) / speed * 1000;
        var look = Quaternion.Look(dest - moveStart);
        // Y and W come from the look rotation while X and Z stay; normalising restores unit length
        // after the mix.
        mRotateTarget = Quaternion.Normalize(Owner.Rotation with { Y = look.Y, W = look.W });
        Animate(clip);
    }

    private void Walk(float ms)
    {
        // The cap makes the walk end exactly on target: 1990 + 16 of 2000 ms becomes 2000, a share
        // of 1. A trip of no length skips the division and arrives at once.
        traveled = MathF.Min(traveled + ms, travelTime);
        if (travelTime > 0)
            Owner.Position = Vector3.Lerp(moveStart, target, traveled / travelTime);
        if (traveled >= travelTime)
            Arrive();
    }
}
