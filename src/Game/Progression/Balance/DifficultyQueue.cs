using System.Globalization;

namespace Zarvok2.Progression;

/// <summary>The fixed play order of the 96 map-difficulty pairs. Maps and difficulties count from 1, steps from 0.</summary>
public static partial class DifficultyQueue
{
    private const int HighestDifficulty = 5;

    /// <summary>The pair of each step, written as "map-difficulty".</summary>
    public static readonly string[] StageList;
    public static readonly int[] RewardList;
    public static readonly troopsState[] TroopsQueue;

    /// <summary>Base experience of a stage by the hero level expected there. Empty until <see cref="Init"/>.</summary>
    public static Utility.TICKMARK[] ExpOutput = [];

    private static readonly (int Map, int Difficulty)[] Pairs;

    static DifficultyQueue()
    {
        var steps = PlayOrder();
        StageList = Array.ConvertAll(steps, step => step.Pair);
        RewardList = Array.ConvertAll(steps, step => step.Gold);
        TroopsQueue = Array.ConvertAll(
            steps,
            step => new troopsState([
                new(step.Hero),
                new(step.Swordsman),
                new(step.Archer),
                new(step.Knight),
                new(step.Artillery),
            ])
        );
        Pairs = Array.ConvertAll(StageList, ParsePair);
    }

    public static int QueueCount => StageList.Length;

    public static void Init() => ExpOutput = GameData.Instance._gameDataConst.LoadExpCurve("ExpOutput");

    /// <summary>The step of a pair, or -1 when the play order has no such pair.</summary>
    public static int QueueIndex(int stage, int diff) => Array.IndexOf(Pairs, (stage, diff));

    public static int MapIndex(int queue) => IsStep(queue) ? Pairs[queue].Map : -1;

    public static int DifficultyIndex(int queue) => IsStep(queue) ? Pairs[queue].Difficulty : -1;

    public static int GetRewardbyQueue(int stage, int diff)
    {
        int step = QueueIndex(stage, diff);
        return IsStep(step) ? RewardList[step] : 0;
    }

    public static int GetExpOutputByQueue(int stage, int diff)
    {
        int step = QueueIndex(stage, Math.Min(diff, HighestDifficulty));
        if (!IsStep(step))
            return 0;
        return (int)Utility.MultiLinear2(TroopsQueue[step].troops[(int)DefenderId.DEF_HERO].level, ExpOutput);
    }

    private static bool IsStep(int queue) => queue >= 0 && queue < QueueCount;

    private static (int Map, int Difficulty) ParsePair(string pair)
    {
        string[] numbers = pair.Split('-');
        return (
            int.Parse(numbers[0], CultureInfo.InvariantCulture),
            int.Parse(numbers[1], CultureInfo.InvariantCulture)
        );
    }
}
