/*
 * Puts boss monsters before passive defenders and towers and checks what their special attacks do.
 * Each test opens a bare arena through Menagerie, places its targets, lets game time run with Wait
 * or Until where the attack needs it, then reads wounds, debuffs or states. The towers are
 * switched off, so what happens to them comes from the monster.
 */
using static Zarvok2.Zarvok2.UnitId;

namespace Zarvok2.Tests;

public sealed class BossWeaponTests
{
    [Theory]
    [InlineData(TR_DRAGON, new[] { 100, 50, 50, 0, 0, 0 })]
    [InlineData(TR_TWINDRAGON_JOINED, new[] { 200, 2, 2, 0, 0, 0 })]
    [InlineData(TR_WYVERN, new[] { 100, 100, 100, 100, 0, 0 })]
    public void ADragonsShotSpreadsInItsOwnWayAndSparesThoseBehindIt(UnitId kind, int[] wounds)
    {
        var game = Menagerie.Open();
        game.AddRoute("approach", new(12, 0, 0), new(10, 0, 0));
        var dragon = game.Logic.InstantiateEnemy(kind).Require<DragonBoss>();
        dragon.Init(game.Logic.map, "approach", 1, "");
        dragon.attack = 100;
        dragon.StartMove();
        float[] offsets = [0, 0.5f, -0.5f, 4, 8];
        List<Defender> sentries =
        [
            .. offsets.Select(z => game.Sentry(new(0, 0, z))),
            game.Sentry(new(25, 0, 0), DefenderId.DEF_KNIGHT),
        ];

        game.Until(() => dragon.attackState == Unit.AttackState.ATTACK_COMPLETED);
        // Wounds add up, so a second shot during the wait would spoil the exact numbers; the
        // attack speed is cut as soon as the first attack has completed.
        dragon.atkSpd = 0.01f;
        game.Wait(2);
        // The order is that of the sentries: z = 0, 0.5, -0.5, 4 and 8, then the knight behind the
        // dragon. With an attack of 100 the wyvern's shot reaches as far as z = 4, while the twin
        // dragon deals 200 to its target and 2 to the neighbours.
        Assert.Equal(wounds, sentries.Select(sentry => sentry.Wounds));

        // A shot at a place hits whoever has come to stand there.
        FXManager.Instance.GetFX<RedFlame>(RedFlame.Pool).Init(new(25, 3, 0), new Vector3(25, 0, 0), 70, 0, dragon);
        Assert.InRange(game.SecondsUntil(() => sentries[^1].Wounds == 70), 0.5f, 0.7f);
    }

    [Fact]
    public void TheFireDragonNeverCallsTheSameGroupTwiceRunning()
    {
        var dragon = Menagerie.Open().Release<RedDragon2>(TR_DRAGON);
        List<int> calls = [];
        dragon.onSummonSpawn += calls.Add;
        for (int i = 0; i < 4; i++)
            dragon.SummonSpawn();
        // Either group may come first, but after that the two must alternate.
        Assert.Contains(string.Concat(calls), (string[])["1212", "2121"]);
    }

    [Theory]
    [InlineData(TR_ALLIGATOR)]
    [InlineData(TR_BONEALLIGATOR)]
    public void AfterThirtySecondsAProvokedAlligatorWrecksTheTowersBeforeIt(UnitId kind)
    {
        var game = Menagerie.Open();
        var (ahead, ghost, far) = (game.Spots[0], game.Spots[3], game.Spots[2]);
        foreach (var tower in (Guild[])[ahead, ghost, far])
        {
            tower.ChangeGuild(GuildTypes.GUILD_ARCHER);
            tower.Enabled = false;
        }
        // A tower still queued for building must be spared, like the one out of reach.
        ghost.isQueueingBuild = true;
        var alligator = game.Release<TowerWrecker>(kind, point: 20);
        // Health and maximum rise together, so the provoking hit of 7000 is survived and still
        // counts as a wound.
        alligator.health = alligator.maxhealth = Drill.Sturdy;
        alligator.Hit(7000);
        var opponent = game.Opponent(alligator);
        game.Opponent(alligator);

        game.Wait(31);
        Assert.False(ahead.explodingGuild);
        game.Until(() => ahead.explodingGuild, seconds: 4);
        Assert.False(ghost.explodingGuild || far.explodingGuild);
        Assert.IsType<Bounce>(opponent.debuff);
        game.Until(() => alligator.fsm.State == TowerWrecker.STATE.NORMAL_WALK, seconds: 3);
    }

    [Theory]
    [InlineData(GuildTypes.GUILD_SWORDMAN, 2, 4)]
    [InlineData(GuildTypes.GUILD_SWORDMAN, 1, 0)]
    [InlineData(GuildTypes.GUILD_ARCHER, 2, 0)]
    public void OnlyAGrownMeleeTowerMakesTheBoneAlligatorRaiseSkeletons(GuildTypes kind, int level, int raised)
    {
        var game = Menagerie.Open();
        var tower = game.Spots[0];
        tower.ChangeGuild(kind);
        (tower.level, tower.Enabled) = (level, false);
        tower.Owner.Position = new(11, 0, -2.6f);
        var alligator = game.Release(TR_BONEALLIGATOR);
        game.Wait(1);
        Assert.Equal(raised > 0, alligator.m_hunker);
        game.Wait(8);
        // The hunker seen after one second must be over by now, with four skeletons raised or
        // none.
        Assert.Equal((raised, false), (game.Alive<SkeletonX>().Count, alligator.m_hunker));
    }
}
