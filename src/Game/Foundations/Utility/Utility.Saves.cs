namespace Zarvok2;

public static partial class Utility
{
    /// <summary>
    /// Writes a record as a slot's file and, if asked and switched on, hands the same text to the cloud. The cloud still
    /// receives it when the file cannot be written, and the player is told that the game was not saved; it does not when
    /// its slot's cloud copy was not taken.
    /// </summary>
    /// <returns>False, with the reason logged, when either failed.</returns>
    public static bool WriteSaveDataToFile(int slotIndex, SaveData data, bool cloudUpdate = true)
    {
        string text = data.ToRaw();
        bool written = WriteSlotFile(slotIndex, text);
        // A cloud copy that could not be taken is not to be lost to this save, the shorter game.
        if (!cloudUpdate || !ConfigData.EnableCloud || CloudManager.Instance.HoldsBack(slotIndex))
            return written;
        try
        {
            string key = GameData.SLOTID(slotIndex);
            Log.Info($"Updating cloud key {key} [save slot {slotIndex}]... ");
            CloudManager.Instance.SetString(key, text, data.TotalPlaytime);
            return written;
        }
        catch (Exception error)
        {
            Log.Error($"WriteSaveDataToFile error : {error.Message}");
            return false;
        }
    }

    // A write that holds means that the disk takes files again, so the other slots that failed are written with it.
    private static bool WriteSlotFile(int slotIndex, string text)
    {
        bool written = TryWriteSlotFile(slotIndex, text);
        if (written)
            RetryFailedSaves();
        return written;
    }

    private static bool TryWriteSlotFile(int slotIndex, string text)
    {
        try
        {
            SaveFiles.Write(slotIndex, text);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"WriteSaveDataToFile error : {error.Message}");
            SaveFailureNotice.Failed(error);
            return false;
        }
    }

    /// <summary>Writes again each slot whose last save failed, as it was then. The cloud took those saves already.</summary>
    /// <returns>False while any of them still fails.</returns>
    public static bool RetryFailedSaves()
    {
        foreach (var (slot, text) in SaveFiles.Unwritten.ToList())
            TryWriteSlotFile(slot, text);
        SaveFailureNotice.Recheck();
        return SaveFiles.Unwritten.Count == 0;
    }

    /// <summary>Stores the settings, with the sound switches as they now stand and the active slot as the last played.</summary>
    public static void SaveConfig()
    {
        ConfigData.IsMusicOn = Sound.MusicEnabled;
        ConfigData.IsSoundOn = !Sound.EffectsMuted;
        ConfigData.LastPlayedSaveGame = GameData.Instance.m_slotIdx;
        ConfigData.Save();
    }
}
