/*
 * Lays out a snowy map with three roads and two exits near the castle, then adds its theme, growth
 * and scenery. The third road is made of the other two: it repeats the first three points of the
 * upper road, crosses over through (-4.6, 2.6) and (-2.6, -1), then repeats the last three points
 * of the lower road from (0.6, -2.8). These points are written out twice, so an edit to a shared
 * stretch has to be made in both places or the tracks drift apart. Floe and Drift are passed
 * directly as growth, while models that need a colour are wrapped in lambdas.
 */
using static Zarvok2.Content.Area;
using static Zarvok2.Content.Habitat;

namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>Two sledge tracks run side by side, and a third slips from the upper to the lower.</summary>
    private static MapDescription Minarth() =>
        new(
            new RoadPlan(castle: (14.5f, 3), turn: 70, pan: (3, 2), start: (1.5f, 1))
                .Road((-21, 9), (-15, 7.4f), (-10, 9), (-5, 8), (0, 9), (4.4f, 7.6f), (6, 4), (8, 1.6f))
                .Road((-18, -4), (-13, -2), (-9, -4), (-4, -4.4f), (0.6f, -2.8f), (4.6f, -3.4f), (7.8f, -0.6f))
                .Road(
                    (-21, 9),
                    (-15, 7.4f),
                    (-10, 9),
                    (-6.4f, 7),
                    (-4.6f, 2.6f),
                    (-2.6f, -1),
                    (0.6f, -2.8f),
                    (4.6f, -3.4f),
                    (7.8f, -0.6f)
                )
                .Spots(
                    (-12, 5.2f),
                    (-8.2f, 4.6f),
                    (-1.8f, 5.4f),
                    (-7, -1.4f),
                    (0, 0.4f),
                    (3, 4.6f),
                    (4.4f, -0.4f),
                    (-12, 0.6f),
                    (8.2f, 6.4f),
                    (9, -3.2f),
                    (-6, 10.8f)
                )
                .Flight((-20, 3), (-8, 2), (4, 2))
                .Flight((0, 18), (3, 9), (7, 3)),
            new Theme(Ground: 0x6C8078, Patches: 0xECF4FF, Wilds: 0xDCE8FC, Road: 0xE8D0A4, Cliff: 0x78809C)
            {
                Waters = new(Bank: 0x8894AC, Shallow: 0x68A8C4, Deep: 0x2E5888) { Drop = 0.5f },
                Light = Theme.Day with { Key = Color.Hex(0xFFF8EC), Haze = Color.Hex(0xDCE4F4, 0.3f) },
                Swell = 0.6f,
                Weather = [Weather.Driven(Color.Hex(0xFFFFFF), new(-0.9f, -1.2f, 0), 70)],
                Growth =
                [
                    new(seed => Snowlands.SnowyPine(0x2C6460, seed), Wilds, 10) { Clump = 3 },
                    new(seed => Trees.Pine(0xE0982C, seed), Wilds, 3.5f) { Clump = 2, Scale = 0.8f },
                    new(seed => Stones.Crag(0x78809C, seed).Capped(Snowlands.Snow, 0.5f), Wilds, 1.2f) { Scale = 0.8f },
                    new(seed => Stones.Boulder(0x7C8098, seed).Capped(Snowlands.Snow, 0.7f), Open, 3) { Clump = 3 },
                    new(Icefields.Floe, Water, 16) { Clump = 3 },
                    new(Snowlands.Drift, Patches, 6) { Clump = 2 },
                    new(seed => Plants.Heath(0xF05838, seed), Open, 7) { Clump = 3, Scale = 0.8f },
                    new(seed => Plants.Tuft(0xE0B858, seed), Open, 14) { Clump = 3 },
                    new(seed => Stones.Flagstone(0xECE4D4, seed), Road, 14) { Clump = 3 },
                    new(seed => Stones.Pebble(0x7C8098, seed), Roadside, 16) { Clump = 2 },
                ],
            }
        )
        {
            // Several entries work as groups tied only by equal or close coordinates. The campfire
            // and its smoke share (-0.3, 11) and must move together, with the two lodges on either
            // side. The dark plot lies under the mammoth, and the snow oval at (0.6, 3.4) under
            // the waymark at (0, 3.4). The snow band runs beneath the lynx: at x -8.5 its centre
            // line is at y -6.9, and the animal stands at -7. The cave mouth takes the theme's
            // cliff and patch colours, repeated here as literals, so recolouring the theme means
            // changing them too.
            Entry = () => Gateways.Cave(0x78809C, 0xECF4FF),
            Lakes = [Oval((1, -7.8f), 7, 3), Oval((16, -5), 4, 3)],
            Heights = [LeftOf((-30, 14), (30, 13.6f)), Oval((22, 9), 6, 6)],
            Plots =
            [
                new(Oval((8, 10.4f), 4.6f, 2.2f), 0x5C6068),
                new(Band(1.8f, (-14, -6.4f), (-9, -7), (-6, -6.6f)), Snowlands.Snow),
                new(Oval((0.6f, 3.4f), 2.2f, 1.3f), Snowlands.Snow),
            ],
            Props =
            [
                new(Snowlands.Mammoth, (7.8f, 10.2f), Turn: 75, Scale: 0.95f),
                new(() => Snowlands.Lodge(0xB88450), (-2.4f, 11.8f), Turn: -10),
                new(() => Snowlands.Lodge(0x9C6C48), (1.6f, 12), Turn: 20, Scale: 0.85f),
                new(Clutter.Campfire, (-0.3f, 11)),
                new(() => Snowlands.Waymark(0x7C8098), (0, 3.4f), Turn: 10),
                new(() => Snowlands.Waymark(0x7C8098), (11.4f, -2.6f), Turn: 20),
                new(() => Snowlands.SnowyPine(0x2C6460), (-8.6f, 0.8f), Scale: 0.75f),
                new(() => Snowlands.SnowyPine(0x2C6460, 1), (-7.2f, 1.2f), Scale: 0.55f),
            ],
            Features =
            [
                Ambience.Smoke(0xC8C8D8, (-0.3f, 11), 0.6f, lift: 0.7f),
                Wildlife.Lynx.At((-8.5f, -7)),
                Wildlife.Deer.At((-10.5f, 2.5f)),
                Wildlife.Hare.At((7, -4.8f)),
            ],
        };
}
