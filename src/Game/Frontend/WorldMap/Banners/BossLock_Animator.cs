/*
 * Plays the unlocking of a padlock made of a head, a body and chains. Unlock starts PullApart,
 * which slides head and chains to their open places; Burst then throws the parts apart, fades them
 * and returns to IDLE. Reset puts back the places that OnCreate recorded, so that the lock can be
 * shown again.
 */
namespace Zarvok2.Frontend;

/// <summary>The chained padlock on the boss's banner: the chains pull away, then the whole lock bursts and fades.</summary>
public sealed class BossLock_Animator : Component
{
    public enum STATE
    {
        IDLE,
        UNLOCKING,
        UNLOCKFINISH,
    }

    private const float PhaseSeconds = 0.5f;
    private static readonly Vector3 HeadOpenPos = new(0.013f, 0.354f, 0);

    public SceneObject LockHead = null!;
    public SceneObject LockBody = null!;
    public SceneObject[] Chains = [];
    public Vector3[] ChainEndPos = [];
    public float SimulationSpeed = 1;

    /// <summary>How far the head rises and the chains fall in each frame.</summary>
    public float Gravity;

    /// <summary>Degrees a frame.</summary>
    public float RotateF;
    /// <summary>
    /// Cleared by Unlock and set when the burst has ended; Reset leaves it as it is.
    /// </summary>
    public bool Unlocked;

    /// <summary>What <see cref="Reset"/> puts back.</summary>
    public SceneObject[] lockComponent = [];

    private readonly SimpleFSM<STATE> fsm = new();
    private Vector3[] defaultPos = [];
    private Vector3[] ChainStartPos = [];
    private Vector3 HeadLockStartPos;
    private float Lockbody_startSize;

    public void Unlock()
    {
        Unlocked = false;
        fsm.ChangeState(STATE.UNLOCKING);
    }

    /// <summary>
    /// The state is not touched, so a run still in progress would go on moving the parts. Before
    /// OnCreate no places are recorded, and the loop does nothing.
    /// </summary>
    public void Reset()
    {
        foreach (var (part, place) in lockComponent.Zip(defaultPos))
        {
            (part.LocalPosition, part.Rotation) = (place, Quaternion.Identity);
            part.Require<SpriteBase>().Color = Color.White;
        }
        LockBody.LocalScale = Vector3.One;
        LockBody.Require<SpriteBase>().Color = Color.White;
    }

    protected override void OnCreate()
    {
        fsm.Initialize(
            new()
            {
                [STATE.IDLE] = new(),
                [STATE.UNLOCKING] = new(RememberPlaces, PullApart),
                [STATE.UNLOCKFINISH] = new(() => Lockbody_startSize = LockBody.LocalScale.X, Burst),
            }
        );
        fsm.ChangeState(STATE.IDLE);
        defaultPos = Array.ConvertAll(lockComponent, part => part.LocalPosition);
    }

    protected override void OnUpdate() => fsm.Update();

    /// <summary>
    /// Fixed starting points are needed because PullApart interpolates from them in each frame;
    /// starting from the current places would bend the motion.
    /// </summary>
    private void RememberPlaces()
    {
        HeadLockStartPos = LockHead.LocalPosition;
        ChainStartPos = Array.ConvertAll(Chains, chain => chain.LocalPosition);
    }

    private void PullApart()
    {
        // A SimulationSpeed of 2 halves this phase to 0.25 seconds. The burst keeps its full half
        // second.
        var progress = fsm.StateElapsed / (PhaseSeconds / SimulationSpeed);
        if (progress > 1)
        {
            fsm.ChangeState(STATE.UNLOCKFINISH);
            return;
        }
        LockHead.LocalPosition = Vector3.Lerp(HeadLockStartPos, HeadOpenPos, progress);
        // ChainEndPos needs an entry for each chain, or the index runs out of range.
        for (var i = 0; i < Chains.Length; i++)
            Chains[i].LocalPosition = Vector3.Lerp(ChainStartPos[i], ChainEndPos[i], progress);
    }

    private void Burst()
    {
        var progress = Ease.CubicOut(fsm.StateElapsed, 0, 1, PhaseSeconds);
        // Only the height is kept, so the head moves onto x = 0 and z = 0. Gravity is added once a
        // frame, not scaled by time.
        LockHead.LocalPosition = Vector3.Up * (LockHead.LocalPosition.Y + Gravity);
        Tumble(LockHead, RotateF, progress);
        foreach (var chain in Chains)
        {
            chain.LocalPosition -= Vector3.Up * Gravity;
            // A new angle in each frame makes the chains jitter, while the head turns steadily.
            Tumble(chain, Rng.Range(-RotateF, RotateF), progress);
        }
        // Measured from the size stored on entry, so the growth does not compound: a body of size
        // 1 ends near 2.
        LockBody.LocalScale = new Vector3(Lockbody_startSize + progress);
        Tumble(LockBody, 0, progress);
        // Checked after drawing, so the last frame is shown before Unlocked is set.
        if (fsm.StateElapsed <= PhaseSeconds)
            return;
        Unlocked = true;
        fsm.ChangeState(STATE.IDLE);
    }

    private static void Tumble(SceneObject part, float degrees, float faded)
    {
        // The turn adds to the current rotation, whereas the opacity is set outright from the
        // progress.
        part.Rotate(0, 0, degrees);
        part.Require<SpriteBase>().Color = Color.White.WithAlpha(1 - faded);
    }
}
