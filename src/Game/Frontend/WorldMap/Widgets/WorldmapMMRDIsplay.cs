namespace Zarvok2.Frontend;

/// <summary>A retired table of the five classes' stats. It only hides itself.</summary>
public sealed class WorldmapMMRDIsplay : Component
{
    public TextMesh[] _heroStatsText = [],
        _swordmanStatsText = [],
        _archerStatsText = [],
        _knightStatsText = [],
        _artilleryStatsText = [];
    public ProjectedUnitData _heroData,
        _swordData,
        _archerData,
        _knightData,
        _artilleryData;
    public bool visible;
    public Vector3 defaultPos;
    public GameData? _gamedata;
    public WorldMapUI? _worldMapUI;

    protected override void OnStart() => Owner.Active = false;
}
