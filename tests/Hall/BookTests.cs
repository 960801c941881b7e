/*
 * Plays through the Hall's two books as a visitor would: opening, turning, closing, recruit news
 * and the tutorial's restrictions. Most steps tap and wait for the animations to settle, then read
 * the page, the open book and what can be tapped. Two tests deliberately skip that wait, one to
 * watch a turn frame by frame and one to throw random touches into running animations. After each
 * random burst the same set of conditions must hold, whatever was touched.
 */
namespace Zarvok2.Tests;

public class BookTests
{
    /// <summary>
    /// Where the swipes of these tests begin, in screen pixels.
    /// </summary>
    private static readonly Vector2 Margin = new(568, 590);

    [Fact]
    public void TheHolyBookOpensTurnsByButtonSwipeAndSummaryAndClosesAndTheHallIsLeft()
    {
        var game = Play.AtStep(20);
        var hall = game.EnterHall();
        // Taken before the book opens, since closing must bring it back to this very place.
        var home = hall.holyBook.Position;
        Assert.Equal("BGM_HOK", Sound.CurrentMusic);

        game.TapAndSettle("Holy Book");
        Assert.True(game.Shows("Your Defenders") && !game.CanTap("PrevButton") && !game.CanTap("Evil Book"));
        game.TapAndSettle("NextButton");
        Assert.True(game.Shows("Warden of the Last Gate"));

        // At three frames a swipe, 32 covers 96 pixels and turns forward to page 2, while 28
        // covers only 84 and turns nothing. The leftward swipes then go back to 1 and 0, and the
        // last one finds no earlier page and stays at 0.
        Assert.Equal([2, 2, 1, 0, 0], ((int[])[32, 28, -32, -32, -32]).Select(Swipe).ToList());
        game.TapAndSettle("artillery");
        Assert.True(game.Shows("Voice of the Foundry"));
        game.TapAndSettle("NextButton");
        Assert.False(game.CanTap("NextButton"));
        game.TapAndSettle("MoreInfoButton");
        Assert.Equal(9, hall.pageID);

        game.TapAndSettle("BackButton");
        Assert.Equal(home, hall.holyBook.Position);
        Assert.False(game.Shows("Foundry"));
        game.Tap("BackButton");
        game.UntilScene("WorldMap");

        int Swipe(int pixelsPerFrame)
        {
            game.Swipe(Margin, Margin + new Vector2(3 * pixelsPerFrame, 0), frames: 3);
            game.Settle();
            return hall.pageID;
        }
    }

    // The second press finds the same arrow, which by then aims at the Hall rather than at the book that it closed.
    [Theory]
    [InlineData("Holy Book")]
    [InlineData("Evil Book")]
    public void ADoubleClickOnTheBackArrowClosesTheBookAndStaysInTheHall(string book)
    {
        var game = Play.AtStep(20);
        var hall = game.EnterHall();
        game.TapAndSettle(book);

        game.DoubleClick("BackButton");
        game.Settle();
        game.Wait(1);
        Assert.Equal((HallScene.Name, HallOfKnowledge.BothClosed), (game.Scene, hall.currentPage));

        // A separate tap does leave, so the arrow still works after the double click.
        game.Tap("BackButton");
        game.UntilScene("WorldMap");
    }

    [Fact]
    public void ALongerFastTurnAfterAShortOneWaitsForItsFadeAndPlaysOnce()
    {
        var game = Play.AtStep(20);
        var hall = game.EnterHall();
        game.TapAndSettle("Holy Book");
        game.TapAndSettle("hero");
        game.TapAndSettle("PrevButton");

        // Tapped without settling, because the loop below has to see the turn from its first
        // frame.
        game.Tap("knight");
        var (starts, wasTurning) = (0, new bool[HallOfKnowledge.LeafCount]);
        // The step comes after the checks, so the state right after the tap is examined too.
        for (int frame = 0; frame < 120; frame++, game.Step())
        {
            foreach (var (index, leaf) in hall.flipAnimation.Index())
            {
                Assert.False(leaf.Enabled && hall.animationState == BookState.HolyFastTurnFadingOut);
                // Counts only the frame in which a leaf goes from still to turning. A leaf that
                // ran twice would push the total above the five expected starts.
                starts += leaf.Enabled && !wasTurning[index] ? 1 : 0;
                wasTurning[index] = leaf.Enabled;
            }
        }
        Assert.Equal((5, 7), (starts, hall.pageID));
    }

