/*
 * Builds the four golem models and holds the helpers they share. Each getter adjusts Biped.Brute,
 * dresses the bones of its Rig with shapes, and passes model and body to Lumbering, which adds the
 * walk, the rests and two attacks; the golem's own clips come after. Lumbering is public because
 * the stone and wood monsters of Elementals use it too, so a change there reaches six models. The
 * frame numbers given to the blows, casts and falls are the moments at which they land, and the
 * summaries quote some of them. Every read of a getter builds its model afresh.
 */
using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The four golems. The rules pace a golem's walk and listen for its feet, so it has no stride.</summary>
public static class Golems
{
    /// <summary>
    /// Joint of the circling bricks in Sand. The clips find it by this name, so joint and poses
    /// must use the same constant.
    /// </summary>
    private const string Whirl = "Whirl";
    /// <summary>
    /// Joint of the sand heap in Sand. It is part of the model from the start, so each clip has to
    /// hide it until the golem dies.
    /// </summary>
    private const string Dune = "Dune";

    /// <summary>
    /// A giant of hewn stone: a wedge of a chest under two mossy boulders of shoulders, a small head sunk between them
    /// with a burning brow, long arms whose fists hang near the ground, short pillars of legs, and a rune glowing in a dark
    /// seam of its chest. The slam lands at frame 25, and the body at frame 30.
    /// </summary>
    public static Model Boulder
    {
        get
        {
            // The guard starts from Pose.Rest, not from Stances.Loose as with the other three
            // golems. The arms are longer than trunk or legs, 1.08 against 1.0 and 0.6, which lets
            // the fists hang low.
            var body = Biped.Brute with
            {
                Legs = 0.6f,
                Trunk = 1.0f,
                Shoulders = 0.78f,
                Arms = 1.08f,
                Limbs = 0.2f,
                Girth = 0.36f,
                Stoop = 14,
                Guard = Pose.Rest.TurnBoth(ArmR, -10, 0, 13).TurnBoth(ForearmR, -20).TurnBoth(HandR, 0, 0, -8),
            };
            // A shade darker than anything round it, for the recess behind the rune and the slot
            // behind the eyes, so that the glowing Aura stands out.
            var seam = Hide.Darker(0.6f);
            // Marks hips, thighs and feet as lying deeper than the lighter stone plates.
            var joints = Hide.Darker(0.4f);
            // Three thin spikes from one point, (0, 0.04), with a star over the place where they
            // meet.
            var rune =
                Spike(Aura, V(0, 0.04f, 0), V(0.2f, -0.2f, 0), 0.04f, 3)
                + Spike(Aura, V(0, 0.04f, 0), V(-0.2f, -0.2f, 0), 0.04f, 3)
                + Spike(Aura, V(0, 0.04f, 0), V(0, 0.3f, 0), 0.04f, 3)
                + Blade(Aura, 0.06f, Star(4, 0.15f, 0.06f));
            // Only the stone goes through Mossy; the recess and the rune are added afterwards and
            // stay free of moss. The rune sits at z 0.48 because the recess, 0.08 deep round z
            // 0.43, comes forward to 0.47: any further back and it would sink in. The turn of 30
            // degrees is half of one of the six sides.
            var chest =
                Mossy(
                    Lathe(Hide, 6, (0, -0.05f), (0.38f, 0.05f), (0.55f, 0.4f), (0.8f, 0.8f), (0.55f, 1.04f), (0, 1.1f))
                        .Turned(0, 30)
                        .Scaled(1, 1, 0.92f)
                        .Jittered(0.05f, 1)
                        .Mottled(0.1f),
                    0.85f
                )
                + Box(seam, 0.42f, 0.44f, 0.08f).Tapered(1.35f).At(0, 0.42f, 0.43f)
                + rune.Scaled(1.1f).At(0, 0.42f, 0.48f);
            // A lower reach than the chest's, 0.7 against 0.85, so moss covers more of the
            // shoulders. It is scaled before Mossy looks at the faces, so the moss follows the
            // final slopes.
            var shoulder = Mossy(Rock(Hide.Lighter(0.12f), 0.4f, 3).Scaled(1.1f, 0.85f, 0.9f), 0.7f);
            // The second piece is a lighter ridge of knuckles at the front. Both are one shape, so
            // the hand can move them together.
            var fist =
                Rock(Hide.Lighter(0.2f), 0.42f, 7).Scaled(1, 0.9f, 1.05f)
                + Box(Hide.Lighter(0.32f), 0.46f, 0.16f, 0.2f).Jittered(0.03f, 10).At(0, 0.08f, 0.24f);
            // Standing pushes the head 0.36 forward. Its block is 0.46 deep, so the face comes
            // from 0.23 to 0.59 in front of the joint; without this it would be buried in a chest
            // that is still about 0.5 deep near its top. Eyes, brow and crystal hang on the same
            // bone and go along.
            var model = body
                .Rig.On(Hips, Rock(joints, 0.42f, 1).Scaled(1.25f, 0.65f, 0.95f).Up(0.04f))
                .On(
                    Chest,
                    chest,
                    Rock(Hide.Darker(0.15f), 0.36f, 5).Scaled(1.1f, 0.7f, 0.9f).At(0, 0.12f, 0.08f),
                    Spines(
                            Hide.Darker(0.25f),
                            3,
                            V(-0.35f, 0.95f, -0.3f),
                            V(0.35f, 0.95f, -0.3f),
                            V(0, 0.45f, -0.3f),
                            0.16f
                        )
                        .FromRank(2)
                )
                .On(
                    Head,
                    Box(Hide.Lighter(0.05f), 0.5f, 0.44f, 0.46f)
                        .Tapered(0.85f)
                        .Jittered(0.03f, 2)
                        .Mottled()
                        .At(0, 0.12f, 0),
                    Box(seam, 0.52f, 0.13f, 0.3f).At(0, 0.15f, 0.1f),
                    Glare(Aura, 0.12f, 0.09f).At(0, 0.16f, 0.26f),
                    Box(Aura, 0.04f, 0.05f, 0.12f).At(0.26f, 0.16f, 0.16f).Mirrored(),
                    Box(Hide.Darker(0.25f), 0.56f, 0.1f, 0.18f).Turned(-18).Jittered(0.02f, 4).At(0, 0.26f, 0.22f),
                    Crystal(Aura, 0.06f, 0.28f, 4).At(0, 0.3f, 0.02f).FromRank(3)
                )
                .On(
                    Jaw,
                    Box(Hide.Darker(0.2f), 0.38f, 0.14f, 0.26f).At(0, -0.16f, 0.1f),
                    Box(Aura, 0.22f, 0.035f, 0.04f).At(0, -0.12f, 0.23f)
                )
                .OnBoth(
                    ArmR,
                    shoulder.At(0.08f, 0.1f, 0),
                    Rock(Hide.Darker(0.15f), 0.27f, 4).Scaled(1, 1.35f, 1).Up(-0.26f),
                    Crystal(Aura, 0.09f, 0.42f).Turned(0, 0, -25).At(0.22f, 0.4f, 0).FromRank(3)
                )
                .OnBoth(
                    ForearmR,
                    Box(Hide, 0.34f, 0.56f, 0.36f).Tapered(0.7f).Jittered(0.035f, 6).Mottled().Up(-0.28f),
                    Box(Aura, 0.06f, 0.3f, 0.04f).At(0, -0.3f, 0.2f)
                )
                .OnBoth(HandR, fist.At(0, -0.16f, 0.05f))
                .OnBoth(ThighR, Rock(joints, 0.3f, 8).Scaled(1, 1.1f, 1).At(0.03f, -0.14f, 0))
                .OnBoth(
                    ShinR,
                    Box(Hide.Darker(0.2f), 0.36f, 0.3f, 0.4f).Tapered(1.2f).Jittered(0.03f, 9).Mottled().Up(-0.14f),
                    Block(joints, 0.46f, 0.16f, 0.56f, 0.05f).At(0, -0.22f, 0.06f)
                )
                .Standing(Pose.Rest.Move(Head, 0, -0.08f, 0.36f));
            // Attack-2 and Slam are both body.Smash, landing at 22 and 25, and the slam has a
            // second number of its own. Geode repeats 41, 17, 22, 25, 16 and 30, so retime both
            // golems together.
            return model
                .Lumbering(body, Tread(body, Gait.Stomp with { Frames = 41, Sway = 9 }), 17, 22)
                .Clip("Slam", body.Smash(25, 16))
                .Clip("Die", body.FallForward(30));
        }
    }

