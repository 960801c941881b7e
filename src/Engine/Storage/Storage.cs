namespace Zarvok2.Engine;

/// <summary>The folder in which the player's files live.</summary>
public static partial class Storage
{
    private static string? folder;

    /// <summary>Set by the host before the first scene loads.</summary>
    public static string DataFolder
    {
        get => folder ?? throw new InvalidOperationException("The host has not chosen a data folder.");
        set
        {
            folder = value;
            Settings.Forget();
        }
    }

    public static string PathOf(params ReadOnlySpan<string> parts) => Path.Join([DataFolder, .. parts]);

    /// <summary>
    /// Replaces a file whole or not at all, creating its folder when that is missing. Once it returns, the new file
    /// stands on the disk under its name, where the platform lets a folder be flushed.
    /// </summary>
    public static void WriteAtomically(string path, string text) =>
        WriteAtomically(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="WriteAtomically(string, string)"/>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = path + ".tmp";
        try
        {
            // Whatever a crash or somebody else left at the temporary name goes first: opening a pipe there to write
            // would wait for a reader for ever, and a new file is the only thing written.
            File.Delete(temporary);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            // A part written to a full disk would only hold on to the space that the next try needs.
            if (File.Exists(temporary))
                File.Delete(temporary);
            throw;
        }
        // The new file already stands under its name. A folder that cannot be flushed leaves only a power cut able to
        // undo the rename, which is no reason to call the save failed.
        try
        {
            FolderFlush.Flush(folder);
        }
        catch (IOException refusal)
        {
            Log.Warning(refusal.Message);
        }
    }

    /// <summary>Whether a refusal says that the disk has no room left.</summary>
    public static bool IsDiskFull(Exception refusal) =>
        refusal is IOException { HResult: DiskFull or WindowsDiskFull or WindowsHandleDiskFull };

    /// <summary>Whether a refusal says that the file or its folder may not be written.</summary>
    public static bool IsWriteProtected(Exception refusal) =>
        refusal is IOException { HResult: ReadOnlyFileSystem or WindowsWriteProtected } or UnauthorizedAccessException;

    // ENOSPC and EROFS, the same on Linux and macOS, and Windows' disk-full and write-protect errors.
    private const int DiskFull = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);

    /// <summary>Whether an exception is the file system's refusal, as opposed to a defect of ours.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
