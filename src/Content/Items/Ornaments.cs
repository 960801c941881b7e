/*
 * Makes the small decorative shapes that shields, shots and swords are put together from. Outlines
 * go to Forged, Blade or Extrude, and Fan and Wheel then copy a finished part about z, so a part
 * must be moved off the origin before it is fanned or wheeled. Forged counts in hundredths of a
 * unit, while the other builders here count in whole units. Motes and Barbed space their copies by
 * count - 1 and so need at least two, whereas Fan also accepts one. No state is kept, so the
 * methods may be called in any order.
 */
using static Zarvok2.Content.ItemLook;
using static Zarvok2.Content.Ornaments;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>
/// The ornaments of items, all about one unit in size and facing z. An emblem is centred on the origin; a sprig grows up
/// from it and leans to the right.
/// </summary>
public static class Ornaments
{
    /// <summary>
    /// A double-edged strip with a ridge along its middle, which may curve, wave or be notched. It is listed from the
    /// root up in hundredths of a unit: the height, the ridge's shift to the right, and half the width.
    /// </summary>
    public static Shape Forged(Paint paint, params (float Y, float Shift, float Half)[] stations)
    {
        // Side is -1 for the left edge and 1 for the right: station (30, 0, 17) gives (-0.17, 0.3,
        // 0) and (0.17, 0.3, 0). Both edges stay at z 0, where the front and back halves meet.
        static Vector3 Edge((float Y, float Shift, float Half) at, int side) =>
            V(at.Shift + side * at.Half, at.Y, 0) / 100;
        // The ridge stands 0.8 of the half width forward, but at most 0.07 of a unit, so wide
        // strips stay flat: a half width of 4 gives 0.032, and 17 is capped. A half width of 0
        // puts the ridge on the edges, which closes the strip to a point.
        static Vector3 Ridge((float Y, float Shift, float Half) at) =>
            V(at.Shift, at.Y, MathF.Min(at.Half * 0.8f, 7)) / 100;
        // Neighbouring stations are paired, so n stations give n - 1 steps of two faces each.
        // Where a half width is 0, three points coincide and Distinct turns the four-cornered face
        // into a triangle. Two such stations in a row would leave only two corners, so keep some
        // width between points.
        var front = new Shape(
            from step in stations.Zip(stations.Skip(1))
            from corners in new Vector3[][]
            {
                [Edge(step.First, -1), Ridge(step.First), Ridge(step.Second), Edge(step.Second, -1)],
                [Ridge(step.First), Edge(step.First, 1), Edge(step.Second, 1), Ridge(step.Second)],
            }
            select new Face(paint, [.. corners.Distinct()])
        );
        // The back is the front mirrored in z; the edges lie at z 0 and do not move, so the halves
        // join without a gap.
        return front + front.Scaled(1, 1, -1);
    }

