/*
 * Follows a tower from building through upgrades to disbanding or destruction, and watches its
 * defenders come, fall, return and go home. Time is checked against narrow ranges, and money
 * against exact sums after the map's own income is stopped. Defenders come from a pool, so the
 * same object can serve again, even for another tower. Several checks therefore compare identities
 * and not only numbers.
 */
using static Zarvok2.GuildTypes;

namespace Zarvok2.Tests;

public sealed class TowerTests
{
    [Fact]
    public void ATowerIsBuiltUpgradedAndDisbandedAtItsPrices()
    {
        var game = Drill.Begin();
        var tower = game.Spots[0];
        // The 330 points are the price of a full tower: 80 to build, then 100 and 150 for the
        // upgrades, which leaves 0.
        game.StopIncomeAt(330);

        game.Build(GUILD_SWORDMAN, tower);
        Assert.Equal((GUILD_SWORDMAN, 250), (tower.type, game.Logic.CommandPt));
        Assert.InRange(game.SecondsUntil(() => tower.defenders.Count == 1), 2.8f, 3.1f);

        game.Select(tower);
        Assert.True(game.Shows("Θ 40") && game.Shows("Θ 100") && game.Shows("Swd Lv."));
        game.Tap("UpgradeButton");
        game.Upgrade(tower);
        game.Wait(4);
        Assert.Equal((3, 3, 0), (tower.level, game.Alive<Swordman>().Count, game.Logic.CommandPt));
        Assert.Equal("Lvl3_Idle", tower.GetInChildren<ZV2PointCacheAnimator>()!.CurrentName);
        Assert.Empty(game.All<OneShotEffect>());

        game.Select(tower);
        Assert.False(game.CanTap("UpgradeButton"));
        game.Tap("DisbandButton");
        Assert.False(tower.GuildTapped(), "a second refund must not be offered while the defenders walk home");
        game.Until(tower.IsBuildSpot);
        // Half of the 330 spent comes back. Defenders who went home don't count as dead.
        Assert.Equal((165, 0), (game.Logic.CommandPt, game.Logic.DeadCount));
        Assert.Empty(game.Alive<Swordman>());
    }

    [Fact]
    public void FallenDefendersAreReplacedOneAfterTheOtherFromThePool()
    {
        var game = Drill.Begin();
        var tower = game.Raise(GUILD_ARCHER, level: 2);
        // Copied, because the tower's own list changes as its defenders fall and return.
        var fallen = tower.defenders.ToList();
        fallen.ForEach(archer => archer.InstaKill());

        Assert.InRange(game.SecondsUntil(() => tower.defenders.Count == 1), 7.9f, 8.2f);
        // A replacement takes about 8 seconds, and the second starts only when the first is out.
        // After 4 of them the timer stands near 0.5, with about 4 to go.
        game.Wait(4);
        Assert.InRange(tower.SpawnTimer.cutOff, 0.45f, 0.55f);
        Assert.InRange(game.SecondsUntil(() => tower.defenders.Count == 2), 3.9f, 4.2f);
        Assert.Equal(fallen, tower.defenders);
        Assert.All(fallen, archer => Assert.Equal(archer.maxhealth, archer.health));
    }

    [Fact]
    public void ADisbandCompletesThoughADefenderIsStunnedOnTheWayAndAnotherIsTakenByANewTower()
    {
        var game = Drill.Begin();
        var tower = game.Raise(GUILD_SWORDMAN, level: 2);
        // The stunned defender is held up on the way home, while the quick one arrives and goes
        // back to the pool.
        var (slow, quick) = (tower.defenders[1], tower.defenders[0]);
        var stun = new Stun();
        stun.Set(slow, 7, null);
        slow.ApplyDebuff(stun);
        game.Disband(tower);

        // The neighbour gets the quick swordsman while the old tower still waits for the slow one.
        // When that tower finishes, it must leave the quick one alone, alive and open to blows.
        var neighbour = game.Raise(GUILD_SWORDMAN, spot: 1);
        Assert.Same(quick, neighbour.defenders[0]);
        Assert.False(tower.IsBuildSpot());
        game.Until(tower.IsBuildSpot);
        Assert.Equal([quick], game.Alive<Swordman>());
        Assert.False(quick.Invulnerable);
    }

    [Fact]
    public void ADestroyedTowerTakesItsDefendersWithItAndCanBeRebuilt()
    {
        var game = Drill.Begin();
        var tower = game.Raise(GUILD_KNIGHT, level: 2);
        game.Select(tower);
        tower.Explode(null);
        // No time has passed since the explosion: the knights are gone at once and the open menu
        // no longer works.
        Assert.Empty(game.Alive<Knight>());
        Assert.False(game.CanTap("DisbandButton"));
        Assert.False(tower.GuildTapped());

        Assert.InRange(game.SecondsUntil(tower.IsBuildSpot), 0.5f, 2.5f);
        game.Raise(GUILD_KNIGHT);
        // Ten seconds are longer than a replacement takes, so a second knight still due from the
        // old level 2 tower would show up here.
        game.Wait(10);
        Assert.Single(game.Alive<Knight>());
        Assert.Equal(Vector3.Zero, tower.guilds[(int)GUILD_KNIGHT].LocalPosition);
    }
}
