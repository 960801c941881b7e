namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>Three galleries run out of the mountain and meet at the ore yard.</summary>
    private static MapDescription Trox() =>
        new(
            new RoadPlan(castle: (13, 2.5f), turn: 55, pan: (2.5f, 1.5f), start: (1.5f, 0))
                .Road(
                    (-9, 17),
                    (-9, 11.5f),
                    (-11, 7.6f),
                    (-8.6f, 4.4f),
                    (-4.6f, 3.4f),
                    (-2.4f, 0.8f),
                    (0, -2.4f),
                    (3.6f, -3.6f),
                    (6.8f, -1.8f)
                )
                .Road(
                    (-19, 2.5f),
                    (-14, 1.6f),
                    (-11.6f, -2),
                    (-8, -3.6f),
                    (-4.4f, -3.4f),
                    (0, -2.8f),
                    (3.6f, -3.6f),
                    (6.8f, -1.8f)
                )
                .Road(
                    (10, 17),
                    (7.6f, 11),
                    (4, 8.6f),
                    (-0.6f, 8.6f),
                    (-3, 6),
                    (-3.2f, 3),
                    (-2.4f, 0.8f),
                    (0, -2.4f),
                    (3.6f, -3.6f),
                    (6.8f, -1.8f)
                )
                .Spots(
                    (-6.6f, 7),
                    (-5.6f, 0),
                    (0, 4.8f),
                    (2, 0),
                    (-9.6f, 1),
                    (4, 6),
                    (-13.4f, 5.4f),
                    (5.6f, 1.2f),
                    (-2, -5.4f),
                    (7.6f, -4.6f)
                )
                .Flight((-18, 8), (-8, 3), (2, 1))
                .Flight((0, 17), (0, 8), (4, 2)),
            new Theme(Ground: 0x8C7258, Patches: 0x9C8462, Wilds: 0x5A4844, Road: 0xD2B890, Cliff: 0x76646A)
        );
}
