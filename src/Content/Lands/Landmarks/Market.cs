/*
 * Composes the buildings and furniture of a market square from painted primitives. TownHall sets a
 * clock tower before two mirrored cottages, while Fountain and Stall stand alone. Roof, awning and
 * wares take their colours from the caller.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>Dorwick's town hall and market square.</summary>
public static class Market
{
    public static Shape TownHall(Paint roof)
    {
        // Equal radii turn the stars into ten-sided discs. The pale one is 0.09 smaller and 0.01
        // ahead, which leaves a dark rim.
        var dial =
            Patch(DarkTimber, Star(5, 0.5f, 0.5f))
            + Patch(Candlelight.Lighter(0.5f), Star(5, 0.41f, 0.41f)).At(0, 0, 0.01f)
            + (Beam(Ink, default, V(0, 0.34f, 0), 0.06f) + Beam(Ink, default, V(0.22f, -0.12f, 0), 0.06f));
        var tower =
            Masonry.Walls(Limestone, 1.35f, 3.1f, 1.35f, stoneSize: 1.3f)
            + dial.At(0, 2.45f, 0.69f).Around(4)
            + Masonry.Door(DarkTimber, Candlelight, 0.55f, 1).At(0, 0, 0.68f)
            + Masonry.Spire(roof, 1.25f, 1.5f, 4).Up(3.1f);
        return tower.At(0, 0, 0.8f) + Houses.Cottage(roof).Turned(0, 90).At(1.25f, 0, 0).Mirrored();
    }

    public static Shape Fountain()
    {
        var water = ((Paint)0x7FD0E0) with { Glow = 0.6f };
        // The basin's profile folds back inside from 1.25 to 1.05, and the water, with a radius of
        // 1.06, cuts just into that wall so that no gap shows.
        return Lathe(Limestone, 10, (1.25f, 0), (1.25f, 0.4f), (1.05f, 0.4f), (1.05f, 0.2f)).Mottled()
            + Cylinder(water, 1.06f, 0.28f, 10)
            + Lathe(Limestone, 8, (0.25f, 0.2f), (0.14f, 0.8f), (0.58f, 1.05f), (0.5f, 1.05f))
            + Cylinder(water, 0.5f, 0.03f).Up(1)
            + Horn(water.Lighter(0.5f), V(0, 1, 0), V(0.15f, 2.1f, 0), V(0.8f, 0.3f, 0), 0.07f, 3).Around(5);
    }

    /// <summary>
    /// The five awning strips are 0.33 wide and 0.33 apart, so they meet edge to edge. Strips 0, 2
    /// and 4 take the awning's colour, the others are linen.
    /// </summary>
    public static Shape Stall(Paint awning, Paint wares) =>
        Masonry.Planking(Timber, 1.4f, 0.5f, 0.7f).At(0, 0, 0.25f)
        + Rock(wares, 0.16f).Row(4, V(0.32f, 0, 0)).At(0, 0.6f, 0.42f)
        + Masonry.AtCorners(Box(DarkTimber, 0.07f, 1.3f, 0.07f).Grounded(), 1.45f, 0.8f)
        + Many(
            5,
            i => Gable(i % 2 == 0 ? awning : Linen, 1.15f, 0.35f, 0.33f).Turned(0, 90).At(0.33f * (i - 2), 1.25f, 0)
        );
}
