/*
 * Plays a fixed script of timed steps and starts the battle at its end. Call resets the pictures,
 * turns map control off through PrestartMap and sets isActive; OnUpdate then feeds the current
 * step its progress and, when its time is up, moves to the next and runs the finished step's
 * closing action. The last step ends in Release, which hides the intro, marks the battle as
 * started, shows the HUD, starts the map and resumes it. StartGame turns map control back on,
 * except on a test map.
 */
namespace Zarvok2.BattleUi;

/// <summary>The timed intro of swords and titles that holds a battle back and then releases it.</summary>
public sealed class StartMapNotification : Component
{
    private const float SwordsApart = 125;
    private const float SwordsCrossed = 35;
    private const float TitleStartScale = 4;
    private static readonly Color Invisible = new(1, 1, 1, 0);

    public SceneObject blurBG = null!;
    public Sprite brightscreen = null!;
    public SceneObject sword = null!;
    public SceneObject sword_2 = null!;
    public Sprite[] textSpriteAr = [];
    public Sprite glow_1 = null!;
    public Sprite glow_2 = null!;
    public Sprite glow_3 = null!;
    public Sprite glow_4 = null!;
    public Sprite glow_5 = null!;

    private Step[] steps = [];
    private int animationState;
    private float timeElapsed;

    public bool isActive { get; private set; }

    private Sprite Title => textSpriteAr[0];

    public void Call()
    {
        steps = Script();
        isActive = true;
        animationState = 0;
        timeElapsed = 0;
        blurBG.Active = true;
        EnableRenderers(true);
        foreach (var title in textSpriteAr)
            BringIn(title, "get_ready_merged");
        SetSwords(SwordsApart);
        foreach (var glow in (Sprite[])[glow_1, glow_2, glow_3, glow_4, glow_5])
            glow.Color = Invisible;
        InteractionManager.Instance.PrestartMap();
    }

    public void Remove()
    {
        isActive = false;
        EnableRenderers(false);
    }

    /// <summary>Starts the map's run and whichever lesson is due.</summary>
    public void StartGame()
    {
        var map = Scenes.Find<Map>()!;
        if (map.testMap)
            return;
        map.Restart();
        InteractionManager.Instance.SetMapControl(true);

        if (Scenes.Find("TutorialManager") is not { } tutorial)
            return;
        if (DueLesson() is { } lesson)
        {
            var manager = tutorial.Require<TutorialManager>();
            manager.InitTutorial(lesson);
            manager.StartTutorial();
        }
        else
        {
            // With no lesson due, the tutorial's grandparent is switched off, so the manager must
            // sit at least two levels deep.
            tutorial.Parent!.Parent!.Active = false;
        }
    }

    protected override void OnCreate() => Remove();

    // The intro runs while the battle is paused for it, and waits, as the battle does, while the host holds the game.
    protected override void OnUpdate()
    {
        if (!isActive || GameLoop.IsPaused)
            return;
        var step = steps[animationState];
        timeElapsed += Clock.Delta;
        // Seconds must be above zero, as it divides here. The cap gives a step a final progress of
        // exactly 1, so its end values are reached whatever the frame rate.
        step.While?.Invoke(MathF.Min(timeElapsed / step.Seconds, 1));
        if (timeElapsed < step.Seconds)
            return;
        // After the last step the index lies past the end of the array, but Release has set
        // isActive to false by then, so no later update reads it. Time beyond a step's end is
        // dropped, not carried over.
        animationState++;
        timeElapsed = 0;
        step.Then?.Invoke();
    }

    /// <summary>
    /// MAP1 is asked first, so it wins when both lessons can run; null means that none is due.
    /// </summary>
    private static string? DueLesson() =>
        GameData.Instance.CanRunTutorial(TutorialEnum.MAP1) ? "Map1"
        : GameData.Instance.CanRunTutorial(TutorialEnum.MAP_QUEUE) ? "MapQueue"
        : null;

    private static void BringIn(Sprite title, string picture)
    {
        title.SetSprite(picture);
        title.Color = Invisible;
        title.Owner.LocalScale = new Vector3(TitleStartScale, TitleStartScale, 0);
    }

