namespace Zarvok2.Engine;

/// <summary>Plays clips as states that last until the next is asked for, and sends their events to its object.</summary>
public class StateAnimator : AnimationPlayer
{
    public float speed = 1;

    private float enteredAt;

    /// <summary>Clip lengths played since the state was last asked for; it runs on past 1.</summary>
    public float NormalizedTime => IsPlaying ? (Seconds - enteredAt) / clips[current].Length : 0;

    public void Play(string name) => CrossFade(name, 0);

    public void CrossFade(string name, float seconds)
    {
        // A gait that is asked for again walks on instead of skipping back to its first frame.
        if ((IsPlayingClip(name) && clips[current].Loops) || Begin(name, seconds))
            enteredAt = Seconds;
    }

    protected override void Advance(ClipState clip, float seconds)
    {
        float from = Seconds;
        Seek(from + seconds * speed);
        float to = Seconds;
        var events = clip.Clip.Motion.Events;
        for (int i = 0; i < events.Count; i++)
        {
            float due = events[i].Frame / Clip.FrameRate;
            if (clip.Loops)
                due += MathF.Ceiling((from - due) / clip.Length) * clip.Length;
            if (from <= due && due < to)
                Owner.Send(events[i].Message, events[i].Argument);
        }
    }
}
