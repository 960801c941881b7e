/*
 * Builds the three slimes from one recipe. Big, Medium and Small choose a radius, a height, the
 * frame of the blow and two shapes, and Slime turns these into a body with drips, gleam, thorns
 * and clips. The features sit in the body and are thinned by Buried, which drops faces hidden
 * inside it according to Outline. The top shape rides on a joint of its own and is not thinned.
 * Mouth and Bubbles are small parts sized by a radius.
 */
using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The three sizes of slime. The larger it is, the more eyes it has, and the more it has swallowed.</summary>
public static class Slimes
{
    private static readonly Paint Jelly = Hide.Shining;

    public static Model Big
    {
        get
        {
            // FromRank(2) binds to the shield alone; the skull and the sword are there at every
            // rank.
            var victims =
                Skull(Ivory, Ink).Scaled(0.7f).Turned(-25, 20, -30).At(0.52f, 1.02f, 0)
                + Arsenal.Sword(Steel, Bronze, 0.9f).Turned(0, 0, 205).At(-0.68f, 1.85f, -0.15f)
                + Arsenal.RoundShield(Timber, Iron, 0.36f).Turned(-30, -100).At(-0.82f, 0.6f, -0.1f).FromRank(2);
            var eyes =
                Eyeball(Aura, 0.25f).Turned(-15).At(0, 1.08f, 0.62f)
                + Eyeball(Aura, 0.16f).Turned(-15, 20).At(0.44f, 0.88f, 0.7f).Mirrored();
            // Victims, eyes and mouth go in as features and so lose their hidden faces; the
            // bubbles go on top, where nothing is removed.
            return Slime(
                1.12f,
                1.45f,
                12,
                victims + eyes + Mouth(0.58f).At(0, 0.48f, 0.92f),
                Bubbles(3, 0.22f).At(0, 0, -0.25f)
            );
        }
    }

    public static Model Medium
    {
        get
        {
            // A stalk with its eye, made for one side; Mirrored makes the second when it is handed
            // over as the top.
            var stalk =
                Curve(Jelly, V(0.2f, -0.2f, 0), V(0.25f, 0.25f, -0.05f), V(0.42f, 0.42f, 0.12f), 0.17f, 0.09f, 5, 3)
                + Eyeball(Aura, 0.23f).Turned(-15).At(0.44f, 0.52f, 0.16f);
            return Slime(0.88f, 1.15f, 11, Mouth(0.44f).At(0, 0.55f, 0.66f), stalk.Mirrored());
        }
    }

    public static Model Small =>
        Slime(
            0.72f,
            1.2f,
            11,
            Eyeball(Aura, 0.3f).Turned(-18).At(0, 0.72f, 0.42f) + Mouth(0.2f).At(0, 0.3f, 0.67f),
            Lathe(Jelly.Lighter(0.1f), 10, (0.42f, -0.26f), (0.2f, 0.08f), (0.09f, 0.35f), (0, 0.62f))
                .Bent(0.3f, -0.15f)
                .FadedUp(Jelly.Lighter(0.45f))
        );