    /// <summary>A one-eyed geode with a lance for one arm and a mace for the other; timed like <see cref="Boulder"/>.</summary>
    public static Model Geode
    {
        get
        {
            // Trunk, Girth and Limbs are not set and come from Biped.Brute, so a change to that
            // preset shows here sooner than in Boulder, which sets them all.
            var body = Biped.Brute with
            {
                Legs = 0.7f,
                Shoulders = 0.6f,
                Arms = 0.8f,
                Stoop = 8,
                Guard = Stances.Loose.TurnBoth(ArmR, 0, 0, 26).TurnBoth(ForearmR, -55),
            };
            // The back is a fan: for i from 0 to 4 the prisms lean -52, -26, 0, 26 and 52 degrees
            // and are 0.95, 1.15, 1.35, 1.15 and 0.95 high. The four glowing ones lean -51, -17,
            // 17 and 51 and tip further back, 50 against 18, which sets them apart from the first
            // row. Shapes put on a bone twice add up: both forearms get a rock, then the right one
            // the lance and the left a short shaft. Turned(180) points a prism down, along the
            // limb.
            var model = body
                .Rig.On(Hips, Gem(Trim, 0.38f))
                .On(
                    Chest,
                    Lathe(Trim, 5, (0.16f, 0), (0.6f, 0.72f), (0.3f, 0.98f), (0, 1)).Scaled(1, 1, 0.75f).Mottled(0.15f),
                    Gem(Aura, 0.22f).Scaled(1, 1.4f, 0.7f).At(0, 0.58f, 0.33f),
                    Many(5, i => Prism(0.19f, 1.35f - 0.2f * Math.Abs(i - 2)).Turned(-18, 0, 26 * (i - 2)))
                        .At(0, 0.55f, -0.3f),
                    Many(4, i => Prism(0.12f, 0.95f).Painted(Aura).Turned(-50, 0, 34 * i - 51))
                        .At(0, 0.5f, -0.3f)
                        .FromRank(3)
                )
                .On(
                    Head,
                    Lathe(Hide.Shining, 5, (0, -0.1f), (0.29f, 0.16f), (0.24f, 0.42f), (0, 0.7f)).Mottled(0.2f),
                    (Gem(Ink, 0.2f) + Gem(Aura, 0.13f).At(0, 0, 0.11f)).Scaled(1.2f, 0.8f, 0.5f).At(0, 0.26f, 0.23f)
                )
                .OnBoth(
                    ArmR,
                    Rock(Trim, 0.25f, 2),
                    Prism(0.13f, 0.55f).Turned(0, 0, -55),
                    Prism(0.13f, 0.45f).Turned(180),
                    Prism(0.1f, 0.5f).Turned(30, 0, -20).FromRank(2)
                )
                .OnBoth(ForearmR, Rock(Trim, 0.2f, 3))
                .On(ForearmR, Prism(0.21f, 1.1f).Turned(180))
                .On(ForearmL, Prism(0.15f, 0.45f).Turned(180))
                .On(
                    HandL,
                    Rock(Trim, 0.26f, 4),
                    Prism(0.12f, 0.5f).Turned(110).Around(5),
                    Prism(0.13f, 0.5f).Turned(180)
                )
                .OnBoth(ThighR, Prism(0.17f, 0.5f).Turned(180))
                .OnBoth(
                    ShinR,
                    Lathe(Trim, 5, (0.27f, -0.35f), (0.14f, 0), (0, 0.08f)).Mottled(),
                    Prism(0.08f, 0.35f).Turned(35).At(0, -0.15f, 0.08f)
                );
            // Limp = 0 takes the limp out of the jerky gait, and Frames = 41 gives the walk the
            // length of Boulder's.
            return model
                .Lumbering(
                    body,
                    Tread(body, Gait.Jerky with { Frames = 41, Swing = 19, Bounce = 0.04f, Limp = 0 }),
                    17,
                    22
                )
                .Clip("Slam", body.Smash(25, 16))
                .Clip("Die", body.FallBack(30));
        }
    }

