namespace Zarvok2.Engine;

/// <summary>The scenes that can be loaded and those that are.</summary>
public static partial class Scenes
{
    private static readonly Dictionary<string, Action<SceneObject>> recipes = [];
    private static readonly List<Scene> loaded = [new("")];
    private static readonly List<SceneSwitch> switches = [];

    /// <summary>Raised with the previous and the new active scene. An additive load does not raise it.</summary>
    public static event Action<Scene, Scene>? ActiveChanged;

    /// <summary>Raised after a scene's creations and before its starts.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>The scene that new root objects join.</summary>
    public static Scene Active { get; private set; } = loaded[0];

    /// <summary>Holds the objects that survive scene changes.</summary>
    public static Scene Kept { get; } = new("Kept");
    public static IReadOnlyList<Scene> Loaded => loaded;
    public static IEnumerable<string> Names => recipes.Keys;

    /// <summary>The recipe fills a detached holder, whose children become the scene's roots.</summary>
    public static void Register(string name, Action<SceneObject> build) => recipes[name] = build;

    public static bool IsLoaded(string name) => loaded.Exists(scene => scene.Name == name);

    /// <summary>A new, empty, live object.</summary>
    public static SceneObject Spawn(string name, SceneObject? parent = null) => new SceneObject(name).Enter(parent);

    /// <summary>Replaces every loaded scene at the end of the frame.</summary>
    public static SceneSwitch Load(string name) =>
        Request(() =>
        {
            var holder = Build(name);
            var previous = Active;
            foreach (var scene in loaded.ToArray())
                Close(scene);
            Active = new(name);
            Open(Active, holder);
            RaiseActiveChanged(previous);
        });

    /// <summary>Adds a scene at the end of the frame. It runs at once, but does not become the active one.</summary>
    public static SceneSwitch LoadAdditive(string name) => Request(() => Open(new(name), Build(name)));

    /// <summary>Unloading the active scene makes the earliest loaded remaining one active.</summary>
    public static SceneSwitch Unload(string name) =>
        Request(() =>
        {
            if (loaded.Count < 2 || loaded.Find(s => s.Name == name) is not { } scene)
                return;
            Close(scene);
            if (scene != Active)
                return;
            Active = loaded[0];
            RaiseActiveChanged(scene);
        });

    /// <summary>Builds a scene's objects under a detached holder, without running any of them.</summary>
    public static SceneObject Build(string name)
    {
        if (!recipes.TryGetValue(name, out var recipe))
            throw new KeyNotFoundException($"No scene is named {name}.");
        var holder = new SceneObject(name);
        recipe(holder);
        return holder;
    }

    internal static void ApplySwitches()
    {
        // A scene's creations may ask for further scenes; those follow in this same pass.
        while (switches.Find(static request => !request.Held) is { } next)
        {
            switches.Remove(next);
            next.Apply();
        }
    }

    private static SceneSwitch Request(Action action)
    {
        var request = new SceneSwitch(action);
        switches.Add(request);
        return request;
    }

    private static void Open(Scene scene, SceneObject holder)
    {
        loaded.Add(scene);
        var roots = holder.Children.ToArray();
        foreach (var root in roots)
        {
            root.Link(null, scene);
            root.SettleActivity();
        }
        foreach (var root in roots)
            root.RefreshComponents();
        foreach (var handler in Delegate.EnumerateInvocationList(SceneLoaded))
            Log.Guard(scene, handler);
    }

    private static void Close(Scene scene)
    {
        while (scene.Roots.Count > 0)
            scene.Roots[0].DestroyNow();
        loaded.Remove(scene);
    }

    private static void RaiseActiveChanged(Scene previous)
    {
        Log.Info($"Now in {Active}");
        foreach (var handler in Delegate.EnumerateInvocationList(ActiveChanged))
        {
            // A listener that went with its scene has nothing left to start.
            if (handler.Target is Component { IsDestroyed: true })
                ActiveChanged -= handler;
            else
                Log.Guard(() => handler(previous, Active));
        }
    }
}
