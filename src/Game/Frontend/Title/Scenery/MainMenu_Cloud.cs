namespace Zarvok2.Frontend;

/// <summary>A cloud that crosses the sky again and again, each time at a new height and pace.</summary>
public sealed class MainMenu_Cloud : Component
{
    /// <summary>World x.</summary>
    public float m_startPos,
        m_endPos;

    private float m_height;

    /// <summary>In milliseconds.</summary>
    private float m_elapsed,
        m_duration;

    protected override void OnStart()
    {
        DrawCrossing();
        m_elapsed = Rng.Range(0f, m_duration);
    }

    protected override void OnUpdate()
    {
        m_elapsed += Clock.Delta * 1000;
        Owner.Position = new(float.Lerp(m_startPos, m_endPos, m_elapsed / m_duration), m_height, Owner.Position.Z);
        if (m_elapsed >= m_duration)
            DrawCrossing();
    }

    private void DrawCrossing() =>
        (m_elapsed, m_duration, m_height) = (0, Rng.Range(10_000, 50_000), Rng.Range(-50f, 50f));
}
