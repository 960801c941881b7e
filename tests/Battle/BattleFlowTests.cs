/*
 * Plays whole battles through the game's own scenes and buttons, and checks how they are won,
 * lost, paused, retried and left. A test starts a battle with chosen waves or an empty drill,
 * moves the clock with Wait or Until, and then reads the battle's logic and the player's data.
 * Checks made before the decisive step often prove that the situation under test has really come
 * about, so keep them when changing a test.
 */
using System.Runtime.CompilerServices;
using static Zarvok2.Workbench.Arena;

namespace Zarvok2.Tests;

public class BattleFlowTests
{
    [Fact]
    public void ADefendedRoadWinsAStarAndItsRewardsReachTheSave()
    {
        var game = Skirmish.Against(Wave("zombie", count: 3, at: 2, gap: 6), Wave("bat", at: 25));

        Assert.True(Commander.Fight(game));

        Assert.Equal(3, game.Data.totalKills[(int)UnitId.TR_ZOMBIE]);
        Assert.Equal(game.Logic.TotalMapGold + DifficultyQueue.RewardList[0], game.Data.GetGold());
        Assert.Equal(2 * DifficultyQueue.GetExpOutputByQueue(1, 1), game.Data.lastPlayData.expGain);
        // Read back from the slot, not from the data in memory, so a reward that was never saved
        // fails here.
        var saved = game.Data.LoadSlot(1)!;
        Assert.Equal((1, game.Data.GetGold()), (saved.MapDiff[0], saved.SavedGold));
    }

    /// <summary>
    /// Each row is a stage of its own: the skilled commander has to win 1-1, and the idle one has
    /// to lose 1-2.
    /// </summary>
    [Theory]
    [InlineData("1-1", Commander.Skill.Good, true)]
    [InlineData("1-2", Commander.Skill.Idle, false)]
    public void MarshlandIsHeldByTowersButNotByTheHeroAlone(string stage, Commander.Skill skill, bool won) =>
        Assert.Equal(won, Commander.Fight(Play.Battle(stage), skill));

    [Fact]
    public void TheFirstBreachLosesAndTryingAgainStartsAfreshWithANewHero()
    {
        var game = Skirmish.Against(Wave("bat", count: 2, gap: 3));
        game.Until(() => game.Logic.m_warningSignalOnSc.Owner.Active);
        // The sign has only just come on, so the leading bat must be a little under seven units
        // from the end; a lower figure would mean a late warning.
        Assert.InRange(game.Alive<Bat>()[0].GetNodeDistanceToLast(), 6, 7);

        Assert.False(Commander.Fight(game, Commander.Skill.Idle));
        // Two bats were sent, but the first to get through ends the battle, so the count stays at
        // 1.
        Assert.Equal((UnitId.TR_BAT, 1), (game.Logic.breacher_unit, game.Logic.BreachCount));
        Assert.Equal(0, game.Data.GetStarsCollected());

        game.Wait(6);
        game.Tap(game.The<TryAgainButton>().Owner.Name);
        game.UntilBattleRuns();
        // Checked as soon as the new battle runs, before its hero has had time to arrive; a unit
        // found here would be left over from the lost one.
        Assert.Empty(game.Alive<Unit>());
        Assert.Equal(1, game.Data.LoadSlot(1)!.queueDataStat[0].retryCount);
        game.Wait(8);
        Assert.Single(game.Alive<Hero>());
    }

