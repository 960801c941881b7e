using System.Collections.Concurrent;

namespace Zarvok2.Engine;

/// <summary>Delivers answers on the main thread in a later frame, never inside the call that asked.</summary>
public static class Later
{
    private static readonly ConcurrentQueue<(Action Action, float Delay)> posted = new();
    private static readonly PriorityQueue<Action, (float Due, int Order)> waiting = new();
    private static int order;

    /// <summary>Runs the action next frame, or after that many real seconds. Any thread may call this.</summary>
    public static void Run(Action action, float seconds = 0) => posted.Enqueue((action, seconds));

    /// <summary>For when no frame will follow: delivers what is due, and the few answers that follow on from it.</summary>
    internal static void Drain()
    {
        const int LongestExchange = 8;
        for (var round = 0; round < LongestExchange; round++)
            RunDue();
    }

    internal static void RunDue()
    {
        while (posted.TryDequeue(out var entry))
            waiting.Enqueue(entry.Action, (Clock.RealTime + entry.Delay, order++));
        while (waiting.TryPeek(out _, out var next) && next.Due <= Clock.RealTime)
            Log.Guard(waiting.Dequeue());
    }
}
