/*
 * Assembles worn stonework from boxes and lathed profiles, with heights chosen so that stacked
 * parts meet or sink slightly into each other. Standing and broken columns share one shaft, and a
 * portal carries its lintel on two whole columns. Seeds feed the scatter, jitter or turns that do
 * the damage, and nothing is stored between calls.
 */
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>What is left of older builders. Every seed breaks a piece differently.</summary>
public static class Ruins
{
    /// <summary>
    /// The height includes the capital and slab: at 2.8 the shaft ends at 2.5, hidden in a capital
    /// from 2.4 to 2.62, and the slab fills the rest. The lintel of the portal is placed for this
    /// default.
    /// </summary>
    public static Shape Column(Paint stone, float height = 2.8f) =>
        Shaft(stone, height - 0.3f)
        + Lathe(stone, 8, (0.28f, height - 0.4f), (0.45f, height - 0.18f))
        + Box(stone, 0.9f, 0.18f, 0.9f).Up(height - 0.09f);

    /// <summary>
    /// Seeds give stumps of 0.8, 1.3 or 1.8. Only points above 0.6 are moved, which roughens the
    /// break and leaves the foot whole.
    /// </summary>
    public static Shape BrokenColumn(Paint stone, int seed = 0) =>
        Shaft(stone, 0.8f + 0.5f * (seed % 3))
            .Warped(point => point.Y > 0.6f ? point + V(0, 0.16f * Scatter.At(point, seed), 0) : point);

    /// <summary>
    /// Three drums 0.7 long lie 0.82 apart, leaving gaps of 0.12. Their axis is at 0.27 for a
    /// radius of 0.32, so they sink 0.05 into the ground.
    /// </summary>
    public static Shape FallenColumn(Paint stone, int seed = 0) =>
        Many(
                3,
                i =>
                    Cylinder(stone, 0.32f, 0.7f)
                        .Turned(90, 12 * Scatter.At(V(i, 0, 0), seed))
                        .At(0.08f * i, 0.27f, 0.82f * i - 1.2f)
            )
            .Mottled(0.06f);

    /// <summary>Two columns under a lintel, along x.</summary>
    public static Shape Portal(Paint stone, float width = 2) =>
        Column(stone).At(width / 2, 0, 0).Mirrored() + Block(stone, width + 1.1f, 0.45f, 0.8f).Up(3.02f);

    /// <summary>Courses of blocks along x, crumbling toward the ends.</summary>
    public static Shape Wall(Paint stone, int seed = 0) =>
        Group(
                from course in Enumerable.Range(0, 3)
                from block in Enumerable.Range(0, 4 - course)
                where course == 0 || Scatter.At(V(course, block, 0), seed) > -0.5f
                select Box(stone, 0.66f, 0.4f, 0.5f)
                    .At(0.7f * block + 0.35f * course - 1.05f, 0.15f + 0.41f * course, 0)
            )
            .Jittered(0.025f, seed)
            .Mottled()
            .Shaded(0.25f);

    /// <summary>
    /// Raised by less than half its height, so the tilted block stays partly buried.
    /// </summary>
    public static Shape Rubble(Paint stone, int seed = 0) =>
        Box(stone, 0.6f, 0.4f, 0.42f).Jittered(0.05f, seed).Turned(10 * seed, 0, 8).Up(0.12f).Shaded(0.2f);

    /// <summary>
    /// The shaft starts at 0.4, inside the second step, whose top is at 0.44.
    /// </summary>
    public static Shape Obelisk(Paint stone, Paint tip) =>
        Steps(stone, 1.3f, 1.3f, 2)
        + Lathe(stone, 4, (0.5f, 0.4f), (0.32f, 3.1f)).Shaded(0.2f)
        + Cone(tip, 0.32f, 0.5f, 4).Up(3.1f);

    /// <summary>A stepped base, 0.22 high for each step.</summary>
    public static Shape Steps(Paint stone, float width, float depth, int count) =>
        Many(
            count,
            i => Box(stone.Darker(0.05f * (count - i)), width - 0.5f * i, 0.5f, depth - 0.5f * i).Up(0.22f * i - 0.03f)
        );

    /// <summary>
    /// The foot is centred on the ground, so its top is at 0.25, where the lathe begins; the height
    /// must exceed that. The last point, at radius 0, closes the top.
    /// </summary>
    private static Shape Shaft(Paint stone, float height) =>
        Box(stone.Darker(0.08f), 0.85f, 0.5f, 0.85f)
        + Lathe(stone, 8, (0.34f, 0.25f), (0.28f, height), (0, height)).Mottled(0.05f).Shaded(0.15f);
}
