/*
 * Fights bosses on their own maps and checks their routes, the events they raise at health
 * thresholds, their attacks and how the battle ends. A test calls Meet first, which starts the
 * battle, kills other monsters until the boss appears, and listens to its thresholds. From then on
 * Until advances the game, striking down the boss's company and noting its path on each check, and
 * KillAndWin ends the battle. These helpers share the fields below, which start fresh because
 * xunit creates a new instance for each test.
 */
using static Zarvok2.Monsters.DragonBoss;
using static Zarvok2.Monsters.VorlGuardian2;

namespace Zarvok2.Tests;

/// <summary>Each boss on its own map, with everything else that the map sends struck down as it comes.</summary>
public sealed class BossTests
{
    /// <summary>
    /// The numbers passed to onHealthThresholdReached, in order. It stays empty for a boss that is
    /// not an IPhasedBoss.
    /// </summary>
    private readonly List<int> events = [];
    /// <summary>
    /// The boss's paths in order, added only on a change, so a path can appear again after another
    /// one, as DragonEscape1 does on 19-1.
    /// </summary>
    private readonly List<string> routes = [];
    private Play game = null!;
    private Attacker? boss;

    /// <summary>
    /// The calls are the events expected from an unharmed boss, and the script is its full list of
    /// paths. A null script skips the path check.
    /// </summary>
    [Theory]
    [InlineData("9-1", new[] { 0, 2, 4 }, "pathFlyIn1 pathFlyOut1 pathFlyIn2 pathFlyOut2 pathFlyIn3 Castlepath")]
    [InlineData("13-1", new[] { 1, 3, 5 }, "pathIn1 pathOut1 pathIn2 pathOut2 pathIn3 pathOut3 Castlepath")]
    [InlineData(
        "19-1",
        new[] { 1, 2, 3 },
        "DragonflyIn1 DragonEscape1 Breathpath1 DragonflyIn2 DragonEscape2 Breathpath2 DragonflyIn3 DragonEscape1 Breathpath3 IntoCastlepath"
    )]
    [InlineData("20-1", new int[0], "Guardianpath1 landpath2")]
    [InlineData("15-1", new int[0], null)]
    [InlineData("16-1", new int[0], null)]
    public void LeftAloneABossWorksThroughItsScriptAndBreaches(string stage, int[] calls, string? script)
    {
        var breacher = Meet<Attacker>(stage);
        var counter = Scenes.Find<WaveCounter>()!.waveCounter;
        Until(() => game.Logic.IsGameFinished, seconds: 500);
        Assert.Equal((false, breacher.troopType), (game.Logic.IsWin(), game.Logic.breacher_unit));
        // Height is left out: the boss must end within 3 units of the castle on the ground plane.
        Assert.InRange(Vector2.Distance(breacher.Position.XZ, Castle.GetInstance.Owner.Position.XZ), 0, 3);
        Assert.Equal(calls, events);
        // Waves that the boss calls count as started, and may take the count past the map's own.
        var map = breacher.map;
        Assert.Equal($"{map.waveCounter}/{map.SpawnCount}", counter.Text);
        Assert.Equal(calls.Length > 0, map.waveCounter > map.SpawnCount);
        if (script is not null)
            Assert.Equal(script.Split(' '), routes);
    }

    [Theory]
    [InlineData("9-1", new[] { 0.85f, 0.6f, 0.3f, 0.1f }, new[] { 0, 2, 4 })]
    [InlineData("13-1", new[] { 0.85f, 0.4f, 0.13f }, new[] { 1, 3, 5 })]
    [InlineData("19-1", new[] { 0.85f, 0.4f, 0.13f }, new[] { 1, 2, 3 })]
    public void WoundsCutADragonsAttacksShortAndItsDeathWinsTheBattle(string stage, float[] thresholds, int[] calls)
    {
        var dragon = Meet<DragonBoss>(stage);
        foreach (float threshold in thresholds)
        {
            Until(() => dragon.fsm.State == DRAGON_STATE.ATTACKING);
            // Just above the threshold, as at 0.86 for 0.85, nothing may happen yet. Reaching it
            // exactly must break off the attack and start the howl.
            dragon.WoundTo(threshold + 0.01f);
            Assert.False(dragon.m_hunker);
            dragon.WoundTo(threshold);
            Assert.Equal((DRAGON_STATE.HOWLING, true), (dragon.fsm.State, dragon.m_hunker));
        }
        // Once the last howl is over the dragon must be on its final way to the castle. The ending
        // also matches IntoCastlepath on 19-1.
        Until(() => !dragon.m_hunker);
        Assert.EndsWith("Castlepath", dragon.path);
        KillAndWin();
        Assert.Equal(calls, events);
    }

