/*
 * Models the frost wyvern. WyvernFigure builds the body, borrowing the fire dragon's wings through
 * WithSails in a wider, shallower cut and with new dyes. Soaring lays ripples of the neck and tail
 * over a wingbeat, and Wyvern mixes it with still poses to make the clips. The fall is a spin, and
 * the death begins from that spin's first pose, so the two clips fit together.
 */
using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

// The frost wyvern: a pale horned serpent, bristling with icicles, that swims through the air on wings of ice.
public static partial class Dragons
{
    private static readonly BoneChain SwanNeck = new(
        "Neck",
        0.22f,
        0.14f,
        V(0, 0.16f, 0.26f),
        V(0, 0.24f, 0.14f),
        V(0, 0.1f, 0.24f)
    );
    /// <summary>
    /// Six straight links of 0.38 make a tail 2.28 long. Its shape in flight comes from the curls
    /// and ripples of the poses.
    /// </summary>
    private static readonly BoneChain Streamer = new("Tail", 0.23f, 0.05f, [.. Enumerable.Repeat(V(0, 0, -0.38f), 6)]);

    /// <summary>It spits at frame 32.</summary>
    public static Model Wyvern
    {
        get
        {
            var cry = SwanNeck.Curled(-25).Turn(Hips, -35).Turn(Head, 5).Turn(Jaw, 38) + Streamer.Curled(80);
            var coil = SwanNeck.Curled(-65).Turn(Hips, -18).Turn(Head, 70) + Streamer.Curled(110);
            // Follows coil in the blow: the neck goes from -65 to 55 while the hips slide 0.25
            // forward, so the whole body lunges with the head.
            var strike = SwanNeck.Curled(55).Turn(Hips, 8).Move(Hips, 0, 0, 0.25f).Turn(Head, -40).Turn(Jaw, 36);
            // Root makes one full turn in 16 frames, and -360 is the same heading as 0, so the
            // loop closes. WingR is turned without its partner, which leaves the wyvern falling
            // lopsided with one wing thrown up.
            var spiral = Cycle(
                16,
                t =>
                    Streamer
                        .Curled(0, 120)
                        .Turn(Root, 0, -360 * t)
                        .Turn(Hips, 25, 0, 35)
                        .Turn(WingR, 0, 30, 60)
                        .Turn(Jaw, 30)
            );
            var curled =
                Streamer.Curled(0, 200)
                + SwanNeck
                    .Curled(70, -60)
                    .Move(Hips, 0, -0.15f, 0)
                    .Turn(Head, -55, -20, 50)
                    .Turn(Jaw, 25)
                    .TurnBoth(WingR, 0, 25, -4)
                    .TurnBoth(WingTipR, 0, 45, 0)
                    .TurnBoth(ThighR, 80);
            // The blow is set Lead frames ahead of 32, the frame of the spit. In the death Root
            // turns to -50 and then to -80, the way the spiral was already spinning, so the body
            // slews round as it lands.
            return WyvernFigure
                .Aloft(
                    Soaring(44, 0.6f),
                    Soaring(32, 1) + Pose.Rest.Turn(Hips, -14).Turn(Head, 14),
                    Moves.Blow(32 - Lead, Pose.Rest, coil, strike, 21),
                    cry
                )
                .Clip("Roar", Soaring(32, 1) + cry)
                .Clip("Fall", spiral)
                .Clip(
                    "Die",
                    Moves.Topple(
                        22,
                        spiral.At(0),
                        cry.Turn(Root, 0, -50).TurnBoth(WingR, 0, 0, 65),
                        curled.Turn(Root, 0, -80)
                    )
                );
        }
    }

    /// <summary>
    /// The effort scales the wingbeat alone; neck and tail ripple at full strength even at 0.6.
    /// Both motions get the same number of frames, so that they loop together.
    /// </summary>
    private static Motion Soaring(int frames, float effort) =>
        Winged.Flap(frames).Map(pose => pose * effort)
        + Cycle(frames, t => Streamer.Rippling(t, 7, 17) + SwanNeck.Rippling(t + 0.4f, 4, 7));

