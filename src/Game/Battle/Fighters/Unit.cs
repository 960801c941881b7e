namespace Zarvok2.Battle;

/// <summary>Anything that walks, fights and dies on the battlefield. Timers count milliseconds unless noted.</summary>
public partial class Unit : Component
{
    /// <summary>World units to a map pixel, the measure of ranges, sizes and speeds in the balance data.</summary>
    public const float PIXEL = 0.04f;
    public const float FLIGHT_ALTITUDE = 4.5f;

    /// <summary>Degrees per frame.</summary>
    public const float DEFAULT_TORQUE = 10;
    public const int PLAYER_SIDE = 0;
    public const int MONSTER_SIDE = 1;
    public const int HB_ATTACKER = 0;
    public const int HB_DEFENDER = 1;

    private const int StartingHealth = 120;
    private const int StartingAttack = 25;

    /// <summary>What a fighter is doing. Kinds with states of their own number them from EVENT_MAX up.</summary>
    public enum UnitEvent
    {
        IDLE,
        MOVING,
        FIGHTING,
        DIZZY,
        DEAD,
        VANISH,
        DROPSPAWN,
        LANDING,
        EVENT_MAX,
    }

    public UnitId troopType;
    public UnitTypes unittype;
    public int alignment = MONSTER_SIDE;
    public int level;
    public Map map = null!;

    /// <summary>On the field, as opposed to waiting in a pool.</summary>
    public bool m_active;
    public UnitEvent state = UnitEvent.EVENT_MAX;
    public UnitEvent prevState = UnitEvent.EVENT_MAX;
    public int stateElapsed;
    public Debuff? debuff;

    public float cmdPtValue;
    public float expPtValue = 1;
    public float goldPtValue = 1;
    public bool expHarvested;

    public string DEAD_SFX_LIST = "";
    public string ATTACK_SFX_LIST = "";
    public string HIT_SFX_LIST = "";
    public string SPAWN_SFX_LIST = "";
    public string BATTLE_SFX_LIST = "";

    protected GameData m_gameData = null!;

    private readonly List<ParticleEmitter> pausedParticles = [];
    private BlobShadow? shadow;

    public UnitId unitId => troopType;
    public bool IsLandUnit => unittype == UnitTypes.UNIT_LAND;
    public Debuff? activeDebuff => debuff;
    public BattleLogic m_sceneData => BattleLogic.Instance;
    public virtual AilmentSign? ailmentIcon => null;

    /// <summary>The time this frame took, in milliseconds.</summary>
    protected static float FrameMs => Clock.Delta * 1000;

    protected static bool BattleHalted => Zarvok2.GAME_COMPLETE || Zarvok2.IsHalted;

    public UnitEvent GetState() => state;

    public bool IsActive() => m_active;

    public UnitTypes GetUnitType() => unittype;

    public virtual bool IsAlive() => m_active && health > 0;

    public virtual bool IsFighting() => state == UnitEvent.FIGHTING;

    public virtual void SetLevel(int value) => level = value;

    public virtual void Idle() { }

    protected override void OnCreate()
    {
        m_anim = Get<ZV2PointCacheAnimator>();
        Clips = Get<ClipPlayer>();
        shadow = GetInChildren<BlobShadow>();
        if (Owner.FindChild("Projector")?.Get<GroundProjector>() is { } projector)
            projector.Enabled = false;
        immuneToArrow = false;
        if (string.IsNullOrEmpty(ATTACK_SFX_LIST))
            ATTACK_SFX_LIST = "ATTACK_HIT";
    }

    protected override void OnStart() => m_gameData = GameData.Instance;

    /// <summary>Puts the fighter on the field with starting stats, which each kind then overwrites.</summary>
    public virtual void Init(Vector3 initPos, string? param1)
    {
        Activate();
        Owner.Position = initPos;
        m_torque = DEFAULT_TORQUE;
        armor_piercing_prcntg = 0;
        health = maxhealth = StartingHealth;
        attack = StartingAttack;
        enemies.Clear();
        expHarvested = lootPaid = false;
        attackState = AttackState.ATTACK_WAITING;
        m_zombieTick = m_zombieDuration;
    }

    public void Activate()
    {
        m_active = true;
        SetVisible(true);
    }

    /// <summary>Takes the fighter off the field. Its object stays for a pool to hand out again.</summary>
    public virtual void Deactive()
    {
        m_active = false;
        SetVisible(false);
        health = -1;
        DeleteHealthBar();
    }

    public virtual void Pause(bool bPause)
    {
        SetRunning<Puppet>(!bPause);
        SetRunning<VertexPlayer>(!bPause);
        SetRunning<ClipPlayer>(!bPause);
        if (bPause)
            PauseParticles();
        else
            ResumeParticles();
        Enabled = !bPause;
    }

    protected void ShowShadow(bool show) => shadow?.Enabled = show;

    protected static void PlaySound(string? key)
    {
        if (!string.IsNullOrEmpty(key))
            Sound.Play(key);
    }

    private void SetVisible(bool visible)
    {
        foreach (var renderer in Owner.GetAllInChildren<Renderer>())
            renderer.Enabled = visible;
        ShowShadow(visible);
    }

    private void SetRunning<T>(bool running)
        where T : Component => GetInChildren<T>()?.Enabled = running;

    private void PauseParticles()
    {
        // Gathered first: pausing an effect pauses its children, which would then not be seen as playing.
        pausedParticles.AddRange(Owner.GetAllInChildren<ParticleEmitter>().Where(effect => effect.IsPlaying));
        foreach (var effect in pausedParticles)
            effect.Pause();
    }

    private void ResumeParticles()
    {
        foreach (var effect in pausedParticles)
        {
            if (effect.Exists())
                effect.Play();
        }
        pausedParticles.Clear();
    }
}
