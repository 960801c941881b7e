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
        bool written = TryWriteSlotFile(slotIndex, text);
        // A cloud copy that could not be taken is not to be lost to this save, the shorter game.
        bool sent =
            !cloudUpdate
            || !ConfigData.EnableCloud
            || CloudManager.Instance.HoldsBack(slotIndex)
            || SendToCloud(slotIndex, text, data.TotalPlaytime);
        // A write that holds means that the disk takes files again, so what failed before goes with it. This slot's
        // text went to the cloud first, since it is newer than any of this slot's that the cloud did not take.
        if (written)
            RetryFailedSaves();
        return written && sent;
    }

    private static bool SendToCloud(int slotIndex, string text, ulong playTime)
    {
        try
        {
            string key = GameData.SLOTID(slotIndex);
            Log.Info($"Updating cloud key {key} [save slot {slotIndex}]... ");
            CloudManager.Instance.SetString(key, text, playTime);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"WriteSaveDataToFile error : {error.Message}");
            return false;
        }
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
            SaveFailureNotice.Failed(error, slotIndex);
            return false;
        }
    }

    /// <summary>
    /// Writes again each slot whose last save failed, as it was then, and sends the cloud again each slot's text that it
    /// did not take, whether or not the slot's own file was written.
    /// </summary>
    /// <returns>False while any slot's file still fails.</returns>
    public static bool RetryFailedSaves()
    {
        foreach (var (slot, text) in SaveFiles.Unwritten.ToList())
            TryWriteSlotFile(slot, text);
        if (ConfigData.EnableCloud)
            CloudManager.Instance.SendUntakenAgain();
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
