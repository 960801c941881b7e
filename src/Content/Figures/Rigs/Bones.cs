/*
 * Holds the strings by which rigs create joints and poses then turn them, so both must use the
 * same constant. Figures with a varying number of bones, such as Crawler and BoneChain, build
 * further names themselves.
 */
namespace Zarvok2.Content;

/// <summary>The bone names that all rigs share. A four-legged figure's forelegs are its arms.</summary>
public static class Bones
{
    /// <summary>
    /// Taken from the engine; the rigs hang Hips from it and do not add it as a joint.
    /// </summary>
    public const string Root = Bone.Root;
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string Jaw = "Jaw";
    public const string Tail = "Tail";
    public const string TailTip = "TailTip";
    public const string Cape = "Cape";

    /// <summary>
    /// Calls such as Joints and TurnBoth take the right-hand name for the pair.
    /// </summary>
    public const string ArmR = "ArmR";
    public const string ArmL = "ArmL";
    public const string ForearmR = "ForearmR";
    public const string ForearmL = "ForearmL";
    public const string HandR = "HandR";
    public const string HandL = "HandL";
    public const string ThighR = "ThighR";
    public const string ThighL = "ThighL";
    public const string ShinR = "ShinR";
    public const string ShinL = "ShinL";
    public const string WingR = "WingR";
    public const string WingL = "WingL";
    public const string WingTipR = "WingTipR";
    public const string WingTipL = "WingTipL";
}
