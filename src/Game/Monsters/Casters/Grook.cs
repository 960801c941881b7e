/*
 * Runs a cycle of magic balls beside the ordinary attacker step. After enough time out of combat
 * the grook casts, fills a queue with balls on its turning ring, then alternates between looking
 * for a victim and cooling down until the queue is empty and the wait begins again. Step advances
 * the clocks and StepBalls picks the transition, while IncState restarts the state's clocks at
 * every change. Dying and Deactive both break the cycle off through Dispel.
 */
namespace Zarvok2.Monsters;

/// <summary>Left in peace, it conjures three magic balls that circle it, and fires them one by one.</summary>
public sealed class Grook : Attacker
{
    public const UnitEvent GROOK_HEALING = UnitEvent.EVENT_MAX;

    private const int BallCount = 3;

    // Seconds.
    private const float PeaceBeforeConjuring = 8;
    private const float ConjuringStep = 1;
    private const float BetweenShots = 4;
    private const float ScanInterval = 0.1f;

    /// <summary>Degrees per second.</summary>
    private const float RingSpeed = 120;

    /// <summary>In the ring's own space.</summary>
    private const float RingRadius = 5;
    private const float FiringRange = 7;

    /// <summary>By level.</summary>
    private static readonly float[] MagicDamage = [0, 400, 600, 1000, 1400, 1800];

    /// <summary>
    /// The order matters, because IncState reaches the next state by adding one. MB_INVALIDSTATE
    /// matches no case in StepBalls, so after Dispel the cycle rests until Init starts it again.
    /// </summary>
    public enum MAGICBALL_STATE
    {
        MB_SUMMONCOOLDOWN,
        MB_SUMMONANIM,
        MB_SUMMONING,
        MB_READY,
        MB_COOLDOWN,
        MB_DEPLETED,
        MB_INVALIDSTATE,
    }

    public ParticleEmitter _summonBallsFX = null!;

    /// <summary>The template of a ball.</summary>
    public GrookMagicBall _coreMagicBall = null!;

    /// <summary>The turning ring that the balls sit on.</summary>
    public SceneObject _rootMagicBalls = null!;

    private readonly Queue<GrookMagicBall> _magicBall = [];
    private distanceComparer nearestFirst = null!;
    /// <summary>
    /// Seconds out of combat since the last StartWaiting. A fight pauses the count but does not
    /// clear it.
    /// </summary>
    private float m_idleElapsed;
    private float m_stateElapsed;
    private float m_scanTick;

    public MAGICBALL_STATE m_magicBallState { get; private set; }

