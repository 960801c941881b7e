namespace Zarvok2.Content;

/// <summary>
/// Lays the shown cells of a grid of stats out across the middle of its box: they close up in reading order, each line
/// spreads its cells evenly over the box's width, and the lines stand about the box's middle. An item with few stats so
/// has them on one line across the box, rather than crowded into its upper left corner.
/// </summary>
public sealed class CentredStatLines : Component
{
    public int Columns = 1;

    /// <summary>In pixels, between one line's middle and the next.</summary>
    public float Pitch;

    /// <summary>In pixels, the width over which a line spreads its cells: each takes an equal share of it.</summary>
    public float Width;

    protected override void OnLateUpdate()
    {
        List<SceneObject> shown = [.. Owner.Children.Where(cell => cell.Children.Any(part => part.Active))];
        var lines = Math.Max(1, (shown.Count + Columns - 1) / Columns);
        for (var i = 0; i < shown.Count; i++)
        {
            var (line, place) = (i / Columns, i % Columns);
            var inLine = Math.Min(Columns, shown.Count - line * Columns);
            var x = (place - (inLine - 1) / 2f) * Width / inLine;
            var y = ((lines - 1) / 2f - line) * Pitch;
            shown[i].LocalPosition =
                new Vector3(x, y, 0) / Screen.PixelsPerUnit + Vector3.UnitZ * shown[i].LocalPosition.Z;
        }
    }
}
