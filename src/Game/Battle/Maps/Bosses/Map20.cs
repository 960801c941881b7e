namespace Zarvok2.Battle;

/// <summary>The guardian's map, the last of the journey.</summary>
public sealed class Map20 : MapWithThresholdBasedSpawner
{
    protected override string m_EventBasedSpawnerFilename => "VorlGuardianSpawnerData";
}
