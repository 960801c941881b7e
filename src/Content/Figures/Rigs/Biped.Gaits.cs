/*
 * Builds a biped's looping gaits and sustained gestures by adding poses that depend on the phase
 * t, where 1 is a whole cycle. Guard is the base that offsets are laid over, while Stunned, Panic
 * and Dropped leave it out because the figure has lost control. Walk sums Stride for the legs and
 * hips, Carriage for the upper body and the shared Moves.Trailing, and Panic reuses it with other
 * settings.
 */
using static Zarvok2.Content.Bones;
using static Zarvok2.Engine.Motion;

namespace Zarvok2.Content;

public sealed partial record Biped
{
    /// <summary>
    /// The head runs 0.15 of a cycle behind the chest, about 7 of the 48 frames, so the breath
    /// seems to travel upwards.
    /// </summary>
    public Motion Idle =>
        Cycle(
            48,
            t =>
                Guard
                + Pose.Rest.Move(Chest, 0, 0.018f * Wave(t), 0)
                    .Turn(Head, 2 * Wave(t - 0.15f))
                    .TurnBoth(ArmR, 3 * Wave(t - 0.1f), 0, 2 * Wave(t))
                    .TurnBoth(ThighR, 0, 10, 5)
                + Moves.Trailing(t, 0.4f)
        );

    /// <summary>
    /// Two breaths of 48 frames match one look of 96. Clamping the enlarged wave holds the head at
    /// 34 degrees while Wave is beyond 0.625 either way, so it pauses at each side.
    /// </summary>
    public Motion LookAround =>
        Idle.Repeated(2).Lasting(96)
        + Cycle(96, t => Pose.Rest.Turn(Head, 0, 34 * Math.Clamp(1.6f * Wave(t), -1, 1)).Turn(Chest, 0, 9 * Wave(t)));

    /// <summary>On its toes between blows.</summary>
    public Motion Ready => Cycle(20, t => Guard + Braced + Crouch(0.18f + 0.12f * Wave(t)) + Moves.Trailing(t, 0.5f));

    /// <summary>
    /// The sideways sway runs a quarter cycle ahead of the nod, so the chest reels in a circle,
    /// pitching between 0 and 20 degrees.
    /// </summary>
    public Motion Stunned =>
        Cycle(
            30,
            t =>
                Stances.Loose
                + Crouch(0.3f)
                + Pose.Rest.Turn(Chest, 10 + 10 * Wave(t), 0, 12 * Wave(t + 0.25f))
                    .Turn(Head, 14 + 14 * Wave(t - 0.15f), 0, 16 * Wave(t + 0.1f))
                    .TurnBoth(HandR, 50)
        );

    /// <summary>Runs with its arms flailing overhead.</summary>
    public Motion Panic => (this with { Guard = Pose.Rest }).Walk(Gait.Run with { Lean = -6, ArmSwing = 0 }) + Flail;

    /// <summary>Tumbles through the air.</summary>
    public Motion Dropped =>
        Flail
        + Cycle(14, t => Moves.Stepping(ThighR, ShinR, t, 30, 50) + Moves.Stepping(ThighL, ShinL, t + 0.5f, 30, 50));

    /// <summary>
    /// An offset with the feet apart and one leg forward, to be added to a pose or built upon.
    /// </summary>
    private static Pose Braced => Pose.Rest.Turn(ThighR, 14, 0, 8).Turn(ThighL, -14, 0, -8);

    /// <summary>
    /// Lasts 14 frames, like Gait.Run and the leg cycle in Dropped, to which it is added. The side
    /// angles share the sign of their wave, so one arm rises towards 148 degrees as the other sinks
    /// towards 108.
    /// </summary>
    private static Motion Flail =>
        Cycle(
            14,
            t =>
                Pose.Rest.Turn(ArmR, 25 * Wave(t), 0, 128 + 20 * Wave(2 * t))
                    .Turn(ArmL, -25 * Wave(t), 0, -128 + 20 * Wave(2 * t))
                    .TurnBoth(ForearmR, -25)
                    .Turn(Head, -10, 28 * Wave(t))
                    .Turn(Jaw, 25)
        );

