namespace Zarvok2.Tests;

/// <summary>Where things of the Hall's scenes land on the screen.</summary>
internal static class ScreenBoxes
{
    /// <summary>The part of the screen that the boxes take up as the camera sees them.</summary>
    public static Rect Seen(Camera camera, IEnumerable<Bounds> boxes)
    {
        var corners = boxes
            .SelectMany(box =>
                Enumerable
                    .Range(0, 8)
                    .Select(corner =>
                        box.Min + box.Size * new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1)
                    )
            )
            .Select(point => camera.WorldToScreen(point).XY)
            .ToList();
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
