namespace Zarvok2.Ui;

/// <summary>A camera effect with render targets of its own, which are released when it is destroyed.</summary>
public abstract class CapturingCamera : CameraEffect
{
    private readonly List<RenderTarget> targets = [];

    /// <summary>A picture of the screen, which the camera can draw into.</summary>
    protected RenderTarget NewTarget() => Keep(RenderTarget.OfScreenSize());

    /// <summary>A stage of a blur, sized in real pixels.</summary>
    protected RenderTarget NewTarget(int width, int height) => Keep(RenderTarget.OfPixels(width, height));

    private RenderTarget Keep(RenderTarget target)
    {
        targets.Add(target);
        return target;
    }

    protected override void OnDestroyed()
    {
        if (Camera.Target is { } current && targets.Contains(current))
            Camera.Target = null;
        foreach (var target in targets)
            target.Release();
    }
}
