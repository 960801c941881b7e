/*
 * Builds the static room as one mesh with the candles' light baked into its paints, then sets the
 * live things over it: flames, dust, the sign and the two books. AddTo is the entry; it hands both
 * books to the HallOfKnowledge, whose methods answer their taps. The Desk and Ledge frames tie
 * everything together: the mesh is placed by them, the flames are worked out from Ledge, and the
 * books' resting poses hang from an object set to Desk. Move a frame and all of these follow, but
 * a position typed in by hand, such as the sign's, does not.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The reading room: a sloping desk with the two books on it, candles on its ledge, and shelves behind.</summary>
public static class Library
{
    /// <summary>
    /// This name hides the paint called Candlelight in Palette, so the candle code below has to
    /// write Palette.Candlelight in full.
    /// </summary>
    public static readonly Lighting Candlelight = new()
    {
        KeyDirection = new(-0.35f, 0.62f, -0.7f),
        Key = Color.Hex(0xFFE6BC),
        Sky = Color.Hex(0xB4A4D0),
    };

    // The reader never moves, so the room is tipped toward them instead. Both frames are in the reader's space.
    private static readonly (Vector3 At, float Pitch) Desk = (V(0, -1.1f, 6), 36);
    private static readonly (Vector3 At, float Pitch) Ledge = (V(0, 2.25f, 8.1f), -20);

    /// <summary>Each candle's place on the ledge and its height.</summary>
    private static readonly (float X, float Z, float Height)[] Candles =
    [
        (-6.3f, 0.9f, 1.05f),
        (-5.75f, 0.5f, 0.6f),
        (-3.9f, 0.8f, 0.75f),
        (4, 0.7f, 0.65f),
        (6.2f, 0.9f, 1.1f),
        (6.8f, 0.5f, 0.7f),
    ];

    private static readonly Paint Oak = 0x9A6034;
    /// <summary>
    /// Tome wraps its index round this list, so the list may have any length but zero. Changing the
    /// length recolours most of the shelves.
    /// </summary>
    private static readonly Paint[] Bindings = [0xA8362F, 0x2F6A58, 0x3A5496, 0xB8863A, 0x6A3A7C, 0x7A4A28, 0xC8B48A];
    /// <summary>
    /// Built on first use and then kept. Candlelit must come after Placed, because it compares each
    /// corner with flame positions that are already in the reader's space.
    /// </summary>
    private static readonly Lazy<Mesh> Room = new(() =>
        Candlelit(Placed(DeskTop, Desk) + Placed(LedgeTop + Shelves.At(0, -2.6f, 4), Ledge)).ToMesh(faceVariation: 0)
    );

    /// <summary>
    /// The order matters at two points: the desk object must exist before the books, whose poses
    /// are its children, and both books must be stored in the hall before the sign collects their
    /// poses.
    /// </summary>
    public static void AddTo(SceneObject scene, HallOfKnowledge hall)
    {
        var room = scene
            .Child("Library")
            .With(
                new MeshRenderer
                {
                    Mesh = Room.Value,
                    Material = new(Shading.Lit) { Rim = 0 },
                }
            );
        // This object draws nothing, as the desk itself is in the room's mesh. It repeats the Desk
        // frame so that poses made under it lie on the painted surface.
        var desk = room.Child("Desk").At(Desk.At).Turned(Desk.Pitch, 0, 0);
        // The flames hang from the room and not from a ledge object, so FlameOf has already
        // applied the ledge's tilt.
        foreach (var candle in Candles)
            AddFlame(room.Child("Flame").At(FlameOf(candle)));
        room.Child("Dust").At(0, 1, 5).Add(Dust());
        var sign = room.Child("Sign").At(0, 3.9f, 7).Scaled(1.5f);
        sign.Ribbon("Title", "Hall of Knowledge", 420, Tone.Red);

        hall.evilBook = AddBook(
            desk,
            "Evil Book",
            BookModels.Evil(),
            -1,
            HallOfKnowledge.EvilOpenShift,
            HallOfKnowledge.EvilAsideShift,
            hall.OpenEvilBook
        );
        hall.holyBook = AddBook(
            desk,
            "Holy Book",
            BookModels.Holy(),
            1,
            HallOfKnowledge.HolyOpenShift,
            HallOfKnowledge.HolyAsideShift,
            hall.OpenHolyBook
        );
        // The null-forgiving mark relies on AddBook, which puts a BookPoses on the model that each
        // book holds.
        sign.Add(
            new GivesWayToBooks
            {
                books = [.. new[] { hall.evilBook, hall.holyBook }.Select(book => book.GetInChildren<BookPoses>()!)],
            }
        );
    }

    /// <summary>
    /// Layers are told apart by small steps in Z, lower being nearer the reader. The boards are
    /// 1.12 high and 1.16 apart, so the leather behind them shows in the gaps. The gold sheet lies
    /// at -0.01 and the green strips at -0.02; eight strips of 0.845 make 6.76 against the gold's
    /// 6.96, which leaves a border of 0.1 all round. Papers need a still lower Z to stay on top.
    /// </summary>
    private static Shape DeskTop =>
        Many(7, row => Slab(Oak.Times(0.9f + 0.06f * (row * 5 % 4)), 22, 1.12f).Up(1.16f * row - 3.9f))
        // The desk's front, which a tall screen sees below its edge.
        + Slab(DarkTimber, 26, 3).Up(-5.9f)
        + Slab(DarkLeather.Darker(), 22, 8).At(0, -0.4f, 0.05f)
        + Slab(Gold.Darker(0.2f), 13.3f, 6.96f).At(0, -0.1f, -0.01f)
        + Many(8, row => Slab(0x2C6A4C, 13.1f, 0.845f).At(0, 0.845f * row - 3.06f, -0.02f))
        + Many(11, i => Block(Oak, 2.1f, 0.36f, 0.6f, 0.08f).At(2 * i - 10, -3.45f, -0.2f))
        + Letter.Turned(0, 0, 14).At(-7.5f, 1.2f, -0.03f)
        + Letter.Turned(0, 0, -9).At(-7.2f, -0.6f, -0.05f)
        + Letter.Turned(0, 0, -16).At(7.5f, 0.3f, -0.03f)
        + Quill.Scaled(1.3f, 1.3f, 0.4f).Turned(0, 0, -18).At(6.75f, -1.9f, -0.08f);

    /// <summary>
    /// The lines of writing repeat three lengths, 1.15, 0.87 and 1.01, so the text looks ragged
    /// without any random numbers.
    /// </summary>
    private static Shape Letter =>
        Box(Ivory, 1.6f, 2.1f, 0.01f)
        + Many(6, i => Box(Leather, 1.15f - 0.14f * (i * 2 % 3), 0.045f, 0.02f).Up(0.72f - 0.22f * i))
        + Cylinder(Crimson, 0.18f, 0.05f).Turned(-90).At(0.35f, -0.72f, 0);

    private static Shape Quill =>
        Rod(Ivory.Darker(), V(0, 0, 0), V(0, 0.7f, 0), 0.025f)
        + Blade(Linen, 0.08f, (0, 0.45f), (0.2f, 0.8f), (0.2f, 1.3f), (0, 1.75f), (-0.14f, 1.2f), (-0.12f, 0.75f));

    /// <summary>
    /// The boards are 0.3 thick and centred at -0.15, so the ledge's top is at height 0 and things
    /// stand there without an offset. The three lying books are 0.28 thick and stacked 0.29 apart,
    /// which keeps their faces from touching.
    /// </summary>
    private static Shape LedgeTop =>
        Many(15, i => Block(Oak.Darker(0.1f), 2.12f, 0.3f, 2, 0.06f).At(2 * i - 14, -0.15f, 0.8f))
        + Group(Candles.Select(candle => Candle(candle.Height).At(candle.X, 0, candle.Z)))
        + Many(
            3,
            i =>
                Tome(i + 1, 0.28f, 1.4f - 0.12f * i)
                    .Turned(0, 0, 90)
                    .Centred()
                    .Turned(0, 14 * i - 10)
                    .At(-7.8f, 0.15f + 0.29f * i, 0.9f)
        )
        + Anatomy.Skull(Ivory, Ink).Grounded().Turned(0, 160).At(-4.8f, 0, 0.7f)
        + (Flask(Venom) + Flask(((Paint)0xE85AD0).Glowing).Scaled(0.7f).At(0.55f, 0, -0.2f)).At(-2.7f, 0, 0.6f)
        + (
            Lathe(Navy, 7, (0.3f, 0), (0.33f, 0.26f), (0.14f, 0.38f), (0.18f, 0.48f), (0, 0.46f))
            + Quill.Scaled(0.8f).Turned(0, 0, -16).Up(0.3f)
        ).At(5, 0, 0.6f)
        + Scroll.Turned(0, 12).At(2.7f, 0.17f, 0.5f)
        + Hourglass.At(7.9f, 0, 0.8f);

    private static Shape Scroll =>
        (Cylinder(Ivory, 0.17f, 1.5f).Centred() + Band(Crimson, 0.18f, 0.16f)).Turned(0, 0, 90);

    /// <summary>
    /// The two glass shapes meet at the neck, radius 0.05 at height 0.6, so both must change
    /// together.
    /// </summary>
    private static Shape Hourglass =>
        Lathe(Straw.Shining, 7, (0.3f, 0.1f), (0.3f, 0.3f), (0.05f, 0.6f))
        + Lathe(Frost.Darker(0.35f), 7, (0.05f, 0.6f), (0.3f, 0.9f), (0.3f, 1.1f))
        + Cylinder(Bronze, 0.46f, 0.1f).Up(0.55f).Row(2, V(0, 1.1f, 0))
        + Rod(Bronze, V(0.38f, 0, 0), V(0.38f, 1.15f, 0), 0.035f).Mirrored();

    // The outer bays are seen only on a wide screen.
    private static Shape Shelves => Many(6, bay => Bookcase(bay).At(5.2f * bay - 13, 0, 0));

    /// <summary>
    /// Each bay brings only its right-hand upright, which also closes the left of the next bay. The
    /// width of 5.2 must equal the spacing in Shelves. The seed, bay * 4 + row, differs for each
    /// row of books: bay 2, row 3 gets 11, and bay 3 starts at 12. More rows would need a larger
    /// factor.
    /// </summary>
    private static Shape Bookcase(int bay)
    {
        // The next board is 0.16 thick and hangs below its storey line, which leaves 1.39 for
        // books. BookRow keeps them under 1.25.
        const float Storey = 1.55f;
        return Box(DarkLeather.Darker(0.5f), 5.2f, 7, 0.1f).At(0, 3.5f, 0.7f)
            + Block(DarkTimber, 0.42f, 7, 1.3f, 0.08f).At(2.6f, 3.5f, 0)
            + Many(
                4,
                row =>
                    (Box(DarkTimber, 5.2f, 0.16f, 1.2f).Up(-0.08f) + BookRow(new Random(bay * 4 + row))).Up(
                        Storey * row
                    )
            );
    }

    /// <summary>
    /// The dice are seeded by the caller, and the order of the draws decides the row. An extra
    /// draw, or two swapped ones, changes the books that follow.
    /// </summary>
    private static Shape BookRow(Random dice)
    {
        var row = Shape.Empty;
        // Here x is the left edge of the next book. The last one starts before 2.1 and is at most
        // 0.38 thick, so it ends before 2.48, within the bay's half width of 2.6.
        for (float x = -2.35f; x < 2.1f; )
        {
            float thickness = 0.2f + 0.18f * dice.NextSingle();
            bool leans = dice.Next(9) == 0;
            row += Tome(dice.Next(), thickness, 0.85f + 0.4f * dice.NextSingle())
                .Turned(0, 0, leans ? -14 : 0)
                .At(x + thickness / 2, 0, 0.15f * dice.NextSingle());
            // A leaning book takes a wider gap, 0.28 instead of 0.02, to make room for its tilt.
            x += thickness + (leans ? 0.28f : 0.02f);
        }
        return row;
    }

    /// <summary>
    /// The binding must not be negative, since the remainder would be negative too and fall outside
    /// the list; Random.Next() never returns such a number. With seven bindings, 9 picks index 2.
    /// The final lift puts the book's foot at height 0, where the shelf is.
    /// </summary>
    private static Shape Tome(int binding, float thickness, float height) =>
        (
            Box(Bindings[binding % Bindings.Length], thickness, height, 0.9f)
            + Box(Straw, thickness, 0.05f, 0.02f)
                .Where(face => face.Normal.Z < -0.5f)
                .Row(2, V(0, height * 0.62f, 0))
                .At(0, 0, -0.45f)
        ).Up(height / 2);

    private static Shape Flask(Paint potion) =>
        Ball(potion.Darker(0.2f), 0.32f).Up(0.3f)
        + Cylinder(Steel, 0.1f, 0.28f, 6).Up(0.55f)
        + Cylinder(Timber, 0.08f, 0.12f, 6).Up(0.83f);

    /// <summary>
    /// The wax starts 0.3 up, in the holder's pan, so the flame sits at height + 0.32. FlameOf
    /// counts on this when it puts the light at height + 0.5; change them together.
    /// </summary>
    private static Shape Candle(float height) =>
        Lathe(Gold, 8, (0.36f, 0), (0.32f, 0.07f), (0.1f, 0.14f), (0.09f, 0.24f), (0.27f, 0.32f), (0, 0.32f))
        + Cylinder(Ivory.Shining, 0.16f, height, 7).FadedUp(Palette.Candlelight).Up(0.3f)
        + Anatomy.Flame(Palette.Candlelight.Lighter(), 0.4f).Up(height + 0.32f);

    /// <summary>A flat strip facing the reader, in pieces short enough to carry the candles' light.</summary>
    private static Shape Slab(Paint paint, float width, float height)
    {
        // The width must be at least 1, or there are no pieces to divide by. A width of 13.3 gives
        // 13 pieces of about 1.02.
        int pieces = (int)width;
        return Box(paint, width / pieces, height, 0.002f)
            .Where(face => face.Normal.Z < -0.5f)
            .Row(pieces, V(width / pieces, 0, 0));
    }

    /// <summary>
    /// Tilts about the shape's own origin first and moves it afterwards; the other way round, the
    /// offset would be tilted as well.
    /// </summary>
    private static Shape Placed(Shape shape, (Vector3 At, float Pitch) frame) => shape.Turned(frame.Pitch).At(frame.At);

    /// <summary>
    /// Does for one point what Placed does for a shape, so the light and the particles stay on the
    /// modelled candles.
    /// </summary>
    private static Vector3 FlameOf((float X, float Z, float Height) candle) =>
        Ledge.At + Quaternion.Euler(Ledge.Pitch, 0, 0) * V(candle.X, candle.Height + 0.5f, candle.Z);

    /// <summary>Warms what is near the flames or in the middle of the desk, and lets the rest sink into violet dusk.</summary>
    private static Shape Candlelit(Shape shape)
    {
        // In full light the tint is the sum of the two, (1.17, 0.93, 0.77), so red is raised a
        // little above the paint's own value while blue is lowered.
        var (dusk, warmth) = (V(0.17f, 0.15f, 0.27f), V(1, 0.78f, 0.5f));
        return new(
            shape.Faces.Select(face =>
                face.Map(corner =>
                {
                    float light =
                        Candles.Sum(candle => 0.62f * Falloff(corner.Point, FlameOf(candle), 2.1f))
                        + 0.8f * Falloff(corner.Point, Desk.At, 4.6f);
                    // Light is capped at 1 so that candles close together do not burn out the
                    // paint. Glow then pulls the tint back towards white: a paint with Glow 1
                    // keeps its colour however dark its place.
                    var tint = Vector3.Lerp(dusk + warmth * Math.Min(light, 1), Vector3.One, corner.Paint.Glow);
                    return corner with { Paint = corner.Paint with { Fixed = corner.Paint.Fixed * tint } };
                })
            )
        );

        // Gives 1 at the source and about 0.41 at the distance of reach. A candle's share is thus
        // 0.62 at its flame and about 0.25 at 2.1 units away.
        static float Falloff(Vector3 point, Vector3 source, float reach) =>
            MathF.Pow(1 + Vector3.DistanceSquared(point, source) / (reach * reach), -1.3f);
    }

    private static void AddFlame(SceneObject flame) =>
        flame.Add(
            Ambient(
                new(ParticleShape.Soft, Color.Hex(0xFF9A3A, 0.2f))
                {
                    Rate = 6,
                    Life = (0.5f, 0.9f),
                    Size = (1.7f, 2.4f),
                    FadeIn = 0.4f,
                    Glow = 1,
                },
                new(ParticleShape.Flame, Color.Hex(0xFFC860))
                {
                    Rate = 9,
                    Life = 0.35f,
                    Size = 0.3f,
                    Stretch = 1.6f,
                    Speed = 0.35f,
                    Spread = (0, 20),
                    Growth = 0.5f,
                    FadeIn = 0.3f,
                    Glow = 1,
                }
            )
        );

    private static ParticleEmitter Dust() =>
        Ambient(
            new ParticleLayer(ParticleShape.Soft, Color.Hex(0xFFD890, 0.6f))
            {
                Rate = 5,
                Life = (4, 7),
                Size = (0.05f, 0.12f),
                Area = V(16, 7, 2),
                Speed = (0.05f, 0.2f),
                FadeIn = 0.4f,
                Glow = 1,
            }
        );

    private static ParticleEmitter Ambient(params ParticleLayer[] layers) =>
        new(layers)
        {
            Loops = true,
            PlaysWhenShown = true,
            HeadStart = 5,
        };

    /// <summary>The book's own object only slides and takes the tap; its model follows the slide in space.</summary>
    private static SceneObject AddBook(
        SceneObject desk,
        string name,
        SceneObject model,
        int side,
        float openShift,
        float asideShift,
        Action open
    )
    {
        const float RestingCentre = 3.05f;
        // Far enough to the side that the widest screen does not see the book put aside.
        const float AsideCentre = 17.5f;
        // The book is a child of the root and not of the tilted desk, so its slide runs straight
        // across the view. It starts at -openShift.
        var book = desk.Root.Child(name).At(-openShift, 0, 1).Holding(model);
        var poses = model.Add(
            new BookPoses
            {
                resting = OnDesk("at rest", RestingCentre),
                aside = OnDesk("aside", AsideCentre),
                reading = desk.Root.Child($"{name} in hand").At(0, 0, HallScene.ReadingPlane),
                openShift = openShift,
                asideShift = asideShift,
            }
        );
        (model.Position, model.Rotation) = (poses.resting.Position, poses.resting.Rotation);

        // The pages' camera sees the book's units, which are smaller than the desk's: the tap area is measured so that
        // it covers the book where it lies.
        const float BookUnit = HallScene.BookView;
        book.Layer = GameLayers.UI;
        book.Touchable(410 / BookUnit, 380 / BookUnit, open);
        // Adding openShift cancels the book's own starting offset, so the tap area lies at side *
        // 2.25 desk units from the middle. Touchable has to come first, as its collider is the one
        // moved here.
        book.Require<BoxCollider>().Center = new(
            side * 2.25f / BookUnit + openShift,
            -0.75f / BookUnit,
            HallScene.BookDepth
        );
        return book;

        // Half the board's width is taken off so that the cover's middle, and not the model's
        // origin, comes near the wanted centre. The negative Z lifts the book by half its
        // thickness, and 0.1 more, clear of the cloth.
        SceneObject OnDesk(string pose, float centre) =>
            desk.Child($"{name} {pose}")
                .At(side * centre - BookModels.Board.X / 2 + 0.1f, -0.08f, -BookModels.HalfThickness - 0.1f);
    }
}
