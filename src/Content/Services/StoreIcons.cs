/*
 * Registers the pictures of the store and some related ones, each under a name that begins with
 * pack_. Register gives Icon a short name and a function that builds the shape; Icon wraps this
 * into a portrait of fixed size and camera pitch. Coin, Stack, Heap and Sack are parts shared by
 * several pictures, and Chest and Hourglass each appear in two.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The store's pictures, rendered from little heaps of treasure.</summary>
public static class StoreIcons
{
    private const int Size = 192;

    /// <summary>
    /// The paler disc is narrower but 0.01 taller than the gold one, so it shows as a raised face
    /// inside a darker rim.
    /// </summary>
    private static Shape Coin => Cylinder(Gold, 0.2f, 0.06f, sides: 10) + Cylinder(0xFFE07A, 0.14f, 0.07f, sides: 10);

    /// <summary>
    /// The gold straps are slightly taller and deeper than the timber, 0.68 against 0.65 and 0.9
    /// against 0.85, so they stand out from its surface instead of lying in the same plane. The
    /// heap starts at 0.62, just below the rim of the box.
    /// </summary>
    private static Shape Chest =>
        Group(
            Block(Timber, 1.3f, 0.65f, 0.85f).Grounded(),
            Block(Gold, 0.14f, 0.68f, 0.9f, 0.02f).Grounded().At(0.5f, 0, 0).Mirrored(),
            Block(Gold, 0.22f, 0.26f, 0.08f, 0.02f).At(0, 0.5f, 0.44f),
            (Block(DarkTimber, 1.3f, 0.8f, 0.2f) + Block(Gold, 0.14f, 0.84f, 0.25f, 0.02f).At(0.5f, 0, 0).Mirrored())
                .Grounded()
                .Turned(-18)
                .At(0, 0.62f, -0.45f),
            Heap(0.55f).Scaled(1.1f, 0.8f, 0.7f).Up(0.62f)
        );

    /// <summary>
    /// The profile is given as pairs of radius and height, with the waist at 0.6. The second colour
    /// goes to whole faces whose centre lies below 0.42, which keeps it in the lower bulb.
    /// </summary>
    private static Shape Hourglass =>
        Group(
            Lathe(Frost, 8, (0.3f, 0.1f), (0.32f, 0.3f), (0.06f, 0.6f), (0.32f, 0.9f), (0.3f, 1.1f))
                .Painted(0xB46CF0, face => face.Centre.Y < 0.42f)
                .Glowing(),
            Cylinder(Gold, 0.46f, 0.11f),
            Cylinder(Gold, 0.46f, 0.11f).Up(1.1f),
            Rod(Bronze, V(0.38f, 0, 0), V(0.38f, 1.1f, 0), 0.04f).Around(3)
        );

    public static void Register()
    {
        Icon("coins", () => Stack(4).At(-0.22f, 0, 0) + Stack(7).At(0.15f, 0, -0.2f) + Stack(2).At(0.2f, 0, 0.25f));
        Icon("purse", () => Sack(Crimson).Scaled(0.75f) + Stack(3).At(0.45f, 0, 0.3f));
        Icon("sack", () => Sack(Straw) + Heap(0.36f).At(-0.35f, 0, 0.45f) + Stack(5).At(0.55f, 0, 0.35f));
        // The staves are about 0.48 wide at the lower hoop and 0.51 at the upper one, so hoops of
        // radius 0.53 lie just outside both. The heap's 0.42 fits within the mouth of 0.44.
        Icon(
            "keg",
            () =>
                Lathe(Timber, 10, (0.42f, 0), (0.54f, 0.45f), (0.44f, 0.9f))
                + Band(Iron, 0.53f, 0.08f, 10).Up(0.24f)
                + Band(Iron, 0.53f, 0.08f, 10).Up(0.6f)
                + Heap(0.42f).Up(0.9f)
                + Stack(4).At(0.6f, 0, 0.35f)
        );
        Icon("chest", () => Chest + Stack(3).At(0.6f, 0, 0.65f));
        Icon(
            "hoard",
            () =>
                Chest.At(0, 0.3f, -0.2f)
                + Heap(1.05f).Scaled(1, 0.7f, 1)
                + Gem(Crimson, 0.2f).At(0.45f, 0.42f, 0.6f)
                + Gem(RoyalBlue, 0.17f).At(-0.5f, 0.35f, 0.65f)
        );
        Icon("relic", () => Hourglass.Turned(0, 0, 12));
        Icon(
            "relics",
            () => Hourglass.At(0, 0, 0.3f) + Hourglass.Scaled(0.8f).Turned(0, 0, -14).At(0.55f, 0, -0.2f).Mirrored()
        );
        Icon(
            "parade",
            () =>
                Cylinder(RoyalBlue, 0.55f, 0.55f, 10)
                + Band(Gold, 0.58f, 0.1f, 10)
                + Cylinder(Linen, 0.58f, 0.1f, 10).Up(0.5f)
                + (
                    Rod(Timber, V(0.6f, 1.05f, 0), V(0.1f, 0.7f, 0.1f), 0.04f)
                    + Ball(Crimson, 0.1f).At(0.1f, 0.7f, 0.1f)
                ).Mirrored()
        );
        Icon(
            "letter",
            () =>
                Block(Linen, 1.1f, 0.75f, 0.06f, 0.02f)
                + Extrude(Straw, 0.08f, (-0.53f, 0.36f), (0, -0.1f), (0.53f, 0.36f))
                + Cylinder(Crimson, 0.15f, 0.1f).Turned(90).Up(-0.06f)
        );
        Icon(
            "horn",
            () =>
                Horn(Gold, V(0.5f, 0.5f, 0.2f), V(0, -0.2f, 0), V(-0.7f, 0.25f, 0), 0.3f, 8)
                + Block(RoyalBlue, 0.4f, 0.45f, 0.03f, 0.01f).At(0, -0.2f, 0.1f)
        );
        // Only the right half is outlined, from the point at the bottom, over the lobe, to the
        // notch at height 0.78.
        Icon(
            "heart",
            () => Blade(Crimson, 0.35f, Symmetric((0, 0), (0.55f, 0.55f), (0.55f, 0.85f), (0.28f, 1), (0, 0.78f)))
        );
        // The point at 0.7 is set in from the corners at 0.95 and cuts the swallowtail. The star
        // is twice as thick as the cloth, so it stands out from it.
        Icon(
            "banner",
            () =>
                Rod(Timber, V(0, 0, 0), V(0, 1.3f, 0), 0.04f)
                + Gem(Gold, 0.1f).Up(1.35f)
                + Extrude(RoyalBlue, 0.04f, (0, 0.55f), (0.95f, 0.55f), (0.7f, 0.88f), (0.95f, 1.2f), (0, 1.2f))
                + Extrude(Gold, 0.08f, Star(5, 0.2f, 0.09f)).At(0.36f, 0.88f, 0)
        );
    }

    /// <summary>
    /// The name coins becomes pack_coins, and other code asks for the picture by that text, so a
    /// name must be changed in both places. The shape is built inside the function and not while
    /// registering.
    /// </summary>
    private static void Icon(string name, Func<Shape> shape) =>
        Portrait.Register(
            $"pack_{name}",
            Size,
            Size,
            () => new SceneObject(name).Showing(shape()),
            new() { Pitch = 22 }
        );

    /// <summary>
    /// Coins are 0.07 high and set 0.075 apart, so they do not cut into each other. Sine and cosine
    /// of the index shift each one by at most 0.025, which looks careless but comes out the same
    /// each time.
    /// </summary>
    private static Shape Stack(int coins) =>
        Many(coins, i => Coin.At(0.025f * MathF.Sin(i * 2.3f), i * 0.075f, 0.02f * MathF.Cos(i * 4)));

    /// <summary>
    /// The coins run down the dome from its top. Coin 0 lies at the summit tilted by 8 degrees;
    /// coin 15 lies at 0.96 of the radius, tilted by 50. The last turn comes after the move, so it
    /// swings the coin around the heap, and steps of 137.5 degrees keep the coins from lining up.
    /// </summary>
    private static Shape Heap(float radius) =>
        Dome(Gold, radius, sides: 9).Scaled(1, 0.55f, 1).Mottled(0.15f)
        + Many(
            16,
            i =>
                Coin.Scaled(0.7f)
                    .Turned(8 + i * 2.8f)
                    .At(0, radius * 0.56f * MathF.Cos(i * 0.085f), radius * MathF.Sin(i * 0.085f))
                    .Turned(0, i * 137.5f)
        );

    /// <summary>
    /// The ring sits at 0.86, where the profile narrows to 0.2, and so ties the neck. Only the
    /// cloth is jittered; the ring and the coin keep their exact form.
    /// </summary>
    private static Shape Sack(Paint cloth) =>
        Lathe(cloth, 9, (0.35f, 0), (0.56f, 0.25f), (0.5f, 0.6f), (0.2f, 0.86f), (0.34f, 1.08f)).Jittered(0.03f)
        + Ring(DarkLeather, 0.22f, 0.05f).Up(0.86f)
        + Coin.Turned(85).At(0, 0.42f, 0.5f);
}
