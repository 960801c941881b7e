namespace Zarvok2.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is playing from: each would write the saves from its own
/// memory, and the last to save would undo what the other had won. The lock is the operating system's and goes with the
/// process, so a game that was killed leaves nothing that stops the next start.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    // A lock that is held elsewhere: EWOULDBLOCK on Linux and on macOS, and the two sharing violations of Windows.
    private static readonly int[] HeldElsewhere =
    [
        OperatingSystem.IsMacOS() ? 35 : 11,
        unchecked((int)0x80070020),
        unchecked((int)0x80070021),
    ];

    private readonly FileStream file;

    /// <exception cref="LaunchException">Another copy holds the folder, or it or its lock file cannot be written to.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            file = new FileStream(
                Path.Join(folder, FileName),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (IOException held) when (HeldElsewhere.Contains(held.HResult))
        {
            throw new LaunchException(
                $"Another copy of Zarvok TD is already playing from the data folder \"{folder}\"."
            );
        }
        catch (Exception exception) when (Storage.IsRefusal(exception) || exception is ArgumentException)
        {
            var path = Path.Join(folder, FileName);
            throw new LaunchException(
                LockIsToBlame(folder)
                    ? $"Zarvok TD cannot open its lock file, \"{path}\"."
                    : $"Zarvok TD cannot write to its data folder, \"{folder}\"."
            );
        }
    }

    /// <summary>
    /// Whether a lock that could not be opened is itself what the player has to mend: a folder in its place, or a file
    /// that refuses writing in a folder that takes new files. The lock stays behind after every run, so on a read-only
    /// disk or in a folder closed to writing it stands there too, and then the folder is what to mend.
    /// </summary>
    private static bool LockIsToBlame(string folder)
    {
        var path = Path.Join(folder, FileName);
        if (Directory.Exists(path))
            return true;
        if (!File.Exists(path))
            return false;
        try
        {
            using var probe = new FileStream(
                Path.Join(folder, FileName + ".probe"),
                FileMode.Create,
                FileAccess.Write,
                FileShare.None,
                1,
                FileOptions.DeleteOnClose
            );
            return true;
        }
        catch (Exception exception) when (Storage.IsRefusal(exception))
        {
            return false;
        }
    }

    public void Dispose() => file.Dispose();
}
