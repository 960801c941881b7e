/*
 * Models the fire dragon in flight and draws its wings. Fire takes the body from FireFigure and
 * adds clips, which are sums of a wingbeat, ripples along the neck and tail chains, and still
 * poses. FireFigure starts from a trunk and adds limbs, wings, neck, tail and head in turn, since
 * later pieces hang on bones that earlier steps bring in. WithSails makes the wings out of Sail
 * and also serves the frost wyvern, so a change to their shape shows on both dragons.
 */
using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

// The fire dragon: four legs, a crown of horns, a furnace in its chest and the widest wings in the sky.
public static partial class Dragons
{
    private const float BreathPitch = 45;

    private static readonly Paint Charred = 0x38222E;
    private static readonly BoneChain ArchedNeck = new(
        "Neck",
        0.33f,
        0.22f,
        V(0, 0.26f, 0.16f),
        V(0, 0.28f, 0.06f),
        V(0, 0.14f, 0.22f)
    );
    private static readonly BoneChain SpadeTail = new(
        "Tail",
        0.3f,
        0.07f,
        V(0, -0.16f, -0.42f),
        V(0, -0.08f, -0.44f),
        V(0, 0.02f, -0.42f),
        V(0, 0.1f, -0.38f)
    );

    /// <summary>It spits at frame 14.</summary>
    public static Model Fire
    {
        get
        {
            // The flap and the ripple both last 30 frames, so they loop together. The legs follow
            // a fifth of a cycle late, as if dragged along by the beat.
            var hover =
                Winged.Flap(30, lift: 0.16f).Map(pose => pose * 0.8f)
                + Cycle(
                    30,
                    t => SpadeTail.Rippling(t, 9, 6) + ArchedNeck.Rippling(t, 3, 0).TurnBoth(ThighR, 8 * Wave(t - 0.2f))
                );
            // Serves as the wind-up of the blow, as the cry and as the start of the last roar, so
            // a change here shows in all three.
            var reared = ArchedNeck.Curled(-30).Turn(Hips, -18).TurnBoth(ArmR, -50, 25);
            // The 65 is the neck's curl of 50 plus the hips' 15. Taking it off leaves the head
            // turned by -20 and so pitched at BreathPitch, 45 in all; change the curl or the hips
            // and the 65 has to follow.
            var diving = ArchedNeck
                .Curled(50)
                .Turn(Hips, 15)
                .Turn(Head, BreathPitch - 65)
                .Turn(Jaw, 34)
                .TurnBoth(ThighR, 40);
            var slain =
                ArchedNeck.Curled(85, 40)
                + SpadeTail
                    .Curled(20, -80)
                    .Move(Hips, 0, -0.52f, 0)
                    .Turn(Hips, 18)
                    .Turn(Head, -100, 0, 30)
                    .Turn(Jaw, 22)
                    .TurnBoth(WingR, -18, 10, -12)
                    .TurnBoth(WingTipR, 0, 25, -8)
                    .TurnBoth(ThighR, 50, 0, 60)
                    .TurnBoth(ArmR, -70, 30);
            var lastRoar = reared.Move(Hips, 0, -0.2f, 0).Turn(Head, -25).Turn(Jaw, 45).TurnBoth(WingR, 0, 0, 58);
            // The blow is set Lead frames ahead of 14, the frame of the spit. In the breath,
            // Turn(Head, 0) takes out the hover's own nod and the halving calms the rest, so that
            // the head's turn comes from diving.
            return FireFigure
                .Aloft(
                    hover + Pose.Rest.Turn(Hips, 12).Turn(Head, -10).TurnBoth(ThighR, 30),
                    hover,
                    Moves.Blow(14 - Lead, Pose.Rest, reared.Turn(Head, 35), diving, 21),
                    reared.Turn(Head, -5).Turn(Jaw, 36)
                )
                .Clip("FireBreath", hover.Map(pose => pose.Turn(Head, 0) * 0.5f) + diving)
                .Clip("Fall", Winged.Fall + ArchedNeck.Curled(-40) + SpadeTail.Curled(70))
                .Clip("Die", Moves.Topple(26, slain.TurnBoth(WingR, 0, 0, 50), lastRoar, slain));
        }
    }

