using static Zarvok2.Content.Bones;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The proportions of a four-legged figure, and its rig, body and motions. Its head points along z.</summary>
public sealed record Quadruped
{
    public static readonly Quadruped Hound = new();
    public static readonly Quadruped Horse = new()
    {
        Legs = 0.95f,
        Length = 1.1f,
        Girth = 0.35f,
        Limbs = 0.11f,
        NeckReach = V(0, 0.52f, 0.4f),
    };
    public static readonly Quadruped Lizard = new()
    {
        Legs = 0.42f,
        Length = 1.1f,
        Girth = 0.36f,
        NeckReach = V(0, -0.04f, 0.3f),
        Sprawl = 28,
    };

    /// <summary>From the ground to the spine.</summary>
    public float Legs { get; init; } = 0.72f;

    /// <summary>From the hips to the shoulders.</summary>
    public float Length { get; init; } = 0.85f;

    /// <summary>The radius of the chest.</summary>
    public float Girth { get; init; } = 0.36f;

    /// <summary>The radius of the loins, as a share of the chest's.</summary>
    public float Loins { get; init; } = 0.9f;

    public float Limbs { get; init; } = 0.12f;

    /// <summary>From the base of the neck to the head's joint.</summary>
    public Vector3 NeckReach { get; init; } = V(0, 0.14f, 0.3f);

    /// <summary>Degrees by which the legs stand out sideways.</summary>
    public float Sprawl { get; init; }

    /// <summary>From the root of the tail to its second joint.</summary>
    public Vector3 TailReach { get; init; } = V(0, 0.1f, -0.45f);

    public Model Rig =>
        new Model()
            .Joint(Hips, Root, V(0, Legs, -Length / 2))
            .Joint(Chest, Hips, V(0, 0, Length))
            .Joint(Neck, Chest, V(0, Girth * 0.35f, Girth * 0.35f))
            .Joint(Head, Neck, NeckReach)
            .Joint(Jaw, Head, V(0, -0.1f, 0.1f))
            .Joint(Tail, Hips, V(0, Girth * 0.3f, -Girth * Loins * 0.8f))
            .Joint(TailTip, Tail, TailReach)
            .Joints(ArmR, Chest, V(Girth * 0.68f, 0, 0))
            .Joints(ForearmR, ArmR, V(0, -Legs * 0.55f, 0))
            .Joints(ThighR, Hips, V(Girth * Loins * 0.68f, 0, 0))
            .Joints(ShinR, ThighR, V(0, -Legs * 0.55f, 0))
            .Standing(
                Pose.Rest.TurnBoth(ArmR, 0, 0, Sprawl)
                    .TurnBoth(ThighR, 0, 0, Sprawl)
                    .TurnBoth(ForearmR, 0, 0, -Sprawl)
                    .TurnBoth(ShinR, 0, 0, -Sprawl)
            );

    /// <summary>From the joint of a forearm or shin down to the ground.</summary>
    public Vector3 Sole => V(0, -Legs * 0.45f, 0);

    public Motion Idle =>
        Cycle(
            48,
            t =>
                Pose.Rest.Move(Hips, 0, 0.012f * Wave(t), 0).Turn(Neck, 4 * Wave(t - 0.1f)).Turn(Head, 0, 9 * Wave(t))
                + Moves.Trailing(t)
        );

    /// <summary>Low and bristling between blows.</summary>
    public Motion Ready =>
        Idle.Lasting(22) + Pose.Rest.Turn(Hips, 6).TurnBoth(ArmR, -22).TurnBoth(ThighR, -6).Turn(Jaw, 12);

    public Motion Graze =>
        Cycle(24, t => Pose.Rest.Turn(Hips, 5).Turn(Neck, 70 + 5 * Wave(2 * t)).Turn(Head, -20) + Moves.Trailing(t));

    /// <summary>The rig with a trunk, a neck and legs; the head and the tail are the caller's.</summary>
    public Model Body(Paint coat, Paint feet)
    {
        float loins = Girth * Loins;
        var upper = Limb(coat, Vector3.Zero, V(0, -Legs * 0.55f, 0), Limbs * 1.6f, Limbs * 0.9f);
        var lower =
            Limb(coat, Vector3.Zero, Sole * 0.8f, Limbs * 0.9f, Limbs * 0.8f).Shaded()
            + Lathe(feet, 5, (Limbs * 1.35f, 0), (Limbs, Limbs * 1.2f), (0, Limbs * 1.4f)).At(Sole + V(0, 0, 0.03f));
        var trunk = Tube(
            coat,
            7,
            (V(0, 0.03f, -loins), loins * 0.5f),
            (V(0, 0, -loins * 0.3f), loins),
            (V(0, 0, Length * 0.4f), loins * 0.92f),
            (V(0, 0, Length), Girth),
            (V(0, 0, Length + Girth * 0.85f), Girth * 0.55f)
        );
        return Rig.On(Hips, trunk.Shaded())
            .On(Neck, Limb(coat, Vector3.Zero, NeckReach, Girth * 0.72f, Girth * 0.5f, 6))
            .OnBoth(ArmR, upper)
            .OnBoth(ThighR, upper)
            .OnBoth(ForearmR, lower)
            .OnBoth(ShinR, lower);
    }

