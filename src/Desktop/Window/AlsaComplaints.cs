using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Zarvok2.Desktop;

/// <summary>
/// On Linux the sound device may be reached through ALSA, whose library writes its complaints (no card, no default
/// device) to standard error, where only the game's own words belong. They go to the log instead.
/// </summary>
internal static unsafe partial class AlsaComplaints
{
    private static bool routed;

    public static void SendToTheLog()
    {
        if (routed || !(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()))
            return;
        // Without the library there is no ALSA to complain, and the library stays loaded for as long as the game runs.
        if (
            !NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            return;
        var set = (delegate* unmanaged[Cdecl]<
            delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>,
            int>)setHandler;
        routed = set(&Complain) == 0;
        if (!routed)
            Log.Info("The sound library would not send its complaints to the log; they may show on standard error");
    }

    // The library's handler takes a format and its arguments, which stay unread: the format, with its blanks marked, and
    // where it was raised say enough for the log.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Complain(byte* file, int line, byte* function, int error, byte* format)
    {
        var said = Blank().Replace(Marshal.PtrToStringUTF8((nint)format) ?? "", "…");
        var cause = error == 0 ? "" : $" ({Marshal.GetPInvokeErrorMessage(Math.Abs(error))})";
        Log.Info($"The sound library said, in {Marshal.PtrToStringUTF8((nint)function)}: {said}{cause}");
    }

    [GeneratedRegex("%[-+ #0-9.*]*[a-zA-Z]+")]
    private static partial Regex Blank();
}
