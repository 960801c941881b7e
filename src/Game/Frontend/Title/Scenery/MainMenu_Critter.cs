/*
 * Walks a creature along a list of points. SetPath and SetPathIt place it on a route, and OnUpdate
 * then starts segments through BeginSegment, moves along them and turns towards the target that
 * Face has set. The pool reads isActive to find a creature it can use again.
 */
namespace Zarvok2.Frontend;

/// <summary>A creature that walks one of the title's routes, and waits at its end to be used again.</summary>
public sealed class MainMenu_Critter : Component
{
    private const int FramesBeforeStagger = 5;
    private const float TurnDegreesPerSecond = 180;

    public float startScale = 1,
        endScale = 1;

    /// <summary>Units a second.</summary>
    public float movespeed = 1;
    public float animMoveSpeed = 1;

    private List<Vector3> path = [];
    private Vector3 moveStart,
        target;
    private Quaternion mRotateTarget = Quaternion.Identity;

    /// <summary>Milliseconds along the current segment, and its whole length.</summary>
    private float traveled,
        traveltime;
    private VertexPlayer m_anim = null!;
    private int m_delay;

    public int pathIt { get; private set; }

    /// <summary>
    /// An empty path gives 0 &lt; -1, so a critter without a route counts as idle.
    /// </summary>
    public bool isActive => pathIt < path.Count - 1;

    public void SetPath(List<Vector3> route)
    {
        path = route;
        SetPathIt(0);
    }

    /// <summary>
    /// The position must be set before Face, which measures from it. The rotation is then taken at
    /// once, without a gradual turn. At the last point the critter would face itself, so Face keeps
    /// the earlier direction.
    /// </summary>
    public void SetPathIt(int it)
    {
        pathIt = it;
        Owner.Position = moveStart = target = path[it];
        traveled = traveltime = 0;
        Face(path[Math.Min(it + 1, path.Count - 1)]);
        Owner.Rotation = mRotateTarget;
    }

    protected override void OnStart() => m_anim = Require<VertexPlayer>();

    protected override void OnUpdate()
    {
        // Critters that appear together would otherwise march in step.
        if (m_delay < FramesBeforeStagger && ++m_delay == FramesBeforeStagger)
            m_anim.t = Rng.Range(0f, m_anim.CurrentClip!.Length);
        m_anim.SetSpeed("Walk", animMoveSpeed);

        var frameTime = Clock.Delta * 1000;
        traveled += frameTime;
        // A segment shorter than the frame is passed over at once. The first one after SetPathIt
        // has no length, since it leads to the point already stood on.
        while (traveltime < traveled && isActive)
            BeginSegment(frameTime);
        traveled = MathF.Min(traveltime, traveled);
        if (traveltime > 0)
            Owner.Position = Vector3.Lerp(moveStart, target, traveled / traveltime);
        Owner.Rotation = Quaternion.RotateTowards(Owner.Rotation, mRotateTarget, TurnDegreesPerSecond * Clock.Delta);
        Owner.LocalScale = new(Maths.Lerp(startScale, endScale, (float)pathIt / Math.Max(path.Count, 1)));
    }

    /// <summary>
    /// Lengths become milliseconds: 6 units at a movespeed of 2 take 3000.
    /// </summary>
    private void BeginSegment(float frameTime)
    {
        (moveStart, target) = (Owner.Position, path[pathIt++]);
        (traveled, traveltime) = (frameTime, Vector3.Distance(moveStart, target) / movespeed * 1000);
        Face(target);
    }

    private void Face(Vector3 point)
    {
        // Height is dropped so that the critter stays level on a slope; with no distance left
        // there is no direction to look in.
        if ((point - Owner.Position).WithY(0) is var ahead && ahead != Vector3.Zero)
            mRotateTarget = Quaternion.Look(ahead);
    }
}
