namespace Zarvok2.Content;

/// <summary>
/// The geometry of one map, from which its scene, its terrain and its data file are all made. Give the roads first.
/// Routes need only begin near the edge of the view: they are drawn out until they start off screen.
/// </summary>
/// <param name="turn">The castle's, in degrees: at 0 its gate faces the player, at 90 the left of the screen.</param>
public sealed class RoadPlan(Place castle, float turn, Place pan, Place start = default)
{
    public const float RoadHalfWidth = 1.1f;

    /// <summary>From a spot to the middle of its road. Defenders patrol up to 2 units before their door.</summary>
    public const float Setback = 2.4f;

    private const float SpotSpacing = 2.8f;

    /// <summary>Routes end under the gate's arch, a little behind where the hero stands guard.</summary>
    private const float GateDepth = 1.5f;
    private const float ForecourtDepth = 4.2f;
    private const float FlightHeight = 4.5f;

    /// <summary>How far outside the picture a walker and a dragon must be, not to be seen appearing.</summary>
    private const float WalkerMargin = 1.2f;
    private const float DragonMargin = 6;

    private readonly List<Route> routes = [];

    public Framing View { get; } = new(pan.ToVector(), start.ToVector());
    public Vector2 Castle { get; } = castle.ToVector();

    public Vector2 CastleFacing { get; } = new(-Maths.SinDeg(turn), -Maths.CosDeg(turn));

    public Vector2 Gate => Castle + CastleFacing * CastleTemplate.CentreBehindGate;

    public List<Route> Roads { get; } = [];

    /// <summary>The routes of ordinary flyers, all of which end at the gate.</summary>
    public List<Route> Flights { get; } = [];
    public List<BuildSpot> BuildSpots { get; } = [];

    /// <summary>For each road, an air route that follows it and ends beside a build spot.</summary>
    public IEnumerable<Route> CarrierRoutes => Roads.Select(CarrierRoute);

    /// <summary>For each road, a named point of it in plain view, on which slimes can fall.</summary>
    public IEnumerable<(string Name, Vector2 Position)> Drops =>
        Roads.Select((road, i) => ($"drop{i + 1}", road.Points.First(point => View.CanSee(point, margin: -4.5f))));

    public IEnumerable<Route> Routes => routes.Concat(CarrierRoutes);

    /// <summary>
    /// Where roads come in near enough to be seen by a wider, squarer or taller screen than the usual, and which way
    /// they go on: these want something over them that the monsters step out of.
    /// </summary>
    public IEnumerable<(Vector2 At, Vector2 Along)> SideEntries =>
        from road in Roads
        where View.SomeScreenSees(road.Nodes[0], margin: 1)
        select (road.Nodes[0], (road.Nodes[1] - road.Nodes[0]).Normalized);

    public Vector2[] RoadPoints => [.. Roads.SelectMany(road => road.Points)];

    private Vector2[] GateApproach => [Castle + CastleFacing * ForecourtDepth, Castle + CastleFacing * GateDepth];

    /// <summary>A land route, "road1" and so on, which goes on from its last point to the gate.</summary>
    public RoadPlan Road(params Place[] way) => Road($"road{Roads.Count + 1}", way);

    public RoadPlan Road(string name, params Place[] way)
    {
        Roads.Add(Add(name, isAir: false, [.. FromOffScreen(way, 0, WalkerMargin), .. GateApproach]));
        return this;
    }

    /// <summary>An air route to the gate, "flypath1" and so on.</summary>
    public RoadPlan Flight(params Place[] way)
    {
        Vector2[] nodes = [.. FromOffScreen(way, FlightHeight, WalkerMargin), GateApproach[0]];
        Flights.Add(Add($"flypath{Flights.Count + 1}", isAir: true, nodes));
        return this;
    }

    /// <summary>Each spot steps to the nearest free place at the side of a road, and turns to face that road.</summary>
    public RoadPlan Spots(params Place[] places)
    {
        var roads = RoadPoints;
        var verges = Roads.SelectMany(Verges).ToList();
        foreach (var place in places.Select(PlanSpace.ToVector))
        {
            var (position, faces) = verges
                .OrderBy(verge => Vector2.DistanceSquared(verge.Position, place))
                .First(verge => IsFree(verge.Position, roads));
            BuildSpots.Add(new($"Spot{BuildSpots.Count}", position, faces));
        }
        return this;
    }

