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

    /// <summary>
    /// The trusted now: the server's time in the device's zone, or the device's UTC until it has answered. It keeps
    /// to <see cref="TrustedDates"/> whatever the device's clock does after a synchronisation.
    /// </summary>
    public static DateTime InternetTime =>
        TrustedDates.Clamp(Clock.UtcNow.Ticks + (LastSynchedServerTime.Ticks - LastSynchedLocalTime.Ticks));

    public static bool HasValidServerTime => bServerTimeUpdated;

    public IEnumerator SyncServerTime()
    {
        bCheckingServerTime = true;
        var request = Web.AskTime();
        yield return request;

        if (Unusable(request, out var serverTime) is { } fault)
        {
            Log.Info($"Error fetching time : ({fault}) using local time...");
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

    /// <summary>Why the answer gives no time that the game can use, or null with the server's UTC time.</summary>
    private static string? Unusable(WebRequest answer, out DateTime utc)
    {
        utc = default;
        if (answer.Error is { } error)
            return error;
        if (!TryParseHttpDate(answer.Header("date"), out utc))
            return "the answer has no date";
        return TrustedDates.Contains(utc) ? null : $"the server's date {utc:yyyy-MM-dd} is out of range";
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

/// <summary>
/// The dates that the trusted time may take: the calendar less a year at each end. The timed rewards add at most the
/// distiller's 60 hours to the trusted time, or to a date that a save kept from it, and take a day from it; the device's
/// time zone moves it by 14 hours at most. A year leaves room for all of that, and for a device's clock that runs on
/// between two synchronisations. A server's date outside it cannot be used.
/// </summary>
public static class TrustedDates
{
    public static readonly DateTime Earliest = DateTime.MinValue.AddYears(1);
    public static readonly DateTime Latest = DateTime.MaxValue.AddYears(-1);

    public static bool Contains(DateTime date) => date >= Earliest && date <= Latest;

    /// <summary>The date within the range nearest to the given one, of the same kind.</summary>
    public static DateTime Clamp(DateTime date) => DateTime.SpecifyKind(Clamp(date.Ticks), date.Kind);

    /// <summary>A UTC date from ticks that may lie beyond either end of the calendar.</summary>
    public static DateTime Clamp(long ticks) => new(Math.Clamp(ticks, Earliest.Ticks, Latest.Ticks), DateTimeKind.Utc);
}
