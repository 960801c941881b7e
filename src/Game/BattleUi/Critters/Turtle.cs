namespace Zarvok2.BattleUi;

/// <summary>Plods and idles with equal odds.</summary>
public sealed class Turtle : CrossFadingCritter
{
    protected override void Begin()
    {
        Log.Info("INIT!");
        Idle();
    }
}
