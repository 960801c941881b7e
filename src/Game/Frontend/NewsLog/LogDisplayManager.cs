/*
 * Shows the news history as one block of text that can be dragged, turned by the wheel or left to
 * coast. Show and Close each start a chain of three timed stages; OnUpdate poses the running
 * stage, and Advance picks the next one. Opening runs cover, page, text, and closing runs the same
 * in reverse. Both chains end in IDLE, but only the closing one notifies its listener and switches
 * the page off.
 */
namespace Zarvok2.Frontend;

/// <summary>The page that scrolls through the latest lines of the news history.</summary>
public sealed class LogDisplayManager : FingerFollower
{
    public enum LOGANIM
    {
        IDLE,
        BG_FADE_IN,
        BG_FADE_OUT,
        SLIDE_IN,
        SLIDE_OUT,
        TEXT_FADE_IN,
        TEXT_FADE_OUT,
    }

    public const int maxEntry = 50;
    public const int LinesInView = 7;
    public const float LinePitch = 0.5f;

    /// <summary>The text's upper left corner when its first line is in view.</summary>
    public const float TextX = -3.42f;
    public const float scrollMinLimit = 1.42f;

    /// <summary>Where the page waits, above the screen.</summary>
    public const float ParkedY = 12;

    private const float stateLength = 0.3f;
    private const float CoverAlpha = 0.7f;

    public Action? OnLogBookDisappeared;
    public SpriteBase blackScreen = null!;
    public SceneObject logRoot = null!;
    public TextMesh logText = null!;
    public SceneObject closeBtn = null!;

    private readonly ScrollAxis scroll = new(scrollMinLimit, scrollMinLimit, give: 0.05f, slowDown: 50);
    private LOGANIM logAnim;
    private float stateElapsed;

    public bool IsIdle => logAnim == LOGANIM.IDLE;

    public float scrollPos => scroll.Value;

    public float scrollMaxLimit => scroll.Max;

    /// <summary>
    /// Needs a current save slot. It does not switch the owner on, though a finished close has
    /// switched it off, so the caller must.
    /// </summary>
    public void Show()
    {
        List<string> lines = [.. GameData.Instance.GetCurrentSaveSlot()!.LogHistory.TakeLast(maxEntry)];
        logText.Text = lines.Count == 0 ? "% No event logged yet" : string.Concat(lines.Select(line => $"% {line}\n"));
        logText.Alpha = 0;
        scroll.Halt();
        // Starts at the far end, where the latest lines are. With 20 lines, 13 lie out of view,
        // giving 1.42 + 13 * 0.5 = 7.92; with seven or fewer both limits are 1.42 and nothing
        // scrolls.
        scroll.Value = scroll.Max = scrollMinLimit + Math.Max(0, lines.Count - LinesInView) * LinePitch;
        closeBtn.GetInChildren<ButtonFeedback>()!.Enabled = true;
        Enter(LOGANIM.BG_FADE_IN);
    }

    public void Close()
    {
        // A second press would start the closing chain over from its first stage.
        closeBtn.GetInChildren<ButtonFeedback>()!.Enabled = false;
        Enter(LOGANIM.TEXT_FADE_OUT);
    }

    public void TouchBegin(UIItem item)
    {
        StartFollowing(item);
        scroll.Grab();
    }

    public void TrackScroll() => scroll.Drag(Travel.Y);

    /// <summary>The wheel turned toward the player brings the later lines up.</summary>
    public void TouchWheel(UIItem item, float notches) => scroll.Turn(-notches * ScrollAxis.NotchDistance);

    public void TouchEnd(UIItem item)
    {
        StopFollowing();
        scroll.Release();
    }

    protected override void Follow() => TrackScroll();

    protected override void OnUpdate()
    {
        scroll.Coast();
        logRoot.LocalPosition = new Vector3(TextX, scroll.Value, 0);
        if (IsIdle)
            return;

        // Clamped so that the last pose of a stage lands exactly on its end value before Advance
        // moves on.
        stateElapsed = Math.Min(stateElapsed + Clock.Delta, stateLength);
        Pose(Ease.CubicIn(stateElapsed, 0, 1, stateLength));
        if (stateElapsed >= stateLength)
            Advance();
    }

    private void Pose(float progress)
    {
        var opening = logAnim is LOGANIM.BG_FADE_IN or LOGANIM.SLIDE_IN or LOGANIM.TEXT_FADE_IN;
        // Closing stages run the same poses backwards: at progress 0.25 a closing cover is still
        // 0.75 shown, an alpha of 0.7 * 0.75 = 0.525.
        var shown = opening ? progress : 1 - progress;
        if (logAnim is LOGANIM.BG_FADE_IN or LOGANIM.BG_FADE_OUT)
            blackScreen.Color = Color.White.WithAlpha(CoverAlpha * shown);
        else if (logAnim is LOGANIM.SLIDE_IN or LOGANIM.SLIDE_OUT)
            Owner.LocalPosition = new Vector3(0, ParkedY * (1 - shown), 1);
        else
            logText.Alpha = shown;
    }

    private void Advance()
    {
        // Read before Enter overwrites the stage, because the end of opening also leads to IDLE
        // and must not close the page.
        var closed = logAnim == LOGANIM.BG_FADE_OUT;
        Enter(
            logAnim switch
            {
                LOGANIM.BG_FADE_IN => LOGANIM.SLIDE_IN,
                LOGANIM.SLIDE_IN => LOGANIM.TEXT_FADE_IN,
                LOGANIM.TEXT_FADE_OUT => LOGANIM.SLIDE_OUT,
                LOGANIM.SLIDE_OUT => LOGANIM.BG_FADE_OUT,
                _ => LOGANIM.IDLE,
            }
        );
        if (!closed)
            return;
        OnLogBookDisappeared?.Invoke();
        Owner.Active = false;
    }

    private void Enter(LOGANIM state) => (logAnim, stateElapsed) = (state, 0);
}
