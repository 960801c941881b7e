/*
 * Builds the models of two walking monsters, one of stone and one of wood. Each getter takes a
 * Biped preset, changes its proportions, hangs shapes on the bones of its Rig and then adds clips
 * to the result. The clips that both have in common come from Golems.Lumbering, which must be
 * given the same body as gave the rig, because it draws the motions from it. The deaths, and the
 * leaping slam, follow from poses local to each getter. Nothing is kept between reads, so a second
 * read does the whole work again.
 */
using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The golems' lesser kin: a boulder and a tree that got up and walked.</summary>
public static class Elementals
{
    /// <summary>A head of stacked slabs split by a glowing seam, and two stone fists. It leaps, and its slam lands at frame 12.</summary>
    public static Model Rocky
    {
        get
        {
            // Sizes not named here, such as Limbs, stay as Biped.Imp has them. The slam starts and
            // ends in this Guard and the death is given it too, so turning an arm here changes
            // those clips as well as the stance.
            var body = Biped.Imp with
            {
                Legs = 0.42f,
                Trunk = 0.5f,
                Shoulders = 0.72f,
                Arms = 0.55f,
                Girth = 0.55f,
                Stoop = 0,
                Guard = Stances.Loose.TurnBoth(ArmR, 0, 0, 35).TurnBoth(ForearmR, -50),
            };
            // Slabs of stone stacked into a head, split by a glowing seam, with loose pebbles kept aloft by it.
            static Shape Slab(Paint stone, float width, float height, float depth, int seed) =>
                Block(stone, width, height, depth, 0.07f).Jittered(0.045f, seed).Mottled(0.12f, seed);
            // Three strips laid end to end, each sharing two corners with the next: (-0.1, 0.5)
            // and (0, 0.54), then (0.06, 0.5) and (0.1, 0.56). Move a shared corner in both
            // strips, or the glowing line breaks there.
            var seam =
                Sheet(Aura, V(-0.34f, 0.78f, 0), V(-0.1f, 0.5f, 0), V(0.0f, 0.54f, 0), V(-0.26f, 0.82f, 0))
                + Sheet(Aura, V(-0.1f, 0.5f, 0), V(0.06f, 0.5f, 0), V(0.1f, 0.56f, 0), V(0.0f, 0.54f, 0))
                + Sheet(Aura, V(0.06f, 0.5f, 0), V(0.3f, 0.2f, 0), V(0.38f, 0.24f, 0), V(0.1f, 0.56f, 0));
            // These hang in the air beside the head, touching nothing, but they are put on the
            // Head bone below and so follow its every turn.
            var pebbles =
                Rock(Trim, 0.14f, 7).At(0.74f, 0.92f, -0.12f)
                + Rock(Hide.Lighter(0.1f), 0.12f, 8).At(-0.7f, 1.02f, 0.04f);
            // Each slab is turned before it is moved, so it tilts in place instead of swinging
            // round the joint. Slabs also take different seeds, which keeps their rough edges from
            // matching. OnBoth is given the right bone and serves the left one too.
            var model = body
                .Rig.On(
                    Head,
                    Rock(Hide, 0.62f, 2).Scaled(1, 0.82f, 0.9f).Jittered(0.04f, 1).Mottled(0.12f).Up(0.3f),
                    Slab(Hide.Lighter(0.15f), 0.86f, 0.22f, 0.8f, 2).Turned(-6, -14, 8).At(0.04f, 0.78f, -0.06f),
                    Slab(Trim, 0.34f, 0.62f, 0.64f, 3).Turned(0, 0, -12).At(0.56f, 0.3f, -0.1f),
                    Slab(Trim, 0.3f, 0.5f, 0.6f, 4).Turned(0, 0, 14).At(-0.56f, 0.36f, -0.08f),
                    Slab(Hide.Darker(0.15f), 0.66f, 0.2f, 0.32f, 5).Turned(10).At(0, 0.56f, 0.36f),
                    seam.Turned(-12).At(0, 0, 0.5f),
                    Glare(Aura, 0.25f, 0.12f).At(0, 0.38f, 0.5f),
                    Scowl(Trim.Darker(), 0.25f).At(0, 0.49f, 0.52f),
                    pebbles,
                    Rock(Trim, 0.13f, 9).At(-0.1f, 1.3f, -0.28f).FromRank(2),
                    Crystal(Aura, 0.12f, 0.55f).Turned(-35, 0, -30).At(0.3f, 0.8f, -0.3f).Mirrored().FromRank(3)
                )
                .On(
                    Jaw,
                    Slab(Hide.Darker(0.2f), 0.9f, 0.28f, 0.78f, 6).At(0, -0.36f, 0.3f),
                    Teeth(4, 0.7f, 0.22f).At(0, -0.24f, 0.66f)
                )
                .OnBoth(ArmR, Rock(Trim, 0.17f, 1).Up(-0.14f))
                .OnBoth(HandR, Slab(Hide, 0.42f, 0.4f, 0.44f, 10).Turned(10, 20, 15))
                .OnBoth(ShinR, Slab(Trim, 0.3f, 0.26f, 0.4f, 11).At(0, -0.04f, 0.06f));
            // Top of the jump, used twice: as a key of the slam, and as half of the blend from
            // which the death falls.
            var leap = Pose.Rest.Move(Root, 0, 1.1f, 0).Squash(Root, 1.15f).TurnBoth(ArmR, 0, 0, 140).Turn(Jaw, 25);
            // Pulls the parts away from each other with unequal offsets for left and right, so the
            // heap does not look mirrored. It leaves Root alone, so the halfway blend with the
            // leap keeps half of its lift, 0.55 of 1.1.
            var split = Pose
                .Rest.Move(Hips, 0, -0.3f, -0.6f)
                .Turn(Chest, -95)
                .Move(Jaw, 0.5f, -0.6f, -0.3f)
                .Move(ArmR, 0.4f, 0, 0)
                .Move(ArmL, -0.5f, 0.3f, 0)
                .Move(ThighR, 0.3f, 0.3f, 0.9f)
                .Move(ThighL, -0.3f, 0.3f, 0.6f)
                .Move(Chest, 0, 0.3f, 0);
            // The landing key starts from Pose.Rest and so drops the leap's lift of 1.1 within
            // three frames, from 9 to 12. The walk comes straight from body.Walk and keeps its
            // stride, unlike the golems' walks, which go through Golems.Tread.
            return model
                .Lumbering(body, body.Walk(Gait.Waddle), 13, 13)
                .Clip(
                    "Slam",
                    Keys(
                        (0, body.Guard),
                        (3, body.Guard.Squash(Root, 0.75f)),
                        (9, leap, Arrival.Soft),
                        (12, Pose.Rest.Squash(Root, 0.6f).TurnBoth(ArmR, 0, 0, 70), Arrival.Hard),
                        (24, body.Guard, Arrival.Springy)
                    )
                )
                .Clip("Die", Moves.Topple(13, body.Guard, Pose.Lerp(leap, split, 0.5f), split));
        }
    }

