/*
 * Builds a lance upright along Y, with the hand near the origin and the head raised to Socket. Of
 * picks a head by look and passes it to Hafted, which adds shaft, guard and ornaments; the named
 * lances call Hafted with heads of their own. ItemIcons.Lance squeezes the stretch from 0.42 to
 * 0.3 below Socket to a fifth of its length, so detail placed there comes out flattened in the
 * icon.
 */
using static Zarvok2.Content.ItemLook;
using static Zarvok2.Content.Ornaments;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The knights' lances: a shaft, a guard and a head of the look's own.</summary>
public static class Lances
{
    /// <summary>Where the head begins.</summary>
    public const float Socket = 1.45f;

    public static Shape Of(Livery l) => Hafted(l, HeadOf(l));

    /// <summary>The head stands on the origin, and is about one unit long.</summary>
    public static Shape Hafted(Livery l, Shape head)
    {
        // Plated and banded liveries get a metal cone, 0.23 wide in radius at its foot, and the
        // others a plain ring. The cone ends at 0.42, just where the icon starts to shorten the
        // shaft, so it keeps its form there.
        var guard = l.Weave is Weave.Plated or Weave.Banded
            ? Lathe(l.Metal, 6, (0, 0.12f), (0.23f, 0.12f), (0.07f, 0.42f))
            : Ring(l.Edging, 0.09f, 0.06f, 5).Up(0.2f);
        // Grade 0 gets a single band at the joint. Higher grades get sprigs and a badge instead,
        // the sprigs growing from about 0.29 at grade 1 to 0.46 at grade 3.
        return Lathe(l.IsSoft ? Timber : l.Cloth, 5, (0, -0.45f), (0.06f, -0.45f), (0.07f, Socket))
            + guard
            + (
                l.Grade == 0
                    ? Band(l.Edging, 0.095f, 0.14f, 5).Up(Socket)
                    : l.Sprigs(l.Grown(0.2f, 0.46f), 62, 0.05f, Socket - 0.12f)
                        + BothFaces(l.Badge(0.28f, Socket - 0.05f, 0.08f))
            )
            + head.Up(Socket);
    }

    /// <summary>
    /// The profile starts on the axis to close the base, then narrows in six equal steps to a
    /// point. With radius 0.15 and length 1.05, the step i = 3 lies at radius 0.075 and height
    /// 0.525. The stripe measure is the height of one step.
    /// </summary>
    private static Shape Spire(Paint paint, Paint stripe, float radius, float length) =>
        Lathe(paint, 6, [(0, 0), .. Enumerable.Range(0, 7).Select(i => (radius * (1 - i / 6f), length * i / 6))])
            .Striped(stripe, length / 6);

    /// <summary>
    /// A swallow-tailed outline flying to the right from the shaft, notched back to 65% of its
    /// length.
    /// </summary>
    private static Shape Flag(Paint cloth, float length) =>
        Extrude(cloth, 0.03f, (0, 0), (length, -0.04f), (length * 0.65f, 0.16f), (length, 0.36f), (0, 0.34f));

    /// <summary>
    /// Heads are built from the origin up, as Hafted raises them. The last case serves SUN.
    /// </summary>
    private static Shape HeadOf(Livery l) =>
        l.Look switch
        {
            MILITIA => Spire(Timber, Linen, 0.11f, 0.8f),
            STEEL => Spire(l.Metal, l.Metal.Darker(0.15f), 0.15f, 1.05f),
            ROYAL => Spire(l.Metal, Gold, 0.14f, 1.15f) + Flag(l.Cloth, 0.62f).Up(0.3f),
            DRAGON => Barbed(l.Metal, 3, 24).Inlaid(l.Jewel).Scaled(1.2f),
            HUNTER => Forged(l.Metal, (0, 0, 5), (30, 0, 18), (80, 0, 0)) + Box(l.Metal, 0.46f, 0.07f, 0.07f),
            DESERT => Many(
                4,
                i => Ball(l.Edging, 0.15f - 0.012f * i, 5).At(0.12f * float.SinPi(i / 3.2f), 0.12f + 0.2f * i, 0)
            ) + Sickle(l.Jewel).Scaled(0.46f).At(-0.02f, 0.76f, 0),
            ELVEN => Spire(l.Metal, l.Cloth, 0.12f, 1.15f)
                + Many(
                    4,
                    i =>
                        Spike(l.Edging, V(0, 0, 0), V(0.28f - 0.03f * i, 0.2f, 0), 0.06f)
                            .Turned(0, 180 * i)
                            .Up(0.16f + 0.17f * i)
                ),
            STORM => l.Sprig.Scaled(1.1f).At(-0.05f, 0, 0)
                + Ring(l.Edging, 0.17f, 0.035f, 6).Row(2, V(0, 0.18f, 0)).Up(0.2f),
            BRONZE => Forged(l.Metal, (0, 0, 6), (14, 0, 16), (30, 0, 9), (95, 0, 0)),
            DWARVEN => Many(
                5,
                i =>
                    Cone(i % 2 == 0 ? l.Metal : l.Edging, 0.28f - 0.045f * i, 0.34f, 6)
                        .Turned(0, 20 * i, 7)
                        .Up(0.16f * i)
            ),
            FROST => Spire(l.Edging, l.Metal, 0.14f, 1.3f),
            EMBER => Spire(l.Metal, Ember, 0.22f, 1.1f).Jittered(0.03f) + l.Sprig.Scaled(0.55f).Up(0.75f),
            BONE => Many(4, i => Gem(l.Metal, 0.11f).Scaled(2.1f - 0.3f * i, 1, 1).Up(0.1f + 0.15f * i))
                + Spike(l.Metal, V(0, 0, 0), V(0, 1.05f, 0), 0.08f),
            SPIDER => Egg(l.Metal, 0.2f, 0.32f, 0.2f, 6).Striped(l.Jewel, 0.16f).Up(0.32f)
                + Spike(l.Edging, V(0, 0.55f, 0), V(0, 1.15f, 0), 0.08f),
            JADE => Forged(l.Metal, (0, 0, 8), (35, 8, 17), (50, 4, 22), (78, 6, 15), (112, -22, 0)).Inlaid(Gold),
            VORL => Forged(l.Jewel, (10, 0, 0), (36, 0, 9), (135, 0, 0))
                + Forged(l.Metal, (0, 4, 6), (30, 20, 9), (85, 13, 0)).Mirrored(),
            MOON => Forged(l.Metal, (0, 0, 7), (60, 0, 9), (120, 0, 0)) + l.Badge(0.72f, 0.42f),
            _ => Forged(l.Metal, (0, 0, 8), (55, 0, 17), (130, 0, 0)).Inlaid(l.Jewel)
                + Hoop(Ember, 0.3f, 0.04f).Up(0.42f),
        };
}
