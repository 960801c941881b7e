using System.Globalization;

namespace Zarvok2.Inventory;

/// <summary>How a time still to wait is written.</summary>
public static class Countdown
{
    /// <summary>As 07:05:09, with the whole days before it when there are any (3d 07:05:09), and never below zero.</summary>
    public static string Print(TimeSpan left)
    {
        var wait = left < TimeSpan.Zero ? TimeSpan.Zero : left;
        var clock = wait.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        return wait.Days > 0 ? string.Create(CultureInfo.InvariantCulture, $"{wait.Days}d {clock}") : clock;
    }
}
