using System.Collections;
using System.Globalization;

namespace Zarvok2.State;

// Timed rewards go by a web server's clock, so that changing the device's does not earn them.
public partial class GameData
{
    private const string HttpDatePattern = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";

    /// <summary>Set from sending a request until one has been answered well.</summary>
    public static bool bCheckingServerTime;

    /// <summary>Whether the last synchronisation succeeded.</summary>
    public static bool bServerTimeUpdated;

    /// <summary>The device's UTC time at the last successful synchronisation.</summary>
    public static DateTime LastSynchedLocalTime = Clock.UtcNow;

    /// <summary>The server's time at that moment, in the device's time zone.</summary>
    public static DateTime LastSynchedServerTime = LastSynchedLocalTime;

    /// <summary>The trusted now: the server's time in the device's zone, or the device's UTC until it has answered.</summary>
    public static DateTime InternetTime => Clock.UtcNow + (LastSynchedServerTime - LastSynchedLocalTime);

    public static bool HasValidServerTime => bServerTimeUpdated;

    public IEnumerator SyncServerTime()
    {
        bCheckingServerTime = true;
        var request = Web.AskTime();
        yield return request;

        if (request.Error is not null || !TryParseHttpDate(request.Header("date"), out var serverTime))
        {
            Log.Info($"Error fetching time : ({request.Error ?? "the answer has no date"}) using local time...");
            bServerTimeUpdated = false;
            yield break;
        }

        LastSynchedLocalTime = Clock.UtcNow;
        LastSynchedServerTime = TimeZoneInfo.ConvertTimeFromUtc(serverTime, Clock.Calendar.LocalTimeZone);
        bCheckingServerTime = false;
        bServerTimeUpdated = true;
        Log.Info($"ZuzizuZU - Current time is {InternetTime:F}");
    }

    /// <summary>Synchronises anew, a frame later when a request is already out.</summary>
    public IEnumerator TrySyncServerTime()
    {
        if (bCheckingServerTime)
            yield return null;
        yield return StartRoutine(SyncServerTime());
    }

    private static bool TryParseHttpDate(string? text, out DateTime utc) =>
        DateTime.TryParseExact(
            text,
            HttpDatePattern,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out utc
        );
}
