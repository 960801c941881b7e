namespace Zarvok2.Engine;

/// <summary>How a model sits for its portrait. The default is a three-quarter view of all of it, facing right.</summary>
public sealed record PortraitView
{
    /// <summary>Head and shoulders of an upright figure.</summary>
    public static PortraitView Bust { get; } = new() { Share = 0.62f, Pitch = 6 };

    /// <summary>Degrees by which the model's front (+z) is turned from the viewer towards the right of the picture.</summary>
    public float Yaw { get; init; } = 28;

    /// <summary>Degrees by which the viewer looks down.</summary>
    public float Pitch { get; init; } = 14;

    /// <summary>Degrees by which the picture leans clockwise: 45 lays a sword on the diagonal.</summary>
    public float Roll { get; init; }

    /// <summary>The share of the model's height, from its top, that is fitted into the picture.</summary>
    public float Share { get; init; } = 1;

    /// <summary>In place of fitting: the point at the picture's centre, and the picture's height, in the model's units.</summary>
    public (Vector3 Centre, float Height)? Focus { get; init; }

    /// <summary>A line around the silhouette, so that it reads on any background. Clear for none.</summary>
    public Color Outline { get; init; } = Color.Hex(0x2A1A10);
    public Lighting Lighting { get; init; } = Lighting.Showcase;

    internal Quaternion CameraRotation => Quaternion.Euler(Pitch, 180 + Yaw, Roll);
}
