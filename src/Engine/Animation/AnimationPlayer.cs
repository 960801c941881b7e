namespace Zarvok2.Engine;

/// <summary>The clock that picks the clip and time for the <see cref="Puppet"/> on its object. Disabled, it holds still.</summary>
public abstract class AnimationPlayer : Component
{
    // A gait that keeps step with its object is slowed and hurried only this far.
    private const float SlowestPace = 0.6f;
    private const float FastestPace = 2.6f;

    private List<ClipState>? states;
    private Puppet? puppet;
    private Vector3 lastPosition;

    public List<ClipState> clips => states ??= [.. Puppet.model.Clips.Select(clip => new ClipState(clip))];

    /// <summary>The index of the clip that plays, or played last.</summary>
    public int current { get; private set; }

    public ClipState? CurrentClip => current < clips.Count ? clips[current] : null;

    public string CurrentName => CurrentClip?.Name ?? "";

    public bool IsPlaying => Seconds >= 0 && clips.Count > 0;

    protected Puppet Puppet => puppet ??= Require<Puppet>();

    /// <summary>The time in the current clip; -1 while stopped.</summary>
    protected float Seconds { get; private set; }

    public bool HasClip(string name) => IndexOf(name) >= 0;

    public ClipState? FindClip(string name) => IndexOf(name) is >= 0 and var index ? clips[index] : null;

    public bool IsPlayingClip(string name) => IsPlaying && CurrentName == name;

    public void SetSpeed(string name, float speed) => FindClip(name)?.speed = speed;

    public void SetAllSpeeds(float speed)
    {
        foreach (var clip in clips)
            clip.speed = speed;
    }

    /// <summary>The figure keeps the pose that it has.</summary>
    public void Stop() => Seconds = -1;

    /// <summary>Runs one frame's worth of the clock at once.</summary>
    public void Step()
    {
        if (IsPlaying)
            Advance(clips[current], Clock.Delta * clips[current].speed * Pace(clips[current].Clip));
    }

    protected override void OnUpdate() => Step();

    protected abstract void Advance(ClipState clip, float seconds);

    /// <summary>Starts a clip from its beginning; false, and no change, when there is none of that name.</summary>
    protected bool Begin(string name, float fadeSeconds = 0)
    {
        int index = IndexOf(name);
        if (index < 0)
            return false;
        if (fadeSeconds > 0)
            Puppet.BeginBlend(fadeSeconds);
        current = index;
        Seek(0);
        return true;
    }

    protected void Seek(float seconds)
    {
        Seconds = MathF.Max(seconds, 0);
        Puppet.Show(clips[current].Clip, Seconds);
    }

    private int IndexOf(string name)
    {
        var all = clips;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i].Name == name)
                return i;
        }
        return -1;
    }

    private float Pace(Clip clip)
    {
        if (clip.Motion.Stride <= 0)
            return 1;
        var position = Owner.LocalPosition.WithY(0);
        float covered = Vector3.Distance(position, lastPosition);
        float natural = clip.Motion.Stride * Owner.LocalScale.Z * Clock.Delta / clip.Length;
        lastPosition = position;
        return covered > 0 && natural > 0 ? Math.Clamp(covered / natural, SlowestPace, FastestPace) : 1;
    }
}
