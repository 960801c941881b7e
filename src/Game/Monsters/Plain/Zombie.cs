/*
 * Configures an otherwise unchanged Attacker, setting its class to ACLASS_SPECTRAL after InitKind
 * has run.
 */
namespace Zarvok2.Monsters;

/// <summary>The plainest of walkers.</summary>
public sealed class Zombie : Attacker
{
    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_ZOMBIE, map, path, unitLvl, param1);
        SetAttackFrames(13, 12);
        m_class = AttackerClass.ACLASS_SPECTRAL;
    }
}
