namespace Zarvok2.Monsters;

/// <summary>The hell hound, a plain walker on four legs.</summary>
public sealed class Hanungae : Attacker
{
    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_HELLHOUND, map, path, unitLvl, param1);
        SetAttackFrames(16, 18);
    }
}
