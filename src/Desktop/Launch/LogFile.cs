namespace Zarvok2.Desktop;

/// <summary>
/// Writes this run's log to game.log in the data folder. The last run's stays beside it as game.previous.log, since
/// a player who starts again after a crash is about to be asked for it. While the disk refuses the lines, such as when
/// it is full, they are held, and written when it takes them again; those beyond what is held are counted in the log.
/// </summary>
public sealed class LogFile : IDisposable
{
    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    private const long MostBytes = 8 << 20;

    /// <summary>The lines held while the disk refuses them; the rest are only counted.</summary>
    public const int MostHeldLines = 2000;

    /// <summary>How long a refused log waits before it tries the disk again, rather than trying at every line.</summary>
    public static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(5);

    public const string FileName = "game.log";
    public const string PreviousFileName = "game.previous.log";

    private readonly Lock gate = new();
    private readonly Stream file;
    private readonly TimeProvider clock;
    private readonly Queue<string> held = [];
    private int lost;
    private long retryAt;

    /// <summary>Set once the file is closed: a writer that took the handler just before it left may still call it.</summary>
    private bool disposed;

    /// <exception cref="LaunchException">The folder cannot be written to.</exception>
    public LogFile(string folder)
        : this(Open(folder, out var unkept), TimeProvider.System)
    {
        if (unkept is not null)
            Log.Warning($"The last run's log could not be kept: {unkept}");
    }

    /// <summary>A log on a stream of one's own, which the log owns from now on.</summary>
    public LogFile(Stream file, TimeProvider clock)
    {
        (this.file, this.clock) = (file, clock);
        Log.Written += Write;
    }

    private static FileStream Open(string folder, out string? unkept)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Join(folder, FileName);
            unkept = KeepPrevious(path, Path.Join(folder, PreviousFileName));
            return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        }
        catch (Exception exception) when (Storage.IsRefusal(exception) || exception is ArgumentException)
        {
            throw new LaunchException($"Zarvok TD cannot write to its data folder, \"{folder}\".");
        }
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
        lock (gate)
        {
            if (disposed)
                return;
            disposed = true;
            // One last try for the lines still held, whenever the last one was.
            if (held.Count > 0 || lost > 0)
                TryHeldLines();
            file.Dispose();
        }
    }

    private void Write(LogLevel level, string line)
    {
        lock (gate)
        {
            if (disposed)
                return;
            // While the disk refuses, the file is tried again only once the wait is over.
            if (clock.GetTimestamp() >= retryAt)
                TryHeldLines();
            Hold($"{clock.GetLocalNow():HH:mm:ss.fff} {level}: {line}");
            if (retryAt == 0)
                TryHeldLines();
        }
    }

    private void Hold(string line)
    {
        if (held.Count < MostHeldLines)
            held.Enqueue(line);
        else
            lost++;
    }

    // The oldest line leaves only once it stands in the file, so that a refusal part way loses nothing.
    private void TryHeldLines()
    {
        try
        {
            while (held.TryPeek(out var line))
            {
                WriteLine(line);
                held.Dequeue();
            }
            if (lost > 0)
            {
                WriteLine(
                    $"{clock.GetLocalNow():HH:mm:ss.fff} {LogLevel.Warning}: {lost} lines of the log were lost here, while it could not be written."
                );
                lost = 0;
            }
        }
        catch (IOException exception)
        {
            if (retryAt == 0)
                Console.Error.WriteLine(
                    $"The log cannot be written for now, and tries again every {RetryAfter.TotalSeconds:0} s: {exception.Message}"
                );
            retryAt = clock.GetTimestamp() + (long)(RetryAfter.TotalSeconds * clock.TimestampFrequency);
            return;
        }
        retryAt = 0;
    }

    private void WriteLine(string line)
    {
        if (file.Position < MostBytes)
            file.Write(System.Text.Encoding.UTF8.GetBytes(line + Environment.NewLine));
    }
}
