/*
 * Models body armour from two inputs: a Livery, which gives colours, weave and grade, and a Biped,
 * which gives the body's measures. The three public methods each start from Suit and add the
 * skirts, tassets, collars or sprigs that suit the wearer. Suit joins the trunk, a waist band,
 * mirrored pauldrons and a badge. Radius is the common measure: the shell, its rows of detail and
 * the badge all take their distance from it, so they stay together when a body changes.
 */
using static Zarvok2.Content.ItemLook;
using static Zarvok2.Content.Ornaments;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>Body armour, made for the chest bone of any build.</summary>
public static class Armours
{
    /// <summary>
    /// Flattens the round trunk from front to back. Whatever is placed outside Trunk must apply it
    /// too, as the waist band and Front do.
    /// </summary>
    private const float Depth = 0.84f;

    // However outlandish his armour, a swordsman must not be taken for a monster.
    private static Shape Colours =>
        Ring(RoyalBlue, 0.26f, 0.085f, 6).Up(0.64f)
        + Wardrobe.Cloak(RoyalBlue, Gold, 0.78f, 0.5f).Turned(10).At(0, 0.62f, -0.3f);

    public static Shape ForHero(Livery l) =>
        Suit(l, DefenderModels.Heroine, 0.22f)
        + Tassets(l, DefenderModels.Heroine, 7, l.Grown(0.26f, 0.4f))
        + Shoulders(l, DefenderModels.Heroine, l.Grown(0.26f, 0.5f), 48);

    /// <summary>
    /// Colours is added at each grade, while the sprigs on the shoulders begin at grade 1.
    /// </summary>
    public static Shape ForSwordsman(Livery l) =>
        Suit(l, Biped.Soldier, 0.235f)
        + Tabard(l, Biped.Soldier)
        + Colours
        + (l.Grade == 0 ? Shape.Empty : Shoulders(l, Biped.Soldier, l.Grown(0.2f, 0.38f), 60));

    /// <summary>A rider is seen from afar, so his armour is the bulkiest, and the best of it carries wings.</summary>
    public static Shape ForKnight(Livery l) =>
        Suit(l, Biped.Soldier, l.Grown(0.27f, 0.32f))
        + Lathe(l.Edging, 8, (0.27f, 0.56f), (0.34f, 0.7f), (0.2f, 0.62f))
        + Tassets(l, Biped.Soldier, 5, 0.22f)
        + Shoulders(l, Biped.Soldier, l.Grown(0.3f, 0.44f), 68).Up(0.05f)
        + (l.Grade < 2 ? Shape.Empty : l.Sprigs(l.Grown(0.5f, 0.9f), 24, 0.22f, 0.45f, -0.36f));

    /// <summary>
    /// The plainest soft armour goes without a badge. Elsewhere the badge is put 0.03 before Front
    /// at share 0.7, where Radius reaches its full chest width, so it stands clear although it
    /// hangs lower, at 0.6.
    /// </summary>
    private static Shape Suit(Livery l, Biped body, float pauldron) =>
        Trunk(l, body)
        + Band(l.Edging, Radius(body, 0.08f) + 0.035f, 0.1f).Scaled(1, 1, Depth).Up(0.06f)
        + Pauldron(l, pauldron).At(body.Shoulders, body.Trunk * 0.82f, 0).Mirrored()
        + (
            l.IsSoft && l.Grade == 0
                ? Shape.Empty
                : l.Badge(l.Grown(0.26f, 0.36f), body.Trunk * 0.6f, Front(body, 0.7f) + 0.03f)
        );

    // The width of the shell at a share of the trunk's height.
    private static float Radius(Biped body, float share) =>
        float.Lerp(body.Girth * 1.2f, body.Shoulders * 1.08f, Maths.Clamp01((share - 0.2f) / 0.5f));

    /// <summary>
    /// Includes Depth because Suit places the badge after the trunk has been flattened; details
    /// inside Trunk use Radius alone. The 0.94 draws it in from the corner radius of the
    /// eight-sided shell.
    /// </summary>
    private static float Front(Biped body, float share) => Radius(body, share) * Depth * 0.94f;

