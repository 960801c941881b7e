namespace Zarvok2.Engine;

/// <summary>Plays the <see cref="AudioClip"/> assets by key: any number of effects, and one music track.</summary>
public static class Sound
{
    public const string Effects = "SFX";
    public const string Music = "BGM";

    private static readonly List<Voice> voices = [];
    private static readonly Dictionary<string, float> volumes = new() { [Effects] = 1, [Music] = 1 };
    private static Voice? track;

    /// <summary>Raised for every voice that starts, heard or not.</summary>
    public static event Action<Voice>? Started;

    /// <summary>The voices that are playing or paused.</summary>
    public static IReadOnlyList<Voice> Voices => voices;
    public static bool EffectsMuted { get; set; }
    public static bool IsMusicPaused => track is { IsPaused: true, HasEnded: false };

    /// <summary>The key of the track that is playing or paused.</summary>
    public static string? CurrentMusic => track is { HasEnded: false } ? track.Key : null;

    /// <summary>Switching music off pauses the track, and keeps new ones from starting.</summary>
    public static bool MusicEnabled
    {
        get;
        set
        {
            if (field != value)
                track?.IsPaused = !value;
            field = value;
        }
    } = true;

    /// <summary>An unknown or empty key is silent.</summary>
    public static Voice Play(string key, float volume = 1) => Start(key, Assets.Load<AudioClip>(key), Effects, volume);

    public static Voice Play(AudioClip clip, float volume = 1) => Start("", clip, Effects, volume);

    /// <summary>Replaces the music track, from its start.</summary>
    public static void PlayMusic(string key, float volume = 1)
    {
        StopMusic(fadeSeconds: 0.3f);
        if (MusicEnabled)
            track = Start(key, Assets.Load<AudioClip>(key), Music, volume);
    }

    public static void StopMusic(float fadeSeconds = 0)
    {
        track?.Stop(fadeSeconds);
        track = null;
    }

    public static void PauseMusic() => track?.IsPaused = true;

    public static void UnpauseMusic() => track?.IsPaused = false;

    public static bool IsPlaying(string key) => voices.Exists(voice => voice.Key == key && voice.IsPlaying);

    public static void Stop(string key, float fadeSeconds = 0) => Each(v => v.Key == key, v => v.Stop(fadeSeconds));

    public static void StopCategory(string category, float fadeSeconds = 0) =>
        Each(v => v.Category == category, v => v.Stop(fadeSeconds));

    /// <summary>
    /// Holds what is playing now, and gives the voices that it held, so that their owner may let go of those alone.
    /// Sounds started afterwards play as usual.
    /// </summary>
    public static List<Voice> PauseCategory(string category)
    {
        var held = voices.FindAll(v => v.Category == category && v.IsPlaying);
        held.ForEach(v => v.IsPaused = true);
        return held;
    }

    public static void PauseAll() => Each(_ => true, v => v.IsPaused = true);

    public static void UnpauseAll() => Each(v => v.Category != Music || MusicEnabled, v => v.IsPaused = false);

    public static float GetVolume(string category) => volumes[category];

    public static void SetVolume(string category, float volume) => volumes[category] = Maths.Clamp01(volume);

    /// <summary>How loud a voice is to be mixed, after its fade, its category's volume and muting.</summary>
    public static float GainOf(Voice voice) =>
        voice.Category == Effects && EffectsMuted ? 0 : voice.Volume * voice.Fade * volumes[voice.Category];

    internal static void Advance()
    {
        // A completion may start another voice, which has not played yet in this step.
        for (int i = 0, count = voices.Count; i < count; i++)
            voices[i].Advance(Clock.UnscaledDelta);
        voices.RemoveAll(static voice => voice.HasEnded);
    }

    private static Voice Start(string key, AudioClip? clip, string category, float volume)
    {
        var voice = new Voice(key, clip, category, volume);
        voices.Add(voice);
        Started?.Invoke(voice);
        return voice;
    }

    private static void Each(Predicate<Voice> matches, Action<Voice> action) => voices.FindAll(matches).ForEach(action);
}
