/*
 * Holds the hand-placed plan from which the land, its roads and its moving things are set out.
 * Continent and ContinentScenery read the venues, peaks and corners directly, and the tables share
 * points that must move together: each lane begins at a point of the road or of another lane, such
 * as (-51, 10) on the road or (-30.5, 39) on the lane to the Stable. Positions are in plan units,
 * and only ToWorld applies Unit. The static fields are filled from top to bottom, and Road and
 * Lanes call Gate while that happens, so Venues has to stay above them.
 */
using static Zarvok2.Content.Area;
using static Zarvok2.Content.Province;
using static Zarvok2.MapList;
using Models = Zarvok2.Content.VenueModels;

namespace Zarvok2.Content;

/// <summary>
/// The plan of the continent, in the units of its models: x runs to the right of the screen and y up it. The journey
/// starts in the north-west, winds east and west across the land, and ends on a cape in the south-east.
/// </summary>
public static class Geography
{
    /// <summary>World units to one of the plan's.</summary>
    public const float Unit = 60;

    /// <summary>The corners of all that is not open sea.</summary>
    public static readonly Vector2 Min = new(-93, -99);
    /// <summary>
    /// Less Min, this gives an extent of 172 by 182, which sizes the tiles, the base scenery and
    /// the survey grid alike. Nothing beyond these corners is surveyed, so land moved past them
    /// would get no ground. Leave a margin of sea as well: Relief paints water out to a Water value
    /// of 9, and a corner too close to the coast would cut those shallows off in a straight line.
    /// </summary>
    public static readonly Vector2 Max = new(79, 83);

    /// <summary>In the order of <see cref="MapList"/>.</summary>
    public static readonly Venue[] Venues =
    [
        new(MARSHLAND, new(-42, 12), Models.Marshland, 4.5f, Marsh),
        new(MOORHEIM, new(-22, 21), Models.Moorheim, 4.5f, Moor),
        new(DORWICK, new(-10, 39), Models.Dorwick, 5, Village),
        new(FALLSEA, new(12, 47), Models.Fallsea, 5, Autumn),
        new(BLACKROCK, new(34, 42), Models.Blackrock, 5, Quarry),
        new(TIRIS, new(39, 21), Models.Tiris, 4.5f, Desert),
        new(GRENNLAND, new(15, 26), Models.Greenland, 5, Meadow),
        new(TROX, new(-2, 11), Models.Trox, 5, Mines),
        new(PINEYARD, new(19, 4), Models.Pineyard, 4, Forest),
        new(JUNO, new(40, -4), Models.Juno, 4.5f, Marble),
        new(WATU, new(35, -26), Models.Watu, 4.5f, Canyon),
        new(MINARTH, new(14, -19), Models.Minarth, 4.5f, Tundra),
        new(YSTARI, new(-6, -14), Models.Ystari, 6, Glacier),
        new(KALA, new(-27, -26), Models.Kala, 5.5f, Jungle),
        new(FIENTOM, new(-50, -34), Models.Fientom, 5.5f, Mire),
        new(SIRLANCE, new(-44, -57), Models.Sirlance, 5.5f, Graves),
        new(ENEREA, new(-22, -64), Models.Enerea, 7.5f, Heights),
        new(WARTEGAL, new(-6, -44), Models.Wartegal, 4.5f, Warland),
        new(ATLA, new(13, -58), Models.Atla, 8, Ashes),
        new(THE_VORL, new(37, -68), Models.Vorl, 6.5f, Blight),
        new(BARRACK, new(-37, 32), Models.Barrack, 4.5f, Homeland),
        new(ARCHERY, new(-47, 47), Models.Archery, 4.5f, Homeland),
        new(STABLE, new(-29, 49), Models.Stable, 4.5f, Homeland),
        new(FOUNDRY, new(-21, 1), Models.Foundry, 4.5f, Homeland),
        new(HALL_OF_KNOWLEDGE, new(-56, -2), Models.Hall, 5.5f, Homeland),
        new(CASTLE, new(-54, 27), Models.Castle, 6, Homeland),
        new(RELIC_TEMPLE, new(-39, -8), Models.RelicTemple, 8, Homeland),
    ];

