/*
 * Builds the rainforest's landmarks as Shape values, by adding simple solids together and moving,
 * turning and painting the sums. The methods keep no state beyond four fixed paints, so they can
 * be called in any order. Temple is the one that draws on a neighbour, taking Brazier for the foot
 * of its stair. Parts in pairs are modelled at positive x and doubled by Mirrored, and fronts look
 * toward z.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The temple of Kala and the forest that has taken it.</summary>
public static class Rainforest
{
    /// <summary>
    /// The cast is needed because a number has no Shining; Moss gets by without one, since
    /// assignment converts it.
    /// </summary>
    private static readonly Paint Stone = ((Paint)0xD0C094).Shining;
    private static readonly Paint Moss = 0x62A83E;
    private static readonly Paint Jade = ((Paint)0x30D8A0).Shining;
    private static readonly Paint Torrent = ((Paint)0x8CE8E8).Glowing;

    /// <summary>Four terraces and a shrine, with a stair down the front.</summary>
    public static Shape Temple()
    {
        const float rise = 0.55f;
        // Terrace i loses 1.05 in width and 0.85 in depth, so the walls run 6, 4.95, 3.9 and 2.85
        // wide. The share of moss falls from 0.4 to 0.04 at i = 3, and a fifth terrace would take
        // it below zero. Even terraces put their bush at negative x, odd ones at positive x.
        Shape Terrace(int i) =>
            (
                Masonry.Walls(Stone.Darker(0.14f), 6 - 1.05f * i, rise - 0.1f, 4.8f - 0.85f * i, stoneSize: 1.6f)
                + Box(i % 2 == 0 ? Brick : Stone, 6.2f - 1.05f * i, 0.13f, 5 - 0.85f * i)
                    .Up(rise - 0.06f)
                    .Capped(Stone.Mixed(Moss, 0.4f - 0.12f * i))
                + Plants
                    .Bush(Moss, i)
                    .Scaled(0.7f)
                    .At((i % 2 * 2 - 1) * (2.6f - 0.5f * i), rise - 0.1f, 2.2f - 0.42f * i)
            ).Up(rise * i);
        // Nine steps climb 0.245 and draw back 0.235 at a time; the last is centred at 2.08, close
        // under the temple's top at 2.2. A change to the rise or the number of terraces needs new
        // figures here.
        var stair =
            Many(9, i => Box(Stone.Lighter(0.25f), 1.3f, 0.25f, 0.9f).At(0, 0.245f * i + 0.12f, 2.85f - 0.235f * i))
            + (
                Beam(Brick, V(0.8f, 0.2f, 3.2f), V(0.8f, 2.25f, 1.2f), 0.28f) + Brazier().Scaled(0.8f).At(1.4f, 0, 3.1f)
            ).Mirrored();
        var shrine =
            Box(Stone, 2, 0.9f, 1.4f).Grounded()
            + Box(Candlelight, 0.6f, 0.65f, 0.1f).At(0, 0.33f, 0.68f)
            + Gem(Jade, 0.18f).At(0.65f, 0.5f, 0.7f).Mirrored()
            + Block(Gold, 2.4f, 0.26f, 1.7f).Tapered(0.85f).Up(1);
        return Many(4, Terrace) + stair + shrine.Up(4 * rise);
    }

    /// <summary>A fanged head under a fan of stone feathers, sunk to its chin and staring at the sky.</summary>
    public static Shape Idol()
    {
        var side =
            Patch(Jade.Glowing, (0.14f, 0.85f), (0.52f, 1.05f), (0.46f, 0.8f)).At(0, 0, 0.66f)
            + Beam(Stone.Darker(0.25f), V(0.05f, 0.98f, 0.62f), V(0.62f, 1.2f, 0.55f), 0.18f)
            + Spike(Ivory, V(0.24f, 0.45f, 0.68f), V(0.22f, 0.14f, 0.7f), 0.09f)
            + Ring(Gold, 0.18f, 0.08f, 6).Turned(90).At(0.8f, 0.55f, 0.2f);
        // The outline starts 0.5 away from the origin, so turning a feather about the origin
        // spreads it into a fan with an open middle.
        var feather = Blade(Stone, 0.2f, Symmetric((0, 0.5f), (0.24f, 1.05f), (0, 1.4f)));
        // The seven feathers turn from -72 to 72 degrees in steps of 24, with Brick at both ends.
        // The tilt comes last, so the parts are placed as on an upright head.
        return (
            Block(Stone, 1.4f, 1.7f, 1.25f, 0.3f).Up(0.6f).Mottled().Shaded().Capped(Moss)
            + Box(Stone.Lighter(0.15f), 0.36f, 0.42f, 0.3f).Tapered(0.4f).At(0, 0.75f, 0.68f)
            + Box(Ink, 0.7f, 0.28f, 0.1f).At(0, 0.3f, 0.6f)
            + side.Mirrored()
            + Many(7, i => feather.Painted(i % 2 == 0 ? Brick : Jade).Turned(0, 0, 24 * (i - 3)).At(0, 0.85f, 0.1f))
        ).Turned(-22);
    }

    /// <summary>
    /// The bowl's rim stands at 0.85 and its middle dips to 0.8, where the flame begins. The foot
    /// reaches 0.1 below ground.
    /// </summary>
    public static Shape Brazier() =>
        Lathe(Stone, 5, (0.32f, -0.1f), (0.18f, 0.6f), (0.4f, 0.85f), (0, 0.8f)) + Anatomy.Flame(Ember, 0.8f).Up(0.8f);

    /// <summary>Water that falls toward z in two steps, between mossy rocks.</summary>
    public static Shape Cascade(Paint rock)
    {
        // Strands lie 0.3 apart but are at least 0.4 thick, so they merge into one sheet; the
        // small shift in z on odd strands keeps their fronts from lying level.
        Shape Strand(int i) =>
            Tube(
                    Torrent.Lighter(0.25f * (i % 3)),
                    4,
                    (V(0, 2.5f, -2), 0.2f),
                    (V(0, 2.5f, -0.4f), 0.22f),
                    (V(0, 1.4f, 0), 0.2f),
                    (V(0, 1.25f, 0.6f), 0.24f),
                    (V(0, 0, 0.95f), 0.22f)
                )
                .At(0.3f * i - 0.6f, 0, 0.04f * (i % 2));
        var bank =
            Rock(rock, 1.2f, 1).Scaled(0.9f, 1.5f, 1.2f).At(1.6f, 1.2f, -1) + Rock(rock, 0.85f, 2).At(1.5f, 0.5f, 0.4f);
        // Moss is laid before the water and foam are added, so it colours rock alone.
        return (bank.Mirrored().Jittered(0.15f) + Box(rock, 2, 2.4f, 1.8f).At(0, 1.15f, -1.3f)).Capped(Moss, 0.7f)
            + Many(5, Strand)
            + Many(5, i => Trees.Puff(Linen.Glowing, 0.3f, i).At(0.4f * i - 0.8f, 0.05f, 1.1f));
    }

    /// <summary>A buttressed giant with a flat crown, hung with creepers.</summary>
    public static Shape Kapok(Paint leaves, int seed = 0) =>
        Lathe(0x94744E, 5, (0.6f, -0.2f), (0.22f, 0.7f), (0.18f, 2.5f))
        + Trees.Foliage(
            leaves,
            Many(
                4,
                i =>
                    Lathe(leaves, 6, (0.95f, 0), (0.68f, 0.36f), (0, 0.52f))
                        .Jittered(0.1f, seed + i)
                        .At(i == 3 ? 0 : 0.8f, 1.9f + 0.25f * i, 0)
                        .Turned(0, 120 * i)
            )
        )
        + Spike(Moss, V(1.35f, 2.1f, 0), V(1.4f, 0.6f, 0), 0.07f, 3).Around(3);
}
