/*
 * Follows news from the event key to the line on the map's history page. Keys wait in NewEvents,
 * ordered by weight, until a flush turns them into lines of LogHistory, which slide over the map
 * for a while. All tests share one game per test instance and reach the log through its singleton.
 */
namespace Zarvok2.Tests;

public class NewsLogTests
{
    private readonly Play game = Realm.At(2);

    private static LogManager News => LogManager.Instance;

    private SaveData Save => game.Data.ActiveSaveData;

    [Fact]
    public void EveryEventOfAWholeJourneyHasALineOfItsOwnThatFitsThePage()
    {
        Profiles.Create(0, lessons: false);
        for (var step = 0; step < DifficultyQueue.QueueCount; step++)
        {
            Profiles.Choose(step);
            game.Data.RaiseCurMapDiff();
            game.Data.CheckMapUnlocked();
        }
        string[] keys = [.. Save.NewEvents, "[UNLOCK]Relic Temple", .. GameData.LevelUpNews];
        var lines = Array.ConvertAll(keys, News.LoadLogText);
        Save.NewEvents.Clear();
        var page = game.OpenMap().Map._historyPage.Require<LogDisplayManager>();

        // Except yields distinct lines and drops those equal to a key, so a shared or missing line
        // would lower the count.
        Assert.Equal(128, lines.Except(keys).Count());
        Assert.All(
            lines,
            line => Assert.InRange(page.logText.Measure($"% {line}").Size.X, 1, -2 * LogDisplayManager.TextX)
        );
    }

    [Fact]
    public void TheWeightiestNewsComesFirstAndTheLastFiveSlideInAndOut()
    {
        string[] ranked =
        [
            "[CITYDIFF]GREENLAND_1",
            "[NEWUNIT]knight_unlock",
            "[UNLOCK]The Vorl",
            "[UNLOCK]Juno",
            "[UNLOCK]Barrack",
            "[COMPLETE]TROX",
            "[LVL]archer_level_up",
        ];
        var prompts = new CountedPrompts();
        Platform.Review = prompts;
        game.OpenMap();
        // Keys go in from lightest to heaviest and then once more in order, so both the sorting
        // and the dropping of duplicates are tested.
        foreach (var key in Enumerable.Reverse(ranked).Concat(ranked))
            News.AddEvent(key);
        Assert.Equal(ranked, Save.NewEvents);

        News.FlushNewEvents();
        game.Wait(1);
        // Seven lines were flushed, but just the last five are on screen.
        Assert.Equal([false, false, true, true, true, true, true], Save.LogHistory.Select(game.Shows));
        Assert.EndsWith($"level {game.Data.GetUnitData(2).level}", Save.LogHistory[^1]);
        Assert.Equal(1, prompts.Launched);
        game.Wait(5.5f);
        Assert.DoesNotContain(Save.LogHistory, game.Shows);
    }

    [Fact]
    public void TheHistoryOpensAtTheEndOfItsLastFiftyLinesAndScrollsBack()
    {
        News.AddEvent("Bat level 1 has been unlocked in Hall of Knowledge");
        Save.LogHistory.AddRange(Enumerable.Range(1, 59).Select(number => $"Line {number}."));
        var badge = game.OpenMap().Map.logButton.Owner.FindChild(WorldMapUI.BadgeName)!.Require<Sprite>();
        Assert.True(badge.Enabled);

        game.Tap("LogButton");
        game.Map.CloseLogHistory();
        game.Wait(1.1f);
        var page = game.The<LogDisplayManager>();
        Assert.StartsWith("% Line 11.\n", page.logText.Text);
        Assert.EndsWith("Hall of Knowledge\n", page.logText.Text);
        Assert.Equal(22.92f, page.scrollPos, tolerance: 0.01f);

        // A drag of 150 pixels scrolls by 1.5, from 22.92 to 21.42.
        game.Hold(Screen.Center, Screen.Center - new Vector2(0, 150));
        Assert.Equal(21.42f, page.scrollPos, tolerance: 0.01f);
        game.Lift(Screen.Center);
        game.Tap("CloseHistoryButton");
        game.Until(() => game.HasTheMap, seconds: 1.1f);
        Assert.False(badge.Enabled);
    }

    private sealed class CountedPrompts : IReviewPrompt
    {
        public int Launched { get; private set; }

        /// <summary>
        /// The answer comes through Later, after Request has returned, and null lets the launch go
        /// ahead.
        /// </summary>
        public void Request(Action<string?> answer) => Later.Run(() => answer(null));

        public void Launch(Action<string?> answer) => Launched++;
    }
}
