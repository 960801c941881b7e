using System.Collections;

namespace Zarvok2.Ui;

/// <summary>The long-lived black cover that every change of scene passes behind. It runs on real time.</summary>
public class Transition : Component
{
    public const int IDLE = 0;
    public const int FADE_IN = 1;
    public const int FADE_DONE = 2;
    public const int FADE_OUT = 3;
    public const int COVER_NEW_SCENE = 101;
    public const int UNCOVER_NEW_SCENE = 102;

    private const float stateLength = 0.3f;

    public SpriteBase blackscreen = null!;

    /// <summary>Set by the loading screen, and cleared once the new scene is in full view.</summary>
    public bool isActive;
    public int animationState;

    private Camera m_camera = null!;
    private float lastRealTime;
    private float timeElapsed;

    public static Transition Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        if (Instance.Exists() && Instance != this)
            Owner.Destroy();
        else
            Instance = this;
    }

    protected override void OnStart()
    {
        Owner.KeepAcrossScenes();
        m_camera = Require<Camera>();
        lastRealTime = Clock.RealTime;
        blackscreen.Alpha = 1;
        blackscreen.Owner.Active = false;
        m_camera.Enabled = false;
        Enter(FADE_DONE);
    }

    /// <summary>Starts a scene change. The loading screen reads the target from <see cref="GameData"/>.</summary>
    public void Call()
    {
        ShowCover(alpha: 0);
        Enter(FADE_IN);
    }

    /// <summary>Starts a change to the scene, which the loading screen prepares as the flag says.</summary>
    public void Call(string scene, string loadingFlag)
    {
        (GameData.Instance.LoadedLevelName, GameData.Instance.loading_flag) = (scene, loadingFlag);
        Call();
    }

    public void RemoveWithBlackscreen()
    {
        ShowCover(alpha: 1);
        Enter(FADE_OUT);
        Scenes.Load(LoadingScene.SceneName);
    }

    /// <summary>Takes the black back from the loading screen and lifts it from the new scene.</summary>
    public void AddTransition()
    {
        Owner.Active = true;
        ShowCover(alpha: 1);
        Enter(UNCOVER_NEW_SCENE);
    }

    public void Remove() => Enter(FADE_DONE);

    /// <summary>A routine that cuts to the loading screen without a fade, once this frame has been shown.</summary>
    public IEnumerator SetTransitionScreen()
    {
        yield return Wait.EndOfFrame;
        Enter(FADE_DONE);
        Scenes.Load(LoadingScene.SceneName);
    }

    protected override void OnUpdate()
    {
        timeElapsed += Clock.RealTime - lastRealTime;
        lastRealTime = Clock.RealTime;

        var progress = Ease.CubicIn(Math.Min(timeElapsed, stateLength), 0, 1, stateLength);
        if (animationState is FADE_IN or COVER_NEW_SCENE)
            blackscreen.Alpha = progress;
        else if (animationState is FADE_OUT or UNCOVER_NEW_SCENE)
            blackscreen.Alpha = 1 - progress;

        if (timeElapsed >= stateLength)
            FinishState();
    }

    private void FinishState()
    {
        switch (animationState)
        {
            case FADE_IN:
                RemoveWithBlackscreen();
                break;
            case COVER_NEW_SCENE:
                Enter(UNCOVER_NEW_SCENE);
                break;
            case FADE_DONE:
                // Unlike the fades, the wait leaves the camera as it is.
                blackscreen.Owner.Active = false;
                isActive = false;
                Enter(IDLE);
                break;
            case FADE_OUT or UNCOVER_NEW_SCENE:
                blackscreen.Owner.Active = false;
                m_camera.Enabled = false;
                isActive = false;
                Enter(IDLE);
                break;
        }
    }

    private void ShowCover(float alpha)
    {
        blackscreen.Alpha = alpha;
        blackscreen.Owner.Active = true;
        m_camera.Enabled = true;
    }

    private void Enter(int state)
    {
        animationState = state;
        timeElapsed = 0;
    }
}
