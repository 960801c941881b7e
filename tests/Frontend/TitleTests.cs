/*
 * Covers the title screen and the ways into and out of it: logo, opening, save slots, options, the
 * wait for the cloud, the ending and the moving scenery. Tests start from Launch when the logo or
 * start-up matters, from Boot or AtStep otherwise, and act through taps and drags at located
 * positions. Restart starts the game again over the same stored files, which is how saves and
 * options are shown to last. Delete holds the gestures for removing a slot.
 */
using Zarvok2.Desktop;

namespace Zarvok2.Tests;

public class TitleTests
{
    [Fact]
    public void ANewPlayerGoesFromTheLogoThroughTheOpeningToTheMapAndNextTimeStraightThere()
    {
        var game = Play.Launch();
        game.UntilScene("MainMenu", seconds: 4);
        game.Until(() => game.The<MainMenuCamera>().isCameraMotionDone, seconds: 2.2f);
        Assert.True(game.CanTap("PlayButton"));
        // Without a saved game there is no active slot to show, and the stage jumper appears in
        // developer mode.
        Assert.False(game.CanTap("ActiveSlot") || game.CanTap("StageJumperButton"));
        Assert.Equal("BGM_MAIN_MENU", Sound.CurrentMusic);

        game.Tap("PlayButton");
        game.UntilScene("OpCinematix");
        game.UntilText("none shall pass");
        game.UntilScene("WorldMap");
        Assert.False(SaveFiles.Read(1)!.CleanSave);

        // The save now has CleanSave cleared, so the second start goes to the map without the
        // opening.
        game.Restart().Tap("PlayButton");
        game.UntilScene("WorldMap", seconds: 4);
    }

    [Fact]
    public void ThreeSlotsAreMadeChosenAndDeleted()
    {
        var game = Play.Boot();
        // Slot 1 is played last, which makes it the active one after the restart, with its 1001
        // gold on the card.
        foreach (var slot in new[] { 2, 3, 1 })
        {
            game.OpenTitle().Tap("SlotsButton");
            // The second click of a double click must not launch again, past the opening.
            var card = game.Locate($"Slot{slot}");
            game.Tap(card);
            game.Tap(card);
            game.UntilScene("OpCinematix");
            Input.PressKey();
            game.UntilScene("WorldMap", seconds: 4);
            game.Data.m_gold = 1000 + slot;
            game.Data.WriteToSaveData();
        }

        game.Restart();
        Assert.True(game.Shows("#1") && game.Shows("1001"));
        game.Tap("ActiveSlot");
        // Keep is answered first, so the tap on DeleteButton after it must have no effect; the
        // file of slot 3 is still there below.
        Delete(game, 3, "KeepButton", "DeleteButton");
        Delete(game, 1, "DeleteButton");
        Assert.Equal([false, true, true], Enumerable.Range(1, 3).Select(slot => File.Exists(SaveFiles.PathOf(slot))));
        Assert.True(game.Shows("New game"));

        game.Tap("CloseSlots");
        // With slot 1 deleted, the title moves on to slot 2 as the active game.
        game.UntilText("#2", seconds: 1);
        game.Restart().Tap("ActiveSlot");
        Assert.Null(game.Data.GetSaveSlotByIndex(1));
        game.Tap("Slot3");
        game.UntilScene("WorldMap", seconds: 4);
        Assert.Equal(1003, game.Data.GetGold());
    }

