namespace Zarvok2.Ui;

/// <summary>
/// What lies over the whole screen, so that a note shown now would pass unseen: a change of scene and its loading
/// screen, a film, a battle's result panels and chest, or a dialog that holds every touch.
/// </summary>
public static class ScreenCover
{
    private static readonly List<SceneObject> sheets = [];

    public static bool Now =>
        Transition.Instance.Exists() && Transition.Instance.animationState != Transition.IDLE
        || LoadingScene.IsShowing
        || VideoScene.IsShowing
        || ResultScreenManager.IsShowing
        || ModalCamera.Instance.Exists() && ModalCamera.Instance.overlay.Owner.ActiveInScene
        || AnySheet;

    /// <summary>Counts a screen that takes all touches as a cover for as long as it exists.</summary>
    public static void Add(SceneObject sheet) => sheets.Add(sheet);

    private static bool AnySheet
    {
        get
        {
            sheets.RemoveAll(sheet => !sheet.Exists());
            return sheets.Count > 0;
        }
    }
}
