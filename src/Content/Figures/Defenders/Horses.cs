/*
 * Builds a horse in given colours on the rig of Quadruped.Horse, the one that the Knight's model
 * also uses, so that his clips find the same bones in both.
 */
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The knight's horses. They share the bones of his own model, and move with it.</summary>
public static class Horses
{
    public static Model Steed(Paint coat, Paint mane, Paint cloth, Paint trim)
    {
        var horse = Quadruped.Horse;
        // The dark muzzle is picked by position: faces of the last stretch, from 0.36 to 0.55,
        // centre beyond 0.42, while those behind keep the coat's colour.
        var head = Tube(
                coat,
                6,
                (V(0, 0.06f, -0.16f), 0.13f),
                (V(0, 0.02f, 0.05f), 0.23f),
                (V(0, -0.13f, 0.36f), 0.16f),
                (V(0, -0.22f, 0.55f), 0.13f)
            )
            .Painted(coat.Darker(0.45f), face => face.Centre.Z > 0.42f);
        // The trim ends at the radius and height where the cloth begins, 0.46 and -0.26, so the
        // hem joins without a gap. Both are stretched together below, which keeps them joined.
        var drape =
            Lathe(cloth, 8, (0.46f, -0.26f), (0.41f, 0.16f), (0.24f, 0.37f), (0, 0.39f))
            + Lathe(trim, 8, (0.475f, -0.36f), (0.46f, -0.26f));
        return horse
            .Body(coat, Iron)
            .On(Hips, drape.Scaled(1, 1, 1.6f).At(0, 0, 0.48f))
            .On(Neck, Anatomy.Spines(mane, 4, V(0, 0.12f, -0.2f), V(0, 0.78f, 0.38f), V(0, 0.16f, -0.34f), 0.16f))
            .On(
                Head,
                head,
                Gem(Ink, 0.055f).At(0.19f, 0.06f, 0.14f).Mirrored(),
                Spike(coat, V(0.12f, 0.15f, -0.05f), V(0.17f, 0.42f, -0.08f), 0.08f).Mirrored(),
                Blade(trim, 0.08f, Symmetric((0, -0.26f), (0.12f, 0.1f), (0, 0.22f))).Turned(-58).At(0, 0.12f, 0.27f)
            )
            .On(
                Tail,
                Tube(
                    mane,
                    4,
                    (V(0, 0, 0), 0.06f),
                    (V(0, 0.1f, -0.25f), 0.14f),
                    (V(0, -0.2f, -0.45f), 0.16f),
                    (V(0, -0.65f, -0.45f), 0)
                )
            );
    }
}