    /// <summary>Diagonal legs move together.</summary>
    public Motion Trot(int frames = 18, float swing = 28) =>
        Cycle(
            frames,
            t =>
                Footfalls(t, swing, 0, 0.5f, 0.5f, 0)
                + Pose.Rest.Move(Hips, 0, 0.03f * (Wave(2 * t + 0.25f) - 1), 0)
                    .Turn(Root, 0, Sprawl * 0.2f * Wave(t), 2 * Wave(t))
                    .Turn(Neck, 5 * Wave(2 * t))
                + Moves.Trailing(t)
        ) with
        {
            Stride = Moves.StrideOf(Legs, swing),
        };

    /// <summary>Bounds from the hind legs onto the forelegs.</summary>
    public Motion Gallop(int frames = 14) =>
        Cycle(
            frames,
            t =>
                Footfalls(t, 46, 0, 0.1f, 0.5f, 0.6f)
                + Pose.Rest.Move(Hips, 0, 0.06f + 0.08f * Wave(t - 0.1f), 0)
                    .Turn(Hips, -8 * Wave(t + 0.15f))
                    .Turn(Neck, 12 + 10 * Wave(t + 0.1f))
                    .Turn(Tail, 18 + 14 * Wave(t))
                + Moves.Trailing(t, 0.4f)
        ) with
        {
            Stride = Moves.StrideOf(Legs, 46) * 1.3f,
        };

    public Motion Bite(int frame) =>
        Moves.Blow(
            frame,
            Pose.Rest,
            Pose.Rest.Move(Hips, 0, -0.1f, -0.25f)
                .TurnBoth(ArmR, -28)
                .TurnBoth(ThighR, -28)
                .Turn(Neck, -18)
                .Turn(Head, -14)
                .Turn(Jaw, 48)
                .Turn(Tail, 25),
            Pose.Rest.Move(Hips, 0, -0.04f, 0.42f)
                .TurnBoth(ArmR, 14)
                .TurnBoth(ThighR, 36)
                .Turn(Neck, 18)
                .Turn(Head, -8, 0, 18)
        );

    /// <summary>Rears, and comes down with both forefeet.</summary>
    public Motion Maul(int frame, int recovery = 11) =>
        Moves.Blow(
            frame,
            Pose.Rest,
            Rearing(42),
            Pose.Rest.Move(Hips, 0, 0, 0.35f).Turn(Hips, 9).TurnBoth(ArmR, -42).TurnBoth(ThighR, 18).Turn(Jaw, 20),
            recovery
        );

    /// <summary>Swings right round, so that the tail comes to the front on the given frame.</summary>
    public Motion TailWhip(int frame) =>
        Keys(
            (0, Pose.Rest),
            (frame - 5, Pose.Rest.Turn(Root, 0, -32).Turn(Tail, 0, -30).Turn(TailTip, 0, -35).Turn(Neck, 0, -25)),
            (frame, Pose.Rest.Turn(Root, 0, 190).Turn(Tail, 0, -20).Turn(TailTip, 0, -30), Arrival.Hard),
            (frame + 12, Pose.Rest.Turn(Root, 0, 360), Arrival.Soft)
        );

    public Motion Howl(int frames) =>
        Moves.Sustain(
            frames,
            Pose.Rest,
            Pose.Rest.Turn(Hips, 6).Turn(Neck, 25),
            Rearing(14).Turn(Neck, -28).Turn(Head, -26)
        );

    /// <summary>Up on its hind legs by this many degrees.</summary>
    public Pose Rearing(float angle) =>
        Pose
            .Rest.Turn(Hips, -angle)
            .TurnBoth(ThighR, angle * 0.8f)
            .Turn(ArmR, -angle * 0.9f)
            .Turn(ArmL, -angle * 0.4f)
            .TurnBoth(ForearmR, angle * 1.6f)
            .Turn(Neck, angle * 0.3f)
            .Turn(Jaw, 35)
            .Turn(Tail, angle);

    /// <summary>Rears, and rolls onto its side.</summary>
    public Motion Keel(int frame = 14) =>
        Moves.Topple(
            frame,
            Pose.Rest,
            Rearing(24),
            Pose.Rest.Turn(Root, 0, 0, 86)
                .Move(Root, Legs * 0.8f, Girth * 0.85f, 0)
                .Turn(Neck, 10, -14)
                .Turn(Jaw, 28)
                .Turn(ArmR, -30)
                .Turn(ThighR, 26)
                .TurnBoth(ForearmR, 25)
        );

    private static Pose Footfalls(
        float t,
        float swing,
        float foreRight,
        float foreLeft,
        float hindRight,
        float hindLeft
    ) =>
        Moves.Stepping(ArmR, ForearmR, t + foreRight, swing, swing * 2)
        + Moves.Stepping(ArmL, ForearmL, t + foreLeft, swing, swing * 2)
        + Moves.Stepping(ThighR, ShinR, t + hindRight, swing, swing * 1.5f)
        + Moves.Stepping(ThighL, ShinL, t + hindLeft, swing, swing * 1.5f);
}
