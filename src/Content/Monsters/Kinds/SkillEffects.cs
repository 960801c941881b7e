/*
 * Builds the particle emitters that the fittings hang on monsters, by combining layers from
 * Particles and adjusting them with copies. Each property or method makes a new emitter, so no two
 * figures share one. Loop marks an emitter as repeating, while those made with new directly play
 * once, some with a set Duration. Trailing makes a layer stream and leaves its particles behind
 * the moving monster. Methods with a size or radius derive their layers from it, so that the parts
 * keep their proportions.
 */
using static Zarvok2.Content.Particles;
using static Zarvok2.Engine.ParticleShape;

namespace Zarvok2.Content;

/// <summary>The particle effects that monsters carry with them. Sizes are world units.</summary>
public static class SkillEffects
{
    public const uint Witchfire = 0x4DF5D2;
    public const uint Sorcery = 0xC86AFF;
    /// <summary>
    /// Used beyond the ice golem's effects: the wyvern's howl takes its colour from here too.
    /// </summary>
    public const uint Frost = 0x9BE8FF;

    private const uint Earth = 0xB89C78;
    /// <summary>
    /// Hot and Cool are passed together as the two colours of a fire; sparks take Hot alone.
    /// </summary>
    private const uint Hot = 0xFFD24A;
    private const uint Cool = 0xE0401C;
    private const uint Soot = 0x4A4048;

    /// <summary>
    /// The sparks stay with the fuse as it moves, while the smoke is left hanging in its path.
    /// </summary>
    public static ParticleEmitter Fuse => Loop(Sparks(Hot, 22, 3).Streaming(), Trailing(Smoke(0x8A8490, 5, 0.3f)));

    public static ParticleEmitter Shroud =>
        Loop(Trailing(Smoke(0x3A2458, 9, 0.75f)).Raised(0.5f), Trailing(Motes(Spark, Sorcery, 4, 0.7f)).Raised(1));

    public static ParticleEmitter Chill => Loop(Motes(Spark, Frost, 12, 1.6f).Raised(1.8f).Streaming());

    /// <summary>
    /// The shockwave comes as a burst, which would show once; a Burst of 0 with a Rate of 3 turns
    /// it into a steady run of rings under the flames.
    /// </summary>
    public static ParticleEmitter Immolation =>
        Loop(
            Flames(0xFFA02A, Cool, 70).Streaming() with
            {
                Spread = 90,
                Radius = (2.6f, 3.8f),
                Speed = 0.3f,
                Size = (0.7f, 1.1f),
            },
            Shockwave(0xFF7A1F, 4) with
            {
                Burst = 0,
                Rate = 3,
            }
        );

    public static ParticleEmitter Rush =>
        Loop(Trailing(Smoke(Earth, 26, 0.9f)).Raised(0.2f), Trailing(Sparks(Hot, 24, 4)).Raised(1));

    /// <summary>
    /// The direction rises 0.4 for each unit forward, about 22 degrees, and the offset starts it in
    /// front of the body and above the feet.
    /// </summary>
    public static ParticleEmitter Spit =>
        new(
            Debris(Disc, 0xB8F05A, 0x3FAA44, 14) with
            {
                Aimed = true,
                Offset = new(0, 1.1f, 0.9f),
                Direction = new(0, 0.4f, 1),
                Spread = (0, 22),
            }
        );

    public static ParticleEmitter Execution =>
        new(Shockwave(0xE02828, 2.4f), DustRing(Earth, 10, 1.8f), Sparks(0xFF4A2A, 14, 8));

    /// <summary>
    /// The dust is left behind without streaming, so its one burst stays on the ground as the
    /// monster rises. The smoke does stream, and Duration ends it after 0.4.
    /// </summary>
    public static ParticleEmitter TakeOff =>
        new(DustRing(Earth, 16, 3) with { LeftBehind = true }, Trailing(Smoke(Soot, 24, 1.5f))) { Duration = 0.4f };

    /// <summary>
    /// Raised above the emitter by about the radius of the meteor, so the fire starts from the ball
    /// and not from the ground beneath it.
    /// </summary>
    public static ParticleEmitter MeteorTrail =>
        Loop(Trailing(Fireball(Hot, Cool, 40, 1.2f)).Raised(1.3f), Trailing(Smoke(Soot, 14, 1.6f)).Raised(1.6f));

    /// <summary>A jet along the emitter's z, long enough to reach the ground from a dragon's height.</summary>
    public static ParticleEmitter Breath =>
        Loop(
            Fireball(Hot, Cool, 90, 1).Streaming() with
            {
                Aimed = true,
                Direction = Vector3.Forward,
                Spread = (0, 11),
                Speed = (15, 19),
                Drag = 1,
                Gravity = 0,
                Life = (0.55f, 0.7f),
                Size = (0.7f, 1),
                Growth = 3,
            }
        );

    /// <summary>The dragon sinks it up to 0.8 into the ground and shrinks it to as little as 0.3.</summary>
    public static ParticleEmitter GroundFire =>
        new(
            Smoke(Soot, 3, 1.6f).Raised(3.2f).Streaming(),
            Tongues(0xFF5A14, 0xA81810, size: 3.2f).Raised(1.9f),
            Tongues(Hot, 0xFF7A1F, size: 1.8f).Raised(1.6f),
            Sparks(Hot, 5, 6).Raised(2).Streaming() with
            {
                Gravity = -4,
            }
        )
        {
            // The emitter does not loop, so this length is what limits its streaming layers.
            Duration = 2.2f,
        };

