/*
 * Composes houses and their outworks from primitive solids, each call returning a fresh Shape and
 * keeping no state. Parts are modelled round the origin, then moved or turned into place and
 * summed, so the order of the calls in a chain matters. Walls carry a roof raised to their top,
 * and the roof, deck and storey builders are shared so that dwellings differ mainly in measures
 * and paint.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>Dwellings of the countryside, at the scale of the towers. Each stands on the origin with its door toward z.</summary>
public static class Houses
{
    public static readonly Paint Plaster = 0xF4E6C8;
    public static readonly Paint Thatch = 0xD2A94E;

    /// <summary>Half-timbered, 2.2 wide and 2.6 deep.</summary>
    public static Shape Cottage(Paint roof, int storeys = 1)
    {
        // The storey height serves both the stacking of the floors and the eaves, so roof, gable
        // window and chimney follow it. Each floor is 0.2 wider and deeper than the one below, and
        // the roof takes the size of the top one: two storeys give a top floor and roof of 2.2 by
        // 2.6 with eaves at 2.5.
        const float storey = 1.25f;
        float eaves = storey * storeys;
        return Box(Granite, 2.1f, 0.7f, 2.5f)
            + Many(storeys, i => Storey(2 + 0.2f * i, storey, 2.4f + 0.2f * i, hasDoor: i == 0).Up(storey * i))
            + TiledRoof(roof, 1.8f + 0.2f * storeys, 1.15f, 2.2f + 0.2f * storeys).Up(eaves)
            + Masonry.Window(0.26f).At(0, eaves + 0.25f, 1.11f + 0.1f * storeys)
            + (Box(Brick, 0.36f, 1.1f, 0.36f) + Box(Ink, 0.24f, 0.02f, 0.24f).Up(0.55f)).At(
                0.55f,
                eaves + 0.85f,
                -0.5f
            );
    }

    /// <summary>
    /// Passing the boards as gables replaces the plaster that the roof would otherwise use. The
    /// door stands at 1.72 because the wall ends at 1.7, and one mirrored beam makes its cross.
    /// </summary>
    public static Shape Barn(Paint boards, Paint roof) =>
        Masonry.Planking(boards, 2.6f, 1.4f, 3.4f)
        + TiledRoof(roof, 2.6f, 1.3f, 3.4f, boards).Up(1.4f)
        + (
            Box(boards.Darker(), 1.2f, 1.15f, 0.06f)
            + Beam(Linen, V(-0.55f, -0.53f, 0.04f), V(0.55f, 0.53f, 0.04f), 0.09f).Mirrored()
        ).At(0, 0.6f, 1.72f);

    /// <summary>A thatched hut on piles, with a landing stage before its door.</summary>
    public static Shape StiltHut()
    {
        // The piles are 0.35 longer than the deck is high. The jetty, 2.2 long and centred at 2.5,
        // begins at 1.4, which is the edge of the 2.8 deep deck.
        const float deck = 0.95f;
        var pile = Cylinder(DarkTimber, 0.11f, deck + 0.35f, 5);
        var hut =
            Masonry.RoundWall(Timber, 1.05f, 1.2f, 8, stoneSize: 2)
            + Masonry.Door(DarkTimber, Candlelight, 0.5f, 0.8f).At(0, 0, 1.06f)
            + ThatchedCone(1.55f, 1.5f).Up(1.1f);
        return Masonry.AtCorners(pile, 2.7f, 2.7f)
            + Boardwalk(2.8f, 2.8f).Up(deck)
            + hut.Up(deck)
            + Jetty(2.2f).At(0, 0, 2.5f);
    }

    /// <summary>Runs along z, just clear of the water that it stands in.</summary>
    public static Shape Jetty(float length) =>
        Boardwalk(1, length).Up(0.55f) + Masonry.AtCorners(Cylinder(DarkTimber, 0.09f, 0.85f, 5), 1, length - 0.3f);

    /// <summary>
    /// The dark opening lies 0.01 before the cloth, whose front is at 1, so that the two do not
    /// share a plane.
    /// </summary>
    public static Shape Tent(Paint cloth) =>
        Gable(cloth, 1.9f, 1.35f, 2).Shaded(0.2f)
        + Patch(Ink, (-0.4f, 0), (0, 1), (0.4f, 0)).At(0, 0, 1.01f)
        + Rod(DarkTimber, V(0, 1.35f, -1.2f), V(0, 1.35f, 1.2f), 0.06f, 4);

    /// <summary>
    /// The profile is drawn for radius and height 1. Twice a ring is followed by a wider, lower
    /// one, which makes the overhanging lips of the thatch. Jitter follows the scaling, so its size
    /// does not grow with the roof.
    /// </summary>
    public static Shape ThatchedCone(float radius, float height) =>
        Lathe(
                Thatch.Darker(0.2f),
                10,
                (1, 0),
                (0.62f, 0.36f),
                (0.68f, 0.34f),
                (0.3f, 0.7f),
                (0.35f, 0.68f),
                (0.07f, 0.95f),
                (0.13f, 1.1f),
                (0, 1.05f)
            )
            .Scaled(radius, height, radius)
            .Jittered(0.04f)
            .FadedUp(Thatch.Lighter(0.3f))
            .Mottled(0.06f);

    /// <summary>A roof of three courses with its ridge along z: a fraction of the faces of a shingled one.</summary>
    public static Shape TiledRoof(Paint tiles, float width, float height, float depth, Paint? gables = null)
    {
        // Length of one side from ridge to eaves, plus 0.3 of overhang: width 2 and height 1.15
        // give 1.52 + 0.3 = 1.82.
        float slope = MathF.Sqrt(width * width / 4 + height * height) + 0.3f;
        // Courses are laid flat along x from the ridge outward, each 0.06 longer than its share so
        // that they overlap, and tipped 7 degrees to lift the lower edge. The whole side is then
        // swung down to the pitch, raised to the ridge and mirrored.
        Shape Course(int i) =>
            Box(tiles.Lighter(0.14f - 0.07f * i), slope / 3 + 0.06f, 0.1f, depth + 0.4f)
                .Turned(0, 0, 7)
                .At(slope * (i + 0.5f) / 3, 0.05f, 0);
        return Gable(gables ?? Plaster, width, height, depth)
            + Many(3, Course).Turned(0, 0, -MathF.Atan2(height, width / 2) * Maths.RadToDeg).Up(height).Mirrored()
            + Box(tiles.Darker(), 0.18f, 0.16f, depth + 0.5f).Up(height + 0.07f);
    }

    private static Shape Boardwalk(float width, float length)
    {
        // Rounds the count down and stretches the pitch to fill the length: 2.2 gives 7 planks at
        // 0.314, with gaps of 0.03. The length must be at least 0.3, or the count is zero.
        int planks = (int)(length / 0.3f);
        return Box(Timber, width, 0.08f, length / planks - 0.03f).Row(planks, V(0, 0, length / planks)).Mottled(0.12f);
    }

    /// <summary>
    /// The side windows are set at width / 2 along z because the quarter turn afterwards carries
    /// them to the side wall; mirroring supplies the other side.
    /// </summary>
    private static Shape Storey(float width, float height, float depth, bool hasDoor) =>
        Box(Plaster, width, height, depth).Grounded().Shaded(0.15f)
        + Masonry.AtCorners(Box(DarkTimber, 0.14f, height, 0.14f).Grounded(), width, depth)
        + Box(DarkTimber, width + 0.08f, 0.12f, depth + 0.08f).Up(height - 0.05f)
        + (hasDoor ? Masonry.Door(DarkTimber, Timber, 0.45f, 0.85f) : Masonry.Window().Up(0.45f)).At(
            -0.4f,
            0,
            depth / 2
        )
        + Masonry.Window().At(0.45f, hasDoor ? 0.55f : 0.45f, depth / 2)
        + Masonry.Window().Row(2, V(1.1f, 0, 0)).At(0, 0.5f, width / 2).Turned(0, 90).Mirrored();
}
