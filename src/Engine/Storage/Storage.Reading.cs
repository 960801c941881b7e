using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Zarvok2.Engine;

// Everything the game reads from the data folder comes through here. Anyone can put a pipe or a device where a file
// belongs, and an ordinary read of one waits for a writer that never comes, or never reaches its end.
public static partial class Storage
{
    /// <summary>Far more than any file of the game holds; a larger one is somebody else's, and is not read into memory.</summary>
    public const long LargestFile = 64 << 20;

    /// <summary>The whole of a file as text; null when there is none (nothing, or a folder, has its name).</summary>
    /// <exception cref="IOException">It cannot be read, or it is not a regular file.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static string? ReadText(string path)
    {
        if (ReadBytes(path) is not { } bytes)
            return null;
        using var reader = new StreamReader(
            new MemoryStream(bytes),
            Encoding.UTF8,
            detectEncodingFromByteOrderMarks: true
        );
        return reader.ReadToEnd();
    }

    /// <inheritdoc cref="ReadText"/>
    public static byte[]? ReadBytes(string path)
    {
        using var stream = OpenToRead(path);
        if (stream is null)
            return null;
        // A pipe or a terminal cannot seek. A device that can has no length of its own, and reads on past it.
        if (!stream.CanSeek)
            throw NotAFile(path);
        if (stream.Length > LargestFile)
            throw new IOException($"{path} is too large to be one of the game's files.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        if (stream.ReadByte() != -1)
            throw NotAFile(path);
        return bytes;
    }

    /// <summary>Whether a regular file has the name: not a pipe or a device, which would hold up a write too.</summary>
    public static bool IsRegularFile(string path)
    {
        try
        {
            using var stream = OpenToRead(path);
            return stream is { CanSeek: true } && (stream.Length > 0 || stream.ReadByte() == -1);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            return File.Exists(path);
        }
    }

    /// <summary>
    /// Renames a file that could not be read, or a folder that stands where a file belongs, to the first free name
    /// beside it, path.unreadable1 and on, so that nothing overwrites it. Returns the new name.
    /// </summary>
    /// <exception cref="IOException">The file system refuses.</exception>
    public static string KeepAside(string path)
    {
        var aside = FreeNameBeside(path, "unreadable");
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// Copies a file that is about to be replaced, byte for byte, to the first free name beside it, path.replaced1 and
    /// on, so that the game it holds survives the replacement. Returns the copy's name.
    /// </summary>
    /// <exception cref="IOException">The file system refuses, or the file is not a regular one.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read, or the copy may not be written.</exception>
    public static string KeepCopy(string path)
    {
        var bytes = ReadBytes(path) ?? throw new FileNotFoundException($"{path} is not there to be kept.", path);
        var copy = FreeNameBeside(path, "replaced");
        WriteAtomically(copy, bytes);
        return copy;
    }

    /// <summary>
    /// Writes a text that was meant for a file, and never reached it, under the name that <see cref="KeepCopy(string)"/>
    /// would give a copy of the file. Returns that name.
    /// </summary>
    /// <exception cref="IOException">The file system refuses.</exception>
    /// <exception cref="UnauthorizedAccessException">The copy may not be written.</exception>
    public static string KeepCopy(string path, string text)
    {
        var copy = FreeNameBeside(path, "replaced");
        WriteAtomically(copy, text);
        return copy;
    }

    private static string FreeNameBeside(string path, string why) =>
        Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.{why}{n}").First(name => !Path.Exists(name));

    private static IOException NotAFile(string path) =>
        new($"{path} is not a regular file, or it changed while it was read.");

    private static FileStream? OpenToRead(string path)
    {
        if (Directory.Exists(path))
            return null;
        if (OperatingSystem.IsWindows())
            return File.Exists(path) ? File.OpenRead(path) : null;

        // Without waiting: the file's kind is known only once it is open, and a pipe opened otherwise waits for a
        // writer before the open returns. Reads from a regular file never wait in any case.
        var handle = new SafeFileHandle(Native.Open(path, Native.ReadWithoutWaiting), ownsHandle: true);
        if (handle.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            return error switch
            {
                Native.NoSuchFile or Native.NotAFolder => null,
                Native.AccessDenied or Native.NotPermitted => throw new UnauthorizedAccessException(
                    $"Access to the path '{path}' is denied."
                ),
                _ => throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}"),
            };
        }
        try
        {
            return new FileStream(handle, FileAccess.Read, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static class Native
    {
        public const int NotPermitted = 1;
        public const int NoSuchFile = 2;
        public const int AccessDenied = 13;
        public const int NotAFolder = 20;

        /// <summary>O_RDONLY | O_NONBLOCK | O_CLOEXEC, whose values differ between the systems.</summary>
        public static readonly int ReadWithoutWaiting = OperatingSystem.IsMacOS() ? 0x4 | 0x1000000 : 0x800 | 0x80000;

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
    }
}
