/*
 * Builds a fresh map description on each call, in three layers: a chained road plan, a theme with
 * its planted growth, and an initializer that adds hand-placed scenery. The layout is symmetric
 * about x = 0. Road points, building spots and flights come in pairs with x negated, so (-6.8,
 * 4.4) on one road answers (6.8, 4.4) on the other, and both roads end on the shared point (0, 1).
 * A change to one side needs the same change on the other. Bare names such as Wilds inside Growth
 * are habitats from the static imports, not the theme colours passed under the same names.
 */
using static Zarvok2.Content.Area;
using static Zarvok2.Content.Habitat;

namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>Two processional ways, mirror images, close on the castle from both sides.</summary>
    private static MapDescription Juno() =>
        new(
            new RoadPlan(castle: (0, 7.5f), turn: 0, pan: (2.5f, 1.5f), start: (0, 1.2f))
                .Road(
                    (-20, 7),
                    (-14, 7),
                    (-9, 6.8f),
                    (-6.8f, 4.4f),
                    (-8.6f, 2),
                    (-11.2f, 0.4f),
                    (-11, -3.2f),
                    (-7, -4.2f),
                    (-2.6f, -3.8f),
                    (-0.2f, -1.4f),
                    (0, 1)
                )
                .Road(
                    (20, 7),
                    (14, 7),
                    (9, 6.8f),
                    (6.8f, 4.4f),
                    (8.6f, 2),
                    (11.2f, 0.4f),
                    (11, -3.2f),
                    (7, -4.2f),
                    (2.6f, -3.8f),
                    (0.2f, -1.4f),
                    (0, 1)
                )
                .Spots(
                    (-10.6f, 4.2f),
                    (10.6f, 4.2f),
                    (-2.6f, -0.6f),
                    (2.6f, -0.6f),
                    (-8, -1.4f),
                    (8, -1.4f),
                    (-4.4f, 3.4f),
                    (4.4f, 3.4f),
                    (-13.2f, 2.4f),
                    (13.2f, 2.4f)
                )
                .Flight((-18, 2), (-9, 0), (-3, 0))
                .Flight((18, 2), (9, 0), (3, 0)),
            new Theme(Ground: 0x8CA858, Patches: 0xB4B46C, Wilds: 0x588454, Road: 0xEFE2C8, Cliff: 0xDAD0BE)
            {
                Waters = new(Bank: 0xEFE8D8, Shallow: 0x6ADAD4, Deep: 0x30A8C4) { Drop = 0.3f },
                Light = Theme.Day with
                {
                    Key = Color.Hex(0xFFEAD0),
                    Sky = Color.Hex(0xACB8E0),
                    Haze = Color.Hex(0xFFE4DC, 0.3f),
                },
                Swell = 0.6f,
                CliffHeight = 1.1f,
                Weather = [Weather.Falling(ParticleShape.Leaf, Color.Hex(0xFFD8E4), 3)],
                Growth =
                [
                    new(seed => Trees.Poplar(0x3A7848, seed).Scaled(0.72f, 0.95f, 0.72f), Wilds, 9) { Clump = 3 },
                    new(seed => Trees.Broadleaf(0x94AC6C, seed), Wilds, 6) { Scale = 0.85f },
                    new(seed => Ruins.Wall(0xEEE6D6, seed), Wilds, 1.2f),
                    new(seed => Ruins.BrokenColumn(0xF6F0E2, seed), Open, 1.4f) { Clump = 2, Scale = 0.85f },
                    new(seed => Ruins.FallenColumn(0xF6F0E2, seed), Open, 0.5f) { Scale = 0.85f },
                    new(seed => Plants.BerryBush(0x5A9850, 0xF468A0, seed), Open, 2.4f) { Clump = 2 },
                    new(seed => Ruins.Rubble(0xEEE6D6, seed), Open, 2) { Clump = 3, Scale = 0.7f },
                    new(seed => Monuments.Urn(0xD07848, seed), Roadside, 1.6f),
                    new(seed => Plants.LilyPad(0x74BC62, seed), Water, 10) { Clump = 3 },
                    new(seed => Plants.Flowers(0xE8483A, seed), Patches, 12) { Clump = 4 },
                    new(seed => Plants.Tuft(0xB0B866, seed), Open, 12) { Clump = 3 },
                    new(seed => Stones.Flagstone(0xD8CAB0, seed), Road, 30) { Clump = 4, Scale = 1.4f },
                ],
            }
        )
        {
            // Entry and the props hold lambdas, so their models are built when those run, not when
            // the map is described. The pale oblong plot shares the lake's centre (0, -7.2) but
            // measures 11 by 5 against 9 by 3.4, which leaves a rim around the water; enlarge the
            // lake alone and the rim shrinks. The two oval plots lie under the temple and the
            // rotunda, each within half a unit of its building, so they move together. Hand-placed
            // poplars repeat the colour and the 0.72, 0.95, 0.72 scaling of the planted ones, to
            // blend with them. The archway uses the cliff colour.
            Entry = () => Gateways.Archway(0xDAD0BE),
            Lakes = [Oblong((0, -7.2f), 9, 3.4f)],
            Plots =
            [
                new(Oblong((0, -7.2f), 11, 5), 0xDED4BE),
                new(Oval((-7.4f, 11), 4.4f, 3), 0xC8BC9C),
                new(Oval((6, 10.6f), 3.2f, 2.8f), 0xC8BC9C),
            ],
            Props =
            [
                new(() => Monuments.Temple(0xEEE4D0), (-7.2f, 10.8f), Turn: -12, Scale: 0.92f),
                new(() => Monuments.Rotunda(0xF8F2E4), (5.8f, 10.2f), Scale: 0.9f),
                new(() => Ruins.Portal(0xF6F0E2), (-14, 10), Turn: -15, Scale: 0.85f),
                new(() => Ruins.Portal(0xF6F0E2), (13, 10), Turn: 15, Scale: 0.85f),
                new(() => Ruins.Column(0xF6F0E2), (-6, -7.4f), Scale: 0.7f),
                new(() => Ruins.Column(0xF6F0E2), (6, -7.4f), Scale: 0.7f),
                new(() => Trees.Poplar(0x3A7848).Scaled(0.72f, 0.95f, 0.72f), (-3.6f, 10.4f)),
                new(() => Trees.Poplar(0x3A7848).Scaled(0.72f, 0.95f, 0.72f), (-11, 11)),
                new(() => Trees.Poplar(0x3A7848).Scaled(0.72f, 0.95f, 0.72f), (10.2f, 11.4f)),
                new(() => Trees.Poplar(0x3A7848).Scaled(0.72f, 0.95f, 0.72f), (-14.4f, -1.4f), Scale: 0.8f),
                new(() => Trees.Poplar(0x3A7848).Scaled(0.72f, 0.95f, 0.72f), (14.4f, -1.4f), Scale: 0.8f),
                new(() => Ruins.FallenColumn(0xF6F0E2, 1), (-5.2f, -0.2f), Turn: 30, Scale: 0.7f),
                new(() => Ruins.BrokenColumn(0xF6F0E2, 1), (5.3f, -0.6f), Scale: 0.8f),
            ],
            Features =
            [
                Wildlife.Sheep.At((-11.5f, -5.5f)),
                Wildlife.Turtle.At((5.5f, -6)),
                Wildlife.Butterfly.At((-5, 1.5f)),
                Wildlife.Butterfly.At((5, 3)),
            ],
        };
}
