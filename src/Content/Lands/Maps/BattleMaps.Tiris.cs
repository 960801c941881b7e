/*
 * Builds the description of a battle map as plain data: a road plan, a colour and scenery theme,
 * then the fixed pieces set in the object initializer, in that order. Both roads list the point
 * (6.6, 1.2), which is what makes them cross there, so moving the crossing means changing it in
 * both lists. From it one road runs below the lake through (-0.5, -4.4) and the other above it
 * through (0.5, 7.2). Growth lambdas take a seed from their caller, so one entry can yield varied
 * pieces. Nothing is cached here: each call builds a new description.
 */
using static Zarvok2.Content.Area;
using static Zarvok2.Content.Habitat;

namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>Two caravan trails cross, and pass either side of an oasis.</summary>
    private static MapDescription Tiris() =>
        new(
            new RoadPlan(castle: (-12.5f, 3.5f), turn: -60, pan: (2, 1.5f))
                .Road((20, 9), (13.5f, 8), (9, 5), (6.6f, 1.2f), (4, -2.6f), (-0.5f, -4.4f), (-4.5f, -3.2f), (-6.6f, 0))
                .Road(
                    (16, -5.5f),
                    (11.5f, -3.8f),
                    (8.8f, -1),
                    (6.6f, 1.2f),
                    (4.2f, 4.6f),
                    (0.5f, 7.2f),
                    (-3.6f, 6.4f),
                    (-5.4f, 3.2f),
                    (-6.8f, 1)
                )
                .Spots(
                    (10.3f, 1.2f),
                    (6.6f, 5.6f),
                    (7, -3),
                    (3, 1.2f),
                    (-3.3f, 0.8f),
                    (-2.6f, 9.4f),
                    (0.5f, -1.8f),
                    (-7.6f, -3.4f),
                    (12.5f, 5)
                )
                .Flight((18, 3), (8, 1), (0, 1))
                .Flight((5, 16), (1, 7), (-4, 3)),
            new Theme(Ground: 0xDCA85C, Patches: 0xE8BE70, Wilds: 0xD89650, Road: 0xF6E2B4, Cliff: 0xC8804E)
            {
                Waters = new(Bank: 0x9CB050, Shallow: 0x52D6CC, Deep: 0x1FA0BC) { Drop = 0.2f },
                Light = Theme.Day with { Sky = Color.Hex(0xB4B8D4), Haze = Color.Hex(0xFFE8BC, 0.35f) },
                Shade = Color.Hex(0xAC90A8),
                Swell = 2.6f,
                Growth =
                [
                    new(seed => Trees.Palm(0x4FA648, seed), Shore, 16) { Scale = 0.85f },
                    new(seed => Stones.Crag(0xCC8A58, seed), Wilds, 1) { Scale = 0.8f },
                    new(seed => Plants.Cactus(0x62A456, seed), Wilds, 2.6f) { Clump = 2 },
                    new(seed => Stones.Ribcage(Palette.Ivory, seed), Open, 0.25f),
                    new(seed => Ruins.BrokenColumn(0xE8C890, seed), Open, 0.4f) { Clump = 2, Scale = 0.8f },
                    new(seed => Stones.Boulder(0xD09460, seed), Open, 1.4f) { Clump = 3 },
                    new(seed => Plants.Fern(0x62B048, seed), Shore, 50) { Clump = 2 },
                    new(seed => Plants.Reeds(0x8CBC4C, seed), Shore, 20) { Scale = 0.7f },
                    new(seed => Monuments.Urn(0xC0603A, seed), Roadside, 1.5f) { Clump = 2 },
                    new(seed => Plants.Tuft(0xB8A050, seed), Open, 4) { Clump = 3 },
                    new(seed => Stones.Flagstone(0xEBD4A0, seed), Road, 18) { Clump = 4 },
                    new(seed => Stones.Pebble(0xD09C68, seed), Open, 5) { Clump = 3 },
                ],
            }
        )
        {
            // The gateway repeats the theme's Cliff and Patches colours as literals, so a change
            // to either must be made here too. The green plot encloses the first lake, 4.4 by 3.6
            // against 3 by 2.4 with nearly the same centre, which leaves a rim of it round the
            // water; the two smallest palms and the dragonfly take their places from that lake and
            // should move with it. Props are lambdas, so no model is built until one is called.
            // The palms all pass seed 1 and so differ just in position, Turn and Scale.
            Entry = () => Gateways.Cave(0xC8804E, 0xE8BE70),
            Lakes = [Oval((-0.2f, 3.2f), 3, 2.4f), Oval((7, -7.4f), 4, 2)],
            Heights = [Oval((-17, 14), 9, 4.5f), Oval((19, 15), 7, 4), Oval((-16, -6.5f), 5, 3.5f)],
            Plots = [new(Oval((-0.2f, 2.8f), 4.4f, 3.6f), 0xA4BC58)],
            Props =
            [
                new(() => Monuments.Pyramid(0xD8985C), (3.8f, 10.8f), Turn: 22, Scale: 0.76f),
                new(() => Monuments.Tomb(0xDCA468), (-7, 10.4f), Turn: -20),
                new(() => Monuments.Tomb(0xDCA468), (-2.6f, 13)),
                new(() => Monuments.Tomb(0xDCA468), (14.6f, 0.8f), Turn: 35),
                new(() => Ruins.Obelisk(0xC87850, Palette.Gold), (8, 8.8f), Scale: 0.85f),
                new(() => Ruins.Obelisk(0xC87850, Palette.Gold), (-0.2f, 9.6f), Scale: 0.7f),
                new(() => Trees.Palm(0x4FA648, 1), (-2.2f, 2.6f), Turn: 180, Scale: 0.6f),
                new(() => Trees.Palm(0x4FA648, 1), (1.6f, 2.8f), Turn: 20, Scale: 0.55f),
                new(() => Trees.Palm(0x4FA648, 1), (-4.8f, 11.6f), Turn: 20, Scale: 0.9f),
                new(() => Trees.Palm(0x4FA648, 1), (-10, 8.6f), Turn: 160),
                new(() => Trees.Palm(0x4FA648, 1), (15.6f, 3.4f), Turn: 90, Scale: 0.8f),
                new(() => Trees.Palm(0x4FA648, 1), (2.6f, -7.4f), Scale: 0.8f),
                new(() => Trees.Palm(0x4FA648, 1), (-12.6f, -3.4f), Turn: 200, Scale: 0.9f),
                new(() => Houses.Tent(0xD8503A), (-10.6f, -4.4f), Turn: -35, Scale: 0.85f),
            ],
            Features =
            [
                Wildlife.Scorpion.At((-6, -5.5f)),
                Wildlife.Scorpion.At((8.5f, 10.5f)),
                Wildlife.DragonFly.At((-1, 4)),
            ],
        };
}
