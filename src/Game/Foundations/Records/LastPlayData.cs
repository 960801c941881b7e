namespace Zarvok2;

/// <summary>The last battle, whose rewards a time relic grants again.</summary>
public struct LastPlayData
{
    /// <summary><see cref="MapList.SPOT_COUNT"/> until a battle has been fought.</summary>
    public MapList map;
    public int difficulty;

    /// <summary>The battle's step in the play order.</summary>
    public int difficultyQueue;
    public int expGain;
    public int goldGain;
    public BattleResult battleResult;
    public bool tripleGoldMultiplier;
    public bool doubleXPMultiplier;

    public static LastPlayData Never =>
        new()
        {
            map = MapList.SPOT_COUNT,
            difficulty = -1,
            difficultyQueue = -1,
        };

    public readonly bool WasLostAt(MapList venue) => battleResult == BattleResult.LOSE && map == venue;

    public void Reset() => this = Never;
}
