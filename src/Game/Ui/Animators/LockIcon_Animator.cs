/*
 * Plays the opening of a padlock in two timed stages, run by a state machine. Unlock starts
 * UNLOCKING, TurnApart passes on to UNLOCKFINISH when its time is up, and FadeAway sets Unlocked
 * and returns to IDLE. Each stage first notes the rotations or scale it starts from, and measures
 * its progress by the time spent in the state.
 */
namespace Zarvok2.Ui;

/// <summary>Opens a padlock: head and body turn apart, then the whole lock swells and fades away.</summary>
public class LockIcon_Animator : Component
{
    public enum STATE
    {
        IDLE,
        UNLOCKING,
        UNLOCKFINISH,
    }

    private const float TurnSeconds = 0.4f;
    private const float FadeSeconds = 0.3f;

    public SceneObject LockHead = null!;
    public SceneObject LockBody = null!;
    public float TargetDegree;
    /// <summary>
    /// Speeds up the turn only, not the fade. At 2 the turn takes 0.2 seconds; at 0 it makes no
    /// progress.
    /// </summary>
    public float SimulationSpeed;

    /// <summary>Added to the icon's scale while it fades.</summary>
    public float MaxFadeSize;
    /// <summary>
    /// Turns true only after the fade has ended, not when Unlock is called.
    /// </summary>
    public bool Unlocked;

    private readonly SimpleFSM<STATE> fsm = new();
    private Quaternion HeadStartRotation;
    private Quaternion BodyStartRotation;
    private float CurrSize;

    public void Unlock() => fsm.ChangeState(STATE.UNLOCKING);

    protected override void OnCreate()
    {
        fsm.Initialize(
            new()
            {
                [STATE.IDLE] = new(),
                [STATE.UNLOCKING] = new(RememberRotations, TurnApart),
                [STATE.UNLOCKFINISH] = new(() => CurrSize = Owner.LocalScale.X, FadeAway),
            }
        );
        fsm.ChangeState(STATE.IDLE);
    }

    protected override void OnUpdate() => fsm.Update();

    private void RememberRotations()
    {
        // Kept for the whole turn, because blending from the current rotation in each frame would
        // bend the curve.
        HeadStartRotation = LockHead.Rotation;
        BodyStartRotation = LockBody.Rotation;
    }

    private void TurnApart()
    {
        var progress = fsm.StateElapsed / (TurnSeconds / SimulationSpeed);
        if (progress > 1)
        {
            fsm.ChangeState(STATE.UNLOCKFINISH);
            return;
        }

        // Head and body turn to opposite angles: with a TargetDegree of 30 they end at -30 and 30.
        LockHead.Rotation = Quaternion.Slerp(HeadStartRotation, Quaternion.Euler(0, 0, -TargetDegree), progress);
        LockBody.Rotation = Quaternion.Slerp(BodyStartRotation, Quaternion.Euler(0, 0, TargetDegree), progress);
    }

    private void FadeAway()
    {
        var progress = Ease.CubicOut(fsm.StateElapsed, 0, 1, FadeSeconds);
        var color = new Color(1, 1, 1, 1 - progress);
        LockHead.GetInChildren<ClippedSprite>()!.Color = color;
        LockBody.GetInChildren<ClippedSprite>()!.Color = color;
        // The x scale is written as negative below, so the sign is dropped before adding. From -1
        // with a MaxFadeSize of 0.5 the icon grows to (-1.5, 1.5, 1.5).
        var size = Math.Abs(CurrSize) + MaxFadeSize * progress;
        Owner.LocalScale = new Vector3(-size, size, size);
        if (fsm.StateElapsed > FadeSeconds)
        {
            Unlocked = true;
            fsm.ChangeState(STATE.IDLE);
        }
    }
}
