/*
 * Builds the rigged models of the two flying critters and their looping clips. Both getters shape
 * a body and one wing, hand them to Flier for the skeleton, and lay Flapping's wing beat over a
 * movement of the hips. A new model is built on each read, and Wildlife passes the getters on as
 * functions, so nothing is built before a template is wanted.
 */
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The critters that fly. Their height is in their rigs, so they are placed on the ground like any other.</summary>
public static class Insects
{
    /// <summary>
    /// In the model's own units, before the kind's scale: the butterfly at 0.44 flies about 1.14
    /// up.
    /// </summary>
    private const float Cruising = 2.6f;

    /// <summary>It circles unless told otherwise; it can also hover and perch.</summary>
    public static Model Butterfly
    {
        get
        {
            const float Circle = 2;
            (float, float)[] outline =
            [
                (0, 0.1f),
                (0.45f, 0.62f),
                (0.85f, 0.52f),
                (0.68f, 0),
                (0.42f, -0.06f),
                (0.62f, -0.42f),
                (0.28f, -0.58f),
                (0, -0.15f),
            ];
            // The layers sit 0.015 apart so that they don't coincide. The copy scaled by -1 in z
            // below gives the wing's other face the same pattern.
            var wing =
                Patch(DarkLeather, outline)
                + Patch(((Paint)0xFFA62E).Glowing, outline).Scaled(0.82f).At(0.03f, 0, 0.015f)
                + Patch(Linen.Glowing, Star(2, 0.12f, 0.12f)).At(0.52f, 0.32f, 0.03f);
            // Turning the root carries the offset hips round in a ring. The beat of 7 repeated 24
            // times fills the same 168, so both end together.
            var circling = Cycle(
                168,
                t =>
                    Pose.Rest.Turn(Root, 0, -360 * t)
                        .Move(Hips, Circle + 0.6f * Wave(3 * t), 0.5f * Wave(5 * t), 0)
                        .Turn(Hips, -12, 0, 14)
            );
            return Flier(
                    Egg(Ink, 0.08f, 0.08f, 0.38f, 4)
                        + Spike(Ink, V(0, 0, 0.3f), V(0.16f, 0.14f, 0.66f), 0.03f, 3).Mirrored(),
                    (wing + wing.Scaled(1, 1, -1)).Turned(90)
                )
                .Clip("terbang muter", circling + Flapping(48).Repeated(24))
                .Clip(
                    "terbang ditempat",
                    Cycle(42, t => Pose.Rest.Move(Hips, 0, 0.25f * Wave(t), 0).Turn(Hips, -25))
                        + Flapping(48).Repeated(6)
                )
                .Clip(
                    "menclok",
                    Flapping(22).Lasting(48) + Pose.Rest.Move(Hips, 0, 0.1f - Cruising, 0).TurnBoth(WingR, 0, 0, 30)
                );
        }
    }

    public static Model DragonFly
    {
        get
        {
            // The cast is needed because Shining belongs to Paint, not to a number.
            var chitin = ((Paint)0xE8403C).Shining;
            var vane = Ornaments
                .Forged(Frost.Lighter(0.6f), (0, 0, 3), (55, 0, 13), (85, 0, 10), (98, 0, 0))
                .Scaled(1, 1, 0.3f)
                .Turned(90);
            var body =
                Egg(chitin, 0.13f, 0.13f, 0.26f, 5)
                + Limb(chitin, V(0, 0, -0.2f), V(0, 0.05f, -1.1f), 0.07f, 0.05f, 4)
                + Ball(Witchfire, 0.11f, 4).At(0.08f, 0.03f, 0.3f).Mirrored();
            // Both vanes hang on one joint and so beat together, splayed 18 degrees either side of
            // 90.
            return Flier(body, vane.Turned(0, 72).At(0, 0, 0.08f) + vane.Turned(0, 108).At(0, 0, -0.08f))
                .Clip("fly", Cycle(36, t => Pose.Rest.Move(Hips, 0, 0.2f * Wave(t), 0)) + Flapping(20).Repeated(11));
        }
    }

    private static Motion Flapping(float angle) =>
        Cycle(7, t => Pose.Rest.TurnBoth(WingR, 0, 0, angle * (0.4f + Wave(t))));

    /// <summary>
    /// The hips hang Cruising above the root, so a perching clip must take that height off again:
    /// 0.1 - 2.6 lowers them by 2.5.
    /// </summary>
    private static Model Flier(Shape body, Shape wing) =>
        new Model().Joint(Hips, Root, V(0, Cruising, 0), body).Joints(WingR, Hips, V(0.04f, 0.05f, 0), wing);
}
