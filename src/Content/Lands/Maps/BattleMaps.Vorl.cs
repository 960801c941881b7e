/*
 * Builds the description of a map whose ground is islands in one huge lake. Both roads share their
 * first two points, (-17, 18) and (-15, 11), then part, and end close together at (9.4, -1.6) and
 * (9.6, -0.9). Roads and meteors carry names, which are plain strings, so the compiler will not
 * catch one that no longer matches its user. The meteors pick spots by number, 0 to 2, and the
 * Spots list opens with (-9.6, 8.6), (-11, -0.4) and (-6.6, 8.4), so add new spots at its end to
 * keep those numbers valid.
 */
using static Zarvok2.Content.Area;
using static Zarvok2.Content.Habitat;

namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>Two ways lead from the portal over broken ground, and the guardian falls on each in turn.</summary>
    private static MapDescription Vorl() =>
        new(
            new RoadPlan(castle: (15, 2), turn: 60, pan: (3, 2), start: (0.3f, 2))
                .Road(
                    "landpath1",
                    (-17, 18),
                    (-15, 11),
                    (-14.4f, 5),
                    (-13, -0.6f),
                    (-9.6f, -4),
                    (-5, -3.6f),
                    (-3, 0),
                    (0.4f, 1),
                    (3, -2),
                    (6.4f, -3.6f),
                    (9.4f, -1.6f)
                )
                .Road(
                    "landpath2",
                    (-17, 18),
                    (-15, 11),
                    (-11.6f, 7),
                    (-8, 4.8f),
                    (-4.6f, 6.4f),
                    (-2.4f, 10),
                    (2, 11.4f),
                    (6, 10),
                    (6.6f, 6),
                    (5.6f, 2.6f),
                    (7.6f, 0),
                    (9.6f, -0.9f)
                )
                .Spots(
                    (-9.6f, 8.6f),
                    (-11, -0.4f),
                    (-6.6f, 8.4f),
                    (-11.4f, 3.6f),
                    (-6.8f, -1),
                    (-5, 3),
                    (-1, 4),
                    (0, 8.2f),
                    (3.6f, 7.6f),
                    (3.2f, 2.4f),
                    (-0.4f, -2.2f),
                    (9.2f, 5),
                    (9, 9),
                    (10.6f, -3.8f)
                )
                .Flight((-20, 4), (-8, 2), (3, 1))
                .Flight((0, 19), (2, 9), (6, 3))
                .Meteor("Guardianpath1", spot: 0)
                .Meteor("Guardianpath2", spot: 1)
                .Meteor("Guardianpath3", spot: 2),
            new Theme(Ground: 0x787478, Patches: 0x84708C, Wilds: 0x58506C, Road: 0xD4CCC0, Cliff: 0x4C406C)
            {
                Waters = new(Bank: 0x484068, Shallow: ((Paint)0x3C1468).Glowing, Deep: ((Paint)0x120A30).Glowing)
                {
                    // Foot takes a plain colour by implicit conversion, whereas Foam needs the
                    // cast to Paint before Glowing can be read. The with expressions below copy
                    // Theme.Day and the weather presets and leave the presets unchanged, so
                    // whatever is not listed, such as Brightness, keeps the preset's value. The
                    // shards come from Falling, but their Drift is replaced by (0, 0.8, 0), which
                    // points up, and default clears their Offset. In the growth list two of the
                    // Water entries are raised by Up, 1.8 for the fragments and 1.2 for the isles,
                    // while Starlight is passed as it is.
                    Drop = 2.4f,
                    Foot = 0xE040D0,
                    Foam = ((Paint)0x8824A0).Glowing,
                },
                Light = Theme.Day with
                {
                    Key = Color.Hex(0xFFF0F0),
                    Sky = Color.Hex(0xA8B0E8),
                    Ground = Color.Hex(0xE080D8),
                    Haze = Color.Hex(0x200C40, 0.2f),
                },
                Shade = Color.Hex(0x8478B8),
                Bridge = 0x9890A4,
                Swell = 0,
                Weather =
                [
                    Weather.Motes(Color.Hex(0xFF70E8), 14) with
                    {
                        Drift = new(0, 0.7f, 0),
                    },
                    Weather.Falling(ParticleShape.Shard, Color.Hex(0x70609C), 5) with
                    {
                        Offset = default,
                        Drift = new(0, 0.8f, 0),
                    },
                ],
                Growth =
                [
                    new(seed => Rift.Fragment(0.8f, seed).Up(1.8f), Water, 1.4f),
                    new(seed => Summits.Isle(0x5A4C7C, 0x8478A0, 0.4f, seed).Up(1.2f), Water, 3) { Clump = 3 },
                    new(Rift.Starlight, Water, 22),
                    new(Rift.Talon, Wilds, 8) { Clump = 2 },
                    new(Rift.Slab, Open, 5) { Clump = 2, Scale = 0.8f },
                    new(seed => Stones.Crystals(Palette.Witchfire, seed), Open, 3) { Scale = 0.7f },
                    new(seed => Volcanic.Fissure(Rift.Glare, seed), Open, 26) { Scale = 0.85f },
                    new(seed => Stones.Pebble(0x403860, seed), Open, 16) { Clump = 3 },
                    new(seed => Stones.Flagstone(0xB4ACAC, seed), Road, 30) { Clump = 4, Scale = 1.3f },
                ],
            }
        )
        {
            // The first oval, 80 by 80, floods the field, and each Without cuts one island out of
            // it; the cut-out at (15, 3) holds the castle at (15, 2). The first river passes x = 2
            // at y = 11, close to the second road's point (2, 11.4), and the other meets the first
            // road near (-8.2, -3.9). The glows at (1.8, 5.8) and (-8.4, 1) lie along those two
            // bands, so shift them together. Gateway and Portal share (-15, 11.3), on the roads'
            // common first leg, and must also move as a pair.
            Rules = () => new Map20(),
            Lakes =
            [
                Oval((0, 0), 80, 80)
                    .Without(Oval((-15.2f, 12), 6.4f, 3))
                    .Without(Oval((-8, 9.6f), 4, 2.6f))
                    .Without(Oval((15, 3), 5.5f, 6.5f))
                    .Without(Oval((-8.5f, 1), 4, 4))
                    // Ground about the lower rift's end, where the road's bridge sets down.
                    .Without(Oval((-8.4f, -5.4f), 4.4f, 2.4f)),
            ],
            Rivers =
            [
                Band(2, (2, 16), (2, 11), (1.8f, 5.6f)),
                // The lower rift closes just past the road's bridge, short of the ledge's edge.
                Band(2, (-8.6f, 2.6f), (-8.4f, 0), (-8.2f, -3.6f), (-8.1f, -5)),
            ],
            Props =
            [
                // Astride the road, whose far end it hides: the monsters step out of its whirl.
                new(Rift.Gateway, (-15, 11.3f), Turn: -20),
                new(() => Rift.Talon(1), (11.6f, 6.6f), Turn: 160),
                new(() => Rift.Talon(2), (13.6f, -3.4f), Turn: 180),
            ],
            Features =
            [
                new(Rift.Portal, (-15, 11.3f), Room: 3),
                Ambience.Floating(() => Rift.Fragment(1.3f, 1), (-5.6f, 14.6f), lift: 0.2f),
                Ambience.Glow(0xC030C0, (1.8f, 5.8f), 5, lift: 0.2f),
                Ambience.Glow(0xC030C0, (-8.4f, 1), 4, lift: 0.2f),
                Ambience.Floating(() => Rift.Fragment(1.2f), (13.4f, 11.4f), lift: 0.2f),
                Ambience.Floating(() => Rift.Fragment(1, 1), (0.6f, -6.4f), lift: -0.4f),
                Ambience.Floating(() => Rift.Fragment(0.8f, 2), (-13.6f, -5.4f), lift: -0.2f),
                Wildlife.Crow.At((-3.2f, 2.5f)),
                Wildlife.Scorpion.At((12.5f, -2)),
            ],
        };
}
