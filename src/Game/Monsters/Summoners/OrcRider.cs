/*
 * Sets the rider's kind and attack frames, then has it join a route near its position before the
 * base spawn step finishes.
 */
namespace Zarvok2.Monsters;

/// <summary>The flying mount's orc, on foot.</summary>
public sealed class OrcRider : Attacker
{
    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_ORCRIDER, map, path, unitLvl, param1);
        SetAttackFrames(13, 15);
    }

    public override void SpawnFinished()
    {
        JoinRouteNear(Position);
        base.SpawnFinished();
    }
}
