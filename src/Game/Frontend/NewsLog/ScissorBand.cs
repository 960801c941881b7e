namespace Zarvok2.Frontend;

/// <summary>Crops its camera to a band across the screen, given in pixels about the middle, whatever the screen's height.</summary>
public sealed class ScissorBand : CameraEffect
{
    /// <summary>From the middle of the screen to the middle of the band.</summary>
    public float centreY;
    public float height;

    protected override void OnBeforeRender(DrawList frame) =>
        Camera.Scissor = new Rect(0, 0.5f + (centreY - height / 2) / Screen.Height, 1, height / Screen.Height);
}
