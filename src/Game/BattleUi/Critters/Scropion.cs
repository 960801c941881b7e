namespace Zarvok2.BattleUi;

/// <summary>Creeps about while its model plays one clip by itself.</summary>
public sealed class Scropion : Critter
{
    public Scropion() => walkSpd = 0.1f;

    protected override void Begin()
    {
        Log.Info("INIT!");
        Idle();
    }
}
