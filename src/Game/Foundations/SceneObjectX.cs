namespace Zarvok2;

/// <summary>Finds listeners wherever they sit, and makes children from templates.</summary>
public static class SceneObjectX
{
    /// <summary>Every component that implements <typeparamref name="T"/>, in all loaded scenes.</summary>
    public static List<T> FindInterfacesOfType<T>(bool includeInactive = false)
        where T : class => [.. Scenes.Loaded.SelectMany(scene => FindInterfacesOfType<T>(scene, includeInactive))];

    public static List<T> FindInterfacesOfType<T>(Scene scene, bool includeInactive = false)
        where T : class =>
        [
            .. scene
                .Roots.Where(root => includeInactive || root.Active)
                .SelectMany(root => root.GetAllInChildren<T>(includeInactive)),
        ];

    /// <summary>A copy that stands where the template does in the world, as a child of <paramref name="go"/> and on its layer.</summary>
    public static SceneObject InstantiateAsChild(this SceneObject go, SceneObject template, bool setChildLayer = true)
    {
        var copy = template.Instantiate();
        copy.SetParent(go);
        Utility.SetLayer(copy, go.Layer, setChildLayer);
        return copy;
    }

    /// <inheritdoc cref="InstantiateAsChild(SceneObject, SceneObject, bool)"/>
    public static SceneObject InstantiateAsChild(this SceneObject go, string resourcePath, bool setChildLayer = true) =>
        go.InstantiateAsChild(Assets.Require<SceneObject>(resourcePath), setChildLayer);
}
