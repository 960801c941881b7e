using System.Runtime.InteropServices;

namespace Zarvok2.Engine;

/// <summary>
/// Makes a folder's list of names durable. A file that was flushed and then renamed into place can still lose its new
/// name to a power cut until the folder that holds it is flushed too.
/// </summary>
internal static class FolderFlush
{
    private const int ReadOnly = 0;

    // The same numbers on Linux and macOS.
    private const int Interrupted = 4;
    private const int Invalid = 22;

    /// <summary>Flushes the folder on Linux and macOS; Windows gives no way to flush a folder.</summary>
    /// <exception cref="IOException">The folder's names could not be made to reach the disk.</exception>
    public static void Flush(string folder)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()))
            return;
        int handle = Open(folder);
        try
        {
            while (fsync(handle) != 0)
            {
                int error = Marshal.GetLastPInvokeError();
                // Some network and virtual file systems cannot flush a folder: the name stands as well as they keep it.
                if (error == Invalid || IsUnsupported(error))
                    return;
                if (error != Interrupted)
                    throw Failure("flush", folder, error);
            }
        }
        finally
        {
            close(handle);
        }
    }

    private static int Open(string folder)
    {
        while (true)
        {
            int handle = open(folder, ReadOnly);
            if (handle >= 0)
                return handle;
            int error = Marshal.GetLastPInvokeError();
            if (error != Interrupted)
                throw Failure("open", folder, error);
        }
    }

    private static bool IsUnsupported(int error) => OperatingSystem.IsMacOS() ? error is 45 or 102 : error == 95;

    private static IOException Failure(string what, string folder, int error) =>
        new($"Cannot {what} the folder {folder}: {Marshal.GetPInvokeErrorMessage(error)}", error);

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);
}
