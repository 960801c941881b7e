namespace Zarvok2.Battle;

/// <summary>The frost wyvern's map.</summary>
public sealed class Map13 : MapWithThresholdBasedSpawner
{
    protected override string m_EventBasedSpawnerFilename => "WyvernSpawnerData";
}
