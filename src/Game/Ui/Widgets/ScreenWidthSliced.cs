/*
 * Sets the sprite's width from the camera's flat view at creation and again at start; the width is
 * computed afresh, not added to, so running twice does not widen it twice.
 */
namespace Zarvok2.Ui;

/// <summary>Stretches its object's sliced sprite across the screen.</summary>
public class ScreenWidthSliced : Component
{
    public Camera? camera2D;

    /// <summary>Pixels added beyond the screen's width.</summary>
    public float extend_x;
    public bool bAdjusted;

    protected override void OnCreate() => Adjust();

    protected override void OnStart() => Adjust();

    public bool AdjustSprite(SlicedSprite uiElement)
    {
        // Without a flat view the sprite keeps its size, and bAdjusted stays or becomes false.
        if (UICamera.FlatView(camera2D) is not { } view)
            return false;
        uiElement.Dimensions = uiElement.Dimensions with { X = view.X * Screen.PixelsPerUnit + extend_x };
        return true;
    }

    private void Adjust()
    {
        if (Get<SlicedSprite>() is { } sprite)
            bAdjusted = AdjustSprite(sprite);
    }
}
