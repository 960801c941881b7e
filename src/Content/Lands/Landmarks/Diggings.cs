/*
 * Composes the shapes of quarry and mine from painted primitives, with the Silk paint shared by
 * webs and egg sacs. Larger pieces call smaller ones: the colossus stands beside Scaffold, and the
 * web hangs between two copies of Stalagmite. Paired parts are built on one side and mirrored, and
 * parts in a ring are first moved outward, then turned about the middle.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The works of Blackrock's quarry and of the mines of Trox.</summary>
public static class Diggings
{
    private static readonly Paint Silk = ((Paint)0xEDEAF6) with { Glow = 0.6f };

    /// <summary>A crowned head, half cut from the living rock, in its scaffold.</summary>
    public static Shape Colossus(Paint stone, Paint rock)
    {
        // The head block spans heights 0 to 2.7, and the crown starts at 2.5 so that it grips the
        // brow.
        var head =
            Block(stone, 2.3f, 2.7f, 2, 0.4f).Up(1.35f)
            + Block(stone.Lighter(0.15f), 2.2f, 0.32f, 0.5f, 0.1f).At(0, 2.05f, 1)
            + Box(stone.Lighter(0.1f), 0.62f, 0.9f, 0.5f).Tapered(0.5f).At(0, 1.5f, 1.1f)
            + Box(Ember, 0.46f, 0.2f, 0.1f).At(0.58f, 1.72f, 1.03f).Mirrored()
            + Box(rock.Darker(), 1, 0.12f, 0.1f).At(0, 0.72f, 1.02f)
            + Block(stone, 0.3f, 0.8f, 0.5f, 0.1f).At(1.25f, 1.6f, 0.2f).Mirrored()
            + (
                Cylinder(stone.Lighter(0.2f), 1.28f, 0.35f)
                + Cone(stone.Lighter(0.25f), 0.34f, 0.7f, 4).At(0, 0.3f, 0.98f).Around(8)
            ).Up(2.5f);
        // Only the head is tilted: rock and scaffold are added after the turn, so they stay
        // upright.
        return head.Turned(-14).Shaded(0.2f)
            + Stones.Basalt(rock, 1).Scaled(1.3f).At(1.5f, 0, -1.1f)
            + Scaffold().At(-1.9f, 0, 0.4f);
    }

    public static Shape Crane(Paint stone)
    {
        // Jib, rope and load share this point. The rope hangs from 3.3 to 1.7, and the load, 0.65
        // high and centred at 1.4, reaches up to 1.725 and so hides the rope's end.
        var tip = V(-2.2f, 3.3f, 0);
        return Masonry.Planking(Timber, 1.1f, 0.4f, 1.1f)
            + Beam(DarkTimber, default, V(0, 2.7f, 0), 0.24f)
            + Beam(Timber, V(0.9f, 2, 0), tip, 0.18f)
            + Beam(Timber, V(0, 1, 0), V(-1.2f, 2.85f, 0), 0.13f)
            + Rock(Iron, 0.36f).At(0.9f, 1.75f, 0)
            + Ring(Timber, 0.6f, 0.09f, 10).Turned(90).At(0, 1, 0.4f)
            + Beam(Straw, tip, tip.WithY(1.7f), 0.05f)
            + Block(stone, 0.9f, 0.65f, 0.65f).At(tip.WithY(1.4f));
    }

    /// <summary>
    /// The upper block's centre is 0.56 above the lower ones', just over their height of 0.55. The
    /// seed turns only that block: seed 2 by 30 degrees.
    /// </summary>
    public static Shape CutBlocks(Paint stone, int seed = 0) =>
        (
            Block(stone, 0.85f, 0.55f, 0.6f).Row(2, V(0.92f, 0, 0)).Up(0.25f)
            + Block(stone, 0.85f, 0.55f, 0.6f).Turned(0, 15 * seed).Up(0.81f)
        )
            .Mottled(0.05f)
            .Shaded(0.2f);

    /// <summary>A timbered mouth in a knoll of rock, wide enough for a road, which enters it along -z.</summary>
    public static Shape MineMouth(Paint rock) =>
        Many(
                7,
                i =>
                    Rock(rock, 1.15f, i)
                        .Scaled(1, 1, 1.7f)
                        .At(2.35f * Maths.CosDeg(30 * i), 0.2f + 2.5f * Maths.SinDeg(30 * i), -1.5f)
            )
            .Shaded(0.25f)
        + Box(Ink, 3, 2.4f, 2.4f).At(0, 1.1f, -1.5f)
        + (
            Box(Timber, 0.34f, 2.2f, 0.34f).At(1.4f, 1.1f, 0.2f)
            + Beam(Timber, V(1.4f, 1.5f, 0.2f), V(0.8f, 2.15f, 0.2f), 0.2f)
        ).Mirrored()
        + Box(Timber.Lighter(0.12f), 3.6f, 0.38f, 0.44f).At(0, 2.25f, 0.25f)
        + Gem(Candlelight, 0.2f).At(1.4f, 1.5f, 0.52f).Mirrored();

    /// <summary>The winding tower over a shaft, beside its engine house.</summary>
    public static Shape Headframe()
    {
        // Each bar crosses the whole wheel, so three of them make six spokes.
        var wheel = Ring(Rust, 0.72f, 0.09f, 12) + Box(Iron, 1.4f, 0.06f, 0.06f).Around(3);
        // The rope leaves at (-0.4, 3.7): 0.4 aside and 0.6 above the hub at 3.1, about 0.72 away,
        // which is on the rim. If the wheel moves, that point has to follow.
        return Cylinder(Ink, 0.85f, 0.12f)
            + (
                Beam(Timber, V(0.95f, 0, 0.95f), V(0.4f, 2.5f, 0.4f), 0.2f)
                + Beam(DarkTimber, V(0.85f, 0.4f, 0.85f), V(-0.55f, 1.8f, 0.55f), 0.1f).Mirrored()
            ).Around(4)
            + Box(Timber.Lighter(0.15f), 1.4f, 0.14f, 1.4f).Up(2.5f)
            + wheel.Turned(90).Up(3.1f)
            + Beam(Straw, V(-0.4f, 3.7f, 0), V(-2.6f, 1.5f, 0), 0.05f)
            + Houses.Barn(Timber, Rust).Scaled(0.7f).At(-2.7f, 0, 0);
    }

    /// <summary>A length of track along x, with a full tub on it.</summary>
    public static Shape OreLine(Paint ore) =>
        Box(DarkTimber, 0.18f, 0.06f, 0.95f).Row(9, V(0.5f, 0, 0)).Up(0.03f)
        + Box(Steel, 4.5f, 0.07f, 0.07f).Row(2, V(0, 0, 0.6f)).Up(0.1f)
        + Box(Rust, 0.9f, 0.55f, 0.6f).Tapered(1.25f).Up(0.55f)
        + Masonry.AtCorners(Cylinder(Iron, 0.17f, 0.08f, 6).Centred().Turned(90).Up(0.27f), 0.6f, 0.66f)
        + Many(4, i => Rock(ore, 0.22f, i).At(0.25f, 0.88f, 0).Turned(0, 90 * i + 30));

    /// <summary>A web strung between two spikes of rock, facing z.</summary>
    public static Shape Web(Paint rock, int seed = 0)
    {
        const int spokes = 7;
        // A point on the given spoke, counted from straight up. Knot(7) comes round to Knot(0), so
        // the strand from the last spoke closes the ring without wrapping the index.
        Vector3 Knot(int spoke, float radius) => Quaternion.Euler(0, 0, 360f * spoke / spokes) * V(0, radius, 0);
        // Three rings at radii 0.3, 0.6 and 0.9 leave the outer 0.35 of each spoke bare.
        var net = Many(
            spokes,
            i =>
                Spike(Silk, default, Knot(i, 1.25f), 0.03f, 3)
                + Many(3, ring => Spike(Silk, Knot(i, 0.3f + 0.3f * ring), Knot(i + 1, 0.3f + 0.3f * ring), 0.03f, 3))
        );
        return net.Turned(-25).Up(1.1f) + Stalagmite(rock, seed).Scaled(1.25f).At(1.15f, 0, -0.2f).Mirrored();
    }

    public static Shape Stalagmite(Paint rock, int seed = 0) =>
        Lathe(rock, 5, (0.45f, -0.1f), (0.24f, 0.7f), (0, 1.7f))
            .Jittered(0.07f, seed)
            .Mottled()
            .FadedUp(rock.Lighter(0.3f));

    /// <summary>
    /// Tilt, then distance, then turn: swapping the last two would leave the three eggs on one
    /// spot. They are 120 degrees apart, so seed 4 brings the same layout as seed 0.
    /// </summary>
    public static Shape EggSacs(int seed = 0) =>
        Many(3, i => Egg(Silk, 0.2f, 0.27f, 0.2f, 5).Turned(15).At(0, 0.2f, 0.22f).Turned(0, 120 * i + 30 * seed))
            .Shaded();

    /// <summary>
    /// The floors lie 1.1 apart about a middle of 1.6, so the lower one is at 1.05, where the
    /// braces end.
    /// </summary>
    private static Shape Scaffold() =>
        Masonry.AtCorners(Box(DarkTimber, 0.1f, 2.6f, 0.1f).Grounded(), 0.9f, 1.2f)
        + Box(Timber.Lighter(0.15f), 1.15f, 0.08f, 1.45f).Row(2, V(0, 1.1f, 0)).Up(1.6f)
        + Beam(Timber, V(-0.45f, 0, 0.6f), V(0.45f, 1.05f, 0.6f), 0.08f).Mirrored();
}
