namespace Zarvok2.State;

/// <summary>
/// Tells the player that the game is no longer being saved, and why: once when the saves begin to fail, and again only
/// after every slot's text has been written, or its slot deleted, since. Each failure itself goes to the log. A mark stays on screen meanwhile.
/// </summary>
public static class SaveFailureNotice
{
    public const string Title = "Your game could not be saved";
    public const string Icon = "alert";
    private const string Retry = "It will try again at the next save.";

    /// <summary>The few words of the mark.</summary>
    public const string MarkText = "Not saved";

    private static bool failing;

    /// <summary>Puts up the mark, which stays as long as <see cref="IsFailing"/>.</summary>
    public static Action? MarkPresenter { get; set; }

    /// <summary>From the first failed save until no slot has text left to write, written or deleted.</summary>
    public static bool IsFailing => failing;

    /// <summary>Ends the spell of failures once no slot has text left to write.</summary>
    public static void Recheck()
    {
        if (SaveFiles.Unwritten.Count == 0)
            failing = false;
    }

    /// <summary>The cause of the last failure, as <see cref="ReasonFor"/> puts it.</summary>
    public static string ReasonNow { get; private set; } = "";

    public static void Failed(Exception error)
    {
        ReasonNow = ReasonFor(error);
        if (failing)
            return;
        failing = true;
        PlayerNotice.Tell(Title, $"{ReasonNow}\n{Retry}", Icon);
        MarkPresenter?.Invoke();
    }

    /// <summary>The cause in a few plain words, on one line; the log keeps the system's own message.</summary>
    public static string ReasonFor(Exception error)
    {
        if (File.Exists(Folder))
            return "The Save folder is a file.";
        return Storage.IsDiskFull(error) ? "The disk is full."
            : Storage.IsWriteProtected(error) ? "The Save folder is read-only."
            : "The disk refused the file.";
    }

    private static string Folder => Path.GetDirectoryName(SaveFiles.PathOf(1))!;
}
