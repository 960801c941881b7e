/*
 * Models the snow country's bones, dwellings, markers and trees, mostly from spun profiles and
 * mirrored halves. Snow is put on by painting faces, either with Capped or by a test on the height
 * of a face's centre. Such a test reads the shape where it stands at that moment, so its place in
 * the chain of calls matters.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The great bones of Minarth, and the hunters' camp beside them.</summary>
public static class Snowlands
{
    public static readonly Paint Snow = ((Paint)0xF4F8FF).Shining;
    private static readonly Paint OldBone = ((Paint)0xEAD6A8).Shining;

    /// <summary>The skeleton of a mammoth, sunk to its ribs, with its tusks toward z.</summary>
    public static Shape Mammoth()
    {
        // The scale 1 - 0.022 * i * i hardly changes near the skull and drops fast toward the
        // tail: 1, 0.98, 0.91, 0.80, 0.65, 0.45. It would turn negative at i = 7. Scaling before
        // the shift keeps the ribs 0.7 apart and lowers the spine from 2.3 to about 1.
        Shape Rib(int i) =>
            (
                Horn(OldBone, V(0, 2.3f, 0), V(1.9f, 2.2f, 0), V(1.3f, -0.5f, 0.2f), 0.2f).Mirrored()
                + Gem(OldBone, 0.36f).Up(2.3f)
                + Spike(OldBone, V(0, 2.4f, 0), V(0, 3, -0.25f), 0.15f)
            )
                .Scaled(1 - 0.022f * i * i)
                .At(0, 0, -0.7f * i);
        var skull =
            Egg(OldBone, 1, 1.1f, 1, 8).Up(1.35f)
            + Box(OldBone, 0.8f, 1.1f, 0.7f).Tapered(1.5f).At(0, 0.5f, 0.55f)
            + Ball(Ink, 0.3f, 6).At(0.58f, 1.5f, 0.58f).Mirrored()
            + Egg(Ink, 0.2f, 0.28f, 0.15f, 5).At(0, 1.2f, 0.92f)
            + Curve(Ivory.Shining, V(0.45f, 0.5f, 0.7f), V(1.9f, -0.1f, 3.4f), V(0.9f, 2.3f, 3), 0.3f, 0.03f, steps: 7)
                .Mirrored();
        // Snow is laid last, over the shaded bones of ribs and skull together.
        return (Many(6, Rib) + skull.At(0, 0, 1.1f)).Shaded(0.25f).Capped(Snow, 0.88f);
    }

    /// <summary>A cone of hides on poles, with its door toward z.</summary>
    public static Shape Lodge(Paint hide) =>
        Lathe(hide, 7, (1.2f, -0.1f), (0.9f, 0.5f), (0.78f, 0.75f), (0.5f, 1.3f), (0.14f, 2))
            .Painted(Crimson, face => face.Centre.Y is > 0.5f and < 0.75f)
            .Painted(Snow, face => face.Centre.Y > 1.3f)
            .Mottled()
        + Beam(DarkTimber, V(0.15f, 1.8f, 0), V(-0.25f, 2.6f, 0), 0.07f).Around(4)
        + Patch(Candlelight, (-0.32f, 0), (0, 0.95f), (0.32f, 0)).Turned(-25).At(0, 0, 1.07f);

    /// <summary>Stones piled in the likeness of a man, to mark the way.</summary>
    public static Shape Waymark(Paint stone) =>
        (
            Block(stone, 0.36f, 0.7f, 0.4f).At(0.28f, 0.3f, 0).Mirrored()
            + Block(stone, 0.9f, 0.4f, 0.5f).Up(0.85f)
            + Block(stone, 1.5f, 0.24f, 0.45f).Up(1.17f)
            + Rock(stone, 0.28f).Up(1.5f)
        )
            .Jittered(0.04f)
            .Mottled()
            .Capped(Snow);

    /// <summary>
    /// Three shrinking tiers on a short trunk, about 3.4 tall before jitter.
    /// </summary>
    public static Shape SnowyPine(Paint needles, int seed = 0)
    {
        // Snow is painted before the tier is lifted, so 0.45 is measured from the tier's own base:
        // the skirt's faces centre near 0.23 and stay green, the upper ones near 0.75 and turn
        // white. Tiers are 1.35 tall but rise by 0.85, so they overlap. Turning by 30 degrees sets
        // the corners of one six-sided tier over the flats of the next.
        Shape Tier(int i) =>
            Lathe(needles, 6, (1.1f - 0.27f * i, 0), (0.72f - 0.18f * i, 0.45f), (0, 1.35f))
                .Painted(Snow, face => face.Centre.Y > 0.45f)
                .Jittered(0.1f, seed + i)
                .Turned(0, 30 * i)
                .Up(0.35f + 0.85f * i);
        return Cylinder(Trees.Bark, 0.16f, 0.5f, 4) + Many(3, Tier);
    }

    /// <summary>
    /// A low mound with its edge sunk 0.05, stretched into an oval along x.
    /// </summary>
    public static Shape Drift(int seed = 0) =>
        Lathe(Snow, 6, (0.7f, -0.05f), (0.42f, 0.17f), (0, 0.24f)).Jittered(0.06f, seed).Scaled(1.3f, 1, 0.8f);
}
