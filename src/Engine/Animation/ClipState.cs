namespace Zarvok2.Engine;

/// <summary>A clip as one player has it: the shared motion, and a speed of this player's own.</summary>
public sealed class ClipState(Clip clip)
{
    public float speed = 1;

    public Clip Clip => clip;

    public string Name => clip.Name;

    /// <summary>In seconds, at speed 1.</summary>
    public float Length => clip.Length;

    public bool Loops => clip.Motion.Loops;
}
