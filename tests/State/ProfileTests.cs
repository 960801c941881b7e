/*
 * Exercises the rules of the player's profile directly on GameData, without playing battles:
 * unlocking, lessons, gold and relics, milestones, sightings and timed refreshes. Tests put the
 * profile into a state by writing fields such as m_mapDiff, whose entries add up to the stars, and
 * then ask what follows from it. Where a rule depends on time, they step the game loop or shift
 * the stored times.
 */
namespace Zarvok2.Tests;

public class ProfileTests
{
    /// <summary>
    /// The test framework creates the class anew for each test, so each one starts from a fresh
    /// game on slot 1.
    /// </summary>
    private readonly GameData game = Boot.NewGame();

    [Fact]
    public void WinningThePlayOrderOpensEveryVenueButTheTempleAndMakesTheNews()
    {
        // Follows the queue to its end, one star a step, so the star count equals the step at the
        // top of each turn. Maps are numbered from 1 while VenueList and IsMapUnlocked count from
        // 0, hence the map - 1.
        for (int step = 0; step < DifficultyQueue.QueueCount; step++)
        {
            int map = game.GetNextMapInQueue();
            Assert.Equal(
                (step, DifficultyQueue.MapIndex(step), true),
                (game.GetStarsCollected(), map, game.IsMapUnlocked(map - 1))
            );
            game.currentMapID = Zarvok2.VenueList[map - 1].NAME.ToUpperInvariant();
            game.RaiseMaxDifficulty(map);
            game.CheckMapUnlocked();
            // The star just won counts here: the step numbered 8 makes nine stars and leaves the
            // guild shut, and step 9 makes ten and opens it.
            Assert.Equal(step + 1 >= 10, game.GuildUnlocked(DefenderId.DEF_KNIGHT));
        }
        game.RaiseMaxDifficulty(20);
        game.RaiseMaxDifficulty(1);

        // A next map of 0 means that the queue has run out.
        Assert.Equal((96, 0, 7), (game.GetStarsCollected(), game.GetNextMapInQueue(), game.ShopItemCount()));
        Assert.Equal(
            ["Relic Temple"],
            Zarvok2.VenueList.Select(venue => venue.NAME).Where(name => !game.IsMapUnlocked(name))
        );
        var news = game.ActiveSaveData.NewEvents;
        Assert.Equal(19 * 4 + 19 + 25 + 2, news.Count);
        // The expected set comes first: the news must contain at least these four entries and may
        // hold others.
        Assert.Superset(
            new HashSet<string>
            {
                "[CITYDIFF]JUNO_4",
                "[COMPLETE]ATLA",
                "[UNLOCK]The Vorl",
                "[NEWUNIT]artillery_unlock",
            },
            news.ToHashSet()
        );
    }

    [Fact]
    public void LessonsFallDueWithTheStarsUntilTheyAreDone()
    {
        // Deals the stars out five to a map from the first one on, so 21 stars become 5, 5, 5, 5,
        // 1 and then zeros. The lessons due are listed in enum order, which the expected strings
        // have to follow.
        string DueAt(int stars)
        {
            game.m_mapDiff = [.. Enumerable.Range(0, 20).Select(map => Math.Clamp(stars - 5 * map, 0, 5))];
            return string.Join(' ', Enum.GetValues<TutorialEnum>().Where(lesson => game.CanRunTutorial(lesson)));
        }
        void Finish(params TutorialEnum[] lessons) =>
            Array.ForEach(lessons, lesson => game.tutorialState[(int)lesson] = true);

        Assert.Equal("WORLDMAP_1 MAP1", DueAt(0));
        Assert.Equal("WORLDMAP_2 MAP1 MAP_QUEUE", DueAt(1));
        // Finished lessons stay finished for the rest of the test, so the checks build on one
        // another and can't be reordered.
        Finish(TutorialEnum.MAP1, TutorialEnum.MAP_QUEUE, TutorialEnum.SPECIAL_WEAPON2);
        Assert.Equal("MAP_DIFF SHOP_INTRO SHOP", DueAt(3));
        Finish(TutorialEnum.SHOP_INTRO, TutorialEnum.SHOP);
        game.lastPlayData.battleResult = BattleResult.LOSE;
        Assert.Equal("HALL_OF_KNOWLEDGE", DueAt(4));
        Finish(TutorialEnum.HALL_OF_KNOWLEDGE);
        Assert.Equal("TIME_RELIC", DueAt(20));
        Finish(TutorialEnum.TIME_RELIC);
        game.venueState[(int)MapList.RELIC_TEMPLE] = 1;
        Assert.Equal("SPECIAL_WEAPON TIME_RELIC2 RELICTEMPLETUT", DueAt(21));
    }

