/*
 * Defines the terrain as functions of a point, and builds the meshes of land, roads and water from
 * them. HeightAt is the base: it flattens the ground near roads and castle, sinks the lake and
 * raises hills and far peaks. Land samples it on a jittered grid and colours each corner through
 * GroundAt and BlightAt. Roads and Water lie at fixed heights and rely on HeightAt to keep the
 * ground level beneath the one and low beneath the other.
 */
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The lie of the valley. It is seen from the origin along z; its points are (x, z).</summary>
public static class ValleyFloor
{
    public const float BluffTop = 5.15f;

    /// <summary>From behind the far woods to behind the viewer.</summary>
    public static readonly Vector2[] Highway =
    [
        new(40, 72),
        new(24, 64),
        new(14.5f, 54),
        new(16.5f, 43),
        new(11.5f, 33),
        new(8.5f, 17),
        new(8, 8),
    ];

    public static readonly Vector2 Castle = new(0, 47);
    public static readonly Vector2 Gate = new(0.9f, 42.4f);

    private static readonly Vector2 Lake = new(-5.5f, 31);
    /// <summary>
    /// Highway, Gate and Castle must stay above the fields that use them, since static fields are
    /// initialised in the order of the text.
    /// </summary>
    private static readonly Vector2[] MainRoad = Smooth(Highway);
    private static readonly Vector2[] GateRoad = Smooth([
        Gate + new Vector2(-0.2f, 1),
        new(2, 38),
        new(5.5f, 34),
        new(11, 31.5f),
        new(12, 31),
    ]);
    private static readonly Paint Meadow = 0x86C045;
    private static readonly Paint DeepGrass = 0x4C9A44;
    private static readonly Paint Blight = 0x6A4C74;
    private static readonly Paint Crag = 0x6E78A8;

    /// <summary>
    /// Each road is a wide verge with a narrower track above it. Both verges lie at 0.02 and both
    /// tracks at 0.05, so where the roads meet, no verge cuts across a track.
    /// </summary>
    public static Shape Roads =>
        Ribbon(MainRoad, 2.3f, 0xA8AC54, 0.02f)
        + Ribbon(GateRoad, 1.6f, 0xA8AC54, 0.02f)
        + Ribbon(MainRoad, 1.8f, 0xE8C688, 0.05f)
        + Ribbon(GateRoad, 1.15f, 0xE8C688, 0.05f);

    /// <summary>
    /// The disc reaches 11 from the middle, a little past the bank, which ends near 8.5 / 0.8 =
    /// 10.6 along x. Its rim thus disappears under the rising ground.
    /// </summary>
    public static Shape Water =>
        Lathe(((Paint)0x58B4DC).Shining, 14, (11, -0.3f), (5, -0.3f), (0, -0.3f)).Mottled(0.03f).At(Lake.X, 0, Lake.Y);

    /// <summary>How far the Vorl has spoiled the land at a point, from 0 to 1.</summary>
    public static float BlightAt(Vector2 at) =>
        Maths.SmoothStep(0, 26, at.X + at.Y * 0.45f - 38 + 5 * Noise.At(at, 9, 4));

    /// <summary>
    /// Measures to the nearest point of the smoothed roads, not to the line between points. These
    /// are at most about 2 apart, so the result can be slightly too large.
    /// </summary>
    public static float ToRoad(Vector2 at) => MainRoad.Concat(GateRoad).Min(point => Vector2.Distance(point, at));

    public static float HeightAt(Vector2 at)
    {
        // Zero within 3.4 of a road, which is more than the verge's 2.3, and within 6.9 of the
        // castle's middle; full from 10 and 13.5. It multiplies hills and peaks alike, so roads
        // get a height of 0.
        var wild = Maths.SmoothStep(3.4f, 10, MathF.Min(ToRoad(at), Vector2.Distance(at, Castle) - 3.5f));
        var swell = 0.9f + Noise.At(at, 11, 1);
        // Peaks start at z = 72 and are full at 112. Squaring one minus the absolute noise makes
        // sharp crests where the noise crosses zero; they reach up to 14.5 on the left and 6 on
        // the right.
        var peaks =
            Maths.SmoothStep(72, 112, at.Y)
            * MathF.Pow(1 - MathF.Abs(Noise.Ragged(at, 15, 2)), 2)
            * float.Lerp(14.5f, 6, Maths.SmoothStep(-30, 20, at.X));
        var shore = Maths.SmoothStep(3.5f, 8.5f, ((at - Lake) * new Vector2(0.8f, 1)).Length() + Noise.At(at, 4, 3));
        return float.Lerp(-0.9f, wild * (swell * Maths.SmoothStep(25, 60, at.Y) * 1.3f + peaks), shore);
    }

