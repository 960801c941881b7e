namespace Zarvok2.Frontend;

/// <summary>The root of the world map: it starts a visit, draws the route, and saves when the player leaves the game.</summary>
public sealed class WorldMap : Component
{
    public const string SceneName = "WorldMap";

    private const float RoutePointSpacing = 20;
    private const float RouteWidthPerPixel = 11f / 1000;

    /// <summary>The screen's shape that the route's width was taken for.</summary>
    private int routeShape = -1;

    private static float RouteWidth => Screen.Width * RouteWidthPerPixel;
    private const float RouteTextureScale = 1.15f;

    /// <summary>Milliseconds in which the route's dashes move on by one.</summary>
    private const float m_offsetDuration = 500;

    private static readonly Vector3 FirstCameraPosition = new(3000, WorldMapCameraControl.Height, 1500);

    /// <summary>The lessons that start here and their scripts, the most urgent first.</summary>
    private static readonly (TutorialEnum Lesson, string Script)[] Lessons =
    [
        (TutorialEnum.WORLDMAP_1, "Introduction"),
        (TutorialEnum.WORLDMAP_2, "Introduction2"),
        (TutorialEnum.MAP_DIFF, "MapDifficulty"),
        (TutorialEnum.SHOP_INTRO, "ShopIntro"),
        (TutorialEnum.HALL_OF_KNOWLEDGE, "HoKIntro"),
        (TutorialEnum.SPECIAL_WEAPON2, "SpecialWeaponDialog"),
        (TutorialEnum.TIME_RELIC2, "TimeRelic2"),
        (TutorialEnum.TIME_RELIC, "TimeRelic"),
    ];

    private static WorldMap? m_instance;

    public Material PathMaterial = null!;
    public WorldMapUI worldMapUI = null!;
    public WorldMapCameraControl wmcc = null!;

    /// <summary>A lesson is running, or is about to.</summary>
    public bool onTutorial;

    /// <summary>The script that <see cref="testTutorial"/> runs.</summary>
    public string TutorialID = "";

    private GameData m_gameData = null!;
    private LineRenderer? m_pathLine;
    private float m_offsetElapsed;

    /// <summary>Null away from the world map.</summary>
    public static WorldMap Instance => m_instance.Exists() ? m_instance : m_instance = Scenes.Find<WorldMap>()!;

    /// <summary>Tells the running lesson, if there is one, an event's name and then its argument.</summary>
    public static void TellTutorial(params object?[] nameAndValue)
    {
        if (Instance is { onTutorial: true })
            TutorialManager.Instance?.OnTutorialEvent(nameAndValue);
    }

    protected override void OnCreate()
    {
        m_gameData = GameData.Instance;
        var remembered = m_gameData.worldMapCameraPos;
        Camera.Main.Owner.Position =
            remembered == Vector3.Zero ? FirstCameraPosition : remembered.WithY(WorldMapCameraControl.Height);

        onTutorial = m_gameData.CanRunTutorial(Array.ConvertAll(Lessons, entry => entry.Lesson));
        if (onTutorial)
            Scenes.LoadAdditive("Tutorial");
    }

    protected override void OnStart() => Scenes.ActiveChanged += OnSceneChanged;

    protected override void OnDestroyed()
    {
        // A stale instance would keep the world map, and every asset that it used, from being freed.
        if (m_instance == this)
            m_instance = null;
        Scenes.ActiveChanged -= OnSceneChanged;
    }

    protected override void OnUpdate()
    {
        if (Transition.Instance.isActive || !m_pathLine.Exists())
            return;
        if (Screen.ChangedSince(ref routeShape))
            m_pathLine.Width = RouteWidth;
        m_offsetElapsed += Clock.Delta * 1000;
        if (m_offsetElapsed >= m_offsetDuration)
            m_offsetElapsed -= m_offsetDuration;
        PathMaterial.TextureOffset = new Vector2(1 - m_offsetElapsed / m_offsetDuration, 0);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Save("Application Paused");
    }

    // The pause before the quit saved; a second save of the same game would only make the close wait for two uploads.
    protected override void OnAppQuit()
    {
        if (GameLoop.SteppedSincePause)
            Save("Application Quit");
    }

    public void OnSceneChanged(Scene prevScene, Scene curScene)
    {
        if (curScene.Name != SceneName)
            return;
        Scenes.ActiveChanged -= OnSceneChanged;
        m_gameData.SetLittedMaterialColor(Color.White);
        RedrawPath();
        wmcc.Owner.Active = true;
        Zarvok2.PlayMusic("BGM_WORLD_MAP");

        // First, because the arrival asks whether a lesson is running.
        onTutorial = SetWorldMapTutorial();
        worldMapUI.Initialize();
        worldMapUI.InitInventory();
        GameServiceManager.Instance.SyncAchievements();
        GameServiceManager.Instance.SubmitScore();
    }

    /// <summary>Starts the most urgent lesson that is due; false when there is none.</summary>
    public bool SetWorldMapTutorial()
    {
        if (!onTutorial)
            return false;
        foreach (var (lesson, script) in Lessons)
        {
            if (!m_gameData.CanRunTutorial(lesson))
                continue;
            RunScript(script);
            return true;
        }
        Scenes.Require("TutorialCamera").Active = false;
        return false;
    }

    public void TutorialCompleted(string tutorialName) => onTutorial = false;

    public void testTutorial()
    {
        RunScript(TutorialID);
        onTutorial = true;
    }

    public void SaveWorldmapCameraPos() =>
        m_gameData.worldMapCameraPos = Camera.Main.Owner.Position.WithY(WorldMapCameraControl.Height);

    /// <summary>The camera position that frames a spot.</summary>
    public Vector3 GetTranslateTargetPos(SceneObject mapSpot) =>
        WorldMapCameraControl.Framing(mapSpot, WorldMapCameraControl.MinX, WorldMapCameraControl.MaxX);

    public void RedrawPath()
    {
        var waypoints = ReadWayspots();
        if (!Utility.CatmullRom(waypoints, out var smoothed, waypoints.Count * 20))
            return;

        var width = RouteWidth;
        routeShape = Screen.Shape;
        Log.Info($"line setting: {width}, {RouteTextureScale} ({Screen.Width}, {Screen.Height})");
        if (m_pathLine.Exists())
            m_pathLine.Owner.Destroy();
        m_pathLine = Scenes
            .Spawn("DestinationLine", Owner)
            .OnLayer(GameLayers.RouteLine)
            .Add(
                new LineRenderer
                {
                    Points = Thinned(smoothed),
                    Material = PathMaterial,
                    Width = width,
                    TextureScale = RouteTextureScale,
                }
            );
    }

    private static List<Vector3> ReadWayspots()
    {
        List<Vector3> points = [];
        var wayspots = Scenes.Find("Wayspot");
        while (wayspots?.FindChild($"Wayspot {points.Count + 1}") is { } next)
            points.Add(next.Position);
        return points;
    }

    private static List<Vector3> Thinned(List<Vector3> points)
    {
        List<Vector3> kept = [points[0]];
        foreach (var point in points)
        {
            if (Vector3.Distance(point, kept[^1]) >= RoutePointSpacing)
                kept.Add(point);
        }
        return kept;
    }

    private static void RunScript(string script)
    {
        var tutorialMgr = Scenes.Require<TutorialManager>("TutorialManager");
        tutorialMgr.InitTutorial(script);
        tutorialMgr.StartTutorial();
    }

    private void Save(string reason)
    {
        Log.Info(reason);
        m_gameData.worldMapCameraPos = Camera.Main.Owner.Position;
        m_gameData.WriteToSaveData(true);
    }
}
