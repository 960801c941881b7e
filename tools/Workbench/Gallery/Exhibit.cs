namespace Zarvok2.Workbench;

/// <summary>One set of the gallery's pictures. Each runs in a process of its own, and starts its own game.</summary>
public abstract class Exhibit
{
    /// <summary>The class's name without "Exhibit", in lower case. It begins the name of each picture.</summary>
    public string Name => GetType().Name.Replace(nameof(Exhibit), "").ToLowerInvariant();

    public abstract void Show(Studio studio);
}
