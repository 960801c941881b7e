using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The heavy infantry of the horde: executioner, sledge warrior and tauren.</summary>
public static class Warmongers
{
    public static Model Executioner
    {
        get
        {
            var body = Biped.Brute with
            {
                Legs = 0.55f,
                Shoulders = 0.58f,
                Girth = 0.52f,
                Limbs = 0.19f,
                Arms = 0.92f,
                Stoop = 4,
                Guard = Stances.Brandishing.Turn(HandR, 12, 16),
            };
            var bit = Extrude(
                Steel,
                0.07f,
                (0, -0.16f),
                (0.3f, -0.2f),
                (0.4f, -0.72f),
                (0.82f, -0.35f),
                (0.95f, 0.1f),
                (0.75f, 0.62f),
                (0.35f, 0.22f),
                (0, 0.18f)
            );
            var edge = Extrude(
                Crimson,
                0.09f,
                (0.4f, -0.73f),
                (0.83f, -0.36f),
                (0.96f, 0.1f),
                (0.8f, -0.05f),
                (0.72f, -0.16f),
                (0.6f, -0.4f)
            );
            var axe =
                Rod(DarkTimber, V(0, -0.7f, 0), V(0, 1.75f, 0), 0.07f)
                + (bit + edge + Spike(Iron, V(0, 0, 0), V(-0.45f, 0, 0), 0.15f)).Scaled(1.05f).Turned(0, -48).Up(1.25f)
                + Flame(Aura, 0.5f).Up(1.72f).FromRank(3);
            var hood =
                Lathe(Trim, 8, (0.36f, -0.05f), (0.4f, 0.3f), (0.37f, 0.58f), (0.22f, 0.76f), (0, 0.8f))
                + Horn(Trim.Darker(0.15f), V(0, 0.6f, -0.15f), V(0, 0.95f, -0.65f), V(0.1f, 0.15f, -0.75f), 0.2f)
                + Band(Iron, 0.41f, 0.09f).Up(0.56f)
                + Spike(Steel, V(0, 0.56f, 0.36f), V(0, 0.66f, 0.58f), 0.07f, 3).Around(6);
            var execution = Keys(
                (0, body.Guard),
                (5, body.Guard + body.Crouch(0.8f)),
                (
                    14,
                    Pose.Rest.Move(Root, 0, 1, 0)
                        .Turn(Chest, -28)
                        .TurnBoth(ArmR, -165, 0, -10)
                        .TurnBoth(ForearmR, -40)
                        .TurnBoth(ShinR, 60),
                    Arrival.Soft
                ),
                (18, Cleaving(body), Arrival.Hard),
                (27, Cleaving(body)),
                (38, body.Guard)
            );
            return body.Body(torso: Hide, arms: Hide, hands: DarkLeather, legs: Ink, feet: DarkLeather)
                .On(
                    Head,
                    hood,
                    Glare(Aura, 0.15f, 0.085f).At(0, 0.38f, 0.36f),
                    Box(Hide, 0.42f, 0.22f, 0.12f).At(0, 0.1f, 0.33f),
                    Box(Maw, 0.3f, 0.07f, 0.04f).At(0, 0.12f, 0.385f),
                    Teeth(2, 0.24f, 0.12f).At(0, 0.08f, 0.46f)
                )
                .On(
                    Chest,
                    Egg(Hide.Lighter(0.15f), 0.52f, 0.42f, 0.45f).At(0, 0.3f, 0.14f),
                    Wardrobe.Tatters(Trim, 0.46f, 0.32f).Up(0.92f),
                    Lathe(Trim, 7, (0.47f, 0.94f), (0.3f, 1.05f)),
                    Ring(Straw, 0.64f, 0.055f).Scaled(1, 1, 0.85f).Turned(0, 0, -40).At(0, 0.5f, 0.06f)
                )
                .On(Hips, body.Skirt(Maw, 0.32f), Skull(Ivory, Ink).Scaled(0.45f).At(0, -0.2f, 0.5f))
                .OnBoth(
                    ArmR,
                    (
                        Wardrobe.Pauldron(Iron, Gold, 0.3f) + Spike(Steel, V(0.1f, 0.15f, 0), V(0.35f, 0.5f, 0), 0.1f)
                    ).FromRank(2)
                )
                .OnBoth(ForearmR, Band(Iron, 0.25f, 0.22f, 6).Up(-0.26f))
                .Wielding(axe)
                .Fighting(body, body.Walk(Gait.Stomp with { ArmSwing = 10 }), body.Slash(15), body.Chop(14))
                .Clip("Execute", execution)
                .Dying(body.FallBack(18), body.FallForward(24));
        }
    }

