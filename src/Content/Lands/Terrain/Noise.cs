namespace Zarvok2.Content;

/// <summary>Smooth noise over the ground.</summary>
public static class Noise
{
    /// <summary>From -1 to 1, with hills and hollows about <paramref name="size"/> apart.</summary>
    public static float At(Vector2 point, float size, int seed)
    {
        // Turned, so that the lattice does not line up with the screen.
        var scaled = new Vector2(point.X * 0.8f + point.Y * 0.6f, point.Y * 0.8f - point.X * 0.6f) / size;
        var (x, y) = (MathF.Floor(scaled.X), MathF.Floor(scaled.Y));
        float across = Falloff.Between(0, 1, scaled.X - x);
        float Row(float row) =>
            float.Lerp(Scatter.At(new(x, row, 0), seed), Scatter.At(new(x + 1, row, 0), seed), across);
        return float.Lerp(Row(y), Row(y + 1), Falloff.Between(0, 1, scaled.Y - y));
    }

    /// <summary>The same with finer wrinkles on top: a coastline, the edge of a drift.</summary>
    public static float Ragged(Vector2 point, float size, int seed) =>
        0.72f * At(point, size, seed) + 0.28f * At(point, size / 2.7f, seed + 1);
}
