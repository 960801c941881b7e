using System.Text.RegularExpressions;

namespace Zarvok2.Frontend;

/// <summary>A news event's key taken apart: "[CITYDIFF]JUNO_2" is of the kind CITYDIFF, about JUNO, with the number 2.</summary>
public readonly partial record struct NewsKey(string Kind, string Subject, int Number)
{
    public const string Unlock = "UNLOCK";
    public const string NewStar = "CITYDIFF";
    public const string Complete = "COMPLETE";
    public const string NewUnit = "NEWUNIT";

    /// <summary>The venue that the subject names in any case; -1 for none.</summary>
    public int Venue => Zarvok2.VenueIndex(Subject, StringComparison.OrdinalIgnoreCase);

    public static NewsKey Parse(string? key)
    {
        var kind = Words().Match(key ??= "");
        _ = int.TryParse(Digits().Match(key).ValueSpan, out var number);
        return new(kind.Value, kind.NextMatch().Value.TrimEnd('_'), number);
    }

    [GeneratedRegex("[a-zA-Z_ ]+")]
    private static partial Regex Words();

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
