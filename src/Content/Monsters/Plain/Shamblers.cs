/*
 * Builds two undead figures, each from one set of proportions that starts from a Biped preset. A
 * getter first settles those proportions, then prepares the more involved shapes, and last runs
 * one long chain that hangs shapes on named joints, adds the clips and ends with Droppable. The
 * same proportions feed the base body, the clips and that last call, so a changed limb length
 * reaches them together. No model is kept: each read of a property builds a new one.
 */
using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The walking dead that have no tricks: zombies and mummies.</summary>
public static class Shamblers
{
    /// <summary>
    /// The build runs anew on each read, so a caller that needs one and the same model must hold on
    /// to it. Bead and Plate below serve only this figure.
    /// </summary>
    public static Model Zombie
    {
        get
        {
            // The with expression works on a copy, so Biped.Gaunt stays as it is for other
            // figures. Whatever is not listed here keeps Gaunt's value.
            var body = Biped.Gaunt with
            {
                Legs = 0.6f,
                Girth = 0.28f,
                Limbs = 0.105f,
                Shoulders = 0.38f,
                Stoop = 16,
                Guard = Stances.Reaching,
            };
            // The order of the steps matters. Each rock first moves 0.08 off the middle and only
            // then turns, by 0, 120 and 240 degrees, so the three stand in a ring; turned first,
            // they would all lie at one point. The finished cluster then moves as a whole to the
            // top of the head.
            var brain = Many(3, i => Rock(0xEE8FA4, 0.14f, i).At(0.08f, 0, 0).Turned(0, 120 * i))
                .At(-0.12f, 0.66f, 0.02f);
            // Positions are given from the joint named in each call, not from the ground. The
            // Where filters drop faces that nobody sees: the mouth box loses the one whose normal
            // has Z at -1, which looks into the skull, and the bars on the back lose the one at Z
            // 1, which looks into the chest. The blade in the head is marked FromRank(3) and the
            // spiked shoulder plates FromRank(5); the rest of the shapes carry no rank. The
            // standing pose tilts the head and turns the jaw by 8.
            return body.Body(torso: Trim, arms: Hide, hands: Hide, legs: DarkLeather, feet: Hide)
                .On(
                    Head,
                    Cranium(Hide).Mottled().Shaded(0.2f),
                    brain,
                    Box(Maw, 0.36f, 0.14f, 0.1f).Where(face => face.Normal.Z > -0.5f).At(0, 0.1f, 0.27f),
                    Teeth(3, 0.24f, -0.11f).At(0, 0.19f, 0.35f)
                )
                .On(
                    Head,
                    Bead(Aura, 0.135f).At(0.14f, 0.39f, 0.29f),
                    Bead(Aura, 0.085f).At(-0.15f, 0.35f, 0.31f),
                    Gem(Hide, 0.12f).At(0.4f, 0.3f, 0)
                )
                .On(
                    Head,
                    (Rod(DarkTimber, V(0, 0, 0), V(0, 0, -0.6f), 0.04f, 4) + Box(Steel, 0.04f, 0.3f, 0.36f).Up(-0.08f))
                        .Turned(15, -20, -25)
                        .At(0.2f, 0.8f, -0.02f)
                        .FromRank(3)
                )
                .On(
                    Jaw,
                    Box(Hide.Darker(0.15f), 0.42f, 0.1f, 0.3f).At(0, -0.14f, 0.24f),
                    Teeth(2, 0.26f, 0.12f).At(0, -0.1f, 0.39f)
                )
                .On(Hips, Wardrobe.Tatters(Trim, 0.3f, 0.3f))
                .On(
                    Chest,
                    Box(Ivory, 0.22f, 0.04f, 0.06f)
                        .Where(face => face.Normal.Z < 0.5f)
                        .Row(3, V(0, 0.09f, 0))
                        .At(0.1f, 0.3f, -0.25f)
                )
                .OnBoth(
                    ArmR,
                    Limb(Trim, V(0, 0, 0), V(0, -0.16f, 0), 0.16f, 0.15f),
                    (Plate(Iron, Rust, 0.22f) + Spike(Ivory, V(0.08f, 0.1f, 0), V(0.3f, 0.4f, 0), 0.08f, 3))
                        .Turned(75)
                        .FromRank(5)
                )
                .OnBoth(HandR, Claws(Hide.Darker(0.2f), V(0, -0.32f, 0)))
                .Standing(Pose.Rest.Turn(Head, -4, 0, 12).Turn(Jaw, 8))
                .Clip("Walk", body.Walk(Gait.Shamble))
                .Clip("Idle", body.Idle)
                .Clip("AttackWait", body.Ready.Lasting(32))
                .Clip("Attack-1", body.Swipe(13))
                .Clip("Attack-2", body.Bite(12))
                .Clip("Die-1", body.FallForward())
                .Clip("Die-2", body.Crumble())
                .Droppable(body);
        }
    }

    // A staring eye of few faces, which is all that an eye this small shows.
    private static Shape Bead(Paint white, float radius) =>
        Ball(white, radius, 5) + Gem(Ink, radius * 0.55f).Scaled(1, 1, 0.5f).At(0, radius * 0.15f, radius * 0.85f);

    // A shoulder plate of five sides, which is as round as a plate this size looks.
    private static Shape Plate(Paint plate, Paint trim, float radius) =>
        (Dome(plate, radius, 5) + Lathe(trim, 5, (radius * 1.06f, -0.03f), (radius * 1.06f, 0.03f)))
            .Turned(0, 0, -28)
            .At(0.02f, -0.02f, 0);

