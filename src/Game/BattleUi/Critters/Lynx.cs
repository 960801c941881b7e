namespace Zarvok2.BattleUi;

/// <summary>Has two idle poses and never idles more than twice in a row.</summary>
public sealed class Lynx : CrossFadingCritter
{
    public override void MoveTo(Vector3 dest) => Travel(dest, "run", walkSpd);

    protected override string IdleClip() => CoinToss() ? "idle_1" : "idle_2";

    protected override void Decide()
    {
        if (idleCount > 1)
            PickPatrol();
        else
            base.Decide();
    }
}