    /// <summary>A boss's flight from off screen to where it hovers.</summary>
    public RoadPlan FlyIn(string name, params Place[] way) => Air(name, FromOffScreen(way, FlightHeight, DragonMargin));

    /// <summary>A boss's flight that goes on until it has left the land.</summary>
    public RoadPlan FlyOut(string name, params Place[] way) =>
        Air(name, OffTheLand([.. way.Select(PlanSpace.ToVector)]));

    /// <summary>A boss's flight from off screen, over the field and off the land.</summary>
    public RoadPlan FlyOver(string name, params Place[] way) =>
        Air(name, OffTheLand(FromOffScreen(way, FlightHeight, DragonMargin)));

    /// <summary>A boss's last flight: from off screen, or else from where it hovers, to the gate.</summary>
    public RoadPlan FlyToGate(string name, bool fromOffScreen, params Place[] way) =>
        Air(
            name,
            [
                .. fromOffScreen ? FromOffScreen(way, FlightHeight, DragonMargin) : way.Select(PlanSpace.ToVector),
                GateApproach[0],
            ]
        );

    /// <summary>A meteor's way: it comes down behind a spot, rolls through it and stops on the road before it.</summary>
    public RoadPlan Meteor(string name, int spot)
    {
        const float runUp = 3;
        var (_, position, road) = BuildSpots[spot];
        return Air(name, [position + (position - road) * runUp, position, road]);
    }

    /// <summary>The points of a road as it is painted: from the very edge of the land.</summary>
    public Vector2[] Paved(Route road) =>
        [.. Enumerable.Reverse(PlanSpace.Curve(OffTheLand([road.Nodes[1], road.Nodes[0]])[1..])), .. road.Points];

    private static IEnumerable<(Vector2 Position, Vector2 Faces)> Verges(Route road) =>
        from step in road.Points.Zip(road.Points.Skip(1))
        let along = (step.Second - step.First).Normalized
        from side in new[] { Setback, -Setback }
        select (step.First + new Vector2(-along.Y, along.X) * side, step.First);

    private bool IsFree(Vector2 position, Vector2[] roads) =>
        roads.DistanceTo(position) > Setback - 0.2f
        && Vector2.Distance(position, Castle) > ForecourtDepth
        && BuildSpots.TrueForAll(spot => Vector2.Distance(spot.Position, position) > SpotSpacing);

    private RoadPlan Air(string name, Vector2[] nodes)
    {
        Add(name, isAir: true, nodes);
        return this;
    }

    private Route Add(string name, bool isAir, Vector2[] nodes)
    {
        routes.Add(new(name, isAir, nodes));
        return routes[^1];
    }

    private Vector2[] FromOffScreen(Place[] way, float height, float margin)
    {
        var nodes = way.Select(PlanSpace.ToVector).Reverse().ToArray();
        return [.. Enumerable.Reverse(DrawnOut(nodes, point => !View.IsOffStage(point, height, margin)))];
    }

    private Vector2[] OffTheLand(Vector2[] nodes) => DrawnOut(nodes, View.IsOnLand);

    private static Vector2[] DrawnOut(Vector2[] nodes, Func<Vector2, bool> goesOn)
    {
        const float stride = 1.5f;
        var step = (nodes[^1] - nodes[^2]).Normalized * stride;
        var longer = nodes.ToList();
        while (goesOn(longer[^1]))
            longer.Add(longer[^1] + step);
        return [.. longer];
    }

    // A carrier never leaves, so its flight has to end where archers can finish it.
    private Route CarrierRoute(Route road, int index)
    {
        const int pointsPerNode = 8;
        var spots = BuildSpots.Select(spot => spot.Position).ToArray();
        var nodes = road.Points[..(road.Points.Length * 3 / 4)].Where((_, i) => i % pointsPerNode == 0).ToArray();
        int last = Array.FindLastIndex(nodes, node => spots.DistanceTo(node) < 2 * Setback);
        return new($"carrier{index + 1}", isAir: true, nodes[..(last + 1)]);
    }
}
