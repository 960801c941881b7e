namespace Zarvok2.Frontend;

/// <summary>With high-quality graphics, hands the title's scenery to the material that lays the interface over it.</summary>
public sealed class MainMenu_BackCam : CapturingCamera
{
    /// <summary>The cameras that draw the rest of the scenery over this one's picture.</summary>
    public Camera[] followers = [];

    private RenderTarget? m_screenCapRT;

    protected override void OnStart()
    {
        // Otherwise nothing would bring the picture back to the screen.
        if (!ConfigData.Blurs)
            return;
        m_screenCapRT = NewTarget();
        Assets.Load<Material>("Materials/MaskingMaterialMainMenu")?.SetTexture("_Back", m_screenCapRT);
        foreach (var camera in followers.Append(Camera))
            camera.Target = m_screenCapRT;
    }

    protected override void OnBeforeRender(DrawList frame)
    {
        if (m_screenCapRT is not null)
            frame.Clear(m_screenCapRT, Color.Black);
    }
}
