/*
 * Replaces itself on death: after the base class's Dying, it begets a HellKnight of its own level,
 * on the same spot and at the same route index.
 */
namespace Zarvok2.Monsters;

/// <summary>A warg whose rider gets up where it fell.</summary>
public sealed class HellKnightMounted : Attacker
{
    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_HELLKNIGHT_MNTD, map, path, unitLvl, param1);
        SetAttackFrames(13, 11);
    }

    public override void Dying()
    {
        base.Dying();
        var rider = Beget<HellKnight>(UnitId.TR_HELLKNIGHT, path, level);
        rider.Position = Position;
        rider.TakeOverRoute(pathIndex);
    }
}
