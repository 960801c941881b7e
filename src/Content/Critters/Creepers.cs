/*
 * Models low critters by dressing rigs with shapes and giving them clips. Crab and Scorpion go
 * through Clawed, which adds pincers to a Crawler body, and both use Waving to move them. Turtle
 * and Salamander adapt Quadruped.Lizard, while Frog builds its few joints itself. Motions are
 * combined with +, so a leg cycle and an arm or neck movement can be written apart. Each read of a
 * critter builds a new model.
 */
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The critters that keep close to the ground: shelled, clawed or slippery.</summary>
public static class Creepers
{
    /// <summary>It stands across its way, and so walks sideways.</summary>
    public static Model Crab
    {
        get
        {
            Paint shell = 0xF0603A;
            var body = new Crawler(Pairs: 3, Height: 0.36f, Reach: 0.68f, Girth: 0.42f);
            var eye = Rod(shell, V(0, 0, 0), V(0, 0.26f, 0), 0.04f, 3) + Anatomy.Eyeball(Linen, 0.1f).Up(0.3f);
            // Standing turns the whole model 80 degrees about the upright axis, while the legs
            // keep the usual Scuttle. That alone makes the walk go sideways.
            return Clawed(body, shell, 1.15f)
                .On(
                    Chest,
                    Egg(shell, 0.58f, 0.26f, 0.44f, 8).FadedUp(shell.Lighter(0.25f)),
                    eye.At(0.16f, 0.12f, 0.3f).Mirrored()
                )
                .Standing(Pose.Rest.Turn(Root, 0, 80))
                .Clip("idle", body.Idle + Waving(28))
                .Clip("walk", (body.Scuttle(7) + Pose.Rest.TurnBoth(ArmR, -30)) with { Stride = 0 });
        }
    }

    public static Model Scorpion
    {
        get
        {
            Paint shell = 0x7A3A30;
            var body = new Crawler(Pairs: 3, Height: 0.28f, Reach: 0.6f, Girth: 0.3f);
            // The balls follow an arc that rises behind the body and curls forward again. Ball 0
            // sits at height 0 and z -0.15, ball 2 at about 0.38 and -0.59, ball 4 at about 0.92
            // and -0.33. The sting starts close to that last ball, so a change to the arc must
            // move it too.
            var tail = Many(
                5,
                i =>
                    Ball(i % 2 == 0 ? shell : Rust, 0.19f - 0.015f * i, 5)
                        .At(0, 0.48f - 0.48f * float.CosPi(i / 4.6f), -0.15f - 0.45f * float.SinPi(i / 4.6f))
            );
            // Tail and sting hang on the Tail bone, so they move as one piece. For the creep, one
            // swing of the claws is stretched over 60 frames, while the leg cycle is repeated
            // three times.
            return Clawed(body, shell, 1)
                .On(
                    Chest,
                    Egg(shell, 0.3f, 0.18f, 0.48f, 6).Mottled(0.2f),
                    Gem(Straw, 0.06f).At(0.1f, 0.12f, 0.34f).Mirrored()
                )
                .On(Tail, tail, Horn(Straw, V(0, 0.96f, -0.25f), V(0, 1.1f, 0.1f), V(0, 0.8f, 0.28f), 0.11f, 4))
                .Clip("creep", Waving(12).Lasting(60) + body.Scuttle().Repeated(3));
        }
    }

    public static Model Turtle
    {
        get
        {
            Paint skin = 0xB8C860;
            // NeckReach serves twice: the rig takes it from here, and the neck's limb below ends
            // at the same point, so the two stay joined when it changes.
            var body = Quadruped.Lizard with
            {
                Legs = 0.3f,
                Length = 0.6f,
                Girth = 0.42f,
                Limbs = 0.1f,
                NeckReach = V(0, 0.12f, 0.36f),
            };
            // Dome, rim and top plate form one shape, so that they are scaled and moved together.
            // It goes on Hips, 0.3 forward, which is half of the body's Length.
            var shell =
                Dome(0x9A6A34, 0.6f).Mottled(0.3f)
                + Ring(Straw, 0.58f, 0.07f)
                + Cylinder(0x6A8A3A, 0.24f, 0.06f, 6).Up(0.55f);
            var leg = Limb(skin, V(0, 0, 0), V(0.1f, -0.24f, 0), 0.13f, 0.14f);
            // Starts from the bare Rig, not from Body as the salamander does, and so brings its
            // own shapes for shell, neck, head, tail and legs.
            return body
                .Rig.On(Hips, shell.Scaled(1, 0.85f, 1.15f).At(0, 0, 0.3f))
                .On(Neck, Limb(skin, V(0, -0.12f, 0), body.NeckReach, 0.13f, 0.11f))
                .On(Head, Egg(skin, 0.18f, 0.16f, 0.23f, 6), Gem(Ink, 0.05f).At(0.13f, 0.06f, 0.1f).Mirrored())
                .On(Tail, Spike(skin, V(0, -0.14f, 0), V(0, -0.2f, -0.32f), 0.09f))
                .OnBoth(ArmR, leg)
                .OnBoth(ThighR, leg)
                .Clip("idle", body.Idle + Cycle(1, t => Pose.Rest.Move(Neck, 0, 0, -0.1f + 0.1f * Wave(t))))
                .Clip("walk", body.Trot(22, 32));
        }
    }

