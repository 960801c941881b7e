namespace Zarvok2.Monsters;

/// <summary>The rock elemental: a small cousin of the golems, with a quick slam that throws but does not stun.</summary>
public sealed class Rocky : Attacker
{
    private const float KnockPower = 120;

    /// <summary>World units at which the slam's damage would have fallen to nothing; far beyond its reach.</summary>
    private const float Falloff = 50;

    public ParticleEmitter slamParticle = null!;
    public float slam_atk_multiplier = 1;

    private readonly SlamClock slam = new(slamCooldown: 8, slamEffectFrame: 12);

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_ROCKY, map, path, unitLvl, param1);
        SetAttackFrames(13, 13);
        unitHeight = hBarHeight = 3;
        slam.Reset();
    }

    public override void RestartAttack()
    {
        if (slam.Available)
            Slam();
        else
            base.RestartAttack();
    }

    protected override void Step()
    {
        base.Step();
        slam.Step();
        if (state == GolemBaseClass.GOLEM_SLAM_WAITING && slam.HasLanded)
            SlamEffect();
    }

    private void Slam()
    {
        slam.Begin();
        Anim.Blend("Slam", Slamdunk);
        SetState(GolemBaseClass.GOLEM_SLAM_WAITING);
    }

    private void Slamdunk() => MoveTo(target);

    private void SlamEffect()
    {
        foreach (var defender in DefendersInSplashRange())
        {
            float distance = Vector3.Distance(defender.Position, Position);
            Hurt(defender, slam_atk_multiplier * attack * (1 - distance / Falloff));
            Knock(defender, KnockPower);
            enemies.Remove(defender);
        }
        slamParticle.Play();
        ShakeHard();
        Sound.Play("SFX_GOLEM_SLAM");
        SetState(GolemBaseClass.GOLEM_SLAM_DONE);
    }
}
