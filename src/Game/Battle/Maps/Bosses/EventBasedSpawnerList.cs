namespace Zarvok2.Battle;

/// <summary>A group of waves that waits for an event of the boss instead of the map's clock.</summary>
public sealed class EventBasedSpawnerList
{
    public List<Spawner> spawnerList = [];
    public int eventId;
    public bool isActive;

    // Kept from the data file; no rule reads them.
    public int thresMin;
    public int thresMax;
    public int minSpawnerCount;
    public int maxSpawnerCount;

    /// <summary>Winds every wave of the group back to its beginning, running or waiting.</summary>
    public void Rearm(bool running)
    {
        foreach (var spawner in spawnerList)
            spawner.Restart();
        isActive = running;
    }
}
