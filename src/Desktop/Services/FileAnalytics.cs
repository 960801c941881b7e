/*
 * Appends app and game events to one file, a line of JSON each, with the UTC time and the stream's
 * name. Both kinds go through Write, which makes way for a fresh file when needed and then
 * appends.
 */
using System.Text.Json;

namespace Zarvok2.Desktop;

/// <summary>Writes events as lines of JSON. A full file replaces the one older file that is kept.</summary>
public sealed class FileAnalytics(string file) : LocalService, IAnalytics
{
    private const int LargestFile = 256 * 1024;

    /// <summary>
    /// The answer is null when the service can be used and an error text when not.
    /// </summary>
    public void Start(Action<string?> answer) => Answer(() => answer(Failing ? "Unavailable" : null));

    public void AppEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        Write("app", name, parameters);

    public void GameEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        Write("game", name, parameters);

    /// <summary>
    /// The result of Try is dropped, so callers are not told whether the event was written.
    /// </summary>
    private void Write(string stream, string name, IReadOnlyDictionary<string, object>? parameters) =>
        JsonFile.Try(() =>
        {
            if (File.Exists(file) && !Storage.IsRegularFile(file))
                Log.Warning($"{file} is not a regular file; it is kept as {Storage.KeepAside(file)}");
            // Size is checked before appending, so a file may pass 262144 bytes by its last event
            // and is moved at the next one.
            if (new FileInfo(file) is { Exists: true, Length: > LargestFile })
                File.Move(file, file + ".old", overwrite: true);
            File.AppendAllLines(
                file,
                [
                    JsonSerializer.Serialize(
                        new
                        {
                            time = Clock.UtcNow,
                            stream,
                            name,
                            parameters,
                        },
                        JsonFile.Plain
                    ),
                ]
            );
        });
}
