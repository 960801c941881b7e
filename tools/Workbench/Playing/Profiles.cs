namespace Zarvok2.Workbench;

/// <summary>Makes up the profile that a player would have at some step of the play order.</summary>
public static class Profiles
{
    private const int Slot = 1;

    public static int StepOf(string stage) =>
        Array.IndexOf(DifficultyQueue.StageList, stage) is var step and >= 0
            ? step
            : throw new PlayException($"{stage} is not one of the game's battles.");

    /// <summary>
    /// Starts slot 1 afresh with the first <paramref name="step"/> battles won: their stars, venues and gold, the levels
    /// expected for the next one, and the starter equipment.
    /// </summary>
    public static void Create(int step, bool lessons)
    {
        var data = GameData.Instance;
        data.DeleteSlot(Slot);
        data.SetSaveSlot(Slot, forceReload: true);
        for (var won = 0; won < step; won++)
        {
            data.m_mapDiff[DifficultyQueue.MapIndex(won) - 1] = DifficultyQueue.DifficultyIndex(won);
            data.maxCompletedDiffQueue = won;
            data.AddGold(DifficultyQueue.RewardList[won]);
        }
        for (var spot = 0; spot < data.venueState.Length; spot++)
            if (
                Zarvok2.VenueList[spot].STAR_REQ <= step
                || (spot == (int)MapList.RELIC_TEMPLE && !lessons && step >= 5)
            )
                data.venueState[spot] = 1;
        SetLevels(step);
        Array.Fill(data.tutorialState, !lessons);
        // The daily dialog would otherwise open over whatever is to be tried.
        data.ActiveSaveData.lastDailyBonusWindow = Clock.Now;
        data.BeginPlaying();
        data.dailyBonus_WindowState = 999;
        data.WriteToSaveData(toCloud: false);
    }

    /// <summary>Brings the five classes to the levels that the play order expects at the step.</summary>
    public static void SetLevels(int step)
    {
        var data = GameData.Instance;
        var expected = DifficultyQueue.TroopsQueue[Math.Clamp(step, 0, DifficultyQueue.QueueCount - 1)].troops;
        for (var defender = 0; defender < UnitData.ClassCount; defender++)
        {
            ref var unit = ref data.m_unitData[defender];
            (unit.level, unit.exp) = (expected[defender].level, 0);
            unit.totalExp = data.LevelToExp(defender, unit.level);
            unit.SyncLevelToStats();
        }
    }

    /// <summary>Makes the step's battle the one about to be played.</summary>
    public static void Choose(int step)
    {
        var data = GameData.Instance;
        data.CurMapIndex = DifficultyQueue.MapIndex(step);
        data.currentMapID = Zarvok2.VenueList[data.CurMapIndex - 1].NAME.ToUpperInvariant();
        data.SetActiveMapDifficulty(DifficultyQueue.DifficultyIndex(step) - 1);
    }
}
