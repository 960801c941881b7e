/*
 * Follows monsters that bring out other monsters: summoners, mounts, slimes, egg layers and
 * carriers. The tests check how many young appear, when and where, which path they take, and who
 * is paid for or counted in the kills. Most work in Menagerie's bare arena; the big slime and the
 * scheduled carrier run as waves through Skirmish, because their entrance and the victory depend
 * on it.
 */
using System.Xml.Linq;
using static Zarvok2.Zarvok2.UnitId;

namespace Zarvok2.Tests;

public sealed class OffspringTests
{
    [Fact]
    public void ANecromancerRaisesThreeSkeletonsEvenIfItIsKilledWhileCasting()
    {
        var game = Menagerie.Open();
        var necromancer = game.Release(TR_NECROMANCER);
        Assert.InRange(game.SecondsUntil(() => necromancer.state == Necromancer.NECROMANCER_SUMMON), 5, 5.1f);
        // Killed in mid-cast on purpose: the summoning must still be carried through.
        necromancer.InstaKill();
        game.Until(() => game.Alive<Skeleton>().Count == 3, seconds: 3);

        var skeletons = game.Alive<Skeleton>();
        Assert.All(
            skeletons,
            one =>
                Assert.Equal(
                    (3, 4f, -3f, false),
                    (one.level, one.cmdPtValue, one.Position.Y, one.CheckAttackableSpecialState())
                )
        );
        Assert.InRange(
            game.SecondsUntil(() => skeletons.TrueForAll(one => one.state == Unit.UnitEvent.MOVING)),
            1.2f,
            1.4f
        );
        game.Until(() => !necromancer.m_active);
        // The living skeletons have paid nothing yet, so the total is the necromancer's value
        // alone.
        Assert.Equal(necromancer.cmdPtValue, game.Logic.CommandPt);

        var treant = game.Release<Treant>(TR_TREANT);
        treant.Position += Vector3.Up;
        treant.OnSummonState();
        game.Wait(1.05f);
        // Lifted by one unit, the treant is about halfway back down after this time.
        Assert.InRange(treant.Position.Y, 0.4f, 0.6f);
    }

    [Fact]
    public void AKingBatIsShieldedOnlyByTheBatsThatStillCircleIt()
    {
        var game = Menagerie.Open();
        var king = game.Release(TR_KINGBAT);
        game.Wait(1);
        var bats = game.Alive<Bat>();
        Assert.Equal(4, bats.Count);
        Assert.All(bats, bat => Assert.Equal(6, (bat.Position - king.Position).XZ.Length(), 0.01f));

        // Three of the four bats die; the one left must still block the whole hit.
        bats[1..].ForEach(bat => bat.InstaKill());
        king.Hit(5);
        Assert.Equal(0, king.Wounds);

        bats[0].InstaKill();
        game.Until(() => !bats.Exists(bat => bat.m_active));
        // The pool hands out one of the dead king's-guard bats again. It now walks on its own
        // account and must not shield the king, so the next hit costs the full 5.
        Assert.Contains(game.Release(TR_BAT), bats);
        king.Hit(5);
        Assert.Equal(5, king.Wounds);
    }

