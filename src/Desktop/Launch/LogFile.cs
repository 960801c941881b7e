namespace Zarvok2.Desktop;

/// <summary>
/// Writes this run's log to game.log in the data folder. The last run's stays beside it as game.previous.log, since
/// a player who starts again after a crash is about to be asked for it.
/// </summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    private const long MostBytes = 8 << 20;

    public const string FileName = "game.log";
    public const string PreviousFileName = "game.previous.log";

    private readonly Lock gate = new();
    private readonly StreamWriter writer;

    /// <exception cref="LaunchException">The folder cannot be written to.</exception>
    public LogFile(string folder)
    {
        string? unkept;
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Join(folder, FileName);
            unkept = KeepPrevious(path, Path.Join(folder, PreviousFileName));
            var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            writer = new StreamWriter(file) { AutoFlush = true };
        }
        catch (Exception exception) when (Storage.IsRefusal(exception) || exception is ArgumentException)
        {
            throw new LaunchException($"Zarvok TD cannot write to its data folder, \"{folder}\".");
        }
        Log.Written += Write;
        if (unkept is not null)
            Log.Warning($"The last run's log could not be kept: {unkept}");
    }

    /// <summary>Null, or why the last log is lost.</summary>
    private static string? KeepPrevious(string path, string previous)
    {
        try
        {
            // Whatever has the name goes: a pipe left there would hold the start until somebody read it.
            if (File.Exists(path))
                File.Move(path, previous, overwrite: true);
            return null;
        }
        catch (Exception exception) when (Storage.IsRefusal(exception))
        {
            return exception.Message;
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        writer.Dispose();
    }

    private void Write(LogLevel level, string line)
    {
        lock (gate)
        {
            try
            {
                if (writer.BaseStream.Position < MostBytes)
                    writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level}: {line}");
            }
            catch (IOException exception)
            {
                Log.Written -= Write;
                Console.Error.WriteLine($"The log ends here, because it cannot be written: {exception.Message}");
            }
        }
    }
}
