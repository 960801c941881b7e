namespace Zarvok2.Monsters;

/// <summary>The boss of map 9. Each head shoots at a defender of its own, and its last howl leads to one more attack.</summary>
public sealed class TwoHeadedDragon() : DragonBoss(UnitId.TR_TWINDRAGON_JOINED, height: 6.7f, attackFrame: 32)
{
    /// <summary>The phase that it fights from where the one before ended.</summary>
    private const int LastStand = 5;

    private static readonly Phase[] Phases =
    [
        new("pathFlyIn1", 40, 0.85f),
        new("pathFlyOut1", 20),
        new("pathFlyIn2", 60, 0.6f),
        new("pathFlyOut2", 22),
        new("pathFlyIn3", 60, 0.3f),
        new("pathFlyIn3", 20, 0.1f),
        new("Castlepath", 0),
    ];

    public SceneObject m_mouthPos1 = null!;
    public SceneObject m_mouthPos2 = null!;

    protected override Phase[] Script => Phases;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        base.Init(map, path, unitLvl, param1);
        m_class = AttackerClass.ACLASS_NONE;
    }

    public override void Strike(ParticleEmitter? hitEffect)
    {
        attackState = AttackState.ATTACK_COMPLETED;
        if (AliveEnemy() is { } first)
        {
            Spit(m_mouthPos1, first);
            Spit(m_mouthPos2, enemies.Find(enemy => enemy != first && enemy.IsAlive()) ?? first);
        }
        Sound.Play("SFX_TWIN_DRAGON_ATTACK");
    }

    /// <summary>The phase moves on only after the howl, so every hit during it calls the same wave again.</summary>
    public override void SpawnMinion()
    {
        if (thresholdState < LastStand)
            HowlFor(thresholdState);
        else
            fsm.ChangeState(DRAGON_STATE.HOWLING);
    }

    protected override Dictionary<DRAGON_STATE, SimpleFSM<DRAGON_STATE>.StateHandler> States() =>
        new(base.States()) { [DRAGON_STATE.INTOCASTLE] = new(IntoCastleBegin, FlyOn) };

    protected override void OnAttackTimeUp()
    {
        if (thresholdState < LastStand)
            SpawnMinion();
        else
            fsm.ChangeState(DRAGON_STATE.INTOCASTLE);
    }

    protected override void OnHowlEnded()
    {
        if (thresholdState == LastStand)
        {
            fsm.ChangeState(DRAGON_STATE.INTOCASTLE);
            return;
        }
        thresholdState++;
        fsm.ChangeState(thresholdState == LastStand ? DRAGON_STATE.ATTACKING : DRAGON_STATE.HIDING);
    }

    private void IntoCastleBegin()
    {
        m_hunker = false;
        thresholdState++;
        FlyPhase(1, fromStart: false);
    }

    private void Spit(SceneObject mouth, Unit victim) =>
        FXManager.Instance.GetFX<TwinFlame>(TwinFlame.Pool).Init(mouth.Position, victim, attack, 0, this);
}
