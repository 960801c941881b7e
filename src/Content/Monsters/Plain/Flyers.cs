/*
 * Builds the models of the bat, the gargoyle, the insect and the fly. Three of them start from
 * Winged.Rig, which already has the tail that they dress; the gargoyle starts from a Biped and is
 * given wings and tail joints of its own. Shapes are hung on the bones, and Flying closes each
 * chain with the Walk, Fall and Die clips. Walk is thus the first clip, the one over which
 * MonsterKind measures the new-enemy card. Left and right come from one side's shape by Mirrored,
 * or from the right-hand bone by the calls for both sides.
 */
using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The monsters that only fly to the gate.</summary>
public static class Flyers
{
    /// <summary>
    /// The tail's spike ends at z -0.7 and its gem sits at -0.68, so the gem caps the tip. Both are
    /// inside the brackets that FromRank(5) closes, so they come together, at the last of the bat's
    /// five looks. Standing tilts the head in the resting pose, apart from the clips that Flying
    /// adds.
    /// </summary>
    public static Model Bat =>
        Winged
            .Rig(0.5f, head: V(0, 0.16f, 0.28f))
            .WithLeatherWings(V(0.18f, 0.1f, 0.02f), 1.2f, Hide.Darker(0.15f), Trim)
            .On(
                Chest,
                Egg(Hide, 0.28f, 0.27f, 0.4f).Shaded(),
                Ruff(Hide.Lighter(0.3f), 8, 0.46f, -0.14f).Turned(65).At(0, 0.1f, 0.16f)
            )
            .On(
                Head,
                Egg(Hide, 0.31f, 0.27f, 0.27f),
                Glare(Aura, 0.13f, 0.07f).At(0, 0.08f, 0.21f),
                Gem(Trim.Lighter(), 0.08f).At(0, -0.01f, 0.28f),
                Teeth(2, 0.2f, -0.22f).At(0, -0.08f, 0.25f)
            )
            .On(
                Head,
                Ear(Hide, Trim.Lighter(), 0.62f).Turned(-8, 14, -24).At(0.16f, 0.14f, 0).Mirrored(),
                Spike(Ivory, V(0, 0.2f, 0.1f), V(0, 0.52f, 0.3f), 0.07f).FromRank(3)
            )
            .On(Jaw, Egg(Maw, 0.15f, 0.07f, 0.14f, 5).At(0, -0.06f, 0.1f))
            .On(Hips, Claws(Ink, V(0, -0.16f, -0.14f), 0.04f).At(0.12f, -0.18f, -0.22f).Mirrored())
            .On(Tail, (Spike(Hide, Vector3.Zero, V(0, 0, -0.7f), 0.08f) + Gem(Aura, 0.1f).At(0, 0, -0.68f)).FromRank(5))
            .Standing(Pose.Rest.Turn(Head, -14))
            .Flying(Winged.Flap(11), Winged.Crash(0.25f));

