/*
 * Decides where a defender walks when it has no monster to fight, and what it does on getting
 * there. Idle draws a waiting time, StepMind calls Patrol once that has passed, Patrol starts a
 * journey through PickPatrolPt and MoveTo, and OnUnitArrived leads back to Idle. Retreat and
 * Ignite use the same journey with other endings. DefenderFightingState must be set before MoveTo,
 * which reads it to choose the animation, as the arrival does to choose the next step.
 */
namespace Zarvok2.Forces;

public partial class Defender
{
    protected const float RetreatSpeed = 132 * PIXEL;
    private const float PanicSpeed = 112 * PIXEL;

    // The patrol band, in world units in front of the tower.
    private const float PatrolNear = 1.6f;
    private const float PatrolFar = 2;

    public override void Idle()
    {
        // A status effect that ends on a corpse must not stand it up to die a second time.
        if (state is UnitEvent.VANISH or UnitEvent.DEAD)
            return;
        PlayIdleAnimation();
        idletick = Rng.Range(MIN_IDLETICK, MAX_IDLETICK);
        engageTarget = null;
        ClearEnemies();
        SetState(UnitEvent.IDLE);
        // Setting the state also zeroes defStateElapsed, so the wait up to idletick counts from
        // here.
        DefenderFightingState = DEFENDER_IDLE;
    }

    public virtual void Patrol()
    {
        DefenderFightingState = DEFENDER_PATROL;
        ClearEnemies();
        PickPatrolPt();
    }

    /// <summary>
    /// Sets the state without starting a journey, so the caller has to send the defender off; the
    /// arrival then begins the patrol.
    /// </summary>
    public virtual void Respawn()
    {
        DefenderFightingState = DEFENDER_RESPAWN;
        ClearEnemies();
    }

    /// <summary>Walks home to the tower and leaves the field there, without dying.</summary>
    public virtual void Retreat()
    {
        DefenderFightingState = DEFENDER_RETREAT;
        walkSpd = RetreatSpeed;
        MoveTo(m_guild!.Owner.Position);
    }

    /// <summary>Runs from point to point in panic until the fire kills.</summary>
    public virtual void Ignite()
    {
        if (DefenderFightingState == DEFENDER_ONFIRE)
            return;
        Clips?.Play("struggle");
        DefenderFightingState = DEFENDER_ONFIRE;
        walkSpd = PanicSpeed;
        ClearEnemies();
        PickPatrolPt();
        // PickPatrolPt returns without a journey once the tower is gone, so the moving state is
        // set here as well.
        SetState(UnitEvent.MOVING);
    }

    public virtual void PickPatrolPt()
    {
        if (!m_guild.Exists())
            return;
        // Half of a range drawn between 2 and 4, times a cosine, stays within 2 units either way:
        // a draw of 3 at angle 0 gives 1.5.
        var sideways = Rng.Range(MIN_PATROLRANGE, MAX_PATROLRANGE) * 0.5f * MathF.Cos(Rng.Range(0f, MathF.Tau));
        if (Position.X > m_guild.Owner.Position.X)
            sideways = -sideways;
        MoveTo(m_guild.PointInFront(sideways, Rng.Range(PatrolNear, PatrolFar)).WithY(Position.Y));
    }

    public override void MoveTo(Vector3 dest)
    {
        SetJourney(dest);
        SetState(UnitEvent.MOVING);
        // A burning defender keeps its struggle clip.
        if (DefenderFightingState == DEFENDER_ONFIRE)
            return;
        if (Clips is { } clips)
            clips.CrossFade("walk", CrossFadeLength);
        else if (m_anim is { CurrentName: not "Walk" })
            m_anim.Blend("Walk");
    }

    public override void OnUnitArrived(MessageContent msg)
    {
        if (msg.sender != this)
            return;
        switch (DefenderFightingState)
        {
            case DEFENDER_PATROL:
                Idle();
                break;
            case DEFENDER_RESPAWN:
                Patrol();
                break;
            case DEFENDER_RETREAT:
                ArriveHome();
                break;
            case DEFENDER_ONFIRE:
                PickPatrolPt();
                break;
        }
    }

    protected virtual void ArriveHome() => SetState(UnitEvent.DEAD);
}
