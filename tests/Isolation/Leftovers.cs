using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Xunit.Abstractions;

namespace Zarvok2.Tests;

/// <summary>
/// The load contexts of finished tests. Once a test is over nothing outside its context may hold on to it: a static
/// event, a thread, a timer or a callback that does keeps a whole game in memory for the rest of the run.
/// </summary>
internal static class Leftovers
{
    private static readonly ConcurrentQueue<(ITest Test, WeakReference Context)> finished = new();

    public static void Watch(ITest test, GameLoadContext context) =>
        finished.Enqueue((test, new WeakReference(context, trackResurrection: true)));

    /// <summary>
    /// Collects until every finished test's context is gone, or for a few seconds, so that work that a test left to
    /// end on its own can end; then names the tests whose contexts are still alive, and forgets them all.
    /// </summary>
    public static List<ITest> Survivors()
    {
        List<(ITest Test, WeakReference Context)> alive = [];
        while (finished.TryDequeue(out var test))
            alive.Add(test);
        var patience = Stopwatch.StartNew();
        for (var round = 0; alive.Count > 0 && (round < 10 || patience.Elapsed < TimeSpan.FromSeconds(5)); round++)
        {
            Stir();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            alive.RemoveAll(test => !test.Context.IsAlive);
            if (round >= 10)
                Thread.Sleep(100);
        }
        return [.. alive.Select(test => test.Test)];
    }

    // The serializer keeps what it makes to reach the members of a type for a second after it was last used, and lets
    // it go only when it makes more: during a run, for the next test; after the last one, for this.
    private static void Stir() =>
        JsonSerializer.Serialize(
            new Stirring(),
            new JsonSerializerOptions { TypeInfoResolver = new DefaultJsonTypeInfoResolver() }
        );

    private sealed record Stirring(int Round = 0);
}
