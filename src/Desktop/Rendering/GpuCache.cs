/*
 * Holds the GPU object made from each engine asset and owns it. Callers try Find and, when it
 * gives null, Put a new copy; Sweep then turns the marks left by Find into times and disposes of
 * copies that have idled too long.
 */
namespace Zarvok2.Desktop;

/// <summary>The graphics card's copies of the engine's assets. A copy that has long gone unused is freed.</summary>
internal sealed class GpuCache<TAsset, TCopy>
    where TAsset : class
    where TCopy : class, IDisposable
{
    private const long IdleMilliseconds = 5000;

    private readonly Dictionary<TAsset, Entry> entries = [];

    public int Count => entries.Count;

    public TCopy? Find(TAsset asset)
    {
        if (!entries.TryGetValue(asset, out var entry))
            return null;
        entry.IsUsed = true;
        return entry.Copy;
    }

    public TCopy Put(TAsset asset, TCopy copy)
    {
        entries.GetValueOrDefault(asset)?.Copy.Dispose();
        entries[asset] = new Entry(copy);
        return copy;
    }

    /// <summary>Called after each frame.</summary>
    public void Sweep()
    {
        var now = Environment.TickCount64;
        foreach (var (asset, entry) in entries)
        {
            // A new entry starts as used, so its first sweep sets LastUse before the idle test
            // reads it.
            if (entry.IsUsed)
                (entry.IsUsed, entry.LastUse) = (false, now);
            // A released render target goes at once, even if it was used in this frame.
            if (now - entry.LastUse <= IdleMilliseconds && asset is not RenderTarget { IsReleased: true })
                continue;
            entry.Copy.Dispose();
            // Removing from a Dictionary while enumerating it is allowed in modern .NET.
            entries.Remove(asset);
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public bool IsUsed { get; set; } = true;
        public long LastUse { get; set; }
    }
}
