using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The two alligators. A lash plays at half speed and lands at frame 20; its clip must last beyond that.</summary>
public static class Alligators
{
    private static readonly Quadruped Body = Quadruped.Lizard;

    public static Model Living => Figure.Clip("Destroy", Body.TailWhip(20)).Clip("Roar", Body.Howl(48));

    public static Model Reanimated => Figure.Clip("TailWhip", Body.TailWhip(20)).Clip("Casting", Body.Howl(48));

    private static Model Figure =>
        Body.Body(Hide, Trim)
            .On(Head, Muzzle(Hide, 0.3f, 0.8f), Glare(Aura, 0.15f).At(0, 0.2f, 0.2f))
            .On(Jaw, Mandible(Trim, 0.3f, 0.8f))
            .On(Tail, Limb(Hide, Vector3.Zero, Body.TailReach, 0.28f, 0.18f))
            .On(TailTip, Spike(Hide, Vector3.Zero, Body.TailReach, 0.18f))
            .Clip("Walk", Body.Trot(28))
            .Clip("Idle", Body.Idle)
            .Clip("AttackWait", Body.Ready)
            .Clip("Attack", Body.Bite(20))
            .Clip("Die", Body.Keel());
}
