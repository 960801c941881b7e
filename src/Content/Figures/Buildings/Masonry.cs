/*
 * Supplies the building shapes from which larger models are put together. Straight walls pass
 * through Enclosure, which cuts each side into staggered pieces with Facing, while round walls,
 * parapets and spires are turned on a lathe from pairs of radius and height. Sizes of stones,
 * tiles and gaps are targets: Count turns them into a whole number, and the pieces then stretch or
 * shrink to fill the length exactly. Where flat pieces lie over each other, small steps in z keep
 * them from sharing a plane.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>Pieces of buildings. Each stands on the origin and faces z.</summary>
public static class Masonry
{
    /// <summary>
    /// The target height of a row of stones at size 1; a stoneSize of 1.5 makes it 0.405.
    /// </summary>
    private const float Course = 0.27f;
    private const float StoneLength = 0.46f;

    /// <summary>Four walls of coursed stone, closed on top.</summary>
    public static Shape Walls(Paint stone, float width, float height, float depth, float stoneSize = 1) =>
        Enclosure(stone, width, height, depth, StoneLength * stoneSize, Course * stoneSize);

    /// <summary>Four walls of upright planks between corner posts.</summary>
    public static Shape Planking(Paint wood, float width, float height, float depth) =>
        Enclosure(wood, width, height, depth, 0.2f, height)
        + AtCorners(Box(DarkTimber, 0.14f, height, 0.14f).Grounded(), width, depth);

    public static Shape RoundWall(Paint stone, float radius, float height, int sides = 10, float stoneSize = 1)
    {
        // A wall 3.9 high with stones of size 1.5 gives 3.9 / 0.405 = 9.6, so 10 courses of 0.39.
        int courses = Count(height, Course * stoneSize);
        (float, float) Step(int i) => (radius * (i == 0 ? 1.14f : 1.05f - 0.05f * i / courses), height * i / courses);
        // The profile starts with a foot flared to 1.14 of the radius, narrows from just under
        // 1.05 to exactly the radius at the top, and ends on the axis, which closes the wall with
        // a flat lid.
        return Lathe(stone, sides, [.. Enumerable.Range(0, courses + 1).Select(Step), (0, height)])
            .Mottled(0.09f)
            .Shaded(0.2f);
    }

    /// <summary>The overhanging, toothed top of a round tower.</summary>
    public static Shape RoundParapet(Paint stone, float radius, int merlons = 6) =>
        Lathe(stone, merlons * 2, (radius * 0.8f, -0.16f), (radius, 0), (radius, 0.14f), (radius * 0.78f, 0.14f))
        + Lathe(stone.Darker(0.35f), merlons * 2, (radius * 0.8f, 0.1f), (0, 0.1f))
        + Merlon(stone, radius * 3.3f / merlons, radius * 0.24f).At(0, 0.14f, radius * 0.86f).Around(merlons);

    /// <summary>The overhanging, toothed top of a square one.</summary>
    public static Shape Parapet(Paint stone, float width, float depth, float spacing = 0.55f)
    {
        // Places teeth along two opposite sides. The second pair skips 2, because the first pair
        // already holds the corners; as a row is centred, the remaining teeth keep their places.
        Shape Side(float length, float offset, int skip)
        {
            // Measured between the centres of the end teeth, each 0.28 wide. A side of 2.35 gives
            // 2.07 / 0.55 = 3.8, so 4 gaps and 5 teeth. A side of 0.68 gives 1 gap, and with 2
            // skipped it has no teeth of its own.
            int gaps = Count(length - 0.28f, spacing);
            return Merlon(stone, 0.28f, 0.28f)
                .Row(gaps + 1 - skip, V((length - 0.28f) / gaps, 0, 0))
                .At(0, 0.2f, offset / 2 - 0.14f)
                .Around(2);
        }
        // The thin dark slab, 0.2 in from each edge, makes the top look sunken behind the teeth.
        return Box(stone, width, 0.2f, depth).Grounded()
            + Box(stone.Darker(0.35f), width - 0.4f, 0.02f, depth - 0.4f).Up(0.2f)
            + Side(width, depth, 0)
            + Side(depth, width, 2).Turned(0, 90);
    }

    /// <summary>A pointed roof in overlapping tiers, with a gilded tip.</summary>
    public static Shape Spire(Paint tiles, float radius, float height, int sides = 8) =>
        (
            Tier(tiles, sides, (1, 0), (0.6f, 0.3f))
            + Tier(tiles, sides, (0.68f, 0.28f), (0.3f, 0.62f))
            + Tier(tiles, sides, (0.37f, 0.6f), (0, 1))
        )
            .Scaled(radius, height, radius)
            .Mottled(0.06f) + Gem(Gold, 0.06f + radius * 0.05f).Scaled(1, 1.5f, 1).Up(height);

    /// <summary>A shingled roof with its ridge along z, over gable ends that match the walls below.</summary>
    public static Shape Roof(Paint tiles, Paint gables, float width, float height, float depth)
    {
        const int rows = 3;
        float length = depth + 0.24f;
        // The length from ridge to eave plus 0.2 of overhang. For a width of 1.7 and a height of
        // 1.05 that is 1.35 + 0.2 = 1.55, at a pitch of about 51 degrees.
        float slope = MathF.Sqrt(width * width / 4 + height * height) + 0.2f;
        float pitch = MathF.Atan2(height, width / 2) * Maths.RadToDeg;
        Shape Row(int row)
        {
            // The middle row has one tile more, so its joints don't line up with its neighbours'.
            // A length of 2.14 gives 6, 7 and 6 tiles.
            int count = Count(length, 0.36f) + row % 2;
            // Each tile is 0.05 longer than its share of the slope, to overlap the next row. Faces
            // that point down or back towards the ridge are dropped.
            var tile = Box(tiles.Lighter(0.14f - 0.07f * row), slope / rows + 0.05f, 0.07f, length / count)
                .Where(face => face.Normal.Y > -0.5f && face.Normal.X > -0.5f);
            // Rows are laid out flat along x, with row 0 at the ridge; the small turn lifts each
            // tile's edge over its neighbour.
            return tile.Turned(0, 0, 9).Row(count, V(0, 0, length / count)).At(slope * (row + 0.5f) / rows, 0.05f, 0);
        }
        // The flat half is tilted about the ridge line before it is raised to the ridge and
        // mirrored; raising it first would swing it out of place.
        return Gable(gables, width, height, depth)
            + Many(rows, Row).Turned(0, 0, -pitch).Up(height).Mirrored().Mottled(0.07f)
            + Box(DarkTimber, 0.14f, 0.14f, length + 0.1f).Up(height + 0.05f);
    }

    /// <summary>An arched door in its frame, to be set against a wall.</summary>
    public static Shape Door(Paint frame, Paint leaf, float width, float height) =>
        Extrude(frame, 0.16f, Arch(width + 0.2f, height + 0.11f))
        + Patch(leaf, Arch(width, height)).At(0, 0, 0.085f)
        + Patch(leaf.Darker(0.5f), Symmetric((0.015f, 0), (0.015f, height))).At(0, 0, 0.09f);

    /// <summary>
    /// The frame is 1.3 times the pane's height and lowered by 0.15 of it, so it shows equally
    /// above and below. The pane, at 0.045, clears the frame's front at 0.04.
    /// </summary>
    public static Shape Window(float height = 0.3f) =>
        Extrude(DarkTimber, 0.08f, Arch(height * 0.85f, height * 1.3f)).Up(-height * 0.15f)
        + Patch(Candlelight, Arch(height * 0.55f, height)).At(0, 0, 0.045f);

    /// <summary>The player's colours, hanging down from the origin.</summary>
    public static Shape Banner(float length = 0.8f)
    {
        // Drawn one unit long, so that the final scaling makes length the true drop and keeps the
        // proportions.
        var cloth = Symmetric((0.22f, 0), (0.22f, -0.78f), (0, -1));
        return (
            Patch(Gold, cloth)
            + Patch(RoyalBlue, cloth).Scaled(0.76f, 0.92f, 1).At(0, 0, 0.01f)
            + Patch(Gold, Star(4, 0.15f, 0.055f)).At(0, -0.42f, 0.02f)
            + Box(DarkTimber, 0.56f, 0.07f, 0.08f)
        ).Scaled(length);
    }

    /// <summary>
    /// Also drawn one unit high. The bands fall at 0.25 and 0.75, where the staves' radius is 0.37,
    /// so a band of 0.395 stands proud.
    /// </summary>
    public static Shape Keg(float height = 0.42f) =>
        (
            Lathe(Timber, 7, (0.32f, 0), (0.42f, 0.5f), (0.32f, 1), (0, 1)).Mottled()
            + Band(Iron, 0.395f, 0.1f, 7).Row(2, V(0, 0.5f, 0)).Up(0.5f)
        ).Scaled(height);

    /// <summary>Posts and two rails, along x.</summary>
    public static Shape Fence(Paint wood, float length, float height = 0.45f)
    {
        // There is one post more than there are gaps, so both ends have a post: a length of 2
        // gives 4 gaps and 5 posts, 0.5 apart.
        int gaps = Count(length, 0.55f);
        return Box(wood.Darker(), 0.09f, height, 0.09f).Grounded().Row(gaps + 1, V(length / gaps, 0, 0))
            + Box(wood, length, 0.07f, 0.05f).Row(2, V(0, height * 0.42f, 0)).Up(height * 0.6f);
    }

    /// <summary>Four copies, at the corners of a rectangle about the origin.</summary>
    public static Shape AtCorners(Shape shape, float width, float depth) =>
        shape.Row(2, V(width, 0, 0)).Row(2, V(0, 0, depth));

    // Light at its eaves, and in the shadow of the next tier at its top.
    private static Shape Tier(Paint tiles, int sides, (float, float) eaves, (float, float) top) =>
        Lathe(tiles.Lighter(0.16f), sides, eaves, top).FadedUp(tiles.Darker(0.16f));

    /// <summary>
    /// The underside is left out, since it rests on the parapet and can't be seen.
    /// </summary>
    private static Shape Merlon(Paint stone, float width, float depth) =>
        Box(stone.Lighter(0.15f), width, 0.22f, depth).Grounded().Where(face => face.Normal.Y > -0.5f);

    /// <summary>
    /// Lists the right half from foot to tip, and Symmetric supplies the left. The sides are
    /// upright up to height - 0.42 * width, so the height must exceed that share: 1.25 by 1.7
    /// leaves 1.175 of straight side.
    /// </summary>
    private static (float, float)[] Arch(float width, float height) =>
        Symmetric(
            (width / 2, 0),
            (width / 2, height - width * 0.42f),
            (width * 0.3f, height - width * 0.12f),
            (0, height)
        );

    /// <summary>
    /// Planking passes the full height as pieceHeight, which gives a single course and so upright
    /// boards without staggering.
    /// </summary>
    private static Shape Enclosure(
        Paint paint,
        float width,
        float height,
        float depth,
        float pieceLength,
        float pieceHeight
    )
    {
        // One face and its opposite; the second pair is made with length and offset exchanged and
        // then turned by 90 degrees.
        Shape Side(float length, float offset) =>
            Facing(paint, length, height, pieceLength, pieceHeight).At(0, 0, offset / 2).Around(2);
        // Only the upward face of the box is kept, and it is added after the mottling and shading,
        // so it stays in the plain paint. There is no floor.
        var top = Box(paint, width, height, depth).Grounded().Where(face => face.Normal.Y > 0.5f);
        return (Side(width, depth) + Side(depth, width).Turned(0, 90)).Mottled(0.1f).Shaded(0.2f) + top;
    }

    // One wall face, cut into pieces whose joints are staggered from course to course.
    private static Shape Facing(Paint paint, float length, float height, float pieceLength, float pieceHeight)
    {
        int courses = Count(height, pieceHeight);
        int pieces = Count(length, pieceLength);
        // Odd courses have one piece more and start half a piece early; clamping to the wall's
        // ends turns the first and last into halves. With 4 pieces, an odd course is cut at 0,
        // 0.5, 1.5, 2.5, 3.5 and 4.
        return new(
            from course in Enumerable.Range(0, courses)
            from piece in Enumerable.Range(0, pieces + course % 2)
            let start = piece - course % 2 / 2f
            let left = length * (MathF.Max(start, 0) / pieces - 0.5f)
            let right = length * (MathF.Min(start + 1, pieces) / pieces - 0.5f)
            let low = height * course / courses
            let high = height * (course + 1) / courses
            select new Face(paint, V(left, low, 0), V(right, low, 0), V(right, high, 0), V(left, high, 0))
        );
    }

    /// <summary>
    /// At least 1, because callers divide by the result: a length of 0.4 with 0.55 each gives 1,
    /// and so does a length of 0.
    /// </summary>
    private static int Count(float length, float each) => Math.Max(1, Maths.RoundToInt(length / each));
}
