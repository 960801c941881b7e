/*
 * Tests how LogFile behaves when its disk refuses writes and when it closes under a busy writer.
 * Lines go in through the global Log, and come out in a RefusingDisk that counts the tries and can
 * be full. A StoppedClock moves only when told, so the retry wait takes no real time.
 */
using System.Text;
using Zarvok2.Desktop;

namespace Zarvok2.Tests;

public class LogFileTests
{
    [Fact]
    public void ALogThatTheDiskRefusesHoldsItsLinesAndResumesWhenTheDiskTakesThemAgain()
    {
        var (disk, clock) = (new RefusingDisk { Full = true }, new StoppedClock());
        using (new LogFile(disk, clock))
        {
            Log.Info("first");
            for (var line = 1; line < LogFile.MostHeldLines + 3; line++)
                Log.Info($"line {line}");
            // Refused once, and not tried again at every line until the wait is over.
            Assert.Equal(1, disk.Tries);
            clock.Pass(LogFile.RetryAfter);
            Log.Info("still full");
            Assert.Equal(2, disk.Tries);

            disk.Full = false;
            // Two halves of the wait: after the first the disk has room, but is not tried yet.
            clock.Pass(LogFile.RetryAfter / 2);
            Log.Info("still waiting");
            Assert.Empty(disk.Lines);
            clock.Pass(LogFile.RetryAfter / 2);
            Log.Info("resumed");
        }

        Assert.Equal(LogFile.MostHeldLines + 2, disk.Lines.Count);
        Assert.EndsWith("Info: first", disk.Lines[0]);
        Assert.EndsWith($"Info: line {LogFile.MostHeldLines - 1}", disk.Lines[^3]);
        Assert.EndsWith("Warning: 5 lines of the log were lost here, while it could not be written.", disk.Lines[^2]);
        Assert.EndsWith("Info: resumed", disk.Lines[^1]);
    }

    [Fact]
    public void TheLinesStillHeldAreWrittenAsTheLogCloses()
    {
        var (disk, clock) = (new RefusingDisk { Full = true }, new StoppedClock());
        using (new LogFile(disk, clock))
        {
            Log.Info("held");
            disk.Full = false;
            // Within the wait, so that only the close tries the disk again.
            clock.Pass(LogFile.RetryAfter / 2);
        }
        Assert.EndsWith("Info: held", Assert.Single(disk.Lines));
    }

    [Fact]
    public void AWriterThatTookTheLogBeforeItClosedWritesNothingAndFailsNothing()
    {
        // The two events fix the order: the writer signals that it is inside the log event, then
        // waits until the log has closed.
        using var reached = new ManualResetEventSlim();
        using var goOn = new ManualResetEventSlim();
        void HoldUp(LogLevel level, string line)
        {
            reached.Set();
            goOn.Wait();
        }
        // Ahead of the log's own handler, so that the writer holds both while the log closes.
        Log.Written += HoldUp;
        var disk = new RefusingDisk();
        var log = new LogFile(disk, new StoppedClock());
        Exception? failure = null;
        var writer = new Thread(() =>
        {
            try
            {
                Log.Info("late");
            }
            catch (Exception error)
            {
                // An exception that escaped the thread would end the whole test process, so it is
                // carried over to the check below.
                failure = error;
            }
        });
        try
        {
            writer.Start();
            // Closing must wait for this signal, or the writer might raise the event after the
            // handler is gone and prove nothing.
            Assert.True(reached.Wait(TimeSpan.FromSeconds(10)));
            log.Dispose();
            goOn.Set();
            Assert.True(writer.Join(TimeSpan.FromSeconds(10)));
        }
        finally
        {
            // Set again in case a check failed earlier, as the writer would otherwise wait for
            // ever.
            goOn.Set();
            Log.Written -= HoldUp;
        }
        Assert.Null(failure);
        Assert.Empty(disk.Lines);
    }

    /// <summary>A file on a disk that can be filled and emptied.</summary>
    private sealed class RefusingDisk : MemoryStream
    {
        public bool Full;
        public int Tries;

        /// <summary>
        /// ToArray still works on a closed MemoryStream, so the lines can be read after the log is
        /// disposed.
        /// </summary>
        public List<string> Lines =>
            [.. Encoding.UTF8.GetString(ToArray()).Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)];

        // A derived stream's span writes come here too.
        public override void Write(byte[] buffer, int offset, int count)
        {
            // Counted before the refusal, so that failed tries show too.
            Tries++;
            if (Full)
                throw new IOException("No space left on device", 28);
            base.Write(buffer, offset, count);
        }
    }

    private sealed class StoppedClock : TimeProvider
    {
        private long ticks;

        public void Pass(TimeSpan time) => ticks += time.Ticks;

        /// <summary>
        /// One timestamp unit is one TimeSpan tick, so Pass moves the clock by exactly the time
        /// given.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => ticks;
    }
}
