namespace Zarvok2.Ui;

/// <summary>
/// Words that come over a scene for a while, apart from its layout, such as a lesson's dialog or a line of news that
/// slides along the map: the "Not saved" mark leaves them as clear as the scene's own words.
/// </summary>
public static class PassingWords
{
    // Held weakly, and let go of once destroyed: a destroyed object keeps its parent, so holding one would keep the whole
    // scene that it lay in, long after the player left it.
    private static readonly List<WeakReference<SceneObject>> all = [];

    /// <summary>Counts the words, whenever they are shown, for as long as they exist.</summary>
    public static void Add(SceneObject words)
    {
        Prune();
        all.Add(new(words));
    }

    /// <summary>Those that exist, shown or not.</summary>
    public static IReadOnlyList<SceneObject> All
    {
        get
        {
            Prune();
            return [.. all.Select(words => words.TryGetTarget(out var shown) ? shown : null).OfType<SceneObject>()];
        }
    }

    private static void Prune() => all.RemoveAll(words => !words.TryGetTarget(out var shown) || !shown.Exists());
}
