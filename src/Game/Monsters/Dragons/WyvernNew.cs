namespace Zarvok2.Monsters;

/// <summary>The boss of map 13, whose frost balls leap on from defender to defender.</summary>
public sealed class WyvernNew() : DragonBoss(UnitId.TR_WYVERN, height: 2.5f, attackFrame: 32)
{
    private static readonly Phase[] Phases =
    [
        new("pathIn1", 40, 0.85f),
        new("pathOut1", 20),
        new("pathIn2", 60, 0.4f),
        new("pathOut2", 22),
        new("pathIn3", 60, 0.13f),
        new("pathOut3", 30),
        new("Castlepath", 0),
    ];

    public SceneObject m_mouthPos = null!;

    protected override Phase[] Script => Phases;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        base.Init(map, path, unitLvl, param1);
        m_class = AttackerClass.ACLASS_NONE;
    }

    public override void Strike(ParticleEmitter? hitEffect)
    {
        attackState = AttackState.ATTACK_COMPLETED;
        if (AliveEnemy() is not { } victim)
            return;
        WyvernFrost.Shoot(m_mouthPos.Position, victim, this, chains: true);
        Sound.Play("SFX_TWIN_DRAGON_ATTACK");
    }

    /// <summary>The phase moves on before the howl, so each threshold counts once.</summary>
    public override void SpawnMinion() => HowlFor(++thresholdState);

    protected override void OnHowlEnded() => fsm.ChangeState(DRAGON_STATE.HIDING);
}
