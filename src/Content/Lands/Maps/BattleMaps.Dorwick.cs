/*
 * Lays out the town map, where two roads enter as one, pass on either side of a square and come
 * out side by side. Both Road lists begin with the same four points, up to (-10.8, 2), and an edit
 * to one of these must be made in both or the shared street splits early. Near the middle one
 * branch reaches 8.4 and the other -4.7, which leaves room between them for the square and four of
 * the spots. The ends, (6.6, 0.6) and (6.4, -0.6), are about 1.2 apart, not identical. The Theme
 * colours the ground, and the initializer adds the buildings.
 */
using static Zarvok2.Content.Area;
using static Zarvok2.Content.Habitat;

namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>The high street parts around the market square and meets again before the gate.</summary>
    private static MapDescription Dorwick() =>
        new(
            new RoadPlan(castle: (13, 3.5f), turn: 55, pan: (1.5f, 1), start: (1, 0))
                .Road(
                    (-16, 15),
                    (-13.5f, 10),
                    (-13.2f, 5),
                    (-10.8f, 2),
                    (-8, 3.6f),
                    (-6.5f, 7),
                    (-2, 8.4f),
                    (2.8f, 7),
                    (4.6f, 3.4f),
                    (6.6f, 0.6f)
                )
                .Road(
                    (-16, 15),
                    (-13.5f, 10),
                    (-13.2f, 5),
                    (-10.8f, 2),
                    (-9, -1.4f),
                    (-6.4f, -4),
                    (-1.5f, -4.7f),
                    (3, -3.6f),
                    (6.4f, -0.6f)
                )
                .Spots(
                    (-10.3f, 6),
                    (-6, 0.5f),
                    (2.6f, 0.2f),
                    (-12.3f, -0.8f),
                    (-3, 5.6f),
                    (-1.5f, -2.2f),
                    (7, 5.5f),
                    (7.5f, -3.2f)
                )
                .Flight((-16, -2), (-8, 1), (0, 2)),
            new Theme(Ground: 0x82A24E, Patches: 0xA0AC52, Wilds: 0x56683F, Road: 0xDCCCA4, Cliff: 0x9A8680)
            {
                Light = Theme.Day with
                {
                    KeyDirection = new(-0.8f, 0.56f, -0.34f),
                    Key = Color.Hex(0xFFC478),
                    Sky = Color.Hex(0xB4ACC8),
                    Brightness = 1.2f,
                    Haze = Color.Hex(0xFF9A5A, 0.36f),
                },
                Shade = Color.Hex(0x8478B4),
                Swell = 0.6f,
                Weather = [Weather.Motes(Color.Hex(0xFFC860))],
                Growth =
                [
                    new(seed => Trees.Poplar(0x5E8E44, seed), Wilds, 4) { Clump = 2, Scale = 0.85f },
                    new(seed => Trees.Broadleaf(0x7A9E40, seed), Wilds, 6),
                    new(seed => Plants.BerryBush(0x5C9442, 0xF05A6A, seed), Open, 3.5f) { Clump = 3 },
                    new(seed => Plants.Flowers(0xFFD0D8, seed), Patches, 12) { Clump = 3 },
                    new(seed => Plants.Tuft(0x9CAA50, seed), Open, 14) { Clump = 3 },
                    new(seed => Stones.Flagstone(0xC8B690, seed), Road, 50) { Clump = 5 },
                    new(seed => Stones.Flagstone(0xE8DCB8, seed), Road, 40) { Clump = 3 },
                ],
            }
        )
        {
            // The plot paves the square and is centred at (-1.8, 1.8), with the fountain at (-1.8,
            // 1.4) and the stalls about 2.6 to its left and 2.8 to its right, turned by -30 and
            // 30; shift these as a group. The houses have fixed places because growth is scattered
            // by habitat and can't line a street. Check a house against both roads before moving
            // it, since each branch has its own neighbours. The map sets no Waters, Lakes or
            // Heights, and its Growth accordingly names no Water, Shore or CliffFoot habitat; a
            // lake added here would take its colours from the Theme's defaults.
            Plots = [new(Oval((-1.8f, 1.8f), 5, 3.4f), 0xC0B49A)],
            Props =
            [
                new(() => Market.TownHall(0xB8483A), (-8.9f, 9.7f), Turn: -12, Scale: 0.88f),
                new(Market.Fountain, (-1.8f, 1.4f)),
                new(() => Market.Stall(Palette.Crimson, 0xF0A030), (-4.4f, 3), Turn: -30),
                new(() => Market.Stall(0x3E9A6A, 0xE0483A), (1, 3.6f), Turn: 30),
                new(() => Houses.Cottage(0xC86A3A, storeys: 2), (-3.6f, 11.8f), Turn: -5, Scale: 0.9f),
                new(() => Houses.Cottage(0xC86A3A, storeys: 2), (13.6f, 11), Turn: 20, Scale: 0.9f),
                new(() => Houses.Cottage(0xC86A3A, storeys: 2), (-16.6f, 3.4f), Turn: -70, Scale: 0.9f),
                new(() => Houses.Cottage(0x8A5A78), (-0.4f, 12), Turn: 85),
                new(() => Houses.Cottage(0x8A5A78), (6.2f, 9.4f), Turn: 35),
                new(() => Houses.Cottage(0x8A5A78), (-11.2f, -5.6f), Turn: -40, Scale: 0.9f),
                new(() => Houses.Cottage(0x8A5A78), (-17.6f, 9), Turn: -60),
                new(() => Houses.Cottage(0xB8483A), (3.2f, 11.4f), Turn: 15),
                new(() => Houses.Cottage(0xB8483A), (9.6f, 11.6f), Turn: 80),
                new(() => Houses.Cottage(0xB8483A), (11.6f, -5), Turn: 50, Scale: 0.9f),
                new(() => Houses.Cottage(0xB8483A), (15.6f, -2.4f), Turn: 20),
                new(() => Houses.Cottage(Houses.Thatch), (-15, -2.2f), Turn: -30),
                new(() => Clutter.Well(0xB8483A), (9, 6.6f), Turn: 70),
                new(Clutter.Stores, (-0.4f, 4.8f), Scale: 0.8f),
                new(Clutter.Stores, (-9.6f, -4.6f), Turn: 40),
                new(Clutter.Stores, (9.4f, -5.2f)),
                new(() => Clutter.Lantern(Palette.Candlelight), (-11.4f, 8), Turn: 180),
                new(() => Clutter.Lantern(Palette.Candlelight), (4.6f, 7.4f)),
                new(() => Clutter.Lantern(Palette.Candlelight), (-8.2f, -4.6f), Turn: 180),
                new(() => Clutter.Lantern(Palette.Candlelight), (10, -1.2f)),
            ],
            Features =
            [
                Wildlife.Chicken.At((5.5f, -5.5f)),
                Wildlife.Chicken.At((0.5f, 2)),
                Wildlife.Rat.At((-7.5f, -6)),
            ],
        };
}
