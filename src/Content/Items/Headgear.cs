/*
 * Builds headgear for two kinds of wearer, with one choice by look for each. ForHero assembles
 * crowns, caps and hoods; ForSwordsman takes a piece from Helmet and adds a plume to all but the
 * royal one. Both draw on the small helpers at the end, which place their parts in one head space:
 * y up, +z toward the face, and the brow line at a shared height. The helpers return parts already
 * in position, so the arms mostly just add them together.
 */
using static Zarvok2.Content.ItemLook;
using static Zarvok2.Content.Ornaments;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The hero's crowns and hoods, which leave room for her hair, and the swordsmen's helmets.</summary>
public static class Headgear
{
    /// <summary>
    /// The height of the band that caps and diadems share. Many ornaments are placed from it, but
    /// others use plain numbers chosen to suit it, so moving it means checking those as well.
    /// </summary>
    private const float Brow = 0.54f;
    /// <summary>
    /// Only Front reads this. Gems set on the brow carry their own z of 0.47, which equals this
    /// plus Front's 0.02, so change them together.
    /// </summary>
    private const float Forehead = 0.45f;

    /// <summary>
    /// Order matters within an arm. For ELVEN, sprigs of size 0.3, 0.39 and 0.48 are first put on
    /// the brow and then swung round the head by 20, 46 and 72 degrees, and mirroring the group
    /// fills the other side. Looks not named here, SUN among them, take the last arm.
    /// </summary>
    public static Shape ForHero(Livery l) =>
        l.Look switch
        {
            MILITIA => Cap(l.Cloth, l.Edging)
                + Box(l.Edging, 0.5f, 0.04f, 0.26f).Turned(10).At(0, Brow, 0.5f)
                + Gem(l.Edging, 0.08f).Up(0.92f),
            STEEL => Cap(l.Metal, l.Edging) + Collar(l.Metal, 0.56f) + Comb(l, 0.5f) + Front(l, 0.22f),
            ROYAL => Diadem(Gold)
                + Dome(l.Cloth, 0.4f).Up(0.6f)
                + Points(Forged(Gold, (0, 0, 17), (18, 0, 8), (36, 0, 0)) + Gem(l.Jewel, 0.06f).Up(0.38f), 7)
                + Cross(Gold).Scaled(0.26f).Up(1.1f),
            DRAGON => Cap(l.Metal, l.Edging) + Snout(l) + Temples(l, 0.72f, 22),
            HUNTER => Hood(l.Edging)
                + Spike(l.Edging, V(0, 0.74f, -0.1f), V(0, 1.02f, -0.5f), 0.26f)
                + l.Sprig.Scaled(0.62f).Turned(0, 0, -22).At(0.42f, 0.56f, 0.1f),
            DESERT => Hood(l.Cloth) + Ring(l.Edging, 0.47f, 0.06f).Up(0.6f) + Veil(0x22B2AE) + Front(l, 0.24f),
            ELVEN => Diadem(l.Edging)
                + Many(
                        3,
                        i =>
                            l.Sprig.Scaled(0.3f + 0.09f * i).Turned(0, 0, -35).At(0, Brow, 0.46f).Turned(0, 20 + 26 * i)
                    )
                    .Mirrored()
                + Front(l, 0.3f),
            STORM => Diadem(l.Metal)
                + Points(l.Sprig.Scaled(0.46f), 5)
                + Pinion(l.Edging).Scaled(0.55f).Turned(0, 20, -25).At(0.45f, 0.5f, 0).Mirrored(),
            BRONZE => Cap(l.Metal, l.Edging) + Cheeks(l.Metal) + Brush(l.Cloth),
            DWARVEN => Cap(l.Metal, l.Edging)
                + Brim(l.Metal, 0.6f)
                + (Disc(l.Edging, 0.18f) + Disc(l.Jewel, 0.12f).At(0, 0, 0.06f)).At(0, 0.76f, 0.4f)
                + Temples(l, 0.36f, 55),
            FROST => Ring(l.Edging, 0.46f, 0.09f).Up(Brow)
                + Fan(Crystal(Frost, 0.085f, 0.5f, 4).Up(0.5f), 5, 84).At(0, 0.06f, 0.3f)
                + Front(l, 0.3f),
            EMBER => Diadem(l.Metal)
                + Points(Stud(l.Metal).Scaled(0.4f) + l.Sprig.Scaled(0.52f).At(0, 0.05f, -0.05f), 7)
                + Gem(l.Jewel, 0.11f).At(0, Brow, 0.47f),
            BONE => Diadem(l.Edging)
                + Death(Ivory).Scaled(0.62f).Turned(-22).At(0, 0.74f, 0.4f)
                + Temples(l, 0.42f, 50),
            SPIDER => Hood(l.Cloth) + Veil(l.Metal) + Legs(l) + Front(l, 0.34f),
            JADE => Diadem(l.Edging)
                + Fan(Forged(l.Metal, (20, 0, 7), (56, 0, 15), (70, 0, 0)), 5, 120).At(0, Brow, 0.1f)
                + Front(l, 0.24f)
                + Cone(l.Cloth, 0.08f, 0.42f, 4).At(0.54f, 0.12f, 0.1f).Mirrored(),
            VORL => Diadem(l.Metal)
                + (Hoop(l.Jewel, 0.44f, 0.035f) + Fan(l.Sprig.Scaled(0.32f).Up(0.44f), 5, 170)).At(0, 0.82f, -0.12f)
                + Front(l, 0.3f),
            MOON => Diadem(l.Metal)
                + l.Badge(0.56f, 0.84f).At(0, 0, 0.42f)
                + Gem(l.Edging, 0.1f).At(0, Brow, 0.47f)
                + Temples(l, 0.34f, 30),
            _ => Diadem(l.Metal) + Fan(l.Sprig.Scaled(0.55f).Up(0.36f), 7, 170).At(0, Brow, 0.1f) + Front(l, 0.38f),
        };

