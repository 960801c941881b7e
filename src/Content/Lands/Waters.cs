namespace Zarvok2.Content;

/// <summary>What fills a land's lakes and rivers: water, or with glowing paints lava, or far below, cloud.</summary>
public sealed record Waters(Paint Bank, Paint Shallow, Paint Deep)
{
    /// <summary>How far the surface lies below the fighting ground; at most 4.</summary>
    public float Drop { get; init; } = 0.4f;

    /// <summary>The bright line along the shore.</summary>
    public Paint Foam { get; init; } = Shallow.Lighter(0.6f);

    /// <summary>What the bank fades to at the surface: its own shade, or the glare of lava, or mist.</summary>
    public Paint Foot { get; init; } = Bank.Darker(0.2f);
}
