using static Zarvok2.Content.Bones;
using static Zarvok2.Engine.Motion;

namespace Zarvok2.Content;

// Each death hits the ground on the frame that it is given.
public sealed partial record Biped
{
    public Motion FallBack(int frame = 12) =>
        Moves.Topple(
            frame,
            Guard,
            Pose.Rest.Turn(Root, -22)
                .Move(Root, 0, 0.25f, 0.1f)
                .Turn(Head, -22)
                .Turn(Jaw, 30)
                .TurnBoth(ArmR, -85, 35)
                .Turn(ThighR, -40),
            Sprawled.Turn(Root, -88).Move(Root, 0, Girth * 0.8f, Legs * 0.6f).Turn(Head, 16 + Stoop, 35).Turn(Cape, -6)
        );

    /// <summary>Sinks to its knees, then pitches onto its face.</summary>
    public Motion FallForward(int frame = 20) =>
        Moves.Topple(
            frame,
            Guard,
            Stances
                .Loose.Move(Hips, 0, -Legs * 0.4f, 0)
                .TurnBoth(ShinR, 92)
                .Turn(Chest, -14)
                .Turn(Head, -18)
                .Turn(Jaw, 25),
            // Pulled back by about half a body, so that the body lies across the spot where it stood.
            Sprawled
                .Turn(Root, 86)
                .Move(Root, 0, Girth * 0.8f, -Legs * 0.9f - Trunk * 0.4f)
                .Turn(Head, Stoop - 8, -55)
                .Turn(ArmR, Stoop, 0, 22)
                .Turn(ArmL, Stoop, 0, -125)
        );

    /// <summary>Is spun round by the blow and keels over.</summary>
    public Motion SpinDown(int frame = 16) =>
        Moves.Topple(
            frame,
            Guard,
            Stances
                .Loose.Turn(Root, -12, 230)
                .Move(Root, 0, 0.2f, 0)
                .Turn(Chest, -10, 25)
                .Turn(Head, -20, 30)
                .Turn(Jaw, 30)
                .TurnBoth(ArmR, -30, 20, 48)
                .TurnBoth(ForearmR, -55)
                .TurnBoth(HandR, 30)
                .Turn(Cape, 55),
            Sprawled.Turn(Root, -88, 400).Move(Root, 0.3f, Girth * 0.8f, 0.3f).Turn(Head, 16 + Stoop, -30)
        );

    /// <summary>Comes apart and drops in a heap: for the dead, and for things of stone.</summary>
    public Motion Crumble(int frame = 11) =>
        Moves.Topple(
            frame,
            Guard,
            Pose.Rest.Move(Chest, 0, 0.14f, 0)
                .Move(Head, 0, 0.32f, 0)
                .Turn(Head, -15, 40)
                .Turn(Jaw, 35)
                .TurnBoth(ArmR, 0, 0, 70),
            Pose.Rest.Move(Hips, 0, Limbs - Legs, 0)
                .Turn(Chest, -82 - Stoop)
                .Move(Head, 0.45f, 0.1f, 0.05f)
                .Turn(Head, 55 + Stoop, 0, -30)
                .Turn(Jaw, 25)
                .Move(ArmR, 0.2f, -0.3f, 0)
                .Move(ArmL, -0.25f, 0, 0)
                .TurnBoth(ArmR, Stoop, 0, 55)
                .TurnBoth(HandR, 80)
                .Move(ThighR, 0.15f, 0, 0.1f)
                .Turn(ThighR, -88, 50)
                .Turn(ThighL, -88, -20)
                .TurnBoth(ShinR, 0, 0, -70)
        );

    // The weapon arm lies beside the body, where the bent hand lays what it holds flat along the ground: with the arm
    // flung out, the same bend would drive the weapon straight down into the ground.
    private Pose Sprawled =>
        Pose
            .Rest.Turn(Chest, -Stoop)
            .Turn(ArmR, Stoop, 0, 22)
            .Turn(ArmL, Stoop, 0, -50)
            .TurnBoth(HandR, 80)
            .TurnBoth(ThighR, 0, 0, 16)
            .Turn(Jaw, 20);
}
