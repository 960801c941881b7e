namespace Zarvok2.Engine;

/// <summary>Shows the frames of a clip, one after another, on the sprite of its object.</summary>
public sealed class SpriteAnimator : Component
{
    /// <summary>The first is the one that <see cref="Play()"/> plays.</summary>
    public List<SpriteClip> clips = [];
    public bool playOnStart;

    /// <summary>Runs when a clip that does not loop has shown its last frame for its full time.</summary>
    public Action<SpriteAnimator, SpriteClip>? Completed;

    private float frame;

    public SpriteBase Sprite => Require<SpriteBase>();

    public SpriteClip? CurrentClip { get; private set; }

    public bool IsPlaying { get; private set; }

    public void Play() => Play(clips[0]);

    public void Play(string name)
    {
        if (clips.Find(clip => clip.Name == name) is { } found)
            Play(found);
        else
            Log.Fault($"{Owner} has no sprite clip named \"{name}\".");
    }

    public void Stop() => IsPlaying = false;

    protected override void OnStart()
    {
        if (playOnStart)
            Play();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || CurrentClip is not { } clip)
            return;

        frame += Clock.Delta * clip.FramesPerSecond;
        if (clip.Loops)
            frame %= clip.Frames.Length;
        Sprite.SpriteName = clip.Frames[Math.Min((int)frame, clip.Frames.Length - 1)];
        if (frame >= clip.Frames.Length)
        {
            IsPlaying = false;
            Completed?.Invoke(this, clip);
        }
    }

    private void Play(SpriteClip clip)
    {
        (CurrentClip, IsPlaying, frame) = (clip, true, 0);
        Sprite.SpriteName = clip.Frames[0];
    }
}
