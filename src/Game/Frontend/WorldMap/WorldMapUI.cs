namespace Zarvok2.Frontend;

/// <summary>Runs the world map: its HUD, its banners, the dialogs that open over it, and the ways out of it.</summary>
public sealed partial class WorldMapUI : Component
{
    public enum STATE
    {
        UNLOCKEVENTS,
        IDLE,
    }

    /// <summary>The child of the log and inventory buttons that marks something new.</summary>
    public const string BadgeName = "NewNotification";

    /// <summary>The child of an offer's button that twirls its glow.</summary>
    public const string OfferGlow = "Rays";

    private const float ButtonPitch = 0.9f;
    private const float ShelfMargin = 0.5f;

    /// <summary>The mark's height on the shelf, and its gap to the buttons and to the shelf's end.</summary>
    private const float MarkY = 0.36f;

    private const float MarkGap = 0.08f;
    private static readonly Vector3 FirstButtonPlace = new(-0.6f, 0.7f, 1);

    public TextMesh goldText = null!;
    public TextMesh starText = null!;

    /// <summary>Takes the touches of the HUD and the map. It is off while a dialog has the screen.</summary>
    public UICamera uiCameraBack = null!;
    public UIItem logButton = null!;
    public UIItem _getCoinButton = null!;
    public UIItem _inventoryButton = null!;
    public UIItem _castleButton = null!;
    public SceneObject[] _dashboard = [];
    public SceneObject _BGMMuteButton = null!;
    public SceneObject _SFXMuteButton = null!;
    public SceneObject _backToTitleButton = null!;
    public SceneObject _goldInfoUI = null!;
    public SceneObject _starInfoUI = null!;
    public SceneObject _relicInfoUI = null!;
    public SceneObject _bottomBarUI = null!;
    public SceneObject dailyRewardsToggle = null!;
    public SceneObject specialWpnButton = null!;

    /// <summary>Where the "Not saved" mark stands while the saves fail: on the shelf, left of its buttons.</summary>
    public SceneObject? markPlace;

    /// <summary>The designer's editor.</summary>
    public SceneObject difficultyUI = null!;
    public WorldMapCameraControl worldMapCameraControl = null!;

    private readonly SimpleFSM<STATE> fsm = new();

    /// <summary>As it was on arrival: the relic counter does not appear in the middle of a visit.</summary>
    private bool relicUnlocked;

    public STATE State => fsm.State;

    public bool EligibleForDailyBonus => Game.EligibleForDailyBonus;

    private static GameData Game => GameData.Instance;

    protected override void OnCreate()
    {
        fsm.Initialize(
            new() { [STATE.UNLOCKEVENTS] = new(EnterUnlockEvents, UpdateUnlockEvents), [STATE.IDLE] = new() }
        );
        fsm.ChangeState(STATE.IDLE);
        relicUnlocked = Game.IsMapUnlocked((int)MapList.RELIC_TEMPLE);
        AdsManager.Instance.PrepareRewardedAds();
        InitBanners();
        ShowUI();
        difficultyUI.Active = _historyPage.Active = false;
        goldText.Text = $"{Game.m_gold}";
        starText.Text = $"{Game.GetStarsCollected()}";
        Utility.ResetMonsterPrefabCache();
        Assets.ReleaseUnused();
        ShowBadge(logButton, LogManager.Instance.haveNewEvent);
    }

    protected override void OnUpdate()
    {
        fsm.Update();
        if (markPlace is not null && IsHudShown && markPlace.Active != SaveFailureNotice.IsFailing)
            LineUpShelf();
    }

    public void ShowUI()
    {
        ShowFixedHud(true);
        dailyRewardsToggle.Active = DailyRewardsDialog.CanOpen;
        specialWpnButton.Active = Game.IsElementalEquipmentAvailable(out _);
        _castleButton.Owner.Active = Game.IsMapUnlocked((int)MapList.CASTLE);
        _relicInfoUI.Active = relicUnlocked;
        LineUpShelf();
        ShowBadge(_inventoryButton, CheckNewItem());
    }

    /// <summary>Whether the counters and buttons are up: each dialog of the map hides them.</summary>
    public bool IsHudShown => _goldInfoUI.ActiveInScene;

