using static Zarvok2.Zarvok2.UnitId;

namespace Zarvok2.Tests;

public sealed class EveryKindTests
{
    private const string Flight =
        """<Spawn><Flight path="flypath" tick="0" spawnStart="9e9" spawnInterval="1" creatures="zombie" minionPath="road" levels="1"/></Spawn>""";

    private static IEnumerable<UnitId> Kinds =>
        Enumerable
            .Range(0, (int)TR_TOTAL_ATTACKER)
            .Where(Utility.IsValidEnemy)
            .Select(id => (UnitId)id)
            .Append(TR_SPIDEREGG);

    [Fact]
    public void EveryKindAtEveryLevelTravelsFightsPaysOnceAndIsReused()
    {
        var game = Open();
        Assert.Equal(47, Kinds.Count());
        foreach (var kind in Kinds)
        {
            Attacker? previous = null;
            // One level over again, so that a kind with a single level is reused too.
            foreach (int level in LevelsOf(game, kind).Append(1))
            {
                var monster = Enter(game, kind, level);
                Assert.True(previous is null || previous == monster, $"{kind} was not reused");
                Live(game, monster);
                previous = monster;
            }
        }
    }

    [Fact]
    public void PausingHoldsEveryMonsterAndProjectileStill()
    {
        var game = Open();
        var sentry = game.Sentry(new(-8, 0, 6));
        var monsters = Kinds.Select(kind => Enter(game, kind, 1)).ToList();
        game.Until(() => game.All<GrookMagicBall>().Count > 0);
        game.All<GrookMagicBall>()[0].Launch(sentry);
        WyvernFrost.Shoot(new(20, 5, 0), sentry, monsters[0], chains: false);
        FXManager.Instance.GetFX<RedFlame>(RedFlame.Pool).Init(new(20, 5, 0), sentry, 10, 0, monsters[0]);
        monsters.OfType<Goblin>().Single().Explode();
        game.Step(2);

        List<SceneObject> watched =
        [
            .. game.Logic.m_enemies.SelectMany(monster => monster.Owner.Tree()),
            .. game.All<DragonFlame>().Concat<Component>(game.All<GrookMagicBall>()).Select(shot => shot.Owner),
        ];
        game.Logic.PauseMap(showPauseMenu: false);
        game.Step();
        var poses = watched.ConvertAll(node => node.LocalToWorld);
        int wounds = sentry.Wounds;
        game.Wait(5);
        Assert.Empty(watched.Where((node, i) => node.LocalToWorld != poses[i]).Select(node => node.FullPath));
        Assert.Equal(wounds, sentry.Wounds);

        game.Logic.ResumeMap();
        game.Until(() => sentry.Wounds >= wounds + 410, seconds: 8);
    }

    /// <summary>Real defenders break into skills at every moment, and none of that may leave a monster standing for good.</summary>
    [Fact]
    public void NoWalkerIsLeftStandingInAMeleeOfAllKinds()
    {
        var game = Open();
        Castle.GetInstance.Enabled = true;
        game.Logic.map.Enabled = true;
        game.Raise(GuildTypes.GUILD_SWORDMAN, level: 3);
        game.Raise(GuildTypes.GUILD_KNIGHT, level: 3, spot: 1);
        game.Raise(GuildTypes.GUILD_ARTILLERY, level: 2, spot: 2);
        game.Raise(GuildTypes.GUILD_ARCHER, level: 3, spot: 3);
        UnitId[] kinds =
        [
            .. Kinds.Except([
                TR_DRAGON,
                TR_WYVERN,
                TR_TWINDRAGON_JOINED,
                TR_VORLGUARDIAN,
                TR_ORCZEPPELIN,
                TR_ALLIGATOR,
                TR_BONEALLIGATOR,
            ]),
        ];
        Dictionary<Attacker, (Vector3 Place, int Since)> lastBusy = [];
        for (int second = 0; second < 1200; second++)
        {
            if (second % 3 == 0)
                Enter(game, kinds[Rng.Range(0, kinds.Length)], 1);
            game.Wait(1);
            foreach (var monster in game.Logic.m_enemies.Cast<Attacker>().ToList())
            {
                if (
                    !monster.m_active
                    || monster.IsFighting()
                    || lastBusy.GetValueOrDefault(monster).Place != monster.Position
                )
                    lastBusy[monster] = (monster.Position, second);
                Assert.True(second - lastBusy[monster].Since < 14, $"{monster} is stuck in state {monster.state}");
                if (monster.IsAlive() && monster.Position.X < -6)
                    monster.InstaKill();
            }
        }
        Assert.False(game.Logic.IsGameFinished);
    }

    private static Play Open()
    {
        var game = Menagerie.Open();
        game.AddRoute("Guardianpath1", new(22, 0, 0), new(15, 0, 0));
        game.AddRoute("landpath2", new(16, 0, 0), new(-9, 0, 0));
        return game;
    }

    private static IEnumerable<int> LevelsOf(Play game, UnitId kind) =>
        Enumerable
            .Range(1, 5)
            .Where(level => game.Data.GetMonsterData(Zarvok2.EnemyNames[(int)kind], level).health > 0);

    /// <summary>Brings a monster in the way that it comes in play.</summary>
    private static Attacker Enter(Play game, UnitId kind, int level)
    {
        var monster = game.Logic.InstantiateEnemy(kind).Require<Attacker>();
        monster.Init(game.Logic.map, monster.IsLandUnit ? Arena.Road : Arena.Sky, level, Flight);
        if (monster is SplittingSlime slime)
            slime.Dropped(monster.Position, "");
        else if (monster is SlimeSmall drop)
            drop.Spawned(monster.Position, 0);
        else if (monster is not (Zeppelin or SpiderEgg))
            monster.StartMove();
        return monster;
    }

    private static void Live(Play game, Attacker monster)
    {
        string name = $"{monster.MonsterKey} {monster.level}";
        void Expect(string what, Func<bool> condition) =>
            Assert.True(game.Reaches(condition, 40), $"{name} never {what}");

        if (monster is not SpiderEgg)
            Expect(
                "travelled",
                () =>
                    monster.Position.X < 13.5f
                    && monster.state == Unit.UnitEvent.MOVING
                    && monster.CheckAttackableSpecialState()
            );
        Assert.True(monster.Owner.GetAllInChildren<PuppetRenderer>().Exists(body => body.Enabled), $"{name} is unseen");

        bool fights = monster is DragonBoss || (monster.IsLandUnit && monster is not (SpiderEgg or Goblin));
        if (fights)
        {
            var sentry = monster is DragonBoss ? game.Sentry(new(-9, 0, 3)) : game.Opponent(monster);
            Expect("fought", () => sentry.Wounds > 0 || sentry.debuff is not null);
            sentry.Deactive();
            game.Logic.RemoveFromListOfDefender(sentry);
        }

        // Only its own death is to pay, whatever it has brought or will leave behind.
        game.Logic.CommandPt = 0;
        int kills = game.Data.totalKills[(int)monster.troopType];
        monster.cmdPtValue = 1000;
        game.ClearField();
        Assert.True(game.Logic.CommandPt / 1000 == 1, $"{name} paid {game.Logic.CommandPt}");
        Assert.Equal(kills + 1, game.Data.totalKills[(int)monster.troopType]);
    }
}
