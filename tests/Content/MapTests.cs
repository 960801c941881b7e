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
                Assert.Equal(number is 15 or 16, bossMap.m_spawnerListVessel.Count == 0);
        }
    }

    [Fact]
    public void TheFieldIsLevelAndTheLandReachesPastEveryPan()
    {
        var overdrag = new Vector2(3.4f, 1.9f);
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

            // The far corners of the picture, where it is widest, and the middle of its lower edge.
            var reach = view.Pan + overdrag;
            Vector2[] extremes =
            [
                Framing.Middle + reach + new Vector2(22.1f, 17.6f),
                Framing.Middle + new Vector2(-reach.X - 22.1f, reach.Y + 17.6f),
                Framing.Middle - new Vector2(0, reach.Y + 10.2f),
            ];
            Assert.All(
                extremes,
                point =>
                    Assert.True(
                        view.IsOnLand(point) && land.HeightAt(point) > Shadows.Abyss,
                        $"Map {number} at {point}"
                    )
            );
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
