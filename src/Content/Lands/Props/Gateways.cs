using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>
/// What stands over a road where it comes in at the side of the land, so that the monsters step out of it rather than
/// appear on open ground. The road runs along z through a passage from z = -4 out to its mouth at z = 0.6; both sides
/// are massive up to about 3 units, since either of them may be the side toward the camera.
/// </summary>
public static class Gateways
{
    private const float Depth = 4;

    /// <summary>
    /// The solid core of a passage: walls on both sides and a roof, dressed over by each gateway, so that no gap between
    /// its pieces lets the eye reach the road within. It takes the gateway's own paint, since its edges show here and there.
    /// </summary>
    private static Shape Lining(Paint paint, float height)
    {
        const float Front = 0.6f;
        var wall = Block(paint, 0.45f, height, Depth + Front, 0.1f).At(2.2f, height / 2, (Front - Depth) / 2);
        var roof = Block(paint, 4.4f, 0.35f, Depth + 0.3f, 0.1f).At(0, height, (0.3f - Depth) / 2);
        return (wall.Mirrored() + roof).Jittered(0.06f);
    }

    /// <summary>The dark inside of a passage, which a slanting look through its mouth meets.</summary>
    private static Shape Gloom(Paint paint, float height) =>
        Box(paint.Darker(0.65f), 0.04f, height, Depth + 0.2f).At(1.88f, height / 2, (0.2f - Depth) / 2).Mirrored()
        + Box(paint.Darker(0.7f), 3.8f, 0.04f, Depth + 0.2f).At(0, height, (0.2f - Depth) / 2);

    /// <summary>A knoll of rock with a dark way through it.</summary>
    public static Shape Cave(Paint rock, Paint top)
    {
        var arch = Many(
            9,
            i =>
                Rock(rock, 1.25f, i)
                    .Scaled(1, 1, 1.5f)
                    .At(2.75f * Maths.CosDeg(22.5f * i), 0.15f + 3.45f * Maths.SinDeg(22.5f * i), -1.4f)
        );
        var flanks = Many(
            4,
            i =>
                Rock(rock, 1.35f - 0.12f * i, i + 11)
                    .Scaled(1, 1.35f, 1.2f)
                    .At(i % 2 == 0 ? 3 : -3, 0.55f, 0.1f - 1.1f * (i / 2) * 2.4f)
        );
        // Long low stones close the gaps between the arch's, where the eye would reach the road inside.
        var sills = Many(
            2,
            i => Rock(rock, 1.3f, i + 21).Scaled(0.85f, 1.4f, 2.6f).At(i == 0 ? 2.25f : -2.25f, 0.6f, -1.3f)
        );
        var throat = Box(Ink, 3.2f, 2.6f, 0.2f).At(0, 1.2f, -Depth + 0.4f);
        return (arch + flanks + sills + Lining(rock, 3.3f)).Shaded(0.25f).Capped(top, 0.55f)
            + throat
            + Gloom(rock, 3.05f);
    }

