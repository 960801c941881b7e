namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>The castle stands in a clearing, and the jungle sends paths at it from three sides.</summary>
    private static MapDescription Kala() =>
        new(
            new RoadPlan(castle: (1, 6), turn: 0, pan: (3, 2))
                .Road((-19, 14), (-15, 10), (-9.6f, 9.6f), (-6, 7), (-7.4f, 3.4f), (-7.6f, 0), (-4.6f, -1.6f), (-1, -1))
                .Road(
                    (20, 12),
                    (15, 9.6f),
                    (10, 9.6f),
                    (8, 6.4f),
                    (11, 3.6f),
                    (13, 0.4f),
                    (10.6f, -2.6f),
                    (6.4f, -1.6f),
                    (3, -1.2f)
                )
                .Road((-19, 1), (-14.6f, 1.4f), (-12.6f, -2), (-9.6f, -5.4f), (-4, -6.4f), (0.2f, -5.2f), (1, -2))
                .Spots(
                    (-9.6f, 6.4f),
                    (-4.2f, 2),
                    (-10.4f, 0),
                    (-2.6f, -3.8f),
                    (3.6f, -3.8f),
                    (5.4f, 1.4f),
                    (9.6f, 0.4f),
                    (12, 6.6f),
                    (-7.4f, -3.4f),
                    (-13.6f, 4.4f),
                    (14.8f, 3)
                )
                .Flight((-20, 6), (-10, 3), (-4, 0))
                .Flight((20, 4), (10, 2), (5, 0)),
            new Theme(Ground: 0x4FA546, Patches: 0x74B840, Wilds: 0x1F6E48, Road: 0xD8BE7E, Cliff: 0x7C8A6C)
        )
        {
            Features =
            [
                Wildlife.Frog.At((-5.5f, -4.5f)),
                Wildlife.Salamander.At((6, -5)),
                Wildlife.Butterfly.At((0, 8)),
            ],
        };
}
