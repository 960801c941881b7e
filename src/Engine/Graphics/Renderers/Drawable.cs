namespace Zarvok2.Engine;

/// <summary>Anything that cameras draw, in order of sorting layer, sorting order, depth, and last of place in the scene.</summary>
public abstract class Drawable : Component
{
    public string SortingLayer
    {
        get;
        set => (field, SortingRank) = (value, SortingLayers.Rank(value));
    } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    /// <summary>In world space. Whatever lies outside a camera's view is not asked to draw.</summary>
    public abstract Bounds Bounds { get; }

    [field: Cloned]
    internal int SortingRank { get; private set; }

    /// <summary>False while there is nothing to show, which spares even the culling.</summary>
    internal virtual bool HasContent => true;

    internal abstract void Draw(DrawQueue queue);
}
