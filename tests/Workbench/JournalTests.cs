/*
 * Checks that a bounded journal drops old lines but no faults.
 */
namespace Zarvok2.Tests;

public class JournalTests
{
    [Fact]
    public void ABoundedJournalKeepsTheLatestLinesAndEveryFaultHoweverLongTheRun()
    {
        Journal.Listen(latest: 10);
        for (var line = 0; line < 1000; line++)
            if (line % 250 == 0)
                Log.Fault($"fault {line}");
            else
                Log.Info($"line {line}");

        // The journal may hold up to twice its bound. The last fault is number 750, so the ten
        // latest lines are all plain ones.
        Assert.InRange(Journal.Lines.Count, 10, 20);
        Assert.Equal(Enumerable.Range(990, 10).Select(line => $"line {line}"), Journal.Lines.TakeLast(10));
        Assert.Equal(["fault 0", "fault 250", "fault 500", "fault 750"], Journal.TakeFaults());
    }
}
