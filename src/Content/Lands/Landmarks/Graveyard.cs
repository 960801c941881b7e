/*
 * Composes the shapes of a burial ground from painted primitives, in stone, slate and iron paints
 * that they share. Graves calls Headstone for each mound with a seed one higher than the last, so
 * neighbours cycle through the three kinds of stone. Pointed windows and doorways come from
 * Lancet, which is flat: callers set it a few hundredths in front of a wall, or the wall would
 * hide it.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The chapel, tombs and railings of Sirlance. Each faces z.</summary>
public static class Graveyard
{
    private static readonly Paint Stone = ((Paint)0xA4AECC).Shining;
    private static readonly Paint Slate = 0x544C80;
    private static readonly Paint Railing = 0x2A2A44;

    /// <summary>A nave under a broken roof, between a belfry and a turret, with a light in every window.</summary>
    public static Shape Chapel()
    {
        // Equal radii make the star a ten-sided disc, and four bars of its full width, 45 degrees
        // apart, make eight spokes.
        var rose =
            Patch(Witchfire, Star(5, 0.5f, 0.5f)) + Many(4, i => Box(Railing, 1, 0.06f, 0.04f).Turned(0, 0, 45 * i));
        // The wall's face is at z = 2, the door's frame at 2.08 and its light at 2.1, so each
        // shows before the last. The roof covers z from -0.3 to 1.9, and the rafters, around -1.3,
        // stand bare behind it.
        var nave =
            Masonry.Walls(Stone, 3, 1.9f, 4, stoneSize: 1.5f)
            + Houses.TiledRoof(Slate, 3, 1.7f, 2.2f, Stone).At(0, 1.9f, 0.8f)
            + Beam(DarkTimber, V(1.5f, 1.9f, 0), V(0, 3.5f, 0), 0.13f).Mirrored().Row(3, V(0, 0, 0.55f)).At(0, 0, -1.3f)
            + rose.At(0, 2.4f, 1.95f)
            + Lancet(Stone.Lighter(), 1.3f, 1.7f).At(0, 0, 2.08f)
            + Lancet(Witchfire, 0.85f, 1.4f).At(0, 0, 2.1f)
            + Lancet(Witchfire, 0.4f, 1).Row(3, V(1.15f, 0, 0)).At(0, 0.55f, 1.58f).Turned(0, 90).Mirrored()
            + Ruins.Steps(Stone, 2.2f, 1.4f, 1).At(0, 0, 2.3f);
        // The window is 0.8 high and starts 1.1 below the top, so it ends 0.3 under the ledge at
        // either height. The roof follows the width: 1.4 gives a cone 1.75 tall.
        Shape Tower(float width, float height) =>
            Masonry.Walls(Stone.Darker(0.08f), width, height, width, stoneSize: 1.5f)
            + Box(Stone.Lighter(0.2f), width + 0.2f, 0.15f, width + 0.2f).Up(height)
            + Cone(Slate, width * 0.78f, width * 1.25f, 4).Up(height)
            + Lancet(Candlelight, width * 0.36f, 0.8f).At(0, height - 1.1f, width / 2 + 0.08f);
        // Both towers reach 0.1 into the nave, whose sides are at 1.5: 2.1 - 0.7 and 1.85 - 0.45
        // both come to 1.4.
        return nave + Tower(1.4f, 3).At(2.1f, 0, 1.4f) + Tower(0.9f, 2.1f).At(-1.85f, 0, 1.7f);
    }

    public static Shape Crypt() =>
        Ruins.Steps(Stone, 2.6f, 2.8f, 1)
        + Box(Stone.Darker(0.15f), 1.8f, 1.5f, 1.7f).Grounded().Shaded()
        + Houses.TiledRoof(Slate, 2, 0.65f, 2.1f, Stone).Up(1.5f)
        + Cylinder(Stone.Lighter(0.2f), 0.14f, 1.5f, 6).At(0.78f, 0, 1.02f).Mirrored()
        + Lancet(Witchfire, 0.65f, 1.1f).At(0, 0.2f, 0.87f);

    /// <summary>A leaning slab, a cross or a needle, by its seed.</summary>
    public static Shape Headstone(int seed = 0) =>
        (
            (seed % 3) switch
            {
                0 => Extrude(
                    Stone,
                    0.18f,
                    Symmetric((0, -0.1f), (0.3f, -0.1f), (0.3f, 0.6f), (0.17f, 0.8f), (0, 0.85f))
                ) + Box(Slate, 0.32f, 0.05f, 0.2f).Row(2, V(0, 0.15f, 0)).Up(0.48f),
                1 => Box(Stone, 0.18f, 1.1f, 0.16f).Up(0.45f) + Box(Stone, 0.62f, 0.18f, 0.15f).Up(0.68f),
                _ => Box(Stone, 0.46f, 0.3f, 0.46f).Up(0.1f) + Lathe(Stone, 4, (0.23f, 0.2f), (0.15f, 0.9f), (0, 1.1f)),
            }
        )
            .Shaded(0.35f)
            .Turned(-6, 0, 9 * Scatter.At(V(seed, 0, 0), 1));

    /// <summary>Mounds side by side along x, each with its stone.</summary>
    public static Shape Graves(int count, int seed = 0) =>
        Many(
            count,
            i =>
                (
                    Headstone(seed + i).At(0, 0, -0.5f)
                    + Box(0x54485C, 0.62f, 0.24f, 1).Tapered(0.6f).At(0, 0.04f, 0.15f)
                ).At(1.05f * (i - (count - 1) / 2f), 0, 0.12f * Scatter.At(V(i, 0, 0), seed))
        );

    /// <summary>Iron railings along x, between stone piers 2.4 apart.</summary>
    public static Shape Railings(int bays) =>
        (
            Spike(Railing, default, V(0, 1.15f, 0), 0.07f, 3).Row(6, V(0.34f, 0, 0))
            + Box(Railing, 2.4f, 0.06f, 0.05f).Row(2, V(0, 0.4f, 0)).Up(0.5f)
        ).Row(bays, V(2.4f, 0, 0))
        + (Box(Stone, 0.36f, 1.3f, 0.36f).Up(0.4f).Shaded() + Cone(Stone, 0.34f, 0.3f, 4).Up(1.05f)).Row(
            bays + 1,
            V(2.4f, 0, 0)
        );

    /// <summary>The moon and a few stars, as still water shows them.</summary>
    public static Shape MoonInWater()
    {
        var light = ((Paint)0xFFFCE0).Glowing;
        // The moon's round edge: nine points from the top, (0, 1), through (1, 0) to the foot, (0,
        // -1), in steps of 22.5 degrees.
        var outer = Enumerable.Range(0, 9).Select(i => (Maths.SinDeg(22.5f * i), Maths.CosDeg(22.5f * i))).ToList();
        // The hollow edge reuses those points at 0.35 of their width, so (1, 0) becomes (0.35, 0).
        // The two ends are left out, as outer has them, and the order is reversed to run from foot
        // to top; otherwise the outline would cross itself.
        var inner = outer[1..^1].Select(point => (point.Item1 * 0.35f, point.Item2)).Reverse();
        return (
            Patch(light, [.. outer, .. inner]).Scaled(0.75f).Turned(0, 0, -25)
            + Many(4, i => Patch(light, Star(4, 0.13f, 0.04f)).At(-0.5f - 0.2f * i, 0, 0).Turned(0, 0, 50 * i - 80))
        )
            .Turned(-90)
            .Up(0.08f);
    }

    /// <summary>
    /// Symmetric gets the right half only, from foot to tip. At a height of 1.1 the sides are
    /// straight up to 0.68 and then slant to the point. The origin is the middle of the foot.
    /// </summary>
    private static Shape Lancet(Paint paint, float width, float height) =>
        Patch(paint, Symmetric((0, 0), (width / 2, 0), (width / 2, height * 0.62f), (0, height)));
}
