namespace Zarvok2.Ui;

/// <summary>
/// What lies over the whole screen, so that a note shown now would pass unseen: a change of scene and its loading
/// screen, a film, a battle's result panels and chest, or a dialog that holds every touch.
/// </summary>
public static class ScreenCover
{
    public static bool Now =>
        Transition.Instance.Exists() && Transition.Instance.animationState != Transition.IDLE
        || LoadingScene.IsShowing
        || VideoScene.IsShowing
        || ResultScreenManager.IsShowing
        || ModalCamera.Instance.Exists() && ModalCamera.Instance.overlay.Owner.ActiveInScene;
}
