/*
 * Builds the two alligators as jointed, animated models. Living and Reanimated take the same
 * course: they shape the pieces, hang them on the rig of a Quadruped, add the Lash chain as a tail
 * and pass the result to Moving, which gives both their stance and shared clips. Each then dresses
 * the tip of the tail and adds its own death. The body given to Moving has to be the one whose rig
 * the model stands on, since the clips are made from it. Neither getter stores its result, so a
 * read builds the whole model again.
 */
using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The two alligators. A lash plays at half speed and lands at frame 20; its clip must last beyond that.</summary>
public static class Alligators
{
    /// <summary>
    /// Shared by the bite, the tail whip and the keys of the lash, so that body and tail strike
    /// together. One key lies at BlowFrame - 5, so the value must stay above 5 to keep the keys in
    /// order.
    /// </summary>
    private const int BlowFrame = 20;

    private static readonly Quadruped Squat = Quadruped.Lizard with
    {
        Legs = 0.46f,
        Length = 0.95f,
        Girth = 0.56f,
        Limbs = 0.15f,
        Sprawl = 38,
        NeckReach = V(0, 0, 0.2f),
    };
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Squat, and
    /// Carried below Lash. Length and Limbs come from Squat, so changing them there changes both
    /// alligators.
    /// </summary>
    private static readonly Quadruped Stilted = Squat with
    {
        Legs = 0.78f,
        Girth = 0.48f,
        Sprawl = 24,
        NeckReach = V(0, 0.08f, 0.3f),
    };
    private static readonly BoneChain Lash = new("Lash", 0.38f, 0.1f, [.. Enumerable.Repeat(V(0, -0.02f, -0.4f), 4)]);

    // The tail is carried curled up, clear of the towers along the road.
    private static readonly Pose Carried = Lash.Curled(88);

