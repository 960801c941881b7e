/*
 * Checks each registered clip's samples for loudness, length and a smooth loop, and measures a
 * synthesized string's pitch by correlating it with nearby frequencies.
 */
namespace Zarvok2.Tests;

public class AudioTests
{
    [Fact]
    public void EveryClipIsAudibleUnclippedAndAsLongAsItClaimsAndMusicLoopsWithoutAClick()
    {
        Sounds.Register();
        Parallel.ForEach(
            Assets.Keys<AudioClip>().Select(key => (key, clip: Assets.Require<AudioClip>(key))).ToList(),
            entry =>
            {
                var (key, clip) = entry;
                var samples = clip.Samples;
                var peak = samples.Max(sample => Math.Abs(sample / 32768f));
                Assert.True(peak is > 0.1f and < 0.95f, $"{key} peaks at {peak}.");
                // Samples alternate between two channels, hence the half. For the same reason the
                // loop check compares the first sample with the last but one, which is on the same
                // channel.
                Assert.Equal(clip.Seconds, samples.Length / 2f / AudioClip.SampleRate, tolerance: 0.01f);
                if (!key.StartsWith("BGM_"))
                    return;
                Assert.True(clip.Loops && clip.Seconds >= 45, $"{key} lasts {clip.Seconds} s.");
                Assert.True(Math.Abs(samples[0] - samples[^2]) < 1500, $"{key} jumps where it loops.");
            }
        );
    }

    [Theory]
    [InlineData(110)]
    [InlineData(1320)]
    public void APluckedStringIsInTune(float pitch)
    {
        var samples = Synth.Effect(0.5f, [new(Wave.String, 1, pitch)], room: 0).Samples;
        // Tries 21 pitches in steps of 0.2 percent. The strongest may lie one step off, so 110 Hz
        // must be found between 109.78 and 110.22.
        var strongest = Enumerable.Range(-10, 21).MaxBy(step => Strength(pitch * (1 + step * 0.002)));
        Assert.InRange(strongest, -1, 1);

        double Strength(double hertz) =>
            Enumerable
                .Range(0, samples.Length / 2)
                .Aggregate(
                    Complex.Zero,
                    (sum, i) =>
                        sum + Complex.FromPolarCoordinates(samples[2 * i], Math.Tau * hertz * i / AudioClip.SampleRate)
                )
                .Magnitude;
    }
}
