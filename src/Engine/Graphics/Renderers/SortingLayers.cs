namespace Zarvok2.Engine;

/// <summary>Named planes within one camera's picture. A later layer covers an earlier one, whatever their depth.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly List<string> names = [Default];

    /// <summary>Adds layers above the existing ones, from back to front.</summary>
    public static void Register(params ReadOnlySpan<string> layers)
    {
        foreach (string layer in layers)
            if (!names.Contains(layer))
                names.Add(layer);
    }

    /// <summary>The layer's place from the back. A name that was never registered goes in front.</summary>
    public static int Rank(string layer)
    {
        Register(layer);
        return names.IndexOf(layer);
    }
}
