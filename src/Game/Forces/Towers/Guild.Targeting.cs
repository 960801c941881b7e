/*
 * Finds the monsters in a tower's reach and sets its defenders on them. OnUpdate calls
 * SeekTargets, which refreshes and sorts attackers at intervals, and then AssignTargets, which
 * works from that list every frame. The list can therefore be slightly out of date, so a monster's
 * health is checked again before it is picked as first choice. Each defender gets the most urgent
 * monster it can attack, and an idle melee defender may fall back on the nearest.
 */
namespace Zarvok2.Forces;

public sealed partial class Guild
{
    public const float SEEK_ENEMY_INTERVAL = 150;

    public sealed class swordmanComparer() : TargetOrder;

    public sealed class archerComparer() : TargetOrder(EnemyPriorities.archerEP);

    public sealed class knightComparer() : TargetOrder;

    public sealed class artilleryComparer() : TargetOrder(EnemyPriorities.artiEP);

    // Delegates, because sorting a list by a comparer object allocates one each time.
    private static readonly Comparison<Unit> m_swordsmenComparer = new swordmanComparer().Compare;
    private static readonly Comparison<Unit> m_archerComparer = new archerComparer().Compare;
    private static readonly Comparison<Unit> m_knightComparer = new knightComparer().Compare;
    private static readonly Comparison<Unit> m_artiComparer = new artilleryComparer().Compare;

    /// <summary>The monsters that the last search found in range, the most urgent first.</summary>
    public List<Unit> attackers = [];

    private float seekEnemyTick;

    /// <summary>
    /// Melee towers leave out monsters that are not land units when they search, and only their
    /// defenders use the nearest-monster fallback.
    /// </summary>
    private bool IsMelee => type is GuildTypes.GUILD_SWORDMAN or GuildTypes.GUILD_KNIGHT;

    /// <summary>The reach of a tower of that kind in map pixels; an empty spot has none.</summary>
    public static (float Min, float Max) RangeOf(GuildTypes kind)
    {
        if (kind is GuildTypes.GUILD_SPOT or GuildTypes.GUILD_INVALID)
            return (0, 0);
        var data = Zarvok2.GetGameData().GetUnitData((int)kind);
        return (
            data.WithItems(data.baseMinAtkRange, Buff.MIN_ATK_RANGE),
            data.WithItems(data.baseMaxAtkRange, Buff.MAX_ATK_RANGE)
        );
    }

    public void FindTarget()
    {
        attackers.Clear();
        foreach (var monster in BattleLogic.Instance.m_enemies)
        {
            if (
                monster.Exists()
                && IsStanding(monster)
                && !monster.m_hunker
                && (monster.IsLandUnit || !IsMelee)
                && RangeTest(monster)
            )
                attackers.Add(monster);
        }
        attackers.Sort(
            type switch
            {
                GuildTypes.GUILD_ARCHER => m_archerComparer,
                GuildTypes.GUILD_KNIGHT => m_knightComparer,
                GuildTypes.GUILD_ARTILLERY => m_artiComparer,
                _ => m_swordsmenComparer,
            }
        );
    }

    /// <summary>Whether the unit is inside the tower's ring, measured on the ground.</summary>
    public bool RangeTest(Unit unit)
    {
        if (!unit.m_active)
            return false;
        // Height is dropped, so a flyer is as near as the ground below it: an offset of 3 across,
        // 10 up and 4 ahead measures 5. Both edges of the ring count as inside.
        var distance = (unit.Position - Owner.Position).WithY(0).Length();
        return distance >= minAtkRange * Unit.PIXEL && distance <= maxAtkRange * Unit.PIXEL;
    }

    /// <summary>The index in <see cref="attackers"/> of the monster nearest to the defender; -1 when there is none.</summary>
    public int GetNearestAttackerFromDefender(Defender d)
    {
        var (nearest, least) = (-1, float.MaxValue);
        for (var i = 0; i < attackers.Count; i++)
        {
            var distance = Vector3.DistanceSquared(attackers[i].Position, d.Position);
            // Squared distances order the same way as real ones. On a tie the earlier, more urgent
            // monster stays.
            if (distance < least)
                (nearest, least) = (i, distance);
        }
        return nearest;
    }

    private static bool IsStanding(Unit monster) => monster.m_active && monster.health >= 1;

    private static void StandDown(Defender defender)
    {
        // Defenders in these four states are left as they are; any other state is broken off,
        // since no monster is in range.
        if (
            defender.DefenderFightingState
            is not (
                Defender.DEFENDER_IDLE
                or Defender.DEFENDER_PATROL
                or Defender.DEFENDER_RESPAWN
                or Defender.DEFENDER_ONFIRE
            )
        )
            defender.Idle();
    }

    /// <summary>Sends the defender against the target if it will go.</summary>
    private static bool TrySend(Defender defender, Attacker target)
    {
        var opponent = defender.AliveEnemy();
        if (opponent == null)
            return defender.CanHandleEnemy(target) && defender.Engage(target);
        // Already fighting this target also gives false, so Assign goes on to its fallback, which
        // only an idle defender can use.
        if (opponent == target || !defender.CanSwitchToEnemy(target))
            return false;
        defender.Switch(target);
        return true;
    }

    private void SeekTargets(float elapsed)
    {
        seekEnemyTick += elapsed;
        // The search waits until more than 150 ms have gathered: with 16 ms frames that is every
        // tenth frame, at 160.
        if (seekEnemyTick <= SEEK_ENEMY_INTERVAL)
            return;
        seekEnemyTick = 0;
        FindTarget();
    }

    private void AssignTargets()
    {
        foreach (var defender in defenders)
        {
            if (!defender.IsAlive())
                continue;
            // Assign relies on this check: with an empty list the nearest index would be -1 and
            // the lookup would fail.
            if (attackers.Count == 0)
                StandDown(defender);
            else if (!defender.OnFire())
                Assign(defender);
        }
    }

    private void Assign(Defender defender)
    {
        if (FirstTargetFor(defender) is { } target && TrySend(defender, target))
            return;
        if (!IsMelee || !defender.IsIdle())
            return;
        if (attackers[GetNearestAttackerFromDefender(defender)] is Attacker nearest && defender.CanHandleEnemy(nearest))
            defender.Engage(nearest);
    }

    private Attacker? FirstTargetFor(Defender defender)
    {
        foreach (var monster in attackers)
        {
            // A monster may have died since the last search. The first match ends the loop, and
            // gives null if it is not an Attacker.
            if (IsStanding(monster) && defender.Attackable(monster))
                return monster as Attacker;
        }
        return null;
    }
}
