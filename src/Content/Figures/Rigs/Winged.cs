using static Zarvok2.Content.Bones;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>Wings for any rig with a chest, a small rig for things that are mostly wing, and the motions of flight.</summary>
public static class Winged
{
    /// <summary>Plummets with its wings above it.</summary>
    public static Motion Fall =>
        Cycle(
            12,
            t =>
                Pose.Rest.Turn(Hips, 20, 0, 22 * Wave(t))
                    .Turn(WingR, 0, 20, 62 + 14 * Wave(2 * t))
                    .Turn(WingL, 0, -20, -48 + 14 * Wave(2 * t))
                    .TurnBoth(WingTipR, 0, 0, 25)
                    .Turn(Jaw, 30)
                    .Turn(Tail, 40)
        );

    /// <summary>A body whose middle is this high, with a head this far from it.</summary>
    public static Model Rig(float height, Vector3 head) =>
        new Model()
            .Joint(Hips, Root, V(0, height, 0))
            .Joint(Chest, Hips, Vector3.Zero)
            .Joint(Head, Chest, head)
            .Joint(Jaw, Head, V(0, -0.1f, 0.05f))
            .Joint(Tail, Hips, V(0, -0.05f, -0.25f))
            .Joint(TailTip, Tail, V(0, 0, -0.5f));

    /// <summary>Skin stretched between fingers, scalloped at the trailing edge; the span is that of one wing.</summary>
    public static Model WithLeatherWings(this Model model, Vector3 shoulder, float span, Paint fingers, Paint membrane)
    {
        var wrist = V(0.42f, 0.04f, 0.2f);
        Vector3[] tips = [V(0.6f, -0.04f, -0.1f), V(0.4f, -0.07f, -0.48f), V(0.02f, -0.05f, -0.66f)];
        Vector3 Scallop(int i) => (tips[i] + tips[i + 1]) * 0.37f;
        var arm =
            Limb(fingers, Vector3.Zero, wrist, 0.05f, 0.035f, 4)
            + Sheet(
                membrane.Darker(0.15f),
                wrist,
                wrist + tips[2],
                V(0.22f, -0.02f, -0.28f),
                V(-0.04f, -0.03f, -0.36f),
                Vector3.Zero
            );
        var hand =
            Sheet(membrane, Vector3.Zero, tips[0], Scallop(0), tips[1], Scallop(1), tips[2])
            + Group(tips.Select(tip => Spike(fingers, Vector3.Zero, tip * 1.08f, 0.034f, 3)))
            + Spike(Palette.Ivory, Vector3.Zero, V(0.03f, 0.04f, 0.16f), 0.035f, 3);
        return model
            .Joints(WingR, Chest, shoulder, arm.Scaled(span))
            .Joints(WingTipR, WingR, wrist * span, hand.Scaled(span));
    }

    /// <summary>An insect's veined wings, in one pair or two.</summary>
    public static Model WithGauzeWings(this Model model, Vector3 shoulder, float span, Paint gauze, int pairs = 1)
    {
        var wing = Blade(gauze, 0.04f, (0, 0), (0.19f, 0.5f), (0.17f, 0.85f), (0, 1), (-0.14f, 0.8f), (-0.1f, 0.35f))
            .Shaded(0.35f)
            .Mottled()
            .Turned(90, 90);
        return model.Joints(
            WingR,
            Chest,
            shoulder,
            Many(pairs, i => wing.Scaled(span * (1 - 0.22f * i)).Turned(0, 16 + 34 * i).Up(-0.03f * i))
        );
    }

    /// <summary>Slow beats that lift the body; the tips lag behind.</summary>
    public static Motion Flap(int frames, float lift = 0.12f) =>
        Cycle(
            frames,
            t =>
                Pose.Rest.TurnBoth(WingR, 0, 6 * Wave(t + 0.25f), 12 + 36 * Wave(t + 0.1f))
                    .TurnBoth(WingTipR, 0, 0, -10 + 30 * Wave(t - 0.08f))
                    .Move(Hips, 0, -lift * Wave(t), 0)
                    .Turn(Head, -5 * Wave(t))
                    .Turn(Tail, -12 * Wave(t - 0.15f))
                    .Turn(TailTip, -18 * Wave(t - 0.3f))
                    .Turn(Jaw, 10 + 8 * Wave(t))
        );

    /// <summary>A blur of wings over a body that sways.</summary>
    public static Motion Buzz(int frames = 24) =>
        Cycle(
            frames,
            t =>
                Pose.Rest.TurnBoth(WingR, 0, 0, 20 + 26 * Wave(t * frames / 3))
                    .Move(Hips, 0, 0.07f * Wave(t), 0)
                    .Turn(Hips, 0, 0, 6 * Wave(t + 0.25f))
                    .Turn(Tail, 9 * Wave(t - 0.2f))
        );

    /// <summary>Rears back and spits on the given frame, still beating its wings.</summary>
    public static Motion Spit(int frame, int beats = 1) =>
        Moves.Blow(
            frame,
            Pose.Rest,
            Pose.Rest.Turn(Hips, -18).Turn(Neck, -28).Turn(Head, -10),
            Pose.Rest.Turn(Hips, 12).Turn(Neck, 26).Turn(Jaw, 35),
            14
        ) + Flap(1).Repeated(beats);

    /// <summary>Hits the ground, sinks by this much and lies in the given pose with its wings spread.</summary>
    public static Motion Crash(float drop, Pose? lying = null)
    {
        var flat = (lying ?? Pose.Rest)
            .Move(Hips, 0, -drop, 0)
            .Turn(Head, 18, 0, 28)
            .Turn(Jaw, 25)
            .TurnBoth(WingR, 0, 14, -8);
        return Keys(
            (0, flat.Squash(Root, 0.7f).TurnBoth(WingR, 0, 0, 60)),
            (4, flat.Move(Root, 0, 0.3f, 0).TurnBoth(WingR, 0, 0, 35), Arrival.Soft),
            (8, flat, Arrival.Hard),
            (12, flat.Turn(WingR, 0, 14, 18)),
            (18, flat)
        );
    }
}
