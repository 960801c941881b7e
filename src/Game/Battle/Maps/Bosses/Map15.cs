namespace Zarvok2.Battle;

/// <summary>The alligator's map. That boss raises no events, so its groups never start.</summary>
public sealed class Map15 : MapWithThresholdBasedSpawner
{
    protected override string m_EventBasedSpawnerFilename => "AlligatorSpawnerData";
}
