/*
 * Sets up a farm map on a single road that runs west, turns back east and then west again to end
 * at (-5, 0.4), short of the castle at (-11.5, 3). The building spots lie between these passes and
 * can face two at once: at x 8.5 the upper pass is at about y 9.3 and the middle one at 3.7, and
 * the spot at y 6.6 is nearly halfway. Straightening a pass upsets that balance. The theme leaves
 * its waters at the default and alters a copy of Theme.Day. The initializer then lays the fields
 * and fills them with crops.
 */
using static Zarvok2.Content.Area;
using static Zarvok2.Content.Habitat;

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
            new Theme(Ground: 0xAEB050, Patches: 0xB0A070, Wilds: 0x7C7A52, Road: 0xE8D6A8, Cliff: 0xA89C8A)
            {
                Light = Theme.Day with
                {
                    Key = Color.Hex(0xFFF0A8),
                    Sky = Color.Hex(0xB4BCD0),
                    Haze = Color.Hex(0xFFF0B0, 0.4f),
                },
                Shade = Color.Hex(0x9890B0),
                Swell = 1.6f,
                CliffHeight = 1.2f,
                Weather = [Weather.Motes(Color.Hex(0xFFF6C0), 6)],
                Growth =
                [
                    new(seed => Trees.Birch(0xB9C648, seed), Wilds, 5) { Clump = 3 },
                    new(seed => Trees.Broadleaf(0x7FA23E, seed), Wilds, 3),
                    new(seed => Stones.Boulder(0xB8B0A4, seed), Open, 1) { Clump = 3 },
                    new(seed => Plants.BerryBush(0x6F943C, 0xFFD83A, seed), Open, 1.5f) { Clump = 2 },
                    new(seed => Plants.Heath(0xB45CC0, seed), Patches, 42) { Clump = 6 },
                    new(seed => Plants.Heath(0xD884C8, seed), Wilds, 9) { Clump = 5 },
                    new(seed => Plants.Reeds(0xC4BC58, seed), Shore, 25) { Clump = 3 },
                    new(seed => Plants.Tuft(0xC2BC5A, seed), Open, 18) { Clump = 3 },
                    new(seed => Stones.Flagstone(0xDDC488, seed), Road, 14) { Clump = 3, Scale = 0.7f },
                    new(seed => Stones.Pebble(0xC4BAA4, seed), Roadside, 12) { Clump = 2 },
                ],
            }
        )
        {
            // Each of the four oblong plots is a field, and the crop with the same centre grows on
            // it. Where the field is turned, by -8 or 12, the crop repeats the angle, because
            // nothing links the two entries and the rows would otherwise lie askew on the soil.
            // Three fields also have a fence just past one edge, such as (6, 11.1) beside the
            // field at (6, 12.9). The windmill is split in the same way: the tower is a prop and
            // the sails are a feature, both at (-4.4, 6.6) with turn -12, and the sails come off
            // the tower if only one moves.
            Entry = () => Gateways.Thicket(seed => Trees.Broadleaf(0x7FA23E, seed), 0x76983A),
            Lakes = [Oval((14.5f, -4), 3, 2.4f)],
            Heights = [Oval((-19, 13), 6, 4)],
            Plots =
            [
                new(Oblong((-9.3f, -3.9f), 6.4f, 3.8f, -8), 0xD8AE4A),
                new(Oblong((6, 12.9f), 8.4f, 3.2f), 0xD8AE4A),
                new(Oblong((0.7f, 1.9f), 3.6f, 2.6f, 12), 0x96683E),
                new(Oblong((14.6f, 5.6f), 4.2f, 3.4f), 0x96683E),
                new(Oval((-3, 9.5f), 4.5f, 2.8f), 0xD2BC80),
            ],
            Props =
            [
                new(Mills.Windmill, (-4.4f, 6.6f), Turn: -12),
                new(() => Houses.Barn(0xB9503A, 0x7A6A66), (-0.6f, 11.4f), Turn: 20),
                new(() => Houses.Cottage(Houses.Thatch), (-8, 11.2f), Turn: -25),
                new(
                    () => Clutter.Crop(seed => Plants.Tuft(0xF2C84E, seed).Scaled(1.9f), 12, 4, 0.48f),
                    (-9.3f, -3.9f),
                    Turn: -8
                ),
                new(() => Clutter.Crop(seed => Plants.Tuft(0xF2C84E, seed).Scaled(1.9f), 15, 3, 0.52f), (6, 12.9f)),
                new(
                    () => Clutter.Crop(seed => Plants.Bush(0x86C060, seed).Scaled(0.42f), 5, 3),
                    (0.7f, 1.9f),
                    Turn: 12
                ),
                new(() => Clutter.Crop(seed => Stones.Boulder(0xF08A2A, seed).Scaled(0.5f), 4, 3, 0.9f), (14.6f, 5.6f)),
                new(() => Masonry.Fence(Palette.Timber, 6, 0.6f), (-9.6f, -1.6f), Turn: -8),
                new(() => Masonry.Fence(Palette.Timber, 6, 0.6f), (6, 11.1f)),
                new(() => Masonry.Fence(Palette.Timber, 4, 0.6f), (14.6f, 3.6f)),
                new(() => Clutter.Haystack(1), (-1.6f, 7.8f)),
                new(() => Clutter.Haystack(1), (-0.4f, 8.4f), Scale: 0.7f),
                new(() => Clutter.Haystack(1), (-5.2f, -5.4f), Scale: 0.9f),
                new(() => Clutter.Cart(Clutter.Haystack(2).Scaled(0.7f, 0.5f, 1)), (-3.6f, 10.6f), Turn: -60),
            ],
            Features =
            [
                new(Mills.Sails, (-4.4f, 6.6f), Turn: -12),
                Wildlife.Sheep.At((-1, -6)),
                Wildlife.Sheep.At((3, -6)),
                Wildlife.Chicken.At((1.2f, 9.3f)),
                Wildlife.Butterfly.At((10, 5)),
            ],
        };
}