    [Fact]
    public void AResizedTitleHoldsItsButtonsToTheirEdgesAndItsCardsUnderTheirTouchAreas()
    {
        var game = Play.AtStep(5).OpenTitle();
        var (options, play, slot) = (
            game.Locate("OptionsButton"),
            game.Locate("PlayButton"),
            game.Locate("ActiveSlot")
        );

        Screen.Resize((1136, 852));
        game.Step();
        // The window grows by 212 pixels in height. The options button moves down by that much
        // with its edge, while the other two stay where they were.
        Assert.InRange(Vector2.Distance(options + new Vector2(0, 852 - 640), game.Locate("OptionsButton")), 0, 0.1f);
        Assert.InRange(Vector2.Distance(play, game.Locate("PlayButton")), 0, 0.1f);
        Assert.InRange(Vector2.Distance(slot, game.Locate("ActiveSlot")), 0, 0.1f);

        game.Tap("SlotsButton");
        // The cards are open during both resizes, so drawing and touch areas each have to follow,
        // to within 3 pixels.
        Screen.Resize((1517, 640));
        game.Step();
        Screen.Resize((1136, 852));
        game.Step();
        foreach (var card in new[] { 1, 3 })
        {
            var drawn = Sight.PlaceOf(Scenes.Find($"Card{card}")!)!.Value;
            Assert.True(Vector2.Distance(drawn, game.Locate($"Slot{card}")) < 3, $"card {card} is drawn at {drawn}");
        }
        game.Tap("Slot1");
        game.Until(() => game.Scene != "MainMenu", seconds: 4);
    }

    [Fact]
    public void OptionsSurviveARestartAndSilencedMusicComesBack()
    {
        var game = Play.Boot(new() { DeveloperMode = true }).OpenTitle();
        Assert.True(game.CanTap("StageJumperButton") && game.CanTap("UnitTestButton"));
        game.Tap("OptionsButton");
        Assert.False(game.CanTap("PlayButton"));
        game.Tap("SoundSlider");
        // The drag takes the music to zero, while the tap on the sound slider above hits its
        // middle and sets about 0.5.
        game.Drag(game.Locate("MusicSlider"), game.Locate("MusicSlider") - new Vector2(200, 0));
        game.Tap("GraphicsToggle");
        game.Tap("CloudToggle");

        game.Restart().Tap("OptionsButton");
        var options = game.The<MainMenuOptions>();
        Assert.Equal(0.5f, options.soundFXSlider.Value, 0.02f);
        Assert.Equal((0, true, false), (options.musicSlider.Value, options.gfxToggle.IsOn, options.cloudToggle.IsOn));
        Assert.Null(Sound.CurrentMusic);

        // A tap on the middle of the slider raises the volume from zero, and the music that was
        // absent must start again.
        game.Tap("MusicSlider");
        Assert.Equal("BGM_MAIN_MENU", Sound.CurrentMusic);
        game.Tap("CloseButton");
        Assert.True(game.CanTap("PlayButton"));
    }

    /// <summary>
    /// The first two rows have no latency and must be ready at once. With 3 seconds the title waits
    /// for the answer, and with 100 it gives up long before, by 17.5.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true, 2.3f)]
    [InlineData(true, 0, true, 2.3f)]
    [InlineData(true, 3, false, 7)]
    [InlineData(true, 100, false, 17.5f)]
    public void ANewPlayerWaitsOnlyForASynchronisationThatIsUnderWay(
        bool signedIn,
        float latency,
        bool failing,
        float readyBy
    )
    {
        var game = Play.Launch();
        ConfigData.EnableCloud = signedIn;
        ConfigData.Save();
        ((LocalService)Platform.Games).Failing = !signedIn;
        var store = (LocalService)Platform.SavedGames;
        (store.LatencySeconds, store.Failing) = (latency, failing);
        game.UntilScene("MainMenu");

        game.Wait(2.3f);
        Assert.Equal(latency > 0, game.Shows("Waiting Cloud Data."));
        // The 2.3 seconds already waited are taken off, which leaves no extra time for the first
        // two rows.
        game.Until(() => game.CanTap("PlayButton"), readyBy - 2.3f);
    }

