/*
 * Counts down to hatching while overriding attack and movement to do nothing. The egg ends in one
 * of two ways: Dying bursts it when it is killed, or Hatch bursts it, begets a spiderling on the
 * same route and level, and then sets the egg dead itself.
 */
namespace Zarvok2.Monsters;

/// <summary>Lies still, shrugs off arrows, and hatches after ten seconds unless it is smashed first.</summary>
public sealed class SpiderEgg : Attacker
{
    /// <summary>Milliseconds.</summary>
    private const float m_hatchDuration = 10000;

    private static readonly ClipPair Stirrings = new("Idle-0", "Idle-1");

    public ParticleEmitter _shieldEffect = null!;

    private float m_hatchTick;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_SPIDEREGG, map, path, unitLvl, param1);
        immuneToArrow = true;
        m_hatchTick = 0;
        SetState(UnitEvent.IDLE);
    }

    public override bool Attack(Unit? e) => false;

    public override void MoveTo(Vector3 dest) { }

    /// <summary>
    /// Skips any gradual disappearance: the first call already ends in DEAD.
    /// </summary>
    public override void Vanish(float fElapsed) => SetState(UnitEvent.DEAD);

    public override void Dying()
    {
        Burst();
        base.Dying();
    }

    public override void ApplyDmg(
        float dmg,
        float flatPiercing,
        int attackerAlignment,
        Unit? attacker,
        DamageTypes dmgType
    )
    {
        // The shield is only for show. The hit still goes on to the base method, with
        // immuneToArrow set in Init.
        if (dmgType == DamageTypes.DMG_ARROW)
            _shieldEffect.Play();
        base.ApplyDmg(dmg, flatPiercing, attackerAlignment, attacker, dmgType);
    }

    protected override void Step()
    {
        base.Step();
        m_hatchTick += FrameMs;
        // The count runs on in whatever state the egg is, so this test is what keeps a smashed egg
        // from hatching.
        if (IsAlive() && m_hatchTick >= m_hatchDuration)
            Hatch();
        if (Anim.HasEnded)
            Anim.Play(Stirrings.Pick());
    }

    private void Burst() => FXManager.Instance.PlayAt("FX_SPIDER_WEB", Position);

    /// <summary>The egg pays no loot, and hands its experience on to the spiderling.</summary>
    private void Hatch()
    {
        Burst();
        var spiderling = Beget<Spiderling>(UnitId.TR_SPIDERLING, path, level);
        spiderling.Hatch(Position);
        // Must follow Hatch, which sets the position and landing point that this call swings.
        spiderling.SetLandingRotation(Rng.Range(-30, 30) - Owner.EulerAngles.Y);
        CountAsSummoned(spiderling);
        spiderling.expPtValue += expPtValue;
        Sound.Play("SFX_EGG_HATCHED");
        health = -1;
        SetState(UnitEvent.DEAD);
    }
}