    [Fact]
    public void GoldAndRelicsTellTheirListenersAndRelicsAreCappedByStars()
    {
        List<int> totals = [];
        // Both delegates feed one list, so it records the order of the notices as well as the
        // totals. Gold may fall below zero, 300 - 500 giving -200, while the second, failed use of
        // a relic adds no notice.
        game.goldUpdatedDelegate += totals.Add;
        game.timeRelicUpdatedDelegate += totals.Add;

        game.AddGold(300);
        game.AddGold(-500);
        game.AddTimeRelic(1);
        Assert.Equal((true, false), (game.UseTimeRelic(), game.UseTimeRelic()));
        Assert.Equal([300, -200, 1, 0], totals);

        // Ten stars cap the experience at 40, so 1000 is cut down, while 45 gold passes unchanged.
        // An eleventh star raises the caps to 90 and 80.
        game.m_mapDiff[0] = game.m_mapDiff[1] = 5;
        game.ClampTimeRelicExp(1000, 45, out int exp, out int gold);
        Assert.Equal((40, 45), (exp, gold));
        game.m_mapDiff[2] = 1;
        game.GetMaxTimeRelicExp(out exp, out gold);
        Assert.Equal((90, 80), (exp, gold));
    }

    [Fact]
    public void EachMilestoneIsReportedOnce()
    {
        // The three gains come to 100,001 yet may leave only one net worth event.
        game.AddNetWorth(60_000);
        game.AddNetWorth(40_000);
        game.AddNetWorth(1);
        game.AddTimeRelic(11);
        while (game.UseTimeRelic()) { }
        // Seven hours pass in one step, 25,200 seconds, so the one-hour and six-hour marks are
        // both crossed at once; the second check must not report them again.
        GameLoop.Step(7 * 3600);
        game.CheckPlayTimeAnalyticsTrigger();
        game.CheckPlayTimeAnalyticsTrigger();

        var events = Recorded.Names("evt_");
        Assert.Equal(
            ["evt_10k_networth_reached", "evt_used_timerelic_10", "evt_1h_playtime", "evt_6h_playtime"],
            events
        );
        Assert.Equal(
            (25_200ul, "7h", 100_001),
            (game.ActiveSaveData.TotalPlaytime, game.formattedPlayTime, game.maxNetWorth)
        );
    }

    [Fact]
    public void OnlyAFirstSightingEntersTheHallOfKnowledge()
    {
        // The history entry joins name and number, as in skeleton3, but a number of 0 leaves the
        // bare name. The spideregg is refused even at its first sighting.
        Assert.True(game.UnlockEnemyInHok("skeleton", 3));
        Assert.False(game.UnlockEnemyInHok("skeleton", 3));
        Assert.False(game.UnlockEnemyInHok("spideregg", 1));
        Assert.True(game.UnlockEnemyInHok("bat", 0));
        Assert.Equal(["skeleton3", "bat"], game.ActiveSaveData.HallOfKnowledgeHistory);
    }

    [Fact]
    public void TheShopRestocksAfterThreeMinutesAndTheDailyBonusOnANewDay()
    {
        game.shopRefreshTime = Clock.Now.AddSeconds(-100);
        var stocked = game.shopRefreshTime;
        GameLoop.Step(0);
        Assert.Equal(stocked, game.shopRefreshTime);
        // Makes the stock 181 seconds old, just over the three minutes; at 100 seconds the step
        // above left it alone.
        game.shopRefreshTime = stocked.AddSeconds(-81);
        GameLoop.Step(0);
        Assert.True(game.shopRefreshTime > stocked);

        Assert.Equal(999, game.dailyBonus_WindowState);
        game.m_mapDiff[0] = game.m_mapDiff[1] = 3;
        // BeginPlaying decides on the bonus: a last window dated tomorrow leaves the state at 999,
        // and one dated yesterday sets it to 0.
        game.ActiveSaveData.lastDailyBonusWindow = Clock.Now.AddDays(1);
        game.BeginPlaying();
        Assert.Equal(999, game.dailyBonus_WindowState);
        game.ActiveSaveData.lastDailyBonusWindow = Clock.Now.AddDays(-1);
        game.BeginPlaying();
        Assert.Equal(0, game.dailyBonus_WindowState);
    }
}
