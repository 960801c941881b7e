/*
 * Checks the special skills of single monsters, measuring damage, reach and timing in a simulated
 * game. A test releases a monster on its route or places a dummy, puts defenders at chosen
 * distances, and then advances the game with calls such as Until, SecondsUntil and NextBlowOn.
 * Those calls move game time on, so their order is part of the test. Wounds add up over a test,
 * which lets an exact total show how often a blow has landed.
 */
using static Zarvok2.Zarvok2.UnitId;

namespace Zarvok2.Tests;

public sealed class SkillTests
{
    [Fact]
    public void ABomberPassesArchersAndBlowsUpAtASwordsmanForLootButNoExperience()
    {
        var game = Menagerie.Open();
        // Monsters on this road walk towards lower x, so the bomber meets the archer at 12 first,
        // then the swordsman at 8, and never gets to the one at 4.
        var archer = game.Sentry(new(12, 0, 0.5f), DefenderId.DEF_ARCHER);
        var swordsman = game.Sentry(new(8, 0, 0.5f));
        var outOfReach = game.Sentry(new(4, 0, 0.5f));
        var bomber = game.Release<Goblin>(TR_GOBLINBOMBER);

        Assert.Equal(bomber.specialAttack, game.NextBlowOn(swordsman));
        // The archer it passed is caught by the same blast. The bomber stops just short of x = 8,
        // which leaves the archer slightly nearer than the sentry at 4, who is spared.
        Assert.Equal((swordsman.Wounds, 0), (archer.Wounds, outOfReach.Wounds));
        Assert.IsType<Bounce>(swordsman.debuff);
        Assert.False(bomber.m_mainBody.Active);
        game.Wait(0.55f);
        Assert.All(
            bomber.m_debris[1..],
            piece => Assert.InRange(Vector3.Distance(piece.Position, bomber.Position), 2.2f, 2.85f)
        );

        game.Until(() => !bomber.m_active);
        Assert.Equal((bomber.cmdPtValue, 0f), (game.Logic.CommandPt, game.Logic.experienceGained));
        // The explosion hid the body of the first bomber; a bomber released afterwards must show
        // its own again.
        Assert.True(game.Release<Goblin>(TR_GOBLINBOMBER).m_mainBody.Active);
    }

    [Fact]
    public void ALavaDemonPaysAtOnceAndBurstsWhenItsDeathHasPlayed()
    {
        var game = Menagerie.Open();
        var demon = game.Release(TR_LAVADEMON);
        // Adds the sentry's own size to the gap, so the distance is measured to its edge. With 3.9
        // hit and 4.1 spared, the burst's reach is pinned between the two.
        Defender At(float gap)
        {
            var sentry = game.Sentry(demon.Position);
            sentry.Position += new Vector3(0, 0, gap + sentry.size * Unit.PIXEL);
            return sentry;
        }
        var (near, far) = (At(3.9f), At(4.1f));
        demon.InstaKill();
        // Checked before any time passes: the points are already paid while the burst has yet to
        // hurt anyone.
        Assert.Equal((demon.cmdPtValue, 0), (game.Logic.CommandPt, near.Wounds));

        Assert.Equal(4 * demon.attack, game.NextBlowOn(near));
        Assert.Equal((0, false), (far.Wounds, demon.m_active));
    }

