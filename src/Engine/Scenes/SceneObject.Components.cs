namespace Zarvok2.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>On an active object the component is created inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} already has an owner.");
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>For components without which the caller cannot go on.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Searches this object, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        return null;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Adds the matches on this object and its descendants to a list that the caller can reuse.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>
    /// Calls the method of that name on every component that has one, enabled or not. A sender that counts on being
    /// heard asks for a receiver, and a message that none takes is then a fault.
    /// </summary>
    public void Send(string message, object? argument = null, bool requireReceiver = false)
    {
        var received = false;
        for (var i = 0; i < components.Count; i++)
            received |= Messages.Deliver(components[i], message, argument);
        if (requireReceiver && !received)
            Log.Fault($"{this} has no receiver for the message \"{message}\".");
    }

    internal void Remove(Component component)
    {
        component.Retire();
        component.MarkDestroyed();
        components.Remove(component);
        Scheduler.NoteDestruction();
    }
}