    /// <summary>
    /// The steps add up to 2.8 seconds, and those without While just hold the picture. The glow
    /// steps join up: the first glow goes from 0 to 0.3, 0.6 and 0.9, and all three end at 0.9, the
    /// value from which FadeReady takes them down. Change one of these numbers and its neighbour
    /// must follow, or the glow jumps.
    /// </summary>
    private Step[] Script() =>
        [
            new(0.8f, SwingIn, AnnounceReady),
            new(0.2f, t => Title.Alpha = Ease.CubicIn(t, 0, 1, 1)),
            new(0.1f, t => GlowReady(0.3f * t, 0, 0)),
            new(0.1f, t => GlowReady(0.3f + 0.3f * t, 0.3f * t, 0)),
            new(0.1f, t => GlowReady(0.6f + 0.3f * t, 0.3f + 0.6f * t, 0.9f * t)),
            new(0.2f),
            new(0.1f),
            new(0.3f, FadeReady, AnnounceStart),
            new(0.2f, ShowStart),
            new(0.1f, t => glow_4.Alpha = 0.5f * t),
            new(0.1f, t => (glow_4.Alpha, glow_5.Alpha) = (0.5f + 0.5f * t, t)),
            new(0.2f, SwingOut, LeaveOnlyTheFlash),
            new(0.1f),
            new(0.2f, t => brightscreen.Alpha = Ease.CubicIn(t, 1, -1, 1), Release),
        ];

    private void SwingIn(float t)
    {
        SetSwords(Ease.QuartIn(t, SwordsApart, SwordsCrossed - SwordsApart, 1));
        // The title is still invisible here, so it shrinks to scale 1 unseen before the next step
        // fades it in.
        ShrinkTitle(t);
    }

    private static void AnnounceReady()
    {
        Sound.Play("SFX_GET_READY");
        Sound.Play("SFX_MAP_START");
    }

    private void GlowReady(float first, float second, float third) =>
        (glow_1.Alpha, glow_2.Alpha, glow_3.Alpha) = (first, second, third);

    private void FadeReady(float t)
    {
        Title.Alpha = 1 - t;
        glow_1.Alpha = glow_2.Alpha = glow_3.Alpha = 0.9f * (1 - t);
    }

    private void AnnounceStart()
    {
        // BringIn makes the title invisible and large again, so that ShowStart can shrink and fade
        // in the new picture.
        BringIn(Title, "battle_start_text");
        Sound.Play("SFX_START");
    }

    private void ShowStart(float t)
    {
        ShrinkTitle(t);
        Title.Alpha = t;
    }

    private void SwingOut(float t)
    {
        SetSwords(Ease.QuartIn(t, SwordsCrossed, SwordsApart - SwordsCrossed, 1));
        brightscreen.Alpha = Ease.CubicIn(t, 0, 1, 1);
    }

    private void LeaveOnlyTheFlash()
    {
        EnableRenderers(false);
        // Must follow EnableRenderers(false), which would switch the flash off too if it lies
        // beneath this object.
        brightscreen.Enabled = true;
    }

    private void Release()
    {
        Remove();
        // Must precede ShowHUD: IncomingWave.Show keeps a pointer hidden unless BattleState is
        // BATTLE_STARTED.
        Zarvok2.BattleState = Zarvok2.BATTLE_STARTED;
        InteractionManager.Instance.ShowHUD();
        StartGame();
        Zarvok2.PlayMusic($"BGM_WAR_{Rng.Range(1, 4)}");
        blurBG.Active = false;
        BattleLogic.Instance.ResumeMap();
    }

    private void ShrinkTitle(float t)
    {
        var scale = Ease.CubicIn(t, TitleStartScale, 1 - TitleStartScale, 1);
        Title.Owner.LocalScale = new Vector3(scale, scale, 0);
    }

    private void SetSwords(float degrees)
    {
        sword.Rotation = Quaternion.Euler(0, 0, -degrees);
        sword_2.Rotation = Quaternion.Euler(0, 0, degrees);
    }

    private void EnableRenderers(bool enabled)
    {
        foreach (var renderer in GetAllInChildren<MeshRenderer>())
            renderer.Enabled = enabled;
    }

    /// <summary>One stretch of the intro; <paramref name="While"/> gets its progress from 0 to 1.</summary>
    private sealed record Step(float Seconds, Action<float>? While = null, Action? Then = null);
}
