/*
 * Animate rewinds a clock that OnUpdate advances in milliseconds, scaling the owner along half a
 * sine wave until the duration is reached.
 */
namespace Zarvok2.Ui;

/// <summary>Swells a bar slightly, once, when asked to.</summary>
public class ProgressBarFeedback : Component
{
    public enum ANIM_STATE
    {
        ANIM_PLAY,
        ANIM_STOP,
    }

    private const float Swell = 0.05f;

    /// <summary>Milliseconds.</summary>
    public float m_animDuration = 250;

    private float m_animElapsed;
    private ANIM_STATE m_animState;

    public void Animate()
    {
        m_animElapsed = 0;
        m_animState = ANIM_STATE.ANIM_PLAY;
    }

    /// <summary>
    /// ANIM_PLAY is the enum's zero value, so without this the bar would swell unasked.
    /// </summary>
    protected override void OnStart() => m_animState = ANIM_STATE.ANIM_STOP;

    protected override void OnUpdate()
    {
        if (m_animState != ANIM_STATE.ANIM_PLAY)
            return;

        m_animElapsed = Math.Min(m_animDuration, m_animElapsed + Clock.Delta * 1000);
        if (m_animElapsed >= m_animDuration)
            m_animState = ANIM_STATE.ANIM_STOP;
        // At 125 of 250 ms the scale peaks at 1.05; the capped last step lands on exactly 1.
        Owner.LocalScale = new Vector3(1 + Swell * float.SinPi(m_animElapsed / m_animDuration));
    }
}