    public static Model Sledge
    {
        get
        {
            var body = Biped.Soldier with
            {
                Legs = 0.44f,
                Trunk = 0.68f,
                Shoulders = 0.56f,
                Girth = 0.42f,
                Limbs = 0.17f,
                Arms = 0.76f,
                Guard = Stances.Loose.Turn(ArmR, -20, 12, 26).Turn(ForearmR, -95).Turn(HandR, -30, 36),
            };
            var head =
                Block(Granite.Shining, 0.6f, 0.6f, 1.05f, 0.09f).Mottled()
                + Box(Trim, 0.65f, 0.65f, 0.13f).Row(2, V(0, 0, 0.52f))
                + Spike(Steel, V(0, 0, 0.5f), V(0, 0, 0.85f), 0.2f).Around(2).FromRank(3)
                + Gem(Aura, 0.16f).At(0.3f, 0, 0).Mirrored().FromRank(4);
            var kettleHat =
                Lathe(Iron, 8, (0, 0.02f), (0.56f, 0), (0.37f, 0.12f), (0.28f, 0.3f), (0, 0.38f))
                + Band(Trim, 0.385f, 0.09f).Up(0.15f)
                + Cone(Steel, 0.08f, 0.3f, 4).Up(0.35f);
            return body.Body(torso: Hide, arms: Hide, hands: Hide, legs: DarkLeather, feet: Iron)
                .On(
                    Head,
                    Cranium(Hide),
                    Eyeball(Aura, 0.16f).At(0, 0.38f, 0.29f),
                    kettleHat.Turned(-20).At(0, 0.55f, -0.08f)
                )
                .On(
                    Jaw,
                    Box(Hide.Darker(0.15f), 0.58f, 0.2f, 0.36f).At(0, -0.08f, 0.24f),
                    Teeth(4, 0.44f, 0.17f).At(0, 0.01f, 0.45f)
                )
                .On(Chest, Wardrobe.Cuirass(body, Trim, Steel))
                .On(Hips, body.Skirt(Iron, 0.22f), body.Belt(DarkLeather, Gold))
                .OnBoth(
                    ArmR,
                    Wardrobe.Pauldron(Iron, Trim, 0.3f),
                    Spike(Gold, V(0.1f, 0.15f, 0), V(0.36f, 0.5f, 0), 0.1f).FromRank(5)
                )
                .Wielding(Rod(DarkTimber, V(0, -0.3f, 0), V(0, 1.4f, 0), 0.07f) + head.Turned(0, 25).Up(1.45f))
                .Fighting(
                    body,
                    body.Walk(Gait.Waddle with { Frames = 18, Swing = 36, Sway = 8 }),
                    body.Chop(13),
                    body.Slash(12)
                )
                .Clip("Counter", body.Spin(16))
                .Dying(body.SpinDown(), body.FallBack());
        }
    }

