namespace Zarvok2.Monsters;

/// <summary>A monster that comes into the world with a hop out of its parent or its egg.</summary>
public abstract class Hopper : Attacker
{
    protected Vector3 m_spawnStartPos;
    protected Vector3 m_spawnLandingPos;

    /// <summary>Milliseconds in the air.</summary>
    protected abstract float m_landDuration { get; }

    protected float Airtime => stateElapsed / m_landDuration;

    /// <summary>Swings the landing point about the monster, from +x toward +z.</summary>
    public void SetLandingRotation(float degree) =>
        m_spawnLandingPos = Utility
            .RotateAroundPoint(m_spawnLandingPos.XZ, Position.XZ, degree)
            .OnGround(m_spawnLandingPos.Y);

    protected void TakeOff(Vector3 start, Vector3 landing, UnitEvent airborne)
    {
        Position = m_spawnStartPos = start;
        m_spawnLandingPos = landing;
        JoinRouteNear(start.WithY(landing.Y));
        SetState(airborne);
    }

    /// <summary>One frame of the hop. True when it has landed.</summary>
    protected bool Hop(float height) =>
        FlyTo(
            Vector3
                .Lerp(m_spawnStartPos, m_spawnLandingPos, Airtime)
                .WithY(m_spawnStartPos.Y + height * MathF.Sin(MathF.PI * Airtime))
        );

    /// <summary>Moves to a point of the flight, or onto the landing point once the time is up. True in that case.</summary>
    protected bool FlyTo(Vector3 point)
    {
        Position = Airtime < 1 ? point : m_spawnLandingPos;
        return Airtime >= 1;
    }
}
