namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>Two sledge tracks run side by side, and a third slips from the upper to the lower.</summary>
    private static MapDescription Minarth() =>
        new(
            new RoadPlan(castle: (14.5f, 3), turn: 70, pan: (3, 2), start: (2.5f, 0))
                .Road((-21, 9), (-15, 7.4f), (-10, 9), (-5, 8), (0, 9), (4.4f, 7.6f), (6, 4), (8, 1.6f))
                .Road((-18, -4), (-13, -2), (-9, -4), (-4, -4.4f), (0.6f, -2.8f), (4.6f, -3.4f), (7.8f, -0.6f))
                .Road(
                    (-21, 9),
                    (-15, 7.4f),
                    (-10, 9),
                    (-6.4f, 7),
                    (-4.6f, 2.6f),
                    (-2.6f, -1),
                    (0.6f, -2.8f),
                    (4.6f, -3.4f),
                    (7.8f, -0.6f)
                )
                .Spots(
                    (-12, 5.2f),
                    (-8.2f, 4.6f),
                    (-1.8f, 5.4f),
                    (-7, -1.4f),
                    (0, 0.4f),
                    (3, 4.6f),
                    (4.4f, -0.4f),
                    (-12, 0.6f),
                    (8.2f, 6.4f),
                    (9, -3.2f),
                    (-6, 10.8f)
                )
                .Flight((-20, 3), (-8, 2), (4, 2))
                .Flight((0, 18), (3, 9), (7, 3)),
            new Theme(Ground: 0xA9B49A, Patches: 0xE6EEF0, Wilds: 0x6F8A84, Road: 0xE4D8C0, Cliff: 0x8490A0)
        )
        {
            Features = [Wildlife.Lynx.At((-7, -7)), Wildlife.Deer.At((6, 10)), Wildlife.Hare.At((7, -5))],
        };
}
