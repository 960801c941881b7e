namespace Zarvok2.Ui;

/// <summary>Keeps what floats over the screen, such as a tooltip, inside it.</summary>
public static class ScreenEdges
{
    /// <summary>Moves a note by as far as its frame sticks out past the edges of the screen as it is now.</summary>
    public static void KeepInside(SceneObject note, Renderer frame, Camera camera)
    {
        var area = AreaOf(frame.Bounds, camera);
        var screen = new Vector2(Screen.Width, Screen.Height);
        var shift = Vector2.Max(-area.Min, Vector2.Zero) - Vector2.Max(area.Max - screen, Vector2.Zero);
        if (shift != Vector2.Zero)
            note.Position = camera.ScreenToWorld(camera.WorldToScreen(note.Position) + new Vector3(shift, 0));
    }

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
}
