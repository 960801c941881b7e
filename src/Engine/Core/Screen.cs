namespace Zarvok2.Engine;

/// <summary>The logical screen that the game sees, whatever the window's size. Pixels count from the bottom left.</summary>
public static class Screen
{
    public const int Width = 1136;
    public const int Height = 640;
    public const float Aspect = (float)Width / Height;
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;

    /// <summary>Real pixels to a logical one, as the window is now. Only pictures may depend on it, never rules.</summary>
    public static float PixelScale { get; set; } = 1;

    /// <summary>The area free of notches and rounded corners: in a window, all of it.</summary>
    public static Rect SafeArea { get; set; } = new(0, 0, Width, Height);
}
