using System.Globalization;

namespace Zarvok2.Inventory;

/// <summary>How a time still to wait is written.</summary>
public static class Countdown
{
    /// <summary>As 07:05:09, without whole days, and never below zero.</summary>
    public static string Print(TimeSpan left) =>
        (left < TimeSpan.Zero ? TimeSpan.Zero : left).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
}
