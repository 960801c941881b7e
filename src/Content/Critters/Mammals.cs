/*
 * Models the furred critters and gives them their clips. A getter sets the proportions of a
 * Quadruped, takes the skinned body and the basic gaits from it, then hangs a face, ears, markings
 * and a tail on the joints. Face and Ears make the shared head parts from a few measures, and
 * Grazing names the clips for the sheep, hare and rat, which Wildlife drives with one common
 * behaviour. The deer, lynx and bear have clip names of their own, which must stay in step with
 * their components.
 */
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The furred critters.</summary>
public static class Mammals
{
    /// <summary>
    /// The bare skin of the inner ears, and of the rat's muzzle, feet and tail.
    /// </summary>
    private static readonly Paint Blush = 0xF0A0A0;

    /// <summary>It has the one clip whether it stands or walks, so it is always shifting its feet as it browses.</summary>
    public static Model Deer
    {
        get
        {
            Paint coat = 0xC9803E;
            // A copy of the horse's proportions with four of them replaced; what isn't named here
            // still follows the horse.
            var body = Quadruped.Horse with
            {
                Length = 0.85f,
                Girth = 0.3f,
                Limbs = 0.07f,
                NeckReach = V(0, 0.5f, 0.22f),
            };
            // One side only, a curved beam with two tines. It is mirrored where it joins the head,
            // so both sides stay alike.
            var antler =
                Horn(Ivory, V(0.1f, 0.15f, -0.04f), V(0.55f, 0.4f, -0.15f), V(0.4f, 0.92f, -0.1f), 0.06f, 3)
                + Spike(Ivory, V(0.26f, 0.3f, -0.08f), V(0.18f, 0.62f, 0.14f), 0.045f, 3)
                + Spike(Ivory, V(0.4f, 0.48f, -0.1f), V(0.72f, 0.72f, -0.12f), 0.045f, 3);
            // Three gems stepped 0.26 along the back, then mirrored to make six.
            var dapples = Gem(Linen, 0.055f).Row(3, V(0, 0, 0.26f)).At(0.14f, 0.22f, 0.3f).Mirrored();
            // Neck and head share one factor, so they arrive together, and the head's -45 takes
            // back part of the neck's 105. Doubling and clamping the wave makes the deer linger:
            // from 0.5 up the head stays fully down, at 0 or below it stays up, and at 0.25 the
            // neck is halfway, at 52.5.
            var browsing = Cycle(
                120,
                t => Pose.Rest.Turn(Neck, 105 * Maths.Clamp01(2 * Wave(t))).Turn(Head, -45 * Maths.Clamp01(2 * Wave(t)))
            );
            return body.Body(coat, DarkLeather)
                .On(Hips, dapples)
                .On(Head, Face(coat, Linen, 0.22f, 0.26f), Ears(coat, 0.3f, 65, 0.18f), antler.Mirrored())
                .On(Tail, Spike(Linen, V(0, 0, 0.05f), V(0, 0.22f, -0.22f), 0.12f))
                .Clip("browse", browsing + body.Trot(swing: 11).Repeated(5));
        }
    }

