namespace Zarvok2.Content;

/// <summary>
/// Where a remark stands: pixels from the middle of a 1136 x 640 screen, kept as far from <see cref="Edge"/> on a
/// screen of any shape as they are there.
/// </summary>
public readonly record struct RemarkPlace(Vector2 Point, Anchor Edge = Anchor.MiddleCenter)
{
    public static implicit operator RemarkPlace(Vector2 point) => new(point);
}
