namespace Zarvok2.State;

/// <summary>
/// Holds a close of the window that could not save, and asks the player whether to quit anyway or to go back, deal
/// with the cause and try again. Each close tries the saves again first; one that then holds closes the game at once.
/// </summary>
public static class UnsavedClose
{
    public const string Title = "Your game is not saved";
    public const string QuitAnyway = "Quit anyway";
    public const string GoBack = "Go back";

    /// <summary>How long the question waits for an upload under way, whose answer changes what a quit would lose.</summary>
    public const float CloudPatienceSeconds = 3;

    /// <summary>Puts the question, and gives its answer: true to quit anyway. Set by the content.</summary>
    public static Action<string, string, Action<bool>>? Asker { get; set; }

    /// <summary>Whether the question is up, or about to be; a close asked for meanwhile leaves it so, unless the saves now hold.</summary>
    public static bool Asking { get; private set; }

    /// <summary>For <see cref="GameLoop.MayClose"/>: called once the screens have saved for the close.</summary>
    public static bool MayClose()
    {
        if (!SaveFailureNotice.IsFailing || Asker is null)
            return true;
        if (Asking)
            return false;
        Log.Error("The game could not be saved as it was closed; the player is asked whether to quit anyway");
        Asking = true;
        AskOnceTheCloudHasAnswered(Clock.RealTime + CloudPatienceSeconds);
        return false;
    }

    /// <summary>
    /// The question, for the cause of the last failure. When the cloud took every game that this computer could not
    /// write, a quit loses nothing: a start that can write the save takes the newer copy from there.
    /// </summary>
    private static string Question =>
        $"{SaveFailureNotice.ReasonNow}\n"
        + (
            CloudHoldsEveryUnwrittenGame
                ? "Quit now, and the cloud keeps the game as it stands: a later start takes it from there, once the save can be written here. "
                : "Quit now, and what was done since the last save is lost. "
        )
        + SaveFailureNotice.RemedyNow;

    private static bool CloudHoldsEveryUnwrittenGame =>
        SaveFiles.Unwritten.All(unwritten => NextStartTakes(unwritten.Key, unwritten.Value));

    // The next start takes a cloud copy of the slot's own game that was played longer, or one for a slot with none.
    private static bool NextStartTakes(int slot, string text)
    {
        if (!CloudManager.Instance.Took(slot, text) || SaveData.FromRaw(text) is not { } unwritten)
            return false;
        var onDisk = SaveData.FromRaw(ReadQuietly(slot));
        return onDisk is null || (onDisk.ID == unwritten.ID && onDisk.TotalPlaytime < unwritten.TotalPlaytime);
    }

    private static string? ReadQuietly(int slot)
    {
        try
        {
            return Storage.ReadText(SaveFiles.PathOf(slot));
        }
        catch (Exception error) when (Storage.IsRefusal(error))
        {
            return null;
        }
    }

    // The close has just handed the cloud the game that the disk refused, and the question depends on its answer.
    private static void AskOnceTheCloudHasAnswered(float until)
    {
        if (!Asking || GameLoop.QuitRequested)
            return;
        if (CloudManager.Instance.IsBusy && Clock.RealTime < until)
        {
            Later.Run(() => AskOnceTheCloudHasAnswered(until));
            return;
        }
        Asker!(Title, Question, Answer);
    }

    private static void Answer(bool quit)
    {
        Asking = false;
        if (!quit)
        {
            GameLoop.ResumeAfterClose();
            return;
        }
        Log.Warning("The player quits without saving");
        GameLoop.RequestQuit();
    }
}
