/*
 * Builds the king of the bats as a single model: a winged rig dressed bone by bone, then given a
 * standing pose and its flying and crashing motions. The crown is assembled first and set on the
 * head as one piece. The star on the chest and the gem on the tail appear only from ranks 2 and 3.
 */
using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The king of the bats: fat, crowned and wrapped in ermine.</summary>
public static class Royalty
{
    public static Model KingBat
    {
        get
        {
            // One spike with its gem is placed at the front and repeated by Around(6), which
            // matches the six sides of the gold band. The parentheses matter: without them only
            // the gem would be repeated.
            var crown =
                Lathe(Gold, 6, (0.24f, 0), (0.3f, 0.2f))
                + Dome(Crimson, 0.26f, 6).Up(0.12f)
                + (
                    Spike(Gold, V(0, 0.14f, 0.24f), V(0, 0.58f, 0.36f), 0.12f, 3) + Gem(Aura, 0.06f).At(0, 0.58f, 0.36f)
                ).Around(6);
            // The crown is tilted before it is raised by 0.38, so it leans about its own rim
            // instead of swinging off the head. The crash is given a final pose with the hips
            // pitched by -70.
            return Winged
                .Rig(0.85f, head: V(0, 0.62f, 0.25f))
                .WithLeatherWings(V(0.42f, 0.3f, -0.05f), 1.85f, Hide.Darker(0.15f), Trim)
                .On(
                    Chest,
                    Egg(Hide, 0.62f, 0.68f, 0.58f, 8)
                        .Painted(Hide.Lighter(0.35f), face => face.Normal.Z > 0.6f)
                        .Shaded(),
                    Ruff(Linen.Shining, 10, 0.78f, -0.16f).Turned(18).At(0, 0.32f, 0.08f),
                    Blade(Gold, 0.14f, Star(6, 0.24f, 0.15f)).At(0, 0, 0.6f).FromRank(2)
                )
                .On(
                    Head,
                    Egg(Hide, 0.44f, 0.36f, 0.38f, 8).Up(0.1f),
                    Glare(Aura, 0.18f, 0.09f).At(0, 0.22f, 0.3f),
                    Blade(Trim.Lighter(), 0.16f, Symmetric((0, -0.06f), (0.12f, 0), (0, 0.18f))).At(0, 0.08f, 0.39f),
                    Teeth(2, 0.32f, -0.26f).At(0, -0.02f, 0.42f),
                    Ear(Hide, Trim.Lighter(), 0.85f).Turned(-8, 14, -48).At(0.28f, 0.24f, 0).Mirrored(),
                    crown.Turned(-8, 0, 8).Up(0.38f)
                )
                .On(Jaw, Egg(Maw, 0.24f, 0.1f, 0.16f, 6).At(0, 0.02f, 0.22f))
                .On(
                    Hips,
                    (Limb(Hide, V(0, 0.2f, 0), Vector3.Zero, 0.14f, 0.08f) + Claws(Gold, V(0, -0.28f, 0.14f), 0.08f))
                        .At(0.28f, -0.68f, 0.1f)
                        .Mirrored()
                )
                .On(
                    Tail,
                    Horn(Hide, V(0, -0.2f, -0.1f), V(0, -0.5f, -0.7f), V(0, 0, -1.1f), 0.14f, 4),
                    Gem(Aura, 0.15f).At(0, 0, -1.1f).FromRank(3)
                )
                .Standing(Pose.Rest.Turn(Head, -12).TurnBoth(WingR, 10))
                .Flying(Winged.Flap(18, lift: 0.2f), Winged.Crash(0.3f, Pose.Rest.Turn(Hips, -70)));
        }
    }
}
