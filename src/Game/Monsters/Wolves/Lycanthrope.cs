/*
 * Deals virus damage in place of the ordinary strike, and on a kill shows the curse above the wolf
 * and hands the victim its own level. Subclasses supply just the unit kind.
 */
namespace Zarvok2.Monsters;

/// <summary>A wolf whose victims rise again as werewolves of its own level, on its own route.</summary>
public abstract class Lycanthrope(UnitId kind) : Attacker
{
    private static readonly Vector3 CurseOffset = new(0, 2, 1);

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(kind, map, path, unitLvl, param1);
        SetAttackFrames(20, 20);
    }

    public override void Strike(ParticleEmitter? hitEffect)
    {
        // Set before the enemy check, so a swing whose target has died still counts as finished.
        attackState = AttackState.ATTACK_COMPLETED;
        if (AliveEnemy() is not { } enemy)
            return;
        Hurt(enemy, attack, DamageTypes.DMG_LYCAN_VIRUS);
        FXManager.Instance.PlayAt("FX_UNIT_HIT", enemy.Position);
    }

    /// <summary>
    /// Expects a Defender as the victim; the cast throws for another kind of unit.
    /// </summary>
    public override void KilledEnemy(Unit enemy)
    {
        base.KilledEnemy(enemy);
        var curse = FXManager.Instance.GetFX<LycanCurseFX>("FX_LYCAN_CURSE");
        curse.Owner.Active = true;
        curse.Owner.Position = Position + CurseOffset;
        curse.Play();
        ((Defender)enemy).ApplyLycanthropy(this, level);
    }
}
