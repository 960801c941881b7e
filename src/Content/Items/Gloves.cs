/*
 * Builds a glove as a cuff and a hand hung from the elbow end of the forearm bone, so its heights
 * are negative. Of sizes the cuff from the body and joins it to Hand, which makes a plain fist for
 * the figure or a spread hand for the icon. Hem finishes the cuff in the icon, and the boots and
 * quivers use it too, so a change to it reaches all three. Weave decides the hem, the fingers and
 * some paints; look decides the claws.
 */
using static Zarvok2.Content.ItemLook;
using static Zarvok2.Content.Ornaments;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>Gloves for the forearm bone. One model serves both arms, so it is the same on either side, thumb forward.</summary>
public static class Gloves
{
    /// <summary>The cut is the cuff's length and its flare, as shares of the forearm's length and of the limb's radius.</summary>
    /// <param name="open">For the icon: the hand is spread, and has details too small to see on a figure.</param>
    public static Shape Of(Livery l, Biped body, (float Length, float Flare) cut, bool open = false)
    {
        // The forearm is half the arm and hangs down from zero. With Arms 0.8 and a cut length of
        // 0.5, the wrist is at -0.3 and the cuff's top at -0.3 + 0.4 * 0.5 = -0.1.
        float wrist = -body.Arms / 2 + 0.1f;
        float top = wrist + body.Arms / 2 * cut.Length;
        float mouth = body.Limbs * cut.Flare;
        // Six sides of 60 degrees are turned by half a side, as some hems are, so that their
        // corners line up. The last point makes a lid just under the rim, which is what the normal
        // test paints.
        var cuff = Lathe(l.Shell, 6, (body.Limbs * 1.15f, wrist - 0.02f), (mouth, top), (0, top - 0.03f))
            .Turned(0, 30)
            .Shaded(0.2f)
            .Painted(l.Edging, face => face.Normal.Y > 0.8f);
        var badge = l.Relief.Scaled(0.17f).Turned(0, 90, 180).At(mouth * 0.92f, (wrist + top) / 2, 0).Mirrored();
        var fin = BothFaces(l.Sprig.Scaled(l.Grown(0.14f, 0.3f)).Turned(0, 90, -62).At(0, top - 0.1f, -mouth * 0.75f));
        // The hem and badge are for the icon only. The fin also shows on a figure from grade 1 up.
        return cuff
            + (open ? Hem(l, mouth).Up(top) + badge : Shape.Empty)
            + (open || l.Grade > 0 ? fin : Shape.Empty)
            + Hand(l, body.Limbs * 1.1f + 0.04f, open).Up(-body.Arms / 2);
    }

    /// <summary>The upper edge of a cuff or a boot.</summary>
    public static Shape Hem(Livery l, float radius) =>
        l.Weave switch
        {
            Weave.Furred or Weave.Quilted => Ring(l.Edging, radius, l.IsSoft ? 0.035f : 0.06f, 6),
            Weave.Scaled => Anatomy.Ruff(l.Edging, 6, radius * 1.35f, 0.12f).Up(-0.03f),
            Weave.Banded or Weave.Ribbed or Weave.Wrapped => Band(l.Edging, radius * 1.06f, 0.04f, 6)
                .Row(2, V(0, 0.075f, 0))
                .Turned(0, 30)
                .Up(-0.04f),
            _ => Band(l.Edging, radius * 1.1f, 0.06f, 6).Turned(0, 30),
        };

    private static Shape Hand(Livery l, float radius, bool open)
    {
        var paint = l.Weave == Weave.Ribbed ? l.Metal : l.Shell.Lighter(0.1f);
        bool clawed = l.Look is ItemLook.DRAGON or ItemLook.VORL or ItemLook.SPIDER or ItemLook.EMBER;
        // Empty for other looks, so the code below can add, move and repeat the claws without
        // asking again.
        var claws = clawed ? Spike(l.Jewel, V(0, 0, 0), V(0, -0.15f, 0), 0.045f, 3) : Shape.Empty;
        // On the figure a single ball stands for the whole hand, with claws in a row along z;
        // nothing after this runs.
        if (!open)
            return Ball(paint, radius * 1.08f, 5) + claws.Row(3, V(0, 0, 0.08f)).Up(-radius * 0.7f);

        bool mitten = l.Weave is Weave.Furred or Weave.Quilted;
        // Laced and wrapped gloves leave the fingers bare. The claw starts at -0.16, just inside
        // the fingertip at -0.17, so no gap shows.
        var finger =
            Limb(l.Weave is Weave.Laced or Weave.Wrapped ? Flesh : paint, V(0, 0, 0), V(0, -0.17f, 0), 0.046f, 0.04f)
            + claws.Up(-0.16f);
        // The four fingers are turned 13.5, 4.5, -4.5 and -13.5 degrees and set from -0.75 to 0.75
        // of the radius along z, so they splay outward, with the outer two rooted 0.03 higher. A
        // mitten has one egg in their place but keeps the thumb, which is the same finger made
        // thicker and shorter and turned toward +z.
        return Block(paint, radius * 1.1f, radius * 1.5f, radius * 2, 0.04f)
            + (
                mitten
                    ? Egg(paint, radius * 0.6f, radius * 1.2f, radius).Up(-0.13f)
                    : Many(
                        4,
                        i =>
                            finger
                                .Turned((1.5f - i) * 9)
                                .At(0, i is 0 or 3 ? -0.07f : -0.1f, (i - 1.5f) * radius * 0.5f)
                    )
            )
            + finger.Scaled(1.1f, 0.85f, 1.1f).Turned(-52).At(0, 0.03f, radius * 0.8f)
            + (
                l.IsSoft
                    ? Shape.Empty
                    : Gem(l.Grade < 2 ? l.Edging : l.Jewel, 0.04f)
                        .Row(3, V(0, 0, 0.09f))
                        .At(radius * 0.55f, -0.06f, 0)
                        .Mirrored()
            );
    }
}
