namespace Zarvok2.Services;

/// <summary>The slots' cloud copies. No saved-games store is connected, so it has none and drops what it is given.</summary>
public class CloudManager : LongLived<CloudManager>
{
    public void Init() => Log.Info("No saved-games store is connected.");

    public void SetString(string key, string value, ulong playTime) => Log.Info($"Not connected; {key} stays local.");

    public bool TryGetCloudDataForSlot(int slot, out Json jsonData)
    {
        Log.Info($"No Cloud Data Found for key : {GameData.SLOTID(slot)}");
        jsonData = Json.Null;
        return false;
    }
}
