/*
 * Stages the scenes of KitSampler one after another in a single booted game and photographs them,
 * at rest and in motion. ShowDialogs opens the modal dialogs and then uses two dialogs that the
 * controls scene holds, so it has to run while that scene is staged. The cover and the loading
 * screen follow, and ShowSpareCovers then drives the same Transition by hand, starting from where
 * Show left it.
 */
namespace Zarvok2.Workbench;

/// <summary>The interface kit: its panels and controls, its icons, the animated widgets, the dialogs and the loading screen.</summary>
public sealed class KitExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        var game = Play.Boot(studio.Options);
        game.Stage(KitSampler.Icons).Step();
        studio.Shot(game, "icons");

        game.Stage(KitSampler.Widgets).Wait(0.5f);
        studio.Shot(game, "widgets");
        // Nothing in play fades the spinner back in.
        game.The<LoadingCircular>().animationState = LoadingCircular.FADING_IN;
        KitSampler.SetWidgetsOff(game);
        studio.Shot(game, "widgets-moving");

        game.Stage(KitSampler.Controls).Step();
        studio.Shot(game, "controls");
        ShowDialogs(studio, game);

        Transition.Instance.Call();
        game.Wait(0.27f);
        studio.Shot(game, "cover");
        game.Data.LoadedLevelName = Play.Backstage;
        game.Data.loading_flag = "MENU";
        game.Wait(1);
        studio.Shot(game, "loading");
        ShowSpareCovers(studio, game);
    }

    /// <summary>The cover's ways that no change of scene takes: rising over a scene, a cut, and a change called off.</summary>
    private static void ShowSpareCovers(Studio studio, Play game)
    {
        var transition = Transition.Instance;
        // The load begun by Show must be over first, or its loading scene would get into the
        // pictures taken here.
        game.Until(() => !Scenes.IsLoaded(LoadingScene.SceneName), seconds: 5);
        game.Wait(0.5f);

        // The wait restarts the clock; the rise then takes over from it.
        transition.Remove();
        // Puts the cover straight into its rising state, with the black screen and the camera
        // switched on by hand, since no Call precedes it here.
        transition.animationState = Transition.COVER_NEW_SCENE;
        transition.blackscreen.Owner.Active = true;
        transition.Require<Camera>().Enabled = true;
        game.Wait(0.2f);
        studio.Shot(game, "cover-rising");
        game.Wait(0.5f);

        // Runs the routine without a Call before it, so the loading screen comes as a cut. Its
        // scene must be gone again before the next cover is called.
        transition.StartRoutine(transition.SetTransitionScreen());
        game.Wait(0.3f);
        studio.Shot(game, "loading-cut");
        game.Until(() => !Scenes.IsLoaded(LoadingScene.SceneName), seconds: 5);
        game.Wait(0.5f);

        transition.Call();
        game.Wait(0.2f);
        // Calls the cover off after 0.2 seconds, sooner than the 0.27 at which Show photographs
        // it.
        transition.Remove();
        game.Wait(0.4f);
        studio.Shot(game, "cover-called-off");
    }

    private static void ShowDialogs(Studio studio, Play game)
    {
        (string Name, string Title, string Message)[] modals =
        [
            ("confirm_ok", "Error", "Please check your connection\nand try again"),
            (
                "bigconfirm_ok",
                "Store",
                "Purchasing is unavailable.\n\nCheck that purchases are allowed on this device, and try again later."
            ),
            (
                "confirm_yesno",
                "Out of Hints",
                "You have no hints left.\nWatch a video to see this one?\nIt takes only a moment."
            ),
        ];
        foreach (var (name, title, message) in modals)
        {
            var dialog = ModalCamera.Instance.OpenDialog<ModalDialog>(name)!;
            dialog.Open(ModalDialog.OPENANIM.SCALE_AUTOCLOSE, title, message, "Ok", "Cancel");
            game.Wait(1);
            studio.Shot(game, name);
            // Each dialog is dismissed and given a second to leave before the next one opens.
            game.Tap("Ok");
            game.Wait(1);
        }

        var root = Scenes.Require(KitSampler.Screen);
        var question = root.FindChild("Question")!.Require<YesNoDialog>();
        question.SetText("Turn on cloud saving?\nYour three slots will be kept in step.");
        studio.Shot(game, "yes-no");
        // Hidden first, or the question would still be open in the notice's picture.
        question.Hide();
        var notice = root.FindChild("Notice")!.Require<OkDialog>();
        notice.SetText("Your inventory is full.", "Ok");
        studio.Shot(game, "ok");
    }
}