    /// <summary>
    /// 59 seconds report nothing. Half an hour rounds to 0, one and a half hours to 2, and two and
    /// a half also to 2, since halves go to the even number.
    /// </summary>
    [Theory]
    [InlineData(59, null)]
    [InlineData(30 * 60, 0L)]
    [InlineData(90 * 60, 2L)]
    [InlineData(150 * 60, 2L)]
    public void AnAbsenceOfMoreThanAMinuteIsReportedInWholeHoursHalvesToEven(int seconds, long? hours)
    {
        var game = Play.AtStep(3);
        game.OpenTitle();
        game.Data.GetSaveSlotByIndex(1)!.LastPlayed = Clock.Now - TimeSpan.FromSeconds(seconds);

        game.The<MainMenu_UILogic>().LaunchGame(1);

        var reported = Recorded.Events().Where(entry => (string?)entry["name"] == "lastplay_span");
        // An absent event compares as null, and SingleOrDefault throws if the launch was reported
        // twice.
        Assert.Equal(hours, (long?)reported.SingleOrDefault()?["parameters"]!["hours"]);
    }

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds. The second row has to show 125 hours
    /// rather than wrap into days.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(125 * 3600, "125:00:00")]
    public void TheSummaryCountsPlayTimeInHoursBeyondADay(int seconds, string shown)
    {
        var game = Play.AtStep(3);
        game.Data.GetSaveSlotByIndex(1)!.TotalPlaytime = (ulong)seconds;
        game.OpenTitle();
        Assert.True(game.Shows(shown));
    }

    [Fact]
    public void TheEndingCannotBeSkippedAndIsRemembered()
    {
        var game = Play.AtStep(95).GoTo("EdCinematix");
        game.Wait(1);
        // This tap must not cut the film short; the closing text still has to come.
        game.Tap(Screen.Center);
        game.UntilText("Thank you for playing");
        game.UntilScene("MainMenu");
        Assert.False(SaveFiles.Read(1)!.HasNotPlayedEnding);
    }

    [Fact]
    public void AVideoThatFailsDoesNotHoldTheGameUp()
    {
        var game = Play.Launch();
        // The logo film is replaced by one that throws on loading, so the logo must give way
        // within two seconds and record a single fault.
        Assets.Register<Film>(LogoMovieScript.Video, () => throw new InvalidOperationException("torn film"));
        game.UntilScene("MainMenu", seconds: 2);
        Assert.Contains("torn film", Assert.Single(Journal.TakeFaults()));
    }

    [Fact]
    public void TheOlderLogoAndOpeningLeadToTheSamePlaces()
    {
        var game = Play.Launch().Stage(scene => scene.Child("Logo").Add(new LogoMovieScript()));
        game.UntilScene("MainMenu", seconds: 3);
        // The older opening clears CleanSave on the active save, so a slot has to be chosen before
        // it is staged.
        game.Data.SetSaveSlot(1);
        game.Stage(scene => scene.Child("Opening").Add(new MovieScript())).Tap(Screen.Center);
        game.UntilScene("WorldMap", seconds: 3);
        Assert.False(game.Data.ActiveSaveData.CleanSave);
    }

    [Fact]
    public void TheSceneryKeepsMovingAndReusesItsCritters()
    {
        var game = Play.Boot().OpenTitle();
        var lids = Scenes.Require<Renderer>("face1").Material;
        // The eyelids' texture jumps to an offset of 0.75 and back to 0 within half a second,
        // which is one blink.
        game.Until(() => lids.TextureOffset.X == 0.75f, seconds: 6);
        game.Until(() => lids.TextureOffset.X == 0, seconds: 0.5f);

        game.Wait(90);
        var crowd = game.All<MainMenu_Critter>().Count;
        game.Wait(90);
        // Another 90 seconds may add at most one critter to the crowd, so those that have left
        // must be used again.
        Assert.InRange(game.All<MainMenu_Critter>().Count, 9, crowd + 1);
        Assert.Contains(game.All<MainMenu_Critter>(), critter => critter.isActive);
        Assert.All(game.All<MainMenuFog>(), fog => Assert.InRange(fog.Owner.LocalPosition.X, -10, fog.STAGE_BOUND));
    }

    private static void Delete(Play game, int slot, params string[] answers)
    {
        var card = game.Locate($"Slot{slot}");
        // The card is dragged 90 pixels to the left to uncover its delete control, which is then
        // tapped 312 pixels right of the card's resting place.
        game.Drag(card, card - new Vector2(90, 0));
        game.Wait(0.4f);
        game.Tap(card + new Vector2(312, 0));
        game.Wait(0.5f);
        // While the question is open, the slot window behind it must not take taps.
        Assert.True(game.Shows("Delete this game?") && !game.CanTap("CloseSlots"));
        foreach (var answer in answers)
            game.Tap(answer);
        game.Wait(0.6f);
    }
}
