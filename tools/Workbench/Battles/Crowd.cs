namespace Zarvok2.Workbench;

/// <summary>Keeps a battle as busy as asked, on any map, by setting up towers and monsters behind the rules' back.</summary>
public sealed class Crowd
{
    private static readonly UnitId[] Kinds = [UnitId.TR_ZOMBIE, UnitId.TR_HELLHOUND, UnitId.TR_CAIN, UnitId.TR_BAT];

    private readonly Play game;
    private readonly Map map;
    private int released;

    public Crowd(Play game)
    {
        this.game = game;
        map = game.Logic.map;
        // On a test map neither a breach nor the last kill ends the battle.
        map.testMap = true;
    }

    /// <summary>Puts a tower of the top level on every spot, the four kinds in turn.</summary>
    public void RaiseTowers()
    {
        foreach (var (index, spot) in map.m_guilds.Index())
        {
            var kind = GuildTypes.GUILD_SWORDMAN + index % 4;
            spot.ChangeGuild(kind);
            spot.ActivateGuild(kind);
            while (!spot.MaxLevel())
                spot.LevelUp();
        }
    }

    /// <summary>Makes up for the monsters that have died or left, anywhere along the routes.</summary>
    public void TopUp(int monsters)
    {
        for (var alive = game.Logic.m_enemies.Count(enemy => enemy.IsAlive()); alive < monsters; alive++)
        {
            var route = map.GetRandomPath(Map.PathType.PATH_LAND)!;
            var point = Rng.Range(0, route.LastIndex * 2 / 3);
            var monster = game.Logic.InstantiateEnemy(Kinds[released++ % Kinds.Length]).Require<Attacker>();
            monster.Init(map, route.id, 2, "");
            monster.Position = route.GetNode(point);
            monster.SetPath(route.id, point, bAlignToPath: true);
            monster.StartMove();
        }
    }

    public void Sustain(int monsters, float seconds)
    {
        for (var end = Clock.Time + seconds; Clock.Time < end; game.Step())
            TopUp(monsters);
    }
}
