/*
 * Builds three jointed fighters, two with axes and one with a hammer, entirely from shapes and
 * poses computed in code. Each property copies a preset biped with new measurements, shapes a
 * weapon or headgear, hangs shapes on named bones, and ends by adding the clips for walking,
 * fighting and dying. The same biped value has to serve the skeleton, the fitted clothing and the
 * clips, or they would be made for different proportions. Nothing is kept between reads: a getter
 * runs from top to bottom each time. The three share the shoulder plate helper, while the cleaving
 * pose serves the executioner's special clip.
 */
using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The heavy infantry of the horde: executioner, sledge warrior and tauren.</summary>
public static class Warmongers
{
    /// <summary>
    /// A big-bellied headsman in a tall pointed hood, bare to the waist, with a great crescent axe held up over his head.
    /// The execution lands at frame 18.
    /// </summary>
    public static Model Executioner
    {
        get
        {
            // The with expression copies the preset and leaves it untouched, so measurements not
            // listed here keep the preset's values. Guard is also the first and last key of the
            // execution below, so that clip starts and ends in the same pose.
            var body = Biped.Brute with
            {
                Legs = 0.6f,
                Trunk = 0.86f,
                Shoulders = 0.62f,
                Girth = 0.5f,
                Limbs = 0.2f,
                Arms = 0.92f,
                Stoop = 6,
                Guard = Stances.Loose.Turn(ArmR, -20, 12, 30).Turn(ForearmR, -100).Turn(HandR, -30, 30),
            };
            // The outline starts and ends on x = 0, the line of the shaft, so the blade meets the
            // wood without a gap. Its farthest point is x = 1, which the axe's scaling turns into
            // a reach of 1.35.
            var bit = Extrude(
                Steel,
                0.08f,
                (0, -0.2f),
                (0.28f, -0.26f),
                (0.42f, -0.8f),
                (0.85f, -0.42f),
                (1.0f, 0.1f),
                (0.8f, 0.66f),
                (0.36f, 0.26f),
                (0, 0.22f)
            );
            // Follows the bit's outer rim about 0.01 farther out and is thicker, 0.1 against 0.08,
            // so the crimson stands proud of the steel instead of sharing its surface. A change to
            // the rim of the bit has to be repeated here.
            var edge = Extrude(
                Crimson,
                0.1f,
                (0.42f, -0.81f),
                (0.86f, -0.43f),
                (1.01f, 0.1f),
                (0.81f, 0.67f),
                (0.72f, 0.42f),
                (0.82f, 0.08f),
                (0.7f, -0.3f)
            );
            // The head is scaled and turned about its own origin before it is raised, so the 1.55
            // is not scaled with it. Raised first, it would end up at 1.55 * 1.35 = 2.09, above
            // the shaft's top at 2.05.
            var axe =
                Rod(DarkTimber, V(0, -0.6f, 0), V(0, 2.05f, 0), 0.075f)
                + Band(Iron, 0.1f, 0.12f, 5).Up(-0.55f)
                + (bit + edge + Spike(Iron, V(0, 0, 0), V(-0.4f, 0.05f, 0), 0.14f, 4))
                    .Scaled(1.35f)
                    .Turned(0, -90)
                    .Up(1.55f)
                + Flame(Aura, 0.55f).Up(2.02f).FromRank(3);
            // The profile closes to a point because its last radius is 0. The flattening to 0.85
            // binds to the second lathe alone, the collar over the shoulders, and leaves the hood
            // itself round.
            var hood =
                Lathe(Trim, 6, (0.38f, -0.08f), (0.41f, 0.3f), (0.33f, 0.62f), (0.16f, 0.98f), (0, 1.12f))
                + Lathe(Trim.Darker(0.2f), 6, (0.62f, -0.16f), (0.4f, 0.1f)).Scaled(1, 1, 0.85f);
            // The lift at frame 14 is built from the rest pose, not from the guard, and raises the
            // root by 1 for a leap. Only four frames separate it from the blow at 18. The same
            // pose is keyed again at 27, which holds the axe down for nine frames before the
            // eleven-frame return to guard.
            var execution = Keys(
                (0, body.Guard),
                (5, body.Guard + body.Crouch(0.8f)),
                (
                    14,
                    Pose.Rest.Move(Root, 0, 1, 0)
                        .Turn(Chest, -28)
                        .TurnBoth(ArmR, -165, 0, -10)
                        .TurnBoth(ForearmR, -40)
                        .TurnBoth(ShinR, 60),
                    Arrival.Soft
                ),
                (18, Cleaving(body), Arrival.Hard),
                (27, Cleaving(body)),
                (38, body.Guard)
            );
            // The belly reaches forward to about 0.14 + 0.47 = 0.61, so the navel at 0.6 sits on
            // its surface; move the two together. The strap is two boxes with the same tilt, one
            // before and one behind the chest. The shoulder plate is modelled for the right arm,
            // so hanging it on the left alone needs the explicit flip.
            return body.Body(torso: Hide, arms: Hide, hands: DarkLeather, legs: Ink, feet: DarkLeather)
                .On(
                    Head,
                    hood,
                    Patch(Ink, Symmetric((0.05f, -0.06f), (0.19f, -0.04f), (0.2f, 0.05f), (0.04f, 0.03f)))
                        .At(0, 0.36f, 0.4f),
                    Glare(Aura, 0.12f, 0.075f).At(0, 0.36f, 0.38f)
                )
                .On(
                    Chest,
                    Egg(Hide.Lighter(0.12f), 0.55f, 0.45f, 0.47f, 6).At(0, 0.28f, 0.14f),
                    Gem(Hide.Darker(0.35f), 0.05f).At(0, 0.3f, 0.6f),
                    Box(DarkLeather, 0.14f, 1.25f, 0.06f).Turned(0, 0, 38).At(0, 0.55f, 0.42f),
                    Box(DarkLeather, 0.14f, 1.25f, 0.06f).Turned(0, 0, 38).At(0, 0.55f, -0.36f)
                )
                .On(Hips, body.Belt(DarkLeather, Iron), body.Skirt(Trim, 0.3f))
                .On(
                    ArmL,
                    (Plate(Iron, Gold, 0.32f) + Spike(Steel, V(0.1f, 0.15f, 0), V(0.38f, 0.5f, 0), 0.1f, 3))
                        .Flipped()
                        .FromRank(2)
                )
                .OnBoth(ForearmR, Band(DarkLeather, 0.24f, 0.24f, 6).Up(-0.3f))
                .Wielding(axe)
                .Fighting(body, body.Walk(Gait.Stomp with { ArmSwing = 10 }), body.Slash(15), body.Chop(14))
                .Clip("Execute", execution)
                .Dying(body.FallBack(18), body.FallForward(24));
        }
    }

