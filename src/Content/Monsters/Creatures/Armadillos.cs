/*
 * Builds the armamon as a single model that carries two meshes on one skeleton: an armoured
 * quadruped under Hips and a plated ball on the Roller bone. Poses decide which of the two is
 * seen, standing by hiding Roller and curled by hiding Hips. The ToBall clip goes from one to the
 * other, Rolling spins the ball, and ToMonster is ToBall played backward. Plate makes the armour
 * band that both bodies repeat, so a change to it shows in the shell and in the ball.
 */
using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The armamon, which has two bodies: one that stands and fights, and the ball that it travels as.</summary>
public static class Armadillos
{
    /// <summary>The bone of the ball.</summary>
    public const string Roller = "Roller";

    /// <summary>
    /// Sizes the plates of the ball, lifts its pivot above the ground and sets the distance rolled
    /// per turn. These three uses must agree, or the ball sinks, floats or skids.
    /// </summary>
    private const float BallRadius = 0.78f;

    private static readonly Paint Skin = Trim;

    public static Model Armamon
    {
        get
        {
            var body = Quadruped.Hound with
            {
                Legs = 0.46f,
                Length = 0.8f,
                Girth = 0.46f,
                Limbs = 0.15f,
                NeckReach = V(0, -0.04f, 0.36f),
                TailReach = V(0, 0.02f, -0.36f),
            };
            // Six bands spread over the back in steps of 25 degrees, from -62.5 to 62.5. The
            // squared term shrinks the outer ones: bands 2 and 3 get 0.84 - 0.02 * 0.25 = 0.835,
            // bands 0 and 5 get 0.84 - 0.02 * 6.25 = 0.715, which rounds the shell off at both
            // ends.
            var shell = Many(6, i => Plate(i, 0.84f - 0.02f * (i - 2.5f) * (i - 2.5f)).Turned((i - 2.5f) * 25))
                .Scaled(1.05f, 1, 1.2f);
            // Eight bands at 45 degrees close the circle. Odd bands are 3% smaller, about 0.757
            // against 0.78, so neighbours overlap in layers instead of sharing a surface. The even
            // count also lets Plate's light and dark bands alternate without a seam.
            var ball =
                Many(8, i => Plate(i, BallRadius * (1 - i % 2 * 0.03f)).Turned(i * 45))
                + Cone(Skin, 0.34f, 0.2f, 6).Turned(0, 0, -90).At(0.62f, 0, 0).Mirrored();
            // A pose for this model has to hide one of the two bodies; a pose built straight from
            // Pose.Rest would show both at once.
            var standing = Pose.Rest.Hide(Roller);
            var curled = Pose.Rest.Hide(Hips);
            var tucked = standing
                .Turn(Hips, 35)
                .Turn(Neck, 70)
                .Turn(Tail, -70)
                .Move(Hips, 0, 0.6f, 0.1f)
                .TurnBoth(ArmR, 70)
                .TurnBoth(ThighR, -70);
            // The bodies change places between 8 and 8.5, when the animal is folded up and lifted
            // to about where the ball appears. That half step is kept short to cover the swap. The
            // ball then drops from 0.35 and lands with a fifth of a turn.
            var curling = Keys(
                (0, standing),
                (3, standing.Squash(Root, 0.8f)),
                (8, tucked),
                (8.5f, curled.Move(Roller, 0, 0.35f, 0)),
                (13, curled.Turn(Roller, 72), Arrival.Hard)
            );
            // One full turn per cycle ends where it began, so the loop has no jump. The stride is
            // the circumference, 2π * 0.78 or about 4.9, which matches that one turn.
            var rolling = Cycle(20, t => curled.Turn(Roller, 360 * t)) with { Stride = MathF.Tau * BallRadius };
            // Roller hangs from Root and not from Hips, so hiding Hips leaves the ball in view.
            // Reanimated must stay between the Die clip and ToBall: it adds the hidden ball to the
            // clips set up so far, and applied to Rolling it would hide both bodies.
            return body.Body(Skin, Skin.Darker())
                .Joint(Roller, Root, V(0, BallRadius, 0), ball)
                .On(Hips, shell.At(0, -0.02f, 0.36f))
                .On(
                    Head,
                    Tube(
                        Skin,
                        6,
                        (V(0, 0, -0.2f), 0.22f),
                        (V(0, 0, 0.05f), 0.32f),
                        (V(0, -0.1f, 0.3f), 0.2f),
                        (V(0, -0.15f, 0.5f), 0.11f)
                    ),
                    Gem(Ink, 0.1f).At(0, -0.14f, 0.52f),
                    Glare(Aura, 0.18f, 0.08f).At(0, 0.08f, 0.24f),
                    Blade(Hide, 0.12f, Symmetric((0, 0.32f), (0.25f, 0.16f), (0.12f, -0.3f), (0, -0.36f)))
                        .Turned(-72)
                        .At(0, 0.26f, 0.12f),
                    Ear(Skin, Maw, 0.62f).Turned(-12, 14, -26).At(0.17f, 0.2f, -0.06f).Mirrored(),
                    Spike(Ivory, V(0, 0, 0.45f), V(0, 0.45f, 0.66f), 0.09f).FromRank(2)
                )
                .On(
                    Tail,
                    Limb(Hide, V(0, -0.1f, 0), body.TailReach, 0.2f, 0.13f),
                    Lathe(Hide.Darker(0.4f), 6, (0.19f, -0.025f), (0.19f, 0.025f)).Turned(90).At(0, -0.07f, -0.18f)
                )
                .On(
                    TailTip,
                    Limb(Hide.Darker(), Vector3.Zero, V(0, 0.06f, -0.2f), 0.13f, 0.09f),
                    (Rock(Hide, 0.18f) + Tufts(Ivory, 5, 0.34f, 0.05f)).At(0, 0.08f, -0.28f)
                )
                .OnBoth(ForearmR, Claws(Ivory, V(0, -0.04f, 0.28f), 0.09f).At(body.Sole + V(0, 0.07f, 0.1f)))
                .Fighting(body.Ready, body.Trot(), body.Maul(14), body.TailWhip(12))
                .Clip("Die", body.Keel())
                .Reanimated(motion => motion + standing)
                .Clip("ToBall", curling)
                .Clip("Rolling", rolling)
                .Clip("ToMonster", curling.Backward());
        }
    }

