/*
 * Opens the advice window beside the defeat panel. A press moves the state machine to HINTSHOW,
 * whose start saves the button's colours and the panel's position and creates the window for the
 * lost step. Its update fades the button, grows the window and slides the panel, all from the time
 * spent in the state, then returns to IDLE. IsOpen stays true after that, until ResetHint.
 */
namespace Zarvok2.BattleUi;

/// <summary>The defeat panel's hint: a window with advice on the lost stage, for which the panel slides aside.</summary>
public sealed class Hint : Component
{
    private const float ButtonFadeSeconds = 0.3f;
    private const float GrowSeconds = 0.8f;
    private const float SlideSeconds = 1.1f;

    public SceneObject HintButton = null!;
    public SceneObject HintButtonText = null!;
    public SceneObject HintInfo = null!;
    public SceneObject HintInfoParent = null!;
    public SceneObject HintInfoPrefabs = null!;
    public SceneObject DefeatScreen = null!;
    public float DefeatScreenAdjustmentPos;

    private readonly SimpleFSM<STATE> fsm = new();
    /// <summary>
    /// The slide is added to this fixed start, not to the current position, so it does not build up
    /// from frame to frame.
    /// </summary>
    private float DefeatScreenInitialPos;
    private Color buttonDefaultColor;
    private Color buttonTextDefaultColor;

    public enum STATE
    {
        IDLE,
        HINTSHOW,
    }

    public bool IsOpen { get; private set; }

    public string HintInfoText { get; private set; } = "";

    private SlicedSprite ButtonFace => HintButton.GetInChildren<SlicedSprite>()!;

    private TextMesh ButtonLabel => HintButtonText.Require<TextMesh>();

    public void OnHintButtonPress()
    {
        IsOpen = true;
        fsm.ChangeState(STATE.HINTSHOW);
    }

    /// <summary>
    /// Needs an earlier press, since the colours restored here are saved in HintShowStart. It
    /// leaves the window object alone; the panel destroys that before calling.
    /// </summary>
    public void ResetHint()
    {
        fsm.ChangeState(STATE.IDLE);
        IsOpen = false;
        DefeatScreen.LocalPosition = Vector3.Zero;
        HintInfo.Active = false;
        HintButton.Active = true;
        ButtonFace.Color = buttonDefaultColor;
        ButtonLabel.Color = buttonTextDefaultColor;
    }

    /// <summary>Keeps the previous text when the step has no hint.</summary>
    public void GetHintText(string TextID)
    {
        var path = $"//Hint[@queue='{TextID}']";
        if (XmlText.Parse(GameData.Instance.GetGameDataConst().GetXML("Hints")!).SelectSingleNode(path) is { } hint)
            HintInfoText = hint.Attr("text");
        else
            Log.Error($"Cannot find Hint with Queue {path}");
    }

    protected override void OnCreate()
    {
        fsm.Initialize(new() { [STATE.IDLE] = new(), [STATE.HINTSHOW] = new(HintShowStart, HintShowUpdate) });
        fsm.ChangeState(STATE.IDLE);
    }

    protected override void OnUpdate() => fsm.Update();

    private void HintShowStart()
    {
        // Taken before the first update, which paints both face and label white and fades them.
        buttonDefaultColor = ButtonFace.Color;
        buttonTextDefaultColor = ButtonLabel.Color;
        HintInfo.Active = true;
        HintInfo.LocalScale = Vector3.Zero;
        DefeatScreenInitialPos = DefeatScreen.LocalPosition.X;
        InstantiateWindow();
    }

    private void InstantiateWindow()
    {
        var step = DifficultyQueue.QueueIndex(BattleLogic.Instance.m_CurMapIndex, BattleLogic.Instance.CurMapDiff);
        GetHintText($"{step}");
        var window = HintInfoPrefabs.Instantiate(HintInfoParent);
        window.Active = true;
        var picture = window.GetInChildren<Sprite>()!;
        // A step without a picture hides the sprite, so that the prefab's own does not show.
        picture.Enabled = Sprites.Has($"HintInfo/{step}") && picture.SetSprite($"HintInfo/{step}");
        window.GetInChildren<TextMesh>()!.Text = HintInfoText;
    }

    private void HintShowUpdate()
    {
        ButtonFace.Color = ButtonLabel.Color = new Color(1, 1, 1, 1 - Progress(Ease.CubicOut, ButtonFadeSeconds));
        HintInfo.LocalScale = new Vector3(Progress(Ease.QuintOut, GrowSeconds));
        var x = DefeatScreenInitialPos + DefeatScreenAdjustmentPos * Progress(Ease.CubicOut, SlideSeconds);
        DefeatScreen.LocalPosition = new Vector3(x, 0, 0);
        // Tested after drawing, so the frame that passes 1.1 seconds still sets the final pose.
        if (fsm.StateElapsed <= SlideSeconds)
            return;
        HintButton.Active = false;
        fsm.ChangeState(STATE.IDLE);
    }

    /// <summary>
    /// The three motions differ in length, so the time is capped to hold a finished one at 1: after
    /// 0.4 seconds the button is gone, while the window is half way through its time.
    /// </summary>
    private float Progress(Func<float, float, float, float, float> ease, float seconds) =>
        ease(MathF.Min(fsm.StateElapsed, seconds), 0, 1, seconds);
}
