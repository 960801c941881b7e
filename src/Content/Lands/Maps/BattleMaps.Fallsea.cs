namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>A beach track and a forest track join, then round the headland together.</summary>
    private static MapDescription Fallsea() =>
        new(
            new RoadPlan(castle: (11.5f, 5), turn: 15, pan: (1.5f, 1))
                .Road(
                    (-19, 5),
                    (-13, 6.2f),
                    (-7, 5.4f),
                    (-2, 6.2f),
                    (1.6f, 4.6f),
                    (2, 0.8f),
                    (3.4f, -2.8f),
                    (7, -4.2f),
                    (9.8f, -2)
                )
                .Road(
                    (-13, -10),
                    (-12, -4.5f),
                    (-10.2f, -0.6f),
                    (-7, -0.4f),
                    (-5, -3.4f),
                    (-1.5f, -4.2f),
                    (1.4f, -2.6f),
                    (3.6f, -3),
                    (7, -4.2f),
                    (9.8f, -2)
                )
                .Spots(
                    (-9, 2.6f),
                    (-4, 3),
                    (-1, -0.5f),
                    (6.3f, -1),
                    (-8.6f, -3.6f),
                    (4.5f, 3.5f),
                    (-13.5f, 2.5f),
                    (12.3f, -3)
                )
                .Flight((-8, 15), (-4, 6), (2, 1))
                .Flight((-16, -4), (-6, 1), (3, -1)),
            new Theme(Ground: 0xB8A046, Patches: 0xCC9440, Wilds: 0x8A6A34, Road: 0xF0DCAC, Cliff: 0x8C8690)
        );
}
