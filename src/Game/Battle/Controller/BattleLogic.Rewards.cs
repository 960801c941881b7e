namespace Zarvok2.Battle;

// What a battle is worth: gold, experience and the treasure chest.
public partial class BattleLogic
{
    /// <summary>Experience is always doubled; the timed boost adds nothing to that.</summary>
    private const float ExpFactor = 2;
    private const int PlaysBeforeChests = 5;
    private const float SecondsBeforeChests = 180;

    // Percentiles of a roll from 0 to 99.
    private const int ChestFrom = 50;
    private const int SilverChestFrom = 84;
    private const int GoldChestFrom = 97;

    // Each defender class's experience within its level, and its level, just before this battle's award.
    public float[] CurrentEXP = new float[UnitData.ClassCount];
    public int[] CurrentLV = new int[UnitData.ClassCount];

    // The worth of the map's waves, set when they are read.
    public int total_exp;
    public int TotalMapGold;
    public int TotalUnitCount;
    public int m_rewardGold;

    public int summonedExp;
    public int extraExperience;
    public float experienceGained;

    /// <summary>The cut in rewards for replaying this step: 0, 0.5 or 0.75.</summary>
    public float goldReduction;

    private float m_accGold;

    /// <summary>The part of <see cref="summonedExp"/> that a boss map's event groups bring before any fighting.</summary>
    private int scriptedSummonsExp;

    /// <summary>Kept once granted: recording the replay may deepen the cut that the result screen would work out.</summary>
    private float? grantedExp;

    public int rewardGold
    {
        get => m_rewardGold;
        set => m_rewardGold = value;
    }

    public int TotalMapExp => total_exp + summonedExp;
    public int ExtraExp => extraExperience;
    public float GoldMultiplier => (1 - goldReduction) * (m_gameData.TripleGoldActive() ? 3 : 1);
    public int StageGoldAcquired => Maths.RoundToInt(m_accGold);

    /// <summary>The share of the map's experience that the defenders have harvested.</summary>
    public float ExpProgress => TotalMapExp > 0 ? MathF.Min(experienceGained / TotalMapExp, 1) : 0;

    /// <summary>The experience that each defender class earns.</summary>
    public float StageExpGained =>
        grantedExp
        ?? ExpFactor * (1 - ReplayCut) * DifficultyQueue.GetExpOutputByQueue(m_CurMapIndex, CurMapDiff) * ExpProgress;

    private float ReplayCut => QueueStep < 0 ? 0 : m_gameData.GoldExpReduction(QueueStep);

    public void AddGold(float gold) => m_accGold += gold;

    public void AddGainedExp(float exp) => experienceGained += exp;

    public void AddExtraExp(int exp) => extraExperience += exp;

    public void AddSummonedExp(int additionalSummonExp) => summonedExp += additionalSummonExp;

    public void ResetSummonedExp() => summonedExp = 0;

    /// <summary>Rolls for a treasure chest, which the treasure screen then keeps.</summary>
    public bool CheckLoot()
    {
        if (m_gameData.PlayCount < PlaysBeforeChests || Clock.RealTime - m_gameData.lootTime < SecondsBeforeChests)
            return false;
        if (Rng.Range(0, 100) < ChestFrom)
            return false;
        _treasureScreen.SetChestQuality(
            Rng.Range(0, 100) switch
            {
                < SilverChestFrom => 0,
                < GoldChestFrom => 1,
                _ => 2,
            }
        );
        _treasureScreen.AddGoldLoot(false);
        return true;
    }

    private void ResetHarvest()
    {
        m_accGold = 0;
        experienceGained = 0;
        extraExperience = 0;
        summonedExp = scriptedSummonsExp;
        grantedExp = null;
    }

    private void AssumeHarvest(float share)
    {
        m_accGold = share * GoldMultiplier * TotalMapGold;
        experienceGained = share * TotalMapExp;
    }

    private int GrantGold()
    {
        int gold = StageGoldAcquired + (m_winner ? m_rewardGold : 0);
        m_gameData.AddGold(gold);
        m_gameData.AddNetWorth(gold);
        return gold;
    }

    private void GrantExperience()
    {
        grantedExp = StageExpGained;
        int award = Maths.RoundToInt(StageExpGained + extraExperience);
        for (int unit = 0; unit < UnitData.ClassCount; unit++)
        {
            var before = m_gameData.GetUnitData(unit);
            CurrentEXP[unit] = before.exp;
            CurrentLV[unit] = before.level;
            m_gameData.AddUnitExp(unit, award);
        }
    }
}
