/*
 * Measures start, loads, drawn frames, memory and steps in one process, and holds if no recorded
 * figure exceeds its budget. The order in Run matters, because each stage inherits the game and
 * memory left by the one before. The Draw hook is shared: loads use it as a stopwatch and frames
 * as the real drawing, and both clear it so that later figures are free of it. Without drawing,
 * the frame figures are left out and the rest still count.
 */
using System.CommandLine;
using System.Diagnostics;
using Zarvok2.Desktop;

namespace Zarvok2.Workbench;

/// <summary>Measures the game against its budgets. The figures mean something only in a Release build.</summary>
public sealed class BenchVerb : Verb
{
    /// <summary>A step by which all four kinds of tower are unlocked.</summary>
    private const int Step = 25;
    private const int Samples = 300;
    private const double Megabyte = 1 << 20;

    private static readonly string[] Screens = ["MainMenu", "WorldMap", "Shop2", "HallOfKnowledge", "RelicTemple"];

    private readonly Option<string> stage = new("--stage")
    {
        Description = "The battle whose map is drawn and loaded.",
        DefaultValueFactory = _ => "1-1",
    };

    /// <summary>
    /// Record only ever clears this, so one figure over budget fails the whole run while the others
    /// are still measured.
    /// </summary>
    private bool withinBudget = true;

    public BenchVerb()
        : base("bench", "Measures steps, frames, loads and memory. The drawn figures need OpenGL.")
    {
        Add(stage);
        TakeSize();
    }

    protected override bool Run(ParseResult given, PlayOptions options)
    {
        var game = Play.AtStep(Step, options);
        // Comes before the start time is taken, so that start_ms reaches from the launch of the
        // process to the end of the first drawn frame.
        var canDraw = DrawsFirstFrame(game);
        Record("start_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds, budget: 2000);
        var emptyFrame = canDraw ? Frames(game, () => { }) : 0;

        var battle = given.GetRequiredValue(stage);
        MeasureLoads(game, battle);
        if (canDraw)
            MeasureFrames(game, emptyFrame);
        MeasureLeak(game, battle);
        // The peak covers the whole life of the process so far. Taken here, it includes the loads
        // and the repeated battles but not the crowd of 400 that MeasureSteps raises.
        Record("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, budget: 500);
        MeasureSteps(game);
        return withinBudget;
    }

    private static bool DrawsFirstFrame(Play game)
    {
        try
        {
            game.Window.Draw();
            return true;
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine($"Frames are not measured. {refusal.Message}");
            return false;
        }
    }

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The 95th percentile of a step and its drawing.</summary>
    private static double Frames(Play game, Action prepare)
    {
        game.Draw = game.Window.Draw;
        var times = new double[Samples];
        for (var i = 0; i < Samples; i++)
        {
            // Kept outside the timing, so that topping up a crowd does not count as part of the
            // frame.
            prepare();
            times[i] = Milliseconds(() => game.Step());
        }
        game.Draw = null;
        // With 300 samples this is index 285 of the sorted times, so the 14 slowest frames cannot
        // move the figure by being slower still.
        return times.Order().ElementAt(Samples * 95 / 100);
    }

    /// <summary>The mean time and allocation of a step with that many fighters alive.</summary>
    private static (double Ms, double Bytes) Steps(Play game, Crowd crowd, int fighters)
    {
        var monsters = fighters - game.Alive<Defender>().Count;
        // Long enough for the pools to fill and the compiler to settle.
        crowd.Sustain(monsters, seconds: 120);
        double ms = 0;
        long bytes = 0;
        // Made once outside the loop, so that creating the delegate is not counted among the
        // step's allocations.
        Action step = () => game.Step();
        for (var i = 0; i < Samples; i++)
        {
            crowd.TopUp(monsters);
            // Subtracting the total before and adding the one after leaves the difference: 1000
            // and then 1400 add 400. The count is for this thread alone, and TopUp falls outside
            // it.
            bytes -= GC.GetAllocatedBytesForCurrentThread();
            ms += Milliseconds(step);
            bytes += GC.GetAllocatedBytesForCurrentThread();
        }
        return (ms / Samples, (double)bytes / Samples);
    }

    private static Crowd Garrisoned(Play game)
    {
        var crowd = new Crowd(game);
        crowd.RaiseTowers();
        game.Wait(8);
        return crowd;
    }

    /// <summary>A load takes place within one step, so the longest step on the way is the longest load.</summary>
    private void MeasureLoads(Play game, string battle)
    {
        double longest = 0;
        var watch = Stopwatch.StartNew();
        // Nothing is drawn here; the hook only times the gap since its previous call.
        game.Draw = () =>
        {
            longest = Math.Max(longest, watch.Elapsed.TotalMilliseconds);
            watch.Restart();
        };
        // Screens that are not among the game's scenes are skipped, and the others keep their
        // order.
        foreach (var screen in Screens.Intersect(Scenes.Names))
            game.GoTo(screen);
        game.EnterBattle(battle).UntilBattleRuns();
        game.Draw = null;
        Record("load_ms", longest, budget: 1000);
    }

    private void MeasureFrames(Play game, double emptyFrame)
    {
        const int Monsters = 60;
        var crowd = Garrisoned(game);
        crowd.Sustain(Monsters, seconds: 10);
        Report["empty_frame_ms"] = Math.Round(emptyFrame, 2);
        // The budget grows with the cost of an empty frame on this machine: 1.5 ms gives 24, so 33
        // applies, while 3 ms gives 48.
        Record("frame_ms", Frames(game, () => crowd.TopUp(Monsters)), budget: Math.Max(33, 16 * emptyFrame));

        // Unlike the times, these do not depend on what else the machine is doing.
        var lastFrame = game.Window.LastFrame.Calls;
        long triangles = 0;
        foreach (var call in lastFrame)
            triangles += call.IndexCount / 3;
        Report["triangles"] = triangles;
        Report["draws"] = lastFrame.Length;
    }

    private void MeasureLeak(Play game, string battle)
    {
        long settled = 0;
        for (var fought = 1; fought <= 30; fought++)
        {
            game.EnterBattle(battle).UntilBattleRuns();
            Garrisoned(game).Sustain(monsters: 20, seconds: 10);
            // The baseline is taken after five battles, so what they leave filled for reuse is not
            // called a leak. The figure is the growth over the next 25, about 0.8 MB a battle at
            // the budget.
            if (fought == 5)
                settled = GC.GetTotalMemory(forceFullCollection: true);
        }
        Record("leak_mb", (GC.GetTotalMemory(forceFullCollection: true) - settled) / Megabyte, budget: 20);
    }

    private void MeasureSteps(Play game)
    {
        var crowd = Garrisoned(Arena.Enter(game, "1-1", Arena.Endless()));
        var hundred = Steps(game, crowd, 100);
        Record("step_ms", hundred.Ms, budget: 1);
        Record("step_bytes", hundred.Bytes, budget: 16 * 1024);
        // Four times the fighters may take up to six times as long: linear growth gives about 4,
        // and quadratic growth, about 16, would fail.
        Record("growth", Steps(game, crowd, 400).Ms / hundred.Ms, budget: 6);
    }

    private void Record(string figure, double measured, double budget)
    {
        Report[figure] = Math.Round(measured, 2);
        // The unrounded figure is compared, so 1.004 is reported as 1 and yet exceeds a budget of
        // 1.
        if (measured <= budget)
            return;
        withinBudget = false;
        Console.Error.WriteLine($"{figure} is {measured:0.##}, over its budget of {budget:0.##}.");
    }
}
