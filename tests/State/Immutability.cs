using System.Diagnostics;

namespace Zarvok2.Tests;

/// <summary>
/// Closes a file or a folder to an administrator on Linux, who passes by its permissions but not by the immutable
/// attribute, which not every file system allows.
/// </summary>
internal static class Immutability
{
    /// <summary>Sets or clears the attribute; says whether that held.</summary>
    public static bool Set(string path, bool on)
    {
        try
        {
            using var chattr = Process.Start(
                new ProcessStartInfo("chattr", [on ? "+i" : "-i", path]) { RedirectStandardError = true }
            )!;
            chattr.StandardError.ReadToEnd();
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // No chattr here.
            return false;
        }
    }
}
