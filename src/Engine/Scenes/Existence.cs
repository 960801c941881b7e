using System.Diagnostics.CodeAnalysis;

namespace Zarvok2.Engine;

public static class Existence
{
    /// <summary>False for null and for what has been destroyed, which <c>?.</c> and <c>is null</c> do not see.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
