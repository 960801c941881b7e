using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The portal of the Vorl, and the ground that it has torn up.</summary>
public static class Rift
{
    public static readonly Paint Glare = ((Paint)0xFF5AD8).Glowing;
    private static readonly Paint Stone = ((Paint)0x5A4C7C).Shining;
    private static readonly Paint Top = 0x8478A0;

    private const float MouthRadius = 2.15f;
    private const float MouthHeight = 1.15f;

    /// <summary>The ring leans back by this many degrees, and so shows its whole face to the camera.</summary>
    private const float Lean = 28;

    /// <summary>A spiked ring of stones about a whirl of light, held between two claws.</summary>
    public static Shape Gateway()
    {
        var stone =
            Block(Top.Lighter(0.25f).Shining, 1.15f, 0.55f, 0.7f, 0.1f)
            + Patch(Witchfire, Star(2, 0.19f, 0.11f)).At(0, 0, 0.36f)
            + Spike(Top.Shining, V(0, 0.2f, 0), V(0, 0.85f, 0), 0.25f);
        var ring = Many(12, i => stone.Up(MouthRadius + 0.15f).Turned(0, 0, 30 * i + 15)).Mottled();
        var claws =
            Horn(Stone, V(2.7f, -0.3f, 0), V(4.9f, 1.4f, 0), V(3, 3.6f, 0), 0.6f).FadedUp(Glare)
            + Horn(Stone, V(3.3f, -0.3f, 0.8f), V(4.9f, 0.4f, 1), V(4.7f, 1.9f, 1), 0.4f).FadedUp(Glare);
        return (ring + Whirl()).Turned(-Lean).Up(MouthHeight) + claws.At(0.4f, 0, 0).Mirrored();
    }

    /// <summary>The circle of signs and flying stones that turns about the gateway, and the light drawn into it.</summary>
    public static SceneObject Portal()
    {
        var circle =
            Lathe(Glare, 18, (2.05f, 0.06f), (1.93f, 0.06f))
            + Patch(Glare, Star(2, 0.26f, 0.14f)).Turned(-90).At(0, 0.06f, 1.6f).Around(12)
            + Many(7, i => Summits.Isle(Stone, Top, 0.26f, i).At(3.5f, 1.2f + 0.45f * (i % 3), 0).Turned(0, 51 * i));
        var indraught = Particles.Motes(ParticleShape.Spark, 0xFFC8F8, 14, 1).Streaming() with
        {
            Radius = (2.4f, 3),
            Speed = -2.6f,
            Life = 1,
            Drag = 0,
            Gravity = 0,
            FadeIn = 0.3f,
        };
        var halo = Ambience.Radiance(0xC040FF, 8) with { Facing = default };
        return new SceneObject("Portal")
            .Showing(circle)
            .With(new Map20Portal())
            .Holding(Ambience.Emitting("Indraught", halo, indraught).At(0, MouthHeight, 0));
    }

    /// <summary>A piece of the land adrift, with crystals grown on it.</summary>
    public static Shape Fragment(float radius, int seed = 0) =>
        Summits.Isle(Stone, Top, radius, seed)
        + Stones.Crystals(seed % 2 == 0 ? Glare : Witchfire, seed).Scaled(0.8f * radius);

    /// <summary>A slab of the ground, heaved up on its edge.</summary>
    public static Shape Slab(int seed = 0) =>
        Lathe(Glare, 5, (0, -0.3f), (0.8f, -0.3f), (0.85f, 0.15f), (0, 0.3f))
            .Jittered(0.1f, seed)
            .FadedUp(Stone)
            .Capped(Top)
            .Mottled(0.15f)
            .Turned(28 + 10 * seed)
            .Up(0.15f)
            .Shaded();

    public static Shape Talon(int seed = 0) =>
        Horn(Stone.Darker(0.3f), V(0, -0.3f, 0), V(0.1f, 1.5f, 0), V(0.7f + 0.2f * seed, 2.3f, 0), 0.42f, 4)
            .FadedUp(Glare.Darker(0.15f));

    /// <summary>A far light in the void.</summary>
    public static Shape Starlight(int seed = 0) =>
        Patch(Linen.Mixed(seed % 2 == 0 ? Glare : Frost, 0.4f).Glowing, Star(4, 0.1f + 0.05f * seed, 0.04f))
            .Turned(-90)
            .Up(0.07f);

    private static Shape Whirl()
    {
        const int arms = 12;
        const int turns = 6;
        Paint[] depths = [0xFFFFFF, 0xFFC8F8, 0xFF6AE0, 0xD038D8, 0x8428C0, 0x4A1890];
        Vector3 Knot(int arm, int turn) =>
            Quaternion.Euler(0, 0, 360f * arm / arms + 24 * turn) * V(0, MouthRadius * turn / turns, 0);
        return Many(
            arms * turns,
            i =>
            {
                var (arm, turn) = (i % arms, i / arms);
                var paint = depths[Math.Max(0, turn - (arm % 3 == 0 ? 2 : 0))].Glowing;
                return Sheet(paint, Knot(arm + 1, turn + 1), Knot(arm, turn + 1), Knot(arm, turn))
                    + (
                        turn == 0
                            ? Shape.Empty
                            : Sheet(paint, Knot(arm, turn), Knot(arm + 1, turn), Knot(arm + 1, turn + 1))
                    );
            }
        );
    }
}
