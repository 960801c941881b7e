/*
 * Builds each special weapon from a private livery and a blade, head, bow or barrel of its own.
 * Most hand both to the shared builders in Swords, Lances, Bows or Cannons, while hammer, scythe
 * and axe stand on Pole. The liveries start from a common look and are raised to grade 3 where
 * they aren't already, so builders that scale with grade give their grandest form. Properties
 * build anew at each reading. Parts are shaped around the origin and moved into place last, since
 * turning and mirroring work about the origin.
 */
using static Zarvok2.Content.ItemLook;
using static Zarvok2.Content.Ornaments;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The special weapons, each made against one class of monster and each one of a kind.</summary>
public static class NamedWeapons
{
    private static Livery Holy =>
        Liveries.Of(ROYAL) with
        {
            Grade = 3,
            Jewel = Witchfire,
            Emblem = Disc(Gold, 0.5f) + Gem(Witchfire, 0.36f).At(0, 0, 0.1f),
            Sprig = Pinion(Gold).Painted(Gold),
        };
    /// <summary>
    /// The emblem is still the skull of BONE, which Ghostwhistle shows as its badge.
    /// </summary>
    private static Livery Grave =>
        Liveries.Of(BONE) with
        {
            Grade = 3,
            Edging = Steel,
            Sprig = Blaze(Witchfire.Darker(0.2f), Linen.Glowing),
        };
    /// <summary>
    /// HUNTER's laced weave counts as soft, so a lance in this livery gets a timber shaft and a
    /// ring for a guard.
    /// </summary>
    private static Livery Beast =>
        Liveries.Of(HUNTER) with
        {
            Grade = 3,
            Metal = Steel,
            Edging = Rust,
            Jewel = Candlelight,
            Sprig = OxHorn(Ivory),
        };
    private static Livery Quarry => Liveries.Of(DWARVEN) with { Grade = 3, Jewel = Frost, Sprig = Icicles(Frost) };
    /// <summary>
    /// The cast is needed because Glowing belongs to Paint and a bare number has no such member;
    /// the other colours convert by themselves.
    /// </summary>
    private static Livery Hex =>
        Liveries.Of(MOON) with
        {
            Grade = 3,
            Edging = 0x8A3FD0,
            Jewel = ((Paint)0xD08CFF).Glowing,
            Emblem = Eye(Gold, Venom),
            Sprig = Curl(0x8A3FD0),
        };
    /// <summary>
    /// The sprig is left as ELVEN's leaf frond, and Thornreaper places it by hand.
    /// </summary>
    private static Livery Thorn =>
        Liveries.Of(ELVEN) with
        {
            Grade = 3,
            Edging = DarkTimber,
            Jewel = Venom,
            Emblem = Wheel(Frond(0xF0507A).Scaled(0.55f), 5) + Gem(Candlelight, 0.2f),
        };
    private static Livery War =>
        Liveries.Of(STEEL) with
        {
            Grade = 3,
            Edging = Gold,
            Cloth = Crimson,
            Jewel = Ember,
            Emblem = Death(Gold),
            Sprig = OxHorn(Ivory),
        };
    /// <summary>
    /// Grade 3 comes from VORL itself. The emblem was painted before Edging became gold, so it
    /// keeps VORL's violet.
    /// </summary>
    private static Livery Rift =>
        Liveries.Of(VORL) with
        {
            Metal = Linen.Shining,
            Edging = Gold,
            Sprig = Pinion(Liveries.Of(VORL).Jewel),
        };

    public static Shape HolySword =>
        Swords.Hilted(
            Holy,
            Forged(Steel.Lighter(0.5f), (0, 0, 12), (14, 0, 8), (80, 0, 11), (104, 0, 0)).Inlaid(Witchfire)
                + Ring(Candlelight, 0.2f, 0.025f).Turned(24).Up(0.36f)
                + Motes(Witchfire, 0.45f, 0.9f, 0.22f),
            1.6f,
            0.5f
        );

    /// <summary>
    /// The wolf's head is added outside Hilted, so its height of 0.3 is measured on the whole sword
    /// and not on the blade.
    /// </summary>
    public static Shape Wolfsbane =>
        Swords.Hilted(Beast, Rippled(Steel, 10, (0, 10), (4, 14)).Bent(-0.16f, 0).Inlaid(0x8A5FD0), 1.55f, 0.36f)
        + BothFaces(WolfHead.At(0, 0.3f, 0.04f));

