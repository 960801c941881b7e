namespace Zarvok2.Ui;

/// <summary>Keeps what floats over the screen, such as a tooltip, inside it.</summary>
public static class ScreenEdges
{
    /// <summary>How far a note keeps from the screen's edges and from what it must leave clear, in pixels.</summary>
    public const float Clearance = 6;

    /// <summary>
    /// Moves a note by as little as brings its frame inside the screen as it is now and off the areas that it must leave
    /// clear, such as a HUD's buttons.
    /// </summary>
    public static void KeepInside(
        SceneObject note,
        Renderer frame,
        Camera camera,
        IReadOnlyList<Rect>? clearOf = null
    ) => KeepInside(note, AreaOf(frame.Bounds, camera), camera, clearOf);

    /// <summary>
    /// Moves a note that covers that area of the screen by as little as brings the area inside the screen and off what it
    /// must leave clear; answers the move, in pixels.
    /// </summary>
    public static Vector2 KeepInside(SceneObject note, Rect area, Camera camera, IReadOnlyList<Rect>? clearOf = null)
    {
        var shift = ShiftInside(area, Inside, clearOf ?? []);
        if (shift != Vector2.Zero)
            note.Position = camera.ScreenToWorld(camera.WorldToScreen(note.Position) + new Vector3(shift, 0));
        return shift;
    }

    /// <summary>The screen as it is now, less the clearance along its edges, in pixels from the bottom left.</summary>
    public static Rect Inside => new(Clearance, Clearance, Screen.Width - 2 * Clearance, Screen.Height - 2 * Clearance);

    /// <summary>How many square pixels two areas have in common.</summary>
    public static float Overlap(Rect one, Rect other)
    {
        var size = Vector2.Min(one.Max, other.Max) - Vector2.Max(one.Min, other.Min);
        return MathF.Max(size.X, 0) * MathF.Max(size.Y, 0);
    }

    /// <summary>How much of the areas a place covers, each counted by its weight.</summary>
    public static float Covered(Rect place, IReadOnlyList<(Rect Area, float Weight)> taken)
    {
        var covered = 0f;
        foreach (var (area, weight) in taken)
            covered += weight * Overlap(place, area);
        return covered;
    }

    /// <summary>
    /// Of the places, given in order of preference, the first that meets none of the areas; where each meets some, the
    /// one that covers the least of them by weight. Answers its index.
    /// </summary>
    public static int LeastCovering(IReadOnlyList<Rect> places, IReadOnlyList<(Rect Area, float Weight)> taken)
    {
        var (best, least) = (0, float.MaxValue);
        for (var i = 0; i < places.Count; i++)
        {
            var covered = Covered(places[i], taken);
            if (covered <= 0)
                return i;
            if (covered < least)
                (best, least) = (i, covered);
        }
        return best;
    }

    /// <summary>
    /// Of the places, given in order of preference, the first that keeps clear of the areas as it is; where none does,
    /// the one that the shortest move brings clear, moved so.
    /// </summary>
    public static Rect NearestClear(IReadOnlyList<Rect> places, IReadOnlyList<Rect> clearOf)
    {
        (Rect Place, float Distance)? best = null;
        foreach (var place in places)
        {
            var shift = ShiftInside(place, Inside, clearOf);
            if (shift == Vector2.Zero)
                return place;
            if (best is not { } soFar || shift.Length() < soFar.Distance)
                best = (new Rect(place.X + shift.X, place.Y + shift.Y, place.Width, place.Height), shift.Length());
        }
        return best?.Place ?? default;
    }

    /// <summary>
    /// The shortest move that brings a box inside the free area and at least <see cref="Clearance"/> off every area
    /// that it must leave clear. Where the box does not fit, or no place is clear, only the free area's edges count.
    /// </summary>
    public static Vector2 ShiftInside(Rect box, Rect free, IReadOnlyList<Rect> clearOf)
    {
        var inside = Vector2.Max(free.Min - box.Min, Vector2.Zero) - Vector2.Max(box.Max - free.Max, Vector2.Zero);
        var (low, high) = (free.Min, free.Max - box.Size);
        if (clearOf.Count == 0 || low.X > high.X || low.Y > high.Y)
            return inside;

        // Where the box's lower left corner may not go: each area grown by the box's size and the clearance. The nearest
        // place that is left has, on each axis, the box's own coordinate or an edge of one of these.
        // Markers ask every frame, so the working lists are kept from one call to the next.
        var (barred, xs, ys) = (Barred, Xs, Ys);
        barred.Clear();
        xs.Clear();
        ys.Clear();
        xs.Add(box.X);
        xs.Add(low.X);
        xs.Add(high.X);
        ys.Add(box.Y);
        ys.Add(low.Y);
        ys.Add(high.Y);
        for (var i = 0; i < clearOf.Count; i++)
        {
            var (corner, size) = (clearOf[i].Min - box.Size - new Vector2(Clearance), clearOf[i].Size + box.Size);
            var bar = new Rect(corner.X, corner.Y, size.X + 2 * Clearance, size.Y + 2 * Clearance);
            barred.Add(bar);
            xs.Add(bar.X);
            xs.Add(bar.Max.X);
            ys.Add(bar.Y);
            ys.Add(bar.Max.Y);
        }

        Vector2? best = null;
        foreach (var x in xs)
        foreach (var y in ys)
        {
            var place = Vector2.Clamp(new Vector2(x, y), low, high);
            if (IsBarred(place, barred))
                continue;
            var shift = place - box.Min;
            if (best is not { } soFar || shift.LengthSquared() < soFar.LengthSquared())
                best = shift;
        }
        return best ?? inside;
    }

    // A game steps on one thread, and each game has its own copy of these.
    private static readonly List<Rect> Barred = [];
    private static readonly List<float> Xs = [],
        Ys = [];
    private static readonly List<Graphic> Shown = [];

    private static bool IsBarred(Vector2 place, List<Rect> barred)
    {
        foreach (var bar in barred)
            if (Within(place, bar))
                return true;
        return false;
    }

    /// <summary>Strictly inside, so that a box may touch what it keeps clear of.</summary>
    private static bool Within(Vector2 point, Rect area) =>
        point.X > area.X && point.X < area.Max.X && point.Y > area.Y && point.Y < area.Max.Y;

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
        var parts = Shown;
        parts.Clear();
        target.Collect(parts);
        Bounds? all = null;
        foreach (var part in parts)
            if (counts?.Invoke(part) ?? true)
                all = all is { } soFar ? soFar.Including(part.Bounds) : part.Bounds;
        parts.Clear();
        return all is { } box ? AreaOf(box, camera) : null;
    }
}
