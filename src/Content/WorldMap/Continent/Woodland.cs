/*
 * Makes low-detail plants, stones, peaks and clouds. Most methods take paints and return a
 * function from a seed to a Shape, so a kind of plant is chosen once and then called for each
 * variant; Peak and Cloud take the seed directly. Depending on the maker, the seed picks a paint,
 * a form, a height, a turn or the jitter. Round and Tall are a Stem with a Crown, and Rainforest
 * mixes Round with Palm. Nothing is kept between calls.
 */
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>
/// What grows wild on the continent. Hundreds are in view at once, each a few pixels wide, so they have a tenth of the
/// faces of a battle's props. Each maker gives a variant for a seed.
/// </summary>
public static class Woodland
{
    /// <summary>
    /// The seed wraps around the paints: with three of them, seed 4 takes the second. It needs at
    /// least one paint and a seed that is not negative. The crown starts at 0.5, below the stem's
    /// top at 0.7, so the trunk ends among the leaves.
    /// </summary>
    public static Func<int, Shape> Round(params Paint[] leaves) =>
        seed =>
            Stem(0.7f) + Crown(leaves[seed % leaves.Length], seed, (0.55f, 0.5f), (0.9f, 1.05f), (0.66f, 1.7f), (0, 2));

    public static Func<int, Shape> Tall(params Paint[] leaves) =>
        seed =>
            Stem(0.5f) + Crown(leaves[seed % leaves.Length], seed, (0.35f, 0.35f), (0.58f, 1), (0.4f, 1.9f), (0, 2.7f));

    /// <summary>
    /// The tiers start at 0.15, 0.77 and 1.39 and each begins below the tip of the one under it,
    /// the first tip being at 1.45, so the tree needs no trunk. Without snow, the tips fade to a
    /// lighter green that brightens from tier to tier.
    /// </summary>
    public static Func<int, Shape> Firs(Paint needles, Paint? snow = null) =>
        seed =>
            Many(
                    3,
                    i =>
                        Lathe(needles.Darker(0.25f - 0.1f * i), 6, (0.85f - 0.2f * i, 0), (0, 1.3f - 0.1f * i))
                            .FadedUp(snow ?? needles.Lighter(0.1f + 0.08f * i))
                            .Turned(0, 30 * i)
                            .Up(0.15f + 0.62f * i)
                )
                .Jittered(0.05f, seed);

    /// <summary>
    /// Even seeds give a broad round tree, odd ones a palm.
    /// </summary>
    public static Func<int, Shape> Rainforest(Paint dark, Paint light) =>
        seed => seed % 2 == 0 ? Round(dark)(seed).Scaled(1.25f, 1, 1.25f) : Palm(light, seed);

    /// <summary>
    /// The seed only turns the branches around the trunk, by 40 degrees a step. The highest tip, at
    /// 2, stays below the trunk's 2.3.
    /// </summary>
    public static Func<int, Shape> Snags(Paint wood) =>
        seed =>
            Spike(wood, V(0, 0, 0), V(0.15f, 2.3f, 0), 0.24f)
            + Many(
                3,
                i =>
                    Spike(wood, V(0, 0.6f + 0.35f * i, 0), V(0.85f - 0.1f * i, 1.4f + 0.3f * i, 0), 0.13f, 3)
                        .Turned(0, 130 * i + 40 * seed)
            );

    public static Func<int, Shape> Toadstools(params Paint[] caps) =>
        seed =>
            Lathe(Palette.Ivory, 4, (0.24f, 0), (0.15f, 1.1f))
            + Lathe(caps[seed % caps.Length].Darker(), 6, (0.8f, 1), (0.55f, 1.45f), (0, 1.6f))
                .FadedUp(caps[seed % caps.Length].Lighter().Shining);

    /// <summary>
    /// The seed also sets the height, 1.6 for 0 and 2.5 for 3, so it has to be a small number
    /// counted from zero, not an arbitrary one.
    /// </summary>
    public static Func<int, Shape> Spikes(Paint stone, float size = 1) =>
        seed =>
            Lathe(stone, 5, (0.7f, -0.1f), (0.45f, 1), (0, 1.6f + 0.3f * seed))
                .Jittered(0.12f, seed)
                .FadedUp(stone.Lighter(0.25f))
                .Scaled(size);

    /// <summary>
    /// Here too the seed is a height: 0.6 for 0, 1.8 for 3. The last two points share it, which
    /// makes the top flat, and Capped then paints it.
    /// </summary>
    public static Func<int, Shape> Columns(Paint stone) =>
        seed =>
            Lathe(stone, 6, (0.6f, 0), (0.6f, 0.6f + 0.4f * seed), (0, 0.6f + 0.4f * seed)).Capped(stone.Lighter(0.2f));

    /// <summary>
    /// The seed turns only the larger crystal; the small one keeps its lean of 35 degrees.
    /// </summary>
    public static Func<int, Shape> Shards(Paint gem, float size = 1) =>
        seed =>
            (
                Crystal(gem.Shining, 0.25f, 1.1f, 4).Turned(8, 30 * seed)
                + Crystal(gem.Shining, 0.17f, 0.7f, 4).Turned(0, 0, 35)
            )
                .FadedUp(gem.Lighter(0.2f) with { Glow = 0.7f })
                .Scaled(size);

    public static Func<int, Shape> Rocks(Paint stone) => seed => Stones.Pebble(stone, seed).Scaled(3, 4, 3);

    /// <summary>
    /// The rim lies at -0.05, a little below the ground, so that jitter does not lift the edge into
    /// view.
    /// </summary>
    public static Func<int, Shape> Dunes(Paint sand) =>
        seed =>
            Lathe(sand, 6, (1.2f, -0.05f), (0, 0.6f)).Bent(0.5f, 0).Jittered(0.08f, seed).FadedUp(sand.Lighter(0.4f));

