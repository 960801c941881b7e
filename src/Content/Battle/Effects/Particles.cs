/*
 * Builds recipes for short particle bursts: each method returns a ParticleLayer made from colours
 * and a few sizes or counts. Some start from scratch, and others copy a neighbour with a "with"
 * expression and replace part of it, so a change to Smoke also reaches DustRing and Fireball, one
 * to Flash reaches Slash, and one to Shockwave reaches Sigil. Raised and Streaming adjust a
 * finished layer and return a copy, so they can be chained. Paired numbers run from low to high,
 * and negative gravity lifts particles where positive gravity pulls them down.
 */
namespace Zarvok2.Content;

/// <summary>The layers that particle effects are mixed from. Sizes are world units; a defender is 2 tall.</summary>
public static class Particles
{
    /// <summary>The jagged first instant of a blow.</summary>
    public static ParticleLayer Flash(uint color, float size) =>
        new(ParticleShape.Burst, Color.Hex(color))
        {
            Burst = 1,
            Life = 0.18f,
            Size = size * 0.6f,
            Growth = 1.7f,
            FadeOut = 0.5f,
            Glow = 0.35f,
        };

    /// <summary>Light without an edge.</summary>
    public static ParticleLayer Halo(uint color, float size, float life = 0.35f) =>
        new(ParticleShape.Soft, Color.Hex(color, 0.85f))
        {
            Burst = 1,
            Life = life,
            Size = size,
            Growth = 1.3f,
            FadeOut = 0.8f,
            Glow = 0.8f,
        };

    /// <summary>
    /// Speed runs from half the given value to the whole of it, so a speed of 8 throws sparks at 4
    /// to 8. Their size is fixed, which leaves count and speed to make a blow look heavier. The
    /// stretch relies on facing along the motion, which lays each streak along its flight.
    /// </summary>
    public static ParticleLayer Sparks(uint color, int count, float speed) =>
        new(ParticleShape.Disc, Color.Hex(color))
        {
            Burst = count,
            OtherColor = Color.Hex(0xFFF6D8),
            Life = (0.22f, 0.45f),
            Speed = (speed * 0.5f, speed),
            Drag = 5,
            Gravity = 4,
            Size = (0.09f, 0.15f),
            Stretch = 3.5f,
            Growth = 0.3f,
            Facing = ParticleFacing.Motion,
            Glow = 0.4f,
        };

    /// <summary>Solid bits that are thrown up and fall back.</summary>
    public static ParticleLayer Debris(ParticleShape shape, uint color, uint other, int count, float speed = 6) =>
        new(shape, Color.Hex(color))
        {
            Burst = count,
            OtherColor = Color.Hex(other),
            Life = (0.5f, 0.8f),
            Spread = (10, 60),
            Speed = (speed * 0.6f, speed),
            Gravity = 16,
            Size = (0.3f, 0.55f),
            Spin = 500,
            FadeOut = 0.2f,
        };

    /// <summary>A rising cloud.</summary>
    public static ParticleLayer Smoke(uint color, int count, float size) =>
        new(ParticleShape.Puff, Color.Hex(color, 0.9f))
        {
            Burst = count,
            Life = (0.55f, 0.95f),
            Radius = (0, size * 0.3f),
            Spread = (0, 100),
            Speed = (size * 1.2f, size * 2.6f),
            Drag = 4,
            Gravity = -1.5f,
            Size = (size * 0.5f, size * 0.8f),
            Growth = 1.7f,
            Spin = 50,
            FadeOut = 0.6f,
        };

    /// <summary>Dust that rolls outward along the ground.</summary>
    public static ParticleLayer DustRing(uint color, int count, float radius) =>
        Smoke(color, count, 1.1f) with
        {
            Offset = Vector3.Up * 0.35f,
            Radius = radius * 0.4f,
            Spread = (84, 90),
            Speed = (radius * 2.2f, radius * 2.8f),
            Gravity = -0.5f,
        };