    [Fact]
    public void AGrookConjuresThreeBallsAndFiresThemFourSecondsApartAtTheNearest()
    {
        var game = Menagerie.Open();
        var grook = game.Release<Grook>(TR_GROOK);
        Assert.InRange(game.SecondsUntil(() => game.All<GrookMagicBall>().Count == 3), 10, 10.2f);
        // Brings the grook almost to a halt, so that the distances of 6 and 4 set below still hold
        // while it fires.
        grook.walkSpd = 1e-4f;
        var second = game.Sentry(grook.Position + new Vector3(0, 0, 6));
        var nearest = game.Sentry(grook.Position + new Vector3(0, 0, -4));

        Assert.Equal(400, game.NextBlowOn(nearest));
        // The second ball takes the total from 400 to 800, about four seconds after the first.
        Assert.InRange(game.SecondsUntil(() => nearest.Wounds == 800), 3.8f, 4.5f);
        Assert.Equal(0, second.Wounds);
        grook.InstaKill();
        game.Step();
        // Two of the three balls have been fired by now; the last must vanish with its owner.
        Assert.Empty(game.All<GrookMagicBall>());
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    [InlineData(7)]
    public void AnExecutionLandsOnceAtAnyFrameRate(int stepsPerSecond)
    {
        // The low rate of 7 steps a second makes a step about 0.14 seconds long, so the moment of
        // the blow can fall between two steps. It must be neither skipped nor repeated.
        var game = Menagerie.Open();
        Clock.StepsPerSecond = stepsPerSecond;
        var executioner = game.Release(TR_EXECUTIONER);
        var bystander = game.Sentry(executioner.Position + new Vector3(1, 0, 0));
        var victim = game.Opponent(executioner);
        victim.health = 9999;

        game.Until(() => executioner.state == Executioner.EXECUTE);
        game.Until(() => executioner.state == Unit.UnitEvent.MOVING, seconds: 3);
        // The victim loses all 9999 health, while the bystander takes twice the attack value. A
        // blow landing twice would leave four times that value.
        Assert.Equal((0, 2 * executioner.attack), (victim.health, bystander.Wounds));

        var next = game.Opponent(executioner);
        Assert.InRange(game.SecondsUntil(() => next.Wounds >= 9999), 7, 10.5f);
    }

    [Fact]
    public void ASledgeCountersAboutOneHitInFiveAgainstEveryoneBesideIt()
    {
        var game = Menagerie.Open();
        var sledge = game.Dummy(new(5, 0, 0), TR_SLEDGE);
        sledge.attack = 100;
        // The corner sentry is 1.9 away on both axes, about 2.7 in a straight line, yet it is hit,
        // while the one 2.1 away along x is not. The area is therefore a square rather than a
        // circle.
        var corner = game.Sentry(new(6.9f, 0, 1.9f));
        var outside = game.Sentry(new(7.1f, 0, 0));
        for (int hit = 0; hit < 200; hit++)
        {
            sledge.Hit(1);
            game.Wait(0.35f);
        }
        // A counter deals 140, which is 1.4 times the attack of 100, so the corner's wounds must
        // be a whole multiple of it.
        Assert.Equal((0, 0), (corner.Wounds % 140, outside.Wounds));
        // One in five of 200 hits is 40; the range leaves 15 either way for chance.
        Assert.InRange(corner.Wounds / 140, 25, 55);
    }

    [Fact]
    public void AnArmamonShrugsOffArrowsWhileItRollsButNotWhileItFights()
    {
        var game = Menagerie.Open();
        game.Raise(GuildTypes.GUILD_ARCHER);
        var armamon = game.Release(TR_ARMAMON);
        // Ample health keeps the armamon alive through the arrows, so that both blows can be
        // measured.
        armamon.health = armamon.maxhealth = Drill.Sturdy;
        Assert.Equal(1, game.NextBlowOn(armamon));
        Assert.Equal("Rolling", armamon.m_anim!.CurrentName);

        game.Opponent(armamon);
        game.Step(2);
        Assert.True(game.NextBlowOn(armamon) > 1);
    }

    [Fact]
    public void TheBurningOnesScorchWhoeverStrikesOrStandsNear()
    {
        var game = Menagerie.Open();
        var zombie = game.Release(TR_FLAMEZOMBIE);
        var (swordsman, archer) = (game.Sentry(new(0, 0, 9)), game.Sentry(new(0, 0, 9), DefenderId.DEF_ARCHER));
        zombie.Hit(1, by: swordsman);
        zombie.Hit(1, DamageTypes.DMG_ARROW, archer);
        // Only the swordsman burns. The archer stands on the same spot, so it is the arrow damage
        // and not distance that spares him.
        Assert.Equal(("burn", null), (swordsman.debuff?.Name, archer.debuff?.Name));

        // Both records are reset before the field is cleared, so that the zombie's end counts as
        // the first of its kind.
        Array.Clear(game.Data.tutorialState);
        game.Data.totalKills[(int)TR_FLAMEZOMBIE] = 0;
        game.ClearField();
        Assert.False(game.Data.CanRunTutorial(TutorialEnum.SPECIAL_WEAPON, TutorialEnum.SPECIAL_WEAPON2));

        // The dummy is 3.9 from the archer on both axes, roughly 5.5 in a straight line, and must
        // still scorch him.
        game.Dummy(new(3.9f, 0, 5.1f), TR_HELLFURY);
        game.Wait(1.1f);
        Assert.Equal(90, archer.Wounds);
    }

    [Fact]
    public void AShadeDodgesItsFirstHitForwardAlongTheRoadUnlessItIsAtTheGate()
    {
        var game = Menagerie.Open();
        var shade = game.Release(TR_SHADE);
        shade.Hit(5);
        shade.Hit(5);
        // The first hit is dodged and the second finds the shade out of reach, so neither leaves a
        // wound.
        Assert.Equal((0, false), (shade.Wounds, shade.CheckAttackableSpecialState()));
        game.Until(shade.CheckAttackableSpecialState, seconds: 4);
        // Released at x = 16, the shade must come back 5 to 6 further along the road. The next hit
        // then counts, as the dodge is spent.
        Assert.InRange(16 - shade.Position.X, 5, 6);
        shade.Hit(5);
        Assert.Equal(5, shade.Wounds);

        // Starting at point 70 puts this shade near the gate, where it has no room to dodge and
        // takes its very first hit.
        var late = game.Release(TR_SHADE, point: 70);
        late.Hit(5);
        Assert.Equal(5, late.Wounds);
    }

    [Fact]
    public void ATaurenChargesAfterFiveSecondsInEveryLifeAndTramplesWhoeverIsInTheWay()
    {
        var game = Menagerie.Open();
        for (int life = 0; life < 2; life++)
        {
            var tauren = game.Release<Tauren>(TR_TAUREN);
            Assert.InRange(game.SecondsUntil(() => !tauren.CheckAttackableSpecialState()), 5, 5.4f);
            var inTheWay = game.Sentry(tauren.Position + new Vector3(-4, 0, 0));
            game.Until(() => tauren.immuneToArrow);
            float start = tauren.Position.X;

            Assert.Equal(50, game.NextBlowOn(inTheWay));
            Assert.IsType<BounceStun>(inTheWay.debuff);
            game.Until(tauren.CheckAttackableSpecialState, seconds: 2.6f);
            // Distance over 2.5 seconds of plain walking gives the charge's speed as a multiple of
            // the walk, here 3 to 4.1.
            Assert.InRange((start - tauren.Position.X) / (2.5f * tauren.walkSpd), 3, 4.1f);
            // Uses up most of another five-second count before this life ends. A count carried
            // into the next life would bring its charge early and fail the lower bound above.
            game.Wait(4.5f);
            game.ClearField();
        }
    }

    [Fact]
    public void ATaurenKilledInMidChargeFallsSilentAndTramplesNobodyFromWhereItLies()
    {
        var game = Menagerie.Open();
        var tauren = game.Release<Tauren>(TR_TAUREN);
        game.Until(() => tauren.fsm.State == Tauren.TAUREN_STATE.CHARGING);
        game.Wait(0.2f);

        tauren.InstaKill();
        // Placed only after the kill, right where the body lies. The wait that follows covers the
        // length of a whole charge, so a charge still running would trample it.
        var bystander = game.Sentry(tauren.Position.WithY(0));
        game.Wait(2.5f);

        Assert.Equal((0, null), (bystander.Wounds, bystander.debuff));
        Assert.False(tauren._chargeEffectParticle.IsPlaying || Sound.IsPlaying("SFX_TAUREN_CHARGE_2"));
    }

    [Fact]
    public void AWolfsVictimRisesHowlingAndPaysOnceIfItIsKilledAtIt()
    {
        var game = Menagerie.Open();
        var swordsman = game.Raise(GuildTypes.GUILD_SWORDMAN).defenders[0];
        var alpha = game.Release(TR_ALPHAWOLF);
        (alpha.attack, alpha.health, alpha.level) = (Drill.Sturdy, Drill.Sturdy, 2);
        game.Until(() => !swordsman.IsAlive());
        // Removes the alpha before its victim rises, so the werewolf must already have been given
        // the alpha's level of 2.
        game.ClearField();
        game.Until(() => game.Logic.m_enemies.OfType<Werewolf>().Any());
        Assert.Equal(2, game.Logic.m_enemies.OfType<Werewolf>().Single().level);

        game.Spots[0].ResetToBuildSpot();
        var werewolf = game.Release<Werewolf>(TR_WEREWOLF);
        werewolf.Howl();
        game.Wait(0.5f);
        Assert.Equal(16, werewolf.Position.X);
        // Zeroed so that the total afterwards is the pay for this one werewolf; being paid twice
        // would show as double its value.
        game.Logic.CommandPt = 0;
        game.ClearField();
        Assert.Equal(werewolf.cmdPtValue, game.Logic.CommandPt);
    }
}
