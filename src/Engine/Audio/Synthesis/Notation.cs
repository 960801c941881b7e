using System.Globalization;

namespace Zarvok2.Engine;

/// <summary>Reads the text in which music is written. Notes are semitones, with middle C ("C4") at 60.</summary>
public static class Notation
{
    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>
    /// "D4:1.5 F#4:.5 r Bb4": notes and rests with their lengths in beats, one beat when none is given.
    /// </summary>
    public static IEnumerable<(int? Note, float Beats)> Line(string text) =>
        from word in Words(text)
        let parts = word.Split(':')
        select (
            parts[0] == "r"
                ? (int?)null
                : PitchClass(parts[0], out var octave) + 12 * (int.Parse(octave, CultureInfo.InvariantCulture) + 1),
            parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1
        );

    /// <summary>"Bb" or "F#m": root, third and fifth, with the root within the octave above <paramref name="lowest"/>.</summary>
    public static int[] Triad(string chord, int lowest)
    {
        var root = lowest + (PitchClass(chord, out var quality) - lowest + 120) % 12;
        return [root, root + (quality == "m" ? 3 : 4), root + 7];
    }

    public static string[] Words(string text) => text.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    private static int PitchClass(string name, out string rest)
    {
        var accidental = name.ElementAtOrDefault(1) switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return "C D EF G A B".IndexOf(name[0]) + accidental;
    }
}