    [Fact]
    public void RidersGoOnFromWhereTheirMountsFell()
    {
        var game = Menagerie.Open();
        game.AddRoute("lane", new(16, 0, 2), new(-9, 0, 2));
        var bird = game.Release<OrcRiderMounted>(TR_ORCRIDER_MNTD, point: 30);
        bird.minionPath = "lane";
        bird.InstaKill();
        // The rider must be there at once, as the bird has only just been killed.
        var orc = Assert.Single(game.Alive<OrcRider>());
        game.Wait(4);
        Assert.Equal(
            ("lane", 0f, 2f, false),
            (orc.path, MathF.Round(orc.Position.Y), MathF.Round(orc.Position.Z), orc.m_hunker)
        );

        // Drawn into a fight while getting up, the knight afterwards keeps to the road.
        game.Release(TR_HELLKNIGHT_MNTD, point: 10).InstaKill();
        var knight = Assert.Single(game.Alive<HellKnight>());
        game.Opponent(knight).InstaKill();
        game.Wait(2);
        // The mount fell at point 10; an index from 12 to 22 shows that the knight went on from
        // there and did not start the road afresh.
        Assert.InRange(knight.pathIndex, 12, 22);

        // Falls two points before the end, so the rider makes the breach and must be named for it,
        // not its mount.
        game.Release(TR_HELLKNIGHT_MNTD, point: game.Logic.map.GetPath(Arena.Road).LastIndex - 2).InstaKill();
        game.UntilResult(seconds: 5);
        Assert.Equal(TR_HELLKNIGHT, game.Logic.breacher_unit);
    }

    [Fact]
    public void ABigSlimeDropsOntoItsMarkerAndEndsAsTwentyOneDeaths()
    {
        var wave = Arena.Wave("bigslime");
        wave.SetAttributeValue("drop", "Node1");
        // Names paths for only two of the four young: the first two take the sky, the others fall
        // back to the road.
        wave.Add(new XAttribute("minionPath", $"{Arena.Sky}, {Arena.Sky}"));
        var game = Skirmish.Against(wave, Arena.Endless());
        game.Until(() => game.Alive<SlimeBig>().Count > 0);
        var big = game.Alive<SlimeBig>()[0];
        Assert.InRange(game.SecondsUntil(big.CheckAttackableSpecialState), 0.95f, 1.1f);
        Assert.Equal(new Vector3(8, 0, 0), big.Position);

        big.InstaKill();
        var mediums = game.Alive<SlimeMedium>();
        Assert.Equal([Arena.Sky, Arena.Sky, Arena.Road, Arena.Road], mediums.Select(slime => slime.path));
        game.Until(() => mediums.TrueForAll(slime => slime.state == Slime.SLIME_LANDING));
        Assert.All(mediums, slime => Assert.InRange(Vector3.Distance(slime.Position, big.Position), 2.5f, 3));
        game.ClearField();
        // One big slime gives 4 medium ones and each of those 4 small ones: 1 + 4 + 16 = 21. The
        // slice relies on the three kinds having consecutive ids in this order.
        Assert.Equal([1, 4, 16], game.Data.totalKills[(int)TR_BIGSLIME..((int)TR_SMALLSLIME + 1)]);
    }

    [Fact]
    public void AGobOfSlimeSticksToItsTargetUnlessArrowsCannotHurtIt()
    {
        var game = Menagerie.Open();
        foreach (bool immune in (bool[])[false, true])
        {
            var target = game.Dummy(new(5, 0, 0));
            target.immuneToArrow = immune;
            var gob = Scenes.Spawn("Gob").Add(new SlimeBullet());
            gob.Init(new(12, 0, 0), target, 30, Unit.PLAYER_SIDE);
            game.Wait(1);
            // Damage and sticking go together: either 30 wounds and the gob becomes a child of its
            // target, or neither.
            Assert.Equal((immune ? 0 : 30, !immune), (target.Wounds, gob.Owner.Parent == target.Owner));
        }
    }

