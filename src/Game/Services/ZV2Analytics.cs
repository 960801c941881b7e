namespace Zarvok2.Services;

/// <summary>Named events about how the game is played. No analytics service is connected, so they go to the log.</summary>
public static class ZV2Analytics
{
    public static void Initialize() => LogEvent("app_open");

    public static void LogEvent(string eventName, Dictionary<string, object>? parameters = null) =>
        Log.Info($"Analytics: {eventName} {string.Join(' ', parameters ?? [])}");

    public static void LogPlay(int queue, QueueDataStatistic stat) => LogEvent($"evt_played_queue_{queue}");

    public static void LogWin(int queue, bool bRepeat) =>
        LogEvent(bRepeat ? $"evt_repeat_queue_{queue}" : $"evt_finish_queue_{queue}");

    public static void LogLose(int queue, QueueDataStatistic stat) => LogEvent($"evt_failed_queue_{queue}");
}
