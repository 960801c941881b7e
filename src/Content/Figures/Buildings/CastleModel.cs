/*
 * Models the castle in code, as a still shape for the stone and a jointed model for the flags.
 * Stonework sums parts that are each built about their own origin and then moved into place;
 * KeepFoot and FrontTower are shared with Flags, so that poles and banners follow when a tower
 * moves. Heights are not shared: a change to a wall or spire must be carried over by hand to
 * whatever stands on it. Both properties build their result afresh at each read, so callers should
 * keep it.
 */
using static Zarvok2.Content.Masonry;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The hero's castle: a gatehouse and four towers on a curtain wall, around a hall and a tall keep.</summary>
public static class CastleModel
{
    private const float LargeStones = 1.5f;
    private static readonly Vector3 KeepFoot = V(0.75f, 0, -0.85f);
    private static readonly Vector3 FrontTower = V(2.4f, 0, 1.65f);

    public static Shape Stonework =>
        Mound + Curtain + Gatehouse + Towers + Keep.At(KeepFoot) + Hall.At(-0.95f, 0, -0.6f);

    public static Model Flags
    {
        get
        {
            // The pole feet are sunk a little into the spires: the keep's tip is at 4.78 + 1.3 =
            // 6.08 and its pole starts at 6, while a front tower's tip is at 2.6 + 1.4 = 4 and its
            // pole starts at 3.9.
            var flags = new Model()
                .WithFlag(Bone.Root, KeepFoot.WithY(6), 1, 1.2f)
                .WithFlag(Bone.Root, FrontTower.WithY(3.9f), 0.7f, 0.75f)
                .WithFlag(Bone.Root, FrontTower.WithY(3.9f).WithX(-FrontTower.X), 0.7f, 0.75f)
                .On(
                    Bone.Root,
                    Banner(1.15f).At(FrontTower + V(0, 2.15f, 0.74f)).Mirrored(),
                    Banner(1.3f).At(0, 3.75f, 1.02f).Around(4).At(KeepFoot)
                );
            // Stirring reads the model's bones, so the clip has to come after the last flag is
            // added.
            return flags.Clip("Idle", Fixtures.Stirring(flags));
        }
    }

    private static Shape Mound =>
        Block(Granite, 5.9f, 0.4f, 4.5f, 0.15f).Up(-0.08f)
        + Box(Timber, 0.26f, 0.1f, 0.9f).Row(5, V(0.27f, 0, 0)).Mottled(0.12f).Turned(6).At(0, 0.06f, 2.7f);

    private static Shape Curtain
    {
        get
        {
            // The parapet is 0.68 deep on a wall of 0.5, so it overhangs by 0.09 on each side.
            Shape Wall(float length) =>
                Walls(Limestone, length, 1.55f, 0.5f, LargeStones) + Parapet(Limestone, length, 0.68f, 0.6f).Up(1.55f);
            // The long walls end at x = 2.1 and the short ones at z = 1.4, both inside the corner
            // towers, which hide the open joints.
            return Wall(4.2f).Row(2, V(0, 0, 3.4f)) + Wall(2.8f).Turned(0, 90).At(2.45f, 0, 0).Mirrored();
        }
    }

    /// <summary>
    /// Built about its own origin, with its front at z = 0.55. The door, its gold bars and the
    /// shield stand slightly further out so that they don't share a plane with the wall; the last
    /// step moves the whole to the front curtain.
    /// </summary>
    private static Shape Gatehouse =>
        (
            Walls(Limestone, 2.1f, 2.35f, 1.1f, LargeStones)
            + Parapet(Limestone, 2.35f, 1.35f, 0.6f).Up(2.35f)
            + Door(Granite, Ink.Lighter(0.08f), 1.25f, 1.7f).At(0, 0.08f, 0.56f)
            + (Box(Gold, 0.06f, 0.55f, 0.04f).Row(4, V(0.24f, 0, 0)) + Box(Gold, 1.05f, 0.06f, 0.04f)).At(
                0,
                1.38f,
                0.67f
            )
            + Arsenal.KiteShield(RoyalBlue, Gold, Gold).Scaled(0.85f).At(0, 2.28f, 0.58f)
            + (Cone(Iron, 0.11f, -0.3f, 4).InsideOut() + Anatomy.Flame(Ember, 0.42f)).At(0.9f, 1.25f, 0.7f).Mirrored()
        ).At(0, 0, 1.85f);

    private static Shape Towers
    {
        get
        {
            // The corbel's top is at 2.45 + 0.16 = 2.61, just over the spire's foot at 2.6, which
            // leaves no gap between them.
            var front =
                RoundWall(Limestone, 0.68f, 2.45f, 10, LargeStones)
                + Corbel(0.68f).Up(2.45f)
                + Spire(RoyalBlue, 0.98f, 1.4f, 10).Up(2.6f);
            var back =
                RoundWall(Limestone, 0.62f, 2.3f, 10, LargeStones)
                + RoundParapet(Limestone, 0.8f, 5).Up(2.3f)
                + Window(0.4f).At(0, 1.3f, 0.62f).Around(2).Turned(0, 108);
            return (front.At(FrontTower) + back.At(2.4f, 0, -1.65f)).Mirrored();
        }
    }

    /// <summary>
    /// The upper turret starts at 3.95, below the parapet's dark floor at 4, and ends at 4.8,
    /// inside the spire that starts at 4.78.
    /// </summary>
    private static Shape Keep =>
        RoundWall(Limestone, 0.98f, 3.9f, 12, LargeStones)
        + RoundParapet(Limestone, 1.22f, 7).Up(3.9f)
        + RoundWall(Linen, 0.62f, 0.85f, 8, LargeStones).Up(3.95f)
        + Window(0.34f).At(0, 4.3f, 0.6f).Around(4)
        + Spire(RoyalBlue, 0.92f, 1.3f, 10).Up(4.78f);

    /// <summary>
    /// The windows sit 0.01 outside the walls, at 0.96 against 0.95 and 0.86 against 0.85. The row
    /// of two is placed facing z and then turned onto a long side.
    /// </summary>
    private static Shape Hall =>
        Walls(Linen, 1.7f, 2.5f, 1.9f, LargeStones)
        + Roof(RoyalBlue, Linen, 1.7f, 1.05f, 1.9f).Up(2.5f)
        + Window(0.42f).At(0, 2.45f, 0.96f).Around(2)
        + Window(0.36f).Row(2, V(0.8f, 0, 0)).At(0, 1.85f, 0.86f).Turned(0, -90);

    private static Shape Corbel(float radius) =>
        Lathe(Gold, 10, (radius, -0.12f), (radius * 1.18f, 0.04f), (radius * 1.18f, 0.16f));
}
