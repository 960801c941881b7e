/*
 * Adds an egg-laying cycle to the attacker's own step. Time spent in MOVING adds up until Crouch
 * switches to SPIDER_SPAWNING; LayClutch puts the eggs down partway through the clip, and WalkOn
 * resumes the route when the clip ends. Crouch also resets the timer and m_bSpawning, without
 * which no further clutch would come.
 */
namespace Zarvok2.Monsters;

/// <summary>Stops after every stretch of walking to lay a clutch of eggs. Its timers count milliseconds.</summary>
public sealed class Spider : Attacker
{
    public const UnitEvent SPIDER_SPAWNING = UnitEvent.EVENT_MAX;

    private const int ClutchSize = 8;
    private const float ClutchRadius = 0.9f;
    private const float m_spawnFrame = 625;

    private float m_spawnTick;
    private float m_spawnDuration;
    private bool m_bSpawning;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_SPIDER, map, path, unitLvl, param1);
        SetAttackFrames(12, 12);
        m_spawnTick = 0;
        m_spawnDuration = 15000;
    }

    protected override void Step()
    {
        base.Step();
        if (state == UnitEvent.MOVING)
        {
            m_spawnTick += FrameMs;
            if (m_spawnTick >= m_spawnDuration)
                Crouch();
        }
        else if (state == SPIDER_SPAWNING)
        {
            // The flag limits each crouch to one clutch. This comes before the end-of-clip test,
            // so a long frame that passes both still leaves its eggs.
            if (!m_bSpawning && stateElapsed >= m_spawnFrame)
                LayClutch();
            if (Anim.HasEnded)
                WalkOn();
        }
    }

    private void Crouch()
    {
        SetState(SPIDER_SPAWNING);
        Anim.Blend("Spawning");
        m_bSpawning = false;
        m_spawnTick = 0;
        m_spawnDuration = Rng.Range(15, 21) * 1000;
    }

    private void WalkOn()
    {
        // On its last leg there is no next point to start for.
        MoveTo(target);
        StartMove();
    }

    private void LayClutch()
    {
        m_bSpawning = true;
        for (int i = 0; i < ClutchSize; i++)
        {
            var egg = Beget<SpiderEgg>(UnitId.TR_SPIDEREGG, path, level);
            egg.SetRotation(Owner.Rotation);
            // The other seven share three sectors of 75 degrees: i = 1 gives 120 to 195, and i = 4
            // gives 480 to 555, the same sector again.
            egg.Position = i == 0 ? Position : PointOnRing(120 * i + Rng.Range(0, 75));
            egg.JoinRouteNear(Position);
            CountAsSummoned(egg);
        }
        Sound.Play("SFX_SPIDER_LAY_EGG");
    }

    /// <summary>
    /// Zero degrees points to -z and 90 to +x.
    /// </summary>
    private Vector3 PointOnRing(float degrees) =>
        Position + new Vector3(Maths.SinDeg(degrees), 0, -Maths.CosDeg(degrees)) * ClutchRadius;
}
