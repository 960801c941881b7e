namespace Zarvok2;

public static partial class Zarvok2
{
    private static readonly List<UICamera> uiCameras = [];
    private static bool uiCameraPaused;

    /// <summary>Blocks all touches on the interface. It does not nest: false when they are blocked already.</summary>
    public static bool PauseUICameras()
    {
        if (uiCameraPaused)
            return false;
        foreach (var camera in Scenes.FindAll(uiCameras))
            camera.Enabled = false;
        uiCameraPaused = true;
        return true;
    }

    /// <summary>Switches on the cameras that the pause found. False when there is no pause to end.</summary>
    public static bool ResumeUICameras()
    {
        if (!uiCameraPaused)
            return false;
        foreach (var camera in uiCameras.Where(camera => camera.Exists()))
            camera.Enabled = true;
        uiCameras.Clear();
        uiCameraPaused = false;
        return true;
    }
}