    /// <summary>A gaunt, bearded king of the glacier. The blast goes off at frame 20.</summary>
    public static Model Ice
    {
        get
        {
            // The legs are the longest of the four golems, 0.85, and the arms too, 1.1. The guard
            // is the plain loose stance, from which the casting starts.
            var body = Biped.Brute with
            {
                Legs = 0.85f,
                Trunk = 0.85f,
                Shoulders = 0.58f,
                Arms = 1.1f,
                Girth = 0.36f,
                Stoop = 12,
                Guard = Stances.Loose,
            };
            // Depth follows from width, at 0.85 of it, so a piece 0.42 wide is 0.357 deep. The
            // colour runs from Trim into shining Hide.
            static Shape Floe(float width, float height, float taper) =>
                Box(Trim, width, height, width * 0.85f).Tapered(taper).Jittered(0.04f).FadedUp(Hide.Shining).Mottled();
            // A row centred on x = 0 that hangs down by length. Thickness shrinks as count grows,
            // so neighbours keep their gaps: 5 over 0.5 gives 0.075, 3 over 0.5 gives 0.125. Count
            // must be above zero, since a division by zero makes the thickness infinite.
            static Shape Icicles(int count, float width, float length) =>
                Spines(
                    Hide.Shining,
                    count,
                    V(-width / 2, 0, 0),
                    V(width / 2, 0, 0),
                    V(0, -length, 0.06f),
                    width / count * 0.75f
                );
            // One shape for the back and both shoulders; the back widens it by 1.3.
            var snow = Egg(Linen.Shining, 0.36f, 0.17f, 0.34f, 6).Jittered(0.03f);
            // The beard is a row of icicles painted over in white linen. The shoulder rows are
            // turned by 90 degrees, so they run from front to back along the outer edge instead of
            // across. The crown's crystals are tilted before Around repeats them, so each leans
            // the same way as seen from the middle.
            var model = body
                .Rig.On(Hips, Floe(0.46f, 0.3f, 0.9f), Icicles(3, 0.5f, 0.35f).At(0, 0, 0.2f))
                .On(
                    Chest,
                    Floe(0.42f, 0.8f, 2.1f).Up(0.48f),
                    snow.Scaled(1.3f, 1, 1).At(0, 0.88f, -0.14f),
                    Spines(Trim, 3, V(0, 0.2f, -0.2f), V(0, 0.95f, -0.35f), V(0, 0.25f, -0.55f), 0.17f)
                )
                .On(
                    Head,
                    Floe(0.44f, 0.46f, 1.1f).Up(0.22f),
                    Glare(Aura, 0.11f, 0.07f).At(0, 0.29f, 0.22f),
                    Scowl(Linen.Shining, 0.13f).At(0, 0.4f, 0.22f),
                    Icicles(5, 0.5f, 0.62f).Painted(Linen.Shining).At(0, 0.12f, 0.24f),
                    Crystal(Trim, 0.07f, 0.4f, 4).Turned(14).At(0, 0.4f, 0.17f).Around(5),
                    Crystal(Aura, 0.09f, 0.65f, 4).Up(0.4f).FromRank(2)
                )
                .OnBoth(
                    ArmR,
                    Floe(0.42f, 0.34f, 1.1f).At(0.08f, 0.04f, 0),
                    snow.At(0.08f, 0.24f, 0),
                    Floe(0.2f, 0.5f, 1.2f).Up(-0.32f),
                    Icicles(3, 0.5f, 0.4f).Turned(0, 90).At(0.34f, 0.15f, 0),
                    Crystal(Trim, 0.11f, 0.6f, 4).Turned(0, 0, -25).At(0.15f, 0.25f, 0).FromRank(3)
                )
                .OnBoth(ForearmR, Floe(0.42f, 0.58f, 0.55f).Up(-0.27f))
                .OnBoth(HandR, Claws(Hide.Shining, V(0, -0.42f, 0.1f), 0.14f))
                .OnBoth(ThighR, Floe(0.22f, 0.46f, 1.3f).Up(-0.22f))
                .OnBoth(ShinR, Floe(0.42f, 0.45f, 0.55f).Up(-0.2f))
                .Standing(Pose.Rest.Move(Head, 0, 0, 0.2f));
            // Offsets only, without turns, because they are laid over Crumble, which does the
            // collapsing.
            var shards = Pose
                .Rest.Move(ForearmR, 0.3f, -0.3f, 0)
                .Move(ForearmL, -0.3f, -0.3f, 0)
                .Move(HandR, 0, -0.3f, 0)
                .Move(HandL, 0, -0.3f, 0)
                .Move(Head, 0, 0.4f, 0);
            // The wind-up turns the chest by 30 degrees and the blast throws it to -24, a swing of
            // 54 that ends at frame 20. In the death, the first two keys are both Pose.Rest, so
            // Crumble plays unaltered for four frames; the shards then fly apart until frame 12
            // and stay apart to frame 23.
            return model
                .Lumbering(
                    body,
                    Tread(body, Gait.Stiff with { Frames = 54, Swing = 20, Sway = 4, ArmSwing = 14 }),
                    16,
                    18
                )
                .Clip(
                    "Casting",
                    Moves.Blow(
                        20,
                        body.Guard,
                        body.Crouch(0.7f).Turn(Chest, 30).TurnBoth(ArmR, -70, -50).TurnBoth(ForearmR, -70),
                        Pose.Rest.Turn(Chest, -24).Turn(Head, -12).TurnBoth(ArmR, 0, 0, 115),
                        16
                    )
                )
                .Clip(
                    "Die",
                    body.Crumble(14) + Keys((0, Pose.Rest), (4, Pose.Rest), (12, shards, Arrival.Soft), (23, shards))
                );
        }
    }

