namespace Zarvok2.Ui;

/// <summary>With high-quality graphics, keeps a small blurred copy of a 3D camera's view for panels to show.</summary>
public sealed class BlurFilter : CapturingCamera
{
    /// <summary>The blur across, the blur down, and the tint.</summary>
    public Material Pass1 = null!;
    public Material Pass2 = null!;
    public Material Pass3 = null!;
    public float blurFactor = 1;

    private const int blurResolutionFactor = 2;

    /// <summary>Makes the blur's stages 120 pixels high.</summary>
    private static readonly float BlurScaleFactor = Screen.PixelHeight / 480f * 4;
    private const int PlainRenders = 2;

    private RenderTarget screenCapture = null!;
    private RenderTarget blur1stPass = null!;
    private RenderTarget blur2ndPass = null!;
    private int renderCounter;

    public RenderTarget blurOutput { get; private set; } = null!;

    private bool Captures => ConfigData.Blurs && renderCounter >= PlainRenders;

    protected override void OnCreate()
    {
        var (width, height) = (Screen.PixelWidth, Screen.PixelHeight);
        var blurWidth = (int)(width / BlurScaleFactor);
        var blurHeight = Maths.RoundToInt(height / BlurScaleFactor);
        screenCapture = NewTarget();
        blurOutput = NewTarget(width / blurResolutionFactor, height / blurResolutionFactor);
        blur1stPass = NewTarget(blurWidth, blurHeight);
        blur2ndPass = NewTarget(blurWidth, blurHeight);
        Pass1.SetFloat("_Width", blurWidth);
        Pass2.SetFloat("_Height", blurHeight);
    }

    protected override void OnBeforeRender(DrawList frame)
    {
        if (Captures)
            Camera.Target = screenCapture;
    }

    protected override void OnAfterRender(DrawList frame)
    {
        if (Captures)
        {
            Camera.Target = null;
            frame.Blit(screenCapture, blur1stPass, Pass1.SetFloat("_Factor", blurFactor));
            frame.Blit(blur1stPass, blur2ndPass, Pass2.SetFloat("_Factor", blurFactor));
            frame.Blit(blur2ndPass, blurOutput, Pass3);

            // The victory or defeat tint is for the blurred copy alone; the battle camera sets it again each frame.
            frame.Blit(screenCapture, null, Pass3.SetFloat("_ColorMode", 0));
        }
        renderCounter++;
    }
}
