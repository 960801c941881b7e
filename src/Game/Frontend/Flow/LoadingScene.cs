/*
 * Covers the change from one scene to the next with a tip and animated dots. OnStart copies the
 * target's name, fills the screen and starts StartLoading, which waits, loads the scenes chosen by
 * loading_flag one after another and calls LoadComplete. From then on OnUpdate drives Fade by real
 * time, and once the cover is closed FadingComplete unloads this scene. OnUpdate can also start
 * the fade itself, when the first-time data has loaded.
 */
using System.Collections;

namespace Zarvok2.Frontend;

/// <summary>Shows a tip while it loads the scenes that <see cref="GameData"/> names, then unloads itself.</summary>
public class LoadingScene : Component
{
    public const string SceneName = "LoadingScene";

    private const string FirstTimeLoading = "FIRST_TIME_LOADING";
    private const float stateLength = 0.75f;
    private const float SecondsBeforeLoading = 1;
    private const int FramesPerDot = 20;

    public SlicedSprite _blackscreen = null!;

    /// <summary>The cover that closes over the loading screen at the end.</summary>
    public SlicedSprite _blackscreen2 = null!;
    public Sprite[] dotAr = [];

    /// <summary>One of these is shown, at random.</summary>
    public SceneObject[] _loadingAnimation = [];

    private GameData _gameData = null!;
    private string loadedLevelName = "";
    private int dotIdx;
    private int dot_delay = FramesPerDot;
    private bool fading;
    private float m_timeElapsed;
    private float lastRealTime;

    /// <summary>
    /// Still refers to the last screen after it is unloaded, so IsShowing has to ask Exists first.
    /// </summary>
    private static LoadingScene? shown;

    /// <summary>Whether a loading screen is up.</summary>
    public static bool IsShowing => shown.Exists() && shown.Owner.ActiveInScene;

    protected override void OnCreate()
    {
        shown = this;
        // Without this baseline the first OnUpdate would add the whole of Clock.RealTime to the
        // elapsed time.
        lastRealTime = Clock.RealTime;
        _gameData = GameData.Instance;
    }

    protected override void OnStart()
    {
        ContinueLoadLevel();
        Scenes.Require<TextMesh>("LoadingTips").Text = ("#Game Tips\n" + GetLoadingTips()).Replace("\\n", "\n");
        _blackscreen.Color = Color.White;
        HideDots();

        var shown = Rng.Range(0, _loadingAnimation.Length);
        for (var i = 0; i < _loadingAnimation.Length; i++)
            _loadingAnimation[i].Active = i == shown;
        StartRoutine(StartLoading());
    }

    protected override void OnUpdate()
    {
        m_timeElapsed += Clock.RealTime - lastRealTime;
        lastRealTime = Clock.RealTime;
        PlayDotAnimation();
        if (fading)
            Fade();

        if (_gameData.dataLoadComplete && _gameData.loading_flag == FirstTimeLoading)
        {
            // Changing the flag makes this branch run once; otherwise LoadComplete would reset the
            // timer every frame and the fade would never end.
            _gameData.loading_flag = "none";
            LoadComplete();
        }
    }

    public IEnumerator StartLoading()
    {
        // The old scene is gone and nothing moves yet: the one moment when a full collection goes unnoticed.
        Assets.ReleaseUnused();
        GC.Collect();
        yield return Wait.Seconds(SecondsBeforeLoading);
        Transition.Instance.isActive = true;

        // Order matters, as the scenes load in sequence: "GAME" loads MapScene first and then the
        // level. An unlisted flag loads just the named scene.
        string[] targets = _gameData.loading_flag switch
        {
            "GAME" or "PATROL" or "TESTING_UNIT" => ["MapScene", loadedLevelName],
            "WORLD_MAP" => ["WorldMap"],
            FirstTimeLoading => [],
            _ => [loadedLevelName],
        };
        if (targets.Length == 0)
            yield return null;
        foreach (var scene in targets)
            yield return Scenes.LoadAdditive(scene);
        LoadComplete();
    }

    public string GetLoadingTips() =>
        LoadingTips.Pick(
            _gameData._gameDataConst.GetXML("LoadingTips"),
            LoadingTips.DrawLevel(_gameData.GetStarsCollected())
        );

    /// <summary>The dots appear one by one and vanish together. It counts frames, not time.</summary>
    public void PlayDotAnimation()
    {
        // With three dots, they appear on frames 20, 40 and 60, and all vanish on frame 80.
        if (--dot_delay > 0)
            return;
        dot_delay = FramesPerDot;
        if (dotIdx < dotAr.Length)
            dotAr[dotIdx++].Owner.Active = true;
        else
            HideDots();
    }

    public void ContinueLoadLevel() => loadedLevelName = _gameData.LoadedLevelName;

    /// <summary>Starts the closing fade.</summary>
    public void LoadComplete()
    {
        // The timer has been running since OnCreate, so without this reset the fade could finish
        // in its first frame.
        m_timeElapsed = 0;
        fading = true;
    }

    public void FadingComplete()
    {
        Transition.Instance.AddTransition();
        Scenes.Unload(SceneName);
    }

    private void Fade()
    {
        // The cap stops a slow frame from easing past the end: 2 elapsed seconds count as 0.75.
        var alpha = Ease.CubicOut(Math.Min(stateLength, m_timeElapsed), 0, 1, stateLength);
        _blackscreen2.Color = Color.White.WithAlpha(alpha);
        if (m_timeElapsed < stateLength)
            return;
        fading = false;
        FadingComplete();
    }

    private void HideDots()
    {
        dotIdx = 0;
        foreach (var dot in dotAr)
            dot.Owner.Active = false;
    }
}
