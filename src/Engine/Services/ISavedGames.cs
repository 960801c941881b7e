namespace Zarvok2.Engine;

/// <summary>The account's saved games. Of two versions of an entry that conflict, the one played longer stays.</summary>
public interface ISavedGames
{
    bool IsAvailable { get; }

    void List(Action<SavedGameStatus, IReadOnlyList<SavedGame>> answer);

    /// <summary>An entry that does not exist yet opens empty.</summary>
    void Open(string name, Action<SavedGameStatus, SavedGame> answer);
    void Read(SavedGame entry, Action<SavedGameStatus, byte[]> answer);
    void Commit(SavedGame entry, byte[] coverPng, byte[] body, Action<SavedGameStatus> answer);
    void Delete(SavedGame entry);

    /// <summary>Shows the entries for the player to pick one. The answer is null when none was.</summary>
    void ShowPicker(string title, int most, Action<SavedGame?> answer);
}
