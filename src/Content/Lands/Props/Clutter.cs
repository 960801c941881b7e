/*
 * Builds small props from basic shapes and from pieces of Masonry, Houses and Stones. Some build
 * on others: Rowboat puts seats in a Hull, Stores stacks Crates, and Cart carries whatever load
 * the caller gives it. Transforms act in the order they are chained, and only on the term they
 * follow, so a part is shaped and turned before it is set in place.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The small things that people leave about. Each stands on the origin; long ones lie along z.</summary>
public static class Clutter
{
    /// <summary>
    /// The seats, at 0.3, must stay below the rim, which is lowest amidships: 0.92 * 0.42, or about
    /// 0.39.
    /// </summary>
    public static Shape Rowboat(Paint boards) =>
        Hull(boards, 0.55f, 0.42f, 1.25f) + Box(Timber.Lighter(), 0.9f, 0.05f, 0.22f).Row(2, V(0, 0, 0.7f)).Up(0.3f);

    /// <summary>An open, planked hull, pointed at both ends; the sizes are half its beam, its depth and half its length.</summary>
    public static Shape Hull(Paint boards, float beam, float depth, float length)
    {
        var shell = Lathe(boards, 10, (0, 0.1f), (0.6f, 0.1f), (0.82f, 0.4f), (0.94f, 0.7f), (1, 1))
            .Turned(0, 18)
            .Striped(boards.Darker(0.18f), 0.35f);
        // Shell, lining and rim are joined at unit size and warped together, so that they still
        // meet. With z from -1 to 1, the ends narrow to 0.7 of the beam and the rim rises from
        // 0.92 of the depth amidships to 1.32.
        return (
            shell
            + shell.InsideOut().Repainted(paint => paint.Darker(0.25f))
            + Ring(boards.Lighter(), 1, 0.07f, 10).Turned(0, 18).Up(1)
        )
            .Warped(point =>
                V(
                    point.X * beam * (1 - 0.3f * point.Z * point.Z),
                    point.Y * depth * (1 + 0.4f * point.Z * point.Z) - 0.08f * depth,
                    point.Z * length
                )
            )
            .Mottled(0.06f);
    }

    public static Shape Crate() => Masonry.Planking(Timber.Lighter(0.1f), 0.6f, 0.6f, 0.6f);

    /// <summary>
    /// The upper crate is scaled before it is raised, so 0.6 is still the full height of the one
    /// below.
    /// </summary>
    public static Shape Stores() =>
        Crate() + Crate().Scaled(0.7f).Turned(0, 25).At(0.05f, 0.6f, 0) + Masonry.Keg(0.7f).At(0.75f, 0, 0.15f);

    /// <summary>
    /// The foot starts below the ground, which hides its jittered edge.
    /// </summary>
    public static Shape Haystack(int seed = 0) =>
        Lathe(Straw.Darker(0.2f), 7, (0.62f, -0.1f), (0.72f, 0.45f), (0.45f, 1), (0, 1.3f))
            .Jittered(0.05f, seed)
            .FadedUp(Straw.Lighter()) + Spike(DarkTimber, V(0, 1.2f, 0), V(0.05f, 1.7f, 0), 0.06f);

    /// <summary>
    /// Wheels of radius 0.4 have their centres at 0.4, so they touch the ground. The load should
    /// stand on its own origin.
    /// </summary>
    public static Shape Cart(Shape load) =>
        Masonry.Planking(Timber, 0.9f, 0.35f, 1.4f).Up(0.4f)
        + (
            Cylinder(DarkTimber, 0.4f, 0.1f).Turned(0, 0, -90).At(0.5f, 0.4f, -0.1f)
            + Beam(Timber, V(0.35f, 0.5f, 0.6f), V(0.3f, 0.05f, 1.7f), 0.08f)
        ).Mirrored()
        + load.Up(0.7f);

    /// <summary>
    /// The lamp's cap ends at 1.1 + 0.3 + 0.16 = 1.56, just under the arm.
    /// </summary>
    public static Shape Lantern(Paint flame) =>
        Box(DarkTimber, 0.12f, 1.7f, 0.12f).Grounded()
        + Beam(DarkTimber, V(0, 1.6f, 0), V(0.5f, 1.6f, 0), 0.08f)
        + (Lathe(flame, 4, (0.12f, 0), (0.19f, 0.3f)) + Cone(Iron, 0.24f, 0.16f, 4).Up(0.3f)).At(0.42f, 1.1f, 0);

    public static Shape Signpost() =>
        Box(DarkTimber, 0.12f, 1.3f, 0.12f).Grounded()
        + Many(
            2,
            i =>
                Extrude(
                        Timber.Lighter(),
                        0.06f,
                        (-0.25f, -0.12f),
                        (-0.25f, 0.12f),
                        (0.4f, 0.12f),
                        (0.55f, 0),
                        (0.4f, -0.12f)
                    )
                    .Turned(0, 160 * i, 5)
                    .At(0, 1.1f - 0.32f * i, 0.08f)
        );

    /// <summary>
    /// The roof sits at 1.4, the height of its posts; change both together.
    /// </summary>
    public static Shape Well(Paint roof) =>
        Masonry.RoundWall(Granite, 0.55f, 0.55f, 8)
        + Cylinder(0x2F6F90, 0.4f, 0.57f)
        + Box(DarkTimber, 0.1f, 1.4f, 0.1f).Grounded().Row(2, V(0, 0, 1))
        + Houses.TiledRoof(roof, 0.8f, 0.4f, 0.9f, Timber).Up(1.4f);

    /// <summary>
    /// Stones and sticks are set off centre before being repeated around it; the sticks all meet
    /// 0.3 up.
    /// </summary>
    public static Shape Campfire() =>
        Stones.Pebble(Granite).Scaled(1.2f).At(0.45f, 0, 0).Around(7)
        + Beam(DarkTimber, V(0.35f, 0, 0), V(0, 0.3f, 0), 0.1f).Around(4)
        + Cone(Ember, 0.22f, 0.7f, 5).Jittered(0.04f).FadedUp(Candlelight);

    /// <summary>Rows of one plant, each along x.</summary>
    public static Shape Crop(Func<int, Shape> plant, int length, int rows, float spacing = 0.6f) =>
        Many(rows, row => plant(row).Row(length, V(spacing, 0, 0)).At(0, 0, (row - (rows - 1) / 2f) * 0.8f))
            .Jittered(0.04f);
}
