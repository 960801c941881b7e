namespace Zarvok2.Frontend;

/// <summary>Keeps its flat camera at one world unit to a pixel of the screen, whatever the screen's height.</summary>
public sealed class PixelView : Component
{
    private int shape = -1;

    protected override void OnCreate() => Fit();

    protected override void OnLateUpdate() => Fit();

    private void Fit()
    {
        if (!Screen.ChangedSince(ref shape))
            return;
        Require<Camera>().OrthographicSize = Screen.Height / 2f;
    }
}
