/*
 * Plays older boss monsters through long stretches of a simulated fight and checks what they do to
 * towers and sentries, how they answer wounds, and how they or the game end. Each test opens its
 * own game, places routes and targets, then calls Release, which spawns the boss and sends it off.
 * Thresholds reported by a phased boss collect in the shared events list. xUnit builds a new
 * instance for each test, so that list starts empty.
 */
using Zarvok2.Content;

namespace Zarvok2.Tests;

public sealed class OlderBossTests
{
    /// <summary>
    /// Threshold numbers in the order the boss raised them. A boss that is not an IPhasedBoss adds
    /// nothing here.
    /// </summary>
    private readonly List<int> events = [];

    [Fact]
    public void TheHuntingAlligatorWhipsBattersATowerDownDivesAndComesUpElsewhere()
    {
        var game = Menagerie.Open();
        for (int n = 1; n <= 7; n++)
            game.AddRoute($"escapepath{n}", new(2 * n, 0, -5), new(2 * n, -2, -9));
        game.AddRoute("risepath2", new(0, -2, 8), new(0, 0, 4), new(-9, 0, 0));
        var tower = Tower(game, level: 3);
        var alligator = Release<Alligator>(game, Arena.Road);
        var sentry = game.Sentry(alligator.Position + Vector3.Right);
        var heard = Menagerie.Listen();
        game.Wait(1.5f);
        // Read before the first wound, so that the blow on the sentry is measured against the
        // unwounded attack value: it must be exactly 30 more.
        int attack = alligator.attack;

        alligator.WoundTo(0.85f);
        game.Until(tower.IsBuildSpot);
        Assert.Equal(attack + 30, sentry.Wounds);
        game.Until(() => !alligator.CheckAttackableSpecialState());
        Assert.InRange(game.SecondsUntil(alligator.CheckAttackableSpecialState), 2.9f, 3.1f);
        Assert.Equal("risepath2", alligator.path);
        game.Until(() => heard.Contains("SFX_ALLIGATOR_RISE"));
        Assert.Contains("SFX_ALLIGATOR_HIDE", heard);

        alligator.WoundTo(0.4f);
        Assert.Equal([1, 2, 3], events);
        alligator.InstaKill();
        game.Until(() => !alligator.m_active);
    }

    [Fact]
    public void TheEarlyAlligatorTakesOneStepAHitShakesATowerAndWalksOnToTheGate()
    {
        var game = Menagerie.Open();
        var tower = Tower(game, level: 2);
        var alligator = Release<AlligatorOld>(game, Arena.Road);
        // A single wound down to 5% must raise one step only, where the newer alligator has raised
        // three by 40%.
        alligator.WoundTo(0.05f);
        Assert.Equal([1], events);

        game.Until(() => alligator.fsm.State == AlligatorOld.STATE.DESTROYGUILD);
        Assert.Equal(1.6f, Vector3.Distance(alligator.Position, tower.Owner.Position), 0.01f);
        game.Until(() => !alligator.m_hunker, seconds: 1);
        game.UntilResult(seconds: 30);
        Assert.False(game.Logic.IsWin());
    }

    [Fact]
    public void TheOlderDragonHasNoShotAndWithoutWaypointsKeepsToItsRoute()
    {
        var game = Menagerie.Open();
        var sentry = game.Sentry(new(8, 0, 0));
        Release<Dragon>(game, Arena.Sky);
        game.UntilResult(seconds: 30);
        // Zero wounds alone would also pass if the dragon never tried to shoot; the journal entry
        // shows that it got as far as the strike.
        Assert.True(Journal.Mentions("Please implement Strike"));
        Assert.Equal(0, sentry.Wounds);
    }

    [Fact]
    public void TheOlderWyvernPrefersKnightsHidesWhenWoundedAndGoesForTheCastleInTheEnd()
    {
        var game = Menagerie.Open();
        var swordsman = game.Sentry(new(6, 0, -6));
        var knight = game.Sentry(new(6, 0, 6), DefenderId.DEF_KNIGHT);
        var wyvern = Release<Wyvern>(game, Arena.Sky);
        // Tuple items are evaluated left to right, so the swordsman's wounds are read after the
        // knight has been struck.
        Assert.Equal((wyvern.attack, 0), (game.NextBlowOn(knight), swordsman.Wounds));

        foreach (var (threshold, hiding) in ((float, float)[])[(0.85f, 10), (0.6f, 12)])
        {
            wyvern.WoundTo(threshold);
            // Two seconds come on top of the hiding time: 12 in the first round and 14 in the
            // second, give or take 0.3.
            Assert.Equal(2 + hiding, game.SecondsUntil(() => !wyvern.m_hunker), 0.3f);
            game.Until(() => wyvern.dragonAnimState == Wyvern.WYVERN_STATE.ARRIVE);
        }
        Assert.Equal([1, 2], events);
        wyvern.regenPercentage = 0;
        game.UntilResult(seconds: 240);
        Assert.False(game.Logic.IsWin());
    }

    private static Guild Tower(Play game, int level)
    {
        var tower = game.Spots[3];
        tower.ChangeGuild(GuildTypes.GUILD_ARCHER);
        (tower.level, tower.Enabled) = (level, false);
        return tower;
    }

    private T Release<T>(Play game, string route)
        where T : Attacker
    {
        // The type's name doubles as the asset's name, so T must be called exactly like its
        // prefab. Events are hooked up before StartMove, so nothing raised on the march is missed.
        var boss = Assets.Require<SceneObject>(BossMonsters.OlderFolder + typeof(T).Name).Instantiate().Require<T>();
        game.Logic.m_enemies.Add(boss);
        boss.Init(game.Logic.map, route, 1, "");
        (boss as IPhasedBoss)?.onHealthThresholdReached += events.Add;
        boss.StartMove();
        return boss;
    }
}
