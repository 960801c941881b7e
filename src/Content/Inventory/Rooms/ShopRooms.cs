/*
 * Furnishes the shop interiors. Each room method passes one group of fixed shapes to Furnish, then
 * adds what lives as separate objects, such as fires and animated figures, and ends with Staffed,
 * which puts the keeper in and returns the room. The small shape properties and helpers below are
 * the stock that the rooms draw on. Places are given in the coordinates that Interiors describes,
 * and KeeperX lines up the keeper, the counter and the rug.
 */
using static Zarvok2.Content.Interiors;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>
/// The five shops. The cabinet covers the right of a room and the figure stands before x = -5.4, so each shows its
/// trade around the figure and the counter.
/// </summary>
public static class ShopRooms
{
    /// <summary>
    /// Moving this moves keeper, counter and floor covering together, but not the shelves, posts
    /// and torches, which have their own numbers.
    /// </summary>
    private const float KeeperX = -0.7f;
    /// <summary>
    /// Where the equipment figure stands. The window in Castle and the rack in Barrack are centred
    /// behind it.
    /// </summary>
    private const float FigureX = -5.4f;

    /// <summary>By class. Each furnishes the object that it is given.</summary>
    public static readonly Func<SceneObject, SceneObject>[] All = [Castle, Barrack, Archery, Stable, Foundry];

    /// <summary>
    /// Five stacks, three in front of the wall side and two nearer the viewer, since i / 3 is an
    /// integer division. The remainder mixes the heights: 0.08, 0.29, 0.15, 0.36 and 0.22.
    /// </summary>
    private static Shape Coins =>
        Many(5, i => Cylinder(Gold, 0.14f, 0.08f + 0.07f * (i * 3 % 5)).At(0.27f * (i % 3), 0, 0.26f * (i / 3)));

    /// <summary>
    /// Each ring is 0.2 narrower than the last, from radius 1 to 0.2, and 0.02 thicker, so that its
    /// face stands clear of the one behind it. The discs are built lying down and turned to face
    /// the viewer. The arrows land at x = 0.4, 0.05 and -0.3.
    /// </summary>
    private static Shape Target =>
        Group(
                new[] { Straw, Linen, RoyalBlue, Linen, Crimson }.Select(
                    (ring, i) => Cylinder(ring, 1 - 0.2f * i, 0.2f + 0.02f * i, 14)
                )
            )
            .Turned(90)
        + Many(
            3,
            i =>
                Arsenal
                    .Arrow(Steel, Crimson)
                    .Scaled(1.2f)
                    .Turned(20, 150 + 22 * i)
                    .At(0.4f - 0.35f * i, 0.25f * (i % 2), 0.6f)
        );

    /// <summary>
    /// A full ring is turned upright, and then the faces above 0.19 are dropped to open it at the
    /// top. The filter has to come after the turn, because only then does Y run up the shoe.
    /// </summary>
    private static Shape Horseshoe => Ring(Steel, 0.3f, 0.07f, 10).Turned(90).Where(face => face.Centre.Y < 0.19f);

    /// <summary>
    /// Raised by half its height, so it rests on y = 0. The two straps are slightly taller and
    /// deeper than the straw, or they would vanish inside it.
    /// </summary>
    private static Shape Bale =>
        Block(Straw, 1.6f, 0.9f, 1, 0.14f).Jittered(0.04f).Mottled().Up(0.45f)
        + Box(Leather, 0.07f, 0.94f, 1.05f).Up(0.45f).Row(2, V(0.8f, 0, 0));

    /// <summary>
    /// The stump is 0.8 high and the anvil's outline adds 0.75, which puts its face at 1.55. The
    /// ember block is 0.1 thick and centred at 1.6, so it lies right on that face.
    /// </summary>
    private static Shape Anvil =>
        Cylinder(DarkTimber, 0.6f, 0.8f)
        + Extrude(
                Iron.Lighter(0.15f),
                0.5f,
                (-0.5f, 0),
                (0.5f, 0),
                (0.22f, 0.3f),
                (0.5f, 0.48f),
                (1.05f, 0.75f),
                (-0.65f, 0.75f),
                (-0.65f, 0.5f),
                (-0.22f, 0.3f)
            )
            .Up(0.8f)
        + Block(Ember, 0.6f, 0.1f, 0.2f, 0.02f).Up(1.6f);