    /// <summary>
    /// The headdress is made before the chain, in the head's own space. Its lappet is a stack of
    /// five bands, each 0.14 tall and 0.14 above the last, so they touch without gaps; a new height
    /// needs the same new step. Their widths run 0.265, 0.315, 0.315, 0.265 and 0.215 from the
    /// bottom up. Only the side at positive X is built, and Mirrored supplies the other, which is
    /// why the face filter tests X in one direction.
    /// </summary>
    public static Model Mummy
    {
        get
        {
            var body = Biped.Soldier with { Legs = 0.74f, Trunk = 0.72f, Arms = 0.72f, Girth = 0.25f };
            // Stacks slightly flared rings, each 0.07 tall and 4 percent wider at its lower edge.
            // Even rings are darkened by 0.14 and tilt 13 degrees, odd ones by 0.30 and tilt -11,
            // so neighbours stand apart. A negative step runs down a limb: on the thigh, a step of
            // -0.14 puts two rings at 0 and -0.14, and the shift of -0.16 then brings them to
            // -0.16 and -0.30.
            Shape Wraps(float radius, int count, float step) =>
                Many(
                    count,
                    i =>
                        Lathe(Hide.Darker(0.14f + i % 2 * 0.16f), 5, (radius * 1.04f, -0.035f), (radius, 0.035f))
                            .Turned(0, 0, i % 2 == 0 ? 13 : -11)
                            .Up(i * step)
                );
            // The bands of each lappet stand on one another against the head: the faces between them, under them
            // and against the head are never seen.
            var lappet = Many(
                5,
                i =>
                    Box(i % 2 == 0 ? Trim : Gold, 0.34f - MathF.Abs(i - 1.5f) * 0.05f, 0.14f, 0.2f)
                        .Where(face =>
                            face.Normal.Y > -0.5f && face.Normal.X > -0.5f && (i > 0 || face.Normal.Y < 0.5f)
                        )
                        .At(0.5f - MathF.Abs(i - 1) * 0.045f, 0.04f + 0.14f * i, 0.02f)
            );
            // The brow band's upper half and its lip are inside the crown.
            var headdress =
                (
                    Dome(Trim, 0.42f).Scaled(1.06f, 0.8f, 1).Striped(Gold, 0.13f)
                    + Lathe(Gold, 8, (0.43f, -0.045f), (0.43f, 0.045f))
                ).Up(0.48f)
                + Wardrobe.Nape(Trim, 0)
                + lappet.Mirrored();
            // The skull's profile ends at height 0.43 with a radius of 0.37 instead of closing to
            // zero, so it is open at the top and depends on the headdress to cover it. The walk
            // adds a fixed pose to the stiff gait, which bends the left arm while the sabre is
            // carried. The wait between attacks is the idle clip with a length of 30, where the
            // zombie uses its ready stance.
            return body.Body(Hide, Hide, Hide, Hide, Hide)
                .On(
                    Head,
                    // The crown of the head is under the headdress.
                    Lathe(Hide, 8, (0, 0), (0.25f, 0.02f), (0.365f, 0.17f), (0.37f, 0.43f)).Scaled(1.08f, 1, 1),
                    Box(Ink, 0.42f, 0.15f, 0.06f).Where(face => face.Normal.Z > -0.5f).At(0, 0.32f, 0.32f),
                    Glare(Aura, 0.12f, 0.06f).At(0, 0.32f, 0.35f),
                    Wraps(0.4f, 2, 0.09f).Up(0.08f)
                )
                .On(Head, headdress, Horn(Gold, V(0, 0.5f, 0.4f), V(0, 0.9f, 0.38f), V(0, 0.78f, 0.6f), 0.08f, 4))
                .On(
                    Chest,
                    Wraps(0.31f, 3, 0.13f).Scaled(1.05f, 1, 0.9f).Up(0.16f),
                    Lathe(Gold, 8, (0.44f, 0.55f), (0.2f, 0.76f)).Scaled(1, 1, 0.85f).FromRank(2)
                )
                .On(
                    Hips,
                    body.Belt(Gold, Aura),
                    Blade(Trim, 0.05f, Symmetric((0.08f, 0), (0.15f, -0.4f), (0, -0.5f))).At(0, 0, 0.26f)
                )
                .On(
                    Cape,
                    Sheet(
                            Hide,
                            V(0.1f, 0, 0),
                            V(0.24f, 0, 0),
                            V(0.36f, -0.6f, -0.2f),
                            V(0.28f, -1, -0.5f),
                            V(0.22f, -0.6f, -0.2f)
                        )
                        .Mirrored()
                )
                .OnBoth(ForearmR, Wraps(0.14f, 2, -0.13f).Up(-0.08f))
                .OnBoth(ThighR, Wraps(0.16f, 2, -0.14f).Up(-0.16f))
                .Wielding(Arsenal.Sabre(Gold, Trim, 0.9f))
                .Clip("Walk", body.Walk(Gait.Stiff) + Pose.Rest.Turn(ArmL, -70).Turn(ForearmL, 62))
                .Clip("Idle", body.Idle)
                .Clip("AttackWait", body.Idle.Lasting(30))
                .Clip("Attack-1", body.Chop(13))
                .Clip("Attack-2", body.Slash(12))
                .Clip("Die-1", body.SpinDown(20))
                .Clip("Die-2", body.FallBack(16))
                .Droppable(body);
        }
    }
}
