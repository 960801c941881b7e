using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The walking rocks and trees. The rules pace a golem's walk and listen for its feet, so it has no stride.</summary>
public static class Golems
{
    private static readonly Biped Body = Biped.Brute with { Guard = Stances.Loose };

    /// <summary>The slam lands at frame 25, and the body at frame 30.</summary>
    public static Model Slamming =>
        Figure(Tread(41), 17, 22).Clip("Slam", Body.Smash(25, 16)).Clip("Die", Body.FallForward(30));

    /// <summary>The blast goes off at frame 20.</summary>
    public static Model Ice =>
        Figure(Tread(54), 16, 18).Clip("Casting", Body.Smash(20, 16)).Clip("Die", Body.Crumble());

    public static Model Sand => Figure(Tread(54), 16, 24).Clip("Summon 2", Body.Cast(48)).Clip("Die", Body.Crumble());

    public static Model Rocky =>
        Figure(Body.Walk(Gait.Stomp), 13, 13).Clip("Slam", Body.Smash(12)).Clip("Die", Body.Crumble());

    public static Model Treant => Figure(Body.Walk(Gait.Stiff), 11, 11).Clip("Die", Body.FallBack(18));

    /// <summary>Its clips tell the boss of its footsteps, that it stands, and that it has left the ground.</summary>
    public static Model Guardian
    {
        get
        {
            var curled = Body.Guard + Body.Crouch(1).Turn(Chest, 50);
            return Figure(Tread(44).Sending(11, "FootStep").Sending(33, "FootStep", 1), 15, 15)
                .Clip("Slam", Body.Smash(32, 18))
                .Clip("Transform", Motion.Keys((0, curled), (44, Body.Guard)).Sending(40, "Transformed"))
                .Clip("Howl", Body.Howl(96))
                .Clip(
                    "Jump",
                    Motion
                        .Keys((0, Body.Guard), (12, curled), (16, Body.Guard), (30, Body.Guard))
                        .Sending(13, "Airborne")
                )
                .Clip("Die", Body.FallForward(40));
        }
    }

    /// <summary>The guardian as it falls: a ball about its own origin, one unit in radius.</summary>
    public static Model Meteor => new Model().On(Root, Rock(Hide, 1), Rock(Aura, 0.9f, 3));

    private static Motion Tread(int frames) => Body.Walk(Gait.Stomp with { Frames = frames }) with { Stride = 0 };

    private static Model Figure(Motion walk, int firstBlow, int secondBlow) =>
        Body.Body(Hide, Hide, Hide, Hide, Hide)
            .On(Head, Rock(Hide, 0.36f).Up(0.3f), Glare(Aura, 0.14f).At(0, 0.34f, 0.32f))
            .OnBoth(ArmR, Rock(Trim, 0.4f, 1))
            .OnBoth(HandR, Rock(Hide, 0.36f, 2))
            .Clip("Walk", walk)
            .Clip("Idle", Body.Idle)
            .Clip("AttackWait", Body.Ready.Lasting(34))
            .Clip("Attack-1", Body.Swipe(firstBlow))
            .Clip("Attack-2", Body.Smash(secondBlow));
}
