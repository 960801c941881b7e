using static Zarvok2.Content.Bones;

namespace Zarvok2.Content;

/// <summary>Ways for a two-legged figure to carry its arms.</summary>
public static class Stances
{
    /// <summary>A weapon raised in the right hand, and a shield or bow upright in the left.</summary>
    public static readonly Pose Armed = Pose
        .Rest.Turn(ArmR, -6, 20, 20)
        .Turn(ForearmR, -68)
        .Turn(HandR, 6, 27)
        .Turn(ArmL, -14, -14, -20)
        .Turn(ForearmL, -76)
        .Turn(HandL, -8, -16);

    public static readonly Pose Loose = Pose.Rest.TurnBoth(ArmR, 2, 0, 18).TurnBoth(ForearmR, -30);

    /// <summary>A bow in the left hand, canted so that its curve shows from every side.</summary>
    public static readonly Pose Canted = Loose.Turn(ArmL, -26, -22, -22).Turn(ForearmL, -60).Turn(HandL, 12, 0, -58);

    /// <summary>Both arms stretched out ahead, the hands drooping.</summary>
    public static readonly Pose Reaching = Pose
        .Rest.Turn(ArmR, -84, 10)
        .Turn(ArmL, -68, -12)
        .TurnBoth(ForearmR, -10)
        .TurnBoth(HandR, 35);

    /// <summary>A staff or spear planted upright in the right hand.</summary>
    public static readonly Pose Planted = Loose.Turn(ArmR, -20, 25, 15).Turn(ForearmR, -65).Turn(HandR, 0, 18);

    /// <summary>A large weapon held well out ahead and to the right, clear of the outline of the body.</summary>
    public static readonly Pose Brandishing = Loose.Turn(ArmR, -48, 10, 14).Turn(ForearmR, -36).Turn(HandR, 26, 16);

    /// <summary>Legs astride a mount.</summary>
    public static readonly Pose Astride = Pose.Rest.TurnBoth(ThighR, -38, 0, 42).TurnBoth(ShinR, 48, 0, -30);
}