    [Theory]
    [InlineData("9-1")]
    [InlineData("13-1")]
    [InlineData("15-1")]
    [InlineData("16-1")]
    [InlineData("19-1")]
    [InlineData("20-1")]
    public void AKillingBlowCallsNoReinforcements(string stage)
    {
        var victim = Meet<Attacker>(stage);
        // Holds at once for any boss but VorlGuardian2, which is first awaited in its GOLEM state.
        Until(() => victim is not VorlGuardian2 { fsm.State: not STATES.GOLEM });
        KillAndWin();
        // The blow takes the boss past all its thresholds at once, yet none of them may raise an
        // event.
        Assert.Empty(events);
    }

    [Fact]
    public void EachBreathRunSetsTheGroundAndItsDefendersAlight()
    {
        var dragon = Meet<RedDragon2>("19-1");
        dragon.Hit(500, DamageTypes.DMG_EXPLOSION);
        Assert.Equal(1, dragon.Wounds);
        for (int run = 0; run < 3; run++)
        {
            Until(() => dragon.fsm.State == DRAGON_STATE.MACROPYRE);
            // The soldier stands at the middle node of the path the dragon is about to follow,
            // with a hero on the same spot, so one pass of fire reaches both.
            var route = dragon.map.GetPath(dragon.path);
            var soldier = game.Sentry(route.GetNode(route.LastIndex / 2));
            var hero = game.Sentry(soldier.Position, DefenderId.DEF_HERO);
            hero.armor = 200;
            Until(soldier.OnFire, seconds: 30);
            Assert.True(dragon.fireBreath.IsPlaying);
            Until(() => Scenes.Find("GroundFire") is not null, seconds: 2);
            Until(() => dragon.fsm.State != DRAGON_STATE.MACROPYRE, seconds: 30);
            // The hero is hurt in whole steps of 250 but does not burn, unlike the soldier beside
            // him.
            Assert.Equal((true, 0, false), (hero.Wounds > 0, hero.Wounds % 250, hero.OnFire()));
            game.Logic.RemoveFromListOfDefender(hero);
        }
        Until(() => !Sound.IsPlaying("SFX_DRAGON_FIRE_LOOP") && Scenes.Find("GroundFire") is null, seconds: 4);
    }

    [Fact]
    public void LeavingTheBattleInMidBreathSilencesTheFireForGood()
    {
        var dragon = Meet<RedDragon2>("19-1");
        Until(() => dragon.fireBreath.IsPlaying);
        game.Logic.PauseMap(showPauseMenu: true);
        game.All<BackToMapButton>()[0].OnTap();
        // A loop that was merely paused would start again here, so silence afterwards shows that
        // leaving really stopped it.
        Sound.UnpauseAll();
        Assert.False(Sound.IsPlaying("SFX_DRAGON_FIRE_LOOP"));
    }

    [Fact]
    public void TheGuardianFallsFourTimesWreckingTowersAndHoldsAThresholdUntilItStands()
    {
        var guardian = Meet<VorlGuardian2>("20-1");
        game.Spots.ForEach(spot => spot.ChangeGuild(GuildTypes.GUILD_ARCHER));
        game.Spots.ForEach(spot => spot.Enabled = false);
        // Each pair is a health threshold and the seconds that the guardian then stays away,
        // measured from HIDDEN to METEOR.
        foreach (var (threshold, absence) in ((float, float)[])[(0.85f, 23), (0.4f, 26), (0.13f, 85)])
        {
            Until(() => guardian.fsm.State == STATES.TRANSFORM);
            // The wound lands in the middle of the transformation. The guardian must still reach
            // GOLEM before it leaves, so the threshold is held back and not lost.
            guardian.WoundTo(threshold);
            Until(() => guardian.fsm.State == STATES.GOLEM, seconds: 3);
            guardian.Hit(1);
            Until(() => guardian.fsm.State == STATES.HIDDEN, seconds: 7);
            Assert.InRange(guardian.Position.Y, 19, 21);
            float left = Clock.Time;
            Until(() => guardian.fsm.State == STATES.METEOR);
            Assert.Equal(absence, Clock.Time - left, 0.1f);
        }
        Until(() => guardian.fsm.State == STATES.GOLEM);
        // The meteors must wreck at least one tower but not all of them.
        Assert.InRange(game.Spots.Count(spot => spot.explodingGuild), 1, game.Spots.Count - 1);
        KillAndWin();
        Assert.Equal([0, 1, 2], events);
        Assert.Equal(
            "Guardianpath1 landpath2 Guardianpath2 landpath1 Guardianpath1 landpath2 Guardianpath3 landpath2".Split(
                ' '
            ),
            routes
        );
    }

