/*
 * Turns the save record into one JSON object, the counterpart of the object that the SaveData
 * constructor takes. SaveAsJSON first brings each unit's total experience up to date on the record
 * itself, then gathers the fields under the member names of the format. The private writers give
 * lists their shape: units and queue statistics become arrays of objects, news lines become arrays
 * of one-member objects, and plain numbers and flags become one comma-separated text. Nothing here
 * touches the disk.
 */
using System.Globalization;
using static Zarvok2.JSONWrapper;

namespace Zarvok2.State;

public partial class SaveData
{
    /// <summary>The record in the save format.</summary>
    public Json SaveAsJSON()
    {
        // Has to run before the object is built, because WriteUnit copies totalExp as it stands
        // and would otherwise save a total that no longer agrees with level and exp. It changes
        // the record, so saving is not a pure read.
        for (int unit = 0; unit < UnitDatas.Length; unit++)
            RecountTotalExp(unit);

        // The member names are the file format: renaming a field is harmless, but renaming its
        // string cuts it off from games already saved. The creation and last-played dates go in as
        // the number from ToBinary, which keeps the kind of time along with the ticks. The last
        // play is flattened into the members that start with lp_, with its map and result as text
        // rather than numbers.
        var json = Json.Object(
            ("id", ID),
            ("versionID", versionID),
            ("dateCreated", DateCreated.ToBinary()),
            ("cleanSave", CleanSave),
            ("hasNotPlayedEnding", HasNotPlayedEnding),
            ("eqArr", Json.Array(EquipmentWarehouse.Select(SavedEquipment.Write))),
            ("savedGold", SavedGold),
            ("stageComplete", StageComplete),
            ("mapDiff", MakeJSON(MapDiff)),
            ("unlockedMapWithStarCount", UnlockedMapWithStarCount),
            ("worldMapPosX", WorldMapPos.X),
            ("worldMapPosY", WorldMapPos.Y),
            ("worldMapPosZ", WorldMapPos.Z),
            ("totalPlayTime", (float)TotalPlaytime),
            ("totalBattleTime", (float)TotalBattletime),
            ("playerNetWorth", NetWorth),
            ("lastPlayed", LastPlayed.ToBinary()),
            ("lastMapStarEarned", LastMapStarEarned),
            ("unitData", Json.Array(UnitDatas.Select(WriteUnit))),
            ("shopSlotCountIndex", ShopSlotCountIndex),
            ("initialCmdPtIndex", InitialCmdPtIndex),
            ("inventorySlotMaxCountIndex", InventorySlotMaxCountIndex),
            ("logHistoryArr", WriteWrapped("log", LogHistory)),
            ("newEventsArr", MakeJSON(NewEvents)),
            ("hokArr", WriteWrapped("hok", HallOfKnowledgeHistory)),
            ("venueState", WriteListText(VenueState)),
            ("hoKLatestUnlock", WriteWrapped("unit", HallOfKnowledgeLatestUnlock)),
            ("latestLoot", WriteWrapped("loot", latestLoot)),
            ("playCount", PlayCount),
            ("mapPlayCount", WriteListText(MapPlayCount.Cast<int>())),
            ("shopVisitCount", WriteListText(ShopVisitCOunt)),
            ("tutorialState", WriteListText(TutorialState)),
            ("ignoreDifficultyWarning", WriteListText(ignoreDifficultyWarning)),
            ("lastFreeChest", (float)lastFreeChestAppearanceTicks),
            ("getFreeChestCount", getFreeChestCount),
            ("freeGoldTiers", WriteListText(freeGoldtiers)),
            ("maxQueueCounter", maxQueueCounter),
            ("queueDataStat", Json.Array(queueDataStat.Select(WriteStatistic))),
            ("nextNettWorthStatReportTime", nextNettWorthStatReportTime),
            ("totalPurchase", totalPurchase),
            ("lastIncompleteDiffQueue", lastIncompleteDiffQueue),
            ("totalIAPPurchase", totalIAPPurchase),
            ("difficultyProgress", Utility.base64Encode(diffProgress)),
            ("maxCompletedDiffQueue", maxCompletedDiffQueue),
            ("totalKills", WriteListText(totalKills)),
            ("maxNetWorth", maxNetWorth),
            ("lp_map", lastPlay.map.ToString()),
            ("lp_difficulty", lastPlay.difficulty),
            ("lp_difficultyQueue", lastPlay.difficultyQueue),
            ("lp_expGain", lastPlay.expGain),
            ("lp_goldGain", lastPlay.goldGain),
            ("lp_result", lastPlay.battleResult.ToString()),
            ("queue_plays", MakeJSON(queuePlays)),
            ("queue_wins", MakeJSON(queueWin)),
            ("hints", hints),
            ("time_relic", timeRelic),
            ("trdailyclaim", ClaimedDate_TRDaily),
            ("trdistillation", ClaimedDate_TRDistill),
            ("worldmap_event_unlock", bAllowEventUnlock),
            ("tutorial_tr_claim", bTutorialTRClaimed),
            ("tutorial_spc_weapon_claim", bTutorialSpcWeaponClaimed),
            ("daily_bonus", MakeJSON(ClaimedDate_DailyBonus)),
            ("dailybonus_windowstate", dailyBonusWindowState),
            ("specialWp_LastOpened", specialWpLastOpened),
            ("last_dailybonus", lastDailyBonusWindow),
            ("dailybonus_doublexpstart", doubleExpStart),
            ("dailybonus_doublexpend", doubleExpEnd),
            ("dailybonus_3xgoldstart", tripleGoldStart),
            ("dailybonus_3xgoldend", tripleGoldEnd),
            ("dailybonus_silverhourstart", silverHourStart),
            ("dailybonus_silverhourend", silverHourEnd),
            ("replayRec", Json.Object(QueueReplayRec.Select(step => (step.Key, MakeJSON(step.Value))))),
            ("timerelic_usage", timeRelicUsage)
        );
        // By now the object exists in memory only; this line in the log does not mean that a
        // slot's file was written.
        Log.Info($"Created JSON Object for savedata {ID}");
        return json;
    }

