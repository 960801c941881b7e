namespace Zarvok2.Ui;

/// <summary>Springs a value that has left its limits back to one of them.</summary>
public class axisBounce
{
    private float m_tick;
    private float m_dur;
    private float m_start;
    private float m_end;

    public void Start() => m_tick = m_dur = m_start = m_end = 0;

    /// <summary>Arms the next bounce. Owners call it at each touch, so that one touch bounces at most once.</summary>
    public void Reset() => m_tick = m_dur = 0;

    /// <summary>Does not restart the clock: see <see cref="Reset"/>.</summary>
    public void Begin(float start, float end, float dur) => (m_start, m_end, m_dur) = (start, end, dur);

    public bool Active() => m_tick < m_dur;

    /// <summary>Advances the bounce, so call it once a frame.</summary>
    public float Value()
    {
        m_tick = Math.Min(m_dur, m_tick + Clock.Delta);
        return Ease.CubicOut(m_tick, m_start, m_end - m_start, m_dur);
    }
}
