namespace Zarvok2.Workbench;

/// <summary>How a <see cref="Play"/> differs from the usual one.</summary>
public sealed record PlayOptions
{
    public const int DefaultSeed = 1;

    public int Seed { get; init; } = DefaultSeed;
    public bool DeveloperMode { get; init; }

    /// <summary>Whether a made-up profile still has its lessons ahead of it.</summary>
    public bool Lessons { get; init; }
    public string? CloudFolder { get; init; }

    /// <summary>The size of the window that pictures are taken in; its shape is the screen's. Without one, the screen keeps 1136 x 640.</summary>
    public System.Drawing.Size? WindowSize { get; init; }

    /// <summary>
    /// Whether bringing a venue into view takes as long at every shape of the screen, however many drags that shape
    /// needs, so that the clock, and whatever the game draws from it later, is the same at every size.
    /// </summary>
    public bool EvenTravels { get; init; }
}
