/*
 * Describes a wetland map around one road that winds in S-bends towards the castle at (10.5, 6),
 * with the building spots tucked into its loops. The spot (1, 1.5), for example, has the road
 * passing on its left, above it and on its right, so moving a bend changes what that spot faces.
 * The road plan gives no start and the theme no light, so both keep their defaults. Reeds go to
 * the shore and lily pads to the water by habitat, while huts, boat and jetty are placed by hand
 * against the lakes listed in the initializer.
 */
using static Zarvok2.Content.Area;
using static Zarvok2.Content.Habitat;

namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>One winding causeway between reed pools, below a fishers' hamlet on stilts.</summary>
    private static MapDescription Marshland() =>
        new(
            new RoadPlan(castle: (10.5f, 6), turn: 10, pan: (1.5f, 1))
                .Road(
                    (-17, 6),
                    (-12, 6.5f),
                    (-8.5f, 4),
                    (-8.5f, -1),
                    (-6, -4.5f),
                    (-2.5f, -3),
                    (-2, 2),
                    (0.5f, 5),
                    (3.5f, 3),
                    (4, -1.5f),
                    (7, -3.2f),
                    (9.4f, -0.8f)
                )
                .Spots((-11, 1), (-5.5f, -1), (1, 1.5f), (-3, 5.6f), (6.6f, -0.3f), (3.5f, 6.5f))
                .Flight((-15, 8), (-8, 3), (-3, -1), (3, 0)),
            new Theme(Ground: 0x7DB04A, Patches: 0xA3C455, Wilds: 0x3A7D52, Road: 0xE6CD94, Cliff: 0x8E8A7C)
            {
                Waters = new(Bank: 0xA3834F, Shallow: 0x5FC2B0, Deep: 0x2A8494) { Drop = 0.28f },
                Swell = 0.7f,
                Weather = [Weather.Motes(Color.Hex(0xF4FF9A))],
                Growth =
                [
                    new(seed => Trees.Willow(0x86BC48, seed), Wilds, 3.8f),
                    new(seed => Trees.Broadleaf(0x4C9A48, seed), Wilds, 5) { Clump = 2 },
                    new(seed => Trees.Dead(0x9A8468, seed), Wilds, 0.8f),
                    new(seed => Stones.Boulder(0xB4B2A6, seed).Capped(0x86AE52), Open, 1) { Clump = 3 },
                    new(seed => Plants.Bush(0x58A446, seed), Open, 2.2f) { Clump = 3 },
                    new(seed => Plants.Reeds(0xA6BE52, seed), Shore, 28) { Clump = 4 },
                    new(seed => Plants.LilyPad(0x74BC52, seed), Water, 11) { Clump = 5 },
                    new(seed => Stones.Ripple(0x7CCCC8, seed), Water, 3),
                    new(seed => Plants.Toadstool(0xD9503A, seed), Wilds, 2) { Clump = 3 },
                    new(seed => Plants.Flowers(0xFFF3C4, seed), Patches, 7) { Clump = 3 },
                    new(seed => Plants.Tuft(0x7DB04A, seed), Open, 8) { Clump = 3 },
                    new(seed => Stones.Flagstone(0xD3B77F, seed), Road, 16) { Clump = 3, Scale = 0.7f },
                    new(seed => Stones.Pebble(0xBDB4A0, seed), Roadside, 16) { Clump = 2 },
                ],
            }
        )
        {
            // The pools are fitted around the road, so check both before moving either. The small
            // one at (-5.6, 2.6) sits between the road's leg at x -8.5 and the one near x -1.5;
            // even counting its 1.7 from the centre, it spans only x -7.3 to -3.9. The river
            // starts inside the large upper lake, at (-6, 12), and runs down to the lake at
            // (-13.5, -3.5). On the way it crosses the road: at x -14.3 the first leg is at about
            // y 6.3, and the river has a point at (-14.3, 6). Both stilt huts stand in the upper
            // lake.
            Entry = () => Gateways.Thicket(seed => Trees.Willow(0x6E9E3C, seed), 0x5E8F3A),
            Lakes =
            [
                Oval((-2, 11.5f), 9, 4.2f),
                Oval((1.5f, -6.8f), 5, 2.4f),
                Oval((-13.5f, -3.5f), 4, 3),
                Oval((14.5f, -2.5f), 3, 3),
                Oval((-5.6f, 2.6f), 1.7f, 1.9f),
                Oval((6.3f, 4), 1.5f, 2.2f),
            ],
            Rivers = [Band(3, (-6, 12), (-12, 11), (-14.3f, 6), (-14.5f, -2))],
            Props =
            [
                new(Houses.StiltHut, (-1.5f, 11.3f), Turn: 12),
                new(Houses.StiltHut, (-6, 12), Turn: -25, Scale: 0.8f),
                new(() => Clutter.Rowboat(Palette.Brick), (1.2f, 9.2f), Turn: 60),
                new(() => Trees.Willow(0x9ACB4E, 4), (5.8f, 10), Scale: 1.3f),
                new(Clutter.Signpost, (-9.6f, 7.6f)),
                new(() => Clutter.Lantern(Palette.Candlelight), (11.4f, -1.6f)),
                new(() => Houses.Jetty(2.4f), (2.6f, -5.4f), Turn: 15),
                new(() => Trees.Log(Trees.Bark), (1, -2.4f), Turn: 25),
                new(() => Trees.Dead(0x9A8468), (-7.6f, 8.4f), Scale: 0.85f),
            ],
            Features =
            [
                Wildlife.Turtle.At((-0.7f, -4.2f)),
                Wildlife.Frog.At((1, 7)),
                Wildlife.DragonFly.At((-4, 9.5f)),
                Wildlife.DragonFly.At((1, -6.5f)),
            ],
        };
}
