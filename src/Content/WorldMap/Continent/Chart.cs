namespace Zarvok2.Content;

/// <summary>What the <see cref="Geography"/> makes of each point: sea or land, how high, and whose country.</summary>
public sealed class Chart
{
    /// <summary>Over this distance one province's colours pass into the next's.</summary>
    private const float BorderWidth = 2.2f;
    private const float RoadClearance = 1.3f;
    private const int StepsPerNode = 8;

    private readonly Vector2[] coast = Array.ConvertAll(Geography.Coastline, PlanSpace.ToVector);
    private readonly Vector2[] roadPoints;

    public Chart()
    {
        Ways = [.. Geography.Lanes.Append(Geography.Road).Select(Smoothed)];
        roadPoints = [.. Ways.SelectMany(way => way).Where((_, i) => i % 2 == 0)];
    }

    /// <summary>The lanes and last the road, as closely spaced points.</summary>
    public Vector2[][] Ways { get; }

    public static Province ProvinceAt(Vector2 point) => Neighbours(point).Nearest;

    /// <summary>One of the provinces' paints, blended near a border.</summary>
    public static Paint PaintAt(Vector2 point, Func<Province, Paint> paint)
    {
        var (nearest, next, lead) = Neighbours(point);
        return paint(nearest).Mixed(paint(next), 0.5f * Falloff.Between(2 * BorderWidth, 0, lead));
    }

    /// <summary>Room is the distance from the roads and the venues' grounds; plot is the distance out to sea.</summary>
    public Site Survey(Vector2 point)
    {
        var sea =
            MathF.Min(OffCoast(point), -Deepest(Geography.Islets, point)) + 1.3f * Noise.Ragged(point, 5, seed: 1);
        var site = new Site
        {
            Point = point,
            Water = sea,
            Plot = sea,
            Cliff = -sea,
        };
        if (sea > 3)
            return site;

        var road = roadPoints.DistanceTo(point) - RoadClearance;
        var room = Geography.Venues.Aggregate(
            road,
            (least, venue) => MathF.Min(least, Vector2.Distance(point, venue.At) - Venue.Grounds)
        );
        var water = MathF.Max(
            MathF.Min(sea, road - 0.6f),
            Deepest(Geography.Waters, point) + 0.35f * Noise.At(point, 3, seed: 3)
        );
        var upland = Deepest(Geography.Uplands, point) + Noise.Ragged(point, 4, seed: 5);
        return site with
        {
            Water = water,
            Room = room,
            Cliff = MathF.Min(upland, MathF.Min(room - 0.3f, -water - 0.9f)),
            Patch = Noise.Ragged(point, 5, seed: 7) - 0.08f,
        };
    }

    private static float Deepest(Area[] areas, Vector2 point)
    {
        var deepest = float.MinValue;
        foreach (var area in areas)
            deepest = MathF.Max(deepest, area.Depth(point));
        return deepest;
    }

    /// <summary>The two nearest venues' provinces, along wandering borders, and how much nearer the first is.</summary>
    private static (Province Nearest, Province Next, float Lead) Neighbours(Vector2 point)
    {
        var wandered = point + 2.6f * new Vector2(Noise.At(point, 6, seed: 11), Noise.At(point, 6, seed: 12));
        (Province Province, float Distance) first = (Province.Homeland, float.MaxValue),
            second = first;
        foreach (var venue in Geography.Venues)
        {
            var distance = Vector2.Distance(wandered, venue.At);
            if (distance < first.Distance)
                (first, second) = ((venue.Province, distance), first);
            else if (distance < second.Distance)
                second = (venue.Province, distance);
        }
        return (first.Province, second.Province, second.Distance - first.Distance);
    }

    /// <summary>The same curve as the route's dotted line follows.</summary>
    private static Vector2[] Smoothed(Place[] nodes)
    {
        Vector3 Node(int i) => nodes[Math.Clamp(i, 0, nodes.Length - 1)].ToVector().ToWorld();
        Vector2 Point(int step)
        {
            var (i, into) = Math.DivRem(step, StepsPerNode);
            return Utility
                .PointOnCurve(Node(i - 1), Node(i), Node(i + 1), Node(i + 2), (float)into / StepsPerNode)
                .ToPlan();
        }
        return [.. Enumerable.Range(0, (nodes.Length - 1) * StepsPerNode + 1).Select(Point)];
    }

    /// <summary>The distance from the coastline; negative on land.</summary>
    private float OffCoast(Vector2 point)
    {
        var (least, onLand) = (float.MaxValue, false);
        var from = coast[^1];
        foreach (var to in coast)
        {
            var (edge, offset) = (to - from, point - from);
            var along = Maths.Clamp01(Vector2.Dot(offset, edge) / edge.LengthSquared());
            least = MathF.Min(least, (offset - edge * along).LengthSquared());
            if (from.Y > point.Y != to.Y > point.Y && offset.X < edge.X * offset.Y / edge.Y)
                onLand = !onLand;
            from = to;
        }
        return onLand ? -MathF.Sqrt(least) : MathF.Sqrt(least);
    }
}
