namespace Zarvok2.Workbench;

/// <summary>
/// Chooses the next purchase, by one policy for all maps: estimate for each threat how much of it the towers would
/// kill, and buy what shores up the weakest and soonest most for its price.
/// </summary>
/// <param name="knowsTheWaves">False for someone who sees the battle for the first time.</param>
public sealed class Strategist(Map map, bool knowsTheWaves)
{
    /// <summary>Seconds ahead at which a wave counts half as much as one that is here.</summary>
    private const float Foresight = 25;

    /// <summary>Keep the worry about a threat that nothing reaches finite. On the ground there is always the hero.</summary>
    private const float CoverInTheAir = 0.25f,
        CoverOnTheGround = 0.5f;

    private readonly List<Post> posts =
    [
        .. from spot in map.m_guilds
        from kind in Enumerable.Range((int)GuildTypes.GUILD_SWORDMAN, 4)
        where GameData.Instance.GuildUnlocked((DefenderId)kind)
        select new Post(spot, (GuildTypes)kind),
    ];

    private readonly List<Threat> expected = knowsTheWaves ? [.. Threat.Waves(map), .. Threat.Cargo(map)] : [];

    private readonly List<Threat> feared =
    [
        .. Threat.Feared(
            map,
            DifficultyQueue.QueueIndex(BattleLogic.Instance.m_CurMapIndex, BattleLogic.Instance.CurMapDiff)
        ),
    ];

    /// <summary>Every post that could take another defender, the most useful for its price first.</summary>
    public List<Post> Advice()
    {
        var garrison = posts.FindAll(post => post.Defenders > 0);
        var relief = posts.Where(post => post.CanGrow).ToDictionary(post => post, _ => 0f);
        expected.RemoveAll(wave => wave.Start + wave.Span < map.timeElapsed);
        foreach (var threat in feared.Concat(expected).Concat(Threat.OnTheField(map)))
        {
            float dealt = garrison.Sum(post =>
                post.Defenders
                * (post.Damage(threat) + garrison.Sum(other => other.Defenders * post.DamageBehind(other, threat)))
            );
            foreach (var post in relief.Keys)
                relief[post] += Worry(threat, dealt) - Worry(threat, dealt + Added(post, garrison, threat));
        }
        return [.. relief.Keys.OrderByDescending(post => relief[post] / post.Cost)];
    }

    /// <summary>A melee tower that takes up the only room from which a hovering flyer could be shot.</summary>
    public Guild? InTheWay()
    {
        foreach (
            var threat in Threat.OnTheField(map).Where(threat => threat.Hovers && threat.From >= threat.Route.LastIndex)
        )
        {
            var under = posts.FindAll(post => post.Kind == GuildTypes.GUILD_ARCHER && post.Damage(threat) > 0);
            if (!under.Exists(post => post.Defenders > 0 || post.Spot.IsBuildSpot() || post.Spot.disbandInitiated))
                return under.Find(post => post.Spot.type != GuildTypes.GUILD_ARTILLERY)?.Spot;
        }
        return null;
    }

    private static float Added(Post post, List<Post> garrison, Threat threat) =>
        post.Damage(threat)
        + garrison.Sum(other =>
            other.Defenders * (post.DamageBehind(other, threat) + other.DamageBehind(post, threat))
        );

    private float Worry(Threat threat, float damage)
    {
        float nearness = MathF.Pow(0.5f, MathF.Max(threat.Start - map.timeElapsed, 0) / Foresight);
        float cover = (threat.Kind.Flies ? CoverInTheAir : CoverOnTheGround) + damage / threat.Load;
        return threat.Likelihood * nearness / (cover * cover);
    }
}
