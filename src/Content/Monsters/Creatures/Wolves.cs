/*
 * Builds two wolf models from shared parts, one on a biped and one on a quadruped. The upright one
 * passes its body through a common routine that adds head, jaw, tail, claws, walk and attacks,
 * then puts its own fur, rags, howl and deaths on the result. The four-legged one is assembled in
 * a single chain and lists its clips by name. Both take their skull and tail from the same two
 * shape builders, which are sized or scaled at the point of use.
 */
using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The werewolf, lean and upright, and the great maned wolf that leads the pack on all fours.</summary>
public static class Wolves
{
    /// <summary>
    /// Used as the werewolf's guard: arms spread, elbows bent and hands turned back. It depends on
    /// no body measurement, so one pose built at type initialisation can serve each time the model
    /// is made.
    /// </summary>
    private static readonly Pose Clawing = Pose
        .Rest.TurnBoth(ArmR, -10, 0, 42)
        .TurnBoth(ForearmR, -72)
        .TurnBoth(HandR, 25);

    public static Model Werewolf
    {
        get
        {
            // This one value goes to the common routine and then to the howl and the deaths below,
            // so those clips match the limbs that were built.
            var body = Biped.Gaunt with
            {
                Legs = 0.88f,
                Trunk = 0.85f,
                Shoulders = 0.46f,
                Arms = 0.85f,
                Limbs = 0.115f,
                Stoop = 20,
                Guard = Clawing,
            };
            // The routine returns a model that already walks and fights; the calls after it add to
            // that model. On is used for bones the body has already dressed, and the new shapes
            // join what is there.
            return Lycan(body, legs: Trim, Gait.Run with { Frames = 17, Lean = 4, ArmSwing = 24 })
                .On(Chest, Spines(Hide.Darker(), 4, V(0, 0.1f, -0.18f), V(0, 0.9f, -0.25f), V(0, -0.05f, -0.4f), 0.15f))
                .On(Hips, Wardrobe.Tatters(Trim, 0.25f, 0.35f))
                .OnBoth(ArmR, Spike(Hide.Darker(), V(0, 0, 0), V(0.35f, 0.25f, -0.2f), 0.16f).FromRank(3))
                .OnBoth(ForearmR, Band(Aura, 0.15f, 0.1f, 5).Up(-0.34f).FromRank(5))
                .Clip("Howl", body.Howl(44))
                .Dying(body.SpinDown(), body.FallForward(16));
        }
    }

    /// <summary>The pack's leader goes on all fours: tall in the shoulder, under a great mane, with its tail up.</summary>
    public static Model Alpha
    {
        get
        {
            // Neck and tail both rise by 0.2 from their joints, one forward and one back, which
            // gives the high head and raised tail. Measurements left out come from the hound
            // preset.
            var body = Quadruped.Hound with
            {
                Legs = 0.95f,
                Length = 0.95f,
                Girth = 0.5f,
                Loins = 0.62f,
                Limbs = 0.18f,
                NeckReach = V(0, 0.2f, 0.36f),
                TailReach = V(0, 0.2f, -0.3f),
            };
            // The snout, lower jaw, chest ruff and tail tip all take this one paint, so they stay
            // matched when it changes.
            var pale = Hide.Lighter(0.55f).Shining;
            // Two collars overlap: nine long tufts in front, then seven shorter, darker ones set
            // higher and farther back. The negative rise sweeps the tufts to one side of the ring,
            // and the turn tips that ring from level to stand around the neck.
            var mane =
                Tufts(Trim, 9, 1.0f, -0.42f).Turned(72).At(0, 0.08f, 0.12f)
                + Tufts(Trim.Darker(0.15f), 7, 0.8f, -0.55f).Turned(60).At(0, 0.3f, -0.2f);
            var hackles = Spines(Trim, 4, V(0, 0.42f, 0.05f), V(0, 0.34f, -0.75f), V(0, 0.3f, -0.25f), 0.17f);
            // The forelegs use the arm bones and the hind legs the thigh and shin bones. Claws are
            // placed from body.Sole, so they stay at the feet when the leg length changes. The
            // head is asked for at 0.48 and so is scaled by 0.48 / 0.35, about 1.37; the jaw is
            // given the same 0.48 to fit it. The thin Maw blade is not mirrored and marks one side
            // of the face only.
            return body.Body(Hide, Hide.Darker())
                .On(
                    Head,
                    WolfHead(Hide, pale, 0.48f).At(0, 0.04f, 0.02f),
                    Blade(Maw, 0.04f, (0, 0), (0.05f, 0.02f), (0.02f, -0.3f)).Turned(0, 90).At(0.25f, 0.15f, 0.3f),
                    Gem(Aura, 0.08f).Scaled(0.8f, 1.5f, 0.8f).At(0, 0.3f, 0.3f).FromRank(3)
                )
                .On(Jaw, Mandible(pale, 0.48f, 0.62f).At(0, -0.02f, 0.24f))
                .On(Neck, mane)
                .On(Chest, hackles, Tufts(pale, 6, 0.55f, -0.5f).Turned(110).At(0, -0.25f, 0.35f))
                .On(
                    Hips,
                    Spines(Trim.Darker(0.15f), 3, V(0, 0.35f, 0.3f), V(0, 0.3f, -0.3f), V(0, 0.22f, -0.2f), 0.13f)
                )
                .On(Tail, Brush(Hide, pale).Turned(-25).Scaled(1.25f, 1.25f, 1))
                .OnBoth(ArmR, Lathe(Iron, 6, (0.22f, -0.08f), (0.22f, 0.08f)).Up(-0.3f).FromRank(2))
                .OnBoth(
                    ArmR,
                    Spines(Ivory, 2, V(0.1f, 0.1f, -0.2f), V(0.1f, 0.1f, 0.2f), V(0.35f, 0.3f, 0), 0.09f).FromRank(5)
                )
                .OnBoth(ForearmR, Claws(Ivory, V(0, -0.05f, 0.24f), 0.08f).At(body.Sole + V(0, 0.07f, 0.12f)))
                .OnBoth(ShinR, Claws(Ivory, V(0, -0.05f, 0.22f), 0.07f).At(body.Sole + V(0, 0.07f, 0.12f)))
                .Standing(Pose.Rest.Turn(Jaw, 14).Turn(Head, -4))
                .Clip("Walk", body.Trot(20, 30))
                .Clip("Idle", body.Idle)
                .Clip("AttackWait", body.Ready)
                .Clip("Attack-1", body.Bite(20))
                .Clip("Attack-2", body.Maul(20))
                .Dying(body.Keel(), Slumping(body))
                .Clip("Dropped", body.Gallop())
                .Clip("Land", Moves.Land(Pose.Rest));
        }
    }

