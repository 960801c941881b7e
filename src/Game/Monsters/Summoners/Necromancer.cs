/*
 * Alternates between ordinary walking or fighting and a summoning that takes over Step. StepTimer
 * counts towards the next cast, StartSummonning begins it, and Summon waits for the animation to
 * end before Summon3 raises the skeletons. The flag onSummon decides which half runs, and also
 * makes SetState and Dying hold back, so the order in which it is set and cleared matters.
 */
namespace Zarvok2.Monsters;

/// <summary>Stops to raise three skeletons whenever it has been left in peace for long enough.</summary>
public sealed class Necromancer : Attacker
{
    public const UnitEvent NECROMANCER_SUMMON = UnitEvent.EVENT_MAX;

    private const int totalSummonUnit = 3;
    private const int SkeletonLevelsAbove = 2;

    // Seconds.
    private const float FirstDelay = 5;
    private const float RepeatDelay = 15;
    private const float RestAfterFight = 3;

    /// <summary>The flash at the raising.</summary>
    public ParticleEmitter necromancerParticle = null!;
    public ParticleEmitter necromancerAura = null!;

    private readonly FrameCue flash = new(23);
    private bool onSummon;
    private bool summonEnabled;
    private float summonElapsed;
    private float summonDelay;
    private float summonRefreshCnt;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_NECROMANCER, map, path, unitLvl, param1);
        SetAttackFrames(16, 16);
        StartTimer(FirstDelay);
    }

    /// <summary>Nothing breaks a summoning off.</summary>
    public override void SetState(UnitEvent newState)
    {
        if (!onSummon)
            base.SetState(newState);
    }

    /// <summary>Killed while summoning, it pays at once, and falls only when the skeletons are up.</summary>
    public override void Dying()
    {
        if (onSummon)
            PayLoot();
        else
            base.Dying();
    }

    protected override void Step()
    {
        if (onSummon)
        {
            // The base step is skipped during a cast, and no check for life is made, so a
            // necromancer killed meanwhile still finishes it.
            Summon();
            return;
        }
        if (IsAlive())
            StepTimer();
        base.Step();
    }

    private void StartTimer(float delay)
    {
        onSummon = false;
        summonEnabled = true;
        summonDelay = delay;
        summonElapsed = summonRefreshCnt = 0;
    }

    private void StepTimer()
    {
        if (IsFighting())
            summonEnabled = false;
        if (!summonEnabled)
        {
            // This count runs on during a fight and starts over every 3 seconds. A fight of a
            // single frame delays the cast by 3 + 5 seconds, and also replaces a pending wait of
            // 15.
            summonRefreshCnt += Clock.Delta;
            if (summonRefreshCnt >= RestAfterFight)
                StartTimer(FirstDelay);
            return;
        }
        summonElapsed += Clock.Delta;
        if (summonElapsed >= summonDelay)
            StartSummonning();
    }

    private void StartSummonning()
    {
        // The state must change before onSummon is set, because SetState ignores calls afterwards.
        SetState(NECROMANCER_SUMMON);
        onSummon = true;
        Anim.Blend("Casting");
        flash.Arm();
        necromancerAura.Play();
        Sound.Play("SFX_NECROMANCER_SKILL_1");
    }

    private void Summon()
    {
        if (flash.Fires(Anim))
            necromancerParticle.Play();
        if (!Anim.HasEnded)
            return;
        Summon3();
        // StartTimer clears onSummon, without which the change to IDLE below would be ignored.
        StartTimer(RepeatDelay);
        SetState(UnitEvent.IDLE);
    }

    private void Summon3()
    {
        for (int i = 0; i < totalSummonUnit; i++)
        {
            var skeleton = Beget<Skeleton>(UnitId.TR_SKELETON, path, level + SkeletonLevelsAbove);
            // The parent comes first, since RaiseBefore stores the ground height in the parent's
            // space.
            skeleton.Owner.SetParent(Owner.Parent);
            // Even at 120 degrees and the longest throw of 2.25, a grave falls back by only 1.125
            // from a centre 2.5 ahead, so it stays in front.
            skeleton.RaiseBefore(this, Quaternion.Around(Owner.Up, Rng.Range(-120, 120)) * Owner.Forward);
        }
        ShakeHard();
        Sound.Play("SFX_SKELETON_RAISE");
    }
}
