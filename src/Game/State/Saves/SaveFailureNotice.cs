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

    /// <summary>The spell of failures that the player was last told of; see <see cref="SaveFiles.Spell"/>.</summary>
    private static int toldSpell;

    /// <summary>Puts up the mark, which stays as long as <see cref="IsFailing"/>.</summary>
    public static Action? MarkPresenter { get; set; }

    /// <summary>While any slot has a text that could not be written, until it is written or its slot deleted.</summary>
    public static bool IsFailing => SaveFiles.Unwritten.Count > 0;

    /// <summary>The cause of the last failure, as <see cref="ReasonFor"/> puts it.</summary>
    public static string ReasonNow { get; private set; } = "";

    /// <summary>What the player can do about the cause of the last failure, before closing again to save.</summary>
    public static string RemedyNow { get; private set; } = "";

    /// <summary>A save of the slot failed with the refusal; its text is already among the unwritten.</summary>
    public static void Failed(Exception error, int slot)
    {
        var cause = CauseOf(error, slot);
        (ReasonNow, RemedyNow) = (Reasons[cause], Remedies[cause]);
        if (toldSpell == SaveFiles.Spell)
            return;
        toldSpell = SaveFiles.Spell;
        PlayerNotice.Tell(Title, $"{ReasonNow}\n{Retry}", Icon);
        MarkPresenter?.Invoke();
    }

    /// <summary>
    /// The cause in a few plain words, on one line; the log keeps the system's own message. Given the slot, a folder
    /// in the place of its file is named too.
    /// </summary>
    public static string ReasonFor(Exception error, int slot = 0) => Reasons[CauseOf(error, slot)];

    private enum Cause
    {
        DiskFull,
        ReadOnly,
        FolderIsAFile,
        FolderInTheFilesPlace,
        Refused,
    }

    private static readonly Dictionary<Cause, string> Reasons = new()
    {
        [Cause.DiskFull] = "The disk is full.",
        [Cause.ReadOnly] = "The Save folder is read-only.",
        [Cause.FolderIsAFile] = "The Save folder is a file.",
        [Cause.FolderInTheFilesPlace] = "A folder stands where the save should be.",
        [Cause.Refused] = "The disk refused the file.",
    };

    private static readonly Dictionary<Cause, string> Remedies = new()
    {
        [Cause.DiskFull] = "Go back, free some space and close again to save.",
        [Cause.ReadOnly] = "Go back, make the Save folder writable and close again to save.",
        [Cause.FolderIsAFile] = "Go back, move the file named Save out of the game's folder and close again to save.",
        [Cause.FolderInTheFilesPlace] = "Go back, move that folder out of the Save folder and close again to save.",
        [Cause.Refused] = "Go back and close again to try once more.",
    };

    private static Cause CauseOf(Exception error, int slot)
    {
        if (File.Exists(Folder))
            return Cause.FolderIsAFile;
        if (SaveFiles.IsSlot(slot) && Directory.Exists(SaveFiles.PathOf(slot)))
            return Cause.FolderInTheFilesPlace;
        return Storage.IsDiskFull(error) ? Cause.DiskFull
            : Storage.IsWriteProtected(error) ? Cause.ReadOnly
            : Cause.Refused;
    }

    private static string Folder => Path.GetDirectoryName(SaveFiles.PathOf(1))!;
}
