namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>Two forest roads, each with its own bridge; the twin-headed dragon follows the river.</summary>
    private static MapDescription Pineyard() =>
        new(
            new RoadPlan(castle: (-12.5f, 4.5f), turn: -45, pan: (2.5f, 1.5f))
                .Road(
                    (20, 8),
                    (15, 9.2f),
                    (11, 7),
                    (7.5f, 5.6f),
                    (4, 7),
                    (0, 7.2f),
                    (-3.6f, 6.2f),
                    (-4.8f, 3),
                    (-7, 0.6f)
                )
                .Road(
                    (18, 0),
                    (13.6f, 1.4f),
                    (10.4f, 0),
                    (9, -3),
                    (5, -4),
                    (1, -3.4f),
                    (-3, -4),
                    (-6, -2.8f),
                    (-7.6f, -0.2f)
                )
                .Spots(
                    (12, 4),
                    (7.2f, 2.6f),
                    (6.2f, -1.2f),
                    (-2.6f, -0.8f),
                    (-2, 3.6f),
                    (-6.6f, 6.6f),
                    (-9.2f, -3),
                    (7.8f, 8.4f),
                    (12.4f, -2.4f),
                    (-4.6f, 8.8f)
                )
                .Flight((18, 5), (8, 2), (-2, 1))
                .Flight((3, 17), (1, 8), (-4, 3))
                .FlyIn("pathFlyIn1", (20, 10), (14, 6), (9, 2.5f))
                .FlyOut("pathFlyOut1", (9, 2.5f), (6, 7), (6, 16))
                .FlyIn("pathFlyIn2", (3, 18), (2, 9), (2.5f, 1.5f))
                .FlyOut("pathFlyOut2", (2.5f, 1.5f), (8, -2), (18, 0))
                .FlyIn("pathFlyIn3", (18, -3), (6, -1), (-2, 1))
                .FlyToGate("Castlepath", fromOffScreen: false, (-2, 1), (-5, 0.5f)),
            new Theme(Ground: 0x5E9E52, Patches: 0x7CAA50, Wilds: 0x2F6A50, Road: 0xD6BC8A, Cliff: 0x8A909C)
        )
        {
            Rules = () => new Map9(),
        };
}