    /// <summary>
    /// A biped's body made to fly: its build comes from the Imp record, its flight from Winged, and
    /// its death from the biped's own motions.
    /// </summary>
    public static Model Gargoyle
    {
        get
        {
            var body = Biped.Imp with
            {
                Trunk = 0.6f,
                Shoulders = 0.42f,
                Limbs = 0.125f,
                Arms = 0.74f,
                Legs = 0.55f,
                Girth = 0.24f,
            };
            // Bends an upright biped into a flyer's crouch. The hips pitch by 30 and the head
            // turns back by 24, which leaves the face nearly level, and the shins fold by 85
            // against thighs drawn up by 55. It is added to the wing beat below, so it shifts the
            // whole flight and has no timing of its own.
            var hovering = Pose
                .Rest.Turn(Hips, 30)
                .Turn(Head, -24)
                .TurnBoth(ArmR, -50, 18)
                .TurnBoth(ForearmR, -50)
                .TurnBoth(ThighR, -55, 18)
                .TurnBoth(ShinR, 85)
                .TurnBoth(WingR, -22);
            // The tail comes in two joints, and TailTip hangs from Tail at (0, -0.35, -0.45), the
            // very point where the first limb ends. Change one and the other must follow, or the
            // tail comes apart. Reshaped stands after the last part so that the mottling covers
            // the horns, claws and wings as well as the body. The death adds a turn of 80 at the
            // wings to the biped's Crumble.
            return body.Body(Hide, Hide, Hide, Hide, Hide)
                .WithLeatherWings(V(0.16f, 0.52f, -0.2f), 1.5f, Hide, Trim)
                .Joint(Tail, Hips, V(0, 0, -0.15f), Limb(Hide, Vector3.Zero, V(0, -0.35f, -0.45f), 0.1f, 0.06f))
                .Joint(
                    TailTip,
                    Tail,
                    V(0, -0.35f, -0.45f),
                    Limb(Hide, Vector3.Zero, V(0, 0, -0.45f), 0.06f, 0.04f),
                    Blade(Trim, 0.08f, Symmetric((0, 0.06f), (0.18f, 0), (0, 0.36f))).Turned(-90).At(0, 0, -0.4f)
                )
                .On(
                    Head,
                    Block(Hide, 0.6f, 0.52f, 0.54f, 0.13f).Up(0.28f),
                    Glare(Aura, 0.14f).At(0, 0.36f, 0.27f),
                    Box(Hide.Darker(0.4f), 0.26f, 0.07f, 0.12f).Turned(0, 15, 20).At(0.15f, 0.47f, 0.27f).Mirrored(),
                    Spike(Hide.Darker(0.25f), V(0, 0.28f, 0.25f), V(0, 0.24f, 0.46f), 0.1f),
                    Box(Maw, 0.42f, 0.14f, 0.1f).At(0, 0.11f, 0.25f),
                    Teeth(4, 0.34f, -0.2f).At(0, 0.18f, 0.34f)
                )
                .On(
                    Head,
                    Horn(Trim.Darker(), V(0.18f, 0.48f, 0.06f), V(0.36f, 0.95f, 0), V(0.26f, 0.92f, -0.42f), 0.11f)
                        .Mirrored(),
                    Ear(Hide, Trim, 0.42f).Turned(0, 20, -72).At(0.26f, 0.3f, 0).Mirrored()
                )
                .On(
                    Chest,
                    Gem(Aura, 0.11f).At(0, 0.4f, 0.3f),
                    Spines(Hide.Darker(), 3, V(0, 0, -0.2f), V(0, 0.6f, -0.3f), V(0, 0.05f, -0.26f), 0.1f)
                )
                .OnBoth(
                    ArmR,
                    Rock(Hide.Lighter(0.15f), 0.21f, 2),
                    Crystal(Aura, 0.08f, 0.4f).Turned(0, 0, -35).FromRank(3)
                )
                .OnBoth(HandR, Claws(Ink, V(0, -0.32f, 0.08f)))
                .Reshaped(shape => shape.Mottled(0.1f))
                .Flying(
                    Winged.Flap(20, lift: 0.18f) + hovering,
                    body.Crumble(7) + Pose.Rest.TurnBoth(WingR, 80, 0, -10)
                );
        }
    }

