namespace Zarvok2.Engine;

/// <summary>How a request to the saved-games store ended.</summary>
public enum SavedGameStatus
{
    Success,
    NotSignedIn,
    Unreachable,
}
