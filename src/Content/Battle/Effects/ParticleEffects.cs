/*
 * Lists the battle effects made of particles alone, as pairs of a pool name and a function that
 * builds a ParticleEmitter. EffectTemplates.Register walks All and wraps each function in a scene
 * object. The entries combine layers from Particles, adjusting some of them using with
 * expressions, while Bane, Explosion and Whirl make the combinations that several entries share.
 * Layers are made only when a function is called, so each build gets an emitter of its own.
 */
using static Zarvok2.Content.Particles;
using static Zarvok2.Engine.ParticleShape;

namespace Zarvok2.Content;

/// <summary>The pooled effects that are bare particles. None loops, so each frees itself.</summary>
public static class ParticleEffects
{
    /// <summary>
    /// Dust is shared by four ground effects, so a change here recolours them together. Soot serves
    /// FX_EXPLOSION alone; the red and green explosions bring their own smoke colours.
    /// </summary>
    private const uint Dust = 0xD9C49A;
    private const uint Soot = 0x5E5258;

    // Callers put this one at height 2.5, over the body.
    private const float DownToTheBody = -1.9f;

    /// <summary>
    /// Only the two groups of blows are moved to the front layer, so an effect that happens inside
    /// a body belongs in one of them. A name must not occur twice across the four groups, because
    /// each becomes an asset key in the same folder.
    /// </summary>
    public static IEnumerable<(string Name, Func<ParticleEmitter> Build)> All =>
        [.. Blows.Concat(ClassBlows).Select(OverTheFighters), .. Blasts, .. Spells];

    /// <summary>
    /// FX_UNIT_KILLHIT and FX_UNIT_KILL_HIT are two different effects whose names differ by one
    /// underscore. FX_DEAD brings its layers down from the caller's height of 2.5: the smoke to 2.5
    /// - 1.9 = 0.6, the sparks to 1.3 and the soul to 1.2.
    /// </summary>
    private static (string, Func<ParticleEmitter>)[] Blows =>
        [
            ("FX_UNIT_HIT", () => new(Flash(0xFFF3C4, 1.5f), Sparks(0xFFC83C, 7, 11))),
            (
                "FX_UNIT_KILLHIT",
                () => new(Flash(0xFFE08A, 1.9f), Particles.Slash(0xFFFFFF, 2), Sparks(0xFF9A2E, 12, 12))
            ),
            ("FX_UNIT_KILL_HIT", () => new(Halo(0xFFB84A, 2.2f), Flash(0xFFFFFF, 1.6f), Sparks(0xFFD24A, 10, 11))),
            (
                "FX_UNIT_KILL_HIT2",
                () => new(Flash(0xFFD24A, 2.8f), Sparks(0xFFE9A8, 16, 15), Debris(Star, 0xFFD83C, 0xFFF2B0, 6))
            ),
            ("FX_FIREARROW", () => new(Halo(0xFF7A1E, 2.2f), Flames(0xFFE36A, 0xE0381A, 8), Sparks(0xFF8A2A, 5, 7))),
            (
                "FX_ICEARROW",
                () => new(Halo(0x6CC8FF, 2), Flash(0xEAFBFF, 1.3f), Debris(Shard, 0x8FDCFF, 0xF2FDFF, 9, 5))
            ),
            ("FX_POISONARROW", () => new(Smoke(0x7CC23A, 5, 0.8f), Motes(Bubble, 0xC8FF6A, 8, 0.6f))),
            (
                "FX_GENERIC_GIBS",
                () =>
                    new(
                        Debris(Shard, 0xEFE4C6, 0x8C6A52, 9),
                        Debris(Disc, 0x9E2B3A, 0x5E1F3A, 5) with
                        {
                            Size = (0.12f, 0.24f),
                        }
                    )
            ),
            (
                "FX_DEAD",
                () =>
                    new(
                        Smoke(0xE4DCEC, 7, 1).Raised(DownToTheBody),
                        Soul,
                        Motes(Spark, 0xD8F6FF, 4, 0.7f).Raised(-1.2f)
                    )
            ),
            (
                "FX_HIT_AREA",
                () => new(Shockwave(0xFFE2A8, 2.2f), DustRing(Dust, 9, 1.8f), Flash(0xFFD27A, 2.2f).Raised(0.9f))
            ),
            (
                "FX_EXECUTE",
                () =>
                    new(
                        Halo(0xFF2A2A, 4),
                        Particles.Slash(0xFF4438, 3.8f),
                        Particles.Slash(0xFFF0E0, 2.8f),
                        Sparks(0xE0202A, 18, 14)
                    )
            ),
        ];

