namespace Zarvok2.Engine;

/// <summary>
/// A named node with a pose, children and components. A new one is detached, as templates are: it belongs to no scene
/// and none of its callbacks run until it is put into one.
/// </summary>
public sealed partial class SceneObject(string name) : IDestroyable
{
    private readonly List<SceneObject> children = [];
    private bool dying;

    public string Name { get; set; } = name;
    public int Layer { get; set; }
    public Scene? Scene { get; private set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public SceneObject Root => Parent?.Root ?? this;
    public bool IsDestroyed { get; private set; }

    public string? Tag
    {
        get;
        set
        {
            if (Scene is not null)
                Scenes.Retag(this, field, value);
            field = value;
        }
    }

    /// <summary>This object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>
    /// The template that this object was copied from. A copy shares its template's meshes, materials and sounds, so it
    /// keeps the template loaded for as long as it lives.
    /// </summary>
    internal SceneObject? Origin { get; init; }

    /// <summary>In a scene, and active together with all its ancestors.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The names from the root down, joined by "/".</summary>
    public string FullPath => Parent is null ? Name : $"{Parent.FullPath}/{Name}";

    /// <summary>Becomes the last child of <paramref name="parent"/>, or with null a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put under its own descendant {parent}.");
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Link(parent, parent is null ? Scene : parent.Scene);
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale.Over(parent?.WorldScale ?? Vector3.One));
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Follows child names joined by "/". Inactive children are found too.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (
                first.SequenceEqual(child.Name) && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } hit
            )
                return hit;
        return null;
    }

    /// <summary>The first object of that name at any depth below this one, active or not.</summary>
    public SceneObject? FindDescendant(string name) => Tree().Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This object and all below it, active or not, depth first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>A copy with the same local pose, under <paramref name="parent"/> or else in the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Clone().Enter(parent);

    /// <summary>A copy that has the given world pose by the time its components are created.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Clone();
        copy.Link(parent, parent is null ? Scenes.Active : parent.Scene);
        (copy.Position, copy.Rotation) = (position, rotation);
        copy.RefreshActivity();
        return copy;
    }

    /// <summary>A detached copy. References within the copied tree lead to their copies.</summary>
    public SceneObject Clone() => Cloner.Clone(this);

    /// <summary>Puts a detached object under <paramref name="parent"/>, or else into the active scene.</summary>
    public SceneObject Enter(SceneObject? parent = null)
    {
        Link(parent, parent is null ? Scenes.Active : parent.Scene);
        RefreshActivity();
        return this;
    }

    /// <summary>Makes a root object survive scene changes. Does nothing on an object that has a parent.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is null && Scene is not null && Scene != Scenes.Kept)
            Link(null, Scenes.Kept);
    }

    /// <summary>Makes a root object one of a loaded scene's, to be unloaded with it. Does nothing on an object that has a parent.</summary>
    public void MoveToScene(Scene scene)
    {
        if (Parent is null && Scene is not null && Scene != scene)
            Link(null, scene);
    }

    /// <summary>Destroys the object at the end of the frame, with the children it has then.</summary>
    public void Destroy() => Scheduler.DestroyLater(this);

    public void Destroy(float afterSeconds) => Routines.Start(null, DestroyAfter(afterSeconds));

    public void DestroyNow()
    {
        if (dying)
            return;
        Retire();
        Link(null, null);
        MarkDestroyed();
        Scheduler.NoteDestruction();
    }

    public override string ToString() => FullPath;

    /// <summary>Moves the object without any callback; <see cref="RefreshActivity"/> must follow.</summary>
    internal void Link(SceneObject? parent, Scene? scene)
    {
        (Parent?.children ?? Scene?.RootList)?.Remove(this);
        Parent = parent;
        (parent?.children ?? scene?.RootList)?.Add(this);
        SetScene(scene);
        InvalidatePose();
    }

    /// <summary>First settles every flag below, so that a callback already sees the whole tree as it will be.</summary>
    internal void RefreshActivity()
    {
        if (SettleActivity())
            RefreshComponents();
    }

    internal bool SettleActivity()
    {
        var active = Active && !dying && (Parent?.ActiveInScene ?? Scene is not null);
        if (active == ActiveInScene)
            return false;
        ActiveInScene = active;
        if (!active)
            Deactivations++;
        foreach (var child in children)
            child.SettleActivity();
        return true;
    }

    internal void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        // A callback may move its object to another parent, which shifts the siblings after it.
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    /// <summary>Lets a routine notice that its object was switched off, even if only for a moment.</summary>
    internal int Deactivations { get; private set; }

    private void SetScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        if (Scene is null || scene is null)
            Scenes.Retag(this, Scene is null ? null : Tag, scene is null ? null : Tag);
        Scene = scene;
        foreach (var child in children)
            child.SetScene(scene);
    }

    private void Retire()
    {
        dying = true;
        ActiveInScene = false;
        foreach (var component in components.ToArray())
            component.Retire();
        foreach (var child in children.ToArray())
            child.Retire();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.MarkDestroyed();
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private System.Collections.IEnumerator DestroyAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Destroy();
    }
}
