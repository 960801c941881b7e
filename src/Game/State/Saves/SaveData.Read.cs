/*
 * Rebuilds a record from the JSON object of a save. Load resets the record, checks the version,
 * reads the warehouse and the units that wear its items, and then the remaining groups. Strictness
 * varies by member: a missing "eqArr", "unitData" or "mapDiff" throws, while a missing list text
 * such as "tutorialState" leaves the new game's value. FromJson turns the format, overflow and
 * argument exceptions raised on the way into a null record, so one malformed number can reject the
 * whole save.
 */
using System.Globalization;
using static Zarvok2.JSONWrapper;

namespace Zarvok2.State;

public partial class SaveData
{
    /// <summary>
    /// Pairs each key of a saved unit with the slot that its item goes into. The order of the pairs
    /// is free, as each fills a different slot.
    /// </summary>
    private static readonly (string Key, EquipmentId Slot)[] WornItemKeys =
    [
        ("equippedHeadId", EquipmentId.HELMET),
        ("equippedArmsId", EquipmentId.ARM),
        ("equippedBodyId", EquipmentId.ARMOR),
        ("equippedFootId", EquipmentId.BOOTS),
        ("equippedSecdId", EquipmentId.SECONDARY),
        ("equippedWepnId", EquipmentId.WEAPON),
    ];

    /// <summary>Replaces the record by that of a JSON object. Some missing members leave a new game's values.</summary>
    /// <returns>False, with the record reset, for an object of another version.</returns>
    /// <exception cref="FormatException">The object is of this version but malformed.</exception>
    public bool Load(Json obj)
    {
        // Comes first, so that members which fall back on their present value get a new game's,
        // not what this record held before.
        Initialize();
        if (!IsCurrentVersion(obj))
            return false;

        ID = GetString(obj, "id") ?? "";
        // The number holds the ticks together with the kind of date. One that encodes no valid
        // date makes FromBinary throw an ArgumentException, which FromJson catches.
        DateCreated = DateTime.FromBinary(GetLong(obj, "dateCreated"));
        LastPlayed = DateTime.FromBinary(GetLong(obj, "lastPlayed"));
        CleanSave = GetBool(obj, "cleanSave", true);
        HasNotPlayedEnding = GetBool(obj, "hasNotPlayedEnding", true);
        StageComplete = GetInt(obj, "stageComplete");
        diffProgress = Utility.base64decode(GetString(obj, "difficultyProgress") ?? "");

        // Read before the units, because ReadUnit looks up worn items in this list by id.
        EquipmentWarehouse = [.. Required(obj, "eqArr").Select(SavedEquipment.Read)];
        foreach (var unit in Required(obj, "unitData"))
            ReadUnit(unit);

        ReadResources(obj);
        ReadProgress(obj);
        ReadNews(obj);
        ReadPlayRecord(obj);
        ReadTimedRewards(obj);
        Log.Info($"Savedata {ID} sucessfully loaded!");
        return true;
    }

    private void ReadUnit(Json obj)
    {
        int index = GetInt(obj, "unitId");
        // Checked here because an index outside the array would throw an IndexOutOfRangeException,
        // which FromJson does not catch; a FormatException makes it return null.
        if (index is < 0 or >= UnitData.ClassCount)
            throw new FormatException($"There is no defender class {index}.");

        // By reference, so that the assignments below land in the array's own element.
        ref var unit = ref UnitDatas[index];
        foreach (var (key, slot) in WornItemKeys)
        {
            string? id = GetString(obj, key);
            // Of several items with the same id the last one is worn. An id found nowhere leaves
            // the slot blank, and LoadUnit fills it when the record goes into the live profile.
            unit.Worn((int)slot) = EquipmentWarehouse.FindLast(item => item.id == id);
        }
        unit.exp = GetInt(obj, "exp");
        // With a class maximum of 50, a saved 70 becomes 50 and a saved -3 becomes 0. This
        // precedes RecountTotalExp, which so meets only levels within the class's range.
        unit.level = Math.Clamp(GetInt(obj, "level"), 0, Zarvok2.DEFENDER_MAX_LEVEL[index]);
        RecountTotalExp(index);
    }

    private void ReadResources(Json obj)
    {
        SavedGold = GetInt(obj, "savedGold");
        NetWorth = GetInt(obj, "playerNetWorth");
        maxNetWorth = GetInt(obj, "maxNetWorth");
        nextNettWorthStatReportTime = GetLong(obj, "nextNettWorthStatReportTime", FirstNetWorthReportTime);
        hints = (uint)GetInt(obj, "hints");
        timeRelic = (uint)GetInt(obj, "time_relic");
        timeRelicUsage = GetInt(obj, "timerelic_usage");
        totalPurchase = GetInt(obj, "totalPurchase");
        totalIAPPurchase = GetInt(obj, "totalIAPPurchase");
        ShopSlotCountIndex = GetInt(obj, "shopSlotCountIndex");
        InitialCmdPtIndex = GetInt(obj, "initialCmdPtIndex");
        InventorySlotMaxCountIndex = GetInt(obj, "inventorySlotMaxCountIndex");
    }