    public static Model Tauren
    {
        get
        {
            var body = Biped.Brute with
            {
                Legs = 0.8f,
                Shoulders = 0.66f,
                Girth = 0.38f,
                Limbs = 0.19f,
                Arms = 0.98f,
                Stoop = 12,
                Guard = Stances.Brandishing.Turn(HandR, 30, 16),
            };
            var muzzle = Hide.Mixed(Flesh, 0.7f);
            var lowered = Stances.Loose.Turn(Chest, 42).Turn(Head, 8).TurnBoth(ArmR, -15, 0, 30).Turn(HandR, -15, 40);
            var pawing =
                Keys((0, body.Guard), (6, lowered), (30, lowered))
                + Cycle(30, t => Moves.Stepping(ThighR, ShinR, 3 * t, 40, 70).Turn(Head, 0, 0, 12 * Wave(2 * t)));
            return body.Body(torso: Hide, arms: Hide, hands: Hide.Darker(), legs: Hide.Darker(), feet: Ink)
                .On(
                    Head,
                    Egg(Hide, 0.38f, 0.36f, 0.38f).At(0, 0.3f, 0.12f),
                    Block(muzzle, 0.5f, 0.36f, 0.42f, 0.1f).At(0, 0.13f, 0.52f),
                    Gem(Ink, 0.065f).At(0.12f, 0.22f, 0.71f).Mirrored(),
                    Ring(Gold, 0.14f, 0.035f, 6).Turned(70).At(0, 0.02f, 0.77f),
                    Glare(Aura, 0.19f).At(0, 0.42f, 0.39f),
                    Ear(Hide, muzzle, 0.36f).Turned(0, 0, -108).At(0.33f, 0.3f, 0.1f).Mirrored(),
                    Ruff(Ink.Mixed(Hide, 0.3f), 5, 0.3f, 0.08f).At(0, 0.64f, 0.14f),
                    Curve(Ivory, V(0.28f, 0.5f, 0.1f), V(1.2f, 0.35f, 0), V(0.98f, 1.1f, 0.4f), 0.16f, 0)
                        .FadedUp(Linen)
                        .Mirrored(),
                    Band(Gold, 0.17f, 0.12f, 5).Turned(0, 0, 90).At(0.6f, 0.49f, 0.1f).Mirrored().FromRank(2)
                )
                .On(
                    Chest,
                    Egg(Ink.Mixed(Hide, 0.45f), 0.55f, 0.42f, 0.42f).Mottled(0.15f).At(0, 0.85f, -0.24f),
                    Blade(Trim, 0.12f, Symmetric((0, 0.2f), (0.36f, 0.2f), (0, -0.28f))).At(0, 0.6f, 0.47f),
                    Gem(Gold, 0.12f).At(0, 0.6f, 0.53f)
                )
                .On(Hips, body.Skirt(Trim, 0.42f), body.Belt(DarkLeather, Gold))
                .Joint(
                    Tail,
                    Hips,
                    V(0, 0, -0.3f),
                    Horn(Hide, V(0, 0, 0), V(0, 0, -0.5f), V(0, -0.45f, -0.6f), 0.07f, 3),
                    Gem(Ink, 0.13f).At(0, -0.42f, -0.6f)
                )
                .OnBoth(ArmR, Ball(Hide, 0.28f, 6), Wardrobe.Pauldron(Iron, Trim, 0.35f).FromRank(3))
                .OnBoth(
                    ForearmR,
                    Band(Trim, 0.25f, 0.22f, 6).Up(-0.28f),
                    Band(Aura, 0.26f, 0.06f, 6).Up(-0.28f).FromRank(4)
                )
                .Wielding(Arsenal.Axe(Steel, 1.25f, twoEdged: true).Turned(0, 50))
                .Fighting(body, body.Walk(Gait.Stomp with { ArmSwing = 14 }), body.Chop(15), body.Slash(15))
                .Clip("Charge", pawing)
                .Clip("Run", (body with { Guard = lowered }).Walk(Gait.Run with { Frames = 12, Swing = 55, Lean = 4 }))
                .Dying(body.FallForward(22), body.FallBack(16));
        }
    }

    private static Pose Cleaving(Biped body) =>
        body.Crouch(0.8f)
            .Move(Root, 0, 0, 0.2f)
            .Turn(Chest, 36)
            .Turn(Head, -24)
            .TurnBoth(ArmR, -90, -22)
            .TurnBoth(HandR, 68);
}
