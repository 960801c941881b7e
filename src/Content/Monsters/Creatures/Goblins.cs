/*
 * Builds the goblin that runs with a bomb over its head, and the three pieces that are left of it.
 * Bomber and Debris both use Face and the CastIron paint, so the severed head and the shard match
 * the living goblin. The bomb hangs from the chest and the fuse from the bomb, so the spark
 * follows the bomb's rocking. The clips are named one by one here, with the charge in the place of
 * an attack.
 */
using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The bomber, and what is left of it.</summary>
public static class Goblins
{
    /// <summary>The bone at the burning end of the bomb's fuse.</summary>
    public const string Fuse = "Fuse";

    private const string Bomb = "Bomb";

    /// <summary>
    /// A fixed colour, so the bomb and its shard stay iron whatever look the goblin wears.
    /// </summary>
    private static readonly Paint CastIron = ((Paint)0x3A3850).Shining;

    /// <summary>Its head, a boot and a shard of the bomb.</summary>
    public static Shape[] Debris =>
        [
            Face.Scaled(0.9f),
            (
                Limb(Hide, V(0, 0.45f, 0), V(0, 0.1f, 0), 0.09f, 0.08f)
                + Block(Trim, 0.26f, 0.2f, 0.44f).At(0, 0.1f, 0.08f)
            ).Turned(0, 0, 50),
            Ball(CastIron, 0.45f, 8)
                .Where(face => face.Centre.Y + face.Centre.X < -0.2f)
                .TwoSided()
                .Jittered(0.05f)
                .Grounded(),
        ];

    public static Model Bomber
    {
        get
        {
            // The arms turn by 188 degrees, straight up and a little beyond, to reach the bomb
            // behind the head. The bomb does not hang from the hands, so arm length and angle have
            // to be matched to its place by eye.
            var body = Biped.Imp with
            {
                Stoop = 14,
                Arms = 0.8f,
                Girth = 0.24f,
                Guard = Pose.Rest.TurnBoth(ArmR, -188, 0, 24).TurnBoth(ForearmR, 0, 0, -14),
            };
            // The ring of six spikes is turned by 30 degrees, half of its 60 degree step, which
            // keeps the front free for the skull. The upper three, turned by 60, leave it free
            // too. The curve of the fuse ends at (0.2, 1, -0.2), where the Fuse bone is attached.
            var bomb =
                Ball(CastIron, 0.62f, 8).FadedUp(CastIron.Lighter(0.18f))
                // The band's lip, the cap's floor and the back of the skull are inside the bomb.
                + Lathe(Trim, 8, (0.635f, -0.08f), (0.635f, 0.08f))
                + Cylinder(Bronze, 0.17f, 0.16f, 6).Where(face => face.Normal.Y > -0.5f).Up(0.56f)
                + Curve(Straw, V(0, 0.7f, 0), V(0, 1, 0), V(0.2f, 1, -0.2f), 0.045f, 0.04f, 3, 3)
                + Skull(Ivory, Aura)
                    .Where(face => face.Normal.Z > -0.3f)
                    .Scaled(0.6f, 0.6f, 0.3f)
                    .Turned(-28)
                    .At(0, 0.08f, 0.62f)
                + Spike(Steel, V(0, 0, 0.58f), V(0, 0, 0.9f), 0.11f, 3).Around(6).Turned(0, 30).FromRank(3)
                + Spike(Aura, V(0, 0.4f, 0.4f), V(0, 0.64f, 0.62f), 0.1f, 3).Around(3).Turned(0, 60).FromRank(5);
            // ArmSwing is 0 to keep the hands at the bomb while the legs run. The added cycle has
            // the same 11 frames as the run, so the two loop together; in it the spark pulses
            // three times between 0.7 and 1.3 of its size.
            var charge =
                body.Walk(Gait.Run with { Frames = 11, Lean = -8, ArmSwing = 0, Sway = 7 })
                + Cycle(
                    11,
                    t => Pose.Rest.Turn(Bomb, 0, 0, 7 * Wave(t)).Scale(Fuse, 1 + 0.3f * Wave(3 * t)).Turn(Jaw, 14)
                );
            // Walk and Charging play the same motion. On death the spark goes out and the bomb
            // slips aside by the first frame, while the body takes 12 to fall.
            return body.Body(torso: Trim, arms: Hide, hands: Hide, legs: Hide, feet: DarkLeather)
                .On(Head, Face.At(0, -0.08f, 0.2f))
                .On(Hips, Wardrobe.Tatters(Trim, 0.25f, 0.2f))
                .Joint(Bomb, Chest, V(0, 1.3f, -0.52f), bomb)
                .Joint(
                    Fuse,
                    Bomb,
                    V(0.2f, 1, -0.2f),
                    Gem(Candlelight, 0.12f),
                    Blade(Ember, 0.1f, Star(5, 0.26f, 0.1f)).Turned(-45)
                )
                .Clip("Walk", charge)
                .Clip("Charging", charge)
                .Clip("Idle", body.Idle)
                .Clip(
                    "Die",
                    body.FallForward(12) + Keys((0, Pose.Rest), (1, Pose.Rest.Hide(Fuse).Move(Bomb, 0.4f, 0.3f, 0.2f)))
                )
                .Droppable(body);
        }
    }

    /// <summary>
    /// Modelled around its own origin, so that Debris can scale it and Bomber can shift it onto the
    /// head. The eyes differ in size, 0.12 and 0.095, and are therefore placed one by one and not
    /// mirrored.
    /// </summary>
    private static Shape Face =>
        Egg(Hide, 0.37f, 0.3f, 0.32f).Up(0.3f)
        + Bead(Aura, 0.12f).At(0.14f, 0.39f, 0.24f)
        + Bead(Aura, 0.095f).At(-0.14f, 0.38f, 0.25f)
        + Horn(Hide.Darker(0.15f), V(0, 0.29f, 0.25f), V(0, 0.33f, 0.5f), V(0, 0.2f, 0.62f), 0.08f, 4)
        + Egg(Maw, 0.22f, 0.09f, 0.1f, 5).Where(face => face.Centre.Z > -0.02f).At(0, 0.15f, 0.23f)
        + Teeth(4, 0.28f, -0.09f).At(0, 0.2f, 0.33f)
        + Ear(Hide, Flesh.Darker(0.2f), 0.72f).Turned(-20, 10, -74).At(0.3f, 0.33f, 0).Mirrored();

    // A staring eye of few faces, which is all that an eye this small shows.
    private static Shape Bead(Paint white, float radius) =>
        Ball(white, radius, 5) + Gem(Ink, radius * 0.55f).Scaled(1, 1, 0.5f).At(0, radius * 0.15f, radius * 0.85f);
}
