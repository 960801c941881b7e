using static Zarvok2.Content.Area;

namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>Bridges link the summits above the clouds, and flyers come from every quarter.</summary>
    private static MapDescription Enerea() =>
        new(
            new RoadPlan(castle: (14, 5), turn: 35, pan: (3, 2), start: (1, 0))
                .Road(
                    (-20, -2),
                    (-14.6f, -3),
                    (-11, -0.6f),
                    (-11.4f, 4),
                    (-9.4f, 8.4f),
                    (-5, 9),
                    (-0.6f, 7.6f),
                    (1.6f, 4),
                    (1.4f, -0.4f),
                    (4, -3.4f),
                    (8, -3),
                    (10.4f, -0.4f)
                )
                .Road(
                    (-7, -11),
                    (-6, -5.6f),
                    (-5, -1.6f),
                    (-2, -0.6f),
                    (1.4f, -1.2f),
                    (4, -3.4f),
                    (8, -3),
                    (10.4f, -0.4f)
                )
                .Spots(
                    (-8.4f, 5.4f),
                    (-14, 1),
                    (-8.4f, -1.6f),
                    (-2, 4.6f),
                    (-2.2f, -3.4f),
                    (4.2f, 0.2f),
                    (7.6f, -0.4f),
                    (3.4f, 7),
                    (-12.4f, 8.4f),
                    (-4.6f, 1.4f),
                    (11.4f, -3.4f)
                )
                .Flight((-20, 7), (-8, 4), (3, 1))
                .Flight((-2, 18), (1, 8), (6, 2))
                .Flight((-16, -7), (-6, -2), (4, -1)),
            new Theme(Ground: 0x8CC46A, Patches: 0xB0D47A, Wilds: 0x5AA070, Road: 0xF2E6C4, Cliff: 0xB0A8B8)
        )
        {
            Rivers = [Band(3.4f, (-5, 24), (-5.4f, 12), (-5, 6.5f), (-5, 4)), Band(3.4f, (7, 24), (7, 10), (6, 4))],
            Features = [Wildlife.Sheep.At((-8, -4)), Wildlife.Hare.At((5.5f, -5.5f)), Wildlife.Butterfly.At((0, 8))],
        };
}
