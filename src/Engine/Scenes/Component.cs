using System.Collections;

namespace Zarvok2.Engine;

/// <summary>One behaviour of a <see cref="SceneObject"/>. Subclasses override the callbacks they need.</summary>
public abstract class Component : IDestroyable
{
    private bool enabled = true;
    private bool created;

    public SceneObject Owner { get; internal set; } = null!;
    public bool IsDestroyed { get; private set; }

    /// <summary>A disabled component gets no start and no updates, but still takes calls and messages.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Whether the scheduler has this component in its lists.</summary>
    internal bool IsScheduled { get; set; }

    public T? Get<T>()
        where T : class => Owner.Get<T>();

    public T Require<T>()
        where T : class => Owner.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Owner.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => Owner.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>()
        where T : class => Owner.GetInParents<T>();

    /// <summary>
    /// Runs the steps up to their first wait at once. They may yield null (one frame), a <see cref="Wait"/> or further
    /// steps. The routine ends when the object is deactivated or the component destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void DestroyComponent() => Scheduler.DestroyLater(this);

    public void DestroyComponentNow() => Owner.Remove(this);

    public override string ToString() => $"{GetType().Name} of {Owner}";

    /// <summary>Once, inside the call that first makes the object active in a scene; also when disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for components that were created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>On the copy, after its fields are filled and before it enters a scene.</summary>
    protected internal virtual void OnCloned(Component original) { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Brings the callbacks in line with the object's and the component's switches.</summary>
    internal void Refresh()
    {
        if (Owner is null || IsDestroyed)
            return;
        if (!created && Owner.ActiveInScene)
        {
            created = true;
            Log.Guard(this, static c => c.OnCreate());
        }
        SetRunning(enabled && Owner.ActiveInScene && !IsDestroyed);
    }

    internal void Start()
    {
        HasStarted = true;
        Log.Guard(this, static c => c.OnStart());
    }

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void NotifyAppPause(bool paused) => OnAppPause(paused);

    internal void NotifyAppFocus(bool focused) => OnAppFocus(focused);

    internal void NotifyAppQuit() => OnAppQuit();

    /// <summary>The last callbacks, while everything that dies with this component can still be reached.</summary>
    internal void Retire()
    {
        SetRunning(false);
        if (!created)
            return;
        created = false;
        Log.Guard(this, static c => c.OnDestroyed());
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        IsRunning = false;
    }

    private void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;
        IsRunning = running;
        if (running)
        {
            Scheduler.Schedule(this);
            Log.Guard(this, static c => c.OnEnabled());
        }
        else
            Log.Guard(this, static c => c.OnDisabled());
    }
}
