/*
 * Grows the swamp's trees, fungus and cauldron from spun profiles, curved horns and flat glowing
 * patches. HagTree is put together from a trunk, one arm and a flat face, and it joins them only
 * at the end. Roots and flames are made once and repeated about the upright axis with Around. No
 * method here calls another, and Wood is the one paint that they share.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>What grows in the violet swamp of Fientom, and who lives there.</summary>
public static class Swampland
{
    private static readonly Paint Wood = ((Paint)0x745860).Shining;

    /// <summary>A hollow tree with a burning face, and lamps hung from its arms.</summary>
    public static Shape HagTree(Paint leaves)
    {
        // The profile turns inward at the rim, from 2.7 down to 2.4 at the axis, which makes the
        // hollow top. The six roots end below ground.
        var trunk =
            Lathe(Wood, 7, (1.5f, -0.3f), (1.1f, 0.5f), (1.05f, 2.2f), (1.2f, 2.7f), (0, 2.4f)).Jittered(0.07f)
            + Horn(Wood, V(0.8f, 0.7f, 0), V(2, 0.9f, 0), V(2.4f, -0.4f, 0.3f), 0.4f).Around(6);
        // Modelled at positive x and mirrored later, lamp included. The leaves sit at z -0.8,
        // behind the lamp at 0.3, so they do not cover it.
        var arm =
            Horn(Wood, V(0.8f, 1.9f, 0), V(2.7f, 1.9f, 0.2f), V(3, 3.3f, 0), 0.42f)
            + Horn(Wood, V(0.5f, 2.4f, -0.3f), V(1.3f, 3, -0.3f), V(0.9f, 4, -0.4f), 0.35f)
            + Beam(Ink, V(2.2f, 2.1f, 0.3f), V(2.2f, 1.5f, 0.3f), 0.04f)
            + Gem(Venom, 0.22f).At(2.2f, 1.35f, 0.3f)
            + Trees.Foliage(
                leaves,
                Many(3, i => Trees.Puff(leaves, 0.7f, i).At(0.6f + 0.9f * i, 3.1f - 0.2f * i, -0.8f))
            );
        // Drawn flat at z 0. The mouth lists one half alone: from the axis along the lower lip to
        // the corner at (0.6, 1.25), then back along the upper lip to the axis.
        var face =
            Patch(Venom, (0.1f, 1.55f), (0.62f, 1.98f), (0.52f, 1.5f)).Mirrored()
            + Patch(
                Venom,
                Symmetric(
                    (0, 0.6f),
                    (0.18f, 0.75f),
                    (0.36f, 0.62f),
                    (0.6f, 1.25f),
                    (0.36f, 1.05f),
                    (0.18f, 1.2f),
                    (0, 1.02f)
                )
            );
        // The face goes on after mottling and shading, so its paint stays even. Its shift of 1.1
        // matches the trunk's radius there, 1.05 to 1.1; a wider trunk would swallow it.
        return trunk.Mottled().Shaded(0.2f) + arm.Mirrored() + face.At(0, 0, 1.1f);
    }

    /// <summary>A toadstool as tall as a tree, spotted with light.</summary>
    public static Shape GreatFungus(Paint cap, int seed = 0) =>
        (
            Lathe(((Paint)0xD8CCE0).Shining, 5, (0.36f, -0.2f), (0.2f, 0.5f), (0.17f, 1.6f))
            + Lathe(cap.Darker(0.25f) with { Glow = 0.5f }, 8, (1, 1.4f), (0.72f, 1.85f), (0, 2.1f))
                .FadedUp(cap with { Glow = 0.5f })
            + Many(
                6,
                i =>
                    Lathe(cap.Lighter(0.75f).Glowing, 5, (0.13f, 0), (0, 0.05f))
                        .Turned(i % 2 == 0 ? 20 : 55)
                        .At(0, i % 2 == 0 ? 1.97f : 1.67f, i % 2 == 0 ? 0.42f : 0.83f)
                        .Turned(0, 60 * i + 20 * seed)
            )
        ).Bent(0.15f * seed, 0.1f);

    /// <summary>A dead tree that stands in the water on arched roots.</summary>
    public static Shape Mangrove(int seed = 0) =>
        Trees.Dead(Wood, seed).Scaled(0.85f).Up(0.6f)
        + Horn(Wood, V(0.1f, 0.7f, 0), V(0.7f, 0.7f, 0), V(0.85f, -0.4f, 0), 0.14f, 3).Around(4);

    /// <summary>
    /// The brew's edge, 0.5 wide at 0.86, reaches past the lip's inner 0.48 at 0.88, so no gap
    /// shows between them. Five flames ring the base.
    /// </summary>
    public static Shape Cauldron() =>
        Lathe(Iron.Darker(), 8, (0.3f, 0.1f), (0.62f, 0.45f), (0.5f, 0.8f), (0.6f, 0.9f), (0.48f, 0.88f))
        + Lathe(Venom, 8, (0.5f, 0.86f), (0, 0.9f))
        + Anatomy.Flame(Ember, 0.45f).At(0.5f, 0, 0).Around(5);
}
