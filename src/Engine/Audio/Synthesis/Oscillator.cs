/*
 * Makes a tone's waveform, one sample per call of Next. Next advances a running count of cycles by
 * the pitch and shapes its fraction into the wave, while noise and crackle draw on the random
 * source and a string circulates through a delay line filled at construction. State carries over
 * between samples, so tones cannot share an instance.
 */
namespace Zarvok2.Engine;

/// <summary>Produces a <see cref="Wave"/> sample by sample.</summary>
internal sealed class Oscillator(Wave wave, float firstPitch, Random noise)
{
    private static readonly float[] MetalPartials = [1, 2.01f, 2.76f, 4.07f, 5.4f];

    /// <summary>
    /// Sized from the first pitch alone, so a different pitch passed to Next does not bend a
    /// string.
    /// </summary>
    private readonly float[] delayLine = wave == Wave.String ? Pluck(firstPitch, noise) : [];
    private readonly float stringTuning = Tuning(firstPitch);
    private double cycles;
    private float previous;
    private float allPassMemory;
    private int cursor;

    /// <param name="progress">0 to 1 through the tone.</param>
    public float Next(float pitch, float progress)
    {
        var step = pitch / AudioClip.SampleRate;
        cycles += step;
        var phase = (float)(cycles - Math.Floor(cycles));
        return wave switch
        {
            Wave.Sine => MathF.Sin(phase * MathF.Tau),
            Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
            Wave.Noise => Signed(noise),
            Wave.Crackle => (previous = noise.NextSingle() < step ? noise.NextSingle() * 2 : previous * 0.992f)
                * Signed(noise),
            Wave.String => NextOfString(),
            _ => Metal(progress),
        };
    }

    private static float Signed(Random noise) => noise.NextSingle() * 2 - 1;

    // The jump is rounded over two samples; a bare one would fold back as whistling.
    private static float Saw(float phase, float step)
    {
        // The edge grows to 1 at the wrap, so both sides meet at 0. With a step of 0.01, phase
        // 0.005 gives 0.5 and a result of -0.99 + 0.25 = -0.74.
        var edge =
            phase < step ? 1 - phase / step
            : phase > 1 - step ? (phase - 1) / step + 1
            : 0;
        return 2 * phase - 1 + (phase < step ? edge * edge : -edge * edge);
    }

    // The loop's averaging adds half a sample; the all-pass makes up the fraction that whole samples cannot.
    private static float LoopLength(float pitch) => AudioClip.SampleRate / pitch - 0.5f;

    private static float Tuning(float pitch)
    {
        // Keeps the fraction between 0.1 and 1.1, and Pluck takes off the same 0.1 so that both
        // agree. At 441 Hz the loop is 99.5 samples: 99 in the line, 0.5 here, and a coefficient
        // of 1/3.
        var fraction = (LoopLength(pitch) - 0.1f) % 1 + 0.1f;
        return (1 - fraction) / (1 + fraction);
    }

    private static float[] Pluck(float pitch, Random noise)
    {
        var line = new float[Math.Max(2, (int)(LoopLength(pitch) - 0.1f))];
        for (var i = 0; i < line.Length; i++)
        {
            var along = (float)i / line.Length;
            line[i] = 2 * MathF.Min(along / 0.2f, (1 - along) / 0.8f) - 1 + 0.3f * Signed(noise);
        }
        return line;
    }

    private float NextOfString()
    {
        var sample = delayLine[cursor];
        var damped = (sample + previous) / 2;
        previous = sample;
        delayLine[cursor] = stringTuning * damped + allPassMemory;
        // Needs the value just written to the line, so it must follow that write.
        allPassMemory = damped - stringTuning * delayLine[cursor];
        cursor = (cursor + 1) % delayLine.Length;
        return sample;
    }

    private float Metal(float progress)
    {
        var (sum, weight) = (0f, 0.5f);
        foreach (var partial in MetalPartials)
        {
            sum += weight * MathF.Sin((float)(cycles * partial % 1) * MathF.Tau);
            // Higher partials fade sooner as the weight compounds; at progress 1 only the first is
            // left.
            weight *= 0.75f * (1 - progress) * (1 - progress);
        }
        return sum;
    }
}
