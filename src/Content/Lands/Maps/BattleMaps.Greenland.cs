/*
 * Describes the crystal map, whose main road makes a full loop and passes through the same point
 * twice. That point, (-2.6, -0.4), is the fourth and the eleventh of the first Road list, and the
 * six points between are the loop. The second road reaches it as its sixth point and goes straight
 * on, sharing the last four points, so moving the crossing means editing three entries. The Theme
 * scatters crystals and blossom by habitat, and the initializer puts the great crystal inside the
 * loop. As on any map built this way, a change to the road must be checked against spots, plots
 * and props.
 */
using static Zarvok2.Content.Area;
using static Zarvok2.Content.Habitat;

namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>The road loops right round the great crystal and crosses itself; a side track skips the loop.</summary>
    private static MapDescription Greenland() =>
        new(
            new RoadPlan(castle: (12, 5), turn: 25, pan: (2, 1.5f))
                .Road(
                    (-17, -3),
                    (-11.5f, -3.8f),
                    (-6.5f, -2.6f),
                    (-2.6f, -0.4f),
                    (1.4f, 2.4f),
                    (2.6f, 6.6f),
                    (-0.2f, 10),
                    (-5.4f, 10.2f),
                    (-8.4f, 6.8f),
                    (-7, 2.6f),
                    (-2.6f, -0.4f),
                    (2, -3.4f),
                    (6.5f, -3.8f),
                    (9.2f, -1.4f)
                )
                .Road(
                    (-20, 11.5f),
                    (-15, 10),
                    (-12.5f, 6),
                    (-10.4f, 3.6f),
                    (-7, 2.2f),
                    (-2.6f, -0.4f),
                    (2, -3.4f),
                    (6.5f, -3.8f),
                    (9.2f, -1.4f)
                )
                .Spots(
                    (-8, -0.2f),
                    (-2.6f, 2.6f),
                    (2, -0.4f),
                    (-2.4f, -3.6f),
                    (-11.3f, 8),
                    (6.3f, -1),
                    (5, 6),
                    (-13, 2.4f),
                    (-13, -1)
                )
                .Flight((-17, 4), (-7, 1), (3, 0))
                .Flight((-2, 17), (1, 8), (5, 2)),
            new Theme(Ground: 0x62B060, Patches: 0x90C866, Wilds: 0x369478, Road: 0xEEDCA8, Cliff: 0x9A94B8)
            {
                Waters = new(Bank: 0xB8B0A0, Shallow: 0x7ADCE4, Deep: 0x48A4DC) { Drop = 0.25f },
                Light = Theme.Day with { Haze = Color.Hex(0xE8E0FF, 0.32f) },
                Swell = 1.6f,
                CliffHeight = 1.3f,
                Weather = [Weather.Motes(Color.Hex(0xC8F4FF)) with { Shape = ParticleShape.Spark }],
                Growth =
                [
                    new(seed => Trees.Broadleaf(0xF8A8CC, seed), Wilds, 7),
                    new(seed => Trees.Birch(0x8CD060, seed), Wilds, 2.6f) { Clump = 2 },
                    new(seed => Stones.Crystals(0x58D8F0, seed), CliffFoot, 14) { Scale = 1.3f },
                    new(seed => Stones.Crystals(0xC880F4, seed), Wilds, 4) { Clump = 2, Scale = 1.4f },
                    new(seed => Stones.Crystals(0x58D8F0, seed), Open, 4) { Clump = 2, Scale = 0.85f },
                    new(seed => Stones.Boulder(0xC4C0D4, seed), Open, 1) { Clump = 3 },
                    new(seed => Plants.BerryBush(0x58B058, 0xFFFFFF, seed), Open, 2) { Clump = 2 },
                    new(seed => Plants.LilyPad(0x7CCC62, seed), Water, 6) { Clump = 3 },
                    new(seed => Plants.Flowers(0xFFE458, seed), Patches, 16) { Clump = 5 },
                    new(seed => Plants.Flowers(0xFFFFFF, seed), Open, 5) { Clump = 4 },
                    new(seed => Plants.Flowers(0xF078B0, seed), Wilds, 8) { Clump = 5 },
                    new(seed => Plants.Tuft(0x8CCC5C, seed), Open, 16) { Clump = 3 },
                    new(seed => Stones.Flagstone(0xDECA94, seed), Road, 14) { Clump = 3, Scale = 0.7f },
                ],
            }
        )
        {
            // The loop spans -8.4 to 2.6 on the first axis, whose middle is (-8.4 + 2.6) / 2 =
            // -2.9, and that is where both the plot and the great crystal are centred. Reshaping
            // the loop means working this out again, and a larger plot would soon reach the road.
            // The hand-placed crystals and pink trees all pass 1 where Growth passes its changing
            // seed, so Turn and Scale are what set the copies apart. Their colours, 0xC880F4 and
            // 0xF8A8CC, repeat those of the Growth entries and need changing in both places if
            // placed and scattered ones are to match.
            Entry = () => Gateways.Thicket(seed => Trees.Broadleaf(0x48A05A, seed), 0x3E9458),
            Lakes = [Oval((-3, -7.6f), 5, 2.4f)],
            Heights = [Oval((7, 14.5f), 7, 4), Oval((-10, 16), 6, 3.5f), Oval((16, -4), 4.5f, 4)],
            Plots = [new(Oval((-2.9f, 6), 2.8f, 2.4f), 0x8CD4B4)],
            Props =
            [
                new(() => Monuments.GreatCrystal(0x48D0F4, 0xC078F4, 0xC4C0D4), (-2.9f, 5.7f), Scale: 1.1f),
                new(() => Stones.Crystals(0xC880F4, 1), (6.2f, 2.4f), Scale: 1.4f),
                new(() => Stones.Crystals(0xC880F4, 1), (-10.6f, -6.2f), Turn: 70, Scale: 1.3f),
                new(() => Stones.Crystals(0xC880F4, 1), (4.6f, -6.4f), Turn: 30, Scale: 1.2f),
                new(() => Trees.Broadleaf(0xF8A8CC, 1), (6.6f, 8.6f)),
                new(() => Trees.Broadleaf(0xF8A8CC, 1), (-15.6f, 4), Turn: 50),
                new(() => Trees.Broadleaf(0xF8A8CC, 1), (12.4f, -3.4f), Turn: 90, Scale: 0.9f),
            ],
            Features =
            [
                Wildlife.Deer.At((-6.5f, -5)),
                Wildlife.Hare.At((6.5f, -6.5f)),
                Wildlife.Butterfly.At((3, -4)),
                Wildlife.Butterfly.At((-11, 4)),
            ],
        };
}
