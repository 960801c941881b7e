/*
 * Builds the last boss as two models: Colossus, a jointed figure with its clips, and Meteor, a
 * single studded ball on the root bone. Body sets the proportions and the guard pose. Figure hangs
 * slabs, shards and two extra joints, Wheel and Core, on the rig that Body gives, and Colossus
 * adds the clips to it, taking the longest chain of poses from Death. Poses reach the two joints
 * by name, so Figure has to create them under the same constants. BossMonsters mounts Meteor next
 * to the standing figure and hides it at first.
 */
using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The last boss: slabs of black stone that a fire holds together, under a turning wheel of shards.</summary>
public static class Guardians
{
    /// <summary>
    /// Figure makes this joint on the chest, so it follows the trunk, while poses scale it and
    /// Colossus keeps it turning.
    /// </summary>
    private const string Wheel = "Wheel";
    /// <summary>
    /// The ball in the chest, a joint of its own so that Death can swell it to 2.6 times its size
    /// without touching the slabs.
    /// </summary>
    private const string Core = "Core";
    /// <summary>
    /// Also sets the wheel's step of turn: 360 / 9 = 40 degrees brings each spoke to the place of
    /// the next. The ring has twice as many sides, 18, so it fits the same step.
    /// </summary>
    private const int Shards = 9;

    /// <summary>
    /// Its Guard is where Transform ends and where Jump and Death begin, so a change to the stance
    /// moves the ends of those clips too.
    /// </summary>
    private static readonly Biped Body = Biped.Brute with
    {
        Legs = 0.72f,
        Trunk = 0.92f,
        Shoulders = 0.8f,
        Arms = 1,
        Girth = 0.5f,
        Stoop = 10,
        Guard = Stances.Loose.TurnBoth(ArmR, 4, 0, 26).TurnBoth(ForearmR, -58),
    };

    /// <summary>Its clips tell the boss of its footsteps, that it stands, and that it has left the ground.</summary>
    public static Model Colossus
    {
        get
        {
            // Shared by Transform, which opens with it at 0.7 of its size, and by Jump, which
            // passes through it at frame 12 to gather for the leap.
            var curled = Body.Crouch(1)
                .Turn(Chest, 55)
                .TurnBoth(ArmR, -60, -35)
                .TurnBoth(ForearmR, -70)
                .Scale(Wheel, 0.1f);
            // Starts from Pose.Rest and not from the guard, so it owes nothing to the stoop of the
            // stance. Transform holds it from frame 26 to 33.
            var risen = Pose
                .Rest.Turn(Chest, -18)
                .Turn(Jaw, 25)
                .TurnBoth(ArmR, 0, 0, 100)
                .TurnBoth(ForearmR, -50)
                .Scale(Wheel, 1.3f);
            // Jump holds this from frame 16 to its last key at 30, so the clip ends in the air
            // with no landing.
            var soaring = Pose.Rest.Squash(Root, 1.15f).TurnBoth(ArmR, 0, 0, 165).Turn(Head, -25);
            // The footsteps sent below, at frames 11 and 33, are a quarter and three quarters of
            // these 44 frames. They are plain numbers, so a new length needs new ones.
            var walk = Golems.Tread(
                Body,
                Gait.Stomp with
                {
                    Frames = 44,
                    Swing = 16,
                    Sway = 4,
                    ArmSwing = 16,
                    Bounce = 0.06f,
                }
            );
            // Event frames sit just after or before a key: Airborne at 13 follows the crouch at
            // 12, and Transformed at 40 comes four frames before the guard is reached. Reanimated
            // then adds the wheel's turn in whole steps, so that a cycle ends with the wheel
            // looking as it began: a motion of 96 frames gives 96 / 24 = 4 steps, or 160 degrees.
            return Figure
                .Lumbering(Body, walk.Sending(11, "FootStep").Sending(33, "FootStep", 1), 15, 15)
                .Clip("Slam", Body.Smash(32, 18))
                .Clip(
                    "Transform",
                    Keys(
                            (0, curled.Scale(Root, 0.7f)),
                            (12, curled),
                            (26, risen, Arrival.Springy),
                            (33, risen),
                            (44, Body.Guard)
                        )
                        .Sending(40, "Transformed")
                )
                .Clip("Howl", Body.Howl(96) + Cycle(96, t => Pose.Rest.Scale(Wheel, 1 + 0.4f * Wave(t / 2))))
                .Clip("Jump", Keys((0, Body.Guard), (12, curled), (16, soaring), (30, soaring)).Sending(13, "Airborne"))
                .Clip("Die", Death)
                .Reanimated(motion =>
                    motion
                    + Cycle(1, t => Pose.Rest.Turn(Wheel, 0, 0, 360f / Shards * t * MathF.Ceiling(motion.Frames / 24)))
                );
        }
    }

