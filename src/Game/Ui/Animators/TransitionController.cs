/*
 * Moves a widget between its set poses when Appear or Disappear is called, and reports the end
 * through delegates. Begin records the direction and kind, OnUpdate advances the time and Pose
 * applies the eased result. Time comes from the real clock and not from the game's frame delta.
 * The last direction asked for is remembered, and asking for it again does nothing.
 */
namespace Zarvok2.Ui;

/// <summary>Makes a widget appear and disappear by moving it between set poses, in real time.</summary>
public class TransitionController : Component
{
    public TransitionType inTransition;
    public TransitionType outTransition;
    public Vector3 appearFromLocalPosition;
    public Vector3 appearToLocalPosition;
    public Vector3 appearFromLocalScale;
    public Vector3 appearToLocalScale;
    public Vector3 disappearFromLocalPosition;
    public Vector3 disappearToLocalPosition;
    public Vector3 disappearFromLocalScale;
    public Vector3 disappearToLocalScale;

    /// <summary>Milliseconds.</summary>
    public float duration;

    private TransitionType m_currentTransition;
    private float m_elapsed;
    private bool m_isAnimating;
    /// <summary>
    /// Also keeps the direction after the animation has ended. It starts as false, so Disappear has
    /// no effect until Appear has been called.
    /// </summary>
    private bool m_isAppearingTransition;
    private float lastRealTime;
    private TransitionCompletedDelegate? appearTransDelegate;
    private TransitionCompletedDelegate? disappearTransDelegate;

    public void Appear() => Begin(appearing: true, inTransition);

    public void Disappear() => Begin(appearing: false, outTransition);

    /// <summary>
    /// Replaces the whole chain, including handlers that were added one by one; null clears it.
    /// Handlers stay registered after a transition and are called again at the next.
    /// </summary>
    public void SetAppearTransitionDelegate(TransitionCompletedDelegate? d) => appearTransDelegate = d;

    public void AddAppearTransitionDelegate(TransitionCompletedDelegate d) => appearTransDelegate += d;

    public void RemoveAppearTransitionDelegate(TransitionCompletedDelegate d) => appearTransDelegate -= d;

    public void SetDisappearTransitionDelegate(TransitionCompletedDelegate? d) => disappearTransDelegate = d;

    public void AddDisappearTransitionDelegate(TransitionCompletedDelegate d) => disappearTransDelegate += d;

    public void RemoveDisappearTransitionDelegate(TransitionCompletedDelegate d) => disappearTransDelegate -= d;

    protected override void OnUpdate()
    {
        var seconds = Clock.RealTime - lastRealTime;
        // Updated even while idle, so that a new transition does not count the idle time as its
        // first step.
        lastRealTime = Clock.RealTime;
        if (!m_isAnimating)
            return;

        // Converts seconds to milliseconds and stops at the duration, where the curve reaches
        // exactly 1. With a duration of 500, 250 elapsed gives a progress of 0.875.
        m_elapsed = Math.Min(duration, m_elapsed + seconds * 1000);
        var progress = Ease.CubicOut(m_elapsed, 0, 1, duration);
        if (progress >= 1)
        {
            // Cleared before the delegate runs, so that a handler can start the next transition
            // without having it cancelled here.
            m_isAnimating = false;
            (m_isAppearingTransition ? appearTransDelegate : disappearTransDelegate)?.Invoke();
        }
        Pose(progress);
    }

    private void Begin(bool appearing, TransitionType kind)
    {
        // Repeated calls neither restart nor prolong a transition. A call for the other direction
        // takes over at once and begins at its own "from" pose, not at the present one.
        if (m_isAppearingTransition == appearing)
            return;
        m_isAnimating = true;
        m_isAppearingTransition = appearing;
        m_elapsed = 0;
        m_currentTransition = kind;
    }

    private void Pose(float progress)
    {
        // Nothing is moved or scaled for this kind, but the time still runs and the delegate is
        // still called at the end.
        if (m_currentTransition == TransitionType.FADE)
            return;

        Owner.LocalScale = m_isAppearingTransition
            ? Vector3.Lerp(appearFromLocalScale, appearToLocalScale, progress)
            : Vector3.Lerp(disappearFromLocalScale, disappearToLocalScale, progress);
        // Only CUSTOM moves the widget as well; the remaining kinds change nothing but its scale.
        if (m_currentTransition == TransitionType.CUSTOM)
        {
            Owner.LocalPosition = m_isAppearingTransition
                ? Vector3.Lerp(appearFromLocalPosition, appearToLocalPosition, progress)
                : Vector3.Lerp(disappearFromLocalPosition, disappearToLocalPosition, progress);
        }
    }
}
