/*
 * Checks single fighters: damage, healing, death and pooling, blocking, orbits, and whom a monster
 * or the hero turns on. Most of the battles never run out of time by themselves, and the tests
 * release monsters at chosen points of the road and overwrite their health, armour or attack to
 * get round numbers. Time passes only through Wait and Until, so the order of those calls is part
 * of what is tested.
 */
using static Zarvok2.Workbench.Arena;

namespace Zarvok2.Tests;

public class FighterTests
{
    [Fact]
    public void ArmourBluntsABlowButNeverToNothingAndWoundsHealAfterSixQuietSeconds()
    {
        var game = Skirmish.Against(Endless());
        var zombie = game.Release(UnitId.TR_ZOMBIE);
        zombie.maxhealth = 250;
        // Piercing cancels armour but adds nothing beyond it, and the rest comes off the blow: 40
        // - (15 - 5) = 30, while 99 against 30 still gives 10. Fractions are dropped, 7.9 to 7,
        // and 40 - (60 - 5) is below zero but still costs 1.
        foreach (
            var (blow, piercing, armour, lost) in new[]
            {
                (40, 5, 15, 30),
                (10, 99, 30, 10),
                (7.9f, 0, 0, 7),
                (40, 5, 60, 1),
            }
        )
        {
            (zombie.health, zombie.armor) = (200, armour);
            zombie.ApplyDmg(blow, piercing, Unit.PLAYER_SIDE, null, DamageTypes.DMG_SWORD);
            Assert.Equal(200 - lost, zombie.health);
        }

        // The last row left 199 health. Just before six seconds nothing has healed, and just after
        // them two points have, for which the maximum of 250 leaves room.
        game.Wait(5.9f);
        Assert.Equal(199, zombie.health);
        game.Wait(0.3f);
        Assert.Equal(201, zombie.health);
    }

    [Fact]
    public void AKilledMonsterPaysOnceSinksAwayAndComesBackFromThePoolAsNew()
    {
        var game = Skirmish.Against(Endless());
        var zombie = game.Release(UnitId.TR_ZOMBIE, point: 10);
        (zombie.cmdPtValue, zombie.goldPtValue, zombie.m_hunker) = (3.5f, 7, true);
        int points = game.Logic.CommandPt;

        zombie.InstaKill();
        Assert.Equal(points + 4, game.Logic.CommandPt);
        // Removes the dead monster a second time; the gold of 7 and the single kill checked below
        // show that it is not paid for again.
        zombie.RemoveEnemy(zombie);
        game.Wait(2.9f);
        Assert.True(zombie.m_active);
        game.Wait(1.3f);
        Assert.Equal((7, 1), (game.Logic.StageGoldAcquired, game.Data.totalKills[(int)UnitId.TR_ZOMBIE]));

        Assert.Same(zombie, game.Release(UnitId.TR_ZOMBIE));
        // The hunkering set before death, the lost health and the depth it sank to must all be
        // gone when the pool hands out the same object.
        Assert.True(zombie is { healthPct: 1, m_hunker: false, Position.Y: 0 });
    }

    [Fact]
    public void ASwordsmanHoldsAWalkerWhichGoesOnOverHisBodyWhileAFlyerPassesOverhead()
    {
        var game = Skirmish.Against(Endless());
        var swordsman = game.FieldSwordsman();
        var zombie = game.Release(UnitId.TR_ZOMBIE, point: 18);
        // The zombie is made to outlast the fight, and its blows are strong enough to end the
        // swordsman soon.
        var bat = game.Release(UnitId.TR_BAT, point: 10);
        (zombie.health, zombie.maxhealth, zombie.attack) = (9000, 9000, swordsman.maxhealth / 2);

        game.Until(zombie.IsFighting);
        var held = zombie.Position;
        game.Until(() => !swordsman.IsAlive());
        Assert.Equal(held, zombie.Position);
        game.Wait(2);
        Assert.True(zombie.Position.X < held.X - 1);
        Assert.Equal((1, Unit.FLIGHT_ALTITUDE), (bat.healthPct, bat.Position.Y));

        var killedAt = bat.Position;
        bat.InstaKill();
        game.Wait(0.6f);
        // The bat must come down almost straight below the point where it died, so the distance is
        // measured to that point on the ground.
        Assert.True(Vector3.Distance(killedAt.WithY(0), bat.Position) < 0.35f);
    }

    [Fact]
    public void AnAreaBlowIsSharedInFrontOfTheMonsterWhoMindsSwordsmenBeforeTheHero()
    {
        var game = Skirmish.Against(Endless());
        Defender[] defenders = [game.FieldSwordsman(0), game.FieldSwordsman(1), game.Alive<Hero>().Single()];
        // While he is invulnerable the hero would lose nothing anyway, which would hide whether
        // standing behind the monster spares him.
        game.Until(() => !defenders[2].Invulnerable);
        var cain = game.Release(UnitId.TR_CAIN);
        cain.attack = 101;
        foreach (var (defender, ahead) in defenders.Zip([1, 1.9f, -1]))
        {
            defender.Position = cain.Position + cain.Owner.Forward * ahead;
            defender.armor = 0;
        }

        cain.Strike(null);
        // Only the two in front share the blow: 101 / 2 = 50.5, of which each loses 50.
        Assert.Equal([50, 50, 0], defenders.Select(defender => defender.maxhealth - defender.health));

        // The hero is added first and still ends up last, while the two swordsmen keep the order
        // in which they were added.
        foreach (var defender in defenders.Reverse())
            cain.AddEnemy(defender);
        Assert.Equal([defenders[1], defenders[0], defenders[2]], cain.enemies);
    }

