using Zarvok2.Content;

namespace Zarvok2.Desktop;

/// <summary>Saved games as files in a folder, which several computers may share.</summary>
public sealed class FolderSavedGames(string folder) : LocalService, ISavedGames
{
    private const string Extension = ".json";

    public bool IsAvailable => Platform.Games.IsSignedIn;

    public void List(Action<SavedGameStatus, IReadOnlyList<SavedGame>> answer) => Serve(Entries, [], answer);

    public void Open(string name, Action<SavedGameStatus, SavedGame> answer)
    {
        var empty = new SavedGame(name, "", TimeSpan.Zero);
        Serve(() => Load(name)?.Entry ?? empty, empty, answer);
    }

    public void Read(SavedGame entry, Action<SavedGameStatus, byte[]> answer) =>
        Serve(() => Load(entry.Name)?.Body ?? [], [], answer);

    // Another computer may have written the entry since this one read it: a body made against an older version, or
    // against none, would put a game over one that it never saw. The file is replaced whole, so a reader sees one version;
    // the entry's lock makes the look and the write one step, should two computers commit at once.
    public void Commit(SavedGame entry, byte[] coverPng, byte[] body, Action<SavedGameStatus, SavedGame> answer)
    {
        SavedGame? written = null;
        Serve(
            () =>
            {
                Directory.CreateDirectory(folder);
                using var gate = new FileStream(
                    LockOf(entry.Name),
                    FileMode.OpenOrCreate,
                    FileAccess.Write,
                    FileShare.None
                );
                if (Load(entry.Name) is { } held && held.Entry.Revision != entry.Revision)
                    return;
                var stored = new Stored(entry, Guid.NewGuid(), body);
                Storage.WriteAtomically(CoverOf(entry.Name), coverPng);
                JsonFile.Write(FileOf(entry.Name), stored);
                written = entry with { Revision = stored.Revision.ToString() };
            },
            status =>
                answer(
                    status == SavedGameStatus.Success && written is null ? SavedGameStatus.Conflict : status,
                    written ?? entry
                )
        );
    }

    public void Delete(SavedGame entry) =>
        Serve(
            () =>
                Array.ForEach(
                    Array.FindAll([FileOf(entry.Name), CoverOf(entry.Name), LockOf(entry.Name)], File.Exists),
                    File.Delete
                ),
            _ => { }
        );

    public void ShowPicker(string title, int most, Action<SavedGame?> answer) =>
        List((_, entries) => ServiceScreens.PickSavedGame(title, [.. entries.Take(most)], answer));

    private List<SavedGame> Entries() =>
        [
            .. from file in Directory.CreateDirectory(folder).GetFiles("*" + Extension)
            orderby file.Name
            let stored = Load(Path.GetFileNameWithoutExtension(file.Name))
            where stored is not null
            select stored.Entry,
        ];

    // The name is the file's, whatever the file claims: names become paths, and the folder is not ours alone.
    private Stored? Load(string name) =>
        JsonFile.Read<Stored>(FileOf(name)) is { } stored
            ? stored with
            {
                Entry = stored.Entry with { Name = name, Revision = stored.Revision.ToString() },
            }
            : null;

    private string FileOf(string name) => Path.Join(folder, name + Extension);

    private string CoverOf(string name) => Path.Join(folder, name + ".png");

    private string LockOf(string name) => Path.Join(folder, name + ".lock");

    private void Serve<T>(Func<T> work, T onFailure, Action<SavedGameStatus, T> answer)
    {
        var result = onFailure;
        Serve(() => result = work(), status => answer(status, result));
    }

    private void Serve(Action work, Action<SavedGameStatus> answer) =>
        Answer(() =>
            answer(
                !IsAvailable ? SavedGameStatus.NotSignedIn
                : !Failing && JsonFile.Try(work) ? SavedGameStatus.Success
                : SavedGameStatus.Unreachable
            )
        );

    private sealed record Stored(SavedGame Entry, Guid Revision, byte[] Body);
}