    // csharpier-ignore
    /// <summary>The journey, from the Castle's gate past that of every city.</summary>
    public static readonly Place[] Road =
    [
        Gate(CASTLE), (-52.5f, 16), (-51, 10), (-48, 6.5f), Gate(MARSHLAND),
        (-35, 7), (-30, 12), Gate(MOORHEIM),
        (-15, 17), (-13.5f, 23), (-14.5f, 29), Gate(DORWICK),
        (-2, 33.5f), (4, 38.5f), Gate(FALLSEA),
        (19, 39.5f), (26, 36), Gate(BLACKROCK),
        (41.5f, 33.5f), (46, 27), (46.5f, 20), (44, 15.5f), Gate(TIRIS),
        (31, 15), (23, 19), Gate(GRENNLAND),
        (8.5f, 17.5f), (6.5f, 11.5f), (4, 6), Gate(TROX),
        (-6.5f, 3), (-6.5f, -1), (1, -2.5f), (10, -1.5f), Gate(PINEYARD),
        (27, -4.5f), (32.5f, -9), Gate(JUNO),
        (44.5f, -14), (43.5f, -21), (42.5f, -29), Gate(WATU),
        (27, -31), (21, -26.5f), Gate(MINARTH),
        (7, -25), (1, -21.5f), Gate(YSTARI),
        (-13, -23), (-19, -30.5f), Gate(KALA),
        (-35, -33.5f), (-42, -39), Gate(FIENTOM),
        (-55, -44), (-53, -50), (-52.5f, -57), (-50, -62), Gate(SIRLANCE),
        (-36, -64.5f), (-30, -69), Gate(ENEREA),
        (-15, -68), (-14, -60), (-12.5f, -53), Gate(WARTEGAL),
        (0.5f, -52), (3, -58.5f), (6.5f, -63.5f), Gate(ATLA),
        (21, -66), (28, -72.5f), Gate(THE_VORL),
    ];

    /// <summary>The byways to the shops, the Hall and the Temple.</summary>
    public static readonly Place[][] Lanes =
    [
        [Gate(CASTLE), (-46, 22), Gate(BARRACK), (-30.5f, 27.5f), (-29, 34), (-30.5f, 39), Gate(STABLE)],
        [(-30.5f, 39), (-35, 41), (-41, 39.5f), Gate(ARCHERY)],
        [(-51, 10), (-49, 3), (-49, -4), (-51.5f, -8), Gate(HALL_OF_KNOWLEDGE)],
        [(-49, -4), (-47, -10), (-44, -15.5f), Gate(RELIC_TEMPLE)],
        [(-35, 7), (-30.5f, 2), (-27, -4), Gate(FOUNDRY)],
    ];

    // csharpier-ignore
    /// <summary>Clockwise from the west.</summary>
    public static readonly Place[] Coastline =
    [
        (-66, 29), (-62, 38), (-59, 42), (-59, 52), (-48, 58), (-38, 56), (-28, 60), (-19, 56), (-16, 49), (-6, 51),
        (2, 55), (8, 52.5f), (13, 50), (18, 49), (23, 54), (31, 56), (42, 53), (47, 44), (45, 36), (51, 28),
        (52, 16), (45, 10), (47, 6), (53, 1), (52, -10), (49, -16), (50, -25), (46, -36), (37, -39), (28, -37),
        (21, -41), (26, -49), (25, -59), (29, -62), (33, -57), (43, -56), (50, -63), (49, -75), (41, -81), (29, -79),
        (22, -72), (14, -72), (5, -70), (-1, -65), (-3, -57), (-7, -57), (-9, -65), (-11, -75), (-22, -78), (-32, -74),
        (-38, -69), (-49, -69), (-57, -62), (-58, -51), (-63, -42), (-62, -29), (-54, -24), (-46, -24), (-48, -18),
        (-58, -15), (-66, -8), (-66, 3), (-59, 8), (-56, 12), (-59, 16), (-65, 20),
    ];

