namespace Zarvok2.Monsters;

/// <summary>Raises skeletons when it sees a grown melee tower ahead, and lashes out once it has been hurt enough.</summary>
public sealed class BoneAlligator() : TowerWrecker(UnitId.TR_BONEALLIGATOR, "TailWhip", m_guildDetectionRange: 120)
{
    /// <summary>Damage before armour.</summary>
    private const float tailWhipDmgTrigger = 7000;
    private const int SkeletonCount = 4;

    // Seconds.
    private const float summonCooldown = 20;
    private const float scanTick = 0.2f;

    // It looks along this many legs of its route, and this far to each side of them.
    private const int LegsAhead = 20;
    private const float SightToEachSide = 2;

    private float summonTimer;
    private float scanDelay = scanTick;
    private float dmgAccumulated;

    public override void Init(Map map, string path, int unitLvl, string? param1)
    {
        base.Init(map, path, unitLvl, param1);
        summonTimer = dmgAccumulated = 0;
    }

    public override void ApplyDmg(
        float dmg,
        float flatPiercing,
        int attackerAlignment,
        Unit? attacker,
        DamageTypes dmgType
    )
    {
        base.ApplyDmg(dmg, flatPiercing, attackerAlignment, attacker, dmgType);
        dmgAccumulated += dmg;
    }

    public override void Moving(float fElapsed)
    {
        base.Moving(fElapsed);
        if (summonTimer > 0 || !IsAlive())
            return;
        scanDelay -= Clock.Delta;
        if (scanDelay > 0)
            return;
        if (DetectGuild() is null)
            scanDelay = scanTick;
        else
            fsm.ChangeState(STATE.SUMMON);
    }

    /// <summary>A tower of swordsmen or knights, of level 2 or more, beside the route ahead.</summary>
    public Guild? DetectGuild()
    {
        int end = Math.Min(pathIndex + LegsAhead, Route.LastIndex - 1);
        for (int i = pathIndex; i < end; i++)
        {
            var point = Route.GetNode(i);
            var across = Quaternion.Around(Owner.Up, 90) * (Route.GetNode(i + 1) - point).Normalized;
            if ((Sighted(point, -across) ?? Sighted(point, across)) is { } guild)
                return guild;
        }
        return null;
    }

    protected override bool IsProvoked() => dmgAccumulated >= tailWhipDmgTrigger;

    protected override Dictionary<STATE, SimpleFSM<STATE>.StateHandler> States() =>
        new(base.States()) { [STATE.SUMMON] = new(Summon_Enter) };

    protected override void Step()
    {
        summonTimer -= Clock.Delta;
        base.Step();
    }

    protected override void TailWhip_Enter()
    {
        dmgAccumulated = 0;
        base.TailWhip_Enter();
    }

    /// <summary>It looks outward from the road: a ray from the verge would start inside the tower, and miss it.</summary>
    private static Guild? Sighted(Vector3 from, Vector3 direction) =>
        Physics.Raycast(
            new Ray(from + Vector3.Up, direction),
            out var hit,
            SightToEachSide,
            Layers.Mask(GameLayers.SceneGuild)
        )
        && hit.Owner.GetInParents<Guild>()
            is { type: GuildTypes.GUILD_SWORDMAN or GuildTypes.GUILD_KNIGHT, level: >= 2 } guild
            ? guild
            : null;

    private void Summon_Enter()
    {
        m_hunker = true;
        DisengageDefenders();
        Anim.Blend("Casting", SummonMinions);
    }

    private void SummonMinions()
    {
        for (int i = 0; i < SkeletonCount; i++)
        {
            var direction = Quaternion.Euler(0, Rng.Range(0, 360), 0) * Vector3.Right;
            Beget<SkeletonX>(UnitId.TR_SKELETONX, path, level).RaiseBefore(this, direction);
        }
        ShakeHard();
        Sound.Play("SFX_SKELETON_RAISE");
        summonTimer = summonCooldown;
        fsm.ChangeState(STATE.NORMAL_WALK);
    }
}
