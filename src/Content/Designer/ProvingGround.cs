/*
 * Lays out a test battle map on which bosses can be tried. Plan draws the roads, spots and named
 * routes, and Build reads it once, copies the route names into a TestingUnitMap, and gives that
 * same object to the scene as its rules and to the summoning panel. Routes are found by name, so
 * the names in the plan and in the entrances must agree.
 */
namespace Zarvok2.Content;

/// <summary>The test map: a meadow with two roads and the routes of every boss's script, under the developer's controls.</summary>
public static class ProvingGround
{
    /// <summary>
    /// Lends only its theme; the layout comes from Plan.
    /// </summary>
    private const int MeadowMap = 7;

    /// <summary>
    /// A boss's way out starts at the point where its way in ended, as pathFlyIn1 and pathFlyOut1
    /// meet at (-7, 3); move one and the other must follow, or the boss jumps. The meteors refer to
    /// spots by position, so reordering the spots moves them.
    /// </summary>
    public static RoadPlan Plan =>
        new RoadPlan(castle: (12, 5), turn: 25, pan: (2, 1.5f))
            .Road("landpath1", (-17, 1), (-11, 2), (-6, -0.5f), (0, -2), (5, -3.4f), (9.2f, -1.4f))
            .Road("landpath2", (-19, 11), (-12, 10), (-6, 9), (-1, 7), (3, 3.6f), (6, 0.4f), (9.2f, -1.2f))
            .Spots((-9, 7), (-9, 3.6f), (-4, 5.6f), (-3, 1), (1.6f, 1), (4, 6.4f), (3, -5.4f))
            .Flight((-19, 6), (-7, 4), (3, 1))
            .Flight((-2, 17), (1, 8), (5, 2))
            // The twin-headed dragon.
            .FlyIn("pathFlyIn1", (-20, 8), (-13, 5), (-7, 3))
            .FlyOut("pathFlyOut1", (-7, 3), (-4, 8), (-4, 17))
            .FlyIn("pathFlyIn2", (2, 19), (0, 10), (-2, 3))
            .FlyOut("pathFlyOut2", (-2, 3), (-8, -1), (-18, -1))
            .FlyIn("pathFlyIn3", (-19, -2), (-6, 0), (2, 2))
            // The wyvern, which shares the last flight with it.
            .FlyIn("pathIn1", (-20, 2), (-13, 2), (-6, 2))
            .FlyOut("pathOut1", (-6, 2), (-8, 9), (-10, 17))
            .FlyIn("pathIn2", (-4, 19), (-3, 10), (-1, 3))
            .FlyOut("pathOut2", (-1, 3), (-7, 0), (-18, -2))
            .FlyIn("pathIn3", (-19, 6), (-6, 4), (2, 2))
            .FlyOut("pathOut3", (2, 2), (3, 8), (5, 17))
            .FlyToGate("Castlepath", fromOffScreen: true, (-20, 5), (-8, 3), (2, 2))
            // The fire dragon.
            .FlyIn("DragonflyIn1", (-22, 6), (-15, 4), (-8, 2))
            .FlyOut("DragonEscape1", (-8, 2), (-5, 9), (-6, 18))
            .FlyOver("Breathpath1", (-20, 2), (-8, 1), (4, -3), (18, -6))
            .FlyIn("DragonflyIn2", (-3, 19), (-3, 10), (-3, 2.5f))
            .FlyOut("DragonEscape2", (-3, 2.5f), (-10, -1), (-20, 0))
            .FlyOver("Breathpath2", (-20, 11), (-8, 9), (2, 4), (16, -5))
            .FlyIn("DragonflyIn3", (-20, -3), (-8, 0), (1, 1.5f))
            .FlyOver("Breathpath3", (20, -4), (6, -1), (-6, 3), (-20, 6))
            .FlyToGate("IntoCastlepath", fromOffScreen: true, (-21, 3), (-8, 2), (2, 1))
            // The guardian.
            .Meteor("Guardianpath1", spot: 0)
            .Meteor("Guardianpath2", spot: 1)
            .Meteor("Guardianpath3", spot: 2);

    public static void Build(SceneObject scene)
    {
        var plan = Plan;
        // An entrance is the first route of its boss. The carrier's routes are given no name in
        // the plan, so its name is read back, and First throws if the plan has none.
        var map = new TestingUnitMap
        {
            testMap = true,
            testMapResource = TestingUnitMap.DataName,
            flights = [.. plan.Flights.Select(flight => flight.Name)],
            entrances = new()
            {
                ["twoHeadDragon"] = "pathFlyIn1",
                ["wyvern"] = "pathIn1",
                ["dragon"] = "DragonflyIn1",
                ["vorlGuardian"] = "Guardianpath1",
                ["zeppelin"] = plan.CarrierRoutes.First().Name,
            },
        };
        // The function returns the one map made above, not a new one, so the panel's commands
        // reach the map being played.
        LandScene.Build(scene, new(plan, BattleMaps.Describe(MeadowMap).Theme) { Rules = () => map });
        SummoningPanel.AddTo(scene, map);
    }

    /// <summary>
    /// Raised by half its height of 0.22, so that it stands on the ground.
    /// </summary>
    public static SceneObject Marker() =>
        new SceneObject("MarkerCube").Showing(Shapes.Block(0xF03C9C, 0.22f, 0.22f, 0.22f).At(0, 0.11f, 0));
}