    /// <summary>A ring that spreads flat over the ground.</summary>
    public static ParticleLayer Shockwave(uint color, float radius) =>
        new(ParticleShape.Ring, Color.Hex(color, 0.9f))
        {
            Burst = 1,
            Life = 0.45f,
            Offset = Vector3.Up * 0.12f,
            Size = radius / 2,
            Growth = 4,
            Facing = ParticleFacing.Ground,
            FadeOut = 0.7f,
            Glow = 0.4f,
        };

    /// <summary>
    /// Keeps Smoke's scatter, size, growth, spin and upward drift, but lives shorter and starts
    /// faster. With a size of 2, speeds run from 3 to 8 where Smoke gives 2.4 to 5.2, and the
    /// higher drag brakes that rush early. The hot colour passes through Smoke and so takes its 0.9
    /// alpha; the cool one is set here without it.
    /// </summary>
    public static ParticleLayer Fireball(uint hot, uint cool, int count, float size) =>
        Smoke(hot, count, size) with
        {
            EndColor = Color.Hex(cool),
            Life = (0.3f, 0.55f),
            Speed = (size * 1.5f, size * 4),
            Drag = 6,
            FadeOut = 0.4f,
            Glow = 0.3f,
        };

    /// <summary>
    /// Size and speed are fixed, so count is what makes a fire look bigger. The negative gravity
    /// keeps the tongues climbing after drag has eaten their first speed.
    /// </summary>
    public static ParticleLayer Flames(uint hot, uint cool, int count) =>
        new(ParticleShape.Flame, Color.Hex(hot))
        {
            Burst = count,
            EndColor = Color.Hex(cool),
            Life = (0.35f, 0.65f),
            Speed = (1, 3),
            Drag = 4,
            Gravity = -5,
            Size = (0.55f, 0.95f),
            Growth = 0.4f,
            Facing = ParticleFacing.Upright,
            Glow = 0.35f,
        };

    /// <summary>Specks that float upward and wink out.</summary>
    public static ParticleLayer Motes(ParticleShape shape, uint color, int count, float radius) =>
        new(shape, Color.Hex(color))
        {
            Burst = count,
            Life = (0.5f, 0.95f),
            Radius = (radius * 0.3f, radius),
            Speed = (0.5f, 2),
            Drag = 3,
            Gravity = -2.5f,
            Size = (0.28f, 0.55f),
            Growth = 0.3f,
            Spin = 120,
            Glow = 0.35f,
        };

    /// <summary>
    /// Size is scaled twice, by 1.3 here and by 0.6 inside Flash, so a size of 2 ends as 1.56.
    /// Burst, fade and glow stay as Flash sets them.
    /// </summary>
    public static ParticleLayer Slash(uint color, float size) =>
        Flash(color, size * 1.3f) with
        {
            Shape = ParticleShape.Slash,
            Life = 0.22f,
            Growth = 1.3f,
            Spin = 400,
        };

    /// <summary>A magic circle on the ground.</summary>
    public static ParticleLayer Sigil(uint color, float radius, float life) =>
        Shockwave(color, radius) with
        {
            Shape = ParticleShape.Rune,
            Life = life,
            Size = radius * 1.5f,
            Growth = 1.33f,
            Spin = 90,
            FadeIn = 0.15f,
            FadeOut = 0.35f,
        };

    /// <summary>
    /// Adds to the layer's own offset instead of replacing it, so a DustRing that already lies 0.35
    /// up ends at 1.35 when raised by 1, and repeated calls add up.
    /// </summary>
    public static ParticleLayer Raised(this ParticleLayer layer, float height) =>
        layer with
        {
            Offset = layer.Offset + Vector3.Up * height,
        };

    /// <summary>The same particles, born steadily for the emitter's duration instead of at once.</summary>
    public static ParticleLayer Streaming(this ParticleLayer layer) => layer with { Burst = 0, Rate = layer.Burst };
}
