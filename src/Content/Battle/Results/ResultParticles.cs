/*
 * Describes the effects of the result screens as emitters made of layers, many of them shared
 * presets adjusted through with expressions. AddTo hangs such an emitter on a new child object and
 * returns the controller through which the screens reach it. Aura and Shine go through Steady,
 * which makes them loop; the other effects do not set Loops.
 */
using static Zarvok2.Content.Particles;
using static Zarvok2.Engine.ParticleShape;

namespace Zarvok2.Content;

/// <summary>The fireworks, glitter and coins of the result screens. A unit here is 100 pixels.</summary>
public static class ResultParticles
{
    public static ParticleEmitter LevelUp =>
        new(
            Halo(0xFFE27A, 1.8f, 0.5f),
            Shockwave(0xFFF2B8, 1) with
            {
                Facing = ParticleFacing.Upright,
                Offset = Vector3.Zero,
            },
            Motes(Star, 0xFFD83C, 14, 0.6f) with
            {
                Size = (0.14f, 0.28f),
                Gravity = -1.5f,
                Glow = 0,
            }
        );

    /// <summary>
    /// Uses the same layer that loops in Aura and Shine, but without Steady, so it gets a Duration
    /// of 2 instead.
    /// </summary>
    public static ParticleEmitter PromptGlitter => new(Glitter(0xFFE27A, new Vector3(4, 0.4f, 0))) { Duration = 2 };

    public static ParticleEmitter ChestLanding =>
        new(
            Shockwave(0xFFF2D0, 3.4f) with
            {
                Facing = ParticleFacing.Upright,
            },
            Smoke(0xD9C49A, 12, 0.7f).Raised(-1.15f) with
            {
                Area = new Vector3(2.4f, 0, 0),
                Spread = (75, 90),
                Gravity = 0,
            }
        );

    public static ParticleEmitter Coins =>
        new(
            Debris(Coin, 0xFFBE1E, 0xFFDC50, 60, 7.5f).Streaming() with
            {
                Area = new Vector3(1.4f, 0, 0),
                Spread = (4, 40),
                Gravity = 12,
                Life = (1, 1.4f),
                Size = (0.22f, 0.34f),
            }
        )
        {
            Duration = 0.9f,
        };

    public static ParticleController AddTo(
        SceneObject parent,
        string name,
        ParticleEmitter emitter,
        int sortingOrder = 1
    )
    {
        // This changes the emitter that was passed in, so two calls must not share one. The
        // members here build a new emitter at each read or call, which keeps that rule for their
        // callers.
        emitter.SortingOrder = sortingOrder;
        return parent.Child(name).With(emitter).Add(new ParticleController());
    }

    /// <summary>
    /// The motes wait 0.4 before they start, while the sparks live for 0.8 to 1.4, so the second
    /// glimmer begins when the burst is still in the air.
    /// </summary>
    public static ParticleEmitter Firework(uint color) =>
        new(
            Halo(color, 2.4f),
            Sparks(color, 70, 5) with
            {
                Life = (0.8f, 1.4f),
                Speed = (3.6f, 5),
                Drag = 3,
                Gravity = 0.9f,
                Size = (0.045f, 0.07f),
            },
            Motes(Spark, color, 18, 1.2f) with
            {
                Delay = 0.4f,
                Gravity = 0.6f,
                Size = (0.12f, 0.26f),
            }
        );

    public static ParticleEmitter Aura(uint color) =>
        Steady(Rays(color, 6), Light(color, 5.5f), Glitter(color, new Vector3(4.4f, 3, 0)));

    public static ParticleEmitter Shine(uint color) =>
        Steady(
            Light(color, 3.2f).Raised(0.3f),
            Glitter(color, new Vector3(1.8f, 0.3f, 0)) with
            {
                Drift = Vector3.Up * 1.3f,
            }
        );

    /// <summary>
    /// The layers given to it set a Rate, not a one-time count, and so have something to emit for
    /// as long as the loop runs.
    /// </summary>
    private static ParticleEmitter Steady(params ParticleLayer[] layers) => new(layers) { Loops = true };

    private static ParticleLayer Light(uint color, float size) =>
        new(Soft, Color.Hex(color, 0.3f))
        {
            Rate = 3,
            Life = 1,
            Size = size,
            FadeIn = 0.4f,
            Glow = 0.8f,
        };

    /// <summary>
    /// Starts from Light and keeps its soft image, fade-in and glow. The size asked for becomes a
    /// stretch factor: Aura's 6 gives 6 / 0.3 = 20, while Size itself stays at 0.45.
    /// </summary>
    private static ParticleLayer Rays(uint color, float size) =>
        Light(color, 0.45f) with
        {
            Rate = 12,
            Life = 1.6f,
            Stretch = size / 0.3f,
            Spin = 14,
            Color = Color.Hex(color, 0.5f),
        };

    private static ParticleLayer Glitter(uint color, Vector3 area) =>
        new(Spark, Color.Hex(color))
        {
            Rate = 14,
            Life = (0.5f, 1),
            Area = area,
            Drift = Vector3.Up * 0.2f,
            Size = (0.14f, 0.32f),
            OtherColor = Color.White,
            Facing = ParticleFacing.Upright,
            FadeIn = 0.3f,
            Glow = 0.5f,
        };
}
