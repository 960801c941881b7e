/*
 * Fills the title's text fields from the current slot at the start, and again whenever a cloud
 * update reports that same slot.
 */
namespace Zarvok2.Frontend;

/// <summary>The title's summary of the slot that the play button starts.</summary>
public sealed class MainMenuCurrentPlayerData : Component, ICloudUpdateListener
{
    public TextMesh m_currentStar = null!,
        m_currentGold = null!,
        m_hourPlaytime = null!,
        m_lastPlayDate = null!,
        m_heroLevel = null!,
        m_currentSlotId = null!;

    public void UpdateData()
    {
        var game = GameData.Instance;
        // Without any save the fields keep the text they had.
        if (!game.SaveDataExist)
            return;
        // A current slot that is missing or still clean is not shown; SetSaveSlot supplies the
        // save instead, and must not return null here.
        var save = game.GetCurrentSaveSlot() is { CleanSave: false } played
            ? played
            : game.SetSaveSlot(game.FindValidSaveData, false)!;
        m_currentGold.Text = $"{save.SavedGold}";
        m_currentStar.Text = $"{save.LastMapStarEarned}";
        m_hourPlaytime.Text = SaveSummary.Hours(save.TotalPlaytime);
        m_lastPlayDate.Text = $"{save.LastPlayed:d}";
        m_heroLevel.Text = $"{save.UnitDatas[(int)DefenderId.DEF_HERO].level}";
        m_currentSlotId.Text = $"#{game.m_slotIdx}";
    }

    public void OnSaveDataUpdated(int slot)
    {
        // Updates to other slots do not affect what is on display.
        if (slot != GameData.Instance.m_slotIdx)
            return;
        Log.Info($"{Owner.Name} : Save data {slot} updated!");
        UpdateData();
    }

    public void OnCloudUpdateConfirmed(int slot) { }

    public void OnSynchronizationFinished() { }

    protected override void OnStart() => UpdateData();
}
