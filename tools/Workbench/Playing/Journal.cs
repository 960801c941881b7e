namespace Zarvok2.Workbench;

/// <summary>Keeps what the game logs during a test or a Workbench run.</summary>
public static class Journal
{
    private static readonly List<string> lines = [];
    private static readonly List<string> faults = [];

    public static IReadOnlyList<string> Lines => lines;

    /// <summary>Exceptions and missing references.</summary>
    public static IReadOnlyList<string> Faults => faults;

    public static void Listen()
    {
        // The game lets an unknown sound pass in silence; here it is a missing reference.
        Sound.Started += voice =>
        {
            if (voice is { Clip: null, Key.Length: > 0 } && Assets.Keys<AudioClip>().Any())
                Log.Fault($"No sound is named {voice.Key}.");
        };
        Log.Written += (level, line) =>
        {
            lines.Add(line);
            if (level == LogLevel.Fault)
                faults.Add(line);
        };
    }

    public static bool Mentions(string text) => lines.Exists(line => line.Contains(text));

    /// <summary>Claims the faults so far, for a test that provoked them on purpose.</summary>
    public static List<string> TakeFaults()
    {
        List<string> taken = [.. faults];
        faults.Clear();
        return taken;
    }
}
