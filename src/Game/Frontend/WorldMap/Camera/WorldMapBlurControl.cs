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

    protected override void OnUpdate()
    {
        if (m_bIsLowMemory)
            Enabled = false;
    }
}
