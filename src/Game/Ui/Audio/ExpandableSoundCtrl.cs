/*
 * Runs a four-state machine between icon and slider. A tap on the resting icon starts EXPANDING,
 * which ends in EXPANDED, where a press drags the handle. Each drag update writes the volume to
 * ConfigData and syncs the audio; the release saves it and, if shrinkAble, goes through SHRINKING
 * back to SHRINKED. While resizing, the frame, the icon's place and the slider's alpha are
 * computed from the time spent in the state.
 */
namespace Zarvok2.Ui;

/// <summary>A volume control that rests as an icon and grows leftward into a slider when tapped.</summary>
public class ExpandableSoundCtrl : Component
{
    public enum CtrlType
    {
        SOUNDFX,
        MUSIC,
    }

    public enum STATE
    {
        EXPANDING,
        EXPANDED,
        SHRINKING,
        SHRINKED,
    }

    private const float fadeSec = 0.1f;

    public CtrlType type;
    public SlicedSprite backgroundSprite = null!;
    public SlicedSprite sliderBar = null!;
    public Sprite sliderHandle = null!;
    public BoxCollider col = null!;
    public ToggleControl sliderIcon = null!;
    public bool shrinkAble = true;

    /// <summary>The frame's two sizes, in pixels.</summary>
    public Vector2 shrinkedSize,
        expandedSize;

    /// <summary>The handle's local x in silence and at full volume.</summary>
    public Vector2 sliderRangeMinMax;
    /// <summary>
    /// Added to the frame's left edge, in units and not pixels: at 100 pixels per unit, a frame 200
    /// pixels wide puts the icon at this offset minus 2.
    /// </summary>
    public float sliderIconOffset;
    public float expandSec = 0.3f;
    public UIItem uiItem = null!;

    private readonly SimpleFSM<STATE> fsm = new();
    private bool trackingTouch;
    private Vector2 trackingStart;
    private float handleStartPos;

    public STATE State => fsm.State;

    protected override void OnCreate()
    {
        fsm.Initialize(
            new()
            {
                [STATE.EXPANDING] = new(() => BeginResize(sliderAlpha: 0), UpdateExpanding),
                [STATE.EXPANDED] = new(() => Rest(expanded: true)),
                [STATE.SHRINKING] = new(() => BeginResize(sliderAlpha: 1), UpdateShrinking),
                [STATE.SHRINKED] = new(() => Rest(expanded: false)),
            }
        );
        // Starts in a resting state, so the first layout is not animated. A control that cannot
        // shrink starts open, and EndTouch leaves it open.
        fsm.ChangeState(shrinkAble ? STATE.SHRINKED : STATE.EXPANDED);
        uiItem ??= Require<UIItem>();
        uiItem.Down += BeginTouch;
        uiItem.Up += EndTouch;
        SyncFromConfig();
    }

    protected override void OnUpdate() => fsm.Update();

    /// <summary>
    /// The event is static, so a control disabled in mid-drag would otherwise stay subscribed.
    /// Removing a handler that is not there does nothing.
    /// </summary>
    protected override void OnDisabled() => UIInput.Updated -= TrackTouch;

    public void Expand()
    {
        if (State == STATE.SHRINKED)
            fsm.ChangeState(STATE.EXPANDING);
    }

    public void Shrink()
    {
        // A sample of the new volume; music is its own sample.
        if (type == CtrlType.SOUNDFX)
            Sound.Play("SFX_BONUS");
        if (State == STATE.EXPANDED)
            fsm.ChangeState(STATE.SHRINKING);
    }

    public void SyncFromConfig()
    {
        var (isOn, volume) =
            type == CtrlType.SOUNDFX
                ? (ConfigData.IsSoundOn, ConfigData.SoundVol)
                : (ConfigData.IsMusicOn, ConfigData.MusicVol);
        // The icon follows the on/off setting here, but during a drag it follows whether the
        // volume is above zero.
        sliderIcon.IsOn = isOn;
        sliderHandle.Owner.LocalPosition = new Vector3(
            float.Lerp(sliderRangeMinMax.X, sliderRangeMinMax.Y, volume),
            0,
            0
        );
    }

