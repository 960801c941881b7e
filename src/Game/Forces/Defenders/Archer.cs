/*
 * Gives the bowman his reach and blow timing, then turns each Shoot into an arrow whose damage is
 * worked out before it flies.
 */
namespace Zarvok2.Forces;

/// <summary>The bowman of the archer tower: shoots whatever its tower points out, at any distance.</summary>
public sealed class Archer : RangedDefender
{
    public float m_quivCritDamage;

    public override void Init(Vector3 initPos, string? param1)
    {
        TakeClass(DefenderId.DEF_ARCHER, UnitId.TR_ARCHER);
        minAtkRange = 80;
        maxAtkRange = 200;
        base.Init(initPos, param1);
        SetBlowFrames(7, 7);
        m_quivCritDamage = unitData.secdEqData[Buff.CRITICAL_DAMAGE];
    }

    public override void AttemptAttack(Unit t)
    {
        // No range test and no walking here: a fight that cannot start sends him straight back to
        // idle.
        if (!TryStartFight(t))
            Idle();
    }

    public void PlayArrowSound() => Sound.Play("ARROW");

    protected override void Shoot(Unit enemy)
    {
        // A negative bonus counts as zero, so attack 20 with bonus -5 still deals 20.
        var damage = Maths.RoundToInt(attack + MathF.Max(BonusAgainst(enemy), 0));
        var kind = unitData.secdEqData.prefabName2nd;
        FXManager
            .Instance.GetArrow(kind)
            .Init(this, Position, enemy, damage, PLAYER_SIDE, 0, 0, m_quivCritDamage, kind);
        PlayArrowSound();
    }
}