    /// <summary>
    /// Tiers of 9, 4 and 1 balls at heights 0.24, 0.59 and 0.94. Each row is centred, so a smaller
    /// tier sits over the hollows of the one below, and the spacing of 0.47 lets balls of diameter
    /// 0.48 just touch.
    /// </summary>
    private static Shape ShotPile =>
        Many(
            3,
            tier =>
                Ball(Iron, 0.24f).Row(3 - tier, V(0.47f, 0, 0)).Row(3 - tier, V(0, 0, 0.47f)).Up(0.24f + 0.35f * tier)
        );

    private static SceneObject Castle(SceneObject room)
    {
        // Built once and placed four times below; the left two flank the window behind the figure.
        var pillar = Ruins.Column(Limestone.Darker(0.15f), 5.2f).Scaled(1.15f, 1.3f, 1.15f);
        // The carpet is layered by height: gold up to 0.02, crimson up to 0.035, and the star at
        // 0.05 over both. The gold is 0.4 wider, which leaves a border of 0.2 on each side. The
        // counter's wares are measured from its top, so the gem at y = -0.65 and z = 0.68 hangs on
        // its front.
        room.Furnish(
            Courses(Limestone.Mixed(0xB89AC8, 0.3f).Darker(0.3f), 1.4f, 0.7f),
            Floor(Limestone, Navy.Lighter(0.25f), 1.3f, 1.3f),
            Box(Gold, 3.3f, 0.04f, 9).At(KeeperX, 0, 8),
            Patch(Gold, Star(4, 0.9f, 0.3f)).Turned(-90).At(KeeperX, 0.05f, 7),
            Box(Crimson, 2.9f, 0.07f, 9).At(KeeperX, 0, 8),
            StainedGlass().At(FigureX, 1, 0.05f),
            pillar.At(-2.9f, 0, 0.6f),
            pillar.At(-8.6f, 0, 0.6f),
            pillar.At(1.5f, 0, 0.6f),
            pillar.At(8.6f, 0, 0.6f),
            Masonry.Banner(1.1f).Scaled(2.6f).At(5, 6.7f, 0.1f).Row(2, V(3.2f, 0, 0)),
            Trophy(Arsenal.KiteShield(RoyalBlue, Gold, Gold), Arsenal.Sword(Steel, Gold, 1.3f)).At(KeeperX, 5, 0.2f),
            Counter(
                DarkTimber.Lighter(0.1f),
                RoyalBlue,
                Gem(Gold, 0.26f).Scaled(1, 1.3f, 0.3f).At(0, -0.65f, 0.68f),
                Coins.At(0.5f, 0, 0),
                Wardrobe.Circlet(Gold, Crimson).Grounded().At(-0.9f, 0, 0)
            )
        );
        // It hangs on a pillar that stands out from the wall, hence a larger z than the default.
        room.Torch(-2.9f, 3.6f, 1.1f);
        return Staffed(room, Merchants.Steward);
    }

