namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>The avenues of a graveyard: two cross at its heart, and one keeps to the wall.</summary>
    private static MapDescription Sirlance() =>
        new(
            new RoadPlan(castle: (14, 6), turn: 20, pan: (3, 2), start: (1, 0))
                .Road(
                    (-21, 10),
                    (-14, 10),
                    (-8.6f, 9.6f),
                    (-7, 6.4f),
                    (-6, 3.4f),
                    (-2, 2.8f),
                    (1.6f, 2.2f),
                    (2.6f, -1),
                    (4, -4),
                    (8.6f, -4.4f),
                    (11.4f, -1.6f)
                )
                .Road(
                    (-1, 19),
                    (-0.6f, 12),
                    (-1, 7.4f),
                    (-1.6f, 2.8f),
                    (-2.6f, -1.4f),
                    (-1, -4.2f),
                    (4, -4.4f),
                    (8.6f, -4.4f),
                    (11.4f, -1.6f)
                )
                .Road(
                    (-19, 2),
                    (-14.6f, 2.4f),
                    (-12.6f, -0.6f),
                    (-11, -4),
                    (-6, -4.6f),
                    (-1, -4.4f),
                    (4, -4.4f),
                    (8.6f, -4.4f),
                    (11.4f, -1.6f)
                )
                .Spots(
                    (-10.2f, 7),
                    (-4, 6.2f),
                    (1.6f, 5.4f),
                    (-5, 0.4f),
                    (-9.2f, -1.6f),
                    (0, -1),
                    (5.4f, -1.2f),
                    (8.6f, -1.4f),
                    (-12, 4),
                    (-4.4f, 10),
                    (4.6f, 2.8f),
                    (14, -1.6f)
                )
                .Flight((-20, 6), (-8, 3), (4, 1))
                .Flight((6, 18), (6, 9), (9, 2)),
            new Theme(Ground: 0x52707C, Patches: 0x62847E, Wilds: 0x2C405C, Road: 0xA8B2BC, Cliff: 0x5E6480)
        )
        {
            Rules = () => new Map16(),
            Features = [Wildlife.Crow.At((-6, -7)), Wildlife.Crow.At((4, 10)), Wildlife.Rat.At((5.5f, -6.5f))],
        };
}
