using static Zarvok2.Engine.ParticleShape;

namespace Zarvok2.Content;

/// <summary>The particle effects that belong to a defender, a shell or a tower rather than to the battle's pool.</summary>
public static class ForcesParticles
{
    private static readonly Color Sunlight = Color.Hex(0xFFE9A0);
    private static readonly Color Gold = Color.Hex(0xFFC53A);

    private static readonly ParticleLayer Dust = new(Puff, Color.Hex(0xE6D3A8, 0.8f))
    {
        OtherColor = Color.Hex(0xC9AE7E, 0.8f),
        Drag = 4,
        Gravity = -0.6f,
        Growth = 2,
        Spin = 60,
        FadeOut = 0.6f,
    };

    private static readonly ParticleLayer Smoke = Dust with
    {
        Color = Color.Hex(0x8D8799, 0.6f),
        OtherColor = Color.Hex(0x5E5870, 0.6f),
        LeftBehind = true,
    };

    private static readonly ParticleLayer Glint = new(Spark, Sunlight) { OtherColor = Gold, Growth = 0.2f, Glow = 0.6f };

    private static readonly ParticleLayer Debris = new(Shard, Color.Hex(0xD9D0BE))
    {
        OtherColor = Color.Hex(0x938F9C),
        Burst = 16,
        Life = (0.7f, 1.1f),
        Offset = new(0, 1.4f, 0),
        Area = new(1.4f, 2, 1.4f),
        Spread = (15, 65),
        Speed = (4, 8),
        Gravity = 18,
        Size = (0.3f, 0.65f),
        Spin = 500,
        FadeOut = 0.15f,
    };

    public static ParticleEmitter Healing() =>
        new(
            new ParticleLayer(Cross, Color.Hex(0x8CF56A))
            {
                Burst = 3,
                Life = (0.6f, 0.9f),
                Offset = new(0, 1.1f, 0),
                Area = new(1.1f, 0.9f, 1.1f),
                Spread = 0,
                Speed = (1, 1.6f),
                Size = (0.3f, 0.45f),
                Facing = ParticleFacing.Upright,
                FadeIn = 0.2f,
                Glow = 0.2f,
            }
        );

    public static ParticleEmitter Flames() =>
        Looping(
            Smoke with { Rate = 6, Life = 0.9f, Offset = new(0, 0.9f, 0), Spread = (0, 15), Speed = 3, Size = 0.5f },
            new ParticleLayer(Flame, Color.Hex(0xFFD766))
            {
                EndColor = Color.Hex(0xF0451A),
                Rate = 22,
                Life = (0.3f, 0.5f),
                Area = new(0.7f, 0.7f, 0.7f),
                Spread = (0, 15),
                Speed = (1.5f, 2.6f),
                Size = (0.7f, 1.05f),
                Growth = 0.3f,
                Facing = ParticleFacing.Upright,
                FadeIn = 0.15f,
                Glow = 0.35f,
            }
        );

    public static ParticleEmitter HoofDust() =>
        Looping(
            Dust with { Rate = 20, Life = (0.5f, 0.8f), Offset = new(0, 0.2f, 0), Area = new(0.8f, 0, 0.8f), Spread = (30, 80), Speed = 1.5f, Size = (0.4f, 0.6f), LeftBehind = true }
        );

    /// <summary>Wind that streams back from the lance's tip.</summary>
    public static ParticleEmitter Charge() =>
        Looping(
            new ParticleLayer(Soft, Sunlight.WithAlpha(0.5f)) { Rate = 12, Life = 0.25f, Size = 1.1f, FadeIn = 0.3f, Glow = 1 },
            Glint with { Rate = 40, Life = 0.3f, Direction = -Vector3.Forward, Aimed = true, Spread = (15, 28), Speed = (6, 9), Size = 0.25f, Stretch = 4, Facing = ParticleFacing.Motion }
        );

    public static ParticleEmitter ShellTrail() =>
        Looping(
            Smoke with { Color = Color.Hex(0xEDE8E0, 0.7f), OtherColor = Color.Hex(0xB5AEB8, 0.7f), Rate = 30, Life = 0.4f, Speed = 0.4f, Size = (0.2f, 0.3f) },
            Glint with { Rate = 24, Life = 0.25f, Speed = (1, 2), Size = 0.35f, LeftBehind = true }
        );

    public static ParticleEmitter TowerUpgrade() =>
        new(
            new ParticleLayer(Ring, Gold) { Burst = 1, Life = 0.6f, Offset = new(0, 0.08f, 0), Size = 1, Growth = 3.2f, Facing = ParticleFacing.Ground, FadeOut = 0.7f, Glow = 0.5f },
            new ParticleLayer(Soft, Sunlight.WithAlpha(0.7f)) { Burst = 1, Life = 0.7f, Offset = new(0, 1.2f, 0), Size = 2.2f, Stretch = 1.7f, Facing = ParticleFacing.Upright, FadeIn = 0.15f, FadeOut = 0.7f, Glow = 1 },
            Glint with { Rate = 40, Life = (0.5f, 0.8f), Radius = 0.95f, Spread = 90, Gravity = -8, Swirl = 200, Size = (0.25f, 0.45f) },
            Glint with { Shape = Star, Burst = 7, Delay = 0.3f, Life = 0.8f, Offset = new(0, 2, 0), Spread = (20, 70), Speed = (2, 3), Gravity = 5, Size = 0.35f, Spin = 300, Glow = 0.1f }
        )
        {
            Duration = 0.6f,
        };

    public static ParticleEmitter TowerCollapse() =>
        new(
            Dust with { Burst = 14, Rate = 24, Life = (0.7f, 1.1f), Offset = new(0, 0.4f, 0), Radius = 0.9f, Spread = (55, 90), Speed = (2, 5), Size = (0.9f, 1.4f) },
            Debris,
            Debris with { Color = Color.Hex(0xB07A44), OtherColor = Color.Hex(0x2F6FD0), Burst = 10, Size = (0.2f, 0.3f), Stretch = 3 },
            new ParticleLayer(Burst, Sunlight) { Burst = 1, Life = 0.2f, Offset = new(0, 1.6f, 0), Size = 2.4f, Growth = 1.8f, Glow = 0.6f }
        )
        {
            Duration = 0.5f,
        };

    private static ParticleEmitter Looping(params ParticleLayer[] layers) => new(layers) { Loops = true };
}
