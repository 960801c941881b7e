/*
 * Makes random touches until the requested number is spent or the monkey is stuck. The game starts
 * either from launch or, with --step, on the world map. Being stuck fails the run and prints the
 * scene, a dump and the latest journal lines. Memory is measured last, after the touches.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime;

namespace Zarvok2.Workbench;

/// <summary>Lets the <see cref="Monkey"/> loose.</summary>
public sealed class MonkeyVerb : Verb
{
    private readonly Option<int> touches = new("--touches")
    {
        Description = "How many touches to make.",
        Required = true,
    };
    /// <summary>
    /// Nullable, so that leaving it out differs from asking for 0 battles.
    /// </summary>
    private readonly Option<int?> step = new("--step")
    {
        Description = "Start on the world map with this many battles won.",
    };

    private readonly Option<bool> lessons = new("--lessons")
    {
        Description = "With --step: leave every lesson still to be met.",
    };

    public MonkeyVerb()
        : base("monkey", "Touches the game at random, looking for errors and dead ends.")
    {
        Add(touches);
        Add(step);
        Add(lessons);
    }

    protected override bool Run(ParseResult given, PlayOptions options)
    {
        // A step of 0 still matches and opens the world map; only a missing --step launches
        // normally, and then --lessons is not read.
        var game = given.GetValue(step) is { } won
            ? Play.AtStep(won, options with { Lessons = given.GetValue(lessons) }).GoTo("WorldMap")
            : Play.Launch(options);
        var monkey = new Monkey(game, options.Seed);
        // Stops early when stuck, so fewer touches than asked may be made. Zero or a negative
        // number makes none.
        for (var left = given.GetValue(touches); left > 0 && !monkey.IsStuck; left--)
            monkey.Touch();

        if (monkey.IsStuck)
            Console.Error.WriteLine(
                $"No touch leads on in {game.Scene}:\n{game.Dump()}\n{string.Join('\n', Journal.Lines.TakeLast(12))}"
            );
        // Adding 0 still writes the figure, so "stuck" appears in the report either way.
        Count("stuck", monkey.IsStuck ? 1 : 0);
        Count("scenes", monkey.ScenesSeen.Count);
        Report["peak_mb"] = Megabytes(Process.GetCurrentProcess().PeakWorkingSet64);
        Report["heap_mb"] = Megabytes(HeapAfterFullCollection());
        return !monkey.IsStuck;
    }

    /// <summary>What the managed heap holds once everything that can be collected is, and the rest packed together.</summary>
    private static long HeapAfterFullCollection()
    {
        // The large object heap is not compacted by default. This setting holds for the next
        // blocking full collection, then resets itself, so it must come first.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        // Finalizers may let go of more.
        GC.WaitForPendingFinalizers();
        // An object with a finalizer outlives the collection that finds it dead, so its memory can
        // only be freed by this second one.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        // The collections are already done, so this only reads the total.
        return GC.GetTotalMemory(forceFullCollection: false);
    }

    /// <summary>In mebibytes, as the bench counts them.</summary>
    private static double Megabytes(long bytes) => Math.Round(bytes / (double)(1 << 20), 1);
}