    /// <summary>Every one trails the king's blue, by which a swordsman is told from a monster at a glance.</summary>
    public static Shape ForSwordsman(Livery l) =>
        Helmet(l) + (l.Look == ROYAL ? Shape.Empty : Wardrobe.Plume(RoyalBlue, 0.8f).At(0, 0.04f, -0.24f));

    /// <summary>
    /// ForSwordsman adds the plume, so an arm here shouldn't bring one; ROYAL does, and is skipped
    /// there. The SPIDER eyes use whole-number division and remainder to fill a two by two grid: i
    /// = 0 to 3 gives x 0.09, 0.09, 0.24, 0.24 and y 0.64, 0.77, 0.64, 0.77, while size falls from
    /// 0.075 to 0.039 and z draws back to follow the curve of the cap. Mirroring makes eight.
    /// </summary>
    private static Shape Helmet(Livery l) =>
        l.Look switch
        {
            MILITIA => Cap(l.Metal, l.Edging)
                + Brim(l.Metal, 0.64f)
                + Collar(l.Cloth, 0.46f)
                + Gem(l.Edging, 0.08f).Up(0.92f),
            STEEL => Wardrobe.Helmet(l.Metal, l.Edging) + Cone(l.Metal, 0.33f, 0.42f).Up(0.66f),
            ROYAL => Open(l) + Cheeks(l.Edging) + Wardrobe.Plume(l.Cloth, 1.25f) + Front(l, 0.28f),
            DRAGON => Open(l)
                + Snout(l)
                + Cheeks(l.Metal)
                + Temples(l, 0.55f, 50)
                + OxHorn(Ivory).Scaled(0.5f).Turned(-25, 0, -20).At(0.2f, 0.8f, 0).Mirrored(),
            HUNTER => Cap(l.Cloth, l.Edging) + Collar(l.Cloth, 0.48f) + Cheeks(l.Cloth) + Comb(l, 0.45f),
            DESERT => Collar(l.Cloth, 0.5f)
                + Ring(l.Cloth, 0.37f, 0.16f).Turned(0, 0, 9).Up(0.6f)
                + Ring(l.Edging, 0.3f, 0.15f).Turned(0, 0, -12).Up(0.74f)
                + Cone(Gold, 0.26f, 0.42f, 6).Up(0.78f)
                + l.Badge(0.24f, 0.64f, 0.52f),
            ELVEN => Collar(l.Cloth, 0.46f)
                + Lathe(
                        Timber,
                        8,
                        (0.42f, 0.46f),
                        (0.55f, 0.54f),
                        (0.44f, 0.8f),
                        (0.07f, 0.94f),
                        (0.05f, 1.1f),
                        (0, 1.1f)
                    )
                    .Mottled(0.2f)
                + l.Sprigs(0.46f, 55, 0.03f, 0.98f),
            STORM => Open(l)
                + Cheeks(l.Metal)
                + Pinion(l.Edging).Scaled(0.72f).Turned(0, 20, -15).At(0.44f, 0.5f, 0).Mirrored()
                + l.Badge(0.5f, 0.8f, 0.4f),
            BRONZE => Collar(l.Metal, 0.5f)
                + Lathe(l.Metal, 8, (0.5f, 0.48f), (0.44f, 0.56f), (0.4f, 0.88f), (0, 0.9f))
                + Hoop(l.Edging, 0.11f, 0.04f).At(0.5f, 0.68f, 0).Mirrored(),
            DWARVEN => Wardrobe.Helmet(l.Metal, l.Edging)
                + Temples(l, 0.66f, 62)
                + Stud(l.Edging).Scaled(0.4f).Up(0.8f),
            FROST => Cap(l.Metal, l.Cloth)
                + Collar(l.Edging, 0.54f)
                + Ring(l.Edging, 0.45f, 0.1f).Up(Brow)
                + Horn(Ivory, V(0.33f, 0.5f, 0.36f), V(0.42f, 0.2f, 0.55f), V(0.3f, -0.14f, 0.5f), 0.09f).Mirrored()
                + Comb(l, 0.48f),
            EMBER => Closed(l) + l.Sprig.Scaled(0.75f).Up(0.7f) + Temples(l, 0.44f, 35),
            BONE => Cap(l.Metal, l.Metal)
                + Collar(l.Cloth, 0.46f)
                + Gem(Ink, 0.1f).At(0.17f, 0.68f, 0.36f).Mirrored()
                + Anatomy.Teeth(5, 0.5f, -0.15f).At(0, 0.52f, 0.45f)
                + Curve(Timber, V(0.25f, 0.78f, 0), V(1, 0.9f, -0.3f), V(0.54f, 0.2f, 0.28f), 0.17f, 0.03f)
                    .Mottled(0.15f)
                    .Mirrored(),
            SPIDER => Open(l)
                + Legs(l)
                + Many(
                        4,
                        i =>
                            Gem(l.Jewel, 0.075f - 0.012f * i)
                                .At(
                                    0.09f + 0.15f * (i / 2),
                                    0.64f + 0.13f * (i % 2),
                                    0.42f - 0.08f * (i % 2) - 0.05f * (i / 2)
                                )
                    )
                    .Mirrored(),
            JADE => Collar(l.Cloth, 0.62f)
                + Lathe(l.Metal, 8, (0.4f, 0.5f), (0.66f, 0.54f), (0.3f, 0.76f), (0, 1.02f))
                + Veil(l.Edging)
                + l.Sprigs(0.5f, 25, 0.06f, 0.62f, 0.48f),
            VORL => Closed(l) + Temples(l, 0.7f, 22) + Comb(l, 0.45f) + Front(l, 0.3f),
            MOON => Open(l) + Cheeks(l.Metal) + l.Badge(0.85f, 1.18f),
            _ => Closed(l) + Fan(l.Sprig.Scaled(0.44f).Up(0.4f), 7, 150).Up(0.44f) + Front(l, 0.32f),
        };

