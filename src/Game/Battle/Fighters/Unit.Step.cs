namespace Zarvok2.Battle;

// The per-frame state machine and the status-effect slot.
public partial class Unit
{
    /// <summary>What the held status effect forbids in this frame.</summary>
    protected readonly record struct Blocks(bool Movement, bool Attacking, bool DefenderState);

    private bool IsGone => state is UnitEvent.DEAD or UnitEvent.VANISH;

    public virtual bool ShouldBeDeadButStillAlive() => health < 1 && !IsGone;

    public virtual void SetState(UnitEvent newState)
    {
        EnterState(newState);
        if (IsGone)
            DeleteHealthBar();
    }

    /// <summary>Offers a status effect. It replaces the held one only when its rank is strictly higher.</summary>
    public virtual void ApplyDebuff(Debuff newDebuff)
    {
        if (debuff is not null)
        {
            if (newDebuff.Rank <= debuff.Rank)
                return;
            debuff.Clear();
        }
        if (newDebuff.DisableAttacking)
        {
            if (this is Defender)
                ReleaseOpponents();
            Idle();
        }
        debuff = newDebuff;
        newDebuff.Start();
    }

    protected override void OnUpdate()
    {
        if (BattleHalted)
            return;
        if (ShouldBeDeadButStillAlive())
            Dying();
        if (m_active)
            StepOnField(FrameMs);
    }

    /// <summary>One frame of a fighter that is on the field of a running battle.</summary>
    protected virtual void StepOnField(float elapsed)
    {
        var blocks = StepDebuff();
        StepState(elapsed, blocks);
        if (!blocks.Movement)
            RotateTowardsTarget(state == UnitEvent.FIGHTING ? 2 * m_torque : m_torque);
        StepRegeneration(elapsed);
    }

    /// <summary>The bookkeeping of a state change, without the health-bar rule.</summary>
    protected void EnterState(UnitEvent newState)
    {
        stateElapsed = 0;
        prevState = state;
        state = newState;
        if (newState == UnitEvent.VANISH)
            m_sumVanish = 0;
    }

    protected Blocks StepDebuff()
    {
        // The update may kill the carrier or replace the effect, so the slot is read again after it.
        debuff?.Update(Clock.Delta);
        if (debuff is { IsFinished: true })
            debuff = null;
        return debuff is null
            ? default
            : new Blocks(debuff.DisableMovement, debuff.DisableAttacking, debuff.AlterDefenderState);
    }

    /// <summary>Runs the state clock and the attack cooldown, then the work of the current state.</summary>
    protected void StepState(float elapsed, Blocks blocks)
    {
        StepClocks(elapsed);
        switch (state)
        {
            case UnitEvent.MOVING when !blocks.Movement:
                Moving(elapsed);
                break;
            case UnitEvent.FIGHTING when !blocks.Attacking:
                Fighting(elapsed);
                break;
            default:
                StepRemains(elapsed);
                break;
        }
    }

    protected void StepClocks(float elapsed)
    {
        stateElapsed += (int)elapsed;
        attackCooldown = MathF.Max(attackCooldown - elapsed, 0);
    }

    /// <summary>Lets a body vanish, then takes it off the field.</summary>
    protected void StepRemains(float elapsed)
    {
        if (state == UnitEvent.DEAD)
        {
            OnDead(new MessageContent { sender = this });
        }
        else if (state == UnitEvent.VANISH)
        {
            ShowShadow(false);
            Vanish(elapsed);
        }
    }

    protected void StepRegeneration(float elapsed)
    {
        if (debuff is null && state != UnitEvent.FIGHTING && !IsGone)
            Regenerate(elapsed);
    }

    private void ReleaseOpponents()
    {
        foreach (var enemy in enemies)
            enemy.RemoveEnemy(this);
    }
}
