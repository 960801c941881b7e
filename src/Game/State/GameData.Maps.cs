namespace Zarvok2.State;

// Progress over the maps, and the venues that it opens. Map numbers count from 1.
public partial class GameData
{
    private const int BossMap = (int)MapList.THE_VORL + 1;
    private const int StarsPerMap = 5;
    private const int VenueLocked = -1;
    private const int VenueOpen = 1;

    /// <summary>The highest difficulty won on each map; 0 for none.</summary>
    public int[] m_mapDiff = new int[SaveData.MapCount];

    /// <summary>By <see cref="MapList"/>: below 0 while the venue is locked.</summary>
    public int[] venueState = new int[SaveData.SpotCount];
    public int[] spotVisitCount = new int[SaveData.SpotCount];

    /// <summary>By step of the play order.</summary>
    public bool[] ignoreDifficultyWarning = [];

    /// <summary>The steps of the play order that carry a hint flag. Not saved.</summary>
    public List<int> mapNotificationFlag = [];

    /// <summary>The star total after a win that added a star, else -1.</summary>
    public int m_newUnlockedMapWithStarCount = -1;

    /// <summary>The stars collected when the slot was last saved.</summary>
    public int m_star;
    public Vector3 worldMapCameraPos;

    /// <summary>Whether the world map may play its unlock events; lessons hold them back.</summary>
    public bool bWorldMapEventUnlocking = true;

    /// <summary>The number of the map being launched or played.</summary>
    public int CurMapIndex = 1;

    /// <summary>The upper-case name of that map's venue.</summary>
    public string currentMapID = "";

    /// <summary>The difficulty being played, counted from 0.</summary>
    public int activeMapDifficulty = -1;
    public bool currentMapComplete;

    public int GetActiveMapDifficulty => activeMapDifficulty;

    public Vector3 WorldMapCameraPos
    {
        get => worldMapCameraPos;
        set => worldMapCameraPos = value;
    }

    public int NewUnlockedMapWithStarCount
    {
        get => m_newUnlockedMapWithStarCount;
        set => m_newUnlockedMapWithStarCount = value;
    }

    public void SetActiveMapDifficulty(int difficulty) => activeMapDifficulty = difficulty;

    public int GetStarsCollected()
    {
        int stars = 0;
        for (int map = 1; map <= SaveData.MapCount; map++)
            stars += Math.Min(m_mapDiff[map - 1], map == BossMap ? 1 : StarsPerMap);
        return stars;
    }

    /// <param name="mapIdx">A map's number, or -1 for the current map.</param>
    public int GetMaxMapDifficulty(int mapIdx = -1) =>
        mapIdx switch
        {
            -1 => m_mapDiff[CurMapIndex - 1],
            >= 1 and <= SaveData.MapCount => m_mapDiff[mapIdx - 1],
            _ => 0,
        };

    public void RaiseCurMapDiff() => RaiseMaxDifficulty(CurMapIndex);

    public void RaiseMaxDifficulty(int mapIdx)
    {
        if (mapIdx == BossMap)
        {
            m_mapDiff[mapIdx - 1] = 1;
            return;
        }

        int reached = ++m_mapDiff[mapIdx - 1];
        if (reached > StarsPerMap)
            return;
        _logManager.AddEvent(
            reached < StarsPerMap ? $"[CITYDIFF]{currentMapID}_{reached}" : $"[COMPLETE]{currentMapID}"
        );
        GenerateShopEquipment();
    }

    /// <summary>The map of the first step of the play order that has not been won; 0 when all have.</summary>
    public int GetNextMapInQueue()
    {
        for (int step = 0; step < DifficultyQueue.QueueCount; step++)
        {
            int map = DifficultyQueue.MapIndex(step);
            if (DifficultyQueue.DifficultyIndex(step) > GetMaxMapDifficulty(map))
                return map;
        }
        return 0;
    }

    /// <param name="mapIndex">A <see cref="MapList"/> value.</param>
    public bool IsMapUnlocked(int mapIndex) => mapIndex is >= 0 and < SaveData.SpotCount && venueState[mapIndex] >= 0;

    public bool IsMapUnlocked(string mapName) =>
        IsMapUnlocked(Zarvok2.VenueIndex(mapName, StringComparison.OrdinalIgnoreCase));

    /// <summary>Opens every venue whose stars have been collected.</summary>
    public void CheckMapUnlocked()
    {
        for (MapList spot = 0; spot < MapList.SPOT_COUNT; spot++)
        {
            if (!IsMapUnlocked((int)spot) && HasStarsFor(spot))
                UnlockVenue(spot);
        }
    }

    public bool GuildUnlocked(DefenderId guildID) =>
        guildID switch
        {
            DefenderId.DEF_KNIGHT => HasStarsFor(MapList.STABLE),
            DefenderId.DEF_ARTI => HasStarsFor(MapList.FOUNDRY),
            _ => true,
        };

    public bool CheckMapHintFlag(int mapIdx, int mapDiff) =>
        mapNotificationFlag.Contains(DifficultyQueue.QueueIndex(mapIdx, mapDiff));

    public void AddMapHintFlag(int mapIdx, int mapDiff)
    {
        if (!CheckMapHintFlag(mapIdx, mapDiff))
            mapNotificationFlag.Add(DifficultyQueue.QueueIndex(mapIdx, mapDiff));
    }

    public void RemoveMapHintFlag(int mapIdx, int mapDiff) =>
        mapNotificationFlag.Remove(DifficultyQueue.QueueIndex(mapIdx, mapDiff));

    public bool HasStarsFor(MapList spot) => GetStarsCollected() >= Zarvok2.VenueList[(int)spot].STAR_REQ;

    private void UnlockVenue(MapList spot)
    {
        string name = Zarvok2.VenueList[(int)spot].NAME;
        venueState[(int)spot] = VenueOpen;
        _logManager.AddEvent($"[UNLOCK]{name}");
        if (spot == MapList.STABLE)
            AnnounceClass("knight", achievement: "KNIGHTHOOD");
        else if (spot == MapList.FOUNDRY)
            AnnounceClass("artillery", achievement: "MECHANICAL_WONDERS");
        ZV2Analytics.LogEvent("evt_unlock_venue", new() { ["venue"] = name, ["playTime"] = $"{playTime / 60}m" });
    }

    private void AnnounceClass(string defender, string achievement)
    {
        _logManager.AddEvent($"[NEWUNIT]{defender}_unlock");
        GameServiceManager.Instance.UnlockAchievement(achievement);
        ZV2Analytics.LogEvent($"evt_{defender}_unlocked");
    }
}
