using System.Reflection;

namespace Zarvok2.Engine;

/// <summary>Keeps the components that want starts and updates, in the order in which they first ran.</summary>
internal static class Scheduler
{
    private static readonly Dictionary<Type, (bool Update, bool LateUpdate)> callbacks = [];
    private static readonly List<Component> starting = [];
    private static readonly List<Component> updating = [];
    private static readonly List<Component> lateUpdating = [];
    private static readonly List<IDestroyable> doomed = [];
    private static bool holdsDestroyed;

    public static void Schedule(Component component)
    {
        if (!component.HasStarted)
            starting.Add(component);
        if (component.IsScheduled)
            return;
        component.IsScheduled = true;
        var type = component.GetType();
        if (!callbacks.TryGetValue(type, out var wants))
            callbacks[type] = wants = (Overrides(type, "OnUpdate"), Overrides(type, "OnLateUpdate"));
        if (wants.Update)
            updating.Add(component);
        if (wants.LateUpdate)
            lateUpdating.Add(component);
    }

    public static void RunStarts()
    {
        // By index: a start may create more components, and those start in this pass too.
        for (var i = 0; i < starting.Count; i++)
            if (starting[i] is { IsRunning: true, HasStarted: false } component)
                component.Start();
        starting.Clear();
    }

    public static void RunUpdates() => Run(updating, static component => component.Update());

    public static void RunLateUpdates() => Run(lateUpdating, static component => component.LateUpdate());

    public static void DestroyLater(IDestroyable thing) => doomed.Add(thing);

    public static void NoteDestruction() => holdsDestroyed = true;

    public static void RunDestructions()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i] is SceneObject sceneObject)
                sceneObject.DestroyNow();
            else if (doomed[i] is Component { IsDestroyed: false } component)
                component.Owner.Remove(component);
        }
        doomed.Clear();
        if (!holdsDestroyed)
            return;
        holdsDestroyed = false;
        updating.RemoveAll(static component => component.IsDestroyed);
        lateUpdating.RemoveAll(static component => component.IsDestroyed);
    }

    private static void Run(List<Component> components, Action<Component> callback)
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is { IsRunning: true, HasStarted: true } component)
                Log.Guard(component, callback);
    }

    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);
}
