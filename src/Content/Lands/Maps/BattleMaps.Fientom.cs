/*
 * Builds the swamp map, in which a long winding road is joined midway by a shorter one. The lists
 * differ up to (0.4, 5) and (0.4, 4.6) and then share their last six points from (0.6, 0) on, so
 * any change to that stretch belongs in both. The road's bends leave pockets, and the spots and
 * small pools are fitted into them, which ties the RoadPlan to the Lakes further down. The Theme
 * supplies the violet water, mist and fungi, and the initializer adds pools, models, creatures and
 * the map's own Rules.
 */
using static Zarvok2.Content.Area;
using static Zarvok2.Content.Habitat;

namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>One causeway meanders through the alligator's swamp, and a ford joins it halfway.</summary>
    private static MapDescription Fientom() =>
        new(
            new RoadPlan(castle: (-14, 6), turn: -20, pan: (3, 2), start: (-0.3f, 2))
                .Road(
                    (14, 18),
                    (13.4f, 11),
                    (14, 5),
                    (13, -0.6f),
                    (10, -3.6f),
                    (6.8f, -1.4f),
                    (7.2f, 4),
                    (5.6f, 8.6f),
                    (2, 9),
                    (0.4f, 5),
                    (0.6f, 0),
                    (-1.4f, -4),
                    (-5, -3.6f),
                    (-6, 0.4f),
                    (-8, 2),
                    (-10.6f, 0.4f)
                )
                .Road(
                    (-9, 18),
                    (-7.6f, 12),
                    (-4, 9.4f),
                    (-0.8f, 7.4f),
                    (0.4f, 4.6f),
                    (0.6f, 0),
                    (-1.4f, -4),
                    (-5, -3.6f),
                    (-6, 0.4f),
                    (-8, 2),
                    (-10.6f, 0.4f)
                )
                .Spots(
                    (10.4f, 6.6f),
                    (10, 0),
                    (3.6f, 5.6f),
                    (3.8f, 0),
                    (-2.6f, -0.8f),
                    (-2.6f, 4.6f),
                    (-8.6f, -1.6f),
                    (-6.4f, 4.6f),
                    (-1.6f, 11),
                    (3, -3.6f),
                    (-12.6f, -1.4f)
                )
                .Flight((20, 3), (8, 2), (-3, 1))
                .Flight((2, 18), (-2, 9), (-7, 3)),
            new Theme(Ground: 0x74A078, Patches: 0x9890BC, Wilds: 0x546880, Road: 0xE0DCBC, Cliff: 0x5E5474)
            {
                Waters = new(Bank: 0x54405C, Shallow: ((Paint)0x9C54C4).Shining, Deep: ((Paint)0x542C8C).Shining)
                {
                    // Only the two water colours are made Shining; Foam and Bank remain plain. The
                    // Bank colour 0x54405C is used again further down to stain the hut, so the two
                    // should change together. In Growth the lambda hands its seed to GreatFungus,
                    // which lets the scattered ones vary, while the two placed by hand in Props
                    // pass a fixed 1 and 2. The same function appears twice in the list, with its
                    // own colour and habitat each time: Wilds for the tall pink ones, Shore for
                    // the others at a Scale of 0.55.
                    Drop = 0.28f,
                    Foam = 0xD498E8,
                },
                Light = Theme.Day with
                {
                    Key = Color.Hex(0xF8E4F4),
                    Sky = Color.Hex(0xB4B0F0),
                    Haze = Color.Hex(0x8858B8, 0.3f),
                },
                Shade = Color.Hex(0x8078B8),
                Swell = 0.3f,
                Weather = [Weather.Mist(Color.Hex(0xD8B0FF, 0.2f)), Weather.Motes(Color.Hex(0xB8FF60), 14)],
                Growth =
                [
                    new(seed => Trees.Willow(0x8C54B8, seed), Wilds, 6),
                    new(Swampland.Mangrove, Water, 2.6f),
                    new(seed => Swampland.GreatFungus(0xE858B0, seed), Wilds, 5) { Clump = 2 },
                    new(seed => Swampland.GreatFungus(0x38D0B8, seed), Shore, 4) { Clump = 2, Scale = 0.55f },
                    new(seed => Plants.Reeds(0x7CA878, seed), Shore, 14) { Clump = 3, Scale = 0.85f },
                    new(seed => Plants.LilyPad(0x68AC78, seed), Water, 9) { Clump = 4 },
                    new(seed => Stones.Ripple(0xC080E0, seed), Water, 5),
                    new(seed => Plants.Toadstool(Palette.Venom, seed), Open, 3) { Clump = 3, Scale = 0.8f },
                    new(seed => Plants.Tuft(0x9478C0, seed), Open, 12) { Clump = 3 },
                    new(seed => Stones.Flagstone(0xC0B8A4, seed), Road, 18) { Clump = 3, Scale = 0.8f },
                ],
            }
        )
        {
            // Two small pools fill bends of the road: (10.2, 2.8) between the spots at (10.4, 6.6)
            // and (10, 0), and (3.8, 2.8) between (3.6, 5.6) and (3.8, 0). Widening a pool brings
            // it towards its spots. The smoke shares the cauldron's (9.2, 5.8), and the glow lies
            // between cauldron and tree. The hut is repainted part by part: a paint with Glow 0.5
            // is mixed with the bank colour, and one with Glow of exactly 1 or more becomes Venom.
            // Its tilt is put into the model before the prop's Turn and Scale apply.
            Rules = () => new Map15(),
            Lakes =
            [
                Oval((0, -8), 22, 4.6f),
                Oval((3, 14), 7, 4),
                Oval((20, 3), 5, 10),
                Oval((-7, 7.8f), 3.6f, 2.6f),
                Oval((10.2f, 2.8f), 2.4f, 2),
                Oval((-15, 14), 5, 3),
                Oval((-18, -2), 4, 4),
                Oval((3.8f, 2.8f), 2, 1.5f),
            ],
            Props =
            [
                new(() => Swampland.HagTree(0x8C54B8), (9.2f, 9.6f), Turn: 12, Scale: 0.9f),
                new(Swampland.Cauldron, (9.2f, 5.8f)),
                new(() => Swampland.GreatFungus(0xE858B0, 1), (-10.6f, 10.4f), Scale: 1.5f),
                new(() => Swampland.GreatFungus(0x38D0B8, 2), (-4, 12.2f), Scale: 1.1f),
                new(() => Stones.Ribcage(Palette.Ivory), (-7, 7.6f), Turn: 70, Scale: 1.4f),
                new(
                    () =>
                        Houses
                            .StiltHut()
                            .Repainted(paint => paint.Glow < 1 ? paint.Mixed(0x54405C, 0.6f) : Palette.Venom)
                            .Turned(0, 0, 7),
                    (3, 12.4f),
                    Turn: -20,
                    Scale: 0.8f
                ),
                new(() => Clutter.Rowboat(0x6A5468).Turned(14), (5, -6), Turn: 70),
            ],
            Features =
            [
                Ambience.Glow(0x80E030, (9.2f, 7.4f), 5),
                Ambience.Smoke(0xB8F070, (9.2f, 5.8f), 0.45f, lift: 1),
                Wildlife.Frog.At((-4.5f, 5.5f)),
                Wildlife.Turtle.At((-3.5f, 2)),
                Wildlife.DragonFly.At((0, -6.5f)),
            ],
        };
}