    /// <summary>
    /// Stepped sandstone with a block of a head under broken rubble, sand pouring from its shoulders, in a whirl of bricks.
    /// It sinks into a dune.
    /// </summary>
    public static Model Sand
    {
        get
        {
            // Trunk = 0.95 fits the stacked chest below, whose top layer ends at 0.84 + 0.11 =
            // 0.95. Change the two together.
            var body = Biped.Brute with
            {
                Legs = 0.55f,
                Trunk = 0.95f,
                Shoulders = 0.68f,
                Arms = 0.85f,
                Girth = 0.5f,
                Stoop = 4,
                Guard = Stances.Loose.TurnBoth(ForearmR, -60),
            };
            // Three thin strands, 0.75 long, set slantwise from front to back so that they do not
            // form a flat curtain. Each shoulder carries a set.
            var pouring = Spines(
                Hide.Lighter(0.3f),
                3,
                V(-0.2f, 0.05f, 0.1f),
                V(0.25f, 0.05f, -0.1f),
                V(0, -0.75f, 0),
                0.08f
            );
            // The chest's four layers are 0.22 high and 0.22 apart, so they touch without a gap.
            // For i from 0 to 3 they widen from 0.6 to 1.11, grow lighter, and turn by -4 and 4
            // degrees in turn. The bricks hang on Hips and move with the body, but the dune hangs
            // on Root, so it stays on the ground when the hips sink.
            var model = body
                .Rig.On(
                    Hips,
                    Lathe(Hide.Darker(0.1f), 4, (0.78f, -0.25f), (0.5f, 0.12f)).Scaled(1, 1, 0.75f),
                    Box(Trim, 0.26f, 0.45f, 0.06f).Turned(-20).At(0, -0.12f, 0.38f)
                )
                .On(
                    Chest,
                    Many(
                            4,
                            i =>
                                Box(Hide.Darker(0.24f - 0.08f * i), 0.6f + 0.17f * i, 0.22f, 0.54f + 0.09f * i)
                                    .Turned(0, i % 2 * 8 - 4)
                                    .Up(0.18f + 0.22f * i)
                        )
                        .Mottled(),
                    (Blade(Trim, 0.08f, Star(2, 0.16f, 0.34f)) + Gem(Aura, 0.1f)).At(0, 0.62f, 0.39f)
                )
                .On(
                    Head,
                    Block(Hide.Lighter(0.15f), 0.56f, 0.5f, 0.48f, 0.08f).At(0, 0.24f, 0.04f),
                    Box(Trim, 0.66f, 0.12f, 0.2f).Turned(-8).At(0, 0.4f, 0.24f),
                    Glare(Aura, 0.12f, 0.07f).At(0, 0.3f, 0.28f),
                    Box(Hide.Darker(0.3f), 0.3f, 0.07f, 0.05f).At(0, 0.12f, 0.29f),
                    Rock(Hide.Darker(0.12f), 0.17f, 4).Scaled(1.3f, 0.7f, 1).At(0.1f, 0.52f, -0.04f),
                    Rock(Hide.Darker(0.05f), 0.13f, 6).At(-0.14f, 0.52f, 0.06f),
                    Blade(Aura, 0.1f, Star(8, 0.3f, 0.2f)).Up(0.95f).FromRank(3)
                )
                .OnBoth(
                    ArmR,
                    Lathe(Hide, 4, (0, -0.1f), (0.38f, -0.1f), (0.13f, 0.24f)).At(0.06f, 0, 0),
                    pouring.At(0.12f, 0.2f, 0),
                    Limb(Hide.Darker(0.2f), Vector3.Zero, V(0, -0.42f, 0), 0.14f, 0.14f),
                    Crystal(Trim, 0.1f, 0.7f, 4).At(0.06f, 0.1f, -0.1f).FromRank(2)
                )
                .OnBoth(ForearmR, Cylinder(Hide, 0.2f, 0.34f, 6).Up(-0.34f), Band(Trim, 0.22f, 0.1f, 6).Up(-0.2f))
                .OnBoth(HandR, Block(Hide.Lighter(0.1f), 0.42f, 0.38f, 0.42f, 0.07f).Up(-0.08f))
                .OnBoth(ThighR, Box(Hide.Darker(), 0.3f, 0.3f, 0.3f).Up(-0.15f))
                .OnBoth(ShinR, Lathe(Hide, 6, (0.34f, -0.28f), (0.17f, 0)).Mottled())
                .Joint(
                    Whirl,
                    Hips,
                    V(0, 0.05f, 0),
                    Box(Hide.Darker(0.15f), 0.22f, 0.12f, 0.13f).Turned(25, 10, 20).At(0, 0, 1.05f).Around(6)
                )
                .Joint(
                    Dune,
                    Root,
                    Vector3.Zero,
                    Lathe(Hide, 8, (1.15f, 0), (0.55f, 0.28f), (0, 0.42f)).Jittered(0.06f).Mottled()
                );
            // Lowers Hips and not Root, which would take the dune down too. One arm alone is
            // turned, by -150, so it is left reaching up. The bricks vanish here.
            var sunk = Pose.Rest.Move(Hips, 0, -1.15f, 0).Turn(Head, -15, 20, 18).Turn(ArmR, -150, 0, -10).Hide(Whirl);
            // Reanimated stands before Die on purpose: it hides the dune in the clips added so
            // far, and Die must show it, hidden at frame 0, at 0.4 of its size at frame 7 and
            // whole at frame 32. The bricks turn by 360 or 720 degrees, whole turns, so a clip
            // that repeats does so without a jump.
            return model
                .Lumbering(body, Tread(body, Gait.Waddle with { Frames = 54, Swing = 30, Sway = 6 }), 16, 24)
                .Clip(
                    "Summon 2",
                    body.Cast(48)
                        + Cycle(48, t => Pose.Rest.Turn(Whirl, 0, 720 * t).Move(Whirl, 0, 1.7f * Wave(t / 2), 0))
                )
                .Reanimated(motion => motion + Cycle(1, t => Pose.Rest.Turn(Whirl, 0, 360 * t).Hide(Dune)))
                .Clip(
                    "Die",
                    Keys(
                        (0, body.Guard.Hide(Dune)),
                        (7, Pose.Rest.TurnBoth(ArmR, -140, 30).Scale(Dune, 0.4f)),
                        (32, sunk)
                    )
                );
        }
    }

