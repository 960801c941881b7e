/*
 * FiringFeedback starts the pulse and OnUpdate plays it over SCALE_DURATION, then leaves the scale
 * alone; firing again midway restarts it from the normal size.
 */
namespace Zarvok2.Ui;

/// <summary>Pulses an icon once when asked to.</summary>
public class CalledFeedback : Component
{
    public float MAX_ICON_SCALE;
    public float NORMAL_ICON_SCALE;

    /// <summary>Milliseconds.</summary>
    public float SCALE_DURATION;

    private bool m_fired;
    private float m_scaleElapsed;

    public void FiringFeedback()
    {
        m_scaleElapsed = 0;
        m_fired = true;
    }

    protected override void OnUpdate()
    {
        if (!m_fired)
            return;

        m_scaleElapsed += Clock.Delta * 1000;
        // Decided before the size is computed, so the last frame writes exactly the normal size,
        // and a duration of 0 never reaches the division. The peak comes at half the duration.
        m_fired = m_scaleElapsed < SCALE_DURATION;
        var swell = m_fired ? float.SinPi(m_scaleElapsed / SCALE_DURATION) : 0;
        var size = float.Lerp(NORMAL_ICON_SCALE, MAX_ICON_SCALE, swell);
        Owner.LocalScale = new Vector3(size, size, 0);
    }
}
