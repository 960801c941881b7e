using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zarvok2.Engine;

/// <summary>Delivers answers on the main thread in a later frame, never inside the call that asked.</summary>
public static class Later
{
    private static readonly ConcurrentQueue<(Action Action, float Delay)> posted = new();
    private static readonly PriorityQueue<Action, (float Due, int Order)> waiting = new();
    private static int order;

    /// <summary>Runs the action next frame, or after that many real seconds. Any thread may call this.</summary>
    public static void Run(Action action, float seconds = 0) => posted.Enqueue((action, seconds));

    /// <summary>
    /// For when no frame will follow: delivers answers as they fall due on the wall clock, and calls
    /// <paramref name="settle"/> after each round, until nothing is due and it says that nothing is left to wait for, or
    /// <paramref name="patience"/> seconds have passed.
    /// </summary>
    internal static void Drain(Func<bool>? settle, float patience)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            var late = (float)waited.Elapsed.TotalSeconds;
            var delivered = RunDue(late);
            var settled = true;
            if (settle is not null)
                Log.Guard(() => settled = settle());
            if (settled && !delivered && posted.IsEmpty || late >= patience)
                return;
            if (!delivered)
                Thread.Sleep(TimeSpan.FromMilliseconds(5));
        }
    }

    internal static void RunDue() => RunDue(0);

    /// <summary>Runs what is due <paramref name="late"/> seconds past the clock's time; returns whether anything was.</summary>
    private static bool RunDue(float late)
    {
        var delivered = false;
        while (posted.TryDequeue(out var entry))
            waiting.Enqueue(entry.Action, (Clock.RealTime + late + entry.Delay, order++));
        while (waiting.TryPeek(out _, out var next) && next.Due <= Clock.RealTime + late)
        {
            Log.Guard(waiting.Dequeue());
            delivered = true;
        }
        return delivered;
    }
}
