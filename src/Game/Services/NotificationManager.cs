namespace Zarvok2.Services;

/// <summary>Reminds a player who is away that the Relic Temple's distiller is full.</summary>
public class NotificationManager : LongLived<NotificationManager>
{
    public const string android_channelid = "ZuzizuZU";

    /// <summary>The distiller's 15 and the daily 10.</summary>
    private const int RelicsWaiting = 25;
    private static readonly TimeSpan Day = TimeSpan.FromHours(24);

    public static NotificationManager GetInstance() => Instance;

    public void Init()
    {
        Platform.Notifications.RegisterChannel(
            new(android_channelid, "Default Channel", "Generic notifications", ShowsBadge: true, Lights: true)
        );
        ClearTimeRelicNotification();
    }

    public void ClearTimeRelicNotification()
    {
        Log.Info("CLEARED All scheduled notifications!");
        Platform.Notifications.CancelAll();
    }

    public void ScheduleTimeRelicNotification()
    {
        // The distiller's clock already reads the device's local time, whatever kind the date carries.
        var full = DateTime.SpecifyKind(RelicTemple.NextDistillationDate, DateTimeKind.Local);
        var fireTime = full < Clock.Now + Day ? Clock.Now + Day : full;
        Log.Info($"Next TIME RELIC notification = {fireTime:D}");
        var text = $"Time Relics distillation COMPLETED, claim {RelicsWaiting} FREE Time Relics now!";
        Platform.Notifications.Send(new("TIME RELIC IS READY", text, fireTime, Day, RelicsWaiting), android_channelid);
    }

    /// <summary>Does nothing: the reminder carries its own badge number.</summary>
    public void SyncApplicationBadge() { }

    /// <summary>Does nothing.</summary>
    public void TestNotif() { }

    protected override void OnStart() => Init();

    protected override void OnAppPause(bool paused)
    {
        if (GameData.Instance.m_curSaveData is null)
            return;
        if (paused && GameData.Instance.IsMapUnlocked((int)MapList.RELIC_TEMPLE))
            ScheduleTimeRelicNotification();
        else
            ClearTimeRelicNotification();
    }
}
