namespace Zarvok2.Engine;

/// <summary>Plays clips by name with cross-fades. A one-shot clip stops at its end; a running clip is never rewound.</summary>
public class ClipPlayer : AnimationPlayer
{
    public const float DefaultFade = 0.3f;

    // A cut between two poses shows as a glitch, so even a plain play eases in over a few frames.
    private const float QuickFade = 0.08f;

    public void Play(string name) => CrossFade(name, QuickFade);

    public void PlayDefault()
    {
        if (clips.Count > 0)
            Play(clips[0].Name);
    }

    public void CrossFade(string name, float seconds = DefaultFade)
    {
        if (!IsPlayingClip(name))
            Begin(name, seconds);
    }

    protected override void Advance(ClipState clip, float seconds)
    {
        Seek(clip.Loops ? (Seconds + seconds) % clip.Length : Seconds + seconds);
        if (Seconds >= clip.Length)
            Stop();
    }
}
