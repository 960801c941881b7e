using static Zarvok2.Forces.UpgradeUIBtn;

namespace Zarvok2.Forces;

/// <summary>The menu that opens under a touch on a tower: disband it on the left, upgrade it on the right.</summary>
public sealed class UpgradeUI2 : Component
{
    private static readonly string[] ClassPrefixes = ["", "Swd ", "Arc ", "Knt ", "Art "];

    public static UpgradeUI2 thisObject = null!;

    public TextMesh guildLvlTxt = null!;
    public TextMesh unitLvlTxt = null!;
    public UpgradeUIBtn leftBtn = null!;
    public UpgradeUIBtn rightBtn = null!;
    public UILine connector = null!;
    public bool onTutorial;

    /// <summary>The plaque that shows the two levels.</summary>
    public SceneObject levels = null!;

    /// <summary>The places about the menu's middle that the plaque may take, in the order tried.</summary>
    public Vector3[] levelsPlaces = [];

    public Guild? selectedGuild;
    public int disbandPt;

    /// <summary>Where the finger holds the menu, in the HUD's space.</summary>
    private Vector3 held;

    public static UpgradeUI2 Instance => thisObject;

    private static BattleLogic Battle => BattleLogic.Instance;

    /// <summary>The tower that the buttons may act on: none on an empty spot or while a lesson holds the map.</summary>
    private Guild? ActionableGuild =>
        selectedGuild is { map.onTutorial: false } guild && !guild.IsBuildSpot() ? guild : null;

    public void Init(GuildTypes idx, int level, Guild guild)
    {
        selectedGuild = guild;
        if (GuildQueueManager.Instance.IsInQueue(guild))
        {
            CancelQueue();
            return;
        }
        disbandPt = Battle.DisbandGold(idx, level);
        leftBtn.SetBtn(BUTTON_TYPE.BTN_DISBAND, true);
        leftBtn.ShowAmount(disbandPt);
        CheckUpgradeButtonState();

        var classLevel = idx == GuildTypes.GUILD_SPOT ? 0 : Zarvok2.GetGameData().GetUnitData((int)idx).level;
        unitLvlTxt.Text = $"{ClassPrefixes[(int)idx]}Lv. {classLevel - Zarvok2.LEVEL_OFFSET[(int)idx]}";
        guildLvlTxt.Text = $"Lv. {level}";
        TutorialReport.Send(onTutorial, "upgrade_ui_opened");
    }

    public void SetOrigin(Vector3 pos)
    {
        Owner.Active = true;
        connector.SetGuildPos(pos);
        SetPos(pos);
    }

    /// <summary>Holds the menu at that point, or as near it as the screen and the HUD leave room for the whole menu.</summary>
    public void SetPos(Vector3 pos)
    {
        held = pos;
        Place();
    }

    public void FinalizePos(Vector3 pos) => TutorialReport.Send(onTutorial, "upgrade_ui_placed");

    public void CommandPointUpdated(int currentCmdPt) => CheckUpgradeButtonState();

    public void CheckUpgradeButtonState()
    {
        if (!Owner.Active || selectedGuild is not { } guild)
            return;
        var cost = Battle.GuildCost(guild.type, guild.level);
        var affordable = Battle.CommandPt >= cost;
        var canOrder = affordable || GuildQueueManager.Instance.CanQueue();
        var offered = canOrder && !guild.MaxLevel();
        rightBtn.SetBtn(canOrder && !affordable ? BUTTON_TYPE.BTN_UPGRADE_QUEUE : BUTTON_TYPE.BTN_UPGRADE, offered);
        if (offered)
            rightBtn.ShowAmount(cost);
        else
            rightBtn.ShowNoAmount();
    }

    public void LeftUIButton(UIItem item)
    {
        switch (item.Require<UpgradeUIBtn>().buttonState)
        {
            case BUTTON_TYPE.BTN_CANCEL_QUEUE:
                CancelQueue();
                break;
            case BUTTON_TYPE.BTN_DISBAND:
                DisbandGuild();
                break;
        }
    }

