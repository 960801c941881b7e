namespace Zarvok2.Content;

/// <summary>
/// Where a remark stands: pixels from the middle of a 1136 x 640 screen, kept as far from <see cref="Edge"/> on a
/// screen of any shape as they are there. A place in a narrow gap gives the box a <see cref="Size"/> of its own, in
/// which the words wrap to more lines. A place may name a <see cref="Room"/> to stand in instead, wherever the screen
/// leaves it wide enough, or another room on a screen that is <see cref="Tall"/> enough. Where a place is tight,
/// the portrait may be given a smaller <see cref="Medal"/>.
/// </summary>
public readonly record struct RemarkPlace(
    Vector2 Point,
    Anchor Edge = Anchor.MiddleCenter,
    Vector2 Size = default,
    RemarkRoom? Room = null,
    RemarkTall? Tall = null,
    float Medal = 0
)
{
    public static implicit operator RemarkPlace(Vector2 point) => new(point);

    /// <summary>Pixels from the middle of the screen to the middle of the box.</summary>
    public static RemarkPlace Centred(float x, float y, float width, float height) =>
        new(new(x, y), Size: new(width, height));
}

/// <summary>
/// The room between two things side by side, named as a scene names them: the right edge of <paramref name="Left"/> and
/// the left edge of <paramref name="Right"/>, as they are laid out on the present screen. When it holds the box, its
/// portrait and a margin, the box stands in its middle, <paramref name="Floor"/> pixels from the middle of a
/// 1136 x 640 screen, kept as far from <paramref name="Edge"/>: the screen's foot unless it is named.
/// </summary>
public sealed record RemarkRoom(string Left, string Right, float Floor, Anchor Edge = Anchor.LowerCenter);

/// <summary>A room that the box takes only where a screen is at least <paramref name="Extra"/> pixels taller than a 1136 x 640 one.</summary>
public sealed record RemarkTall(float Extra, RemarkRoom Room);
