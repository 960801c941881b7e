namespace Zarvok2.Workbench;

/// <summary>A wave as a player who has seen the map before would size it up.</summary>
/// <param name="Load">The health that the defence must take off for each monster's time in range.</param>
/// <param name="Start">The battle time at which its first monster appears, in seconds.</param>
/// <param name="End">The battle time by which its last monster would have walked the whole route.</param>
public sealed record Threat(Map.Path Route, MonsterData Monster, bool Flies, float Load, float Start, float End)
{
    /// <summary>Monsters that arrive within this many seconds of each other share the defenders' attention.</summary>
    private const float CrowdSeconds = 10;

    /// <summary>World units per second.</summary>
    public float Speed => SpeedOf(Monster);

    /// <summary>The map's own waves, and a light one on every other route for whatever is dropped or summoned there.</summary>
    public static List<Threat> Of(Map map)
    {
        var waves = map.m_spawnList.Where(wave => wave.count > 0).Select(wave => Of(map, wave)).ToList();
        if (waves.MinBy(wave => wave.Load) is not { } lightest)
            return waves;
        var byways = map.pathList.Values.Where(route => IsByway(route, waves)).ToList();
        waves.AddRange(
            byways.Select(route => lightest with { Route = route, Flies = false, End = float.PositiveInfinity })
        );
        return waves;
    }

    private static Threat Of(Map map, SpawnData wave)
    {
        string kind = Zarvok2.EnemyNames[(int)wave.enemyType];
        var monster = GameData.Instance.GetMonsterData(kind, wave.level);
        var route = map.GetPath(wave.path);
        float gap = MathF.Max(wave.tick / 1000, 0.1f);
        float walk = route.LastIndex * Map.PathNode.nodeDistance / SpeedOf(monster);
        float crowd = Math.Clamp(CrowdSeconds / gap, 1, wave.count);
        bool flies = Array.Exists(MonsterDesign.All, design => design.Name == kind && design.Flies);
        float start = wave.spawnTick + gap;
        return new(route, monster, flies, monster.health * crowd, start, start + gap * wave.count + walk);
    }

    private static bool IsByway(Map.Path route, List<Threat> waves) =>
        route.type == Map.PathType.PATH_LAND && !waves.Exists(wave => wave.Route == route);

    private static float SpeedOf(MonsterData monster) => MathF.Max(monster.walkspeed, 1) * Unit.PIXEL;
}
