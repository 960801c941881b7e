namespace Zarvok2.Engine;

/// <summary>A rigid part of a <see cref="Model"/>. Its shape is given about its joint, and the joint about its parent's.</summary>
public sealed record Bone(string Name, int Parent, Vector3 Joint, Shape Shape)
{
    public const string Root = "Root";

    /// <summary>Paired bones end in "R" and "L"; any other is its own opposite.</summary>
    public static string Opposite(string name) =>
        name[^1] switch
        {
            'R' => name[..^1] + "L",
            'L' => name[..^1] + "R",
            _ => name,
        };
}
