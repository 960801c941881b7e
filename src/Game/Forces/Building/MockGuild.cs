namespace Zarvok2.Forces;

/// <summary>The placement preview: a tower that follows the finger, snaps to free spots and is built on release.</summary>
public sealed class MockGuild : Component
{
    public static readonly Color readyColor = Color.White;
    public static readonly Color queuedColor = new(1, 169 / 255f, 49 / 255f, 200 / 255f);

    private const float SnapRadius = 2;

    /// <summary>The preview is held this far up the screen from the finger, which would otherwise hide it.</summary>
    private static readonly Vector3 FingerOffset = new(0, 0, -2);

    public enum MOCKSTATE
    {
        STATE_AVAIABLE,
        STATE_QUEUED,
        STATE_WAIT_FOR_QUEUE,
        STATE_INVALIDATED,
    }

    /// <summary>The phases of a touch that matter to a drag, numbered as <see cref="TouchPhase"/> is.</summary>
    public enum INPUTPHASE
    {
        BEGIN = TouchPhase.Began,
        MOVED = TouchPhase.Moved,
        ENDED = TouchPhase.Ended,
        INVALID = TouchPhase.Cancelled,
    }

    /// <summary>The models of the four kinds of tower, swordsman first.</summary>
    public SceneObject[] mockGuilds = [];
    public Quaternion rotation = Quaternion.Identity;
    public Map m_map = null!;
    public Map? parent;
    public bool onTutorial;

    public GuildTypes type;
    public float minAtkRange;
    public float maxAtkRange = 100;
    public bool selected;
    public MOCKSTATE mockState = MOCKSTATE.STATE_INVALIDATED;

    /// <summary>The spot that the preview is snapped to.</summary>
    public Guild? m_selectedGuild;

    private static BattleLogic Battle => BattleLogic.Instance;

    public void SetMap(Map map) => m_map = map;

    public void SetParent(Map p) => parent = p;

    public void SetRotation(Quaternion rot) => rotation = rot;

    public bool IsBuildSpot() => type == GuildTypes.GUILD_SPOT;

    public GuildTypes GetGuildType() => type;

    public bool AvailableCommandPt() =>
        Enumerable.Range(1, mockGuilds.Length).Any(kind => Battle.CommandPt > Battle.GuildCost((GuildTypes)kind, 0));

    /// <summary>-1 means every spot.</summary>
    public void HideBuildSpot(int spotId) => m_map.HideBuildSpot(spotId);

    public void ShowBuildSpot(int spotId) => m_map.ShowBuildSpot(spotId);

    public void ChangeGuild(GuildTypes guildID)
    {
        Init(parent, guildID, Owner.Position);
        mockState = MOCKSTATE.STATE_INVALIDATED;
        CheckState();
    }

    public void Init(Map? p, GuildTypes t, Vector3 pos)
    {
        parent = p;
        type = t;
        (minAtkRange, maxAtkRange) = Guild.RangeOf(t);
        ActivateGuild(t);
        if (!IsBuildSpot())
            Owner.Rotation = rotation;
        TutorialReport.Send(onTutorial, "mockguild_opened");
    }

    public void ActivateGuild(GuildTypes t)
    {
        for (var i = 0; i < mockGuilds.Length; i++)
            mockGuilds[i].Active = (int)t == i + 1;
        var animator = GetInChildren<ZV2PointCacheAnimator>();
        animator?.Play("Lvl1_Idle");
        animator?.ForceUpdate();
    }

    public void DeactivateGuild() => ActivateGuild(GuildTypes.GUILD_SPOT);

    public void Selected()
    {
        selected = true;
        ShapeRadar();
    }

    public void OnTouchUp() => Selected();

    /// <summary>Ends the drag: builds or queues on the spot that the preview is snapped to, if there is one.</summary>
    public void Deselect()
    {
        selected = false;
        Battle.DisableRadar();
        if (m_selectedGuild.Exists())
            Order(m_selectedGuild);
        else
            TutorialReport.Send(onTutorial, "mockguild_canceled", (int)type);
        m_selectedGuild = null;
        InteractionManager.Instance.SetMapControl(!Battle.IsGameFinished);
    }

