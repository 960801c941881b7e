using static Zarvok2.Content.Bones;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>A figure without limbs: a body on the hips, which stand on the ground, and a top that lags behind it.</summary>
public static class Blob
{
    public static Motion Wobble =>
        Cycle(28, t => Pose.Rest.Squash(Hips, 1 + 0.07f * Wave(t)).Turn(Head, 0, 0, 7 * Wave(t - 0.2f)));

    /// <summary>Swells, and bursts into a puddle.</summary>
    public static Motion Splat =>
        Keys(
            (0, Pose.Rest),
            (5, Pose.Rest.Scale(Hips, 1.15f, 1.35f, 1.15f)),
            (8, Puddle(1.6f), Arrival.Hard),
            (18, Puddle(1.75f), Arrival.Soft)
        );

    public static Model Rig(float top) => new Model().Joint(Hips, Root, Vector3.Zero).Joint(Head, Hips, V(0, top, 0));

    /// <summary>For the hips: a drop that bulges near the ground.</summary>
    public static Shape Body(Paint paint, float radius, float height) =>
        Lathe(paint, 10, (0.86f, 0), (1, 0.16f), (0.95f, 0.42f), (0.72f, 0.72f), (0.36f, 0.93f), (0, 1))
            .Scaled(radius, height, radius)
            .Shaded();

    public static Motion Hop(int frames = 20, float height = 0.4f) =>
        Keys(
                (0, Pose.Rest),
                (frames * 0.2f, Pose.Rest.Squash(Hips, 0.72f)),
                (frames * 0.55f, Pose.Rest.Squash(Hips, 1.22f).Move(Root, 0, height, 0).Turn(Head, -14), Arrival.Soft),
                (frames * 0.8f, Pose.Rest.Squash(Hips, 0.84f).Turn(Head, 16), Arrival.Hard),
                (frames, Pose.Rest)
            )
            .Looped();

    public static Motion Lunge(int frame) =>
        Moves.Blow(
            frame,
            Pose.Rest,
            Pose.Rest.Squash(Hips, 0.68f).Move(Root, 0, 0, -0.2f),
            Pose.Rest.Squash(Hips, 1.25f).Turn(Hips, 30).Move(Root, 0, 0.2f, 0.35f)
        );

    private static Pose Puddle(float width) => Pose.Rest.Scale(Hips, width, 0.08f, width);
}