    /// <summary>
    /// Levels past the end of the table use its last entry: level 7 is read as index 5, which gives
    /// 1800.
    /// </summary>
    private float magicDamage => MagicDamage[Math.Min(level, MagicDamage.Length - 1)];

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_GROOK, map, path, unitLvl, param1);
        SetAttackFrames(20, 17);
        maxAtkRange = 100;
        nearestFirst = new(this);
        Anim.SetSpeed("Casting", 1.33333f);
        StartWaiting();
    }

    /// <summary>Goes to a state of the balls' cycle; MB_INVALIDSTATE stands for the next one.</summary>
    public void IncState(MAGICBALL_STATE newState = MAGICBALL_STATE.MB_INVALIDSTATE)
    {
        m_stateElapsed = 0;
        // A full interval is set, so the first scan comes 0.1 seconds after the balls become
        // ready, not at once.
        m_scanTick = ScanInterval;
        m_magicBallState = newState == MAGICBALL_STATE.MB_INVALIDSTATE ? m_magicBallState + 1 : newState;
    }

    public override void Dying()
    {
        base.Dying();
        Dispel();
    }

    public override void Deactive()
    {
        base.Deactive();
        Dispel();
    }

    protected override void Step()
    {
        if (!IsFighting())
            m_idleElapsed += Clock.Delta;
        m_stateElapsed += Clock.Delta;
        _rootMagicBalls.Rotate(0, RingSpeed * Clock.Delta, 0);
        StepBalls();
        // Withholds the ordinary step during the two seconds of conjuring. The state is read after
        // StepBalls, so this already holds in the frame that starts the cast.
        if (m_magicBallState is not (MAGICBALL_STATE.MB_SUMMONANIM or MAGICBALL_STATE.MB_SUMMONING))
            base.Step();
    }

    private void StepBalls()
    {
        switch (m_magicBallState)
        {
            case MAGICBALL_STATE.MB_SUMMONCOOLDOWN when m_idleElapsed > PeaceBeforeConjuring:
                Anim.Blend("Casting");
                IncState();
                break;
            case MAGICBALL_STATE.MB_SUMMONANIM when m_stateElapsed > ConjuringStep:
                _summonBallsFX.Play();
                Sound.Play("SFX_BOMB_EXPLODE");
                IncState();
                break;
            case MAGICBALL_STATE.MB_SUMMONING when m_stateElapsed > ConjuringStep:
                InitMagicBalls();
                IncState();
                break;
            case MAGICBALL_STATE.MB_READY:
                FireAtWill();
                break;
            case MAGICBALL_STATE.MB_COOLDOWN when m_stateElapsed >= BetweenShots:
                IncState(MAGICBALL_STATE.MB_READY);
                break;
            case MAGICBALL_STATE.MB_DEPLETED:
                StartWaiting();
                break;
        }
    }

    private void StartWaiting()
    {
        m_idleElapsed = 0;
        IncState(MAGICBALL_STATE.MB_SUMMONCOOLDOWN);
    }

    private void InitMagicBalls()
    {
        for (int i = 0; i < BallCount; i++)
        {
            var ball = _coreMagicBall.Instantiate(_rootMagicBalls);
            // Spaces the balls evenly: i = 0, 1 and 2 give 0, 120 and 240 degrees. Since the
            // position is local, the ring's rotation carries them round.
            ball.Owner.LocalPosition = Quaternion.Euler(0, 360f * i / BallCount, 0) * Owner.Forward * RingRadius;
            ball.StartBall(magicDamage);
            _magicBall.Enqueue(ball);
        }
    }

    private void FireAtWill()
    {
        m_scanTick -= Clock.Delta;
        if (m_scanTick >= 0)
            return;
        // Adding the interval keeps the overshoot. With frames of 0.04 seconds the third brings
        // the tick to -0.02, and the next wait is 0.08.
        m_scanTick += ScanInterval;
        // The victim is sought first, so no ball leaves the queue without a target. A failed scan
        // stays in MB_READY and is repeated.
        if (ScanMagicBallTarget() is not { } victim || !_magicBall.TryDequeue(out var ball))
            return;
        ball.Launch(victim);
        // The count is taken after the dequeue: 2 and 1 lead to a cooldown, 0 to a new wait.
        IncState(_magicBall.Count > 0 ? MAGICBALL_STATE.MB_COOLDOWN : MAGICBALL_STATE.MB_DEPLETED);
    }

    /// <summary>
    /// In a fight the current enemy is taken with no range test here; otherwise it is the nearest
    /// unit within FiringRange.
    /// </summary>
    private Unit? ScanMagicBallTarget() =>
        IsFighting() ? AliveEnemy() : Scan.Within(Position, FiringRange).Min(nearestFirst);

    /// <summary>
    /// Only balls still in the queue are killed; fired ones have left it and fly on. A second call
    /// finds the queue empty.
    /// </summary>
    private void Dispel()
    {
        m_magicBallState = MAGICBALL_STATE.MB_INVALIDSTATE;
        while (_magicBall.TryDequeue(out var ball))
            ball.Kill();
        _summonBallsFX.Stop();
    }

    /// <summary>Orders units by their distance from one, the nearest first.</summary>
    public sealed class distanceComparer(Unit m_src) : IComparer<Unit>
    {
        public int Compare(Unit? x, Unit? y) => DistanceTo(x!).CompareTo(DistanceTo(y!));

        private float DistanceTo(Unit unit) => Vector3.Distance(unit.Position, m_src.Position);
    }
}