    public static Model Frog
    {
        get
        {
            Paint skin = 0xB4DC3C;
            var haunch =
                Egg(skin.Darker(0.15f), 0.17f, 0.22f, 0.32f, 5) + Anatomy.Claws(Ember, V(0.08f, 0, 0.34f)).Up(-0.2f);
            // The front legs are part of the Hips shape and have no bones, so no clip can bend
            // them. The pale ball on Jaw is the throat, which croaking swells.
            var frog = new Model()
                .Joint(
                    Hips,
                    Root,
                    V(0, 0.26f, -0.2f),
                    Egg(skin, 0.42f, 0.3f, 0.55f).Mottled(0.14f).Turned(-22).At(0, 0.14f, 0.2f),
                    Anatomy.Eyeball(Linen, 0.15f).At(0.22f, 0.5f, 0.44f).Mirrored(),
                    Limb(skin, V(0.28f, 0.1f, 0.42f), V(0.34f, -0.22f, 0.56f), 0.08f, 0.07f, 4).Mirrored()
                )
                .Joint(Jaw, Hips, V(0, 0.1f, 0.52f), Ball(Ivory, 0.19f, 6))
                .Joints(ThighR, Hips, V(0.38f, -0.02f, 0), haunch);
            // Only the throat's scale changes: with a Lift of 1, a swell of 0.9 makes it 1.9 times
            // its size. The calm croak and the loud one differ in length and swell alone.
            Motion Croaking(int frames, float swell) =>
                Cycle(frames, t => Pose.Rest.Scale(Jaw, 1 + swell * Moves.Lift(t)));
            // Height and thighs use the same Lift, so the legs are stretched furthest when the
            // body is highest.
            var hop = Cycle(
                11,
                t =>
                    Pose.Rest.Move(Hips, 0, 0.6f * Moves.Lift(t), 0)
                        .Turn(Hips, -14 * Wave(t + 0.5f))
                        .TurnBoth(ThighR, 100 * Moves.Lift(t))
            );
            return Mammals.Grazing(frog, Croaking(30, 0.2f), Croaking(14, 0.9f), hop);
        }
    }

    public static Model Salamander
    {
        get
        {
            Paint skin = 0xF08A2C;
            var body = Quadruped.Lizard with { Legs = 0.3f, Length = 0.75f, Girth = 0.21f, Limbs = 0.07f };
            var lizard = body.Body(skin, Straw)
                .On(Hips, Gem(Ink, 0.085f).Row(4, V(0, 0, 0.24f)).At(0, 0.16f, 0.36f))
                .On(Head, Egg(skin, 0.23f, 0.14f, 0.3f, 6), Gem(Ink, 0.065f).At(0.15f, 0.1f, 0.08f).Mirrored())
                .On(Tail, Horn(skin, V(0, -0.05f, 0.05f), V(0.3f, -0.15f, -0.55f), V(-0.15f, -0.15f, -1.05f), 0.15f));
            // The second motion is the idle one fitted to 16 frames with the neck held at -30
            // degrees. Stride is set to 0 on a copy of the trot.
            return Mammals.Grazing(
                lizard,
                body.Idle,
                body.Idle.Lasting(16) + Pose.Rest.Turn(Neck, -30),
                body.Trot(8, 38) with
                {
                    Stride = 0,
                }
            );
        }
    }

    /// <summary>
    /// The arms take turns, and neither passes its rest position. For an angle of 28 both stand at
    /// -28 when Wave is 0; at 1 the right arm is at -56 and the left at 0.
    /// </summary>
    private static Motion Waving(float angle) =>
        Cycle(24, t => Pose.Rest.Turn(ArmR, -angle * (1 + Wave(t))).Turn(ArmL, -angle * (1 - Wave(t))));

    private static Model Clawed(Crawler body, Paint shell, float size)
    {
        // The spike is mirrored before it is moved, which gives two tips on either side of the
        // claw's own middle at x 0.22. Moved first, its twin would land on the other side of the
        // arm.
        var claw =
            Limb(shell, V(0, 0, 0), V(0.22f, 0, 0.22f), 0.06f, 0.07f, 4)
            + Egg(shell, 0.18f, 0.13f, 0.2f, 5).At(0.22f, 0, 0.34f)
            + Spike(shell.Lighter(0.45f), V(0.1f, 0, 0), V(0.05f, 0, 0.32f), 0.09f, 3).Mirrored().At(0.22f, 0, 0.42f);
        // The shoulder's distance follows the girth, so the claws stay at the body's side: 0.42
        // gives about 0.29 for the crab, 0.3 gives 0.21 for the scorpion.
        return body.Body(shell, shell.Lighter(), 0.06f)
            .Joints(ArmR, Chest, V(body.Girth * 0.7f, 0, 0.26f), claw.Scaled(size));
    }
}
