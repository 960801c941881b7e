/*
 * Names the wave-group data that the base class loads at start.
 */
namespace Zarvok2.Battle;

/// <summary>The twin-headed dragon's map.</summary>
public sealed class Map9 : MapWithThresholdBasedSpawner
{
    protected override string m_EventBasedSpawnerFilename => "TwoHeadDragonTogetherSpawnerData";
}