    /// <summary>Knees bent, from 0 for upright to 1 for a deep squat, with the feet still on the ground.</summary>
    public Pose Crouch(float depth) =>
        Pose
            .Rest.TurnBoth(ThighR, -60 * depth)
            .TurnBoth(ShinR, 100 * depth)
            .Move(Hips, 0, -Legs * (1 - float.CosPi(depth * 50 / 180)), 0);

    /// <summary>
    /// The stride length must follow the leg swing, so change it along with Stride below. Shamble
    /// on legs of 0.6 counts 27 * (1 - 0.55 / 3), about 22 degrees, and covers about 0.9 a cycle.
    /// </summary>
    public Motion Walk(Gait gait) =>
        Cycle(gait.Frames, t => Guard + Stride(gait, t) + Carriage(gait, t) + Moves.Trailing(t)) with
        {
            Stride = Moves.StrideOf(Legs, gait.Swing * (1 - gait.Limp / 3)),
        };

    /// <summary>Drifts above the ground on legs that hang, if it has any.</summary>
    public Motion Float(int frames = 36) =>
        Cycle(
            frames,
            t =>
                Guard
                + Pose.Rest.Move(Root, 0, 0.22f + 0.1f * Wave(t), 0)
                    .Turn(Hips, 10 + 3 * Wave(t - 0.2f))
                    .TurnBoth(ArmR, 0, 0, 7 * Wave(t - 0.2f))
                    .TurnBoth(ShinR, 30)
                + Moves.Trailing(t)
        );

    /// <summary>Gathers a spell, then throws both arms up.</summary>
    public Motion Cast(int frames) =>
        Moves.Sustain(
            frames,
            Guard,
            Crouch(0.4f).Turn(Chest, 18).TurnBoth(ArmR, -40, -30).TurnBoth(ForearmR, -80),
            Pose.Rest.Move(Root, 0, 0.1f, 0)
                .Turn(Chest, -14)
                .Turn(Head, -12)
                .TurnBoth(ArmR, -135, 35)
                .TurnBoth(ForearmR, -15)
                .TurnBoth(HandR, 60)
                .Turn(Cape, 35)
        );

    /// <summary>
    /// The held pose replaces Guard, so the arms leave it. Leaning back by half of Stoop as well
    /// partly undoes the hunch of the rig: 32 degrees for Brute.
    /// </summary>
    public Motion Howl(int frames) =>
        Moves.Sustain(
            frames,
            Guard,
            Guard + Crouch(0.5f).Turn(Chest, 24).Turn(Head, 15),
            Braced
                .Turn(Chest, -22 - Stoop / 2)
                .Turn(Head, -32)
                .Turn(Jaw, 38)
                .TurnBoth(ArmR, 20, 0, 58)
                .TurnBoth(ForearmR, -60)
        );

    /// <summary>
    /// The left leg is half a cycle behind and alone takes the limp. The hips bob once per step,
    /// mostly downwards: March on legs of 0.6 goes from about 0.017 up to 0.069 down.
    /// </summary>
    private Pose Stride(Gait gait, float t) =>
        Moves.Stepping(ThighR, ShinR, t, gait.Swing, gait.Swing * 1.7f)
        + Moves.Stepping(ThighL, ShinL, t + 0.5f, gait.Swing * (1 - gait.Limp / 2), gait.Swing * 1.7f * (1 - gait.Limp))
        + Pose.Rest.Move(Hips, 0, (gait.Bounce + Legs * 0.06f) * (Wave(2 * t + 0.25f) - 0.6f) / 2, 0);

    /// <summary>
    /// Each arm swings against the leg on its side. The head turns back against the chest and
    /// undoes half the lean, which keeps the face forward.
    /// </summary>
    private static Pose Carriage(Gait gait, float t) =>
        Pose
            .Rest.Turn(Root, 0, 0, gait.Sway * Wave(t + 0.25f))
            .Turn(Chest, gait.Lean + 14 * gait.Limp * Wave(t), gait.ArmSwing * 0.4f * Wave(t))
            .Turn(Head, 3 * Wave(2 * t) - gait.Lean / 2, -gait.ArmSwing * 0.3f * Wave(t), gait.Sway * Wave(t - 0.1f))
            .Turn(ArmR, gait.ArmSwing * Wave(t))
            .Turn(ArmL, -gait.ArmSwing * Wave(t));
}
