/*
 * Lets a message reach a component's method by name, whatever its access. Deliver looks up the
 * receiver for the component's type and the name, has FindReceiver search by reflection the first
 * time, and then calls it through Log.Guard.
 */
using System.Reflection;

namespace Zarvok2.Engine;

/// <summary>Finds and calls the method that receives a named message. It takes the argument, or none.</summary>
internal static class Messages
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Null is stored too, so a type without a receiver is searched only once.
    /// </summary>
    private static readonly Dictionary<(Type, string), Action<Component, object?>?> receivers = [];

    /// <summary>Whether the component has a method that takes the message.</summary>
    public static bool Deliver(Component component, string message, object? argument)
    {
        var key = (component.GetType(), message);
        if (!receivers.TryGetValue(key, out var receiver))
            receivers[key] = receiver = FindReceiver(component.GetType(), message);
        if (receiver is null)
            return false;
        Log.Guard((receiver, component, argument), static call => call.receiver(call.component, call.argument));
        return true;
    }

    private static Action<Component, object?>? FindReceiver(Type? type, string message)
    {
        if (type is null)
            return null;
        // Looks at one class at a time, the most derived first, because reflection does not list a
        // base class's private methods. Methods with two or more parameters are passed over.
        var method = type.GetMethods(Declared).FirstOrDefault(m => m.Name == message && m.GetParameters().Length < 2);
        if (method is null)
            return FindReceiver(type.BaseType, message);
        var invoker = MethodInvoker.Create(method);
        return method.GetParameters().Length == 0
            ? (component, _) => invoker.Invoke(component)
            : (component, argument) => invoker.Invoke(component, argument);
    }
}
