/*
 * Makes the attack motions of a two-legged figure from key poses. Most attacks give Moves.Blow the
 * landing frame, the Guard pose, a wind-up and a strike; arms and trunk are posed over Guard, and
 * DrawnBack or Lunge is added for the shift of weight. The head turns against the chest, so the
 * face stays on the target while the body twists. Smash builds on Braced and Crouch instead, while
 * Shoot and Spin set out their own Keys and return to Guard.
 */
using static Zarvok2.Content.Bones;
using static Zarvok2.Engine.Motion;

namespace Zarvok2.Content;

// Each attack lands on the frame that it is given. All strike with the right hand; Flipped() gives the left.
public sealed partial record Biped
{
    private Pose DrawnBack => Braced.Move(Hips, 0, 0, -0.1f);

    /// <summary>
    /// Starts from Rest, so that adding it to a strike brings only the step: right leg forward,
    /// left leg back. The hips sink by 16% of the leg length, which suits the drop to tall and
    /// short bodies alike.
    /// </summary>
    private Pose Lunge =>
        Pose
            .Rest.Move(Hips, 0, -Legs * 0.16f, 0.26f)
            .Turn(ThighR, -48)
            .Turn(ShinR, 44)
            .Turn(ThighL, 34)
            .Turn(ShinL, 12)
            .Turn(Cape, 30)
            .Turn(Jaw, 24);

    /// <summary>Straight down from over the shoulder.</summary>
    public Motion Chop(int frame) =>
        Moves.Blow(
            frame,
            Guard,
            Guard.Turn(Chest, -14, 26).Turn(Head, 6, -20).Turn(ArmR, -150, 0, -22).Turn(ForearmR, -45).Turn(HandR, 10)
                + DrawnBack,
            Guard.Turn(Chest, 22, -26).Turn(Head, -14, 22).Turn(ArmR, -70, 16).Turn(ForearmR, -10).Turn(HandR, 68)
                + Lunge
        );

    /// <summary>A level sweep from right to left.</summary>
    public Motion Slash(int frame) =>
        Moves.Blow(
            frame,
            Guard,
            Guard.Turn(Chest, -4, 52).Turn(Head, 0, -42).Turn(ArmR, -85, 78).Turn(ForearmR, -20).Turn(HandR, 70)
                + DrawnBack,
            Guard.Turn(Chest, 12, -42).Turn(Head, -8, 36).Turn(ArmR, -88, 8).Turn(ForearmR, -6).Turn(HandR, 82) + Lunge
        );

    /// <summary>
    /// The elbow opens from 95 degrees to 6 to drive the point forward. The wrist makes up for the
    /// arm: leaving sideways turns aside, the strike's pitches add up to 14 - 84 - 6 + 80 = 4, so
    /// the weapon stays nearly level.
    /// </summary>
    public Motion Thrust(int frame) =>
        Moves.Blow(
            frame,
            Guard,
            Guard.Turn(Chest, -6, 36).Turn(Head, 0, -30).Turn(ArmR, 42, -30, 20).Turn(ForearmR, -95).Turn(HandR, 48)
                + DrawnBack,
            Guard.Turn(Chest, 14, -30).Turn(Head, -10, 26).Turn(ArmR, -84, 26).Turn(ForearmR, -6).Turn(HandR, 80)
                + Lunge
        );

    /// <summary>A bare-handed rake from high on the right to low on the left.</summary>
    public Motion Swipe(int frame) =>
        Moves.Blow(
            frame,
            Guard,
            Guard.Turn(Chest, -16, 38, 8).Turn(Head, 8, -28).Turn(ArmR, -125, 70).Turn(ForearmR, -50) + DrawnBack,
            Guard.Turn(Chest, 20, -38, -8).Turn(Head, -14, 28).Turn(ArmR, -72, -8).Turn(ForearmR, -18) + Lunge
        );

    /// <summary>Both arms from overhead to the ground.</summary>
    public Motion Smash(int frame, int recovery = 12) =>
        Moves.Blow(
            frame,
            Guard,
            Braced
                .Move(Root, 0, 0.12f, -0.08f)
                .Turn(Chest, -24)
                .Turn(Jaw, 28)
                .TurnBoth(ArmR, -158, 0, -6)
                .TurnBoth(ForearmR, -38),
            Crouch(0.65f)
                .Move(Root, 0, 0, 0.2f)
                .Turn(Chest, 38)
                .Turn(Head, -26)
                .TurnBoth(ArmR, -84, -16)
                .TurnBoth(ForearmR, -8)
                .TurnBoth(HandR, 55),
            recovery
        );

    /// <summary>
    /// The jaw is 42 degrees open in the wind-up and is set to 0 on top of Lunge, which would
    /// otherwise hold it open at the moment of the bite.
    /// </summary>
    public Motion Bite(int frame) =>
        Moves.Blow(
            frame,
            Guard,
            Guard.Turn(Chest, -20).Turn(Head, -18).Turn(Jaw, 42).TurnBoth(ArmR, -95, 55) + DrawnBack,
            Guard.Turn(Chest, 30).Turn(Head, -8).TurnBoth(ArmR, -100, -10) + Lunge.Turn(Jaw, 0)
        );

    /// <summary>Draws the bow in the left hand, side on to the target, and looses.</summary>
    public Motion Shoot(int frame, float elevation = 10)
    {
        // Hips and chest turn the body by 58 degrees, and the head and the bow arm turn back by
        // 52, so both still point nearly at the target. The elevation is shared out: 10 tilts the
        // chest by 6 and raises the arm by 5.
        var aim = Braced
            .Turn(Hips, 0, 20)
            .Turn(Chest, 0, 38, -elevation * 0.6f)
            .Turn(Head, 0, -52)
            .Turn(ArmL, -90 - elevation / 2, -52);
        var nocked = aim.Turn(ArmR, -86, -72).Turn(ForearmR, -10);
        var drawn = aim.Turn(ArmR, 0, -40, 82).Turn(ForearmR, -135);
        // The string hand springs open and the hips rock back a little, as a recoil.
        var loosed = aim.Turn(ArmR, 0, 5, 78).Turn(ForearmR, -60).Move(Hips, 0, 0, -0.06f);
        // For frame 10 the keys fall at 0, 4, 9.5, 11, 16 and 24: full draw comes just before the
        // given frame and the release just after it. The frame must be at least 1, or the keys are
        // out of order.
        return Keys(
            (0, Guard),
            (frame * 0.4f, nocked),
            (frame - 0.5f, drawn),
            (frame + 1, loosed, Arrival.Soft),
            (frame + 6, loosed),
            (frame + 14, Guard)
        );
    }

    /// <summary>Whirls on the spot with its arms out.</summary>
    public Motion Spin(int frames, int turns = 2) =>
        Keys((0, Guard), (3, Whirling), (frames - 4, Whirling), (frames, Guard))
        + Keys((0, Pose.Rest), (frames, Pose.Rest.Turn(Root, 0, -360 * turns)));

    /// <summary>
    /// Spin holds this pose from frame 3 to frames - 4, so it needs more than 7 frames. The turning
    /// itself is a separate motion on Root, added over the whole length.
    /// </summary>
    private static Pose Whirling => Braced.TurnBoth(ArmR, -85, 70).TurnBoth(HandR, 80).Turn(Cape, 55);
}
