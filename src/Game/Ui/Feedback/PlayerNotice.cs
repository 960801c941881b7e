namespace Zarvok2.Ui;

/// <summary>
/// A short note to the player that slides in over whatever screen is up, once nothing covers it (see
/// <see cref="ScreenCover"/>), takes no touches and leaves by itself: the way to tell something that needs no answer,
/// wherever the player is.
/// </summary>
public static class PlayerNotice
{
    /// <summary>Draws a note from its title, a line or two of text and the name of its icon's sprite.</summary>
    public static Action<string, string, string>? Presenter { get; set; }

    /// <summary>Every note also goes to the log, so that a report shows what the player was told.</summary>
    public static void Tell(string title, string text, string icon)
    {
        Log.Info($"Told the player: {title}. {text.ReplaceLineEndings(" ")}");
        Presenter?.Invoke(title, text, icon);
    }
}
