/*
 * Runs the title as a state machine that OnUpdate drives. OnCreate registers the states and hides
 * the buttons, and OnStart enters MM_WAITCAM. When the camera has stopped, the title goes to
 * MM_READY, or first to MM_WAITCLOUD if there is no save and a synchronisation is under way. That
 * wait ends by a cloud callback or by its time limit. Ready_Enter then brings up the buttons and
 * the active slot's summary.
 */
namespace Zarvok2.Frontend;

/// <summary>The title screen: waits for its camera and for the cloud, opens its dialogs, and starts play on a slot.</summary>
public sealed partial class MainMenu_UILogic : Component
{
    public enum MainMenuState
    {
        MM_WAITCAM,
        MM_WAITCLOUD,
        MM_READY,
        MM_NOSTATE,
    }

    private const float CloudPatienceSeconds = 15;
    /// <summary>
    /// The remainder lies from 0 up to 2, so rounding gives index 0, 1 or 2 of WAITINGTXT: at 3.4
    /// seconds 1.4 becomes 1, the text with two dots. A cycle longer than 2.5 would index past the
    /// array.
    /// </summary>
    private const float DotCycleSeconds = 2;

    private static readonly string[] WAITINGTXT =
    [
        "Waiting Cloud Data.",
        "Waiting Cloud Data..",
        "Waiting Cloud Data...",
    ];

    public UIItem m_PlayButton = null!;
    public MainMenuCurrentPlayerData m_ActiveSlot = null!;
    public TextMesh m_LoadInfo = null!;
    public LoadingCircular m_LoadAnimation = null!;
    public SceneObject m_utilityButtons = null!;
    public MainMenuCamera m_menuCamera = null!;

    /// <summary>Asks for consent to tracking, on a platform that has such a screen.</summary>
    public Action? consentScreen;

    /// <summary>Shows the player a short note (title, text) that needs no answer.</summary>
    public Action<string, string>? notice;

    private readonly SimpleFSM<MainMenuState> fsm = new();

    public MainMenuState State => fsm.State;

    private static GameData Game => GameData.Instance;
    private static CloudManager Cloud => CloudManager.Instance;

    protected override void OnCreate()
    {
        fsm.Initialize(
            new()
            {
                [MainMenuState.MM_WAITCAM] = new(WaitCam_Enter, WaitCam_Update),
                [MainMenuState.MM_WAITCLOUD] = new(WaitCloud_Enter, WaitCloud_Update),
                [MainMenuState.MM_READY] = new(Ready_Enter),
                [MainMenuState.MM_NOSTATE] = new(),
            }
        );
        // MM_NOSTATE has no handlers, so nothing moves on before OnStart. WaitCam_Enter is called
        // by hand to hide the buttons already now; it only sets fixed values, so running again on
        // the real entry does no harm.
        fsm.ChangeState(MainMenuState.MM_NOSTATE);
        WaitCam_Enter();
        PrepareDialogs();
        Cloud.TryConnect();
    }

    protected override void OnStart()
    {
        (Clock.StepsPerSecond, Clock.Scale) = (Zarvok2.TARGET_FRAMERATE, Zarvok2.TIMESCALE);
        Game.isFreeState = true;
        // The result is not needed here, as WaitCam_Update asks again when it has to choose the
        // next state.
        Cloud.Synchronize();
        ConfigData.SyncAudio();
        Zarvok2.PlayMusic("BGM_MAIN_MENU");
        Game.SetLittedMaterialColor(Color.White);
        fsm.ChangeState(MainMenuState.MM_WAITCAM);
    }

    protected override void OnUpdate() => fsm.Update();

    private void HideButtons() =>
        m_PlayButton.Owner.Active = m_ActiveSlot.Owner.Active = m_utilityButtons.Active = false;

    private void WaitCam_Enter()
    {
        HideButtons();
        m_LoadInfo.Owner.Active = m_LoadAnimation.Owner.Active = false;
        GiveInput(toTitle: true, toDialogs: false);
    }

    /// <summary>
    /// With a save present the &amp;&amp; stops early, so Synchronize is not called and the player
    /// goes straight to MM_READY.
    /// </summary>
    private void WaitCam_Update()
    {
        // Only a synchronisation that is really under way is worth a new player's time.
        if (m_menuCamera.isCameraMotionDone)
            fsm.ChangeState(
                !Game.SaveDataExist && Cloud.Synchronize() ? MainMenuState.MM_WAITCLOUD : MainMenuState.MM_READY
            );
    }

    private void WaitCloud_Enter()
    {
        // The input stays where it is: a conflict dialog or the open selector may have it.
        HideButtons();
        m_LoadInfo.Owner.Active = m_LoadAnimation.Owner.Active = true;
        m_LoadAnimation.Show();
    }

    private void WaitCloud_Update()
    {
        if (fsm.StateElapsed >= CloudPatienceSeconds)
            fsm.ChangeState(MainMenuState.MM_READY);
        else
            m_LoadInfo.Text = WAITINGTXT[Maths.RoundToInt(fsm.StateElapsed % DotCycleSeconds)];
    }

    private void Ready_Enter()
    {
        consentScreen?.Invoke();
        m_LoadInfo.Owner.Active = m_LoadAnimation.Owner.Active = false;
        // Also runs when MM_READY follows MM_WAITCAM directly, without a Show before it.
        m_LoadAnimation.Remove();
        m_utilityButtons.Active = m_PlayButton.Owner.Active = true;
        ShowSummary();
        TellOfUnreadableSlots();
    }

    private void TellOfUnreadableSlots()
    {
        // Taking each entry off the queue tells of it once, though Ready_Enter runs again after
        // each cloud wait.
        while (Game.SlotFilesKeptAside.TryDequeue(out var kept))
            notice?.Invoke(
                $"Slot {kept.Slot}'s save could not be read",
                $"It is kept as {Path.GetRelativePath(Storage.DataFolder, kept.File)}"
            );
    }

    private void ShowSummary()
    {
        m_ActiveSlot.Owner.Active = Game.SaveDataExist;
        m_ActiveSlot.UpdateData();
    }
}
