namespace Zarvok2.BattleUi;

/// <summary>The hub of what the player sees and touches on top of the field.</summary>
public sealed class InteractionManager : Component
{
    private static InteractionManager? instance;

    /// <summary>Pixels that the HUD covers at the left, bottom, right and top of the screen.</summary>
    public Vector4 uiOffset;
    public SceneObject topUI = null!;
    public SceneObject pauseBtn = null!;
    public BuildInterface2 bi2 = null!;
    public StageCameraControl stageCameraControl = null!;
    public List<IncomingWave> incomingWaves = [];
    public List<WaveMarker> markers = [];
    public NewEnemyNotif[] newEnemyNotifPool = [];

    /// <summary>The corner in which the cards that introduce monsters stack.</summary>
    public SceneObject cardCorner = null!;

    private readonly List<Rect> hudAreas = [];

    /// <summary>The cards on screen, oldest first.</summary>
    public List<NewEnemyNotif> activeNotif = [];

    /// <summary>Null outside a battle.</summary>
    public static InteractionManager Instance =>
        instance.Exists() ? instance : instance = Scenes.Find("InteractionManager")?.Get<InteractionManager>()!;

    // A stale instance would keep its whole scene, and every asset that it used, from being freed.
    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>The part of the camera's picture that no HUD bar covers.</summary>
    public Rect ContractedScreenRect(Camera cam) =>
        new(
            uiOffset.X,
            uiOffset.Y,
            cam.PixelWidth - uiOffset.X - uiOffset.Z,
            cam.PixelHeight - uiOffset.Y - uiOffset.W
        );

    /// <summary>
    /// What the top bar, each of its counters and buttons, and the monster cards that are shown now cover on the screen,
    /// through the HUD's camera: what floats over the field leaves them clear.
    /// </summary>
    /// <remarks>The markers ask for them every frame, so the list is this object's own, filled anew at each call.</remarks>
    public IReadOnlyList<Rect> HudAreas(Camera camera)
    {
        var areas = hudAreas;
        areas.Clear();
        // The bar's groups hold to its corners and its middle, each with its parts side by side.
        if (topUI.ActiveInScene)
            for (var i = 0; i < topUI.Children.Count; i++)
            for (var j = 0; j < topUI.Children[i].Children.Count; j++)
                Add(topUI.Children[i].Children[j]);
        for (var i = 0; i < cardCorner.Children.Count; i++)
            Add(cardCorner.Children[i]);
        return areas;

        void Add(SceneObject part)
        {
            if (part.ActiveInScene && ScreenEdges.AreaOf(part, camera, static look => look.Enabled) is { } area)
                areas.Add(area);
        }
    }

    public void Restart()
    {
        topUI.Active = false;
        BattleLogic.Instance.HideEnemyNotification();
        incomingWaves.ForEach(pointer => pointer.Reset());
        markers.ForEach(marker => marker.Reset());
        Array.ForEach(newEnemyNotifPool, card => card.Reset());
        activeNotif.Clear();
    }

    public void PrestartMap()
    {
        SetMapControl(false);
        stageCameraControl.ResetPos();
    }

    public void SetMapControl(bool bEnable) => stageCameraControl.Require<BoxCollider>().Enabled = bEnable;

    public void ShowHUD()
    {
        BattleLogic.Instance.ShowEnemyNotification();
        GuildQueueManager.Instance.ShowMember();
        SetHudVisible(true);
    }

    public void HideHUD()
    {
        BattleLogic.Instance.HideEnemyNotification();
        GuildQueueManager.Instance.HideMember();
        SetHudVisible(false);
    }

    public void ShowIncomingWaves(bool bShow) => incomingWaves.ForEach(pointer => pointer.Show(bShow));

    public void ShowNewEnemyNotif(bool bShow) => activeNotif.ForEach(card => card.Owner.Active = bShow);

    public void MinimizeAllNotif() => activeNotif.ForEach(card => card.Minimize());

    public void SetNewEnemyNotif(UnitId unit, int level)
    {
        var card = Array.FindLast(newEnemyNotifPool, pooled => pooled.isIdle);
        if (activeNotif.Count >= newEnemyNotifPool.Length - 1)
            activeNotif[0].Kill();
        if (card is null)
        {
            Log.Info($"Cant find FREE notif for : {Zarvok2.EnemyDisplayNames[(int)unit]} LEVEL {level}");
            return;
        }
        card.Init(unit, level);
        card.Owner.LocalPosition = EnemyCard.PlaceInStack(activeNotif.Count);
        activeNotif.Add(card);
    }

    /// <summary>Drops finished cards from the stack and slides the rest down.</summary>
    public void VerifyActiveNotif()
    {
        activeNotif.RemoveAll(card => card.isIdle);
        for (var i = 0; i < activeNotif.Count; i++)
            activeNotif[i].SetY(EnemyCard.PlaceInStack(i).Y);
    }

    protected override void OnCreate() => Restart();

    private void SetHudVisible(bool visible)
    {
        topUI.Active = visible;
        bi2.Clear();
        ShowIncomingWaves(visible);
        ShowNewEnemyNotif(visible);
    }
}
