/*
 * Checks how Map.Path turns base nodes into route points, finds the nearest one and measures the
 * way left to the end. AlongX lays the nodes on the x axis, so distances are plain differences of
 * x.
 */
namespace Zarvok2.Tests;

public class RouteTests
{
    [Theory]
    [InlineData(new[] { 5f }, 0)]
    [InlineData(new[] { 5f, 5f }, 1)]
    [InlineData(new[] { 0f, 1f }, 4)]
    [InlineData(new[] { 0f, 1f, 3f }, 11)]
    public void TheLastBaseNodeIsTheArrivalAndNotAPoint(float[] nodes, int points)
    {
        var route = AlongX(nodes);

        Assert.Equal(points, route.LastIndex);
        Assert.Equal(points, route.pathNodes[^1].baseIndex);
        Assert.Equal(Vector3.Zero, route.GetNode(points));
        // The probe lies far beyond the route, so the last point wins; with a lone base node there
        // are no points and the search gives -1.
        Assert.Equal(points - 1, route.FindClosestNode(new Vector3(100, 0, 0)));
    }

    [Fact]
    public void TheDistanceToTheGateSkipsGapsAndTakesOffTheWayToTheNextPoint()
    {
        // The middle stretch has evenly spaced neighbours, so its four points lie 0.25 apart from x = 1.
        var route = AlongX(0, 1, 2, 3);
        float lastStretch = route.pathNodes[2].segmentLength;

        // From point 4 the three gaps to point 7 make 0.75. The gap between point 7 and the last
        // stretch is not counted, and the far-off position takes nothing away.
        Assert.Equal(0.75f + lastStretch, route.DistanceToLast(4, new Vector3(-50, 0, 0)), 1e-4f);
        // Point 6 lies at x = 1.5, so 0.1 of the way is still to be walked to it, and that comes
        // off the 0.25 from point 6 to point 7.
        Assert.Equal(0.25f - 0.1f + lastStretch, route.DistanceToLast(6, new Vector3(1.4f, 0, 0)), 1e-4f);
        Assert.Equal(0, route.DistanceToLast(route.LastIndex, Vector3.Zero));
    }

    private static Map.Path AlongX(params float[] nodes)
    {
        var route = new Map.Path("road", Map.PathType.PATH_LAND);
        route.pathNodes.AddRange(nodes.Select(x => new Map.PathNode($"{x}", new Vector3(x, 0, 0))));
        route.GeneratePath();
        return route;
    }
}
