/*
 * Sets out the summit map by inverting the usual layout: water covers nearly everything, and land
 * is what gets cut out of it. The two roads start far apart, come within 0.8 of each other at
 * (1.4, -0.4) and (1.4, -1.2), and share their last three points from (4, -3.4) on, so change
 * those in both lists. Three flights come in from different sides. The Theme turns the water into
 * glowing pale cloud, and the initializer carves the summits and sets models and animals on them.
 */
using static Zarvok2.Content.Area;
using static Zarvok2.Content.Habitat;

namespace Zarvok2.Content;

public static partial class BattleMaps
{
    /// <summary>Bridges link the summits above the clouds, and flyers come from every quarter.</summary>
    private static MapDescription Enerea() =>
        new(
            new RoadPlan(castle: (14, 5), turn: 35, pan: (3, 2), start: (1, 1))
                .Road(
                    (-20, -2),
                    (-14.6f, -3),
                    (-11, -0.6f),
                    (-11.4f, 4),
                    (-9.4f, 8.4f),
                    (-5, 9),
                    (-0.6f, 7.6f),
                    (1.6f, 4),
                    (1.4f, -0.4f),
                    (4, -3.4f),
                    (8, -3),
                    (10.4f, -0.4f)
                )
                .Road(
                    (-13, -12),
                    (-9.4f, -11.2f),
                    (-7, -9.8f),
                    (-6, -5.6f),
                    (-5, -1.6f),
                    (-2, -0.6f),
                    (1.4f, -1.2f),
                    (4, -3.4f),
                    (8, -3),
                    (10.4f, -0.4f)
                )
                .Spots(
                    (-8.4f, 5.4f),
                    (-14, 1),
                    (-8.4f, -1.6f),
                    (-2, 4.6f),
                    (-2.2f, -3.4f),
                    (4.2f, 0.2f),
                    (7.6f, -0.4f),
                    (3.4f, 7),
                    (-12.4f, 8.4f),
                    (-4.6f, 1.4f),
                    (11.4f, -3.4f)
                )
                .Flight((-20, 7), (-8, 4), (3, 1))
                .Flight((-2, 18), (1, 8), (6, 2))
                .Flight((-16, -7), (-6, -2), (4, -1)),
            new Theme(Ground: 0x6CAC5C, Patches: 0xA8CC64, Wilds: 0x58A070, Road: 0xECD8AC, Cliff: Summits.Crag)
            {
                Waters = new(Bank: 0x8C6C78, Shallow: ((Paint)0xC4D4F8).Glowing, Deep: ((Paint)0x8CB8F4).Glowing)
                {
                    // These colours matter more here than on a map with a few ponds, since the
                    // lake below spans the whole field apart from the summits. The growth follows
                    // from that: Pinnacle and Billow are scattered on the Water habitat, and
                    // Billow is listed twice so that large ones at 2.1 mix with small ones at 1,
                    // each row with its own amount. Only Key and Haze differ from the Day light.
                    // The driven streaks use an alpha of 0.4, which keeps them faint, and a
                    // velocity along the first axis alone.
                    Drop = 2.5f,
                    Foot = 0xB8BCE8,
                    Foam = ((Paint)0xE4E8FC).Glowing,
                },
                Light = Theme.Day with { Key = Color.Hex(0xFFEED0), Haze = Color.Hex(0xFFE8E0, 0.35f) },
                Shade = Color.Hex(0xA8B0DC),
                Swell = 0,
                Weather =
                [
                    Weather.Falling(ParticleShape.Leaf, Color.Hex(0xFFC8DC), 5),
                    Weather.Driven(Color.Hex(0xFFFFFF, 0.4f), new(-7, 0, 0), 4, stretch: 14),
                ],
                Growth =
                [
                    new(Summits.Pinnacle, Water, 0.7f),
                    new(Summits.Billow, Water, 5) { Clump = 2, Scale = 2.1f },
                    new(Summits.Billow, Water, 7) { Clump = 2, Scale = 1 },
                    new(seed => Trees.Pine(0x3E8868, seed).Bent(0.4f, 0), Wilds, 8) { Clump = 2, Scale = 0.7f },
                    new(seed => Stones.Boulder(0xC4B8C8, seed), Open, 4) { Clump = 3, Scale = 0.7f },
                    new(seed => Plants.Flowers(0xFFFFFF, seed), Patches, 16) { Clump = 3 },
                    new(seed => Plants.Tuft(0x98C860, seed), Open, 20) { Clump = 3 },
                    new(seed => Stones.Flagstone(0xDCCCAC, seed), Road, 24) { Clump = 3, Scale = 1.1f },
                ],
            }
        )
        {
            // The first cave colour is shared with the theme through Summits.Crag, but 0x6CAC5C is
            // a second copy of Ground and must be edited along with it. Each Without takes one
            // oval out of the lake, and the ovals may overlap: (7, 7) lies in both the first and
            // the last, which join into one summit. The oval around (14, 4) keeps the castle at
            // (14, 5) on land, and the shrine, trees, sheep and hare likewise rely on theirs. The
            // clouds' lifts, -1.5 to -1.8, stay within the Drop of 2.5.
            Entry = () => Gateways.Cave(Summits.Crag, 0x6CAC5C),
            Lakes =
            [
                Oval((0, 0), 80, 80)
                    .Without(Oval((7, 8.4f), 3.6f, 3.2f))
                    .Without(Oval((14, 4), 5.5f, 6))
                    .Without(Oval((-9, -3.6f), 3, 2.2f))
                    // The summit from which the lower bridge sets out, under the cave at its far side.
                    .Without(Oval((-10, -11.2f), 4.6f, 2.4f))
                    .Without(Oval((7, 4.4f), 5.6f, 5.6f)),
            ],
            Rivers =
            [
                Band(3.4f, (-5, 24), (-5.4f, 12), (-5, 6.5f), (-5, 4)),
                Band(3.4f, (-14, -8), (-6.4f, -7), (0, -8)),
            ],
            Props =
            [
                new(Summits.WingedShrine, (6.8f, 8.2f), Turn: 10, Scale: 1.1f),
                new(() => Trees.Broadleaf(0xF8A8C4), (9.6f, 4.8f), Scale: 0.8f),
                new(Summits.Pennants, (5.6f, 3.4f), Turn: 15),
                new(Summits.Pennants, (14, -0.8f), Turn: -15),
            ],
            Features =
            [
                Ambience.Floating(() => Summits.WoodedIsle(1.3f), (-0.4f, 12.4f), lift: 0),
                Ambience.Floating(() => Summits.WoodedIsle(1, 1), (-9.4f, 12.8f), lift: 0),
                Ambience.Floating(() => Summits.WoodedIsle(0.9f, 2), (1.4f, -6.4f), lift: 0.2f),
                Ambience.Floating(() => Woodland.Cloud(1).Scaled(0.75f), (6.4f, -6.4f), lift: -1.6f),
                Ambience.Floating(() => Woodland.Cloud(2).Scaled(0.6f), (-2, -6.2f), lift: -1.8f),
                Ambience.Floating(() => Woodland.Cloud(3).Scaled(0.6f), (14.4f, -5), lift: -1.5f),
                Wildlife.Sheep.At((-9, -4)),
                Wildlife.Hare.At((8, 3)),
                Wildlife.Butterfly.At((4.5f, 3)),
            ],
        };
}
