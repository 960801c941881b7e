namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>A long gorge road, with a cleft that cuts off its northern bend.</summary>
    private static MapDescription Watu() =>
        new(
            new RoadPlan(castle: (-14, 4), turn: -40, pan: (3, 2), start: (-1.5f, 0))
                .Road(
                    (19, -3.5f),
                    (13, -4),
                    (9.4f, -1.4f),
                    (10.4f, 3),
                    (11.4f, 7.6f),
                    (8, 10.8f),
                    (3.6f, 9.6f),
                    (2.6f, 5),
                    (2.8f, 0.4f),
                    (0.6f, -3.4f),
                    (-3, -2.6f),
                    (-3.4f, 2),
                    (-5, 5),
                    (-7.6f, 3.6f),
                    (-8.6f, 0.4f)
                )
                .Road(
                    (19, -3.5f),
                    (13, -4),
                    (8.6f, -4.6f),
                    (4.4f, -4.8f),
                    (0.6f, -3.8f),
                    (-3, -2.6f),
                    (-3.4f, 2),
                    (-5, 5),
                    (-7.6f, 3.6f),
                    (-8.6f, 0.4f)
                )
                .Spots(
                    (6.2f, -1.6f),
                    (7, 3),
                    (7, 7.6f),
                    (0, 0),
                    (-0.4f, 4.4f),
                    (12.8f, -0.6f),
                    (-6, -1.8f),
                    (-5.6f, 7.8f),
                    (0.6f, 8.8f),
                    (-10, -2.6f)
                )
                .Flight((19, 6), (8, 3), (-2, 1))
                .Flight((-2, 18), (-2, 8), (-6, 2)),
            new Theme(Ground: 0xCF7E4E, Patches: 0xDB955A, Wilds: 0xA24E38, Road: 0xF2CD9A, Cliff: 0xB4543A)
        )
        {
            Features = [Wildlife.Scorpion.At((-7, -5)), Wildlife.Salamander.At((7, -7)), Wildlife.Crow.At((0, 11))],
        };
}