    /// <summary>
    /// The head is made around the origin and then lifted to 1.25, just below the pole's end at
    /// 1.3. The motes are added after the lift, so their heights count from the pole's origin.
    /// </summary>
    public static Shape CrystalHammer =>
        Pole(Quarry, 1.3f)
        + (
            Block(Gold, 0.36f, 0.5f, 0.42f)
            + Crystal(Frost, 0.36f, 0.66f, 6).Turned(0, 0, -90).At(0.1f, 0, 0).Mirrored()
            + BothFaces(Gem(((Paint)0xFF7AD9).Glowing, 0.15f).At(0, 0, 0.2f))
            + Icicles(Frost).Scaled(0.42f).Up(0.2f)
        ).Up(1.25f)
        + Motes(Frost, 0.5f, 0.85f, 0.36f, 2);

    /// <summary>
    /// The blade comes in two pieces, one ending at 58 and the other starting at 76, and the hoop
    /// at 0.64 bridges the gap.
    /// </summary>
    public static Shape Witchfinder =>
        Swords.Hilted(
            Hex,
            Forged(Steel, (0, 0, 9), (52, 0, 8), (58, 0, 0)).Inlaid(Hex.Jewel)
                + Hoop(Gold, 0.14f, 0.035f).Up(0.64f)
                + Gem(Hex.Jewel, 0.08f).Up(0.64f)
                + Forged(Steel, (76, 0, 12), (110, 0, 0))
                + Motes(Hex.Jewel, 0.25f, 0.9f, 0.24f),
            1.6f,
            0.42f
        );

    /// <summary>
    /// The blade is forged upright, laid to the right and flipped before it is raised. Raised
    /// first, the turn would swing it down to the pole's foot, from (0, 1.55) to (1.55, 0).
    /// </summary>
    public static Shape Thornreaper =>
        Pole(Thorn, 1.65f)
        + Forged(Steel, (0, 0, 20), (45, -10, 19), (85, 4, 12), (115, 36, 0))
            .FadedUp(Venom)
            .Turned(0, 0, -90)
            .Flipped()
            .Up(1.55f)
        + Thorn.Sprigs(0.36f, 50, 0.03f, 0.85f)
        + Thorn.Sprig.Scaled(0.5f).Turned(0, 0, -50).Up(1.6f)
        + BothFaces(Thorn.Badge(0.42f, 1.58f, 0.08f));

    public static Shape TyrantsEnd =>
        Swords.Hilted(
            War,
            Forged(Crimson.Shining, (0, 0, 8), (12, 0, 15), (22, 0, 10), (68, 0, 11), (72, 0, 17), (112, 0, 0))
                .Inlaid(Ink) + Crown(Gold).Scaled(0.38f, 0.24f, 2).Turned(0, 0, 14).Up(0.44f),
            1.7f,
            0.46f
        );

    /// <summary>
    /// One edge is forged off the middle line and mirrored, leaving room for the jewel blade
    /// between the two.
    /// </summary>
    public static Shape Vorlbane =>
        Swords.Hilted(
            Rift,
            Forged(Rift.Metal, (0, 9, 7), (24, 16, 7), (34, 13, 11), (74, 12, 7), (96, 6, 0)).FadedUp(Gold).Mirrored()
                + Forged(Rift.Jewel, (8, 0, 0), (40, 0, 5), (112, 0, 0))
                + Motes(Rift.Jewel, 0.45f, 0.95f, 0.3f),
            1.7f,
            0.56f
        );

    /// <summary>
    /// The width drops from 13 to nothing between 94 and 95, which gives a blunt end instead of a
    /// point.
    /// </summary>
    public static Shape TombWarden =>
        Swords.Hilted(
            Grave,
            Forged(Granite, (0, 0, 11), (70, 0, 22), (94, 0, 13), (95, 0, 0))
                + BothFaces(Cross(Witchfire).Scaled(0.3f, 0.42f, 0.6f).At(0, 0.62f, 0.06f)),
            1.15f,
            0.32f
        );

    public static Shape LastRites =>
        Swords.Hilted(
            Grave with
            {
                Edging = Gold,
            },
            Rippled(Witchfire, 7, (-4, 12), (4, 12)).Inlaid(Ink) + Motes(Witchfire, 0.4f, 0.95f, 0.26f),
            1.35f,
            0.42f
        );