    /// <summary>
    /// Radius is 1.2 girths up to share 0.2, 1.08 shoulders from 0.7, and halfway between at 0.45.
    /// The rings at 0.24 steps also set the rows of faces that Checkered and the height tests in
    /// Trunk pick out, so moving a ring changes those patterns.
    /// </summary>
    private static Shape Shell(Paint paint, Biped body) =>
        Lathe(
            paint,
            8,
            [
                .. new[] { 0, 0.24f, 0.48f, 0.72f }.Select(share => (Radius(body, share), body.Trunk * share)),
                (body.Shoulders * 0.66f, body.Trunk * 1.02f),
                (0.14f, body.Trunk * 1.04f),
            ]
        );

    private static Shape Trunk(Livery l, Biped body)
    {
        // Spreads rows evenly from share 0.28 to 0.76 and gives each the shell's radius there:
        // three rows fall at 0.28, 0.52 and 0.76. The count must be at least 2, as one row would
        // divide zero by zero and give NaN. Scaled rows turn by 22.5 degrees each, half the 45
        // between eight scales, so that each row covers the gaps of its neighbour.
        Shape Courses(int count, Func<float, Shape> course) =>
            Many(
                count,
                i =>
                    course(Radius(body, 0.28f + 0.48f * i / (count - 1)))
                        .Turned(0, l.Weave == Weave.Scaled ? 22.5f * i : 0)
                        .Up(body.Trunk * (0.28f + 0.48f * i / (count - 1)))
            );
        var shell = Shell(l.Shell, body);
        // Each weave dresses the same shell. Banded lays a second copy of the faces above 0.75
        // over the first, enlarged by 1.03 so that the two surfaces do not coincide. Any weave not
        // named here gets the last case, with cloth on the lowest row of faces.
        var trunk = l.Weave switch
        {
            Weave.Quilted => shell.Painted(l.Cloth.Darker(0.18f), face => Checkered(face, body))
                + Gem(l.Edging, 0.045f).Row(3, V(0, 0.13f, 0.04f)).At(0, body.Trunk * 0.5f, Radius(body, 0.5f) * 0.95f),
            Weave.Laced => shell.Mottled()
                + Courses(
                    3,
                    radius => Box(Linen, 0.2f, 0.03f, 0.04f).Turned(0, 0, 28).Mirrored().At(0, 0, radius * 0.94f)
                ),
            Weave.Wrapped => shell.Shaded(0.15f)
                + Ring(l.Edging, body.Shoulders * 1.02f, 0.06f).Turned(0, 0, 36).Up(body.Trunk * 0.52f),
            Weave.Banded => shell.Painted(l.Edging)
                + Courses(4, radius => Lathe(l.Metal, 8, (radius + 0.035f, -0.05f), (radius + 0.012f, 0.035f)))
                + shell.Where(face => face.Centre.Y > body.Trunk * 0.75f).Scaled(1.03f),
            Weave.Scaled => shell.Shaded(0.5f)
                + Courses(
                    3,
                    radius =>
                        Patch(l.Metal, (-0.13f, 0.04f), (0, -0.17f), (0.13f, 0.04f))
                            .FadedUp(l.Metal.Lighter(0.35f))
                            .Turned(-14)
                            .At(0, 0, radius)
                            .Around(8)
                ),
            Weave.Furred => shell.Shaded()
                + Ring(l.Edging, body.Shoulders * 0.72f, 0.11f).Jittered(0.03f).Mottled().Up(body.Trunk * 0.94f),
            Weave.Ribbed => shell.Painted(l.Cloth)
                + Courses(
                    3,
                    radius => Band(l.Metal, radius + 0.03f, 0.06f).Warped(point => point + V(0, point.Z * 0.12f, 0))
                )
                + Box(l.Metal, 0.08f, body.Trunk * 0.55f, 0.06f)
                    .Turned(14)
                    .At(0, body.Trunk * 0.5f, Radius(body, 0.55f)),
            _ => shell.Shaded().Painted(l.Cloth, face => face.Centre.Y < body.Trunk * 0.24f)
                + Band(l.Edging, Radius(body, 0.3f) + 0.02f, 0.045f).Up(body.Trunk * 0.3f)
                + Band(l.Edging, body.Shoulders * 0.72f, 0.06f).Up(body.Trunk),
        };
        // Flattening comes last, so the details above can be set on a round trunk and are squeezed
        // along with it.
        return trunk.Scaled(1, 1, Depth);
    }

