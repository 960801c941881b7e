namespace Zarvok2.Battle;

/// <summary>A monster that flies above its route and falls to the ground when killed.</summary>
public class AttackerFlying : Attacker
{
    public const float m_fallDuration = 500;

    protected const UnitEvent FALLING = UnitEvent.EVENT_MAX;
    protected static readonly Vector3 Altitude = Vector3.Up * FLIGHT_ALTITUDE;

    private static readonly ClipPair Falls = new("Fall-1", "Fall-2");

    protected float m_fallElapsed;

    /// <summary>The point of the ground under the flyer, where its fall ends.</summary>
    protected Vector3 m_oldPos;

    public AttackerFlying()
    {
        unittype = UnitTypes.UNIT_AIR;
        healthBarOffsetPos = new Vector2(0, 90);
    }

    public override bool ShouldBeDeadButStillAlive() => state != FALLING && base.ShouldBeDeadButStillAlive();

    public override void StartMove()
    {
        m_oldPos = Owner.Position;
        Owner.Position += Altitude;
        GetNextNode();
    }

    public override void SetState(UnitEvent newState)
    {
        EnterState(newState);
        if (newState == UnitEvent.VANISH)
            HideHealth();
    }

    public override void MoveTo(Vector3 dest)
    {
        PlanJourney(Owner.Position - Altitude, dest);
        SetState(UnitEvent.MOVING);
        mRotateTarget = RotationToward(dest + Altitude);
        PlayWalkClip();
    }

    public override void Moving(float fElapsed)
    {
        var ground = AdvanceJourney(fElapsed);
        if (IsFinite(ground))
        {
            m_oldPos = ground;
            Owner.Position = ground + Altitude;
        }
        ArriveIfDue();
    }

    public override void Dying()
    {
        PayLoot();
        StartDeadDelay();
        SetState(FALLING);
        m_fallElapsed = 0;
        if (Clips is not null)
            Clips.Play(Clips.HasClip("fall 1") ? "fall 1" : "fall");
        else
            m_anim?.Blend(Falls.EitherIn(m_anim) ? Falls.Pick() : "Fall");
        PlayDeadSound();
    }

    public virtual void FallFromTheSky(float fElapsed)
    {
        m_fallElapsed += fElapsed;
        Owner.Position = m_oldPos + Altitude * (1 - m_fallElapsed / m_fallDuration);
        if (m_fallElapsed < m_fallDuration)
            return;
        if (Clips is not null)
        {
            Clips.Play("die");
        }
        else
        {
            m_anim?.Stop();
            m_anim?.Play("Die");
        }
        SetState(UnitEvent.VANISH);
    }

    /// <summary>Puts the flyer above the first point of a route, facing along it.</summary>
    protected void LeapToStartNode(string pathName)
    {
        m_oldPos = map.PointOnPath(pathName, 0);
        // Turned while on the ground, so that it does not pitch toward the next point.
        Owner.Position = m_oldPos;
        SetPath(pathName, 0, true);
        Owner.Position += Altitude;
    }

    protected override void Step()
    {
        base.Step();
        StepFall();
    }

    protected override void StepCorpse()
    {
        base.StepCorpse();
        StepFall();
    }

    /// <summary>A flyer killed as the battle ends does not hang in the air.</summary>
    protected override void StepHalted() => StepFall();

    private void StepFall()
    {
        if (state == FALLING)
            FallFromTheSky(FrameMs);
    }
}
