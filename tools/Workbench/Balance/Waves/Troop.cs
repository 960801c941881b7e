using System.Text.RegularExpressions;

namespace Zarvok2.Workbench;

/// <summary>
/// One word of a battle's script. "zombie" is as many as the round can afford, "2*zombie" exactly two, "zombie:2"
/// takes the second road or flight, and "zombie^2" is dropped on the second road by a carrier.
/// </summary>
public sealed partial record Troop(MonsterDesign Kind, int? Count, int Lane, bool IsCarried)
{
    /// <summary>Beyond this a wave is only slow to draw and tedious to watch.</summary>
    private const int MostMonsters = 24;

    /// <summary>The carrier draws all the arrows, and its cargo skips part of the road.</summary>
    private const double CargoShare = 0.5;

    // Seconds: the time over which a troop comes out, and the longest gap within it.
    private const double Span = 11;
    private const double LongestGap = 3.5;

    public static Troop Parse(string word)
    {
        var parts = Grammar().Match(word).Groups;
        int? Number(string name) => parts[name].Success ? int.Parse(parts[name].Value) : null;
        return new(MonsterDesign.Of(parts["kind"].Value), Number("count"), Number("lane") ?? 1, word.Contains('^'));
    }

    /// <param name="blows">What the troop may take to kill, in blows of the step's swordsman.</param>
    public WaveLine Muster(double at, double blows, int step)
    {
        int count =
            Count
            ?? Math.Clamp((int)Math.Round(blows * (IsCarried ? CargoShare : 1) / Kind.Worth(step)), 1, MostMonsters);
        double gap = count == 1 ? 1 : Math.Round(Math.Min(Span / count, LongestGap), 1);
        var wave = new WaveLine(at, Kind.Name, count, gap, Lane);
        return IsCarried ? WaveLine.Carrier(wave) : wave;
    }

    [GeneratedRegex(@"^((?<count>\d+)\*)?(?<kind>[A-Za-z]+)([:^](?<lane>\d)?)?$")]
    private static partial Regex Grammar();
}