    /// <summary>
    /// The new dyes go just to bones whose names begin with Wing, so renaming those bones would
    /// leave the wings the colour of the body. Seven tenths of a paint's X dye move over to Y and
    /// the sum stays the same: X 1 and Y 0 become 0.3 and 0.7.
    /// </summary>
    private static Model WyvernFigure
    {
        get
        {
            // One four-sided spike, widest a quarter of the way up, is used at many scales for the
            // back, neck, tail and head. The lean of -35 is built in, so later turns come on top
            // of it.
            var icicle = Lathe(Aura, 4, (0.18f, 0), (0.28f, 0.35f), (0, 1.4f)).FadedUp(Trim).Mottled(0.2f).Turned(-35);
            var model = Trunk(0.42f)
                .On(
                    Chest,
                    Tube(
                            Hide,
                            8,
                            (V(0, 0, -0.55f), 0.22f),
                            (V(0, -0.03f, -0.15f), 0.3f),
                            (V(0, -0.04f, 0.2f), 0.36f),
                            (V(0, 0.04f, 0.52f), 0.22f)
                        )
                        .Bellied(Hide.Lighter(0.5f), V(0, -1, 0.5f)),
                    Ruff(Trim, 9, 0.52f, -0.3f).Turned(60).At(0, 0.16f, 0.56f),
                    icicle.Scaled(0.45f).Row(3, V(0, 0, 0.24f)).At(0, 0.22f, -0.15f),
                    Crystal(Aura, 0.07f, 0.38f).Turned(-20, 0, -35).At(0.24f, 0.2f, 0.3f).Mirrored()
                )
                .Joints(ThighR, Hips, V(0.22f, -0.08f, -0.25f), Reptiles.Haunch(Trim, 0.5f).Turned(25));
            // A pale body under wings of deep ice: the skin of the wings takes most of its colour from the trim.
            var sails = WithSails(model, span: 1.1f, depth: 0.72f)
                .Reshaped(
                    shape =>
                        shape.Repainted(paint =>
                            paint with
                            {
                                Dyes = V(0.3f * paint.Dyes.X, paint.Dyes.Y + 0.7f * paint.Dyes.X, paint.Dyes.Z),
                            }
                        ),
                    bone => bone.StartsWith("Wing", StringComparison.Ordinal)
                );
            model = SwanNeck.AddTo(sails, Chest, V(0, 0.05f, 0.48f), Reptiles.Scaly(V(0, 1, -0.8f), icicle));
            // The three icicles at the tip fan out at 140, 180 and 220 degrees with the largest in
            // the middle, and rank 2 adds a pair further round. The crown does likewise with rolls
            // of -75, 0 and 75. Headed has to come before the pieces for Head and Jaw.
            return Streamer
                .AddTo(model, Hips, V(0, 0, -0.5f), Reptiles.Scaly(Vector3.Up, icicle))
                .On(
                    Streamer.Tip,
                    Many(3, i => icicle.Scaled(i == 1 ? 0.7f : 0.45f).Turned(125, 140 + 40 * i)),
                    icicle.Scaled(0.4f).Turned(125, 100).Mirrored().FromRank(2)
                )
                .Headed(SwanNeck, 0.3f, 0.68f, 0.55f)
                .On(
                    Head,
                    Horn(Trim, V(0.18f, 0.15f, 0), V(0.45f, 0.3f, -0.3f), V(0.42f, 0.7f, -0.55f), 0.1f, 4).Mirrored(),
                    icicle.Scaled(0.24f).Turned(45).At(0, 0.1f, 0.62f),
                    Many(3, i => icicle.Scaled(i == 1 ? 0.5f : 0.38f).Turned(-12, 0, 75 * (i - 1)))
                        .At(0, 0.08f, -0.08f),
                    icicle.Scaled(0.8f).Turned(-30, 0, 20).Mirrored().FromRank(3)
                )
                .On(Jaw, Spines(Trim, 3, V(0, -0.06f, 0), V(0, -0.06f, 0.4f), V(0, -0.26f, -0.12f), 0.06f));
        }
    }
}
