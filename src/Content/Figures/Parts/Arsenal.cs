/*
 * Builds weapons, shields, ammunition and guns out of simple solids, as functions that return a
 * new Shape and keep no state. Most weapons join a head to a shared Hilt or Haft, whose grip is at
 * the origin, so that Wielding can turn them by Grip and hang them on the hand bones. Pieces are
 * made upright or flat first, then turned, and moved last, because a later turn would swing the
 * offset as well. Parts overlap slightly where they meet, which hides the joints.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>Things that are held. The grip is at the origin, the length runs up and the face looks along z.</summary>
public static class Arsenal
{
    /// <summary>The angles that put a held thing into a hand: it points forward when the arm hangs.</summary>
    public static readonly Vector3 Grip = V(90, 0, 0);

    /// <summary>
    /// Turns what is held by 90 degrees about x, which brings its length from up to forward. Only
    /// Grip.X is read, so a change to the other two angles of Grip has no effect here. Without a
    /// left shape, HandL is given an empty one.
    /// </summary>
    public static Model Wielding(this Model model, Shape right, Shape? left = null) =>
        model.On(Bones.HandR, right.Turned(Grip.X)).On(Bones.HandL, (left ?? Shape.Empty).Turned(Grip.X));

    /// <summary>Without the weapon hand, its own or its rider's, and what that holds.</summary>
    public static Model Unarmed(this Model model) =>
        model.Reshaped(_ => Shape.Empty, bone => bone.EndsWith(Bones.HandR));

    /// <summary>
    /// The blade is widest at 78% of its length and then narrows to the point. Up(0.19f) lifts the
    /// blade alone, as the hilt is added after it, so the point is at length + 0.19: a length of
    /// 1.35 reaches 1.54. The guard grows with the width, not with the length.
    /// </summary>
    public static Shape Sword(Paint blade, Paint hilt, float length = 1, float width = 0.135f) =>
        Blade(blade, width * 1.2f, Symmetric((width * 0.75f, 0), (width, length * 0.78f), (0, length)))
            .FadedUp(blade.Lighter(0.6f) with { Glow = 0.6f })
            .Up(0.19f) + Hilt(hilt, width * 1.75f);

    /// <summary>A curved, single-edged blade.</summary>
    public static Shape Sabre(Paint blade, Paint hilt, float length = 1) =>
        Extrude(
                blade,
                0.05f,
                (-0.06f, 0),
                (0.07f, 0),
                (0.2f, 0.45f),
                (0.19f, 0.76f),
                (-0.08f, 1),
                (-0.02f, 0.68f),
                (-0.02f, 0.35f)
            )
            .Scaled(length)
            .FadedUp(blade.Lighter(0.5f))
            .Up(0.18f) + Hilt(hilt, 0.19f);

    /// <summary>
    /// The bit scales with the length, but the haft keeps its thickness and its 0.25 below the
    /// grip.
    /// </summary>
    public static Shape Axe(Paint head, float length = 1, bool twoEdged = false)
    {
        // Drawn toward positive x, with its root at the haft and the middle of its edge 0.47 out.
        var bit = Blade(
                head,
                0.14f,
                (0, -0.09f),
                (0.2f, -0.12f),
                (0.34f, -0.3f),
                (0.47f, 0),
                (0.36f, 0.3f),
                (0.2f, 0.13f),
                (0, 0.1f)
            )
            .Scaled(length);
        // The second edge is mirrored across x before the quarter turn that points the first along
        // z; mirrored after the turn, it would fall on the first.
        return Haft(length) + (twoEdged ? bit.Mirrored() : bit).Turned(0, -90).Up(length * 0.8f);
    }

    /// <summary>
    /// The head's long side, 0.62, lies along z, so that a flat end meets the target.
    /// </summary>
    public static Shape Hammer(Paint head, float length = 1) =>
        Haft(length) + Block(head, 0.36f, 0.36f, 0.62f, 0.06f).Scaled(length).Up(length * 0.9f);

    /// <summary>
    /// Here the whole weapon is scaled, grip included: a length of 2 doubles its thickness and puts
    /// the butt at -0.4 instead of -0.2. The studs are rooted 0.1 from the axis, inside the wood,
    /// so no gap shows.
    /// </summary>
    public static Shape Club(Paint wood, Paint studs, float length = 1) =>
        (
            Lathe(wood, 6, (0, -0.2f), (0.06f, -0.2f), (0.07f, 0.25f), (0.19f, 0.8f), (0, 1)).Mottled()
            + Spike(studs, V(0, 0.7f, 0.1f), V(0, 0.78f, 0.34f), 0.06f, 3).Around(5)
        ).Scaled(length);

    /// <summary>
    /// The head starts 0.08 below the end of the haft, to cover the joint, and its point is 0.48
    /// above it: a length of 1.5 reaches 1.98.
    /// </summary>
    public static Shape Spear(Paint head, float length = 1.5f) =>
        Haft(length, below: 0.55f) + Blade(head, 0.09f, Symmetric((0, -0.08f), (0.13f, 0.1f), (0, 0.48f))).Up(length);

    /// <summary>A clawed staff that holds something glowing.</summary>
    public static Shape Staff(Paint wood, Paint jewel, float length = 1.2f) =>
        Haft(length, below: 0.75f).Painted(wood)
        + Horn(wood, V(0, 0, 0), V(0, 0.1f, 0.32f), V(0, 0.45f, 0.1f), 0.05f, 3).Around(3).Up(length)
        + Gem(jewel, 0.16f).Scaled(1, 1.3f, 1).Up(length + 0.26f);

    /// <summary>
    /// Seven rings taper the shaft from a radius of 0.11 to 0.038. They are length / 6 apart, the
    /// same step that Striped gets, so keep the two divisions equal. The shaft is raised by 0.2 and
    /// so ends at length + 0.2; the metal point starts 0.04 lower, to overlap it.
    /// </summary>
    public static Shape Lance(Paint paint, Paint stripe, Paint metal, float length = 1.9f) =>
        Lathe(paint, 6, [.. Enumerable.Range(0, 7).Select(i => (0.11f - i * 0.012f, length * i / 6))])
            .Striped(stripe, length / 6)
            .Up(0.2f)
        + Lathe(metal, 6, (0, 0.1f), (0.23f, 0.1f), (0.09f, 0.36f))
        + Lathe(metal, 4, (0.03f, 0), (0.085f, 0.08f), (0, 0.34f)).Up(length + 0.16f)
        + Rod(DarkLeather, V(0, -0.45f, 0), V(0, 0.1f, 0), 0.055f, 4);

    /// <summary>
    /// The height is that of the string; the tip pieces reach 0.17 beyond it at either end.
    /// </summary>
    public static Shape Bow(Paint wood, Paint tips, float height = 1.5f)
    {
        // The tips lie 0.3 behind the grip, while the limb bulges toward the target: a height of
        // 1.6 puts the upper one at (0, 0.8, -0.3).
        var tip = V(0, height / 2, -0.3f);
        // Only the upper limb is modelled.
        var limb =
            Curve(wood, Vector3.Zero, V(0, height * 0.34f, 0.1f), tip, 0.075f, 0.04f, 4, 3)
            + Spike(tips, tip - V(0, 0.03f, 0), tip + V(0, 0.17f, 0.09f), 0.06f);
        // Scaling y by -1 makes the lower limb, so the two halves match, and the string runs
        // straight between the same two tips.
        return limb + limb.Scaled(1, -1, 1) + Rod(Linen, tip, tip.WithY(-tip.Y), 0.016f, 3);
    }

    /// <summary>Unlike held things, it lies along z with its middle at the origin.</summary>
    public static Shape Arrow(Paint head, Paint feathers) =>
        (
            Rod(Straw, V(0, -0.5f, 0), V(0, 0.35f, 0), 0.035f, 3)
            + Lathe(head, 4, (0, 0.28f), (0.11f, 0.33f), (0, 0.62f))
            + Sheet(feathers, V(0, -0.2f, 0), V(0.14f, -0.38f, 0), V(0.14f, -0.58f, 0), V(0, -0.48f, 0)).Around(3)
        ).Turned(90);

    /// <summary>
    /// The leather profile turns inward at its top, from 0.28 to 0.26 on the axis, which closes the
    /// mouth just below the rim. The three tufts start at that height.
    /// </summary>
    public static Shape Quiver(Paint leather, Paint rim, Paint feathers) =>
        Lathe(leather, 6, (0, -0.36f), (0.11f, -0.34f), (0.15f, 0.28f), (0, 0.26f))
        + Band(rim, 0.165f, 0.08f, 6).Up(0.26f)
        + Lathe(feathers, 3, (0.01f, 0.26f), (0.075f, 0.46f), (0, 0.6f)).At(0, 0, 0.08f).Around(3);

    public static Shape KiteShield(Paint field, Paint rim, Paint emblem)
    {
        // Rim and field share this outline, so the field at 0.8 of the size leaves a border of the
        // same form.
        var outline = Symmetric((0, 0.44f), (0.34f, 0.37f), (0.33f, -0.05f), (0.2f, -0.33f), (0, -0.5f));
        // Faces that look backward become bare timber. The field and the emblem are set forward by
        // 0.04 and 0.05, to stay in front of the board.
        var shield =
            Extrude(rim, 0.07f, outline).Painted(DarkTimber, face => face.Normal.Z < -0.5f)
            + Patch(field, outline).Scaled(0.8f).At(0, 0, 0.04f)
            + Blade(emblem, 0.1f, Star(4, 0.24f, 0.085f)).At(0, 0.03f, 0.05f);
        // Leaves room for the hand between the grip and the board.
        return shield.At(0, 0, 0.17f);
    }

    /// <summary>
    /// Modelled lying flat with its face up, since Lathe, Band and Cone work about the up axis,
    /// then turned to look along z. A larger radius widens it but does not thicken it.
    /// </summary>
    public static Shape RoundShield(Paint field, Paint rim, float radius = 0.4f) =>
        (
            Lathe(field, 8, (0, 0), (radius, 0), (radius * 0.85f, 0.06f), (0, 0.1f)).Mottled(0.14f)
            + Band(rim, radius * 1.03f, 0.1f).Up(0.03f)
            + Cone(rim, radius * 0.32f, 0.16f, 6).Up(0.07f)
        )
            .Turned(90)
            .At(0, 0, 0.13f);

    /// <summary>A gun barrel with its breech at the origin and its mouth up.</summary>
    public static Shape Barrel(Paint metal, Paint hoops, float bore = 0.24f, float length = 0.7f) =>
        Lathe(metal, 8, (0, -bore), (bore * 0.9f, -bore * 0.6f), (bore * 1.2f, 0.05f), (bore, length))
        + Band(hoops, bore * 1.25f, 0.09f).Up(length * 0.25f)
        + Lathe(
            hoops,
            8,
            (bore, length - 0.14f),
            (bore * 1.3f, length - 0.08f),
            (bore * 1.3f, length + 0.02f),
            (bore * 0.85f, length + 0.02f)
        )
        + Cylinder(Ink, bore * 0.9f, 0.01f).Up(length);

    /// <summary>A barrel on a wheeled carriage that stands on the origin and aims steeply along z.</summary>
    public static Shape Mortar(Shape barrel, Paint carriage, Paint fittings) =>
        barrel.Turned(40).At(0, 0.44f, -0.05f)
        + Box(carriage, 0.52f, 0.2f, 0.8f).Turned(-12).At(0, 0.22f, -0.12f)
        + (Cylinder(DarkTimber, 0.28f, 0.1f) + Cone(fittings, 0.13f, 0.1f, 5).Up(0.1f))
            .Turned(0, 0, -90)
            .At(0.29f, 0.27f, 0.05f)
            .Mirrored();

    /// <summary>A round shell with a lit fuse, centred on the origin.</summary>
    public static Shape Bomb(Paint casing, Paint band, Paint spark) =>
        Ball(casing, 0.24f)
        + Band(band, 0.255f, 0.07f, 7)
        + Cylinder(band, 0.07f, 0.1f, 5).Up(0.21f)
        + Gem(spark, 0.1f).Up(0.38f);

    /// <summary>
    /// The guard value is half its width, before the ends spread by another tenth. In the middle
    /// the guard spans 0.11 to 0.22, so blades that start at 0.18 or 0.19 have their roots hidden
    /// in it.
    /// </summary>
    private static Shape Hilt(Paint paint, float guard) =>
        Extrude(paint, 0.11f, Symmetric((0, 0.11f), (guard, 0.15f), (guard * 1.1f, 0.27f), (0, 0.22f)))
        + Rod(DarkLeather, V(0, -0.18f, 0), V(0, 0.12f, 0), 0.045f, 4)
        + Gem(paint, 0.085f).Up(-0.22f);

    /// <summary>
    /// What is below the grip does not grow with the length: a spear of 1.5 with 0.55 below is 2.05
    /// long in all.
    /// </summary>
    private static Shape Haft(float length, float below = 0.25f) =>
        Rod(DarkTimber, V(0, -below, 0), V(0, length, 0), 0.05f);
}