    /// <summary>Fat and armoured, with the harpoons of those who tried before still in its back. It dies belly up.</summary>
    public static Model Living
    {
        get
        {
            var scute = Cone(Hide.Darker(0.55f), 0.62f, 0.7f, 4)
                .Turned(0, 45)
                .Scaled(0.8f, 1, 1)
                .Bent(0, -0.2f)
                .FadedUp(Hide.Darker(0.1f));
            // The shaft starts at the origin, so a turn swings the harpoon about the point where
            // it enters the hide, and At then puts that point on the back.
            var harpoon =
                Rod(Timber, Vector3.Zero, V(0, 0.85f, 0), 0.04f, 4)
                + Sheet(Crimson, V(0, 0.82f, 0), V(0.08f, 0.66f, -0.42f), V(0, 0.58f, 0));
            var trunk = Tube(
                Hide,
                10,
                (V(0, 0.08f, -0.45f), 0.38f),
                (V(0, 0.06f, -0.1f), 0.54f),
                (V(0, 0.08f, 0.25f), 0.64f),
                (V(0, 0.08f, 0.6f), 0.66f),
                (V(0, 0.08f, 0.95f), 0.58f),
                (V(0, 0.1f, 1.3f), 0.4f)
            );
            var leg = Limb(Hide, Vector3.Zero, V(0.08f, -0.28f, 0), 0.26f, 0.17f, 6).Mottled().At(0.14f, 0, 0);
            var foot = (
                Limb(Hide.Darker(0.15f), Vector3.Zero, V(0, -0.16f, 0.06f), 0.16f, 0.2f, 6)
                + Claws(Ivory, V(0, -0.04f, 0.26f), 0.11f).At(0, -0.17f, 0.18f)
            ).At(0.2f, 0, 0);
            // Flattening comes before painting, so the dark back is picked from the faces as they
            // end up. A normal with Y above 0.85 lies within about 32 degrees of straight up.
            var model = Squat
                .Rig.On(
                    Hips,
                    trunk
                        .Scaled(1, 0.72f, 1)
                        .Bellied(Trim, -Vector3.Up)
                        .Painted(Hide.Darker(), face => face.Normal.Y > 0.85f),
                    (scute.Scaled(0.3f).At(0.19f, 0.46f, 0) + scute.Scaled(0.24f).Turned(0, 0, -45).At(0.45f, 0.3f, 0))
                        .Mirrored()
                        .Row(5, V(0, 0, 0.28f))
                        .At(0, 0, 0.42f),
                    Spines(Ember.Shining, 5, V(0, 0.46f, -0.3f), V(0, 0.5f, 1.15f), V(0, 0.42f, -0.14f), 0.12f),
                    harpoon.Turned(-20, 0, 25).At(-0.15f, 0.4f, 0.7f),
                    harpoon.Turned(-30, 0, -30).At(0.2f, 0.35f, 0.2f),
                    harpoon.Turned(-10, 0, -15).At(0.1f, 0.4f, 0.95f).FromRank(2),
                    harpoon.Turned(-35, 0, 20).At(-0.1f, 0.3f, -0.1f).FromRank(3)
                )
                .On(
                    Neck,
                    Ring(Iron, 0.44f, 0.07f).Turned(90).Scaled(1, 0.85f, 1.4f).At(0, -0.06f, 0.02f),
                    Ruff(Steel, 8, 0.68f, 0).Turned(90).At(0, -0.06f, 0.02f)
                )
                .On(
                    Head,
                    Reptiles.Snout(Hide.Lighter(0.1f), 0.38f, 1.05f, 0.74f, 7),
                    scute.Scaled(0.1f).Row(3, V(0, 0, 0.17f)).At(0, 0.17f, 0.66f)
                )
                .On(Jaw, Reptiles.Underjaw(Trim, 0.4f, 0.98f, 0.74f, 6).Up(-0.06f))
                .OnBoth(ArmR, leg)
                .OnBoth(ThighR, leg)
                .OnBoth(ForearmR, foot)
                .OnBoth(ShinR, foot);
            // A roll of 540 degrees is one and a half turns, which leaves the belly up; the pose
            // before it has reached 200. Rolling about Root puts below it what stood above, so the
            // lift of 0.95 is needed to bring the body up again.
            var upturned = Lash.Curled(0, 60)
                .Turn(Root, 0, 0, 540)
                .Move(Root, 0, 0.95f, 0)
                .Turn(Jaw, 30)
                .TurnBoth(ForearmR, 40);
            // AddTo brings in the bones of the tail, so it comes before the clips that pose them
            // and the pieces for Lash.Tip. The death sets out from Carried, the curl the other
            // clips are built around.
            return Moving(
                    Lash.AddTo(
                        model,
                        Tail,
                        V(0, -0.1f, 0.1f),
                        Reptiles.Scaly(Vector3.Up, Reptiles.Fin(Hide.Darker(), Ember.Shining).Scaled(0.65f))
                    ),
                    Squat,
                    Squat.Trot(28, 34),
                    "Destroy",
                    "Roar"
                )
                .On(Lash.Tip, Rock(Hide.Darker(), 0.22f), Ruff(Ivory, 6, 0.48f, 0.08f))
                .Clip(
                    "Die",
                    Moves.Topple(26, Carried, Squat.Rearing(25).Turn(Root, 0, 0, 200).Move(Root, 0, 1.3f, 0), upturned)
                );
        }
    }

