/*
 * Models the defenders' and the monsters' book from simple shapes. Holy and Evil choose title,
 * paints and emblem, and Bound assembles the rest: Half gives a board with leaves and spine, used
 * once as the back and once mirrored as the cover, and Tooling decorates the front. The cover is a
 * child whose origin is on the spine, so turning it about y opens the book. Ornaments are made
 * facing +z about the middle of the board, and only Bound turns them to the front.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The two books. A book's spine runs up through its origin, and its pages lie open at z = 0, facing -z.</summary>
public static class BookModels
{
    public const string Paper = "hok_page";

    /// <summary>From the middle of a closed book to the outside of either board.</summary>
    public const float HalfThickness = 0.5f;

    /// <summary>
    /// HallScene takes the size of the turning leaves and of the models' viewing area from Page, so
    /// these follow a change here. Board must stay larger than the widest leaves in Half, which are
    /// 5.04 by 6.
    /// </summary>
    public static readonly Vector2 Page = new(4.8f, 5.7f);
    public static readonly Vector2 Board = new(5.14f, 6.3f);

    private const float BoardThickness = 0.14f;
    private const float TitleHeight = 2.05f;

    private static readonly Paint Sapphire = 0x2A58B8;
    private static readonly Paint Wine = 0x64203E;
    private static readonly Paint Blackiron = ((Paint)0x7A7488).Shining;
    private static readonly Paint Hellglow = ((Paint)0xFF4A3A).Glowing;

    public static SceneObject Holy() =>
        Bound(HallOfKnowledge.HolyCover, "DEFENDERS", TextStyle.Title, Sapphire, Gold, Frost, Crest);

    public static SceneObject Evil() =>
        Bound(
            HallOfKnowledge.EvilCover,
            "MONSTERS",
            TextStyle.Title.In(Color.Hex(0xFFE8D8), Color.Hex(0xFF6A50)),
            Wine,
            Blackiron,
            Hellglow,
            HornedSkull
        );

    /// <summary>A right-hand page.</summary>
    public static SceneObject AddPaper(SceneObject parent, string name) =>
        parent.Picture(name, Paper).Pivoted(Anchor.MiddleLeft).Owner;

    // The emblems and the tooling are built about the middle of the board, standing out toward +z.
    private static Shape Crest =>
        Disc(Navy.Darker(0.25f), 1.5f)
        + Hoop(Gold, 1.52f, 0.07f)
        + Blade(Gold.Darker(0.12f), 0.2f, Star(12, 1.42f, 0.98f)).At(0, 0, 0.05f)
        + Longsword.Turned(0, 0, 42).At(0, 0, 0.2f).Mirrored()
        + Extrude(Gold, 0.14f, Escutcheon).At(0, 0, 0.3f)
        + Blade(RoyalBlue.Lighter(0.1f).Shining, 0.3f, Escutcheon).Scaled(0.84f).At(0, 0, 0.38f)
        + Extrude(Gold, 0.08f, Symmetric((0, 0.42f), (0.17f, 0.08f), (0.42f, 0.3f), (0.33f, -0.24f), (0, -0.24f)))
            .At(0, 0.05f, 0.5f);

    /// <summary>
    /// Reaches from 2.2 down to about -2.26, so its middle is near the origin and the crest's
    /// mirrored pair crosses at mid-length.
    /// </summary>
    private static Shape Longsword =>
        Blade(Steel, 0.16f, Symmetric((0, 2.2f), (0.17f, 1.85f), (0.15f, -1.45f), (0, -1.45f)))
        + Block(Gold, 0.9f, 0.16f, 0.18f).Up(-1.5f)
        + Rod(Crimson, V(0, -1.55f, 0), V(0, -2.05f, 0), 0.08f)
        + Ball(Gold, 0.14f).Up(-2.12f);

    /// <summary>
    /// Only the right half is listed, from top to bottom with both ends at x = 0; Symmetric
    /// supplies the left. The crest uses the outline twice, the second time at 0.84, which leaves a
    /// gold rim.
    /// </summary>
    private static (float, float)[] Escutcheon =>
        Symmetric((0, 0.92f), (0.36f, 0.76f), (0.78f, 0.76f), (0.76f, -0.1f), (0.5f, -0.62f), (0, -1));

    /// <summary>
    /// The five beams draw a pentagram: each spans 144 degrees and starts where the one before
    /// ended, as in 180 to 324 and then 324 to 468. After five the turn is 720 degrees and the
    /// figure closes. The first point is at the bottom.
    /// </summary>
    private static Shape HornedSkull =>
        Disc(Ink, 1.5f)
        + Hoop(Blackiron, 1.52f, 0.08f)
        + Many(
            5,
            i => Beam(Hellglow.Darker(0.25f), OnCircle(144 * i + 180, 1.42f), OnCircle(144 * i + 324, 1.42f), 0.06f)
        )
        + Many(12, i => Spike(Blackiron, OnCircle(30 * i + 15, 1.55f), OnCircle(30 * i + 15, 1.88f), 0.1f))
        + Anatomy.Skull(Ivory, Hellglow).Centred().Scaled(2.3f, 2.3f, 0.9f).At(0, -0.1f, 0.25f)
        + Horn(Ivory.Darker(0.25f), V(0.55f, 0.4f, 0.25f), V(1.6f, 0.45f, 0.45f), V(1.15f, 1.6f, 0.4f), 0.26f, 6)
            .Mirrored();

    private static SceneObject Bound(
        string coverName,
        string title,
        TextStyle style,
        Paint leather,
        Paint metal,
        Paint jewel,
        Shape emblem
    )
    {
        // The front board, its inner page and the title share this one name under the cover, while
        // the bookmark and the shadow have their own.
        const string Part = HallOfKnowledge.CoverPart;
        var half = Half(leather, metal);
        var front = Tooling(leather, metal, jewel) + emblem.Up(-0.55f);
        var book = new SceneObject("Model").Showing(half);
        AddPaper(book, "Page").At(0, 0, -0.001f);

        var cover = book.Child(coverName);
        // The negative z scale puts this half in front of z = 0 with its board outermost. The half
        // turn makes the ornaments face the reader and also swaps left and right: the clasp, at x
        // = -2.33 in Tooling, lands at 2.57 + 2.33 = 4.9, by the edge away from the spine.
        cover.Child(Part).Showing(half.Scaled(1, 1, -1) + front.Turned(0, 180).At(Board.X / 2, 0, -HalfThickness));
        // The offset is opposite to that of the back page. Once the cover has turned half round,
        // its sign flips and both pages lie at -0.001.
        AddPaper(cover, Part).At(0, 0, 0.001f);
        // The plaque's inner block reaches 0.11 out from the board, half of its 0.22, so letters
        // at 0.16 stand clear of it.
        cover.Label(Part, title, style.Sized(56), 300).Owner.At(Board.X / 2, TitleHeight, -HalfThickness - 0.16f);
        var ribbon = Extrude(
            Crimson,
            0.01f,
            (0.3f, -2.8f),
            (0.56f, -2.8f),
            (0.58f, -3.34f),
            (0.45f, -3.2f),
            (0.32f, -3.34f)
        );
        // Starts unseen, with only the renderer off. The ribbon's tips reach y = -3.34, which is
        // 0.19 below the board's edge.
        cover.Child("Bookmark").Showing(ribbon.At(0.8f, 0, -0.05f)).Require<MeshRenderer>().Enabled = false;
        AddShadow(book, HalfThickness);
        // In the closed book this shadow would lie over the front board, so it starts disabled.
        AddShadow(cover, -HalfThickness).Enabled = false;
        return book;
    }

    /// <summary>
    /// The factor 1.02 puts the shadow at 0.51, just outside the board's face at 0.5, on whichever
    /// side the sign of z names.
    /// </summary>
    private static Sprite AddShadow(SceneObject half, float z) =>
        half.Picture("Shadow", "hok_shadow", 750).Px(Board.X / 2 * Screen.PixelsPerUnit, -10).Z(z * 1.02f);

    /// <summary>One board with its half of the leaves and of the spine.</summary>
    private static Shape Half(Paint leather, Paint metal)
    {
        const int Quires = 4;
        // The leaves share the depth that the board leaves free: (0.5 - 0.14) / 4 = 0.09 for each
        // quire.
        const float Quire = (HalfThickness - BoardThickness) / Quires;
        var leaves = Many(
            Quires,
            i =>
            {
                // Each quire is larger than the one before it, so the open book shows stepped
                // edges. The 0.012 taken from the thickness is the gap between quires, and the
                // same shift in z keeps the first one, at 0.018, behind the page.
                float width = Page.X + 0.06f * (i + 1);
                return Box(
                        Ivory.Mixed(Straw, 0.25f).Darker(i % 2 == 0 ? 0.25f : 0.08f),
                        width,
                        Page.Y + 0.075f * (i + 1),
                        Quire - 0.012f
                    )
                    .At(width / 2, 0, Quire * (i + 0.5f) + 0.012f);
            }
        );
        var board = Block(leather, Board.X, Board.Y, BoardThickness, 0.04f)
            .At(Board.X / 2, 0, HalfThickness - BoardThickness / 2);
        // For i = 0 and 1 the factor is -0.5 and 0.5, one cap for each outer corner. They overhang
        // the board by 0.03 at the edges and 0.02 on each face.
        var caps = Many(
            2,
            i =>
                Block(metal, 0.6f, 0.6f, BoardThickness + 0.04f)
                    .At(Board.X - 0.27f, (Board.Y - 0.54f) * (i - 0.5f), HalfThickness - BoardThickness / 2)
        );
        // The metal bands are the same arch made larger, to a depth of 0.52 against the leather's
        // 0.5, so they stand out from it.
        var spine =
            Arch(leather.Darker(0.4f), Board.Y - 0.16f)
            + Arch(metal, 0.2f).Scaled(1.2f, 1, 1.04f).Row(4, V(0, 1.6f, 0));
        return leaves + board + caps + spine;

        static Shape Arch(Paint paint, float length) =>
            Extrude(
                    paint,
                    length,
                    (0.05f, 0.03f),
                    (-0.18f, 0.03f),
                    (-0.14f, 0.3f),
                    (0, HalfThickness),
                    (0.05f, HalfThickness)
                )
                .Turned(90);
    }

    /// <summary>
    /// Draws one quarter and reflects it, first downward and then to the other side. The beams
    /// start on the middle axes so that the reflections meet. The clasp is added after this and
    /// stays on one side only.
    /// </summary>
    private static Shape Tooling(Paint leather, Paint metal, Paint jewel)
    {
        var (x, y) = (Board.X / 2, Board.Y / 2);
        var corner =
            Extrude(
                metal,
                0.16f,
                (0.03f, 0.03f),
                (-1.05f, 0.03f),
                (-0.9f, -0.24f),
                (-0.58f, -0.3f),
                (-0.66f, -0.66f),
                (-0.3f, -0.58f),
                (-0.24f, -0.9f),
                (0.03f, -1.05f)
            ) + Gem(jewel, 0.17f).Turned(90).At(-0.28f, -0.28f, 0.1f);
        var quarter =
            corner.At(x, y, 0.02f)
            + Beam(metal, V(0, y - 0.3f, 0), V(x - 0.3f, y - 0.3f, 0), 0.07f)
            + Beam(metal, V(x - 0.3f, 0, 0), V(x - 0.3f, y - 0.3f, 0), 0.07f)
            + Gem(metal, 0.07f).Row(3, V(0, 0.6f, 0)).At(x - 0.14f, 1.1f, 0.02f);
        var plaque = Block(metal, 3.5f, 0.92f, 0.16f, 0.06f) + Block(leather.Darker(0.6f), 3.3f, 0.72f, 0.22f, 0.03f);
        var clasp = Block(metal, 0.62f, 0.6f, 0.2f, 0.07f) + Gem(jewel, 0.15f).Turned(90).At(0, 0, 0.12f);
        return Hide(leather, x - 0.3f, y - 0.3f)
            + (quarter + quarter.Scaled(1, -1, 1)).Mirrored()
            + plaque.Up(TitleHeight)
            + clasp.At(0.24f - x, -0.55f, 0.02f);
    }

    /// <summary>A padded panel of leather, brightest in its middle.</summary>
    private static Shape Hide(Paint leather, float x, float y)
    {
        // The rim lies 0.01 above the board's face, as two surfaces at the same depth would
        // flicker.
        Vector3[] rim = [V(-x, -y, 0.01f), V(x, -y, 0.01f), V(x, y, 0.01f), V(-x, y, 0.01f)];
        // The panel is a fan of four triangles about this raised corner, and the colour fades from
        // here to the darker rim.
        var middle = new Corner(V(0, 0.4f, 0.012f), leather.Lighter(0.12f).Times(1.35f));
        return new(
            rim.Select(
                (point, i) =>
                    new Face([
                        middle,
                        new(point, leather.Darker(0.3f)),
                        new(rim[(i + 1) % rim.Length], leather.Darker(0.3f)),
                    ]).AwayFrom(V(0, 0, -1))
            )
        );
    }

    /// <summary>
    /// The cylinder stands along y, so a quarter turn makes its flat side face +z.
    /// </summary>
    private static Shape Disc(Paint paint, float radius) => Cylinder(paint, radius, 0.04f, 20).Turned(90);

    private static Shape Hoop(Paint paint, float radius, float thickness) =>
        Ring(paint, radius, thickness, 20).Turned(90).At(0, 0, 0.05f);

    /// <summary>
    /// Zero degrees is the top of the circle, not its right side.
    /// </summary>
    private static Vector3 OnCircle(float degrees, float radius) =>
        Quaternion.Euler(0, 0, degrees) * V(0, radius, 0.05f);
}