    /// <summary>
    /// A one-eyed hammer bearer: the eye and its pupil lie on the head's centre line and are not
    /// mirrored. Besides its two ordinary attacks it has a spinning counterblow as a clip of its
    /// own.
    /// </summary>
    public static Model Sledge
    {
        get
        {
            var body = Biped.Soldier with
            {
                Legs = 0.44f,
                Trunk = 0.68f,
                Shoulders = 0.56f,
                Girth = 0.42f,
                Limbs = 0.17f,
                Arms = 0.76f,
                Guard = Stances.Loose.Turn(ArmR, -20, 12, 26).Turn(ForearmR, -95).Turn(HandR, -30, 36),
            };
            // The spike starts at 0.5, just inside the stone's end at 1.05 / 2 = 0.525, so no gap
            // shows, and Around(2) sets its twin on the opposite end. The gem's 0.3 is half the
            // stone's width, which puts it in the side face. Change the block's size and these
            // offsets must follow.
            var head =
                Block(Granite.Shining, 0.6f, 0.6f, 1.05f, 0.09f).Mottled()
                + Box(Trim, 0.65f, 0.65f, 0.13f).Row(2, V(0, 0, 0.52f))
                + Spike(Steel, V(0, 0, 0.5f), V(0, 0, 0.85f), 0.2f).Around(2).FromRank(3)
                + Gem(Aura, 0.16f).At(0.3f, 0, 0).Mirrored().FromRank(4);
            // The trim ring has a radius of 0.385 and covers heights 0.105 to 0.195, where the
            // crown is at most about 0.375 wide, so it lies just outside the iron.
            var kettleHat =
                Lathe(Iron, 8, (0, 0.02f), (0.56f, 0), (0.37f, 0.12f), (0.28f, 0.3f), (0, 0.38f))
                + Lathe(Trim, 8, (0.385f, -0.045f), (0.385f, 0.045f)).Up(0.15f)
                + Cone(Steel, 0.08f, 0.3f, 4).Up(0.35f);
            // The eyeball's front is at 0.29 + 0.16 = 0.45, and the flattened pupil reaches 0.426
            // + 0.044 = 0.47, so it shows in front of the eye. The hammer head is centred at 1.45
            // and is 0.6 high, so it hides the end of the shaft at 1.4.
            return body.Body(torso: Hide, arms: Hide, hands: Hide, legs: DarkLeather, feet: Iron)
                .On(
                    Head,
                    Cranium(Hide),
                    Ball(Aura, 0.16f, 5).At(0, 0.38f, 0.29f),
                    Gem(Ink, 0.088f).Scaled(1, 1, 0.5f).At(0, 0.404f, 0.426f),
                    kettleHat.Turned(-20).At(0, 0.55f, -0.08f)
                )
                .On(
                    Jaw,
                    Box(Hide.Darker(0.15f), 0.58f, 0.2f, 0.36f).At(0, -0.08f, 0.24f),
                    Teeth(4, 0.44f, 0.17f).At(0, 0.01f, 0.45f)
                )
                .On(Chest, Wardrobe.Cuirass(body, Trim, Steel))
                .On(Hips, body.Skirt(Iron, 0.22f), body.Belt(DarkLeather, Gold))
                .OnBoth(
                    ArmR,
                    Plate(Iron, Trim, 0.3f),
                    Spike(Gold, V(0.1f, 0.15f, 0), V(0.36f, 0.5f, 0), 0.1f, 3).FromRank(5)
                )
                .Wielding(Rod(DarkTimber, V(0, -0.3f, 0), V(0, 1.4f, 0), 0.07f) + head.Turned(0, 25).Up(1.45f))
                .Fighting(
                    body,
                    body.Walk(Gait.Waddle with { Frames = 18, Swing = 36, Sway = 8 }),
                    body.Chop(13),
                    body.Slash(12)
                )
                .Clip("Counter", body.Spin(16))
                .Dying(body.SpinDown(), body.FallBack());
        }
    }

