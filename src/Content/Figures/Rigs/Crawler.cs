using static Zarvok2.Content.Bones;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>A many-legged figure: a middle on the hips, a head before it, an abdomen on the tail, and arched legs.</summary>
public sealed record Crawler(int Pairs = 4, float Height = 0.55f, float Reach = 1.1f, float Girth = 0.32f)
{
    private const float Swing = 17;

    public Motion Idle =>
        Cycle(
            36,
            t => Pose.Rest.Move(Chest, 0, 0.025f * Wave(t), 0).Turn(Tail, 4 * Wave(t - 0.2f)).Turn(Head, 0, 7 * Wave(t))
        );

    /// <summary>The rig with its legs, fanned out from front to back.</summary>
    public Model Body(Paint legs, Paint tips, float thickness = 0.075f)
    {
        var knee = V(Reach * 0.5f, Height * 0.6f, 0);
        var leg =
            Limb(legs, Vector3.Zero, knee, thickness * 0.8f, thickness * 1.1f, 4)
            + Spike(tips, knee, V(Reach, -Height, 0), thickness * 1.15f).FadedUp(legs);
        var rig = new Model()
            .Joint(Hips, Root, V(0, Height, 0))
            .Joint(Chest, Hips, Vector3.Zero)
            .Joint(Head, Chest, V(0, 0, Girth))
            .Joint(Jaw, Head, V(0, -0.08f, 0.15f))
            .Joint(Tail, Chest, V(0, 0.05f, -Girth * 0.8f));
        return Enumerable
            .Range(0, Pairs)
            .Aggregate(rig, (model, pair) => model.Joints(Leg(pair), Hips, Hip(pair), leg.Turned(0, Bearing(pair))));
    }

    /// <summary>Neighbouring legs take turns.</summary>
    public Motion Scuttle(int frames = 14) =>
        Cycle(
            frames,
            t =>
                EachPair(pair => Step(pair, t + pair / 2f) + Step(pair, t + pair / 2f + 0.5f).Flipped())
                + Pose.Rest.Move(Chest, 0, 0.025f * Wave(2 * t), 0).Turn(Tail, 0, 6 * Wave(t))
        ) with
        {
            Stride = Moves.StrideOf(Reach, Swing),
        };

    /// <summary>Rears with its front legs up, and stabs down.</summary>
    public Motion Strike(int frame) =>
        Moves.Blow(
            frame,
            Pose.Rest,
            Pose.Rest.Turn(Hips, -26)
                .Move(Hips, 0, 0.2f, -0.18f)
                .TurnBoth(Leg(0), -40, 0, 15)
                .Turn(Jaw, 35)
                .Turn(Tail, 28),
            Pose.Rest.Turn(Hips, 8).Move(Hips, 0, 0, 0.4f).TurnBoth(Leg(0), -8, -28).Turn(Tail, 14)
        );

    /// <summary>Flips onto its back and draws its legs in.</summary>
    public Motion CurlUp(int frame = 12) =>
        Moves.Topple(
            frame,
            Pose.Rest,
            Pose.Rest.Move(Hips, 0, 0.6f, 0).Turn(Hips, 0, 0, 80),
            EachPair(pair => Pose.Rest.TurnBoth(Leg(pair), 0, 0, -58))
                .Move(Hips, 0, Girth - Height, 0)
                .Turn(Hips, 0, 0, 176)
        );

    /// <summary>The bone of a right leg, counted from the front.</summary>
    public static string Leg(int pair) => $"Leg{pair}R";

    private static Pose Step(int pair, float t) => Pose.Rest.Turn(Leg(pair), 0, -Swing * Wave(t), 16 * Moves.Lift(t));

    private float Bearing(int pair) => float.Lerp(-50, 50, pair / (Pairs - 1f));

    private Vector3 Hip(int pair) => Quaternion.Euler(0, Bearing(pair), 0) * V(Girth * 0.7f, 0, 0);

    private Pose EachPair(Func<int, Pose> pose) => Enumerable.Range(0, Pairs).Select(pose).Aggregate((a, b) => a + b);
}
