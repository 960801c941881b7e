/*
 * Tests the way from window input to game touches: Letterbox maps window points to the logical
 * screen, Fingers turns presses into touches, and WheelPinch plays two fingers for the mouse
 * wheel. Touches are read from the shared Input after Probe.Step.
 */
using System.Drawing;
using Zarvok2.Desktop;

namespace Zarvok2.Tests;

public class PointerTests
{
    // The screen takes the window's shape from 4:3 to the widest monitors, with bars only beyond them.
    [Theory]
    [InlineData(1280, 720, 1136, 640, 0, 0, 0, 640)]
    [InlineData(1920, 1080, 1136, 640, 1920, 1080, 1136, 0)]
    [InlineData(1024, 768, 1136, 852, 0, 0, 0, 852)]
    [InlineData(1280, 800, 1136, 710, 1280, 800, 1136, 0)]
    [InlineData(2560, 1080, 1517, 640, 2560, 0, 1517, 640)]
    [InlineData(900, 900, 1136, 852, 900, 787, 1136, 0)]
    [InlineData(3000, 1000, 1536, 640, 300, 500, 0, 320)]
    public void AWindowOfAnyShapeMapsOntoTheLogicalScreen(
        int width,
        int height,
        int screenWidth,
        int screenHeight,
        float x,
        float y,
        float screenX,
        float screenY
    )
    {
        var letterbox = new Letterbox(new Size(width, height));
        Assert.Equal(new Size(screenWidth, screenHeight), letterbox.Screen);
        // The logical y runs upwards. For 900 by 900 the picture is 675 high under a bar of 112,
        // so y 787 is its bottom edge, 0.
        Assert.Equal(new Vector2(screenX, screenY), letterbox.ToLogical(new Vector2(x, y)));
    }

    [Fact]
    public void APressOnTheBarsIsNoTouchButADragOntoThemEndsAtTheEdge()
    {
        var fingers = new Fingers();
        fingers.Press(7, new Vector2(500, -20));
        fingers.Press(8, new Vector2(500, 20));
        fingers.Release(8, new Vector2(500, -20));

        Probe.Step();
        // Finger 7 landed on a bar and took no number, so finger 8 gets the first, 0.
        Assert.Equal(0, Assert.Single(Input.Touches).FingerId);
        // Press and release came before the first step, yet the touch shows for one step before it
        // ends.
        Probe.Step();
        Assert.True(Assert.Single(Input.Touches) is { Phase: TouchPhase.Ended, Position.Y: 0 });
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void TheWheelPinchesWithTwoFingersInSmallStepsAndThenLetsGo(float notches)
    {
        var pinch = new WheelPinch();
        pinch.Turn(Screen.Center, notches);
        List<float> spreads = [];
        for (var step = 0; step < 30; step++)
        {
            pinch.Step();
            Probe.Step();
            if (Input.Touches is [var first, var second])
                spreads.Add(Vector2.Distance(first.Position, second.Position));
        }

        // Turning up must spread the fingers and turning down must close them.
        Assert.Equal(Math.Sign(notches), Math.Sign(spreads[^1] - spreads[0]));
        Assert.All(spreads.Zip(spreads.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -15, 15));
        Assert.Empty(Input.Touches);
    }
}
