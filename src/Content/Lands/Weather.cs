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
}
