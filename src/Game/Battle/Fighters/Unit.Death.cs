namespace Zarvok2.Battle;

// From the killing blow to leaving the field: the body lies, then sinks.
public partial class Unit
{
    /// <summary>How long a body takes to sink one world unit.</summary>
    public const float VANISH_DURATION = 1000;

    private const float DeathBurstHeight = 2.5f;

    public float m_sumVanish;

    /// <summary>While above 0, a body sinks without waiting for its death clip to end.</summary>
    public float m_zombieTick;
    public float m_zombieDuration = 5000;

    // Seconds that the body has lain, and is to lie.
    public float deadDelayElapsed;
    public float deadDelayLength;
    public bool particlePlayed;

    private bool lootPaid;

    public virtual void Dying()
    {
        PayLoot();
        StartDeadDelay();
        SetState(UnitEvent.VANISH);
        regenValue = 0;
        PlayDeathClip();
        PlayDeadSound();
    }

    public virtual void Vanish(float fElapsed)
    {
        deadDelayElapsed += Clock.Delta;
        m_zombieTick -= fElapsed;
        if (deadDelayElapsed < deadDelayLength)
            return;

        if (!particlePlayed)
        {
            particlePlayed = true;
            var burst = FXManager.Instance.PlayAt("FX_DEAD", Owner.Position.WithY(DeathBurstHeight));
            burst.Owner.LocalRotation = Quaternion.Euler(-90, 0, 0);
        }
        if (!IsAnimated)
            SetState(UnitEvent.DEAD);
        if (m_zombieTick > 0 || DeathClipEnded)
            Sink(fElapsed / VANISH_DURATION);
    }

    public virtual void OnDead(MessageContent msg)
    {
        PlayDeadSound();
        Deactive();
    }

    public virtual void PlayDeadSound() => PlaySound(DEAD_SFX_LIST);

    /// <summary>Gives the player what a killed monster is worth, once in its life. Does nothing for the player's own fighters.</summary>
    protected void PayLoot()
    {
        if (alignment != MONSTER_SIDE || lootPaid)
            return;
        lootPaid = true;
        var battle = BattleLogic.Instance;
        battle.RemoveWarning(this);
        float gold = goldPtValue * battle.GoldMultiplier;
        FXManager.Instance.GetFX<LootNotif>("LOOT_NOTIF").Play(Owner.Position, (int)gold, (int)cmdPtValue);
        battle.AddGold(gold);
        battle.CommandPt += Maths.RoundToInt(cmdPtValue);
    }

    protected void StartDeadDelay()
    {
        deadDelayElapsed = 0;
        deadDelayLength = Rng.Range(2f, 3f);
        particlePlayed = false;
    }

    private void Sink(float depth)
    {
        Owner.Position -= Vector3.Up * depth;
        m_sumVanish += depth;
        if (m_sumVanish >= 1)
            SetState(UnitEvent.DEAD);
    }
}
