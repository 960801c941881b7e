namespace Zarvok2.Engine;

/// <summary>One finger in one frame, in logical screen pixels.</summary>
/// <param name="Delta">The movement since the previous frame.</param>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>Whether the host reports the press as the second, or a later, of a double click.</summary>
    public bool Repeats { get; init; }

    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
