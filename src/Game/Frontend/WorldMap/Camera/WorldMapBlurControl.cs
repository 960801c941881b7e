namespace Zarvok2.Frontend;

/// <summary>Gives the world map's interface a blurred landscape to show behind its panels.</summary>
public sealed class WorldMapBlurControl() : ViewBlurControl("Materials/MaskingMaterialWorldMap", "_Tex3D", "_BlurTex")
{
    /// <summary>Set to give up blurring for good.</summary>
    public bool m_bIsLowMemory;

    /// <summary>Keeps the blurred picture as a backdrop for the next scene.</summary>
    public void BlurringScrnShot()
    {
        if (Blurred is { } picture)
            GameData.Instance.SetScrnShot(picture);
    }

    public void OnLowMemoryWarning(string message) { }

    /// <summary>The small stages enlarged again, which may fall a few pixels short of the screen.</summary>
    protected override (int Width, int Height) BlurredSize(int width, int height, float factor) =>
        ((int)(width * factor), (int)(height * factor));

    protected override void OnUpdate()
    {
        if (m_bIsLowMemory)
            Enabled = false;
    }
}