    /// <summary>
    /// Lowering by Brow before scaling makes the brow line the fixed point. It ends at 0.56, and a
    /// point at 0.9 ends at 0.36 * 1.16 + 0.56, about 0.98. Scaled from zero, the brow itself would
    /// climb to about 0.63 and leave the diadem's height.
    /// </summary>
    private static Shape Cap(Paint crown, Paint band) =>
        Wardrobe.Skullcap(crown, band).Up(-Brow).Scaled(1.1f, 1.16f, 1.1f).Up(Brow + 0.02f);

    /// <summary>
    /// The flare is divided by 1.12 because the scaling multiplies it again: asked for 0.56, it
    /// passes 0.5 and gets 0.56 back. The rest of the nape does widen by 12 percent, and its height
    /// is unchanged.
    /// </summary>
    private static Shape Collar(Paint paint, float flare) =>
        Wardrobe.Nape(paint, 0.04f, flare / 1.12f).Scaled(1.12f, 1, 1.12f);

    /// <summary>
    /// Leaves the face bare; the arms that use it add cheeks, a snout or eyes as they need.
    /// </summary>
    private static Shape Open(Livery l) => Cap(l.Metal, l.Edging) + Collar(l.Metal, 0.5f);

    /// <summary>
    /// Whatever the great helm paints in Ink takes the jewel's colour. The match is by paint, so a
    /// livery with Ink as its metal would have that recoloured too.
    /// </summary>
    private static Shape Closed(Livery l) =>
        Wardrobe
            .GreatHelm(l.Metal, l.Edging)
            .Repainted(paint => paint == Ink ? l.Jewel : paint)
            .Scaled(1.06f, 1.04f, 1.04f);

