namespace Zarvok2.Forces;

public partial class Defender
{
    private const float ChaseDistance = 30 * PIXEL;

    public virtual bool IsIdle() => attackCooldown <= 0 && DefenderFightingState is DEFENDER_IDLE or DEFENDER_PATROL;

    public virtual bool CanHandleEnemy(Attacker e) => !OnFire() && IsIdle() && Attackable(e);

    public virtual bool CanSwitchToEnemy(Attacker e) => !OnFire() && MayLeaveTargetFor(e);

    /// <summary>An idle defender takes a monster on.</summary>
    public virtual bool Engage(Unit t)
    {
        if (t is not Attacker monster)
        {
            Log.Info("Engage to non attacker!");
            return false;
        }
        if (!IsIdle())
            return false;
        DefenderFightingState = DEFENDER_ENGAGE;
        engageTarget = monster;
        AttackMove(monster);
        return true;
    }

    /// <summary>A busy defender drops its monster for another.</summary>
    public virtual void Switch(Unit t)
    {
        ClearEnemies();
        if (engageTarget.Exists())
            BreakAwayFrom(engageTarget);
        engageTarget = t as Attacker;
        DefenderFightingState = DEFENDER_ENGAGE;
    }

    /// <summary>A monster leaves this defender. The answer is always false.</summary>
    public virtual bool Disengage(Attacker e)
    {
        if (IsBusyWith(e))
            Idle();
        return false;
    }

    public virtual bool Chaseable(Unit e) =>
        e.TestPointAgainstPath(Position) < 0 || Vector3.Distance(e.Position, Position) < ChaseDistance;

    /// <summary>Starts the fight if the monster is in reach, else follows it as far as the tower's range goes.</summary>
    public virtual void AttemptAttack(Unit t)
    {
        if (!RangeTest(t))
        {
            if (MayFollow(t))
                AttackMove(t);
            else
                Idle();
        }
        else if (!TryStartFight(t))
        {
            Idle();
        }
    }

    /// <summary>Walks to where the monster is in the middle of the attack ring.</summary>
    public virtual void AttackMove(Unit? t)
    {
        if (!t.Exists())
            return;
        var standOff = (maxAtkRange * PIXEL + minAtkRange * PIXEL) * 0.5f;
        MoveTo(t.Position - (t.Position - Position).Normalized * standOff);
    }

    public override void Strike(ParticleEmitter? hitEffect)
    {
        attackState = AttackState.ATTACK_COMPLETED;
        if (AliveEnemy() is not { } enemy || !enemy.IsAlive())
            return;
        var bonus = BonusAgainst(enemy);
        enemy.ApplyDmg((int)(attack + bonus), armor_piercing_prcntg, alignment, this, DamageTypes.DMG_SWORD);
        if (bonus > 0)
            hitEffect = FXManager.Instance.GetParticleFX(ClassHitEffects[((Attacker)enemy).m_class]);
        PlayHitEffect(enemy, hitEffect, null);
    }

    public override void ApplyDmg(
        float dmg,
        float piercingPctg,
        int attackerAlignment,
        Unit? attacker,
        DamageTypes dmgType
    )
    {
        base.ApplyDmg(dmg, piercingPctg, attackerAlignment, attacker, dmgType);
        PlayHurtingSound();
    }

    /// <summary>A hook for the moment that a class goes for a monster; none has a sound for it.</summary>
    public void PlayEnemySpottedSound() { }

    /// <summary>Does nothing: it is the knock-back effects that move a defender.</summary>
    public void Knockback(Vector3 source) { }

    protected virtual bool MayFollow(Unit t) => m_guild.Exists() && m_guild.RangeTest(t);

    protected virtual void BreakAwayFrom(Attacker monster) => monster.DisengageMe(this);

    /// <summary>A parked monster, such as a falling flyer, cannot be fought.</summary>
    protected virtual bool CanBeFought(Unit t) => t.state <= UnitEvent.LANDING;

    protected virtual void OnFightStarted() => PlayIdleAnimation();

    /// <summary>Whether someone else would keep the monster busy if this defender left.</summary>
    protected virtual bool OthersHold(Attacker monster) => monster.EnemyCount() > 1;

    protected bool MayLeaveTargetFor(Attacker e) =>
        !engageTarget.Exists() || (Attackable(e) && engageTarget.IsEnemy(this) && OthersHold(engageTarget));

    protected bool IsBusyWith(Attacker e) => IsAlive() && (IsEnemy(e) || engageTarget == e);

    protected bool TryStartFight(Unit t)
    {
        if (!Attack(t) || !CanBeFought(t))
            return false;
        DefenderFightingState = DEFENDER_FIGHT;
        t.Attack(this);
        OnFightStarted();
        return true;
    }
}
