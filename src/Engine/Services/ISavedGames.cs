namespace Zarvok2.Engine;

/// <summary>The account's saved games. No version of an entry replaces one that its maker never read.</summary>
public interface ISavedGames
{
    bool IsAvailable { get; }

    void List(Action<SavedGameStatus, IReadOnlyList<SavedGame>> answer);

    /// <summary>An entry that does not exist yet opens empty.</summary>
    void Open(string name, Action<SavedGameStatus, SavedGame> answer);
    void Read(SavedGame entry, Action<SavedGameStatus, byte[]> answer);

    /// <summary>
    /// Writes the entry only over the version that its <see cref="SavedGame.Revision"/> names, or where none is stored;
    /// the answer carries the entry as stored then, with its new revision.
    /// </summary>
    void Commit(SavedGame entry, byte[] coverPng, byte[] body, Action<SavedGameStatus, SavedGame> answer);
    void Delete(SavedGame entry);

    /// <summary>Shows the entries for the player to pick one. The answer is null when none was.</summary>
    void ShowPicker(string title, int most, Action<SavedGame?> answer);
}
