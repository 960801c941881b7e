namespace Zarvok2.Battle;

/// <summary>A battle map: its routes, waves and build spots, and the clock that runs them and pays the income.</summary>
public partial class Map : Component
{
    private const int IncomeInterval = 1000;
    private const int Income = 5;
    private const int ShadowLevel = 4;

    public enum BuildspotColor
    {
        BSCOLOR_WHITE,
        BSCOLOR_TOSCA,
    }

    /// <summary>A test map reads <see cref="testMapResource"/> and has no waves, tutorial or game time.</summary>
    public bool testMap;
    public string testMapResource = "";
    public SceneObject guildPrefab = null!;
    public BuildspotColor buildspotColor;
    public SceneObject? tutorialCameraObject;

    public OrderedDictionary<string, Path> pathList = [];
    public SpawnData[] m_spawnList = [];
    public List<Spawner> m_spawnerList = [];
    public List<Guild> m_guilds = [];
    public bool displayWaveMarker = true;

    /// <summary>Waves that have started.</summary>
    public int waveCounter;

    /// <summary>Seconds.</summary>
    public float timeElapsed;

    /// <summary>While a tutorial holds the map, its clock stands still.</summary>
    public bool onTutorial;

    protected GameData m_gameData = null!;

    /// <summary>Milliseconds to the next payment of command points.</summary>
    private int m_nextCmdPoint;

    public int SpawnCount => m_spawnerList.Count;
    public int CurrentWave => waveCounter;

    protected bool ClockRuns => Zarvok2.BattleState == Zarvok2.BATTLE_STARTED && !Zarvok2.IsHalted && !onTutorial;

    private static Castle? HeroCastle => Scenes.Find("HERO_Castle")?.Get<Castle>();

    public List<Guild> GetGuilds() => m_guilds;

    public SceneObject GetGuildPrefab() => guildPrefab;

    public SpawnData[] GetSpawnData() => m_spawnList;

    public Path GetPath(string name) =>
        pathList.TryGetValue(name, out var route)
            ? route
            : throw new KeyNotFoundException($"The map has no route named \"{name}\".");

    public Vector3 PointOnPath(string name, int index) => GetPath(name).GetNode(index);

    /// <summary>Any route of a type, or any at all for PATH_UNDEFINED; null when there is none.</summary>
    public Path? GetRandomPath(PathType t)
    {
        var routes = pathList.Values.Where(route => t == PathType.PATH_UNDEFINED || route.type == t).ToList();
        return routes.Count == 0 ? null : routes[Rng.Range(0, routes.Count)];
    }

    public string? GetRandomPathName(PathType t) => GetRandomPath(t)?.id;

    /// <summary>The object that marks a route node or a drop point; null when the scene has none of that name.</summary>
    public SceneObject? FindNode(string? name) => Owner.FindChild("waypoint/Path/" + name);

    public void startSpawnIndicator() => waveCounter++;

    /// <summary>Whether one of the map's own waves is still to come. A boss's event groups do not count.</summary>
    public bool ActiveSpawner() => m_spawnerList.Exists(static spawner => spawner.IsActive());

    /// <summary>
    /// The hand-over to the battle scene: the shadow manager takes over the fighters' shadows and goes with the battle.
    /// </summary>
    public void Init()
    {
        var shadows = ShadowProjectorManager.Instance;
        shadows.CollectSceneObjects();
        ShadowProjectorManager.GlobalShadowResolution = ShadowLevel;
        if (Scenes.Loaded.FirstOrDefault(static scene => scene.Name == "MapScene") is { } battle)
            shadows.Owner.MoveToScene(battle);
    }

    /// <summary>Clears the field and arms the waves. Nothing is released before the first call.</summary>
    public virtual void Restart()
    {
        waveCounter = 0;
        timeElapsed = 0;
        m_nextCmdPoint = IncomeInterval;
        HeroCastle!.RespawnDefenders();
        foreach (var fighter in Scenes.FindAll<Unit>().Where(unit => unit.m_active))
            fighter.Owner.Destroy();
        foreach (var guild in m_guilds)
            guild.ResetToBuildSpot();
        foreach (var spawner in m_spawnerList)
            spawner.Restart();
        m_gameData.CalculateStatus();
    }

    /// <summary>Kills every monster on the field and calls off the waves.</summary>
    public void ForceEnd()
    {
        foreach (var monster in Scenes.FindAll<Attacker>().Where(monster => monster.IsAlive()).ToList())
            monster.InstaKill();
        foreach (var spawner in m_spawnerList)
            spawner.Kill();
    }

    /// <summary>Fades out one spot's marker, or all of them for -1.</summary>
    public void HideBuildSpot(int spotId)
    {
        foreach (var spot in Spots(spotId))
            spot.Hide();
    }

    public void ShowBuildSpot(int spotId)
    {
        foreach (var spot in Spots(spotId))
            spot.Show();
    }

    /// <summary>Closes every selection on the map.</summary>
    public void HideButtons()
    {
        BattleLogic.Instance.DisableRadar();
        foreach (var guild in m_guilds)
            guild.Deselect();
        HeroCastle?.Deselect();
    }

    protected override void OnCreate()
    {
        Scenes.Find("MockGuild")?.Get<MockGuild>()?.m_map = this;
        if (!testMap && GameData.Instance.CanRunTutorial([TutorialEnum.MAP1, TutorialEnum.MAP_QUEUE]))
            Scenes.LoadAdditive("Tutorial");
    }

    protected override void OnStart()
    {
        m_gameData = GameData.Instance;
        string dataName = testMap ? testMapResource : $"MapData{int.Parse(m_gameData.LoadedLevelName["map".Length..])}";
        ReadXML(
            m_gameData.GetGameDataConst().GetXML(dataName)
                ?? throw new InvalidDataException($"There is no map data named \"{dataName}\".")
        );
        m_gameData.CalculateStatus();

        if (testMap || tutorialCameraObject.Exists())
            return;
        tutorialCameraObject = Scenes.Find("TutorialCamera");
        if (m_gameData.HasFinishedTutorial([TutorialEnum.MAP_DIFF, TutorialEnum.MAP_QUEUE]))
            tutorialCameraObject?.Active = false;
    }

    protected override void OnUpdate()
    {
        if (!ClockRuns)
            return;
        timeElapsed += Clock.Delta;
        Advance(m_spawnerList);
        if (!testMap)
            BattleLogic.Instance.GameTime = timeElapsed;
        PayIncome();
    }

    protected override void OnDestroyed()
    {
        Scenes.Find("MapSceneCoreObject")?.Destroy();
        Scenes.Find("BattleLogic")?.Destroy();
    }

    protected static void Advance(List<Spawner> spawners)
    {
        foreach (var spawner in spawners)
        {
            if (spawner.IsActive())
                spawner.Update();
        }
    }

    /// <summary>Counts whole milliseconds and pays once a frame at most, so a long frame is made up over several.</summary>
    private void PayIncome()
    {
        m_nextCmdPoint -= (int)(Clock.Delta * 1000);
        if (m_nextCmdPoint >= 0)
            return;
        m_nextCmdPoint += IncomeInterval;
        BattleLogic.Instance.CommandPt += Income;
    }

    private IEnumerable<Guild> Spots(int spotId) => m_guilds.Where(spot => spotId == -1 || spot.buildSpotID == spotId);
}
