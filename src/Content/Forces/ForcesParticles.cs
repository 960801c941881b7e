/*
 * Builds particle emitters by taking ready-made layers from the Particles helpers and changing
 * single settings in a with expression. Effects meant to go on, such as fire, dust and trails,
 * pass through Looping, which makes their layers stream and sets Loops. Healing and the two tower
 * effects are constructed directly without Loops, and the tower effects set a Duration of their
 * own. Each call makes a new emitter, so no two owners share one.
 */
using static Zarvok2.Content.Particles;

namespace Zarvok2.Content;

/// <summary>The particle effects that belong to a defender, a shell or a tower rather than to the battle's pool.</summary>
public static class ForcesParticles
{
    private const uint Sunlight = 0xFFE9A0;
    private const uint Gold = 0xFFC53A;
    private const uint Dust = 0xE6D3A8;

    /// <summary>
    /// The cross has to stand level to be read as a plus sign, hence the upright facing and a Spin
    /// of zero.
    /// </summary>
    public static ParticleEmitter Healing() =>
        new(
            Motes(ParticleShape.Cross, 0x8CF56A, 3, 0.7f).Raised(1.2f) with
            {
                Facing = ParticleFacing.Upright,
                Spin = 0,
            }
        );

    public static ParticleEmitter Burning() =>
        Looping(
            Smoke(0x5E5870, 5, 0.6f).Raised(1.1f) with
            {
                LeftBehind = true,
            },
            Flames(0xFFD766, 0xF0451A, 36) with
            {
                Radius = 0.55f,
                Spread = (20, 100),
                Size = (0.8f, 1.3f),
            }
        );

    public static ParticleEmitter HoofDust() => Looping(Smoke(Dust, 18, 0.7f).Raised(0.2f) with { LeftBehind = true });

    /// <summary>Wind that streams back from the lance's tip.</summary>
    public static ParticleEmitter Charge() =>
        Looping(
            Halo(Sunlight, 1.1f) with
            {
                Burst = 8,
                FadeIn = 0.3f,
            },
            Sparks(Gold, 40, 14) with
            {
                Direction = -Vector3.Forward,
                Aimed = true,
                Spread = (15, 28),
                Gravity = 0,
            }
        );

    /// <summary>
    /// LeftBehind is set on both layers because the shell flies on: puffs and sparks that moved
    /// along with it would not form a trail.
    /// </summary>
    public static ParticleEmitter ShellTrail() =>
        Looping(
            Smoke(0xEDE8E0, 30, 0.35f) with
            {
                Life = 0.4f,
                LeftBehind = true,
            },
            Sparks(Gold, 20, 3) with
            {
                LeftBehind = true,
            }
        );

    /// <summary>
    /// Only the motes stream. Their Speed is zero, so their motion comes from Gravity and Swirl,
    /// and the negative Gravity drives them the opposite way from the stars, which have 9. The
    /// stars' Delay of 0.3 is half of the Duration of 0.6, so weigh the two together.
    /// </summary>
    public static ParticleEmitter TowerUpgrade() =>
        new(
            Shockwave(Gold, 1.6f),
            Halo(Sunlight, 2.2f, 0.7f).Raised(1.2f) with
            {
                Stretch = 1.7f,
                Facing = ParticleFacing.Upright,
                FadeIn = 0.15f,
            },
            Motes(ParticleShape.Spark, Sunlight, 40, 0).Streaming() with
            {
                Radius = 0.95f,
                Spread = 90,
                Speed = 0,
                Gravity = -7,
                Swirl = 200,
            },
            Debris(ParticleShape.Star, Gold, Sunlight, 7, 5).Raised(2) with
            {
                Delay = 0.3f,
                Gravity = 9,
            }
        )
        {
            Duration = 0.6f,
        };

    public static ParticleEmitter TowerCollapse() =>
        new(
            DustRing(Dust, 14, 2.2f),
            Smoke(0xC9AE7E, 24, 1.5f).Raised(0.6f).Streaming(),
            Debris(ParticleShape.Shard, 0xD9D0BE, 0x938F9C, 16, 8).Raised(1.6f) with
            {
                Area = new(1.4f, 2, 1.4f),
                Size = (0.3f, 0.65f),
            },
            Debris(ParticleShape.Shard, 0xB07A44, 0x6B4226, 10, 8).Raised(2) with
            {
                Stretch = 2.5f,
            },
            Flash(Sunlight, 4).Raised(1.6f)
        )
        {
            Duration = 0.5f,
        };

    /// <summary>
    /// Streaming is applied last, to layers whose with changes are already made, so callers pass
    /// layers that have not been told to stream.
    /// </summary>
    private static ParticleEmitter Looping(params ParticleLayer[] layers) =>
        new([.. layers.Select(layer => layer.Streaming())]) { Loops = true };
}