    public void UpdateConfig(float vol)
    {
        if (type == CtrlType.SOUNDFX)
            ConfigData.SoundVol = vol;
        else
            ConfigData.MusicVol = vol;
        ConfigData.SyncAudio();
    }

    public void BeginTouch(UIItem item)
    {
        // This press only opens the control, and Expand ignores it while the frame is moving. No
        // drag begins, so trackingTouch stays false.
        if (State != STATE.EXPANDED)
        {
            Expand();
            return;
        }

        trackingTouch = true;
        trackingStart = item.Touch.Position;
        // The handle moves by the distance dragged from here, so it does not jump to the finger.
        handleStartPos = sliderHandle.Owner.LocalPosition.X;
        UIInput.Updated += TrackTouch;
    }

    public void TrackTouch()
    {
        var (min, max) = (sliderRangeMinMax.X, sliderRangeMinMax.Y);
        var dragged = (uiItem.Touch.Position.X - trackingStart.X) / Screen.PixelsPerUnit;
        var x = Math.Clamp(handleStartPos + dragged, min, max);
        sliderHandle.Owner.LocalPosition = sliderHandle.Owner.LocalPosition with { X = x };

        // The inverse of the Lerp in SyncFromConfig: with a range of 0 to 2, an x of 0.5 gives
        // 0.25. The range must rise from X to Y, as Clamp throws when min exceeds max.
        var volume = (x - min) / (max - min);
        sliderIcon.IsOn = volume > 0;
        UpdateConfig(volume);
    }

    public void EndTouch(UIItem item)
    {
        // The release of the tap that opened the control ends here, or it could close the control
        // again at once.
        if (!trackingTouch)
            return;
        trackingTouch = false;
        UIInput.Updated -= TrackTouch;
        // Saved once per drag; TrackTouch only applies the volume.
        ConfigData.SaveSoundConfig();
        if (shrinkAble)
            Shrink();
    }

    private void Rest(bool expanded)
    {
        Resize(expanded ? 1 : 0);
        var size = backgroundSprite.Dimensions / Screen.PixelsPerUnit;
        col.Enabled = true;
        // The frame extends leftward from the origin, so its middle lies at minus half its width:
        // 2 units wide gives -1.
        col.Center = new Vector3(-size.X / 2, 0, 0);
        col.Size = new Vector3(size, 1);
        sliderBar.Owner.Active = expanded;
        if (expanded)
            FadeSlider(1);
    }

    private void BeginResize(float sliderAlpha)
    {
        // Off while the frame is between sizes; Rest fits it to the new size and turns it on
        // again.
        col.Enabled = false;
        sliderBar.Owner.Active = true;
        FadeSlider(sliderAlpha);
    }

    private void UpdateExpanding()
    {
        // The frame grows first and the slider fades in after it: 0.3 s and then 0.1 s by default.
        Resize(Progress(after: 0, expandSec));
        FadeSlider(Progress(after: expandSec, fadeSec));
        if (fsm.StateElapsed >= expandSec + fadeSec)
            fsm.ChangeState(STATE.EXPANDED);
    }

    private void UpdateShrinking()
    {
        // The reverse order of expanding: the slider is gone before the frame closes over its
        // place.
        FadeSlider(1 - Progress(after: 0, fadeSec));
        Resize(1 - Progress(after: fadeSec, expandSec));
        if (fsm.StateElapsed >= expandSec + fadeSec)
            fsm.ChangeState(STATE.SHRINKED);
    }

    /// <summary>
    /// Eased progress of a part that starts some seconds into the state. The clamp holds it at 0
    /// before and at 1 afterwards: with after 0.3 and seconds 0.1, it is 0 at 0.2 s and 1 at 0.5 s.
    /// </summary>
    private float Progress(float after, float seconds) =>
        Ease.CubicOut(Math.Clamp(fsm.StateElapsed - after, 0, seconds), 0, 1, seconds);

    private void Resize(float expanded)
    {
        var size = Vector2.Lerp(shrinkedSize, expandedSize, expanded);
        backgroundSprite.Dimensions = size;
        sliderIcon.Owner.LocalPosition = new Vector3(sliderIconOffset - size.X / Screen.PixelsPerUnit, 0, 0);
    }

    private void FadeSlider(float alpha) => sliderBar.Color = sliderHandle.Color = new Color(1, 1, 1, alpha);
}
