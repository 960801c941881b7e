namespace Zarvok2.Ui;

/// <summary>A camera effect with render targets of its own, which are released when it is destroyed.</summary>
public abstract class CapturingCamera : CameraEffect
{
    private readonly List<RenderTarget> targets = [];

    protected RenderTarget NewTarget(int width = Screen.Width, int height = Screen.Height)
    {
        targets.Add(new RenderTarget(width, height));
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