    [Fact]
    public void TheWarningPointsAtTheMonsterNearestTheGateWithinSevenUnitsButNeverAtABoss()
    {
        var game = Drill.Begin();
        var road = game.Logic.map.GetPath(Road);
        var sign = game.Logic.m_warningSignalOnSc;
        Attacker StandingAt(UnitId kind, float x) =>
            game.Dummy(new(x, 0, 0), kind, pathIndex: road.FindClosestNode(new(x, 0, 0)));

        // The golem is within seven units but is a boss, and the zombie is an ordinary monster but
        // too far off. Neither may light the sign, and the distances are asserted so that the dark
        // sign has the right cause.
        var golem = StandingAt(UnitId.TR_ROCKGOLEM, -6);
        var far = StandingAt(UnitId.TR_ZOMBIE, 0);
        game.Wait(0.5f);
        Assert.True(far.GetNodeDistanceToLast() > 7 && golem.GetNodeDistanceToLast() < 7);
        Assert.False(sign.Owner.Active);

        var near = StandingAt(UnitId.TR_ZOMBIE, -3);
        var nearer = StandingAt(UnitId.TR_ZOMBIE, -5);
        game.Wait(0.5f);
        Assert.True(sign.Owner.Active);
        Assert.Same(nearer, sign.currentUnit);

        // With the nearest gone, the sign has to pass to the next one in range instead of keeping
        // its dead target.
        nearer.InstaKill();
        game.Wait(0.1f);
        Assert.Same(near, sign.currentUnit);
    }

    [Fact]
    public void AFlyerKilledAsTheBattleEndsGoesOnFalling()
    {
        var game = Skirmish.Against(Endless());
        var bat = game.Release(UnitId.TR_BAT);

        // Nothing else in the test brings the bat down: the forced win has to do it, and the fall
        // must reach the ground within a second although the battle is over.
        game.Logic.ForceWin();
        game.Wait(1);

        Assert.InRange(bat.Position.Y, -0.5f, 0.1f);
    }

    [Fact]
    public void PausingHoldsTheClockTheIncomeAndTheFighters()
    {
        var game = Skirmish.Against(Wave("zombie"));
        game.Wait(3.2f);
        Assert.Equal(game.Data.InitialCmdPt() + 15, game.Logic.CommandPt);

        game.Tap(InteractionManager.Instance.pauseBtn.Name);
        var zombie = Assert.Single(game.Alive<Zombie>());
        // Position, animation time, points and game clock are taken together, so one comparison
        // shows whether any of them moved during the pause.
        var before = (zombie.Position, zombie.m_anim!.t, game.Logic.CommandPt, game.Logic.GameTime);
        game.Wait(10);
        Assert.Equal(before, (zombie.Position, zombie.m_anim.t, game.Logic.CommandPt, game.Logic.GameTime));
        // Ten seconds of running time would have been enough for the hero to arrive, so his
        // absence shows that his timer is held too.
        Assert.Empty(game.Alive<Hero>());

        game.Tap("ResumeButton");
        game.Wait(1);
        Assert.NotEqual(before.Position, zombie.Position);
        Assert.False(game.Shows("Paused"));
    }

    // The menu rolls up for a moment as the battle goes on, and the tower that it uncovers is no part of the click.
    [Fact]
    public void ADoubleClickOnResumeOnlyResumes()
    {
        var game = Drill.Begin();
        var tower = game.Raise(GuildTypes.GUILD_SWORDMAN);
        var menu = UpgradeUI2.Instance;
        game.Tap(InteractionManager.Instance.pauseBtn.Name);
        game.Wait(0.4f);
        // Off the button's middle, towards which the menu rolls up.
        var resume = game.Locate("ResumeButton") + new Vector2(100, 0);
        // Puts the tower right under the point to be clicked, where a second click that went
        // through the closing menu would select it.
        tower.Owner.Position = Drill.GroundUnder(resume);

        game.DoubleClick(resume);
        game.Wait(0.5f);
        Assert.False(Zarvok2.IsPaused);
        Assert.False(menu.Owner.Active || game.Shows("Paused"));

        // The same point does select the tower once the menu is gone, which proves that the check
        // above was not passed merely because the tower was out of reach.
        game.Tap(resume);
        Assert.True(menu.Owner.Active && menu.selectedGuild == tower);
    }

