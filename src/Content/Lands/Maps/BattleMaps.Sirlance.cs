/*
 * Assembles a night-time graveyard map from three roads that join before the castle, a dark blue
 * theme and scenery grouped with its own lights. All three roads finish through (8.6, -4.4) and
 * (11.4, -1.6), and the second and third already share (4, -4.4), so a change to this final
 * stretch belongs in each list. The first two also cross near (-1.8, 2.8). Light overrides a copy
 * of Theme.Day, including its ground colour. The flowers cast their number to Paint because
 * Glowing is a member of that type; other calls can pass the bare number.
 */
using static Zarvok2.Content.Area;
using static Zarvok2.Content.Habitat;

namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>The avenues of a graveyard: two cross at its heart, and one keeps to the wall.</summary>
    private static MapDescription Sirlance() =>
        new(
            new RoadPlan(castle: (14, 6), turn: 20, pan: (3, 2), start: (1, 1.8f))
                .Road(
                    (-21, 10),
                    (-14, 10),
                    (-8.6f, 9.6f),
                    (-7, 6.4f),
                    (-6, 3.4f),
                    (-2, 2.8f),
                    (1.6f, 2.2f),
                    (2.6f, -1),
                    (4, -4),
                    (8.6f, -4.4f),
                    (11.4f, -1.6f)
                )
                .Road(
                    (-1, 19),
                    (-0.6f, 12),
                    (-1, 7.4f),
                    (-1.6f, 2.8f),
                    (-2.6f, -1.4f),
                    (-1, -4.2f),
                    (4, -4.4f),
                    (8.6f, -4.4f),
                    (11.4f, -1.6f)
                )
                .Road(
                    (-19, 2),
                    (-14.6f, 2.4f),
                    (-12.6f, -0.6f),
                    (-11, -4),
                    (-6, -4.6f),
                    (-1, -4.4f),
                    (4, -4.4f),
                    (8.6f, -4.4f),
                    (11.4f, -1.6f)
                )
                .Spots(
                    (-10.2f, 7),
                    (-4, 6.2f),
                    (1.6f, 5.4f),
                    (-5, 0.4f),
                    (-9.2f, -1.6f),
                    (0, -1),
                    (5.4f, -1.2f),
                    (8.6f, -1.4f),
                    (-12, 4),
                    (-4.4f, 10),
                    (4.6f, 2.8f),
                    (14, -1.6f)
                )
                .Flight((-20, 6), (-8, 3), (4, 1))
                .Flight((6, 18), (6, 9), (9, 2)),
            new Theme(Ground: 0x42646C, Patches: 0x50786C, Wilds: 0x243454, Road: 0xC0BCB4, Cliff: 0x565C80)
            {
                Waters = new(Bank: 0x485068, Shallow: 0x3C6CA8, Deep: 0x24407C) { Drop = 0.25f, Foam = 0x88B0D8 },
                Light = Theme.Day with
                {
                    Key = Color.Hex(0xD4E4FF),
                    Sky = Color.Hex(0x94A4E4),
                    Ground = Color.Hex(0x9098C8),
                    Haze = Color.Hex(0x1C2858, 0.35f),
                },
                Shade = Color.Hex(0x6870B0),
                Swell = 0.4f,
                Weather = [Weather.Mist(Color.Hex(0xB0D0F0, 0.22f)), Weather.Motes(Color.Hex(0x80FFE0), 8)],
                Growth =
                [
                    new(seed => Trees.Dead(0x6C6484, seed), Wilds, 5) { Scale = 1.15f },
                    new(seed => Trees.Poplar(0x28585C, seed).Scaled(0.75f, 1, 0.75f), Wilds, 7) { Clump = 3 },
                    new(Graveyard.Headstone, Open, 9) { Clump = 3 },
                    new(seed => Plants.Bush(0x386468, seed), Wilds, 4) { Clump = 2 },
                    new(seed => Ruins.Rubble(0x8890B0, seed), Open, 1.5f) { Clump = 2, Scale = 0.7f },
                    new(seed => Plants.Flowers(((Paint)0xD0E8FF).Glowing, seed), Patches, 9) { Clump = 3 },
                    new(seed => Plants.Tuft(0x588484, seed), Open, 14) { Clump = 3 },
                    new(seed => Stones.Flagstone(0xA4A4AC, seed), Road, 34) { Clump = 4, Scale = 1.3f },
                ],
            }
        )
        {
            // Lamps and their light are separate entries. Each orange glow sits 0.4 to the side of
            // its lantern: the lantern at (-8.6, 3.4) has its glow at x -9, while the one at (1.2,
            // 8.4) is turned 180 and has it at x 1.6. Turn or move a lantern and its glow must
            // follow. The lake, the moon in the water and the blue glow with lift 0 likewise
            // belong together around (8, 2.8). The height line is level at y 15, and the second
            // road, which starts at (-1, 19), crosses it at about x -0.8. Rules returns a new
            // Map16 per call.
            Entry = () => Gateways.Archway(0x6A7090),
            Rules = () => new Map16(),
            Lakes = [Oval((8, 2.8f), 2.7f, 2.3f)],
            Heights = [LeftOf((-30, 15), (30, 15))],
            Props =
            [
                new(Graveyard.Chapel, (5.4f, 9.4f), Turn: 18, Scale: 0.92f),
                new(Graveyard.MoonInWater, (7.7f, 2.9f)),
                new(Graveyard.Crypt, (-3.6f, 11.8f), Turn: -8),
                new(Graveyard.Crypt, (-14.4f, 6.2f), Turn: -25, Scale: 0.9f),
                new(() => Graveyard.Graves(3), (-8.8f, 1.4f), Turn: -8),
                new(() => Graveyard.Graves(3, 2), (8, 6), Turn: 12),
                new(() => Graveyard.Graves(4, 1), (-9.4f, 12.2f)),
                new(() => Graveyard.Graves(2, 3), (-6.2f, -2.2f), Scale: 0.85f),
                new(() => Graveyard.Railings(4), (-6.6f, -6.9f)),
                new(() => Graveyard.Railings(4), (7, -6.9f)),
                new(() => Graveyard.Railings(5), (-9.4f, 13.8f)),
                new(() => Trees.Dead(0x6C6484, 1), (10.2f, 10), Scale: 1.3f),
                new(() => Clutter.Lantern(Palette.Candlelight), (-8.6f, 3.4f)),
                new(() => Clutter.Lantern(Palette.Candlelight), (1.2f, 8.4f), Turn: 180),
                new(() => Clutter.Lantern(Palette.Candlelight), (12, -4.4f)),
            ],
            Features =
            [
                Ambience.Glow(0x30E8C8, (4.6f, 6.6f), 4.5f),
                Ambience.Glow(0x30E8C8, (-3.4f, 10.4f), 3),
                Ambience.Glow(0x6088D0, (8, 2.8f), 3.5f, lift: 0),
                Ambience.Glow(0xFFA840, (-9, 3.4f), 3.5f),
                Ambience.Glow(0xFFA840, (1.6f, 8.4f), 3.5f),
                Ambience.Glow(0xFFA840, (11.6f, -4.4f), 3.5f),
                Wildlife.Crow.At((0, -7)),
                Wildlife.Crow.At((-12, 7.5f)),
                Wildlife.Rat.At((14, -4.5f)),
            ],
        };
}