    // A collar of three-sided tufts: a mane this rough hides the fourth side of each.
    private static Shape Tufts(Paint paint, int count, float radius, float rise) =>
        Spike(paint, V(0, 0, radius * 0.4f), V(0, rise, radius), radius * 0.38f, 3)
            .Around(count)
            .Jittered(radius * 0.07f)
            .Mottled();

    // Its legs give way under it, and it sinks on its belly with its head on its paws.
    private static Motion Slumping(Quadruped body) =>
        Moves.Topple(
            16,
            Pose.Rest,
            Pose.Rest.Turn(Neck, -20).Turn(Head, -15).Turn(Jaw, 40).TurnBoth(ThighR, -10),
            Pose.Rest.Move(Hips, 0, -body.Legs * 0.6f, 0)
                .TurnBoth(ArmR, -70)
                .TurnBoth(ForearmR, -10)
                .TurnBoth(ThighR, 75)
                .TurnBoth(ShinR, -15)
                .Turn(Neck, 40)
                .Turn(Head, 8)
                .Turn(Jaw, 20)
                .Turn(Tail, 35)
        );

    /// <summary>A long head with pricked ears and a pale snout, centred on the origin.</summary>
    public static Shape WolfHead(Paint coat, Paint snout, float radius) =>
        (
            Muzzle(coat, 0.35f, 0.46f).Painted(snout, face => face.Centre.Z > 0.36f && face.Corners[0].Paint == coat)
            + Glare(Aura, 0.17f, 0.08f).At(0, 0.17f, 0.25f)
            + Ear(coat, Maw, 0.55f).Turned(-12, 18, -16).At(0.19f, 0.2f, -0.08f).Mirrored()
            + Spike(snout, V(0.2f, -0.08f, 0), V(0.58f, -0.2f, -0.16f), 0.17f, 3).Mirrored()
        ).Scaled(radius / 0.35f);

    /// <summary>A bushy tail that leaves the origin backward.</summary>
    public static Shape Brush(Paint coat, Paint tip) =>
        Tube(
                coat,
                5,
                (V(0, 0, 0), 0.07f),
                (V(0, -0.05f, -0.35f), 0.19f),
                (V(0, 0.1f, -0.7f), 0.2f),
                (V(0, 0.45f, -1), 0)
            )
            .Painted(tip, face => face.Centre.Z < -0.7f);

    /// <summary>
    /// Expects the same body the caller will use for its further clips. The leg paint is a
    /// parameter because the rest of the coat is fixed here from Hide.
    /// </summary>
    private static Model Lycan(Biped body, Paint legs, Gait gait)
    {
        var pale = Hide.Lighter(0.55f).Shining;
        var skull = V(0, 0.24f, 0.1f);
        // The foot claws hang from the shin joint, so they must come down by half the leg length
        // to reach the ground, less 0.07. With Legs at 0.88 and Limbs at 0.115 they sit at y =
        // 0.07 - 0.44 = -0.37 and z = 0.12 + 0.115 = 0.235.
        return body.Body(torso: Hide, arms: Hide, hands: Hide.Darker(), legs: legs, feet: Hide.Darker())
            .On(Head, WolfHead(Hide, pale, 0.36f).At(skull))
            .On(Jaw, Mandible(pale, 0.36f, 0.5f).At(0, 0, 0.2f))
            .Joint(Tail, Hips, V(0, 0, -0.18f), Brush(Hide, pale))
            .OnBoth(HandR, Claws(Ivory, V(0, -0.42f, 0.08f), 0.11f))
            .OnBoth(ShinR, Claws(Ivory, V(0, -0.04f, 0.2f), 0.08f).At(0, 0.07f - body.Legs / 2, 0.12f + body.Limbs))
            .Standing(Pose.Rest.Turn(Jaw, 10))
            .Fighting(body, body.Walk(gait), body.Swipe(20), body.Bite(20));
    }
}