    public void HideUI()
    {
        ShowFixedHud(false);
        dailyRewardsToggle.Active = specialWpnButton.Active = _castleButton.Owner.Active = _relicInfoUI.Active = false;
        markPlace?.Active = false;
    }

    /// <summary>
    /// What the HUD's counters and buttons that are shown now cover on the screen, through its camera: a note over the
    /// map leaves them clear. The shades along the edges and the glow behind an offer are not counted.
    /// </summary>
    public List<Rect> HudAreas(Camera camera)
    {
        ReadOnlySpan<SceneObject> parts =
        [
            _starInfoUI,
            _goldInfoUI,
            _relicInfoUI,
            specialWpnButton,
            dailyRewardsToggle,
            _BGMMuteButton,
            _SFXMuteButton,
            _backToTitleButton,
            _bottomBarUI,
            logButton.Owner,
            _inventoryButton.Owner,
            _castleButton.Owner,
            _getCoinButton.Owner,
        ];
        List<Rect> areas = [];
        foreach (var part in parts)
            if (part.ActiveInScene && ScreenEdges.AreaOf(part, camera, Counts) is { } area)
                areas.Add(area);
        return areas;

        static bool Counts(Graphic look) => look.Enabled && look.Owner.Name != OfferGlow;
    }

    public void DisableWorldmapUI() => uiCameraBack.Enabled = false;

    public void EnabledWorldmapUI() => uiCameraBack.Enabled = true;

    /// <summary>Whether any class has an item that the player has not looked at.</summary>
    public bool CheckNewItem() =>
        Enumerable
            .Range(0, UnitData.ClassCount)
            .Any(unit =>
                Enumerable
                    .Range(0, EquipmentData.SlotCount)
                    .Any(slot => Game.CheckNewEquipmentOnUnit((DefenderId)unit, (EquipmentId)slot))
            );

    /// <summary>Relics are spent in the launch dialog, so this does nothing.</summary>
    public void UseTimeRelic() { }

    /// <summary>For developers: gives slot 1 a cloud copy that conflicts with it.</summary>
    public void TestCloudConflict()
    {
        CloudManager.Instance.InsertData(1, new SaveData().ToRaw());
        CloudManager.Instance.CloudUpdated();
    }

    private void ShowFixedHud(bool shown)
    {
        ReadOnlySpan<SceneObject> parts =
        [
            .. _dashboard,
            _backToTitleButton,
            _BGMMuteButton,
            _SFXMuteButton,
            logButton.Owner,
            _getCoinButton.Owner,
            _inventoryButton.Owner,
            _goldInfoUI,
            _starInfoUI,
            _bottomBarUI,
        ];
        foreach (var part in parts)
            part.Active = shown;
    }

    private void LineUpShelf() => LineUp(logButton, _inventoryButton, _castleButton, _getCoinButton);

    private void LineUp(params ReadOnlySpan<UIItem> buttons)
    {
        var place = FirstButtonPlace;
        foreach (var button in buttons)
        {
            if (!button.Owner.Active)
                continue;
            button.Owner.LocalPosition = place;
            place.X -= ButtonPitch;
        }
        // The shelf reaches from past the screen's edge to a little beyond the last button, or the mark beside it.
        var end = place.X + ButtonPitch - ShelfMargin;
        if (markPlace is not null)
        {
            markPlace.Active = SaveFailureNotice.IsFailing;
            var half = NoticeBoard.MarkWidth / 2 / Screen.PixelsPerUnit;
            if (markPlace.Active)
            {
                markPlace.LocalPosition = markPlace.LocalPosition with { X = end - MarkGap - half, Y = MarkY };
                end -= 2 * (MarkGap + half);
            }
        }
        var shelf = _bottomBarUI.Require<SlicedSprite>();
        shelf.Dimensions = shelf.Dimensions with { X = (_bottomBarUI.LocalPosition.X - end) * Screen.PixelsPerUnit };
    }

    private static void ShowBadge(UIItem button, bool shown) =>
        button.Owner.FindChild(BadgeName)!.Require<MeshRenderer>().Enabled = shown;
}
