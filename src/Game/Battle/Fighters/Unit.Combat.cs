/*
 * Keeps the opponents that a fighter is engaged with and runs its melee cycle. Attack adds an
 * opponent and enters FIGHTING, and from then on StepState calls Fighting once a frame unless a
 * status effect forbids attacking. Fighting waits out attackCooldown, starts a swing through
 * RestartAttack, counts strikeTick down and lets Strike deal the damage. A kill comes back from
 * the victim's ApplyDmg through KilledEnemy while Strike is still running. The list is one-sided:
 * changing it here leaves the opponent's own list as it was.
 */
namespace Zarvok2.Battle;

// The enemy list and the melee cycle.
public partial class Unit
{
    /// <summary>The share of the attack cooldown that follows a killing blow.</summary>
    public const float COOLDOWN_AFTERKILL = 0.5f;

    /// <summary>
    /// The cycle runs WAITING, RESTARTING, STARTED, COMPLETED and back to WAITING, which is also
    /// the default of a new fighter. Fighting has no case for ATTACK_NOTHING, so the cycle rests
    /// there until attackState is set from elsewhere.
    /// </summary>
    public enum AttackState
    {
        ATTACK_WAITING,
        ATTACK_STARTED,
        ATTACK_COMPLETED,
        ATTACK_RESTARTING,
        ATTACK_NOTHING,
    }

    public List<Unit> enemies = [];
    public AttackState attackState;

    /// <summary>The frame of each attack clip at which its blow lands.</summary>
    public int[] attackFrames = new int[3];
    /// <summary>
    /// Milliseconds until the blow lands. It runs down only inside Fighting, so an effect that
    /// forbids attacking also pauses a swing under way.
    /// </summary>
    public float strikeTick;
    /// <summary>
    /// Milliseconds until the next swing may start. StepClocks lowers it to 0 in whatever state the
    /// fighter is.
    /// </summary>
    public float attackCooldown;

    public int attack;
    public int specialAttack;

    /// <summary>A flat amount of armour ignored, despite the name.</summary>
    public float armor_piercing_prcntg;

    /// <summary>Swings per second.</summary>
    public float atkSpd = 1;

    // Reaches and the body's radius, in map pixels.
    public int minAtkRange;
    public int maxAtkRange = 15;
    public float splashRange = 50;
    public float size;

    /// <summary>The opening of an area blow, in degrees.</summary>
    public float splashCone = 90;
    public float splashPower;

    /// <summary>Nobody may target a hunkering fighter.</summary>
    public bool m_hunker;

    public virtual ParticleEmitter? WeaponEffect => null;
    public virtual string GibsFileName => "FX_GENERIC_GIBS";

    /// <summary>
    /// Milliseconds: atkSpd 2 gives 500.
    /// </summary>
    protected float AttackInterval => 1000 / atkSpd;

    /// <summary>
    /// False when the enemy is already listed, which keeps the list free of duplicates.
    /// </summary>
    public virtual bool AddEnemy(Unit u)
    {
        if (enemies.Contains(u))
            return false;
        enemies.Add(u);
        return true;
    }

    public void RemoveEnemy(Unit e)
    {
        enemies.Remove(e);
        // A corpse stays as it is: idle, it would die, and pay its loot, a second time.
        if (enemies.Count == 0 && health > 0)
            SetState(UnitEvent.IDLE);
    }

    public void ClearEnemies() => enemies.Clear();

    public virtual bool IsEnemy(Unit? e) => e.Exists() && enemies.Contains(e);

    public int EnemyCount() => enemies.Count;

    /// <summary>Counts the enemies of exactly this class, not of its subclasses.</summary>
    public int EnemyCount(Type kind)
    {
        int count = 0;
        foreach (var enemy in enemies)
            count += enemy.GetType() == kind ? 1 : 0;
        return count;
    }

    /// <summary>
    /// Takes the first match in list order, so a fighter stays on the enemy it engaged earliest.
    /// Dead or inactive ones are passed over, not removed.
    /// </summary>
    public Unit? AliveEnemy()
    {
        foreach (var enemy in enemies)
        {
            if (enemy.health > 0 && enemy.m_active)
                return enemy;
        }
        return null;
    }

    /// <summary>False while the fighter is in a state in which it may not be targeted.</summary>
    public virtual bool CheckAttackableSpecialState() => true;

    public virtual bool Attackable(Unit enemy)
    {
        if (!enemy.CheckAttackableSpecialState() || enemy.m_hunker)
            return false;
        // Flyers can be attacked only by a UNIT_SHOOTER.
        return enemy.IsLandUnit || (enemy.unittype == UnitTypes.UNIT_AIR && unittype == UnitTypes.UNIT_SHOOTER);
    }

