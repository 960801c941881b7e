using System.Drawing;
using Zarvok2.Desktop;

namespace Zarvok2.Tests;

public class PointerTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 0, 640)]
    [InlineData(900, 900, 900, 703, 1136, 0)]
    [InlineData(2000, 640, 432, 320, 0, 320)]
    public void AWindowOfAnyShapeMapsOntoTheLogicalScreen(
        int width,
        int height,
        float x,
        float y,
        float screenX,
        float screenY
    ) =>
        Assert.Equal(
            new Vector2(screenX, screenY),
            new Letterbox(new Size(width, height)).ToLogical(new Vector2(x, y))
        );

    [Fact]
    public void APressOnTheBarsIsNoTouchButADragOntoThemEndsAtTheEdge()
    {
        var fingers = new Fingers();
        fingers.Press(7, new Vector2(500, -20));
        fingers.Press(8, new Vector2(500, 20));
        fingers.Release(8, new Vector2(500, -20));

        Probe.Step();
        Assert.Equal(0, Assert.Single(Input.Touches).FingerId);
        Probe.Step();
        Assert.True(Assert.Single(Input.Touches) is { Phase: TouchPhase.Ended, Position.Y: 0 });
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void TheWheelPinchesWithTwoFingersInSmallStepsAndThenLetsGo(float notches)
    {
        var pinch = new WheelPinch();
        pinch.Turn(notches);
        List<float> spreads = [];
        for (var step = 0; step < 30; step++)
        {
            pinch.Step();
            Probe.Step();
            if (Input.Touches is [var first, var second])
                spreads.Add(Vector2.Distance(first.Position, second.Position));
        }

        Assert.Equal(Math.Sign(notches), Math.Sign(spreads[^1] - spreads[0]));
        Assert.All(spreads.Zip(spreads.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -15, 15));
        Assert.Empty(Input.Touches);
    }
}