    private void ReadProgress(Json obj)
    {
        // Fewer than MapCount entries reject the save, and entries beyond that number are dropped.
        MapDiff = [.. Required(obj, "mapDiff", MapCount).Take(MapCount).Select(difficulty => difficulty.Int)];
        // The else branch is for a missing or empty text, which keeps the new game's venues. A
        // piece that is no number throws instead and ends the load.
        if (ReadListText<int>(obj, "venueState", SpotCount) is { } venues)
            VenueState = venues;
        else
            Log.Error("Error parsing venue state!");
        ShopVisitCOunt = ReadListText<int>(obj, "shopVisitCount", SpotCount) ?? ShopVisitCOunt;
        // No length is given, so the array is as long as the list in the text.
        ignoreDifficultyWarning = ReadListText<bool>(obj, "ignoreDifficultyWarning") ?? ignoreDifficultyWarning;
        UnlockedMapWithStarCount = GetInt(obj, "unlockedMapWithStarCount");
        LastMapStarEarned = GetInt(obj, "lastMapStarEarned");
        WorldMapPos = new(GetFloat(obj, "worldMapPosX"), GetFloat(obj, "worldMapPosY"), GetFloat(obj, "worldMapPosZ"));
        bAllowEventUnlock = GetBool(obj, "worldmap_event_unlock");
        TutorialState = ReadListText<bool>(obj, "tutorialState", TutorialCount) ?? TutorialState;
        bTutorialTRClaimed = GetBool(obj, "tutorial_tr_claim");
        bTutorialSpcWeaponClaimed = GetBool(obj, "tutorial_spc_weapon_claim");
    }

    private void ReadNews(Json obj)
    {
        LogHistory = [.. ReadWrapped(obj, "logHistoryArr", "log")];
        NewEvents = GetList(obj["newEventsArr"], out List<string>? events) ? events : [];
        HallOfKnowledgeHistory = [.. ReadWrapped(obj, "hokArr", "hok")];
        // ReadWrapped gives an empty text for a wrapper without the member. Those are dropped here
        // and for the loot, but stay in the two histories above.
        HallOfKnowledgeLatestUnlock = [.. ReadWrapped(obj, "hoKLatestUnlock", "unit").Where(unit => unit != "")];
        latestLoot = [.. ReadWrapped(obj, "latestLoot", "loot").Where(loot => loot != "")];
    }

    private void ReadPlayRecord(Json obj)
    {
        TotalPlaytime = GetULong(obj, "totalPlayTime");
        TotalBattletime = GetULong(obj, "totalBattleTime");
        PlayCount = GetInt(obj, "playCount");
        // Lays the flat list into MapPlayCount in memory order, the last index running fastest.
        // BlockCopy counts in bytes, 4 for each int, so 30 numbers are 120 bytes. ReadListText has
        // already cut or padded the list to the target's length, so the copy fits.
        if (ReadListText<int>(obj, "mapPlayCount", MapPlayCount.Length) is { } rows)
            Buffer.BlockCopy(rows, 0, MapPlayCount, 0, Buffer.ByteLength(rows));
        totalKills = ReadListText<int>(obj, "totalKills", MonsterKindCount) ?? totalKills;
        lastPlay = ReadLastPlay(obj);

        queuePlays = GetArray(obj["queue_plays"], out int[]? plays) ? plays : queuePlays;
        queueWin = GetArray(obj["queue_wins"], out int[]? wins) ? wins : queueWin;
        // Entries past QueueStatisticCount are ignored, and a shorter list leaves the remaining
        // elements as Initialize set them.
        foreach (var (index, step) in (obj["queueDataStat"]?.Items ?? []).Take(QueueStatisticCount).Index())
            queueDataStat[index] = ReadStatistic(step);
        lastIncompleteDiffQueue = GetInt(obj, "lastIncompleteDiffQueue");
        // The default of -1 makes a missing value equal to the one that InitializeGameData sets,
        // where 0 would differ from it.
        maxCompletedDiffQueue = GetInt(obj, "maxCompletedDiffQueue", -1);
        maxQueueCounter = GetInt(obj, "maxQueueCounter");

        // A value that is no list of dates is skipped, and when a step occurs twice TryAdd keeps
        // the first without throwing.
        foreach (var (step, value) in obj["replayRec"]?.Members ?? [])
        {
            if (GetList(value, out List<DateTime>? dates))
                QueueReplayRec.TryAdd(step, dates);
        }
    }

