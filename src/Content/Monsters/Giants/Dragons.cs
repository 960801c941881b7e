using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The three flying bosses. They hover for minutes on end, so every clip but the last two keeps the wings going.</summary>
public static partial class Dragons
{
    /// <summary>The bone from which a shot starts. The fire dragon's breath leaves along its z.</summary>
    public const string Mouth = "Mouth";
    public const string OtherMouth = Other + Mouth;

    private const string Other = "Other";

    // The rules leave the attack clip as the shot is fired, so the jaws must be out and open this many frames before.
    private const int Lead = 5;

    private static Model Trunk(float height) =>
        new Model().Joint(Hips, Root, V(0, height, 0)).Joint(Chest, Hips, Vector3.Zero);

    private static Model Headed(
        this Model model,
        BoneChain neck,
        float width,
        float length,
        float nose,
        string prefix = ""
    ) =>
        model
            .Joint(prefix + Head, neck.Tip, Vector3.Zero, Reptiles.Snout(Hide, width, length, nose))
            .Joint(prefix + Jaw, prefix + Head, V(0, -0.45f * width, 0), Reptiles.Underjaw(Trim, width, length, nose))
            .Joint(prefix + Mouth, prefix + Head, V(0, -0.5f * width, length));

    /// <summary>The hover's wing beats go on under the attack and the howl, which is held for as long as it is played.</summary>
    private static Model Aloft(this Model model, Motion travel, Motion hover, Motion attack, Pose howl) =>
        model
            .Clip("Walk", travel)
            .Clip("Idle", hover)
            .Clip("AttackWait", hover)
            .Clip("Attack", attack + hover.Repeated(Math.Max(1, Maths.RoundToInt(attack.Frames / hover.Frames))))
            .Clip("Howl", hover + howl + Cycle(1, t => Pose.Rest.Turn(Head, 0, 7 * Wave(3 * t))));
}
