using System.Globalization;
using System.Text.Json;

namespace Zarvok2.Engine;

/// <summary>The device's key-value store. Changes reach the disk on <see cref="Flush"/>.</summary>
public static class Settings
{
    private static Dictionary<string, string>? values;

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

    public static void Flush()
    {
        try
        {
            Storage.WriteAtomically(FilePath, JsonSerializer.Serialize(Values));
        }
        catch (Exception exception) when (Storage.IsRefusal(exception))
        {
            Log.Error($"The settings could not be stored: {exception.Message}");
        }
    }

    internal static void Forget() => values = null;

    private static Dictionary<string, string> Read()
    {
        try
        {
            return File.Exists(FilePath)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(FilePath)) ?? []
                : [];
        }
        catch (Exception exception) when (exception is JsonException || Storage.IsRefusal(exception))
        {
            Log.Error($"The settings could not be read, so the defaults hold: {exception.Message}");
            return [];
        }
    }
}
