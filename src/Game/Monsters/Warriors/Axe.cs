namespace Zarvok2.Monsters;

/// <summary>The sledge warrior, which answers one hit in five with a spin that hurts everyone beside it.</summary>
public sealed class Axe : Attacker
{
    public const UnitEvent COUNTER = UnitEvent.EVENT_MAX;

    private const int CounterPercent = 20;
    private const float counterDelay = 0.3f;
    private const float SpinDamageFactor = 1.4f;

    public SpriteAnimator _spinEffect = null!;

    /// <summary>Half the side of the spin's square, in map pixels.</summary>
    public float swingRange = 50;

    /// <summary>Seconds since the last counter.</summary>
    private float timeElapsed;

    /// <summary>Never while falling from a carrier: the spin would leave it in the air.</summary>
    private bool canCounter => IsAlive() && !m_hunker && timeElapsed >= counterDelay;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_SLEDGE, map, path, unitLvl, param1);
        SetAttackFrames(13, 12);
        timeElapsed = counterDelay;
        _spinEffect.Sprite.Enabled = false;
        _spinEffect.Completed = HideEffect;
    }

    public override void ApplyDmg(
        float dmg,
        float flatPiercing,
        int attackerAlignment,
        Unit? attacker,
        DamageTypes dmgType
    )
    {
        base.ApplyDmg(dmg, flatPiercing, attackerAlignment, attacker, dmgType);
        if (canCounter && Rng.Range(0, 100) < CounterPercent)
            Counter();
    }

    protected override void Step()
    {
        timeElapsed += Clock.Delta;
        if (state != COUNTER)
            base.Step();
        else if (Anim.HasEnded)
            SetState(UnitEvent.FIGHTING);
    }

    private static void HideEffect(SpriteAnimator spriteAnimator, SpriteClip clip) =>
        spriteAnimator.Sprite.Enabled = false;

    private void Counter()
    {
        timeElapsed = 0;
        SetState(COUNTER);
        _spinEffect.Sprite.Enabled = true;
        _spinEffect.Play();
        Sound.Play("SFX_SLEDGE_COUNTER");
        Anim.Play("Counter");
        foreach (var defender in Scan.InSquare(Position, swingRange * PIXEL))
            Hurt(defender, SpinDamageFactor * attack, DamageTypes.DMG_EXPLOSION);
    }
}
