namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>Two ways lead from the portal over broken ground, and the guardian falls on each in turn.</summary>
    private static MapDescription Vorl() =>
        new(
            new RoadPlan(castle: (15, 2), turn: 60, pan: (3, 2), start: (2, 0))
                .Road(
                    "landpath1",
                    (-17, 18),
                    (-15, 11),
                    (-14.4f, 5),
                    (-13, -0.6f),
                    (-9.6f, -4),
                    (-5, -3.6f),
                    (-3, 0),
                    (0.4f, 1),
                    (3, -2),
                    (6.4f, -3.6f),
                    (9.4f, -1.6f)
                )
                .Road(
                    "landpath2",
                    (-17, 18),
                    (-15, 11),
                    (-11.6f, 7),
                    (-8, 4.8f),
                    (-4.6f, 6.4f),
                    (-2.4f, 10),
                    (2, 11.4f),
                    (6, 10),
                    (6.6f, 6),
                    (5.6f, 2.6f),
                    (7.6f, 0),
                    (9.6f, -0.9f)
                )
                .Spots(
                    (-9.6f, 8.6f),
                    (-11, -0.4f),
                    (-6.6f, 8.4f),
                    (-11.4f, 3.6f),
                    (-6.8f, -1),
                    (-5, 3),
                    (-1, 4),
                    (0, 8.2f),
                    (3.6f, 7.6f),
                    (3.2f, 2.4f),
                    (-0.4f, -2.2f),
                    (9.2f, 5),
                    (9, 9),
                    (10.6f, -3.8f)
                )
                .Flight((-20, 4), (-8, 2), (3, 1))
                .Flight((0, 19), (2, 9), (6, 3))
                .Meteor("Guardianpath1", spot: 0)
                .Meteor("Guardianpath2", spot: 1)
                .Meteor("Guardianpath3", spot: 2),
            new Theme(Ground: 0x5C4C78, Patches: 0x74548A, Wilds: 0x2E2448, Road: 0xB4A0C4, Cliff: 0x453860)
        )
        {
            Rules = () => new Map20(),
            Features = [Wildlife.Crow.At((-8, -6.5f)), Wildlife.Scorpion.At((8, -5.5f))],
        };
}
