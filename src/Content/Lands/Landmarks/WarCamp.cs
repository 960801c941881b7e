/*
 * Assembles the war camp's defences, tents and engines from logs, hides and bone. Stake is the
 * common part of Palisade, Barricade and Standard, while Tent serves alone, enlarged in GreatTent,
 * and as the roof of Watchtower, which in turn makes both sides of Gate. A change to Stake or Tent
 * therefore shows in all of these.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The stockade, tents and engines of the horde at Wartegal. Each faces z.</summary>
public static class WarCamp
{
    private static readonly Paint Logs = ((Paint)0x8A5A36).Shining;
    private static readonly Paint WarRed = ((Paint)0xB42C28).Shining;
    /// <summary>
    /// Used for tents whose seed leaves 1 when divided by 3; the others are WarRed.
    /// </summary>
    private static readonly Paint Pelt = 0xC4A070;

    /// <summary>Sharpened logs along x.</summary>
    public static Shape Palisade(float length, float height = 1.7f)
    {
        // The cast drops the fraction: a length of 3 gives 7 logs. Below 0.4 there are none, and
        // the band stands alone.
        int count = (int)(length / 0.4f);
        // Dividing by 2f keeps the half, so an even number of logs is centred too: 6 logs run from
        // -1 to 1. The 0 and 1 in the Scatter points draw separate values for height and lean.
        return Many(
                count,
                i =>
                    Stake(0.23f, height * (1 + 0.13f * Scatter.At(V(i, 0, 0), count)))
                        .Turned(4 * Scatter.At(V(i, 1, 0), count), 40 * i)
                        .At(0.4f * (i - (count - 1) / 2f), 0, 0)
            ) + Box(DarkLeather, length, 0.12f, 0.52f).Up(height * 0.42f);
    }

    /// <summary>Crossed stakes on a beam, against horses.</summary>
    public static Shape Barricade(int seed = 0) =>
        Rod(Logs, V(-0.9f, 0.4f, 0), V(0.9f, 0.4f, 0), 0.1f, 4)
        + Many(5, i => Stake(0.09f, 1.2f).Up(-0.5f).Turned(i % 2 == 0 ? 42 : -42).At(0.36f * i - 0.72f, 0.4f, 0))
            .Jittered(0.02f, seed);

    /// <summary>
    /// One leg and one brace are repeated round four corners. The roof is a Tent stripped of faces
    /// centred at 0.7 or lower, which drops its walls and door; the test comes before the lift of
    /// 2.1 and so uses the tent's own heights.
    /// </summary>
    public static Shape Watchtower() =>
        (
            Beam(Logs, V(0.75f, -0.2f, 0.75f), V(0.55f, 2.9f, 0.55f), 0.18f)
            + Beam(DarkTimber, V(0.7f, 0.2f, 0.72f), V(-0.6f, 1.7f, 0.64f), 0.1f)
        ).Around(4)
        + Masonry.Planking(Logs, 1.5f, 0.55f, 1.5f).Up(1.7f)
        + Tent().Where(face => face.Centre.Y > 0.7f).Up(2.1f)
        + Anatomy.Skull(Ivory, Ember).Scaled(0.8f).At(0, 1.65f, 0.7f);

    /// <summary>Two towers, with room for a road between them.</summary>
    public static Shape Gate() =>
        Watchtower().At(2.1f, 0, 0).Mirrored()
        + Horn(Ivory, V(1.5f, 2, 0), V(1.2f, 3.3f, 0), V(0.1f, 3.5f, 0), 0.2f).Mirrored();

    /// <summary>
    /// Faces are painted by the height of their centre: walls near 0.28 and peak near 1.38 become
    /// leather, while the slope between, near 0.91, keeps the tent's colour. Moving a profile point
    /// can shift a face across these limits.
    /// </summary>
    public static Shape Tent(int seed = 0) =>
        Lathe(seed % 3 == 1 ? Pelt : WarRed, 7, (1.15f, -0.1f), (1, 0.65f), (1.15f, 0.62f), (0.4f, 1.2f), (0, 1.75f))
            .Painted(DarkLeather.Lighter(0.15f), face => face.Centre.Y is < 0.6f or > 1.2f)
            .Mottled(0.12f, seed)
        + Spike(Ivory, V(0.95f, 0.6f, 0), V(1.3f, 1.15f, 0), 0.08f, 3).Around(5)
        + Patch(Ink, (-0.32f, 0), (0, 0.62f), (0.32f, 0)).At(0, 0, 1.05f);

    /// <summary>The warlord's tent, under a horned skull and a row of tusks.</summary>
    public static Shape GreatTent() =>
        Tent().Scaled(2.3f, 1.9f, 2)
        + Patch(Ember, (-0.45f, 0), (0, 0.9f), (0.45f, 0)).At(0, 0, 2.13f)
        + Horn(Ivory, V(1.2f, -0.1f, 2.4f), V(1.9f, 1.5f, 2.7f), V(0.7f, 2.5f, 2.5f), 0.26f).Mirrored()
        + (
            Anatomy.Skull(Ivory, Ember)
            + Horn(Ink, V(0.3f, 0.55f, 0), V(0.9f, 0.5f, 0), V(0.8f, 1.1f, 0), 0.12f).Mirrored()
        )
            .Scaled(1.5f)
            .Turned(-15)
            .At(0, 1.15f, 2);

    /// <summary>
    /// The cloth hangs 0.09 forward, clear of the pole's radius of 0.07, and the sign lies 0.01
    /// before the cloth so that the two do not share a plane. An odd positive seed gives the star 4
    /// in place of 3.
    /// </summary>
    public static Shape Standard(int seed = 0) =>
        Stake(0.07f, 2.4f)
        + Box(DarkTimber, 0.95f, 0.08f, 0.08f).Up(2)
        + (
            Patch(WarRed, (-0.4f, 2), (0.4f, 2), (0.4f, 0.8f), (0.15f, 1.05f), (0, 0.7f), (-0.2f, 1), (-0.4f, 0.85f))
                .TwoSided() + Patch(Ink, Star(3 + seed % 2, 0.3f, 0.12f)).At(0, 1.52f, 0.01f)
        ).At(0, 0, 0.09f);

    /// <summary>
    /// The side frame and its two wheels are mirrored, which makes four wheels. Crossbar, arm and
    /// pan lie on the middle plane and stay outside Mirrored, which would double them.
    /// </summary>
    public static Shape Catapult() =>
        (
            Beam(Logs, V(0.55f, 0.4f, -1.2f), V(0.55f, 0.4f, 1.2f), 0.22f)
            + Beam(Logs, V(0.55f, 0.4f, 0.3f), V(0.55f, 1.5f, 0.3f), 0.2f)
            + Beam(DarkTimber, V(0.55f, 0.4f, 1.1f), V(0.55f, 1.4f, 0.3f), 0.14f)
            + Cylinder(Iron, 0.4f, 0.16f).Turned(0, 0, -90).At(0.68f, 0.4f, 0).Row(2, V(0, 0, 1.7f))
        ).Mirrored()
        + Box(WarRed, 1.4f, 0.26f, 0.26f).At(0, 1.5f, 0.3f)
        + Beam(Timber, V(0, 0.4f, 0.5f), V(0, 1.5f, -1.4f), 0.18f)
        + (Lathe(Iron, 6, (0, -0.15f), (0.42f, 0.12f)).TwoSided() + Rock(Ember, 0.3f).Up(0.2f)).At(0, 1.6f, -1.5f);

    /// <summary>
    /// The shaft starts 0.4 below ground and narrows from 76% of the height. The tip's faces centre
    /// near 84%, so the test paints them as fresh-cut wood and leaves the shaft alone.
    /// </summary>
    private static Shape Stake(float radius, float height) =>
        Lathe(Logs, 5, (radius, -0.4f), (radius, height * 0.76f), (0, height))
            .Shaded(0.35f)
            .Painted(0xE4BC80, face => face.Centre.Y > height * 0.76f);
}
