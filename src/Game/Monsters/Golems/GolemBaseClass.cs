/*
 * Adds a slam with a cooldown to the heavy walker's attacks. RestartAttack begins the slam and
 * waits in GOLEM_SLAM_WAITING; Step advances the slam clock and, at the landing, applies the
 * effect and moves to GOLEM_SLAM_DONE. When the slam is not available, the ordinary attack runs.
 * InitGolem must run before the golem fights, since it resets the clock and arms the cue for the
 * fall.
 */
namespace Zarvok2.Monsters;

/// <summary>A golem that opens a fight with a slam, which throws and stuns everyone around it.</summary>
public abstract class GolemBaseClass() : HeavyWalker([625, 1500], 1708.3334f)
{
    /// <summary>
    /// Numbered from EVENT_MAX to stay clear of the shared states. Other golems use the same
    /// numbers for their own states, so they have meaning only within this class.
    /// </summary>
    public const UnitEvent GOLEM_SLAM_WAITING = UnitEvent.EVENT_MAX;
    public const UnitEvent GOLEM_SLAM_DONE = UnitEvent.EVENT_MAX + 1;

    /// <summary>How far in front of the golem the dust rises.</summary>
    private const float slamRange = 2.2f;
    private const float slamDamage = 150;
    private const float golemStunDuration = 3;

    public ParticleEmitter slamParticle = null!;

    private readonly SlamClock slam = new(slamCooldown: 8, slamEffectFrame: 25);
    private readonly FrameCue bodyHitsGround = new(30);

    protected abstract float slamKnockbackPower { get; }

    public override void RestartAttack()
    {
        if (!slam.Available)
        {
            base.RestartAttack();
            return;
        }
        slam.Begin();
        Anim.Blend("Slam", () => MoveTo(target));
        SetState(GOLEM_SLAM_WAITING);
    }

    public override void Vanish(float fElapsed)
    {
        base.Vanish(fElapsed);
        // Tested on each call while the body vanishes, so that the dust and shake come with the
        // clip's frame 30.
        if (bodyHitsGround.Fires(Anim))
            GolemDeadFX();
    }

    protected void InitGolem(UnitId kind, float height, Map map, string path, int unitLvl, string? param1)
    {
        InitKind(kind, map, path, unitLvl, param1);
        SetAttackFrames(17, 22);
        unitHeight = hBarHeight = height;
        m_torque = 3;
        splashRange = 120;
        slam.Reset();
        bodyHitsGround.Arm();
    }

    protected override void Step()
    {
        base.Step();
        slam.Step();
        // A golem that has left the waiting state before the landing does no slam damage, though
        // its clock has already begun.
        if (state != GOLEM_SLAM_WAITING || !slam.HasLanded)
            return;
        SlamEffect();
        SetState(GOLEM_SLAM_DONE);
    }

    private void SlamEffect()
    {
        foreach (var defender in DefendersInSplashRange())
        {
            var quake = new EarthSlam();
            quake.Set(this, defender, slamKnockbackPower, golemStunDuration, null);
            defender.ApplyDebuff(quake);
            Hurt(defender, slamDamage);
            enemies.Remove(defender);
        }
        slamParticle.Play();
        FXManager.Instance.PlayAt("FX_SLAM", Owner.Position + Owner.Forward * slamRange);
        ShakeHard();
        Sound.Play("SFX_GOLEM_SLAM");
    }

    private void GolemDeadFX()
    {
        PlayGroundEffect("FX_GOLEM_FALL", Owner.Position);
        Sound.Play("SFX_GOLEM_FOOT_STEP");
        ShakeHard();
    }
}
