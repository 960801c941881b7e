/*
 * Draws the camera's interface into renderTarget, then lays it over the screen through
 * UIBlurMaterial, which holds the blurred picture. Without ConfigData.Blurs both render hooks
 * return at once.
 */
namespace Zarvok2.Ui;

/// <summary>With high-quality graphics, shows a <see cref="BlurFilter"/>'s picture through an interface's translucent parts.</summary>
public sealed class AlphaBlurring : CameraEffect
{
    public Material UIBlurMaterial = null!;
    public RenderTarget renderTarget = null!;
    public BlurFilter blurFilter = null!;

    /// <summary>
    /// Bound at start because BlurFilter makes its output in OnCreate.
    /// </summary>
    protected override void OnStart() => UIBlurMaterial?.SetTexture("_BlurTex", blurFilter.blurOutput);

    protected override void OnBeforeRender(DrawList frame)
    {
        if (!ConfigData.Blurs)
            return;
        Camera.Target = renderTarget;
        frame.Clear(renderTarget, Color.Clear);
    }

    protected override void OnAfterRender(DrawList frame)
    {
        if (!ConfigData.Blurs)
            return;
        Camera.Target = null;
        frame.Blit(renderTarget, null, UIBlurMaterial);
    }
}