    /// <summary>Ends an interrupted drag without building anything.</summary>
    public void Cancel()
    {
        m_selectedGuild = null;
        Deselect();
        DeactivateGuild();
    }

    /// <summary>Follows the touch at that screen position.</summary>
    public void UpdatePos(Vector3 inputPos)
    {
        m_selectedGuild = null;
        var ray = Camera.Main!.ScreenRay(inputPos);
        if (Physics.Raycast(ray, out var ground, float.PositiveInfinity, Layers.Mask(GameLayers.Land)))
        {
            var held = ground.Point + FingerOffset;
            // The preview hangs clear of the finger, but letting go right on a spot must build there too.
            m_selectedGuild = NearestSpot(held) ?? NearestSpot(ground.Point);
            Owner.Position = m_selectedGuild?.Owner.Position.WithY(held.Y) ?? held;
        }
        Owner.Rotation = m_selectedGuild?.rotation ?? Quaternion.Identity;
        ShapeRadar();
        CheckState();
    }

    /// <summary>White with its range shown while the queue has room, orange without it while the queue is full.</summary>
    public void CheckState()
    {
        var hasRoom = GuildQueueManager.Instance.CanQueue();
        var state = hasRoom ? MOCKSTATE.STATE_AVAIABLE : MOCKSTATE.STATE_QUEUED;
        if (state == mockState)
            return;
        mockState = state;
        EnableRadar(true);
        SetColor(hasRoom ? readyColor : queuedColor);
        EnableRadar(hasRoom);
    }

    public void SetColor(Color c) => SetColor(c, c);

    public void SetColor(Color objColor, Color radarBorder)
    {
        if (!IsBuildSpot())
            Utility.SetMeshColor(mockGuilds[(int)type - 1], objColor);
        Battle.SetRadarColor(objColor, radarBorder);
    }

    public void SetAllColor(Color c)
    {
        foreach (var model in mockGuilds)
            Utility.SetMeshColor(model, c);
        Battle.SetRadarColor(c, c);
    }

    public void EnableRadar(bool bEnable) => Battle.EnableRadar(bEnable);

    protected override void OnCreate() => DeactivateGuild();

    protected override void OnUpdate()
    {
        if (!selected || Input.Touches.Count == 0)
            return;
        var touch = Input.Touches[0];
        switch ((INPUTPHASE)touch.Phase)
        {
            case INPUTPHASE.MOVED:
                UpdatePos(new Vector3(touch.Position, 0));
                break;
            case INPUTPHASE.ENDED:
                Deselect();
                DeactivateGuild();
                break;
            case INPUTPHASE.INVALID:
                Cancel();
                break;
        }
    }

    private void ShapeRadar() =>
        Battle.UpdateRadar(Owner.Position, minAtkRange * Unit.PIXEL, maxAtkRange * Unit.PIXEL, 360, 0);

    /// <summary>The nearest free spot within the snap radius; of equally near ones, the last.</summary>
    private Guild? NearestSpot(Vector3 point)
    {
        Guild? best = null;
        var least = SnapRadius;
        foreach (var spot in m_map.m_guilds)
        {
            if (!spot.IsBuildSpot() || spot.isQueueingBuild || spot.isHidden)
                continue;
            var distance = Vector3.Distance(spot.Owner.Position, point);
            if (distance <= least)
                (best, least) = (spot, distance);
        }
        return best;
    }

    private void Order(Guild spot)
    {
        var cost = Battle.GuildCost(type, 0);
        if (GuildQueueManager.Instance.MustWait(cost))
        {
            spot.QueueBuild(type);
            TutorialReport.Send(onTutorial, "guild_queued", spot);
            return;
        }
        spot.ChangeGuild(type);
        spot.ActivateGuild(type);
        Battle.CommandPt -= cost;
        TutorialReport.Send(onTutorial, "guild_built", spot);
    }
}
