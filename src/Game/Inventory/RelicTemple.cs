namespace Zarvok2.Inventory;

/// <summary>Where time relics are distilled and claimed.</summary>
public partial class RelicTemple : Component
{
    public ParticleEmitter AddTimeRelic_FX = null!;

    public static DateTime NextDistillationDate => GameData.Instance.ActiveSaveData.ClaimedDate_TRDistill.AddHours(60);

    public static uint TotalClaimable => 0;
}
