namespace Zarvok2.Engine;

/// <summary>One key light, a fill from sky and ground, a rim light and distance haze.</summary>
public sealed record Lighting : IShared
{
    // With these a level white surface in daylight comes out about white, so land shows the colours it was painted in.
    public const float KeyStrength = 0.68f;
    public const float FillStrength = 0.66f;

    /// <summary>How far the key light reaches round a form, in cosine units; it keeps the shaded side modelled.</summary>
    public const float KeyWrap = 0.25f;
    public const float RimStrength = 0.3f;

    public static Lighting Daylight { get; } = new();

    /// <summary>Lower and more from the front, for models that stand in the interface and for portraits.</summary>
    public static Lighting Showcase { get; } =
        new() { KeyDirection = new Vector3(-0.5f, 0.55f, -0.7f), Brightness = 1.08f };

    /// <summary>Towards the light as the viewer stands: x to the right, y straight up, z ahead along the ground.</summary>
    public Vector3 KeyDirection { get; init; } = new(-0.5f, 0.78f, -0.38f);
    public Color Key { get; init; } = Color.Hex(0xFFF1D6);
    public Color Sky { get; init; } = Color.Hex(0x9DB8E8);
    public Color Ground { get; init; } = Color.Hex(0xB8937A);
    public Color Rim { get; init; } = Color.Hex(0xDCEBFF);
    public float Brightness { get; init; } = 1;

    /// <summary>The colour that lit things fade to with distance. Its alpha is how far they fade: 0 for clear air.</summary>
    public Color Haze { get; init; } = new(1, 1, 1, 0);

    /// <summary>Distances ahead of the camera between which the haze builds up.</summary>
    public float HazeStart { get; init; }
    public float HazeEnd { get; init; } = 1000;

    public Vector3 KeyLight => Rgb(Key) * (KeyStrength * Brightness);
    public Vector3 SkyLight => Rgb(Sky) * (FillStrength * Brightness);
    public Vector3 GroundLight => Rgb(Ground) * (FillStrength * Brightness);
    public Vector3 RimLight => Rgb(Rim) * RimStrength;

    /// <summary>The world direction towards the key light, for a viewer looking along <paramref name="forward"/>.</summary>
    public Vector3 TowardsKey(Vector3 forward) =>
        Quaternion.CreateFromAxisAngle(Vector3.Up, MathF.Atan2(forward.X, forward.Z)) * KeyDirection.Normalized;

    /// <summary>Lights a colour on the processor, as the lit shader does on the graphics card.</summary>
    public Vector3 Shade(Vector3 color, Vector3 normal, Vector3 forward)
    {
        float key = Math.Clamp((Vector3.Dot(normal, TowardsKey(forward)) + KeyWrap) / (1 + KeyWrap), 0, 1);
        var fill = Vector3.Lerp(GroundLight, SkyLight, normal.Y * 0.5f + 0.5f);
        float edge = 1 - MathF.Abs(Vector3.Dot(normal, forward));
        return color * (fill + KeyLight * key) + RimLight * (edge * edge * edge * edge);
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
