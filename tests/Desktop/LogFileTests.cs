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

    /// <summary>A file on a disk that can be filled and emptied.</summary>
    private sealed class RefusingDisk : MemoryStream
    {
        public bool Full;
        public int Tries;

        public List<string> Lines =>
            [.. Encoding.UTF8.GetString(ToArray()).Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)];

        // A derived stream's span writes come here too.
        public override void Write(byte[] buffer, int offset, int count)
        {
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

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => ticks;
    }
}
