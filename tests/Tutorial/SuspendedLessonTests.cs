/*
 * Walks through the lessons from the first step and suspends the game at each dialog, in one of
 * three ways per run. Apprenticeship plays the lessons and calls Suspend with the dialog on show.
 * Suspend takes a Glance before, during and after the hold and expects the same picture each time.
 */
namespace Zarvok2.Tests;

// A class of its own, so that its long walks through every lesson run beside the other lesson tests.
public class SuspendedLessonTests
{
    private static readonly PlayOptions Unschooled = new() { Lessons = true };

    [Theory]
    [InlineData(Suspension.Minimised)]
    [InlineData(Suspension.MinimisedWithinOneFrame)]
    [InlineData(Suspension.AskedOnClose)]
    public void AMinimiseOrAnUnsavedCloseAtEveryStepGivesTheLessonBackAsItStood(Suspension how)
    {
        var game = Play.AtStep(0, Unschooled);
        var suspended = 0;

        new Apprenticeship(game, Suspend).Serve();

        Assert.All(game.Data.tutorialState, Assert.True);
        // Guards against an empty pass, in which the walk ends with hardly a dialog suspended.
        Assert.True(suspended > 40, $"{suspended}");

        void Suspend(TutorialDialogBox dialog)
        {
            suspended++;
            var before = Glance();
            var clock = BattleLogic.Instance.Exists() ? BattleLogic.Instance.map.timeElapsed : 0;
            // MinimisedWithinOneFrame never runs this callback, so that case rests on the
            // comparison after the hold. The battle's clock is compared only in here, as it may
            // move on once the game is let go.
            game.Suspend(
                how,
                () =>
                {
                    Assert.Equal(before, Glance());
                    if (BattleLogic.Instance.Exists())
                        Assert.Equal(clock, BattleLogic.Instance.map.timeElapsed);
                }
            );
            Assert.Equal(before, Glance());
        }

        // What the player sees of the lesson and the battle: the hand, the dialog, the menus and the controls.
        object Glance()
        {
            // Tuples compare by value, and the shorter one outside a battle never equals the
            // longer one within.
            var lesson = TutorialManager.Instance!;
            var (dialog, hand) = (game.LessonDialog?.Owner.Name, game.Hand);
            if (InteractionManager.Instance is not { } hub || !BattleLogic.Instance.Exists())
                return (lesson.tutorialId, lesson.tutorialIndex, dialog, hand);
            var upgrading = UpgradeUI2.thisObject is { } menu && menu.Owner.ActiveInScene;
            var control = hub.stageCameraControl.Require<BoxCollider>().Enabled;
            return (
                lesson.tutorialId,
                lesson.tutorialIndex,
                dialog,
                hand,
                (hub.bi2.IsOpened, upgrading, control, hub.topUI.Active, hub.pauseBtn.Active, Zarvok2.IsPaused)
            );
        }
    }
}
