namespace Zarvok2.Engine;

/// <summary>
/// Keeps its object's sliced or stretched sprite and touch area as large as the whole screen, and a margin, whatever the screen's
/// shape: a cover, a dimming sheet, a surface that takes every touch. Sizes are in its object's own pixels.
/// </summary>
public sealed class ScreenFill : Component
{
    /// <summary>Added to the screen's width and height.</summary>
    public Vector2 MarginPixels { get; set; }

    /// <summary>Whether the fill follows the screen's width. A bar along an edge follows one side and keeps the other.</summary>
    public bool FillsWidth { get; set; } = true;

    public bool FillsHeight { get; set; } = true;

    private int shape = -1;

    protected override void OnCreate() => Fit();

    protected override void OnEnabled() => Fit();

    // The touch area may have been added after the fill.
    protected override void OnStart() => Fit(again: true);

    protected override void OnLateUpdate() => Fit();

    public void Fit(bool again = false)
    {
        if (!Screen.ChangedSince(ref shape) && !again)
            return;
        if (Get<SlicedSprite>() is { } sprite && sprite.Exists())
            sprite.Dimensions = Filled(sprite.Dimensions);
        // A whole picture is stretched over the screen by its scale.
        if (Get<Sprite>() is { } picture && picture.Exists() && picture.Size is { X: > 0, Y: > 0 })
            picture.Scale = new Vector3(Filled(picture.Size * picture.Scale.XY) / picture.Size, picture.Scale.Z);
        if (Get<BoxCollider>() is { } box && box.Exists())
            box.Size = new Vector3(Filled(box.Size.XY * Screen.PixelsPerUnit) / Screen.PixelsPerUnit, box.Size.Z);
    }

    private Vector2 Filled(Vector2 size) =>
        new(FillsWidth ? Screen.Width + MarginPixels.X : size.X, FillsHeight ? Screen.Height + MarginPixels.Y : size.Y);
}
