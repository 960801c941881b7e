using System.Drawing;

namespace Zarvok2.Desktop;

/// <summary>Where the logical screen lies in a window of any shape: as large as fits, in the middle.</summary>
public readonly record struct Letterbox(Size Window)
{
    /// <summary>A window this close to the right shape, such as 1280 x 720, is filled rather than given hairline bars.</summary>
    private const float ShapeTolerance = 0.005f;

    public Rectangle Area
    {
        get
        {
            var scale = MathF.Min((float)Window.Width / Screen.Width, (float)Window.Height / Screen.Height);
            var (width, height) = (Fit(Screen.Width * scale, Window.Width), Fit(Screen.Height * scale, Window.Height));
            return new Rectangle((Window.Width - width) / 2, (Window.Height - height) / 2, width, height);
        }
    }

    /// <summary>From the window's units, counted from its top left, to logical pixels. The bars lie outside the screen.</summary>
    public Vector2 ToLogical(Vector2 point)
    {
        var area = Area;
        return new Vector2((point.X - area.X) / area.Width, (area.Bottom - point.Y) / area.Height) * Screen.Size;
    }

    private static int Fit(float wanted, int available) =>
        Math.Max(1, wanted > available * (1 - ShapeTolerance) ? available : (int)MathF.Round(wanted));
}
