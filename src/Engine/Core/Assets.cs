namespace Zarvok2.Engine;

/// <summary>Everything shipped with the game, by key. An asset is built when first asked for, and then shared.</summary>
public static class Assets
{
    private static readonly Dictionary<(Type Type, string Key), Lazy<object>> entries = [];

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

    public static IEnumerable<string> Keys<T>() => entries.Keys.Where(k => k.Type == typeof(T)).Select(k => k.Key);

    /// <summary>Every asset, with the means to build it; for content checks.</summary>
    public static IEnumerable<(string Key, Lazy<object> Asset)> All => entries.Select(e => (e.Key.Key, e.Value));
}
