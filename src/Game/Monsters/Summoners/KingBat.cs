/*
 * Ties a flyer's protection to its escort. StartMove begets the bats before the king sets off, and
 * ApplyDmg drops damage for as long as IsShielded finds one in m_minions still circling. Once it
 * is dead, SetState records where the body lies and Vanish moves it from there in a short bounce.
 */
namespace Zarvok2.Monsters;

/// <summary>Enters with four bats circling it, and cannot be hurt while any of them lives.</summary>
public sealed class KingBat : AttackerFlying
{
    private const int NumMinions = 4;
    private const int MinionLevelsAbove = 2;
    private const float OrbitRadius = 6;

    // The body bounces once where it comes down: milliseconds, and world units.
    private const float m_bouncingDuration = 600;
    private const float BounceLength = 2.72f;

    private readonly List<Bat> m_minions = [];
    private Vector3 m_startVanishPos;
    private float m_bouncingElapsed;

    public bool IsShielded
    {
        get
        {
            foreach (var bat in m_minions)
            {
                // Dead bats stay in the list; Circles is what rules them out, since it needs a
                // living bat that still orbits this king.
                if (bat.Circles(this))
                    return true;
            }
            return false;
        }
    }

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        InitKind(UnitId.TR_KINGBAT, map, path, unitLvl, param1);
        unitHeight = hBarHeight = 3;
        m_minions.Clear();
    }

    public override void StartMove()
    {
        SpawnMinions();
        base.StartMove();
    }

    public void SpawnMinions()
    {
        // Four bats start at 0, 90, 180 and 270 degrees. With a king scaled by 2, the local radius
        // is 3, which is 6 in the world.
        for (int i = 0; i < NumMinions; i++)
        {
            var bat = Beget<Bat>(UnitId.TR_BAT, path, level + MinionLevelsAbove);
            // A bat circles in the king's own space, which is scaled to the king's size.
            bat.SetOrbit(this, OrbitRadius / Owner.WorldScale.X, 360f * i / NumMinions);
            m_minions.Add(bat);
        }
    }

    public override void ApplyDmg(
        float dmg,
        float flatPiercing,
        int attackerAlignment,
        Unit? attacker,
        DamageTypes dmgType
    )
    {
        if (!IsShielded)
            base.ApplyDmg(dmg, flatPiercing, attackerAlignment, attacker, dmgType);
    }

    public override void SetState(UnitEvent newState)
    {
        // The bounce is measured from this position, so it must be stored before Vanish first
        // runs.
        if (newState == UnitEvent.VANISH)
            (m_startVanishPos, m_bouncingElapsed) = (Owner.LocalPosition, 0);
        base.SetState(newState);
    }

    public override void Vanish(float fElapsed)
    {
        if (m_bouncingElapsed < m_bouncingDuration)
        {
            // The clamp makes the last share exactly 1. At 300 ms the body is 1 up and 1.36 along;
            // at 600 ms it is down again and 2.72 along.
            m_bouncingElapsed = MathF.Min(m_bouncingElapsed + fElapsed, m_bouncingDuration);
            float share = m_bouncingElapsed / m_bouncingDuration;
            Owner.LocalPosition = m_startVanishPos + new Vector3(0, MathF.Sin(MathF.PI * share), -BounceLength * share);
        }
        base.Vanish(fElapsed);
    }
}
