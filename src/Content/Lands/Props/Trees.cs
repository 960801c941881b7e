/*
 * Grows trees from a lathed or curved trunk and a crown of tufts, tiers or fronds. Most leafy
 * crowns are first gathered into one mass and only then coloured, so that the fade from dark to
 * sunny spans the whole crown and not each tuft. Seeds vary the jitter, turns or bend, and
 * neighbouring parts take shifted seeds or angles so that they do not repeat. Plants outside this
 * class borrow the tuft and the colouring as well.
 */
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>Trees of about 3 units and a few hundred triangles. Every seed gives another.</summary>
public static class Trees
{
    public static readonly Paint Bark = 0x8A5E3E;

    /// <summary>Leaves let some light through, which tells a crown from a rock.</summary>
    private const float Translucence = 0.18f;

    /// <summary>
    /// Four smaller puffs climb from 1.35 to 1.77 round the main one. Steps of 95 degrees instead
    /// of 90 keep them from forming a regular cross.
    /// </summary>
    public static Shape Broadleaf(Paint leaves, int seed = 0) =>
        Trunk(Bark, 0.16f, 1.5f)
        + Foliage(
            leaves,
            Puff(leaves, 0.76f, seed).Up(2.15f)
                + Many(
                    4,
                    i => Puff(leaves, 0.54f, seed + i + 1).At(0.6f, 1.35f + 0.14f * i, 0).Turned(0, 95 * i + 25 * seed)
                )
        );

    /// <summary>
    /// The crown begins at 0.5 and the trunk ends at 0.9, so the trunk's end is hidden.
    /// </summary>
    public static Shape Poplar(Paint leaves, int seed = 0) =>
        Trunk(Bark, 0.15f, 0.9f)
        + Foliage(
            leaves,
            Lathe(leaves, 6, (0, 0.5f), (0.55f, 0.85f), (0.68f, 1.7f), (0.42f, 2.8f), (0, 3.8f)).Jittered(0.1f, seed)
        );

    /// <summary>
    /// The close pairs of rings at 0.5 and 0.62, and at 1 and 1.1, exist to be painted as dark
    /// bands: a face is chosen when its centre lies between them. Move a ring and its limit
    /// together.
    /// </summary>
    public static Shape Birch(Paint leaves, int seed = 0) =>
        Lathe(0xEFE8DA, 4, (0.14f, -0.2f), (0.12f, 0.5f), (0.12f, 0.62f), (0.11f, 1), (0.1f, 1.1f), (0.08f, 2))
            .Painted(0x4F4448, face => face.Centre.Y is > 0.5f and < 0.62f or > 1 and < 1.1f)
        + Foliage(
            leaves,
            Puff(leaves, 0.62f, seed).Scaled(1, 1.25f, 1).Up(2.5f)
                + Many(2, i => Puff(leaves, 0.44f, seed + i).At(0.5f, 1.7f + 0.3f * i, 0).Turned(0, 160 * i))
        );

    /// <summary>A crown from which long fronds hang almost to the ground.</summary>
    public static Shape Willow(Paint leaves, int seed = 0)
    {
        const int fronds = 11;
        Shape Frond(int i)
        {
            // Foot and reach sample different points, so a low frond is not bound to be a far one.
            float foot = 0.7f + 0.35f * Scatter.At(V(i, 0, 0), seed);
            float reach = 0.95f + 0.16f * Scatter.At(V(i, 1, 0), seed);
            // The first turn sets the three-sided frond on its own axis, and the second carries it
            // round the tree after it is moved out. Its open top at 2.3 ends among the puffs.
            return Lathe(leaves, 3, (0, foot), (0.24f, foot + 0.35f), (0.3f, 2.3f))
                .Turned(0, 90)
                .At(reach, 0, 0)
                .Turned(0, 360f * i / fronds);
        }
        return Trunk(Bark, 0.24f, 2.2f)
            + Foliage(
                leaves,
                Many(fronds, Frond)
                    + Puff(leaves, 0.62f, seed).Up(2.55f)
                    + Many(4, i => Puff(leaves, 0.5f, seed + i).At(0.6f, 2.25f, 0).Turned(0, 90 * i))
            );
    }

    public static Shape Pine(Paint needles, int seed = 0)
    {
        // Tiers rise by 0.68 but are 1.2 to 1.5 high, so each tip is hidden in the next: the first
        // ends at 2.05, above the second's base at 1.23. Each fades on its own, which keeps a dark
        // skirt under every tier.
        Shape Tier(int i) =>
            Lathe(needles.Darker(0.3f - 0.09f * i), 7, (1.1f - 0.23f * i, 0), (0, 1.5f - 0.1f * i))
                .FadedUp(needles.Lighter(0.05f + 0.07f * i))
                .Jittered(0.09f, seed + i)
                .Turned(0, 26 * i)
                .Up(0.55f + 0.68f * i);
        return Trunk(Bark, 0.17f, 0.8f) + Many(4, Tier).Mottled(0.05f, seed);
    }