    public virtual bool RangeTest(Unit unit)
    {
        if (!unit.m_active)
            return false;
        // Measured over the ground from this fighter's centre to the edge of the other's body;
        // height is ignored. A negative gap means the centre lies inside that body, which counts
        // as in range even when minAtkRange is above 0.
        float gap = (unit.Position - Owner.Position).WithY(0).Length() - unit.size * PIXEL;
        return gap < 0 || (gap >= minAtkRange * PIXEL && gap <= maxAtkRange * PIXEL);
    }

    public virtual bool Attack(Unit? e)
    {
        if (!IsAlive() || !e.Exists() || !e.IsAlive() || !Attackable(e))
            return false;
        AddEnemy(e);
        // A fighter already in combat only gains another enemy; its swing, sound and clip are not
        // started over.
        if (state != UnitEvent.FIGHTING)
        {
            SetState(UnitEvent.FIGHTING);
            PlayEngageSound();
            PlayIdleAnimation();
        }
        return true;
    }

    public void PlayEngageSound() => PlaySound(BATTLE_SFX_LIST);

    public virtual void Fighting(float fElapsed)
    {
        // Repeated on each fighting frame, so the delay before regeneration counts from the end of
        // the fight.
        regenTick = -regenDelay;
        switch (attackState)
        {
            // Lasts a single step; the cooldown is waited out in RESTARTING, where no case matches
            // until it reaches 0.
            case AttackState.ATTACK_WAITING:
                AttackWaitAnimation();
                attackState = AttackState.ATTACK_RESTARTING;
                break;
            case AttackState.ATTACK_RESTARTING when attackCooldown <= 0:
                if (AliveEnemy() is { } enemy && enemy.IsAlive() && Attackable(enemy))
                    RestartAttack();
                else
                    SetState(UnitEvent.IDLE);
                break;
            case AttackState.ATTACK_STARTED:
                strikeTick -= fElapsed;
                if (strikeTick <= 0)
                    Strike(WeaponEffect);
                break;
            case AttackState.ATTACK_COMPLETED:
                attackState = AttackState.ATTACK_WAITING;
                // Counted from the blow, not from the start of the swing: at atkSpd 1 with the
                // blow at 500 ms, swings start about 1500 ms apart.
                attackCooldown = AttackInterval;
                break;
        }
    }

    /// <summary>Starts a swing.</summary>
    public virtual void RestartAttack()
    {
        attackState = AttackState.ATTACK_STARTED;
        PlayAttackClip();
        // Only the goal is set here; StepOnField does the turning, at twice m_torque while
        // fighting.
        if (AliveEnemy() is { } enemy)
            mRotateTarget = RotationToward(enemy.Owner.Position);
    }

    /// <summary>The blow lands.</summary>
    public virtual void Strike(ParticleEmitter? hitEffect)
    {
        // Must come before the damage. A killing blow makes KilledEnemy set ATTACK_WAITING and the
        // shorter cooldown, and setting COMPLETED afterwards would bring back the full one.
        attackState = AttackState.ATTACK_COMPLETED;
        if (AliveEnemy() is not { } enemy || !enemy.IsAlive())
            return;
        enemy.ApplyDmg(attack, armor_piercing_prcntg, alignment, this, DamageTypes.DMG_SWORD);
        PlayHitEffect(enemy, hitEffect, null);
        PlaySound(ATTACK_SFX_LIST);
    }

    public virtual void SplashStrike() { }

    public virtual void KilledEnemy(Unit enemy)
    {
        // Removed directly rather than through RemoveEnemy, so the killer does not drop to IDLE at
        // once. It does so when the halved cooldown ends and no living enemy is left.
        enemies.Remove(enemy);
        attackState = AttackState.ATTACK_WAITING;
        attackCooldown = AttackInterval * COOLDOWN_AFTERKILL;
    }

    public void PlayHitEffect(Unit enemy, ParticleEmitter? hitEffect, ParticleEmitter? deadEffect)
    {
        // Reads the health left after the hit, so the damage must have been applied before this
        // call.
        bool killed = enemy.health < 1;
        if (!hitEffect.Exists())
            hitEffect = FXManager.Instance.GetParticleFX(killed ? "FX_UNIT_KILLHIT" : "FX_UNIT_HIT");
        PlayOnBody(enemy, hitEffect);
        if (killed && !deadEffect.Exists())
            deadEffect = FXManager.Instance.GetParticleFX(enemy.GibsFileName);
        if (deadEffect.Exists())
            PlayOnBody(enemy, deadEffect);
    }

    private void PlayOnBody(Unit enemy, ParticleEmitter effect)
    {
        var feet = enemy.Owner.Position;
        // Turns the effect from the victim toward this fighter; the next line puts it at half the
        // victim's height.
        effect.Owner.Rotation = Quaternion.Look(Owner.Position - feet, Vector3.Up);
        effect.Owner.Position = feet + Vector3.Up * (enemy.unitHeight / 2);
        effect.Play();
    }
}
