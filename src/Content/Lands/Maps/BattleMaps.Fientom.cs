namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>One causeway meanders through the alligator's swamp, and a ford joins it halfway.</summary>
    private static MapDescription Fientom() =>
        new(
            new RoadPlan(castle: (-14, 6), turn: -20, pan: (3, 2), start: (-1, 0))
                .Road(
                    (14, 18),
                    (13.4f, 11),
                    (14, 5),
                    (13, -0.6f),
                    (10, -3.6f),
                    (6.8f, -1.4f),
                    (7.2f, 4),
                    (5.6f, 8.6f),
                    (2, 9),
                    (0.4f, 5),
                    (0.6f, 0),
                    (-1.4f, -4),
                    (-5, -3.6f),
                    (-6, 0.4f),
                    (-8, 2),
                    (-10.6f, 0.4f)
                )
                .Road(
                    (-9, 18),
                    (-7.6f, 12),
                    (-4, 9.4f),
                    (-0.8f, 7.4f),
                    (0.4f, 4.6f),
                    (0.6f, 0),
                    (-1.4f, -4),
                    (-5, -3.6f),
                    (-6, 0.4f),
                    (-8, 2),
                    (-10.6f, 0.4f)
                )
                .Spots(
                    (10.4f, 6.6f),
                    (10, 0),
                    (3.6f, 5.6f),
                    (3.8f, 0),
                    (-2.6f, -0.8f),
                    (-2.6f, 4.6f),
                    (-8.6f, -1.6f),
                    (-6.4f, 4.6f),
                    (-1.6f, 11),
                    (3, -3.6f),
                    (-12.6f, -1.4f)
                )
                .Flight((20, 3), (8, 2), (-3, 1))
                .Flight((2, 18), (-2, 9), (-7, 3)),
            new Theme(Ground: 0x7A6E9C, Patches: 0x8C7CAE, Wilds: 0x463E6C, Road: 0xCDBBC8, Cliff: 0x5E5474)
        )
        {
            Rules = () => new Map15(),
            Features = [Wildlife.Frog.At((-6, -5.5f)), Wildlife.Turtle.At((6, -5)), Wildlife.DragonFly.At((0, 8))],
        };
}
