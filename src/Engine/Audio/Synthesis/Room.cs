/*
 * Adds an echoing tail to interleaved stereo in place. For each channel, the echoes all read the
 * dry input and sum into a separate buffer, which the smears then rework in turn before it is
 * mixed back. The buffer is as long as the input, so a tail that would outlast it is cut off.
 */
namespace Zarvok2.Engine;

/// <summary>Reverberation: parallel echoes for the tail, then all-passes that smear them together.</summary>
internal static class Room
{
    // In samples, and prime, so that the echoes never fall into step.
    private static readonly int[] EchoDelays = [1129, 1277, 1423, 1559, 1693, 1871];
    private static readonly int[] SmearDelays = [557, 337, 227];
    private const int StereoSpread = 24;
    private const float Damping = 0.35f;

    /// <param name="size">How much of an echo comes round again, below 1.</param>
    public static void Apply(float[] stereo, float amount, float size)
    {
        for (var channel = 0; channel < 2; channel++)
        {
            var wet = new float[stereo.Length / 2];
            foreach (var delay in EchoDelays)
                Echo(stereo, channel, wet, delay + channel * StereoSpread, size);
            foreach (var delay in SmearDelays)
                Smear(wet, delay + channel * StereoSpread);
            for (var i = 0; i < wet.Length; i++)
                stereo[2 * i + channel] += wet[i] * amount / 3;
        }
    }

    private static void Echo(float[] stereo, int channel, float[] wet, int delay, float feedback)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (int i = 0, cursor = 0; i < wet.Length; i++, cursor = cursor + 1 == delay ? 0 : cursor + 1)
        {
            // Read before the slot is overwritten below, so this is the value stored a full delay
            // ago.
            wet[i] += line[cursor];
            dulled = line[cursor] * (1 - Damping) + dulled * Damping;
            line[cursor] = stereo[2 * i + channel] + dulled * feedback;
        }
    }

    private static void Smear(float[] wet, int delay)
    {
        var line = new float[delay];
        for (int i = 0, cursor = 0; i < wet.Length; i++, cursor = cursor + 1 == delay ? 0 : cursor + 1)
        {
            var delayed = line[cursor];
            // The stored value feeds the output below, so the order matters. A lone 1 comes out as
            // -0.5 at once, 0.75 after one delay and 0.375 after two.
            line[cursor] = wet[i] + delayed / 2;
            wet[i] = delayed - line[cursor] / 2;
        }
    }
}
