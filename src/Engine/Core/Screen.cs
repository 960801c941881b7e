namespace Zarvok2.Engine;

/// <summary>
/// The logical screen that the game sees. It is at least 1136 x 640 pixels and takes the window's shape, from 4:3 to
/// the widest monitors; pixels count from the bottom left. Only the host changes it, between steps.
/// </summary>
public static class Screen
{
    public const int ReferenceWidth = 1136;
    public const int ReferenceHeight = 640;
    public const float PixelsPerUnit = 100;

    /// <summary>The narrowest shape that is filled: a 4:3 monitor.</summary>
    public const float NarrowestAspect = 4f / 3;

    /// <summary>The widest shape that is filled. Monitors sold as 21:9 are 2.37 (2560 x 1080) to 2.39 (3440 x 1440).</summary>
    public const float WidestAspect = 2.4f;

    /// <summary>A window this close to the reference shape, such as 1280 x 720, keeps the reference screen.</summary>
    private const float ShapeTolerance = 0.005f;

    /// <summary>The shape of the reference screen, for which the game's views are framed.</summary>
    public const float ReferenceAspect = (float)ReferenceWidth / ReferenceHeight;

    public static int Width { get; private set; } = ReferenceWidth;
    public static int Height { get; private set; } = ReferenceHeight;

    public static float Aspect => (float)Width / Height;
    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;

    /// <summary>Rises at every change of shape, so that a layout can tell that it must be laid out again.</summary>
    public static int Shape { get; private set; }

    private static float pixelScale = 1;
    private static (int Width, int Height)? picture;

    /// <summary>
    /// Whether the screen has changed shape since <paramref name="seen"/> was noted, which it then notes: a layout keeps
    /// one such field, starting at -1 to be laid out the first time.
    /// </summary>
    public static bool ChangedSince(ref int seen)
    {
        if (seen == Shape)
            return false;
        seen = Shape;
        return true;
    }

    /// <summary>Real pixels to a logical one, as the window is now. Only pictures may depend on it, never rules.</summary>
    public static float PixelScale
    {
        get => pixelScale;
        set => (pixelScale, picture) = (value, null);
    }

    /// <summary>The real resolution of the picture, which sizes the blur textures and other figures in pixels.</summary>
    public static int PixelWidth => picture?.Width ?? Math.Max(1, (int)MathF.Round(Width * PixelScale));

    public static int PixelHeight => picture?.Height ?? Math.Max(1, (int)MathF.Round(Height * PixelScale));

    /// <summary>The area free of notches and rounded corners: in a window, all of it.</summary>
    public static Rect SafeArea { get; set; } = new(0, 0, ReferenceWidth, ReferenceHeight);

    /// <summary>The logical size for a window of that shape; shapes beyond the limits take the nearest limit.</summary>
    public static (int Width, int Height) SizeFor(float aspect)
    {
        if (!float.IsFinite(aspect) || aspect <= 0 || MathF.Abs(aspect / ReferenceAspect - 1) < ShapeTolerance)
            return (ReferenceWidth, ReferenceHeight);
        aspect = Math.Clamp(aspect, NarrowestAspect, WidestAspect);
        return (
            Math.Max(ReferenceWidth, (int)MathF.Round(ReferenceHeight * aspect)),
            Math.Max(ReferenceHeight, (int)MathF.Round(ReferenceWidth / aspect))
        );
    }

    /// <summary>Takes the shape of a window of that many pixels. The safe area follows the whole screen.</summary>
    public static void Fit(int pixelWidth, int pixelHeight) =>
        Resize(SizeFor(pixelHeight > 0 ? (float)pixelWidth / pixelHeight : 0));

    /// <summary>
    /// The host shows the screen in that many real pixels. A window close to the reference shape, such as 1280 x 720,
    /// stretches the picture a little, so that its width is not quite the logical width times the scale.
    /// </summary>
    public static void ShowIn(int pixelWidth, int pixelHeight)
    {
        picture = (Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));
        pixelScale = (float)picture.Value.Height / Height;
    }

    public static void Resize((int Width, int Height) size)
    {
        if (size == (Width, Height))
            return;
        picture = null;
        var wasWhole = SafeArea == new Rect(0, 0, Width, Height);
        (Width, Height) = size;
        if (wasWhole)
            SafeArea = new Rect(0, 0, Width, Height);
        Shape++;
    }
}
