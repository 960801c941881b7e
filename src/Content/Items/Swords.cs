/*
 * Builds swords by choosing a blade for the look and fitting it to a hilt that all looks share.
 * ForHero and ForSwordsman differ in their blade table and in the lengths they pass to Hilted,
 * which stretches the blade, sets its root in the guard and adds grip, pommel, sprigs and badge.
 * Blades are modelled about one unit long with the root at y 0, so that Hilted can size them.
 * Inlaid and Honed finish a blade's colours before that.
 */
using static Zarvok2.Content.ItemLook;
using static Zarvok2.Content.Ornaments;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The swords of the hero and of the swordsmen: a blade of the look's own, on a hilt in its livery.</summary>
public static class Swords
{
    /// <summary>
    /// Hilted stretches the blade's length and width but not its thickness, then lifts it by 0.2
    /// into the guard. A blade drawn to 104 at length 1.25 thus ends at y 1.5. The origin lies
    /// within the grip, which runs from -0.2 to 0.14.
    /// </summary>
    public static Shape ForHero(Livery l) => Hilted(l, LongBlade(l), l.Grown(1.25f, 1.65f), l.Grown(0.26f, 0.46f));

    /// <summary>
    /// Uses the same hilt with a shorter blade and guard; only those two and the badge, pommel and
    /// sprigs' sizes vary, never the grip.
    /// </summary>
    public static Shape ForSwordsman(Livery l) => Hilted(l, ShortBlade(l), l.Grown(0.95f, 1.3f), l.Grown(0.18f, 0.32f));

    /// <summary>The blade is one unit long, and the guard is the length of each of its two sprigs.</summary>
    public static Shape Hilted(Livery l, Shape blade, float length, float guard) =>
        blade.Scaled(length, length, 1).Up(0.2f)
        + Block(l.Edging, 0.36f, 0.11f, 0.15f, 0.03f).Up(0.18f)
        + l.Sprigs(guard, 72, 0.13f, 0.18f)
        + (l.Grade == 0 ? Shape.Empty : BothFaces(l.Badge(l.Grown(0.18f, 0.3f), 0.22f, 0.08f)))
        + Rod(l.Cloth, V(0, -0.2f, 0), V(0, 0.14f, 0), 0.055f, 4)
        + Gem(l.Grade < 2 ? l.Edging : l.Jewel, l.Grown(0.09f, 0.12f)).Up(-0.25f);

    /// <summary>A blade that brightens toward its point, with a narrow copy of itself laid along its ridge.</summary>
    public static Shape Inlaid(this Shape blade, Paint inlay) =>
        blade.Honed() + blade.Painted(inlay).Scaled(0.36f, 0.8f, 1.4f);

    /// <summary>
    /// The base colour is read from the first corner of the first face, so the blade must have a
    /// face, and one of several paints fades from the first alone. Inlaid honed blades are
    /// therefore joined to their differently painted extras afterwards.
    /// </summary>
    private static Shape Honed(this Shape blade) => blade.FadedUp(blade.Faces[0].Corners[0].Paint.Lighter(0.45f));

    /// <summary>
    /// Forged stations are in hundredths, but sprigs and spines added beside them are in whole
    /// units. Two stations close in height with opposite shifts make a jag: the storm blade jumps
    /// from 9 to -6 between 36 and 39. The dragon's four barbs start at 0.12, 0.32, 0.52 and 0.72,
    /// and the last ends at 1.06. Ember's metal core is thickened by 1.8 so that it stands out of
    /// the flame around it. Vorl's metal closes at 46, exactly where its jewelled point begins.
    /// </summary>
    private static Shape LongBlade(Livery l) =>
        l.Look switch
        {
            MILITIA => Forged(l.Metal, (0, 0, 9), (82, 0, 9), (94, 0, 0)).Honed(),
            STEEL => Forged(l.Metal, (0, 0, 11), (84, 0, 8), (104, 0, 0)).Inlaid(l.Edging),
            ROYAL => Forged(l.Metal, (0, 0, 13), (16, 0, 9), (78, 0, 13), (100, 0, 0)).Inlaid(l.Cloth),
            DRAGON => Barbed(l.Metal, 4, 18).Inlaid(l.Jewel),
            HUNTER => Forged(l.Metal, (0, 0, 7), (40, 4, 8), (76, 0, 8), (100, -14, 0)).Honed(),
            DESERT => Forged(l.Metal, (0, 0, 6), (35, 8, 9), (68, 6, 17), (78, 5, 9), (100, -22, 0)).Honed(),
            ELVEN => Forged(l.Metal, (0, 0, 5), (22, 0, 7), (58, 0, 17), (82, 0, 11), (104, 0, 0)).Inlaid(l.Edging),
            STORM => Forged(l.Metal, (0, 0, 10), (36, 9, 13), (39, -6, 13), (68, 8, 12), (71, -5, 11), (104, 5, 0))
                .Inlaid(l.Jewel),
            BRONZE => Forged(l.Metal, (0, 0, 8), (20, 5, 14), (80, 7, 17), (88, -10, 0)).Honed(),
            DWARVEN => Forged(l.Metal, (0, 0, 17), (22, 0, 17), (25, 0, 13), (82, 0, 17), (92, 0, 0)).Inlaid(l.Jewel),
            FROST => Forged(l.Metal, (0, 0, 8), (62, 0, 14), (104, 0, 0)).Inlaid(l.Jewel)
                + l.Sprigs(0.3f, 24, 0.06f, 0.14f),
            EMBER => Rippled(Ember, 7, (-4, 13), (4, 13)).FadedUp(Candlelight)
                + Forged(l.Metal, (0, 0, 9), (55, 0, 7), (80, 0, 0)).Scaled(1, 1, 1.8f),
            BONE => Forged(l.Metal, (0, 0, 6), (50, -6, 9), (84, 0, 12), (96, 14, 0))
                + Anatomy.Spines(Linen, 5, V(0, 0.2f, 0), V(0.04f, 0.82f, 0), V(0.22f, -0.03f, 0), 0.06f),
            SPIDER => Forged(l.Metal, (0, 4, 6), (35, 12, 6), (72, 9, 6), (102, 2, 0)).FadedUp(l.Jewel).Mirrored(),
            JADE => Rippled(l.Metal, 8, (-5, 9), (5, 9)).Inlaid(l.Edging),
            VORL => Forged(l.Metal, (0, 0, 10), (26, 0, 17), (46, 0, 0))
                + Forged(l.Edging, (34, 11, 0), (56, 12, 8), (86, 8, 0)).Mirrored()
                + Forged(l.Jewel, (46, 0, 0), (72, 0, 6), (108, 0, 0)),
            MOON => Forged(l.Metal, (0, 0, 5), (24, 16, 10), (54, 20, 12), (82, 8, 10), (102, -20, 0)).FadedUp(l.Jewel),
            _ => Forged(l.Metal, (0, 0, 17), (70, 0, 11), (78, 0, 15), (102, 0, 0)).Inlaid(l.Jewel)
                + Hoop(l.Jewel, 0.22f, 0.025f).Up(0.14f),
        };

