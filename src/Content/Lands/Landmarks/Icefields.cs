/*
 * Composes shapes of ice and of things caught in it. Shard makes the basic blade, which Spire,
 * Crown and GiantsSword repeat around a centre: tilted, moved outward, then turned, so that those
 * blades lean away from the middle. Snowlands.Snow caps the broad tops and whitens the blades
 * toward their tips.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The ice of Ystari.</summary>
public static class Icefields
{
    private static readonly Paint DeepIce = ((Paint)0x28A8E0) with { Glow = 0.45f };
    private static readonly Paint Rime = ((Paint)0xDCFAFF) with { Glow = 0.45f };

    /// <summary>A leaning blade of ice with smaller ones at its foot.</summary>
    public static Shape Spire(int seed = 0) =>
        Shard(0.5f, 3, seed).Turned(5 + 3 * (seed % 3))
        + Many(3, i => Shard(0.3f, 1.7f - 0.35f * i, i).Turned(20).At(0, 0, 0.4f).Turned(0, 115 * i + 50 * seed));

    /// <summary>A ring of spires about a shining heart, on a berg.</summary>
    public static Shape Crown() =>
        Lathe(DeepIce, 9, (2.2f, 0), (1.9f, 0.55f), (0, 0.7f)).Jittered(0.13f).Capped(Snowlands.Snow)
        + Many(
            9,
            i => Shard(0.44f, 2.1f + 0.55f * Maths.CosDeg(40 * i), i).Turned(-16).At(0, 0.4f, -1.35f).Turned(0, 40 * i)
        )
        + Gem(((Paint)0xFF9AE0) with { Glow = 0.7f }, 0.55f).Scaled(1, 1.7f, 1).Turned(0, 30).Mottled(0.15f).Up(2.1f);

    /// <summary>The sword of a giant, frozen into the ground point first.</summary>
    public static Shape GiantsSword() =>
        (
            Blade(Iron.Shining, 0.3f, Symmetric((0, -0.5f), (0.42f, -0.2f), (0.5f, 2.3f), (0, 2.3f)))
            + Block(Bronze.Shining, 2.1f, 0.32f, 0.45f, 0.1f).Up(2.35f).Capped(Snowlands.Snow)
            + Cylinder(DarkLeather, 0.17f, 0.8f, 6).Up(2.5f)
            + Gem(Bronze.Shining, 0.34f).Up(3.45f)
            + Many(5, i => Spike(Rime, V(0.42f * i - 0.84f, 2.2f, 0.2f), V(0.42f * i - 0.84f, 1.7f, 0.2f), 0.08f))
        ).Turned(0, 0, 14) + Many(6, i => Shard(0.35f, 1.1f, i).Turned(35).At(0, 0, 0.4f).Turned(0, 60 * i));

    /// <summary>
    /// The shift depends on the seed and the place in plan, not on height, and its own height is
    /// zeroed: the rim grows ragged while the top stays flat at 0.12.
    /// </summary>
    public static Shape Floe(int seed = 0) =>
        Lathe(Rime, 5, (0.5f, -0.05f), (0.46f, 0.12f), (0, 0.12f))
            .Warped(point => point + 0.12f * Scatter.VectorAt(point.WithY(0), seed).WithY(0));

    /// <summary>
    /// The foot is 0.3 under the ground, so a tilted blade does not lift clear of it. Before
    /// jitter, Shard(0.5f, 3, seed) has a radius of 0.4 there, is widest with 0.5 at height 1.05,
    /// and ends in a point at 3.
    /// </summary>
    private static Shape Shard(float radius, float height, int seed) =>
        Lathe(DeepIce, 4, (radius * 0.8f, -0.3f), (radius, height * 0.35f), (0, height))
            .Jittered(radius * 0.2f, seed)
            .FadedUp(Snowlands.Snow with { Glow = 0.6f })
            .Mottled(0.09f, seed);
}