    public static Model Insect
    {
        get
        {
            // Pairs are radius, then height, so the belly is widest, 0.34, at height 0.45. The
            // sting's radius of 0.08 matches the belly's open end, and it starts at 0.88, just
            // inside the rim at 0.9, which leaves no gap. Striped binds to the belly alone, before
            // the sum, so the sting stays plain.
            var abdomen =
                Lathe(
                        Hide,
                        7,
                        (0, 0),
                        (0.22f, 0.15f),
                        (0.32f, 0.3f),
                        (0.34f, 0.45f),
                        (0.3f, 0.6f),
                        (0.22f, 0.75f),
                        (0.08f, 0.9f)
                    )
                    .Striped(Trim, 0.15f) + Cone(Aura, 0.08f, 0.4f, 4).Up(0.88f);
            // The horn starts at the point where the arm ends, (0.45, -0.12, 0.55), and is a
            // little thicker there, 0.08 against 0.07, so it covers the joint. This is one side
            // only; the chest mirrors it.
            var scythe =
                Limb(Hide, V(0.18f, -0.1f, 0.15f), V(0.45f, -0.12f, 0.55f), 0.05f, 0.07f, 4)
                + Horn(Ivory, V(0.45f, -0.12f, 0.55f), V(0.5f, -0.1f, 1), V(0.3f, -0.55f, 1), 0.08f, 3);
            // The belly was built upright. Turning it by -112 lays it backward and slightly down,
            // and brings the side that faced +z to the top. That is why the spines are set at z
            // 0.26 to 0.28, and why they are added before the turn. In each eye the Aura egg is
            // narrower than the Ink one but reaches z 0.18 against 0.15, so it shows only at the
            // front, with a dark ring round it.
            return Winged
                .Rig(0.75f, head: V(0, 0.18f, 0.48f))
                .WithGauzeWings(V(0.1f, 0.24f, 0.05f), 1.2f, 0xF3F0D0, pairs: 2)
                .On(
                    Chest,
                    Egg(Trim, 0.25f, 0.27f, 0.32f),
                    Ruff(Hide, 7, 0.4f, -0.1f).Turned(80).At(0, 0.05f, 0.2f),
                    scythe.Mirrored(),
                    DanglingLegs(2)
                )
                .On(
                    Head,
                    Egg(Hide, 0.3f, 0.28f, 0.27f, 7),
                    (Egg(Ink, 0.16f, 0.22f, 0.15f, 6) + Egg(Aura, 0.11f, 0.16f, 0.1f, 5).At(0.02f, 0.01f, 0.08f))
                        .Turned(0, 15, -25)
                        .At(0.18f, 0.08f, 0.13f)
                        .Mirrored()
                )
                .On(
                    Head,
                    Horn(Trim, V(0.06f, 0.18f, 0.08f), V(0.12f, 0.7f, 0.15f), V(0.34f, 0.6f, 0.5f), 0.04f, 3)
                        .Mirrored(),
                    Horn(Ink, V(0.1f, -0.1f, 0.12f), V(0.2f, -0.16f, 0.36f), V(0.02f, -0.2f, 0.42f), 0.06f, 3)
                        .Mirrored()
                )
                .On(
                    Tail,
                    (
                        abdomen
                        + Spines(Trim, 3, V(0, 0.15f, 0.28f), V(0, 0.75f, 0.26f), V(0, 0.1f, 0.26f), 0.08f).FromRank(3)
                    )
                        .Turned(-112)
                        .At(0, 0.04f, 0.04f)
                )
                .Flying(Winged.Buzz(), Winged.Crash(0.45f, Pose.Rest.Turn(Hips, 0, 0, 75).Turn(Tail, -45)));
        }
    }

    /// <summary>
    /// A housefly: a bristly grey thorax with dark stripes, a pointed, banded abdomen behind a narrow waist, a head that
    /// is mostly two dark-red domes of eye meeting over a pale face, veined wings raised in a V, and thin jointed legs.
    /// </summary>
    public static Model Fly
    {
        get
        {
            // The copy with less glow leaves Aura itself alone, so the gems on the abdomen keep
            // the full glow while the eyes stay dim.
            var eye = (Aura with { Glow = 0.12f }).Darker(0.38f);
            // Built upright, with the narrow waist at height 0 and the point at 0.6. The stripes
            // go on before the tail stretches the length by 1.25, to 0.75, so they stretch with
            // it.
            var abdomen = Lathe(Hide, 7, (0, 0), (0.2f, 0.06f), (0.27f, 0.2f), (0.25f, 0.36f), (0.16f, 0.5f), (0, 0.6f))
                .Scaled(1, 1, 0.82f)
                .Striped(Trim.Shining, 0.09f)
                .Shaded();
            // This rig gets its own wings through Joints, in place of the leather or gauze ones.
            // Aimed points the abdomen back and a little down, and its tip comes to about z -0.69;
            // the spike runs on to -0.74, so it shows past the end. The crash rolls the hips by
            // 170, nearly a half turn, which leaves the fly on its back.
            return Winged
                .Rig(0.58f, head: V(0, 0.1f, 0.3f))
                .Joints(WingR, Chest, V(0.08f, 0.2f, -0.02f), FlyWing(Hide.Darker(0.4f)))
                .On(
                    Chest,
                    Egg(Hide.Lighter(0.25f), 0.25f, 0.24f, 0.29f, 6).Shaded(0.45f),
                    Box(Hide.Darker(0.45f), 0.05f, 0.03f, 0.4f).At(0.07f, 0.225f, 0).Mirrored(),
                    Box(Hide.Darker(0.45f), 0.045f, 0.03f, 0.36f).At(0, 0.235f, 0),
                    Spines(Ink, 3, V(0.14f, 0.18f, 0.18f), V(0.14f, 0.18f, -0.16f), V(0.07f, 0.16f, -0.03f), 0.022f)
                        .Mirrored(),
                    FlyLegs()
                )
                .On(
                    Head,
                    Egg(Hide.Darker(0.25f), 0.23f, 0.21f, 0.18f, 6).At(0, -0.02f, 0),
                    Dome(eye, 0.16f, 8)
                        .Scaled(1, 0.75f, 1)
                        .Mottled(0.12f)
                        .Aimed(V(0.7f, 0.62f, 0.45f))
                        .At(0.1f, 0.07f, 0.04f)
                        .Mirrored(),
                    Box(Hide.Lighter(0.35f), 0.06f, 0.12f, 0.04f).Tapered(0.5f).At(0, -0.09f, 0.16f),
                    Limb(Ink, V(0, -0.15f, 0.06f), V(0, -0.27f, 0.12f), 0.04f, 0.03f, 4),
                    Egg(Ink, 0.06f, 0.03f, 0.06f, 4).At(0, -0.28f, 0.13f)
                )
                .On(
                    Tail,
                    abdomen.Scaled(1, 1.25f, 1).Aimed(V(0, -0.12f, -1)).At(0, 0.03f, 0.06f),
                    Gem(Aura, 0.06f).At(0.2f, 0.1f, -0.22f).Mirrored().FromRank(2),
                    Spike(Ink, V(0, -0.1f, -0.52f), V(0, -0.2f, -0.74f), 0.05f).FromRank(3)
                )
                .Standing(Pose.Rest.TurnBoth(WingR, 0, 40, 0).Turn(Tail, -6))
                .Flying(Winged.Buzz(18), Winged.Crash(0.2f, Pose.Rest.Turn(Hips, 0, 0, 170)));
        }
    }

