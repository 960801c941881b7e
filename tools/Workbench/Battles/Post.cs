namespace Zarvok2.Workbench;

/// <summary>A tower of some kind on some spot, built or only thought of, and what one of its defenders is good for.</summary>
public sealed class Post(Guild spot, GuildTypes kind)
{
    // Seconds.
    private const float LongestHold = 8;
    private const float HoverSeconds = 30;

    /// <summary>The time that a swing takes, on top of the wait between two.</summary>
    private const float WindUp = 0.35f;

    /// <summary>Monsters within this stretch of a route share a shell's splash.</summary>
    private const float BlastLength = 6;

    /// <summary>With this much of a route in range, a shooter has a target for as long as a wave goes by.</summary>
    private const float BusyReach = 8;

    private readonly UnitData defender = GameData.Instance.GetUnitData((int)kind);
    private readonly (float Min, float Max) range = Guild.RangeOf(kind);

    /// <summary>For each point of a route, the length from there on that lies in range.</summary>
    private readonly Dictionary<Map.Path, float[]> reaches = [];

    public Guild Spot => spot;
    public GuildTypes Kind => kind;
    public bool IsMelee => kind is GuildTypes.GUILD_SWORDMAN or GuildTypes.GUILD_KNIGHT;
    public int Defenders => spot.type == kind ? spot.level : 0;

    /// <summary>The command points for its next defender.</summary>
    public int Cost => BattleLogic.Instance.GuildCost(kind, Defenders);

    public bool CanGrow =>
        !spot.explodingGuild
        && !spot.disbandInitiated
        && (spot.IsBuildSpot() || Defenders is > 0 and < Guild.MAX_LEVEL);

    public bool Covers(Vector3 point) =>
        (point - spot.Owner.Position).WithY(0).Length() / Unit.PIXEL is var pixels
        && pixels >= range.Min
        && pixels <= range.Max;

    /// <summary>The damage that one defender deals while the threat goes by.</summary>
    public float Damage(Threat threat)
    {
        if (IsMelee)
            return Grip(threat) * (threat.Span + Endurance(threat)) * Rate(threat);
        float reach = threat.Rolls && kind == GuildTypes.GUILD_ARCHER ? 0 : Reach(threat);
        float passing = reach / threat.Speed + threat.Span * MathF.Min(1, reach / BusyReach);
        bool underIt = threat.Hovers && Covers(threat.Route.GetNode(threat.Route.LastIndex - 1));
        return (passing + (underIt ? HoverSeconds : 0)) * Rate(threat);
    }

    /// <summary>What one shooter of this post adds while one defender of the other holds the threat up.</summary>
    public float DamageBehind(Post blocker, Threat threat) =>
        !IsMelee && blocker.IsMelee && Reach(threat) > 0 && Covers(blocker.Spot.PointInFront(0, 2))
            ? blocker.Grip(threat) * blocker.Endurance(threat) / Math.Min(threat.Count, 3) * Rate(threat)
            : 0;

    /// <summary>A blocker with little of the road in range often fails to catch a monster.</summary>
    private float Grip(Threat threat) =>
        threat.Kind.Flies ? 0 : MathF.Min(1, Reach(threat) / (1.5f * range.Max * Unit.PIXEL));

    private float Endurance(Threat threat)
    {
        float wound = MathF.Max(threat.Monster.basedmg - defender.GetStats(Buff.DEFENSE), 1);
        float survival = defender.GetStats(Buff.MAX_HP) / (wound * threat.Monster.attackspeed);
        return threat.Kind.Name is "bomber" ? 0 : MathF.Min(survival, LongestHold);
    }

    private float Rate(Threat threat)
    {
        bool shells = kind == GuildTypes.GUILD_ARTILLERY;
        if (shells ? threat.ShrugsOffShells : !IsMelee && threat.ShrugsOffArrows)
            return 0;
        float attack =
            defender.GetStats(Buff.ATTACK)
            + defender.GetStats(Buff.START_ANTI_ENEMY_BUFF + (int)threat.Monster.classType);
        float armour = MathF.Max(threat.Monster.armor - (IsMelee ? defender.GetStats(Buff.ARMOR_PIERCING) : 0), 0);
        float blow = Math.Clamp(attack - armour, 1, threat.Monster.health);
        if (shells)
            blow +=
                Bystanders(threat) * MathF.Min(attack * defender.GetStats(Buff.SPLASH) / 100, threat.Monster.health);
        return blow / (1 / defender.GetStats(Buff.ATK_SPEED) + WindUp);
    }

    private static float Bystanders(Threat threat) =>
        MathF.Min(5, (threat.Count - 1) * MathF.Min(1, BlastLength / (threat.Span * threat.Speed + 1)));

    private float Reach(Threat threat)
    {
        var route = threat.Route;
        if (!reaches.TryGetValue(route, out var ahead))
        {
            reaches[route] = ahead = new float[route.LastIndex + 1];
            for (int i = route.LastIndex - 1; i >= 0; i--)
                ahead[i] = ahead[i + 1] + (Covers(route.GetNode(i)) ? Map.PathNode.nodeDistance : 0);
        }
        return ahead[Math.Min(threat.From, route.LastIndex)];
    }
}
