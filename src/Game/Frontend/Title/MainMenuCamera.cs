namespace Zarvok2.Frontend;

/// <summary>Lowers the title's camera out of the sky, once.</summary>
public sealed class MainMenuCamera : Component
{
    public const float StartHeight = 64.8f;
    public const float EndHeight = 28.8f;

    /// <summary>In milliseconds.</summary>
    public float m_camEffectDuration = 2000;

    private float m_timeElapsed;

    /// <summary>0 during the descent, and 1 from then on.</summary>
    public int zoomState { get; private set; }

    public bool isCameraMotionDone => zoomState > 0;

    protected override void OnUpdate()
    {
        if (isCameraMotionDone)
            return;
        if (m_timeElapsed > m_camEffectDuration)
            zoomState = 1;
        m_timeElapsed += Clock.Delta * 1000;
        Owner.Position = Owner.Position.WithY(
            isCameraMotionDone
                ? EndHeight
                : Ease.QuadInOut(m_timeElapsed, StartHeight, EndHeight - StartHeight, m_camEffectDuration)
        );
    }
}
