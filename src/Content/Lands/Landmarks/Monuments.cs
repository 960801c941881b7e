/*
 * Composes tombs, a crystal and marble ruins from painted primitives. Pyramid borrows Tomb as its
 * entrance, and Temple and Rotunda stand on columns from Ruins. Temple is assembled at full size
 * and scaled at the very end, so the numbers inside it are in the unscaled measure.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The tombs of Tiris, the crystal of Greenland and the temples of Juno.</summary>
public static class Monuments
{
    private static readonly Paint Turquoise = 0x2FB5AE;

    public static Shape Pyramid(Paint stone)
    {
        const int courses = 7;
        const float course = 0.46f;
        // Course i is centred at 0.46 * (i + 0.5), so the boxes stack without gaps: the first
        // fills 0 to 0.46, and the last ends at 3.22, where the gold tip begins. Widths fall from
        // 6 to 1.44.
        return Many(
                    courses,
                    i =>
                        Box(stone.Lighter(0.04f * i), 6 - 0.76f * i, course, 6 - 0.76f * i)
                            .Tapered(0.94f)
                            .Up(course * (i + 0.5f))
                )
                .Mottled(0.04f)
            + Cone(Gold with { Glow = 0.3f }, 0.85f, 0.85f, 4).Up(courses * course)
            + Tomb(stone).Scaled(0.75f).At(0, 0, 2.7f);
    }

    public static Shape Tomb(Paint stone) =>
        Box(stone, 2.3f, 1.5f, 1.8f).Tapered(0.8f).Up(0.65f).Shaded(0.2f)
        + Box(Turquoise, 1.9f, 0.16f, 1.5f).Up(1.4f)
        + Box(stone.Lighter(0.2f), 1.9f, 0.24f, 1.5f).Tapered(1.15f).Up(1.6f)
        + Box(Ink, 0.6f, 1, 0.2f).At(0, 0.45f, 0.83f)
        + Block(stone.Lighter(0.2f), 0.22f, 1.1f, 0.3f).At(0.42f, 0.5f, 0.9f).Mirrored()
        + Box(Gold, 1.15f, 0.18f, 0.32f).At(0, 1.12f, 0.88f);

    /// <summary>
    /// Colour and tilt alternate by i % 2 and length steps by i % 3, so no two of the six side
    /// crystals agree in both. Mottling and glow apply to the bracketed crystals only, not to the
    /// rocks.
    /// </summary>
    public static Shape GreatCrystal(Paint gem, Paint second, Paint rock) =>
        Many(7, i => Stones.Boulder(rock, i).Scaled(1.1f).At(1.3f, 0, 0).Turned(0, 51 * i))
        + (
            Crystal(gem, 0.75f, 3.3f, 6).Turned(0, 15, 4)
            + Many(
                6,
                i =>
                    Crystal(i % 2 == 0 ? second : gem, 0.38f, 2.1f - 0.35f * (i % 3))
                        .Turned(28 + 6 * (i % 2))
                        .At(0, -0.1f, 0.45f)
                        .Turned(0, 60 * i + 20)
            )
        )
            .Mottled(0.1f)
            .Repainted(paint => paint with { Glow = 0.55f });

    /// <summary>A portico whose roof and back have fallen.</summary>
    public static Shape Temple(Paint marble)
    {
        // The gable's outline starts at -2.95 on the left but stops at 2.2 on the right, which is
        // the fallen corner. Panel and star lie 0.01 and 0.02 ahead of its face at z = 0.45.
        var porch =
            Ruins.Column(marble).Row(4, V(1.5f, 0, 0))
            + Block(marble, 5.6f, 0.45f, 0.9f).Up(3.02f)
            + Extrude(marble, 0.9f, (-2.95f, 0), (0, 1.2f), (1.1f, 0.76f), (1.3f, 0.3f), (1.9f, 0.36f), (2.2f, 0))
                .Up(3.25f)
            + Patch(Turquoise, (-1.9f, 0), (0, 0.76f), (0.9f, 0.4f), (1, 0)).At(0, 3.42f, 0.46f)
            + Patch(Gold, Star(8, 0.28f, 0.16f)).At(0, 3.76f, 0.47f);
        // Whole-number division puts columns 0 and 1 at a depth of -1.5 and columns 2 and 3 at -3,
        // with even ones at positive x and odd ones at negative x.
        var flanks = Many(
            4,
            i => Ruins.BrokenColumn(marble, i + 1).At(i % 2 == 0 ? 2.25f : -2.25f, 0, -1.5f * (1 + i / 2))
        );
        return (Ruins.Steps(marble, 7, 5.4f, 3) + (porch + flanks).At(0, 0.6f, 1.5f)).Scaled(0.76f);
    }

    /// <summary>
    /// The dome is flattened to 1.6 * 0.65 = 1.04, so it ends near 3.79, and the gem at 3.9 sits on
    /// its top.
    /// </summary>
    public static Shape Rotunda(Paint marble) =>
        Lathe(marble, 12, (2.3f, -0.2f), (2.3f, 0.22f), (2, 0.22f), (2, 0.44f), (0, 0.44f))
        + Ruins.Column(marble).Scaled(0.72f).At(0, 0.4f, 1.45f).Turned(0, 30).Around(6)
        + Cylinder(marble, 1.85f, 0.35f, 12).Up(2.4f)
        + Dome(Turquoise.Lighter(0.15f), 1.6f, 12).Scaled(1, 0.65f, 1).Up(2.75f).Mottled()
        + Gem(Gold, 0.2f).Up(3.9f)
        + Crystal(Gold, 0.3f, 1.1f).Up(0.44f);

    /// <summary>
    /// Seeds 2, 5, 8 and so on give an urn that has tipped over.
    /// </summary>
    public static Shape Urn(Paint clay, int seed = 0) =>
        Lathe(clay, 6, (0.14f, 0), (0.3f, 0.36f), (0.12f, 0.62f), (0.2f, 0.74f), (0, 0.7f))
            .Shaded(0.2f)
            .Turned(seed % 3 == 2 ? 75 : 0);
}
