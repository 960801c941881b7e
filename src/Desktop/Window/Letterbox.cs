using System.Drawing;

namespace Zarvok2.Desktop;

/// <summary>
/// Where the logical screen lies in a window: the screen takes the window's shape and fills it, and only a window
/// narrower or wider than the screen can become gets bars, along its two longer sides.
/// </summary>
public readonly record struct Letterbox(Size Window)
{
    /// <summary>A picture this close to filling the window, as at 1280 x 720, fills it rather than leave hairline bars.</summary>
    private const float ShapeTolerance = 0.005f;

    /// <summary>The logical screen for this window.</summary>
    public Size Screen
    {
        get
        {
            var (width, height) = Engine.Screen.SizeFor(Window.Height > 0 ? (float)Window.Width / Window.Height : 0);
            return new Size(width, height);
        }
    }

    public Rectangle Area
    {
        get
        {
            var screen = Screen;
            var scale = MathF.Min((float)Window.Width / screen.Width, (float)Window.Height / screen.Height);
            var (width, height) = (Fit(screen.Width * scale, Window.Width), Fit(screen.Height * scale, Window.Height));
            return new Rectangle((Window.Width - width) / 2, (Window.Height - height) / 2, width, height);
        }
    }

    /// <summary>From the window's units, counted from its top left, to logical pixels. The bars lie outside the screen.</summary>
    public Vector2 ToLogical(Vector2 point)
    {
        var (area, screen) = (Area, Screen);
        return new Vector2((point.X - area.X) / area.Width, (area.Bottom - point.Y) / area.Height)
            * new Vector2(screen.Width, screen.Height);
    }

    private static int Fit(float wanted, int available) =>
        Math.Max(1, wanted > available * (1 - ShapeTolerance) ? available : (int)MathF.Round(wanted));
}
