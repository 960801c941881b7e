namespace Zarvok2.Engine;

/// <summary>
/// Everything shipped with the game, by key. An asset is built when first asked for, and then shared until
/// <see cref="ReleaseUnused"/> lets go of it.
/// </summary>
public static class Assets
{
    private static readonly Dictionary<(Type Type, string Key), AssetEntry> entries = [];

    /// <summary>A later recipe of the same type and key replaces the earlier one.</summary>
    public static void Register<T>(string key, Func<T> build)
        where T : class => entries[(typeof(T), key)] = new(build);

    /// <summary>The asset registered with that type and key, or null. Templates are <see cref="SceneObject"/>s.</summary>
    public static T? Load<T>(string key)
        where T : class => entries.TryGetValue((typeof(T), key), out var entry) ? (T)entry.Value : null;

    /// <summary>For assets without which the caller cannot go on.</summary>
    public static T Require<T>(string key)
        where T : class => Load<T>(key) ?? throw new KeyNotFoundException($"No {typeof(T).Name} is named {key}.");

    public static bool Has<T>(string key) => entries.ContainsKey((typeof(T), key));

    /// <summary>Whether the asset has been built and is still in memory.</summary>
    public static bool IsLoaded<T>(string key) =>
        entries.TryGetValue((typeof(T), key), out var entry) && entry.IsLoaded;

    public static IEnumerable<string> Keys<T>() => entries.Keys.Where(k => k.Type == typeof(T)).Select(k => k.Key);

    /// <summary>Every asset, with the means to load it; for content checks.</summary>
    public static IEnumerable<(string Key, Func<object> Load)> All =>
        entries.Select(e => (e.Key.Key, (Func<object>)(() => e.Value.Value)));

    /// <summary>
    /// Lets go of every asset, so that what nothing else holds is freed by the next collection and built again when
    /// it is next loaded. Whatever a live object still refers to stays as it is, and so does a template while any copy
    /// of it lives, for the copy shares its meshes, materials and sounds. Callers empty their own caches first.
    /// </summary>
    public static void ReleaseUnused()
    {
        foreach (var entry in entries.Values)
            entry.Release();
    }
}
