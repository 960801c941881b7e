/*
 * Defines a forest map with two independent roads, ordinary flights and a set of named flight
 * paths, and attaches its own rules object in the initializer. The named paths form a chain of
 * visits: each fly-in ends where the next path starts, at (10.5, -2.5), then (2.5, -2.5), then
 * (-2, -2.5). The last one leads to the gate and sets fromOffScreen to false, since it continues
 * from that third stop. Keep each pair of end and start points equal, or the flyer would jump
 * between paths. The names are plain strings, so the compiler will not catch a mismatch after a
 * rename.
 */
using static Zarvok2.Content.Area;
using static Zarvok2.Content.Habitat;

namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>Two forest roads, each with its own bridge; the twin-headed dragon follows the river.</summary>
    private static MapDescription Pineyard() =>
        new(
            new RoadPlan(castle: (-12.5f, 4.5f), turn: -45, pan: (2.5f, 1.5f), start: (1.2f, 1.2f))
                .Road(
                    (20, 8),
                    (15, 9.2f),
                    (11, 7),
                    (7.5f, 5.6f),
                    (4, 7),
                    (0, 7.2f),
                    (-3.6f, 6.2f),
                    (-4.8f, 3),
                    (-7, 0.6f)
                )
                .Road(
                    (18, 0),
                    (13.6f, 1.4f),
                    (10.4f, 0),
                    (9, -3),
                    (5, -4),
                    (1, -3.4f),
                    (-3, -4),
                    (-6, -2.8f),
                    (-7.6f, -0.2f)
                )
                .Spots(
                    (12, 4),
                    (7.2f, 2.6f),
                    (6.2f, -1.2f),
                    (-2.6f, -0.8f),
                    (-2, 3.6f),
                    (-6.6f, 6.6f),
                    (-9.2f, -3),
                    (7.8f, 8.4f),
                    (12.4f, -2.4f),
                    (-4.6f, 8.8f)
                )
                .Flight((18, 5), (8, 2), (-2, 1))
                .Flight((3, 17), (1, 8), (-4, 3))
                .FlyIn("pathFlyIn1", (20, 10), (14, 4), (10.5f, -2.5f))
                .FlyOut("pathFlyOut1", (10.5f, -2.5f), (6, 7), (6, 16))
                .FlyIn("pathFlyIn2", (3, 18), (2, 9), (2.5f, -2.5f))
                .FlyOut("pathFlyOut2", (2.5f, -2.5f), (8, -2), (18, 0))
                .FlyIn("pathFlyIn3", (18, -3), (6, -2), (-2, -2.5f))
                .FlyToGate("Castlepath", fromOffScreen: false, (-2, -2.5f), (-5, -1)),
            new Theme(Ground: 0x649C54, Patches: 0x94985A, Wilds: 0x2F6650, Road: 0xD8BC8A, Cliff: 0x969CA8)
            {
                Waters = new(Bank: 0x948C80, Shallow: 0x6CC4DC, Deep: 0x3484BC) { Foam = 0xEEF8FA },
                Light = Theme.Day with { Key = Color.Hex(0xFFF4E0), Haze = Color.Hex(0xC0DCE4, 0.42f) },
                Swell = 1.2f,
                Weather = [Weather.Motes(Color.Hex(0xF0FFE0), 4)],
                Growth =
                [
                    new(seed => Trees.Pine(0x2F8458, seed), Wilds, 15) { Clump = 3 },
                    new(seed => Trees.Pine(0x4C9A54, seed), Open, 16) { Clump = 2, Scale = 0.62f },
                    new(seed => Stones.Boulder(0xA8ACB4, seed), Shore, 14) { Clump = 2, Scale = 0.8f },
                    new(seed => Stones.Boulder(0xA0A4AC, seed).Capped(0x6CA052), Open, 1.2f) { Clump = 2 },
                    new(seed => Trees.Stump(Trees.Bark, seed), Open, 1.4f) { Clump = 2 },
                    new(seed => Trees.Log(Trees.Bark, seed), Open, 0.5f),
                    new(seed => Plants.Fern(0x62AC4C, seed), Open, 4) { Clump = 3, Scale = 0.8f },
                    new(seed => Plants.Toadstool(0xE04838, seed), Patches, 3) { Clump = 3, Scale = 0.8f },
                    new(seed => Stones.Ripple(0xA0DCEC, seed), Water, 16),
                    new(seed => Plants.Tuft(0x74AA54, seed), Open, 12) { Clump = 3 },
                    new(seed => Stones.Flagstone(0xC2A474, seed), Road, 16) { Clump = 3, Scale = 0.7f },
                ],
            }
        )
        {
            // Rules creates a new Map9 whenever it is invoked, so no state carries over through
            // this delegate. The river is one band that runs from y 36 to y -20, well past the
            // roads at both ends. It meets the upper road near (2, 7), where it has a point of its
            // own, and the lower road near (1.3, -3.4); Props lists no bridge, so moving the river
            // or a road shifts the crossing without any entry here to adjust. The water wheel is a
            // feature that repeats the sawmill's position and turn of -14, and the two have to
            // stay equal to fit together.
            Entry = () => Gateways.Thicket(seed => Trees.Pine(0x2F6650, seed), 0x3A6E4C),
            Rules = () => new Map9(),
            Rivers =
            [
                Band(4.2f, (4, 36), (3, 18), (2.2f, 12), (2, 7), (2.4f, 1.5f), (1.2f, -4), (2.4f, -10), (2, -20)),
            ],
            Heights = [Oval((-11, 15.5f), 7, 4), Oval((15, 16), 8, 4)],
            Props =
            [
                new(Mills.Sawmill, (-1.3f, 10.6f), Turn: -14),
                new(Mills.LogPile, (-4.6f, 11.8f), Turn: -15),
                new(Mills.LogPile, (5.6f, 10.8f), Turn: 30),
                new(() => Houses.Tent(0xD8C8A0), (15.4f, 5.4f), Turn: 40, Scale: 0.8f),
                new(Clutter.Campfire, (14.4f, 4)),
            ],
            Features =
            [
                new(Mills.WaterWheel, (-1.3f, 10.6f), Turn: -14),
                Wildlife.Deer.At((8.5f, -5.5f)),
                Wildlife.Lynx.At((-6, -6)),
                Wildlife.Hare.At((6.5f, 12.5f)),
            ],
        };
}
