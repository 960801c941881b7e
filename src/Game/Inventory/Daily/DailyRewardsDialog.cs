/*
 * Runs the dialog through an opening flight, a ready state in which the rewards scroll, and a
 * closing flight, all driven by OnUpdate. Open fills the row and starts the flight; Close saves
 * the window state and starts the flight back, whose end hides the dialog and calls the caller's
 * delegate, if there is one, before a server time sync. A press goes either to a row's control or
 * to the scroll, and its release takes the same way.
 */
namespace Zarvok2.Inventory;

/// <summary>Offers two of the daily rewards. It flies out of its button on the world map, and back into it.</summary>
public sealed partial class DailyRewardsDialog : FingerFollower, IAPUpdateListener
{
    public enum STATE
    {
        OPENING,
        CLOSING,
        READY,
    }

    public const float FIXED_SCALE = 0.8f;

    private const float scrollBox_width = 7.4f;
    private const float FirstRowX = -1.875f;
    private const float RowPitch = 3.65f;
    private const int RowsADay = 2;

    // The values of the profile's window state.
    private const int Locked = 999;
    private const int Due = 0;
    private const int Opened = 1;
    private const int Closed = -1;

    public List<DailyRewardButton> dailyRewardTemplates = [];
    public SceneObject contentRoot = null!;
    public UICamera camera2d = null!;
    public SpriteBase backgroundOverlay = null!;
    public float animateTime = Zarvok2.Dialog_Transition_Sec + 0.3f;

    private readonly SimpleFSM<STATE> fsm = new();
    private readonly ScrollAxis scroll = new(0, 0, give: 0.05f, slowDown: 50);
    private Vector3 startPosition;
    private Action? closedDelegate;

    /// <summary>The control of a row to which the touch was handed on.</summary>
    private UIItem? hitUIItem;

    /// <summary>
    /// Opened and Closed both still let the dialog open; they only stop it from being due.
    /// </summary>
    public static bool CanOpen => Data.dailyBonus_WindowState != Locked;
    public static bool ShouldOpen => Data.dailyBonus_WindowState == Due;

    /// <summary>The same all day by the device's calendar, and across restarts.</summary>
    public static int TodaysSeed => Clock.Now.Year + Clock.Now.DayOfYear;

    public STATE State => fsm.State;

    private static GameData Data => GameData.Instance;

    /// <summary>The caller activates the dialog's object first.</summary>
    public void Open(Vector3 startingPos, Action? onClose)
    {
        (startPosition, closedDelegate) = (startingPos, onClose);
        UpdateLastOpened();
        FillRow();
        Sound.Play("SFX_BONUS");
        fsm.ChangeState(STATE.OPENING);
    }

    public void Close()
    {
        Data.dailyBonus_WindowState = Closed;
        Data.WriteToSaveData(false);
        fsm.ChangeState(STATE.CLOSING);
    }

    public void UpdateLastOpened()
    {
        // Only set in memory here; Close writes the save.
        Data.dailyBonus_WindowState = Opened;
        if (Data.FirstDailyBonusToday())
            Data.ActiveSaveData.lastDailyBonusWindow = Clock.Now;
    }

    /// <summary>The templates of those that are on offer.</summary>
    public List<DailyRewardButton> TodaysRewards()
    {
        // A copy is shuffled, because the same seed picks the same rewards only if the templates
        // keep their order.
        List<DailyRewardButton> candidates = [.. dailyRewardTemplates];
        Utility.Shuffle(candidates, TodaysSeed);
        return [.. candidates.TakeLast(RowsADay)];
    }

    /// <summary>The rows' controls get only the presses that the drag area hands on.</summary>
    public UIItem? ControlAt(Vector2 screenPoint) =>
        camera2d.Pick(screenPoint, Layers.Mask(GameLayers.ScrollLayer))?.Get<UIItem>();

    public void TouchBegin(UIItem item)
    {
        hitUIItem = ControlAt(item.Touch.Position);
        if (hitUIItem is not null)
        {
            // The scroll is not grabbed, so a press on a control does not drag the row.
            hitUIItem.Press(item.Touch);
            return;
        }
        StartFollowing(item);
        scroll.Grab();
    }