    /// <summary>A leafy mound with a few flowers on top: from above it must read as a bush, not as a pale stone.</summary>
    public static Func<int, Shape> Blossom(Paint petals) =>
        seed =>
            Lathe(Palette.Leaf.Darker(0.2f), 5, (0.46f, 0), (0.38f, 0.26f), (0, 0.4f))
                .FadedUp(Palette.Leaf.Lighter(0.15f))
                .Jittered(0.05f, seed)
            + Many(
                3,
                i =>
                    Lathe(petals, 4, (0.12f, 0), (0, 0.1f))
                        .At(0.2f * Maths.CosDeg(120 * i + 40 * seed), 0.33f, 0.2f * Maths.SinDeg(120 * i + 40 * seed))
            );

    public static Func<int, Shape> Rushes(Paint stalks) =>
        seed =>
            Many(
                4,
                i => Spike(stalks, V(0.12f, 0, 0), V(0.35f, 0.8f + 0.1f * i, 0), 0.1f, 3).Turned(0, 90 * i + 20 * seed)
            );

    public static Func<int, Shape> Cacti(Paint skin) => seed => Plants.Cactus(skin, seed).Scaled(0.8f);

    /// <summary>
    /// Even seeds give a rounded slab, odd ones a cross of two boxes. Grounded is needed for the
    /// post because a box is centred on its origin; the crossbar is lifted to 0.75.
    /// </summary>
    public static Func<int, Shape> Headstones(Paint stone) =>
        seed =>
            seed % 2 == 0
                ? Extrude(stone, 0.18f, Symmetric((0, 0.85f), (0.2f, 0.78f), (0.3f, 0.58f), (0.3f, 0), (0, 0)))
                : Box(stone, 0.18f, 1.1f, 0.16f).Grounded() + Box(stone, 0.62f, 0.18f, 0.17f).Up(0.75f);

    /// <summary>A peak with ridges down its sides, of radius and height 1.</summary>
    public static Shape Peak(Paint rock, Paint cap, int seed)
    {
        // Stretches a point by 0.78 to 1.22 according to its direction, with five ridges in a full
        // turn. The multiplication changes the height as well, so WithY puts it back.
        Vector3 Ridged(Vector3 point) =>
            (point * (1 + 0.22f * MathF.Cos(5 * MathF.Atan2(point.X, point.Z)))).WithY(point.Y);
        // Ten sides give each of the five ridges one edge out and one in, so fewer would lose
        // them. Painted comes after FadedUp so that the cap covers the fade, and the scatter in
        // its limit makes the snow line uneven.
        return Lathe(rock.Darker(0.12f), 10, (1.25f, -0.3f), (0.68f, 0.16f), (0.42f, 0.42f), (0.21f, 0.7f), (0, 1))
            .Warped(Ridged)
            .Jittered(0.055f, seed)
            .FadedUp(rock.Lighter(0.3f).Shining)
            .Painted(cap.Shining, face => face.Centre.Y > 0.54f + 0.1f * Scatter.At(face.Centre, seed))
            .Mottled(0.04f, seed);
    }

    /// <summary>A heap of cloud about 7 wide, flat below.</summary>
    public static Shape Cloud(int seed)
    {
        Paint shade = ((Paint)0xC4D8F4) with { Glow = 0.62f };
        // The middle puff, i = 2, is the largest at 1.75, and the outermost shrink to 0.91. Their
        // centres run from -2.9 to 2.9 in x, and the scatter moves them in depth.
        Shape Puff(int i) =>
            Ball(shade, 1.75f - 0.42f * Math.Abs(i - 2), 8)
                .Jittered(0.1f, seed)
                .At(1.45f * (i - 2), 0, 0.8f * Scatter.At(V(i, 0, 0), seed));
        // Heights are pressed to 0.85 and cut off at -0.4 across the joined puffs, which gives
        // them one common flat base.
        return Many(5, Puff)
            .Warped(point => point.WithY(Math.Max(-0.4f, point.Y * 0.85f)))
            .FadedUp(shade with { Fixed = new(1.1f) });
    }

    /// <summary>
    /// Describes one frond, repeated five times around the stem. The first point is the raised
    /// middle, and the rim around it ends where it began, at the stem, to close the leaf. The tip
    /// at 1.75 hangs below the root at 2.1. The seed changes only the mottling, not the form.
    /// </summary>
    private static Shape Palm(Paint leaves, int seed) =>
        Stem(2.1f)
        + Sheet(
                leaves,
                V(0, 2.35f, 0.5f),
                V(0, 2.1f, 0),
                V(-0.36f, 2.15f, 0.6f),
                V(0, 1.75f, 1.3f),
                V(0.36f, 2.15f, 0.6f),
                V(0, 2.1f, 0)
            )
            .Around(5)
            .Mottled(0.08f, seed);

    /// <summary>
    /// Three sides are enough for so thin a trunk, and its foot goes 0.1 into the ground.
    /// </summary>
    private static Shape Stem(float height) => Lathe(Trees.Bark, 3, (0.2f, -0.1f), (0.13f, height));

    /// <summary>
    /// The profile runs from the bottom up as radius and height. The seed drives the jitter alone;
    /// the caller has already picked the paint.
    /// </summary>
    private static Shape Crown(Paint leaves, int seed, params (float Radius, float Y)[] profile) =>
        Trees.Foliage(leaves, Lathe(leaves, 6, profile).Jittered(0.11f, seed));
}
