namespace Zarvok2.State;

// What the profile owns: gold, time relics, hints and the tiers of its upgrades.
public partial class GameData
{
    private static readonly int[] RelicUseMilestones = [10, 50, 100, 200, 500, 1000, 2000];
    private static readonly (int Gold, string Name)[] NetWorthMilestones =
    [
        (10_000, "10k"),
        (50_000, "50k"),
        (100_000, "100k"),
        (500_000, "500k"),
        (1_000_000, "1m"),
    ];

    private static readonly int[] m_initialCmdPtArray = [160, 180, 200, 220];
    private static readonly int[] m_inventorySlotMaxCountArray = [8, 16, 24, 32];
    private static readonly int[] m_availableGrindSpotArray = [5, 10, 15];

    public readonly List<RELIC_STAT> relicStats =
    [
        new(10, 40, 50),
        new(20, 90, 80),
        new(30, 140, 100),
        new(40, 280, 130),
        new(50, 500, 180),
        new(60, 650, 230),
        new(70, 1000, 230),
        new(96, 1250, 250),
    ];

    public int m_gold;
    public GoldAmmountUpdatedDelegate? goldUpdatedDelegate;
    public int maxNetWorth;
    public long nextNettWorthStatReportTime = SaveData.FirstNetWorthReportTime;

    public uint timeRelicCount;
    public TimeRelicUpdatedDelegate? timeRelicUpdatedDelegate;
    public uint hintsCount;

    /// <summary>Items bought in the equipment shop.</summary>
    public int totalPurchase;

    /// <summary>Packs bought in the premium store.</summary>
    public int totalIAPPurchase;

    public int m_shopItemCountIndex;
    public int m_initialCmdPtIndex;
    public int m_inventorySlotMaxCountIndex;
    public int m_availableGrindSpotIndex;

    /// <summary>Spends a hint if there is one: every read uses one up.</summary>
    public bool UseHint
    {
        get
        {
            if (hintsCount == 0)
                return false;
            hintsCount--;
            return true;
        }
    }

    public void AddHints(uint n) => hintsCount += n;

    public int GetGold() => m_gold;

    /// <summary>Negative to spend. Whoever spends checks the balance first: nothing here stops at zero.</summary>
    public void AddGold(int gold)
    {
        m_gold += gold;
        goldUpdatedDelegate?.Invoke(m_gold);
    }

    /// <summary>Counts gold that was earned or bought towards the profile's lifetime total.</summary>
    public void AddNetWorth(int acquiredGold)
    {
        if (m_curSaveData is not { } save)
            return;

        int total = save.NetWorth + acquiredGold;
        maxNetWorth = Math.Max(maxNetWorth, total);
        foreach (var (gold, name) in NetWorthMilestones)
        {
            if (save.NetWorth < gold && total > gold)
            {
                LogMilestone($"evt_{name}_networth_reached");
                break;
            }
        }
        save.NetWorth = total;
        save.maxNetWorth = maxNetWorth;
    }

    public uint TimeRelic() => timeRelicCount;

    public void AddTimeRelic(uint n) => SetTimeRelics(timeRelicCount + n);

    /// <summary>Spends a time relic if there is one.</summary>
    public bool UseTimeRelic()
    {
        if (timeRelicCount == 0)
            return false;

        SetTimeRelics(timeRelicCount - 1);
        int used = ++ActiveSaveData.timeRelicUsage;
        if (RelicUseMilestones.Contains(used))
            LogMilestone($"evt_used_timerelic_{used}");
        return true;
    }

    /// <summary>The most that one relic grants at the stars collected.</summary>
    public void GetMaxTimeRelicExp(out int exp, out int gold)
    {
        int stars = GetStarsCollected();
        (_, exp, gold) = relicStats.FirstOrDefault(row => row.maxStars >= stars, relicStats[^1]);
    }

    public void ClampTimeRelicExp(int exp, int gold, out int expOut, out int goldOut)
    {
        GetMaxTimeRelicExp(out int maxExp, out int maxGold);
        expOut = Math.Min(exp, maxExp);
        goldOut = Math.Min(gold, maxGold);
    }

    /// <summary>How many items the shop offers for each class and slot.</summary>
    public int ShopItemCount() =>
        GetStarsCollected() switch
        {
            >= 50 => 7,
            >= 25 => 5,
            _ => 4,
        };

    /// <summary>The command points with which a battle starts.</summary>
    public int InitialCmdPt() => Tier(m_initialCmdPtArray, m_initialCmdPtIndex);

    /// <summary>How many items each class can hold for each slot.</summary>
    public int InventorySlotMaxCount() => Tier(m_inventorySlotMaxCountArray, m_inventorySlotMaxCountIndex);

    public int AvailableGrindSpot() => Tier(m_availableGrindSpotArray, m_availableGrindSpotIndex);

    private static int Tier(int[] tiers, int index) => tiers[Math.Clamp(index, 0, tiers.Length - 1)];

    private void SetTimeRelics(uint count)
    {
        timeRelicCount = count;
        timeRelicUpdatedDelegate?.Invoke((int)count);
    }

    private void LogMilestone(string eventName) =>
        ZV2Analytics.LogEvent(eventName, new() { ["playTime"] = formattedPlayTime });

    /// <summary>What a relic grants at most, up to a number of stars.</summary>
    public readonly record struct RELIC_STAT(int maxStars, int maxXP, int maxGold);
}