    /// <summary>A cage of ribs about a ghostly fire, still carrying its own gravestone. It falls to pieces.</summary>
    public static Model Reanimated
    {
        get
        {
            var spur = Reptiles.Fin(Hide, Hide.Lighter());
            // The lower end lies 0.12 + 0.1 = 0.22 out from the joint. The shin is set 0.22 out
            // from its own, so the two meet while the lower joint hangs straight below the upper.
            var thigh = LongBone(V(0.1f, -0.43f, 0), 0.08f).At(0.12f, 0, 0) + Rock(Hide, 0.19f).At(0.08f, 0.04f, 0);
            var shin = (LongBone(V(0, -0.32f, 0.04f), 0.065f) + Claws(Hide, V(0, -0.08f, 0.42f), 0.11f).Up(-0.3f)).At(
                0.22f,
                0,
                0
            );
            var grave =
                Extrude(Granite, 0.13f, Symmetric((0, 0), (0.24f, 0), (0.24f, 0.48f), (0.14f, 0.64f), (0, 0.68f)))
                    .Shaded() + (Box(Aura, 0.06f, 0.36f, 0.15f) + Box(Aura, 0.24f, 0.06f, 0.15f).Up(0.06f)).Up(0.36f);
            // SinPi(i / 4) swells the cage in the middle: the ribs get radii of 0.5, 0.59, 0.63,
            // 0.59 and 0.5. The fire has a joint of its own, Cape, so that a pose can squash,
            // swell or hide it and leave the ribs alone.
            var model = Stilted
                .Rig.On(
                    Hips,
                    Rod(Hide.Darker(0.2f), V(0, 0.3f, -0.4f), V(0, 0.34f, 1.15f), 0.08f),
                    Egg(Hide, 0.42f, 0.16f, 0.26f, 6).At(0, 0.14f, -0.1f),
                    Many(
                        5,
                        i =>
                            (Rib(0.5f + 0.13f * float.SinPi(i / 4f)) + spur.Scaled(0.3f + 0.09f * i).Up(0.36f)).At(
                                0,
                                0,
                                0.16f + 0.21f * i
                            )
                    ),
                    grave.Turned(-14, 0, 12).At(0, 0.25f, -0.15f)
                )
                .Joint(
                    Cape,
                    Hips,
                    V(0, -0.05f, 0.58f),
                    Egg(Trim, 0.36f, 0.2f, 0.6f).Up(-0.12f),
                    Blaze(Aura, 0.7f).Painted(Aura).Row(2, V(0, 0, 0.42f))
                )
                .On(Neck, LongBone(Stilted.NeckReach, 0.12f), Ruff(Trim, 7, 0.55f, -0.2f).Turned(80))
                .On(
                    Head,
                    Reptiles.Snout(Hide, 0.36f, 1.05f, 0.52f, 7),
                    Gem(Ink, 0.09f).Scaled(0.8f, 0.8f, 2.2f).At(0.15f, 0.13f, 0.62f).Mirrored(),
                    Flame(Aura, 0.4f).At(0.26f, 0.2f, 0.26f).Mirrored(),
                    Horn(Hide, V(0.22f, 0.1f, -0.1f), V(0.6f, 0.2f, -0.3f), V(0.6f, 0.62f, -0.15f), 0.1f)
                        .Mirrored()
                        .FromRank(2),
                    Ruff(Gold, 6, 0.26f, 0.34f).Up(0.22f).FromRank(3)
                )
                .On(
                    Jaw,
                    Reptiles
                        .Underjaw(Hide.Darker(0.15f), 0.36f, 0.98f, 0.52f, 6)
                        .Painted(Aura, face => face.Normal.Y > 0.9f)
                        .Up(-0.08f)
                )
                .OnBoth(ArmR, thigh)
                .OnBoth(ThighR, thigh)
                .OnBoth(ForearmR, shin)
                .OnBoth(ShinR, shin);
            // The function gets the link's vector as reach and puts two vertebrae on it, half a
            // reach apart. Their size is from * 0.8 + 0.08, so 0.38 gives 0.384 and 0.1 gives
            // 0.16; the added 0.08 keeps the thin end from dwindling to nothing.
            model = Lash.AddTo(
                model,
                Tail,
                V(0, 0.12f, 0),
                (reach, from, _) =>
                    Rod(Trim, Vector3.Zero, reach, 0.05f, 4)
                    + (
                        Gem(Hide, 0.5f)
                        + spur.Up(0.2f)
                        + Spike(Hide, Vector3.Zero, V(1.1f, -0.2f, -0.4f), 0.22f, 3).Mirrored()
                    )
                        .Scaled(from * 0.8f + 0.08f)
                        .Row(2, reach / 2)
                        .At(reach / 2)
            );
            // Jaw, head and fire run 4, 1 and 3 whole waves per cycle, so the loop closes without
            // a jump. The jaw's 8 + 8 * Wave swings between 0 and 16 and does not shut past its
            // rest. This goes into the walk alone.
            var rattle = Cycle(
                1,
                t =>
                    Pose.Rest.Turn(Jaw, 8 + 8 * Wave(4 * t))
                        .Turn(Head, 0, 0, 8 * Wave(t))
                        .Squash(Cape, 1 + 0.15f * Wave(3 * t))
            );
            // The skeleton comes apart by moving bones off their joints, the head to one side and
            // the jaw to the other. Hide(Cape) is a step of the pose that puts the fire out, not
            // the paint called Hide.
            var heap = Lash.Curled(-8, -110)
                .Move(Hips, 0, -0.6f, 0)
                .Scale(Hips, 1, 0.75f, 1)
                .Hide(Cape)
                .Move(Head, 0.35f, -0.05f, 0.35f)
                .Turn(Head, 0, 35, 40)
                .Move(Jaw, -0.6f, 0.2f, 0)
                .Turn(Jaw, 0, -50)
                .TurnBoth(ArmR, 0, -25, 60)
                .TurnBoth(ThighR, 0, 30, 60)
                .TurnBoth(ForearmR, 0, 0, 30)
                .TurnBoth(ShinR, 0, 0, 30);
            // The last two arguments are clip names: the lash and roar that Living calls Destroy
            // and Roar are TailWhip and Casting here.
            return Moving(model, Stilted, Stilted.Trot(24, 24) + rattle, "TailWhip", "Casting")
                .On(
                    Lash.Tip,
                    Blade(Hide, 0.1f, (0, -0.1f), (0.34f, 0.05f), (0.42f, 0.4f), (0.1f, 0.75f), (0.14f, 0.3f))
                        .FadedUp(Aura)
                        .Turned(-90)
                )
                .Clip(
                    "Die",
                    Moves.Topple(24, Carried, Stilted.Rearing(38).Scale(Cape, 1.8f).Move(Head, 0, 0.1f, 0.2f), heap)
                );
        }
    }