    /// <summary>
    /// The sideways offset runs from -6 to 4 over the first 30, so the mirrored blades cross there
    /// like shears, and the disc at 0.24 sits as their pivot.
    /// </summary>
    public static Shape HedgeTrimmer =>
        Swords.Hilted(
            Thorn,
            Forged(Steel, (0, -6, 7), (30, 4, 10), (70, 16, 10), (102, 18, 0)).FadedUp(Linen).Mirrored()
                + Disc(Gold, 0.09f, 0.16f).Up(0.24f),
            1.2f,
            0.4f
        );

    public static Shape Stonesplitter =>
        Swords.Hilted(
            Quarry,
            Forged(Iron.Shining, (0, 0, 10), (62, 0, 15), (74, 0, 25), (106, 0, 0)).Inlaid(Frost)
                + Rock(Limestone, 0.11f, 4).At(0.3f, 0.48f, 0).Mirrored(),
            1.2f,
            0.34f
        );

    /// <summary>
    /// One axe blade is turned to the left and mirrored to the right. The head sits at 1.05, so the
    /// pole's end at 1.25 stands 0.2 above its middle.
    /// </summary>
    public static Shape HordeBreaker =>
        Pole(War, 1.25f)
        + (
            Forged(Steel, (0, 0, 9), (24, 0, 15), (42, 0, 42), (56, 0, 26), (62, 0, 0))
                .FadedUp(Linen)
                .Turned(0, 0, 90)
                .Mirrored()
            + Box(Crimson, 0.5f, 0.14f, 0.18f)
            + BothFaces(War.Badge(0.36f, 0, 0.08f))
            + Ray(Gold).Scaled(0.55f).Up(0.1f)
        ).Up(1.05f);

    /// <summary>
    /// The feathers replace the sprig only for Bristling; Strung still gets Beast with its horns.
    /// </summary>
    public static Shape Wingclipper =>
        Bows.Strung(
            Beast,
            Bows.Recurve(Rust) + Bows.Bristling(Beast with { Sprig = Feather(Linen, DarkLeather) }, 3, 0.62f),
            1.9f
        );

    public static Shape Hexbreaker =>
        Bows.Strung(
            Hex,
            Bows.Angular(Steel) + (Hoop(Gold, 0.2f, 0.04f) + Gem(Hex.Jewel, 0.13f)).At(0.42f, 0.5f, 0),
            1.9f
        );

    public static Shape Ghostwhistle =>
        Bows.Strung(
            Grave,
            Bows.Stave(Ivory, 0.3f) + Bows.Bristling(Grave, 3, 0.5f) + BothFaces(Grave.Badge(0.26f, 0.5f, 0.06f)),
            1.95f
        );

    public static Shape DragonsGrief =>
        Bows.Strung(
            Rift,
            Bows.Sweep(Rift.Metal).Inlaid(Gold)
                + BatWing(Rift.Jewel, Gold).Scaled(0.78f).Turned(0, 0, -8).At(0.12f, 0.22f, 0),
            2.05f
        );

    /// <summary>
    /// The pick's arm tapers from 0.14 to a point and is mirrored. Hafted adds Socket to its
    /// heights, so the points end up at 1.57.
    /// </summary>
    public static Shape QuarryPick =>
        Lances.Hafted(
            Quarry,
            Curve(Steel, V(0, 0.45f, 0), V(0.45f, 0.5f, 0), V(0.72f, 0.12f, 0), 0.14f, 0).Mirrored()
                + Block(Gold, 0.26f, 0.55f, 0.26f).Up(0.35f)
                + Crystal(Frost, 0.12f, 0.6f).Up(0.6f)
        );

    /// <summary>
    /// Hafted already adds a pair of horns below the socket at this grade, so the pair here is a
    /// second one.
    /// </summary>
    public static Shape Bullfighter =>
        Lances.Hafted(
            War,
            Forged(Steel, (0, 0, 7), (60, 0, 14), (120, 0, 0)).Inlaid(Crimson)
                + War.Sprigs(0.62f, 55, 0.08f, 0.16f)
                + Pennon(Crimson).Scaled(1.6f, 0.8f, 0.6f).Turned(0, 0, -130).Up(-0.15f)
        );