    public static Model Lynx
    {
        get
        {
            Paint coat = 0xDDA862;
            var body = Quadruped.Hound with
            {
                Girth = 0.29f,
                Length = 0.75f,
                Limbs = 0.1f,
                NeckReach = V(0, 0.24f, 0.22f),
            };
            // A still pose, added to the breathing idle below to make idle_2. The forelegs' 32 is
            // equal and opposite to the hips' -32, so they stay upright while the rump sinks, and
            // the head's 28 nearly levels the gaze. Change the tilt and these must change with it.
            var sitting = Pose
                .Rest.Turn(Hips, -32)
                .Move(Hips, 0, -0.4f, 0.1f)
                .TurnBoth(ArmR, 32)
                .TurnBoth(ThighR, -45)
                .TurnBoth(ShinR, 110)
                .Turn(Head, 28);
            // The dark tip above the ear and the pale ruff on the cheek, for one side; the head
            // mirrors them.
            var tufts =
                Spike(Ink, V(0.26f, 0.46f, 0), V(0.32f, 0.72f, 0), 0.04f, 3)
                + Spike(Linen, V(0.18f, -0.06f, 0.04f), V(0.46f, -0.24f, 0.02f), 0.14f);
            // The spots zigzag down the back: even ones lie at 0.1 across and 0.22 up, odd ones at
            // 0.2 and 0.14, each 0.2 further along. Four are placed and mirrored to eight.
            return body.Body(coat, Linen)
                .On(
                    Hips,
                    Many(4, i => Gem(DarkLeather, 0.06f).At(0.1f + 0.1f * (i % 2), 0.22f - 0.08f * (i % 2), 0.2f * i))
                        .Mirrored()
                )
                .On(Head, Face(coat, Linen, 0.3f, 0.1f), Ears(coat, 0.36f, 14, 0.17f), tufts.Mirrored())
                .On(Tail, Limb(coat, V(0, 0, 0), V(0, 0.16f, -0.22f), 0.08f, 0.09f).FadedUp(Ink))
                .Clip("idle_1", body.Idle)
                .Clip("idle_2", body.Idle + sitting)
                .Clip("run", body.Gallop(12));
        }
    }

    public static Model Bear
    {
        get
        {
            var coat = ((Paint)0xFBF3DC).Shining;
            var body = new Quadruped
            {
                Girth = 0.48f,
                Loins = 1.1f,
                Length = 0.8f,
                Limbs = 0.19f,
                Legs = 0.78f,
                NeckReach = V(0, 0.04f, 0.42f),
            };
            // The turn is shared out, 48 in the neck, 42 in the head and 6 in the hips, 96 degrees
            // in all, so that no joint has to bend that far alone.
            var lookingBack = Pose.Rest.Turn(Neck, -12, 48).Turn(Head, 0, 42).Turn(Hips, 0, 6);
            // The last two clips are halves of one gesture. "nengok" ends in the pose where "balik
            // posisi" begins, so playing the second without the first makes the head jump.
            return body.Body(coat, coat.Darker(0.15f))
                .On(
                    Head,
                    Face(coat, coat.Darker(0.1f), 0.32f, 0.24f),
                    Ball(coat, 0.1f, 5).At(0.22f, 0.25f, -0.05f).Mirrored()
                )
                .On(Tail, Ball(coat, 0.12f, 5).At(0, 0, -0.1f))
                .Clip("idle", body.Idle)
                .Clip("walk", body.Trot(30, 20))
                .Clip("nengok", Keys((0, Pose.Rest), (10, lookingBack, Arrival.Soft)))
                .Clip("balik posisi", Keys((0, lookingBack), (12, Pose.Rest, Arrival.Soft)));
        }
    }

    public static Model Sheep
    {
        get
        {
            Paint skin = 0x54444A;
            var body = new Quadruped
            {
                Legs = 0.66f,
                Length = 0.6f,
                Girth = 0.32f,
                Limbs = 0.07f,
                NeckReach = V(0, 0.16f, 0.34f),
            };
            // Six clumps in three pairs along the back. The integer division i / 2 gives both of a
            // pair the same place: i = 2 and i = 3 both lie at 0.3, on opposite sides.
            var fleece = Many(
                6,
                i => Rock(Linen.Shining, 0.38f, i).At(i % 2 == 0 ? 0.15f : -0.15f, 0.08f, 0.3f * (i / 2))
            );
            // The skin is dark, so the face takes Linen eyes instead of the usual Ink.
            return Grazing(body.Body(skin, Ink), body.Idle, body.Graze, body.Trot(18, 22))
                .On(Hips, fleece)
                .On(
                    Head,
                    Face(skin, skin, 0.22f, 0.16f, eyes: Linen),
                    Ears(skin, 0.26f, 95, 0.18f),
                    Rock(Linen.Shining, 0.18f).At(0, 0.2f, -0.04f)
                )
                .On(Tail, Rock(Linen, 0.13f).At(0, 0, -0.18f));
        }
    }