    private static Model FireFigure
    {
        get
        {
            var plate = Reptiles.Fin(Charred, Charred.Mixed(Hide, 0.45f));
            // The stations climb from the rump to the base of the neck and are thickest, 0.52, at
            // the chest. The neck is later joined at z 0.5, just inside the front end at 0.58, so
            // that no gap shows.
            var trunk = Tube(
                Hide,
                9,
                (V(0, -0.28f, -0.7f), 0.28f),
                (V(0, -0.22f, -0.42f), 0.38f),
                (V(0, -0.12f, -0.12f), 0.42f),
                (V(0, 0, 0.15f), 0.52f),
                (V(0, 0.14f, 0.4f), 0.48f),
                (V(0, 0.3f, 0.58f), 0.3f)
            );
            var model = Trunk(0.95f)
                .On(
                    Chest,
                    trunk.Bellied(Trim.Mixed(Aura, 0.6f), V(0, -0.7f, 0.7f)),
                    plate.Scaled(0.45f).Turned(-22).Row(4, V(0, 0.14f, 0.27f)).At(0, 0.32f, -0.25f)
                )
                .Joints(ArmR, Chest, V(0.4f, -0.08f, 0.42f), Reptiles.Haunch(Ivory, 0.52f).Turned(-45))
                .Joints(ThighR, Hips, V(0.33f, -0.26f, -0.42f), Reptiles.Haunch(Ivory, 0.72f));
            model = ArchedNeck.AddTo(WithSails(model), Chest, V(0, 0.3f, 0.5f), Reptiles.Scaly(V(0, 0.6f, -1), plate));
            return SpadeTail
                .AddTo(model, Hips, V(0, -0.28f, -0.66f), Reptiles.Scaly(Vector3.Up, plate))
                .On(
                    SpadeTail.Tip,
                    Blade(Charred, 0.14f, Symmetric((0, -0.05f), (0.3f, -0.1f), (0.16f, 0.25f), (0, 0.65f)))
                        .FadedUp(Ember)
                        .Turned(-80)
                )
                .Headed(ArchedNeck, 0.33f, 0.72f, 0.62f)
                .On(
                    Head,
                    (
                        Curve(
                                Ivory.Shining,
                                V(0.18f, 0.16f, 0),
                                V(0.42f, 0.28f, -0.5f),
                                V(0.36f, 0.75f, -0.7f),
                                0.13f,
                                0
                            )
                            .Shaded()
                        + Spines(Charred, 3, V(0.28f, 0.1f, -0.1f), V(0.24f, -0.25f, 0.05f), V(0.3f, 0, -0.3f), 0.09f)
                        + Horn(Gold, V(0.26f, 0.1f, 0), V(0.7f, 0.15f, -0.2f), V(0.75f, 0.4f, 0.15f), 0.09f).FromRank(2)
                    ).Mirrored(),
                    plate.Scaled(0.22f).At(0, 0.12f, 0.62f),
                    Blaze(Aura, 0.6f).At(0, 0.24f, -0.08f).FromRank(3)
                )
                .On(
                    Jaw,
                    Egg(Aura, 0.12f, 0.06f, 0.3f, 5).At(0, 0.04f, 0.3f),
                    Spike(Charred, V(0, -0.08f, 0.6f), V(0, -0.32f, 0.45f), 0.07f)
                );
        }
    }

    /// <summary>Adds the wings, stretched sideways by the span and backward by the depth.</summary>
    private static Model WithSails(Model model, float span = 1, float depth = 1)
    {
        // The arm ends here and the hand's joint is placed here, scaled by the same span and
        // depth, so the two stay together. With a span of 1.1 and a depth of 0.72 the joint moves
        // to (0.935, 0.12, 0.274).
        var wrist = V(0.85f, 0.12f, 0.38f);
        // Measured from the wrist and listed from front to back. The order matters, because skin
        // is stretched between neighbours and the last finger also borders the skin of the arm.
        Vector3[] tips =
        [
            V(1.45f, -0.08f, 0.05f),
            V(1.25f, -0.14f, -0.7f),
            V(0.68f, -0.16f, -1.2f),
            V(0, -0.16f, -1.3f),
        ];
        // The sail's far corner is given from the wrist: (0.85, 0.12, 0.38) + (-0.95, -0.35,
        // -1.15) is (-0.1, -0.23, -0.77), the sheet's last corner. Move one and the other must
        // move too, or the skin tears there.
        var arm =
            Limb(Hide, Vector3.Zero, wrist, 0.16f, 0.09f, 6).Mottled()
            + Sail(tips[^1], V(-0.95f, -0.35f, -1.15f)).At(wrist)
            + Sheet(Hide.Darker(), Vector3.Zero, wrist, V(-0.1f, -0.23f, -0.77f));
        // Pairing the tips with themselves less the first gives three sails for four fingers. A
        // finger bows up to 0.08 at its middle and runs to 1.1 times the tip, so its point sticks
        // out past the skin.
        var hand =
            Group(tips.Zip(tips.Skip(1), Sail))
            + Group(
                tips.Select(tip => Horn(Hide.Darker(0.2f), Vector3.Zero, (tip / 2).WithY(0.08f), tip * 1.1f, 0.07f, 4))
            )
            + Horn(Ivory, Vector3.Zero, V(0, 0.1f, 0.25f), V(0.15f, 0.05f, 0.42f), 0.08f, 4);
        return model
            .Joints(WingR, Chest, V(0.32f, 0.32f, 0.15f), arm.Scaled(span, 1, depth))
            .Joints(WingTipR, WingR, wrist * V(span, 1, depth), hand.Scaled(span, 1, depth))
            .Standing(Pose.Rest.TurnBoth(WingR, -10, 0, 10));
    }

    /// <summary>The skin between two fingers that meet at the origin: dark there, and glowing at its scalloped edge.</summary>
    private static Shape Sail(Vector3 a, Vector3 b)
    {
        // The two inner points are drawn in to 0.84 of their distance from the origin, which makes
        // the scallop, while a and b stay put so that neighbouring sails meet.
        Vector3[] edge = [a, Vector3.Lerp(a, b, 0.3f) * 0.84f, Vector3.Lerp(a, b, 0.7f) * 0.84f, b];
        Shape Strip(Paint paint, float inner, float outer) =>
            Many(3, i => Sheet(paint, edge[i] * inner, edge[i] * outer, edge[i + 1] * outer, edge[i + 1] * inner));
        // The bands run from 0 to 0.4, 0.68, 0.92 and 1. Each begins where the one before it ends,
        // so a changed limit has to be changed in both.
        return (
            Sheet(Hide.Darker(), [Vector3.Zero, .. edge.Select(point => point * 0.4f)])
            + Strip(Hide.Mixed(Trim, 0.3f), 0.4f, 0.68f)
            + Strip(Hide.Mixed(Trim, 0.7f), 0.68f, 0.92f)
            + Strip(Trim.Mixed(Aura, 0.7f), 0.92f, 1)
        ).Mottled();
    }
}
