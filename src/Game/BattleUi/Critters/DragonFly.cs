namespace Zarvok2.BattleUi;

/// <summary>Darts from point to point of its rectangle without resting.</summary>
public sealed class DragonFly : Critter
{
    public DragonFly() => walkSpd = 10;

    protected override void Begin() => PickPatrol();

    protected override void Arrive() => PickPatrol();
}
