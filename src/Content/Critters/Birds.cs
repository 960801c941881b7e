/*
 * Models walking birds out of simple shapes hung on bones, with named clips to move them. Hen and
 * Crow come from Pecker, which takes their colours and the rake of the tail and supplies idle,
 * walk and eat. Penguin has a body and clips of its own, with a slide instead of eating, and
 * shares only Beak and Foot. Forward is +Z, and each read of a bird builds a new model.
 */
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The birds that go on foot.</summary>
public static class Birds
{
    private static readonly Paint Horny = 0xF5A623;

    public static Model Hen =>
        Pecker(Linen.Shining, 0xE2B77E, Horny, tail: 50)
            .On(
                Head,
                Anatomy.Spines(Crimson, 3, V(0, 0.14f, 0.2f), V(0, 0.16f, -0.2f), V(0, 0.3f, -0.04f), 0.11f),
                Egg(Crimson, 0.06f, 0.11f, 0.07f, 4).At(0, -0.17f, 0.2f)
            );

    /// <summary>
    /// At 96 degrees the tail lies just below level, where the hen's 50 stands up. The standing
    /// pose makes the body narrower, lower and longer.
    /// </summary>
    public static Model Crow =>
        Pecker(0x37344E, 0x4A4A78, Granite, tail: 96).Standing(Pose.Rest.Scale(Hips, 0.85f, 0.9f, 1.1f));

    public static Model Penguin
    {
        get
        {
            Paint coat = 0x2E3450;
            var flipper = Egg(coat, 0.06f, 0.38f, 0.16f, 5).Up(-0.3f);
            // Tips the body 84 degrees forward. The head hangs on the hips and turns back by 62,
            // which leaves it 22 degrees down, looking ahead. Both slide clips use this pose: one
            // rocks around it and the other starts from it, so they join without a jump.
            var prone = Pose.Rest.Turn(Hips, 84).Move(Hips, 0, 0.22f, -0.45f).Turn(Head, -62).TurnBoth(WingR, 0, 0, 55);
            var waddle = Cycle(
                12,
                t =>
                    Pose.Rest.Turn(Hips, 4, 10 * Wave(t), 13 * Wave(t))
                        .TurnBoth(WingR, 0, 0, 38)
                        .Turn(ThighR, 24 * Wave(t))
                        .Turn(ThighL, -24 * Wave(t))
            );
            // The Painted test whitens the faces whose centre lies ahead of z 0.05, which makes
            // the belly. Hips at 0.16 and feet 0.13 below them put the soles about 0.03 above the
            // ground, so change the two together.
            return new Model()
                .Joint(
                    Hips,
                    Root,
                    V(0, 0.16f, 0),
                    Egg(coat, 0.46f, 0.62f, 0.44f, 8).Painted(Linen.Shining, face => face.Centre.Z > 0.05f).Up(0.5f),
                    Spike(coat, V(0, 0.15f, -0.25f), V(0, -0.08f, -0.62f), 0.16f)
                )
                .Joint(
                    Head,
                    Hips,
                    V(0, 1.12f, 0.03f),
                    Ball(coat, 0.32f),
                    Beak(Horny, 0.26f),
                    Anatomy.Eyeball(Linen, 0.09f).Turned(0, 25).At(0.15f, 0.08f, 0.22f).Mirrored(),
                    Gem(Gold, 0.13f).At(0.23f, -0.12f, 0.06f).Mirrored()
                )
                .Joints(WingR, Hips, V(0.4f, 0.85f, 0), flipper)
                .Joints(ThighR, Hips, V(0.2f, 0, 0), Foot(Horny).Up(-0.13f))
                .Clip(
                    "idle",
                    Cycle(36, t => Pose.Rest.Turn(Head, 0, 28 * Wave(t)).TurnBoth(WingR, 0, 0, 20 + 9 * Wave(3 * t)))
                )
                .Clip("walk", waddle)
                .Clip(
                    "slide",
                    Cycle(
                        14,
                        t =>
                            prone
                            + Pose.Rest.Turn(Root, 0, 0, 6 * Wave(t))
                                .Turn(ThighR, 30 * Wave(t))
                                .Turn(ThighL, -30 * Wave(t))
                    )
                )
                .Clip(
                    "end_slide",
                    Keys((0, prone), (6, Pose.Rest.Move(Hips, 0, 0.2f, 0).TurnBoth(WingR, 0, 0, 80)), (10, Pose.Rest))
                );
        }
    }

