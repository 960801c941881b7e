namespace Zarvok2.BattleUi;

/// <summary>With high-quality graphics, hands the view and a blurred copy of it to the battle's masking material.</summary>
public sealed class MainCameraBlurControl : CapturingCamera
{
    public Material Pass2nd = null!;
    public Material Pass3rd = null!;
    public Material Pass4th = null!;

    // The capture, then the output of each pass; empty without high-quality graphics.
    private RenderTarget[] stages = [];

    public void BlurOperation(DrawList frame)
    {
        frame.Blit(stages[0], stages[1], Pass2nd);
        frame.Blit(stages[1], stages[2], Pass3rd);
        frame.Blit(stages[2], stages[3], Pass4th);
    }

    protected override void OnCreate()
    {
        if (!ConfigData.HQGfx)
        {
            Camera.Clear = ClearMode.Depth;
            return;
        }
        var width = (int)(Screen.Width / Zarvok2.BlurScaleFactor);
        var height = (int)(Screen.Height / Zarvok2.BlurScaleFactor);
        stages = [NewTarget(), NewTarget(width, height), NewTarget(width, height), NewTarget()];
        Assets
            .Require<Material>("Materials/MaskingMaterialMapScene")
            .SetTexture("_1stLayer", stages[0])
            .SetTexture("_2ndLayer", stages[3]);
        Pass2nd.SetFloat("_Width", width);
        Pass3rd.SetFloat("_Height", height);
        Pass4th.SetFloat("_ColorMode", 0).SetFloat("_ColorTick", 0);
    }

    protected override void OnBeforeRender(DrawList frame)
    {
        if (stages is not [var capture, ..])
            return;
        Camera.Target = capture;
        frame.Clear(capture, Color.Yellow);
    }

    protected override void OnAfterRender(DrawList frame)
    {
        if (stages.Length == 0)
            return;
        BlurOperation(frame);
        Camera.Target = null;
    }
}
