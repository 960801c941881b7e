/*
 * Builds the spider, its hatchling and the egg sac. Spider and Hatchling describe a Crawler body
 * and pass it to Crawling, which dresses it with head, fangs and fighting clips; each then adds
 * its own belly on Tail and one clip of its own. Clutch shares only the silk colour with them and
 * stands on the rig of the blobs, with two idle clips and a death.
 */
using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The spider, its egg and its hatchling.</summary>
public static class Spiders
{
    private static readonly Paint Silk = ((Paint)0xF5EDD6).Shining;

    public static Model Spider
    {
        get
        {
            var body = new Crawler(Height: 0.7f, Reach: 1.4f, Girth: 0.38f);
            // The three markings narrow from 0.3 to 0.2. Each is laid flat, raised to 0.57, just
            // under the top of the egg at 0.58, and then turned by 28, -2 or -32 degrees about the
            // middle, which spreads them along the back. The final stretch of 1.3 follows the
            // length of the egg.
            var abdomen =
                Egg(Hide, 0.64f, 0.58f, 0.78f, 8).Shaded()
                + Many(
                    3,
                    i =>
                        Blade(Trim.Shining, 0.1f, Symmetric((0, 0.1f), (0.3f - 0.05f * i, 0.16f), (0, -0.2f)))
                            .Turned(-90)
                            .Up(0.57f)
                            .Turned(28 - 30 * i)
                            .Scaled(1, 1, 1.3f)
                )
                + Spines(Ivory, 3, V(0.42f, 0.3f, 0.5f), V(0.42f, 0.3f, -0.6f), V(0.3f, 0.42f, -0.1f), 0.1f)
                    .Mirrored()
                    .FromRank(2)
                + Horn(Aura, V(0, 0, -0.7f), V(0, 0.1f, -1.2f), V(0, 0.65f, -1.1f), 0.14f, 4).FromRank(3);
            // The belly swells to 1.28 as it lifts; the strike of the blow below squeezes it to
            // 0.82, as if pushing something out.
            var raised = Pose.Rest.Turn(Tail, 30).Scale(Tail, 1.28f).Move(Hips, 0, 0.12f, 0);
            var laying = Moves.Blow(
                15,
                Pose.Rest,
                raised,
                Pose.Rest.Turn(Tail, -36).Scale(Tail, 0.82f).Move(Hips, 0, -0.1f, 0),
                15
            );
            return Crawling(body, 0.11f, 0.42f, 14)
                .On(Tail, abdomen.Turned(18).At(0, 0.36f, -0.6f))
                .Clip("Spawning", laying);
        }
    }

    /// <summary>A baby: a big-eyed head and a small round belly on long thin legs, a scrap of its egg still stuck to it.</summary>
    public static Model Hatchling
    {
        get
        {
            // The girth is less than half the spider's while the head radius passed below is the
            // same 0.42, which makes the head look big.
            var body = new Crawler(Height: 0.36f, Reach: 1.02f, Girth: 0.18f);
            var shell = Aura.Shining;
            // An open shell shows its inside, hence TwoSided. The silk fringe has radius 0.33
            // against 0.34, so it hangs just within the rim.
            var cup = (Dome(shell, 0.34f, 7).Shaded(0.45f) + Wardrobe.Tatters(Silk, 0.33f, 0.08f))
                .Turned(-90)
                .TwoSided();
            var cap = (Dome(shell, 0.18f, 5).Shaded(0.45f) + Wardrobe.Tatters(Silk, 0.175f, 0.05f)).TwoSided();
            var belly =
                Egg(Hide, 0.3f, 0.27f, 0.32f, 7).Shaded()
                + Gem(Trim, 0.09f).Scaled(1, 0.4f, 1.4f).At(0, 0.27f, -0.02f)
                + Gem(Trim, 0.07f).Scaled(1, 0.4f, 1.2f).At(0, 0.2f, -0.2f);
            // Grows from 0.4 of its size to full in six frames and ends at rest.
            var hatching = Keys((0, Pose.Rest.Scale(Root, 0.4f)), (6, Pose.Rest, Arrival.Springy));
            return Crawling(body, 0.065f, 0.42f, 9, eyes: 1.6f, fangs: 0.55f)
                .On(Head, cap.Turned(-20, 0, 24).At(-0.1f, 0.38f, -0.1f))
                .On(
                    Tail,
                    belly.At(0, 0.1f, -0.24f),
                    cup.Turned(-15).At(0, 0.16f, -0.34f),
                    Spike(Trim, V(0, 0.3f, -0.4f), V(0, 0.5f, -0.62f), 0.06f).FromRank(2)
                )
                .Clip("Hatch", hatching);
        }
    }

