namespace Zarvok2.Forces;

/// <summary>The castle's own fighter. It never falls: beaten, it walks back in and a new hero comes out.</summary>
public sealed class Hero : MeleeDefender
{
    private const float PatrolHalfAngle = 45;

    public Castle? m_castle;
    public UnitData m_heroData;

    /// <summary>The hero has been fielded.</summary>
    public bool isActive;

    /// <summary>Seconds until the next battle cry may sound.</summary>
    public float battleCryDelay;

    private ParticleEmitter? m_weaponEffect;
    private bool m_weaponEffectChecked;

    public override ParticleEmitter? WeaponEffect
    {
        get
        {
            if (!m_weaponEffectChecked)
                m_weaponEffect = Utility.FindDeep(Owner, "WeaponEffect")?.Get<ParticleEmitter>();
            m_weaponEffectChecked = true;
            return m_weaponEffect;
        }
    }

    public void SetCastle(Castle castle) => m_castle = castle;

    public bool Engaging() => DefenderFightingState == DEFENDER_ENGAGE && engageTarget.Exists();

    public Attacker? EngageTarget() => engageTarget;

    public override void Init(Vector3 initPos, string? param1)
    {
        unitData = m_heroData = Zarvok2.GetGameData().GetUnitData((int)DefenderId.DEF_HERO);
        level = m_heroData.level;
        defType = DefenderId.DEF_HERO;
        base.Init(initPos, param1);
        SetBlowFrames(10, 8);
        Sound.Play("HERO_SPAWN");
        isActive = true;
        // The secondary item does not speed a fielded hero up.
        walkSpd = WithFiveItems(m_heroData, m_heroData.baseWlkSpd, Buff.MOVE_SPEED) * PIXEL;
    }

    public override void UpdateStats()
    {
        UpdateFightingStats(m_heroData);
        regenPercentage = WithWornItems(m_heroData, m_heroData.baseRegenValue, Buff.REGEN);
    }

    public override void SetEquipment() => Get<UnitEquipmentHandler>()?.LoadEquipment(1, false);

    /// <summary>Does nothing: the <see cref="HeroEquipmentHandler"/> dresses the hero.</summary>
    public void EquipItem() { }

    public override void Idle()
    {
        if ((DefenderState)state is not (DefenderState.IGNITED or DefenderState.STRUGGLE or DefenderState.EATEN))
            base.Idle();
    }

    public override void PlayIdleAnimation()
    {
        if (Clips is { } clips && clips.HasClip("idle"))
            clips.CrossFade("idle", CrossFadeLength);
        else
            base.PlayIdleAnimation();
    }

    public override void PickPatrolPt()
    {
        if (!m_castle.Exists())
            return;
        var gate = m_castle.Owner;
        var distance = 0.5f * Rng.Range(2f, m_castle.Range);
        var direction =
            gate.Rotation * (Quaternion.Euler(0, Rng.Range(-PatrolHalfAngle, PatrolHalfAngle), 0) * Vector3.Forward);
        MoveTo((gate.Position + direction * distance).WithY(Position.Y));
    }

    /// <summary>The hero cannot be set on fire.</summary>
    public override void Ignite() { }

    /// <summary>Unlike a soldier, the hero takes a monster on while still walking out of the gate.</summary>
    public override bool IsIdle() =>
        base.IsIdle() || (attackCooldown <= 0 && DefenderFightingState == DEFENDER_RESPAWN);

    public override bool CanHandleEnemy(Attacker e) => IsIdle() && Attackable(e);

    public override bool CanSwitchToEnemy(Attacker e) => MayLeaveTargetFor(e);

    public override bool Chaseable(Unit e) => true;

    public override void Strike(ParticleEmitter? hitEffect)
    {
        base.Strike(hitEffect);
        Sound.Play("ATTACK_HIT");
        if (battleCryDelay > 0)
            return;
        battleCryDelay = Rng.Range(5, 15);
        Sound.Play("HERO_BATTLE");
    }

    /// <summary>
    /// Health stays 0 on the way home, so this runs in every frame of the retreat; each run restarts the castle's
    /// countdown, which therefore counts from the gate.
    /// </summary>
    public override void Dying()
    {
        DropDebuff();
        DefenderFightingState = DEFENDER_RETREAT;
        walkSpd = RetreatSpeed;
        MoveTo(m_castle!.Owner.Position);
        OnDead(new MessageContent { sender = this });
    }

    public override void OnDead(MessageContent msg) => m_castle!.RespawnDefenders();

    public override void PlayDeadSound() => Sound.Play("HERO_HIT");

    protected override void OnUpdate()
    {
        base.OnUpdate();
        battleCryDelay -= Clock.Delta;
    }

    protected override void ArriveHome()
    {
        Deactive();
        m_castle!.DestroyDefender();
    }

    /// <summary>The hero adds its items from the head down, and the weapon and the secondary item last.</summary>
    protected override float WithWornItems(in UnitData data, float value, Buff stat) =>
        WithFiveItems(data, value, stat) + data.secdEqData[stat];

    protected override bool MayFollow(Unit t) => m_castle.Exists() && m_castle.RangeTest(t);

    protected override void BreakAwayFrom(Attacker monster) => monster.DisengageHero(this);

    protected override bool CanBeFought(Unit t) => true;

    private static float WithFiveItems(in UnitData data, float value, Buff stat) =>
        value
        + data.headEqData[stat]
        + data.bodyEqData[stat]
        + data.armsEqData[stat]
        + data.footEqData[stat]
        + data.wepnEqData[stat];

    protected override void OnFightStarted() { }
}