    private void ReadTimedRewards(Json obj)
    {
        ClaimedDate_TRDaily = GetDateTime(obj, "trdailyclaim");
        ClaimedDate_TRDistill = GetDateTime(obj, "trdistillation");
        // A list shorter than DailyBonusCount is refused as a whole, which keeps the new game's
        // dates; a longer one is taken uncut.
        if (GetList(obj["daily_bonus"], out List<DateTime>? claims) && claims.Count >= DailyBonusCount)
            ClaimedDate_DailyBonus = claims;
        dailyBonusWindowState = GetInt(obj, "dailybonus_windowstate");
        lastDailyBonusWindow = GetDateTime(obj, "last_dailybonus");
        doubleExpStart = GetDateTime(obj, "dailybonus_doublexpstart");
        doubleExpEnd = GetDateTime(obj, "dailybonus_doublexpend");
        tripleGoldStart = GetDateTime(obj, "dailybonus_3xgoldstart");
        tripleGoldEnd = GetDateTime(obj, "dailybonus_3xgoldend");
        silverHourStart = GetDateTime(obj, "dailybonus_silverhourstart");
        silverHourEnd = GetDateTime(obj, "dailybonus_silverhourend");
        specialWpLastOpened = GetString(obj, "specialWp_LastOpened") ?? "";
        lastFreeChestAppearanceTicks = GetULong(obj, "lastFreeChest");
        getFreeChestCount = GetInt(obj, "getFreeChestCount");
        freeGoldtiers = ReadListText<bool>(obj, "freeGoldTiers", FreeGoldTierCount) ?? freeGoldtiers;
    }

    private static LastPlayData ReadLastPlay(Json obj) =>
        new()
        {
            map = ReadName<MapList>(obj, "lp_map"),
            difficulty = GetInt(obj, "lp_difficulty"),
            difficultyQueue = GetInt(obj, "lp_difficultyQueue"),
            expGain = GetInt(obj, "lp_expGain"),
            goldGain = GetInt(obj, "lp_goldGain"),
            battleResult = ReadName<BattleResult>(obj, "lp_result"),
        };

    private static QueueDataStatistic ReadStatistic(Json obj) =>
        new()
        {
            startTime = GetLong(obj, "startTime"),
            retryCount = GetInt(obj, "retryCount"),
            resetCount = GetInt(obj, "resetCount"),
            defeatTime = GetLong(obj, "defeatTime"),
        };

    /// <summary>
    /// With atLeast at 0 an empty array passes, as for a warehouse without items, but a missing key
    /// or a value that is no array still throws.
    /// </summary>
    private static IReadOnlyList<Json> Required(Json obj, string key, int atLeast = 0) =>
        obj[key] is { IsArray: true } array && array.Items.Count >= atLeast
            ? array.Items
            : throw new FormatException($"\"{key}\" is missing or too short.");

    /// <summary>
    /// When the name cannot be parsed the result is the enum's zero value, so it does not reject
    /// the save.
    /// </summary>
    private static T ReadName<T>(Json obj, string key)
        where T : struct, Enum => EnumText.TryParse(GetString(obj, key), out T value) ? value : default;

    /// <summary>
    /// Takes one text from each wrapper: [{"log":"a"},{}] with member "log" gives "a" and "", so
    /// positions are kept. A missing key gives an empty sequence.
    /// </summary>
    private static IEnumerable<string> ReadWrapped(Json obj, string key, string member) =>
        (obj[key]?.Items ?? []).Select(wrapper => GetString(wrapper, member) ?? "");

    /// <summary>A text such as "0,-1,3", cut or padded to a length if one is given; null when missing or empty.</summary>
    private static T[]? ReadListText<T>(Json obj, string key, int? length = null)
        where T : IParsable<T>
    {
        if (GetString(obj, key) is not { Length: > 0 } text)
            return null;
        // The invariant culture keeps the device's language settings from changing how a number or
        // its minus sign is read. A piece that does not parse throws, unlike a missing text, which
        // returns null above.
        var values = Array.ConvertAll(text.Split(','), piece => T.Parse(piece, CultureInfo.InvariantCulture));
        // "0,-1,3" becomes 0, -1, 3, 0, 0 at length 5 and 0, -1 at length 2; for bool the padding
        // is false. Without a length the size stays as it is.
        Array.Resize(ref values, length ?? values.Length);
        return values;
    }
}
