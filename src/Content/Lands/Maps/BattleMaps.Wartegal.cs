/*
 * Builds the description of a war camp map with three lanes that share no point: they end at (-8,
 * 2.2), (-8.6, 2.8) and (-9, 1.6), within about 1.3 of one another, so an edit to one list leaves
 * the others as they are. Waters, Lakes and Heights are not set, and no growth entry asks for a
 * water habitat. Growth builders get a seed: the spears turn by 14 + 8 * seed, so seeds 0, 1 and 2
 * give 14, 22 and 30. Stores takes no seed, which its lambda therefore discards with an
 * underscore.
 */
using static Zarvok2.Content.Area;
using static Zarvok2.Content.Habitat;

namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>Three gates of the war camp open on three lanes, which meet only at the last.</summary>
    private static MapDescription Wartegal() =>
        new(
            new RoadPlan(castle: (-15, 3), turn: -80, pan: (3, 2), start: (-1.4f, 1.5f))
                .Road((22, 3), (16, 2), (12, 4), (8, 2), (4, 3.6f), (0, 2), (-4, 3.2f), (-8, 2.2f))
                .Road((21, 12), (15, 9.6f), (10, 11), (5, 9.4f), (0, 10.6f), (-4.6f, 9), (-7, 5.6f), (-8.6f, 2.8f))
                .Road((18, -6), (13, -4), (9, -5.6f), (4, -4), (-1, -5.4f), (-5.4f, -3.8f), (-7.6f, -0.8f), (-9, 1.6f))
                .Spots(
                    (13, 6.8f),
                    (12, -0.8f),
                    (7.4f, 6),
                    (5, 0),
                    (1.6f, 6.6f),
                    (0.4f, -1.6f),
                    (-3.4f, 6),
                    (-4.4f, -0.2f),
                    (-9.8f, 7),
                    (-10, -2.4f),
                    (8.8f, -2),
                    (16.4f, 6)
                )
                .Flight((21, 7), (8, 6), (-3, 4))
                .Flight((19, -2), (8, -1), (-3, 0)),
            new Theme(Ground: 0x787C48, Patches: 0x6C5C48, Wilds: 0x484C44, Road: 0xD0BC94, Cliff: 0x74645C)
            {
                Light = Theme.Day with
                {
                    Key = Color.Hex(0xFFE8C4),
                    Sky = Color.Hex(0xA8B4D4),
                    Brightness = 1.1f,
                    Haze = Color.Hex(0x8C3828, 0.2f),
                },
                Shade = Color.Hex(0x84749C),
                Swell = 0.2f,
                Weather = [Weather.Mist(Color.Hex(0x30242C, 0.22f), height: 3), Weather.Motes(Color.Hex(0xFF8830), 12)],
                Growth =
                [
                    new(WarCamp.Tent, Wilds, 10) { Clump = 2 },
                    new(seed => Trees.Dead(0x4C3C38, seed), Wilds, 2),
                    new(WarCamp.Barricade, Open, 3) { Scale = 0.85f },
                    new(_ => Clutter.Stores(), Wilds, 2),
                    new(seed => Trees.Stump(0x6C4C34, seed), Open, 3) { Clump = 2, Scale = 0.8f },
                    new(seed => Stones.Boulder(0x847870, seed), Open, 1.6f) { Clump = 3, Scale = 0.7f },
                    new(seed => Arsenal.Spear(Palette.Steel, 1).Turned(14 + 8 * seed).Up(0.2f), Open, 4) { Clump = 2 },
                    new(
                        seed =>
                            Arsenal.RoundShield(Palette.Crimson, Palette.Iron, 0.3f).Turned(-70 + 8 * seed).Up(0.1f),
                        Roadside,
                        4
                    ),
                    new(seed => Plants.Tuft(0x9C9448, seed), Open, 14) { Clump = 3 },
                    new(seed => Stones.Flagstone(0xB4946C, seed), Road, 24) { Clump = 3, Scale = 0.9f },
                ],
            }
        )
        {
            // Each gate stands on the opening leg of a lane and must move with it: the second lane
            // goes from (21, 12) to (15, 9.6), so at x = 19 it is at y = 11.2, the first gate's
            // place. A campfire's glow and smoke are separate features at its coordinates, (-2,
            // -1.2) and (6.6, 11.6), so change all three together. C# does not fill in optional
            // parameters for a method passed by name, so calls that lean on a default, such as
            // Tent(), stay in lambdas. The gateway repeats the theme's Patches colour as a
            // literal.
            Entry = () => Gateways.Stockade(0x8A5A36, 0x6C5C48),
            Props =
            [
                new(WarCamp.GreatTent, (-9.4f, 10.6f), Turn: -12, Scale: 0.95f),
                new(() => WarCamp.Palisade(7.6f), (-1.4f, 12.8f), Turn: -3),
                new(() => WarCamp.Palisade(11), (9.8f, 13), Turn: -5),
                new(() => WarCamp.Palisade(10), (-17.4f, 11.4f), Turn: -14),
                new(() => WarCamp.Palisade(9, 1.5f), (-6.8f, -7.2f), Turn: 12),
                new(() => WarCamp.Palisade(10, 1.4f), (4.4f, -7.8f), Turn: -2),
                new(() => WarCamp.Palisade(3.4f), (17.8f, -2), Turn: 105),
                new(() => WarCamp.Palisade(3.6f), (19, 6.8f), Turn: 100),
                new(WarCamp.Watchtower, (4, 11.6f), Scale: 0.85f),
                new(WarCamp.Gate, (19, 11.2f), Turn: 65),
                new(WarCamp.Gate, (18.4f, 2.2f), Turn: 80),
                new(WarCamp.Gate, (16, -5.2f), Turn: 110),
                new(() => WarCamp.Standard(1), (-1.6f, -8.2f), Scale: 0.8f),
                new(WarCamp.Catapult, (-13.4f, -3.8f), Turn: -110),
                new(WarCamp.Catapult, (9.8f, 7.4f), Turn: 70, Scale: 0.8f),
                new(() => WarCamp.Tent(1), (-1, 6.4f), Turn: 10, Scale: 0.85f),
                new(() => WarCamp.Standard(), (-13, 10.2f)),
                new(() => WarCamp.Standard(1), (-5.8f, 11)),
                new(() => WarCamp.Standard(), (4.4f, 5.8f), Scale: 0.85f),
                new(() => WarCamp.Tent(), (9, -0.2f), Turn: -15, Scale: 0.7f),
                new(() => WarCamp.Barricade(), (4.2f, -1.8f), Turn: 10),
                new(Clutter.Campfire, (-2, -1.2f), Scale: 1.3f),
                new(Clutter.Campfire, (6.6f, 11.6f), Scale: 1.2f),
            ],
            Features =
            [
                Ambience.Glow(0xFF8030, (-2, -1.2f), 4),
                Ambience.Glow(0xFF8030, (-9, 8.2f), 4),
                Ambience.Glow(0xFF8030, (6.6f, 11.6f), 4),
                Ambience.Smoke(0x54484C, (-2, -1.2f), 0.5f, lift: 0.9f),
                Ambience.Smoke(0x54484C, (6.6f, 11.6f), 0.8f, lift: 0.9f),
                Wildlife.Chicken.At((-12, 8)),
                Wildlife.Rat.At((-12, -6)),
                Wildlife.Crow.At((-9, -4.5f)),
            ],
        };
}