    /// <summary>The guardian as it falls: a ball about its own origin, one unit in radius.</summary>
    public static Model Meteor =>
        new Model().On(
            Root,
            Ball(Ember, 0.9f, 8),
            Group(
                Rock(Ink, 0.8f)
                    .Faces.Select(
                        (face, i) =>
                            (
                                Rock(0x443A48, 0.36f, i).Scaled(0.85f, 0.6f, 0.85f)
                                + (i % 3 == 0 ? Cone(Crimson, 0.18f, 0.5f, 4) : Shape.Empty)
                            )
                                .Up(0.82f)
                                .Aimed(face.Centre)
                    )
            )
        );

    // It kneels; then the swelling fire lifts it and forces it apart. The boss bursts at the clip's end.
    private static Motion Death
    {
        get
        {
            // Held from frame 12 to 22, a pause before the body comes apart.
            var kneeling = Body.Crouch(1).Turn(Chest, 30).Turn(Head, 25).TurnBoth(ArmR, -30, 0, 10).Scale(Wheel, 0.7f);
            // Moves, not only turns, draw the parts off their parents and open gaps between the
            // slabs. The arms go outward, so each needs its own sign of x; the hands share one
            // offset along y.
            var sundered = Pose
                .Rest.Move(Root, 0, 0.5f, 0)
                .Turn(Chest, -22)
                .Move(Chest, 0, 0.25f, 0)
                .Move(Head, 0, 0.4f, 0)
                .Turn(Jaw, 35)
                .TurnBoth(ArmR, 0, 0, 95)
                .Move(ArmR, 0.35f, 0.1f, 0)
                .Move(ArmL, -0.35f, 0.1f, 0)
                .Move(HandR, 0, -0.3f, 0)
                .Move(HandL, 0, -0.3f, 0)
                .TurnBoth(ThighR, 0, 0, 25)
                .Scale(Wheel, 1.6f)
                .Scale(Core, 2.6f);
            // Four fifths of the last pose is reached by frame 46, and the remaining fifth is
            // spread over 14 slower frames. The sway of the hips has the factor 4 * t, which is 0
            // at the start and 2 at t = 0.5, so it builds up with the fire. Both motions run for
            // 60 frames.
            return Keys(
                    (0, Body.Guard),
                    (12, kneeling, Arrival.Hard),
                    (22, kneeling),
                    (46, sundered * 0.8f),
                    (60, sundered)
                ) + Cycle(60, t => Pose.Rest.Turn(Hips, 0, 0, 4 * t * Wave(15 * t)));
        }
    }

