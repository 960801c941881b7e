/*
 * Shows the premium store over another screen and animates its opening and closing. Call activates
 * the screen and starts the first phase; from then on OnUpdate drives Animate, which hands over to
 * EndPhase once a phase has run its time, and EndPhase enters the next. Remove starts the way
 * back, which ends in Hide, where the caller's callback runs. The phase and its elapsed time are
 * shared state, and Enter sets the two together. Without a backdrop, both backdrop phases are left
 * out.
 */
namespace Zarvok2.Services;

/// <summary>The premium store: a list of gold packs, relic packs, free rewards and videos, over another screen.</summary>
public partial class InAppsUI : FingerFollower, IAPUpdateListener
{
    /// <summary>
    /// The order counts: Remove takes a value below ANIMSTATE_UI_DISSAPPEAR as open or opening.
    /// ANIMSTATE_IDLE, at -1, is among them, and is also where the phase rests once the screen is
    /// hidden.
    /// </summary>
    private enum Phase
    {
        ANIMSTATE_IDLE = -1,
        ANIMSTATE_BLKSCREEN_APPEAR,
        ANIMSTATE_UI_APPEAR,
        ANIMSTATE_UI_DISSAPPEAR,
        ANIMSTATE_BLKSCREEN_DISSAPEAR,
    }

    /// <summary>
    /// Length of one phase, so opening takes about 0.6 with a backdrop and 0.3 without.
    /// </summary>
    private const float stateLength = 0.3f;
    private const float BackdropAlpha = 0.8f;

    /// <summary>Delivers the screen's touches; off while a video plays.</summary>
    public UICamera uICamera = null!;

    /// <summary>Switched on when the opening ends.</summary>
    public SceneObject viewCamera = null!;
    public SpriteBase? _blackscreen;
    public SceneObject _inAppsUI = null!;
    public UIItem _closeButton = null!;
    public SceneObject timeRelicCounter = null!;
    public TextMesh goldText = null!;

    private Phase animationState = Phase.ANIMSTATE_IDLE;
    private float timeElapsed;
    private Action? finishDelegate;

    private static GameData Data => GameData.Instance;
    private static bool TempleIsOpen => Data.IsMapUnlocked((int)MapList.RELIC_TEMPLE);

    public void Call()
    {
        Owner.Active = true;
        timeRelicCounter.Active = TempleIsOpen;
        RefreshAllButton();
        _inAppsUI.Hidden();
        _blackscreen?.Owner.Active = true;
        _blackscreen?.Alpha = 0;
        // Has to follow Hidden(): without a backdrop, this activates the list at once.
        Enter(_blackscreen is null ? Phase.ANIMSTATE_UI_APPEAR : Phase.ANIMSTATE_BLKSCREEN_APPEAR);
    }

    public void Remove(Action? onFinish)
    {
        finishDelegate = onFinish;
        // A call while the screen is already closing only replaces the callback; the animation is
        // not restarted.
        if (animationState < Phase.ANIMSTATE_UI_DISSAPPEAR)
            Enter(Phase.ANIMSTATE_UI_DISSAPPEAR);
    }

    /// <summary>Does nothing: the list stays where the player left it.</summary>
    public void ResetPos() { }

    public UIItem GetCloseButton() => _closeButton;

    public void EnableButtons(bool enable) => viewCamera.Get<UICamera>()?.Enabled = enable;

    public void OnIAPPurchased(string productID) => RefreshAllButton();

    /// <summary>
    /// StoreManager tells the player of the failure in a dialog of its own, after calling the
    /// listeners.
    /// </summary>
    public void OnIAPPurchaseFail(string productID, string error) { }

    public void OpenWeb(string url) => Platform.Browser.Open(url);

    public void DialogMessage(string title, string message) => ModalCamera.Tell(title, message);

    protected override void OnStart()
    {
        _blackscreen?.Color = Color.White.WithAlpha(0);
        goldText.Text = Utility.FormatCurrency(Data.m_gold);
        BuildButtons();
        RepositionItems();
        Owner.Active = false;
    }

    protected override void OnUpdate()
    {
        if (rewardsShown != FreeReward.Changes)
            RefreshAllButton();
        Animate();
        Scroll();
    }

    private void Enter(Phase phase)
    {
        (animationState, timeElapsed) = (phase, 0);
        if (phase == Phase.ANIMSTATE_UI_APPEAR)
            _inAppsUI.Scaled(0).Active = true;
    }

    private void Animate()
    {
        timeElapsed += Clock.Delta;
        // The cap makes the last frame land on the end value: 0.28 + 0.05 gives 0.33, but t stays
        // 0.3. The easings take a start and a change, so 1 and -1 run from 1 to 0.
        var t = MathF.Min(timeElapsed, stateLength);
        switch (animationState)
        {
            case Phase.ANIMSTATE_BLKSCREEN_APPEAR:
                _blackscreen!.Alpha = Ease.CircOut(t, 0, BackdropAlpha, stateLength);
                break;
            case Phase.ANIMSTATE_UI_APPEAR:
                _inAppsUI.Scaled(Ease.CubicOut(t, 0, 1, stateLength));
                break;
            case Phase.ANIMSTATE_UI_DISSAPPEAR:
                _inAppsUI.Scaled(Ease.CubicOut(t, 1, -1, stateLength));
                break;
            case Phase.ANIMSTATE_BLKSCREEN_DISSAPEAR:
                _blackscreen!.Alpha = Ease.CircOut(t, BackdropAlpha, -BackdropAlpha, stateLength);
                break;
            default:
                // Idle must not reach EndPhase: its time keeps growing, and EndPhase would hide an
                // open store.
                return;
        }
        if (timeElapsed >= stateLength)
            EndPhase();
    }

    private void EndPhase()
    {
        var ended = animationState;
        Enter(
            ended switch
            {
                Phase.ANIMSTATE_BLKSCREEN_APPEAR => Phase.ANIMSTATE_UI_APPEAR,
                Phase.ANIMSTATE_UI_DISSAPPEAR when _blackscreen is not null => Phase.ANIMSTATE_BLKSCREEN_DISSAPEAR,
                _ => Phase.ANIMSTATE_IDLE,
            }
        );
        // Idle follows both the opening and the closing, so the phase that ended tells them apart.
        if (ended == Phase.ANIMSTATE_UI_APPEAR)
            EnableButtons(true);
        else if (animationState == Phase.ANIMSTATE_IDLE)
            Hide();
    }

    private void Hide()
    {
        _blackscreen?.Owner.Active = false;
        Owner.Active = false;
        (var finish, finishDelegate) = (finishDelegate, null);
        // Runs last, with the screen hidden and the field cleared, so the callback may use Call or
        // Remove again without being undone here.
        finish?.Invoke();
    }
}
