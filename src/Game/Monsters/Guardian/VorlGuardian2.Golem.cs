/*
 * Runs the golem phase of the boss. EnterGolem puts it on the current descent's land route at the
 * node nearest to it, and UpdateGolem then acts by the unit's state: walking, fighting or one of
 * the two slam states. In a fight, RestartAttack picks the slam when its clock allows it and a
 * swing otherwise. A slam goes from VG_SLAM_WAITING through SlamHit to VG_SLAM_DONE, and Slamdunk
 * ends it by walking on. The slam clock is stepped in the other phases as well.
 */
namespace Zarvok2.Monsters;

// The march: walking, swinging, and the slam that sets the defenders on fire.
public sealed partial class VorlGuardian2
{
    private const float BlendSeconds = 0.15f;
    private const int StepsToShake = 4;

    /// <summary>How far in front of the golem the dust rises.</summary>
    private const float slamRange = 2.2f;
    private const float slamDamage = 150;
    /// <summary>
    /// The howl throws and stuns with this power and with the duration below, so a change here
    /// alters both attacks.
    /// </summary>
    private const float slamKnockbackPower = 150;
    private const float golemStunDuration = 3;

    // Degrees per frame.
    private const float MarchingTorque = 2;
    private const float FightingTorque = 10;

    /// <summary>The names of its swings, two at most.</summary>
    public string[] attackClips = [];
    public ParticleEmitter slamParticle = null!;

    private readonly SlamClock slam = new(slamCooldown: 20, slamEffectFrame: 32);
    private int golemStepCount;

    /// <summary>The walk's clip says that a foot has come down.</summary>
    public void FootStepSound(int i)
    {
        if (inUIPose)
            return;
        Sound.Play("SFX_GOLEM_FOOT_STEP");
        // The count is raised before the test, so the fourth, eighth and twelfth footfalls after
        // EnterGolem shake the ground.
        if (++golemStepCount % StepsToShake == 0)
            ShakeLightly();
    }

    public override void AttackWaitAnimation() => Play("AttackWait");

    /// <summary>Not for a defender that engages it while it is still unfolding.</summary>
    public override void PlayIdleAnimation()
    {
        // In the other phases a crossfade here would cut off the clip under way, and the
        // transformation and the take-off are timed by that clip's progress.
        if (fsm.State == STATES.GOLEM)
            AttackWaitAnimation();
    }

    public override void Strike(ParticleEmitter? hitEffect) => SplashStrike();

    /// <summary>Unlike other fighters, it plays every swing to its end before the cooldown starts.</summary>
    public override void Fighting(float fElapsed)
    {
        // The order of the cases matters: a swing under way is dealt with before the cooldown is
        // looked at. After the blow the base logic is held back until the clip has played out;
        // then comes the waiting pose while attackCooldown is above zero, and after that a
        // restart.
        switch (attackState)
        {
            case AttackState.ATTACK_STARTED:
                base.Fighting(fElapsed);
                break;
            case AttackState.ATTACK_COMPLETED:
                if (anim.NormalizedTime >= 1)
                    base.Fighting(fElapsed);
                break;
            case var _ when attackCooldown > 0:
                AttackWaitAnimation();
                break;
            default:
                attackState = AttackState.ATTACK_RESTARTING;
                base.Fighting(fElapsed);
                break;
        }
    }

    public override void RestartAttack()
    {
        if (slam.Available)
            Slam();
        else
            Swing();
    }

    private void EnterGolem()
    {
        // The fall left walkSpd at five times defaultSpeed, so the march has to set it back.
        golemStepCount = 0;
        m_torque = 8;
        walkSpd = defaultSpeed;
        string road = Descents[descent].LandPath;
        // The land route is not the one the meteor rolled along, so the march joins it at the
        // nearest node instead of at its start.
        SetPath(road, map.GetPath(road).FindClosestNode(Position), false);
        WalkOn();
    }

    private void UpdateGolem()
    {
        // A state without a matching case does nothing this frame, which is how the slam waits for
        // its landing and then for the end of its clip.
        switch (state)
        {
            case UnitEvent.MOVING:
                m_torque = MarchingTorque;
                Moving(FrameMs);
                break;
            case UnitEvent.FIGHTING:
                m_torque = FightingTorque;
                Fighting(FrameMs);
                // Checked right after the fighting step, so that a blow that fells the last
                // opponent sends the golem on in the same frame.
                CheckEnemy();
                break;
            // Another monster has thrown its last opponent back, perhaps in the middle of a slam.
            case UnitEvent.IDLE:
                // An interrupted slam never reaches Slamdunk, so its hunker is lifted here.
                m_hunker = false;
                SetState(UnitEvent.FIGHTING);
                CheckEnemy();
                break;
            case VG_SLAM_WAITING when slam.HasLanded:
                SlamHit();
                break;
            // A different current clip also ends the slam, since its progress would say nothing
            // about the slam.
            case VG_SLAM_DONE when anim.NormalizedTime >= 1 || anim.CurrentName != "Slam":
                Slamdunk();
                break;
        }
    }

    private void CheckEnemy()
    {
        if (AliveEnemy() is not null)
            return;
        // Resumes the leg that the fight broke off; unlike WalkOn, it does not ask for the next
        // node.
        ClearEnemies();
        Play("Walk");
        MoveTo(target);
    }

    private void WalkOn()
    {
        // On its last leg there is no next point to start for.
        MoveTo(target);
        GetNextNode();
        Play("Walk");
    }

    private void Swing()
    {
        attackState = AttackState.ATTACK_STARTED;
        int index = Rng.Range(0, attackClips.Length);
        // Both factors are at least 1. A clip of length 2 at atkSpd 1.5 plays at 1.5 × 2 = 3, so
        // long swings take 1 / atkSpd whatever their length, and short ones are not slowed down.
        float speed = MathF.Max(atkSpd, 1) * MathF.Max(anim.FindClip(attackClips[index])!.Length, 1);
        // Worked out from the same speed as the clip, to keep the blow in step with the picture.
        strikeTick = StrikeMoment(index, speed);
        Play(attackClips[index], speed);
        mRotateTarget = RotationToward(AliveEnemy()!.Position);
    }

    private void Slam()
    {
        slam.Begin();
        m_hunker = true;
        SetState(VG_SLAM_WAITING);
        Play("Slam");
    }

    private void SlamHit()
    {
        foreach (var defender in DefendersInSplashRange())
        {
            // Heroes are stunned; the others are thrown and set alight by a single debuff.
            if (defender.defType == DefenderId.DEF_HERO)
                KnockAndStun(defender, slamKnockbackPower, golemStunDuration);
            else
                KnockAndIgnite(defender);
            Hurt(defender, slamDamage);
            // A defender that has been thrown back no longer counts as an opponent, so the golem
            // can march on after the slam.
            enemies.Remove(defender);
        }
        slamParticle.Owner.Position = Position + Owner.Forward * slamRange;
        slamParticle.Play();
        ShakeHard();
        Sound.Play("SFX_GOLEM_SLAM");
        // Leaving VG_SLAM_WAITING keeps the next frame from landing the same slam again.
        SetState(VG_SLAM_DONE);
    }

    private void Slamdunk()
    {
        // Without this, the next fight could take up the swing state left from before the slam.
        attackState = AttackState.ATTACK_WAITING;
        m_hunker = false;
        WalkOn();
    }

    private void KnockAndIgnite(Defender defender)
    {
        var fire = new BounceIgnite();
        fire.Set(this, defender, slamKnockbackPower, null);
        defender.ApplyDebuff(fire);
    }
}
