namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>One lane that doubles back between the fields of a windmill farm.</summary>
    private static MapDescription Moorheim() =>
        new(
            new RoadPlan(castle: (-11.5f, 3), turn: -65, pan: (1.5f, 1))
                .Road(
                    (19, 10),
                    (12, 9.5f),
                    (5.5f, 9.2f),
                    (2.6f, 6.6f),
                    (5.2f, 4),
                    (10, 3.6f),
                    (12, 0),
                    (9.5f, -3.6f),
                    (3.5f, -3.9f),
                    (0, -2.8f),
                    (-2, 0),
                    (-5, 0.4f)
                )
                .Spots((8.5f, 6.6f), (0, 5), (8.5f, 0), (3, -1), (-3.5f, 3), (-3.5f, -2.8f), (5.5f, 1.2f))
                .Flight((17, 5), (8, 2), (0, 1)),
            new Theme(Ground: 0xB2B451, Patches: 0xC9C05C, Wilds: 0x77853F, Road: 0xF0DBA2, Cliff: 0x9A8C7A)
        );
}
