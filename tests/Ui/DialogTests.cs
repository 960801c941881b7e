/*
 * Checks that dialogs hold back the screen beneath them, report their answer and give the screen
 * back. Modal dialogs are opened by name through the shared ModalCamera layer, while local dialogs
 * belong to a screen and are found among its hidden children. The sample screen's "Battle!" button
 * serves as the probe: it can be tapped when nothing blocks it. Callbacks write into answers, so
 * the tests can check both what was reported and how often.
 */
using static Zarvok2.Ui.ModalDialog.OPENANIM;

namespace Zarvok2.Tests;

public class DialogTests
{
    private readonly Play game = Play.Boot().Stage(KitSampler.Controls);
    private readonly List<string> answers = [];

    private static ModalCamera Layer => ModalCamera.Instance;

    [Theory]
    [InlineData("confirm_ok", "RightButton", "either:Yes")]
    [InlineData("bigconfirm_ok", "RightButton", "either:Yes")]
    [InlineData("confirm_yesno", "LeftButton", "left:No")]
    [InlineData("confirm_yesno", "confirm_yesno/CloseButton", "either:")]
    public void ADialogBlocksTheScreenAnswersOnceAndGivesTheScreenBack(string name, string button, string answer)
    {
        var dialog = Ask(name, SCALE_AUTOCLOSE);
        Assert.True(game.Shows("Are you sure?"));
        Assert.False(game.CanTap("Battle!"));

        game.Tap(button);
        // Once one button has been pressed the others are ignored, and nothing is reported until
        // the closing animation is over.
        dialog.RightButton();
        dialog.LeftButton();
        dialog.CloseButton();
        Assert.Empty(answers);

        game.Wait(1);
        Assert.Equal([answer], answers);
        Assert.Null(dialog.closedDelegate);
        Assert.False(Layer.IsOpen(name));
        Assert.True(game.CanTap("Battle!"));
    }

    [Fact]
    public void WithoutAutoCloseTheOverlayStaysUntilTheLayerIsClosed()
    {
        var dialog = Ask("confirm_yesno", SLIDE);
        Assert.Equal(Vector3.Zero, dialog.Owner.LocalPosition);
        // IsOpen disregards case, but Open does not: "CONFIRM_OK" below finds nothing.
        Assert.True(Layer.IsOpen("CONFIRM_YESNO"));
        game.Tap("Yes");
        game.Wait(1);
        // The dialog has been answered and is gone, but without auto-close the layer goes on
        // blocking until Close is called.
        Assert.False(game.CanTap("Battle!"));

        // Empty title and text leave the earlier words in place, so the question is still shown.
        Layer.OpenDialog<ModalDialog>("confirm_yesno")!.Open(SCALE, "", "", "Ok", "");
        game.Wait(1);
        Assert.True(game.Shows("Are you sure?"));
        Layer.Open("confirm_ok");
        Layer.Close();
        Assert.False(game.Shows("Are you sure?"));
        Assert.True(game.CanTap("Battle!"));

        Assert.Null(Layer.Open("CONFIRM_OK"));
        Assert.True(Journal.Mentions("Cant find modal dialog named CONFIRM_OK"));
        // A failed Open must not leave the screen blocked.
        Assert.True(game.CanTap("Battle!"));

        // Close does not lift this block when no dialog is open.
        Layer.DisableAllOtherInput();
        Layer.Close();
        Assert.False(game.CanTap("Battle!"));
    }

    [Fact]
    public void AScreensOwnDialogsStartHiddenAndHideOnceAnswered()
    {
        Assert.Empty(game.All<LocalDialog>());
        // The dialog is inactive until it is used, so the search must include inactive children.
        var question = Scenes.Require(KitSampler.Screen).GetInChildren<YesNoDialog>(includeInactive: true)!;
        question.SetCallback(() => answers.Add("yes"), () => answers.Add("no"));
        // SetText also shows the dialog. An empty label keeps the button's existing text, which is
        // why "No" can be tapped while "Yes" has become "Gone".
        question.SetText("Delete?", "Gone", "");
        Assert.False(game.CanTap("Battle!"));
        game.Tap("No");
        // An answer hides the dialog but keeps its callbacks and labels, so Show is enough to ask
        // again.
        question.Show();
        game.Tap("Gone");

        var notice = Scenes.Require(KitSampler.Screen).GetInChildren<OkDialog>(includeInactive: true)!;
        notice.OnOkButton += () => answers.Add("ok");
        notice.SetText("Full", "");
        game.Tap("Yes");

        Assert.Equal(["no", "yes", "ok"], answers);
        Assert.Empty(game.All<LocalDialog>());
    }

    [Theory]
    [InlineData(1280, 720, 25.6f)]
    [InlineData(1920, 1080, 38.4f)]
    [InlineData(1024, 768, 20.48f)]
    [InlineData(2560, 1080, 51.2f)]
    public void ASlidingDialogStartsOffAScreenOfAnyShapeAndLandsAfterAResize(int width, int height, float travel)
    {
        Screen.Fit(width, height);
        // Real pixels per logical unit. With it the travel follows the window: 2 x 1920 / 100 =
        // 38.4.
        Screen.PixelScale = (float)width / Screen.Width;
        var dialog = Layer.OpenDialog<ModalDialog>("confirm_yesno")!;
        dialog.Open(SLIDE, "Question", "Are you sure?", "Yes", "No");
        dialog.closedDelegate = closed => answers.Add(closed.pressedButton);
        Assert.Equal(travel, dialog.dVec.X, 3);
        // A whole screen's width left of the middle: off it, however wide the dialog.
        Assert.True(dialog.Owner.LocalPosition.X <= -Screen.Width / Screen.PixelsPerUnit);

        // Resizes in the middle of the slide; the dialog must still land exactly at the centre.
        game.Wait(0.2f);
        Screen.PixelScale = 1;
        Screen.Fit(1136, 640);
        game.Wait(1);
        Assert.Equal(Vector3.Zero, dialog.Owner.LocalPosition);
        game.Tap("Yes");
        game.Wait(1);
        Assert.Equal(["Yes"], answers);
    }

    /// <summary>
    /// The delegates are attached after Open, and the wait lets the opening animation finish before
    /// a test taps anything. The prefix in each answer tells which delegate was called.
    /// </summary>
    private ModalDialog Ask(string name, ModalDialog.OPENANIM animation)
    {
        var dialog = Layer.OpenDialog<ModalDialog>(name)!;
        dialog.Open(animation, "Question", "Are you sure?", "Yes", "No");
        dialog.closedDelegate = closed => answers.Add($"either:{closed.pressedButton}");
        dialog.closedDelegate_Left = closed => answers.Add($"left:{closed.pressedButton}");
        game.Wait(1);
        return dialog;
    }
}