    private static SceneObject Barrack(SceneObject room)
    {
        // One colour for each of the six shields below; more shields need more colours, or the
        // index runs out of range.
        Paint[] fields = [Crimson, RoyalBlue, Leaf, Straw, Crimson, RoyalBlue];
        // The seven pole arms stand from x = -1.86 to 1.86 about the rack's middle, inside its
        // posts at 2.3 on either side. The swords in the keg are tilted by 7 degrees and turned by
        // quarter turns, so they lean apart.
        room.Furnish(
            Courses(0x9A94A4, 1.2f, 0.62f),
            Floor(0x9C8E88, 0x8A8084, 1.6f, 1.2f),
            Framing(DarkTimber, -8.4f, -2.7f, 1.6f, 8.6f),
            Rack(Many(7, i => PoleArm(i).At(0.62f * (i - 3), 1.3f, 0)), 4.6f).At(FigureX, 0, 0.4f),
            Many(6, i => Arsenal.RoundShield(fields[i], Steel, 0.52f).At(2.4f + 1.25f * i, 5.5f, 0.75f)),
            Shelf(
                    1.05f,
                    Wardrobe.Helmet(Steel, Gold),
                    Wardrobe.GreatHelm(Steel, Crimson),
                    Wardrobe.Helmet(Bronze, Iron)
                )
                .At(-0.55f, 3.55f, 0),
            Trophy(Arsenal.KiteShield(Crimson, Steel, Gold), Arsenal.Sword(Steel, Gold, 1.3f))
                .Scaled(0.75f)
                .At(-0.55f, 5.55f, 0.8f),
            Rug(Crimson.Darker(0.2f), Straw),
            (Masonry.Keg(1.1f) + Many(4, i => Arsenal.Sword(Steel, Gold).Turned(180).Up(1.7f).Turned(7, 90 * i))).At(
                -2.75f,
                0,
                2.6f
            ),
            Counter(
                DarkTimber,
                Crimson,
                Coins.At(0.6f, 0, 0),
                Arsenal.RoundShield(RoyalBlue, Gold, 0.45f).At(0, -0.7f, 0.72f)
            )
        );
        // The x matches the post at -2.7, so the torch appears fixed to it. The two have to move
        // together.
        room.Torch(-2.7f, 3.5f);
        return Staffed(room, Merchants.Sergeant);

        // Spears and axes alternate, starting and ending with a spear. Only the middle axe, i = 3,
        // passes true for the last argument.
        static Shape PoleArm(int i) =>
            i % 2 == 0 ? Arsenal.Spear(Steel, 1.8f).Scaled(1.6f) : Arsenal.Axe(Steel, 1.6f, i == 3).Scaled(1.5f);
    }

    // A porch that is open to the butts and the wood behind them.
    private static SceneObject Archery(SceneObject room)
    {
        // Indexed directly by the four bows, but with i % 4 by the seven arrows, so only the
        // number of bows is bound to its length.
        Paint[] woods = [RoyalBlue, Crimson, Ivory, Leaf];
        // The targets, at negative z, show because the back wall keeps only the boards right of x
        // = -2.7. The post at -2.7 covers the cut edge. Seven arrows at steps of 51 degrees go
        // almost exactly once round the keg. The 29 awning pieces are 1 wide and 1 apart, so they
        // close without gaps from -14 to 14.
        room.Furnish(
            Outdoors(),
            (Target.Up(1.9f) + Beam(DarkTimber, V(0.8f, 0, 0), V(0.2f, 2, -0.1f), 0.16f).Mirrored()).At(
                -4.3f,
                0,
                -3.5f
            ),
            (Target.Up(1.9f) + Beam(DarkTimber, V(0.8f, 0, 0), V(0.2f, 2, -0.1f), 0.16f).Mirrored()).At(-9.4f, 0, -6),
            Boards(Timber.Darker(0.2f)).Where(face => face.Centre.X > -2.7f),
            Masonry.Fence(Timber, 3.6f).Scaled(2).At(-6.4f, 0, 0.2f),
            Floor(Timber.Darker(0.12f), Timber.Darker(0.2f), 0.8f, 5),
            Framing(DarkTimber, -8.6f, -2.7f, 1.6f, 8.6f),
            Rug(Leaf.Darker(), Linen),
            Many(29, i => Awning(i % 2 == 0 ? Leaf : Linen).At(i - 14, 5.75f, 0.7f)),
            Many(
                4,
                i => Arsenal.Bow(woods[i], Gold, 1.2f).Scaled(1.4f).Turned(0, 90, 0).At(0.85f * i - 1.7f, 4.2f, 0.2f)
            ),
            (
                Masonry.Keg(1.1f)
                + Many(
                    7,
                    i => Arsenal.Arrow(Steel, woods[i % 4]).Scaled(1.5f).Turned(90).At(0, 1.3f, 0.15f).Turned(6, 51 * i)
                )
            ).At(-2.75f, 0, 2.6f),
            Counter(Timber, Leaf, Coins.At(0.6f, 0, 0), Target.Scaled(0.45f).At(0, -0.7f, 0.65f))
        );
        return Staffed(room, Merchants.Fletcher);

        // Half of the outline is given and Symmetric supplies the rest. Its lowest point is 0.45
        // below the origin, which makes the scalloped edge.
        static Shape Awning(Paint cloth) =>
            Extrude(cloth, 0.1f, Symmetric((0, -0.45f), (0.32f, -0.34f), (0.5f, 0), (0.5f, 1.4f), (0, 1.4f)));
    }

