/*
 * Captures the camera's view in a target of its own, copies it out, then sends it through four
 * passes whose last target is the texture that the masking material reads. OnStart builds the
 * targets and passes once; until then both render hooks leave the frame alone.
 */
namespace Zarvok2.Inventory;

/// <summary>Keeps a blurred copy of its camera's view in the masking material. The blur runs on small pictures.</summary>
public sealed class ShopBgCamera : CapturingCamera
{
    /// <summary>The reduction, the blur across, the blur down, and the enlargement.</summary>
    public Material Pass1st = null!,
        Pass2nd = null!,
        Pass3rd = null!,
        Pass4th = null!;

    private RenderTarget? m_screenCapRT;
    private (RenderTarget Target, Material Material)[] passes = [];

    protected override void OnStart()
    {
        var factor = Zarvok2.BlurScaleFactor;
        // The fractions are dropped, and the result is sized from these whole numbers. At a factor
        // of 4, a width of 1922 gives 480 here and 1920 for the result.
        var (width, height) = ((int)(Screen.PixelWidth / factor), (int)(Screen.PixelHeight / factor));
        var result = NewTarget((int)(width * factor), (int)(height * factor));
        m_screenCapRT = NewTarget();
        passes =
        [
            (NewTarget(width, height), Pass1st),
            (NewTarget(width, height), Pass2nd.SetFloat("_Width", width)),
            (NewTarget(width, height), Pass3rd.SetFloat("_Height", height)),
            (result, Pass4th.SetFloat("_ColorMode", 0).SetFloat("_ColorTick", 0)),
        ];
        Assets.Require<Material>("Materials/MaskingMaterial").SetTexture("_SecTex", result);
    }

    protected override void OnBeforeRender(DrawList frame)
    {
        if (m_screenCapRT is not null)
            frame.Clear(Camera.Target = m_screenCapRT, Color.Black);
    }

    protected override void OnAfterRender(DrawList frame)
    {
        if (m_screenCapRT is not { } source)
            return;
        Camera.Target = null;
        frame.Blit(source, null, Material.Unlit);
        foreach (var (target, material) in passes)
        {
            frame.Clear(target, Color.White);
            frame.Blit(source, target, material);
            // Each pass reads what the last one wrote, so the array's order matters.
            source = target;
        }
    }
}