    public void TouchEnd(UIItem item)
    {
        if (hitUIItem is { } control)
        {
            // Cleared before the press ends, so that nothing set off by the control finds it still
            // held.
            hitUIItem = null;
            control.EndPress();
            return;
        }
        StopFollowing();
        scroll.Release();
    }

    public void OnIAPPurchased(string product) => RefreshAll();

    public void OnIAPPurchaseFail(string product, string error) { }

    protected override void OnCreate()
    {
        fsm.Initialize(
            new()
            {
                [STATE.OPENING] = new(OpeningEnter, OpeningUpdate),
                [STATE.CLOSING] = new(ClosingEnter, ClosingUpdate),
                [STATE.READY] = new(OnUpdate: ReadyUpdate),
            }
        );
        fsm.ChangeState(STATE.READY);
    }

    protected override void OnUpdate() => fsm.Update();

    /// <summary>The wheel turned toward the player brings the later cards in from the right.</summary>
    public void TouchWheel(UIItem item, float notches) => scroll.Turn(notches * ScrollAxis.NotchDistance);

    protected override void Follow() => scroll.Drag(Travel.X);

    private void FillRow()
    {
        foreach (var old in contentRoot.Children)
            old.Destroy();

        var offered = TodaysRewards();
        foreach (var (index, template) in offered.Index())
        {
            var row = template.Instantiate(contentRoot);
            // The first row lies at -1.875 and the second at 1.775.
            row.Owner.At(FirstRowX + RowPitch * index, 0);
            row.dialog = this;
            row.Refresh();
        }

        // Stops any coasting left from the last opening. Two rows take 7.3 of the box's 7.4, so
        // Min becomes 0 and there is nowhere to scroll; three would give -3.55.
        scroll.Halt();
        (scroll.Min, scroll.Value) = (MathF.Min(0, scrollBox_width - RowPitch * offered.Count), 0);
        // Places the row now, since the opening state does not update the scroll.
        ReadyUpdate();
    }

    private void ReadyUpdate()
    {
        scroll.Coast();
        contentRoot.At(scroll.Value, 0);
    }

    private void OpeningEnter()
    {
        camera2d.Enabled = false;
        backgroundOverlay.Owner.Active = true;
        // Folds the dialog to nothing at its starting point before the flight's first step, so
        // that its previous size does not show.
        Unfold(0);
    }

    private void OpeningUpdate()
    {
        if (Fly(from: 0, by: 1))
            BecomeReady();
    }

    private void ClosingEnter() => camera2d.Enabled = false;

    private void ClosingUpdate()
    {
        if (!Fly(from: 1, by: -1))
            return;
        backgroundOverlay.Owner.Active = Owner.Active = false;
        BecomeReady();
        if (closedDelegate is not { } closed)
            return;
        // Cleared before the call, so that a delegate which opens the dialog again does not lose
        // the new one it passes.
        closedDelegate = null;
        closed();
        Data.StartRoutine(Data.TrySyncServerTime());
    }

    /// <summary>Returns whether the flight is over.</summary>
    private bool Fly(float from, float by)
    {
        // The time is capped so that a long frame ends exactly on the final share. Opening, half
        // the time already gives a share of 0.875.
        Unfold(Ease.CubicOut(MathF.Min(fsm.StateElapsed, animateTime), from, by, animateTime));
        return fsm.StateElapsed >= animateTime;
    }

    private void Unfold(float share)
    {
        // A share of 0 is a clear overlay and a dialog of no size at startPosition; 1 is the full
        // overlay and a scale of 0.8 at the origin. At 0.5 the scale is 0.4, halfway along.
        backgroundOverlay.Color = Color.White.WithAlpha(Zarvok2.Dialog_Overlay_Alpha * share);
        Owner.Scaled(FIXED_SCALE * share).Position = startPosition * (1 - share);
    }

    private void BecomeReady()
    {
        // Both flights switch this camera off on entering and rely on this to switch it on again.
        camera2d.Enabled = true;
        fsm.ChangeState(STATE.READY);
    }
}
