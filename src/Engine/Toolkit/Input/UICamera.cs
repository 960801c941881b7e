namespace Zarvok2.Engine;

/// <summary>Delivers touches to the items that the camera of its object sees. Switched off, the camera still draws.</summary>
public sealed class UICamera : Component
{
    private static readonly List<UICamera> created = [];
    private static readonly List<UICamera> listening = [];

    static UICamera() => GameLoop.InputRead += UIInput.Step;

    /// <summary>Those that take input, the highest first.</summary>
    public static IReadOnlyList<UICamera> All => listening;

    public Camera Camera => field ??= Require<Camera>();

    /// <summary>Narrows the layers that can be touched; the items on the others get only forwarded presses.</summary>
    public int InputMask { get; set; } = Layers.All;

    /// <summary>The highest UI camera, on or off, that draws the object.</summary>
    public static UICamera? For(SceneObject target)
    {
        foreach (var candidate in created)
        {
            if (candidate.Owner.ActiveInScene && candidate.Camera.Sees(target.Layer))
                return candidate;
        }
        return null;
    }

    /// <summary>The width and height, in units, that this camera sees, or else the main one; only flat views have them.</summary>
    public static Vector2? FlatView(Camera? camera) =>
        (camera.Exists() ? camera : Camera.Main) is { Orthographic: true } flat ? 2 * flat.HalfViewAt(0) : null;

    /// <summary>The collider that a touch meets: the nearest, and of equally near ones the one drawn last.</summary>
    public BoxCollider? Pick(Vector2 screenPoint, int mask)
    {
        var ray = Camera.ScreenRay(screenPoint);
        var (picked, nearest) = ((BoxCollider?)null, Camera.Far - Camera.Near);
        foreach (var collider in Physics.Colliders)
        {
            if (!Layers.Includes(mask, collider.Owner.Layer) || !collider.Raycast(ray, out var hit, nearest))
                continue;
            if (picked is null || hit.Distance < nearest || IsDrawnAfter(collider.Owner, picked.Owner))
                (picked, nearest) = (collider, hit.Distance);
        }
        return picked;
    }

    protected override void OnCreate() => Insert(created);

    protected override void OnEnabled() => Insert(listening);

    protected override void OnDisabled() => listening.Remove(this);

    protected override void OnDestroyed() => created.Remove(this);

    private void Insert(List<UICamera> cameras) =>
        cameras.Insert(cameras.FindLastIndex(other => other.Camera.Depth > Camera.Depth) + 1, this);

    private static bool IsDrawnAfter(SceneObject first, SceneObject second)
    {
        if (second.IsWithin(first))
            return false;
        var branch = first;
        while (branch.Parent is { } parent && !second.IsWithin(parent))
            branch = parent;
        if (branch.Parent is not { } shared)
            return true;

        for (var i = shared.Children.Count - 1; shared.Children[i] != branch; i--)
        {
            if (second.IsWithin(shared.Children[i]))
                return false;
        }
        return true;
    }
}
