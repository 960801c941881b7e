using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>A pupil made of code, who touches only what a lesson's hand points at, or the screen when there is no hand.</summary>
public static class Learning
{
    /// <summary>Long enough for a dialog and the hand to fade in.</summary>
    private const float ReadingSeconds = 1.1f;
    private const float DepartureSeconds = 2;
    private const int MostLooks = 80;

    extension(Play game)
    {
        public bool InLesson => TutorialManager.Instance?.CurrentNode is not null;

        /// <summary>The dialog that the running lesson has on show, if any.</summary>
        public TutorialDialogBox? LessonDialog =>
            game.All<TutorialDialogBox>()
                .FindLast(box => box is { completed: false, animationState: TutorialDialogBox.AnimationState.IDLE });

        /// <summary>Where the hand points, and where it is going if it shows a drag; null while it is not to be seen.</summary>
        public (Vector2 From, Vector2? To)? Hand =>
            TutorialManager.Instance?.cursor switch
            {
                null or { cursorSp.Alpha: < 0.5f } => null,
                { IsMoving: true } hand => (Fingertip(hand.moveStartPos), Fingertip(hand.moveEndPos)),
                var hand => (Fingertip(hand.Owner.Position.XY), null),
            };

        /// <summary>Does as the running lesson says until it is over. Without one, it returns at once.</summary>
        /// <param name="atStep">Told of each dialog, just before it is obeyed.</param>
        public void FollowLesson(Action<TutorialDialogBox>? atStep = null)
        {
            for (var looks = 0; game.InLesson; looks++)
            {
                var lesson = TutorialManager.Instance!;
                if (looks == MostLooks)
                    throw new PlayException(
                        $"{lesson.tutorialId} is stuck at {lesson.CurrentNode!.OuterXml}\n{game.Dump()}"
                    );
                game.TakeLessonStep(atStep);
            }
        }

        /// <summary>
        /// Follows the lessons that an arrival on the world map brings, into venues and back. It returns on the map,
        /// or in a battle to which a lesson has led.
        /// </summary>
        public void AttendLessons(Action<TutorialDialogBox>? atStep = null)
        {
            game.UntilScene(WorldMap.SceneName);
            while (game.InLesson)
            {
                game.FollowLesson(atStep);
                if (!game.Reaches(() => game.Scene != WorldMap.SceneName, DepartureSeconds))
                    return;
                game.Until(() => game.Scene != LoadingScene.SceneName && !Transition.Instance.isActive);
                if (game.Scene == "MapScene")
                    return;
                game.FollowLesson(atStep);
                game.LeaveVenue();
            }
        }

        /// <summary>From the shop, the Hall or the temple.</summary>
        public void LeaveVenue()
        {
            game.Until(HasLeft);
            game.UntilScene(WorldMap.SceneName);

            bool HasLeft()
            {
                string[] waysOut = ["ExitButton", "BackButton"];
                if (Array.Find(waysOut, game.CanTap) is { } way)
                    game.Choose(way);
                return game.Scene == LoadingScene.SceneName;
            }
        }

        /// <summary>Reads for a moment, and obeys the dialog if one is there.</summary>
        private void TakeLessonStep(Action<TutorialDialogBox>? atStep = null)
        {
            game.Reaches(() => !game.InLesson, ReadingSeconds);
            if (!game.InLesson || game.LessonDialog is not { } dialog || Transition.Instance.isActive)
                return;
            // A message of the game's own stands in front of the lesson, such as that a relic has nothing to collect.
            if (game.CanTap("RightButton"))
                game.Choose("RightButton");
            atStep?.Invoke(dialog);
            game.ObeyHand();
        }

        public void ObeyHand()
        {
            if (game.Hand is ({ } from, { } to))
                game.Drag(from, to);
            else if (game.InLesson)
                game.Tap(game.Hand?.From ?? Screen.Center);
        }
    }

    private static Vector2 Fingertip(Vector2 hand) =>
        Screen.Center + hand * Screen.PixelsPerUnit + TutorialScene.Fingertip;
}
