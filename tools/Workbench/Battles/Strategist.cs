namespace Zarvok2.Workbench;

/// <summary>
/// Chooses the next purchase, by one policy for all maps: estimate for each coming wave how much of it the towers
/// would kill, and buy what shores up the weakest and soonest waves most for its price.
/// </summary>
public sealed class Strategist(Map map)
{
    /// <summary>Seconds for which a foot soldier or a knight holds a monster up.</summary>
    private const float HoldSeconds = 5;

    /// <summary>Seconds ahead at which a wave counts half as much as one that is here.</summary>
    private const float Foresight = 18;

    /// <summary>Keeps the worry about a wave that nothing reaches finite.</summary>
    private const float BaselineCover = 0.25f;

    /// <summary>What a shell's splash is reckoned to multiply its damage by.</summary>
    private const float SplashWorth = 2;

    private static readonly GuildTypes[] Kinds =
    [
        GuildTypes.GUILD_SWORDMAN,
        GuildTypes.GUILD_ARCHER,
        GuildTypes.GUILD_KNIGHT,
        GuildTypes.GUILD_ARTILLERY,
    ];

    private readonly List<Threat> threats = Threat.Of(map);
    private readonly Dictionary<(Guild, GuildTypes, Map.Path), float> reaches = [];

    /// <summary>Null when every spot holds a tower of the top level.</summary>
    public Order? NextOrder()
    {
        var standing = map
            .m_guilds.Where(guild => !guild.IsBuildSpot())
            .SelectMany(guild => Enumerable.Repeat(new Order(guild, guild.type), guild.level))
            .ToList();
        float before = Worry(standing);
        return Choices().MaxBy(order => (before - Worry([.. standing, order])) / order.Cost);
    }

    private static bool IsMelee(GuildTypes kind) => kind is GuildTypes.GUILD_SWORDMAN or GuildTypes.GUILD_KNIGHT;

    private static float DamagePerSecond(GuildTypes kind, MonsterData monster)
    {
        var unit = GameData.Instance.GetUnitData((int)kind);
        float piercing = kind == GuildTypes.GUILD_ARCHER ? 0 : unit.GetStats(Buff.ARMOR_PIERCING);
        float blow = MathF.Max(unit.GetStats(Buff.ATTACK) - MathF.Max(monster.armor - piercing, 0), 1);
        return blow * unit.GetStats(Buff.ATK_SPEED) * (kind == GuildTypes.GUILD_ARTILLERY ? SplashWorth : 1);
    }

    private IEnumerable<Order> Choices() =>
        from spot in map.m_guilds
        where !spot.MaxLevel() && !spot.explodingGuild
        from kind in Kinds
        where spot.IsBuildSpot() ? GameData.Instance.GuildUnlocked((DefenderId)kind) : kind == spot.type
        select new Order(spot, kind);

    /// <param name="garrison">One entry for each defender on the field.</param>
    private float Worry(List<Order> garrison) =>
        threats.Sum(threat => Urgency(threat) / (BaselineCover + Damage(garrison, threat) / threat.Load));

    private float Urgency(Threat threat)
    {
        // A wave that should be over still counts a little: its stragglers may be held up in a fight.
        float away = MathF.Max(threat.Start - map.timeElapsed, 3 * (map.timeElapsed - threat.End));
        return MathF.Pow(0.5f, MathF.Max(away, 0) / Foresight);
    }

    /// <summary>What the garrison would deal to one monster of a wave on its way to the gate.</summary>
    private float Damage(List<Order> garrison, Threat threat)
    {
        var inReach = garrison.FindAll(post => ReachOf(post, threat.Route) > 0);
        var blockers = threat.Flies ? [] : inReach.FindAll(post => IsMelee(post.Kind));
        float damage = blockers.Sum(post =>
            DamagePerSecond(post.Kind, threat.Monster) * HoldSeconds * Grip(post, threat)
        );
        foreach (var post in inReach.Where(post => !IsMelee(post.Kind)))
        {
            float held = blockers.Count(blocker => Covers(post, blocker.Spot.Owner.Position)) * HoldSeconds / 2;
            float seconds = ReachOf(post, threat.Route) / threat.Speed + held;
            damage += DamagePerSecond(post.Kind, threat.Monster) * seconds;
        }
        return damage;
    }

    /// <summary>A blocker with little of the road in range often fails to catch a monster, and sees fewer go by.</summary>
    private float Grip(Order post, Threat threat) =>
        ReachOf(post, threat.Route) / (Guild.RangeOf(post.Kind).Max * Unit.PIXEL);

    private static bool Covers(Order post, Vector3 point)
    {
        var (min, max) = Guild.RangeOf(post.Kind);
        float pixels = (point - post.Spot.Owner.Position).WithY(0).Length() / Unit.PIXEL;
        return pixels >= min && pixels <= max;
    }

    /// <summary>The length of a route that lies in a tower's range.</summary>
    private float ReachOf(Order post, Map.Path route)
    {
        if (reaches.TryGetValue((post.Spot, post.Kind, route), out float known))
            return known;
        int points = Enumerable.Range(0, route.LastIndex).Count(i => Covers(post, route.GetNode(i)));
        return reaches[(post.Spot, post.Kind, route)] = points * Map.PathNode.nodeDistance;
    }
}
