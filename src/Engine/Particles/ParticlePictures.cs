/*
 * Paints a square sheet of 4 by 4 cells by formula, one cell for each value of ParticleShape, when
 * Sheet is first read. PaintSheet turns a sheet position into a shape and a point in its cell, and
 * Paint answers with grey and alpha there. CellOf gives the same cell's corners to whoever draws a
 * quad, so the two must agree on the layout. Most outlines are distances, negative within, that
 * Inside turns into soft-edged coverage.
 */
using static System.MathF;

namespace Zarvok2.Engine;

/// <summary>Paints every particle shape, in greys, on one sheet, so that all effects can be drawn together.</summary>
internal static class ParticlePictures
{
    /// <summary>
    /// Also the number of rows, so there is room for 16 shapes and the enum fills them all; a
    /// further one needs a larger value here.
    /// </summary>
    private const int Columns = 4;
    private const int CellPixels = 128;

    /// <summary>Shapes are painted within a radius of 1; a cell reaches a little further so that none bleeds into the next.</summary>
    private const float CellRadius = 1.08f;
    /// <summary>
    /// In shape units, to either side of an outline. A cell's 128 pixels span 2.16 units, so an
    /// edge fades over about three pixels.
    /// </summary>
    private const float EdgeWidth = 0.025f;

    public static Texture Sheet => field ??= Texture.Paint(Columns * CellPixels, Columns * CellPixels, PaintSheet);

    public static (Vector2 Min, Vector2 Max) CellOf(ParticleShape shape)
    {
        // The order of the enum decides the place: Shard is 7, so column 3 and row 1, from (0.75,
        // 0.25) to (1, 0.5). The row relies on whole-number division.
        var cell = new Vector2((int)shape % Columns, (int)shape / Columns);
        return (cell / Columns, (cell + Vector2.One) / Columns);
    }

    private static Color PaintSheet(Vector2 uv)
    {
        var cell = Vector2.Truncate(uv * Columns);
        // Centres the point in its cell and flips it so that y points up: uv (0.875, 0.25) lies in
        // cell (3, 1) at (0, 1.08), its top middle.
        var point = (uv * Columns - cell - new Vector2(0.5f)) * new Vector2(2, -2) * CellRadius;
        var (grey, alpha) = Paint((ParticleShape)(cell.Y * Columns + cell.X), point);
        return new Color(grey, grey, grey, alpha);
    }

    private static (float Grey, float Alpha) Paint(ParticleShape shape, Vector2 p)
    {
        // The turn runs clockwise from straight up. Adding 1 keeps it positive, from 0.5 to 1.5,
        // so that the remainder in Burst numbers its points 0 to 8; negative turns would make the
        // left half mirror the right.
        float r = p.Length(),
            turn = Atan2(p.X, p.Y) / Tau + 1;
        var a = Vector2.Abs(p);
        // Among distances, Max keeps what two outlines share and Min joins them: Cross joins two
        // bars of half width 0.28 and cuts them at 0.85. Among coverages, Max joins and a product
        // cuts. The last arm paints Coin, and would also catch a shape without an arm.
        return shape switch
        {
            ParticleShape.Soft => (1, Pow(Falloff.Between(1, 0, r), 1.4f)),
            ParticleShape.Disc => (0.92f + 0.08f * p.Y, Inside(r - 0.95f)),
            ParticleShape.Puff => Puff(p),
            ParticleShape.Spark => (1, Max(Inside(Sqrt(a.X) + Sqrt(a.Y) - 1), 0.6f * Falloff.Between(0.7f, 0, r))),
            ParticleShape.Star => (1 - 0.2f * r, Inside(Spikes(r, turn, 5, inner: 0.48f, outer: 1))),
            ParticleShape.Ring => (1, Inside(r - 0.97f) * Pow(Falloff.Between(0.55f, 0.95f, r), 2)),
            ParticleShape.Flame => Flame(p),
            ParticleShape.Shard => (
                p.X > 0.25f * p.Y ? 0.72f : 1,
                Inside(Max(Max(a.X * 1.2f + p.Y * 0.5f - 0.5f, -p.Y - p.X * 0.6f - 0.6f), p.X - p.Y * 0.5f - 0.65f))
            ),
            ParticleShape.Leaf => (p.X > 0 ? 0.8f : 1, Inside(new Vector2(a.X + 0.75f, p.Y).Length() - 1.22f)),
            ParticleShape.Bubble => (
                1,
                Max(
                    Inside(r - 0.95f) * (0.15f + 0.85f * Pow(r, 6)),
                    Inside(Vector2.Distance(p, new(-0.35f, 0.4f)) - 0.17f)
                )
            ),
            ParticleShape.Cross => (1, Inside(Max(Min(a.X, a.Y) - 0.28f, Max(a.X, a.Y) - 0.85f))),
            ParticleShape.Slash => (
                1,
                Inside(r - 0.97f) * Falloff.Between(0.98f, 1.2f, Vector2.Distance(p, new(0, -0.36f)))
            ),
            ParticleShape.Burst => (
                1,
                Inside(Spikes(r, turn, 9, inner: 0.42f, outer: 0.84f + 0.16f * Cos(Round(turn * 9) % 9 * 2.4f)))
            ),
            ParticleShape.Web => (1, Web(r, turn)),
            ParticleShape.Rune => (1, Rune(r, turn)),
            _ => (Abs(r - 0.7f) < 0.06f || r > 0.88f ? 0.68f : 0.9f + 0.1f * (p.Y - p.X), Inside(r - 0.95f)),
        };
    }

