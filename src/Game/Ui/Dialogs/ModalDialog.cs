namespace Zarvok2.Ui;

/// <summary>The body of a modal dialog: texts, two buttons, and an animation that ends by telling the answer.</summary>
public class ModalDialog : Component
{
    public enum STATE
    {
        CLOSED,
        OPENING,
        SELECTION,
        CLOSING,
        FINISHED,
    }

    public enum OPENANIM
    {
        SCALE,
        SLIDE,
        SCALE_AUTOCLOSE,
        SLIDE_AUTOCLOSE,

        /// <summary>Closing: as it opened. Opening: without movement.</summary>
        CURRENT_ANIM,
    }

    /// <summary>Answers the close button, and either other button that has no callback of its own.</summary>
    public Action<ModalDialog>? closedDelegate;
    public Action<ModalDialog>? closedDelegate_Left;
    public Action<ModalDialog>? closedDelegate_Right;

    /// <summary>The label of the button that closed the dialog; empty for the close button.</summary>
    public string pressedButton = "";
    public ModalCamera? modalCamera;
    public TextMesh? titleText;
    public TextMesh? messageText;
    public TextMesh? rgtButtonTxt;
    public TextMesh? lftButtonTxt;
    public ToggleButton? checkBox;
    public float openTick = 0.5f;

    protected Action<ModalDialog>? curExitDelegate;

    private readonly SimpleFSM<STATE> fsm = new();
    private OPENANIM animType;

    /// <summary>
    /// How far a sliding dialog travels: twice the screen's longer side in real pixels, read at each step so that it
    /// starts off a screen that has changed shape.
    /// </summary>
    public Vector3 dVec => new(2 * Math.Max(Screen.PixelWidth, Screen.PixelHeight) / Screen.PixelsPerUnit, 0, 0);
    public STATE State => fsm.State;

    private bool Scales => animType is OPENANIM.SCALE or OPENANIM.SCALE_AUTOCLOSE;
    private bool Slides => animType is OPENANIM.SLIDE or OPENANIM.SLIDE_AUTOCLOSE;
    private bool ClosesLayer => animType is OPENANIM.SCALE_AUTOCLOSE or OPENANIM.SLIDE_AUTOCLOSE;

    protected override void OnCreate()
    {
        fsm.Initialize(
            new()
            {
                [STATE.CLOSED] = new(),
                [STATE.OPENING] = new(EnterOpening, UpdateOpening),
                [STATE.SELECTION] = new(),
                [STATE.CLOSING] = new(EnterClosing, UpdateClosing),
            }
        );
        fsm.ChangeState(STATE.CLOSED);
    }

    protected override void OnUpdate() => fsm.Update();

    /// <summary>An empty title or message keeps the text that is there.</summary>
    public virtual void Open(OPENANIM anim, string title, string message, string rightBtn, string leftBtn)
    {
        if (!string.IsNullOrEmpty(title))
            titleText?.Text = title;
        if (!string.IsNullOrEmpty(message))
            messageText?.Text = message;
        rgtButtonTxt?.Text = rightBtn;
        lftButtonTxt?.Text = leftBtn;
        pressedButton = "";
        BeginOpening(anim);
    }

    public virtual void Close(OPENANIM anim)
    {
        if (anim != OPENANIM.CURRENT_ANIM)
            animType = anim;
        fsm.ChangeState(STATE.CLOSING);
    }

    public virtual void LeftButton() => Answer(lftButtonTxt?.Text ?? "", closedDelegate_Left ?? closedDelegate);

    public virtual void RightButton() => Answer(rgtButtonTxt?.Text ?? "", closedDelegate_Right ?? closedDelegate);

    public virtual void CloseButton() => Answer("", closedDelegate);

    public void ClearDelegates() =>
        curExitDelegate = closedDelegate = closedDelegate_Left = closedDelegate_Right = null;

    protected void BeginOpening(OPENANIM anim)
    {
        animType = anim;
        fsm.ChangeState(STATE.OPENING);
    }

    private void Answer(string label, Action<ModalDialog>? exit)
    {
        // The buttons are still on screen while the dialog leaves; the first answer stands.
        if (State == STATE.CLOSING)
            return;
        pressedButton = label;
        curExitDelegate = exit;
        Close(animType);
    }

    private void EnterOpening()
    {
        if (Scales)
            Owner.LocalPosition = new Vector3(0, 0, ModalCamera.DialogDepth);
        else if (Slides)
            Owner.LocalScale = Vector3.One;
        Pose(0);
        Owner.Active = true;
    }

    private void UpdateOpening()
    {
        Pose(Progress);
        if (fsm.StateElapsed >= openTick)
            fsm.ChangeState(STATE.SELECTION);
    }

    private void EnterClosing()
    {
        Owner.LocalScale = Vector3.One;
        Owner.LocalPosition = new Vector3(0, 0, ModalCamera.DialogDepth);
    }

    private void UpdateClosing()
    {
        Pose(1 - Progress);
        if (fsm.StateElapsed < openTick)
            return;

        Owner.Active = false;
        fsm.ChangeState(STATE.CLOSED);
        curExitDelegate?.Invoke(this);
        ClearDelegates();
        if (ClosesLayer && modalCamera.Exists())
            modalCamera.Close();
    }

    private float Progress => Ease.CubicOut(Math.Min(openTick, fsm.StateElapsed), 0, 1, openTick);

    private void Pose(float shown)
    {
        if (Scales)
            Owner.LocalScale = new Vector3(shown);
        else if (Slides)
            Owner.LocalPosition = dVec * (shown - 1);
    }
}
