namespace Zarvok2.State;

/// <summary>
/// Holds a close of the window that could not save, and asks the player whether to quit anyway or to go back, free
/// some space and try again. Each close tries the saves again first; one that then holds closes the game at once.
/// </summary>
public static class UnsavedClose
{
    public const string Title = "Your game is not saved";
    public const string QuitAnyway = "Quit anyway";
    public const string GoBack = "Go back";

    /// <summary>Puts the question, and gives its answer: true to quit anyway. Set by the content.</summary>
    public static Action<string, string, Action<bool>>? Asker { get; set; }

    /// <summary>Whether the question is up; a close asked for meanwhile leaves it up, unless the saves now hold.</summary>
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
        Asker(Title, Question, Answer);
        return false;
    }

    private static string Question =>
        $"{SaveFailureNotice.ReasonNow}\nQuit now, and what was done since the last save is lost. "
        + "Go back, free some space and close again to save.";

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
