/*
 * Plays out close combat and checks who strikes whom, for how much, and what becomes of a defender
 * who falls. A test starts a battle through Drill, changes unit records if it needs to, fields
 * defenders and only then sets up monsters. The monsters have far more health than a few blows
 * take, so damage is read as the health lost between two moments. Play advances only inside the
 * waiting calls, which means that values read between two of them belong to the same moment.
 */
using Zarvok2.Content;
using static Zarvok2.GuildTypes;

namespace Zarvok2.Tests;

public sealed class MeleeTests
{
    [Fact]
    public void ASwordsmanHoldsAWalkerUpIgnoresFlyersAndStaysInHisTowersRange()
    {
        var game = Drill.Begin();
        // This must come before Raise, because a defender takes its stats when it is fielded. The
        // bonus loses its fraction: 3.7 adds 3 to the blow below, not 4.
        game.Enchant(DefenderId.DEF_SWORDSMAN, Buff.SPECTRAL_STR_PERCENTAGE, 3.7f);
        var tower = game.Raise(GUILD_SWORDMAN);
        var swordsman = Assert.Single(game.Alive<Swordman>());
        Assert.NotEmpty(swordsman.Require<UnitEquipmentHandler>()._equipmentList.SelectMany(m => m.position.Children));

        var bat = game.Dummy(tower.PointInFront(0, 2), UnitId.TR_BAT);
        // maxAtkRange is in pixels and positions are not, hence the factor. The extra 0.2 puts
        // this walker just out of range.
        var distant = game.Dummy(tower.PointInFront(0, tower.maxAtkRange * Unit.PIXEL + 0.2f));
        game.Wait(4);
        Assert.Equal([Drill.Sturdy, Drill.Sturdy], new[] { bat.health, distant.health });

        var zombie = game.Dummy(tower.PointInFront(1, 3));
        Assert.Equal(swordsman.attack + 3, game.NextBlowOn(zombie));
        Assert.True(zombie.IsFighting());

        // Carrying the zombie 20 units off breaks up the fight. The swordsman must then give up
        // the chase and be back within 4 units of his tower, idle or on patrol.
        zombie.Position = tower.PointInFront(0, 20);
        game.Wait(3);
        Assert.InRange(swordsman.DefenderFightingState, Defender.DEFENDER_IDLE, Defender.DEFENDER_PATROL);
        Assert.InRange(Vector3.Distance(swordsman.Position, tower.Owner.Position), 0, 4);
    }

    [Fact]
    public void OneOfTwoSwordsmenLeavesTheirMonsterForOneNearerTheGate()
    {
        var game = Drill.Begin();
        var tower = game.Raise(GUILD_SWORDMAN, level: 2);
        var first = game.Dummy(tower.PointInFront(1.5f, 3));
        game.Until(() => first.EnemyCount() == 2);

        // Path index 40 against 0 puts this monster further along the road. Only one of the two
        // swordsmen may change over, so the count goes from 2 on the first monster to 1 on both.
        var urgent = game.Dummy(tower.PointInFront(-1.5f, 3), pathIndex: 40);
        game.Wait(5);
        Assert.Equal([1, 1], new[] { first.EnemyCount(), urgent.EnemyCount() });
    }

    [Fact]
    public void AKnightChargesForDoubleDamageAndThenNeedsARest()
    {
        var game = Drill.Begin();
        var tower = game.Raise(GUILD_KNIGHT);
        var knight = Assert.Single(game.Alive<Knight>());
        // Just inside the range, which leaves the knight a long run-up.
        var far = tower.PointInFront(0, tower.maxAtkRange * Unit.PIXEL - 0.1f);

        var zombie = game.Dummy(far);
        game.Until(() => knight.m_chargeEffect!.IsPlaying);
        Assert.Equal(2 * knight.m_trueWalkSpeed, knight.walkSpd);
        // The charge is spent by the blow that ends it: the first costs twice the attack, the
        // second the plain attack, and the sound has stopped in between.
        Assert.Equal(2 * knight.attack, game.NextBlowOn(zombie));
        Assert.False(Sound.IsPlaying("SFX_KNIGHT_CHARGE"));
        Assert.Equal(knight.attack, game.NextBlowOn(zombie));

        // A fresh opponent straight after the charge gets a plain blow, so a new target does not
        // bring the double damage back.
        zombie.InstaKill();
        Assert.Equal(knight.attack, game.NextBlowOn(game.Dummy(tower.PointInFront(-2, 1))));
    }

    [Fact]
    public void TheHeroWalksHomeWhenBeatenAndReturnsAgainAndAgain()
    {
        var game = Drill.Begin();
        var gate = Castle.GetInstance.Owner;
        var zombie = game.Dummy(gate.Position + gate.Forward * 5);
        // Nothing is built here: the hero comes out without a command.
        game.Until(() => game.Alive<Hero>().Count == 1);
        for (var life = 0; life < 3; life++)
        {
            var hero = Assert.Single(game.Alive<Hero>());
            Assert.Equal(hero.attack, game.NextBlowOn(zombie));

            hero.InstaKill();
            // A beaten hero still exists while he walks home, but can't be hurt. The clock below
            // starts only when he is gone, so the 7.3 to 7.7 seconds leave out the walk.
            Assert.True(hero.Invulnerable);
            game.Until(() => !hero.Exists());
            Assert.InRange(game.SecondsUntil(() => game.Alive<Hero>().Count == 1), 7.3f, 7.7f);
        }
    }

