using Zarvok2.Content;
using Zarvok2.Desktop;

namespace Zarvok2.Workbench;

/// <summary>
/// The real game with its real content, on a virtual clock, played through touches. One process or load context
/// holds one of these.
/// </summary>
public sealed partial class Play
{
    /// <summary>An empty scene to stand in after the start-up, in place of the title.</summary>
    public const string Backstage = "Backstage";
    private const float Patience = 30;

    private Play(PlayOptions? options)
    {
        Options = options ??= new();
        windowSize = options.WindowSize ?? GameWindow.DefaultSize;
        if (options.WindowSize is { } size)
            Screen.Fit(size.Width, size.Height);

        // The window is opened only for the first picture, and the start-up already sizes the blur by it.
        var picture = new Letterbox(windowSize).Area;
        Screen.ShowIn(picture.Width, picture.Height);
        Clock.Calendar = Calendar;
        GameLoop.Seed = options.Seed;
        Rng.Seed(options.Seed);
        GameHost.Install(
            new(Storage.DataFolder) { DeveloperMode = options.DeveloperMode, CloudFolder = options.CloudFolder }
        );
        Scenes.Register(Backstage, _ => { });
    }

    public VirtualCalendar Calendar { get; } = new();

    public PlayOptions Options { get; }

    /// <summary>Called in every step at the moment of drawing.</summary>
    public Action? Draw { get; set; }

    /// <summary>The name of the active scene.</summary>
    public string Scene => Scenes.Active.Name;

    public GameData Data => GameData.Instance;

    /// <summary>The game as a player starts it, from the logo on.</summary>
    public static Play Launch(PlayOptions? options = null)
    {
        var game = new Play(options);
        GameLoop.Start(GameHost.FirstScene);
        return game;
    }

    /// <summary>The game after its start-up, in an empty scene. Any saves in the data folder have been read.</summary>
    public static Play Boot(PlayOptions? options = null)
    {
        var game = new Play(options);
        GameLoop.Start(BootScene.Name);
        game.Data.LoadedLevelName = Backstage;
        game.Step(2);
        return game;
    }

    /// <summary>A profile in slot 1 that has won the first <paramref name="step"/> battles, in an empty scene.</summary>
    public static Play AtStep(int step, PlayOptions? options = null)
    {
        var game = Boot(options);
        Profiles.Create(step, options?.Lessons ?? false);
        return game;
    }

    /// <summary>A battle such as "3-2", with the profile of its step, at the moment its scene becomes active.</summary>
    public static Play Battle(string stage, PlayOptions? options = null) =>
        AtStep(Profiles.StepOf(stage), options).EnterBattle(stage);

    /// <summary>Does what the world map's launch dialog does.</summary>
    public Play EnterBattle(string stage)
    {
        var step = Profiles.StepOf(stage);
        Profiles.Choose(step);
        return GoTo($"map{DifficultyQueue.MapIndex(step)}", "GAME", arrival: "MapScene");
    }

    /// <summary>Travels to a scene through the cover and the loading screen, and waits until it is the active one.</summary>
    public Play GoTo(string scene) => GoTo(scene, scene == "WorldMap" ? "WORLD_MAP" : "MENU", scene);

    public Play GoTo(string level, string loadingFlag, string arrival)
    {
        (Data.LoadedLevelName, Data.loading_flag) = (level, loadingFlag);
        Transition.Instance.Call();
        UntilScene("LoadingScene");
        UntilScene(arrival);
        return this;
    }

    /// <summary>Replaces the loaded scenes with one described on the spot, to try or to show something by itself.</summary>
    public Play Stage(Action<SceneObject> build)
    {
        Scenes.Register(Backstage, build);
        Scenes.Load(Backstage);
        Step(2);
        return this;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            GameLoop.Step(1f / Clock.StepsPerSecond, Draw);
    }

    public void Wait(float seconds) => Step(Maths.RoundToInt(seconds * Clock.StepsPerSecond));

    /// <summary>Steps until the condition holds; false when <paramref name="seconds"/> pass first.</summary>
    public bool Reaches(Func<bool> condition, float seconds = Patience)
    {
        var deadline = Clock.RealTime + seconds;
        while (!condition())
        {
            if (Clock.RealTime >= deadline)
                return false;
            Step();
        }
        return true;
    }

    /// <exception cref="PlayException">It did not happen in time.</exception>
    public void Until(
        Func<bool> condition,
        float seconds = Patience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!Reaches(condition, seconds))
            throw new PlayException($"Waited {seconds} s in {Scene} for: {what}\n{Dump()}");
    }

    public void UntilScene(string name, float seconds = Patience) =>
        Until(() => Scene == name, seconds, $"the scene {name}");

    public void UntilText(string text, float seconds = Patience) =>
        Until(() => Shows(text), seconds, $"the text \"{text}\"");
}
