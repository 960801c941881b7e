namespace Zarvok2.Engine;

/// <summary>
/// The recipe for one kind of particle in an effect, such as the flash, the sparks or the smoke of an explosion.
/// Times are seconds; lengths are world units, multiplied by the emitter's scale.
/// </summary>
public sealed record ParticleLayer(ParticleShape Shape, Color Color) : IShared
{
    /// <summary>How many are born at once at the start, and again each time a looping emitter comes round.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born a second, throughout the emitter's duration.</summary>
    public float Rate { get; init; }
    public float Delay { get; init; }
    public Interval Life { get; init; } = 0.6f;

    public Vector3 Offset { get; init; }

    /// <summary>How far from the centre a particle starts, along its own heading.</summary>
    public Interval Radius { get; init; }

    /// <summary>The size of a box over which births are scattered.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Degrees between the direction and a particle's heading: (0, 180) is a ball, (0, 20) a jet, 90 a ring.</summary>
    public Interval Spread { get; init; } = (0, 180);
    public Interval Speed { get; init; }

    /// <summary>The rate at which the launch speed dies away: at 5 it is all but gone after half a second.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration; negative for things that rise.</summary>
    public float Gravity { get; init; }

    /// <summary>A steady velocity in the world, as of wind.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>Degrees a second around the direction.</summary>
    public float Swirl { get; init; }

    public Interval Size { get; init; } = 0.5f;

    /// <summary>The size at death over the size at birth. Most of a growth comes early; a shrinking comes late.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1;
    public ParticleFacing Facing { get; init; }

    /// <summary>The most that a particle turns, in degrees a second either way.</summary>
    public float Spin { get; init; }

    /// <summary>Each particle is born somewhere between <see cref="Color"/> and this.</summary>
    public Color? OtherColor { get; init; }
    public Color? EndColor { get; init; }

    /// <summary>Shares of a life spent fading in and out.</summary>
    public float FadeIn { get; init; }
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>0 covers what lies behind; 1 adds light to it.</summary>
    public float Glow { get; init; }

    /// <summary>Whether particles stay where they were born when the emitter moves on.</summary>
    public bool LeftBehind { get; init; }

    /// <summary>Whether offset, area and direction turn with the emitter; otherwise they are along the world's axes.</summary>
    public bool Aimed { get; init; }

    /// <summary>No particle gets further from where the emitter was.</summary>
    internal float Reach =>
        Offset.Length()
        + Area.Length() / 2
        + Radius.Max
        + (MathF.Max(-Speed.Min, Speed.Max) + Drift.Length() + MathF.Abs(Gravity) * Life.Max / 2) * Life.Max
        + Size.Max * MathF.Max(1, Growth) * MathF.Max(1, Stretch);
}