    [Fact]
    public void TheHeroAddsItsItemsHeadFirstKeepsItsRegenerationsFractionAndWalksWithoutItsSecondary()
    {
        var game = Drill.Begin();
        // Taken by reference, so that the assignments reach the game's own table.
        ref var record = ref game.Data.m_unitData[(int)DefenderId.DEF_HERO];
        (record.baseArmor, record.baseRegenValue, record.baseWlkSpd) = (1, 1, 30);
        for (var slot = 0; slot < (int)EquipmentId.EQUIPMENT_MAX; slot++)
            record.Worn(slot) = EquipmentData.nullEquipmentData;
        // Head, body and then weapon come to a hair under 3.5, and 3; the weapon first would make exactly 3.5, and 4.
        record.headEqData[Buff.DEFENSE] = 1.1f;
        record.bodyEqData[Buff.DEFENSE] = 1.3f;
        record.wepnEqData[Buff.DEFENSE] = 0.1f;
        record.armsEqData[Buff.REGEN] = 0.5f;
        record.secdEqData[Buff.MOVE_SPEED] = 10;

        // The stats are read from the second hero. He is certain to be fielded after the record
        // was filled in, which can't be said of the first, since the battle was already running by
        // then.
        game.Until(() => game.Alive<Hero>().Count == 1);
        var first = game.Alive<Hero>()[0];
        first.InstaKill();
        game.Until(() => !first.Exists());
        game.Until(() => game.Alive<Hero>().Count == 1);
        var hero = game.Alive<Hero>()[0];
        // Armour is rounded to 3, but regeneration stays at 1 + 0.5 = 1.5. The speed is the base
        // 30 alone; with the secondary item's 10 it would be 40.
        Assert.Equal((3, 1.5f, 30 * Unit.PIXEL), (hero.armor, hero.regenPercentage, hero.walkSpd));
    }

    [Fact]
    public void ABurningDefenderRunsAboutUntilItDiesAndDiesOnlyOnce()
    {
        var game = Drill.Begin();
        var tower = game.Raise(GUILD_SWORDMAN);
        var swordsman = tower.defenders[0];
        var zombie = game.Dummy(tower.PointInFront(0, 3));
        // Waits until the swordsman is really fighting, so that the fire interrupts a fight and
        // the zombie's unchanged health means something.
        game.NextBlowOn(zombie);

        var fire = new Ignited();
        fire.Set(null, swordsman, null);
        swordsman.ApplyDebuff(fire);
        var (health, place) = (zombie.health, swordsman.Position);
        game.Wait(1);
        Assert.True(swordsman.GetAllInChildren<ParticleEmitter>().Exists(effect => effect.IsPlaying));
        Assert.NotEqual(place, swordsman.Position);

        game.Until(() => !swordsman.m_active);
        game.Wait(1);
        // The health was noted when the fire took hold, so this covers the burning as well as the
        // second after the death.
        Assert.Equal(health, zombie.health);
        // The spares that the pool made in advance have not "died" either.
        Assert.Equal(1, game.Logic.DeadCount);
    }

    [Fact]
    public void AnInfectedDefenderRisesAsAWerewolfOnItsKillersPath()
    {
        var game = Drill.Begin();
        var tower = game.Raise(GUILD_SWORDMAN);
        var swordsman = tower.defenders[0];
        // The werewolf takes its level, 3, from the infection and its road from the monster that
        // gave it. It starts at the path point after that monster's, 21 for 20.
        swordsman.ApplyLycanthropy(game.Dummy(new(30, 0, 0), pathIndex: 20), level: 3);
        swordsman.InstaKill();
        var grave = swordsman.Position;

        Assert.InRange(game.SecondsUntil(() => game.Alive<Werewolf>().Count > 0), 2, 3.2f);
        var werewolf = Assert.Single(game.Alive<Werewolf>());
        Assert.Equal((3, Arena.Road, 21), (werewolf.level, werewolf.path, werewolf.pathIndex));
        Assert.InRange(Vector3.Distance(grave, werewolf.Position), 0, 0.3f);
    }

    /// <summary>
    /// The order of the additions is part of the result, because the float sum is rounded
    /// afterwards. Ordinary defenders add weapon, head, body, whereas the hero adds head, body,
    /// weapon; merging the two sums into one would shift somebody's armour by a point.
    /// </summary>
    [Fact]
    public void AFieldStatAddsTheItemsWeaponFirstThenHeadThenBody()
    {
        var game = Drill.Begin();
        // 1 + 0.1 + 0.2 + 1.2 comes to exactly 2.5 in this order, which rounds to the even 2; adding the body before
        // the head gives a hair over 2.5, and 3.
        ref var record = ref game.Data.m_unitData[(int)DefenderId.DEF_SWORDSMAN];
        record.baseArmor = 1;
        // Empties the slots first, so that only the three values below count.
        for (var slot = 0; slot < (int)EquipmentId.EQUIPMENT_MAX; slot++)
            record.Worn(slot) = EquipmentData.nullEquipmentData;
        record.wepnEqData[Buff.DEFENSE] = 0.1f;
        record.headEqData[Buff.DEFENSE] = 0.2f;
        record.bodyEqData[Buff.DEFENSE] = 1.2f;

        var swordsman = game.Raise(GUILD_SWORDMAN).defenders[0];
        Assert.Equal(2, swordsman.armor);
    }
}
