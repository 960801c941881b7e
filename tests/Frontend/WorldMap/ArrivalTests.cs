/*
 * Follows the news that the world map plays back when the player arrives. Events wait as tagged
 * strings such as "[UNLOCK]Castle" or "[NEWUNIT]knight_unlock"; entering the scene turns them into
 * banner animations and unit presentations, and the player gets the map once they are through. A
 * test takes its realm from HavingJustWon or queues events through LogManager, and in most cases
 * does so before GoTo, because arrival starts the playback. It then steps the game with Until and
 * Wait, catches banner states in passing, and at the end reads the saved data. The last two tests
 * cover how the playback and the lessons make way for each other.
 */
using static Zarvok2.Frontend.VenueBanner.STATE;

namespace Zarvok2.Tests;

public class ArrivalTests
{
    [Fact]
    public void TheSecondStarOpensTheCastleAndMoorheimOneAfterTheOtherAndThenTheNewsIsTold()
    {
        // The banners are read straight after the scene is entered, while both locks still show
        // and the map does not yet answer to the player.
        var game = Realm.HavingJustWon(2).GoTo(WorldMap.SceneName);
        var (castle, moorheim) = (game.Banner("Castle"), game.Banner("Moorheim"));
        Assert.True(castle.lockGO!.Active && moorheim.lockSprite!.Active);
        Assert.False(game.HasTheMap || game.CanTap("DragSurface"));

        // Castle has to be caught in UNLOCK_VENUE while Moorheim is still IDLE, which proves the
        // order. The safe area checks prove that each banner is in view while it opens.
        game.Until(() => castle.State == UNLOCK_VENUE);
        Assert.True(Screen.SafeArea.Contains(castle.ScreenPos.XY));
        Assert.Equal(IDLE, moorheim.State);
        game.Until(() => moorheim.State == UNLOCK);
        Assert.True(Screen.SafeArea.Contains(moorheim.ScreenPos.XY));
        game.UntilText("The Castle's armoury is open");
        game.SettleOnMap();
        game.Wait(1);

        Assert.False(castle.lockGO.Active || moorheim.lockSprite!.Active);
        Assert.Equal((castle.iconColorHero, Zarvok2.BannerColor_Green), (castle.icon.Color, moorheim.banner.Color));
        Assert.Equal((2, 0), (game.Banner("Marshland").StarsShown(), moorheim.StarsShown()));
        // An empty NewEvents shows that the playback has used up its events. Moorheim then opens
        // at difficulty 0, the first one, since difficulties are stored from zero.
        Assert.Empty(game.Data.ActiveSaveData.NewEvents);
        game.Visit("Moorheim");
        Assert.Equal(("map2", 0), (game.Departure(), game.Data.activeMapDifficulty));
    }

    [Theory]
    [InlineData(10, "Stable", "his lance pierces armour")]
    [InlineData(20, "Foundry", "one shell strikes")]
    public void ANewClassIsPresentedUntilItIsTappedAwayAndThenItsShopOpens(int stars, string shop, string words)
    {
        var game = Realm.HavingJustWon(stars).GoTo(WorldMap.SceneName);
        game.UntilText(words);
        // The first tap brings up the prompt at once, but the prompt alone does not mean that the
        // presentation can be dismissed yet.
        game.Tap("UnitUnlockInput");
        Assert.True(game.Shows("Tap to continue"));

        // Too early: the picture is not yet revealed.
        game.Tap("UnitUnlockInput");
        // Twenty seconds without a touch show that the presentation does not end by itself, and
        // that the shop stays locked for as long as it is up.
        game.Wait(20);
        Assert.True(game.Shows(words));
        Assert.False(game.Banner(shop).bannerData.unlocked);

        game.SettleOnMap();
        Assert.True(game.Banner(shop).bannerData.unlocked);
    }

    [Fact]
    public void ASecondClassInOneVisitGetsTheWholePresentationAgain()
    {
        // Two class events are queued by hand so that both presentations run in the same visit, on
        // the same screen object.
        var game = Realm.At(20);
        LogManager.Instance.AddEvent("[NEWUNIT]knight_unlock");
        LogManager.Instance.AddEvent("[NEWUNIT]artillery_unlock");
        var screen = game.GoTo(WorldMap.SceneName).Map.newUnitScreen;
        game.UntilText("Tap to continue");
        game.Tap("UnitUnlockInput");

        game.UntilText("ARTILLERY");
        // Knight's prompt and description must be gone when the second name appears; leftovers of
        // the first presentation would fail here.
        Assert.False(game.Shows("Tap to continue") || game.Shows("lance"));
        game.Until(() => screen.unlockFireworkAr.All(firework => firework.IsPlaying), seconds: 4);
        Assert.True(game.Shows("NEW UNIT"));
        Assert.Equal((1, Color.White), (screen._unlockSprite.Alpha, screen._unitSprite.Color));
    }

