/*
 * Builds the lava map as one MapDescription: a RoadPlan with the routes, a Theme with colours,
 * light, weather and scattered growth, and an initializer that places water, heights, models and
 * creatures on the same coordinates. Both Road lists hold (9, 2.4) as their fourth point, which is
 * what makes the trails cross there, so move it in both. DragonEscape2 starts at (3, -1), exactly
 * where DragonflyIn2 ends, so moving one end alone opens a gap. The flight names are plain
 * strings, and the compiler won't notice a misspelt one.
 */
using static Zarvok2.Content.Area;
using static Zarvok2.Content.Habitat;

namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>Two trails cross the lava and each other, under the fire dragon's runs.</summary>
    private static MapDescription Atla() =>
        new(
            new RoadPlan(castle: (-14.5f, 2), turn: -70, pan: (3, 2), start: (0, 1.2f))
                .Road(
                    (20, -3),
                    (14.6f, -4),
                    (11, -1.4f),
                    (9, 2.4f),
                    (6.6f, 6.6f),
                    (2.4f, 9.4f),
                    (-2.6f, 9),
                    (-5.6f, 6),
                    (-6, 2.4f),
                    (-8, 0.2f)
                )
                .Road(
                    (15, 18),
                    (14, 11),
                    (13.4f, 6.4f),
                    (9, 2.4f),
                    (5.4f, -0.6f),
                    (3, -4),
                    (-1.6f, -4.6f),
                    (-4.6f, -2.4f),
                    (-7.8f, -0.6f)
                )
                .Spots(
                    (13, 1.8f),
                    (10, 6.4f),
                    (8.4f, -1.8f),
                    (5.2f, 2.8f),
                    (1, 6.6f),
                    (0.6f, -1.8f),
                    (-3, 4.6f),
                    (-3.2f, 0.4f),
                    (-8.6f, 5.8f),
                    (-7.6f, -3.6f),
                    (16.2f, 7.4f),
                    (-5.6f, 9.6f)
                )
                .Flight((21, 4), (9, 2), (-2, 1))
                .Flight((2, 18), (-1, 9), (-5, 3))
                .FlyIn("DragonflyIn1", (22, 6), (15, 3), (10.5f, -1))
                .FlyOut("DragonEscape1", (7, 1), (5, 9), (8, 18))
                .FlyOver("Breathpath1", (20, 2), (8, 2), (-6, -2), (-18, -5))
                .FlyIn("DragonflyIn2", (4, 19), (4, 10), (3, -1))
                .FlyOut("DragonEscape2", (3, -1), (10, -1), (20, 0))
                .FlyOver("Breathpath2", (20, 10), (8, 7), (-4, 7), (-20, 10))
                .FlyIn("DragonflyIn3", (20, -3), (8, 0), (-1, -1))
                .FlyOver("Breathpath3", (-20, -3), (-6, 0), (6, 1), (20, 5))
                .FlyToGate("IntoCastlepath", fromOffScreen: true, (21, 3), (8, 2), (-2, 1)),
            new Theme(Ground: 0x54464E, Patches: 0x6C4844, Wilds: 0x302634, Road: 0xBCAC98, Cliff: 0x54424E)
            {
                Waters = new(Bank: 0x5C3030, Shallow: ((Paint)0xFF8A1C).Glowing, Deep: ((Paint)0xF04414).Glowing)
                {
                    // Glowing is a member of Paint, so the hex number has to become a Paint first,
                    // and the brackets are needed because member access binds tighter than a cast.
                    // Foot is given as a plain number and gets no glow. Further down, each "with"
                    // copies the Day light or the motes and changes just the named members, so
                    // Theme.Day stays as it was for the other maps. Growth entries take a function
                    // of a seed: Volcanic.Obsidian fits as it stands, while Stones.Basalt also
                    // needs a colour, so a lambda supplies it and passes the seed on.
                    Drop = 0.6f,
                    Foot = 0xF05018,
                    Foam = ((Paint)0xFFE060).Glowing,
                },
                Light = Theme.Day with
                {
                    Key = Color.Hex(0xFFE8D0),
                    Sky = Color.Hex(0xB0A4D0),
                    Ground = Color.Hex(0xFF9460),
                    Haze = Color.Hex(0x701C18, 0.22f),
                },
                Shade = Color.Hex(0xA88494),
                Bridge = 0x9C9088,
                Swell = 0.1f,
                Weather =
                [
                    Weather.Driven(Color.Hex(0xB0A0A0, 0.7f), new(-0.8f, -0.9f, 0), 16),
                    Weather.Motes(Color.Hex(0xFF8020), 22) with
                    {
                        Drift = new(-0.4f, 0.9f, 0),
                    },
                ],
                Growth =
                [
                    new(Volcanic.Obsidian, Wilds, 12) { Clump = 2 },
                    new(Volcanic.Obsidian, Shore, 9) { Scale = 0.6f },
                    new(seed => Stones.Basalt(Volcanic.Cinder, seed), CliffFoot, 12),
                    new(seed => Trees.Dead(0x382C34, seed).FadedUp(0xC04820), Wilds, 2),
                    new(Volcanic.Vent, Open, 1.8f),
                    new(seed => Volcanic.Fissure(Palette.Ember, seed), Open, 24),
                    new(Volcanic.Crust, Water, 14) { Clump = 3 },
                    new(seed => Stones.Boulder(Volcanic.Cinder, seed), Shore, 8) { Clump = 2, Scale = 0.8f },
                    new(seed => Stones.Pebble(0x382C38, seed), Open, 14) { Clump = 3 },
                    new(seed => Stones.Pebble(Palette.Ember, seed), Patches, 8) { Scale = 0.6f },
                    new(seed => Stones.Flagstone(0x9C8478, seed), Road, 24) { Clump = 3 },
                ],
            }
        )
        {
            // Entry and Rules are lambdas, so nothing is built until they are called, and each
            // call to Rules makes a new Map19. The cave's second colour, 0x54424E, repeats the
            // theme's Cliff; change both to keep the match. Several placements belong together:
            // the eruption shares (-11.4, 10) with the volcano and is lifted by 2.6, the glows at
            // (0.4, 2.4) and (7, -6.5) sit close to the lake centres (0.6, 2.4) and (7, -7), and
            // the ribcage at (7.6, 11.2) lies in the lake around (7.6, 12). Moving one means
            // moving its partner.
            Entry = () => Gateways.Cave(0x3A3040, 0x54424E),
            Rules = () => new Map19(),
            Lakes =
            [
                Oval((7.6f, 12), 5, 3.4f),
                Oval((7, -7), 7, 3.4f),
                Oval((-14, -5.5f), 5, 3),
                Oval((0.6f, 2.4f), 3.2f, 2.8f),
                Oval((19, 1), 4, 4),
                Oval((-5, 14), 6, 2.6f),
            ],
            Rivers = [Band(3.2f, (2, 24), (0, 13), (-1, 8), (0, 2.5f), (-1.5f, -4), (-3, -18))],
            Heights = [LeftOf((-30, 16), (30, 16)), Oval((-22, 9), 6, 6)],
            Props =
            [
                new(Volcanic.Volcano, (-11.4f, 10), Turn: -8, Scale: 0.9f),
                new(Volcanic.Nest, (-6, -6.2f)),
                new(() => Stones.Ribcage(0xD8C4B0), (7.6f, 11.2f), Turn: 65, Scale: 2.4f),
            ],
            Features =
            [
                new(Volcanic.Eruption, (-11.4f, 10), Lift: 2.6f),
                Ambience.Glow(0xC04010, (0.4f, 2.4f), 9),
                Ambience.Glow(0xC04010, (7, -6.5f), 9),
                Wildlife.Salamander.At((-10.5f, -2.5f)),
                Wildlife.Salamander.At((13.5f, -0.5f)),
            ],
        };
}
