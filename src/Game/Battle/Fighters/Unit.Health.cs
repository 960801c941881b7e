/*
 * Holds a fighter's health, applies damage and healing to it and shows the result on a bar
 * borrowed from the effect pool. ApplyDmg takes the hits: it subtracts armour, updates the bar
 * and, when health reaches 0, notifies the killer and starts Dying. StepRegeneration calls
 * Regenerate only outside combat and while no status effect is held. The two sides meet in
 * regenTick, which damage and fighting push below zero so that healing has to wait.
 */
namespace Zarvok2.Battle;

// Health, its bar, regeneration and the damage rule.
public partial class Unit
{
    public int health;
    public int maxhealth;
    public int armor;
    public bool immuneToArrow;
    public bool immuneToSlow;

    /// <summary>Arrows fall off instead of staying stuck in the body.</summary>
    public bool dropArrow;

    /// <summary>
    /// Milliseconds gathered toward the next heal, negative during the delay. With the defaults it
    /// climbs from -5000 past 1000, so the first heal comes a little over 6 s after the last hit.
    /// </summary>
    public float regenTick;
    public float regenPercentage = 1;
    public float regenValue = 1;
    public float regenPerTick;
    public float regenInterval = 1000;
    public float regenDelay = 5000;

    public float unitHeight = 2;
    public float hBarHeight = 2;
    public Vector2 healthBarOffsetPos;

    private HealthBar? m_healthBarObj;

    /// <summary>
    /// The cast keeps the division from being done in integers: 30 of 40 gives 0.75, not 0.
    /// </summary>
    public float healthPct => (float)health / maxhealth;
    public virtual int HBarIndex => -1;
    public virtual Vector3 HealthPosition => Owner.Position + Vector3.Up * hBarHeight;

    /// <summary>This fighter's bar, borrowed from the effect pool when it has none.</summary>
    public HealthBar HealthBarObj
    {
        get
        {
            if (!HoldsHealthBar)
            {
                m_healthBarObj = FXManager.Instance.GetFX<HealthBar>("HEALTH_BAR");
                m_healthBarObj.Init(this, HBarIndex);
            }
            return m_healthBarObj!;
        }
    }

    // The pool takes every bar back when it is cleared, and may since have lent ours to someone else.
    private bool HoldsHealthBar => m_healthBarObj.Exists() && m_healthBarObj.m_owner == this;

    public void ShowHealth() => HealthBarObj.Show();

    public void HideHealth() => HealthBarObj.Hide();

    public virtual void DeleteHealthBar()
    {
        // Stopping a bar that has since been lent out would take it from another fighter.
        if (HoldsHealthBar)
            m_healthBarObj!.Stop();
        m_healthBarObj = null;
    }

    public virtual void Regenerate(float fElapsed)
    {
        if (!IsAlive())
            return;
        regenTick += fElapsed;
        // A long frame can owe several heals: a tick of 2500 with an interval of 1000 heals twice
        // and keeps 500. The interval must be above 0 for the loop to end.
        while (regenTick > regenInterval)
        {
            regenTick -= regenInterval;
            if (health < maxhealth)
                Heal();
        }
    }

    public virtual void PlayRegenEffect() { }

    /// <summary>Whether the fighter would survive this hit.</summary>
    public virtual bool CanTakeDmg(float dmg, float flatPiercing) => DamageAfterArmor(dmg, flatPiercing) < health;

    public virtual void InstaKill()
    {
        int otherSide = alignment == PLAYER_SIDE ? MONSTER_SIDE : PLAYER_SIDE;
        // Adding the armour makes the damage come out as exactly the health left: armour 10 and
        // health 40 give 50 - 10 = 40. There is no attacker, so nobody receives KilledEnemy.
        ApplyDmg(armor + health, 0, otherSide, null, DamageTypes.DMG_SWORD);
    }

    public virtual void ApplyDmg(
        float dmg,
        float flatPiercing,
        int attackerAlignment,
        Unit? attacker,
        DamageTypes dmgType
    )
    {
        regenTick = -regenDelay;
        // A body can be hit again while it falls or sinks; returning here keeps the kill from
        // being credited twice.
        if (health <= 0)
        {
            Log.Info("already dead!");
            return;
        }

        int damage = (int)DamageAfterArmor(dmg, flatPiercing);
        health = Math.Max(health - damage, 0);
        // Must precede Dying, which may give the bar back; touching HealthBarObj after that would
        // borrow a new one for a corpse.
        HealthBarObj.SetHealthbar(healthPct);
        if (health == 0)
        {
            if (alignment == MONSTER_SIDE)
                Defender.ExpLoot(this);
            if (attacker.Exists())
                attacker.KilledEnemy(this);
            Dying();
        }
        // Shows the damage after armour, not the health lost: a hit of 20 on 5 health shows 20.
        ShowDamage(damage, attackerAlignment, dmgType);
        PlayHurtingSound();
    }

    public virtual void PlayHurtingSound() => PlaySound(HIT_SFX_LIST);

    /// <summary>
    /// Piercing can cancel armour but adds nothing beyond it, and a hit costs at least 1. Damage 20
    /// against armour 15 with piercing 5 gives 10; damage 5 gives 1.
    /// </summary>
    protected float DamageAfterArmor(float dmg, float flatPiercing) =>
        MathF.Max(dmg - MathF.Max(armor - flatPiercing, 0), 1);

    protected void ShowDamage(int damage, int attackerAlignment, DamageTypes dmgType)
    {
        int facing = Owner.Rotation.Y < 0 ? -1 : 1;
        var number = FXManager.Instance.GetFX<DamageNotification>("DMG_DISPLAY");
        number.Call(GetWorldPos(), damage, facing, attackerAlignment, dmgType);
    }

    private void Heal()
    {
        // A percentage of full health: regenPercentage 1 with maxhealth 300 heals 3.
        regenValue = regenPercentage * maxhealth * 0.01f;
        if (regenValue > 0)
        {
            regenPerTick = regenValue;
            health = Math.Min(maxhealth, health + Maths.RoundToInt(regenValue));
        }
        HealthBarObj.SetHealthbar(healthPct);
        PlayRegenEffect();
        if (health >= maxhealth)
            HideHealth();
    }
}
