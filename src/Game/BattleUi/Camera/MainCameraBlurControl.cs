namespace Zarvok2.BattleUi;

/// <summary>Gives the battle's interface a blurred view to show behind its panels.</summary>
public sealed class MainCameraBlurControl()
    : ViewBlurControl("Materials/MaskingMaterialMapScene", "_1stLayer", "_2ndLayer")
{
    protected override Color Backdrop => Color.Yellow;

    /// <summary>Does nothing: the textures are kept.</summary>
    public void OnLowMemoryWarning(string message) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Blurred is null)
            Camera.Clear = ClearMode.Depth;
    }
}
