namespace Zarvok2.Monsters;

/// <summary>The warg's rider on foot. It first gets to its feet, unless a wave sends it off at once.</summary>
public sealed class HellKnight : Attacker
{
    public const UnitEvent HELLKNGHT_SPAWNED = UnitEvent.EVENT_MAX;
    public const UnitEvent HELLKNGHT_LANDING = UnitEvent.EVENT_MAX + 1;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_HELLKNIGHT, map, path, unitLvl, param1);
        SetAttackFrames(13, 13);
        SetState(HELLKNGHT_SPAWNED);
        Anim.Play("Spawn");
    }

    protected override void Step()
    {
        base.Step();
        if (state == HELLKNGHT_SPAWNED && Anim.HasEnded)
            StartMove();
    }
}
