namespace Zarvok2.Content;

public static partial class BattleMaps
{
    private static MapDescription Marshland() =>
        new(
            new RoadPlan(castle: (10.5f, 6), pan: (1.5f, 1))
                .Road(
                    (-17, 6),
                    (-12, 6.5f),
                    (-8.5f, 4),
                    (-8.5f, -1),
                    (-6, -4.5f),
                    (-2.5f, -3),
                    (-2, 2),
                    (0.5f, 5),
                    (3.5f, 3),
                    (4, -1.5f),
                    (7, -3.2f),
                    (9.4f, -0.8f)
                )
                .Spots((-11, 1), (-5.5f, -1), (1, 1.5f), (-4, 5), (6.6f, -0.3f), (1.5f, -4))
                .Flight((-15, 8), (-8, 3), (-3, -1), (3, 0)),
            new Theme(Ground: 0x7FB24A, Patches: 0x9CC254, Wilds: 0x3F8250, Road: 0xE2C88E, Cliff: 0x8E8A7C)
        );
}
