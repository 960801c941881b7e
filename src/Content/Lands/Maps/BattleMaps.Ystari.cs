using static Zarvok2.Content.Area;

namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>The pass divides round a frozen lake, over which the wyvern comes.</summary>
    private static MapDescription Ystari() =>
        new(
            new RoadPlan(castle: (14.5f, 1.5f), turn: 80, pan: (3, 2), start: (2, 0))
                .Road(
                    (-13, 18),
                    (-13.4f, 11),
                    (-11, 7),
                    (-7, 7.6f),
                    (-3, 10),
                    (2, 10),
                    (6, 7.4f),
                    (7, 3.6f),
                    (8.4f, 1.2f)
                )
                .Road(
                    (-13, 18),
                    (-13.4f, 11),
                    (-13, 5.6f),
                    (-12, 0.6f),
                    (-8.6f, -3),
                    (-3, -4.6f),
                    (2.6f, -4.2f),
                    (6.6f, -1.6f)
                )
                .Spots(
                    (-9.6f, 3.8f),
                    (-9.4f, 10.2f),
                    (-7.4f, -0.6f),
                    (-2.4f, 7.2f),
                    (-2, -2),
                    (3.2f, 5.8f),
                    (3.6f, -0.8f),
                    (9.4f, 6),
                    (8, -3.6f),
                    (-15.4f, 2),
                    (4.6f, 2.6f)
                )
                .Flight((-20, 3), (-8, 2), (2, 2))
                .Flight((4, 18), (4, 9), (7, 3))
                .FlyIn("pathIn1", (-20, 8), (-13, 5), (-7, 2.5f))
                .FlyOut("pathOut1", (-7, 2.5f), (-4, 8), (-4, 17))
                .FlyIn("pathIn2", (2, 19), (0, 10), (0, 3))
                .FlyOut("pathOut2", (0, 3), (-7, -1), (-18, -1))
                .FlyIn("pathIn3", (-19, -2), (-6, 0), (3, 1.5f))
                .FlyOut("pathOut3", (3, 1.5f), (4, 8), (8, 17))
                .FlyToGate("Castlepath", fromOffScreen: true, (-20, 5), (-8, 2), (2, 1.5f)),
            new Theme(Ground: 0xBBDAEA, Patches: 0xDCEEF6, Wilds: 0x7FA8D0, Road: 0xF6F8FA, Cliff: 0x6FA6D2)
        )
        {
            Rules = () => new Map13(),
            Lakes = [Oval((-2.4f, 2.6f), 5.5f, 3)],
            Features =
            [
                Wildlife.Penguin.At((-7.5f, -6.5f)),
                Wildlife.Penguin.At((-4, -7)),
                Wildlife.PolarBear.At((7, 10.5f)),
            ],
        };
}
