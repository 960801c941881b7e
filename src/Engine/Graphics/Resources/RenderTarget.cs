namespace Zarvok2.Engine;

/// <summary>
/// A texture that cameras and blits draw into. Its size is in logical pixels; the picture itself lives on the graphics
/// card, at the window's real density, from its first use until it is released.
/// </summary>
public sealed class RenderTarget(int width, int height) : Texture(Math.Max(1, width), Math.Max(1, height))
{
    public bool IsReleased { get; private set; }

    /// <summary>
    /// Kept at its own size in real pixels, without smoothed edges: for a picture that is only ever stretched over
    /// something else, such as shadows, where neither would show.
    /// </summary>
    public bool IsPlain { get; init; }

    public static RenderTarget OfScreenSize() => new(Screen.Width, Screen.Height);

    /// <summary>Gives the graphics memory back. From then on nothing is drawn into the target, and it shows nothing.</summary>
    public void Release() => IsReleased = true;
}
