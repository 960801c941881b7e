namespace Zarvok2.Ui;

/// <summary>
/// Sits on a scene's interface camera. With high-quality graphics it captures the interface and lays it over the 3D
/// view through a masking material, to which the 3D camera hands its sharp and blurred pictures.
/// </summary>
public class TwoDCamera : CapturingCamera
{
    private RenderTarget m_screenCapRT = null!;
    private RenderTarget m_firstPassRT = null!;
    private Material maskingMat = null!;
    private Material alphaMat = null!;

    /// <summary>Loaded with the others, and not drawn with.</summary>
    private Material? firstMat;

    /// <inheritdoc cref="firstMat"/>
    private Material? UIMat;

    /// <summary>The graphics setting as it was at the start: a change reaches only cameras started later.</summary>
    private bool blurGUI;

    protected virtual string MaskingMaterialPath => "Materials/MaskingMaterial";

    protected virtual string MaskProperty => "_Mask";

    /// <summary>Whether the masking material yields the whole frame, so that the screen is blacked out first.</summary>
    protected virtual bool ComposesWholeFrame => false;

    protected override void OnStart()
    {
        if (!ConfigData.Blurs)
        {
            Camera.Clear = ClearMode.Depth;
            return;
        }

        alphaMat = Assets.Require<Material>("Materials/DrawAlphaMat");
        (m_screenCapRT, m_firstPassRT) = (NewTarget(), NewTarget());
        maskingMat = Assets.Require<Material>(MaskingMaterialPath).SetTexture(MaskProperty, m_firstPassRT);
        (firstMat, UIMat) = (
            Assets.Load<Material>("Materials/Masking-1stPass"),
            Assets.Load<Material>("Materials/UIMat")
        );
        (Camera.Clear, Camera.Background) = (ClearMode.Color, Color.Clear);
        blurGUI = true;
    }

    protected override void OnBeforeRender(DrawList frame)
    {
        if (blurGUI)
            Camera.Target = m_screenCapRT;
    }

    protected override void OnAfterRender(DrawList frame)
    {
        if (!blurGUI)
            return;
        Camera.Target = null;
        frame.Blit(m_screenCapRT, m_firstPassRT, alphaMat);
        if (ComposesWholeFrame)
            frame.Clear(null, Color.Black);
        frame.Blit(m_screenCapRT, null, maskingMat);
    }

    protected void StopCompositing()
    {
        Camera.Clear = ClearMode.Depth;
        Enabled = false;
    }
}
