using System.Reflection;
using System.Runtime.Loader;

namespace Zarvok2.Tests;

/// <summary>A private copy of the project's assemblies, and so of the game's static state.</summary>
internal sealed class GameLoadContext() : AssemblyLoadContext(isCollectible: true)
{
    public Type TwinOf(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, true)!;

    public MethodInfo TwinOf(MethodInfo method) =>
        (MethodInfo)TwinOf(method.DeclaringType!).Module.ResolveMethod(method.MetadataToken)!;

    /// <summary>Carries a theory's argument across. The game's enums are other types in here.</summary>
    public object? TwinOfValue(object? value)
    {
        if (value is Enum)
            return Enum.ToObject(TwinOf(value.GetType()), value);
        if (value is not Array items)
            return value;
        var twin = Array.CreateInstance(TwinOf(items.GetType().GetElementType()!), items.Length);
        for (var i = 0; i < items.Length; i++)
            twin.SetValue(TwinOfValue(items.GetValue(i)), i);
        return twin;
    }

    // The assertions come along: they keep what they learn of each type they compare for as long as they are loaded,
    // and a copy shared by every test would keep every test's game.
    protected override Assembly? Load(AssemblyName name) =>
        name.Name!.StartsWith("Zarvok", StringComparison.Ordinal) || name.Name == "xunit.assert"
            ? LoadFromAssemblyPath(Path.Join(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
}
