namespace Zarvok2.Engine;

/// <summary>One playing of a clip. It runs on the game's clock, so it ends on time whether or not it is heard.</summary>
public sealed class Voice : IShared
{
    private float fadeRate;

    internal Voice(string key, AudioClip? clip, string category, float volume) =>
        (Key, Clip, Category, Volume) = (key, clip, category, volume);

    public string Key { get; }

    /// <summary>Null for an unknown key, which is silent and ends in the next step.</summary>
    public AudioClip? Clip { get; }
    public string Category { get; }
    public float Volume { get; set; }

    /// <summary>Falls from 1 to 0 while the voice fades out.</summary>
    public float Fade { get; private set; } = 1;
    public float Elapsed { get; private set; }
    public bool IsPaused { get; set; }
    public bool HasEnded { get; private set; }
    public bool IsPlaying => !HasEnded && !IsPaused;

    /// <summary>Called when the clip has played to its end, but not when it is stopped.</summary>
    public Action? Completed { get; set; }

    public void Stop(float fadeSeconds = 0)
    {
        Completed = null;
        if (fadeSeconds > 0 && !IsPaused)
            fadeRate = 1 / fadeSeconds;
        else
            HasEnded = true;
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        Elapsed += seconds;
        Fade = MathF.Max(0, Fade - fadeRate * seconds);
        HasEnded = Fade == 0 || Clip is null || (!Clip.Loops && Elapsed >= Clip.Seconds);
        if (HasEnded && Completed is not null)
            Log.Guard(Completed);
    }
}
