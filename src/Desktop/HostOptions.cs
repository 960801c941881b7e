namespace Zarvok2.Desktop;

/// <summary>What the command line decides about the world around the game.</summary>
/// <param name="DataFolder">Holds the saves, the settings and the log.</param>
public sealed record HostOptions(string DataFolder)
{
    /// <summary>The folder that stands in for the cloud; by default one inside the data folder.</summary>
    public string? CloudFolder { get; init; }

    /// <summary>A page whose "date" header is the trusted time; without one the device's clock answers.</summary>
    public Uri? TimeUrl { get; init; }
    public bool DeveloperMode { get; init; }
}
