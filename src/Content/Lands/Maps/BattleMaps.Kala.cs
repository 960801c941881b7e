/*
 * Composes a jungle map from three separate roads, a theme and hand-placed ruins, and returns a
 * new description on each call. The roads do not merge: they stop at (-1, -1), (3, -1.2) and (1,
 * -2), a small fan below the castle at (1, 6), so each can be reshaped without touching the
 * others. Theme.Day and the driven weather are adjusted through "with", which changes a copy and
 * leaves the shared daylight as it was for other maps. Growth entries name a habitat and take a
 * seed, while the props in the initializer have fixed coordinates.
 */
using static Zarvok2.Content.Area;
using static Zarvok2.Content.Habitat;

namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>The castle stands in a clearing, and the jungle sends paths at it from three sides.</summary>
    private static MapDescription Kala() =>
        new(
            new RoadPlan(castle: (1, 6), turn: 0, pan: (3, 2), start: (0, 1.2f))
                .Road((-19, 14), (-15, 10), (-9.6f, 9.6f), (-6, 7), (-7.4f, 3.4f), (-7.6f, 0), (-4.6f, -1.6f), (-1, -1))
                .Road(
                    (20, 12),
                    (15, 9.6f),
                    (10, 9.6f),
                    (8, 6.4f),
                    (11, 3.6f),
                    (13, 0.4f),
                    (10.6f, -2.6f),
                    (6.4f, -1.6f),
                    (3, -1.2f)
                )
                .Road((-19, 1), (-14.6f, 1.4f), (-12.6f, -2), (-9.6f, -5.4f), (-4, -6.4f), (0.2f, -5.2f), (1, -2))
                .Spots(
                    (-9.6f, 6.4f),
                    (-4.2f, 2),
                    (-10.4f, 0),
                    (-2.6f, -3.8f),
                    (3.6f, -3.8f),
                    (5.4f, 1.4f),
                    (9.6f, 0.4f),
                    (12, 6.6f),
                    (-7.4f, -3.4f),
                    (-13.6f, 4.4f),
                    (14.8f, 3)
                )
                .Flight((-20, 6), (-10, 3), (-4, 0))
                .Flight((20, 4), (10, 2), (5, 0)),
            new Theme(Ground: 0x46964A, Patches: 0x6CAC40, Wilds: 0x1A5C4C, Road: 0xE8D09C, Cliff: 0x74846C)
            {
                Waters = new(Bank: 0x7C7048, Shallow: 0x44C8A8, Deep: 0x188480),
                Light = Theme.Day with { Key = Color.Hex(0xFFF4C4), Haze = Color.Hex(0x9CE0C0, 0.22f) },
                Shade = Color.Hex(0x6488A8),
                Swell = 0.5f,
                Weather =
                [
                    Weather.Driven(Color.Hex(0xD8F8F0, 0.4f), new(-1, -7, 0), 30, stretch: 6) with
                    {
                        Life = 0.8f,
                        Size = 0.06f,
                    },
                    Weather.Motes(Color.Hex(0xF4FF9A), 5),
                ],
                Growth =
                [
                    new(seed => Rainforest.Kapok(0x288C50, seed), Wilds, 16) { Clump = 2 },
                    new(seed => Trees.Palm(0x58B83C, seed), Wilds, 7) { Clump = 2, Scale = 0.9f },
                    new(seed => Ruins.Wall(0xB4AC88, seed).Capped(0x62A83E), Open, 1),
                    new(seed => Plants.Fern(0x34A860, seed), Wilds, 16) { Clump = 3, Scale = 1.6f },
                    new(seed => Plants.BerryBush(0x2C8C54, 0xFF5C48, seed), Open, 2.5f) { Clump = 2 },
                    new(seed => Plants.Fern(0xD84878, seed), Open, 7) { Clump = 2, Scale = 0.8f },
                    new(seed => Plants.Fern(0x7CC844, seed), Open, 26) { Clump = 3, Scale = 0.8f },
                    new(seed => Plants.LilyPad(0x74C452, seed), Water, 14) { Clump = 3, Scale = 1.4f },
                    new(seed => Plants.Flowers(0xFFA830, seed), Patches, 9) { Clump = 3 },
                    new(seed => Stones.Flagstone(0xB8B07C, seed), Road, 30) { Clump = 4, Scale = 1.4f },
                ],
            }
        )
        {
            // The first lake, the cascade and the smoke form one group around (6.2, 10.6): the
            // cascade stands one unit further up, in the cliff colour, and the pale smoke has a
            // negative lift. Move all three together. The second lake holds the idol at (8.6,
            // -6.6). The height line drops from y 15 at x -30 to 13.4 at x 30; at x -19 it passes
            // about 14.7, just beyond the first road's start at (-19, 14), so lowering it would
            // reach that road. Rainforest.Temple can be passed as it is, but Kapok needs a lambda
            // to fix its colour and seed.
            Entry = () => Gateways.Thicket(seed => Rainforest.Kapok(0x2E7A44, seed), 0x2A6E40),
            Lakes = [Oval((6.2f, 10.6f), 2.8f, 2.8f), Oval((9.5f, -6.8f), 5.5f, 2.6f)],
            Heights = [LeftOf((-30, 15), (30, 13.4f))],
            Props =
            [
                new(Rainforest.Temple, (-4.5f, 10.9f), Turn: -10, Scale: 0.95f),
                new(() => Rainforest.Cascade(0x74846C), (6.2f, 11.6f), Turn: 10),
                new(Rainforest.Idol, (-12.4f, 6), Turn: -20, Scale: 0.9f),
                new(Rainforest.Idol, (8.6f, -6.6f), Turn: 20, Scale: 1.05f),
                new(Rainforest.Idol, (7.4f, 3.2f), Turn: 10, Scale: 0.7f),
                new(Rainforest.Brazier, (-1.4f, 1.4f)),
                new(Rainforest.Brazier, (3.2f, 1.4f)),
                new(() => Trees.Palm(0x58B83C), (-15.6f, 6.4f), Scale: 0.85f),
                new(() => Rainforest.Kapok(0x288C50, 1), (-9.6f, 11.8f)),
                new(() => Rainforest.Kapok(0x38A050), (-13.4f, -6.4f)),
                new(() => Trees.Palm(0x58B83C, 1), (13, -6.4f), Turn: 160),
                new(() => Rainforest.Kapok(0x288C50, 2), (11.6f, 12.4f)),
            ],
            Features =
            [
                Ambience.Smoke(0xF0FFFF, (6, 10.4f), 0.5f, lift: -0.2f),
                Wildlife.Frog.At((-5, -4)),
                Wildlife.Salamander.At((2.5f, -7)),
                Wildlife.Butterfly.At((-3, 4.5f)),
            ],
        };
}
