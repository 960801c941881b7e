namespace Zarvok2.Ui;

/// <summary>The long-lived modal layer: opens dialogs by name over one overlay and holds off all other input.</summary>
public class ModalCamera : Component
{
    /// <summary>The local z of an open dialog, in front of the overlay.</summary>
    public static readonly float DialogDepth = -1;

    public SceneObject rootObj = null!;
    public SpriteBase overlay = null!;
    public List<DialogEntry> dialogs = [];

    private readonly List<UICamera> uiCams = [];

    public static ModalCamera Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        Instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        Close();
        rootObj.Position = new Vector3(0, 0, 10);
    }

    /// <summary>Shows a dialog's object, whose body the caller then opens. The overlay always comes with it.</summary>
    public SceneObject? Open(string dialog, bool withOverlay = true)
    {
        if (GetDialog(dialog) is not { } dialogObject)
        {
            Log.Error($"Cant find modal dialog named {dialog}");
            return null;
        }

        overlay.Owner.Active = true;
        dialogObject.Active = true;
        uiCams.AddRange(SwitchOffOtherCameras());
        return dialogObject;
    }

    public T? OpenDialog<T>(string dialog)
        where T : Component => Open(dialog)?.Get<T>();

    /// <summary>Shows a message that closes the layer by itself. Without a layer it goes to the log.</summary>
    public static void Tell(string title, string message)
    {
        if (Scenes.Find<ModalCamera>()?.OpenDialog<ModalDialog>("confirm_ok") is { } dialog)
            dialog.Open(ModalDialog.OPENANIM.SCALE_AUTOCLOSE, title, message, "Ok", "Cancel");
        else
            Log.Error($"Cant find ModalCamera!\n{message}");
    }

    public void Close()
    {
        overlay.Owner.Active = false;
        HideDialogs();
        foreach (var camera in uiCams.Where(camera => camera.Exists()))
            camera.Enabled = true;
        uiCams.Clear();
    }

    public void HideDialogs()
    {
        foreach (var entry in dialogs)
            entry.dialogObject.Active = false;
    }

    /// <summary>For a forced restart: <see cref="Close"/> does not give this input back.</summary>
    public void DisableAllOtherInput() => SwitchOffOtherCameras();

    public SceneObject? GetDialog(string dialog) => Find(dialog, StringComparison.Ordinal);

    public bool IsOpen(string dialog) => Find(dialog, StringComparison.OrdinalIgnoreCase) is { ActiveInScene: true };

    private SceneObject? Find(string dialog, StringComparison comparison) =>
        dialogs.Find(entry => string.Equals(entry.name, dialog, comparison)).dialogObject;

    private List<UICamera> SwitchOffOtherCameras()
    {
        var others = UICamera.All.Where(camera => camera.Owner != Owner).ToList();
        foreach (var camera in others)
            camera.Enabled = false;
        return others;
    }
}
