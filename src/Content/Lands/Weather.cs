namespace Zarvok2.Content;

/// <summary>What drifts in the air over a whole map.</summary>
public static class Weather
{
    /// <summary>Fireflies, pollen, sparks: lights that hang and wander.</summary>
    public static ParticleLayer Motes(Color color, float rate = 9) =>
        new(ParticleShape.Soft, color)
        {
            Rate = rate,
            Life = (2.5f, 4.5f),
            Area = new(40, 2, 30),
            Offset = new(0, 1.6f, 0),
            Speed = (0.1f, 0.4f),
            Size = (0.22f, 0.38f),
            FadeIn = 0.4f,
            Glow = 0.8f,
        };

    /// <summary>Leaves, petals, snow or ash, falling on a breeze.</summary>
    public static ParticleLayer Falling(ParticleShape shape, Color color, float rate = 6) =>
        Motes(color, rate) with
        {
            Shape = shape,
            Offset = new(0, 4.5f, 0),
            Drift = new(-0.8f, -0.9f, 0),
            Spin = 160,
            FadeIn = 0.15f,
            FadeOut = 0.15f,
            Glow = 0,
        };

    /// <summary>Flakes or streaks, driven by a wind.</summary>
    public static ParticleLayer Driven(Color color, Vector3 wind, float rate, float stretch = 1) =>
        Falling(ParticleShape.Disc, color, rate) with
        {
            Drift = wind,
            Size = (0.08f, 0.17f),
            Stretch = stretch,
            Facing = ParticleFacing.Motion,
            Spin = 0,
        };

    /// <summary>Thin banks of fog, dust or smoke that creep over the ground.</summary>
    public static ParticleLayer Mist(Color color, float height = 0.5f) =>
        new(ParticleShape.Soft, color)
        {
            Rate = 2,
            Life = (4, 5),
            Area = new(40, 0, 28),
            Offset = new(0, height, 0),
            Drift = new(-0.5f, 0, 0),
            Size = (6, 9),
            Facing = ParticleFacing.Ground,
            FadeIn = 0.45f,
            FadeOut = 0.45f,
        };
}
