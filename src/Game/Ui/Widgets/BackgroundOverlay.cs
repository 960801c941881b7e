/*
 * Fits the sprite at creation and retries until a fit succeeds; after that, only a changed
 * Screen.Shape causes another.
 */
namespace Zarvok2.Ui;

/// <summary>Stretches its object's sprite over the camera's whole view, and again whenever the screen changes shape.</summary>
public class BackgroundOverlay : Component
{
    public Camera? camera;
    public bool bAdjusted;

    private int shape = -1;

    protected override void OnCreate() => Adjust();

    protected override void OnStart()
    {
        if (!bAdjusted)
            Adjust();
    }

    protected override void OnLateUpdate()
    {
        if (!bAdjusted || shape != Screen.Shape)
            Adjust();
    }

    public virtual bool AdjustBlindfoldSprite(SpriteBase blindfold)
    {
        // Without a view the result is false, so OnLateUpdate tries again next frame.
        if (UICamera.FlatView(camera) is not { } view)
            return false;
        // A view 10 units wide at 100 pixels a unit, over a sprite 500 wide, gives 2.
        blindfold.Scale = new Vector3(view * Screen.PixelsPerUnit / blindfold.Size, 1);
        return true;
    }

    private void Adjust()
    {
        shape = Screen.Shape;
        if (Get<SpriteBase>() is { } sprite)
            bAdjusted = AdjustBlindfoldSprite(sprite);
    }
}
