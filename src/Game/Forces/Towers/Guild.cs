namespace Zarvok2.Forces;

/// <summary>A build spot and the tower that stands on it, which keeps one defender on the field for each level.</summary>
public sealed partial class Guild : Component
{
    public const int MAX_LEVEL = 3;

    private const float CollapseTime = 500;
    private const float CollapseDepth = 3.5f;
    private const float UpgradeEffectScale = 1.5f;
    private static readonly Color GhostColor = new(1, 1, 1, 128 / 255f);

    /// <summary>The spot's marker, then the four tower models, in <see cref="GuildTypes"/> order.</summary>
    public SceneObject[] guilds = [];
    public SceneObject explodeFX = null!;
    public SceneObject m_upgradeParticle = null!;

    public int buildSpotID;
    public GuildTypes type;
    public int level = 1;
    public Quaternion rotation = Quaternion.Identity;
    public Map map = null!;

    /// <summary>The ring of the tower's reach, in map pixels.</summary>
    public float minAtkRange;
    public float maxAtkRange = 100;

    public bool selected;
    public bool isQueueingBuild;
    public bool disbandInitiated;
    public bool explodingGuild;

    private float explodeTick;
    private GuildTimer? guildTimer;

    /// <summary>Made on first use, by when the map has put the tower in its place.</summary>
    public GuildTimer SpawnTimer => guildTimer ??= GuildTimer.Create(Owner.Position);

    /// <summary>The spawn dial over the tower, once it has one.</summary>
    public SceneObject? SpawnDial => guildTimer?.Owner;

    public Vector3 ScreenPos => Camera.Main!.WorldToScreen(Owner.Position);

    /// <summary>A finished tower: neither an empty spot nor the ghost of one that is still to be built.</summary>
    public bool IsFinishedTower => !IsBuildSpot() && !isQueueingBuild;

    private SceneObject Model => guilds[(int)type];

    public bool IsBuildSpot() => type == GuildTypes.GUILD_SPOT;

    public bool MaxLevel() => level == MAX_LEVEL;

    public bool IsQueueingBuild() => isQueueingBuild;

    public GuildTypes GetGuildType() => type;

    public int GetLevel() => level;

    public bool CheckType(GuildTypes type) => this.type == type;

    public Quaternion GetGuildRotation() => rotation;

    public void SetRotation(Quaternion rot)
    {
        rotation = rot;
        foreach (var model in guilds.AsSpan(1))
            model.Rotation = rot;
    }

    /// <summary>Makes this a level-1 tower of that kind, without yet putting it to work.</summary>
    public void ChangeGuild(GuildTypes guildID)
    {
        level = 1;
        type = guildID;
        (minAtkRange, maxAtkRange) = RangeOf(guildID);
        SetGuildModel(guildID);
    }

    /// <summary>A build completes.</summary>
    public void ActivateGuild(GuildTypes t)
    {
        while (defenders.Count > 0)
        {
            defenders[^1].Deactive();
            RespawnDefenders(defenders[^1]);
        }
        if (t != GuildTypes.GUILD_SPOT)
        {
            StartFirstSpawn();
            Utility.SetMeshColor(guilds[(int)t], Color.White);
            isQueueingBuild = false;
        }
        if (IsBuildSpot())
            return;
        FXManager.Instance.PlayAt("FX_BUILD", Owner.Position);
        Sound.Play("SFX_BUILD");
    }

    /// <summary>Orders the build and shows a ghost of the tower meanwhile; false when the queue is full.</summary>
    public bool QueueBuild(GuildTypes t)
    {
        if (!GuildQueueManager.Instance.AddQueueGuildBuild(this))
            return false;
        ChangeGuild(t);
        isQueueingBuild = true;
        Utility.SetMeshColor(Model, GhostColor);
        return true;
    }

    public void QueueUpgrade() => GuildQueueManager.Instance.AddQueueGuildUpgrade(this);

    public void CancelQueueUpgrade() => GuildQueueManager.Instance.RemoveGuildFromQueue(this);

    /// <summary>The caller pays, and never calls this at the top level.</summary>
    public void LevelUp()
    {
        PlayUpgradeEffect();
        Sound.Play("SFX_GUILD_UPGRADE");
        ModelAnimator?.Stop();
        ModelAnimator?.Blend(level == 1 ? "Lvl1_LvlUp" : "Lvl2_LvlUp", PlayIdleAnimation);
        level++;
        StartFirstSpawn();
    }