    public static Shape GatorGaff =>
        Lances.Hafted(
            Beast,
            Barbed(Steel, 3, 17).Scaled(1.15f)
                + Sickle(Steel).Scaled(1.3f, 0.8f, 1).Turned(0, 0, -110).Flipped().Up(0.4f)
                + Anatomy.Ruff(Leaf, 6, 0.24f, 0.25f)
        );

    /// <summary>
    /// The gem is moved 0.42 off centre before Wheel repeats it, which sets the ring of six outside
    /// the hoop of 0.34.
    /// </summary>
    public static Shape Riftsealer =>
        Lances.Hafted(
            Rift,
            Forged(Rift.Metal, (0, 0, 8), (75, 0, 15), (140, 0, 0)).Inlaid(Rift.Jewel)
                + (Hoop(Gold, 0.34f, 0.04f) + Wheel(Gem(Rift.Jewel, 0.09f).Up(0.42f), 6)).Up(0.5f)
        );

    /// <summary>
    /// Cannons.Turned makes a barrel from a profile and is not the Turned that rotates a shape. The
    /// profile narrows to 0.11 and flares to 0.28 at the mouth.
    /// </summary>
    public static Shape Weedkiller =>
        Cannons.Mounted(
            Thorn,
            Cannons.Turned(
                Bronze.Shining,
                Leaf,
                Venom,
                (0.3f, -0.15f),
                (0.32f, 0.25f),
                (0.12f, 0.36f),
                (0.11f, 0.7f),
                (0.28f, 0.9f)
            )
                + Ball(Venom, 0.2f).At(0, 0.05f, -0.36f)
                + Cannons.Crowned(Frond(0xF0507A).Turned(30), 7, 0.32f, 0.86f)
        );

    public static Shape Rockbreaker =>
        Cannons.Mounted(
            Quarry,
            Arsenal.Barrel(Granite, Gold, 0.33f, 0.66f).Mottled(0.15f)
                + Cannons.Crowned(Crystal(Frost, 0.2f, 1, 4), 6, 0.5f, 0.45f, 0.32f)
                + Cone(Steel, 0.24f, 0.42f, 6).Up(0.66f)
        );

    /// <summary>
    /// The skull is turned by 180 degrees and set at negative Z, so it looks out from the back of
    /// the bell.
    /// </summary>
    public static Shape FuneralBell =>
        Cannons.Mounted(
            Grave,
            Cannons.Bell(Iron.Shining, Ivory, Witchfire).Scaled(1.12f)
                + Ball(Ivory, 0.13f, 5).Up(0.9f)
                + Death(Ivory).Scaled(0.36f).Turned(0, 180).At(0, 0.35f, -0.3f)
                + Cannons.Crowned(Grave.Sprig, 5, 0.3f, 0.8f, 0.42f)
        );

    public static Shape Peacemaker =>
        Cannons.Mounted(
            War with
            {
                Sprig = Pinion(Linen.Shining),
            },
            Cannons.Cluster(Arsenal.Barrel(Steel, Gold, 0.22f, 0.95f), 5).Scaled(1.25f, 1, 1.25f)
                + Band(Crimson, 0.39f, 0.22f).Up(0.3f)
                + Ball(Gold, 0.33f)
        );

    /// <summary>
    /// Ears and eyes are made on the right and mirrored.
    /// </summary>
    private static Shape WolfHead =>
        Anatomy.Muzzle(Granite, 0.17f, 0.14f)
        + Anatomy.Ear(Granite, Ink, 0.22f).At(0.1f, 0.1f, 0).Mirrored()
        + Gem(Candlelight, 0.04f).At(0.09f, 0.07f, 0.13f).Mirrored();

    /// <summary>
    /// Runs from -0.3 to length, with a gem under the foot. The bands stay at fixed heights
    /// whatever the length, and callers add the head and any sprigs or badge themselves.
    /// </summary>
    private static Shape Pole(Livery l, float length) =>
        Rod(l.Cloth, V(0, -0.3f, 0), V(0, length, 0), 0.065f)
        + Band(l.Edging, 0.09f, 0.08f, 5).Row(2, V(0, 0.3f, 0)).Up(0.4f)
        + Gem(l.Jewel, 0.12f).Up(-0.34f);
}
