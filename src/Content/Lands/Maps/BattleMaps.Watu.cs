/*
 * Builds the description of a gorge map with a long road and a short cut between the same ends.
 * Both lists open with (19, -3.5) and (13, -4) and close with the five points from (-3, -2.6) to
 * (-8.6, 0.4), so an edit to a shared stretch has to be made in both. Between those stretches the
 * first road swings up to (8, 10.8), about 40 units measured straight from point to point, and the
 * second covers the gap in about 16. The spot at (7, 3) lies inside the bend, with road on either
 * side of it.
 */
using static Zarvok2.Content.Area;
using static Zarvok2.Content.Habitat;

namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>A long gorge road, with a cleft that cuts off its northern bend.</summary>
    private static MapDescription Watu() =>
        new(
            new RoadPlan(castle: (-14, 4), turn: -40, pan: (3, 2), start: (-0.5f, 2))
                .Road(
                    (19, -3.5f),
                    (13, -4),
                    (9.4f, -1.4f),
                    (10.4f, 3),
                    (11.4f, 7.6f),
                    (8, 10.8f),
                    (3.6f, 9.6f),
                    (2.6f, 5),
                    (2.8f, 0.4f),
                    (0.6f, -3.4f),
                    (-3, -2.6f),
                    (-3.4f, 2),
                    (-5, 5),
                    (-7.6f, 3.6f),
                    (-8.6f, 0.4f)
                )
                .Road(
                    (19, -3.5f),
                    (13, -4),
                    (8.6f, -4.6f),
                    (4.4f, -4.8f),
                    (0.6f, -3.8f),
                    (-3, -2.6f),
                    (-3.4f, 2),
                    (-5, 5),
                    (-7.6f, 3.6f),
                    (-8.6f, 0.4f)
                )
                .Spots(
                    (6.2f, -1.6f),
                    (7, 3),
                    (7, 7.6f),
                    (0, 0),
                    (-0.4f, 4.4f),
                    (12.8f, -0.6f),
                    (-6, -1.8f),
                    (-5.6f, 7.8f),
                    (0.6f, 8.8f),
                    (-10, -2.6f)
                )
                .Flight((19, 6), (8, 3), (-2, 1))
                .Flight((-2, 18), (-2, 8), (-6, 2)),
            new Theme(Ground: 0xB8603E, Patches: 0xCC8850, Wilds: 0x84383C, Road: 0xF0D8A8, Cliff: 0xF0B47C)
            {
                Waters = new(Bank: 0xD88858, Shallow: 0x48C8B8, Deep: 0x20889C) { Drop = 1.8f, Foot = 0x5C2438 },
                Light = Theme.Day with { Haze = Color.Hex(0xFFB888, 0.25f) },
                Shade = Color.Hex(0x8870AC),
                LowerCliff = 0xB04834,
                CliffHeight = 2.1f,
                Swell = 0.3f,
                Weather = [Weather.Driven(Color.Hex(0xFFD8A0, 0.5f), new(-5, -0.4f, 0), 10, stretch: 5)],
                Growth =
                [
                    new(RedRocks.Hoodoo, Wilds, 4) { Clump = 2 },
                    new(seed => Stones.Menhir(0x8C8098, seed), Wilds, 1.5f) { Scale = 0.75f },
                    new(seed => Stones.Boulder(0xB4503A, seed), CliffFoot, 16) { Clump = 3 },
                    new(seed => Plants.Cactus(0x58985C, seed), Open, 1.8f) { Scale = 0.8f },
                    new(seed => Stones.Ribcage(Palette.Ivory, seed), Open, 0.4f) { Scale = 0.7f },
                    new(seed => Stones.Boulder(0xD08058, seed), Open, 2.4f) { Clump = 3, Scale = 0.7f },
                    new(seed => Plants.Heath(0x8CB890, seed), Open, 4) { Clump = 2, Scale = 0.8f },
                    new(seed => Plants.Tuft(0xE0B860, seed), Patches, 18) { Clump = 3 },
                    new(seed => Stones.Pebble(0x98483C, seed), Open, 12) { Clump = 3 },
                    new(seed => Stones.Flagstone(0xE0AC78, seed), Road, 20) { Clump = 3, Scale = 0.8f },
                ],
            }
        )
        {
            // LeftOf covers the back of the map, and Without takes a bite out of it for the henge:
            // the line is at about y = 12.6 there and the cut-out's centre, (-3.4, 11.5), is 1.1
            // in front, so its upper part reaches behind the line. The plot, henge and glow all
            // use (-2.8, 10) and must move together with that bite. The hoodoos at (-6.6, -6.6),
            // (-4.8, -7.2) and (7, -8.2) stand within about 1.1 of the band's centre line, and so
            // in the water. The gateway repeats the theme's Patches colour.
            Entry = () => Gateways.Cave(0xB8503A, 0xCC8850),
            Lakes = [Band(5.4f, (-32, -5), (-15, -6.4f), (-6, -7), (2, -9), (12, -9.5f), (32, -11))],
            Heights =
            [
                LeftOf((-30, 12), (30, 13.4f)).Without(Oval((-3.4f, 11.5f), 4.6f, 3.6f)),
                Oval((19, 6), 6, 7),
                Oval((-20, 11), 7, 5),
            ],
            Plots = [new(Oval((-2.8f, 10), 2.9f, 2.4f), 0x8C5450)],
            Props =
            [
                new(() => RedRocks.Henge(0xB4B0C0), (-2.8f, 10)),
                new(RedRocks.Arch, (-9.6f, 10), Turn: -14),
                new(() => RedRocks.Hoodoo(1), (2.2f, 12), Scale: 0.95f),
                new(() => RedRocks.Hoodoo(2), (13.6f, 2.4f), Scale: 1.2f),
                new(() => RedRocks.RuneStone(0xB4B0C0), (5.6f, 5.2f), Turn: 10, Scale: 0.85f),
                new(() => RedRocks.RuneStone(0xB4B0C0, 1), (8.8f, 5.4f), Turn: -12, Scale: 0.7f),
                new(() => RedRocks.RuneStone(0xB4B0C0, 2), (5, 0.6f), Scale: 0.7f),
                new(() => RedRocks.RuneStone(0xB4B0C0, 1), (-2.2f, 6.2f), Scale: 0.6f),
                new(() => RedRocks.Hoodoo(3), (-14.6f, -4), Scale: 1.2f),
                new(() => RedRocks.Hoodoo(4), (-6.6f, -6.6f), Scale: 1.3f),
                new(() => RedRocks.Hoodoo(5), (-4.8f, -7.2f)),
                new(() => RedRocks.Hoodoo(6), (7, -8.2f), Scale: 1.1f),
                new(() => Plants.Cactus(0x58985C), (-5.9f, 1), Scale: 0.8f),
                new(() => Stones.Ribcage(Palette.Ivory), (-13, -2), Turn: 60, Scale: 0.8f),
            ],
            Features =
            [
                Ambience.Glow(0x30E8C8, (-2.8f, 10), 4),
                Wildlife.Scorpion.At((-8.5f, 7)),
                Wildlife.Salamander.At((5.5f, 3.5f)),
                Wildlife.Crow.At((13, 10.5f)),
            ],
        };
}
