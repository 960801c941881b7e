namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>Two caravan trails cross, and pass either side of an oasis.</summary>
    private static MapDescription Tiris() =>
        new(
            new RoadPlan(castle: (-12.5f, 3.5f), turn: -60, pan: (2, 1.5f))
                .Road((20, 9), (13.5f, 8), (9, 5), (6.6f, 1.2f), (4, -2.6f), (-0.5f, -4.4f), (-4.5f, -3.2f), (-6.6f, 0))
                .Road(
                    (16, -5.5f),
                    (11.5f, -3.8f),
                    (8.8f, -1),
                    (6.6f, 1.2f),
                    (4.2f, 4.6f),
                    (0.5f, 7.2f),
                    (-3.6f, 6.4f),
                    (-5.4f, 3.2f),
                    (-6.8f, 1)
                )
                .Spots(
                    (10.3f, 1.2f),
                    (6.6f, 5.6f),
                    (7, -3),
                    (3, 1.2f),
                    (-3.3f, 0.8f),
                    (-0.5f, 4.6f),
                    (0.5f, -1.8f),
                    (-7.6f, -3.4f),
                    (12.5f, 5)
                )
                .Flight((18, 3), (8, 1), (0, 1))
                .Flight((5, 16), (1, 7), (-4, 3)),
            new Theme(Ground: 0xE2B868, Patches: 0xEBC97E, Wilds: 0xC98E4E, Road: 0xF9EBC4, Cliff: 0xC4875A)
        );
}
