namespace Zarvok2.Services;

/// <summary>The premium store. No purchase service is connected, so it sells nothing.</summary>
public class StoreManager : LongLived<StoreManager>
{
    public void Init() => Log.Info("No purchase service is connected.");
}
