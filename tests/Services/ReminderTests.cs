/*
 * Checks the time of the reminder that pausing the game schedules, on a process moved to Tokyo
 * time. The constructor changes the zone before the test and Dispose puts the earlier one back.
 */
using Zarvok2.Desktop;

namespace Zarvok2.Tests;

/// <summary>On a device nine hours ahead of UTC, as the reminder's dates must not be moved by the zone.</summary>
[Collection(nameof(ProcessTimeZone))]
public sealed class ReminderTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the zone from before the
    /// move; null means the variable was unset, and setting null removes it again.
    /// </summary>
    private readonly string? zone = Environment.GetEnvironmentVariable("TZ");

    public ReminderTests() => MoveTo("Asia/Tokyo");

    public void Dispose() => MoveTo(zone);

    [Fact]
    public void TheReminderComesWhenTheDistillerIsFullOrADayFromNowIfThatIsLater()
    {
        var game = Play.AtStep(6);
        Assert.Equal(TimeSpan.FromHours(9), Clock.Calendar.LocalTimeZone.GetUtcOffset(Clock.UtcNow));
        game.GoTo(RelicTemple.SceneName).Wait(1);
        game.GoTo(WorldMap.SceneName).Wait(1);

        var full = RelicTemple.NextDistillationDate;
        Assert.InRange(full - GameData.InternetTime, TimeSpan.FromHours(59), TimeSpan.FromHours(60));
        Assert.Equal(full, AwayFor());

        // With 58 of the 59 to 60 hours gone, under two remain, so the one-day minimum decides.
        game.Data.ActiveSaveData.ClaimedDate_TRDistill -= TimeSpan.FromHours(58);
        Assert.InRange(AwayFor() - Clock.Now, TimeSpan.FromHours(24), TimeSpan.FromHours(24.01));
    }

    private static DateTime AwayFor()
    {
        GameLoop.SetPaused(true);
        var reminder = ((WindowNotifications)Platform.Notifications).Scheduled!;
        GameLoop.SetPaused(false);
        return reminder.FireTime;
    }

    private static void MoveTo(string? timeZone)
    {
        Environment.SetEnvironmentVariable("TZ", timeZone);
        // The local zone is cached, so without this the new TZ value would go unnoticed.
        TimeZoneInfo.ClearCachedData();
    }
}
