namespace Zarvok2.Content;

/// <summary>
/// Keeps the shown lines of a grid of stats in the middle of its box: an item with few stats has them on one line
/// across the box's middle, rather than along its top with an empty band below.
/// </summary>
public sealed class CentredStatLines : Component
{
    public int Columns = 1;

    /// <summary>In pixels, between one line's middle and the next.</summary>
    public float Pitch;

    protected override void OnLateUpdate()
    {
        var cells = Owner.Children;
        var last = cells.Count - 1;
        while (last >= 0 && !cells[last].Children.Any(part => part.Active))
            last--;
        var middle = Math.Max(0, last) / Columns / 2f;
        for (var i = 0; i < cells.Count; i++)
            cells[i].LocalPosition = cells[i]
                .LocalPosition.WithY((middle - i / Columns) * Pitch / Screen.PixelsPerUnit);
    }
}