    [Fact]
    public void ADroppedMonsterCannotBeTouchedUntilItHasLandedAndThenJoinsTheRoad()
    {
        var game = Skirmish.Against(Endless());
        var zombie = game.Release(UnitId.TR_ZOMBIE);

        zombie.SpawnDrop(new Vector3(2, Unit.FLIGHT_ALTITUDE, 1), "");
        game.Wait(0.4f);
        Assert.False(zombie.CheckAttackableSpecialState());
        game.Wait(4);

        Assert.False(zombie.m_hunker);
        // It was dropped one unit beside the road at x = 2, so a z of 0 shows that it has joined
        // the road and the smaller x that it has walked on.
        Assert.True(zombie.Position is { X: > -2 and < 2, Y: 0, Z: 0 }, $"{zombie.Position}");
    }

    [Fact]
    public void ABatCirclesItsKingUntilItDiesAndAFlyOnlySeemsToStray()
    {
        var game = Skirmish.Against(Endless());
        var king = game.Release(UnitId.TR_GARGOYLE);
        var fly = game.Release(UnitId.TR_FLY);
        var bat = (Bat)game.Release(UnitId.TR_BAT);
        bat.SetOrbit(king, 2, 90);

        game.Wait(3);
        // The orbit's radius of 2 is scaled with the king and measured flat, leaving height out.
        Assert.Equal(2 * king.Owner.LocalScale.X, (bat.Position - king.Position).WithY(0).Length(), 0.01f);
        Assert.Equal((Unit.FLIGHT_ALTITUDE, 0), (fly.Position.Y, fly.Position.Z));
        // The fly's own position keeps to the road while its object strays by up to one unit on
        // each axis, hence the limit of the root of 3.
        Assert.InRange(Vector3.Distance(fly.Position, fly.Owner.Position), 0.01f, MathF.Sqrt(3));

        bat.InstaKill();
        Assert.Null(bat.Owner.Parent);
    }

    /// <summary>
    /// A golem in the ring is preferred to the zombie nearer the gate, but a second zombie at the
    /// same place is not. In the last three rows the golem stands where the castle passes it over,
    /// so the zombie near the gate is chosen.
    /// </summary>
    [Theory]
    [InlineData(UnitId.TR_ROCKGOLEM, -5, 0.5f, true)]
    [InlineData(UnitId.TR_ZOMBIE, -5, 0.5f, false)]
    [InlineData(UnitId.TR_ROCKGOLEM, -12, 0.5f, false)]
    [InlineData(UnitId.TR_ROCKGOLEM, -2.4f, 0.5f, false)]
    [InlineData(UnitId.TR_ROCKGOLEM, -9.3f, 0.1f, false)]
    public void TheCastleSendsItsHeroAtTheHeaviestMonsterInItsRingAndThenAtTheNearestToTheGate(
        UnitId kind,
        float x,
        float z,
        bool chosen
    )
    {
        var game = Drill.Begin();
        var road = game.Logic.map.GetPath(Road);
        Attacker StandingAt(UnitId standing, Vector3 at) =>
            game.Dummy(at, standing, pathIndex: road.FindClosestNode(at));
        // Two units in front of the gate, with little of the road left.
        var nearGate = StandingAt(UnitId.TR_ZOMBIE, new(-7.5f, 0, 0.5f));
        var other = StandingAt(kind, new(x, 0, z));

        game.Until(() => game.Alive<Hero>().Count == 1);
        var hero = game.Alive<Hero>()[0];
        game.Wait(0.5f);

        Assert.Same(chosen ? other : nearGate, hero.engageTarget ?? hero.AliveEnemy());
    }

    [Fact]
    public void TheHeroGuardsTheGateAndComesBackAfterEveryDeath()
    {
        var game = Skirmish.Against(Endless());
        for (int life = 0; life < 3; life++)
        {
            // The hero is still missing after 7.3 seconds and must be there 2 seconds later. From
            // the second life on, the wait runs from when his last body is gone, which the end of
            // the loop makes sure of.
            game.Wait(7.3f);
            Assert.Empty(game.Alive<Hero>());
            game.Wait(2);
            var hero = Assert.Single(game.Alive<Hero>());
            var zombie = game.Release(UnitId.TR_ZOMBIE, point: 62);
            game.Until(() => !zombie.IsAlive());

            hero.InstaKill();
            game.Until(() => !hero.Exists(), seconds: 3);
        }
        Assert.False(game.Logic.IsGameFinished);
    }
}
