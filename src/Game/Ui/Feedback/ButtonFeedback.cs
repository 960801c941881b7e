/*
 * Turns the item's down and up events into states of a small machine whose handlers compute a
 * scale, which OnUpdate then writes to the object each frame. Both eases end in IDLE, which leaves
 * the scale alone: a button held longer than the press ease stays at its pressed size until the
 * release.
 */
namespace Zarvok2.Ui;

/// <summary>Changes a button's size while it is held, eases it back on release and sounds its click.</summary>
public class ButtonFeedback : Component
{
    public enum STATE
    {
        IDLE,
        PRESSED,
        RELEASED,
    }

    private const float PressSeconds = 0.15f;
    private const float ReleaseSeconds = 0.3f;

    public UIItem uiItem = null!;
    public float MAX_ICON_SCALE = 1.2f;
    public float NORMAL_ICON_SCALE = 1;
    public string soundFX = "SFX_BUTTON_TAP";

    private readonly SimpleFSM<STATE> fsm = new();
    private float scale;

    // The machine ignores a change to the state that it is in, so the handlers can stay attached throughout.
    public void OnPress() => fsm.ChangeState(STATE.PRESSED);

    public void OnRelease() => fsm.ChangeState(STATE.RELEASED);

    public void OnClick()
    {
        if (!string.IsNullOrEmpty(soundFX))
            Sound.Play(soundFX);
    }

    protected override void OnCreate()
    {
        uiItem ??= Require<UIItem>();
        uiItem.Down += _ => OnPress();
        uiItem.Up += _ => OnRelease();
        uiItem.Click += _ => OnClick();
        // Each ease starts from a fixed end of the range, not from the present size: a release
        // starts at MAX_ICON_SCALE even when the press ease was cut short.
        fsm.Initialize(
            new()
            {
                [STATE.IDLE] = new(),
                [STATE.PRESSED] = new(
                    () => scale = NORMAL_ICON_SCALE,
                    () => EaseScale(NORMAL_ICON_SCALE, MAX_ICON_SCALE, PressSeconds)
                ),
                [STATE.RELEASED] = new(
                    () => scale = MAX_ICON_SCALE,
                    () => EaseScale(MAX_ICON_SCALE, NORMAL_ICON_SCALE, ReleaseSeconds)
                ),
            }
        );
        fsm.ChangeState(STATE.IDLE);
        // OnUpdate writes this even in IDLE, so without it the button would have size 0 until
        // first pressed.
        scale = NORMAL_ICON_SCALE;
    }

    protected override void OnUpdate()
    {
        fsm.Update();
        Owner.LocalScale = new Vector3(scale);
    }

    /// <summary>
    /// The time is capped so that the last step lands on the target. With 1 to 1.2 over 0.15 s,
    /// 0.075 s gives 1 + 0.2 * 0.875 = 1.175.
    /// </summary>
    private void EaseScale(float from, float to, float seconds)
    {
        scale = Ease.CubicOut(Math.Min(fsm.StateElapsed, seconds), from, to - from, seconds);
        if (fsm.StateElapsed >= seconds)
            fsm.ChangeState(STATE.IDLE);
    }
}
