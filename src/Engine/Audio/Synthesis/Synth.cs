/*
 * Turns lists of sound layers into stereo samples, with left and right alternating, so that frame
 * n sits at 2n and 2n + 1. Effect and Drone work out a clip's length at once and leave the
 * rendering to a delegate. Both mix the layers into one channel with Render, place it in stereo
 * with Add and scale it with Normalised. In between, an effect gets its room and a closing fade,
 * while a drone's end is folded over its start.
 */
namespace Zarvok2.Engine;

/// <summary>Turns tones into samples.</summary>
public static class Synth
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>Glides and envelopes are worked out once in this many samples.</summary>
    private const int ControlBlock = 16;
    private const float RoomTailSeconds = 0.3f;

    /// <summary>A sound effect in a small room, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public static AudioClip Effect(float peak, IReadOnlyList<SoundLayer> tones, float room = 0.15f)
    {
        var seconds = tones.Max(tone => tone.End) + RoomTailSeconds;
        return new(
            seconds,
            () =>
            {
                var stereo = new float[2 * (int)(seconds * Rate)];
                Add(Render(tones), stereo, frame: 0, gain: 1, pan: 0);
                Room.Apply(stereo, room, size: 0.55f);
                var fade = (int)(RoomTailSeconds * Rate);
                // Counts back from the end: the very last value is multiplied by 0, so the clip
                // ends in silence.
                for (var i = 0; i < fade; i++)
                    stereo[^(i + 1)] *= (float)i / fade;
                return Normalised(stereo, peak);
            }
        );
    }

    /// <summary>A noise that goes on until it is stopped. The tones' fading ends overlap to hide the seam.</summary>
    public static AudioClip Drone(float peak, IReadOnlyList<SoundLayer> tones)
    {
        var length = tones.Max(tone => tone.End);
        // The loop is shorter than the sound by the longest release. With tones ending at 4 s and
        // a release of 1 s, it lasts 3 s and the last second is mixed into the first.
        var seconds = length - tones.Max(tone => tone.Release ?? 0);
        return new(
            seconds,
            () =>
            {
                var stereo = new float[2 * (int)(length * Rate)];
                Add(Render(tones), stereo, frame: 0, gain: 1, pan: 0);
                return Normalised(Wrapped(stereo, seconds), peak);
            }
        )
        {
            Loops = true,
        };
    }

    /// <summary>Lays what rings on past the end over the beginning, so that a loop has no seam.</summary>
    internal static float[] Wrapped(float[] stereo, float seconds)
    {
        // Doubling after the cast keeps the length even, so left and right stay in place. The tail
        // must not outlast the loop, since anything beyond a second pass is cut off.
        var length = 2 * (int)(seconds * Rate);
        for (var i = length; i < stereo.Length; i++)
            stereo[i - length] += stereo[i];
        return stereo[..length];
    }

    /// <summary>One channel holding all the tones.</summary>
    internal static float[] Render(IReadOnlyList<SoundLayer> tones)
    {
        // The two spare samples keep a layer's slice inside the buffer when float rounding differs
        // between its end and its start plus length.
        var mono = new float[(int)(tones.Max(tone => tone.End) * Rate) + 2];
        // The seed depends only on the number of tones, so the same list gets the same random
        // sequence at each rendering.
        var noise = new Random(tones.Count);
        foreach (var tone in tones)
            Render(tone, mono.AsSpan((int)(tone.Start * Rate), (int)(tone.Length * Rate)), noise);
        return mono;
    }

    /// <param name="pan">-1 is left and 1 is right.</param>
    internal static void Add(float[] mono, float[] stereo, int frame, float gain, float pan)
    {
        // Equal power: the squares of both gains add up to 1. The centre gives each side about
        // 0.707, and -1 gives left 1 and right 0.
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        // Cuts off what would run past the buffer; a frame beyond the end gives a negative count
        // and adds nothing.
        var count = Math.Min(mono.Length, stereo.Length / 2 - frame);
        for (var i = 0; i < count; i++)
        {
            stereo[2 * (frame + i)] += mono[i] * gain * left;
            stereo[2 * (frame + i) + 1] += mono[i] * gain * right;
        }
    }

    private static float[] Normalised(float[] samples, float peak)
    {
        var scale = peak / MathF.Max(samples.Max(), -samples.Min());
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= scale;
        return samples;
    }

    private static void Render(SoundLayer tone, Span<float> output, Random noise)
    {
        var oscillator = new Oscillator(tone.Wave, Glide(tone.Pitch, 0), noise);
        var filters = new Filter[tone.Filters.Length];
        // Carried from block to block, so each ramp starts where the last one ended and the level
        // never jumps.
        var level = 0f;
        for (var block = 0; block < output.Length; block += ControlBlock)
        {
            var end = Math.Min(block + ControlBlock, output.Length);
            var (time, progress) = ((float)end / Rate, (float)end / output.Length);
            var pitch =
                Glide(tone.Pitch, progress)
                * (1 + tone.Vibrato.Depth * MathF.Sin(time * tone.Vibrato.Rate * MathF.Tau));
            var levelStep = (Envelope(tone, time, progress) - level) / (end - block);
            // Filters are structs, so they are tuned and run in their array slots; a copy would
            // lose its memory between samples.
            for (var f = 0; f < filters.Length; f++)
                filters[f]
                    .Tune(tone.Filters[f].Band, Glide(tone.Filters[f].Cutoff, progress), tone.Filters[f].Resonance);
            for (var i = block; i < end; i++)
            {
                var sample = oscillator.Next(pitch, progress);
                if (tone.Drive > 0)
                    sample = MathF.Tanh(sample * tone.Drive);
                for (var f = 0; f < filters.Length; f++)
                    sample = filters[f].Next(sample);
                output[i] += sample * (level += levelStep);
            }
        }
    }

    private static float Envelope(SoundLayer tone, float time, float progress)
    {
        var decayed = Maths.InverseLerp(tone.Attack, tone.Length, time);
        // A release is measured against the seconds left. Otherwise the factor 1 - decayed brings
        // the end to exactly 0, where the exponential alone would stop at about 0.03.
        var fall = tone.Release is { } release
            ? Maths.SmoothStep(0, release, tone.Length * (1 - progress))
            : MathF.Exp(-3.5f * decayed) * (1 - decayed);
        var flutter = 1 - tone.Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(time * tone.Tremolo.Rate * MathF.Tau));
        return tone.Gain * Maths.SmoothStep(0, tone.Attack, time) * fall * flutter;
    }

    // Even steps in pitch are even ratios in frequency.
    private static float Glide(float[] stops, float progress)
    {
        if (stops.Length < 2)
            return stops.FirstOrDefault(440);
        var position = progress * (stops.Length - 1);
        // The cap lets progress 1 use the last pair. Stops 100, 200, 800 at 0.75 give position
        // 1.5, index 1 and 200 * 4^0.5 = 400.
        var index = Math.Min((int)position, stops.Length - 2);
        return stops[index] * MathF.Pow(stops[index + 1] / stops[index], position - index);
    }

    /// <summary>A two-pole state-variable filter, which stays stable while its cutoff glides.</summary>
    private struct Filter
    {
        private Band band;
        private float tuning,
            damping,
            scale,
            bandMemory,
            lowMemory;

        /// <summary>
        /// Must run before the first Next, as scale starts at 0. It leaves both memories alone, so
        /// retuning does not interrupt the signal.
        /// </summary>
        public void Tune(Band passed, float cutoff, float resonance)
        {
            band = passed;
            // The cap holds the tangent's argument below a quarter turn, where it would grow
            // without bound.
            tuning = MathF.Tan(MathF.PI * MathF.Min(cutoff / Rate, 0.45f));
            damping = 1 / resonance;
            scale = 1 / (1 + tuning * (tuning + damping));
        }

        public float Next(float input)
        {
            var middle = scale * (bandMemory + tuning * (input - lowMemory));
            var low = lowMemory + tuning * middle;
            (bandMemory, lowMemory) = (2 * middle - bandMemory, 2 * low - lowMemory);
            // The three outputs share one state: low, high and damping times middle add up to the
            // input.
            return band switch
            {
                Band.Low => low,
                Band.Middle => middle,
                _ => input - damping * middle - low,
            };
        }
    }
}
