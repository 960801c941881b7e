namespace Zarvok2.Engine;

/// <summary>A message that a <see cref="StateAnimator"/> sends to its object when a clip passes a frame.</summary>
public readonly record struct ClipEvent(float Frame, string Message, int Argument = 0);
