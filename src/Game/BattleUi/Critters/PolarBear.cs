namespace Zarvok2.BattleUi;

/// <summary>Wanders, and can be made to look over its shoulder.</summary>
public sealed class PolarBear : BlendingCritter
{
    private const float TurnBackMs = 500;

    public void LookAway() => Rest(RandomRestMs(), "nengok", ReturnToIdle);

    public void ReturnToIdle() => Rest(TurnBackMs, "balik posisi", Decide);

    protected override void Begin()
    {
        Log.Info("INIT!");
        Idle();
    }
}
