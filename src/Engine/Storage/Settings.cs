using System.Globalization;
using System.Text.Json;

namespace Zarvok2.Engine;

/// <summary>The device's key-value store. Changes reach the disk on <see cref="Flush"/>.</summary>
public static class Settings
{
    private static Dictionary<string, string>? values;

    /// <summary>Set while a file that did not load is still in the way, so that no flush writes over it.</summary>
    private static bool blocked;

    /// <summary>Set from a flush that could not write until one that could: a slider's drag flushes every frame.</summary>
    private static bool failing;

    /// <summary>
    /// Called with the refusal at the first failed write of each spell of failures, so that the player hears of it once;
    /// a write that succeeds ends the spell.
    /// </summary>
    public static Action<Exception>? Refused { get; set; }

    public static string FilePath => Storage.PathOf("settings.json");

    private static Dictionary<string, string> Values => values ??= Read();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : fallback;

    public static void SetString(string key, string value) => Values[key] = value;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Values.Remove(key);

    public static void DeleteAll() => Values.Clear();

    /// <summary>
    /// Whether the settings are not being stored because a file that could not be read stands in the way and cannot be
    /// renamed; each flush tries the rename again.
    /// </summary>
    public static bool HeldBehindUnreadableFile => blocked;

    public static void Flush()
    {
        _ = Values; // which reads the file, and so finds out whether one that did not load is in the way
        if (blocked)
            blocked = Path.Exists(FilePath) && !KeepAside(quietly: true);
        if (blocked)
        {
            var refusal = new IOException($"{FilePath} could not be read and is still there.");
            Fail($"The settings are not stored, because {refusal.Message}", refusal);
            return;
        }
        try
        {
            Storage.WriteAtomically(FilePath, JsonSerializer.Serialize(Values));
            failing = false;
        }
        catch (Exception exception) when (Storage.IsRefusal(exception))
        {
            Fail($"The settings could not be stored: {exception.Message}", exception);
        }
    }

    private static void Fail(string line, Exception refusal)
    {
        if (failing)
            return;
        failing = true;
        Log.Error(line);
        Refused?.Invoke(refusal);
    }

    internal static void Forget() => (values, blocked, failing) = (null, false, false);

    // A file that does not load holds what the player cannot see here, such as purchases yet to be delivered: it is
    // renamed before the next flush could write over it.
    private static Dictionary<string, string> Read()
    {
        // A folder in the file's place holds nothing of ours, but it would refuse every flush.
        if (Directory.Exists(FilePath))
        {
            Log.Error($"The settings could not be read, so the defaults hold: {FilePath} is a folder");
            blocked = !KeepAside(quietly: false);
            return [];
        }
        try
        {
            return Storage.ReadText(FilePath) is { } text
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(text) ?? []
                : [];
        }
        catch (Exception exception) when (exception is JsonException || Storage.IsRefusal(exception))
        {
            Log.Error($"The settings could not be read, so the defaults hold: {exception.Message}");
            blocked = !KeepAside(quietly: false);
            return [];
        }
    }

    /// <param name="quietly">Whether a refusal goes unlogged, as it does while a spell of failures is already told.</param>
    private static bool KeepAside(bool quietly)
    {
        try
        {
            Log.Warning($"{FilePath} could not be read; it is kept as {Storage.KeepAside(FilePath)}");
            return true;
        }
        catch (Exception exception) when (Storage.IsRefusal(exception))
        {
            if (!quietly)
                Log.Error($"The settings that could not be read cannot be renamed either: {exception.Message}");
            return false;
        }
    }
}
