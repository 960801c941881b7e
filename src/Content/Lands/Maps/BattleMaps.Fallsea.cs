/*
 * Describes the autumn coast map, where two tracks merge on the way to the castle. They come close
 * at (3.4, -2.8) and (3.6, -3) and share exactly their last two points, (7, -4.2) and (9.8, -2),
 * so the merged stretch has to be edited in both Road lists. RoadPlan gets no start here, which
 * the constructor allows. The Theme gives the leaf colours and a Day light with nothing but the
 * haze changed. The initializer then draws sea and beach as regions bounded by long slanting
 * lines, and the upper track follows that beach, so the road and the two lines must be moved
 * together.
 */
using static Zarvok2.Content.Area;
using static Zarvok2.Content.Habitat;

namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>A beach track and a forest track join, then round the headland together.</summary>
    private static MapDescription Fallsea() =>
        new(
            new RoadPlan(castle: (11.5f, 5), turn: 15, pan: (1.5f, 1))
                .Road(
                    (-19, 5),
                    (-13, 6.2f),
                    (-7, 5.4f),
                    (-2, 6.2f),
                    (1.6f, 4.6f),
                    (2, 0.8f),
                    (3.4f, -2.8f),
                    (7, -4.2f),
                    (9.8f, -2)
                )
                .Road(
                    (-13, -10),
                    (-12, -4.5f),
                    (-10.2f, -0.6f),
                    (-7, -0.4f),
                    (-5, -3.4f),
                    (-1.5f, -4.2f),
                    (1.4f, -2.6f),
                    (3.6f, -3),
                    (7, -4.2f),
                    (9.8f, -2)
                )
                .Spots(
                    (-9, 2.6f),
                    (-4, 3),
                    (-1, -0.5f),
                    (6.3f, -1),
                    (-8.6f, -3.6f),
                    (4.5f, 3.5f),
                    (-13.5f, 2.5f),
                    (12.3f, -3)
                )
                .Flight((-8, 15), (-4, 6), (2, 1))
                .Flight((-16, -4), (-6, 1), (3, -1)),
            new Theme(Ground: 0xBE9C42, Patches: 0xD4863A, Wilds: 0x96602E, Road: 0xF4DEB0, Cliff: 0xA09AA0)
            {
                Waters = new(Bank: 0xDCC088, Shallow: 0x58BCC4, Deep: 0x2870A0) { Drop = 0.25f, Foam = 0xF4FAF6 },
                Light = Theme.Day with { Haze = Color.Hex(0xD4E4F0, 0.3f) },
                Weather = [Weather.Falling(ParticleShape.Leaf, Color.Hex(0xE8702A))],
                Growth =
                [
                    new(seed => Trees.Broadleaf(0xE8782A, seed), Wilds, 6) { Clump = 2 },
                    new(seed => Trees.Broadleaf(0xCC4630, seed), Wilds, 4),
                    new(seed => Trees.Birch(0xF2BC38, seed), Wilds, 5) { Clump = 2 },
                    new(seed => Stones.Crag(0x8C8A98, seed), Water, 0.5f) { Scale = 0.6f },
                    new(seed => Stones.Boulder(0xA09CA8, seed), Shore, 9) { Clump = 3 },
                    new(seed => Stones.Ripple(0x6CB4D4, seed), Water, 7) { Scale = 1.4f },
                    new(seed => Trees.Broadleaf(0xF09A30, seed), Open, 9) { Scale = 0.65f },
                    new(seed => Plants.BerryBush(0x8C9C3C, 0xE03828, seed), Open, 3) { Clump = 2 },
                    new(seed => Plants.Toadstool(0xC8743A, seed), Open, 1) { Clump = 3 },
                    new(seed => Plants.Tuft(0xC8B058, seed), Open, 16) { Clump = 3 },
                    new(seed => Stones.Flagstone(0xD8602C, seed), Patches, 30) { Clump = 4, Scale = 0.4f },
                    new(seed => Stones.Flagstone(0xDEC48E, seed), Road, 14) { Clump = 3, Scale = 0.7f },
                ],
            }
        )
        {
            // The thicket passes a seed for each tree: an even one such as 4 gives 0xD4863A, any
            // other such as 7 gives 0xC2602E, so the colours mix. The beach is the strip between
            // the plot's line and the lake's. At x = 1 the first is at 4.6 + 31/60 × 2.8 = 6.05
            // and the second at 7.2 + 31/60 × 2.4 = 8.44, so the turtle at (1, 8) stands on sand,
            // as do the crabs and the rowboat. The wreck, ribs, lighthouse and kegs lie beyond the
            // lake's line. Both regions leave out an oval at the right for the headland, which
            // Heights raises.
            Entry = () =>
                Gateways.Thicket(seed => Trees.Broadleaf(seed % 2 == 0 ? 0xD4863A : 0xC2602E, seed), 0xC8743A),
            Lakes = [LeftOf((-30, 7.2f), (30, 9.6f)).Without(Oval((17, 10), 8, 5))],
            Heights = [Oval((19, 10), 6, 4.5f)],
            Plots = [new(LeftOf((-30, 4.6f), (30, 7.4f)).Without(Oval((17, 8), 8, 7)), 0xE0BC78)],
            Props =
            [
                new(Coast.Wreck, (-6, 11), Turn: 62, Scale: 1.1f),
                new(() => Coast.Lighthouse(0x9C98A4), (4, 9.4f)),
                new(Coast.Ribs, (-14.5f, 9.6f), Turn: -55),
                new(() => Clutter.Rowboat(0x4E9A8A), (6.6f, 7), Turn: -40),
                new(Clutter.Stores, (-10, 7.7f), Scale: 0.8f),
                new(() => Masonry.Keg(0.7f), (-1.4f, 10)),
                new(() => Masonry.Keg(0.7f), (-0.2f, 11.4f), Turn: 30),
                new(Clutter.Signpost, (2, -5.2f)),
                new(() => Trees.Broadleaf(0xE85A2C, 3), (6.6f, 2.4f), Scale: 0.9f),
                new(() => Trees.Broadleaf(0xE85A2C, 3), (15, 1.4f), Turn: 80, Scale: 1.1f),
                new(() => Trees.Broadleaf(0xE85A2C, 3), (-15, -1), Turn: 40),
            ],
            Features =
            [
                Wildlife.Crab.At((-7, 7)),
                Wildlife.Crab.At((4.5f, 7)),
                Wildlife.Turtle.At((1, 8)),
                Wildlife.Crow.At((-3, -6)),
            ],
        };
}
