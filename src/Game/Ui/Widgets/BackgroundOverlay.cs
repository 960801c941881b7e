namespace Zarvok2.Ui;

/// <summary>Stretches its object's sprite over the camera's whole view.</summary>
public class BackgroundOverlay : Component
{
    public Camera? camera;
    public bool bAdjusted;

    protected override void OnCreate() => Adjust();

    protected override void OnStart()
    {
        if (!bAdjusted)
            Adjust();
    }

    public virtual bool AdjustBlindfoldSprite(SpriteBase blindfold)
    {
        if (UICamera.FlatView(camera) is not { } view)
            return false;
        blindfold.Scale = new Vector3(view * Screen.PixelsPerUnit / blindfold.Size, 1);
        return true;
    }

    private void Adjust()
    {
        if (Get<SpriteBase>() is { } sprite)
            bAdjusted = AdjustBlindfoldSprite(sprite);
    }
}
