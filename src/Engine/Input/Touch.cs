namespace Zarvok2.Engine;

/// <summary>One finger in one frame, in logical screen pixels.</summary>
/// <param name="Delta">The movement since the previous frame.</param>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
