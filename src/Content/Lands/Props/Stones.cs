/*
 * Shapes rocks and ground litter by lathing or placing a simple solid, then roughening, stretching
 * and shading it. Larger formations reuse smaller ones under other seeds and scales. Things that
 * stand on land reach a little below zero, so that no gap shows on uneven ground. Nothing is kept
 * between calls, so equal arguments describe the same rock.
 */
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>Rocks, from pebbles to crags, and what else lies on the ground or the water. Every seed gives another.</summary>
public static class Stones
{
    /// <summary>
    /// With a half height of about 0.42 and a lift of only 0.2, nearly half of that lower part is
    /// buried.
    /// </summary>
    public static Shape Boulder(Paint stone, int seed = 0) =>
        Rock(stone, 0.52f, seed + 1).Scaled(1.15f, 0.8f, 1).Up(0.2f).Shaded(0.2f);

    /// <summary>Covers what faces the sky: moss, snow, sand.</summary>
    public static Shape Capped(this Shape shape, Paint cover, float steepest = 0.8f) =>
        shape.Painted(cover, face => face.Normal.Y > steepest);

    /// <summary>
    /// The last two points share a height, which gives a flat top.
    /// </summary>
    public static Shape Pebble(Paint stone, int seed = 0) =>
        Lathe(stone, 5, (0.17f, -0.02f), (0.1f, 0.1f), (0, 0.1f)).Jittered(0.03f, seed);

    /// <summary>A paving stone, or a worn spot in a road.</summary>
    public static Shape Flagstone(Paint stone, int seed = 0) =>
        Patch(stone, Star(3, 0.24f, 0.22f))
            .Jittered(0.05f, seed)
            .Scaled(1.15f, 0.9f, 0)
            .Turned(-90)
            .Up(0.008f + 0.003f * seed);

    /// <summary>
    /// The jitter comes before the flattening, so it is also reduced to 0.7 along z.
    /// </summary>
    public static Shape Menhir(Paint stone, int seed = 0) =>
        Lathe(stone, 5, (0.5f, -0.2f), (0.56f, 0.8f), (0.34f, 1.9f), (0, 2.1f))
            .Jittered(0.1f, seed)
            .Scaled(1, 1, 0.7f)
            .Mottled()
            .Shaded();

    /// <summary>
    /// Two menhirs of different seeds, about 2.7 and 1.6 high; the lower leans and overlaps the
    /// taller so that they read as one mass.
    /// </summary>
    public static Shape Crag(Paint stone, int seed = 0) =>
        Menhir(stone, seed).Scaled(1.8f, 1.3f, 2.2f)
        + Menhir(stone, seed + 3).Scaled(1.3f, 0.75f, 1.6f).Turned(0, 50, -9).At(0.8f, 0, 0.35f);

    /// <summary>Six-sided columns of several heights.</summary>
    public static Shape Basalt(Paint stone, int seed = 0)
    {
        // The cap is painted after the shading, so the flat top stays clear and light while the
        // upright sides do not pass its test.
        Shape Column(float height) =>
            Lathe(stone, 6, (0.42f, -0.3f), (0.42f, height), (0, height)).Shaded(0.4f).Capped(stone.Lighter(0.2f));
        // The distance of 0.73 is twice the inner radius of a hexagon of 0.42 (2 * 0.42 * 0.866),
        // so sides touch. Four neighbours at 60 degree steps leave two sides of the tall column
        // open.
        return Column(1.7f)
            + Many(4, i => Column(0.85f + 0.6f * Scatter.At(V(i, 0, 0), seed)).At(0, 0, 0.73f).Turned(0, 60 * i));
    }

    /// <summary>
    /// The small crystals are tilted and moved out before the last turn, which therefore carries
    /// them round the large one. The glow is set on the finished group, so it reaches all of them.
    /// </summary>
    public static Shape Crystals(Paint gem, int seed = 0) =>
        (
            Crystal(gem, 0.26f, 1.35f).Turned(6, 30 * seed)
            + Many(
                3,
                i =>
                    Crystal(gem, 0.17f, 0.85f - 0.14f * i)
                        .Turned(30)
                        .At(0, -0.05f, 0.15f)
                        .Turned(0, 115 * i + 40 * seed)
            )
        ).Repainted(paint => paint with { Glow = 0.45f });

    /// <summary>A glint on open water.</summary>
    public static Shape Ripple(Paint light, int seed = 0) =>
        Many(1 + seed % 2, ring => Lathe(light, 10, (0.24f + 0.2f * ring, 0.015f), (0.2f + 0.21f * ring, 0.015f)));

    /// <summary>
    /// Each pair is scaled before it is moved, which keeps the spacing at 0.36 while the ribs
    /// shrink from 1 to 0.61. The seed changes only the rock in front.
    /// </summary>
    public static Shape Ribcage(Paint bone, int seed = 0) =>
        Many(
            4,
            i =>
                Horn(bone, V(0.55f, -0.05f, 0), V(0.7f, 0.8f, 0), V(0.12f, 1, 0), 0.09f, 4)
                    .Scaled(1 - 0.13f * i)
                    .Mirrored()
                    .At(0, 0, 0.5f - 0.36f * i)
        ) + Rock(bone, 0.32f, seed).Scaled(0.9f, 0.7f, 1.4f).At(0.1f, 0.12f, 1.2f);
}
