namespace Zarvok2.Engine;

/// <summary>Plays clips whose time the rules read. A one-shot clip holds its end and counts as playing until stopped.</summary>
public class VertexPlayer : AnimationPlayer
{
    private Action? onEnd;

    /// <summary>Seconds into the current clip; -1 while stopped.</summary>
    public float t
    {
        get => Seconds;
        set => Seek(value);
    }

    public bool HasEnded => CurrentClip is { } clip && t >= clip.Length;

    public int Frame => (int)MathF.Round(t * Clip.FrameRate);

    /// <summary>
    /// Starts a clip afresh. The callback replaces any earlier one, and runs once at the end of a one-shot clip or
    /// after each round of a looping one.
    /// </summary>
    public void Play(string name, Action? onEnd = null)
    {
        if (Begin(name))
            this.onEnd = onEnd;
    }

    protected override void Advance(ClipState clip, float seconds)
    {
        if (HasEnded)
            return;
        float time = t + seconds;
        Seek(clip.Loops ? time % clip.Length : MathF.Min(time, clip.Length));
        if (time >= clip.Length)
            onEnd?.Invoke();
    }
}
