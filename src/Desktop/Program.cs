/*
 * Starts the game from the command line, and turns a LaunchException into one line on the error
 * stream and exit code 2.
 */
using System.Drawing;

namespace Zarvok2.Desktop;

/// <summary>The game as players run it.</summary>
public static class Program
{
    private const int CannotStart = 2;

    public static int Main(string[] arguments)
    {
        try
        {
            return new Switches().Run(arguments, Play);
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return CannotStart;
        }
    }

    private static void Play(HostOptions options, Size size)
    {
        using var signals = new QuitSignals();
        // Claimed before the log opens, or a second copy would move the running game's log aside
        // before being turned away.
        using var claim = new DataFolderLock(options.DataFolder);
        Sprites.WarmUp();
        using var log = new LogFile(options.DataFolder);
        using var window = new GameWindow(size);
        Log.Info($"Drawing with {window.Driver}");
        GameHost.Install(options);
        using var speakers = Speakers.Open();
        GameLoop.Start(GameHost.FirstScene);
        Content.Continent.WarmUp();
        // Only now, since a signal held back earlier would wait on a loop that is not yet
        // stepping.
        signals.GameRuns();
        new MainLoop(window, speakers).Run();
    }
}
