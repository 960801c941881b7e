namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>Three gates of the war camp open on three lanes, which meet only at the last.</summary>
    private static MapDescription Wartegal() =>
        new(
            new RoadPlan(castle: (-15, 3), turn: -80, pan: (3, 2), start: (-2.5f, 0))
                .Road((22, 3), (16, 2), (12, 4), (8, 2), (4, 3.6f), (0, 2), (-4, 3.2f), (-8, 2.2f))
                .Road((21, 12), (15, 9.6f), (10, 11), (5, 9.4f), (0, 10.6f), (-4.6f, 9), (-7, 5.6f), (-8.6f, 2.8f))
                .Road((18, -6), (13, -4), (9, -5.6f), (4, -4), (-1, -5.4f), (-5.4f, -3.8f), (-7.6f, -0.8f), (-9, 1.6f))
                .Spots(
                    (13, 6.8f),
                    (12, -0.8f),
                    (7.4f, 6),
                    (5, 0),
                    (1.6f, 6.6f),
                    (0.4f, -1.6f),
                    (-3.4f, 6),
                    (-4.4f, -0.2f),
                    (-9.8f, 7),
                    (-10, -2.4f),
                    (8.8f, -2),
                    (16.4f, 6)
                )
                .Flight((21, 7), (8, 6), (-3, 4))
                .Flight((19, -2), (8, -1), (-3, 0)),
            new Theme(Ground: 0x94884E, Patches: 0xA8925A, Wilds: 0x5E5C3A, Road: 0xD9C090, Cliff: 0x7E7068)
        )
        {
            Features = [Wildlife.Chicken.At((-6.5f, -6)), Wildlife.Rat.At((6, -7)), Wildlife.Crow.At((-0.5f, 8))],
        };
}
