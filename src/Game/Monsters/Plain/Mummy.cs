/*
 * Supplies a unit id and attack frames, and leaves all other behaviour to Attacker.
 */
namespace Zarvok2.Monsters;

/// <summary>A plain walker in bandages.</summary>
public sealed class Mummy : Attacker
{
    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_MUMMY, map, path, unitLvl, param1);
        SetAttackFrames(13, 12);
    }
}
