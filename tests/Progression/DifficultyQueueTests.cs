/*
 * Checks the fixed order in which pairs of map and difficulty are played, and the rewards tied to
 * it. QueueIndex turns a pair into its step, while MapIndex and DifficultyIndex turn a step back
 * into its pair.
 */
namespace Zarvok2.Tests;

public class DifficultyQueueTests
{
    [Fact]
    public void EveryPairHasOneStepAndLevelsNeverFall()
    {
        Assert.Equal(96, DifficultyQueue.StageList.Distinct().Count());
        for (int step = 0; step < DifficultyQueue.QueueCount; step++)
        {
            var (map, difficulty) = (DifficultyQueue.MapIndex(step), DifficultyQueue.DifficultyIndex(step));
            Assert.Equal(step, DifficultyQueue.QueueIndex(map, difficulty));
            // For a map's lowest difficulty the pair below is unknown and yields -1, which is
            // still less than step 0.
            Assert.True(DifficultyQueue.QueueIndex(map, difficulty - 1) < step);

            // Step 0 has no predecessor and is compared with itself.
            var before = DifficultyQueue.TroopsQueue[Math.Max(step - 1, 0)].troops;
            Assert.All(
                DifficultyQueue.TroopsQueue[step].troops.Zip(before),
                pair => Assert.True(pair.First.level >= pair.Second.level)
            );
        }
    }

    [Fact]
    public void RewardsFollowTheStepAndPairsOutsideTheOrderGetNothing()
    {
        string growth = TestProfile.Marks((1, 10));
        string output = TestProfile.Marks((240, 123.9), (1, 1), (36, 36));
        TestProfile.Start(
            (
                "ExpGrowth",
                $"<ExpGrowth><HeroExpGrowth>{growth}</HeroExpGrowth><ExpOutput>{output}</ExpOutput></ExpGrowth>"
            )
        );

        Assert.Equal(8500, DifficultyQueue.GetRewardbyQueue(16, 5));
        // The output of 123.9 is cut to 123, not rounded up.
        Assert.Equal(123, DifficultyQueue.GetExpOutputByQueue(20, 1));
        Assert.Equal(36, DifficultyQueue.GetExpOutputByQueue(3, 9));

        Assert.Equal(-1, DifficultyQueue.QueueIndex(20, 2));
        Assert.Equal((0, 0), (DifficultyQueue.GetRewardbyQueue(20, 3), DifficultyQueue.GetExpOutputByQueue(1, 0)));
        // Steps run from 0 to 95, so 96 and -1 fall just outside.
        Assert.Equal((-1, -1), (DifficultyQueue.MapIndex(96), DifficultyQueue.DifficultyIndex(-1)));
    }
}
