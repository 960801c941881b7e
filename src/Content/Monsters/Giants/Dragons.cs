using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The three flying bosses. They hover for minutes on end, so every clip but the last keeps the wings going.</summary>
public static class Dragons
{
    /// <summary>The bone from which a shot starts. The fire dragon's breath leaves along its z.</summary>
    public const string Mouth = "Mouth";
    public const string OtherMouth = "OtherMouth";

    private static readonly Motion Hover = Winged.Flap(24);

    public static Model Twin => WithHead(WithHead(Figure(32), Mouth, 0.3f), OtherMouth, -0.3f);

    public static Model Wyvern => WithHead(Figure(32), Mouth, 0).Clip("Roar", Hover + Pose.Rest.Turn(Head, -40));

    /// <summary>It breathes at 45 degrees to the ground.</summary>
    public static Model Fire => WithHead(Figure(14), Mouth, 0).Clip("FireBreath", Hover + Pose.Rest.Turn(Head, 45));

    private static Model WithHead(Model model, string mouth, float aside) =>
        model
            .On(Head, (Muzzle(Hide, 0.25f, 0.4f) + Glare(Aura, 0.12f).At(0, 0.12f, 0.2f)).At(aside, 0, 0))
            .Joint(mouth, Head, V(aside, -0.05f, 0.5f));

    private static Model Figure(int shotFrame) =>
        Winged
            .Rig(0.6f, head: V(0, 0.35f, 0.7f))
            .WithLeatherWings(V(0.25f, 0.2f, 0.1f), 1.8f, Hide, Trim)
            .On(Chest, Egg(Hide, 0.4f, 0.4f, 0.7f))
            .On(Tail, Spike(Hide, Vector3.Zero, V(0, 0, -1.5f), 0.25f))
            .Flying(Hover, Winged.Crash(0.25f))
            .Clip("Idle", Hover)
            .Clip("AttackWait", Hover)
            .Clip("Attack", Winged.Spit(shotFrame))
            .Clip("Howl", Hover + Pose.Rest.Turn(Head, -40));
}
