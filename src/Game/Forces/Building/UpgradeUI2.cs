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

    public Guild? selectedGuild;
    public int disbandPt;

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
        Owner.LocalPosition = pos;
        connector.SetGuildPos(pos);
    }

    public void SetPos(Vector3 pos) => Owner.LocalPosition = pos;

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
