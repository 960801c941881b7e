namespace Zarvok2.Frontend;

/// <summary>Stretches its sprite across the whole screen.</summary>
public sealed class WorldmapDashboard : Component
{
    /// <summary>When not set, the main camera.</summary>
    public Camera? camera;
    public float scaleY = 2.5f;

    private bool bAdjusted;
    private int shape;

    /// <summary>False when there is no flat camera to measure.</summary>
    public bool Adjust(SpriteBase spr)
    {
        if (UICamera.FlatView(camera) is not { } view)
            return false;
        spr.Scale = Vector3.One;
        spr.Scale = new Vector3(view.X / spr.LocalBounds.Size.X, scaleY, 1);
        return true;
    }

    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate()
    {
        // A window can change its width at any time.
        if (shape != Screen.Shape)
            (bAdjusted, shape) = (false, Screen.Shape);
        if (!bAdjusted && Get<SpriteBase>() is { } sprite)
            bAdjusted = Adjust(sprite);
    }
}
