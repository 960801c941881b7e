namespace Zarvok2.Content;

/// <summary>The features that bring a land's lights, smoke and drifting things to life.</summary>
public static class Ambience
{
    /// <summary>Particles that never end, and are under way when the battle opens.</summary>
    public static SceneObject Emitting(string name, params ParticleLayer[] layers) =>
        new SceneObject(name).With(
            new ParticleEmitter(layers)
            {
                Loops = true,
                PlaysWhenShown = true,
                HeadStart = 5,
            }
        );

    /// <summary>A pool of light that swells and sinks.</summary>
    public static Feature Glow(uint color, Place at, float size, float lift = 0.6f) =>
        new(() => Emitting("Glow", Radiance(color, size)), at, Lift: lift);

    public static Feature Smoke(uint color, Place at, float size, float lift) =>
        new(() => Emitting("Smoke", Plume(color, size)), at, Lift: lift);

    /// <summary>A shape that hangs in the air, rising and sinking a little.</summary>
    public static Feature Floating(Func<Shape> shape, Place at, float lift) =>
        new(
            () =>
                new SceneObject("Floating")
                    .Showing(shape())
                    .With(new Sway { reach = new(0, 0.18f, 0), period = 6 + 1.5f * Scatter.At(new(at.X, at.Y, 0), 0) }),
            at,
            Lift: lift
        );

    public static ParticleLayer Radiance(uint color, float size) =>
        new(ParticleShape.Soft, Color.Hex(color, 0.34f))
        {
            Rate = 2,
            Life = 1.5f,
            Size = (size * 0.85f, size),
            Facing = ParticleFacing.Ground,
            FadeIn = 0.5f,
            FadeOut = 0.5f,
            Glow = 1,
        };

    public static ParticleLayer Plume(uint color, float size) =>
        new(ParticleShape.Puff, Color.Hex(color, 0.7f))
        {
            Rate = 3,
            Life = (2.2f, 3),
            Spread = (0, 14),
            Speed = (size * 0.8f, size * 1.1f),
            Drift = new(-0.4f * size, 0, 0),
            Size = (size * 0.5f, size * 0.7f),
            Growth = 2.4f,
            Spin = 25,
            FadeIn = 0.2f,
            FadeOut = 0.6f,
        };
}
