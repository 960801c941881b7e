/*
 * Feeds frame times to one EdgeSmoothing through four phases in turn; each phase starts from the
 * state the last one left, so their order matters.
 */
using Zarvok2.Desktop;

namespace Zarvok2.Tests;

public class EdgeSmoothingTests
{
    [Fact]
    public void SmoothingOutlastsAHitchYieldsToASlowSceneAndSettlesOnABorderlineMachine()
    {
        var smoothing = new EdgeSmoothing();
        int SmoothFrames(int frames, int smoothMilliseconds, int plainMilliseconds) =>
            Enumerable
                .Range(0, frames)
                .Count(_ =>
                {
                    // The state before the call sets this frame's cost, and the state after it is
                    // counted.
                    smoothing.Note(TimeSpan.FromMilliseconds(smoothing.IsOn ? smoothMilliseconds : plainMilliseconds));
                    return smoothing.IsOn;
                });

        Assert.Equal(3, SmoothFrames(3, 900, 900));
        Assert.InRange(SmoothFrames(1000, 40, 20), 1, 10);
        Assert.InRange(SmoothFrames(1000, 10, 4), 850, 1000);
        Assert.InRange(SmoothFrames(10000, 40, 4), 1, 100);
    }
}
