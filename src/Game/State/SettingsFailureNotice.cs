namespace Zarvok2.State;

/// <summary>
/// Tells the player that the settings are no longer being stored, and why: once for each spell of failed writes, which
/// the settings store itself reports.
/// </summary>
public static class SettingsFailureNotice
{
    public const string Title = "Your settings could not be stored";
    private const string Retry = "They hold until the game closes and are tried again at the next change.";

    /// <summary>What holds them back while a settings file that could not be read stands in the way.</summary>
    public const string InTheWay = "The settings file cannot be read, nor renamed.";

    /// <summary>Only the player can take that file away; each change then tries again.</summary>
    private const string TakeItAway = "Move settings.json out of the game's folder, then change a setting.";

    public static void Failed(Exception refusal) =>
        PlayerNotice.Tell(
            Title,
            Settings.HeldBehindUnreadableFile ? $"{InTheWay}\n{TakeItAway}" : $"{ReasonFor(refusal)}\n{Retry}",
            SaveFailureNotice.Icon
        );

    /// <summary>The cause in a few plain words, on one line; the log keeps the system's own message.</summary>
    public static string ReasonFor(Exception refusal) =>
        Storage.IsDiskFull(refusal) ? "The disk is full."
        : Storage.IsWriteProtected(refusal) ? "The settings file is read-only."
        : "The disk refused the file.";
}
