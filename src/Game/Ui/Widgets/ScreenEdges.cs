namespace Zarvok2.Ui;

/// <summary>Keeps what floats over the screen, such as a tooltip, inside it.</summary>
public static class ScreenEdges
{
    /// <summary>Moves a note by as far as its frame sticks out past the edges of the screen as it is now.</summary>
    public static void KeepInside(SceneObject note, Renderer frame, Camera camera)
    {
        var (corner, opposite) = (camera.WorldToScreen(frame.Bounds.Min), camera.WorldToScreen(frame.Bounds.Max));
        var low = Vector2.Min(new(corner.X, corner.Y), new(opposite.X, opposite.Y));
        var high = Vector2.Max(new(corner.X, corner.Y), new(opposite.X, opposite.Y));
        var screen = new Vector2(Screen.Width, Screen.Height);
        var shift = Vector2.Max(-low, Vector2.Zero) - Vector2.Max(high - screen, Vector2.Zero);
        if (shift != Vector2.Zero)
            note.Position = camera.ScreenToWorld(camera.WorldToScreen(note.Position) + new Vector3(shift, 0));
    }
}