    [Fact]
    public void HurriedTouchesDuringAnyAnimationLeaveTheBooksSound()
    {
        var game = Play.AtStep(12);
        game.MeetAllMonsters();
        var hall = game.EnterHall();
        // The fixed seed gives the same touches on each run, so a failure can be repeated.
        var dice = new Random(7);
        var (holyHome, states) = (hall.holyBook.Position.X, new HashSet<BookState>());
        // Gathers the animation states met along the way, to prove at the end that the touches
        // really reached them.
        game.Draw = () => states.Add(hall.animationState);

        for (int burst = 0; burst < 250; burst++)
        {
            // One to five touches a burst, with 0 to 11 frames between them, so that many fall in
            // the middle of an animation.
            for (int touches = dice.Next(1, 6); touches > 0; touches--, game.Step(dice.Next(12)))
                Touch();
            game.Settle();
            AssertSound();
        }
        // All states but this one must have turned up. Changing the seed, the number of bursts or
        // the pauses can break this line although the books behave.
        Assert.Equal([BookState.EvilFastTurnFadingOut], Enum.GetValues<BookState>().Except(states));

        void Touch()
        {
            // With both books closed the back arrow would leave the Hall and end the run, so it is
            // taken out of the choice.
            var targets = Sight
                .Targets()
                .Where(seen => hall.currentPage != HallOfKnowledge.BothClosed || seen.Item.Owner.Name != "BackButton")
                .ToList();
            // About one touch in four is a swipe, and a third of those go to the left.
            if (dice.Next(4) == 0)
                game.Swipe(Margin, Margin + new Vector2(dice.Next(3) == 0 ? -120 : 120, 0), frames: 3);
            else if (targets.Count > 0)
                game.Tap(targets[dice.Next(targets.Count)].Point);
        }

        // What must be true once things have settled: the flags, covers, position, models and
        // buttons agree on which book is open, and nothing of a turn is left over.
        void AssertSound()
        {
            bool holy = hall.currentPage == HallOfKnowledge.HolyBook;
            bool evil = hall.currentPage == HallOfKnowledge.EvilBook;
            Assert.Equal((holy, evil), (IsOpen(HallOfKnowledge.HolyCover), IsOpen(HallOfKnowledge.EvilCover)));
            // The Holy Book moves a little to the left when it is open and far to the right when
            // the other one is.
            Assert.Equal(
                holy ? -0.21f
                    : evil ? 5.5f
                    : 0,
                hall.holyBook.Position.X - holyHome,
                0.001f
            );
            Assert.DoesNotContain(hall.flipAnimation, leaf => leaf.Enabled);
            Assert.False(hall.transitionPage.GetInChildren<Sprite>() is { IsRunning: true, Alpha: > 0 });
            Assert.Equal(evil, game.Shows("Bestiary"));
            Assert.Equal(holy && hall.pageID == 0, game.Shows("Your Defenders"));
            Assert.Equal(hall.heroInfo.Active ? 1 : 0, hall.defenderBody.Count(body => body.ActiveInScene));
            // The even pages carry the stats and a model. On the other pages the line above
            // demands that no model is left standing.
            Assert.Equal(holy && hall.pageID is 2 or 4 or 6 or 8, hall.heroInfo.Active);
            Assert.True(evil || !hall.enemyBody.Exists());
            Assert.Equal(!hall.onEquipmentInfoShow, game.CanTap("BackButton"));
        }

        // A cover that has made a half turn about Y has a quaternion Y near 1 or -1, and both
        // signs mean the same rotation.
        static bool IsOpen(string cover) => Scenes.Require(cover).LocalRotation is { Y: > 0.99f or < -0.99f };
    }

    /// <summary>
    /// The knight's page can be read at 10 stars, so seeing it clears the mark. The artillery is
    /// still locked at 19, so its page is unwritten and the mark stays.
    /// </summary>
    [Theory]
    [InlineData(10, "knight", "Thunder of the High Road", false)]
    [InlineData(19, "artillery", "A Page Yet Unwritten", true)]
    public void TheNewsOfARecruitOpensItsPageOnceAndSeeingItClearsItsMark(
        int stars,
        string recruit,
        string heading,
        bool stillNew
    )
    {
        var game = Play.AtStep(stars);
        game.Data.newUnlockedUnitHoK.Add(game.Data.loadMsg = recruit);
        // The lesson must leave this visit alone.
        game.Data.tutorialState[(int)TutorialEnum.HALL_OF_KNOWLEDGE] = false;
        game.EnterHall();

        Assert.True(game.Shows(heading));
        Assert.Equal(("", stillNew), (game.Data.loadMsg, game.Data.newUnlockedUnitHoK.Contains(recruit)));
        game.TapAndSettle("NextButton");
        // The next page offers its equipment slots only for a class that is unlocked.
        Assert.Equal(!stillNew, game.CanTap("Slot0"));
        game.TapAndSettle("BackButton");
        game.TapAndSettle("Evil Book");
        Assert.True(game.Shows("Bestiary"));
    }

    [Fact]
    public void DuringTheLessonTheHolyBookWaitsAndTheEvilBookStaysOpen()
    {
        var game = Play.AtStep(6);
        var hall = game.EnterHall();
        var lesson = new SceneObject("Lesson").Add(new TutorialManager { tutorialIndex = 1 });
        (hall.tutorialActive, hall.tutorialMgr) = (true, lesson);

        game.TapAndSettle("Holy Book");
        Assert.Equal(HallOfKnowledge.BothClosed, hall.currentPage);
        game.TapAndSettle("Evil Book");
        game.TapAndSettle("BackButton");
        Assert.Equal(HallOfKnowledge.EvilBook, hall.currentPage);
        // Only the flag changes, and the same tap that was ignored above now closes the book.
        hall.tutorialActive = false;
        game.TapAndSettle("BackButton");
        Assert.Equal(HallOfKnowledge.BothClosed, hall.currentPage);
    }
}
