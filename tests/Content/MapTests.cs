namespace Zarvok2.Tests;

public class MapTests
{
    /// <summary>Half of what a frame may hold, and the castle and the HUD; the rest is for the fighters.</summary>
    private const int TrianglesOfAnEmptyField = 40_000;

    [Fact]
    public void EveryPlanKeepsTheRules() =>
        Assert.Empty(
            BattleMaps.Numbers.SelectMany(map =>
                PlanRules
                    .Broken(map, BattleMaps.Describe(map).Plan)
                    .Concat(PlanRules.Covering(map, BattleMaps.Describe(map)))
            )
        );

    [Fact]
    public void AnEntryCoverThatSpreadsOverTheFieldIsReported()
    {
        var map = BattleMaps.Describe(6) with { Entry = () => Shapes.Box(0x808080, 4, 3, 14) };
        var plan = map.Plan;
        var start = plan.SideEntries.First().At;
        var road = plan.Roads.First(road => road.Nodes[0] == start);

        var broken = PlanRules.Covering(6, map).ToList();

        Assert.Contains(broken, complaint => complaint.EndsWith($"stands over {road.Name}."));
        Assert.Empty(PlanRules.Covering(6, BattleMaps.Describe(6)));
    }

    [Fact]
    public void ABossPlanThatCouldNotBeFinishedIsReported()
    {
        var plan = new RoadPlan(castle: (10, 4), turn: 90, pan: (1, 1))
            .Road((-17, 4), (0, 4))
            .Flight((-17, 4), (0, 4))
            .Spots((-9, 1), (-6, 1), (-3, 1), (0, 1), (3, 1))
            .FlyIn("DragonflyIn1", (20, 14), (12, 12))
            .FlyIn("DragonflyIn2", (20, 14), (0, 3))
            .FlyIn("Breathpath1", (-20, 0), (0, 0));

        var broken = PlanRules.Broken(19, plan).ToList();

        Assert.Contains("Map 19: DragonflyIn1 must end in reach of two spots.", broken);
        Assert.Contains("Map 19: Breathpath1 must leave the land.", broken);
        Assert.Contains("Map 19: IntoCastlepath must end before the gate.", broken);
        Assert.DoesNotContain(broken, complaint => complaint.Contains("DragonflyIn2"));
    }

    [Fact]
    public void EveryBattleLoadsWithTheRoutesAndSpotsOfItsPlan()
    {
        var game = Play.AtStep(DifficultyQueue.QueueCount - 1);
        var errors = new List<string>();
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Error)
                errors.Add(line);
        };
        foreach (int number in BattleMaps.Numbers)
        {
            game.EnterBattle($"{number}-1").UntilBattleRuns();
            var (map, plan) = (game.Logic.map, BattleMaps.Describe(number).Plan);

            Assert.All(plan.Routes, route => Assert.Equal(route.Points.Length, map.GetPath(route.Name).LastIndex));
            Assert.Equal(plan.BuildSpots.Count, game.Spots.Count);
            Assert.All(
                game.Spots,
                spot => Assert.InRange(FromARoad(map, spot.guilds[1].ToWorldPoint(Vector3.Forward * 2)), 0, 0.6f)
            );
            Assert.InRange(FromARoad(map, Castle.GetInstance.Owner.Position), 0, 0.6f);
            Assert.NotEmpty(map.m_spawnerList);
            if (map is MapWithEventBasedSpawner bossMap)
                Assert.Equal(number is 15, bossMap.m_spawnerListVessel.Count == 0);
        }
        Assert.Empty(errors);
    }

    [Fact]
    public void TheFieldIsLevelAndTheLandReachesPastEveryPan()
    {
        var unreached = new List<string>();
        foreach (int number in BattleMaps.Numbers)
        {
            var map = BattleMaps.Describe(number);
            var (land, view) = (new Landscape(map), map.Plan.View);
            bool IsDry(Vector2 point) => map.Rivers.All(river => river.Depth(point) < -1.5f);
            var field = map
                .Plan.RoadPoints.Where(point => view.CanSee(point) && IsDry(point))
                .Concat(map.Plan.BuildSpots.Select(spot => spot.Position));
            Assert.All(
                field,
                point => Assert.True(MathF.Abs(land.HeightAt(point)) < 0.05f, $"Map {number} at {point}")
            );

            foreach (float aspect in Framing.ScreenAspects)
            foreach (float fieldOfView in ZoomedFieldsOfView)
            foreach (var corner in PictureCorners(view.PictureAt(aspect), aspect, fieldOfView))
            {
                if (!view.IsOnLand(corner) || land.HeightAt(corner) <= Shadows.Abyss)
                    unreached.Add($"Map {number} at {aspect:0.00}, {fieldOfView} degrees: {corner}");
            }
        }
        Assert.True(unreached.Count == 0, string.Join("\n", unreached.Take(30)));
    }

    /// <summary>Zoomed out as far as the battle lets, half way, and zoomed in as far, when the pan reaches furthest.</summary>
    private static readonly float[] ZoomedFieldsOfView =
    [
        Framing.FieldOfView,
        Framing.FieldOfView * 0.8f,
        Framing.FieldOfView * 0.6f,
    ];

    /// <summary>
    /// Where the corners of the open picture meet the ground with the camera at each corner of its pan, zoomed to a field of
    /// view and dragged past the limits as far as one drag across the screen takes it.
    /// </summary>
    private static IEnumerable<Vector2> PictureCorners(Picture picture, float aspect, float fieldOfView)
    {
        // A drag past a limit goes a tenth of the way, three world units for each unit of finger travel.
        var screen = new Vector2(MathF.Max(1136, 640 * aspect), MathF.Max(640, 1136 / aspect)) / 100;
        var overdrag = screen * 3 * 0.1f;
        // The bounds widen as the view narrows.
        var slack = new Vector2(14, 12) * (1 - fieldOfView / Framing.FieldOfView);
        var reach = picture.Pan + slack + overdrag;
        float half = MathF.Tan(fieldOfView / 2 * Maths.DegToRad);
        const float height = Framing.CameraHeight;
        foreach (var side in new[] { -1, 1 })
        foreach (var way in new[] { -1, 1 })
        // The top bar hides the top of the picture.
        foreach (float up in new[] { half * Framing.BelowTopBar, -half * picture.Below })
        foreach (float across in new[] { -half * picture.Width, half * picture.Width })
        {
            // A ray through the picture meets the ground this far ahead of the camera and to its side.
            float ahead = height * (1 + up) / (1 - up);
            float aside = height * MathF.Sqrt(2) * across / (1 - up);
            var look = Framing.Middle + reach * new Vector2(side, way);
            yield return look + new Vector2(aside, ahead - height);
        }
    }

    [Fact]
    public void SceneryLeavesRoomInTheFrameForTheFighters()
    {
        var game = Play.AtStep(DifficultyQueue.QueueCount - 1);
        int TrianglesOf(int map)
        {
            game.EnterBattle($"{map}-1").UntilBattleRuns();
            return new DrawList().Build().Calls.ToArray().Sum(call => call.IndexCount) / 3;
        }

        Assert.Empty(
            BattleMaps
                .Numbers.Select(map => (map, Triangles: TrianglesOf(map)))
                .Where(each => each.Triangles > TrianglesOfAnEmptyField)
                .ToList()
        );
    }

    private static float FromARoad(Map map, Vector3 point) =>
        map
            .pathList.Values.Where(route => route.type == Map.PathType.PATH_LAND)
            .Min(road => Vector3.Distance(road.GetNode(road.FindClosestNode(point)), point));
}