    private static SceneObject Stable(SceneObject room)
    {
        // The low wall ends at x = -2.4, and so does its rail: 8.4 wide about -6.6. It is built at
        // the back wall and moved forward to z = 1.9 below, in front of the horses at 0.6.
        var stall =
            Boards(Timber, 1.4f).Where(face => face.Centre.X < -2.4f)
            + Block(DarkTimber, 8.4f, 0.2f, 0.3f).At(-6.6f, 1.45f, 0);
        // The bales of the upper row rest at 5.75, the top of the beam that Framing puts at 5.5.
        // The loose straw is scattered by remainders instead of a random source, so it falls the
        // same way each time: i = 1 gives x = 3.7 - 8 = -4.3 and z = 2 + 1.3 = 3.3. It stays
        // within x from -8 to 3.9 and z from 2 to 8.9.
        room.Furnish(
            Boards(0xB8563A),
            Floor(0xC8A060, 0xBC9254, 0.9f, 3.4f),
            Framing(Linen.Darker(0.15f), -8.6f, -2.3f, 1.6f, 8.6f),
            stall.At(0, 0, 1.9f),
            Many(13, i => Bale.Turned(0, 9 * (i % 3) - 9).At(2.2f * i - 13.4f, 5.75f, 0.3f)),
            Horseshoe.At(-0.4f, 4.4f, 0.1f).Row(3, V(0.95f, 0, 0)),
            Masonry.Keg(0.9f).At(0.1f, 0, 6.2f) + Bale.Turned(0, -12).Scaled(0.8f).At(-1.2f, 0, 6.4f),
            Many(
                70,
                i =>
                    Box(Straw.Lighter(0.1f * (i % 3)), 0.6f, 0.03f, 0.05f)
                        .Turned(0, i * 67)
                        .At(i * 37 % 120 / 10f - 8, 0.02f, 2 + i * 13 % 70 / 10f)
            ),
            Bale.Turned(0, 20).Scaled(0.8f).At(-2.8f, 0, 3.4f),
            Counter(
                Timber,
                Straw,
                Ball(Crimson, 0.14f).At(0.85f, 0.14f, 0).Row(3, V(0.27f, 0, 0.05f)),
                Horseshoe.At(0, -0.65f, 0.68f)
            )
        );
        // The horses stand on either side of FigureX, so the equipment figure does not hide them
        // both.
        Figure(room, Horses.Steed(Linen, Straw, RoyalBlue, Gold), V(-3.05f, 0, 0.6f), 2.25f, turn: 14);
        Figure(room, Horses.Steed(Granite, Ink, Crimson, Gold), V(-7.1f, 0, 0.6f), 2.25f, turn: 10);
        room.Torch(-2.3f, 3.7f);
        return Staffed(room, Merchants.Groom);
    }