    /// <summary>
    /// Numbers the eighths of a turn from -4 to 4 and adds the row, painting where the sum is even.
    /// A face straight ahead at 0.12 of the height gives 0 + 0 and is painted; the one above, at
    /// 0.36, gives 0 + 1 and is not. Both -4 and 4 are even, so the pattern agrees where the angle
    /// wraps, and comparing with 0 also suits negative sums.
    /// </summary>
    private static bool Checkered(Face face, Biped body) =>
        (Maths.RoundToInt(float.Atan2Pi(face.Centre.X, face.Centre.Z) * 4) + (int)(face.Centre.Y / body.Trunk / 0.24f))
            % 2
        == 0;

    /// <summary>
    /// Modelled for the side of positive x about its own centre; Suit moves it out to the shoulder
    /// and mirrors it. The second Banded plate sits 0.09 further out and 0.13 lower than the first,
    /// so they overlap downwards.
    /// </summary>
    private static Shape Pauldron(Livery l, float radius) =>
        l.Weave switch
        {
            Weave.Quilted or Weave.Wrapped => Ball(l.Cloth, radius, 6)
                .Striped(l.Cloth.Darker(0.15f), 0.1f)
                .Turned(0, 0, 30),
            Weave.Banded => Many(
                    2,
                    i =>
                        Box(l.Metal, radius * 1.9f, 0.16f, radius * 2.1f)
                            .Tapered(0.75f)
                            .At(0.09f * i, 0.15f - 0.13f * i, 0)
                )
                .Turned(0, 0, -24),
            Weave.Furred or Weave.Laced => Dome(l.Shell, radius, 6).Turned(0, 0, -28)
                + Anatomy.Ruff(l.Edging, 6, radius * 1.3f, -0.12f).Turned(0, 0, -28),
            _ => Wardrobe.Pauldron(l.Metal, l.Edging, radius),
        };

    /// <summary>
    /// Starts 0.1 outside and 0.12 above the point where Suit sets the pauldrons, so the sprigs
    /// rise from them; keep the 0.82 the same in both.
    /// </summary>
    private static Shape Shoulders(Livery l, Biped body, float size, float lean) =>
        l.Sprigs(size, lean, body.Shoulders + 0.1f, body.Trunk * 0.82f + 0.12f);

    /// <summary>
    /// One plate is tilted, set at the waist and repeated round the body, and the ring is flattened
    /// after that. The side corners hang to 0.95 of the length on soft armour, almost a straight
    /// hem, but to 0.65 on hard, which leaves a point: at 0.22 long, 0.209 against 0.143.
    /// </summary>
    private static Shape Tassets(Livery l, Biped body, int count, float length) =>
        Patch(l.Shell, Symmetric((0, 0), (0.12f, 0), (0.16f, -length * (l.IsSoft ? 0.95f : 0.65f)), (0, -length)))
            .Shaded(0.25f)
            .Turned(-24)
            .At(0, 0.03f, body.Girth * 1.15f)
            .Around(count)
            .Scaled(1, 1, 0.9f);

    /// <summary>
    /// The skirt is widened by a tenth to clear the body, and the edged patch is set 0.05 beyond
    /// the girth and tilted to follow its slope.
    /// </summary>
    private static Shape Tabard(Livery l, Biped body) =>
        body.Skirt(l.IsSoft ? l.Cloth.Darker(0.15f) : l.Cloth, 0.2f).Scaled(1.1f, 1, 1.1f)
        + (
            Patch(l.Edging, Symmetric((0, 0), (0.12f, 0), (0.13f, -0.24f), (0, -0.33f)))
                .Turned(-18)
                .At(0, 0.02f, body.Girth + 0.05f)
        );
}