    /// <summary>
    /// Sizes follow radius and height, so a new slime needs no other numbers. blowFrame times both
    /// the lunge and the belly flop.
    /// </summary>
    private static Model Slime(float radius, float height, int blowFrame, Shape features, Shape top)
    {
        // Each drip is pushed out to 0.82 of the radius and then turned about the middle, at 35,
        // 94, 153, 212, 271 and 330 degrees. The remainder by 3 gives sizes of 0.34, 0.40 and 0.46
        // of the radius in turn, so neighbours differ.
        var drips = Many(
            6,
            i =>
                Dome(Trim.Shining, radius * (0.34f + i % 3 * 0.06f), 7)
                    .Scaled(1, 0.42f, 1)
                    .At(0, 0, radius * 0.82f)
                    .Turned(0, 35 + 59 * i)
        );
        // Scaled comes last, so the position is a share of the body: for Big, a height of 0.86
        // becomes about 1.25 of 1.45.
        var gleam = Egg(Linen.Glowing, 0.13f, 0.04f, 0.08f, 5)
            .Turned(25, 0, 30)
            .At(-0.42f, 0.86f, 0.26f)
            .Scaled(radius, height, radius);
        var thorns = Spines(Trim, 4, V(0, height, -0.1f), V(0, height * 0.3f, -radius), V(0, 0.4f, -0.35f), 0.16f)
            .FromRank(3);
        var falling = Still(Pose.Rest.Squash(Hips, 1.3f)) + Blob.Wobble;
        // Begins at the stretch of 1.3 that Drop holds, so the landing follows the fall, then
        // flattens within three frames and springs back.
        var splat = Keys(
            (0, Pose.Rest.Squash(Hips, 1.3f)),
            (3, Pose.Rest.Squash(Hips, 0.35f), Arrival.Soft),
            (14, Pose.Rest, Arrival.Springy)
        );
        // Only gleam, thorns and features are tested by Buried. The hop shortens with the radius,
        // the cast cutting off the fraction: 22 for Big, 17 for Medium and 14 for Small, while its
        // second value grows from 0.375 to 0.58.
        return Blob.Rig(height)
            .On(
                Hips,
                Blob.Body(Trim.Shining, radius, height).FadedUp(Jelly.Lighter(0.2f)),
                drips,
                (gleam + thorns + features).Where(face => !Buried(face, radius, height))
            )
            .Joint(Tail, Head, Vector3.Zero, top)
            .Fighting(
                Blob.Wobble,
                Blob.Hop((int)(20 * radius), 0.42f / radius),
                Blob.Lunge(blowFrame),
                BellyFlop(blowFrame)
            )
            .Clip("Drop", falling)
            .Clip("Splat", splat)
            .Clip("Die", Blob.Splat);
    }

    // The outline of the body, from its foot to its crown, as shares of its radius and height.
    private static readonly (float Radius, float Y)[] Outline =
    [
        (0.86f, 0),
        (1, 0.16f),
        (0.95f, 0.42f),
        (0.72f, 0.72f),
        (0.36f, 0.93f),
        (0, 1),
    ];

    // A face well inside the body, which hides it: what it has swallowed, the backs of its eyes and mouth.
    private static bool Buried(Face face, float radius, float height) =>
        face.Corners.All(corner =>
        {
            float y = corner.Point.Y / height;
            // The first step of the outline above the corner, or -1 at the crown and beyond.
            int above = Array.FindIndex(Outline, step => step.Y > y);
            // Corners at the foot or above the crown count as visible. This also ensures that
            // above - 1 is a valid index.
            if (y <= 0.02f || above <= 0)
                return false;
            var (low, high) = (Outline[above - 1], Outline[above]);
            // The width of the body at this height. At y 0.5 it lies between 0.95 and 0.72, 0.27
            // of the way up, which gives 0.89.
            float across = float.Lerp(low.Radius, high.Radius, (y - low.Y) / (high.Y - low.Y));
            // The margin of 0.92 keeps faces just under the skin; at y 0.5 the limit is 0.82 of
            // the radius. As all corners must pass, a face that pokes out at one corner stays
            // whole.
            return MathF.Sqrt(corner.Point.X * corner.Point.X + corner.Point.Z * corner.Point.Z)
                < 0.92f * across * radius;
        });

    /// <summary>
    /// Stretches and leaps 0.7 up, then comes down flattened and 0.45 further forward.
    /// </summary>
    private static Motion BellyFlop(int frame) =>
        Moves.Blow(
            frame,
            Pose.Rest,
            Pose.Rest.Squash(Hips, 1.25f).Move(Root, 0, 0.7f, 0.1f),
            Pose.Rest.Squash(Hips, 0.58f).Move(Root, 0, 0.04f, 0.45f)
        );

    private static Shape Mouth(float radius) =>
        Egg(Maw, radius, radius * 0.45f, radius * 0.36f, 8)
        + Teeth(4, radius * 1.3f, -radius * 0.6f).Painted(Jelly.Lighter(0.4f)).At(0, radius * 0.36f, radius * 0.42f);

    /// <summary>
    /// Each ball is a quarter of the first radius smaller than the last: 0.22, 0.165 and 0.11 for
    /// Big. A fifth would have radius zero, so count should stay at four or below.
    /// </summary>
    private static Shape Bubbles(int count, float radius) =>
        Many(
            count,
            i => Ball(Jelly.Lighter(0.3f), radius * (1 - 0.25f * i), 5).At(i % 2 * 0.2f, i * radius * 1.5f, -0.12f * i)
        );
}
