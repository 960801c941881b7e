/*
 * Builds the models of the hound and the cain, each by hanging painted shapes on the bones of a
 * body record and then naming its clips. The record, a Quadruped for the hound and a Biped for the
 * cain, is adjusted first, because both the mesh and the motions are read from it. Each property
 * builds a new model whenever it is read; MonsterKind reads it through a Lazy and shares the
 * result among the kind's looks. FromRank ties a piece to the rank that MonsterKind gives each
 * look, counting from 1.
 */
using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The beasts that go on foot: the hound and the cain.</summary>
public static class Beasts
{
    /// <summary>
    /// Walk has to stay the first clip, because MonsterKind measures the new-enemy card's outline
    /// over whichever clip comes first. It also looks Walk up by name to size the figure for the
    /// monster book. The hound has a single Die, gallops while it is Dropped, and lands into
    /// Pose.Rest.
    /// </summary>
    public static Model Hound
    {
        get
        {
            // The proportions are set before Body runs, so that parts placed by body.TailReach and
            // body.Sole stay on the limbs they belong to. The muzzle's paler front takes in only
            // faces beyond z 0.36 whose first corner is still Hide, so a muzzle made in another
            // paint would get no pale front. On the hips, i from 0 to 2 gives flames 0.3, 0.4 and
            // 0.5 high at z 0.1, 0.4 and 0.7, so they grow toward the head.
            var body = Quadruped.Hound with { Girth = 0.42f, Loins = 0.62f, NeckReach = V(0, 0.16f, 0.36f) };
            return body.Body(Hide, Trim)
                .On(
                    Head,
                    Muzzle(Hide, 0.35f, 0.42f)
                        .Painted(Hide.Lighter(0.4f), face => face.Centre.Z > 0.36f && face.Corners[0].Paint == Hide),
                    Glare(Aura, 0.17f, 0.075f).At(0, 0.16f, 0.26f),
                    Ear(Hide, Trim, 0.45f).Turned(-25, 25, -22).At(0.2f, 0.2f, -0.08f).Mirrored()
                )
                .On(
                    Head,
                    Horn(Ivory, V(0.13f, 0.25f, 0.1f), V(0.25f, 0.65f, 0.1f), V(0.18f, 0.68f, 0.45f), 0.08f, 3)
                        .Mirrored()
                        .FromRank(3)
                )
                .On(Jaw, Mandible(Hide.Darker(), 0.35f, 0.46f))
                .On(
                    Neck,
                    Tufts(Trim, 9, 0.62f, -0.3f).Turned(65).At(0, 0.1f, 0.14f),
                    Tongue(Aura, 0.6f).Turned(-35).At(0, 0.32f, 0)
                )
                .On(
                    Hips,
                    Many(3, i => Tongue(Aura, 0.3f + 0.1f * i).Turned(-35).At(0, 0.18f + 0.04f * i, 0.1f + 0.3f * i))
                )
                .On(Tail, Limb(Hide, Vector3.Zero, body.TailReach, 0.09f, 0.06f))
                .On(TailTip, Tongue(Aura, 0.55f).Turned(-45))
                .OnBoth(
                    ArmR,
                    (Plate(Iron, Gold, 0.27f) + Spike(Ivory, V(0.1f, 0.12f, 0), V(0.42f, 0.42f, 0), 0.09f, 3))
                        .At(0.06f, 0.08f, 0)
                        .FromRank(5)
                )
                .OnBoth(ForearmR, Claws(Ivory, V(0, -0.05f, 0.2f), 0.07f).At(body.Sole + V(0, 0.06f, 0.1f)))
                .Standing(Pose.Rest.Turn(Jaw, 10).Turn(Head, -6))
                .Clip("Walk", body.Trot(15, 34))
                .Clip("Idle", body.Idle)
                .Clip("AttackWait", body.Ready)
                .Clip("Attack-1", body.Bite(16))
                .Clip("Attack-2", body.Maul(18))
                .Clip("Die", body.Keel())
                .Clip("Dropped", body.Gallop())
                .Clip("Land", Moves.Land(Pose.Rest));
        }
    }