    /// <summary>
    /// Shift and half width together can shape one edge and leave the other straight. The militia's
    /// notch at 53 has shift -3 and half 8, so the left edge stays at -11 while the right goes from
    /// 11 to 5 and back. Bone's saw works likewise: (0, 8) and (4, 12) both put the left edge at
    /// -8, and the right swings between 8 and 16. The dwarven blade drops from 22 to 0 within one
    /// hundredth, which gives it a blunt end.
    /// </summary>
    private static Shape ShortBlade(Livery l) =>
        l.Look switch
        {
            MILITIA => Forged(l.Metal, (0, 0, 11), (48, 0, 11), (53, -3, 8), (58, 0, 11), (80, 0, 11), (95, 0, 0)),
            STEEL => Forged(l.Metal, (0, 0, 14), (70, 0, 10), (100, 0, 0)).Honed(),
            ROYAL => Forged(l.Metal, (0, 0, 14), (40, 0, 10), (74, 0, 15), (100, 0, 0)).Inlaid(l.Edging),
            DRAGON => Forged(Ivory, (0, 0, 17), (40, 5, 17), (74, -2, 12), (100, -22, 0)).Inlaid(l.Metal),
            HUNTER => Forged(l.Metal, (0, 2, 10), (60, 3, 12), (72, 5, 8), (92, -4, 0)).Honed(),
            DESERT => Forged(l.Metal, (0, 0, 8), (40, 8, 10), (75, 0, 12), (100, -26, 0)).Honed(),
            ELVEN => Forged(l.Metal, (0, 0, 5), (30, -4, 14), (66, 4, 13), (104, 0, 0)).Inlaid(l.Jewel),
            STORM => Forged(l.Metal, (0, 0, 11), (52, 10, 16), (56, -7, 15), (104, 8, 0)).Inlaid(l.Jewel),
            BRONZE => Forged(l.Metal, (0, 0, 8), (45, 3, 11), (74, 6, 19), (98, -8, 0)).Honed(),
            DWARVEN => Forged(l.Metal, (0, 0, 9), (12, 9, 20), (84, 9, 22), (85, 9, 0)).Honed()
                + Disc(l.Edging, 0.07f, 0.1f).At(0, 0.7f, 0.02f),
            FROST => Crystal(l.Metal, 0.15f, 1, 4).Turned(0, 45) + l.Sprigs(0.42f, 18, 0.05f, 0.02f),
            EMBER => Forged(l.Metal, (0, 0, 10), (20, 5, 17), (78, 8, 21), (96, -12, 0))
                + Anatomy.Spines(Ember, 4, V(0.16f, 0.1f, 0), V(0.22f, 0.85f, 0), V(0.2f, 0.22f, 0), 0.11f),
            BONE => Rippled(l.Metal, 6, (0, 8), (4, 12)).Scaled(1, 0.85f, 1),
            SPIDER => Forged(l.Metal, (0, 0, 13), (40, -10, 14), (76, -2, 10), (98, 24, 0)).FadedUp(l.Jewel),
            JADE => Forged(l.Metal, (0, 0, 9), (60, 2, 13), (78, 4, 18), (100, -14, 0)).Honed()
                + Hoop(Gold, 0.06f, 0.022f).Row(3, V(0, 0.18f, 0)).At(-0.13f, 0.46f, 0),
            VORL => Forged(l.Metal, (0, 0, 9), (35, -4, 19), (50, 5, 10), (66, 2, 15), (104, -4, 0)).Inlaid(l.Jewel)
                + Motes(l.Jewel, 0.4f, 0.85f, 0.26f, 3),
            MOON => Forged(l.Metal, (0, 0, 8), (30, 0, 7), (42, 17, 14), (68, 22, 14), (88, 10, 11), (102, -14, 0))
                .FadedUp(l.Jewel),
            _ => Forged(l.Metal, (0, 0, 21), (30, 0, 13), (104, 0, 0)).Inlaid(l.Jewel)
                + l.Sprigs(0.36f, 30, 0.1f, 0.1f),
        };
}
