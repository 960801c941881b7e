namespace Zarvok2.Content;

/// <summary>
/// The Hall of Knowledge, in five cameras from the bottom up: the library with the books, what is printed on the open
/// pages, the models that stand on them, the controls and tooltips, and the leaves that turn over all of it.
/// </summary>
public static class HallScene
{
    public const string Name = "HallOfKnowledge";
    public const int ModelLayer = GameLayers.Game2D;
    public const string PagesCamera = "Hall_2DCamera";
    public const string FrontCamera = "Hall_FrontCamera";

    /// <summary>
    /// How large the open book is seen: each of its units spans this share of a hundred of the screen's pixels, which
    /// leaves the book a margin above and below on every screen. All the cameras of the pages see it so.
    /// </summary>
    public const float BookView = 0.92f;

    /// <summary>From the reader to the desk's origin, where a unit of the library spans a hundred pixels.</summary>
    private const float ReaderDistance = 14;

    /// <summary>From the reader to the open pages, where the library's units are those of the flat cameras.</summary>
    public const float ReadingDistance = ReaderDistance / BookView;

    /// <summary>The depth at which the open book and its turning leaves lie.</summary>
    public const float ReadingPlane = ReadingDistance - ReaderDistance;

    private const int LeafLayer = GameLayers.Game2DNonBlur;

    /// <summary>From the edge of the screen to the middle of a button beside it.</summary>
    private const float EdgeMargin = 44;

    // The game faces every model toward -z. Seen from here, they stand in three-quarter view.
    public const float ModelYaw = -24;
    private static readonly Quaternion ModelView = Quaternion.Euler(12, ModelYaw, 0);

    // What takes a touch only where nothing on the pages does.
    private const float SwipeDepth = 10;
    public const float BookDepth = 20;

    public static void Register()
    {
        SkillIcons.Register();
        DefenderPages.RegisterBanners();
        Scenes.Register(Name, Build);
    }

    /// <summary>A parent for models whose feet are seen this many of the book's pixels from the middle of the screen.</summary>
    public static SceneObject ModelStand(SceneObject parent, string name, float x, float y)
    {
        var stand = parent.Child(name).OnLayer(ModelLayer);
        stand.Position = ModelView * new Vector3(x, y, 0) / Screen.PixelsPerUnit;
        return stand;
    }

    private static void Build(SceneObject scene)
    {
        var hall = scene
            .Child("Hall Of Knowledge")
            .Add(new HallOfKnowledge { skillXmlText = Assets.Require<string>("Hall/Skills") });
        ReadersView(scene, "Library Camera", GameLayers.Default, 0).Clear = ClearMode.Color;
        var pages = BookSized(scene.UiCamera(PagesCamera, GameLayers.UI, 1));
        AddModelCamera(scene);
        var front = BookSized(scene.UiCamera(FrontCamera, GameLayers.Game2DFront, 3));
        ReadersView(scene, "Leaf Camera", LeafLayer, 4);
        hall.uiCameras = [pages, front];

        Library.AddTo(scene, hall);
        AddLeaves(scene, hall);
        AddControls(pages.Owner, front.Owner, hall);
        var tips = HallTooltips.AddTo(front.Owner, hall);
        SummaryPage.AddTo(pages.Owner, hall);
        LorePages.AddTo(pages.Owner, hall);
        DefenderPages.AddTo(pages.Owner, hall, tips);
        MonsterPages.AddTo(pages.Owner, hall, tips);
        pages.Owner.Add(new PortraitPainter { index = hall.monsterTableOfContent });
    }

    /// <summary>A flat camera that sees the open book's units, so that what it shows lies on the pages.</summary>
    private static T BookSized<T>(T camera)
        where T : Component
    {
        camera.Owner.Add(new ReadingView { scale = BookView });
        return camera;
    }

    private static Camera ReadersView(SceneObject scene, string name, int layer, float depth) =>
        scene
            .Child(name)
            .At(0, 0, -ReaderDistance)
            .With(new ReadingView { distance = ReadingDistance, scale = BookView })
            .Add(
                new Camera
                {
                    FieldOfView = ReadingView.FieldOfViewAt(ReadingDistance, BookView),
                    Near = 2,
                    Far = 60,
                    Depth = depth,
                    LayerMask = Layers.Mask(layer),
                    Clear = ClearMode.Depth,
                    Background = Color.Hex(0x160E1C),
                    Lighting = Library.Candlelight,
                }
            );

    private static void AddModelCamera(SceneObject scene)
    {
        var camera = BookSized(scene.FlatCamera("Model Camera", ModelLayer, 2));
        camera.Lighting = Lighting.Showcase;
        camera.Owner.Rotation = ModelView;
        camera.Owner.Add(
            new HallOfKnowledgeUnitCamera
            {
                areaPixels = new Vector2(2 * BookModels.Page.X, BookModels.Page.Y) * Screen.PixelsPerUnit * BookView,
            }
        );
    }

    private static void AddLeaves(SceneObject scene, HallOfKnowledge hall)
    {
        var leaves = scene.Child("Leaves").OnLayer(LeafLayer).At(0, 0, ReadingPlane).Turned(-90, 0, 0);
        var (scale, page) = (HallOfKnowledge.LeafScale, BookModels.Page);
        hall.flipAnimation =
        [
            .. Enumerable
                .Range(1, HallOfKnowledge.LeafCount)
                .Select(number =>
                    leaves
                        .Child($"Leaf {number}")
                        .Scaled(scale.X, scale.Y, scale.Z)
                        .Add(
                            new PageCurl
                            {
                                SpriteName = BookModels.Paper,
                                sheet = new(page.X / scale.X, page.Y / scale.Z),
                                Enabled = false,
                            }
                        )
                ),
        ];
    }

    private static void AddControls(SceneObject pages, SceneObject front, HallOfKnowledge hall)
    {
        var swipe = pages.Child("Swipe Area").At(0, 0, SwipeDepth).Scaled(1 / BookView).TouchableScreen();
        (swipe.onDown, swipe.onRelease) = (hall.OnTapDown, hall.OnTapRelease);
        hall.flick_dummy = swipe.Owner;

        hall.transitionPage = front.Child("Transition Page");
        BookModels.AddPaper(hall.transitionPage, "Right");
        BookModels.AddPaper(hall.transitionPage, "Left").Scaled(-1, 1);

        // The buttons keep to the edges, clear of the open book on every screen, and keep their size.
        hall.prevButton = Edge(front, "Left Edge", Anchor.MiddleLeft)
            .RoundButton("PrevButton", "arrow_left", Tone.Blue, hall.PrevPage, 68, null)
            .Px(EdgeMargin, 0)
            .Owner;
        hall.nextButton = Edge(front, "Right Edge", Anchor.MiddleRight)
            .RoundButton("NextButton", "arrow_right", Tone.Blue, hall.NextPage, 68, null)
            .Px(-EdgeMargin, 0)
            .Owner;
        var back = Edge(front, "Corner", Anchor.UpperLeft)
            .RoundButton("BackButton", "glyph_back", Tone.Wood, hall.Quit, 68, null)
            .Px(EdgeMargin, -EdgeMargin);
        back.aim = hall.BackArrowAim;
        back.Owner.Add(new HallOfKnowledgeCloseButton { animationState = HallOfKnowledgeCloseButton.Motion.Shrink });
    }

    /// <summary>A place at an edge of the screen for controls drawn at the screen's own size.</summary>
    private static SceneObject Edge(SceneObject front, string name, Anchor point) =>
        front.Anchored(name, point).Scaled(1 / BookView);
}
