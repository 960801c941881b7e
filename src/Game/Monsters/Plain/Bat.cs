/*
 * Moves a flyer in one of two ways, chosen in Moving by whether m_orbitUnit exists. SetOrbit
 * parents the bat to that monster, and Moving then turns a local offset around it; without it the
 * base class follows the route. Init and Dying both detach the bat.
 */
namespace Zarvok2.Monsters;

/// <summary>A small flyer that follows its route, or circles another monster as its escort.</summary>
public sealed class Bat : AttackerFlying
{
    // Degrees per millisecond.
    private const float OrbitRate = 0.125f;
    /// <summary>
    /// A bob takes about 10.3 seconds (360 / 0.035), while a full circle takes 2.88 (360 / 0.125).
    /// </summary>
    private const float BobRate = 0.035f;
    private const float BobHeight = 2;

    private Attacker? m_orbitUnit;

    /// <summary>The phase of the bobbing, in degrees.</summary>
    private float m_orbitWaveLength;

    /// <summary>The bat's offset from the circled monster, in that monster's own space.</summary>
    private Vector3 m_orbitPath = Vector3.UnitX;

    private float Bob => MathF.Sin(float.DegreesToRadians(m_orbitWaveLength));

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        LeaveOrbit();
        InitKind(UnitId.TR_BAT, map, path, unitLvl, param1);
        unitHeight = hBarHeight = 1;
    }

    public bool Circles(Attacker monster) => IsAlive() && m_orbitUnit == monster;

    public void SetOrbit(Attacker orbit, float orbitDist, float orbitAngle)
    {
        SetState(UnitEvent.MOVING);
        m_orbitUnit = orbit;
        m_orbitPath = Quaternion.Euler(0, orbitAngle, 0) * Vector3.UnitX * orbitDist;
        // The starting angle is also the bob's phase, so bats spaced around the circle rise and
        // fall out of step.
        m_orbitWaveLength = orbitAngle;
        Owner.SetParent(orbit.Owner);
        Owner.LocalPosition = m_orbitPath;
        m_oldPos = Owner.Position - Altitude;
        PlayWalkClip();
    }

    public override void Moving(float fElapsed)
    {
        if (!m_orbitUnit.Exists())
        {
            base.Moving(fElapsed);
            return;
        }
        m_oldPos = Owner.Position - Altitude - Vector3.Up * Bob;
        var turn = Quaternion.Euler(0, OrbitRate * fElapsed, 0);
        m_orbitPath = turn * m_orbitPath;
        m_orbitWaveLength += BobRate * fElapsed;
        // The difference between the next offset and this one points along the circle, so the bat
        // faces the way it flies.
        Owner.LocalRotation = Quaternion.Look(turn * m_orbitPath - m_orbitPath, Vector3.Up);
        Owner.LocalPosition = m_orbitPath + Vector3.Up * (BobHeight * Bob);
    }

    public override void Dying()
    {
        LeaveOrbit();
        base.Dying();
    }

    private void LeaveOrbit()
    {
        // A bat that circles nobody keeps whatever parent it has.
        if (m_orbitUnit is null)
            return;
        m_orbitUnit = null;
        Owner.SetParent(null);
    }
}
