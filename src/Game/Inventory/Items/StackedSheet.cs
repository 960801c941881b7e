namespace Zarvok2.Inventory;

/// <summary>Closes up the lines of a panel that have something to show, and fits a centred background around them.</summary>
public sealed class StackedSheet : Component
{
    public SlicedSprite background = null!;

    /// <summary>From the top down. A line shows if it is active and so is its first child.</summary>
    public List<SceneObject> lines = [];

    // In pixels.
    public float lineHeight,
        margin;

    public void Fit()
    {
        var shown = lines.FindAll(line => line.Active && line.Children[0].Active);
        background.Dimensions = background.Dimensions with { Y = shown.Count * lineHeight + 2 * margin };
        foreach (var (index, line) in shown.Index())
            line.At(0, ((shown.Count - 1) / 2f - index) * lineHeight / Screen.PixelsPerUnit);
    }
}
