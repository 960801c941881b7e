namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>The road loops right round the great crystal and crosses itself; a side track skips the loop.</summary>
    private static MapDescription Greenland() =>
        new(
            new RoadPlan(castle: (12, 5), turn: 25, pan: (2, 1.5f))
                .Road(
                    (-17, -3),
                    (-11.5f, -3.8f),
                    (-6.5f, -2.6f),
                    (-2.6f, -0.4f),
                    (1.4f, 2.4f),
                    (2.6f, 6.6f),
                    (-0.2f, 10),
                    (-5.4f, 10.2f),
                    (-8.4f, 6.8f),
                    (-7, 2.6f),
                    (-2.6f, -0.4f),
                    (2, -3.4f),
                    (6.5f, -3.8f),
                    (9.2f, -1.4f)
                )
                .Road(
                    (-20, 11.5f),
                    (-15, 10),
                    (-12.5f, 6),
                    (-10.4f, 3.6f),
                    (-7, 2.2f),
                    (-2.6f, -0.4f),
                    (2, -3.4f),
                    (6.5f, -3.8f),
                    (9.2f, -1.4f)
                )
                .Spots(
                    (-8, -0.2f),
                    (-2.6f, 2.6f),
                    (2, -0.4f),
                    (-2.4f, -3.6f),
                    (-11.3f, 8),
                    (6.3f, -1),
                    (5, 6),
                    (-13, 2.4f),
                    (-13, -1)
                )
                .Flight((-17, 4), (-7, 1), (3, 0))
                .Flight((-2, 17), (1, 8), (5, 2)),
            new Theme(Ground: 0x74C04E, Patches: 0x9AD45C, Wilds: 0x3E9660, Road: 0xEEDDA6, Cliff: 0x9A9CB4)
        );
}
