namespace Zarvok2.Monsters;

/// <summary>The boss of map 19. It shoots fire balls, and after each escape sweeps the field with its breath.</summary>
public sealed partial class RedDragon2() : DragonBoss(UnitId.TR_DRAGON, height: 5.95f, attackFrame: 14)
{
    /// <summary>An attack, an escape and a breath run make one round of the script.</summary>
    private const int PhasesToRound = 3;
    private const float SplashPercent = 50;

    private static readonly Phase[] Phases =
    [
        new("DragonflyIn1", 30, 0.85f),
        new("DragonEscape1", 20),
        new("Breathpath1", 26),
        new("DragonflyIn2", 40, 0.4f),
        new("DragonEscape2", 22),
        new("Breathpath2", 23),
        new("DragonflyIn3", 40, 0.13f),
        new("DragonEscape1", 30),
        new("Breathpath3", 22),
        new("IntoCastlepath", 0),
    ];

    public SceneObject m_mouthPos = null!;

    private int summonMinLvl;
    private int summonMaxLvl;
    private int lastSummonID;

    /// <summary>Raised by <see cref="SummonSpawn"/> with the id of a wave group. No map listens to it.</summary>
    public event Action<int>? onSummonSpawn;

    protected override Phase[] Script => Phases;

    private int Round => thresholdState / PhasesToRound;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        base.Init(map, path, unitLvl, param1);
        (summonMinLvl, summonMaxLvl, lastSummonID) = (1, 2, 0);
    }

    /// <summary>Explosions cannot hurt a creature of fire.</summary>
    public override void ApplyDmg(
        float dmg,
        float flatPiercing,
        int attackerAlignment,
        Unit? attacker,
        DamageTypes dmgType
    ) =>
        base.ApplyDmg(
            dmgType == DamageTypes.DMG_EXPLOSION ? 0 : dmg,
            flatPiercing,
            attackerAlignment,
            attacker,
            dmgType
        );

    public override void Strike(ParticleEmitter? hitEffect)
    {
        attackState = AttackState.ATTACK_COMPLETED;
        if (AliveEnemy() is not { } victim)
            return;
        FXManager
            .Instance.GetFX<RedFlame>(RedFlame.Pool)
            .Init(m_mouthPos.Position, victim, attack, SplashPercent, this);
        Sound.Play("SFX_TWIN_DRAGON_ATTACK");
    }

    public override void SpawnMinion() => HowlFor(Round + 1);

    /// <summary>Calls for a wave group of the current strength, never the same twice running.</summary>
    public void SummonSpawn()
    {
        int drawn;
        do drawn = Rng.Range(summonMinLvl, summonMaxLvl + 1);
        while (drawn == lastSummonID);
        lastSummonID = drawn;
        onSummonSpawn?.Invoke(drawn);
    }

    protected override Dictionary<DRAGON_STATE, SimpleFSM<DRAGON_STATE>.StateHandler> States() =>
        new(base.States()) { [DRAGON_STATE.MACROPYRE] = new(MacropyreBegin, MacropyreUpdate, OnExit: MacropyreExit) };

    protected override void OnThresholdCrossed()
    {
        if (fsm.State == DRAGON_STATE.HOWLING)
            return;
        if (Round > 0)
            (summonMinLvl, summonMaxLvl) = (3, 4);
        SpawnMinion();
    }

    protected override void OnHidingEnded() => fsm.ChangeState(DRAGON_STATE.MACROPYRE);
}
