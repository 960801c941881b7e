/*
 * Describes the quarry map, with a single road that doubles back on itself while two flights take
 * a direct line over it. The road runs right at a second coordinate of about 10, back left at
 * about 4.8, and right again between -2 and -3.8. The first three spots, at about 7.3, stand in
 * the gap between the upper two legs, roughly 2.5 from each, so shifting either leg squeezes them.
 * The Theme sets the look and the scatter rules, and the initializer then fixes the lakes, heights
 * and models by hand around that road.
 */
using static Zarvok2.Content.Area;
using static Zarvok2.Content.Habitat;

namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>Switchbacks down the benches of a quarry; flyers cut straight across them.</summary>
    private static MapDescription Blackrock() =>
        new(
            new RoadPlan(castle: (12, 0.5f), turn: 70, pan: (2, 1.5f), start: (1.2f, 0))
                .Road(
                    (-20, 10.5f),
                    (-12, 10.2f),
                    (-5, 9.8f),
                    (1.5f, 10),
                    (5, 7.5f),
                    (2, 4.8f),
                    (-4, 4.8f),
                    (-8.5f, 4.4f),
                    (-11, 1),
                    (-9.4f, -2.8f),
                    (-5, -3.8f),
                    (-0.5f, -2),
                    (4, -2)
                )
                .Spots(
                    (-8, 7.2f),
                    (-3, 7.3f),
                    (1.8f, 7.4f),
                    (-7.5f, 0.6f),
                    (-2, 1.5f),
                    (2.8f, 1),
                    (-13.4f, 3),
                    (1.5f, -4.6f)
                )
                .Flight((-17, 7), (-8, 3), (0, 1))
                .Flight((2, 16), (2, 7), (4, 2)),
            new Theme(Ground: 0x9C8C7A, Patches: 0xA4A06C, Wilds: 0x5A5258, Road: 0xE4D4B0, Cliff: 0x55516A)
            {
                Waters = new(Bank: 0x565062, Shallow: 0x4CD0BC, Deep: 0x1E98A0) { Drop = 1.1f },
                Light = Theme.Day with
                {
                    Sky = Color.Hex(0xB0B4D0),
                    Brightness = 1.08f,
                    Haze = Color.Hex(0xC8B8A8, 0.25f),
                },
                Swell = 0.3f,
                CliffHeight = 1.5f,
                Weather = [Weather.Motes(Color.Hex(0xFFB070), 4)],
                Growth =
                [
                    new(seed => Stones.Basalt(0x5C586C, seed), CliffFoot, 16),
                    new(seed => Stones.Basalt(0x5C586C, seed), Wilds, 2.5f) { Clump = 2 },
                    new(seed => Trees.Pine(0x5A8450, seed), Wilds, 5) { Clump = 2, Scale = 0.75f },
                    new(seed => Diggings.CutBlocks(0x8C889C, seed), Open, 0.8f),
                    new(seed => Stones.Boulder(0x6C6878, seed), Open, 2) { Clump = 4 },
                    new(seed => Plants.Bush(0xC88A38, seed), Wilds, 3) { Clump = 2, Scale = 0.8f },
                    new(seed => Ruins.Rubble(0x7C788C, seed), Roadside, 5) { Clump = 2, Scale = 0.7f },
                    new(seed => Plants.Tuft(0xC0A858, seed), Patches, 22) { Clump = 3 },
                    new(seed => Stones.Pebble(0x646070, seed), Open, 14) { Clump = 3 },
                    new(seed => Stones.Flagstone(0xBFAC92, seed), Road, 22) { Clump = 3, Scale = 0.7f },
                ],
            }
        )
        {
            // The cave's first colour repeats the theme's Cliff, 0x55516A, as a separate literal,
            // so recolouring the cliffs means editing both. Rules is left unset here, so the map
            // keeps whatever MapDescription holds by default. Models that need arguments are
            // wrapped in lambdas, while Clutter.Campfire needs none and is passed by name; either
            // way the model is made when the delegate runs. The cart takes a finished model as its
            // load: the rubble is enlarged by 1.3 first, and the prop's Scale of 0.85 then applies
            // to cart and load together.
            Entry = () => Gateways.Cave(0x55516A, 0x8A8470),
            Lakes = [Oval((11, -6), 4.6f, 2.6f), Oval((-2.5f, -7.6f), 4.5f, 2)],
            Heights = [LeftOf((-30, 12), (30, 12.6f)), Oval((18, 10), 7, 6), Oval((-18, -3), 5.5f, 5.5f)],
            Props =
            [
                new(() => Diggings.Colossus(0x9A94A8, 0x5C586C), (9.6f, 7), Turn: 15, Scale: 1.05f),
                new(() => Diggings.Crane(0x9A94A8), (-14.6f, 6), Turn: -15, Scale: 0.9f),
                new(() => Diggings.Crane(0x9A94A8), (6.4f, -4.4f), Turn: 50, Scale: 0.7f),
                new(() => Diggings.CutBlocks(0xA8A2B4), (-4.9f, -0.6f), Turn: 20, Scale: 0.8f),
                new(() => Clutter.Cart(Ruins.Rubble(0xA8A2B4).Scaled(1.3f)), (-5.2f, 1.8f), Turn: 70, Scale: 0.85f),
                new(() => Houses.Tent(0xE0783A), (6.4f, 4), Turn: 25, Scale: 0.8f),
                new(Clutter.Campfire, (5.6f, 1.4f)),
            ],
            Features = [Wildlife.Crow.At((-8, -6)), Wildlife.Crow.At((5.5f, 10.5f)), Wildlife.Salamander.At((3.5f, 3))],
        };
}
