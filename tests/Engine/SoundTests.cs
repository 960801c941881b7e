namespace Zarvok2.Tests;

public class SoundTests
{
    public SoundTests() =>
        Assets.Register("BEEP", () => new AudioClip(0.5f, () => [.. Enumerable.Repeat(0.8f, 44100)]));

    [Fact]
    public void AMutedSoundEndsOnGameTimeAndAPauseHoldsOnlyWhatWasPlaying()
    {
        List<string> ended = [];
        Sound.EffectsMuted = true;
        Sound.Play("BEEP").Completed = () => ended.Add("held");
        Sound.PauseCategory(Sound.Effects);
        Sound.Play("BEEP").Completed = () => ended.Add("later");
        Probe.Step(14);
        Assert.Empty(ended);
        Probe.Step(2);
        Assert.Equal(["later"], ended);

        Sound.UnpauseAll();
        Probe.Step(16);
        Assert.Equal(["later", "held"], ended);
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
        Assert.InRange(output.Max(), 0.9f, 1);

        Sound.StopCategory(Sound.Effects);
        mixer.Mix(output);
        Assert.Equal(0, output[^1]);
    }
}
