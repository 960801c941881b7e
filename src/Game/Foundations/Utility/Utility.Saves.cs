namespace Zarvok2;

public static partial class Utility
{
    /// <summary>Writes a record as a slot's file and, if asked and switched on, hands the same text to the cloud.</summary>
    /// <returns>False, with the reason logged, when either failed.</returns>
    public static bool WriteSaveDataToFile(int slotIndex, SaveData data, bool cloudUpdate = true)
    {
        string text = data.ToRaw();
        try
        {
            SaveFiles.Write(slotIndex, text);
            if (cloudUpdate && ConfigData.EnableCloud)
            {
                string key = GameData.SLOTID(slotIndex);
                Log.Info($"Updating cloud key {key} [save slot {slotIndex}]... ");
                CloudManager.Instance.SetString(key, text, data.TotalPlaytime);
            }
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"WriteSaveDataToFile error : {error.Message}");
            return false;
        }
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
