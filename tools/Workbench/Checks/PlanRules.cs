/*
 * Tests a map's roads, flights, spots and entry covers, and gives back one sentence for each
 * failure. Broken chains the rules from Routes and Spots with those of Dragon on a map that has a
 * Script, or of Guardian on map 20, and keeps the ones that do not hold. Covering works apart from
 * these, by bringing points into the space of each cover's mesh. Both are lazy, so nothing is
 * tested until the caller enumerates them.
 */
using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>What the battle's rules take for granted about a map's geometry.</summary>
public static class PlanRules
{
    private const int LeastPoints = 6;
    private const float ShortestRoad = 28;
    private const float HeroReach = 6;
    private const float ArcherReach = 6.5f;
    private const float FlightHeight = 4.5f;

    /// <summary>
    /// The least distance between the positions of two spots; exactly 2.6 still passes.
    /// </summary>
    private const float TowerWidth = 2.6f;
    private const float MeteorWreckRadius = 1.4f;

    /// <summary>How far the meteor travels before it is down, with room for a faster guardian.</summary>
    private const float MeteorFall = 6;

    /// <summary>The routes that each boss's script names, by map.</summary>
    private static readonly Dictionary<int, Script> Scripts = new()
    {
        [9] = new(["pathFlyIn1", "pathFlyIn2", "pathFlyIn3"], ["pathFlyOut1", "pathFlyOut2"], "Castlepath"),
        [13] = new(["pathIn1", "pathIn2", "pathIn3"], ["pathOut1", "pathOut2", "pathOut3"], "Castlepath"),
        [19] = new(
            ["DragonflyIn1", "DragonflyIn2", "DragonflyIn3"],
            ["DragonEscape1", "DragonEscape2", "Breathpath1", "Breathpath2", "Breathpath3"],
            "IntoCastlepath"
        ),
    };

    /// <summary>
    /// Pairs each meteor's flight with the road it has to stop on. Guardian looks both up by name,
    /// so a renamed route must be renamed here too.
    /// </summary>
    private static readonly (string Fall, string Road)[] Meteors =
    [
        ("Guardianpath1", "landpath2"),
        ("Guardianpath2", "landpath1"),
        ("Guardianpath3", "landpath2"),
    ];

    /// <summary>A sentence for each rule that the plan of this map breaks.</summary>
    public static IEnumerable<string> Broken(int map, RoadPlan plan) =>
        from rule in Routes(plan)
            .Concat(Spots(plan))
            .Concat(
                Scripts.TryGetValue(map, out var script) ? Dragon(plan, script)
                : map == 20 ? Guardian(plan)
                : []
            )
        where !rule.Holds
        select $"Map {map}: {rule.Text}.";

    /// <summary>How far from where its monsters set out a road may lie under the cover of its entry.</summary>
    private const float CoveredRoad = MapDescription.EntryInset + 4.5f;

    /// <summary>A sentence for each spot, and each road past its first units, that an entry's cover stands over.</summary>
    public static IEnumerable<string> Covering(int map, MapDescription description)
    {
        var plan = description.Plan;
        // The points to keep clear, gathered once for all covers; without ToList the query would
        // run again for each cover. Road points are measured in a straight line from the road's
        // first node, and those within CoveredRoad of it are left out, because an entry's cover
        // may stand over them.
        var field = plan
            .BuildSpots.Select(spot => (spot.Name, Point: spot.Position))
            .Concat(
                from road in plan.Roads
                from point in road.Points
                where Vector2.Distance(point, road.Nodes[0]) > CoveredRoad
                select (road.Name, Point: point)
            )
            .ToList();
        foreach (var cover in description.EntryCovers)
        {
            // These bounds are in the mesh's own space, before scale, turn and position, which is
            // why the points are moved into that space rather than the box into the world.
            var bounds = cover.Shape().ToMesh().Bounds;
            // The product scales first, then turns, then moves, so its inverse takes a world point
            // back in the opposite order. With a uniform scale of 2 and no turn, a point 3 units
            // from the cover's position comes out 1.5 from the mesh's origin.
            Matrix4x4.Invert(
                Matrix4x4.CreateScale(cover.Scale)
                    * Matrix4x4.CreateRotationY(cover.Turn * Maths.DegToRad)
                    * Matrix4x4.CreateTranslation(cover.At.ToVector().ToWorld()),
                out var local
            );
            // A road brings in many points under one name, so Distinct keeps it to one sentence
            // for each cover. Two covers over the same road still give two.
            foreach (
                string name in field
                    .Where(each => Under(bounds, local, each.Point))
                    .Select(each => each.Name)
                    .Distinct()
            )
                yield return $"Map {map}: the cover of the entry at {cover.At} stands over {name}.";
        }
    }

    /// <summary>
    /// Compares X and Z only, so the cover's height makes no difference. The extents serve as
    /// half-sizes and the edge is outside: with a centre of 0 and an extent of 2, 1.9 is under the
    /// cover and 2 is not.
    /// </summary>
    private static bool Under(Bounds bounds, Matrix4x4 local, Vector2 point) =>
        Vector3.Transform(point.ToWorld(), local) is var inside
        && MathF.Abs(inside.X - bounds.Center.X) < bounds.Extents.X
        && MathF.Abs(inside.Z - bounds.Center.Z) < bounds.Extents.Z;

