namespace Zarvok2.Engine;

/// <summary>A video that is acted out instead of decoded: a set with cameras of its own, posed by the clock.</summary>
/// <param name="Length">In seconds.</param>
/// <param name="Stage">Builds the set under a detached object, and returns what poses it for a time.</param>
public sealed record Film(float Length, Func<SceneObject, Action<float>> Stage) : IShared
{
    /// <summary>The keys of the sounds and the seconds at which they start, in order.</summary>
    public IReadOnlyList<(float At, string Key)> Soundtrack { get; init; } = [];
}
