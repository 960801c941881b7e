namespace Zarvok2.Ui;

/// <summary>A camera effect with render targets of its own, which are released when it is destroyed.</summary>
public abstract class CapturingCamera : CameraEffect
{
    private readonly List<RenderTarget> targets = [];

    /// <summary>A target of the given size, or of the screen's.</summary>
    protected RenderTarget NewTarget(int? width = null, int? height = null)
    {
        targets.Add(new RenderTarget(width ?? Screen.Width, height ?? Screen.Height));
        return targets[^1];
    }

    protected override void OnDestroyed()
    {
        if (Camera.Target is { } current && targets.Contains(current))
            Camera.Target = null;
        foreach (var target in targets)
            target.Release();
    }
}