    private static Shape Tufts(Paint paint, int count, float radius, float rise) =>
        Spike(paint, V(0, 0, radius * 0.4f), V(0, rise, radius), radius * 0.38f, 3)
            .Around(count)
            .Jittered(radius * 0.07f)
            .Mottled();

    // One band of the shell: an arch from side to side, with a stud on its crown.
    private static Shape Plate(int index, float radius)
    {
        var paint = index % 2 == 0 ? Hide.Lighter(0.2f) : Hide.Darker(0.5f);
        // The lathe makes a full ring of ten sides, and Where keeps the single strip that faces
        // forward. The two turns then lay the strip's length from side to side and point its outer
        // face up.
        var arch = Lathe(
                paint,
                10,
                (0.3f, -0.86f),
                (0.74f, -0.66f),
                (1.05f, -0.25f),
                (1.05f, 0.25f),
                (0.74f, 0.66f),
                (0.3f, 0.86f)
            )
            .Where(face => face.Centre.Z > 0 && MathF.Abs(face.Centre.X) < 0.01f)
            .Turned(0, 0, 90)
            .Turned(-90);
        // The band is put together at unit size and scaled last, so spikes and studs keep their
        // proportions at whatever radius the caller asks for. The stud's faces are filtered before
        // Mirrored, because the outward direction (0.76, 0.55) holds for the right side alone.
        return (
            arch
            + Spike(Ivory, V(0, 0.95f, 0), V(0, 1.3f, -0.08f), 0.14f, 3)
            + Spike(Ivory, V(0.46f, 0.8f, 0), V(0.75f, 1.1f, 0), 0.11f, 3).Mirrored().FromRank(3)
            // The stud shows no more than its tip above the plate.
            + Lathe(Aura, 3, (0, -0.1f), (0.1f, 0), (0, 0.1f))
                .Where(face => face.Normal.X * 0.76f + face.Normal.Y * 0.55f > 0)
                .At(0.76f, 0.55f, 0)
                .Mirrored()
                .FromRank(5)
        ).Scaled(radius);
    }
}
