/*
 * Holds the palettes for the sky and derives the matching light from the same colours, so that sky
 * and scene agree.
 */
namespace Zarvok2.Content;

/// <summary>The colours of the sky over the valley, and the light that goes with them.</summary>
public sealed record Daytime(
    string Name,
    uint Zenith,
    uint Middle,
    uint Horizon,
    uint Ranges,
    uint Clouds,
    uint Sunlight,
    uint Shade
)
{
    /// <summary>
    /// The colours are passed by position and share one type, so a swapped pair still compiles.
    /// Gloom is left at 0 here.
    /// </summary>
    public static readonly Daytime Morning = new(
        "morning",
        0x3C86DC,
        0x8CCBF2,
        0xFFF0C4,
        0x86A8D0,
        0xFFFFFF,
        0xFFF1D6,
        0x9DB8E8
    );
    public static readonly Daytime Evening = new(
        "evening",
        0x2A5CC0,
        0x7FA6E8,
        0xFFD08A,
        0x8474B4,
        0xFFE2CC,
        0xFFE2B0,
        0xA4AEEC
    )
    {
        Gloom = 0.85f,
    };
    public static readonly Daytime Storm = new(
        "storm",
        0x140C2C,
        0x4A1E54,
        0xE85A34,
        0x3C1C48,
        0x6A3A70,
        0xFFA070,
        0x7A68C8
    )
    {
        Gloom = 1,
        Brightness = 0.85f,
    };

    /// <summary>How dark the sky is over the Vorl, from 0 to 1.</summary>
    public float Gloom { get; init; }
    /// <summary>
    /// Applies unless a palette sets its own, as Storm does.
    /// </summary>
    public float Brightness { get; init; } = 1.12f;

    /// <summary>
    /// Built from Name, so renaming a palette also changes the sprite it asks for.
    /// </summary>
    public string SkySprite => $"sky_{Name}";

    /// <summary>
    /// Made anew at each read. The haze is the colour of the ranges moved 22 percent towards the
    /// horizon's.
    /// </summary>
    public Lighting Lighting =>
        new()
        {
            KeyDirection = new(-0.6f, 0.56f, -0.58f),
            Key = Color.Hex(Sunlight),
            Sky = Color.Hex(Shade),
            Brightness = Brightness,
            Haze = Color.Lerp(Color.Hex(Ranges), Color.Hex(Horizon), 0.22f).WithAlpha(0.66f),
            HazeStart = 42,
            HazeEnd = 150,
        };
}
