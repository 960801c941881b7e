/*
 * Builds a room around a floating hourglass. Build hands the still pieces to one Furnish call,
 * then adds the flames, the hourglass and the drifting motes as things of their own. Each shape
 * property is modelled about its own origin and moved into place by Build. AltarZ and GlassY keep
 * altar, hourglass and motes in line with each other.
 */
using static Zarvok2.Content.Interiors;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The temple's hall, in which a great hourglass floats over an altar.</summary>
public static class TempleHall
{
    private const uint Azure = 0x58C8FF;
    private const float AltarZ = 3.4f;
    /// <summary>
    /// The frame reaches 1.5 below its centre, so its foot hangs near 2.5 - 1.5 = 1.0, clear of the
    /// altar's top at 0.66.
    /// </summary>
    private const float GlassY = 2.5f;

    private static readonly Paint Marble = 0xB8B4DC;

    /// <summary>
    /// The caps meet the ends of Glass at -1.24 and 1.24, and the rods run on to 1.3 so that they
    /// sink into both. The Frost lathe must stay within the radii of Glass, as 0.03 does in the
    /// neck of 0.1.
    /// </summary>
    private static Shape Frame =>
        Lathe(Gold, 10, (0, 0), (0.95f, 0), (1.05f, 0.12f), (0.85f, 0.26f), (0, 0.26f)).Up(-1.5f)
        + Lathe(Gold, 10, (0, 0), (0.85f, 0), (1.05f, 0.14f), (0.95f, 0.26f), (0.3f, 0.32f), (0, 0.5f)).Up(1.24f)
        + (Rod(Gold, V(0, -1.3f, 0), V(0, 1.3f, 0), 0.06f) + Gem(Frost, 0.14f)).At(0, 0, 0.86f).Around(3)
        + Lathe(Frost, 10, (0.66f, -1.24f), (0.55f, -0.95f), (0.03f, -0.62f), (0.03f, 0), (0.5f, 0.5f), (0, 0.5f))
            .Mottled();

    private static Shape Glass =>
        Lathe(
            0xBFE8FF,
            10,
            (0.7f, -1.24f),
            (0.72f, -0.8f),
            (0.5f, -0.4f),
            (0.1f, 0),
            (0.56f, 0.45f),
            (0.72f, 0.8f),
            (0.7f, 1.24f)
        );

    /// <summary>A dial of twelve hours.</summary>
    private static Shape Dial =>
        (
            Cylinder(0x241C58, 2.75f, 0.1f, 24)
            + Ring(Gold, 2.8f, 0.13f, 24).Up(0.1f)
            + Ring(Gold, 2.05f, 0.05f, 24).Up(0.1f)
            + Gem(Frost, 0.16f).Scaled(1, 1, 1.7f).At(0, 0.15f, 2.42f).Around(12)
            + Spike(Gold, V(0, 0.1f, 2.9f), V(0, 0.1f, 3.5f), 0.2f).Around(24)
        ).Turned(90);

    /// <summary>
    /// Steps 0, 1 and 2 have radii 2.5, 2.0 and 1.5 and heights 0.22, 0.44 and 0.66, so the ring at
    /// 0.66 lies on the last.
    /// </summary>
    private static Shape Altar =>
        Many(3, step => Cylinder(Marble.Lighter(0.08f * step), 2.5f - 0.5f * step, 0.22f * (step + 1), 12)).Mottled()
        + Ring(Frost, 1.15f, 0.05f, 12).Up(0.66f);

    private static Shape Brazier =>
        Lathe(Gold, 8, (0.4f, 0), (0.14f, 0.2f), (0.1f, 0.8f), (0.45f, 1.1f), (0.5f, 1.25f), (0, 1.2f));

    public static void Build(SceneObject hall)
    {
        var column = Ruins.Column(Marble, 5.4f).Scaled(1.2f, 1.3f, 1.2f);
        hall.Furnish(
            Courses(0x5A54A0, 1.6f, 0.8f),
            Floor(0x7A74B8, 0x4A4690, 1.4f, 1.4f),
            Dial.At(0, 2.9f, 0.1f),
            (column.At(4, 0, 0.9f) + column.At(8.7f, 0, 0.9f)).Mirrored(),
            Masonry.Banner(1.1f).Scaled(2.6f).At(6.4f, 6.7f, 0.1f).Mirrored(),
            Altar.At(0, 0, AltarZ),
            Brazier.At(2.05f, 0, 5.4f).Mirrored()
        );
        // These positions repeat the mirrored brazier's 2.05, and 1.35 is just above its rim at
        // 1.25; move them together.
        foreach (var x in (float[])[-2.05f, 2.05f])
            hall.Fire(x, 1.35f, 5.5f, 1, Azure);

        var hourglass = hall.Child("Hourglass").At(0, GlassY, AltarZ).Turned(0, 0, 8).Showing(Frame);
        var clear = new Material(Shading.Lit) { Blend = Blend.Alpha, Color = Color.White.WithAlpha(0.35f) };
        // A child of the frame, so it shares the tilt of 8 degrees, but a separate object because
        // it needs a blended material.
        hourglass.Child("Glass").Showing(Glass, clear);
        hall.Child("Motes")
            .At(0, GlassY, AltarZ + 1)
            .Add(Endless(Glitter(Color.Hex(0x9BE8FF), V(4.5f, 4, 1)) with { Rate = 18 }));
    }
}