    [Fact]
    public void ASpiderLaysEightEggsThatHatchWithoutLootUnlessTheyAreSmashed()
    {
        var game = Menagerie.Open();
        var spider = game.Release(TR_SPIDER);
        spider.walkSpd = 0.3f;
        Assert.InRange(game.SecondsUntil(() => game.Alive<SpiderEgg>().Count > 0), 15.6f, 15.8f);
        var eggs = game.Alive<SpiderEgg>();
        Assert.Equal(8, eggs.Count);
        Assert.All(eggs, egg => Assert.InRange(Vector3.Distance(egg.Position, spider.Position), 0, 0.91f));
        // One egg is smashed before it can hatch, which leaves seven young and the only egg that
        // pays.
        eggs[0].InstaKill();

        Assert.InRange(game.SecondsUntil(() => game.Alive<Spiderling>().Count == 7), 9.9f, 10.1f);
        game.Wait(3);
        Assert.All(game.Alive<Spiderling>(), young => Assert.True(young.Position.X < eggs[1].Position.X - 1));
        // Hatching counts as a death of the egg but brings no points: eight kills, one payment.
        Assert.Equal((eggs[0].cmdPtValue, 8), (game.Logic.CommandPt, game.Data.totalKills[(int)TR_SPIDEREGG]));
    }

    [Fact]
    public void ACarrierFliesItsScheduleInOrderThenHoldsOffTheVictoryUntilItIsShotDown()
    {
        var game = Skirmish.Against(
            XElement.Parse(
                """
                <Spawn type="zeppelin" level="1" path="flypath">
                  <Flight path="flypath" tick="6" spawnStart="1000" spawnInterval="9e9" creatures="mummy,cain" minionPath="road,road" levels="2,1" />
                  <Flight path="flypath" tick="3" spawnStart="1500" spawnInterval="800" creatures="zombie,zombie" minionPath="road,road" levels="1,1" />
                </Spawn>
                """
            )
        );
        Castle.GetInstance.Enabled = false;
        game.Until(() => game.Alive<Zeppelin>().Count > 0);
        var carrier = game.Alive<Zeppelin>()[0];
        // The flights go by tick, not by their order in the text, so the zombies come first: 3
        // seconds plus a spawnStart of 1500 ms makes 4.5. The second follows after the interval of
        // 800 ms.
        Assert.InRange(game.SecondsUntil(() => game.Alive<Zombie>().Count == 1), 4.4f, 4.65f);
        Assert.InRange(game.SecondsUntil(() => game.Alive<Zombie>().Count == 2), 0.75f, 0.85f);
        game.Wait(2);
        Assert.All(
            game.Alive<Zombie>(),
            zombie =>
                Assert.Equal((Arena.Road, 0f, false), (zombie.path, MathF.Round(zombie.Position.Y), zombie.m_hunker))
        );
        game.Alive<Zombie>().ForEach(zombie => zombie.InstaKill());

        game.Until(() => game.Alive<Mummy>().Count == 1, seconds: 60);
        game.Alive<Mummy>()[0].InstaKill();
        game.Wait(60);
        // The huge interval keeps the second passenger on board, so only the carrier is left, and
        // while it lives the game must not be won.
        Assert.Equal([carrier], game.Alive<Attacker>());
        Assert.False(game.Logic.IsGameFinished);
        carrier.InstaKill();
        game.UntilResult(seconds: 8);
        Assert.True(game.Logic.IsWin());
    }

    [Fact]
    public void ACarrierShotDownWhileWaitingFallsWhereItIsAndOneWithoutAScheduleHovers()
    {
        var game = Menagerie.Open();
        var idle = game.Release(TR_ORCZEPPELIN, point: 20);
        var waiting = game.Logic.InstantiateEnemy(TR_ORCZEPPELIN).Require<Zeppelin>();
        waiting.Init(
            game.Logic.map,
            Arena.Sky,
            1,
            """<S><F path="flypath" tick="99" spawnStart="0" spawnInterval="0" creatures="cain" minionPath="road" levels="1"/></S>"""
        );
        // Its flight is not due until tick 99, so it is killed while still waiting at the start of
        // its path, x = 16, and must come down there.
        waiting.InstaKill();
        game.Wait(1);
        Assert.Equal(new Vector2(16, 0), waiting.Position.XZ);
        // The other carrier was released without a schedule of its own and must still be at flying
        // height.
        Assert.Equal(Unit.FLIGHT_ALTITUDE, idle.Position.Y);
    }
}
