using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Zarvok2.State;

// The text of a save file and of its cloud copy: {"data": record}, enciphered.
public partial class SaveData
{
    /// <summary>A complete record, or null for a text that is damaged or of another version.</summary>
    public static SaveData? FromRaw(string? rawData) => FromJson(Decipher(rawData));

    /// <inheritdoc cref="FromRaw"/>
    public static SaveData? FromJson(Json? data)
    {
        try
        {
            return IsCurrentVersion(data) ? new SaveData(data) : null;
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            Log.Error($"Malformed savedata: {error.Message}");
            return null;
        }
    }

    public static bool IsValidSaveData(string? rawData) => IsCurrentVersion(Decipher(rawData));

    public string ToRaw() => Utility.Encrypt(Json.Object(("data", SaveAsJSON())).Print());

    private static bool IsCurrentVersion([NotNullWhen(true)] Json? data) => data?["versionID"]?.Text == VERSIONSTRING;

    /// <summary>The record inside an enciphered save text, whatever its version; null when there is none.</summary>
    public static Json? Decipher(string? rawData)
    {
        try
        {
            return Json.Parse(Utility.Decrypt(rawData))["data"];
        }
        catch (CryptographicException error)
        {
            Log.Error($"Exception trying to decypher = {error.Message}");
            return null;
        }
    }
}
