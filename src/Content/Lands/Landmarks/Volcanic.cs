using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The fire mountain of Atla, and what it has thrown out.</summary>
public static class Volcanic
{
    /// <summary>The courses of the cone, from its rim down to its foot.</summary>
    private const int Steps = 7;

    public static readonly Paint Cinder = 0x54424E;
    private static readonly Paint Magma = ((Paint)0xFF5A14).Glowing;

    /// <summary>A cone with a brimming crater, and streams of lava down the side toward z.</summary>
    public static Shape Volcano()
    {
        var cone = Lathe(
            Cinder.Shining,
            16,
            [.. Enumerable.Range(0, Steps + 1).Select(Flank).Reverse(), (1.4f, 2.75f), (1.15f, 2.3f)]
        );
        return cone.Jittered(0.09f).FadedUp(((Paint)0x9A4434).Shining).Mottled(0.14f)
            + Lathe(Ember, 9, (1.45f, 2.55f), (0, 2.7f)).FadedUp(Candlelight)
            + Many(7, i => Stream(i, steps: i % 2 == 1 ? Steps : 3 + i / 4).Turned(0, 30 * i - 88));
    }

    public static Shape Vent(int seed = 0) =>
        Lathe(Cinder, 6, (0.7f, -0.1f), (0.32f, 0.6f), (0.22f, 0.5f)).Jittered(0.05f, seed).FadedUp(0xA84830)
        + Lathe(Candlelight, 6, (0.27f, 0.54f), (0, 0.6f));

    /// <summary>Fangs of black glass, lit from below.</summary>
    public static Shape Obsidian(int seed = 0) =>
        Many(
            3,
            i =>
                Lathe(((Paint)0xA03C2C).Shining, 4, (0.42f, -0.3f), (0.36f, 0.5f), (0, 2.2f))
                    .Painted(0x3A2E4C, face => face.Centre.Y > 0.5f)
                    .Jittered(0.08f, seed + i)
                    .Scaled(1 - 0.27f * i)
                    .Turned(8 + 10 * i)
                    .At(0, 0, 0.25f * i)
                    .Turned(0, 130 * i)
        );

    /// <summary>A forked split in the ground with light in it. It stands just high enough to be kept off the roads.</summary>
    public static Shape Fissure(Paint light, int seed = 0)
    {
        var branch = Patch(
            light,
            (0, -0.07f),
            (0.35f, 0.06f),
            (0.55f, -0.08f),
            (1, 0.12f),
            (0.56f, 0),
            (0.34f, 0.16f),
            (0, 0.07f)
        );
        return Many(3, i => branch.Scaled(1 - 0.22f * i).Turned(-90, (115 + 15 * seed) * i)).Up(0.07f);
    }

    /// <summary>A plate of crust afloat on the lava.</summary>
    public static Shape Crust(int seed = 0) =>
        Icefields.Floe(seed).Painted(Magma.Darker(0.3f)).Capped(Cinder.Darker(0.2f));

    /// <summary>A dragon's clutch in a ring of stones.</summary>
    public static Shape Nest() =>
        Many(8, i => Stones.Boulder(Cinder.Lighter(0.1f), i).Scaled(0.8f).At(1.1f, 0, 0).Turned(0, 45 * i))
        + Lathe(Gold, 8, (1.1f, 0), (0, 0.3f)).Mottled(0.15f)
        + Many(
            3,
            i =>
                Egg(Maw, 0.33f, 0.48f, 0.33f)
                    .FadedUp(Crimson.Shining)
                    .Mottled(0.2f)
                    .Turned(14)
                    .At(0, 0.6f, 0.38f)
                    .Turned(0, 120 * i)
        );

    public static SceneObject Eruption() =>
        Ambience.Emitting(
            "Eruption",
            Ambience.Plume(0x4A3840, 1.6f).Raised(0.8f),
            Ambience.Radiance(0xFF7020, 6),
            Particles.Sparks(0xFF8A20, 16, 6).Streaming() with
            {
                Spread = (0, 40),
                Drag = 0,
                Gravity = 8,
                Life = (0.7f, 1.2f),
            }
        );

    private static (float Radius, float Y) Flank(int step) =>
        (1.65f + 0.22f * step + 0.025f * step * step, 2.7f - 0.42f * step);

    /// <summary>Lava that spills over the rim, and wanders and thins as it cools.</summary>
    private static Shape Stream(int seed, int steps)
    {
        (Vector3, float) Bend(int step) =>
            (
                V(0.07f * step * Scatter.At(V(step, 0, 0), seed), Flank(step).Y, Flank(step).Radius),
                0.05f * steps * (1 - (float)step / steps) + 0.03f
            );
        return Tube(Magma, 4, [(V(0, 2.55f, 1.1f), 0.25f), .. Enumerable.Range(0, steps + 1).Select(Bend)])
            .FadedUp(Ember.Mixed(Candlelight, 0.6f));
    }
}
