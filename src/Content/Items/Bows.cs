/*
 * Builds bows and quivers from a livery. A bow begins as one flat limb of unit height, chosen by
 * look in LimbOf and made from Stave, Recurve, Sweep, Angular or a profile of its own. Strung
 * scales that limb, turns it to face forward, mirrors it for the lower half and adds grip, string
 * and badge. The limb's nock and the string meet only if the limb keeps to the flat frame that
 * Strung expects. Quiver is independent of the bow and takes its body from the weave.
 */
using static Zarvok2.Content.ItemLook;
using static Zarvok2.Content.Ornaments;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The archers' bows and quivers.</summary>
public static class Bows
{
    /// <summary>
    /// The string's z, behind a grip at zero. It must stay negative, since Strung negates it to get
    /// the limb's sideways scale.
    /// </summary>
    private const float Draw = -0.3f;

    public static Shape Of(Livery l) => Strung(l, LimbOf(l), l.Grown(1.45f, 1.9f));

    /// <summary>
    /// The limb is drawn flat, from the grip up to its nock at height 1 and 0.4 to the left; its back is to the right.
    /// </summary>
    public static Shape Strung(Livery l, Shape limb, float height)
    {
        // The limb has unit height, so scaling it by half of the bow's height makes two mirrored
        // limbs span the whole.
        float half = height / 2;
        // The nock at x -0.4 is scaled by 0.3 / 0.4 = 0.75 to -0.3, and the turn about y then
        // carries it to z -0.3, where the string runs. The sprig is added after the scaling, so it
        // keeps its proportions, but before the turn, so it follows the limb.
        var upper = (
            limb.Scaled(-Draw / 0.4f, half, 1)
            + l.Sprig.Scaled(l.Grown(0.18f, 0.32f)).Turned(0, 0, -25).At(Draw, half - 0.04f, 0)
        ).Turned(0, -90);
        var badge =
            l.Grade == 0
                ? Shape.Empty
                : l.Relief.Scaled(l.Grown(0.2f, 0.34f)).Turned(0, 90).At(0.07f, 0, 0.1f).Mirrored();
        // The negative y scale makes the lower limb from the finished upper one, sprig included.
        // The string is drawn from -half to half, so a limb that doesn't end near (-0.4, 1) would
        // leave it hanging loose.
        return upper
            + upper.Scaled(1, -1, 1)
            + badge
            + Rod(l.Edging, V(0, -0.13f, 0), V(0, 0.13f, 0), 0.085f)
            + Rod(l.Grade < 2 ? Linen : l.Jewel, V(0, -half, Draw), V(0, half, Draw), 0.018f, 3);
    }

    /// <summary>
    /// The belly moves just the middle point, so the grip and the nock stay put whatever value is
    /// given.
    /// </summary>
    public static Shape Stave(Paint wood, float belly = 0.14f) =>
        Curve(wood, V(0, 0, 0), V(belly, 0.66f, 0), V(-0.4f, 1, 0), 0.09f, 0.05f, 4);

    /// <summary>
    /// The first two numbers of each point are height and sideways offset in hundredths: the last
    /// one, (102, -40), ends the limb at height 1.02 and 0.4 to the left, close to the nock that
    /// Strung needs. Sweep and Angular end near the same place.
    /// </summary>
    public static Shape Recurve(Paint paint) =>
        Forged(paint, (0, 0, 8), (28, 16, 13), (58, -2, 11), (80, -38, 9), (102, -40, 5));

    public static Shape Sweep(Paint paint) => Forged(paint, (0, 4, 15), (40, 4, 19), (75, -12, 14), (104, -44, 0));

    public static Shape Angular(Paint paint) => Forged(paint, (0, 0, 8), (22, 0, 9), (46, 24, 16), (104, -42, 3));

    /// <summary>Sprigs along the back of a limb.</summary>
    public static Shape Bristling(Livery l, int count, float size) =>
        Many(
            count,
            i =>
                l.Sprig.Scaled(size * (1 - 0.15f * i))
                    .Turned(0, 0, -62 + 14 * i)
                    .At(0.08f - 0.04f * i * i, 0.26f + 0.22f * i, 0)
        );

