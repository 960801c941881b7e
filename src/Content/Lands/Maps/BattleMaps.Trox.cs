/*
 * Builds the description of a mine map in which three roads join one after another before the
 * castle. The first and third share their last four points, from (-2.4, 0.8) on, and the second
 * runs in beside them at (0, -2.8) and shares the last two, (3.6, -3.6) and (6.8, -1.8). A shared
 * point is repeated in each list rather than held in one place, so edit the copies together or the
 * lanes come apart. The road plan and theme are constructor arguments, evaluated before the
 * initializer below them adds the lakes, heights and props.
 */
using static Zarvok2.Content.Area;
using static Zarvok2.Content.Habitat;

namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>Three galleries run out of the mountain and meet at the ore yard.</summary>
    private static MapDescription Trox() =>
        new(
            new RoadPlan(castle: (13, 2.5f), turn: 55, pan: (2.5f, 1.5f), start: (1.5f, 0))
                .Road(
                    (-9, 17),
                    (-9, 11.5f),
                    (-11, 7.6f),
                    (-8.6f, 4.4f),
                    (-4.6f, 3.4f),
                    (-2.4f, 0.8f),
                    (0, -2.4f),
                    (3.6f, -3.6f),
                    (6.8f, -1.8f)
                )
                .Road(
                    (-19, 2.5f),
                    (-14, 1.6f),
                    (-11.6f, -2),
                    (-8, -3.6f),
                    (-4.4f, -3.4f),
                    (0, -2.8f),
                    (3.6f, -3.6f),
                    (6.8f, -1.8f)
                )
                .Road(
                    (10, 17),
                    (7.6f, 11),
                    (4, 8.6f),
                    (-0.6f, 8.6f),
                    (-3, 6),
                    (-3.2f, 3),
                    (-2.4f, 0.8f),
                    (0, -2.4f),
                    (3.6f, -3.6f),
                    (6.8f, -1.8f)
                )
                .Spots(
                    (-6.6f, 7),
                    (-5.6f, 0),
                    (0, 4.8f),
                    (2, 0),
                    (-9.6f, 1),
                    (4, 6),
                    (-13.4f, 5.4f),
                    (5.6f, 1.2f),
                    (-2, -5.4f),
                    (7.6f, -4.6f)
                )
                .Flight((-18, 8), (-8, 3), (2, 1))
                .Flight((0, 17), (0, 8), (4, 2)),
            new Theme(Ground: 0x8E7458, Patches: 0x728456, Wilds: 0x5C5060, Road: 0xE4CC9C, Cliff: 0x8C7C8C)
            {
                Waters = new(Bank: 0x5C4A58, Shallow: ((Paint)0x58C878).Glowing, Deep: ((Paint)0x1E7868).Glowing)
                {
                    // Both water colours glow while the bank does not. A bare hex literal is an
                    // int, which converts to Paint by itself for Bank but has no Glowing member,
                    // so Shallow and Deep must be cast before Glowing can be read. Without the
                    // cast the line does not compile.
                    Drop = 1,
                },
                Light = Theme.Day with
                {
                    Key = Color.Hex(0xFFE4B0),
                    Sky = Color.Hex(0xA0A8D8),
                    Brightness = 1.1f,
                    Haze = Color.Hex(0x2A1E40, 0.3f),
                },
                Shade = Color.Hex(0x7C74A8),
                Swell = 0.4f,
                CliffHeight = 1.6f,
                Weather = [Weather.Motes(Color.Hex(0xA8FFB0), 6)],
                Growth =
                [
                    new(seed => Stones.Crag(0x86707A, seed), Wilds, 1.2f) { Scale = 0.8f },
                    new(seed => Diggings.Stalagmite(0x927A80, seed), Wilds, 4) { Clump = 3 },
                    new(seed => Stones.Crystals(0xFFB83A, seed), CliffFoot, 13) { Scale = 0.8f },
                    new(seed => Plants.Toadstool(((Paint)0x62E8C0).Glowing, seed), Wilds, 4)
                    {
                        // Clump and Scale are set after the constructor has taken the lambda,
                        // habitat and figure, so an entry that omits them keeps the defaults. The
                        // Patches toadstools below do so for Scale, and they pass a plain colour
                        // where this entry passes a glowing one.
                        Clump = 4,
                        Scale = 1.3f,
                    },
                    new(seed => Stones.Boulder(0x927E80, seed), Open, 2.4f) { Clump = 3 },
                    new(seed => Diggings.EggSacs(seed), CliffFoot, 7) { Clump = 2 },
                    new(seed => Plants.Toadstool(0xB868D8, seed), Patches, 8) { Clump = 3 },
                    new(seed => Stones.Pebble(0xA08C84, seed), Open, 14) { Clump = 3 },
                    new(seed => Stones.Flagstone(0xC0A078, seed), Road, 20) { Clump = 3, Scale = 0.7f },
                ],
            }
        )
        {
            // The three mine mouths stand on the roads' opening legs and must move with them. The
            // third road falls from (10, 17) to (7.6, 11), so at y = 12 it is at x = 8, where the
            // second mouth is placed. The line given to LeftOf rises from 12.2 to 13.6 and is at
            // about 12.7 for x = -9 and 13.1 for x = 8, which puts both upper mouths just short of
            // it. Headframe and Stores are passed by name because they need no arguments; the
            // other builders are wrapped in lambdas that fix theirs.
            Entry = () => Gateways.Cave(0x6C5E70, 0x728456),
            Lakes = [Oval((-7, -7.6f), 5, 2), Oval((13, -4.6f), 3.4f, 2.4f)],
            Heights =
            [
                LeftOf((-30, 12.2f), (30, 13.6f)),
                Oval((-18.5f, 8), 5, 5),
                Oval((19, 10), 7, 5),
                Oval((-17, -5), 5, 4),
                Oval((3, -10.4f), 6, 3.4f),
            ],
            Props =
            [
                new(() => Diggings.MineMouth(0x86707A), (-9, 12), Scale: 0.9f),
                new(() => Diggings.MineMouth(0x86707A), (8, 12), Turn: 20, Scale: 0.9f),
                new(() => Diggings.MineMouth(0x86707A), (-15.4f, 1.9f), Turn: -75, Scale: 0.9f),
                new(Diggings.Headframe, (-3.8f, 10.8f), Turn: -5, Scale: 0.8f),
                new(() => Diggings.OreLine(Palette.Gold), (2, 11.2f), Turn: -10),
                new(() => Diggings.OreLine(Palette.Gold), (8, 4.4f), Turn: -60),
                new(() => Diggings.Web(0x927A80), (-14, 9), Turn: -20),
                new(() => Diggings.Web(0x927A80), (11.6f, 9.4f), Turn: 15, Scale: 1.2f),
                new(() => Diggings.Web(0x927A80), (-11.6f, -5.4f), Turn: -15),
                new(() => Diggings.Web(0x927A80), (3.6f, -6.6f), Scale: 0.8f),
                new(() => Clutter.Lantern(Palette.Candlelight), (-11.8f, 11.2f)),
                new(() => Clutter.Lantern(Palette.Candlelight), (4.6f, 11.4f)),
                new(() => Clutter.Lantern(Palette.Candlelight), (-13.4f, -1.6f), Turn: 180),
                new(() => Stones.Crystals(0xFFB83A, 2), (4, 3), Scale: 1.3f),
                new(() => Stones.Crystals(0xFFB83A, 2), (-5.6f, 9.2f), Turn: 60),
                new(() => Diggings.Stalagmite(0x927A80), (2.8f, 3.2f), Scale: 0.8f),
                new(Clutter.Stores, (9.6f, -2.6f), Turn: 20),
                // The spoil heap in front of the field is worked too: a line of tubs across it, and its finds.
                new(() => Diggings.OreLine(Palette.Gold), (2.4f, -12.4f), Turn: 8),
                new(() => Stones.Crystals(0xFFB83A, 1), (0.4f, -10.8f), Scale: 1.1f),
                new(() => Diggings.Stalagmite(0x927A80, 1), (6, -11.6f), Scale: 0.9f),
                new(() => Stones.Crystals(0xFFB83A, 3), (5.6f, -13), Turn: 40, Scale: 0.9f),
            ],
            Features = [Wildlife.Rat.At((1, -5.5f)), Wildlife.Rat.At((1.5f, 6)), Wildlife.Frog.At((9.5f, -4))],
        };
}
