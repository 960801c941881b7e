using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Zarvok2.Tests;

/// <summary>
/// The threads that the tests' games run on, taken by one test after another. None of them ever ends: a thread that
/// ran a game and ends can make the runtime fault in a later collection once that game's context is let go. The pool's
/// threads, which run the games' background work, are kept for the same reason: see the project file.
/// </summary>
internal static class GameThreads
{
    private static readonly BlockingCollection<Action> work = [];
    private static readonly Lock gate = new();
    private static int idle;

    /// <summary>Runs the body on a free thread, or on a new one when all are busy, and hands over its outcome.</summary>
    public static Task<T> Run<T>(string name, Func<T> body)
    {
        var outcome = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (gate)
        {
            if (idle > 0)
                idle--;
            else
                new Thread(Serve) { IsBackground = true }.Start();
        }
        work.Add(() =>
        {
            Thread.CurrentThread.Name = name;
            try
            {
                outcome.SetResult(body());
            }
            catch (Exception error)
            {
                outcome.SetException(error);
            }
        });
        return outcome.Task;
    }

    private static void Serve()
    {
        while (true)
        {
            RunNext();
            Thread.CurrentThread.Name = null;
            lock (gate)
                idle++;
        }
    }

    // A frame of its own, gone once the test is: while the thread waits for the next one, nothing that the last one ran
    // may stay on its stack, or that test's game would outlive it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void RunNext() => work.Take()();
}