    public static Shape Quiver(Livery l)
    {
        // The body, the hem and the badge all take their size or place from this radius, so they
        // stay in contact as it grows.
        float mouth = l.Grown(0.16f, 0.2f);
        // The lathed bodies end with a point on the axis at 0.24, which makes a floor 0.04 below
        // the rim at 0.28. The curved body has no such floor; it starts at the rim with the
        // mouth's radius and tapers to a tail.
        var body = l.Weave switch
        {
            Weave.Plated => Lathe(l.Shell, 6, (0, -0.5f), (0.12f, -0.3f), (0.13f, 0.1f), (mouth, 0.28f), (0, 0.24f)),
            Weave.Banded => Lathe(l.Shell, 4, (0, -0.38f), (mouth * 1.15f, -0.38f), (mouth * 1.15f, 0.28f), (0, 0.24f)),
            Weave.Scaled or Weave.Ribbed => Curve(
                    l.Shell,
                    V(0, 0.28f, 0),
                    V(0, -0.3f, 0),
                    V(0.2f, -0.52f, 0),
                    mouth,
                    0.04f,
                    6
                )
                .Mottled(0.18f),
            _ => Lathe(l.Shell, 6, (0, -0.4f), (0.15f, -0.34f), (mouth * 1.1f, -0.1f), (mouth, 0.28f), (0, 0.24f)),
        };
        var flight = l.Grade == 0 ? Feather(Linen, l.Edging) : l.Sprig;
        // The shaft starts at 0.2, under the 0.24 floor, so its lower end is hidden in a lathed
        // body. The flight is scaled before it is raised, so its height stays at 0.42.
        var arrow = Rod(Straw, V(0, 0.2f, 0), V(0, 0.5f, 0), 0.022f, 3) + flight.Scaled(0.28f).Up(0.42f);
        return body.Shaded(0.25f)
            + Gloves.Hem(l, mouth).Up(0.26f)
            + Fan(arrow, 3, l.Grown(30, 50))
            + BothFaces(l.Badge(0.23f, 0.02f, mouth * 0.9f))
            + Curve(DarkLeather, V(-0.14f, 0.2f, 0), V(-0.48f, 0, 0), V(-0.1f, -0.26f, 0), 0.028f, 0.028f, 3);
    }

    /// <summary>
    /// Ornaments added here are part of the limb and get stretched by Strung too: at a height of
    /// 1.9, x shrinks by 0.75, y by 0.95, and z is unchanged. Looks without an arm of their own,
    /// such as SUN, take the last one.
    /// </summary>
    private static Shape LimbOf(Livery l) =>
        l.Look switch
        {
            MILITIA => Stave(Timber.Lighter()),
            STEEL => Stave(Rust, 0).Scaled(1, 1.04f, 1) + Gem(l.Metal, 0.13f).At(-0.08f, 0.52f, 0),
            ROYAL => Recurve(l.Metal).Painted(l.Cloth, face => face.Centre.Y < 0.3f) + Bristling(l, 1, 0.42f),
            DRAGON => Angular(l.Metal) + l.Sprig.Scaled(0.66f).Turned(0, 0, -5).At(0.1f, 0.3f, 0),
            HUNTER => Stave(DarkTimber, 0.3f).Striped(l.Edging, 0.3f),
            DESERT => Recurve(l.Edging).Striped(l.Cloth, 0.3f),
            ELVEN => Stave(l.Edging, 0.3f) + Bristling(l, 3, 0.36f),
            STORM => Forged(l.Metal, (0, 0, 9), (36, 24, 14), (40, -4, 14), (72, 6, 13), (75, -22, 12), (102, -40, 4))
                + Bristling(l, 1, 0.46f),
            BRONZE => Stave(DarkTimber).Painted(l.Metal, face => face.Centre.Y > 0.55f).Scaled(1, 1, 1.4f),
            DWARVEN => Angular(l.Metal) + Wheel(Stud(l.Edging).Scaled(0.32f), 6).At(0.2f, 0.46f, 0).Scaled(1, 1, 1.6f),
            FROST => Sweep(l.Metal) + Bristling(l, 3, 0.42f),
            EMBER => Recurve(l.Metal).FadedUp(Ember) + Bristling(l, 3, 0.55f),
            BONE => Stave(l.Metal)
                + Many(
                    3,
                    i =>
                        OxHorn(l.Metal)
                            .Scaled(0.36f)
                            .Turned(0, 0, -70 + 15 * i)
                            .At(-0.05f * i * i, 0.25f + 0.25f * i, 0)
                ),
            SPIDER => Angular(l.Metal) + Bristling(l, 2, 0.44f),
            JADE => Recurve(l.Metal).Striped(l.Metal.Darker(), 0.2f) + Bristling(l, 2, 0.3f),
            VORL => Sweep(l.Metal).Inlaid(l.Jewel) + Bristling(l, 3, 0.48f),
            MOON => Sweep(l.Metal).FadedUp(l.Jewel).Bent(-0.04f, 0),
            _ => Sweep(l.Metal) + Bristling(l, 3, 0.5f),
        };
}
