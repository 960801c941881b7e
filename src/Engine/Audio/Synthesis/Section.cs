namespace Zarvok2.Engine;

/// <summary>A stretch of music: one chord to a bar, and the parts that play over them.</summary>
public sealed record Section(int BeatsPerBar, string Chords)
{
    internal IReadOnlyList<Note> Notes { get; private init; } = [];

    public int Beats => BeatsPerBar * Notation.Words(Chords).Length;

    /// <summary>Adds a tune: a <see cref="Notation.Line"/> to each bar, with "|" between the bars.</summary>
    public Section Melody(Instrument instrument, string tune, float gain = 1, int octaves = 0, float pan = 0)
    {
        List<Note> notes = [.. Notes];
        var beat = 0f;
        foreach (var (index, bar) in tune.Split('|').Index())
        {
            foreach (var (note, beats) in Notation.Line(bar))
            {
                if (note is { } pitch)
                    notes.Add(new(instrument, pitch + 12 * octaves, beat, beats, gain, pan));
                beat += beats;
            }
            if (beat != (index + 1) * BeatsPerBar)
                throw new FormatException($"The bar \"{bar.Trim()}\" does not have {BeatsPerBar} beats.");
        }
        return beat == Beats
            ? this with
            {
                Notes = notes,
            }
            : throw new FormatException($"The tune does not fit \"{Chords}\".");
    }

    /// <summary>
    /// Adds a figure that fills every bar in even steps: digits count up the bar's chord from its root (3 is the root
    /// an octave up; "012" sounds three together), "-" holds the last step and "." rests.
    /// </summary>
    /// <param name="lowest">The lowest note that a chord's root may be.</param>
    public Section Figure(Instrument instrument, string figure, int lowest, float gain = 1, float pan = 0)
    {
        List<Note> notes = [.. Notes];
        var steps = Notation.Words(figure);
        var stepBeats = (float)BeatsPerBar / steps.Length;
        foreach (var (bar, chord) in Notation.Words(Chords).Index())
        {
            var triad = Notation.Triad(chord, lowest);
            foreach (var (i, step) in steps.Index())
            {
                var beats = stepBeats * (1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count());
                var accent = i * stepBeats % 1 == 0 ? 1 : 0.75f;
                foreach (var degree in step.Where(char.IsDigit).Select(digit => digit - '0'))
                    notes.Add(
                        new(
                            instrument,
                            triad[degree % 3] + degree / 3 * 12,
                            bar * BeatsPerBar + i * stepBeats,
                            beats,
                            gain * accent,
                            pan
                        )
                    );
            }
        }
        return this with { Notes = notes };
    }

    /// <summary>Adds an unpitched rhythm to every bar: "x" strikes and "." rests.</summary>
    public Section Drum(Instrument drum, string rhythm, float gain = 1, float pan = 0) =>
        Figure(drum, string.Join(' ', rhythm.Replace('x', '0').ToCharArray()), lowest: 36, gain, pan);

    internal readonly record struct Note(
        Instrument Instrument,
        int Pitch,
        float Beat,
        float Beats,
        float Gain,
        float Pan
    );
}
