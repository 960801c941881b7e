/*
 * Drives achievements, cloud uploads, analytics and the distiller's reminder through the game's
 * own managers, then checks what reached the local service, its files or the screen. Each test
 * begins with Play.AtStep, which gives it a running game at a known step of progress. The managers
 * and Platform are static and shared, so a test reads its outcome there after acting.
 */
using System.Text.Json.Nodes;
using Zarvok2.Desktop;

namespace Zarvok2.Tests;

public class GamesServiceTests
{
    private static LocalGames Games => (LocalGames)Platform.Games;

    [Fact]
    public void AchievementsFollowTheProfileAndCanBeSeen()
    {
        var game = Play.AtStep(49);
        game.Data.totalKills[(int)UnitId.TR_SKELETON] = 25;
        game.Data.maxNetWorth = 99_999;
        GameServiceManager.Instance.SyncAchievements();
        // The 25 kills bring this achievement to 25, while the same kills finish
        // APPRENTICE_UNDEAD_SLAYER, which Earned lists because it takes 100 and above as done.
        Assert.Equal(25, Games.ProgressOf("NOVICE_UNDEAD_SLAYER"));
        Assert.Equal(["KNIGHTHOOD", "MECHANICAL_WONDERS", "APPRENTICE_UNDEAD_SLAYER"], Earned());

        Profiles.Create(95, lessons: false);
        Array.Fill(game.Data.totalKills, 500);
        game.Data.maxNetWorth = 1_000_000;
        GameServiceManager.Instance.SyncAchievements();
        GameServiceManager.Instance.UnlockAchievement("YOUNG_APPRENTICE");
        GameServiceManager.Instance.SubmitScore();
        game.OpenTitle().Tap("AchievementsButton");
        game.UntilText("17 / 17");
        Assert.True(game.Shows("1,000,000") && game.Shows("26,500"));
        // The open achievements window must keep taps from the title's buttons beneath it.
        Assert.False(game.CanTap("PlayButton"));
        game.Tap("Window/CloseButton");
        Assert.True(game.CanTap("PlayButton"));

        static IEnumerable<string> Earned() =>
            Achievement.All.Select(a => a.Name).Where(name => Games.ProgressOf(name) >= 100);
    }

    [Fact]
    public void StepsOnlyRise()
    {
        Play.AtStep(0);
        // The last report is lower than the one before, so the stored value has to stay at 7.
        foreach (var steps in new[] { 3, 7, 5 })
            GameServiceManager.Instance.ReportAchievement("DEMON_HUNTER", steps);
        var stored = JsonNode.Parse(File.ReadAllText(Storage.PathOf("achievements.json")))!;
        // The file keys its steps by the paired id, not by the achievement's name.
        Assert.Equal(7, (int)stored["Steps"]![GameServiceManager.Instance.AchievementIDPair["DEMON_HUNTER"]]!);
    }

    [Fact]
    public void SigningOutStopsUploadsAndSigningInAgainResumesThem()
    {
        var game = Play.AtStep(1);
        GameServiceManager.Instance.SignOut();
        game.Data.WriteToSaveData();
        // Read straight after the save, with no wait, so an upload just begun would still be seen.
        Assert.False(CloudManager.Instance.IsBusy);

        GameServiceManager.Instance.Authenticate();
        game.Wait(1);
        game.Data.WriteToSaveData();
        Assert.True(CloudManager.Instance.IsBusy);
    }

    [Fact]
    public void BattleEventsCarryTypedParameters()
    {
        var game = Play.AtStep(13);
        // The 119 seconds come out as a playTime of 1: whole minutes with the rest dropped.
        game.Wait(119);
        ZV2Analytics.LogWin(12, bRepeat: true);
        // Takes the newest entry of both streams, so nothing else may be logged after LogWin.
        var (app, raw) = (Recorded.Events()[^1], Recorded.Events("game")[^1]);
        Assert.Equal("evt_repeat_queue_12", (string?)app["name"]);
        Assert.Equal("""{"playTime":"1","playCount":0}""", app["parameters"]!.ToJsonString());
        Assert.Equal("""{"playTime":1,"playCount":0}""", raw["parameters"]!.ToJsonString());
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(6, true)]
    public void APlayerWhoComesBackToAFullDistillerIsReminded(int step, bool templeIsOpen)
    {
        var game = Play.AtStep(step);
        GameLoop.SetPaused(true);
        // The pattern is false for a null reminder too, which covers the closed temple.
        Assert.Equal(templeIsOpen, ((WindowNotifications)Platform.Notifications).Scheduled is { Number: 25 });
        game.Calendar.Skip(TimeSpan.FromDays(3));
        GameLoop.SetPaused(false);
        game.Wait(1);
        Assert.Equal(templeIsOpen, game.Shows("TIME RELIC IS READY"));
    }
}
