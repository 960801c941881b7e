/*
 * Runs the gunner's attack as a cycle driven by Fighting. Waiting lasts until the cooldown is
 * spent, a started attack counts strikeTick down to the blow, and a completed one sets a new
 * cooldown and waits again. Shoot sends the shell off from the muzzle.
 */
namespace Zarvok2.Forces;

/// <summary>The gunner of the artillery tower: lobs shells at monsters inside the tower's range.</summary>
public sealed class Artilerry : RangedDefender
{
    /// <summary>The muzzle, where shells start.</summary>
    public SceneObject mortarPosition = null!;

    public override void Init(Vector3 initPos, string? param1)
    {
        TakeClass(DefenderId.DEF_ARTI, UnitId.TR_ARTILERRY);
        var curves = GameData.Instance.GetGameDataConst().BASESTAT_VALUE_TICKMARK[(int)DefenderId.DEF_ARTI];
        // The range comes from the first entry of each curve, and the cast drops any fraction.
        minAtkRange = (int)curves[Buff.MIN_ATK_RANGE][0].value;
        maxAtkRange = (int)curves[Buff.MAX_ATK_RANGE][0].value;
        base.Init(initPos, param1);
        SetBlowFrames(6, 17);
    }

    public override void AttemptAttack(Unit t)
    {
        // A monster that the tower does not let him follow is refused before any fight starts; he
        // does not walk after it.
        if (MayFollow(t))
            TryStartFight(t);
        else
            Idle();
    }

    public override void Fighting(float fElapsed)
    {
        // Reset on every call, so regeneration has to count up from minus the delay once the
        // fighting stops.
        regenTick = -regenDelay;
        switch (attackState)
        {
            case AttackState.ATTACK_WAITING when attackCooldown <= 0:
                LoadOrStandDown();
                break;
            case AttackState.ATTACK_STARTED:
                strikeTick -= fElapsed;
                if (strikeTick <= 0)
                    Strike(null);
                break;
            case AttackState.ATTACK_COMPLETED:
                // A clip still playing is left to finish.
                if (Clips is not { IsPlaying: true })
                    PlayIdleAnimation();
                attackState = AttackState.ATTACK_WAITING;
                attackCooldown = AttackInterval;
                break;
        }
    }

    public void PlayGrenadeSound() => Sound.Play("CANNON");

    protected override void Shoot(Unit enemy)
    {
        // The bonus is not held at zero here: attack 20 with bonus -5 deals 15.
        var damage = Maths.RoundToInt(attack + BonusAgainst(enemy));
        var kind = unitData.secdEqData.prefabName1st;
        FXManager.Instance.GetBomb(kind).Init(this, mortarPosition.Position, enemy, damage, splashPower, kind);
        PlayGrenadeSound();
    }

    private void LoadOrStandDown()
    {
        // The target may have died or left the range during the cooldown, so it is checked again
        // before each new attack.
        if (AliveEnemy() is { } enemy && enemy.IsAlive() && Attackable(enemy) && MayFollow(enemy))
            RestartAttack();
        else
            Idle();
    }
}