    // A blow with a bonus against the target's class scatters that class's own stuff.
    private static (string, Func<ParticleEmitter>)[] ClassBlows =>
        [
            ("HITFX_BEAST", () => Bane(0xE0823A, Particles.Slash(0xFFC78A, 1.7f) with { Burst = 3, Radius = 0.25f })),
            ("HITFX_GOLEM", () => Bane(0xD8D0C0, Debris(Shard, 0x9A948C, 0x6A645E, 10))),
            ("HITFX_WARMONGER", () => Bane(0xC8D05A, Sparks(0xFF7A2A, 16, 13))),
            ("HITFX_WARLOCK", () => Bane(0xA65CF0, Flames(0xD9A8FF, 0x5A1EA8, 7))),
            ("HITFX_NATURA", () => Bane(0x7CDC4A, Debris(Leaf, 0x4FB83A, 0xB6E65A, 9, 4) with { Gravity = 6 })),
            ("HITFX_SPECTRAL", () => Bane(0x4AE6D0, Motes(Flame, 0xB8FFF2, 8, 0.7f))),
            ("HITFX_ARCANE", () => Bane(0xFF4AD0, Motes(Star, 0xFFB0F0, 9, 0.9f))),
        ];

    /// <summary>
    /// These keep the emitter's own sorting layer, unlike the blows. Heights count from the point
    /// where the effect is placed, so rings and ground dust stay at that level while smoke, fire
    /// and some debris are raised. In FX_RANGE_EXPLOSION the smaller ring starts 0.08 after the
    /// larger one, which makes two waves out of one blast.
    /// </summary>
    private static (string, Func<ParticleEmitter>)[] Blasts =>
        [
            ("FX_EXPLOSION", () => Explosion(0xFFE27A, 0xE8481C, Soot, 1.7f)),
            ("FX_RED_EXPLOSION", () => Explosion(0xFFB04A, 0xC81E1E, 0x4A2A2E, 2.1f)),
            ("FX_GREEN_EXPLOSION", () => Explosion(0xE4FF8A, 0x2EA83A, 0x3A5240, 2.1f)),
            (
                "FX_GROOK_BALLEXPLOSION",
                () => new(Halo(0xB04AFF, 3.5f), Fireball(0xF2B8FF, 0x7A2AD0, 7, 1), Motes(Star, 0xFFC8FF, 8, 1))
            ),
            (
                "FX_RANGE_EXPLOSION",
                () =>
                    new(
                        Shockwave(0xFFA43A, 4),
                        Shockwave(0xFFF0C0, 2.8f) with
                        {
                            Delay = 0.08f,
                        },
                        DustRing(0x9A8068, 14, 3.4f)
                    )
            ),
            (
                "FX_SLAM",
                () => new(Shockwave(0xFFF0D0, 3.4f), DustRing(Dust, 14, 2.8f), Debris(Shard, 0x8A7A66, 0x5E5246, 14, 9))
            ),
            (
                "FX_GOLEM_FALL",
                () =>
                    new(
                        DustRing(Dust, 16, 3),
                        Smoke(0xC4B498, 8, 2),
                        Debris(Shard, 0x9A948C, 0x625C58, 16, 8) with
                        {
                            Size = (0.35f, 0.8f),
                        }
                    )
            ),
            (
                "FX_BUILD",
                () =>
                    new(
                        DustRing(0xF0E2C0, 14, 2),
                        Debris(Shard, 0xB9803E, 0xD8CDB8, 8, 7),
                        Motes(Spark, 0xFFE27A, 10, 1.5f).Raised(1.6f)
                    )
            ),
            (
                "FX_DISBAND",
                () =>
                    new(
                        DustRing(Dust, 12, 1.8f),
                        Smoke(0xCFC2A8, 9, 1.7f).Raised(1),
                        Debris(Shard, 0x8A5A2E, 0xA8A098, 14, 8).Raised(1)
                    )
            ),
        ];

