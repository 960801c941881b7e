/*
 * Checks the geometry helpers on small cases that can be worked out by hand: smoothed paths, arcs,
 * rotations, angles and the foot of a perpendicular. Results that pass through trigonometry are
 * compared with a tolerance, the others exactly. Input too small to give a shape must be answered
 * with null or false.
 */
namespace Zarvok2.Tests;

public class GeometryTests
{
    [Fact]
    public void ASmoothedPathEndsAtItsLastPointButOne()
    {
        Assert.Null(Smooth());
        Assert.Equal([0, 10], Smooth(0, 10)!);
        Assert.Equal([1], Smooth(0, 0.5f, 1, 2)!);

        // Four points make 14: the curve starts at 0, passes 10 at index 6 and ends at 20, without
        // reaching 30. With three points it does end at the last one.
        var path = Smooth(0, 10, 20, 30)!;
        Assert.Equal((14, 0, 10, 20), (path.Length, path[0], path[6], path[^1]));
        Assert.Equal(20, Smooth(0, 10, 20)![^1]);
    }

    [Fact]
    public void ArcsLieFlatAndStopOneStepShort()
    {
        // Four segments over 360 degrees are steps of 90. The arc starts at -X and ends at +Z, one
        // step before it would close.
        Vector3[] expected = [new(-1, 5, 0), new(0, 5, -1), new(1, 5, 0), new(0, 5, 1)];
        var ring = Utility.MakeArc(new(0, 5, 0), Vector3.Up, radius: 1, segments: 4, angle: 360)!;

        Assert.All(expected.Zip(ring), pair => Assert.Equal(0, Vector3.Distance(pair.First, pair.Second), 1e-5));
        Assert.Null(Utility.MakeArc(Vector3.Zero, Vector3.Up, 1, segments: 2, 360));
    }

    [Fact]
    public void TurnsAndProjectionsKnowTheirSides()
    {
        // A positive angle turns counterclockwise: (2, 1) goes to (1, 2) around (1, 1).
        Assert.Equal(0, Vector2.Distance(new(1, 2), Utility.RotateAroundPoint(new(2, 1), Vector2.One, 90)), 1e-5);
        Assert.Equal(90, Utility.AngleTransformToPoint(new SceneObject("Castle"), Vector3.Right), 1e-3);

        Assert.True(Utility.ProjectPointOntoLine(Vector2.Zero, new(10, 0), new(5, 3), out var foot));
        Assert.Equal(new(5, 0), foot);
        // The foot would lie at 12, past the line's end at 10.
        Assert.False(Utility.ProjectPointOntoLine(Vector2.Zero, new(10, 0), new(12, 3), out _));
        // A line without length has no direction to project on. The answer is false, but the foot
        // still gets a usable X close to the point's own 512.
        Assert.False(Utility.ProjectPointOntoLine(new(500, 0), new(500, 0), new(512, 3), out foot));
        Assert.Equal(512, foot.X, 1e-2);
    }

    /// <summary>
    /// Lays the numbers out along the X axis and returns the smoothed X values, or null when no
    /// path could be made.
    /// </summary>
    private static float[]? Smooth(params float[] xs) =>
        Utility.CatmullRom([.. xs.Select(x => new Vector3(x, 0, 0))], out var path, 0)
            ? [.. path.Select(point => point.X)]
            : null;
}