    /// <summary>The walk, the rests and the two blows of anything made of stone or wood.</summary>
    public static Model Lumbering(this Model model, Biped body, Motion walk, int firstBlow, int secondBlow) =>
        model
            .Clip("Walk", walk)
            .Clip("Idle", body.Idle)
            .Clip("AttackWait", body.Ready.Lasting(34))
            .Clip("Attack-1", body.Swipe(firstBlow))
            .Clip("Attack-2", body.Smash(secondBlow));

    /// <summary>
    /// Returns a copy of the walk in which Stride alone differs; poses and length stay. Pass a
    /// golem's walk through here before Lumbering, or it keeps the stride of the gait.
    /// </summary>
    public static Motion Tread(Biped body, Gait gait) => body.Walk(gait) with { Stride = 0 };

    /// <summary>
    /// Paints Trim on faces that look up, and favours those that look back, as z counts against
    /// them. With a reach of 0.72, a level face scores 1 and is painted; one with Y 0.8 and Z 0.6
    /// scores 0.56 and is not, but with Z -0.6 it scores 1.04 and is. Call it once the shape has
    /// its final slopes.
    /// </summary>
    private static Shape Mossy(Shape stone, float reach = 0.72f) =>
        stone.Painted(Trim, face => face.Normal.Y - 0.4f * face.Normal.Z > reach).Mottled();

    /// <summary>
    /// Always comes in shining Hide; a caller who wants it to glow paints it afterwards, as Geode
    /// does with Aura. It grows upwards from its base, so turn it before moving it.
    /// </summary>
    private static Shape Prism(float radius, float height) => Crystal(Hide.Shining, radius, height).Mottled(0.18f);
}
