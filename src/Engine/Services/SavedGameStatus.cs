namespace Zarvok2.Engine;

/// <summary>How a request to the saved-games store ended.</summary>
public enum SavedGameStatus
{
    Success,
    NotSignedIn,
    Unreachable,

    /// <summary>A commit found another version of the entry than the one that it was made against, and wrote nothing.</summary>
    Conflict,
}
