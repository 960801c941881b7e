/*
 * Builds headgear, hair, armour and cloth as functions that return a new Shape and keep no state.
 * Headgear and hair use fixed measures that fit around a Cranium, many of them widened by the same
 * 1.06 or so in x, as the head is wider than deep. Nape and the caps meet at Brow, which lets
 * Helmet, ShortHair and Ponytail combine a back piece with a crown. Armour for the body reads its
 * sizes from the Biped that it is given, so it must get the one that will wear it.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>
/// Things that are worn, made about the joint of their bone: hats for a <see cref="Anatomy.Cranium"/>, and the rest for
/// the right side of a <see cref="Biped"/>.
/// </summary>
public static class Wardrobe
{
    /// <summary>
    /// The height above the head's joint at which crowns sit. Nape ends 0.04 higher, inside the
    /// crown, so that no gap opens between them when a cap is tilted; move this and both follow.
    /// </summary>
    private const float Brow = 0.46f;

    /// <summary>Covers the back and sides of the head, down to the given height.</summary>
    public static Shape Nape(Paint paint, float down = 0.1f, float flare = 0.44f) =>
        Lathe(paint, 8, (flare, down), (0.41f, Brow + 0.04f)).Where(face => face.Normal.Z < 0.5f).Scaled(1.06f, 1, 1);

    /// <summary>A round cap with a band at the brow, on which other hats are built.</summary>
    public static Shape Skullcap(Paint crown, Paint band) =>
        (Dome(crown, 0.41f).Scaled(1, 0.88f, 1) + Band(band, 0.43f, 0.1f).Up(0.03f))
            .Scaled(1.06f, 1, 1)
            .Turned(-7)
            .Up(Brow);

    /// <summary>
    /// Nape leaves out the faces that look forward, which keeps the face open. The nose guard hangs
    /// from 0.54 to 0.3 at z = 0.4, in front of the face at 0.34.
    /// </summary>
    public static Shape Helmet(Paint metal, Paint trim) =>
        Skullcap(metal, trim) + Nape(metal) + Box(trim, 0.07f, 0.24f, 0.05f).At(0, 0.42f, 0.4f);

    /// <summary>A closed helm with a slit to see through.</summary>
    public static Shape GreatHelm(Paint metal, Paint trim) =>
        Lathe(metal, 8, (0.42f, -0.02f), (0.44f, 0.3f), (0.42f, 0.58f), (0.28f, 0.76f), (0, 0.8f))
        + Band(Ink, 0.445f, 0.09f).Where(face => face.Centre.Z > 0.1f).Up(0.38f)
        + Band(trim, 0.45f, 0.07f).Up(0.49f)
        + Box(trim, 0.08f, 0.5f, 0.06f).At(0, 0.25f, 0.41f);

    /// <summary>Sweeps back from the crown of a hat.</summary>
    public static Shape Plume(Paint paint, float size = 1) =>
        Tube(
                paint,
                5,
                (V(0, -0.05f, 0.1f), 0.05f),
                (V(0, 0.17f, 0.02f), 0.15f),
                (V(0, 0.18f, -0.25f), 0.17f),
                (V(0, -0.02f, -0.5f), 0.11f),
                (V(0, -0.28f, -0.58f), 0)
            )
            .FadedUp(paint.Lighter(0.2f))
            .Scaled(size * 0.8f, size, size)
            .Up(0.8f);

    /// <summary>A pointed woodsman's cap.</summary>
    public static Shape FeatheredCap(Paint felt, Paint brim, Paint feather) =>
        (
            Lathe(felt, 7, (0.42f, 0), (0.33f, 0.22f), (0.16f, 0.38f), (0, 0.52f)).Bent(0, -0.36f)
            + Lathe(brim, 7, (0.4f, -0.04f), (0.49f, 0.1f), (0.36f, 0.05f))
        )
            .Scaled(1.02f, 1, 1.12f)
            .Turned(-10)
            .Up(0.53f)
        + Blade(feather, 0.06f, Symmetric((0, 0), (0.1f, 0.3f), (0.08f, 0.52f), (0, 0.7f)))
            .FadedUp(feather.Lighter())
            .Scaled(1.5f, 1.15f, 2.5f)
            .Turned(-35, 20, -30)
            .At(0.33f, 0.55f, 0.05f);

    /// <summary>
    /// The band, the crest, the jewel and the wings are laid out around the band's own centre and
    /// then tilted and raised as one, so they stay together. The tilt of -9 lifts the front. One
    /// wing is swung out by 52 degrees and mirrored for the other side.
    /// </summary>
    public static Shape Circlet(Paint metal, Paint jewel) =>
        (
            Band(metal, 0.43f, 0.08f).Scaled(1.06f, 1, 1)
            + Blade(metal, 0.08f, Symmetric((0, -0.1f), (0.13f, 0.04f), (0, 0.27f))).At(0, 0, 0.41f)
            + Gem(jewel, 0.075f).At(0, 0.04f, 0.45f)
            + Blade(
                    Linen,
                    0.07f,
                    (0, -0.06f),
                    (0.2f, 0.02f),
                    (0.17f, 0.1f),
                    (0.32f, 0.2f),
                    (0.25f, 0.24f),
                    (0.36f, 0.44f),
                    (0, 0.2f)
                )
                .Turned(0, 52)
                .At(0.41f, 0, 0.08f)
                .Mirrored()
        )
            .Turned(-9)
            .Up(0.52f);

    /// <summary>
    /// Lies close to the skull: the flattened dome peaks at 0.46 + 0.385 * 0.7, about 0.73, just
    /// over the cranium's 0.7. The nape is narrowed in x and z only, so it still reaches up into
    /// the dome.
    /// </summary>
    public static Shape ShortHair(Paint hair) =>
        (
            Nape(hair, 0.14f, 0.39f).Scaled(0.97f, 1, 0.97f) + Dome(hair, 0.385f).Scaled(1.06f, 0.7f, 1).Up(Brow)
        ).Mottled();

    /// <summary>
    /// The tail swells to a radius of 0.2, ends in a point and drifts to one side, so it is not
    /// symmetrical; only the lock beside the face is mirrored. The ribbon is added after Shaded and
    /// Mottled, which keeps its colour even, and it sits between the tail's first two points to
    /// hide where the hair is gathered.
    /// </summary>
    public static Shape Ponytail(Paint hair, Paint ribbon) =>
        (
            Nape(hair, 0.02f, 0.45f)
            + Dome(hair, 0.415f).Scaled(1.06f, 0.8f, 1).Up(Brow)
            + Tube(
                hair,
                5,
                (V(0, 0.66f, -0.22f), 0.08f),
                (V(0, 0.86f, -0.44f), 0.16f),
                (V(0.03f, 0.6f, -0.7f), 0.2f),
                (V(0.06f, 0.18f, -0.68f), 0.13f),
                (V(0.14f, -0.14f, -0.76f), 0)
            )
            + Spike(hair, V(0.28f, 0.52f, 0.24f), V(0.33f, 0.05f, 0.27f), 0.11f).Mirrored()
        )
            .Shaded(0.25f)
            .Mottled() + Ball(ribbon, 0.13f, 5).At(0, 0.75f, -0.28f);

    /// <summary>
    /// The length sets how far the point hangs below the joint, and the wide part follows at 35% of
    /// it. The turn of -14 swings the point forward: at 0.45 it ends near z = 0.44. The lighter
    /// spike, mirrored, makes the moustache.
    /// </summary>
    public static Shape Beard(Paint hair, float length = 0.45f) =>
        (
            Blade(hair, 0.3f, Symmetric((0, 0.12f), (0.33f, 0.2f), (0.27f, -length * 0.35f), (0, -length)))
                .Turned(-14)
                .At(0, 0, 0.33f) + Spike(hair.Lighter(0.15f), V(0, 0.15f, 0.4f), V(0.3f, 0.1f, 0.42f), 0.07f).Mirrored()
        ).Mottled();

    /// <summary>For the chest, over the torso: a breastplate or a jerkin.</summary>
    public static Shape Cuirass(Biped body, Paint plate, Paint trim) =>
        body.Torso(plate).Where(face => face.Centre.Y > body.Trunk * 0.3f).Scaled(1.1f, 1.02f, 1.16f)
        + Blade(trim, 0.1f, Star(2, 0.14f, 0.11f)).At(0, body.Trunk * 0.55f, body.Shoulders * 0.78f);

    /// <summary>For the upper arm.</summary>
    public static Shape Pauldron(Paint plate, Paint trim, float radius = 0.22f) =>
        (Dome(plate, radius, 6) + Band(trim, radius * 1.06f, 0.06f, 6)).Turned(0, 0, -28).At(0.02f, -0.02f, 0);

    /// <summary>For the forearm.</summary>
    public static Shape Gauntlet(Biped body, Paint glove, Paint cuff) =>
        Ball(glove, body.Limbs * 1.1f + 0.055f, 5).Up(-body.Arms / 2)
        + Lathe(cuff, 5, (body.Limbs * 1.2f, -body.Arms * 0.4f), (body.Limbs * 1.6f, -0.04f), (0, -0.06f));

    /// <summary>For the shin.</summary>
    public static Shape Boot(Biped body, Paint boot, Paint cuff) =>
        body.Foot(boot).Up(body.Legs / 2).Scaled(1.14f).Up(-body.Legs / 2)
        + Lathe(cuff, 5, (body.Limbs * 1.15f, -body.Legs * 0.3f), (body.Limbs * 1.5f, 0.03f), (0, 0.02f));

    /// <summary>For the cape bone: folds that widen toward the hem.</summary>
    public static Shape Cloak(Paint cloth, Paint hem, float length = 0.95f, float width = 0.5f)
    {
        Vector3 Point(int fold, float down) =>
            V(
                (fold - 2) / 2f * float.Lerp(0.26f, width, down),
                -length * down,
                -0.05f - down * (fold % 2 == 0 ? 0.12f : 0.22f) + Math.Abs(fold - 2) * 0.04f
            );
        // Four sheets between five fold lines. Neighbours ask Point for the same corners, so they
        // join without gaps.
        Shape Strip(Paint paint, float top, float bottom) =>
            Many(
                4,
                fold =>
                    Sheet(paint, Point(fold, top), Point(fold + 1, top), Point(fold + 1, bottom), Point(fold, bottom))
            );
        // The hem is the last 12% of the length. Both strips must use the same 0.88, or a gap or
        // an overlap appears between them.
        return Strip(cloth, 0, 0.88f) + Strip(hem, 0.88f, 1);
    }

    /// <summary>For the hips: a ragged hem.</summary>
    public static Shape Tatters(Paint cloth, float radius, float length) =>
        Sheet(
                cloth,
                V(-radius * 0.5f, 0.05f, radius * 0.88f),
                V(radius * 0.5f, 0.05f, radius * 0.88f),
                V(0, -length, radius * 1.35f)
            )
            .Around(7)
            .Jittered(0.04f)
            .Mottled();
}