    /// <summary>
    /// One cloth for crown and nape, with a darker band so the brow line still shows.
    /// </summary>
    private static Shape Hood(Paint cloth) => Cap(cloth, cloth.Darker(0.2f)) + Collar(cloth, 0.56f);

    /// <summary>
    /// Widened sideways only, to about 0.49, while the front stays at 0.46, just behind the
    /// ornaments at 0.47. Scaling comes before the lift, though the height isn't scaled here.
    /// </summary>
    private static Shape Diadem(Paint metal) => Band(metal, 0.46f, 0.13f).Scaled(1.06f, 1, 1).Up(Brow);

    /// <summary>
    /// The profile goes out to the radius and back in, which gives the brim an upper and a lower
    /// side. The turn is about the head's origin and not the brim's centre, so besides raising the
    /// front it shifts the brim back by about 0.5 * sin 7, or 0.06.
    /// </summary>
    private static Shape Brim(Paint paint, float radius) =>
        Lathe(paint, 8, (0.4f, 0.5f), (radius, 0.47f), (0.42f, 0.64f)).Turned(-7);

    /// <summary>
    /// Keeps the front faces of a ring that ends at 0.21, well below the brow, so the eyes stay
    /// clear.
    /// </summary>
    private static Shape Veil(Paint cloth) =>
        Lathe(cloth, 8, (0.3f, -0.1f), (0.46f, 0.06f), (0.45f, 0.21f)).Where(face => face.Centre.Z > 0.1f);

    /// <summary>
    /// The points are in hundredths and climb from 0.02 to 0.52, so the plate ends just under the
    /// brow. It is turned and moved to one side before mirroring makes the pair.
    /// </summary>
    private static Shape Cheeks(Paint paint) =>
        Forged(paint, (2, -6, 0), (18, 0, 13), (52, 0, 15)).Turned(0, 55).At(0.37f, 0, 0.28f).Mirrored();

    /// <summary>
    /// The tufts are raised by 0.52 first, so the fan lays them along an arc of that radius. The
    /// fan spreads from side to side, and the quarter turn makes the crest run from front to back.
    /// </summary>
    private static Shape Brush(Paint hair) =>
        Fan(Box(hair, 0.22f, 0.26f, 0.12f).Up(0.52f), 6, 110).Mottled(0.15f).Turned(0, 90).At(0, 0.48f, 0.04f);

    /// <summary>
    /// The spike reaches forward to z 0.78, beyond the cap, while the spines run back over the
    /// crown to z -0.25.
    /// </summary>
    private static Shape Snout(Livery l) =>
        Spike(l.Metal, V(0, 0.7f, 0.2f), V(0, 0.56f, 0.78f), 0.3f)
        + Gem(l.Jewel, 0.075f).At(0.2f, 0.78f, 0.36f).Mirrored()
        + Anatomy.Spines(l.Edging, 3, V(0, 0.8f, 0.4f), V(0, 0.88f, -0.25f), V(0, 0.34f, -0.1f), 0.1f);

    /// <summary>
    /// Each step leans further and sits lower and wider: 25, 53 and 81 degrees, at heights 0.78,
    /// 0.66 and 0.54.
    /// </summary>
    private static Shape Legs(Livery l) =>
        Many(3, i => l.Sprigs(0.42f, 25 + 28 * i, 0.32f + 0.06f * i, 0.78f - 0.12f * i));

    /// <summary>
    /// The badge rises with its size so that a large one doesn't sink over the eyes: size 0.3 is
    /// set at 0.54 + 0.09 = 0.63.
    /// </summary>
    private static Shape Front(Livery l, float size) => l.Badge(size, Brow + size * 0.3f, Forehead + 0.02f);

    /// <summary>
    /// The root is fixed at the side of the head, so callers vary only size and lean.
    /// </summary>
    private static Shape Temples(Livery l, float size, float lean) => l.Sprigs(size, lean, 0.42f, 0.6f);

    /// <summary>
    /// The quarter turn sets the sprig's flat side along the head, from front to back.
    /// </summary>
    private static Shape Comb(Livery l, float size) => l.Sprig.Scaled(size).Turned(0, 90).At(0, 0.82f, 0.08f);

    /// <summary>
    /// The point is tipped 10 degrees outward and moved to the front before Around repeats it, so
    /// the whole ring leans out evenly. Its base is at 0.58, inside the diadem's band; seven points
    /// stand about 51 degrees apart.
    /// </summary>
    private static Shape Points(Shape point, int count) => point.Turned(10).At(0, Brow + 0.04f, 0.43f).Around(count);
}
