using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zarvok2.Desktop;

/// <summary>The small files in which the local services keep their records.</summary>
internal static class JsonFile
{
    // Each set of options has a resolver of its own. The serializer lets options that it finds alike share one
    // cache of the types they have met, its own default options among them, and it keeps that cache for as long as
    // the process runs: a game in a load context of its own, as in the tests, would stay in memory after it is gone.
    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>The serializer's default options, with a cache of this game's own.</summary>
    public static readonly JsonSerializerOptions Plain = new() { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    /// <summary>
    /// Null for a file that is missing or holds something else. A file that holds something else, or is no file at
    /// all, is renamed first, since what it held may still be somebody's: records, or purchases yet to be delivered.
    /// </summary>
    public static T? Read<T>(string path)
        where T : class
    {
        try
        {
            return Storage.ReadBytes(path) is { } bytes ? JsonSerializer.Deserialize<T>(bytes, Strict) : null;
        }
        catch (Exception error) when (error is JsonException || Storage.IsRefusal(error))
        {
            Log.Error($"{Path.GetFileName(path)} could not be read: {error.Message}");
            KeepAside(path);
            return null;
        }
    }

    // A folder that may not be written, as a shared cloud folder can be, keeps the file where it is.
    private static void KeepAside(string path)
    {
        try
        {
            Log.Warning($"{path} could not be read; it is kept as {Storage.KeepAside(path)}");
        }
        catch (Exception refusal) when (Storage.IsRefusal(refusal))
        {
            Log.Warning($"{path} could not be read, nor renamed: {refusal.Message}");
        }
    }

    public static void Write<T>(string path, T value) =>
        Storage.WriteAtomically(path, JsonSerializer.SerializeToUtf8Bytes(value, Plain));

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