    public static Shape Palm(Paint leaves, int seed = 0)
    {
        // The product is taken before the remainder, so the lean stays from 0.55 to below 1.05:
        // seed 4 gives 0.6 % 0.5 = 0.1, hence 0.65.
        var crown = V(0.55f + 0.15f * seed % 0.5f, 2.9f, 0);
        // The outline leaves the origin, passes the left edge, the drooping tip and the right
        // edge, and returns. The first point, at 0.42, is higher than the edges at 0.2 and so
        // raises a ridge along the middle.
        var frond = Sheet(
            leaves,
            V(0, 0.42f, 0.75f),
            V(0, 0, 0),
            V(-0.34f, 0.2f, 0.8f),
            V(0, -0.4f, 1.7f),
            V(0.34f, 0.2f, 0.8f),
            V(0, 0, 0)
        );
        // Fronds and nuts are built round the origin and moved to the crown last, so they follow
        // the end of the trunk for any seed. The smaller whorl is tilted upward to fill the
        // middle.
        return Curve(0xA9794A, V(0, -0.2f, 0), V(0, 1.7f, 0), crown, 0.2f, 0.11f, steps: 6).Striped(0x8A5C38, 0.5f)
            + Foliage(leaves, frond.Around(7) + frond.Scaled(0.7f).Turned(-32, 25).Around(4)).At(crown)
            + Gem(Palette.DarkTimber, 0.17f).At(0.17f, -0.15f, 0).Around(3).At(crown);
    }

    public static Shape Dead(Paint wood, int seed = 0)
    {
        // Scaling comes before the lift, so boughs shrink from 1.05 to 0.71 while still leaving
        // the trunk at 0.85, 1.27 and 1.69.
        Shape Bough(int i) =>
            (
                Horn(wood, V(0, 0, 0), V(0.75f, 0.15f, 0), V(0.95f, 1, 0.1f), 0.13f, 4)
                + Spike(wood, V(0.6f, 0.25f, 0), V(1.2f, 0.35f, -0.3f), 0.06f, 3)
            )
                .Scaled(1.05f - 0.17f * i)
                .Turned(0, 137 * i + 50 * seed)
                .Up(0.85f + 0.42f * i);
        // Trunk and boughs are bent together; bending the trunk alone would part them.
        return (Lathe(wood, 5, (0.42f, -0.2f), (0.21f, 0.35f), (0.15f, 1.5f), (0, 2.9f)) + Many(3, Bough))
            .Bent(0.3f, 0.1f * seed)
            .Shaded();
    }

    /// <summary>
    /// The cut is found by its upward normal, so it is painted before the jitter can tilt it.
    /// </summary>
    public static Shape Stump(Paint wood, int seed = 0) =>
        Lathe(wood, 6, (0.45f, -0.1f), (0.3f, 0.15f), (0.27f, 0.42f), (0, 0.42f))
            .Painted(0xDDB77E, face => face.Normal.Y > 0.9f)
            .Jittered(0.03f, seed);

    /// <summary>
    /// The pale ends are the faces that look along x. The twig is added afterwards, so this test
    /// cannot recolour it.
    /// </summary>
    public static Shape Log(Paint wood, int seed = 0) =>
        Rod(wood, V(-0.8f, 0.2f, 0), V(0.8f, 0.2f, 0), 0.24f, 6)
            .Painted(0xDDB77E, face => MathF.Abs(face.Normal.X) > 0.9f)
            .Mottled(0.08f, seed) + Spike(wood, V(0.2f, 0.3f, 0), V(0.4f, 0.75f, 0.15f), 0.09f);

    /// <summary>Gives a mass of leaves its depth: cool and dark below, sunny on top.</summary>
    public static Shape Foliage(Paint leaves, Shape mass) =>
        mass.Painted(leaves with { Fixed = leaves.Fixed * new Vector3(0.6f, 0.62f, 0.85f) })
            .FadedUp(leaves.Mixed(0xFFF490, 0.28f))
            .Mottled(0.045f)
            .Repainted(paint => paint with { Glow = Translucence });

    /// <summary>A rounded tuft of a crown: two rings between the poles, the upper one high, since crowns are seen from above.</summary>
    public static Shape Puff(Paint leaves, float radius, int seed) =>
        Lathe(leaves, radius > 0.45f ? 6 : 5, (0, -1), (0.9f, -0.42f), (0.86f, 0.5f), (0, 1))
            .Scaled(radius * 1.04f)
            .Jittered(radius * 0.1f, seed)
            .Turned(25 + 40 * seed, 70 * seed)
            .Scaled(1, 0.9f, 1);

    /// <summary>
    /// The foot flares to 1.9 times the radius below ground, and the top narrows to 0.75 of it. No
    /// point closes the top, so a crown has to cover it.
    /// </summary>
    private static Shape Trunk(Paint bark, float radius, float height) =>
        Lathe(bark, 5, (radius * 1.9f, -0.2f), (radius, 0.3f), (radius * 0.75f, height));
}