    private static SceneObject Foundry(SceneObject room)
    {
        // Shared by the furnace, its fire and its sparks, which are separate objects and would
        // otherwise drift apart.
        const float FurnaceX = -3.1f;
        // Stacked from the floor: walls, then a hood from 3.1 to 4.6, then a chimney that starts
        // at 4.5, a little inside the hood, and runs up beyond the visible wall. The door is set
        // on the front.
        var furnace =
            Masonry.Walls(Granite.Darker(0.15f), 2.9f, 3.1f, 1.8f, 1.6f)
            + Block(Iron, 3.1f, 1.5f, 2).Tapered(0.42f).Up(3.85f)
            + Cylinder(Iron, 0.55f, 3).Up(4.5f)
            + Masonry.Door(Ink, Ember, 1.5f, 1.8f).At(0, 0.7f, 0.95f);
        var pipe = Bronze.Shining;
        // The two wall cogs interlock: their centres are about 1.57 apart, more than the 1.48 that
        // their discs need together, but less than the reach of their teeth. Changing a radius or
        // a place means checking this again.
        room.Furnish(
            Courses(Brick.Darker(0.25f), 0.95f, 0.45f),
            Floor(0x6E6470, 0x625A68, 1.5f, 1.5f),
            furnace.At(FurnaceX, 0, 0.5f),
            Rod(pipe, V(-Width / 2, 5.5f, 0.4f), V(Width / 2, 5.5f, 0.4f), 0.2f, 8),
            Band(Iron, 0.27f, 0.2f).Turned(0, 0, 90).At(0, 5.5f, 0.4f).Row(11, V(2.3f, 0, 0)),
            Cog(pipe, 1.1f).At(-6.9f, 3.8f, 0.15f),
            Cog(Iron.Lighter(0.2f), 0.7f).At(-5.5f, 4.5f, 0.15f),
            Shelf(
                    0.75f,
                    Arsenal.Bomb(Iron, Gold, Ember),
                    Arsenal.Barrel(pipe, Iron),
                    Arsenal.Bomb(Crimson, Iron, Ember)
                )
                .At(0, 3.9f, 0),
            Arsenal
                .Mortar(Arsenal.Barrel(pipe, Iron, 0.26f, 0.9f), DarkTimber, Iron)
                .Scaled(1.15f)
                .Turned(0, 70)
                .At(-1.1f, 0, 7.2f),
            Anvil.Scaled(0.75f).At(-2.7f, 0, 3.8f),
            ShotPile.Scaled(0.7f).At(0.2f, 0, 7),
            Counter(DarkTimber, Iron, Coins.At(0.6f, 0, 0), Cog(pipe, 0.42f).At(0, -0.7f, 0.66f))
        );
        // The furnace's door lies at z = 0.5 + 0.95 = 1.45, so the flames at 1.7 burn just in
        // front of it.
        room.Fire(FurnaceX, 1, 1.7f, 1.7f);
        room.Child("Sparks").At(FurnaceX, 2.5f, 2).Add(Endless(Glitter(Color.Hex(0xFFB040), V(2, 2.5f, 0))));
        return Staffed(room, Merchants.Founder);
    }

    /// <summary>
    /// The last step of each room. The keeper stands at z = 2.6, behind the counter at 4, and is
    /// raised by 0.35 to show more above it; the counter hides the gap beneath the feet.
    /// </summary>
    private static SceneObject Staffed(SceneObject room, Model keeper)
    {
        Figure(room, keeper, V(KeeperX, 0.35f, 2.6f), 1.45f, turn: -14);
        return room;
    }

    /// <summary>
    /// Gives a model an object of its own with a ClipPlayer, so that it can be animated apart from
    /// the furniture, which is a single shape. Being a child of the room, it shares the room's
    /// mirrored x.
    /// </summary>
    private static void Figure(SceneObject room, Model model, Vector3 place, float size, float turn) =>
        room.Child("Figure")
            .At(place)
            .Scaled(size)
            .Turned(0, turn, 0)
            .Showing(new Puppet { model = model })
            .Add(new ClipPlayer());

    /// <summary>The wares are placed about the middle of its top.</summary>
    private static Shape Counter(Paint body, Paint cloth, params Shape[] wares) =>
        (
            Masonry.Planking(body, 2.6f, 1.2f, 1.1f)
            + Block(body.Lighter(0.15f), 2.95f, 0.18f, 1.3f).Up(1.21f)
            + Extrude(cloth, 1.34f, Symmetric((0, 0.1f), (0.62f, 0.32f), (0.62f, 1.32f), (0, 1.32f)))
                .Scaled(1, 1, 0.98f)
            + Group(wares).Up(1.32f)
        ).At(KeeperX, 0, 4);

    /// <summary>
    /// Four discs in alternating paints, from radius 1.5 down to 0.96. Each smaller one is 0.01
    /// thicker, so its top shows above the larger one.
    /// </summary>
    private static Shape Rug(Paint field, Paint border) =>
        Many(4, i => Cylinder(i % 2 == 0 ? field : border, 1.5f - 0.18f * i, 0.02f + 0.01f * i, 14))
            .At(KeeperX, 0, 6.9f);

