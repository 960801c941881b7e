using System.Reflection;

namespace Zarvok2.State;

/// <summary>Everything that one save slot keeps. The fields' initial values are those of a new game.</summary>
/// <remarks>Most fields mirror one of <see cref="GameData"/>, which explains them and holds them during play.</remarks>
public partial class SaveData
{
    public const string VERSIONSTRING = "ZARVOK_V1_0_0";

    public const int MapCount = (int)MapList.MAP_COUNT;
    public const int SpotCount = (int)MapList.SPOT_COUNT;
    public const int MonsterKindCount = (int)UnitId.TR_TOTAL_ATTACKER;
    public const int TutorialCount = (int)TutorialEnum.TUTORIAL_MAX;
    public const int DifficultyColumns = 6;
    public const int QueueStatisticCount = 100;
    public const int FreeGoldTierCount = 4;
    public const int DailyBonusCount = 9;
    public const long FirstNetWorthReportTime = 10;

    /// <summary>Tells the copies of one game from those of another.</summary>
    public string ID = Guid.NewGuid().ToString();
    public string versionID = VERSIONSTRING;
    public DateTime DateCreated = Clock.Now;
    public DateTime LastPlayed = Clock.Now;

    /// <summary>True until the slot has been played.</summary>
    public bool CleanSave = true;
    public bool HasNotPlayedEnding = true;

    /// <summary>Every item owned, worn ones included.</summary>
    public List<EquipmentData> EquipmentWarehouse = [];
    public UnitData[] UnitDatas = new UnitData[UnitData.ClassCount];

    // Resources.
    public int SavedGold;
    public int NetWorth;
    public int maxNetWorth;
    public long nextNettWorthStatReportTime = FirstNetWorthReportTime;
    public uint hints = Zarvok2.INITIAL_HINTS;
    public uint timeRelic;
    public int timeRelicUsage;
    public int totalPurchase;
    public int totalIAPPurchase;
    public int ShopSlotCountIndex;
    public int InitialCmdPtIndex;
    public int InventorySlotMaxCountIndex;

    // Progress.
    public int[] MapDiff = new int[MapCount];
    public int[] VenueState = Array.ConvertAll(Zarvok2.VenueList, venue => venue.STAR_REQ > 0 ? -1 : 0);
    public int[] ShopVisitCOunt = new int[SpotCount];
    public bool[] ignoreDifficultyWarning = new bool[DifficultyQueue.QueueCount];
    public int UnlockedMapWithStarCount;
    public int LastMapStarEarned;
    public Vector3 WorldMapPos;
    public bool bAllowEventUnlock = true;
    public bool[] TutorialState = new bool[TutorialCount];
    public bool bTutorialTRClaimed;
    public bool bTutorialSpcWeaponClaimed;

    // News: the lines already shown, the keys still waiting, and what was discovered.
    public List<string> LogHistory = [];
    public List<string> NewEvents = [];
    public List<string> HallOfKnowledgeHistory = [];
    public List<string> HallOfKnowledgeLatestUnlock = [];
    public List<string> latestLoot = [];

    // The record of play; times are in seconds.
    public ulong TotalPlaytime;
    public ulong TotalBattletime;
    public int PlayCount;
    public int[,] MapPlayCount = new int[MapCount, DifficultyColumns];
    public int[] totalKills = new int[MonsterKindCount];
    public LastPlayData lastPlay = LastPlayData.Never;
    public int[] queuePlays = new int[DifficultyQueue.QueueCount];
    public int[] queueWin = new int[DifficultyQueue.QueueCount];
    public QueueDataStatistic[] queueDataStat = new QueueDataStatistic[QueueStatisticCount];
    public int lastIncompleteDiffQueue = -1;
    public int maxCompletedDiffQueue = -1;
    public int maxQueueCounter;

    /// <summary>When each step of the play order was replayed, under the step's number.</summary>
    public Dictionary<string, List<DateTime>> QueueReplayRec = [];

    // Timed rewards. The first daily relic is ready at once.
    public DateTime ClaimedDate_TRDaily = GameData.InternetTime.AddDays(-1);
    public DateTime ClaimedDate_TRDistill = GameData.InternetTime;
    public List<DateTime> ClaimedDate_DailyBonus = [.. new DateTime[DailyBonusCount]];
    public int dailyBonusWindowState;
    public DateTime lastDailyBonusWindow;
    public DateTime doubleExpStart;
    public DateTime doubleExpEnd;
    public DateTime tripleGoldStart;
    public DateTime tripleGoldEnd;
    public DateTime silverHourStart;
    public DateTime silverHourEnd;
    public string specialWpLastOpened = "";
    public ulong lastFreeChestAppearanceTicks;
    public int getFreeChestCount;
    public bool[] freeGoldtiers = new bool[FreeGoldTierCount];

    // Part of the file format, though no rule uses them.
    public int StageComplete;
    public string diffProgress = "";

    /// <summary>A new game, or the record of a JSON object. An object of another version also gives a new game.</summary>
    /// <exception cref="FormatException">The object is of this version but malformed.</exception>
    public SaveData(Json? jSON = null)
    {
        if (jSON is not null)
            Load(jSON);
    }

    /// <summary>Turns the record into a new game's, with a new <see cref="ID"/>.</summary>
    public void Initialize()
    {
        // Copied from a fresh record, so that the defaults stand in one place: beside their fields.
        var fresh = new SaveData();
        foreach (var field in typeof(SaveData).GetFields(BindingFlags.Instance | BindingFlags.Public))
            field.SetValue(this, field.GetValue(fresh));
    }

    /// <summary>Gives all five classes experience on the record itself, without the news that play would raise.</summary>
    public void AddUnitExp(int exp)
    {
        for (int type = 0; type < UnitDatas.Length; type++)
        {
            ref var unit = ref UnitDatas[type];
            unit.unitType = type;
            unit.exp += exp;
            unit.totalExp += exp;
            if (exp >= 0)
                LevelUp(ref unit);
            unit.SyncLevelToStats();
        }
    }

    private static void LevelUp(ref UnitData unit)
    {
        var game = GameData.Instance;
        int cap = Zarvok2.DEFENDER_MAX_LEVEL[unit.unitType];
        while (unit.level < cap && unit.exp >= game.GetNextExp(unit.unitType, unit.level))
            unit.exp -= game.GetNextExp(unit.unitType, unit.level++);
        if (unit.level >= cap)
            (unit.level, unit.exp) = (cap, game.GetNextExp(unit.unitType, cap - 1));
    }
}
