/*
 * Checks the conversion between experience and levels, the extra wall at hero level 40, and how
 * replays and difficulty change rewards. Most tests start with a growth table simple enough to
 * work out by hand. Levels, experience and news then change through the game's own calls, and
 * later steps build on the standing left by earlier ones.
 */
using static Zarvok2.Tests.TestProfile;

namespace Zarvok2.Tests;

public class ExperienceTests
{
    // Level j of the hero takes 100 j.
    private static GameData StartWithSteadyGrowth() =>
        Start(
            (
                "ExpGrowth",
                $"<ExpGrowth><HeroExpGrowth>{Marks((1, 100), (249, 24900))}</HeroExpGrowth><ExpOutput/></ExpGrowth>"
            )
        );

    [Fact]
    public void AGuildLevelSpansThreeHeroLevelsWallIncluded()
    {
        var game = StartWithSteadyGrowth();

        // Level 40 takes its regular 4,000 plus a wall of 100,000.
        Assert.Equal(104_000, game.GetNextExp(HeroId, 40));
        // Guild level g covers hero levels 3g to 3g + 2, so level 2 costs 600 + 700 + 800 = 2100.
        // Level 1 also takes in hero levels 1 and 2, making 1500. Level 13 spans 39 to 41 and so
        // includes the wall: 12,000 + 100,000. Level 500 is held to 79, which gives 23,700 +
        // 23,800 + 23,900.
        Assert.Equal(
            [0, 1500, 2100, 112_000, 71_400],
            new[] { 0, 1, 2, 13, 500 }.Select(level => game.GetNextExp(KnightId, level))
        );
        Assert.Equal((0, 300), (game.LevelToExp(HeroId, 1), game.LevelToExp(HeroId, 3)));
        // 250 pays the 100 for level 1 and leaves 150 of the 200 for level 2, hence 2.75. Results
        // stay within 1 and 250.
        Assert.Equal(
            [1, 1, 2.75f, 250],
            new[] { -5, 0, 250, int.MaxValue }.Select(exp => game.ExpToLevel(HeroId, exp))
        );
    }

    [Fact]
    public void GainsAndLossesMoveLevelsWithinTheirBounds()
    {
        var game = StartWithSteadyGrowth();
        var news = game.ActiveSaveData.NewEvents;
        (int, int) Standing(int type) => (game.GetUnitData(type).level, game.GetUnitExp(type));

        game.AddUnitExp(HeroId, 50);
        Assert.Equal((1, 50), Standing(HeroId));
        Assert.Empty(news);

        int weakAttack = game.GetHeroData().baseAtk;
        game.AddUnitExp(HeroId, 600);
        // 650 in hand pays 100, 200 and 300, leaving 50 at level 4.
        Assert.Equal((4, 50), Standing(HeroId));
        Assert.True(game.GetHeroData().baseAtk > weakAttack);

        game.AddUnitExp(HeroId, -100);
        // Taking 100 from 50 drops a level, and the missing 50 comes off that level's 300.
        Assert.Equal((3, 250), Standing(HeroId));
        game.AddUnitExp(HeroId, -9999);
        Assert.Equal((1, 0), Standing(HeroId));

        game.AddUnitExp(KnightId, 100_000_000);
        game.AddUnitExp(KnightId, 10);
        // At the cap of 80 the bar stays full at the cost of level 79, while totalExp goes on
        // counting.
        Assert.Equal((80, game.GetNextExp(KnightId, 79)), Standing(KnightId));
        Assert.Equal(100_000_010, game.GetUnitData(KnightId).totalExp);

        // The stable is still locked, so the knight makes no news.
        Assert.Equal(["[LVL]hero_level_up"], news);
    }

    [Fact]
    public void OnlyTheFirstCrystalGolemPaysTheWallAndOnlyAtLevelForty()
    {
        var game = StartWithSteadyGrowth();
        // golemKills already includes the golem being claimed, so 1 means the first.
        int Claim(UnitId kind, int golemKills, int level, int exp)
        {
            game.totalKills[(int)UnitId.TR_ROCKGOLEM_CRYSTAL] = golemKills;
            game.SetUnitData(game.GetHeroData() with { level = level, exp = exp }, HeroId);
            return game.ClaimExpWall(new Unit { troopType = kind });
        }

        // Pays what the level still lacks, 104,000 - 30,000, but at most the wall itself: with 10
        // in hand, 103,990 is cut to 100,000.
        Assert.Equal(74_000, Claim(UnitId.TR_ROCKGOLEM_CRYSTAL, 1, 40, 30_000));
        Assert.Equal(100_000, Claim(UnitId.TR_ROCKGOLEM_CRYSTAL, 1, 40, 10));
        Assert.Equal(0, Claim(UnitId.TR_ROCKGOLEM_CRYSTAL, 2, 40, 10));
        Assert.Equal(0, Claim(UnitId.TR_ROCKGOLEM_CRYSTAL, 1, 39, 10));
        Assert.Equal(0, Claim(UnitId.TR_ROCKGOLEM, 1, 40, 10));
    }

    [Fact]
    public void ReplaysWithinADayHalveTheRewardsAtMostTwice()
    {
        var game = Start();
        var reductions = new List<float>();
        for (int replays = 0; replays <= 15; replays++)
        {
            // Read before the replay is recorded, so entry n is the reduction after n replays.
            reductions.Add(game.GoldExpReduction(3));
            game.RecordReplay(3);
        }
        Assert.Equal(
            [0, 0, 0.5f, 0.5f, 0.75f, 0.75f],
            new[] { 0, 4, 5, 9, 10, 15 }.Select(replays => reductions[replays])
        );
        Assert.Equal(0, game.GoldExpReduction(4));

        ((VirtualCalendar)Clock.Calendar).Skip(TimeSpan.FromHours(24));
        // Exactly 24 hours is enough for the replays to expire, and their record is emptied as
        // well.
        Assert.Equal(0, game.GoldExpReduction(3));
        Assert.Empty(game.ActiveSaveData.QueueReplayRec["3"]);
    }

    [Fact]
    public void KillsKeepTheirWorthAtEveryDifficultyOfTheGame()
    {
        var game = Start();
        // Taken before the difficulty is raised, as the yardstick for the gains below.
        float worth = game.GetMonsterData("golem", 2).gold;
        game.activeMapDifficulty = 4;

        Assert.Equal(worth, game.CurrentGoldGain("golem", 2));
        Assert.Equal(worth * 0.725f, game.ExpGain("golem", 2, 7));
        Assert.Equal(0, game.CurrentExpGain("golem", 99));
    }
}