    /// <summary>
    /// A horned axe bearer whose onrush is split into two clips, pawing the ground and then
    /// running, both built on one lowered stance.
    /// </summary>
    public static Model Tauren
    {
        get
        {
            // Trunk is not set, so the preset's own trunk length stays in force.
            var body = Biped.Brute with
            {
                Legs = 0.8f,
                Shoulders = 0.66f,
                Girth = 0.38f,
                Limbs = 0.19f,
                Arms = 0.98f,
                Stoop = 12,
                Guard = Stances.Brandishing.Turn(HandR, 30, 16),
            };
            var muzzle = Hide.Mixed(Flesh, 0.7f);
            // Both the end of the pawing and the guard of the run use this pose, so the first clip
            // can pass into the second without a jump. It grows from the loose stance, not from
            // the brandishing guard.
            var lowered = Stances.Loose.Turn(Chest, 42).Turn(Head, 8).TurnBoth(ArmR, -15, 0, 30).Turn(HandR, -15, 40);
            // The keys bring the body down by frame 6 and hold it there, while the added cycle
            // moves the right leg and the head on top. Over the 30 frames the leg makes three
            // steps and the head two shakes of 12 degrees to each side. Whole numbers of repeats
            // let the cycle end where it began; keep both lengths at 30.
            var pawing =
                Keys((0, body.Guard), (6, lowered), (30, lowered))
                + Cycle(30, t => Moves.Stepping(ThighR, ShinR, 3 * t, 40, 70).Turn(Head, 0, 0, 12 * Wave(2 * t)));
            // The tail needs a joint of its own, placed 0.3 behind the hips, and its shapes are
            // measured from that point. For the run a second copy of the body takes the lowered
            // pose as its guard, which leaves the brandishing guard to the other clips.
            return body.Body(torso: Hide, arms: Hide, hands: Hide.Darker(), legs: Hide.Darker(), feet: Ink)
                .On(
                    Head,
                    Egg(Hide, 0.38f, 0.36f, 0.38f).At(0, 0.3f, 0.12f),
                    Block(muzzle, 0.5f, 0.36f, 0.42f, 0.1f).At(0, 0.13f, 0.52f),
                    Gem(Ink, 0.065f).At(0.12f, 0.22f, 0.71f).Mirrored(),
                    NoseRing(Gold, 0.14f, 0.035f).Turned(70).At(0, 0.02f, 0.77f),
                    Glare(Aura, 0.19f).At(0, 0.42f, 0.39f),
                    Ear(Hide, muzzle, 0.36f).Turned(0, 0, -108).At(0.33f, 0.3f, 0.1f).Mirrored(),
                    Ruff(Ink.Mixed(Hide, 0.3f), 5, 0.3f, 0.08f).At(0, 0.64f, 0.14f),
                    Curve(Ivory, V(0.28f, 0.5f, 0.1f), V(1.2f, 0.35f, 0), V(0.98f, 1.1f, 0.4f), 0.16f, 0)
                        .FadedUp(Linen)
                        .Mirrored(),
                    Lathe(Gold, 5, (0.17f, -0.06f), (0.17f, 0.06f))
                        .Turned(0, 0, 90)
                        .At(0.6f, 0.49f, 0.1f)
                        .Mirrored()
                        .FromRank(2)
                )
                .On(
                    Chest,
                    Egg(Ink.Mixed(Hide, 0.45f), 0.55f, 0.42f, 0.42f).Mottled(0.15f).At(0, 0.85f, -0.24f),
                    Blade(Trim, 0.12f, Symmetric((0, 0.2f), (0.36f, 0.2f), (0, -0.28f))).At(0, 0.6f, 0.47f),
                    Gem(Gold, 0.12f).At(0, 0.6f, 0.53f)
                )
                .On(Hips, body.Skirt(Trim, 0.42f), body.Belt(DarkLeather, Gold))
                .Joint(
                    Tail,
                    Hips,
                    V(0, 0, -0.3f),
                    Horn(Hide, V(0, 0, 0), V(0, 0, -0.5f), V(0, -0.45f, -0.6f), 0.07f, 3),
                    Gem(Ink, 0.13f).At(0, -0.42f, -0.6f)
                )
                .OnBoth(ArmR, Ball(Hide, 0.28f, 6), Plate(Iron, Trim, 0.35f).FromRank(3))
                .OnBoth(
                    ForearmR,
                    Band(Trim, 0.25f, 0.22f, 6).Up(-0.28f),
                    Lathe(Aura, 6, (0.26f, -0.03f), (0.26f, 0.03f)).Up(-0.28f).FromRank(4)
                )
                .Wielding(Arsenal.Axe(Steel, 1.25f, twoEdged: true).Turned(0, 50))
                .Fighting(body, body.Walk(Gait.Stomp with { ArmSwing = 14 }), body.Chop(15), body.Slash(15))
                .Clip("Charge", pawing)
                .Clip("Run", (body with { Guard = lowered }).Walk(Gait.Run with { Frames = 12, Swing = 55, Lean = 4 }))
                .Dying(body.FallForward(22), body.FallBack(16));
        }
    }