    /// <summary>
    /// Each centre lies outside Coastline, and no road, lane or venue is set there. The one at (41,
    /// -47) stands in the bay between Watu and the Vorl, about 10 units east of a serpent.
    /// Continent.AddSea places its ships and serpents by hand, with no test for land, so check them
    /// against this table, and against Coastline, whenever an islet is moved or made larger.
    /// </summary>
    public static readonly Area[] Islets =
    [
        Oval((-74, 15), 3.4f, 2.6f),
        Oval((-70, 50), 4, 3),
        Oval((-73, -24), 4.5f, 3),
        Oval((-67, -66), 3.5f, 3),
        Oval((-10, 63), 5, 3),
        Oval((17, 66), 3.5f, 2.6f),
        Oval((58, 42), 3.6f, 3),
        Oval((60, -30), 4, 3.4f),
        Oval((41, -47), 3.4f, 2.4f),
        Oval((6, -80), 4, 2.6f),
    ];

    /// <summary>Two rivers from the glacier, and the lakes and pools.</summary>
    public static readonly Area[] Waters =
    [
        Band(
            3.5f,
            (4, -9),
            (9, -6),
            (11.5f, 1),
            (12.5f, 9),
            (17, 13.5f),
            (24, 14.5f),
            (26, 21),
            (24.5f, 30),
            (22.5f, 38),
            (22, 45),
            (19, 52)
        ),
        Band(3.5f, (-15, -12), (-22, -13.5f), (-29, -16.5f), (-35, -21), (-41, -22), (-49, -21)),
        Oval((-42, 11.8f), 5.6f, 4),
        Oval((-38, 0.5f), 3.6f, 2.2f),
        Oval((-35, 17.5f), 3, 2),
        Oval((-22, 34.5f), 4.2f, 3),
        Oval((33.4f, 19.6f), 2.6f, 2),
        Oval((-30, -46), 5, 3.4f),
    ];

    /// <summary>Tablelands, which rise in terraces toward their middles.</summary>
    public static readonly Area[] Uplands =
    [
        Oval((-3, 23), 9, 6),
        Oval((-13, 8), 5, 6),
        Oval((36, 51), 10, 5),
        Oval((2, 46), 4.5f, 5),
        Oval((33, 6.5f), 7, 5),
        Oval((26, -17), 6, 8),
        Oval((37, -17), 6, 3.6f),
        Oval((-5, -6), 13, 3.6f),
        Oval((-16, -17), 5, 4),
        Oval((2, -32), 14, 6),
        Oval((-19, -48), 7, 10),
        Oval((-42, -46.5f), 8, 4),
        Oval((-33, -58), 4.5f, 5),
        Oval((14, -44), 9, 6),
        Oval((-57, 39), 5, 6),
        Oval((-38, 52), 4.5f, 5),
    ];

    // csharpier-ignore
    /// <summary>Each is about as high as it is wide.</summary>
    public static readonly (Place At, float Radius)[] Peaks =
    [
        ((-4, 23), 3.8f), ((0.5f, 24.5f), 2.8f), ((-8, 21.5f), 2.4f), ((-13, 8.5f), 2.8f),
        ((35, 51), 3.4f), ((40, 50), 2.6f), ((30, 51.5f), 2.4f),
        ((-13, -7), 3), ((1.5f, -8), 2.4f), ((-16, -17.5f), 2.8f), ((4, -15.5f), 2.8f),
        ((2, -32), 4), ((8, -33), 3.2f), ((-4, -30), 3.2f), ((-9, -31), 2.4f), ((15, -34), 2.6f),
        ((-19, -45), 3.8f), ((-20, -51), 3), ((-33, -57.5f), 2.6f),
        ((9, -45), 2.8f), ((19, -46), 3), ((46, -62), 2.2f),
    ];

    /// <summary>
    /// For positions outside the scaled continent object. Both the place and the height above it
    /// are multiplied by Unit: the place (10, 0) with 2 above comes out 600 units along and 120 up.
    /// Things hung under the object that Continent.AddTo scales must use the plain vector's ToWorld
    /// instead, as the methods there do, or the factor of 60 would be applied twice.
    /// </summary>
    public static Vector3 ToWorld(Place place, float above = 0) => place.ToVector().ToWorld(above) * Unit;

    /// <summary>
    /// Looks the venue up by the enum's value, so the row order of Venues is part of the contract:
    /// PINEYARD is the ninth row and has to have the value 8. A row put in the wrong place raises
    /// no error here, but sends the road to another venue's gate. It is called while the class is
    /// still being initialised; if Venues stood below Road, it would still be null and the first
    /// use of Geography would throw.
    /// </summary>
    private static Place Gate(MapList venue) => Venues[(int)venue].Gate;
}