    // Worn items are saved once, in the warehouse; a unit only names them.
    private static Json WriteUnit(UnitData unit, int index) =>
        Json.Object([
            ("unitId", index),
            .. WornItemKeys.Select(worn => (worn.Key, (Json)unit.Worn((int)worn.Slot).id)),
            ("level", unit.level),
            ("exp", unit.exp),
            ("totalExp", unit.totalExp),
        ]);

    /// <summary>
    /// No step number is written, unlike the unitId of a unit, so an entry is known only by its
    /// place in the array. Unused entries must therefore be written too.
    /// </summary>
    private static Json WriteStatistic(QueueDataStatistic step) =>
        Json.Object(
            ("startTime", step.startTime),
            ("retryCount", step.retryCount),
            ("resetCount", step.resetCount),
            ("defeatTime", step.defeatTime)
        );

    /// <summary>
    /// Keeps the order of the list: the member "log" with the texts a and b gives
    /// [{"log":"a"},{"log":"b"}], and an empty list gives an empty array.
    /// </summary>
    private static Json WriteWrapped(string member, List<string> texts) =>
        Json.Array(texts.Select(text => Json.Object((member, text))));

    /// <summary>
    /// Joins the values by position, so -1, 0, 3 becomes "-1,0,3" and flags become "True,False".
    /// The invariant culture keeps the text the same on every computer. Nothing is escaped, so a
    /// value's text must not hold a comma. The two-dimensional MapPlayCount arrives flattened row
    /// by row: with six columns, map 2, column 1 stands at index 13.
    /// </summary>
    private static Json WriteListText<T>(IEnumerable<T> values)
        where T : IConvertible =>
        string.Join(',', values.Select(value => value.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// Adds the experience that LevelToExp gives for the unit's level to what was gained since: 500
    /// for the level and 20 in exp make 520. The array index doubles as the class passed to
    /// LevelToExp.
    /// </summary>
    private void RecountTotalExp(int unit) =>
        UnitDatas[unit].totalExp = GameData.Instance.LevelToExp(unit, UnitDatas[unit].level) + UnitDatas[unit].exp;
}
