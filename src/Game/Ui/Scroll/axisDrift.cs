namespace Zarvok2.Ui;

/// <summary>Turns the finger's speed at release into a drift along one axis that slows down evenly.</summary>
public class axisDrift
{
    private const float SampleSeconds = 0.25f;
    private const float SlowestDrift = 0.75f;

    private float m_startVal;
    private float m_startTick;
    private float m_driftVector;

    public bool m_bDrift { get; private set; }

    public void Start() => Reset();

    public void Reset() => m_bDrift = false;

    public void Begin(float value)
    {
        Reset();
        Anchor(value);
    }

    /// <summary>Forgets old movement, so that only the end of a drag decides its speed.</summary>
    public void UpdateValue(float value)
    {
        if (Clock.Time - m_startTick > SampleSeconds)
            Anchor(value);
    }

    public void End(float value)
    {
        var seconds = Clock.Time - m_startTick;
        m_driftVector = seconds > 0 ? (value - m_startVal) / seconds : 0;
        m_bDrift = Math.Abs(m_driftVector) > SlowestDrift;
    }

    /// <summary>The distance to move this frame. <paramref name="slowDownFactor"/> is in units per second squared.</summary>
    public float GetOffset(float elapsed, float slowDownFactor)
    {
        if (!m_bDrift)
            return 0;

        var offset = m_driftVector * elapsed;
        var speed = Math.Max(0, Math.Abs(m_driftVector) - slowDownFactor * elapsed);
        m_driftVector = MathF.CopySign(speed, m_driftVector);
        m_bDrift = speed > 0;
        return offset;
    }

    private void Anchor(float value)
    {
        m_startVal = value;
        m_startTick = Clock.Time;
    }
}
