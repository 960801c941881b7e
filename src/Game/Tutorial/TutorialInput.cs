namespace Zarvok2.Tutorial;

/// <summary>Keeps its collider the size of the screen, so that while it is active every touch goes to the lesson.</summary>
public sealed class TutorialInput : Component
{
    private const float Thickness = 0.5f;

    private Camera? cam2d;
    private bool bAdjusted;

    public bool AdjustBoundingBox()
    {
        if (cam2d is null || Get<BoxCollider>() is not { } area)
            return false;
        area.Size = new Vector3(2 * cam2d.HalfViewAt(0), Thickness);
        return true;
    }

    protected override void OnCreate() => FitScreen();

    protected override void OnStart()
    {
        if (!bAdjusted)
            FitScreen();
    }

    private void FitScreen()
    {
        cam2d = GetInParents<Camera>();
        bAdjusted = AdjustBoundingBox();
    }
}