    [Fact]
    public void TheGuardiansSlamIgnitesAllButTheHeroAndItWalksOnWhenItsOpponentIsTakenAway()
    {
        var guardian = Meet<VorlGuardian2>("20-1");
        Until(() => guardian.fsm.State == STATES.GOLEM);
        var hero = game.Sentry(guardian.Position + Vector3.Right, DefenderId.DEF_HERO);
        var soldier = game.Opponent(guardian);
        // The slam hits the soldier for 150 and sets him alight, while the hero standing next to
        // the guardian is only stunned.
        Assert.Equal(150, game.NextBlowOn(soldier));
        Assert.IsType<BounceIgnite>(soldier.debuff);
        Assert.IsType<BounceStun>(hero.debuff);

        Until(() => guardian.state == Unit.UnitEvent.MOVING, seconds: 2);
        var next = game.Opponent(guardian);
        Assert.InRange(game.NextBlowOn(next), guardian.attack / 3, guardian.attack);
        Until(() => guardian.state == VG_SLAM_WAITING, seconds: 22);
        // Takes the opponent away while the slam is being prepared. Within two steps the guardian
        // must drop the attack and walk on, no longer hunkered.
        guardian.RemoveEnemy(next);
        game.Step(2);
        Assert.Equal((Unit.UnitEvent.MOVING, false), (guardian.state, guardian.m_hunker));
    }

    [Fact]
    public void TheBoneAlligatorFindsTowersToAnswerOnItsOwnMap()
    {
        Meet<BoneAlligator>("16-1");
        foreach (var spot in game.Spots)
        {
            spot.ChangeGuild(GuildTypes.GUILD_SWORDMAN);
            (spot.level, spot.Enabled) = (2, false);
        }
        Until(() => boss!.m_hunker, seconds: 60);
    }

    private T Meet<T>(string stage)
        where T : Attacker
    {
        game = Play.Battle(stage);
        game.UntilBattleRuns();
        Sound.EffectsMuted = true;
        Castle.GetInstance.Enabled = false;
        var design = BossDesign.Of(game.Logic.CurMapIndex)!;
        // Waits on the game directly, because this class's own Until reads the boss's path and
        // there is no boss yet. The boss is looked up before the others are slain, which spares it
        // in the very step it appears.
        game.Until(
            () =>
            {
                boss = game.Alive<Attacker>().Find(monster => monster.MonsterKey == design.Kind);
                SlayTheRest();
                return boss is not null;
            },
            seconds: 600
        );
        (boss as IPhasedBoss)?.onHealthThresholdReached += events.Add;
        return (T)boss!;
    }

    private void SlayTheRest()
    {
        // FindAll makes a separate list, so a kill that changes m_enemies cannot disturb the loop.
        foreach (var monster in game.Logic.m_enemies.FindAll(monster => monster != boss && monster.IsAlive()))
            monster.InstaKill();
    }

    private void Until(Func<bool> condition, float seconds = 150) =>
        game.Until(
            () =>
            {
                // The path is noted before the condition is tested, so the step that ends the wait
                // is recorded too. Paths taken during a plain game.Step are not seen here.
                SlayTheRest();
                if (routes.LastOrDefault() != boss!.path)
                    routes.Add(boss.path);
                return condition();
            },
            seconds,
            $"{boss} on {boss!.path}"
        );

    private void KillAndWin()
    {
        const int Bounty = 1_000_000;
        // The bounty is large enough to stand out from other command points, so whole division
        // counts how often it was paid: 1,000,350 gives 1, and a second payment would give 2.
        boss!.cmdPtValue = Bounty;
        boss.InstaKill();
        Until(() => game.Logic.IsGameFinished, seconds: 400);
        Assert.Equal((true, 1), (game.Logic.IsWin(), game.Logic.CommandPt / Bounty));
    }
}