    /// <summary>Coverage from a distance that is negative within a shape.</summary>
    private static float Inside(float distance) => Falloff.Between(EdgeWidth, -EdgeWidth, distance);

    private static float Stroke(float distance, float width) => Inside(Abs(distance) - width / 2);

    /// <summary>Radians to the nearest of some evenly spread spokes.</summary>
    private static float OffSpoke(float turn, int spokes) => Abs(turn * spokes - Round(turn * spokes)) * Tau / spokes;

    /// <summary>The distance to the outline of a star.</summary>
    private static float Spikes(float r, float turn, int points, float inner, float outer)
    {
        static Vector2 Polar(float radius, float angle) => new Vector2(Cos(angle), Sin(angle)) * radius;

        // OffSpoke folds the star onto half of one point, so a single straight edge, from the tip
        // to the inner corner half way to the next tip, serves for the whole outline.
        var tip = new Vector2(outer, 0);
        var edge = Vector2.Normalize(Polar(inner, PI / points) - tip);
        // The edge's normal points outwards: for Star the tip gives 0 and the centre about -0.42.
        return Vector2.Dot(Polar(r, OffSpoke(turn, points)) - tip, new Vector2(edge.Y, -edge.X));
    }

    private static (float Grey, float Alpha) Puff(Vector2 p)
    {
        // Centre x, centre y and radius. Later lobes are painted over earlier ones, so their order
        // shows.
        ReadOnlySpan<Vector3> lobes =
        [
            new(0.05f, 0.42f, 0.5f),
            new(-0.48f, 0.1f, 0.46f),
            new(0.5f, 0.05f, 0.45f),
            new(-0.22f, -0.42f, 0.46f),
            new(0.28f, -0.4f, 0.42f),
            new(0, 0, 0.5f),
        ];
        float grey = 0.8f,
            alpha = 0;
        foreach (var lobe in lobes)
        {
            var within = (p - new Vector2(lobe.X, lobe.Y)) / lobe.Z;
            float cover = Falloff.Between(1.1f, 0.7f, within.Length());
            grey = float.Lerp(grey, 0.88f + 0.07f * (within.Y - within.X / 2) + 0.07f * p.Y, cover);
            // Covers what is still bare: two covers of 0.5 make 0.75, and the sum never passes 1.
            alpha += (1 - alpha) * cover;
        }
        return (grey, alpha);
    }

    /// <summary>Three tongues from one root, brightest in the heart.</summary>
    private static (float Grey, float Alpha) Flame(Vector2 p)
    {
        float Tongue(float length, float width, float lean)
        {
            // Height runs from 0 at the root to 1 at the tip, and the width is zero at both ends.
            // Without the clamp, points below the root or above the tip would give NaN.
            float height = Math.Clamp((p.Y + 0.95f) / length, 0, 1);
            float halfWidth = width * Sqrt(height) * Pow(1 - height, 1.25f);
            return halfWidth - Abs(p.X - lean * Sqrt(height) - 0.14f * height * Sin(height * 7));
        }

        // The deepest tongue wins, which joins the three; depth is negative outside them.
        float depth = Max(Tongue(1.9f, 1.15f, 0), Max(Tongue(1.4f, 0.7f, -0.7f), Tongue(1.15f, 0.7f, 0.72f)));
        return (0.85f + 0.15f * Falloff.Between(0.05f, 0.3f, depth), Falloff.Between(0, 0.08f, depth));
    }

    private static float Web(float r, float turn)
    {
        const int Spokes = 8;
        const float Spacing = 0.27f;
        float off = OffSpoke(turn, Spokes);
        // Midway between spokes the sine reaches 1, so the ring at 0.27 dips inwards there to
        // about 0.237.
        float sagging = r * (1 + 0.14f * Sin(off * Spokes / 2));
        // Distance to the nearest multiple of the spacing; the limit of 0.9 leaves rings at 0.27,
        // 0.54 and 0.81.
        float threads = sagging < 0.9f ? Stroke(sagging - Spacing * Round(sagging / Spacing), 0.04f) : 0;
        // Radius times angle is a length, so the spokes keep one width instead of widening
        // outwards.
        return Max(threads, Stroke(r * off, 0.045f) * Inside(r - 1));
    }

    private static float Rune(float r, float turn)
    {
        // Each side lies 0.38 from the centre, which puts the corners at 0.76, just within the
        // ring at 0.77.
        static float Triangle(float r, float turn) => Stroke(r * Cos(OffSpoke(turn, 3)) - 0.38f, 0.04f);

        float rings = Max(Stroke(r - 0.95f, 0.05f), Stroke(r - 0.77f, 0.035f));
        float ticks = Stroke(r - 0.86f, 0.07f) * Stroke(r * OffSpoke(turn, 18), 0.1f);
        // The second triangle is half a turn round, which makes a six-pointed star.
        float star = Max(Triangle(r, turn), Triangle(r, turn + 0.5f)) * Inside(r - 0.77f);
        return Max(Max(rings, ticks), Max(star, 0.15f * Inside(r - 0.95f)));
    }
}
