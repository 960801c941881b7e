namespace Zarvok2.Engine;

/// <summary>
/// A texture that cameras and blits draw into. Its size is in logical pixels, and the picture itself lives on the
/// graphics card, at the window's real density, from its first use until it is released. A target made
/// <see cref="OfPixels"/> is that many real pixels at any density: the small stages of a blur are sized so.
/// </summary>
public sealed class RenderTarget(int width, int height, bool isInPixels = false)
    : Texture(Math.Max(1, width), Math.Max(1, height))
{
    public bool IsReleased { get; private set; }

    public bool IsInPixels { get; } = isInPixels;

    /// <summary>
    /// Kept at its own size in real pixels, without smoothed edges: for a picture that is only ever stretched over
    /// something else, such as shadows, where neither would show. Unlike <see cref="OfPixels"/>, cameras draw into it.
    /// </summary>
    public bool IsPlain { get; init; }

    /// <summary>
    /// Whether it follows the screen: the host makes its picture as large as the window's, and a camera that draws into
    /// it sees the screen's shape, even after the screen has changed shape. Its size is the screen's when it was made.
    /// </summary>
    public bool IsOfScreen { get; private init; }

    public static RenderTarget OfScreenSize() => new(Screen.Width, Screen.Height) { IsOfScreen = true };

    /// <summary>Only blits may draw into it: a camera sees the screen in logical pixels.</summary>
    public static RenderTarget OfPixels(int width, int height) => new(width, height, isInPixels: true);

    /// <summary>Gives the graphics memory back. From then on nothing is drawn into the target, and it shows nothing.</summary>
    public void Release() => IsReleased = true;
}
