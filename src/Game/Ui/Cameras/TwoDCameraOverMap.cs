namespace Zarvok2.Ui;

/// <summary>What the interface cameras of the battle and the world map share.</summary>
public abstract class TwoDCameraOverMap : TwoDCamera
{
    /// <summary>Set to give up compositing for good.</summary>
    public bool m_bIsLowMemory;

    private const int TargetFrameRate = 30;

    protected override bool ComposesWholeFrame => true;

    /// <summary>Does nothing: compositing goes on until <see cref="m_bIsLowMemory"/> is set.</summary>
    public void OnLowMemoryWarning(string message) { }

    protected override void OnUpdate()
    {
        if (m_bIsLowMemory)
            StopCompositing();
    }

    protected override void OnAfterRender(DrawList frame)
    {
        base.OnAfterRender(frame);
        Utility.ManualLimiter(TargetFrameRate);
    }
}
