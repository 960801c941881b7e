/*
 * Renders a piece of music, given as sections of notes, into the samples of a looping clip. Loop
 * settles the length at once and hands the clip a delegate that does the rendering. Render mixes
 * each note into one stereo buffer at its beat, adds the room, folds the tail back over the start
 * and levels the result.
 */
namespace Zarvok2.Engine;

/// <summary>Plays sections of music into a looping clip.</summary>
public static class Sequencer
{
    private const float TailSeconds = 5;

    /// <summary>The root mean square that every piece is brought to, so that all are equally loud.</summary>
    private const float Loudness = 0.12f;

    public static AudioClip Loop(float beatsPerMinute, float room, params Section[] sections)
    {
        var beatSeconds = 60 / beatsPerMinute;
        var seconds = sections.Sum(section => section.Beats) * beatSeconds;
        return new(seconds, () => Render(sections, beatSeconds, seconds, room)) { Loops = true };
    }

    private static float[] Render(Section[] sections, float beatSeconds, float seconds, float room)
    {
        var stereo = new float[2 * Frames(seconds + TailSeconds)];
        // Notes alike in instrument, pitch and beats share one rendering. Gain and pan stay out of
        // the key because Add applies them on each use.
        Dictionary<(Instrument, int, float), float[]> played = [];
        var startBeat = 0;
        foreach (var section in sections)
        {
            foreach (var note in section.Notes)
            {
                var key = (note.Instrument, note.Pitch, note.Beats);
                if (!played.TryGetValue(key, out var samples))
                    played[key] = samples = Synth.Render(
                        note.Instrument(Notation.Hertz(note.Pitch), note.Beats * beatSeconds)
                    );
                Synth.Add(samples, stereo, Frames((startBeat + note.Beat) * beatSeconds), note.Gain, note.Pan);
            }
            startBeat += section.Beats;
        }
        Room.Apply(stereo, room, size: 0.82f);
        // Folding comes before mastering, so the loudness is measured with the tail already on the
        // start.
        return Mastered(Synth.Wrapped(stereo, seconds));
    }

    private static int Frames(float seconds) => (int)(seconds * AudioClip.SampleRate);

    private static float[] Mastered(float[] samples)
    {
        var scale = Loudness / (float)Math.Sqrt(samples.Average(sample => (double)sample * sample));
        // The tanh leaves quiet samples nearly unchanged and bends peaks so that none passes 0.9.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = 0.9f * MathF.Tanh(samples[i] * scale / 0.9f);
        return samples;
    }
}