    // A ring of five sides and three edges: at the end of a nose it shows no more.
    private static Shape NoseRing(Paint paint, float radius, float thickness) =>
        Lathe(
            paint,
            5,
            (radius - thickness * 0.5f, -thickness),
            (radius + thickness, 0),
            (radius - thickness * 0.5f, thickness),
            (radius - thickness * 0.5f, -thickness)
        );

    // A shoulder plate of five sides under a plain rim, as round as a plate looks at this size.
    private static Shape Plate(Paint plate, Paint trim, float radius) =>
        (Dome(plate, radius, 5) + Lathe(trim, 5, (radius * 1.06f, -0.03f), (radius * 1.06f, 0.03f)))
            .Turned(0, 0, -28)
            .At(0.02f, -0.02f, 0);

    /// <summary>
    /// The chest bends forward by 36 and the head tips back by 24, so the face ends only 12 degrees
    /// down and still looks toward the victim. From the lift before it, the arms swing from -165 to
    /// -90 while the chest goes from -28 to 36.
    /// </summary>
    private static Pose Cleaving(Biped body) =>
        body.Crouch(0.8f)
            .Move(Root, 0, 0, 0.2f)
            .Turn(Chest, 36)
            .Turn(Head, -24)
            .TurnBoth(ArmR, -90, -22)
            .TurnBoth(HandR, 68);
}
