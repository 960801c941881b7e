namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>Switchbacks down the benches of a quarry; flyers cut straight across them.</summary>
    private static MapDescription Blackrock() =>
        new(
            new RoadPlan(castle: (12, 0.5f), turn: 70, pan: (2, 1.5f), start: (1.2f, 0))
                .Road(
                    (-20, 10.5f),
                    (-12, 10.2f),
                    (-5, 9.8f),
                    (1.5f, 10),
                    (5, 7.5f),
                    (2, 4.8f),
                    (-4, 4.8f),
                    (-8.5f, 4.4f),
                    (-11, 1),
                    (-9.4f, -2.8f),
                    (-5, -3.8f),
                    (-0.5f, -2),
                    (4, -2)
                )
                .Spots(
                    (-8, 7.2f),
                    (-3, 7.3f),
                    (1.8f, 7.4f),
                    (-7.5f, 0.6f),
                    (-2, 1.5f),
                    (2.8f, 1),
                    (-13.4f, 3),
                    (1.5f, -4.6f)
                )
                .Flight((-17, 7), (-8, 3), (0, 1))
                .Flight((2, 16), (2, 7), (4, 2)),
            new Theme(Ground: 0x77737F, Patches: 0x8A8280, Wilds: 0x4A4858, Road: 0xC9B9A2, Cliff: 0x4B4859)
        );
}