    /// <summary>Trees close on either side, with their crowns meeting over the road.</summary>
    public static Shape Thicket(Func<int, Shape> tree, Paint leaves)
    {
        var trees = Many(6, i => tree(i).Scaled(1.35f).At(i % 2 == 0 ? 2.5f : -2.6f, 0, 0.4f - 1.6f * (i / 2)));
        var brush = Many(
            6,
            i =>
                Trees
                    .Puff(leaves, 0.95f, i)
                    .At(i % 2 == 0 ? 2.1f : -2.1f, 0.85f + 0.9f * (i % 3 / 2), 0.3f - 1.5f * (i / 2))
        );
        var hedge = Many(
            2,
            i => Trees.Puff(leaves, 1.1f, i + 13).Scaled(0.8f, 1.1f, 2.2f).At(i == 0 ? 2.2f : -2.2f, 1.2f, -1.2f)
        );
        // Bushes at the mouth close the view of a road that comes in slanting toward the camera.
        var mouth = Many(
            2,
            i => Trees.Puff(leaves, 1.1f, i + 17).Scaled(0.9f, 1.5f, 1.2f).At(i == 0 ? 2.3f : -2.3f, 1.2f, 1.3f)
        );
        var canopy = Many(
            5,
            i =>
                Trees.Puff(leaves, 1.05f - 0.08f * (i % 2), i + 7).At(0.5f * (i % 2 == 0 ? 1 : -1), 3.55f, 0.4f - 1 * i)
        );
        // Undergrowth closes the far end, which a road coming in from the near side shows to the camera.
        var back = Many(
            5,
            i =>
                Trees
                    .Puff(leaves, 1.05f, i + 23)
                    .Scaled(1, 1.25f, 0.9f)
                    .At(i < 3 ? 1.45f * (i - 1) : 0.75f * (i == 3 ? 1 : -1), i < 3 ? 1.15f : 2.55f, -Depth - 0.25f)
        );
        var shade = Box(Ink, 2.6f, 2.2f, 0.2f).At(0, 1.1f, -Depth);
        return trees
            + Trees.Foliage(leaves, brush + hedge + mouth + back + canopy + Lining(leaves, 3.3f))
            + shade
            + Gloom(leaves, 3.05f);
    }

    /// <summary>A gap in a stockade of sharpened logs, roofed over by a fighting platform.</summary>
    public static Shape Stockade(Paint logs, Paint roof)
    {
        var walls = (
            WarCamp.Palisade(Depth + 0.6f, 3.1f).Turned(0, 90).At(1.75f, 0, 0.6f - (Depth + 0.6f) / 2)
            + WarCamp.Palisade(Depth - 0.6f, 2.6f).Turned(0, 90).At(2.5f, 0, 0.3f - (Depth - 0.6f) / 2)
            + Box(logs.Darker(0.2f), 0.6f, 3.3f, 0.6f).At(1.8f, 1.55f, 0.7f)
        ).Mirrored();
        var platform =
            Masonry.Planking(logs, 4.4f, 0.35f, 2.2f).At(0, 3.05f, -0.2f)
            + Gable(roof, 5, 1.1f, 2.6f).Up(3.2f).At(0, 0, -0.2f)
            + Beam(logs, V(-1.8f, 2.7f, 0.8f), V(1.8f, 2.7f, 0.8f), 0.3f);
        var shade = Box(Ink, 3.2f, 2.6f, 0.2f).At(0, 1.3f, -Depth);
        return walls + platform + shade + Lining(logs.Darker(0.2f), 3.3f) + Gloom(logs, 2.9f);
    }

    /// <summary>A broken archway between walls of fallen masonry.</summary>
    public static Shape Archway(Paint stone)
    {
        var side = (
            Block(stone, 1.4f, 3.4f, 1.4f, 0.08f).At(2.1f, 1.7f, 0.1f)
            + Block(stone.Darker(0.06f), 1.2f, 2.9f, Depth - 1.2f, 0.08f).At(2.3f, 1.35f, -0.8f - (Depth - 1.2f) / 2)
            + Ruins.Rubble(stone, 1).At(2.6f, 2.85f, -2.2f)
            + Ruins.Rubble(stone, 2).Scaled(1.4f).At(3.2f, 0, -0.8f)
        )
            .Jittered(0.05f)
            .Mirrored();
        var lintel =
            Block(stone.Lighter(0.06f), 5.6f, 0.8f, 1.5f, 0.1f).At(0, 3.75f, 0.1f)
            + Block(stone, 1.1f, 0.6f, 1.6f).At(0, 4.4f, 0.1f);
        var shade = Box(Ink, 3, 2.8f, 0.2f).At(0, 1.4f, -Depth);
        return (side + lintel + Lining(stone.Darker(0.06f), 3.3f)).Mottled().Shaded(0.25f)
            + shade
            + Gloom(stone, 3.05f);
    }
}
