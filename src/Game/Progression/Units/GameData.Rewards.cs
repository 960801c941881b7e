using System.Globalization;

namespace Zarvok2.State;

// Granting experience, and what kills and replays are worth.
public partial class GameData
{
    private const int ReplaysPerHalving = 5;
    private const int MostHalvings = 2;

    // Kill rewards start to diminish only beyond this difficulty.
    private const int FullRewardDifficulty = 5;

    public static readonly float[] diminishingExpMul = [1f, 0.85f, 0.725f, 0.6f, 0.5f];
    public static readonly float[] diminishingGoldMul = [1f, 0.85f, 0.725f, 0.6f, 0.5f];

    private static readonly TimeSpan ReplayWindow = TimeSpan.FromHours(24);

    /// <summary>The news log's keys, by class.</summary>
    public static readonly string[] LevelUpNews =
    [
        "[LVL]hero_level_up",
        "[LVL]swordman_level_up",
        "[LVL]archer_level_up",
        "[LVL]knight_level_up",
        "[LVL]artillery_level_up",
    ];

    /// <summary>Grants a class experience, or takes it away when the amount is negative.</summary>
    public void AddUnitExp(int type, int exp)
    {
        ref var unit = ref m_unitData[type];
        int oldLevel = unit.level;
        unit.exp += exp;
        unit.totalExp += exp;

        if (exp < 0)
            LoseLevels(type);
        else
            GainLevels(type);
        CalculateStatus();

        if (unit.level > 1 && unit.level > oldLevel && HasJoined((DefenderId)type))
            Scenes.Find<LogManager>()?.AddEvent(LevelUpNews[type]);
    }

    /// <summary>What the profile's first crystal golem pays toward the wall, if the hero stands right before it.</summary>
    public int ClaimExpWall(Unit deadUnit)
    {
        const UnitId Golem = UnitId.TR_ROCKGOLEM_CRYSTAL;
        var hero = GetHeroData();
        if (deadUnit.troopType != Golem || totalKills[(int)Golem] != 1 || hero.level != Zarvok2.HERO_EXPWALL_LVL)
            return 0;
        return Math.Min(GetNextExp((int)DefenderId.DEF_HERO, hero.level) - hero.exp, Zarvok2.EXPWALL);
    }

    /// <summary>The fraction cut from a step's rewards for replaying it often. Forgets replays older than a day.</summary>
    public float GoldExpReduction(int queue)
    {
        if (!m_curSaveData!.QueueReplayRec.TryGetValue(queue.ToString(CultureInfo.InvariantCulture), out var replays))
            return 0;
        var now = InternetTime;
        replays.RemoveAll(time => now - time >= ReplayWindow);
        int halvings = Math.Min(replays.Count / ReplaysPerHalving, MostHalvings);
        return 1 - 1f / (1 << halvings);
    }

    public float ExpGain(string monsterType, int level, int difficultyLvl) =>
        GetMonsterData(monsterType, level).expgain * Diminished(diminishingExpMul, difficultyLvl);

    public float GoldGain(string monsterType, int level, int difficultyLvl) =>
        GetMonsterData(monsterType, level).gold * Diminished(diminishingGoldMul, difficultyLvl);

    /// <summary>What chests and videos pay a multiple of: a sum that grows with the furthest step completed, give or take.</summary>
    public int RollProgressGold()
    {
        var noise = maxCompletedDiffQueue switch
        {
            < 25 => Rng.Range(0, 40),
            < 50 => Rng.Range(-50, 60),
            < 75 => Rng.Range(-100, 125),
            _ => Rng.Range(-150, 150),
        };
        return (int)Utility.MultiLinear2(maxCompletedDiffQueue, _gameDataConst.QUEUE_TO_GOLD_TABLE) + noise;
    }

    public float CurrentExpGain(string monsterType, int level) => ExpGain(monsterType, level, activeMapDifficulty);

    public float CurrentGoldGain(string monsterType, int level) => GoldGain(monsterType, level, activeMapDifficulty);

    private static float Diminished(float[] factors, int difficulty) =>
        factors[Math.Clamp(difficulty - FullRewardDifficulty, 0, factors.Length - 1)];

    private void GainLevels(int type)
    {
        ref var unit = ref m_unitData[type];
        while (IsUnitLevelUpEligible(type) && unit.exp >= GetNextExp(type, unit.level))
        {
            unit.exp -= GetNextExp(type, unit.level);
            unit.level++;
        }
    }

    private void LoseLevels(int type)
    {
        ref var unit = ref m_unitData[type];
        while (unit.exp < 0 && unit.level > Zarvok2.DEFENDER_MIN_LEVEL[type])
        {
            unit.level--;
            unit.exp += GetNextExp(type, unit.level);
        }
        unit.exp = Math.Max(unit.exp, 0);
    }

    private bool HasJoined(DefenderId defender) =>
        defender switch
        {
            DefenderId.DEF_KNIGHT => venueState[(int)MapList.STABLE] >= 0,
            DefenderId.DEF_ARTI => venueState[(int)MapList.FOUNDRY] >= 0,
            _ => true,
        };
}
