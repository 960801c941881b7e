using System.Diagnostics;

namespace Zarvok2.Desktop;

/// <summary>Runs the game in fixed steps against the wall clock, until it is asked to quit.</summary>
internal sealed class MainLoop(GameWindow window, Speakers? speakers)
{
    /// <summary>A machine that falls further behind than this lets the game run slow instead of never drawing.</summary>
    private const int MostStepsPerFrame = 4;

    private readonly WindowEvents events = new(window);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly Action draw = window.Draw;

    /// <summary>When the next step is due, in seconds on the clock.</summary>
    private double due;

    public void Run()
    {
        while (!GameLoop.QuitRequested)
        {
            if (events.IsMinimised)
                SleepWhileMinimised();
            else
                RunFrame();
        }
        GameLoop.Quit();
    }

    private void RunFrame()
    {
        var seconds = 1f / Clock.StepsPerSecond;
        var late = clock.Elapsed.TotalSeconds - due;
        if (late < 0)
            SDL.SDL3.SDL_DelayNS((ulong)(-late * 1e9));

        var steps = Math.Max(1, 1 + (int)(late / seconds));
        due += steps * seconds;
        for (var left = Math.Min(steps, MostStepsPerFrame); left > 0; left--)
        {
            events.Pump();
            // A close that may go ahead has saved: no step may follow it, so the quit finds the game as that save left it.
            if (GameLoop.QuitRequested)
                return;
            GameLoop.Step(seconds, left == 1 ? draw : null);
        }
    }

    private void SleepWhileMinimised()
    {
        speakers?.SetPaused(true);
        while (events.IsMinimised && !GameLoop.QuitRequested)
            events.Await();
        speakers?.SetPaused(false);
        due = clock.Elapsed.TotalSeconds;
    }
}
