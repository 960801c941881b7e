namespace Zarvok2.Content;

/// <summary>The palette, light and wild growth of a land.</summary>
/// <param name="Ground">The open ground of the field.</param>
/// <param name="Patches">Drifts of a second colour across it.</param>
/// <param name="Wilds">What the ground deepens to, away from the fighting.</param>
/// <param name="Road">Lighter than the ground.</param>
/// <param name="Cliff">Bare rock.</param>
public sealed record Theme(Paint Ground, Paint Patches, Paint Wilds, Paint Road, Paint Cliff)
{
    /// <summary>Lower and more from the side than plain daylight, so that shadows fall where they can be seen.</summary>
    public static readonly Lighting Day = new()
    {
        KeyDirection = new(-0.62f, 0.74f, -0.36f),
        Ground = Color.Hex(0xD8B898),
        Brightness = 1.04f,
        Haze = Color.Hex(0xDCEBE8, 0.3f),
        HazeStart = 36,
        HazeEnd = 54,
    };

    public Waters Waters { get; init; } = new(Bank: 0x8A6B45, Shallow: 0x62C4C9, Deep: 0x2F8FB0);
    public Lighting Light { get; init; } = Day;

    /// <summary>What ground in full shadow is multiplied by.</summary>
    public Color Shade { get; init; } = Color.Hex(0x8896BC);

    /// <summary>The rock below the ledge of each terrace.</summary>
    public Paint LowerCliff { get; init; } = Cliff.Darker(0.22f);

    /// <summary>The height of one terrace of the cliffs.</summary>
    public float CliffHeight { get; init; } = 1.7f;

    /// <summary>How high the ground rolls away from the fighting: 0.5 for a plain, 3 for dunes.</summary>
    public float Swell { get; init; } = 1;

    /// <summary>The deck of the bridges.</summary>
    public Paint Bridge { get; init; } = Palette.Timber;
    public Map.BuildspotColor SpotColor { get; init; }

    /// <summary>Sown in this order, so list the largest first.</summary>
    public Growth[] Growth { get; init; } = [];

    /// <summary>Particles that drift over the whole field.</summary>
    public ParticleLayer[] Weather { get; init; } = [];
}
