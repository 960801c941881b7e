namespace Zarvok2.Forces;

/// <summary>A fighter on the player's side: the hero, or a soldier fielded by a guild tower.</summary>
public partial class Defender : Unit
{
    public const int MIN_IDLETICK = 500;
    public const int MAX_IDLETICK = 1500;
    public const int MIN_PATROLRANGE = 2;
    public const int MAX_PATROLRANGE = 4;

    // Fighting states: what the defender is about, beside the unit state that says what its body does.
    public const int DEFENDER_IDLE = 0;
    public const int DEFENDER_PATROL = 1;
    public const int DEFENDER_ENGAGE = 2;
    public const int DEFENDER_FIGHT = 3;
    public const int DEFENDER_RETREAT = 4;
    public const int DEFENDER_RESPAWN = 5;
    public const int DEFENDER_FIGHTWATCH = 6;
    public const int DEFENDER_DIZZY = 7;
    public const int DEFENDER_ONFIRE = 8;

    /// <summary>States beyond the fighter's own, for a defender in a monster's grip.</summary>
    public enum DefenderState
    {
        IGNITED = 8,
        STRUGGLE,
        EATEN,
        INVALID,
    }

    /// <summary>The tower that fielded this defender; the hero has none.</summary>
    public Guild? m_guild;
    public GuildTypes type;
    public DefenderId defType;
    public Attacker? engageTarget;
    public float defStateElapsed;
    public int idletick;

    // No rule reads these: Freeze and SandStorm keep their own state.
    public float freezingDelay;
    public Vector3 m_sandstormedOriginalPosition;
    public float m_sandstormElapsed;
    public float m_sandstormTOLElapsed;
    public float m_sandstormTOLDuration = 500;
    public float m_sandstormedHeight = 3.5f;
    public float m_sandstormDmg;

    public SceneObject? FrozenFX;
    public List<SceneObject> BurnFX = [];
    public ParticleEmitter? _regenParticle;

    private int defenderFightingState;

    public override int HBarIndex => HB_DEFENDER;

    public virtual int DefenderFightingState
    {
        get => defenderFightingState;
        set
        {
            defenderFightingState = value;
            defStateElapsed = 0;
        }
    }

    /// <summary>Monsters' area attacks pass over an invulnerable defender; direct blows still land.</summary>
    public bool Invulnerable => DefenderFightingState is DEFENDER_RETREAT or DEFENDER_RESPAWN or DEFENDER_ONFIRE;

    public bool OnFire() => debuff?.Name == "ignite";

    protected override void OnStart()
    {
        base.OnStart();
        alignment = PLAYER_SIDE;
        SetEquipment();
        if (FrozenFX.Exists())
        {
            FrozenFX.Active = false;
            Utility.SetMeshColor(FrozenFX, new Color(1, 1, 1, 0));
        }
    }

    public override void Init(Vector3 initPos, string? param1)
    {
        Owner.SetParent(null);
        Owner.LocalPosition = Vector3.Zero;
        Owner.LocalRotation = Quaternion.Identity;
        base.Init(initPos, param1);
        state = UnitEvent.IDLE;
        alignment = PLAYER_SIDE;
        DefenderFightingState = DEFENDER_PATROL;
        engageTarget = null;
        _is_lycan_infected = false;
        UpdateStats();
        UpdateClassBonuses();
        m_torque = DEFAULT_TORQUE;
    }

    /// <summary>Puts the models of the class's equipped items on the figure.</summary>
    public virtual void SetEquipment() => Get<UnitEquipmentHandler>()?.LoadEquipment(0, false);

    public virtual void LocalizeEquipment(SceneObject? obj)
    {
        if (!obj.Exists())
            return;
        obj.LocalPosition = Vector3.Zero;
        obj.LocalRotation = Quaternion.Identity;
        foreach (var child in obj.Children)
            LocalizeEquipment(child);
    }

    public void PlayUnitSpawnSound() => PlaySound(SPAWN_SFX_LIST);

    public override void PlayRegenEffect() => _regenParticle?.Play();

    public override void ApplyDebuff(Debuff newDebuff)
    {
        base.ApplyDebuff(newDebuff);
        if (debuff is not { AlterDefenderState: true })
            return;
        // Taken from the offered effect even when a stronger one kept the slot.
        DefenderFightingState = newDebuff.DefenderState;
        ClearEnemies();
    }

    protected override void StepOnField(float elapsed)
    {
        var wasAffected = debuff != null;
        var blocked = StepDebuff();
        StepMind(elapsed, blocked, wasAffected);
        Turn(blocked);
        StepState(elapsed, blocked);
        StepRegeneration(elapsed);
    }

    /// <summary>Decides what to do next. <paramref name="wasAffected"/>: the frame began with a status effect.</summary>
    protected virtual void StepMind(float elapsed, Blocks blocked, bool wasAffected)
    {
        if (blocked.DefenderState || state is UnitEvent.DIZZY or UnitEvent.DEAD or UnitEvent.VANISH)
            return;
        defStateElapsed += elapsed;
        switch (DefenderFightingState)
        {
            case DEFENDER_IDLE when !blocked.Movement && defStateElapsed > idletick:
                Patrol();
                break;
            case DEFENDER_ENGAGE when !blocked.Attacking:
                PursueTarget();
                break;
            case DEFENDER_FIGHT when !blocked.Movement:
                LeaveFinishedFight();
                break;
        }
    }

    protected virtual void Turn(Blocks blocked)
    {
        if (!blocked.Movement)
            RotateTowardsTarget(DefenderFightingState == DEFENDER_ONFIRE ? 3 * m_torque : m_torque);
    }

    private void PursueTarget()
    {
        if (engageTarget.Exists())
            AttemptAttack(engageTarget);
        else
            Idle();
    }

    private void LeaveFinishedFight()
    {
        if (!engageTarget.Exists())
        {
            Idle();
        }
        else if (!engageTarget.IsAlive() || !Attackable(engageTarget))
        {
            engageTarget = null;
            Patrol();
        }
    }
}
