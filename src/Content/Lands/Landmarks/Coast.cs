/*
 * Composes still shapes for a shore by adding up painted primitives, whose calls for size, place
 * and turn take effect in the order written. Wreck builds sail, rig and ship in turn, so that what
 * is added early shares the later moves. Driftwood is the paint that the two wrecks have in
 * common.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>Fallsea's lighthouse, and the ships that it did not save.</summary>
public static class Coast
{
    private static readonly Paint Driftwood = 0x93673F;

    /// <summary>
    /// Heights overlap a little to leave no gaps: the gallery begins at 2.9 under a wall that ends
    /// at 3, and the lamp runs from 3.15 to 3.75, into the roof at 3.72.
    /// </summary>
    public static Shape Lighthouse(Paint rock) =>
        Many(5, i => Rock(rock, 0.75f, i).Scaled(1, 0.7f, 1).At(0.85f, 0.2f, 0).Turned(0, 72 * i))
        + Lathe(Linen, 10, (0.9f, 0), (0.8f, 1.2f), (0.74f, 1.8f), (0.67f, 2.4f), (0.6f, 3)).Striped(Crimson, 0.6f)
        + Lathe(Iron, 10, (0.6f, 2.9f), (0.88f, 3.05f), (0.88f, 3.2f), (0, 3.15f))
        + Cylinder(Candlelight, 0.42f, 0.6f, 6).Up(3.15f)
        + Box(Iron, 0.06f, 0.6f, 0.06f).At(0.43f, 3.45f, 0).Around(6)
        + Masonry.Spire(Crimson, 0.64f, 0.6f).Up(3.72f)
        + Masonry.Window(0.24f).At(0, 1.35f, 0.74f);

    /// <summary>A ship on her side, with her stern sunk and her foremast snapped.</summary>
    public static Shape Wreck()
    {
        // The lower edge jumps between heights 1.9 and 2.7, which makes the tatters.
        var sail = Sheet(
            Ivory,
            V(0, 3.5f, 0.1f),
            V(-1.3f, 3.5f, 0.1f),
            V(-1.2f, 2.2f, 0.4f),
            V(-0.7f, 2.7f, 0.45f),
            V(-0.3f, 1.9f, 0.5f),
            V(0.2f, 2.6f, 0.5f),
            V(0.7f, 2.3f, 0.45f),
            V(1.3f, 3.5f, 0.1f)
        );
        // The yard turns with the sail, while the mast, at x and z of 0, stays on their axis.
        var rig =
            Rod(DarkTimber, V(0, 0.5f, 0), V(0, 4.2f, 0), 0.11f)
            + (sail + Rod(DarkTimber, V(-1.45f, 3.5f, 0.1f), V(1.45f, 3.5f, 0.1f), 0.07f)).Turned(0, -55);
        var ship =
            Clutter.Hull(Driftwood, 1.35f, 1.5f, 3.4f)
            + Box(Timber.Lighter(0.2f), 2.1f, 0.06f, 0.3f).Row(8, V(0, 0, 0.36f)).Up(1.05f).Mottled(0.12f)
            + Masonry.Planking(Driftwood, 1.5f, 0.9f, 1.2f).At(0, 1.1f, -2)
            + Spike(DarkTimber, V(0, 1.8f, 3.1f), V(0, 2.4f, 4.6f), 0.12f)
            + Spike(DarkTimber, V(0, 0.5f, 1.9f), V(0.1f, 2.5f, 1.9f), 0.16f)
            + rig;
        // Sinking comes last, so the 0.45 goes straight down and not along the tilted mast.
        return ship.Turned(-10, 0, 15).Up(-0.45f);
    }

    /// <summary>The bare ribs of an older wreck.</summary>
    public static Shape Ribs() =>
        Beam(Driftwood, V(0, 0.05f, -1.7f), V(0, 0.1f, 1.6f), 0.22f)
        + Horn(Driftwood, V(0, 0.1f, 1.5f), V(0, 0.2f, 2.3f), V(0, 1.5f, 2.4f), 0.17f, 4)
        + Many(
            5,
            i =>
                Horn(Driftwood, default, V(1.1f, 0, 0), V(1, 1.1f + 0.4f * Scatter.At(V(i, 0, 0), 0), 0), 0.12f, 4)
                    .Mirrored()
                    .At(0, 0, 0.6f * i - 1.3f)
        );
}