    public static Vector3 On(float x, float z) => V(x, HeightAt(new(x, z)), z);

    /// <summary>A fan of facets that grow with distance, darkened under everything that stands on it.</summary>
    public static Shape Land(IReadOnlyList<(Vector2 At, float Radius)> shadows)
    {
        const int Rows = 58,
            Columns = 64;
        // Corners are computed once and shared by neighbouring faces, so the jitter opens no
        // cracks. Rows run from z = 14 to about 14 * 1.039^58 = 129, and the half width grows from
        // about 19 to 90.
        var corners = new Corner[Rows + 1, Columns + 1];
        for (var row = 0; row <= Rows; row++)
        for (var column = 0; column <= Columns; column++)
        {
            var z = 14 * MathF.Pow(1.039f, row + 0.3f * Scatter.At(V(row, column, 0), 1));
            var at = new Vector2(
                (2 * (column + 0.3f * Scatter.At(V(row, column, 0), 2)) / Columns - 1) * (z * 0.62f + 10),
                z
            );
            var point = On(at.X, at.Y);
            // 1 at the middle of a shadow, 0 at its radius and negative beyond, which the clamp
            // removes. Max keeps overlapping shadows from adding up, but throws on an empty list,
            // so at least one shadow must be passed.
            var shade = shadows.Max(shadow => 1 - Vector2.Distance(at, shadow.At) / shadow.Radius);
            corners[row, column] = new(point, GroundAt(at, point.Y).Mixed(0x24584C, Maths.Clamp01(shade) * 0.7f));
        }
        return new(
            from row in Enumerable.Range(0, Rows)
            from column in Enumerable.Range(0, Columns)
            from side in new[] { 0, 1 }
            select new Face([
                corners[row, column],
                corners[row + 1, column + side],
                corners[row + 1 - side, column + 1],
            ])
        );
    }

    /// <summary>
    /// Later layers cover earlier ones: grass, sand, rock, snow, and blight over them all. The
    /// sand's limits are given in falling order, so it grows as the ground sinks from -0.05 to
    /// -0.3.
    /// </summary>
    private static Paint GroundAt(Vector2 at, float height) =>
        Meadow
            .Mixed(DeepGrass, Maths.Clamp01(0.45f + Noise.Ragged(at, 8, 5)))
            .Mixed(0xE0D090, Maths.SmoothStep(-0.05f, -0.3f, height))
            .Mixed(Crag, Maths.SmoothStep(3, 6.5f, height))
            .Mixed(Palette.Linen, Maths.SmoothStep(9, 10.5f, height))
            .Mixed(Blight, BlightAt(at));

    /// <summary>
    /// Each span between two bends yields nine points, so the seven bends of Highway give 54, the
    /// last at 8/9 of the final span. Bend clamps its index, which repeats the first and last bends
    /// as the outer neighbours that the curve needs.
    /// </summary>
    private static Vector2[] Smooth(Vector2[] bends)
    {
        const int Steps = 9;
        return
        [
            .. from index in Enumerable.Range(0, bends.Length - 1)
            from step in Enumerable.Range(0, Steps)
            let point = Utility.PointOnCurve(
                Bend(index - 1),
                Bend(index),
                Bend(index + 1),
                Bend(index + 2),
                (float)step / Steps
            )
            select new Vector2(point.X, point.Y),
        ];

        Vector3 Bend(int index) => new(bends[Math.Clamp(index, 0, bends.Length - 1)], 0);
    }

    private static Shape Ribbon(Vector2[] spine, float halfWidth, Paint paint, float height)
    {
        return new(
            Enumerable
                .Range(0, spine.Length - 1)
                .Select(i => new Face(paint, Edge(i, -1), Edge(i + 1, -1), Edge(i + 1, 1), Edge(i, 1)))
        );

        Vector3 Edge(int i, int side)
        {
            // The direction runs from the previous point to the next, so these must differ or
            // Normalize yields NaN. The scatter depends only on index, side and width, so two
            // faces that share an edge compute the same corners.
            var along = Vector2.Normalize(spine[Math.Min(i + 1, spine.Length - 1)] - spine[Math.Max(i - 1, 0)]);
            var reach = side * halfWidth * (1 + 0.14f * Scatter.At(V(i, side, halfWidth), 3));
            return V(spine[i].X + along.Y * reach, height, spine[i].Y - along.X * reach);
        }
    }
}
