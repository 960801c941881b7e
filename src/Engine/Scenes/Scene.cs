namespace Zarvok2.Engine;

/// <summary>A loaded set of root objects.</summary>
public sealed class Scene(string name) : IShared
{
    public string Name => name;
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => name;
}