    public static Model Hare
    {
        get
        {
            Paint coat = 0xD8B48A;
            var body = new Quadruped
            {
                Legs = 0.42f,
                Length = 0.4f,
                Girth = 0.27f,
                Loins = 1.3f,
                Limbs = 0.09f,
                NeckReach = V(0, 0.24f, 0.14f),
            };
            // The lift is on the root, so the entire hare leaves the ground and not just its
            // trunk. Stride is set to 0 on the sum below, replacing whatever the gallop brought
            // with it.
            var hop = body.Gallop(10) + Cycle(1, t => Pose.Rest.Move(Root, 0, 0.3f * Moves.Lift(t), 0));
            // The long ears are shaped here and not by Ears, because they are also narrowed to 0.6
            // and tipped back.
            return Grazing(body.Body(coat, Linen), body.Idle, body.Graze.Lasting(12), hop with { Stride = 0 })
                .On(
                    Head,
                    Face(coat, Linen, 0.26f, 0.08f),
                    Anatomy
                        .Ear(coat, Blush, 0.75f)
                        .Scaled(0.6f, 1, 0.6f)
                        .Turned(-14, 0, -14)
                        .At(0.1f, 0.18f, -0.04f)
                        .Mirrored()
                )
                .On(Tail, Ball(Linen, 0.16f, 5).At(0, 0.04f, -0.1f));
        }
    }

    public static Model Rat
    {
        get
        {
            Paint coat = 0x9A8E96;
            var body = new Quadruped
            {
                Legs = 0.34f,
                Length = 0.5f,
                Girth = 0.24f,
                Loins = 1.25f,
                Limbs = 0.06f,
                NeckReach = V(0, 0.04f, 0.2f),
            };
            // It has no grazing motion: it rears while idle, and it eats by a quickened idle with
            // the neck bent 25 down.
            return Grazing(
                    body.Body(coat, Blush),
                    body.Idle + body.Rearing(40),
                    body.Idle.Lasting(10) + Pose.Rest.Turn(Neck, 25),
                    body.Trot(6, 40) with
                    {
                        Stride = 0,
                    }
                )
                .On(
                    Head,
                    Face(coat, Blush, 0.21f, 0.22f),
                    Ornaments.Disc(Blush, 0.15f, 0.05f).At(0.2f, 0.2f, -0.04f).Mirrored()
                )
                .On(Tail, Horn(Blush, V(0, 0, 0), V(0.4f, -0.3f, -0.6f), V(-0.1f, -0.1f, -1.1f), 0.06f, 3));
        }
    }

    /// <summary>Adds the three clips of the generic critter.</summary>
    public static Model Grazing(Model model, Motion idle, Motion eat, Motion walk) =>
        model.Clip("idle", idle).Clip("eat", eat).Clip("walk", walk);

    /// <summary>
    /// Sizes and places follow the radius, but the snout is a plain length added on top. For the
    /// lynx, with radius 0.3 and snout 0.1, the muzzle ends at 0.6 * 0.3 + 0.1 = 0.28 and the nose
    /// sits at 0.82 * 0.3 + 0.1 = 0.346. Eyes default to Ink.
    /// </summary>
    private static Shape Face(Paint coat, Paint muzzle, float radius, float snout, Paint? eyes = null) =>
        Egg(coat, radius, radius * 0.9f, radius, 6)
        + Limb(
            muzzle,
            V(0, -radius * 0.25f, radius * 0.5f),
            V(0, -radius * 0.32f, radius * 0.6f + snout),
            radius * 0.55f,
            radius * 0.36f
        )
        + Gem(Ink, radius * 0.24f).At(0, -radius * 0.18f, radius * 0.82f + snout)
        + Gem(eyes ?? Ink, radius * 0.22f).At(radius * 0.5f, radius * 0.3f, radius * 0.68f).Mirrored();

    /// <summary>
    /// The lean is in degrees outwards from upright, negated because the ear is made for the
    /// positive side before mirroring: 14 stands nearly straight, 95 droops just below level.
    /// </summary>
    private static Shape Ears(Paint coat, float length, float lean, float apart) =>
        Anatomy.Ear(coat, Blush, length).Turned(0, 0, -lean).At(apart, 0.15f, -0.02f).Mirrored();
}
