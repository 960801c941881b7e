/*
 * Puts the live profile into the state of a new game. SetSaveSlot calls it for an empty slot, just
 * before LoadCurrentSavedata copies the fresh record over many of the same fields. Those that the
 * load does not touch, such as lootTime, get their starting value from here.
 */
namespace Zarvok2.State;

public partial class GameData
{
    /// <summary>Resets the live profile to that of a new game.</summary>
    public void InitializeGameData()
    {
        ResetUnits();
        ResetProgress();

        m_gold = 0;
        timeRelicCount = hintsCount = 0;
        m_shopItemCountIndex = m_initialCmdPtIndex = m_inventorySlotMaxCountIndex = 0;

        m_battleStartTime = m_profileStartTime = 0;
        m_lastProfilePlaytime = 0;
        m_playCount = 0;
        Array.Clear(mapPlayCount);
        // The same value that ReadPlayRecord gives when a save lacks this number.
        maxCompletedDiffQueue = -1;
        lastPlayData.Reset();

        // Start and end at the same instant make a period of no length.
        SetDoubleExpTimer(DateTime.MinValue, DateTime.MinValue);
        SetTripleGoldTimer(DateTime.MinValue, DateTime.MinValue);
        SetSilverHourTimer(DateTime.MinValue, DateTime.MinValue);
        dailyBonus_WindowState = 0;
        specialWp_LastOpened = "";
        lastFreeChestAppearanceTicks = 0;
        freeGoldTiers = new bool[SaveData.FreeGoldTierCount];
    }

    private void ResetUnits()
    {
        // Emptied before the starter kits go on, so that no item of the previous profile stays
        // among the new game's.
        ClearInventories();
        SetHeroDefaultEquip(ref m_unitData[(int)DefenderId.DEF_HERO]);
        SetSwordmanDefaultEquip(ref m_unitData[(int)DefenderId.DEF_SWORDSMAN]);
        SetArcherDefaultEquip(ref m_unitData[(int)DefenderId.DEF_ARCHER]);
        SetKnightDefaultEquip(ref m_unitData[(int)DefenderId.DEF_KNIGHT]);
        SetArtilerryDefaultEquip(ref m_unitData[(int)DefenderId.DEF_ARTI]);
        InsertCurrentEquipToInventory();
        CalculateStatus();
    }

    private void ResetProgress()
    {
        // These arrays can be cleared in place because LoadProgress and StoreProgress copy them,
        // so the previous slot's record keeps its values.
        Array.Clear(m_mapDiff);
        Array.Clear(spotVisitCount);
        Array.Clear(ignoreDifficultyWarning);
        // One state for each venue, in the order of VenueList: a requirement of 0 stars starts
        // open, one of 5 starts locked.
        venueState = Array.ConvertAll(Zarvok2.VenueList, venue => venue.STAR_REQ > 0 ? VenueLocked : VenueOpen);
        m_newUnlockedMapWithStarCount = -1;
        m_star = 0;
        worldMapCameraPos = Vector3.Zero;
        bWorldMapEventUnlocking = true;

        // A new array, because the old one may still be the previous slot's own.
        tutorialState = new bool[SaveData.TutorialCount];

        hallOfKnowledgeMonsterDataAr.Clear();
        newUnlockedUnitHoK.Clear();
        lootNotifAr.Clear();
        lootTime = 0;
    }
}
