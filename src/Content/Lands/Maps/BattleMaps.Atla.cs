using static Zarvok2.Content.Area;

namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>Two trails cross the lava and each other, under the fire dragon's runs.</summary>
    private static MapDescription Atla() =>
        new(
            new RoadPlan(castle: (-14.5f, 2), turn: -70, pan: (3, 2), start: (-2, 0))
                .Road(
                    (20, -3),
                    (14.6f, -4),
                    (11, -1.4f),
                    (9, 2.4f),
                    (6.6f, 6.6f),
                    (2.4f, 9.4f),
                    (-2.6f, 9),
                    (-5.6f, 6),
                    (-6, 2.4f),
                    (-8, 0.2f)
                )
                .Road(
                    (15, 18),
                    (14, 11),
                    (13.4f, 6.4f),
                    (9, 2.4f),
                    (5.4f, -0.6f),
                    (3, -4),
                    (-1.6f, -4.6f),
                    (-4.6f, -2.4f),
                    (-7.8f, -0.6f)
                )
                .Spots(
                    (13, 1.8f),
                    (10, 6.4f),
                    (8.4f, -1.8f),
                    (5.2f, 2.8f),
                    (1, 6.6f),
                    (0.6f, -1.8f),
                    (-3, 4.6f),
                    (-3.2f, 0.4f),
                    (-8.6f, 5.8f),
                    (-7.6f, -3.6f),
                    (16.2f, 7.4f),
                    (-5.6f, 9.6f)
                )
                .Flight((21, 4), (9, 2), (-2, 1))
                .Flight((2, 18), (-1, 9), (-5, 3))
                .FlyIn("DragonflyIn1", (22, 6), (15, 3), (10.5f, -1))
                .FlyOut("DragonEscape1", (7, 1), (5, 9), (8, 18))
                .FlyOver("Breathpath1", (20, 2), (8, 2), (-6, -2), (-18, -5))
                .FlyIn("DragonflyIn2", (4, 19), (4, 10), (3, -1))
                .FlyOut("DragonEscape2", (3, -1), (10, -1), (20, 0))
                .FlyOver("Breathpath2", (20, 10), (8, 7), (-4, 7), (-20, 10))
                .FlyIn("DragonflyIn3", (20, -3), (8, 0), (-1, -1))
                .FlyOver("Breathpath3", (-20, -3), (-6, 0), (6, 1), (20, 5))
                .FlyToGate("IntoCastlepath", fromOffScreen: true, (21, 3), (8, 2), (-2, 1)),
            new Theme(Ground: 0x5E4C50, Patches: 0x74544C, Wilds: 0x352A38, Road: 0xB8967E, Cliff: 0x463840)
        )
        {
            Rules = () => new Map19(),
            Rivers = [Band(3.2f, (2, 24), (0, 13), (-1, 8), (0, 2.5f), (-1.5f, -4), (-3, -18))],
            Features = [Wildlife.Salamander.At((-5.5f, -5)), Wildlife.Salamander.At((7, 10))],
        };
}