    [Fact]
    public void RetriesLeaveNothingBehind()
    {
        var game = Skirmish.Against(Wave("zombie", count: 3), Wave("bat", count: 2));
        int worth = game.Logic.TotalMapExp;
        // Stirs up what a retry must undo, such as a fielded unit, a killed monster and added
        // experience, then answers how many objects the scene holds after the retry. The tree that
        // contains FXManager is left out of the count.
        int PlayAndRetry()
        {
            game.FieldSwordsman();
            game.Alive<Attacker>()[0].InstaKill();
            game.Logic.AddSummonedExp(40);
            game.Wait(5);
            game.RetryFromPauseMenu();
            return Scenes.Roots.Where(root => !root.Tree().Contains(FXManager.Instance.Owner)).Sum(Size);
        }

        // The first retry sets the measure and nine more must match it, so a leak of even one
        // object per retry fails. Together they make the ten resets checked at the end.
        int objects = PlayAndRetry();
        for (int attempt = 2; attempt <= 10; attempt++)
            Assert.Equal(objects, PlayAndRetry());

        Assert.Empty(game.All<Attacker>());
        Assert.All(game.Spots, spot => Assert.True(spot.IsBuildSpot()));
        // The 40 points added in each round must not stay in the map's total, which is compared
        // with its value before the first round.
        Assert.Equal((worth, 0f), (game.Logic.TotalMapExp, game.Logic.experienceGained));
        Assert.Equal((game.Data.InitialCmdPt(), 0), (game.Logic.CommandPt, game.Logic.StageGoldAcquired));
        Assert.Equal(10, game.Data.queueData[0].resetCount);
    }

    [Fact]
    public void TheReplayThatDeepensTheCutStillShowsTheExperienceThatItGranted()
    {
        var game = Play.AtStep(3);
        // Four replays are recorded beforehand, so that settling this battle is what brings the
        // factor to 0.5. The experience shown must match what the hero really gained, not what the
        // new factor would give.
        for (int replay = 0; replay < 4; replay++)
            game.Data.RecordReplay(0);
        int before = game.Data.GetHeroData().totalExp;

        Enter(game, "1-1", Wave("zombie")).SlayAll();

        Assert.Equal(0.5f, game.Data.GoldExpReduction(0));
        // The tolerance of 1 leaves room for rounding between the two figures.
        Assert.Equal(game.Data.GetHeroData().totalExp - before, game.Logic.StageExpGained, 1f);
        Assert.Equal((3, 0), (game.Data.GetStarsCollected(), game.Logic.rewardGold));
    }

    [Fact]
    public void TheTenthStarBringsTheKnight()
    {
        // The list counts from zero, so index 9 is the tenth stage, and winning it takes the stars
        // from nine to ten.
        var game = Enter(Play.AtStep(9), DifficultyQueue.StageList[9], Wave("zombie"));

        game.SlayAll();

        Assert.Equal(10, game.Data.m_newUnlockedMapWithStarCount);
        Assert.Contains("knight", game.Data.newUnlockedUnitHoK);
    }

    [Fact]
    public void ABattleOutsideThePlayOrderEndsWithoutAFault()
    {
        var game = Skirmish.Against(Wave("zombie"));
        // No step of the play order has this difficulty for the stage. The battle must still end
        // without an exception, and the step is recorded as -1.
        game.Logic.CurMapDiff = 9;

        game.SlayAll();

        Assert.Equal(-1, game.Data.lastPlayData.difficultyQueue);
    }

    [Fact]
    public void LeavingFromThePauseMenuTakesTheWholeBattleAlong()
    {
        var game = Skirmish.Against(Wave("zombie", count: 3));
        // An empty scene is enough for the map, as the test only needs somewhere to leave to.
        Scenes.Register("WorldMap", _ => { });
        game.FieldSwordsman();

        game.Tap(InteractionManager.Instance.pauseBtn.Name);
        game.Wait(0.4f);
        game.Tap("LeaveButton");
        game.UntilScene("WorldMap");

        Assert.False(BattleLogic.Instance.Exists());
        Assert.Empty(game.All<Unit>());
        // A second battle, fought to its end, shows that nothing left from the first one gets in
        // its way.
        Enter(game, "1-1", Wave("zombie")).SlayAll();
        Assert.True(game.Logic.IsWin());
    }

