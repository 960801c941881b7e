/*
 * Builds the particle emitters of the world map, each from a few layers set by colour, size and
 * count. Ripple and Glints adapt the shared Shockwave and Motes layers, so a change to those
 * reaches this map too. Each read of a property, like each call of Opening, makes a new emitter,
 * so callers share no instance.
 */
using static Zarvok2.Content.Particles;
using static Zarvok2.Engine.ParticleShape;

namespace Zarvok2.Content;

/// <summary>The sparkle of the world map. A unit is 100 pixels, except on the continent itself.</summary>
public static class WorldMapEffects
{
    private const uint Gold = 0xFFD83C;
    private const uint RelicBlue = 0x79FCFD;

    public static ParticleEmitter NewStar => new(Halo(0xFFF2B8, 0.7f), Glints(Spark, Gold, 10, 1.5f));

    public static ParticleEmitter Crowning =>
        new(Halo(0xFFE27A, 2.4f, 0.7f), Ripple(0xFFF2B8, 1.2f), Glints(Star, Gold, 26, 4.5f));

    public static ParticleEmitter RelicUse =>
        new(Halo(RelicBlue, 2.6f, 0.5f), Ripple(RelicBlue, 1.2f), Glints(Spark, RelicBlue, 26, 4.5f));

    /// <summary>Rises round a venue whose lost battle a relic can repeat. It starts at the spot, over the roofs.</summary>
    public static ParticleEmitter RelicBeacon =>
        new(
            Motes(Spark, RelicBlue, 22, 5).Streaming().Raised(-3) with
            {
                Spread = 90,
                Life = (1.2f, 2),
                Size = (0.8f, 1.5f),
                Swirl = 50,
                FadeIn = 0.2f,
            }
        )
        {
            Loops = true,
            PlaysWhenShown = true,
        };

    public static ParticleEmitter Opening(uint color) =>
        new(Halo(color, 1.9f, 0.5f), Ripple(color, 0.9f), Glints(Spark, color, 20, 3.4f));

    /// <summary>
    /// Keeps the shockwave's colour and radius but replaces its facing and offset, so the ring
    /// stands upright at the emitter's own spot.
    /// </summary>
    private static ParticleLayer Ripple(uint color, float radius) =>
        Shockwave(color, radius) with
        {
            Facing = ParticleFacing.Upright,
            Offset = Vector3.Zero,
        };

    /// <summary>
    /// The speed given is the upper end of the range and half of it the lower, so 4.5 gives 2.25 to
    /// 4.5.
    /// </summary>
    private static ParticleLayer Glints(ParticleShape shape, uint color, int count, float speed) =>
        Motes(shape, color, count, 0.1f) with
        {
            Speed = (speed / 2, speed),
            Gravity = 0.6f,
            Size = (0.12f, 0.24f),
        };
}