    // A long pane, pale and veined, held out flat along +x from the root.
    private static Shape FlyWing(Paint vein)
    {
        // The outline is drawn upright in x and y. The turn by 90 carries y over to z, so the pane
        // ends up flat, from z -0.28 at its rear edge to 0.1 at its front.
        var pane = Blade(
                (Paint)0xE6F0F6,
                0.02f,
                (0, -0.07f),
                (0.25f, -0.22f),
                (0.65f, -0.28f),
                (0.95f, -0.14f),
                (0.98f, 0.02f),
                (0.6f, 0.1f),
                (0.15f, 0.07f)
            )
            .Shaded(0.3f)
            .Turned(90);
        // These points are already in the flat wing's x and z, so the veins are added after the
        // pane is turned. Each has to stay within the outline: the last ends at z -0.24 near x
        // 0.62, where the pane's edge is close to -0.28.
        var veins =
            Rod(vein, V(0, 0, 0.06f), V(0.95f, 0, 0.02f), 0.016f, 3)
            + Rod(vein, V(0.05f, 0, 0), V(0.9f, 0, -0.1f), 0.011f, 3)
            + Rod(vein, V(0.1f, 0, -0.05f), V(0.62f, 0, -0.24f), 0.011f, 3);
        // Scaling the sum keeps the veins in place on the pane; the wing comes out about 1.03
        // long.
        return (pane + veins).Scaled(1.05f);
    }

    /// <summary>
    /// Makes the three legs of one side, front to back, and then mirrors them to six.
    /// </summary>
    private static Shape FlyLegs() =>
        Many(
                3,
                i =>
                {
                    var hip = V(0.14f, -0.12f, 0.12f - 0.12f * i);
                    // The terms in i splay the legs. The front knee is 0.08 ahead of its hip, the
                    // middle one 0.02 behind, and the rear one 0.12 behind.
                    var knee = hip + V(0.2f, 0.04f, 0.08f - 0.1f * i);
                    // The feet end at z 0.25, -0.05 and -0.35, all at height -0.42, so the fly
                    // would stand level.
                    var foot = knee + V(0.04f, -0.34f, 0.05f - 0.08f * i);
                    return Limb(Ink, hip, knee, 0.032f, 0.026f, 3) + Limb(Ink, knee, foot, 0.026f, 0.016f, 3);
                }
            )
            .Mirrored();

    /// <summary>
    /// One bent horn serves as a whole leg. The row is laid out before it is mirrored, so the count
    /// is of pairs: the insect's 2 gives four legs.
    /// </summary>
    private static Shape DanglingLegs(int pairs) =>
        Horn(Ink, V(0.15f, -0.15f, 0), V(0.52f, -0.2f, 0), V(0.34f, -0.6f, -0.06f), 0.045f, 3)
            .Row(pairs, V(0, 0, 0.16f))
            .Mirrored();
}