    /// <summary>A scowling oak, which is felled like one.</summary>
    public static Model Treant
    {
        get
        {
            // Stoop is not set, so the one in Biped.Gaunt holds. The arms are longer than the
            // trunk, 0.95 against 0.62, and the guard lifts and bends them.
            var body = Biped.Gaunt with
            {
                Legs = 0.55f,
                Trunk = 0.62f,
                Shoulders = 0.4f,
                Arms = 0.95f,
                Girth = 0.36f,
                Guard = Stances.Loose.TurnBoth(ArmR, -10, 0, 48).TurnBoth(ForearmR, -55),
            };
            // Flattened to 0.78 of its height. Each clump of the crown is given its own seed, so
            // that no two have the same outline.
            static Shape Foliage(float radius, int seed) => Rock(Trim, radius, seed).Scaled(1, 0.78f, 1).Shaded(0.35f);
            // Put round the bare wood before a clump or a claw is added, so only the wood gets
            // this roughness.
            static Shape Bark(Shape wood) => wood.Jittered(0.025f).Mottled(0.18f);
            // The gems are set 0.46 out, repeated by Around(5) and only then moved back by 0.25.
            // That order centres their ring on the top clump, which also sits at z -0.25; moving
            // them first would change the ring's radius instead.
            var model = body
                .Rig.On(
                    Chest,
                    Bark(Lathe(Hide, 8, (0, -0.12f), (0.44f, -0.1f), (0.33f, 0.25f), (0.37f, 0.7f))).Shaded(),
                    Spines(
                        Trim.Darker(0.15f),
                        4,
                        V(-0.26f, 0.6f, 0.33f),
                        V(0.26f, 0.6f, 0.33f),
                        V(0, -0.5f, 0.1f),
                        0.1f
                    ),
                    Dome(Crimson, 0.16f, 6)
                        .Scaled(1, 0.5f, 1)
                        .Row(2, V(0.05f, 0.16f, 0.08f))
                        .At(0.34f, 0.2f, 0.1f)
                        .FromRank(2)
                )
                .On(
                    Head,
                    Bark(Lathe(Hide.Lighter(0.12f), 8, (0.37f, -0.05f), (0.38f, 0.35f), (0.3f, 0.8f))),
                    Glare(Aura, 0.15f, 0.085f).At(0, 0.36f, 0.34f),
                    Scowl(Trim.Darker(), 0.16f).At(0, 0.48f, 0.35f),
                    Spike(Hide, V(0, 0.26f, 0.3f), V(0, 0.2f, 0.66f), 0.08f),
                    Blade(Ink, 0.08f, Star(5, 0.11f, 0.07f)).Scaled(1.9f, 0.8f, 1).At(0, 0.08f, 0.36f),
                    Horn(Hide, V(0.2f, 0.55f, 0), V(0.6f, 0.65f, 0), V(0.85f, 1.35f, 0.1f), 0.11f, 4).Mirrored(),
                    Foliage(0.56f, 1).At(0, 1.12f, -0.25f),
                    Foliage(0.42f, 2).At(0.52f, 0.9f, -0.18f),
                    Foliage(0.44f, 3).At(-0.52f, 0.94f, -0.2f),
                    Foliage(0.4f, 4).At(0, 0.75f, -0.55f),
                    Gem(Aura, 0.09f).At(0, 1.28f, 0.46f).Around(5).At(0, 0, -0.25f).FromRank(3)
                )
                .OnBoth(ArmR, Bark(Limb(Hide, Vector3.Zero, V(0, -0.48f, 0), 0.14f, 0.1f)))
                .OnBoth(
                    ForearmR,
                    Bark(Limb(Hide, Vector3.Zero, V(0, -0.48f, 0), 0.1f, 0.15f)),
                    Foliage(0.18f, 5).At(0.1f, 0, -0.05f)
                )
                .OnBoth(HandR, Claws(Hide.Lighter(0.2f), V(0, -0.45f, 0.12f), 0.11f))
                .OnBoth(ThighR, Bark(Limb(Hide.Darker(0.2f), Vector3.Zero, V(0, -0.28f, 0), 0.18f, 0.14f)))
                .OnBoth(ShinR, Spike(Hide.Darker(0.2f), Vector3.Zero, V(0, -0.3f, 0.36f), 0.14f).Around(4));
            // Stops at 84 degrees, short of flat, and lifts Root by 0.35 so that the thick trunk
            // lies on the ground and not half in it.
            var felled = Pose.Rest.Turn(Root, 0, 0, 84).Move(Root, 0.4f, 0.35f, 0).TurnBoth(ArmR, 0, 0, 150);
            // The first lean of 12 degrees is about the same axis and to the same side as the
            // final 84, so the tree goes on falling the way it began. Change the sign of both
            // together.
            return model
                .Lumbering(body, body.Walk(Gait.Stiff), 11, 11)
                .Clip("Die", Moves.Topple(22, body.Guard, body.Guard.Turn(Root, 0, 0, 12), felled));
        }
    }
}
