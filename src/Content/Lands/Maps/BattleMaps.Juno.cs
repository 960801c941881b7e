namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>Two processional ways, mirror images, close on the castle from both sides.</summary>
    private static MapDescription Juno() =>
        new(
            new RoadPlan(castle: (0, 7.5f), turn: 0, pan: (2.5f, 1.5f))
                .Road(
                    (-20, 7),
                    (-14, 7),
                    (-9, 6.8f),
                    (-6.8f, 4.4f),
                    (-8.6f, 2),
                    (-11.2f, 0.4f),
                    (-11, -3.2f),
                    (-7, -4.2f),
                    (-2.6f, -3.8f),
                    (-0.2f, -1.4f),
                    (0, 1)
                )
                .Road(
                    (20, 7),
                    (14, 7),
                    (9, 6.8f),
                    (6.8f, 4.4f),
                    (8.6f, 2),
                    (11.2f, 0.4f),
                    (11, -3.2f),
                    (7, -4.2f),
                    (2.6f, -3.8f),
                    (0.2f, -1.4f),
                    (0, 1)
                )
                .Spots(
                    (-10.6f, 4.2f),
                    (10.6f, 4.2f),
                    (-2.6f, -0.6f),
                    (2.6f, -0.6f),
                    (-8, -1.4f),
                    (8, -1.4f),
                    (-4.4f, 3.4f),
                    (4.4f, 3.4f),
                    (-13.2f, 2.4f),
                    (13.2f, 2.4f)
                )
                .Flight((-18, 2), (-9, 0), (-3, 0))
                .Flight((18, 2), (9, 0), (3, 0)),
            new Theme(Ground: 0x93B562, Patches: 0xB2C274, Wilds: 0x55865A, Road: 0xF2EAD8, Cliff: 0xCFC6B6)
        );
}
