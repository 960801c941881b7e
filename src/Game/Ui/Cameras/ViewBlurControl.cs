namespace Zarvok2.Ui;

/// <summary>With high-quality graphics, hands a 3D view and a blurred copy of it to its scene's masking material.</summary>
public abstract class ViewBlurControl(string maskingMaterial, string sharpProperty, string blurredProperty)
    : CameraEffect
{
    public Material Pass2nd = null!;
    public Material Pass3rd = null!;
    public Material Pass4th = null!;

    // The capture, then the output of each pass; empty without high-quality graphics.
    private RenderTarget[] stages = [];

    /// <summary>Null without high-quality graphics.</summary>
    protected RenderTarget? Blurred => stages is [.., var last] ? last : null;

    /// <summary>What shows where the camera draws nothing.</summary>
    protected virtual Color Backdrop => Color.Black;

    /// <summary>The blurred picture's size in pixels, from that of the small stages and their reduction.</summary>
    protected virtual (int Width, int Height) BlurredSize(int width, int height, float factor) =>
        (Screen.PixelWidth, Screen.PixelHeight);

    public void BlurOperation(DrawList frame)
    {
        frame.Blit(stages[0], stages[1], Pass2nd);
        frame.Blit(stages[1], stages[2], Pass3rd);
        frame.Blit(stages[2], stages[3], Pass4th);
    }

    protected override void OnCreate()
    {
        if (!ConfigData.Blurs)
            return;
        var factor = Zarvok2.BlurScaleFactor;
        var (width, height) = ((int)(Screen.PixelWidth / factor), (int)(Screen.PixelHeight / factor));
        var (blurredWidth, blurredHeight) = BlurredSize(width, height, factor);
        stages =
        [
            RenderTarget.OfScreenSize(),
            RenderTarget.OfPixels(width, height),
            RenderTarget.OfPixels(width, height),
            RenderTarget.OfPixels(blurredWidth, blurredHeight),
        ];
        Assets
            .Require<Material>(maskingMaterial)
            .SetTexture(sharpProperty, stages[0])
            .SetTexture(blurredProperty, stages[3]);
        Pass2nd.SetFloat("_Width", width);
        Pass3rd.SetFloat("_Height", height);
        Pass4th.SetFloat("_ColorMode", 0).SetFloat("_ColorTick", 0);
    }

    protected override void OnBeforeRender(DrawList frame)
    {
        if (stages is not [var capture, ..])
            return;
        Camera.Target = capture;
        frame.Clear(capture, Backdrop);
    }

    protected override void OnAfterRender(DrawList frame)
    {
        if (stages.Length == 0)
            return;
        BlurOperation(frame);
        Camera.Target = null;
    }

    /// <summary>A picture that the game has kept as a backdrop outlives the scene.</summary>
    protected override void OnDestroyed()
    {
        foreach (var stage in stages.Where(stage => stage != GameData.Instance?.GetScrnShot()))
            stage.Release();
    }
}
