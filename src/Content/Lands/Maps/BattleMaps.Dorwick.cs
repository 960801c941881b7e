namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>The high street parts around the market square and meets again before the gate.</summary>
    private static MapDescription Dorwick() =>
        new(
            new RoadPlan(castle: (13, 3.5f), turn: 55, pan: (1.5f, 1), start: (1, 0))
                .Road(
                    (-16, 15),
                    (-13.5f, 10),
                    (-13.2f, 5),
                    (-10.8f, 2),
                    (-8, 3.6f),
                    (-6.5f, 7),
                    (-2, 8.4f),
                    (2.8f, 7),
                    (4.6f, 3.4f),
                    (6.6f, 0.6f)
                )
                .Road(
                    (-16, 15),
                    (-13.5f, 10),
                    (-13.2f, 5),
                    (-10.8f, 2),
                    (-9, -1.4f),
                    (-6.4f, -4),
                    (-1.5f, -4.7f),
                    (3, -3.6f),
                    (6.4f, -0.6f)
                )
                .Spots(
                    (-10.3f, 6),
                    (-6, 0.5f),
                    (2.6f, 0.2f),
                    (-12.3f, -0.8f),
                    (-3, 5.6f),
                    (-1.5f, -2.2f),
                    (7, 5.5f),
                    (7.5f, -3.2f)
                )
                .Flight((-16, -2), (-8, 1), (0, 2)),
            new Theme(Ground: 0x8FA04A, Patches: 0xA8A850, Wilds: 0x56703F, Road: 0xDDBF9A, Cliff: 0x8E7F7C)
        );
}
