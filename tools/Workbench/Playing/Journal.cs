namespace Zarvok2.Workbench;

/// <summary>Keeps what the game logs during a test or a Workbench run.</summary>
public static class Journal
{
    private static readonly List<string> lines = [];
    private static readonly List<string> faults = [];
    private static int kept = int.MaxValue;

    /// <summary>Every line of a test; in a bounded journal, at least the latest lines that it keeps.</summary>
    public static IReadOnlyList<string> Lines => lines;

    /// <summary>Exceptions and missing references, however many lines are kept.</summary>
    public static IReadOnlyList<string> Faults => faults;

    /// <summary>
    /// Starts keeping the log. A long run logs a line or so for each touch, so it passes <paramref name="latest"/> to
    /// keep only that many of the latest lines, or at most twice as many, rather than all of them in memory.
    /// </summary>
    public static void Listen(int latest = int.MaxValue)
    {
        kept = latest;
        // Listening again changes only how much is kept.
        Sound.Started -= Check;
        Sound.Started += Check;
        Log.Written -= Keep;
        Log.Written += Keep;
    }

    public static bool Mentions(string text) => lines.Exists(line => line.Contains(text));

    /// <summary>Claims the faults so far, for a test that provoked them on purpose.</summary>
    public static List<string> TakeFaults()
    {
        List<string> taken = [.. faults];
        faults.Clear();
        return taken;
    }

    // The game lets an unknown sound pass in silence; here it is a missing reference.
    private static void Check(Voice voice)
    {
        if (voice is { Clip: null, Key.Length: > 0 } && Assets.Keys<AudioClip>().Any())
            Log.Fault($"No sound is named {voice.Key}.");
    }

    private static void Keep(LogLevel level, string line)
    {
        // Trimmed in halves, so that a line costs the same however long the run.
        if (lines.Count >= 2L * kept)
            lines.RemoveRange(0, lines.Count - kept);
        lines.Add(line);
        if (level == LogLevel.Fault)
            faults.Add(line);
    }
}
