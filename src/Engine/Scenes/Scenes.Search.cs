namespace Zarvok2.Engine;

// Searches see the active objects of all loaded scenes, and the kept ones.
public static partial class Scenes
{
    private static readonly Dictionary<string, List<SceneObject>> tagged = [];

    /// <summary>Every root object, active or not.</summary>
    public static IEnumerable<SceneObject> Roots => loaded.Append(Kept).SelectMany(scene => scene.Roots);

    /// <summary>The first object of that name at any depth. "A/B" finds a child B of such an A.</summary>
    public static SceneObject? Find(string path)
    {
        foreach (var scene in loaded)
            if (FindAmong(scene.Roots, path) is { } found)
                return found;
        return FindAmong(Kept.Roots, path);
    }

    /// <summary>The component of the named object, for objects without which the caller cannot go on.</summary>
    public static T Require<T>(string path)
        where T : class => Require(path).Require<T>();

    public static SceneObject Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"No active object is named {path}.");

    /// <summary>The first component of that type or a subclass, enabled or not.</summary>
    public static T? Find<T>()
        where T : class =>
        Roots.Where(root => root.Active).Select(root => root.GetInChildren<T>()).FirstOrDefault(c => c is not null);

    public static List<T> FindAll<T>()
        where T : class => FindAll<T>([]);

    /// <summary>Refills the caller's list, for searches that run every frame.</summary>
    public static List<T> FindAll<T>(List<T> found)
        where T : class
    {
        found.Clear();
        foreach (var scene in loaded)
            CollectFrom(scene, found);
        CollectFrom(Kept, found);
        return found;
    }

    public static SceneObject? FindTagged(string tag) =>
        tagged.GetValueOrDefault(tag)?.Find(static candidate => candidate.ActiveInScene);

    public static List<SceneObject> FindAllTagged(string tag) => FindAllTagged(tag, []);

    /// <summary>Refills the caller's list, for searches that run every frame.</summary>
    public static List<SceneObject> FindAllTagged(string tag, List<SceneObject> found)
    {
        found.Clear();
        if (tagged.TryGetValue(tag, out var candidates))
            foreach (var candidate in candidates)
                if (candidate.ActiveInScene)
                    found.Add(candidate);
        return found;
    }

    internal static void Retag(SceneObject sceneObject, string? from, string? to)
    {
        if (from is not null)
            tagged[from].Remove(sceneObject);
        if (to is null)
            return;
        if (!tagged.TryGetValue(to, out var objects))
            tagged[to] = objects = [];
        objects.Add(sceneObject);
    }

    private static void CollectFrom<T>(Scene scene, List<T> found)
        where T : class
    {
        foreach (var root in scene.RootList)
            if (root.Active)
                root.Collect(found);
    }

    private static SceneObject? FindAmong(IReadOnlyList<SceneObject> candidates, ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        for (var i = 0; i < candidates.Count; i++)
        {
            var candidate = candidates[i];
            if (!candidate.ActiveInScene)
                continue;
            if (
                name.SequenceEqual(candidate.Name)
                && (slash < 0 ? candidate : candidate.FindChild(path[(slash + 1)..])) is { } hit
            )
                return hit;
            if (FindAmong(candidate.Children, path) is { } below)
                return below;
        }
        return null;
    }
}