    public static Model Cain
    {
        get
        {
            // Guard is set on the record because Droppable lands the cain in body.Guard.
            var body = Biped.Brute with { Guard = Stances.Loose };
            // OnBoth takes the right-hand bone and dresses both limbs, while Mirrored doubles a
            // shape on a single bone, as with the horns. The clips make up the same set as
            // MonsterClips.Fighting and Dying but are written out here, so a change to those two
            // does not reach the cain.
            return body.Body(torso: Hide, arms: Hide, hands: Hide.Darker(0.2f), legs: Trim, feet: Ink)
                .On(
                    Head,
                    Cranium(Hide),
                    Glare(Aura, 0.15f).At(0, 0.38f, 0.32f),
                    Box(Maw, 0.44f, 0.14f, 0.1f).Where(face => face.Normal.Z > -0.5f).At(0, 0.15f, 0.3f),
                    Spike(Hide.Darker(), V(0, 0.29f, 0.3f), V(0, 0.27f, 0.46f), 0.1f)
                )
                .On(
                    Head,
                    Horn(Ivory.Darker(0.25f), V(0.25f, 0.5f, 0), V(0.95f, 0.5f, 0), V(0.72f, 1.08f, 0.25f), 0.16f, 4)
                        .FadedUp(Linen)
                        .Mirrored()
                )
                .On(Jaw, Box(Hide, 0.6f, 0.2f, 0.42f).At(0, -0.1f, 0.26f), Teeth(4, 0.46f, 0.26f).At(0, -0.02f, 0.46f))
                .On(
                    Chest,
                    Tufts(Trim, 9, 0.72f, 0.16f).Turned(-32).At(0, 0.86f, -0.16f),
                    Egg(Hide.Lighter(0.35f), 0.36f, 0.38f, 0.2f)
                        .Where(face => face.Centre.Z > -0.05f)
                        .At(0, 0.36f, 0.28f)
                )
                .On(Chest, Ridge(Ivory, 3, V(0, 0.1f, -0.32f), V(0, 0.8f, -0.52f), V(0, 0.12f, -0.42f), 0.12f))
                .On(Hips, Wardrobe.Tatters(Trim, 0.45f, 0.32f))
                .OnBoth(
                    ArmR,
                    Ball(Hide, 0.33f, 6),
                    Ridge(Ivory, 2, V(0.1f, 0.2f, -0.2f), V(0.1f, 0.2f, 0.2f), V(0.25f, 0.36f, 0), 0.1f).FromRank(3)
                )
                .OnBoth(
                    ForearmR,
                    Band(Iron, 0.29f, 0.18f, 6).Up(-0.26f),
                    Lathe(Aura, 6, (0.3f, -0.025f), (0.3f, 0.025f)).Up(-0.26f).FromRank(5)
                )
                .OnBoth(HandR, Claws(Ivory, V(0, -0.3f, 0.22f), 0.13f).At(0, -0.1f, 0.08f))
                .Clip("Walk", body.Walk(Gait.Stomp))
                .Clip("Idle", body.Idle)
                .Clip("AttackWait", body.Ready.Lasting(26))
                .Clip("Attack-1", body.Swipe(13))
                .Clip("Attack-2", body.Smash(16))
                .Clip("Die-1", body.FallBack(16))
                .Clip("Die-2", body.FallForward(24))
                .Droppable(body);
        }
    }

    // A flame of four sides: the tongues on a hound are small enough for it.
    private static Shape Tongue(Paint paint, float height) =>
        Lathe(paint, 4, (0, 0), (0.3f, 0.25f), (0.15f, 0.6f), (0, 1))
            .Bent(0.1f, -0.2f)
            .FadedUp(Candlelight)
            .Scaled(height);

    // A collar of three-sided tufts: a mane this rough hides the fourth side of each.
    private static Shape Tufts(Paint paint, int count, float radius, float rise) =>
        Spike(paint, V(0, 0, radius * 0.4f), V(0, rise, radius), radius * 0.38f, 3)
            .Around(count)
            .Jittered(radius * 0.07f)
            .Mottled();

    // A row of three-sided spines, tallest in the middle.
    private static Shape Ridge(Paint paint, int count, Vector3 from, Vector3 to, Vector3 reach, float radius) =>
        Many(
            count,
            i =>
            {
                // Half steps keep the spines off both ends: three stand at 1/6, 1/2 and 5/6 of the
                // way, two at 1/4 and 3/4.
                float along = (i + 0.5f) / count;
                var root = Vector3.Lerp(from, to, along);
                // The factor runs from 0.55 at the ends to 1 in the middle. Three spines get
                // 0.775, 1 and 0.775 of the reach; two get about 0.87 each, so neither stands out.
                return Spike(paint, root, root + reach * (0.55f + 0.45f * float.SinPi(along)), radius, 3)
                    .FadedUp(paint.Lighter());
            }
        );

    /// <summary>
    /// The rim has the dome's five sides and 1.06 times its radius, so it stands just outside:
    /// about 0.286 round the hound's 0.27. The two are joined before the turn and tilt as one.
    /// </summary>
    private static Shape Plate(Paint plate, Paint trim, float radius) =>
        (Dome(plate, radius, 5) + Lathe(trim, 5, (radius * 1.06f, -0.03f), (radius * 1.06f, 0.03f)))
            .Turned(0, 0, -28)
            .At(0.02f, -0.02f, 0);
}
