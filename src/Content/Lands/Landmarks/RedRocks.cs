/*
 * Shapes the red desert's rock and its raised stones, from profiles spun into pillars, a tube bent
 * into an arch, and blocks. Henge is built on RuneStone, which serves both as the uprights of its
 * trilithons and, smaller, as the pair at its open side. Seeds vary the jitter, and in RuneStone
 * also the star. Stone colours for the raised works come from the caller.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The wind-cut rock of Watu, and the stones that were raised among it.</summary>
public static class RedRocks
{
    private static readonly Paint Sandstone = 0xC4563A;
    /// <summary>
    /// Bands the Hoodoo at full strength, and the Arch after mixing with Sandstone.
    /// </summary>
    private static readonly Paint Seam = 0xFFDCA8;

    /// <summary>A banded pillar under a cap of harder rock.</summary>
    public static Shape Hoodoo(int seed = 0) =>
        Lathe(Sandstone, 6, (0.85f, -0.3f), (0.58f, 0.5f), (0.6f, 0.8f), (0.42f, 1.4f), (0.46f, 1.7f), (0.26f, 2.3f))
            .Painted(Seam, face => face.Centre.Y is > 0.5f and < 0.8f or > 1.4f and < 1.7f)
            .Jittered(0.07f, seed)
            .Shaded(0.2f)
            .Repainted(paint => paint.Shining) + Rock(0xA8503C, 0.6f, seed).Scaled(1.1f, 0.5f, 1).Up(2.4f);

    /// <summary>A natural arch along x, 6 wide.</summary>
    public static Shape Arch() =>
        Tube(
                Sandstone,
                6,
                [
                    .. Enumerable
                        .Range(0, 11)
                        .Select(i =>
                            (
                                V(2.3f * Maths.CosDeg(18 * i), 2.9f * Maths.SinDeg(18 * i) - 0.3f, 0),
                                0.45f + 0.024f * (i - 5) * (i - 5)
                            )
                        ),
                ]
            )
            .Jittered(0.1f)
            .Striped(Seam.Mixed(Sandstone, 0.2f), 0.6f)
            .Mottled(0.05f)
            .Repainted(paint => paint.Shining);

    /// <summary>A standing stone with a burning sign on its face.</summary>
    public static Shape RuneStone(Paint stone, int seed = 0) =>
        Block(stone, 0.9f, 2.1f, 0.5f, 0.12f).Tapered(0.7f).Up(0.9f).Jittered(0.04f, seed).Mottled().Shaded()
        + (
            Patch(Witchfire, Star(2 + seed % 3, 0.24f, 0.11f)).Up(1.35f)
            + Patch(Witchfire, (-0.2f, 0.95f), (0, 0.75f), (0.2f, 0.95f), (0, 0.5f))
        ).At(0, 0, 0.29f);

    /// <summary>A horseshoe of trilithons about an altar, open toward z.</summary>
    public static Shape Henge(Paint stone)
    {
        // One seed serves both uprights and the lintel. Through RuneStone it also picks the star,
        // so seeds 0, 1 and 2 give Star a first argument of 2, 3 and 4.
        Shape Trilithon(int seed) =>
            RuneStone(stone, seed).At(0.62f, 0, 0).Mirrored()
            + Block(stone.Lighter(0.12f), 2.2f, 0.45f, 0.7f, 0.1f).Jittered(0.05f, seed).Up(2.1f);
        // Each trilithon is pushed back 2 and then turned, which swings it round the altar to -68,
        // 0 or 68 degrees; turning first would leave all three in one place. Scaling comes before
        // the push, so the taller middle one keeps the same distance.
        return Many(3, i => Trilithon(i).Scaled(i == 1 ? 1.15f : 1).At(0, 0, -2).Turned(0, 68 * (i - 1)))
            + RuneStone(stone, 1).Scaled(0.75f).At(2.3f, 0, 0.9f).Mirrored()
            + Lathe(Witchfire, 14, (1.4f, 0.04f), (1.28f, 0.04f))
            + Cylinder(stone, 0.85f, 0.4f, 7).Shaded()
            + Anatomy.Flame(Witchfire, 1.2f).Up(0.4f);
    }
}
