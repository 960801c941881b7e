using System.Xml;

namespace Zarvok2.Difficulty;

/// <summary>A battle map without waves, onto which a developer summons one monster at a time.</summary>
public sealed class TestingUnitMap : Map
{
    public const string SceneName = "TestingUnitMap";
    public const string DataName = "TestingUnitMapData";
    public const string MarkerTemplate = "Test/MarkerCube";
    public const string MarkerTag = "Marker";

    public TextMesh enemyNameText = null!;

    /// <summary>The air routes that ordinary flyers may take. The rest belong to scripts.</summary>
    public string[] flights = [];

    /// <summary>By data name, the route on which a scripted monster has to begin.</summary>
    public Dictionary<string, string> entrances = [];

    private List<string> enemyList = [];
    private int currentEnemyChoiceIndex;
    private bool wasSaving;

    private static GameData Game => GameData.Instance;

    public void SummonUnit(string enemy)
    {
        var route = RouteFor(enemy);
        var spawner =
            enemy == "zeppelin"
                ? new Spawner().ZeppelinSpawner(this, 1, OneFlight(route), route)
                : new Spawner().InitSpawner(this, OneOf(enemy, route));
        // A small slime cannot be hit until it has landed from a hop.
        spawner.onUnitSpawned = static unit => (unit as SlimeSmall)?.Spawned(unit.Position, 0);
        spawner.Restart();
        m_spawnerList.Add(spawner);
    }

    public void RaiseEnemyIndex() => ShowName(currentEnemyChoiceIndex + 1);

    public void LowerEnemyIndex() => ShowName(currentEnemyChoiceIndex - 1);

    /// <summary>Marks the route of some monster on the field.</summary>
    public void DisplayNode()
    {
        while (Scenes.FindTagged(MarkerTag) is { } marker)
            marker.DestroyNow();
        if (
            BattleLogic.Instance.m_enemies.OfType<Attacker>().FirstOrDefault(enemy => enemy.m_active) is not { } monster
        )
            return;
        var route = GetPath(monster.CurrentPath);
        var points =
            monster.pathNodes.Count > 0
                ? monster.pathNodes
                : Enumerable.Range(0, route.LastIndex).Select(route.GetNode);
        foreach (var point in points)
            Assets.Require<SceneObject>(MarkerTemplate).Instantiate(point, Quaternion.Identity, Owner).Tag = MarkerTag;
    }

    /// <summary>Sets every defender but the hero on fire.</summary>
    public void DispatchTestMsg()
    {
        foreach (var defender in Scenes.FindAll<Defender>())
        {
            if (!defender.m_active || defender.defType == DefenderId.DEF_HERO)
                continue;
            var fire = new Ignited();
            fire.Set(null, defender, null);
            defender.ApplyDebuff(fire);
        }
    }

    public override void ParseSpawns(XmlNodeList spawnList) { }

    protected override void OnCreate()
    {
        enemyList = [.. Zarvok2.EnemyNames.Order(StringComparer.InvariantCulture)];
        ShowName(0);
        // The battle has put its own map's name here, and hands out its unlimited command points by this one.
        Game.LoadedLevelName = SceneName;
        // The title has chosen no difficulty, and a few monsters end the battle even here.
        Game.SetActiveMapDifficulty(0);
        BattleLogic.Instance.CurMapDiff = 1;
        PlayOnScratchProfile();
        base.OnCreate();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Game.bAllowSaveDataWriteToFile = wasSaving;
        if (Game.SetSaveSlot(Game.ActiveSlot, forceReload: true) is null)
            (Game.LoadedLevelName, Game.loading_flag) = ("MainMenu", "MAIN MENU");
    }

    /// <summary>Kills, sightings and results go to a copy of the profile, or to a new one, which is never saved.</summary>
    private void PlayOnScratchProfile()
    {
        (wasSaving, Game.bAllowSaveDataWriteToFile) = (Game.bAllowSaveDataWriteToFile, false);
        if (Game.m_curSaveData is null)
            Game.InitializeGameData();
        Game.m_curSaveData = new SaveData(Game.m_curSaveData?.SaveAsJSON());
        Game.LoadCurrentSavedata();
    }

    private void ShowName(int index)
    {
        currentEnemyChoiceIndex = (index + enemyList.Count) % enemyList.Count;
        enemyNameText.Text = enemyList[currentEnemyChoiceIndex];
    }

    private string RouteFor(string enemy) =>
        entrances.GetValueOrDefault(enemy)
        ?? (
            m_gameData.GetMonsterData(enemy, 1).isFlying
                ? flights[Rng.Range(0, flights.Length)]
                : GetRandomPathName(PathType.PATH_LAND)!
        );

    private SpawnData OneOf(string enemy, string route) =>
        new()
        {
            enemyType = (UnitId)Utility.lookupTroop(enemy),
            level = 1,
            count = 1,
            spawnTick = 0.001f,
            tick = 1,
            path = route,
            startingNode = enemy is "bigslime" or "mediumslime" ? GetPath(route).pathNodes[0].nodeName : null,
        };

    /// <summary>A schedule with one passenger, for the first road.</summary>
    private XmlNode OneFlight(string route)
    {
        var road = pathList.Values.First(path => path.type == PathType.PATH_LAND).id;
        return XmlText
            .Parse(
                $"""
                <Spawn>
                  <Pass path="{route}" tick="0" spawnStart="10000" spawnInterval="0" creatures="zombie" minionPath="{road}" levels="1" />
                </Spawn>
                """
            )
            .FirstChild!;
    }
}