    /// <summary>
    /// Trailing, so that flames on a moving head lag behind it. The speed and size are set last and
    /// replace those of Flames.
    /// </summary>
    public static ParticleEmitter Blaze(uint hot, uint cool) =>
        Loop(Trailing(Flames(hot, cool, 12)).Raised(0.3f) with { Speed = (0.3f, 1.2f), Size = (0.4f, 0.7f) });

    public static ParticleEmitter Dust(int puffs) => Loop(DustRing(Earth, puffs, 1.2f).Streaming());

    /// <summary>
    /// Halo and sparks sit at a third of the size: 2.2 puts them at about 0.73 units.
    /// </summary>
    public static ParticleEmitter Deflection(float size) =>
        new(Halo(0xBFE8FF, size, 0.2f).Raised(size / 3), Sparks(0xFFFFFF, 6, 5).Raised(size / 3)) { Duration = 0.1f };

    /// <summary>
    /// The sigil appears once while the motes stream around it; neither layer is left behind.
    /// </summary>
    public static ParticleEmitter Conjuring(uint color) =>
        new(Sigil(color, 1.5f, 1.6f), Motes(Spark, color, 16, 1.3f).Raised(0.4f).Streaming());

    public static ParticleEmitter Flare(uint color, float height) =>
        new(Flash(color, 2.6f).Raised(height), Sparks(color, 12, 6).Raised(height));

    /// <summary>
    /// The ring spans the full radius and the dust 0.7 of it, so 4.8 gives dust at 3.36. The debris
    /// keeps its own count and speed whatever the radius.
    /// </summary>
    public static ParticleEmitter Quake(float radius) =>
        new(Shockwave(0xF0DCB0, radius), DustRing(Earth, 18, radius * 0.7f), Debris(Shard, 0x8A7A68, 0x54483C, 12, 8));

    /// <summary>
    /// Built like Quake, with a halo half as large again as the radius, so the glow reaches past
    /// the ring that marks the blast.
    /// </summary>
    public static ParticleEmitter IceBlast(float radius) =>
        new(
            Shockwave(Frost, radius),
            DustRing(0xE4F6FF, 18, radius * 0.7f),
            Debris(Shard, 0xFFFFFF, 0x58B8F8, 22, 9),
            Halo(Frost, radius * 1.5f)
        );

    /// <summary>
    /// Here the size is a base and not the reach: 3.5 gives a flash of 7, a shockwave of 6.3 and
    /// dust at 4.2. Pass a smaller number than for Quake to get a ring of the same radius.
    /// </summary>
    public static ParticleEmitter Eruption(float size) =>
        new(
            Flash(Hot, size * 2).Raised(1),
            Fireball(Hot, Cool, 14, size * 0.7f).Raised(1),
            Shockwave(0xFF9A3A, size * 1.8f),
            DustRing(Soot, 14, size * 1.2f),
            Debris(Shard, 0x463C58, 0xFF7A1F, 16, 9)
        );

    /// <summary>Rings of sound that spread from a head.</summary>
    public static ParticleEmitter Howl(uint color) =>
        Loop(
            new ParticleLayer(Ring, Color.Hex(color, 0.7f))
            {
                Rate = 4,
                Life = 0.8f,
                Size = 1.5f,
                Growth = 6,
                FadeOut = 0.8f,
                Glow = 0.6f,
            }
        );

    /// <summary>A glowing ball that sheds embers as it flies.</summary>
    public static ParticleEmitter Orb(uint core, uint glow, float size) =>
        Loop(
            new ParticleLayer(Puff, Color.Hex(glow))
            {
                Rate = 45,
                Life = 0.3f,
                Size = size * 0.8f,
                Growth = 0.2f,
                Speed = (0, 1),
                Glow = 0.4f,
                LeftBehind = true,
            },
            new ParticleLayer(Soft, Color.Hex(glow, 0.6f))
            {
                Burst = 1,
                Rate = 20,
                Life = 0.12f,
                Size = size * 2,
                Glow = 0.7f,
            },
            new ParticleLayer(Disc, Color.Hex(core))
            {
                Burst = 1,
                Rate = 20,
                Life = 0.12f,
                Size = size * 0.7f,
                Glow = 0.3f,
            }
        );

    /// <summary>
    /// Takes layers alone, so an emitter that needs a Duration is built with new instead.
    /// </summary>
    private static ParticleEmitter Loop(params ParticleLayer[] layers) => new(layers) { Loops = true };

    /// <summary>Flames that stay on their fuel and cover the ground, so that they keep their colour on a pale road.</summary>
    private static ParticleLayer Tongues(uint hot, uint cool, float size) =>
        Flames(hot, cool, 8).Streaming() with
        {
            Area = new(size / 2, 0, size / 3),
            Speed = (0, 0.6f),
            Gravity = -3,
            Size = (size * 0.75f, size),
            FadeIn = 0.15f,
            Glow = 0.05f,
        };

    /// <summary>
    /// Streams as well as leaving particles behind; a layer that should burst once and stay put
    /// sets LeftBehind by itself, as in TakeOff.
    /// </summary>
    private static ParticleLayer Trailing(ParticleLayer layer) => layer.Streaming() with { LeftBehind = true };
}
