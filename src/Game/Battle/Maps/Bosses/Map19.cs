namespace Zarvok2.Battle;

/// <summary>The fire dragon's map.</summary>
public sealed class Map19 : MapWithThresholdBasedSpawner
{
    protected override string m_EventBasedSpawnerFilename => "RedDragonSpawnerData";
}
