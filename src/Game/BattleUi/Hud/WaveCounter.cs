namespace Zarvok2.BattleUi;

/// <summary>Shows the waves started out of the map's total.</summary>
public sealed class WaveCounter : Component
{
    public TextMesh waveCounter = null!;

    private Map? _map;
    private (int Started, int Total)? shown;

    private Map? map => _map.Exists() ? _map : _map = Scenes.Find<Map>();

    protected override void OnUpdate()
    {
        if (map is not { } level || shown == (level.waveCounter, level.SpawnCount))
            return;
        shown = (level.waveCounter, level.SpawnCount);
        // A boss's reinforcements count as started but are no part of the total, so the count may pass it.
        waveCounter.Text = $"{level.waveCounter}/{level.SpawnCount}";
    }
}
