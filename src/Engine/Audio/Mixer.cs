using System.Runtime.CompilerServices;

namespace Zarvok2.Engine;

/// <summary>Turns the voices of <see cref="Sound"/> into samples for a device. Only a host with one makes a mixer.</summary>
public sealed class Mixer
{
    private const int VoicesPerKey = 3;
    private const float PitchSpread = 0.05f;

    /// <summary>An effect whose samples come later than this, in seconds, has missed its moment.</summary>
    private const float LatestStart = 0.25f;

    /// <summary>The largest change of gain per sample: a stop or a pause takes 5 ms, and so does not click.</summary>
    private const float GainSlew = 200f / AudioClip.SampleRate;
    private const float Ceiling = 0.95f;
    private const float LimiterRelease = 2f / AudioClip.SampleRate;

    // Never read: it only holds the effects.
    private static List<AudioClip> prepared = [];

    private readonly Lock gate = new();
    private readonly List<Channel> channels = [];

    // Weak, so that a piece of music that is released takes its samples with it.
    private readonly ConditionalWeakTable<AudioClip, object?> requested = [];
    private readonly Random pitches = new(1);
    private float limiterGain = 1;

    public Mixer() => Sound.Started += Begin;

    /// <summary>
    /// Renders every effect in the background, so that none is late the first time it plays, and holds them for the
    /// whole run, so that a release of unused assets does not make them late again. Music is let go with its screen.
    /// </summary>
    public static void PrepareEffects()
    {
        var effects = Assets.Keys<AudioClip>().Select(Assets.Require<AudioClip>).Where(clip => !clip.Loops).ToList();
        prepared = effects;
        Task.Run(() => effects.ForEach(Render));
    }

    /// <summary>Fills interleaved stereo samples. The audio device's thread may call this.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
                channel.MixInto(output);
            channels.RemoveAll(static channel => channel.IsSpent);
        }
        Limit(output);
    }

    private static void Render(AudioClip clip)
    {
        try
        {
            _ = clip.Samples;
        }
        catch (Exception exception)
        {
            Later.Run(() => Log.Fault(exception));
        }
    }

    private void Begin(Voice voice)
    {
        if (voice.Clip is not { } clip)
            return;
        if (!clip.IsRendered && requested.TryAdd(clip, null))
            Task.Run(() => Render(clip));
        var pitch = clip.Loops ? 1 : 1 + (pitches.NextSingle() * 2 - 1) * PitchSpread;
        lock (gate)
        {
            var twins = channels.FindAll(channel => channel.Voice.Clip == clip && !channel.Dropped);
            // The same clip twice in one step would only be louder.
            if (twins.Exists(twin => twin.Voice is { Elapsed: 0, HasEnded: false, Fade: 1 }) && !clip.Loops)
                return;
            if (twins.Count >= VoicesPerKey)
                twins[0].Dropped = true;
            channels.Add(new(voice, clip, pitch));
        }
    }

    private void Limit(Span<float> output)
    {
        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            limiterGain = MathF.Min(limiterGain + LimiterRelease, Ceiling / MathF.Max(peak, Ceiling));
            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }

    private sealed class Channel(Voice voice, AudioClip clip, float pitch)
    {
        private double position;
        private float gain = Sound.GainOf(voice);

        public Voice Voice => voice;
        public bool Dropped { get; set; }
        public bool IsSpent { get; private set; }

        // A voice that ran its course on the game's clock may still have a moment left to sound on the device's.
        private bool IsCut => Dropped || (voice.HasEnded && (clip.Loops || voice.Elapsed < clip.Seconds));

        public void MixInto(Span<float> output)
        {
            if (!clip.IsRendered)
            {
                IsSpent = voice.HasEnded || (!clip.Loops && voice.Elapsed > LatestStart);
                return;
            }
            var samples = clip.Samples;
            var frames = samples.Length / 2;
            var halting = IsCut || voice.IsPaused;
            var target = halting ? 0 : Sound.GainOf(voice);
            for (var i = 0; i + 1 < output.Length && position < frames && !(halting && gain == 0); i += 2)
            {
                gain = Maths.MoveTowards(gain, target, GainSlew);
                var (from, to, t) = ((int)position * 2, ((int)position + 1) % frames * 2, (float)(position % 1));
                output[i] += float.Lerp(samples[from], samples[to], t) * gain / short.MaxValue;
                output[i + 1] += float.Lerp(samples[from + 1], samples[to + 1], t) * gain / short.MaxValue;
                position += pitch;
                if (clip.Loops && position >= frames)
                    position -= frames;
            }
            IsSpent = position >= frames || (IsCut && gain == 0);
        }
    }
}