    /// <summary>Calls the defenders home; the tower goes when the last one is in.</summary>
    public void InitiateDisband()
    {
        foreach (var defender in defenders)
        {
            if (defender.IsAlive())
                defender.Retreat();
        }
        disbandInitiated = true;
    }

    public void Disband()
    {
        if (IsBuildSpot())
        {
            Log.Error("Disband a build spot!");
            return;
        }
        GuildQueueManager.Instance.RemoveGuildFromQueue(this);
        ResetToBuildSpot();
        Sound.Play("SFX_DISBAND");
        FXManager.Instance.PlayAt("FX_DISBAND", Owner.Position);
    }

    /// <summary>A monster destroys the tower, and its defenders with it.</summary>
    public void Explode(Attacker? perpetrator)
    {
        if (explodingGuild)
            return;
        Rubble?.Play();
        var side = perpetrator?.alignment ?? Unit.MONSTER_SIDE;
        foreach (var defender in defenders.ToArray())
        {
            if (defender.IsAlive())
                defender.ApplyDmg(defender.maxhealth, defender.armor, side, perpetrator, DamageTypes.DMG_SWORD);
        }
        CancelFirstSpawns();
        GuildQueueManager.Instance.RemoveGuildFromQueue(this);
        explodeTick = 0;
        explodingGuild = true;
        if (selected)
            UpgradeUI2.Instance?.Dissapear();
        Sound.Play("SFX_ALLIGATOR_ATTACK");
    }

    /// <summary>Back to an empty spot, without effects. The defenders are forgotten, not touched.</summary>
    public void ResetToBuildSpot()
    {
        ChangeGuild(GuildTypes.GUILD_SPOT);
        CancelFirstSpawns();
        nextSpawn = -1;
        inactiveDefender = 0;
        attackers.Clear();
        defenders.Clear();
        isQueueingBuild = isHidden = explodingGuild = disbandInitiated = false;
        explodeTick = 0;
    }

    public void Pause(bool bPause)
    {
        // Every model, not just the shown one: a restart changes the model between the pause and the resume.
        foreach (var model in guilds.AsSpan(1))
        {
            model.Get<ZV2PointCacheAnimator>()?.Enabled = !bPause;
            model.Get<ZV2PointCache>()?.Enabled = !bPause;
        }
        SpawnTimer.Pause(bPause);
        Enabled = !bPause;
    }

    protected override void OnCreate() => SetGuildModel(type);

    protected override void OnStart()
    {
        m_originalPos = Owner.Position;
        map = Scenes.Require<Map>("Land");
    }

    protected override void OnUpdate()
    {
        if (Zarvok2.IsHalted)
            return;
        var elapsed = Clock.Delta * 1000;
        FadeMarker();
        if (IsBuildSpot())
        {
            StepShake(elapsed);
        }
        else if (explodingGuild)
        {
            Collapse(elapsed);
        }
        else if (disbandInitiated)
        {
            AwaitDefenders();
        }
        else
        {
            SeekTargets(elapsed);
            KeepDefenders(elapsed);
            AssignTargets();
            StepShake(elapsed);
        }
    }

    private void Collapse(float elapsed)
    {
        if (explodeTick < CollapseTime)
        {
            explodeTick = MathF.Min(explodeTick + elapsed, CollapseTime);
            Model.LocalPosition = Vector3.Up * Ease.CubicIn(explodeTick, 0, -CollapseDepth, CollapseTime);
        }
        else if (Rubble is not { IsPlaying: true })
        {
            ResetToBuildSpot();
        }
    }

    private void AwaitDefenders()
    {
        for (var i = defenders.Count - 1; i >= 0; i--)
        {
            var defender = defenders[i];
            // One that is home is free in the pool, where another tower may already have taken it.
            if (defender.m_guild != this)
                defenders.RemoveAt(i);
            else if (!defender.IsAlive())
                RespawnDefenders(defender);
            else if (HasStrayed(defender))
                defender.Retreat();
        }
        if (defenders.Count == 0)
            Disband();
    }

    /// <summary>The end of a fight or of a status effect puts a retreating defender back on patrol.</summary>
    private static bool HasStrayed(Defender defender) =>
        defender.debuff == null
        && (defender.DefenderFightingState != Defender.DEFENDER_RETREAT || defender.state == Unit.UnitEvent.IDLE);
}
