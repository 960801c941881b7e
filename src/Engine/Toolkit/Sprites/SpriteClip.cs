namespace Zarvok2.Engine;

/// <summary>A named run of sprites for a <see cref="SpriteAnimator"/>.</summary>
public sealed record SpriteClip(string Name, string[] Frames, float FramesPerSecond, bool Loops = false) : IShared;