    private static IEnumerable<(bool Holds, string Text)> Routes(RoadPlan plan)
    {
        yield return (plan.Roads.Count > 0 && plan.Flights.Count > 0, "it needs a road and a flight");
        foreach (var route in plan.Routes)
            yield return (route.Points.Length >= LeastPoints, $"{route.Name} has too few points");
        // Carrier routes are left out of these three rules and have one of their own below.
        foreach (var route in plan.Roads.Concat(plan.Flights))
        {
            // An air route is tested 4.5 units up, where its monsters fly, and a road at ground
            // level.
            yield return (
                plan.View.IsOffStage(route.Points[0], route.IsAir ? FlightHeight : 0),
                $"{route.Name} starts in view"
            );
            yield return (EndsAtGate(plan, route), $"{route.Name} does not end before the gate");
            // One single point must have two spots in reach at once. A route that passes two spots
            // at different points, one at a time, fails.
            yield return (route.Points.Any(point => InReach(plan, point) > 1), $"{route.Name} passes no two spots");
        }
        foreach (var road in plan.Roads)
            yield return (road.Length >= ShortestRoad, $"{road.Name} is too short for towers to matter");
        foreach (var route in plan.CarrierRoutes)
            yield return (InReach(plan, route.Points[^1]) > 0, $"{route.Name} ends where no archer can shoot");
    }

    private static IEnumerable<(bool Holds, string Text)> Spots(RoadPlan plan)
    {
        yield return (plan.BuildSpots.Count is >= 5 and <= 14, "it needs 5 to 14 spots");
        var roads = plan.RoadPoints;
        foreach (var spot in plan.BuildSpots)
        {
            float nearest = plan
                .BuildSpots.Where(other => other != spot)
                .Min(other => Vector2.Distance(other.Position, spot.Position));
            yield return (nearest >= TowerWidth, $"{spot.Name} crowds another");
            // Both limits are exclusive: a spot 2.3 from the nearest road point passes, while one
            // at 2 or at 2.6 fails.
            yield return (roads.DistanceTo(spot.Position) is > 2 and < 2.6f, $"{spot.Name} is not beside a road");
            yield return (plan.View.CanSee(spot.Position, margin: -1.5f), $"{spot.Name} is out of view");
        }
    }

    private static IEnumerable<(bool Holds, string Text)> Dragon(RoadPlan plan, Script script)
    {
        // InAir gives null for a name that is missing or belongs to a ground route, so a misspelt
        // name is reported with the same sentence as a badly placed end.
        foreach (string name in script.FlyIns)
            yield return (
                InAir(plan, name) is { } route && InReach(plan, route.Points[^1]) > 1,
                $"{name} must end in reach of two spots"
            );
        // A run of fire lasts for as long as the breath meets the ground.
        foreach (string name in script.Exits)
            yield return (
                InAir(plan, name) is { } route && !plan.View.IsOnLand(route.Nodes[^1]),
                $"{name} must leave the land"
            );
        yield return (
            InAir(plan, script.Last) is { } last && EndsAtGate(plan, last),
            $"{script.Last} must end before the gate"
        );
    }

    /// <summary>
    /// Drops the points within 6 units of the flight's start, in a straight line, and takes the
    /// rest as the roll along the ground: from points 0, 3, 6 and 9 units out, only the last stays.
    /// Some spot must lie within 1.4 of that roll, and its last point within 1 of the paired road.
    /// </summary>
    private static IEnumerable<(bool Holds, string Text)> Guardian(RoadPlan plan) =>
        from meteor in Meteors
        let road = plan.Roads.Find(road => road.Name == meteor.Road)?.Points
        let rolling = InAir(plan, meteor.Fall)?.Points is { } way
            ? Array.FindAll(way, point => Vector2.Distance(point, way[0]) > MeteorFall)
            : []
        select (
            plan.BuildSpots.Exists(spot => rolling.DistanceTo(spot.Position) < MeteorWreckRadius)
                && road.DistanceTo(rolling[^1]) < 1,
            $"{meteor.Fall} must land, roll through a spot and stop on {meteor.Road}"
        );

    private static Route? InAir(RoadPlan plan, string name) =>
        plan.Routes.FirstOrDefault(route => route.Name == name && route.IsAir);

    /// <summary>
    /// Counts the spots whose archers could hit this point; one at exactly 6.5 is out of reach.
    /// </summary>
    private static int InReach(RoadPlan plan, Vector2 point) =>
        plan.BuildSpots.Count(spot => Vector2.Distance(spot.Position, point) < ArcherReach);

    /// <summary>
    /// Being near the gate is not enough: the end must also lie on the side the castle faces. With
    /// the castle at (0, 0) facing (0, 1), an end at (3, 2) gives a dot product of 2 and passes,
    /// while (3, -1) gives -1 and fails.
    /// </summary>
    private static bool EndsAtGate(RoadPlan plan, Route route) =>
        Vector2.Distance(route.Points[^1], plan.Gate) < HeroReach
        && Vector2.Dot(route.Points[^1] - plan.Castle, plan.CastleFacing) > 0;

    private sealed record Script(string[] FlyIns, string[] Exits, string Last);
}
