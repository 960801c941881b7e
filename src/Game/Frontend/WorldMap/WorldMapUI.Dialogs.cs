/*
 * Opens and closes the windows that lie over the world map, and takes the map's own controls away
 * meanwhile. Openers go through SuspendWorldMap, except ShowSpecialWeapon, and closers come back
 * through ResumeWorldMap or one of its variants. The camera control has two switches: Enabled,
 * which the openers turn off, and EnableInput, which the arrival's playback turns off. The daily
 * bonus and the special weapon can follow that playback, so closing them back to the map restores
 * both.
 */
namespace Zarvok2.Frontend;

// Each opener hides what its dialog covers, and hands the dialog a callback that brings it back.
public sealed partial class WorldMapUI
{
    private const string TapSound = "SFX_BUTTON_TAP";

    /// <summary>The cover under the history page.</summary>
    public SpriteBase _blackscreen = null!;
    public SceneObject _historyPage = null!;
    public InAppsUI _inAppsUI = null!;
    public InventoryManager _inventory = null!;
    public DailyRewardsDialog dailyRewardsDialog = null!;
    public SpcWeaponDialog specialWpnDialog = null!;

    public bool onLogBookPreview { get; private set; }

    public InventoryManager inventory => _inventory;

    public void ResumeWorldMap()
    {
        worldMapCameraControl.Enabled = true;
        ShowCityBanner();
        ShowUI();
        EnabledWorldmapUI();
    }

    public void ShowDailyBonus()
    {
        SuspendWorldMap();
        dailyRewardsDialog.Owner.Active = true;
        dailyRewardsDialog.Open(dailyRewardsToggle.Position, CloseDailyBonus);
    }

    public void CloseDailyBonus() => ResumeWithInput();

    public void OpenSpecialWeaponWindow()
    {
        if (!specialWpnDialog.Owner.ActiveInScene && Game.IsElementalEquipmentAvailable(out var item))
            ShowSpecialWeapon(item);
    }

    /// <summary>The only dialog that leaves the banners in view.</summary>
    public void ShowSpecialWeapon(EquipmentData eq)
    {
        WorldMap.TellTutorial("special_weapon", eq.name);
        HideUI();
        DisableWorldmapUI();
        worldMapCameraControl.Enabled = false;
        // The offer made on arrival skips the item named here, so the same weapon is not offered
        // twice in a row.
        Game.specialWp_LastOpened = eq.name;
        specialWpnDialog.Owner.Active = true;
        specialWpnDialog.UpdateContent(eq);
        specialWpnDialog.Open(specialWpnButton.Position, CloseSpecialWeapon);
        // The news of the battle just fought waits for the offer, which would hide it.
        var offer = specialWpnDialog;
        // Asks the dialog itself, so the hold also ends if the dialog is destroyed or hidden
        // without CloseSpecialWeapon.
        LogManager.Instance.holdWhile = () => offer.Exists() && offer.Owner.ActiveInScene;
    }

    public void CloseSpecialWeapon()
    {
        LogManager.Instance.holdWhile = null;
        // EndResult counts shops from 1: a result of 1 picks the first merchant, while 0 gives
        // index -1, for which ElementAtOrDefault returns null, and the map comes back. With a
        // shop, the map's interface stays hidden and EnterShop takes over.
        if (Shop.Merchants.ElementAtOrDefault(specialWpnDialog.EndResult - 1) is { } shop)
        {
            EnterShop(shop, bPlaySound: false);
            return;
        }
        ReturnControl();
        worldMapCameraControl.Enabled = true;
    }

    public void ShowInApps()
    {
        EnterIAP();
        Sound.Play(TapSound);
    }

    public void EnterIAP()
    {
        _inAppsUI.Owner.Active = true;
        _inAppsUI.ResetPos();
        _inAppsUI.Call();
        SuspendWorldMap();
        // Removing before adding keeps a single subscription however often the window is opened;
        // removing a handler that is not there does nothing.
        _inAppsUI._closeButton.Click -= OnInAppsCloseClicked;
        _inAppsUI._closeButton.Click += OnInAppsCloseClicked;
    }

    public void CloseInAppsUI() => _inAppsUI.Remove(ResumeWorldMap);

    public void InitInventory() => _inventory.Init();

    public void ShowInventory()
    {
        _inventory.Owner.Active = true;
        _inventory.Call();
        SuspendWorldMap();
        Sound.Play(TapSound);
    }

    public void CloseInventory() => _inventory.Remove(ResumeWorldMap);

    public void ShowLogHistory()
    {
        ShowBadge(logButton, false);
        SuspendWorldMap();
        _blackscreen.Owner.Active = true;
        _blackscreen.Color = Color.White.WithAlpha(0);
        _historyPage.LocalPosition = new Vector3(0, LogDisplayManager.ParkedY, 0);
        _historyPage.Active = onLogBookPreview = true;
        _historyPage.Require<LogDisplayManager>().Show();
        LogManager.Instance.haveNewEvent = false;
        Sound.Play(TapSound);
    }

    public void CloseLogHistory()
    {
        var page = _historyPage.Require<LogDisplayManager>();
        if (!page.IsIdle)
            return;
        // Set before Close, so that onLogBookPreview stays true and the map stays suspended until
        // the page has gone.
        page.OnLogBookDisappeared = () =>
        {
            onLogBookPreview = false;
            ResumeWorldMap();
        };
        page.Close();
        Sound.Play(TapSound);
    }

    private void OnInAppsCloseClicked(UIItem button) => CloseInAppsUI();

    private void ClearScreen()
    {
        HideUI();
        HideCityBanner();
        DisableWorldmapUI();
    }

    private void SuspendWorldMap()
    {
        ClearScreen();
        worldMapCameraControl.Enabled = false;
    }

    /// <summary>For whatever may have followed the arrival, which switches dragging off.</summary>
    private void ResumeWithInput()
    {
        ResumeWorldMap();
        worldMapCameraControl.EnableInput(true);
    }

    /// <summary>
    /// Leaves the banners alone, since ShowSpecialWeapon does not hide them; the caller turns the
    /// camera control's Enabled back on itself.
    /// </summary>
    private void ReturnControl()
    {
        ShowUI();
        EnabledWorldmapUI();
        worldMapCameraControl.EnableInput(true);
    }
}