    /// <summary>
    /// Mirrored supplies the other rib of the pair. A radius of 0.5 ends the curve 0.325 out, so
    /// the cage stays open by 0.65 underneath.
    /// </summary>
    private static Shape Rib(float radius) =>
        Curve(Hide, V(0, 0.34f, 0), V(radius * 1.5f, 0.32f, 0), V(radius * 0.65f, -0.42f, -0.06f), 0.07f, 0.025f, 4)
            .Shaded()
            .Mirrored();

    /// <summary>
    /// The shaft keeps its radius from 30 to 70 percent of the reach and swells to 1.6 times that
    /// at both ends, so 0.08 gives knobs of 0.128.
    /// </summary>
    private static Shape LongBone(Vector3 reach, float radius) =>
        Tube(
            Hide,
            5,
            (Vector3.Zero, radius * 1.6f),
            (reach * 0.3f, radius),
            (reach * 0.7f, radius),
            (reach, radius * 1.6f)
        );

    // It stands back from its origin, so that those who fight it are at its jaws and not under them.
    private static Model Moving(Model model, Quadruped body, Motion walk, string lash, string roar)
    {
        var swish = Cycle(1, t => Lash.Rippling(t - 0.25f, 0, 11) + Carried);
        // The keys fall at frames 0, 15, 20, 24 and 32. The tail is drawn 70 to one side, is still
        // at 50 on the blow, and sweeps to 60 on the other side in the four frames after it.
        // Starting and ending in Carried lets it join the swaying clips.
        var whip = Keys(
            (0, Carried),
            (BlowFrame - 5, Lash.Curled(30, -70)),
            (BlowFrame, Lash.Curled(0, -50)),
            (BlowFrame + 4, Lash.Curled(0, 60)),
            (BlowFrame + 12, Carried)
        );
        // The lash clip takes whip in place of swish, because both drive the whole tail and their
        // turns would add up. The roar fits three sways into its length.
        return model
            .Standing(Pose.Rest.Move(Hips, 0, 0, -0.45f).Turn(Head, -6).Scale(Head, 1.15f))
            .Clip("Walk", walk + swish)
            .Clip("Idle", body.Idle + swish)
            .Clip("AttackWait", body.Ready + swish)
            .Clip("Attack", body.Bite(BlowFrame) + swish)
            .Clip(lash, body.TailWhip(BlowFrame) + whip)
            .Clip(roar, body.Howl(48) + swish.Repeated(3));
    }
}