    public static Model Clutch
    {
        get
        {
            // The top at 1.38 is also the height given to Blob.Rig below; change both together.
            var sac = Lathe(
                    Aura,
                    8,
                    (0.3f, 0),
                    (0.56f, 0.3f),
                    (0.58f, 0.65f),
                    (0.42f, 1.08f),
                    (0.2f, 1.32f),
                    (0, 1.38f)
                )
                .Shaded(0.55f);
            var windings =
                Lathe(Silk, 8, (0.42f, 0), (0.62f, 0.26f), (0.62f, 0.42f)).Jittered(0.03f)
                + Ring(Silk, 0.56f, 0.085f).Turned(0, 0, 22).Up(0.62f)
                + Ring(Silk, 0.47f, 0.075f).Turned(10, 0, -24).Up(0.92f)
                + Dome(Silk, 0.33f).Scaled(1, 0.8f, 1).Up(1.17f);
            var guys = Spike(Silk, V(0, 0.5f, 0.5f), V(0, 0, 1.05f), 0.07f, 3).Around(6);
            var web = Lathe(Silk, 6, (0.9f, 0.03f), (0.83f, 0.05f)).Turned(0, 30);
            var throb = Cycle(22, t => Pose.Rest.Squash(Hips, 1 + 0.09f * Wave(t))).Once();
            // A slow wave multiplies a quick one, so the rocking swells and fades instead of
            // keeping one strength, within 12 degrees either way.
            var stir = Cycle(22, t => Pose.Rest.Turn(Hips, 0, 0, 12 * Wave(t / 2) * Wave(3 * t))).Once();
            // The web lies on Root and stays still while the sac, its windings and the guys throb
            // and rock with Hips.
            return Blob.Rig(1.38f)
                .On(Root, web)
                .On(Hips, sac, windings, guys)
                .Clip("Idle-0", throb)
                .Clip("Idle-1", stir)
                .Clip("Die", Blob.Splat);
        }
    }

    /// <summary>
    /// Common to both spiders. headRadius is the real size of the head, while eyes and fangs are
    /// factors on top of it, 1 for the usual look.
    /// </summary>
    private static Model Crawling(
        Crawler body,
        float legThickness,
        float headRadius,
        int gaitFrames,
        float eyes = 1,
        float fangs = 1
    )
    {
        // Modelled about one unit wide and scaled by headRadius afterwards. The eyes factor
        // enlarges only the front pair: for the hatchling 0.3 * 1.6 * 0.42 gives a radius of about
        // 0.2. The small gems keep their share of the head.
        var head =
            Egg(Hide.Lighter(0.12f), 1, 0.85f, 0.95f)
            + Ball(Aura, 0.3f * eyes, 5).At(0.34f, 0.2f, 0.75f).Mirrored()
            + (Gem(Aura, 0.18f).At(0.72f, 0.36f, 0.42f) + Gem(Aura, 0.15f).At(0.24f, 0.62f, 0.56f)).Mirrored();
        var pincers = Horn(Ivory, V(0.4f, -0.1f, 0.4f), V(0.65f, -0.1f, 1.2f), V(0.15f, -0.85f, 1.15f), 0.24f, 4)
            .Mirrored();
        // Draws back with the fangs turned to -40, then drives the body 0.55 forward and closes
        // them. It uses the same 12 as the strike beside it.
        var bite = Moves.Blow(
            12,
            Pose.Rest,
            Pose.Rest.Move(Hips, 0, -0.15f, -0.3f).Turn(Jaw, -40).Turn(Tail, 20),
            Pose.Rest.Move(Hips, 0, 0.05f, 0.55f).Turn(Jaw, 20)
        );
        return body.Body(Hide, Trim, legThickness)
            .On(Chest, Egg(Hide.Darker(0.2f), body.Girth, body.Girth * 0.7f, body.Girth * 1.15f, 6))
            .On(Head, head.Scaled(headRadius).At(0, 0.1f, 0.1f))
            .On(Jaw, pincers.Scaled(headRadius * fangs))
            .Fighting(body.Idle, body.Scuttle(gaitFrames), body.Strike(12), bite)
            .Clip("Die", body.CurlUp());
    }
}
