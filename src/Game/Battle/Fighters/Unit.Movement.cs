namespace Zarvok2.Battle;

// Straight journeys, turning, and the fighter's place on its route.
public partial class Unit
{
    /// <summary>Seconds of real time for which a measured distance to the gate is reused.</summary>
    private const float DistanceCacheTime = 0.1f;

    public string path = "";
    public int pathIndex;
    public List<Vector3> pathNodes = [];
    public int pathIt;

    public Vector3 target;
    public Vector3 moveStart;
    public float moveDist;
    public float traveled;
    public float traveltime;

    /// <summary>World units per second.</summary>
    public float walkSpd;
    public float initWalkSpd;

    /// <summary>Degrees per frame.</summary>
    public float m_torque = DEFAULT_TORQUE;

    private Vector3 lastPos = new(float.NegativeInfinity);
    private float lastDistance;
    private float lastDistanceCheck = -1;

    /// <summary>The orientation that the fighter is turning toward.</summary>
    public Quaternion mRotateTarget { get; set; } = Quaternion.Identity;
    public List<Vector3> PathNodes => pathNodes;
    public int PathIt => pathIt;

    /// <summary>Where the rest of the battle takes the fighter to be.</summary>
    public virtual Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    protected Map.Path Route => map.GetPath(path);

    public virtual Vector3 GetWorldPos() => Owner.Position;

    public void SetRotation(Quaternion rotation) => Owner.Rotation = rotation;

    public virtual void SetPath(string pathName, int idx, bool bAlignToPath)
    {
        path = pathName;
        pathIndex = idx;
        if (bAlignToPath && idx < Route.LastIndex - 2)
            Owner.Rotation = RotationToward(Route.GetNode(idx + 1));
    }

    public virtual void SetPath(List<Vector3> paths, int it)
    {
        pathIt = it;
        pathNodes = [.. paths];
    }

    public virtual void GetNextNode()
    {
        pathIt++;
        pathIndex++;
        Log.Error("Please implement Unit GetNextNode in its child");
    }

    public virtual void OnUnitArrived(MessageContent msg) => Log.Error("Please implement OnUnitArrived");

    public virtual void SetJourney(Vector3 dest)
    {
        PlanJourney(Owner.Position, dest);
        mRotateTarget = RotationToward(dest);
    }

    public virtual void MoveTo(Vector3 dest)
    {
        SetJourney(dest);
        SetState(UnitEvent.MOVING);
        if (animator is null)
        {
            PlayWalkClip();
            return;
        }
        animator.Play("Walk");
        animator.speed = WalkClipSpeed;
    }

    public virtual void Moving(float fElapsed)
    {
        var position = AdvanceJourney(fElapsed);
        if (IsFinite(position))
            Owner.Position = position;
        ArriveIfDue();
    }

    /// <summary>Turns by at most the given degrees, about the vertical axis only.</summary>
    public virtual void RotateTowardsTarget(float rotationSpd)
    {
        var current = Owner.Rotation;
        var turned = Quaternion.RotateTowards(current, mRotateTarget, rotationSpd);
        var upright = new Quaternion(0, turned.Y, 0, turned.W);
        if (upright != current)
            Owner.Rotation = upright;
    }

    public virtual float GetNodeDistanceToLast()
    {
        var position = Owner.Position;
        bool moved = !(Vector3.DistanceSquared(position, lastPos) < 1e-10f);
        if (moved && MathF.Abs(Clock.RealTime - lastDistanceCheck) > DistanceCacheTime)
        {
            lastPos = position;
            lastDistance = Route.DistanceToLast(pathIndex, position);
            lastDistanceCheck = Clock.RealTime;
        }
        return lastDistance;
    }

    /// <summary>1 when the point lies beside the fighter's own point list ahead of it, -1 behind it, else 0.</summary>
    public int TestPointAgainstPath(Vector3 point)
    {
        static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

        for (int i = 1; i < pathNodes.Count; i++)
        {
            if (Utility.ProjectPointOntoLine(Flat(pathNodes[i - 1]), Flat(pathNodes[i]), Flat(point), out var beside))
                return Vector2.Dot(Flat(target - moveStart), beside - Flat(Owner.Position)) > 0 ? 1 : -1;
        }
        return 0;
    }

    protected Quaternion RotationToward(Vector3 point) => Quaternion.Look(point - Owner.Position, Owner.Up);

    protected void PlanJourney(Vector3 start, Vector3 dest)
    {
        moveStart = start;
        target = dest;
        traveled = 0;
        moveDist = Vector3.Distance(start, dest);
        traveltime = moveDist / walkSpd * 1000;
    }

    /// <summary>The point that the journey has reached; not finite for a journey of no length.</summary>
    protected Vector3 AdvanceJourney(float elapsed)
    {
        traveled = MathF.Min(traveled + elapsed, traveltime);
        return moveStart + traveled / traveltime * (target - moveStart);
    }

    protected void ArriveIfDue()
    {
        if (traveled != traveltime)
            return;
        SetState(UnitEvent.IDLE);
        OnUnitArrived(new MessageContent { sender = this });
    }

    protected static bool IsFinite(Vector3 point) => float.IsFinite(point.X + point.Y + point.Z);
}
