/*
 * Builds the description of an ice map with two roads, two plain flight lines and a set of named
 * flight paths. Most named paths come in pairs: pathIn1 ends at (-7, 2.5), exactly where pathOut1
 * starts, and the second and third pairs join the same way at (0, 3) and (3, 1.5). Keep those
 * points equal, or a flyer that takes one path after the other would jump. Castlepath stands alone
 * and ends at (2, 1.5). The names are strings the compiler cannot check. The roads share their
 * first two points, then finish apart at (8.4, 1.2) and (6.6, -1.6).
 */
using static Zarvok2.Content.Area;
using static Zarvok2.Content.Habitat;

namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>The pass divides round a frozen lake, over which the wyvern comes.</summary>
    private static MapDescription Ystari() =>
        new(
            new RoadPlan(castle: (14.5f, 1.5f), turn: 80, pan: (3, 2), start: (0, 1.5f))
                .Road(
                    (-13, 18),
                    (-13.4f, 11),
                    (-11, 7),
                    (-7, 7.6f),
                    (-3, 10),
                    (2, 10),
                    (6, 7.4f),
                    (7, 3.6f),
                    (8.4f, 1.2f)
                )
                .Road(
                    (-13, 18),
                    (-13.4f, 11),
                    (-13, 5.6f),
                    (-12, 0.6f),
                    (-8.6f, -3),
                    (-3, -4.6f),
                    (2.6f, -4.2f),
                    (6.6f, -1.6f)
                )
                .Spots(
                    (-9.6f, 3.8f),
                    (-9.4f, 10.2f),
                    (-7.4f, -0.6f),
                    (-2.4f, 7.2f),
                    (-2, -2),
                    (3.2f, 5.8f),
                    (3.6f, -0.8f),
                    (9.4f, 6),
                    (8, -3.6f),
                    (-15.4f, 2),
                    (4.6f, 2.6f)
                )
                .Flight((-20, 3), (-8, 2), (2, 2))
                .Flight((4, 18), (4, 9), (7, 3))
                .FlyIn("pathIn1", (-20, 8), (-13, 5), (-7, 2.5f))
                .FlyOut("pathOut1", (-7, 2.5f), (-4, 8), (-4, 17))
                .FlyIn("pathIn2", (2, 19), (0, 10), (0, 3))
                .FlyOut("pathOut2", (0, 3), (-7, -1), (-18, -1))
                .FlyIn("pathIn3", (-19, -2), (-6, 0), (3, 1.5f))
                .FlyOut("pathOut3", (3, 1.5f), (4, 8), (8, 17))
                .FlyToGate("Castlepath", fromOffScreen: true, (-20, 5), (-8, 2), (2, 1.5f)),
            new Theme(Ground: 0x6CA4CC, Patches: 0x98CCE0, Wilds: 0x4068AC, Road: 0xF4F8FC, Cliff: 0x8CDCF4)
            {
                Waters = new(Bank: 0xA8E4F8, Shallow: 0x2478C0, Deep: 0x143C84)
                {
                    Drop = 1.1f,
                    Foot = 0x3890D8,
                    Foam = 0xB8F0FF,
                },
                Light = Theme.Day with
                {
                    Key = Color.Hex(0xFFF4EC),
                    Ground = Color.Hex(0xA8C8F0),
                    Haze = Color.Hex(0xC8C0F8, 0.25f),
                },
                Shade = Color.Hex(0x7888D0),
                LowerCliff = 0x4090D4,
                CliffHeight = 2,
                Swell = 0.4f,
                Weather =
                [
                    Weather.Driven(Color.Hex(0xFFFFFF, 0.8f), new(-6, -1, 0), 36, stretch: 4),
                    Weather.Motes(Color.Hex(0xFFFFFF)) with
                    {
                        Shape = ParticleShape.Spark,
                    },
                ],
                Growth =
                [
                    new(Icefields.Spire, CliffFoot, 16) { Scale = 1.1f },
                    new(Icefields.Spire, Wilds, 8) { Clump = 3 },
                    new(Icefields.Spire, Open, 4) { Clump = 2, Scale = 0.42f },
                    new(seed => Stones.Boulder(0x4C5C90, seed).Capped(Snowlands.Snow, 0.6f), Open, 2) { Clump = 3 },
                    new(Icefields.Floe, Water, 24) { Clump = 3 },
                    new(Snowlands.Drift, Open, 6) { Clump = 2 },
                    new(seed => Volcanic.Fissure(0xD8F4FF, seed), Open, 5),
                    new(seed => Stones.Pebble(Snowlands.Snow, seed), Roadside, 24) { Clump = 3 },
                    new(seed => Stones.Flagstone(0xCCE4F4, seed), Road, 18) { Clump = 3 },
                ],
            }
        )
        {
            // Rules is a lambda, so each call makes a new Map13 rather than sharing one. Crown and
            // its glow both stand at (-2.4, 2.4), just off the first lake's centre at (-2.4, 2.6),
            // and the three need to move together. The sword at (11.4, -6.4) is about 0.3 from the
            // centre line of the 3.6 band, which puts it in the water. The growth entries hand
            // Icefields.Spire a changing seed, whereas the five placed spires fix it at 0, 1 or 2;
            // those with the same number are told apart by Turn and Scale.
            Rules = () => new Map13(),
            Lakes = [Oval((-2.4f, 2.6f), 6.2f, 3.8f), Band(3.6f, (-2, -10), (5, -7.6f), (12, -6), (18, -5), (32, -8))],
            Heights = [LeftOf((-30, 13), (30, 12.8f)), Oval((19, 10), 7, 5), Oval((-20, -3), 6, 6)],
            Props =
            [
                new(Icefields.Crown, (-2.4f, 2.4f)),
                new(Icefields.GiantsSword, (11.4f, -6.4f), Turn: 10),
                new(() => Icefields.Spire(1), (7.6f, 9.8f), Scale: 1.25f),
                new(() => Icefields.Spire(2), (13.6f, 9), Turn: 80, Scale: 1.5f),
                new(() => Icefields.Spire(0), (-12, -5.4f), Turn: 200, Scale: 1.1f),
                new(() => Icefields.Spire(1), (-1.4f, -8.4f), Turn: 90, Scale: 1.1f),
                new(() => Icefields.Spire(2), (-6.2f, 11), Turn: 30, Scale: 1.2f),
            ],
            Features =
            [
                Ambience.Glow(0xE070D0, (-2.4f, 2.4f), 4, lift: 1),
                Wildlife.Penguin.At((-8.5f, -6.5f)),
                Wildlife.Penguin.At((-5, -7)),
                Wildlife.PolarBear.At((11, 8)),
            ],
        };
}
