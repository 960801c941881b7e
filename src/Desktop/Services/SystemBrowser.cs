using System.ComponentModel;
using System.Diagnostics;
using Zarvok2.Content;

namespace Zarvok2.Desktop;

/// <summary>Hands web pages to the player's own browser.</summary>
/// <param name="opener">On Linux and the BSDs, the command that hands a page to the desktop's browser.</param>
/// <param name="patience">How long the opener may take before the page counts as not opened; 30 s without one.</param>
public sealed class SystemBrowser(string opener = "xdg-open", TimeSpan? patience = null) : IBrowser
{
    private readonly TimeSpan patience = patience ?? TimeSpan.FromSeconds(30);

    /// <summary>
    /// Whether the game runs the desktop's opener itself. There SDL would only say that it could start the opener, not
    /// whether the opener found a browser that took the page; elsewhere its answer is the system's own.
    /// </summary>
    public static bool RunsOpener => OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();

    public void Open(string? address, Action<bool>? answer = null)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            ServiceScreens.Notice(
                "No page to open",
                "This copy of the game has no web address for that.",
                "glyph_info"
            );
            Later.Run(() => answer?.Invoke(false));
            return;
        }
        if (!RunsOpener)
        {
            var taken = SDL.SDL3.SDL_OpenURL(page.AbsoluteUri);
            Later.Run(() => Tell(page, taken, answer));
            return;
        }
        // The opener returns once a browser has the page, which takes as long as starting one: not on the game's frame, and
        // with no thread of its own held up to wait for it. and
        // with no thread held up to wait for it.
        _ = Task.Run(async () =>
        {
            var taken = await RunOpener(page);
            Later.Run(() => Tell(page, taken, answer));
        });
    }

    /// <summary>
    /// Whether the opener took the page: it says so by ending with 0, in time. One that is still at it by then is left to
    /// finish on its own, as a browser that it started may be the player's; whatever it does then pays nothing.
    /// </summary>
    private async Task<bool> RunOpener(Uri page)
    {
        // The address is an argument of its own, never read by a shell.
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(page.AbsoluteUri);
        try
        {
            int ended;
            using (var process = Process.Start(start)!)
            {
                if (!await Ends(process))
                {
                    Later.Run(() =>
                        Log.Warning(
                            $"{opener} has not answered for {page.Host} in {patience.TotalSeconds:0.#} s; the page counts as not opened"
                        )
                    );
                    return false;
                }
                ended = process.ExitCode;
            }
            if (ended == 0)
                return true;
            Later.Run(() => Log.Warning($"{opener} could not open {page.Host}: it ended with {ended}"));
        }
        catch (Win32Exception missing)
        {
            Later.Run(() => Log.Warning($"{opener} could not be started: {missing.Message}"));
        }
        catch (Exception error)
        {
            Later.Run(() => Log.Fault(error));
        }
        return false;
    }

    private async Task<bool> Ends(Process process)
    {
        using var late = new CancellationTokenSource(patience);
        try
        {
            await process.WaitForExitAsync(late.Token);
            return true;
        }
        catch (OperationCanceledException) when (late.IsCancellationRequested)
        {
            return false;
        }
    }

    private static void Tell(Uri page, bool taken, Action<bool>? answer)
    {
        if (!taken)
            ServiceScreens.Notice("No browser answered", page.Host, "glyph_info");
        answer?.Invoke(taken);
    }
}
