namespace Zarvok2.Desktop;

/// <summary>Writes this run's log to game.log in the data folder.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    private const long MostBytes = 8 << 20;

    private readonly Lock gate = new();
    private readonly StreamWriter writer;

    /// <exception cref="LaunchException">The folder cannot be written to.</exception>
    public LogFile(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var file = new FileStream(
                Path.Join(folder, "game.log"),
                FileMode.Create,
                FileAccess.Write,
                FileShare.ReadWrite,
                bufferSize: 0
            );
            writer = new StreamWriter(file) { AutoFlush = true };
        }
        catch (Exception exception) when (Storage.IsRefusal(exception) || exception is ArgumentException)
        {
            throw new LaunchException($"Zarvok TD cannot write to its data folder, \"{folder}\".");
        }
        Log.Written += Write;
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
