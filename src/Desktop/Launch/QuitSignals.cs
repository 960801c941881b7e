using System.Runtime.InteropServices;

namespace Zarvok2.Desktop;

/// <summary>
/// Ends the program on SIGTERM or SIGINT. Once the game runs, the first signal lets it save, as closing the window
/// does; before that, or at a second signal, the program ends at once.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>How long the game has to save after a signal before it is ended anyway.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool running;

    public QuitSignals() => registrations = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT }.Select(Register)];

    /// <summary>From here the game steps, and so hears a request to quit.</summary>
    public void GameRuns() => running = true;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private PosixSignalRegistration Register(PosixSignal signal) => PosixSignalRegistration.Create(signal, Answer);

    private void Answer(PosixSignalContext signal)
    {
        signal.Cancel = running && !GameLoop.QuitRequested;
        if (!signal.Cancel)
            return;
        GameLoop.RequestQuit();
        // A step that never returns would otherwise keep the request from being heard.
        var code = 128 + (signal.Signal == PosixSignal.SIGTERM ? 15 : 2);
        new Thread(() =>
        {
            Thread.Sleep(Patience);
            Environment.Exit(code);
        })
        {
            IsBackground = true,
        }.Start();
    }
}
