/*
 * Makes the scenery of the cloud country: a shrine, floating rocks, peaks, clouds and flags. Isle
 * is the shared base, made at unit size with its top at the origin and then scaled, so that things
 * can be set on it without a lift. WoodedIsle does just that, and the Rift's shapes use it with
 * their own paints.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>What stands and drifts above the clouds of Enerea.</summary>
public static class Summits
{
    public static readonly Paint Crag = 0xA08CA8;
    private static readonly Paint Marble = 0xE8DCD0;
    private static readonly Paint Turf = 0x86C45C;

    /// <summary>A shrine of the winds: golden wings about a sun, over three flights of steps.</summary>
    public static Shape WingedShrine()
    {
        // Feathers are turned about their root and then moved to the shoulder; the other order
        // would swing them round the shrine's foot. They run from -32 to -107 degrees, the last
        // pointing a little below level, and shrink from 1.1 to 0.65. Each sits 0.04 behind the
        // one before, so overlapping blades do not share a plane.
        var wing = Many(
            6,
            i =>
                Blade(Gold.Lighter(0.07f * (i % 2)), 0.14f, Symmetric((0, 0), (0.27f, 1.5f), (0, 2.1f)))
                    .Scaled(1.1f - 0.09f * i)
                    .Turned(0, 0, -32 - 15 * i)
                    .At(0.45f, 1.9f, -0.04f * i)
        );
        // The flights are nested drums, 0.22, 0.44 and 0.66 high, and what shows of each is one
        // step. The pedestal starts at 0.6, inside the top drum, so no gap opens.
        return Many(3, i => Cylinder(i == 1 ? 0x4CB4B8 : Marble.Darker(0.12f), 2.2f - 0.4f * i, 0.22f * (i + 1), 10))
            + Lathe(Marble, 6, (0.6f, 0.6f), (0.3f, 1.7f), (0, 1.7f))
            + wing.Mirrored()
            + (Ring(Marble, 0.62f, 0.14f, 10).Turned(90) + Gem(Frost, 0.42f)).At(0, 2.2f, 0.15f)
            + Ruins.Column(Marble).Scaled(0.45f).At(1.6f, 0.2f, 1.1f).Mirrored();
    }

    /// <summary>A rock torn loose, with its top at the origin and its root hanging below.</summary>
    public static Shape Isle(Paint rock, Paint top, float radius, int seed = 0) =>
        (
            Lathe(rock.Darker(0.25f), 7, (0, -2.5f), (0.7f, -1.2f), (0.95f, -0.2f)).FadedUp(rock).Mottled(0.1f, seed)
            + Lathe(top, 7, (0.95f, -0.2f), (1, -0.04f), (0, 0.04f))
        )
            .Jittered(0.1f, seed)
            .Repainted(paint => paint.Shining)
            .Scaled(radius);

    /// <summary>
    /// The tree grows with the rock, reaching its full size at a radius of 2.
    /// </summary>
    public static Shape WoodedIsle(float radius, int seed = 0) =>
        Isle(Crag, Turf, radius, seed) + Trees.Broadleaf(0xF8A8C4, seed).Scaled(0.5f * radius);

    /// <summary>A lesser peak that breaks through the cloud.</summary>
    public static Shape Pinnacle(int seed = 0) =>
        Lathe(0xD8DCF4, 6, (1.1f, 0), (0.8f, 1.2f), (0.7f, 2.3f), (0, 2.4f))
            .Jittered(0.14f, seed)
            .FadedUp(Crag)
            .Mottled()
            .Capped(Turf) + Trees.Pine(0x3E8868, seed).Scaled(0.42f).Up(2.3f);

    /// <summary>
    /// A flattened cloud of three domes: the largest in the middle, the others 0.9 out at 150 and
    /// 300 degrees.
    /// </summary>
    public static Shape Billow(int seed = 0)
    {
        // Later "with" makes a changed copy for the upper end of the fade, and the domes keep this
        // paint.
        var shade = ((Paint)0xD0DCF8) with { Glow = 0.86f };
        return Many(
                3,
                i =>
                    Dome(shade, 1 - 0.22f * i, 8)
                        .Jittered(0.05f, seed + i)
                        .At(i == 0 ? 0 : 0.9f, 0, 0)
                        .Turned(0, 150 * i)
            )
            .Scaled(1, 0.62f, 1)
            .FadedUp(shade with { Fixed = new(1.08f, 1.04f, 1) });
    }

    /// <summary>A line of small flags between two poles, along x.</summary>
    public static Shape Pennants()
    {
        // Seven flags take these in turn, so the first three colours come round again.
        Paint[] cloths = [Crimson, Gold, Linen, Leaf];
        // The square of the distance from the middle makes the line sag: flags hang from 1.2 at
        // the centre and 1.47 at the ends.
        return Rod(DarkTimber, V(1.3f, -0.2f, 0), V(1.3f, 1.6f, 0), 0.06f, 4).Mirrored()
            + Many(
                7,
                i =>
                    Patch(cloths[i % cloths.Length].Shining, (-0.18f, 0), (0.18f, 0), (0, -0.45f))
                        .At(0.36f * (i - 3), 1.2f + 0.03f * (i - 3) * (i - 3), 0)
            );
    }
}
