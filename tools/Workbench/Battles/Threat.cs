namespace Zarvok2.Workbench;

/// <summary>Monsters of one kind on one route, coming or already there, as a player would size them up.</summary>
/// <param name="Health">Of them all together.</param>
/// <param name="Start">The battle time at which the first appears, in seconds.</param>
/// <param name="Span">Seconds between the first and the last of them passing a place.</param>
public sealed record Threat(Map.Path Route, MonsterData Monster, int Count, float Health, float Start, float Span)
{
    /// <summary>The first point of the route that is still ahead of them.</summary>
    public int From { get; init; }

    /// <summary>Below 1 for what is only feared.</summary>
    public float Likelihood { get; init; } = 1;

    public MonsterDesign Kind { get; } = MonsterDesign.Of(Monster.monsterName);

    /// <summary>Their health, and that of whatever is to come out of them.</summary>
    public float Load { get; } = Health * (float)MonsterDesign.Of(Monster.monsterName).FamilySize;

    /// <summary>World units per second.</summary>
    public float Speed => (float)Kind.Pace * Unit.PIXEL;

    /// <summary>Dragons and carriers stay in the air over the end of their route.</summary>
    public bool Hovers => Kind.Name is "zeppelin" or "twoHeadDragon" or "wyvern" or "dragon";

    /// <summary>Open to arrows only while someone holds it up.</summary>
    public bool Rolls => Kind.Name is "armamon";

    public bool ShrugsOffArrows => Kind.Name is "flamezombie" or "spideregg";
    public bool ShrugsOffShells => Kind.Name is "dragon" or "vorlGuardian";

    /// <summary>The battle's waves, as someone who has fought it before knows them.</summary>
    public static IEnumerable<Threat> Waves(Map map) =>
        from wave in map.m_spawnList
        let gap = wave.tick / 1000
        where wave.count > 0
        let monster = GameData.Instance.GetMonsterData(Zarvok2.EnemyNames[(int)wave.enemyType], wave.level)
        select new Threat(
            map.GetPath(wave.path),
            monster,
            wave.count,
            monster.health * wave.count,
            wave.spawnTick + gap,
            gap * (wave.count - 1)
        );

    /// <summary>What the carriers drop.</summary>
    public static IEnumerable<Threat> Cargo(Map map) =>
        from carrier in map.m_spawnerList
        where carrier.zInit is not null
        from flight in Zeppelin.Entry.ReadAll(XmlText.Parse(carrier.zInit!).FirstChild!)
        let count = flight.creatures.Length
        let monster = GameData.Instance.GetMonsterData(flight.creatures[0], flight.creaturesLvl[0])
        let road = map.GetPath(flight.minionPath[0])
        select new Threat(
            road,
            monster,
            count,
            monster.health * count,
            flight.tick + flight.dropStart / 1000,
            flight.dropInterval / 1000 * count
        )
        {
            From = road.LastIndex / 3,
        };

    public static IEnumerable<Threat> OnTheField(Map map) =>
        from monster in BattleLogic.Instance.m_enemies.OfType<Attacker>()
        where monster.IsAlive()
        group monster by (monster.MonsterKey, monster.level, monster.path) into pack
        select new Threat(
            map.GetPath(pack.Key.path),
            GameData.Instance.GetMonsterData(pack.Key.MonsterKey, pack.Key.level),
            pack.Count(),
            pack.Sum(one => one.health),
            map.timeElapsed,
            Span: 0
        )
        {
            From = pack.Max(one => one.pathIndex),
        };

    /// <summary>A common wave on every road and flight, for whatever comes unannounced.</summary>
    public static IEnumerable<Threat> Feared(Map map, int step)
    {
        const int Count = 8;
        const float Span = 10;
        foreach (var route in map.pathList.Values)
        {
            bool isRoad = route.type == Map.PathType.PATH_LAND;
            if (!isRoad && !route.id.StartsWith("flypath"))
                continue;
            var kind = MonsterDesign.Of(isRoad ? "skeleton" : "bat");
            var monster = GameData.Instance.GetMonsterData(kind.Name, kind.LevelAt(step));
            yield return new(route, monster, Count, monster.health * Count, Start: 0, Span)
            {
                Likelihood = isRoad ? 0.3f : 0.1f,
            };
        }
    }
}
