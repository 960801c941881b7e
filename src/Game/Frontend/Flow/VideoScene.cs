namespace Zarvok2.Frontend;

/// <summary>A scene that shows one video, fades it out and moves on.</summary>
public abstract class VideoScene : Component
{
    public enum STATE
    {
        PREPARING,
        PLAYING,
        FADING,
        STARTING_GAME,
    }

    private const float FadeSeconds = 1;

    public VideoPlayer vp = null!;

    private float stateElapsed;

    public STATE state { get; private set; }

    protected virtual bool WantsSkip => false;

    /// <summary>Heard once: a player that starts again later finds the scene already past it.</summary>
    public virtual void VideoStarted(VideoPlayer source)
    {
        vp.Started -= VideoStarted;
        vp.Failed -= VideoStarted;
        state = STATE.PLAYING;
    }

    private static VideoScene? shown;

    /// <summary>Whether a film's scene is up.</summary>
    public static bool IsShowing => shown.Exists() && shown.Owner.ActiveInScene;

    protected override void OnCreate()
    {
        shown = this;
        vp.Started += VideoStarted;
        // A video that fails has started and ended at once: the game goes on without it.
        vp.Failed += VideoStarted;
    }

    protected override void OnUpdate()
    {
        // The scene stands still with its film while the host holds the game.
        if (GameLoop.IsPaused)
            return;
        if (state == STATE.PLAYING)
            Watch();
        else if (state == STATE.FADING)
            Fade();
    }

    protected virtual void OnVideoStopped() { }

    protected virtual void OnFaded() { }

    protected static void SaveAndLeave(string scene, string loadingFlag)
    {
        GameData.Instance.WriteToSaveData(true);
        Transition.Instance.Call(scene, loadingFlag);
    }

    private void Watch()
    {
        if (WantsSkip)
            vp.Pause();
        if (vp.IsPlaying)
            return;
        (state, stateElapsed) = (STATE.FADING, 0);
        OnVideoStopped();
    }

    private void Fade()
    {
        stateElapsed = MathF.Min(stateElapsed + Clock.Delta, FadeSeconds);
        vp.Alpha = Ease.CubicOut(stateElapsed, 1, -1, FadeSeconds);
        if (stateElapsed < FadeSeconds)
            return;
        state = STATE.STARTING_GAME;
        OnFaded();
    }
}
