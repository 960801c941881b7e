/*
 * Gives the rock golem its kind, height and knockback; GolemBaseClass runs the slam and the fall.
 */
namespace Zarvok2.Monsters;

/// <summary>The rock golem.</summary>
public sealed class Golem : GolemBaseClass
{
    protected override float slamKnockbackPower => 100;

    public override void Init(Map map, string path, int unitLvl, string? param1) =>
        InitGolem(UnitId.TR_ROCKGOLEM, height: 3, map, path, unitLvl, param1);
}
