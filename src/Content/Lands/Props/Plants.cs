/*
 * Builds small plants from a few spikes, lathed profiles and flat faces, stateless and ready to
 * stand on the ground. Grassy plants share one blade builder, while leafy ones pass their mass
 * through the foliage colouring of the trees. The seed shifts turns, sizes or counts, depending on
 * the plant. Parts that must keep their own paint are added after the colouring of the rest.
 */
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>Undergrowth and water plants. Every seed gives another.</summary>
public static class Plants
{
    /// <summary>
    /// The seeds of the two puffs lie 5 apart so that the smaller is not a scaled copy of the
    /// larger.
    /// </summary>
    public static Shape Bush(Paint leaves, int seed = 0) =>
        Trees.Foliage(
            leaves,
            Trees.Puff(leaves, 0.52f, seed).Up(0.3f) + Trees.Puff(leaves, 0.36f, seed + 5).At(0.48f, 0.18f, 0.1f)
        );

    /// <summary>
    /// Each berry is pushed 0.5 out from the origin, tilted, spun, and then raised by 0.3 to the
    /// centre of the larger puff, so the berries sit about its surface. Raising them first would
    /// swing them round the ground instead.
    /// </summary>
    public static Shape BerryBush(Paint leaves, Paint berries, int seed = 0) =>
        Bush(leaves, seed)
        + Many(5, i => Spike(berries, default, V(0, 0.1f, 0), 0.09f).Up(0.5f).Turned(20 + 11 * i, 137 * i).Up(0.3f));

    public static Shape Tuft(Paint grass, int seed = 0) =>
        Many(3, i => Stalk(grass, i, seed, 0.38f, 0.22f, 0.11f)).FadedUp(grass.Lighter(0.4f));

    /// <summary>
    /// The second bulrush is turned 170 degrees from the first and scaled to 0.8 of it, so the pair
    /// neither lines up nor matches.
    /// </summary>
    public static Shape Reeds(Paint stalks, int seed = 0) =>
        Many(5, i => Stalk(stalks.Darker(0.25f), i, seed, 1.15f, 0.36f, 0.07f)).FadedUp(stalks.Lighter(0.3f))
        + Many(
            2,
            i =>
                (
                    Spike(stalks, V(0, 0, 0), V(0, 1.5f, 0), 0.035f, 3)
                    + Lathe(0xA8642F, 3, (0, 0.9f), (0.1f, 1.15f), (0, 1.4f))
                )
                    .Turned(9, 170 * i + 60 * seed)
                    .Scaled(1 - 0.2f * i)
        );

    /// <summary>
    /// Both profile points are at the same height, which makes each blossom a flat disc.
    /// </summary>
    public static Shape Flowers(Paint petals, int seed = 0) =>
        Many(
            3,
            i =>
                Lathe(petals, 5, (0.11f, 0.05f), (0, 0.05f))
                    .At(0.2f, 0.14f + 0.05f * i, 0)
                    .Turned(0, 125 * i + 40 * seed)
        ) + Many(2, i => Stalk(0x4F9440, i, seed, 0.22f, 0.25f, 0.07f));

    /// <summary>A low cushion of flowering spikes: heather, lavender, gorse.</summary>
    public static Shape Heath(Paint blossom, int seed = 0) =>
        Many(5, i => Stalk(blossom.Mixed(0x3F5A3A, 0.7f), i, seed, 0.52f, 0.42f, 0.23f)).FadedUp(blossom.Lighter(0.2f));

    /// <summary>
    /// One frond is two triangles sharing an edge: the first climbs to 0.34, the second droops to
    /// 0.26 at the tip. Seeds 0, 1 and 2 give 5, 6 and 7 fronds.
    /// </summary>
    public static Shape Fern(Paint leaves, int seed = 0) =>
        Trees.Foliage(
            leaves,
            new Shape([
                new(leaves, V(0, 0, 0), V(-0.16f, 0.34f, 0.35f), V(0.16f, 0.34f, 0.35f)),
                new(leaves, V(-0.16f, 0.34f, 0.35f), V(0, 0.26f, 0.8f), V(0.16f, 0.34f, 0.35f)),
            ]).Around(5 + seed % 3)
        );

    public static Shape LilyPad(Paint leaf, int seed = 0)
    {
        // The outline starts at the centre and returns to it between the two points at 0.34, which
        // leaves the notch of the pad.
        var pad = Patch(
            leaf,
            (0, 0),
            (0.12f, 0.34f),
            (0.34f, 0.14f),
            (0.3f, -0.2f),
            (0, -0.36f),
            (-0.3f, -0.2f),
            (-0.34f, 0.14f),
            (-0.12f, 0.34f)
        );
        var bloom = Spike(0xFF9EC4, V(0, 0, 0), V(0.16f, 0.17f, 0), 0.08f, 3).Around(5).FadedUp(0xFFF0F6);
        // The patch is drawn upright and laid flat by the turn. Seeds divisible by 3 bloom, and
        // each seed lies 0.005 higher than the last, so overlapping pads of different seeds do not
        // share a plane.
        return (pad.Turned(-90) + (seed % 3 == 0 ? bloom : Shape.Empty)).Up(0.02f + 0.005f * seed);
    }

    /// <summary>
    /// The spots are tilted 24 degrees and set at 0.45, just above the cap, which is about 0.44
    /// high at that distance from its axis.
    /// </summary>
    public static Shape Toadstool(Paint cap, int seed = 0) =>
        (
            Lathe(Palette.Ivory, 4, (0.1f, 0), (0.07f, 0.3f))
            + Lathe(cap, 6, (0.28f, 0.26f), (0.19f, 0.42f), (0, 0.48f))
            + Many(
                3,
                i => Lathe(Palette.Linen, 4, (0.06f, 0), (0, 0.02f)).Turned(24).At(0, 0.45f, 0.12f).Turned(0, 120 * i)
            )
        ).Turned(6 * (seed % 3));

    /// <summary>
    /// Even seeds grow two arms, odd ones a single arm. The flower is added after the shading and
    /// so keeps its full colour.
    /// </summary>
    public static Shape Cactus(Paint skin, int seed = 0) =>
        (
            Limb(skin, V(0, 0, 0), V(0, 1.5f, 0), 0.22f, 0.24f, 6)
            + Many(
                1 + (seed + 1) % 2,
                i =>
                    Curve(skin, V(0, 0.5f, 0), V(0.6f, 0.45f, 0), V(0.55f, 1.1f, 0), 0.14f, 0.13f, steps: 3)
                        .Up(0.25f * i)
                        .Turned(0, 170 * i)
            )
        ).Shaded() + Gem(0xF0608A, 0.11f).Up(1.7f);

    /// <summary>
    /// A blade is rooted 0.05 below ground and leans outward along x before it is turned. Its
    /// direction depends on the index alone, in steps of 137 degrees (0, 137, 274, then 51) that
    /// keep neighbours apart; the seed alters only reach and height.
    /// </summary>
    private static Shape Stalk(Paint paint, int index, int seed, float height, float spread, float radius)
    {
        var chance = Scatter.VectorAt(V(index, 0, 0), seed);
        var tip = V(spread * (0.7f + 0.3f * chance.X), height * (1 + 0.25f * chance.Y), 0);
        // Light shines through a blade of grass, so its shaded side stays bright.
        return Spike(paint with { Glow = 0.6f }, V(spread * 0.25f, -0.05f, 0), tip, radius, 3).Turned(0, 137 * index);
    }
}
