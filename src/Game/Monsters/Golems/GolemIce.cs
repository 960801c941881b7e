/*
 * Casts a freezing blast in place of an ordinary attack whenever its delay has run out.
 * RestartAttack enters ICE_BLAST, and in that state Step runs Cast alone, without the base step or
 * the recharge. Cast sets off the effect at its frame and, when the clip ends, sends the golem
 * back to its target and starts the delay. Recharge then counts the delay down.
 */
namespace Zarvok2.Monsters;

/// <summary>The ice golem, whose blast freezes everyone around it.</summary>
public sealed class GolemIce() : HeavyWalker([1000, 1916.6667f], 2250)
{
    public const UnitEvent ICE_BLAST = UnitEvent.EVENT_MAX;

    private const float RechargeSeconds = 5;
    private const float FreezeSeconds = 5;
    private const float SlidePower = 1.5f;

    /// <summary>The glow while the blast is ready.</summary>
    public ParticleEmitter _iceBlastParticleCue = null!;
    public ParticleEmitter _iceBlastExplosionFX = null!;

    /// <summary>The flash when it becomes ready.</summary>
    public ParticleEmitter _iceBlastReadyCue = null!;

    private readonly FrameCue blastGoesOff = new(20);

    /// <summary>Seconds until the blast is ready again.</summary>
    private float iceBlastDelay;

    private bool iceBlast => iceBlastDelay <= 0;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_GOLEMICE, map, path, unitLvl, param1);
        SetAttackFrames(16, 18);
        unitHeight = hBarHeight = 5;
        size = 10;
        // Zero means ready, so the first attack is a blast. The glow is started here because
        // Recharge lights it only after a countdown.
        iceBlastDelay = 0;
        _iceBlastParticleCue.Play();
    }

    public override void RestartAttack()
    {
        if (!iceBlast)
        {
            base.RestartAttack();
            return;
        }
        SetState(ICE_BLAST);
        // One cue serves all casts, so it is armed again for each.
        blastGoesOff.Arm();
        Anim.Blend("Casting");
    }

    protected override void Step()
    {
        if (state == ICE_BLAST)
        {
            Cast();
            return;
        }
        Recharge();
        base.Step();
    }

    private void Cast()
    {
        if (blastGoesOff.Fires(Anim))
            IceBlastEffect();
        if (!Anim.HasEnded)
            return;
        MoveTo(target);
        // The delay starts at the end of the clip, not at the blast, so a cast broken off earlier
        // leaves the blast ready.
        iceBlastDelay = RechargeSeconds;
    }

    private void Recharge()
    {
        if (iceBlast || !IsAlive())
            return;
        iceBlastDelay -= Clock.Delta;
        // Passed only on the update that uses up the delay: 0.01 s left less a 0.02 s frame gives
        // -0.01, and both cues play. Later updates return at the first test.
        if (!iceBlast)
            return;
        _iceBlastReadyCue.Play();
        _iceBlastParticleCue.Play();
    }

    private void IceBlastEffect()
    {
        foreach (var defender in DefendersInSplashRange())
        {
            DisengageMe(defender);
            var freeze = new Freeze();
            freeze.Set(this, defender, SlidePower, FreezeSeconds, null);
            defender.ApplyDebuff(freeze);
            Hurt(defender, 2 * attack);
        }
        DisengageDefenders();
        _iceBlastParticleCue.Stop();
        _iceBlastExplosionFX.Play();
        Sound.Play("SFX_GOLEM_SLAM");
    }
}
