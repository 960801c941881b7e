namespace Zarvok2.Ui;

/// <summary>Keeps what floats over the screen, such as a tooltip, inside it and clear of what it must not cover.</summary>
public static class ScreenEdges
{
    /// <summary>Moves an object by a distance in screen pixels.</summary>
    public static void Shift(SceneObject note, Vector2 pixels, Camera camera) =>
        note.Position = camera.ScreenToWorld(camera.WorldToScreen(note.Position) + new Vector3(pixels, 0));

    /// <summary>Where a box lies on the screen, in pixels from the bottom left.</summary>
    public static Rect AreaOf(Bounds box, Camera camera)
    {
        var (corner, opposite) = (camera.WorldToScreen(box.Min), camera.WorldToScreen(box.Max));
        var low = Vector2.Min(new(corner.X, corner.Y), new(opposite.X, opposite.Y));
        var high = Vector2.Max(new(corner.X, corner.Y), new(opposite.X, opposite.Y));
        return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }

    /// <summary>What the shown pictures and words under an object cover on the screen; null when none is shown.</summary>
    public static Rect? AreaOf(SceneObject target, Camera camera, Func<Graphic, bool>? counts = null)
    {
        Bounds? all = null;
        foreach (var part in target.GetAllInChildren<Graphic>())
            if (counts?.Invoke(part) ?? true)
                all = all is { } soFar ? soFar.Including(part.Bounds) : part.Bounds;
        return all is { } box ? AreaOf(box, camera) : null;
    }

    /// <summary>The nearest centre at which a box of that size lies inside the screen, a margin from its edges.</summary>
    public static Vector2 Inside(Vector2 centre, Vector2 size, float margin)
    {
        var low = size / 2 + new Vector2(margin);
        var high = new Vector2(Screen.Width, Screen.Height) - low;
        return new Vector2(
            high.X < low.X ? Screen.Width / 2f : Math.Clamp(centre.X, low.X, high.X),
            high.Y < low.Y ? Screen.Height / 2f : Math.Clamp(centre.Y, low.Y, high.Y)
        );
    }

    /// <summary>
    /// Of the centres offered for a box, in the order they are preferred, the first at which it lies inside the screen
    /// and clear of every area, each brought inside first; when none is clear, the one at which it covers least.
    /// </summary>
    /// <returns>The centre, and its index among those offered.</returns>
    public static (Vector2 Centre, int Choice) Place(
        IReadOnlyList<Vector2> centres,
        Vector2 size,
        IReadOnlyList<Rect> clearOf,
        float margin,
        float gap
    )
    {
        var (best, choice, least) = (Vector2.Zero, -1, float.MaxValue);
        for (var i = 0; i < centres.Count; i++)
        {
            var centre = Inside(centres[i], size, margin);
            var box = new Rect(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
            var covered = clearOf.Sum(area => Overlap(box, Grown(area, gap)));
            if (covered < 1)
                return (centre, i);
            if (covered < least)
                (best, choice, least) = (centre, i, covered);
        }
        return (best, choice);
    }

    public static float Overlap(Rect a, Rect b)
    {
        var size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
    }

    private static Rect Grown(Rect area, float by) =>
        new(area.X - by, area.Y - by, area.Width + 2 * by, area.Height + 2 * by);
}