    /// <summary>
    /// An entry that uses Whirl also sets the emitter's Duration, because Whirl gives a rate and
    /// not a burst. FX_SPIDER_WEB borrows the layout of Sigil but swaps its shape and sets spin and
    /// glow to 0, so the web lies still and does not shine.
    /// </summary>
    private static (string, Func<ParticleEmitter>)[] Spells =>
        [
            (
                "FX_SANDSTORM",
                () =>
                    new(Whirl(Puff, 0xE2C078, 18, (0.9f, 1.6f)), Whirl(Shard, 0xA8803E, 26, (0.12f, 0.28f)))
                    {
                        // Bounds the emission, not the last particle: one born at the end lives up
                        // to 1.2 more, so the storm is gone after about 6.2.
                        Duration = 5,
                    }
            ),
            (
                "FX_SHADE_TELEPORT",
                () =>
                    new(
                        Sigil(0x4AE6D0, 1.3f, 0.8f),
                        Smoke(0x2E2A52, 9, 1.3f).Raised(1),
                        Motes(Flame, 0x7AFFE6, 10, 0.9f).Raised(1)
                    )
            ),
            (
                "FX_SPIDER_WEB",
                () =>
                    new(
                        Sigil(0xF4F4EC, 1.4f, 1.3f) with
                        {
                            Shape = ParticleShape.Web,
                            Spin = 0,
                            Glow = 0,
                        },
                        Debris(Shard, 0xF2EED8, 0xC8DC9A, 8, 5)
                    )
            ),
            (
                "FX_DARK_PORTAL",
                () =>
                    new(
                        Sigil(0xB45CFF, 2.2f, 2),
                        Whirl(Puff, 0x32184E, 18, (0.7f, 1.2f)),
                        Whirl(Spark, 0xE6A8FF, 20, (0.3f, 0.5f))
                    )
                    {
                        // By the same sum the portal's whirls have died out after about 1.3 + 1.2
                        // = 2.5.
                        Duration = 1.3f,
                    }
            ),
        ];

    /// <summary>
    /// A single flame turned into a rising spirit: it starts without speed, and the negative
    /// gravity draws it upwards during its life of 1. The overrides apply to the layer that Raised
    /// returns, so the shift of -1.3 is made first.
    /// </summary>
    private static ParticleLayer Soul =>
        Flames(0xE6FBFF, 0x7AD8F0, 1).Raised(-1.3f) with
        {
            Life = 1,
            Speed = 0,
            Gravity = -4,
            Size = 1,
            FadeIn = 0.2f,
        };

    // A blow lands inside a body, which would hide most of it.
    private static (string, Func<ParticleEmitter>) OverTheFighters((string Name, Func<ParticleEmitter> Build) effect) =>
        (effect.Name, () => InFront(effect.Build()));

    /// <summary>
    /// Uses the layer of the floating widgets in EffectTemplates but sets no order within it. It
    /// changes the emitter it is given, which is harmless here because OverTheFighters passes one
    /// that was just built.
    /// </summary>
    private static ParticleEmitter InFront(ParticleEmitter emitter)
    {
        emitter.SortingLayer = "MapHUD";
        return emitter;
    }

    /// <summary>
    /// Halo and flash carry the colour of the class and have the same size for each class; only the
    /// third layer tells the classes apart by shape and movement.
    /// </summary>
    private static ParticleEmitter Bane(uint color, ParticleLayer stuff) =>
        new(Halo(color, 2.4f), Flash(color, 1.7f), stuff);

    /// <summary>
    /// One size drives the whole blast. For 1.7 the halo is 5.44, the fireball 1.53 and the flash
    /// 2.89, and the sparks get 17; for 2.1 these are 6.72, 1.89, 3.57 and 21. Smoke waits 0.1 and
    /// then fades in, so the fire is seen before the smoke covers it. The flash keeps one pale
    /// colour in each variant, while hot and cool tint the rest of the fire.
    /// </summary>
    private static ParticleEmitter Explosion(uint hot, uint cool, uint smoke, float size) =>
        new(
            Smoke(smoke, 8, size).Raised(0.7f) with
            {
                Delay = 0.1f,
                FadeIn = 0.15f,
            },
            Halo(cool, size * 3.2f).Raised(0.6f),
            Fireball(hot, cool, 11, size * 0.9f).Raised(0.6f),
            Flash(0xFFF8DC, size * 1.7f).Raised(0.6f),
            Sparks(hot, 14, size * 10).Raised(0.6f)
        );

    /// <summary>
    /// Particles circling and climbing around the origin, for storms and portals. It sets Rate, so
    /// the number of particles depends on the emitter: a rate of 18 over a Duration of 1.3 makes
    /// about 23, over 5 about 90. Size is a range from which particles differ, as in (0.9, 1.6) for
    /// puffs against (0.12, 0.28) for shards; layering a large and a small whirl gives body and
    /// detail.
    /// </summary>
    private static ParticleLayer Whirl(ParticleShape shape, uint color, float rate, Interval size) =>
        new(shape, Color.Hex(color, 0.75f))
        {
            Rate = rate,
            Life = (0.8f, 1.2f),
            Offset = Vector3.Up * 0.3f,
            Radius = (0.4f, 1),
            Spread = 90,
            Speed = (0.8f, 1.6f),
            Drift = Vector3.Up * 3.2f,
            Swirl = 420,
            Size = size,
            Growth = 1.3f,
            Spin = 200,
            FadeIn = 0.15f,
        };
}