    /// <summary>
    /// The spike starts 0.05 behind the given distance, to bury its base in the head. For the
    /// penguin's 0.26 it runs from 0.21 to 0.54, in a head of radius 0.32.
    /// </summary>
    private static Shape Beak(Paint paint, float from) =>
        Spike(paint, V(0, 0, from - 0.05f), V(0, -0.05f, from + 0.28f), 0.11f);

    /// <summary>
    /// The outline is drawn upright and turned by 90 degrees to lie flat, with its long end
    /// forward.
    /// </summary>
    private static Shape Foot(Paint paint) =>
        Blade(paint, 0.08f, Symmetric((0, -0.08f), (0.15f, 0.26f), (0, 0.34f))).Turned(90);

    // The tail is raked back from upright by this many degrees.
    private static Model Pecker(Paint plumage, Paint wings, Paint horn, float tail)
    {
        // The head moves at twice the rate of the legs, and so bobs once for each step.
        var strut = Cycle(
            10,
            t =>
                Pose.Rest.Turn(ThighR, 38 * Wave(t))
                    .Turn(ThighL, -38 * Wave(t))
                    .Turn(Hips, 6, 0, 5 * Wave(t))
                    .Move(Head, 0, 0, 0.09f * Wave(2 * t))
        );
        // The thighs hang on the hips, so they turn back by the same 48 degrees and the legs stay
        // upright while the body bends.
        var peck = Cycle(
            10,
            t =>
                Pose.Rest.Turn(Hips, 48)
                    .TurnBoth(ThighR, -48)
                    .Turn(Head, 22 + 20 * Wave(t))
                    .Move(Head, 0, 0, 0.08f + 0.1f * Wave(t))
        );
        var quills = Ornaments
            .Fan(Ornaments.Frond(wings).Scaled(0.9f, 0.75f, 1), 3, 56)
            .Turned(-tail)
            .At(0, 0.2f, -0.3f);
        // The legs follow the penguin's sum: 0.52 - 0.1 - 0.39 leaves the feet about 0.03 above
        // the ground. In the idle clip the clamp makes the head hold and then snap round: a Wave
        // of 0.5 gives 1.5, cut to 1, and so the full 38 degrees.
        return new Model()
            .Joint(
                Hips,
                Root,
                V(0, 0.52f, 0),
                Egg(plumage, 0.4f, 0.38f, 0.52f).Shaded(0.2f).Up(0.16f),
                quills,
                Limb(plumage, V(0, 0.25f, 0.24f), V(0, 0.62f, 0.36f), 0.24f, 0.17f)
            )
            .Joint(
                Head,
                Hips,
                V(0, 0.72f, 0.4f),
                Ball(plumage, 0.24f, 6),
                Beak(horn, 0.2f),
                (Gem(Straw, 0.075f) + Gem(Ink, 0.06f).At(0.025f, 0, 0.015f)).At(0.17f, 0.06f, 0.1f).Mirrored()
            )
            .Joints(WingR, Hips, V(0.35f, 0.32f, 0.1f), Egg(wings, 0.1f, 0.22f, 0.36f, 5).At(0.02f, -0.12f, -0.14f))
            .Joints(
                ThighR,
                Hips,
                V(0.16f, -0.1f, 0),
                Rod(horn, V(0, 0, 0), V(0, -0.4f, 0), 0.045f, 3),
                Foot(horn).Scaled(0.8f).Up(-0.39f)
            )
            .Clip(
                "idle",
                Cycle(
                    30,
                    t =>
                        Pose.Rest.Turn(Head, 0, 38 * Math.Clamp(3 * Wave(t), -1, 1))
                            .TurnBoth(WingR, 0, 0, 8 + 8 * Wave(2 * t))
                )
            )
            .Clip("walk", strut)
            .Clip("eat", peck);
    }
}