    [Fact]
    public void ABattleLeftForTheMapLetsGoOfItsMonstersAndTheNextBuildsThemAgain()
    {
        var game = FightAndLeave();
        // Prefabs that nothing refers to are let go only by a collection, so without this call
        // they could still count as loaded.
        GC.Collect();
        Assert.False(Assets.IsLoaded<SceneObject>("Prefab/Monsters/zombie"));
        Assert.DoesNotContain(Assets.Keys<SceneObject>(), key => key.StartsWith("Effects/") && IsLoaded(key));

        Enter(game, "1-1", Wave("zombie")).SlayAll();
        Assert.True(game.Logic.IsWin());
        Assert.True(Assets.IsLoaded<SceneObject>("Prefab/Monsters/zombie"));
    }

    // Apart, so that no reference to the battle lingers in the caller's frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Play FightAndLeave()
    {
        var game = Skirmish.Against(Wave("zombie", count: 3));
        Scenes.Register("WorldMap", _ => { });
        game.FieldSwordsman();
        game.Wait(20);
        // Effects must have been loaded during the battle, or finding none afterwards would prove
        // nothing.
        Assert.Contains(Assets.Keys<SceneObject>(), key => key.StartsWith("Effects/") && IsLoaded(key));
        game.Tap(InteractionManager.Instance.pauseBtn.Name);
        game.Wait(0.4f);
        game.Tap("LeaveButton");
        game.UntilScene("WorldMap");
        return game;
    }

    private static bool IsLoaded(string key) => Assets.IsLoaded<SceneObject>(key);

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0.8f)]
    public void AForcedEndingPaysItsShareOfTheMap(bool win, float share)
    {
        var game = Skirmish.Against(Wave("zombie", count: 10));
        game.Wait(3);

        (win ? game.Logic.ForceWin : (Action)game.Logic.ForceLose)();

        Assert.Equal((win, win ? 1 : 0), (game.Logic.IsWin(), game.Data.GetStarsCollected()));
        // Gold is paid in whole pieces, so the tolerance admits rounding to the nearest: a share
        // of 26.4 may be paid as 26.
        Assert.Equal(share * game.Logic.TotalMapGold, game.Logic.StageGoldAcquired, 0.51f);
        Assert.Equal(share, game.Logic.ExpProgress, 1e-4f);
    }

    [Fact]
    public void HalfTheBattlesLeaveAChestOnceFiveHaveBeenPlayedAndThreeMinutesHavePassed()
    {
        var game = Skirmish.Against(Endless());
        // Two hundred draws at one half give 100 on average with a deviation of about 7, so the
        // range from 75 to 125 lies some 3.5 deviations either way and chance will rarely fail the
        // test.
        int Chests() => Enumerable.Range(0, 200).Count(_ => game.Logic.CheckLoot());

        // Each condition is tried alone: five plays without the time give nothing, both together
        // give chests, and the time with only four plays gives nothing again.
        game.Data.m_playCount = 5;
        Assert.Equal(0, Chests());
        game.Wait(180);
        Assert.InRange(Chests(), 75, 125);
        game.Data.m_playCount = 4;
        Assert.Equal(0, Chests());
    }

    [Fact]
    public void TheCastlesRangeOpensTowardTheRoad()
    {
        var game = Skirmish.Against(Endless());
        var castle = Castle.GetInstance.Owner;

        game.Tap(castle.Name);

        // The camera's picture has world +z at its top, which the projector lays toward its own forward.
        var ring = Scenes.Require<MeshRenderer>("RadarObject");
        // The vertices of a full ring would cancel out around its centre. Those of a partly filled
        // one add up to a vector toward the filled side, which is then turned by the ring and the
        // projector to be compared with the castle's forward.
        var filled = ring.Mesh!.Vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position);
        var projector = game.The<GroundProjector>();
        Assert.True(Vector3.Angle(projector.Owner.Rotation * (ring.Owner.Rotation * filled), castle.Forward) < 10);
        Assert.Equal(12, projector.Size, 1e-3f);
    }

    private static int Size(SceneObject root) => root.Tree().Count();
}
