using System.Text.Json;

namespace Zarvok2.Desktop;

/// <summary>The small files in which the local services keep their records.</summary>
internal static class JsonFile
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Null for a file that is missing or holds something else.</summary>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    public static T? Read<T>(string path)
        where T : class
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Strict) : null;
        }
        catch (JsonException error)
        {
            Log.Error($"{Path.GetFileName(path)} is damaged: {error.Message}");
            return null;
        }
    }

    public static void Write<T>(string path, T value) =>
        Storage.WriteAtomically(path, JsonSerializer.SerializeToUtf8Bytes(value));

    /// <summary>Does some work on files; false, with a line in the log, when the file system refuses.</summary>
    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (Storage.IsRefusal(error))
        {
            Log.Error(error.Message);
            return false;
        }
    }
}
