/*
 * Sends game events to the platform's analytics. LogPlay, LogWin and LogLose go through LogBattle,
 * which adds the play figures and the step number, and then through LogEvent, which feeds both
 * streams. The app stream gets values converted by Typed, the game stream gets them as given. Only
 * app_open and game_start bypass LogEvent, and each goes to a single stream.
 */
using System.Globalization;

namespace Zarvok2.Services;

/// <summary>The one door to analytics. Every event goes to both of the service's streams.</summary>
public partial class ZV2Analytics : LongLived<ZV2Analytics>
{
    /// <summary>Whole minutes of play, as events report them.</summary>
    public static ulong PlayMinutes => GameData.Instance.playTime / 60;

    public static void Initialize() =>
        Platform.Analytics.Start(obstacle =>
        {
            // A null obstacle means that the service has started; app_open has to wait for that.
            if (obstacle is null)
                Platform.Analytics.AppEvent("app_open", null);
            else
                Log.Error($"Analytics cannot start: {obstacle}");
        });

    public static void LogEvent(string eventName, Dictionary<string, object>? parameters = null)
    {
        Platform.Analytics.AppEvent(
            eventName,
            parameters?.ToDictionary(entry => entry.Key, entry => Typed(entry.Value))
        );
        Platform.Analytics.GameEvent(eventName, parameters);
    }

    public static void LogGameStart() => Platform.Analytics.GameEvent("game_start", null);

    public static void LogPlay(int queue, QueueDataStatistic stat) => LogBattle(EventNames.PlayedQueue, queue, stat);

    public static void LogWin(int queue, bool bRepeat) =>
        LogBattle(bRepeat ? EventNames.RepeatQueue : EventNames.FinishedQueue, queue, null);

    public static void LogLose(int queue, QueueDataStatistic stat) => LogBattle(EventNames.FailedQueue, queue, stat);

    private static void LogBattle(string eventName, int queue, QueueDataStatistic? stat)
    {
        // A step beyond the end of queuePlayCount reports the default value instead of throwing.
        Dictionary<string, object> parameters = new()
        {
            ["playTime"] = PlayMinutes,
            ["playCount"] = GameData.Instance.queuePlayCount.ElementAtOrDefault(queue),
        };
        // Wins pass null, so their events carry no retryCount at all rather than a zero.
        if (stat is { } attempts)
            parameters["retryCount"] = attempts.retryCount;
        LogEvent($"{eventName}_{queue}", parameters);
    }

    private static object Typed(object value)
    {
        // The invariant culture keeps the decimal point on devices whose language writes 1,5, so
        // the parse below reads the same number back. Types without an arm of their own, ulong and
        // bool among them, go out as this text.
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        return value switch
        {
            // By way of its text, so that 0.1f arrives as 0.1 and not as 0.10000000149.
            float or double => double.Parse(text, CultureInfo.InvariantCulture),
            int whole => (long)whole,
            long => value,
            _ => text,
        };
    }
}
