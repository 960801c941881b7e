namespace Zarvok2.Monsters;

/// <summary>The boss of map 15. It lashes out when two defenders hold it, and sometimes at one. It has no phases.</summary>
public sealed class AlligatorNew()
    : TowerWrecker(UnitId.TR_ALLIGATOR, "Destroy", m_guildDetectionRange: 175),
        IPhasedBoss
{
    private const int WhimPercent = 9;

    /// <summary>Never raised, so its listeners need not be kept.</summary>
    public event IPhasedBoss.OnHealthThresholdReached? onHealthThresholdReached
    {
        add { }
        remove { }
    }

    protected override bool IsProvoked() => Rng.Range(0, 100) >= 100 - WhimPercent || enemies.Count >= 2;
}