    /// <summary>
    /// Parts are hung bone by bone, with OnBoth or Mirrored for the paired ones. The head is
    /// enlarged and moved only in the standing pose at the end, so its measures above are those
    /// before the factor of 1.25.
    /// </summary>
    private static Model Figure =>
        Body
            .Rig.On(
                Hips,
                Slab(0.72f, 0.3f, 0.55f),
                Blade(Trim, 0.14f, Symmetric((0, 0.1f), (0.19f, 0.05f), (0.14f, -0.3f), (0, -0.5f)))
                    .Turned(-16)
                    .At(0, 0, 0.36f)
                    .Around(5)
            )
            .On(
                Chest,
                Lathe(Aura, 6, (0.24f, 0.1f), (0.48f, 0.7f), (0, 0.9f)).Scaled(1, 1, 0.7f),
                Slab(0.62f, 0.16f, 0.54f).Up(0.28f),
                Slab(0.5f, 0.5f, 0.74f).Turned(0, 10, -10).At(0.36f, 0.68f, 0).Mirrored(),
                Slab(0.8f, 0.65f, 0.3f).At(0, 0.66f, -0.36f),
                Ring(Gold, 0.23f, 0.055f).Turned(90).At(0, 0.58f, 0.42f),
                Spines(Trim, 3, V(0, 0.25f, -0.4f), V(0, 0.95f, -0.45f), V(0, 0.15f, -0.45f), 0.14f)
            )
            .Joint(Core, Chest, V(0, 0.58f, 0.34f), Ball(Aura.Lighter(0.4f), 0.2f).Mottled(0.25f))
            .Joint(
                Wheel,
                Chest,
                V(0, 1.12f, -0.55f),
                (
                    Ring(Aura, 0.66f, 0.05f, Shards * 2)
                    + (
                        Shard(0.13f, 0.55f).Turned(90).At(0, 0, 0.68f)
                        + Gem(Aura, 0.08f).At(0, 0, 1.1f).Turned(0, 20).FromRank(2)
                    ).Around(Shards)
                ).Turned(90)
            )
            .On(
                Head,
                Slab(0.46f, 0.42f, 0.46f).Up(0.3f),
                Box(Aura, 0.3f, 0.2f, 0.3f).At(0, 0.08f, 0.05f),
                Glare(Aura.Lighter(0.4f), 0.115f, 0.075f).At(0, 0.3f, 0.25f),
                Scowl(Gold, 0.125f).At(0, 0.41f, 0.24f),
                Shard(0.09f, 0.4f).At(0, 0.42f, 0.14f),
                Curve(Ivory.Shining, V(0.2f, 0.38f, 0), V(0.68f, 0.4f, 0.05f), V(0.45f, 0.92f, 0.15f), 0.12f, 0)
                    .Shaded(0.25f)
                    .Mirrored()
            )
            .On(Jaw, Slab(0.46f, 0.14f, 0.42f).At(0, -0.16f, 0.08f), Teeth(4, 0.34f, 0.14f).At(0, -0.1f, 0.28f))
            .OnBoth(
                ArmR,
                Slab(0.58f, 0.38f, 0.66f).Turned(0, 0, -32).At(0.1f, 0.14f, 0),
                Box(Gold, 0.08f, 0.42f, 0.7f).Turned(0, 0, -32).At(0.28f, 0.03f, 0),
                Shard(0.12f, 0.55f).Turned(0, 0, -38).Row(2, V(0, 0, 0.3f)).At(0.15f, 0.26f, 0),
                Shard(0.14f, 0.8f).Turned(0, 0, -65).At(0.25f, 0.15f, 0).FromRank(3),
                Rod(Aura, Vector3.Zero, V(0, -0.55f, 0), 0.1f),
                Rock(Hide, 0.2f, 2).Up(-0.27f)
            )
            .OnBoth(
                ForearmR,
                Gem(Aura, 0.18f),
                Slab(0.46f, 0.42f, 0.46f).Tapered(0.75f).Up(-0.26f),
                Band(Aura, 0.27f, 0.06f, 6).Up(-0.48f),
                Shard(0.1f, 0.45f).Turned(-50, 0, -40).At(0.12f, -0.25f, -0.1f)
            )
            .OnBoth(
                HandR,
                Slab(0.52f, 0.4f, 0.52f).Up(-0.16f),
                Claws(Trim.Lighter(0.2f), V(0, -0.26f, 0.08f), 0.15f).At(0, -0.33f, 0.1f)
            )
            .OnBoth(ThighR, Slab(0.34f, 0.34f, 0.38f).At(0.04f, -0.17f, 0))
            .OnBoth(
                ShinR,
                Gem(Aura, 0.17f).At(0.04f, 0, 0.08f),
                Slab(0.48f, 0.33f, 0.58f).Tapered(0.7f).At(0.06f, -0.2f, 0.05f),
                Claws(Trim, V(0, -0.04f, 0.2f), 0.13f).At(0.06f, -0.29f, 0.3f)
            )
            .Standing(Pose.Rest.Move(Head, 0, 0.02f, 0.14f).Scale(Head, 1.25f));

    /// <summary>
    /// Jitter comes before paint, so the test for the pale top sees the shifted faces; 0.4 takes in
    /// faces up to about 66 degrees from level. Callers turn the slab afterwards, and the pale side
    /// turns with it.
    /// </summary>
    private static Shape Slab(float width, float height, float depth) =>
        Block(Hide, width, height, depth, 0.08f)
            .Jittered(0.018f)
            .Painted(Hide.Lighter(0.22f), face => face.Normal.Y > 0.4f)
            .Mottled(0.14f);

    /// <summary>
    /// Four-sided, widest at 35% of its height. Shard(0.14f, 0.8f) is 0.098 in radius at the base,
    /// 0.14 at height 0.28, and a point at 0.8.
    /// </summary>
    private static Shape Shard(float radius, float height) =>
        Lathe(Hide, 4, (radius * 0.7f, 0), (radius, height * 0.35f), (0, height)).FadedUp(Trim.Glowing);
}
