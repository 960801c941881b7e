/*
 * Gives each region its look as plain data. Relief blends Ground with Patches for turf and takes
 * Cliff for rock, while ContinentScenery.Sow uses Wooded to choose between thick and thin growth
 * and calls Tree or Scrub with a variant from 0 to 3. The first three parameters share a type, so
 * swapping two of them still compiles and only shows on the map. The functions are made once here
 * and serve as keys for shared stamps.
 */
using static Zarvok2.Content.Woodland;

namespace Zarvok2.Content;

/// <summary>The colours and the wild growth of one part of the continent.</summary>
/// <param name="Patches">Drifts of a second colour across the ground.</param>
/// <param name="Wooded">Roughly the share of the free ground on which its trees stand close.</param>
public sealed record Province(
    Paint Ground,
    Paint Patches,
    Paint Cliff,
    float Wooded,
    Func<int, Shape> Tree,
    Func<int, Shape> Scrub
)
{
    /// <summary>
    /// Seven venues share this one: the Castle, the shops, the Hall and the Temple.
    /// </summary>
    public static readonly Province Homeland = new(
        0x7DBE48,
        0x9CCE52,
        0xB49A78,
        0.5f,
        Round(0x4FA040, 0x78B83E),
        Blossom(0xFFF2C0)
    );
    /// <summary>
    /// At 0.55 the Wooded term in Sow is zero, so noise and free room alone decide where trees
    /// stand thick.
    /// </summary>
    public static readonly Province Marsh = new(
        0x62A852,
        0x84B44A,
        0x94805A,
        0.55f,
        Round(0x5E9E48, 0x8CB84A),
        Rushes(0x9CB04A)
    );
    public static readonly Province Moor = new(
        0xB4B84C,
        0xB49CB0,
        0xB49A70,
        0.25f,
        Round(0xA8B83C, 0xD2C440),
        Blossom(0xA868D0)
    );
    public static readonly Province Village = new(
        0x94B44A,
        0xC0B650,
        0xB4947C,
        0.42f,
        Tall(0x5E9644, 0x8AAA3C),
        Blossom(0xFFB0B8)
    );
    public static readonly Province Autumn = new(
        0xC6A648,
        0xD68E3E,
        0xAC9488,
        0.6f,
        Round(0xE8862C, 0xD8502E, 0xF0B630),
        Blossom(0xD8502E)
    );
    /// <summary>
    /// ContinentScenery.AddPeak compares with this, Ashes and Blight by name: their peaks get a
    /// lighter cliff colour on top in place of the near-white one.
    /// </summary>
    public static readonly Province Quarry = new(
        0x847C88,
        0x9A9480,
        0x5C586C,
        0.22f,
        Columns(0x504C62),
        Rocks(0x6C6880)
    );
    public static readonly Province Desert = new(0xEEC474, 0xF8DC98, 0xD8985C, 0.42f, Dunes(0xF0C878), Cacti(0x5EA050));
    public static readonly Province Meadow = new(
        0x5CC468,
        0x86D878,
        0xB0ACC0,
        0.42f,
        Round(0xF0A0C8, 0x48B070, 0x58BC60),
        Shards(0x58D8F8)
    );
    public static readonly Province Mines = new(
        0x9A8064,
        0x7E8A58,
        0x86707A,
        0.25f,
        Spikes(0x927A80),
        Shards(0xF2C048)
    );
    /// <summary>
    /// The highest Wooded, which adds 1.5 * (0.9 - 0.55) = 0.525 to the thickness.
    /// </summary>
    public static readonly Province Forest = new(0x4C9A50, 0x68A84C, 0x8C8C98, 0.9f, Firs(0x2E8458), Rocks(0x9C9CA8));
    public static readonly Province Marble = new(
        0xA4C468,
        0xC4D484,
        0xE0D6C0,
        0.3f,
        Tall(0x3E7E50, 0x4E8E4C),
        Rocks(0xF2EAD8)
    );
    /// <summary>
    /// The lowest Wooded: it takes 0.525 from the thickness, so thick stands need strong noise or
    /// much room.
    /// </summary>
    public static readonly Province Canyon = new(0xD8824C, 0xE8A264, 0xB4503A, 0.2f, Spikes(0xC0603E), Cacti(0x6E9E4C));
    public static readonly Province Tundra = new(
        0xA4B8A4,
        0xF0F6FA,
        0x8890A4,
        0.5f,
        Firs(0x3E7C70, snow: 0xF4FAFF),
        Rocks(0x98A0B0)
    );
    /// <summary>
    /// Shards stand in the tree's place here, hence their own size; elsewhere they are scrub.
    /// </summary>
    public static readonly Province Glacier = new(
        0xD8ECFA,
        0xFAFDFF,
        0x7CC0E8,
        0.25f,
        Shards(0x78CCF8, size: 2.2f),
        Rocks(0xE0F2FF)
    );
    public static readonly Province Jungle = new(
        0x3A9E48,
        0x5CB63E,
        0x7C8A6C,
        0.85f,
        Rainforest(0x1F8E4C, 0x4CB838),
        Blossom(0xFF6A50)
    );
    public static readonly Province Mire = new(
        0x7C68A8,
        0x5E8C80,
        0x584878,
        0.4f,
        Toadstools(0xD060D8, 0x58C8C0),
        Rushes(0xB090D8)
    );
    public static readonly Province Graves = new(
        0x588494,
        0x6C9CA0,
        0x5C6888,
        0.35f,
        Snags(0x38344C),
        Headstones(0xB0BCD0)
    );
    public static readonly Province Heights = new(
        0x84CC84,
        0xAADE98,
        0xD0BCA8,
        0.4f,
        Tall(0x50A878, 0x70C080),
        Blossom(0xFFFFFF)
    );
    /// <summary>
    /// Spikes, which are trees in other provinces, are cut to 0.4 to serve as scrub.
    /// </summary>
    public static readonly Province Warland = new(
        0x968A50,
        0xA8845A,
        0x806850,
        0.3f,
        Firs(0x5C6E3C),
        Spikes(0x8A5E3E, size: 0.4f)
    );
    public static readonly Province Ashes = new(0x6C5458, 0x8C5C4C, 0x5C444C, 0.25f, Snags(0x2C2028), Shards(0xFF6A20));
    public static readonly Province Blight = new(
        0x644C90,
        0x8058AC,
        0x4C3878,
        0.35f,
        Spikes(0x34245A),
        Shards(0xF058E0)
    );
}
