/*
 * Checks what arrows and shells do to the monsters that they hit, whom the shooters choose, and
 * what happens to missiles in flight when the battle is paused or restarted. Enchantments are set
 * before the tower is raised, since they reach only defenders fielded later. Distances are
 * measured from the tower's range, so that a monster stands just inside or outside it. Damage is
 * read from the health that a monster loses.
 */
using static Zarvok2.GuildTypes;

namespace Zarvok2.Tests;

public sealed class RangedTests
{
    [Fact]
    public void ArrowsStickInSoftMonstersAndGlanceOffArmouredOrImmuneOnes()
    {
        var game = Drill.Begin();
        // A negative bonus takes nothing off: the first blow costs the attack less the 2 of
        // armour, not a further 3.
        game.Enchant(DefenderId.DEF_ARCHER, Buff.SPECTRAL_STR_PERCENTAGE, -3);
        // Without extra critical damage a lucky shot costs the same as a plain one, so the exact
        // comparisons below can't fail by chance.
        game.Enchant(DefenderId.DEF_ARCHER, Buff.CRITICAL_DAMAGE, 0);
        var tower = game.Raise(GUILD_ARCHER);
        var archer = tower.defenders[0];
        var zombie = game.Dummy(tower.PointInFront(0, 6), armor: 2);

        Assert.Equal(archer.attack - 2, game.NextBlowOn(zombie));
        Assert.NotNull(zombie.GetInChildren<Arrow>());

        // Armour of 10,000 far exceeds the attack, yet the blow still costs 1. Immunity to arrows
        // with no armour at all gives the same 1.
        foreach (var immune in new[] { false, true })
        {
            (zombie.immuneToArrow, zombie.armor) = (immune, immune ? 0 : 10_000);
            Assert.Equal(1, game.NextBlowOn(zombie));
            Assert.Contains(game.All<Arrow>(), arrow => arrow is { m_arrowState: Arrow.ARROW_RICOCHET, tick: < 100 });
        }

        // Neither the arrow stuck in the zombie nor those that glanced off may outlast it by more
        // than 2 seconds.
        zombie.InstaKill();
        game.Wait(2);
        Assert.Empty(game.All<Arrow>());
    }

    [Fact]
    public void ArchersPreferABatToAWalkerNearerTheGateAndCritOneShotInTen()
    {
        var game = Drill.Begin();
        game.Enchant(DefenderId.DEF_ARCHER, Buff.CRITICAL_DAMAGE, 500);
        var tower = game.Raise(GUILD_ARCHER);
        var attack = tower.defenders[0].attack;
        var zombie = game.Dummy(tower.PointInFront(-2, 5), pathIndex: 40);
        var bat = game.Dummy(tower.PointInFront(2, 5), UnitId.TR_BAT);

        // ToList plays the 100 blows once. Without it, both checks below would run the query again
        // and wait for new blows.
        var blows = Enumerable.Range(0, 100).Select(_ => game.NextBlowOn(bat)).ToList();
        Assert.Equal([attack, attack + 500], blows.Distinct().Order());
        // At one in ten about 10 critical hits are expected; 3 to 20 leaves room for luck.
        Assert.InRange(blows.Count(blow => blow > attack), 3, 20);
        Assert.Equal(Drill.Sturdy, zombie.health);
    }

    [Fact]
    public void AShellHitsTheFirstMonsterInFullAndSplashesTheOtherWalkersThroughTheirArmour()
    {
        var game = Drill.Begin();
        game.Enchant(DefenderId.DEF_ARTI, Buff.SPLASH, 40);
        var tower = game.Raise(GUILD_ARTILLERY);
        var gunner = tower.defenders[0];
        var reach = tower.maxAtkRange * Unit.PIXEL;
        // The bystander stands out of range but is set up first, and it takes the full blow less
        // its 5 of armour. The target, the one walker in range, gets only the splash.
        var bystander = game.Dummy(tower.PointInFront(0, reach + 1), armor: 5);
        var target = game.Dummy(tower.PointInFront(0, reach - 1), armor: 10_000);
        var bat = game.Dummy(tower.PointInFront(1, reach + 1), UnitId.TR_BAT);
        var beyond = game.Dummy(tower.PointInFront(0, reach + 3.5f));

        Assert.Equal(gunner.attack - 5, game.NextBlowOn(bystander));
        // Splash is a percentage of the attack, cut to a whole number, and the target's 10,000 of
        // armour takes nothing off it.
        Assert.Equal(Drill.Sturdy - (int)(gunner.splashPower / 100 * gunner.attack), target.health);
        Assert.Equal([Drill.Sturdy, Drill.Sturdy], new[] { bat.health, beyond.health });

        bat.InstaKill();
        // The bat above was spared by the splash, but a bat within range can be the shell's own
        // target and then takes the full attack.
        Assert.Equal(gunner.attack, game.NextBlowOn(game.Dummy(tower.PointInFront(0, reach - 1), UnitId.TR_BAT)));
    }

    [Fact]
    public void MissilesHangInTheAirDuringAPauseAndARetryLeavesNoneBehind()
    {
        var game = Drill.Begin();
        game.Raise(GUILD_ARCHER, spot: 3);
        var tower = game.Raise(GUILD_ARTILLERY);
        game.Dummy(tower.PointInFront(-2, 3));
        // Waits for a moment when both kinds of missile are in the air. The towers fire
        // independently, so this may take a while.
        game.Until(() => game.All<Grenade>().Count > 0 && game.All<Arrow>().Exists(arrow => !arrow.onHit), seconds: 60);

        game.Logic.PauseMap(showPauseMenu: true);
        // ConvertAll copies the positions at once; a lazy query would read them after the wait and
        // compare them with themselves.
        var places = game.All<Projectile>().ConvertAll(missile => missile.Owner.Position);
        game.Wait(1);
        Assert.Equal(places, game.All<Projectile>().ConvertAll(missile => missile.Owner.Position));

        game.Tap("Retry");
        game.UntilBattleRuns();
        Assert.Empty(game.All<Projectile>());

        // The retry destroyed the old defenders; the pool must not hand them out again.
        tower = game.Raise(GUILD_ARCHER);
        game.NextBlowOn(game.Dummy(tower.PointInFront(0, 6)));
    }
}
