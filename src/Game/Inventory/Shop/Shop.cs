/*
 * Runs the shop scene from entry to exit. SceneReady waits for the scene to become active, then
 * builds the offer boxes, shows the market and picks the merchant's class through ChangeShop.
 * SwitchShop flips between market and inventory, and EnableShop is the gate that the panels, the
 * gold store and the lessons' trades depend on. OnUpdate starts a pending lesson and drives the
 * panel animation. Quit saves and returns to the world map.
 */
namespace Zarvok2.Inventory;

/// <summary>The equipment screen with a merchant in it: a market view to buy from, and an inventory view to sell from.</summary>
public partial class Shop : InventoryManager
{
    public const string SceneName = "Shop2";
    public const string CameraName = "Shop_2DCamera";

    /// <summary>Gold is on sale only above this many stars.</summary>
    private const int StarsWithoutStore = 3;

    /// <summary>By class: the venue of its merchant.</summary>
    public static readonly string[] Merchants = ["Castle", "Barrack", "Archery", "Stable", "Foundry"];

    /// <summary>By class.</summary>
    public SceneObject[] _shopBackgroundAr = [];

    // The two views, and what belongs to only one of them.
    public SceneObject _inventoryBox = null!;
    public SceneObject _shopBox = null!;
    public SceneObject _sellBox = null!;
    public SceneObject _getCoin = null!;
    public SceneObject _inventoryButton = null!;
    public SceneObject _marketButton = null!;
    public InAppsUI inAppsUI = null!;

    /// <summary>
    /// Set once in SceneReady from the stars collected; SwitchShop reads it to show or hide the
    /// coin button.
    /// </summary>
    private bool sellCoins = true;

    public override void ChangeShop(DefenderId _defID)
    {
        // Set before LoadDueLesson, which searches the stock of the current class for a special
        // weapon.
        currentShopID = _defID;
        if (_defID == DefenderId.DEF_HERO)
            LoadDueLesson();

        base.ChangeShop(_defID);
        _selectedUnit!.Require<UnitEquipmentHandler>().DisableWeaponEffect();
        // Copied after the base call, so the market's last tab is visible exactly when the
        // inventory's is.
        _shopItemTab[^1].Owner.Active = _inventoryTab[^1].Owner.Active;
        foreach (var (i, slot) in Slots.Index())
            _shopItemTab[i].SetInventoryTabType(_defID, slot, false);
        SetShop(EquipmentId.EQUIPMENT_MAX);
        _shopItemTab[0].OnTabEnable();
    }

    public void ChangeIntoShop()
    {
        if (!disableAllAction)
            SwitchShop(bInventory: false);
    }

    public void ChangeIntoInventory()
    {
        // A lesson that is pending or running keeps the player in the market, since its state is
        // then no longer NoLesson.
        if (!disableAllAction && tutorialState == NoLesson)
            SwitchShop(bInventory: true);
    }

    /// <summary>Switches the view whatever else is going on.</summary>
    public void SwitchShop(bool bInventory)
    {
        _inventoryBox.Active = _marketButton.Active = _sellBox.Active = bInventory;
        _shopBox.Active = _inventoryButton.Active = !bInventory;
        _getCoin.Active = sellCoins && !bInventory;
        if (bInventory)
            SetInventory(_defaultEquipmentID);
        else
            SetShop(_defaultEquipmentID);
        Choose(bInventory ? _inventoryTab[0] : _shopItemTab[0]);
    }

    public void ExpandInventory()
    {
        ChangeIntoShop();
        RecalculateSlot();
    }

    /// <summary>The touch gate: while it is shut only the panels in front of the shop can be used.</summary>
    public void EnableShop(bool enable)
    {
        disableAllAction = !enable;
        if (enable)
            EnableItems();
        else
            DisableItems();

        // Inactive children are included because one of the two views is hidden; its colliders
        // would otherwise keep their old state and be wrong after the next switch.
        foreach (var root in _unitTab.Select(tab => tab.Owner).Append(_inventoryBox).Append(_shopBox))
        foreach (var area in root.GetAllInChildren<BoxCollider>(includeInactive: true))
            area.Enabled = enable;
        TakeTouches(enable);
    }

    public void GetCoins()
    {
        Sound.Play(CoinSound);
        if (!TakesTaps)
            return;
        // The gate stays shut until CloseInAppsUI opens it.
        EnableShop(false);
        inAppsUI.Call();
    }

    public void CloseInAppsUI()
    {
        inAppsUI.Remove(null);
        EnableShop(true);
    }

    public void Quit()
    {
        if (!TakesTaps)
            return;
        // Stops further taps during the transition, so that leaving cannot be started twice.
        uiCamera.Enabled = false;
        Data.EnableShopGenerate();
        Data.WriteToSaveData(true);
        Transition.Instance.Call(WorldMap.SceneName, "WORLD_MAP");
        Sound.Play("SHOP_EXIT");
    }

    // The scene runs behind the loading screen for a while before it becomes the active one.
    protected override void OnCreate()
    {
        TakeTouches(false);
        Scenes.ActiveChanged += SceneReady;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Scenes.ActiveChanged -= SceneReady;
    }

    protected override void OnUpdate()
    {
        // The lesson's scene may still be loading, so this tries again each frame until
        // StartDueLesson finds a TutorialManager and changes the state.
        if (tutorialState == LessonPending)
            StartDueLesson();
        AnimatePanel();
        RotateUnitUpdate();
    }

    private void TakeTouches(bool take) =>
        uiCamera.InputMask = take ? Layers.Mask(GameLayers.Game2DNonBlur, GameLayers.Game2DFront) : 0;

    private void SceneReady(Scene oldScene, Scene newScene)
    {
        if (newScene.Name != SceneName)
            return;
        // Entry must run once, or the boxes would be built and the close handler added again.
        // OnDestroyed also unsubscribes, for a shop that is destroyed before it became active.
        Scenes.ActiveChanged -= SceneReady;
        Data.DisableShopGenerate();
        sellCoins = Data.GetStarsCollected() > StarsWithoutStore;

        // Comes before ChangeIntoShop, whose SetShop pairs the stock with these boxes; with an
        // empty list no offer would be shown.
        RecalculateShopSlot();
        ChangeIntoShop();
        Init();
        Dim(0);
        TakeTouches(true);

        Sound.Play("SHOP_ENTER");
        Zarvok2.PlayMusic("BGM_SHOP");
        AdsManager.Instance.PrepareRewardedAds();
        inAppsUI.GetCloseButton().Click += _ => CloseInAppsUI();

        // The position in Merchants doubles as backdrop index and DefenderId, so all three must
        // keep one order: "Archery" gives 2. An unknown shopID gives -1, which hides every
        // backdrop and leaves the class unchanged.
        MeetMerchant(Array.IndexOf(Merchants, Data.shopID));
        HideTabUntilOpen(DefenderId.DEF_SWORDSMAN, MapList.BARRACK);
        HideTabUntilOpen(DefenderId.DEF_ARCHER, MapList.ARCHERY);
    }

    private void MeetMerchant(int merchant)
    {
        foreach (var (index, backdrop) in _shopBackgroundAr.Index())
            backdrop.Active = index == merchant;
        if (merchant >= 0)
            ChangeShop((DefenderId)merchant);
    }
}
