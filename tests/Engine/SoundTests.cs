/*
 * Plays a registered test clip through the sound engine and checks how voices end, pause and mix.
 * One test steps the game through Probe and records the Completed callbacks in order; the other
 * hands a Mixer a buffer and reads what it wrote. Both rely on the constructor having registered
 * BEEP.
 */
namespace Zarvok2.Tests;

public class SoundTests
{
    public SoundTests() =>
        Assets.Register("BEEP", () => new AudioClip(0.5f, () => [.. Enumerable.Repeat(0.8f, 44100)]));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UnheardSoundsEndOnGameTimeAndAPauseHoldsOnlyWhatWasPlaying(bool muted)
    {
        List<string> ended = [];
        Sound.EffectsMuted = muted;
        // Started before the pause, so it is held; the next one, in the same category but started
        // after it, runs on and ends between steps 14 and 16.
        Sound.Play("BEEP").Completed = () => ended.Add("held");
        Sound.PauseCategory(Sound.Effects);
        Sound.Play("BEEP").Completed = () => ended.Add("later");
        var unknown = Sound.Play("NO_SUCH_SOUND");
        unknown.Completed = () => ended.Add("unknown");
        Probe.Step();
        Assert.True(unknown is { Clip: null, HasEnded: true });
        Assert.Equal(["unknown"], ended);
        // The game plays on in silence; only a test counts the missing name as a fault.
        Assert.Contains("NO_SUCH_SOUND", Assert.Single(Journal.TakeFaults()));
        Probe.Step(13);
        Assert.Equal(["unknown"], ended);
        Probe.Step(2);
        Assert.Equal(["unknown", "later"], ended);

        Sound.UnpauseAll();
        Probe.Step(16);
        Assert.Equal(["unknown", "later", "held"], ended);
    }

    [Fact]
    public void ManyLoudVoicesDoNotClipAndAStoppedCategoryFallsSilent()
    {
        var mixer = new Mixer();
        var output = new float[2048];
        _ = Assets.Require<AudioClip>("BEEP").Samples;
        for (var i = 0; i < 8; i++)
        {
            Sound.Play("BEEP");
            Probe.Step();
        }
        mixer.Mix(output);
        // Eight voices at 0.8 could add up to 6.4, yet the peak must stay within 1.
        Assert.InRange(output.Max(), 0.9f, 1);

        Sound.StopCategory(Sound.Effects);
        mixer.Mix(output);
        // Checking the last sample alone leaves room for a fade inside the buffer.
        Assert.Equal(0, output[^1]);
    }
}
