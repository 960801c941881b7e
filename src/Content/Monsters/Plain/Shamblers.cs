using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The walking dead that have no tricks: zombies and mummies.</summary>
public static class Shamblers
{
    public static Model Zombie
    {
        get
        {
            var body = Biped.Gaunt with
            {
                Legs = 0.6f,
                Girth = 0.28f,
                Limbs = 0.105f,
                Shoulders = 0.38f,
                Stoop = 16,
                Guard = Stances.Reaching,
            };
            var brain = Many(4, i => Rock(0xEE8FA4, 0.13f, i).At(0.08f, 0, 0).Turned(0, 90 * i))
                .At(-0.12f, 0.66f, 0.02f);
            return body.Body(torso: Trim, arms: Hide, hands: Hide, legs: DarkLeather, feet: Hide)
                .On(
                    Head,
                    Cranium(Hide).Mottled().Shaded(0.2f),
                    brain,
                    Box(Maw, 0.36f, 0.14f, 0.1f).At(0, 0.1f, 0.27f),
                    Teeth(3, 0.24f, -0.11f).At(0, 0.19f, 0.35f)
                )
                .On(
                    Head,
                    Eyeball(Aura, 0.135f).At(0.14f, 0.39f, 0.29f),
                    Eyeball(Aura, 0.085f).At(-0.15f, 0.35f, 0.31f),
                    Gem(Hide, 0.12f).At(0.4f, 0.3f, 0)
                )
                .On(
                    Head,
                    (Rod(DarkTimber, V(0, 0, 0), V(0, 0, -0.6f), 0.04f) + Box(Steel, 0.04f, 0.3f, 0.36f).Up(-0.08f))
                        .Turned(15, -20, -25)
                        .At(0.2f, 0.8f, -0.02f)
                        .FromRank(3)
                )
                .On(
                    Jaw,
                    Box(Hide.Darker(0.15f), 0.42f, 0.1f, 0.3f).At(0, -0.14f, 0.24f),
                    Teeth(2, 0.26f, 0.12f).At(0, -0.1f, 0.39f)
                )
                .On(Hips, Wardrobe.Tatters(Trim, 0.3f, 0.3f))
                .On(Chest, Box(Ivory, 0.22f, 0.04f, 0.06f).Row(3, V(0, 0.09f, 0)).At(0.1f, 0.3f, -0.25f))
                .OnBoth(
                    ArmR,
                    Limb(Trim, V(0, 0, 0), V(0, -0.16f, 0), 0.16f, 0.15f),
                    (Wardrobe.Pauldron(Iron, Rust) + Spike(Ivory, V(0.08f, 0.1f, 0), V(0.3f, 0.4f, 0), 0.08f))
                        .Turned(75)
                        .FromRank(5)
                )
                .OnBoth(HandR, Claws(Hide.Darker(0.2f), V(0, -0.32f, 0)))
                .Standing(Pose.Rest.Turn(Head, -4, 0, 12).Turn(Jaw, 8))
                .Clip("Walk", body.Walk(Gait.Shamble))
                .Clip("Idle", body.Idle)
                .Clip("AttackWait", body.Ready.Lasting(32))
                .Clip("Attack-1", body.Swipe(13))
                .Clip("Attack-2", body.Bite(12))
                .Clip("Die-1", body.FallForward())
                .Clip("Die-2", body.Crumble())
                .Droppable(body);
        }
    }

    public static Model Mummy
    {
        get
        {
            var body = Biped.Soldier with { Legs = 0.74f, Trunk = 0.72f, Arms = 0.72f, Girth = 0.25f };
            Shape Wraps(float radius, int count, float step) =>
                Many(
                    count,
                    i =>
                        Lathe(Hide.Darker(0.14f + i % 2 * 0.16f), 5, (radius * 1.04f, -0.035f), (radius, 0.035f))
                            .Turned(0, 0, i % 2 == 0 ? 13 : -11)
                            .Up(i * step)
                );
            var lappet = Many(
                5,
                i =>
                    Box(i % 2 == 0 ? Trim : Gold, 0.34f - MathF.Abs(i - 1.5f) * 0.05f, 0.14f, 0.2f)
                        .At(0.5f - MathF.Abs(i - 1) * 0.045f, 0.04f + 0.14f * i, 0.02f)
            );
            var headdress =
                (Dome(Trim, 0.42f).Scaled(1.06f, 0.8f, 1).Striped(Gold, 0.13f) + Band(Gold, 0.43f, 0.09f)).Up(0.48f)
                + Wardrobe.Nape(Trim, 0)
                + lappet.Mirrored();
            return body.Body(Hide, Hide, Hide, Hide, Hide)
                .On(
                    Head,
                    Cranium(Hide),
                    Box(Ink, 0.42f, 0.15f, 0.06f).At(0, 0.32f, 0.32f),
                    Glare(Aura, 0.12f, 0.06f).At(0, 0.32f, 0.35f),
                    Wraps(0.4f, 2, 0.09f).Up(0.08f)
                )
                .On(Head, headdress, Horn(Gold, V(0, 0.5f, 0.4f), V(0, 0.9f, 0.38f), V(0, 0.78f, 0.6f), 0.08f, 4))
                .On(
                    Chest,
                    Wraps(0.31f, 3, 0.13f).Scaled(1.05f, 1, 0.9f).Up(0.16f),
                    Lathe(Gold, 8, (0.44f, 0.55f), (0.2f, 0.76f)).Scaled(1, 1, 0.85f).FromRank(2)
                )
                .On(
                    Hips,
                    body.Belt(Gold, Aura),
                    Blade(Trim, 0.05f, Symmetric((0.08f, 0), (0.15f, -0.4f), (0, -0.5f))).At(0, 0, 0.26f)
                )
                .On(
                    Cape,
                    Sheet(
                            Hide,
                            V(0.1f, 0, 0),
                            V(0.24f, 0, 0),
                            V(0.36f, -0.6f, -0.2f),
                            V(0.28f, -1, -0.5f),
                            V(0.22f, -0.6f, -0.2f)
                        )
                        .Mirrored()
                )
                .OnBoth(ForearmR, Wraps(0.14f, 2, -0.13f).Up(-0.08f))
                .OnBoth(ThighR, Wraps(0.16f, 2, -0.14f).Up(-0.16f))
                .Wielding(Arsenal.Sabre(Gold, Trim, 0.9f))
                .Clip("Walk", body.Walk(Gait.Stiff) + Pose.Rest.Turn(ArmL, -70).Turn(ForearmL, 62))
                .Clip("Idle", body.Idle)
                .Clip("AttackWait", body.Idle.Lasting(30))
                .Clip("Attack-1", body.Chop(13))
                .Clip("Attack-2", body.Slash(12))
                .Clip("Die-1", body.SpinDown(20))
                .Clip("Die-2", body.FallBack(16))
                .Droppable(body);
        }
    }
}
