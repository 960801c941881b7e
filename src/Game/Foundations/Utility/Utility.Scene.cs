namespace Zarvok2;

public static partial class Utility
{
    /// <summary>A descendant by name or path. At each level the children come before anything below them.</summary>
    public static SceneObject? FindDeep(SceneObject parentTransform, string childName)
    {
        var found = parentTransform.FindChild(childName);
        for (int i = 0; found is null && i < parentTransform.Children.Count; i++)
            found = FindDeep(parentTransform.Children[i], childName);
        return found;
    }

    /// <summary>Adds every descendant, active or not, depth first.</summary>
    public static void GetAllChildren(SceneObject parent, List<SceneObject> children) =>
        children.AddRange(parent.Tree().Skip(1));

    public static void SetLayer(SceneObject parent, int layer, bool includeChildren = true)
    {
        if (includeChildren)
            parent.OnLayer(layer);
        else
            parent.Layer = layer;
    }

    /// <summary>Colours the meshes of an object and its active descendants, and nobody else who shares them.</summary>
    public static void SetMeshColor(SceneObject go, Color newColor) =>
        ForEachActive(go, newColor, static (MeshRenderer renderer, Color color) => renderer.SetVertexColor(color));

    public static Vector2 GetInputPosition() => Input.TouchCount > 0 ? Input.Touches[0].Position : Vector2.Zero;

    /// <summary>The Documents folder beside the data folder, where a phone keeps the files that it shares.</summary>
    public static string GetPhoneDocumentsPath() =>
        Path.GetFullPath(Storage.PathOf("..", "Documents")) + Path.DirectorySeparatorChar;

    // Fades call this every frame, hence the walk without a list or a closure.
    private static void ForEachActive<T, TValue>(SceneObject node, TValue value, Action<T, TValue> apply)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T match)
                apply(match, value);
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                ForEachActive(node.Children[i], value, apply);
        }
    }
}
