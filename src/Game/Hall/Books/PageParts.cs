namespace Zarvok2.Hall;

/// <summary>What the books' pages do to the things printed on them.</summary>
public static class PageParts
{
    extension(SceneObject root)
    {
        /// <summary>Switches the meshes, sprites and texts of a whole tree, but for objects of one name.</summary>
        public void ShowMeshes(bool shown, string? except = null)
        {
            if (root.Name != except)
                root.Get<MeshRenderer>()?.Enabled = shown;
            for (int i = 0; i < root.Children.Count; i++)
                root.Children[i].ShowMeshes(shown, except);
        }

        /// <summary>The component of the descendant of that name; null where a page leaves that part out.</summary>
        public T? Part<T>(string name)
            where T : Component => root.FindDescendant(name)?.Get<T>();

        public void Print(string name, string text) => root.Part<TextMesh>(name)?.Text = text;

        public void SetLocalX(float x) => root.LocalPosition = root.LocalPosition with { X = x };
    }

    /// <summary>Shows another picture as large as the present one, whatever size it was drawn at.</summary>
    public static void Swap(this Sprite sprite, string name)
    {
        float before = LongerSide(sprite);
        if (sprite.SetSprite(name))
            sprite.Scale *= before / LongerSide(sprite);
    }

    /// <summary>Whether the area takes touches and the point lies on it, at any depth.</summary>
    public static bool Covers(this BoxCollider area, Vector3 point) =>
        area is { IsRunning: true, Bounds: var bounds } && bounds.Contains(point with { Z = bounds.Center.Z });

    private static float LongerSide(Sprite sprite) => Math.Max(sprite.Size.X, sprite.Size.Y);
}