    /// <summary>A shield over two crossed weapons.</summary>
    private static Shape Trophy(Shape shield, Shape weapon) =>
        (weapon.Centred().Turned(0, 0, 42).Mirrored() + shield.Centred().At(0, 0, 0.15f)).Scaled(1.6f);

    /// <summary>
    /// The rails are centred at heights 0.6 and 2.6 between posts 3 high. The arms are set 0.25
    /// forward to stand before the rails.
    /// </summary>
    private static Shape Rack(Shape arms, float width) =>
        arms.At(0, 0, 0.25f)
        + Block(Timber, width, 0.2f, 0.2f).Up(1.6f).Row(2, V(0, 2, 0))
        + Block(Timber, 0.22f, 3, 0.4f).At(width / 2, 1.5f, 0).Mirrored();

    /// <summary>
    /// Sizes follow the radius, but the teeth reach 1.05 times as far: 1.155 for a radius of 1.1.
    /// Each tooth starts at 0.65, well inside the disc, so no gap shows. The inner discs are
    /// thicker in order to stand out once the cog is turned upright.
    /// </summary>
    private static Shape Cog(Paint metal, float radius) =>
        (
            Cylinder(metal, radius * 0.82f, 0.14f, 10)
            + Box(metal, radius * 0.28f, 0.13f, radius * 0.4f).At(0, 0.07f, radius * 0.85f).Around(10)
            + Cylinder(metal.Darker(), radius * 0.55f, 0.16f, 10)
            + Cylinder(Steel, radius * 0.18f, 0.26f, 6)
        ).Turned(90);

    private static Shape StainedGlass()
    {
        Paint[] glass = [0x8CC8F8, 0xFFE9A0, 0x6EA0F0, 0xB8E0FF, 0xF0A0B0];
        // The right half of the outline; Symmetric adds the left. Frame and pane both use it, so
        // they keep the same form.
        var arch = Symmetric((0, 0), (1.5f, 0), (1.5f, 2.7f), (1.1f, 3.7f), (0, 4.5f));
        // The frame is the arch enlarged and lowered by 0.18, which leaves a stone edge all round.
        // Its front is at 0.1, the navy at 0.11 and the glass at 0.12, so no two surfaces
        // coincide. Panes fill every other cell, and 9 - row narrows them under the point: row 6
        // reaches column 2, row 8 only column 0. Colours use the absolute column, so both halves
        // match.
        return Extrude(Limestone, 0.2f, arch).Scaled(1.16f, 1.09f, 1).Up(-0.18f)
            + Patch(Navy, arch).At(0, 0, 0.11f)
            + Group(
                from row in Enumerable.Range(1, 8)
                from column in Enumerable.Range(-3, 7)
                where (row + column) % 2 == 0 && Math.Abs(column) < Math.Min(4, 9 - row)
                select Patch(glass[(row * 2 + Math.Abs(column)) % glass.Length].Glowing, Star(2, 0.45f, 0.33f))
                    .At(column * 0.37f, row * 0.49f, 0.12f)
            );
    }

    /// <summary>
    /// Eight bands of sky rise in steps of 1.2, from the pale paint at i = 0 to the full blue at i
    /// = 7. The ground runs from the wall at z = 0 back to the sky at -19, its top just under the
    /// floor. Pines and broadleaf trees alternate from x = -3.5 to -16.1 at three depths, behind
    /// the targets.
    /// </summary>
    private static Shape Outdoors() =>
        Many(8, i => Box(((Paint)0xD8F0F8).Mixed(0x6EB8F0, i / 7f).Glowing, 60, 1.2f, 0.1f).At(0, 1.2f * i, -19))
        + Box(0x7CC04A, 60, 0.1f, 19).At(0, -0.1f, -9.5f)
        + Many(
            7,
            i =>
                (i % 2 == 0 ? Trees.Pine(0x3C9450, i) : Trees.Broadleaf(Leaf, i))
                    .Scaled(1.5f)
                    .At(-3.5f - 2.1f * i, 0, -11 - 2 * (i % 3))
        );
}
