using System.Collections.Concurrent;
using System.Reflection;

namespace Zarvok2.Engine;

/// <summary>What cloning does with each type, worked out once.</summary>
internal static class CloneRules
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> settings = [];
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> references = [];
    private static readonly ConcurrentDictionary<Type, bool> inert = [];

    /// <summary>The fields that a component hands on to its copy.</summary>
    public static FieldInfo[] Settings(Type component) =>
        settings.GetOrAdd(component, static type => [.. Fields(type, typeof(Component)).Where(IsSetting)]);

    /// <summary>The fields of a plain object that need more than a bitwise copy.</summary>
    public static FieldInfo[] References(Type plain) =>
        references.GetOrAdd(plain, static type => [.. Fields(type, null).Where(field => !IsInert(field.FieldType))]);

    /// <summary>Whether values of the type are handed on as they are: plain data, assets and library objects.</summary>
    public static bool IsInert(Type type) => inert.GetOrAdd(type, Classify);

    private static bool Classify(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type.IsAssignableTo(typeof(IShared)))
            return true;
        if (type.IsValueType)
            return References(type).Length == 0;
        if (type.IsArray || type.IsInterface || type == typeof(object) || type.IsAssignableTo(typeof(Delegate)))
            return false;
        var isCollection = type.Namespace == typeof(List<>).Namespace && !type.Name.Contains("Comparer");
        return !isCollection && !type.Assembly.GetName().Name!.StartsWith("Zarvok", StringComparison.Ordinal);
    }

    private static IEnumerable<FieldInfo> Fields(Type? type, Type? until) =>
        type is null || type == until ? [] : type.GetFields(Declared).Concat(Fields(type.BaseType, until));

    private static bool IsSetting(FieldInfo field) =>
        !field.IsDefined(typeof(NotClonedAttribute))
        && (
            field.IsPublic
            || field.IsDefined(typeof(ClonedAttribute))
            || field.DeclaringType!.IsDefined(typeof(ClonedAttribute))
            || BacksSettableProperty(field)
        );

    private static bool BacksSettableProperty(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
        && field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)?.GetSetMethod()
            is not null;
}
