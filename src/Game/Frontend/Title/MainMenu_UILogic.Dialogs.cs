namespace Zarvok2.Frontend;

// The options and the profile selector, which share the second layer of the screen.
public sealed partial class MainMenu_UILogic
{
    public delegate void FinishDelegate();

    private const int AID_OPEN_PROFSEL = 10022;
    private const int AID_CLOSE_PROFSEL = 10522;
    private const ulong FadeMilliseconds = 500;

    /// <summary>The root of the title's own buttons, the play button among them.</summary>
    public SceneObject m_Layer1UI = null!;
    public MainMenu_SaveSlot m_ProfileList = null!;
    public SceneObject m_ProfileListBG = null!;
    public MainMenuOptions m_DialogOptions = null!;
    public UICamera m_UILayer1Cam = null!;
    public UICamera m_UILayer2Cam = null!;

    private (bool Title, bool Dialogs) m_InputState;

    /// <summary>Raised when the profile selector has opened, and again when it has closed.</summary>
    public static event FinishDelegate? onFinish;

    public void LaunchOptions()
    {
        SaveInputState();
        GiveInput(toTitle: false, toDialogs: true);
        m_DialogOptions.Owner.Active = true;
    }

    public void LaunchProfileSelector()
    {
        m_ProfileList.Owner.Active = m_ProfileListBG.Active = true;
        CrossFade(toSelector: true, AID_OPEN_PROFSEL);
    }

    public void FinishedAnimator(ZV2_UIAnimator anim)
    {
        var opened = anim.id == AID_OPEN_PROFSEL;
        GiveInput(toTitle: !opened, toDialogs: opened);
        onFinish?.Invoke();
        m_Layer1UI.Active = !opened;
        if (opened)
            return;

        m_ProfileList.Owner.Active = m_ProfileListBG.Active = false;
        m_PlayButton.Enabled = true;
        m_ActiveSlot.UpdateData();
        // What was hidden during this fade is still as clear as the first one left it.
        foreach (var graphic in m_Layer1UI.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.Alpha = 1;
    }

    public void FinishedDialog(SceneObject dialog)
    {
        if (dialog == m_DialogOptions.Owner)
            RestoreInputState();
        if (dialog != m_ProfileList.Owner)
            return;
        m_Layer1UI.Active = true;
        m_ActiveSlot.Owner.Active = Game.SaveDataExist && State == MainMenuState.MM_READY;
        CrossFade(toSelector: false, AID_CLOSE_PROFSEL);
    }

    public void SaveInputState() => m_InputState = (m_UILayer1Cam.Enabled, m_UILayer2Cam.Enabled);

    public void RestoreInputState() => GiveInput(m_InputState.Title, m_InputState.Dialogs);

    private static void Fade(SceneObject target, bool appearing, int id = 0, Action<ZV2_UIAnimator>? finished = null)
    {
        var direction = appearing ? ZV2_UIAnimator.AnimDirection.ANIM_IN : ZV2_UIAnimator.AnimDirection.ANIM_OUT;
        target.Add<ZV2_UIAnimator>().Initialize(id, direction, ZV2_UIAnimator.ATTR_ALPHA, FadeMilliseconds, finished);
    }

    private void PrepareDialogs()
    {
        m_DialogOptions.OnFinish += FinishedDialog;
        m_ProfileList.OnFinish += FinishedDialog;
        m_DialogOptions.Owner.Active = m_ProfileList.Owner.Active = m_ProfileListBG.Active = false;
        onFinish = null;
    }

    // The selector's fade starts last: its end hides objects whose own fades must be over by then.
    private void CrossFade(bool toSelector, int id)
    {
        GiveInput(toTitle: false, toDialogs: false);
        Fade(m_Layer1UI, !toSelector);
        Fade(m_ProfileListBG, toSelector);
        Fade(m_ProfileList.Owner, toSelector, id, FinishedAnimator);
    }

    /// <summary>Whether the title's own buttons take touches, with no dialog over them.</summary>
    public bool IsInView => m_UILayer1Cam.Enabled;

    private void GiveInput(bool toTitle, bool toDialogs) =>
        (m_UILayer1Cam.Enabled, m_UILayer2Cam.Enabled) = (toTitle, toDialogs);
}
