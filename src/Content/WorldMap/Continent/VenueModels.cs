/*
 * Makes the player's own landmarks, a bridge, a ship and a serpent, and holds the helpers that the
 * cities are built with too. Put scales a piece, turns it and only then moves it, so x and y mean
 * the same whatever the scale or turn. Floor lays the ragged ground, and Guild joins a yard to a
 * grown tower for the four tower buildings, which add their props around it. Models are built
 * upright; Leaning is a separate function from point to point. All of it is stateless.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>
/// The landmarks of the world map, each about 12 wide around the origin. The tallest thing stands a little before the
/// middle, where the banner does not hide it. These are the player's own places, and what travels between them.
/// </summary>
public static partial class VenueModels
{
    /// <summary>How far back a point moves for each unit of its height.</summary>
    public const float Lean = 0.25f;

    /// <summary>
    /// Applies to the tower in Guild only. The props around it carry their own scales.
    /// </summary>
    private const float TowerScale = 1.7f;

    private static readonly Paint Yard = 0xF4D898;

    /// <summary>Seen from so high, a building is all roof. Leaning away from the player, it shows its front.</summary>
    public static Vector3 Leaning(Vector3 point) => point - Vector3.Forward * (Lean * Math.Max(0, point.Y));

    /// <summary>
    /// Stonework and flags are joined before Put, so the scale and the shift keep the flags where
    /// they belong on the walls.
    /// </summary>
    public static Shape Castle() =>
        Floor(Yard, 5.6f) + (CastleModel.Stonework + CastleModel.Flags.Frozen()).Put(0, -1, scale: 1.2f);

    public static Shape Barrack() =>
        Guild(TowerModels.Barracks)
        + Houses.Tent(RoyalBlue.Lighter(0.15f)).Put(-3.9f, -2.2f, -30)
        + Houses.Tent(Linen).Put(-4, 1, -60)
        + Houses.Tent(Linen).Put(4, 0.6f, 50)
        + Dummy().Row(2, V(1.3f, 0, 0)).Put(3.6f, -3, 20);

    public static Shape Archery() =>
        Guild(TowerModels.Lookout)
        + Butt().Put(3.2f, -2.8f, 15)
        + Butt().Put(4.3f, -0.4f, 25)
        + Butt().Put(-3.6f, -2.4f, -20)
        + Clutter.Haystack().Put(-3.8f, 0.8f);

    /// <summary>
    /// One fence of 3 stands 1.5 from the middle and is repeated four times around it, which closes
    /// a square pen. The haystack's place is almost the same, so it ends up inside.
    /// </summary>
    public static Shape Stable() =>
        Guild(TowerModels.Stable)
        + Masonry.Fence(Timber, 3, 0.7f).At(0, 0, 1.5f).Around(4).Put(4, -1.6f, 10)
        + Clutter.Haystack(1).Put(4, -1.4f, scale: 0.8f)
        + Houses.Barn(Timber, RoyalBlue).Put(-4.2f, -0.6f, -25, 0.8f);

    /// <summary>
    /// Grounded comes before Put, so the scale of 1.7 grows the mortar upwards from the ground. In
    /// the pile, three balls 0.4 from the axis lie about 0.69 apart, less than their width of 0.72,
    /// and carry the fourth.
    /// </summary>
    public static Shape Foundry() =>
        Guild(TowerModels.Foundry)
        + Arsenal.Mortar(Arsenal.Barrel(Iron, Gold), Timber, Iron).Grounded().Put(-3.6f, -2.6f, 50, 1.7f)
        + (Ball(Iron, 0.36f).At(0.4f, 0.3f, 0).Around(3) + Ball(Iron, 0.36f).Up(0.85f)).Put(3.2f, -3.2f)
        + Clutter.Stores().Put(3.9f, -0.6f)
        + Mills.LogPile().Put(-4, 0.8f, 30, 0.8f);

    public static Shape Hall()
    {
        var wing =
            Masonry.Walls(Limestone, 2.4f, 1.9f, 2.4f, stoneSize: 2)
            + Houses.TiledRoof(0x7A54B8, 2.4f, 1, 2.4f).Turned(0, 90).Up(1.9f)
            + Masonry.Window(0.6f).Row(2, V(1, 0, 0)).At(0, 0.6f, 1.22f);
        // The parts overlap upwards: the dome starts within the gold band, and the finial at 5.05
        // starts just under the dome's top at 3.25 + 1.9 = 5.15.
        var rotunda =
            Masonry.RoundWall(Limestone, 1.8f, 3.2f, 10, stoneSize: 2)
            + Band(Gold, 1.95f, 0.25f, 10).Up(3.2f)
            + Dome(0x8A62D0, 1.9f, 10).FadedUp(0xC0A0F4).Up(3.25f)
            + Cone(Gold, 0.25f, 1).Up(5.05f)
            + Masonry.Window(0.5f).At(0, 2.3f, 1.82f).Around(10);
        // The gable starts at 1.6, the height of the columns; change the two together.
        var porch =
            Cylinder(Linen, 0.17f, 1.6f, 6).Row(4, V(0.75f, 0, 0)).At(0, 0, 2.7f)
            + Gable(Limestone, 3, 0.8f, 1.6f).Capped(0x7A54B8, 0.3f).At(0, 1.6f, 2.2f)
            + Masonry.Door(Gold, Navy, 0.7f, 1.2f).At(0, 0, 1.85f);
        // Up(0.4) sets the building on its steps. Only the wing is mirrored; it runs from x 1.6 to
        // 4, so its inner edge is hidden in the round wall of 1.8.
        return Floor(Yard, 5.4f)
            + (Ruins.Steps(Limestone, 9.4f, 6.8f, 2) + (rotunda + porch + wing.At(2.8f, 0, 0).Mirrored()).Up(0.4f)).Put(
                0,
                -0.8f,
                scale: 0.92f
            );
    }

    public static Shape RelicTemple()
    {
        var glass = ((Paint)0x79E8FD) with { Glow = 0.55f };
        // The lowest band of glass lies between 0.25 and 0.8, so its faces pass the test and
        // become the glowing sand. The next band reaches up to 1.7, fails it and stays glass.
        var hourglass =
            Lathe(glass, 8, (1, 0.25f), (1.05f, 0.8f), (0.18f, 1.7f), (1.05f, 2.6f), (1, 3.15f))
                .Painted(Candlelight, face => face.Centre.Y < 0.8f)
            + Cylinder(Gold, 1.4f, 0.28f).Row(2, V(0, 3.1f, 0)).Up(1.55f)
            + Cylinder(Gold, 0.1f, 3.2f, 4).At(1.22f, 0, 0).Around(2);
        var pillar = Ruins.Column(Limestone, 2.4f) + Gem(Frost, 0.34f).Up(2.9f);
        // Each drum stands on the ground and is narrower and taller than the last, 0.3, 0.6 and
        // 0.9 high, which gives three steps. The hourglass is lifted by the same 0.9.
        var dais = Many(3, i => Cylinder(((Paint)0xB8A8DC).Lighter(0.2f * i), 4.8f - 1.2f * i, 0.3f * (i + 1), 12));
        // The pillars stand on the lowest step, at 4.1 between the radii 3.6 and 4.8. Their angles
        // run from 50 to 310, which keeps the front clear.
        return (dais + hourglass.Up(0.9f) + Many(6, i => pillar.At(0, 0.3f, 4.1f).Turned(0, 50 + 52 * i))).Put(
            0,
            -0.6f
        );
    }

    /// <summary>Along z.</summary>
    public static Shape Bridge(float length)
    {
        // Rounded down, so planks are stretched rather than cut: a length of 3 gives 7 planks at a
        // step of 0.43, with 0.04 left open between them. The length must be at least 0.4, or the
        // count is zero and the divisions below have no finite result.
        var planks = (int)(length / 0.4f);
        return Box(Timber, 1.7f, 0.14f, length / planks - 0.04f)
                .Row(planks, V(0, 0, length / planks))
                .Mottled(0.12f)
                .Up(0.12f) + Masonry.Fence(DarkTimber, length, 0.6f).Turned(0, 90).At(0.85f, 0.1f, 0).Mirrored();
    }

    public static Shape Ship()
    {
        // The sail is the front slice of a full ring. Where must run before Scaled, since its
        // limit of 0.3 is in the ring's own units. What remains is an open shell, hence TwoSided.
        // It spans 0.36 to 0.92 of the mast's height, so both masts keep the same proportions.
        Shape Mast(float height, float z) =>
            (
                Cylinder(DarkTimber, 0.08f, height, 4)
                + Lathe(Linen.Shining, 8, (1, 0), (1.1f, 0.3f), (1.05f, 0.5f), (0.8f, 0.8f))
                    .Where(face => face.Centre.Z > 0.3f)
                    .Painted(RoyalBlue, face => Math.Abs(face.Centre.X) < 0.2f)
                    .TwoSided()
                    .Scaled(height / 3, height * 0.7f, 0.6f)
                    .Up(height * 0.36f)
            ).At(0, 0, z);
        return Clutter.Hull(Timber, 0.85f, 0.8f, 2.3f).Grounded().Up(-0.1f) + Mast(3.6f, -0.5f) + Mast(2.7f, 0.8f);
    }

    public static Shape Serpent()
    {
        Paint scales = 0x3EB890;
        // Both ends of the loop lie at -0.2, so they vanish below the surface and the coils read
        // as one body.
        Shape Coil(float z, float size) =>
            Curve(scales, V(0, -0.2f, z - size), V(0, 2.6f * size, z), V(0, -0.2f, z + size), 0.36f, 0.36f, steps: 6)
            + Spike(Crimson, V(0, 1.2f * size, z), V(0, 1.2f * size + 0.7f, z - 0.2f), 0.22f);
        // The neck rises at z 1.9 and ends at 2.6, inside the head at 2.8. Eye and horn are made
        // on one side and mirrored as a pair.
        return Coil(0, 0.9f)
            + Coil(-2.4f, 0.7f)
            + Curve(scales, V(0, -0.2f, 1.9f), V(0, 2.2f, 1.5f), V(0, 2.2f, 2.6f), 0.42f, 0.34f, steps: 5)
            + Egg(scales.Lighter(0.15f), 0.46f, 0.38f, 0.75f).At(0, 2.2f, 2.8f)
            + (
                Gem(Candlelight, 0.13f).At(0.36f, 2.4f, 2.9f)
                + Spike(Crimson, V(0.2f, 2.4f, 2.5f), V(0.5f, 3, 1.9f), 0.16f)
            ).Mirrored();
    }

    /// <summary>Sets a shape down in a landmark, x to the right of the screen and y up it.</summary>
    private static Shape Put(this Shape shape, float x, float y, float turn = 0, float scale = 1) =>
        shape.Scaled(scale).Turned(0, turn).At(new Vector2(x, y).ToWorld());

    private static Shape Guild(Model tower) =>
        Floor(Yard, 5.2f) + TowerModels.FullGrown(tower).Put(0, -1.4f, -12, TowerScale);

    /// <summary>Ground in a paint of its own, with a ragged edge.</summary>
    private static Shape Floor(Paint paint, float radius, float height = 0.03f) =>
        Lathe(paint, 20, (radius, height), (0, height))
            .Warped(point => (point * (1 + 0.1f * Scatter.At(point, 1))).WithY(point.Y))
            .Scaled(1, 1, 0.88f)
            .At(0, 0, 0.7f);

    private static Shape Dummy() =>
        Cylinder(DarkTimber, 0.07f, 1.3f, 4)
        + Box(DarkTimber, 1, 0.1f, 0.1f).Up(1.05f)
        + Egg(Straw, 0.28f, 0.42f, 0.22f, 5).Up(0.9f)
        + Ball(Steel, 0.22f, 5).Up(1.5f);

    /// <summary>
    /// The discs shrink from 0.85 to 0.22 while each is 0.02 thicker than the last, so every ring
    /// shows on top of the wider one. They are stacked flat, then tipped 68 degrees to face the
    /// archer, and only then lifted.
    /// </summary>
    private static Shape Butt() =>
        Many(4, i => Cylinder(i % 2 == 0 ? Linen : Crimson, 0.85f - 0.21f * i, 0.15f + 0.02f * i, 10)).Turned(68).Up(1)
        + Rod(DarkTimber, V(0.55f, 0, 0), V(0.2f, 1, -0.1f), 0.07f, 4).Mirrored();
}
