namespace Zarvok2.Content;

/// <summary>The boot scene's modal layer, and the frame that all of its dialogs share.</summary>
public static class ModalLayer
{
    /// <summary>Above every screen, and below the loading screen and the transition.</summary>
    public const float CameraDepth = 80;

    public static ModalCamera AddTo(SceneObject scene)
    {
        var camera = scene.UiCamera("ModalCamera", GameLayers.Modal, CameraDepth).Owner;
        var root = camera.Child("ModalRoot");
        var layer = camera.Add(new ModalCamera { rootObj = root, overlay = root.Overlay("ModalOverlay").Unshown() });

        AddMessage(layer, "confirm_ok", 600, 330, asks: false);
        AddMessage(layer, "bigconfirm_ok", 720, 410, asks: false);
        AddMessage(layer, "confirm_yesno", 640, 340, asks: true);
        return layer;
    }

    /// <summary>Registers a hidden window with a title and its buttons, and leaves the rest of it to the caller.</summary>
    public static T AddDialog<T>(this ModalCamera layer, string name, T dialog, float width, float height, bool asks)
        where T : ModalDialog
    {
        var (window, title) = layer.rootObj.Window(name, "", width, height, asks ? dialog.CloseButton : null);
        window.At(0, 0, ModalCamera.DialogDepth).Hidden().Add(dialog);
        (dialog.modalCamera, dialog.titleText) = (layer, title);

        var buttons = window.Child("Buttons").Px(0, 72 - height / 2);
        if (asks)
            dialog.lftButtonTxt = buttons.Button("LeftButton", "No", Tone.Wood, dialog.LeftButton).Caption;
        dialog.rgtButtonTxt = buttons.Button("RightButton", "Ok", Tone.Green, dialog.RightButton).Caption;
        buttons.AsRow(230);

        layer.dialogs.Add(new DialogEntry(name, window));
        return dialog;
    }

    private static void AddMessage(ModalCamera layer, string name, float width, float height, bool asks)
    {
        var dialog = layer.AddDialog(name, new ModalDialog(), width, height, asks);
        dialog.messageText = dialog
            .Owner.Label("Message", "", TextStyle.Body.Sized(24), width - 100, height - 176)
            .Px(0, 27);
    }
}
