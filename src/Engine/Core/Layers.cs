namespace Zarvok2.Engine;

/// <summary>The 32 layers by which cameras and ray casts choose objects. The game gives them their names.</summary>
public static class Layers
{
    public const int All = ~0;

    private static readonly Dictionary<string, int> byName = new() { ["Default"] = 0 };

    public static void Define(string name, int layer) => byName[name] = layer;

    public static int Named(string name) =>
        byName.TryGetValue(name, out var layer) ? layer : throw new ArgumentException($"No layer is named {name}.");

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask >> layer & 1) != 0;
}
