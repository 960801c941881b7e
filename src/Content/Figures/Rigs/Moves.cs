using static Zarvok2.Content.Bones;
using static Zarvok2.Engine.Motion;

namespace Zarvok2.Content;

/// <summary>The timing that the motions of all rigs share.</summary>
public static class Moves
{
    /// <summary>Winds up slowly, strikes fast so as to land on the given frame, follows through and recovers.</summary>
    public static Motion Blow(int frame, Pose guard, Pose windUp, Pose hit, int recovery = 11) =>
        Keys(
            (0, guard),
            (frame - MathF.Min(2.5f, frame * 0.3f), windUp),
            (frame, hit, Arrival.Hard),
            (frame + recovery * 0.3f, Pose.Lerp(windUp, hit, 1.07f), Arrival.Soft),
            (frame + recovery, guard)
        );

    /// <summary>Goes into a pose, trembles in it, and comes back: a howl, a spell, a breath of fire.</summary>
    public static Motion Sustain(int frames, Pose guard, Pose gather, Pose held) =>
        Keys(
            (0, guard),
            (frames * 0.2f, gather),
            (frames * 0.35f, held, Arrival.Springy),
            (frames * 0.8f, held),
            (frames, guard)
        ) + Cycle(frames, t => Pose.Rest.Turn(Head, 0, 5 * Wave(t * frames / 5) * Wave(t / 2)));

    /// <summary>Reels, hits the ground on the given frame, bounces once and lies still.</summary>
    public static Motion Topple(int frame, Pose guard, Pose reel, Pose lying) =>
        Keys(
            (0, guard),
            (frame * 0.45f, reel, Arrival.Soft),
            (frame, lying, Arrival.Hard),
            (frame + 3, Pose.Lerp(lying, reel, 0.12f), Arrival.Soft),
            (frame + 6, lying, Arrival.Hard),
            (frame + 9, lying)
        );

    /// <summary>The swing of whatever hangs loose, each part a little behind the one that carries it.</summary>
    public static Pose Trailing(float t, float strength = 1) =>
        Pose.Rest.Turn(Tail, 0, 14 * Wave(t - 0.15f))
            .Turn(TailTip, 0, 22 * Wave(t - 0.3f))
            .Turn(Cape, 14 + 7 * Wave(2 * t - 0.3f), 0, 5 * Wave(t - 0.2f))
            .Turn(Jaw, 4 + 4 * Wave(2 * t - 0.2f)) * strength;

    /// <summary>One leg of a gait: it swings by the angle, and its lower half folds on the way forward.</summary>
    public static Pose Stepping(string upper, string lower, float t, float swing, float fold) =>
        Pose.Rest.Turn(upper, -swing * Wave(t) - fold * 0.3f * Lift(t)).Turn(lower, fold * Lift(t));

    /// <summary>How far a foot is off the ground, from 0 to 1, at a point of its cycle.</summary>
    public static float Lift(float t) => MathF.Max(0, Wave(t + 0.28f));

    /// <summary>The ground covered by one cycle of legs of this length that swing by this angle.</summary>
    public static float StrideOf(float legs, float swing) => 4 * legs * float.SinPi(swing / 180);

    /// <summary>Squashes on touching down and springs back; for any figure that is dropped.</summary>
    public static Motion Land(Pose guard) =>
        Keys((0, guard.Squash(Root, 1.1f)), (3, guard.Squash(Root, 0.68f), Arrival.Soft), (11, guard, Arrival.Springy));
}
