namespace Zarvok2.Engine;

/// <summary>How the showing of a video ended.</summary>
public enum AdEnding
{
    Completed,
    Skipped,
}