    [Fact]
    public void TheNinetyFifthStarBreaksTheBossesChainsAndCrownsTheLastCity()
    {
        var game = Realm.HavingJustWon(95).GoTo(WorldMap.SceneName);
        var (boss, city) = (game.Banner("The Vorl"), game.Banner(game.Data.currentMapID));
        Assert.Equal(("boss3_sign", 5, false), (boss.banner.SpriteName, city.StarsShown(), city.MaxDiffSprite.Active));

        // Before the playback the current city shows five stars and no crown; afterwards it shows
        // no stars and a fully opaque crown, so the one replaces the other.
        game.Until(() => city.State == UNLOCK_HIGHEST);
        game.SettleOnMap();
        game.Wait(2);

        Assert.Equal(("boss_sign_unlock", false), (boss.banner.SpriteName, boss.lockGO!.Active));
        Assert.Equal((0, 1), (city.StarsShown(), city.MaxDiffSprite.Require<Sprite>().Alpha));
        game.Visit("The Vorl");
        Assert.Equal(("map20", "THE VORL"), (game.Departure(), game.Data.currentMapID));
        // Counted from zero, map20 has index 19, and 19 × 5 = 95 is its first step when each
        // earlier map has five difficulties.
        Assert.Equal((1, 1), (game.Data.spotVisitCount[19], game.Data.queuePlayCount[95]));
    }

    [Fact]
    public void EventsThatCannotBeShownAreSkippedAndStillReachTheHistory()
    {
        var game = Realm.At(4);
        // Moorheim stands between events that cannot be shown, so the playback has to get past a
        // failure to reach it and past another to end.
        string[] news = ["[NEWUNIT]wizard_unlock", "[UNLOCK]Dorwick", "[UNLOCK]Moorheim", "[UNLOCK]Atlantis"];
        Array.ForEach(news, LogManager.Instance.AddEvent);
        // Dorwick exists as a venue, but its banner is removed right after arrival, before its
        // event has its turn.
        game.GoTo(WorldMap.SceneName).Banner("Dorwick").Owner.DestroyNow();

        game.SettleOnMap();
        game.Wait(1);

        Assert.True(game.Banner("Moorheim").bannerData.unlocked);
        Assert.Equal(news.Length, game.Data.ActiveSaveData.LogHistory.Count);
    }

    [Fact]
    public void AHeldPlaybackResumesWithoutTheVenuesThatALessonHasOpenedItself()
    {
        var game = Realm.At(4);
        game.OpenMap();
        // Clearing this flag holds the playback, so the events queued next stay in NewEvents.
        game.Data.bWorldMapEventUnlocking = false;
        LogManager.Instance.AddEvent("[UNLOCK]Castle");
        LogManager.Instance.AddEvent("[UNLOCK]Dorwick");

        // Opening Castle directly drops its queued event, which leaves only Dorwick's. Relic
        // Temple has no event and is opened and saved all the same, with 0 for an open venue. The
        // unknown Atlantis must do no harm.
        game.Map.UnlockVenue("Castle");
        game.Map.UnlockVenue("Relic Temple");
        game.Map.UnlockVenue("Atlantis");
        game.Map.TutorialCompleted("");
        game.Wait(2);
        Assert.True(game.HasTheMap && game.Banner("Relic Temple").bannerData.unlocked);
        Assert.Equal(["[UNLOCK]Dorwick"], game.Data.ActiveSaveData.NewEvents);
        Assert.Equal(0, SaveFiles.Read(1)!.VenueState[(int)MapList.RELIC_TEMPLE]);

        game.Data.bWorldMapEventUnlocking = true;
        game.Map.TutorialCompleted("");
        game.Until(() => game.Banner("Dorwick").State == UNLOCK);
        // A lesson that ends during the playback must neither restart nor stall it: the map has to
        // be back within 1.2 seconds.
        game.Map.TutorialCompleted("");
        game.Until(() => game.HasTheMap, seconds: 1.2f);
    }

    [Theory]
    [InlineData(BattleResult.LOSE, false, "TimeRelic2")]
    [InlineData(BattleResult.LOSE, true, "TimeRelic")]
    [InlineData(BattleResult.WIN, true, null)]
    public void OfTheLessonsDueTheMostUrgentStartsAndTheRelicLessonOnlyAfterADefeat(
        BattleResult lastBattle,
        bool templeLessonDone,
        string? script
    )
    {
        var game = Realm.At(30, new() { Lessons = true });
        // With every lesson marked as done, only those reopened below can be due. After a defeat
        // with both open, TimeRelic2 wins; with that one done, TimeRelic starts; after a victory
        // none does, and the script is null.
        Array.Fill(game.Data.tutorialState, true);
        game.Data.tutorialState[(int)TutorialEnum.TIME_RELIC] = false;
        game.Data.tutorialState[(int)TutorialEnum.TIME_RELIC2] = templeLessonDone;
        game.Data.venueState[(int)MapList.RELIC_TEMPLE] = 0;
        game.Data.lastPlayData = new() { map = MapList.MARSHLAND, battleResult = lastBattle };

        game.GoTo(WorldMap.SceneName);

        Assert.Equal(script is not null, WorldMap.Instance.onTutorial);
        Assert.Equal(script, TutorialManager.Instance?.tutorialId);
    }
}