    /// <summary>A strip one unit long whose stations swing between two shifts and two widths: a saw, a flame, a snake.</summary>
    public static Shape Rippled(
        Paint paint,
        int count,
        (float Shift, float Half) even,
        (float Shift, float Half) odd
    ) =>
        Forged(
            paint,
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(i =>
                        i % 2 == 0 ? (90f * i / count, even.Shift, even.Half) : (90f * i / count, odd.Shift, odd.Half)
                    ),
                (100, 0, 0),
            ]
        );

    /// <summary>Copies fanned out about z, over this many degrees from the first to the last.</summary>
    public static Shape Fan(Shape part, int count, float spread) =>
        Many(count, i => part.Turned(0, 0, count == 1 ? 0 : spread * (i / (count - 1f) - 0.5f)));

    /// <summary>
    /// Divides the full turn by count, not count - 1 as Fan does, because a copy at 360 degrees
    /// would cover the first. Four copies stand at 0, 90, 180 and 270.
    /// </summary>
    public static Shape Wheel(Shape part, int count) => Many(count, i => part.Turned(0, 0, 360f * i / count));

    /// <summary>The shape, and a copy that faces the other way.</summary>
    public static Shape BothFaces(Shape front) => front + front.Turned(0, 180);

    /// <summary>
    /// The lathe works about y, and the quarter turn about x makes the disc face z. It is not
    /// symmetrical in depth: at the default it runs from 0.07 behind the origin to a peak 0.14
    /// before it.
    /// </summary>
    public static Shape Disc(Paint paint, float radius, float depth = 0.14f) =>
        Lathe(paint, 8, (0, -depth / 2), (radius, -depth / 2), (radius * 0.8f, depth / 2), (0, depth)).Turned(90);

    public static Shape Hoop(Paint paint, float radius, float thickness) => Ring(paint, radius, thickness).Turned(90);

    /// <summary>Sparks that hang in the air about a rare item.</summary>
    public static Shape Motes(Paint glow, float from, float to, float radius, int count = 4) =>
        Many(
            count,
            i =>
                Gem(glow, 0.05f)
                    .Scaled(1, 1.7f, 1)
                    .At(i % 2 == 0 ? radius : -radius, float.Lerp(from, to, i / (count - 1f)), 0)
        );

    /// <summary>
    /// Profile points are radius, then height: a foot of 0.3 narrows to 0.24 and closes at 0.55.
    /// Four sides make it a square peg.
    /// </summary>
    public static Shape Stud(Paint paint) => Lathe(paint, 4, (0.3f, 0), (0.24f, 0.4f), (0, 0.55f));

    public static Shape Fin(Paint paint) => Blade(paint, 0.16f, (-0.2f, 0), (0.2f, 0), (0.34f, 0.9f), (-0.14f, 0.48f));

    /// <summary>
    /// Only the last step takes the tip's paint: its triangles are centred near y 0.8, while those
    /// of the step below are centred at 0.49.
    /// </summary>
    public static Shape Feather(Paint paint, Paint tip) =>
        Forged(paint, (0, 0, 4), (30, 0, 17), (68, 8, 19), (105, 24, 0)).Painted(tip, face => face.Centre.Y > 0.7f);

    public static Shape Frond(Paint paint) =>
        Forged(paint, (0, 0, 3), (38, 0, 27), (70, 8, 19), (105, 24, 0)).FadedUp(paint.Lighter());

    /// <summary>
    /// Each fin is shorter and turned further right than the last: height factors 1.2, 0.95 and 0.7
    /// at 12, -16 and -44 degrees. The fade comes after the joining, so the three share one.
    /// </summary>
    public static Shape Pinion(Paint paint) =>
        Many(3, i => Fin(paint).Scaled(0.7f, 1.2f - 0.25f * i, 1).Turned(0, 0, 12 - 28 * i))
            .FadedUp(paint.Lighter(0.5f));

    /// <summary>
    /// The outline steps in between its three outer points to scallop the skin. The bone follows
    /// the leading edge and ends a little beyond the skin's top corner.
    /// </summary>
    public static Shape BatWing(Paint skin, Paint bone) =>
        Extrude(
            skin,
            0.06f,
            (0, 0),
            (0.02f, 0.65f),
            (0.5f, 1.05f),
            (0.42f, 0.65f),
            (0.78f, 0.55f),
            (0.48f, 0.35f),
            (0.6f, 0.05f)
        ) + Horn(bone, V(0, 0, 0), V(-0.15f, 0.8f, 0), V(0.6f, 1.15f, 0), 0.11f, 3);

    public static Shape Pennon(Paint paint) => Forged(paint, (0, 0, 10), (35, 14, 16), (65, 2, 14), (100, 26, 0));

    public static Shape Bolt(Paint paint) =>
        Extrude(
            paint,
            0.1f,
            (-0.12f, 0),
            (0.12f, 0),
            (0.36f, 0.6f),
            (0.14f, 0.56f),
            (0.3f, 1.15f),
            (-0.2f, 0.36f),
            (0.03f, 0.4f)
        );

    public static Shape OxHorn(Paint paint) => Horn(paint, V(0, 0, 0), V(0.15f, 0.6f, 0), V(-0.38f, 0.95f, 0), 0.23f);

    public static Shape Icicles(Paint paint) =>
        Crystal(paint, 0.19f, 1.05f, 4) + Crystal(paint, 0.13f, 0.6f, 4).Turned(0, 0, -35);

    /// <summary>
    /// Mirrored binds to the gem alone, so one rod carries two knobs, at x 0.11 and -0.11.
    /// </summary>
    public static Shape Knuckle(Paint paint) =>
        Rod(paint, V(0, 0, 0), V(0, 0.7f, 0), 0.11f, 4) + Gem(paint, 0.21f).At(0.11f, 0.74f, 0).Mirrored();

    /// <summary>
    /// The spike starts just short of the rod's end, so the two overlap at the knee.
    /// </summary>
    public static Shape SpiderLeg(Paint paint, Paint tip) =>
        Rod(paint, V(0, 0, 0), V(-0.12f, 0.7f, 0), 0.09f, 3)
        + Spike(tip, V(-0.15f, 0.67f, 0), V(0.6f, 0.95f, 0), 0.11f, 3);

    public static Shape Curl(Paint paint) => Forged(paint, (0, 0, 18), (40, 16, 18), (70, 8, 13), (88, -30, 0));

    /// <summary>
    /// The glowing piece is pointed at both ends and starts at 58, below the stone's tip at 65 but
    /// shifted to its right, so it reads as a separate splinter.
    /// </summary>
    public static Shape Shards(Paint stone, Paint glow) =>
        Forged(stone, (0, 0, 8), (25, 0, 22), (65, 4, 0)) + Forged(glow, (58, 16, 0), (78, 20, 15), (120, 26, 0));

    public static Shape Sickle(Paint paint) => Forged(paint, (0, 0, 6), (30, 22, 15), (65, 22, 14), (100, -14, 0));

    public static Shape Ray(Paint paint) =>
        Blade(paint, 0.16f, Symmetric((0, -0.1f), (0.17f, 0.3f), (0, 1.1f))).FadedUp(Candlelight);

    /// <summary>
    /// Each arm begins 0.15 behind the centre, so the four overlap there and leave no hole.
    /// </summary>
    public static Shape Cross(Paint paint) =>
        Wheel(Blade(paint, 0.16f, Symmetric((0, -0.15f), (0.19f, 0.42f), (0, 0.52f))), 4);

    public static Shape Crown(Paint paint) =>
        Extrude(paint, 0.16f, Symmetric((0, -0.35f), (0.38f, -0.35f), (0.52f, 0.32f), (0.2f, 0.05f), (0, 0.48f)));

    /// <summary>
    /// The pupil is stretched into an upright slit and pushed forward 0.1, so that it comes out
    /// through the iris, whose dome peaks at 0.14.
    /// </summary>
    public static Shape Eye(Paint lid, Paint iris) =>
        Blade(lid, 0.2f, Star(2, 0.38f, 0.6f))
        + Disc(iris, 0.27f)
        + Gem(Ink, 0.1f).Scaled(0.8f, 2.3f, 1).At(0, 0, 0.1f);

    /// <summary>
    /// The toes are raised before they are fanned, which sets them on an arc at -45, 0 and 45
    /// degrees; the whole is then lowered to sit about the origin.
    /// </summary>
    public static Shape Paw(Paint paint) => (Disc(paint, 0.27f) + Fan(Gem(paint, 0.16f).Up(0.46f), 3, 90)).Up(-0.1f);

    public static Shape Anvil(Paint paint) =>
        Extrude(
            paint,
            0.18f,
            Symmetric((0, -0.35f), (0.36f, -0.35f), (0.14f, -0.1f), (0.2f, 0.05f), (0.55f, 0.33f), (0, 0.33f))
        );

    public static Shape Snowflake(Paint paint) =>
        Wheel(Blade(paint, 0.14f, Symmetric((0, 0), (0.11f, 0.36f), (0, 0.58f))), 6);

    public static Shape Death(Paint bone) =>
        Disc(bone, 0.44f, 0.2f).Up(0.1f)
        + Box(bone, 0.42f, 0.3f, 0.2f).Up(-0.34f)
        + Gem(Ink, 0.16f).At(0.18f, 0.03f, 0.12f).Mirrored();

    /// <summary>
    /// Three legs fan out to the right at -45, 0 and 45 degrees, and the mirror makes six.
    /// </summary>
    public static Shape Spider(Paint paint) =>
        Gem(paint, 0.27f).Scaled(1, 1.4f, 0.8f)
        + Fan(Spike(paint, V(0, 0, 0), V(0.68f, 0, 0), 0.09f, 3), 3, 90).Mirrored();

    /// <summary>
    /// The box is 0.32 deep and so reaches 0.16 forward, just past the disc's peak of 0.14; a
    /// shallower one would sink out of sight.
    /// </summary>
    public static Shape Coin(Paint paint, Paint hole) => Disc(paint, 0.5f) + Box(hole, 0.3f, 0.3f, 0.32f);

    /// <summary>Its horns point up.</summary>
    public static Shape Crescent(Paint paint)
    {
        // Forged straight and then wound about the middle, so that both edges are true arcs.
        const float Sweep = 1.6f;
        // SinPi gives exactly 0 at both ends, so the strip closes to points there. At the middle
        // it spans x -0.25 to 0.07.
        var strip = Forged(
            paint,
            [.. Enumerable.Range(0, 9).Select(i => (i * 12.5f, -9 * float.SinPi(i / 8f), 16 * float.SinPi(i / 8f)))]
        );
        return strip.Warped(point =>
        {
            // Height 0 to 1 becomes -0.8 to 0.8 half turns, or 144 degrees to either side of
            // straight down. Height 0.5 lands at the bottom, and both ends come up as horns.
            var (sin, cos) = float.SinCosPi((point.Y - 0.5f) * Sweep);
            // The strip's x is added to the radius, so the middle lies between radii 0.17 and
            // 0.49.
            return V(sin * (0.42f + point.X), -cos * (0.42f + point.X), point.Z);
        });
    }

    public static Shape Blaze(Paint paint, Paint heart)
    {
        var tongue = Forged(paint, (0, 0, 0), (22, 0, 29), (60, -9, 17), (112, 10, 0));
        // The heart is 0.3 deep against at most 0.14 for the tongue, so it shows on both faces.
        return tongue + Blade(heart, 0.3f, Symmetric((0, 0), (0.16f, 0.22f), (0, 0.62f)));
    }

    /// <summary>A blade one unit long, made of arrowheads that shrink toward the point.</summary>
    public static Shape Barbed(Paint paint, int count, float half) =>
        Forged(paint, (0, 0, half * 0.45f), (100f / count, 0, half * 0.45f))
        + Many(
            count,
            i =>
                Forged(
                        paint,
                        (0, 0, half * 0.4f),
                        (4, 0, half * (1 - 0.35f * i / count)),
                        (i == count - 1 ? 34 : 48, 0, 0)
                    )
                    .Up(0.12f + 0.6f * i / (count - 1))
        );

    public static Shape Sunburst(Paint rays, Paint disc) =>
        Blade(rays, 0.16f, Star(8, 0.62f, 0.36f)) + Disc(disc, 0.3f);
}
