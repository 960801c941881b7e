/*
 * Maps each look to its grade, weave, four paints and two ornaments, which the item builders read
 * to shape and colour a piece. Of picks the values and Make finishes the paints and then builds
 * the ornaments from them. Nothing is cached, so each call returns a new livery with new shapes.
 * Castle and the liveries of the named weapons start from Of and replace properties using with,
 * which does not rebuild an Emblem or Sprig already painted.
 */
using static Zarvok2.Content.ItemLook;
using static Zarvok2.Content.Ornaments;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The livery of every look.</summary>
public static class Liveries
{
    /// <summary>For the pieces of the starting kits that have an icon but no model.</summary>
    public static Livery Castle =>
        Of(STEEL) with
        {
            Grade = 0,
            Weave = Weave.Quilted,
            Cloth = RoyalBlue,
            Edging = Leather,
            Emblem = Disc(Gold, 0.3f),
            Sprig = Shape.Empty,
        };

    /// <summary>
    /// Every member of ItemLook needs a case, because ItemAssets walks the whole enum; a value
    /// without one throws, though only once a model or icon is built, not while names are
    /// registered. The number after the look is the grade, and grade 3 also earns the rays behind
    /// the icon. The four colours are metal, edging, cloth and jewel in that order; all have the
    /// same type, so the compiler won't notice a swap.
    /// </summary>
    public static Livery Of(ItemLook look) =>
        look switch
        {
            MILITIA => Make(
                look,
                0,
                Weave.Quilted,
                (0xA3A9B3, 0x8A522C, 0xD1B27C, 0xE8B84A),
                l => (Disc(Iron, 0.3f), Stud(Iron))
            ),
            STEEL => Make(
                look,
                1,
                Weave.Plated,
                (0xC9D3DF, 0x66728C, 0x3F5F96, 0x9BE8FF),
                l => (Cross(Crimson), Fin(Steel))
            ),
            ROYAL => Make(
                look,
                2,
                Weave.Plated,
                (0xEDF1FA, 0xF2B632, 0x2F6FD0, 0x59B4FF),
                l => (Crown(Gold), Pinion(Gold))
            ),
            DRAGON => Make(
                look,
                3,
                Weave.Scaled,
                (0xD0342C, 0xF2B632, 0x5A1A26, 0xFFC23A),
                l => (Eye(Ink, l.Jewel), BatWing(0xF0642C, Ivory))
            ),
            HUNTER => Make(
                look,
                0,
                Weave.Laced,
                (0xB9C2C4, 0x4F8A3A, 0xA96A38, 0xC8F06A),
                l => (Paw(Ivory), Feather(Linen, Crimson))
            ),
            DESERT => Make(
                look,
                1,
                Weave.Wrapped,
                (0xF0DCA8, 0xE0762C, 0xF7E9C8, 0x35DCD2),
                l => (Eye(Gold, l.Jewel), Pennon(0x22B2AE))
            ),
            ELVEN => Make(
                look,
                2,
                Weave.Scaled,
                (0x7CCB52, 0xE9D689, 0x2F6E3C, 0xE4FF8A),
                l => (Frond(l.Jewel).Up(-0.5f), Frond(Leaf))
            ),
            STORM => Make(
                look,
                3,
                Weave.Plated,
                (0x6A7FC4, 0xE6EEFA, 0x2C2F6E, 0xFFF06A),
                l => (Bolt(l.Jewel).Centred(), Bolt(l.Jewel))
            ),
            BRONZE => Make(
                look,
                0,
                Weave.Banded,
                (0xD98F3E, 0x4FA58E, 0x9A3A2C, 0x7FE6C8),
                l => (Hoop(l.Edging, 0.3f, 0.12f), Stud(l.Metal))
            ),
            DWARVEN => Make(
                look,
                1,
                Weave.Banded,
                (0x77808F, 0xE09A45, 0x6A3A26, 0xFFB347),
                l => (Anvil(Gold), OxHorn(Ivory))
            ),
            FROST => Make(
                look,
                2,
                Weave.Furred,
                (0x86CDF0, 0xF4FAFF, 0x3C78B4, 0xC4F6FF),
                l => (Snowflake(Linen.Glowing), Icicles(Frost))
            ),
            EMBER => Make(
                look,
                3,
                Weave.Banded,
                (0x4A3A44, 0xFF6A1A, 0x7A2418, 0xFFB52E),
                l => (Blaze(Ember, Candlelight).Up(-0.5f), Blaze(Ember.Mixed(Crimson.Glowing, 0.3f), Candlelight))
            ),
            BONE => Make(
                look,
                0,
                Weave.Ribbed,
                (0xF3E9CE, 0x7A5A44, 0x4A3A3A, 0x4DF5D2),
                l => (Death(Ivory), Knuckle(Ivory))
            ),
            SPIDER => Make(
                look,
                1,
                Weave.Ribbed,
                (0x6A4490, 0xD9D2EA, 0x30223F, 0x9BF03A),
                l => (Spider(0xF03A4A), SpiderLeg(l.Metal, 0xF03A4A))
            ),
            JADE => Make(
                look,
                2,
                Weave.Banded,
                (0x35BC8C, 0xF2B632, 0xC0302C, 0xA8FFD2),
                l => (Coin(Gold, Crimson), Curl(Gold))
            ),
            VORL => Make(
                look,
                3,
                Weave.Plated,
                (0x46306E, 0xB04AE0, 0x241838, 0xFF5CE1),
                l => (Eye(l.Edging, l.Jewel), Shards(l.Edging, l.Jewel))
            ),
            MOON => Make(
                look,
                2,
                Weave.Scaled,
                (0xC6C8F4, 0x7470CC, 0x2A2C6A, 0xF4F6D8),
                l => (Crescent(l.Jewel), Sickle(l.Jewel))
            ),
            SUN => Make(
                look,
                3,
                Weave.Plated,
                (0xFFC83A, 0xFFF4DC, 0xE8642A, 0xFFF2A0),
                l => (Sunburst(Ember, l.Jewel), Ray(Ember))
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(look)),
        };

    /// <summary>
    /// Takes the ornaments as a function because they borrow paints from the livery itself, as the
    /// DRAGON eye does with l.Jewel. That way they get the finished, shining or glowing paint and
    /// not the raw colour.
    /// </summary>
    private static Livery Make(
        ItemLook look,
        int grade,
        Weave weave,
        (Paint Metal, Paint Edging, Paint Cloth, Paint Jewel) paints,
        Func<Livery, (Shape Emblem, Shape Sprig)> ornaments
    )
    {
        // Ember's edging gives off light where that of other looks only shines.
        var edging = look == EMBER ? paints.Edging.Glowing : paints.Edging.Shining;
        // Metal shines and the jewel glows in every look, while cloth stays as given. Emblem and
        // Sprig are still empty at this point.
        var plain = new Livery(look, grade, weave, paints.Metal.Shining, edging, paints.Cloth, paints.Jewel.Glowing);
        // The function may read paints, grade and weave from plain, but not its ornaments, which
        // would be empty.
        var (emblem, sprig) = ornaments(plain);
        // The copy keeps the paints the ornaments were made with, so the two match.
        return plain with { Emblem = emblem, Sprig = sprig };
    }
}
