namespace Zarvok2.State;

/// <summary>
/// Tells the player that the game is no longer being saved, and why: once when the saves begin to fail, and again only
/// when one has succeeded since. Each failure itself goes to the log.
/// </summary>
public static class SaveFailureNotice
{
    public const string Title = "Your game could not be saved";
    public const string Icon = "alert";
    private const string Retry = "It will try again at the next save.";

    private static bool failing;

    public static void Succeeded() => failing = false;

    public static void Failed(Exception error)
    {
        if (failing)
            return;
        failing = true;
        PlayerNotice.Tell(Title, $"{ReasonFor(error)}\n{Retry}", Icon);
    }

    /// <summary>The cause in a few plain words, on one line; the log keeps the system's own message.</summary>
    public static string ReasonFor(Exception error)
    {
        if (File.Exists(Folder))
            return "The Save folder is a file.";
        return error switch
        {
            IOException { HResult: DiskFull or WindowsDiskFull or WindowsHandleDiskFull } => "The disk is full.",
            IOException { HResult: ReadOnlyFileSystem or WindowsWriteProtected } or UnauthorizedAccessException =>
                "The Save folder is read-only.",
            _ => "The disk refused the file.",
        };
    }

    private static string Folder => Path.GetDirectoryName(SaveFiles.PathOf(1))!;

    // ENOSPC and EROFS, the same on Linux and macOS, and Windows' disk-full and write-protect errors.
    private const int DiskFull = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);
}
