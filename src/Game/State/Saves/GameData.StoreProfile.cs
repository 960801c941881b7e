/*
 * Copies the live profile into the record, in the same groups in which LoadSavedataValues reads
 * it; WriteToSaveData calls it just before the record goes to its file. Lists and arrays are
 * copied, so that later play does not change the record between saves. A profile field needs its
 * line both here and in the load, or its value is lost when the slot is loaded again.
 */
namespace Zarvok2.State;

// From the live profile back into a slot's record.
public partial class GameData
{
    private void StoreProfile(SaveData data)
    {
        StoreResources(data);
        StoreProgress(data);
        StorePlayRecord(data);
        StoreTimedRewards(data);
        // Flattens class, slot and item into one list. LoadInventories can sort it back because
        // each item carries its defenderId and type, and the order within a slot survives, which
        // decides the item that dresses a blank slot.
        data.EquipmentWarehouse = [.. inventoryAr.SelectMany(slots => slots).SelectMany(items => items)];
        data.UnitDatas = [.. m_unitData];
    }

    private void StoreResources(SaveData data)
    {
        data.SavedGold = m_gold;
        data.maxNetWorth = maxNetWorth;
        data.nextNettWorthStatReportTime = nextNettWorthStatReportTime;
        data.timeRelic = timeRelicCount;
        data.hints = hintsCount;
        data.totalPurchase = totalPurchase;
        data.totalIAPPurchase = totalIAPPurchase;
        data.ShopSlotCountIndex = m_shopItemCountIndex;
        data.InitialCmdPtIndex = m_initialCmdPtIndex;
        data.InventorySlotMaxCountIndex = m_inventorySlotMaxCountIndex;
    }

    private void StoreProgress(SaveData data)
    {
        data.MapDiff = [.. m_mapDiff];
        data.VenueState = [.. venueState];
        data.ShopVisitCOunt = [.. spotVisitCount];
        data.ignoreDifficultyWarning = [.. ignoreDifficultyWarning];
        data.UnlockedMapWithStarCount = m_newUnlockedMapWithStarCount;
        data.WorldMapPos = worldMapCameraPos;
        data.bAllowEventUnlock = bWorldMapEventUnlocking;
        // Taken from GetStarsCollected, not from m_star, although LoadProgress sets m_star from
        // this value.
        data.LastMapStarEarned = GetStarsCollected();
        // The copy ends the sharing that LoadProgress began: lessons finished after this reach the
        // record at the next save.
        data.TutorialState = [.. tutorialState];
        data.HallOfKnowledgeHistory = [.. hallOfKnowledgeMonsterDataAr];
        data.HallOfKnowledgeLatestUnlock = [.. newUnlockedUnitHoK];
        data.latestLoot = [.. lootNotifAr];
    }

    private void StorePlayRecord(SaveData data)
    {
        // LoadSlot compares this between the file and the cloud copy of the same game and takes
        // the cloud's only when it is larger.
        data.TotalPlaytime = playTime;
        data.LastPlayed = Clock.Now;
        data.PlayCount = m_playCount;
        // Writes into the record's existing array, which must have the same rank and be at least
        // as long.
        Array.Copy(mapPlayCount, data.MapPlayCount, mapPlayCount.Length);
        data.totalKills = totalKills;
        data.lastPlay = lastPlayData;
        data.queuePlays = [.. queuePlayCount];
        data.queueWin = [.. queueWinCount];
        data.queueDataStat = [.. queueData];
        data.lastIncompleteDiffQueue = lastIncompleteDiffQueue;
        data.maxCompletedDiffQueue = maxCompletedDiffQueue;
        data.maxQueueCounter = maxQueueCounter;
    }

    private void StoreTimedRewards(SaveData data)
    {
        data.doubleExpStart = doubleExpStart;
        data.doubleExpEnd = doubleExpEnd;
        data.tripleGoldStart = tripleGoldStart;
        data.tripleGoldEnd = tripleGoldEnd;
        data.silverHourStart = silverHourStart;
        data.silverHourEnd = silverHourEnd;
        data.dailyBonusWindowState = dailyBonus_WindowState;
        data.specialWpLastOpened = specialWp_LastOpened;
        data.lastFreeChestAppearanceTicks = lastFreeChestAppearanceTicks;
        data.getFreeChestCount = getFreeChestCount;
        data.freeGoldtiers = [.. freeGoldTiers];
    }
}
