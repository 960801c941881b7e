/*
 * Copies a scene object with everything below it, so that references within the tree lead to the
 * copies and references to scene objects or components outside it stay as they are. Clone works in
 * three passes: CopyTree builds objects and components, CopyFields fills the components, and
 * OnCloned runs once all are filled. The copies table, shared by all passes, maps each original to
 * its copy, which also keeps shared objects shared and ends cycles. CloneRules decides which
 * fields are copied and which values are handed on.
 */
using System.Collections;
using System.Reflection;

namespace Zarvok2.Engine;

/// <summary>
/// Copies a tree of scene objects. A component's copy is newly constructed and then given the original's settings:
/// its public fields, its properties with public setters, and whatever is marked <see cref="ClonedAttribute"/>.
/// </summary>
internal sealed class Cloner
{
    /// <summary>
    /// MemberwiseClone is protected, so reflection makes a delegate that can call it on any object.
    /// </summary>
    private static readonly Func<object, object> Duplicate = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Compares by identity: two objects that are merely equal must each get a copy.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    public static SceneObject Clone(SceneObject original)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(original, null);
        // Waits for the whole tree, since a field may point to a component that comes later in it.
        foreach (var (from, to) in cloner.components)
            cloner.CopyFields(from, to, CloneRules.Settings(from.GetType()));
        foreach (var (from, to) in cloner.components)
            to.OnCloned(from);
        return copy;
    }

    private SceneObject CopyTree(SceneObject original, SceneObject? parent)
    {
        // A copy of an object outside any scene names that object as its Origin; a copy of one in
        // a scene passes on the Origin it had.
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
            Origin = original.Scene is null ? original : original.Origin,
        };
        copy.Link(parent, null);
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            // Needs a constructor without parameters, though it may be private.
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            twin.Enabled = component.Enabled;
            copies[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in original.Children)
            CopyTree(child, copy);
        return copy;
    }

    private void CopyFields(object from, object to, FieldInfo[] fields)
    {
        foreach (var field in fields)
            field.SetValue(to, Copy(field.GetValue(from)));
    }

    private object? Copy(object? value)
    {
        if (value is null || CloneRules.IsInert(value.GetType()))
            return value;
        // Must come before the switch, whose first arm would hand on an object of the tree itself
        // instead of its copy.
        if (copies.TryGetValue(value, out var known))
            return known;
        return value switch
        {
            SceneObject or Component => value,
            Delegate handlers => Delegate.Combine(Array.ConvertAll(handlers.GetInvocationList(), Rebind)),
            Array array => CopyArray(array),
            _ => CopyObject(value),
        };
    }

    private Delegate Rebind(Delegate handler)
    {
        // A static handler has no target, so null comes back and the handler is kept. One whose
        // target was copied is bound to the copy.
        var target = Copy(handler.Target);
        return target == handler.Target ? handler : handler.Method.CreateDelegate(handler.GetType(), target);
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        // Noted before the elements are copied, so that an array reached again through them is
        // found and not copied twice.
        copies[original] = copy;
        if (original.Rank == 1 && !CloneRules.IsInert(original.GetType().GetElementType()!))
            for (var i = 0; i < original.Length; i++)
                copy.SetValue(Copy(original.GetValue(i)), i);
        return copy;
    }

    private object CopyObject(object original)
    {
        var type = original.GetType();
        // Copied keys hash differently, so these are filled anew instead of being copied field by field.
        if (original is IDictionary entries && !CloneRules.IsInert(type.GenericTypeArguments[0]))
        {
            var table = (IDictionary)(copies[original] = Activator.CreateInstance(type)!);
            foreach (DictionaryEntry entry in entries)
                table[Copy(entry.Key)!] = Copy(entry.Value);
            return table;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>))
        {
            var items = ((IEnumerable)original).Cast<object>().Select(Copy).ToArray();
            // The set's constructor wants a sequence of its own element type, which an array of
            // objects is not.
            var typed = Array.CreateInstance(type.GenericTypeArguments[0], items.Length);
            items.CopyTo(typed, 0);
            return copies[original] = Activator.CreateInstance(type, [typed])!;
        }
        // The bitwise copy still shares its inner objects, such as a list's backing array, until
        // the next step replaces them.
        var copy = copies[original] = Duplicate(original);
        CopyFields(original, copy, CloneRules.References(type));
        return copy;
    }
}
