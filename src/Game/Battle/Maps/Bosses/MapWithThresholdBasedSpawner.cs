namespace Zarvok2.Battle;

/// <summary>A boss map: it listens to the boss that its boss wave releases and starts a group at each phase.</summary>
public class MapWithThresholdBasedSpawner : MapWithEventBasedSpawner, IBossSpawnedEventHandler
{
    private IPhasedBoss? m_boss;

    public virtual void OnThresholdReached(int param) => OnEventTriggered(param);

    public virtual void OnBossSpawned(Attacker boss)
    {
        if (boss is not IPhasedBoss phased)
            return;
        m_boss = phased;
        // A boss out of the pool may be bound already.
        phased.onHealthThresholdReached -= OnThresholdReached;
        phased.onHealthThresholdReached += OnThresholdReached;
    }

    public override void ReadXML(string xml)
    {
        base.ReadXML(xml);
        foreach (var spawner in m_spawnerList)
            spawner.onBossSpawned += OnBossSpawned;
    }

    protected override void OnDisabled() => m_boss?.onHealthThresholdReached -= OnThresholdReached;
}