    public void RightUIButton(UIItem item)
    {
        if (item.Require<UpgradeUIBtn>().buttonState is BUTTON_TYPE.BTN_UPGRADE or BUTTON_TYPE.BTN_UPGRADE_QUEUE)
            UpgradeGuild();
    }

    public void DisbandGuild()
    {
        if (ActionableGuild is not { } guild)
            return;
        Battle.CommandPt += disbandPt;
        Battle.m_buildCount--;
        GuildQueueManager.Instance.RemoveGuildFromQueue(guild);
        guild.InitiateDisband();
        Dissapear();
    }

    public void UpgradeGuild()
    {
        if (ActionableGuild is not { } guild || guild.MaxLevel())
            return;
        Dissapear();
        var cost = Battle.GuildCost(guild.type, guild.level);
        if (GuildQueueManager.Instance.MustWait(cost))
        {
            guild.QueueUpgrade();
            return;
        }
        Battle.CommandPt -= cost;
        guild.LevelUp();
    }

    public void CancelQueue()
    {
        selectedGuild?.CancelQueueUpgrade();
        Dissapear();
    }

    /// <summary>Does nothing: a tapped tower opens the menu through <see cref="Init"/>.</summary>
    public void Appear(Guild guild) { }

    /// <summary>Does nothing: the menu has closed by the time that its tower levels up.</summary>
    public void OnLevelUp() { }

    public void Dissapear()
    {
        // A pinch can end the press while the battle is being torn down, after its logic has gone.
        if (Battle.Exists())
            Battle.DisableRadar();
        if (selectedGuild.Exists())
            selectedGuild.Deselect();
        Owner.Active = false;
    }

    // Cards come and go at the side, and the screen may change its shape, while the menu is open.
    protected override void OnLateUpdate() => Place();

    /// <summary>
    /// Puts the menu at the finger, moved by as little as keeps all of it on the screen and off the HUD; the connector
    /// still starts at the tower. The levels take the first of their places that leaves the signs over the other towers
    /// readable, or else the one that hides least of them.
    /// </summary>
    private void Place()
    {
        Owner.LocalPosition = held;
        if (InteractionManager.Instance is not { } hub || levelsPlaces.Length == 0)
            return;
        var camera = hub.stageCameraControl.camera2d;
        var hud = hub.HudAreas(camera);
        var signs = SignsOverOtherTowers(camera);
        var (best, least) = (0, float.PositiveInfinity);
        for (var i = 0; i < levelsPlaces.Length && least > 0; i++)
        {
            levels.LocalPosition = levelsPlaces[i];
            var shift = ScreenEdges.ShiftInside(Area(Owner), ScreenEdges.Inside, hud);
            var plaque = Area(levels);
            plaque = plaque with { X = plaque.X + shift.X, Y = plaque.Y + shift.Y };
            var hidden = signs.Sum(sign => ScreenEdges.Overlap(plaque, sign));
            if (hidden < least)
                (best, least) = (i, hidden);
        }
        levels.LocalPosition = levelsPlaces[best];
        ScreenEdges.KeepInside(Owner, Area(Owner), camera, hud);

        Rect Area(SceneObject part) => ScreenEdges.AreaOf(part, camera, static look => look.Enabled) ?? default;
    }

    /// <summary>What the queue's badges and the spawn dials over other towers and the castle cover on the screen.</summary>
    private List<Rect> SignsOverOtherTowers(Camera camera)
    {
        List<Rect> signs = [];
        var own = selectedGuild.Exists() ? selectedGuild.SpawnDial : null;
        // They float in the HUD beside the menu.
        foreach (var sign in Owner.Parent!.Children)
        {
            var shown = sign.Get<QueueTimer>()?.displayObj ?? sign.Get<GuildTimer>()?.displayObj;
            if (sign != own && shown is { ActiveInScene: true } && ScreenEdges.AreaOf(shown, camera) is { } area)
                signs.Add(area);
        }
        return signs;
    }

    protected override void OnCreate()
    {
        thisObject = this;
        Owner.Active = false;
    }

    // A stale instance would keep the battle, and every asset that it used, from being freed.
    protected override void OnDestroyed()
    {
        if (thisObject == this)
            thisObject = null!;
    }
}
