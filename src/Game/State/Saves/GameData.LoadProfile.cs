/*
 * Fills the live profile from one SaveData, group by group, then sorts the warehouse list into the
 * inventories of each class and dresses the units. SetSaveSlot reaches it through
 * LoadCurrentSavedata, right after InitializeGameData when the slot was empty. Most lists and
 * arrays are spread into new ones, so that play does not alter the record until StoreProfile
 * writes the profile back. The inventories have to be filled before the units, because a blank
 * equipment slot is dressed from them.
 */
namespace Zarvok2.State;

// From a slot's record into the live profile. What is not copied here is read and written on the record itself.
public partial class GameData
{
    // Every profile plays with this tier of inventory, whatever its record says.
    private const int InventoryTierInPlay = 2;

    /// <summary>
    /// A null record is logged and leaves the live profile as it was.
    /// </summary>
    public void LoadSavedataValues(SaveData? data)
    {
        if (data is null)
        {
            Log.Info("Cannot load null savedata!");
            return;
        }

        LoadResources(data);
        LoadProgress(data);
        LoadPlayRecord(data);
        LoadTimedRewards(data);
        LoadInventories(data.EquipmentWarehouse);
        for (int unit = 0; unit < UnitData.ClassCount; unit++)
            LoadUnit(unit, data.UnitDatas[unit]);
        CalculateStatus();
    }

    private void LoadResources(SaveData data)
    {
        m_gold = data.SavedGold;
        maxNetWorth = data.maxNetWorth;
        nextNettWorthStatReportTime = data.nextNettWorthStatReportTime;
        timeRelicCount = data.timeRelic;
        hintsCount = data.hints;
        totalPurchase = data.totalPurchase;
        totalIAPPurchase = data.totalIAPPurchase;
        m_shopItemCountIndex = data.ShopSlotCountIndex;
        m_initialCmdPtIndex = data.InitialCmdPtIndex;
        // The record's own tier is not read, and the next StoreResources writes the live value
        // over it.
        m_inventorySlotMaxCountIndex = InventoryTierInPlay;
    }

    private void LoadProgress(SaveData data)
    {
        m_mapDiff = [.. data.MapDiff];
        venueState = [.. data.VenueState];
        spotVisitCount = [.. data.ShopVisitCOunt];
        ignoreDifficultyWarning = [.. data.ignoreDifficultyWarning];
        m_newUnlockedMapWithStarCount = data.UnlockedMapWithStarCount;
        worldMapCameraPos = data.WorldMapPos;
        bWorldMapEventUnlocking = data.bAllowEventUnlock;
        m_star = data.LastMapStarEarned;
        // Shared with the record, not copied: a lesson marked in this array shows in the record at
        // once, until StoreProgress gives the record an array of its own.
        tutorialState = data.TutorialState;
        hallOfKnowledgeMonsterDataAr = [.. data.HallOfKnowledgeHistory];
        newUnlockedUnitHoK = [.. data.HallOfKnowledgeLatestUnlock];
        lootNotifAr = [.. data.latestLoot];
    }

    private void LoadPlayRecord(SaveData data)
    {
        m_playCount = data.PlayCount;
        // Fills the existing live array, so the record's must have the same rank and at least as
        // many elements, or Array.Copy throws.
        Array.Copy(data.MapPlayCount, mapPlayCount, mapPlayCount.Length);
        totalKills = data.totalKills;
        lastPlayData = data.lastPlay;
        queuePlayCount = [.. data.queuePlays];
        queueWinCount = [.. data.queueWin];
        queueData = [.. data.queueDataStat];
        lastIncompleteDiffQueue = data.lastIncompleteDiffQueue;
        maxCompletedDiffQueue = data.maxCompletedDiffQueue;
        maxQueueCounter = data.maxQueueCounter;
    }

    private void LoadTimedRewards(SaveData data)
    {
        doubleExpStart = data.doubleExpStart;
        doubleExpEnd = data.doubleExpEnd;
        tripleGoldStart = data.tripleGoldStart;
        tripleGoldEnd = data.tripleGoldEnd;
        silverHourStart = data.silverHourStart;
        silverHourEnd = data.silverHourEnd;
        dailyBonus_WindowState = data.dailyBonusWindowState;
        specialWp_LastOpened = data.specialWpLastOpened;
        lastFreeChestAppearanceTicks = data.lastFreeChestAppearanceTicks;
        getFreeChestCount = data.getFreeChestCount;
        freeGoldTiers = [.. data.freeGoldtiers];
    }

    private void LoadInventories(List<EquipmentData> warehouse)
    {
        // The loop below only adds, so items of the previous slot would otherwise mix with this
        // one's.
        ClearInventories();
        foreach (var item in warehouse)
        {
            // An item whose class or slot type is out of range gets no place here, and as
            // StoreProfile rebuilds the warehouse from the inventories, it is not saved again.
            if (item is { defenderId: >= 0 and < UnitData.ClassCount, type: >= 0 and < EquipmentData.SlotCount })
                inventoryAr[item.defenderId][item.type].Add(item);
        }
    }

    private void LoadUnit(int unit, UnitData saved)
    {
        // The class comes from the position in the array, whatever unitType the record holds.
        m_unitData[unit] = saved with { unitType = unit };
        for (int slot = 0; slot < EquipmentData.SlotCount; slot++)
        {
            // An item needs both an id and a buff to count as worn. ReadUnit leaves a slot blank
            // when the saved id matches nothing in the warehouse, and such a slot is filled below.
            if (saved.Worn(slot) is { id: not null, buff: not null })
                continue;

            // A blank slot takes the first item owned for it, or else the starter kit's. That dresses a new profile.
            if (inventoryAr[unit][slot] is [{ id.Length: > 0 } first, ..])
                m_unitData[unit].Worn(slot) = first;
            else
                SetDefaultEquip(unit, slot);
        }
    }

    private void ClearInventories()
    {
        for (int unit = 0; unit < UnitData.ClassCount; unit++)
            ClearUnitInventory(unit);
    }
}
