namespace Zarvok2.Engine;

/// <summary>
/// One asset of the store and the recipe that builds it. Once released, the store holds it only weakly: whoever still
/// holds it keeps it alive, and the next load takes it back as it is; if nothing does, the next load builds it anew.
/// </summary>
internal sealed class AssetEntry(Func<object> build)
{
    private readonly Lock gate = new();
    private object? held;
    private WeakReference<object>? released;

    public object Value
    {
        get
        {
            lock (gate)
            {
                if (held is null && released?.TryGetTarget(out held) != true)
                    held = build();
                released = null;
                return held!;
            }
        }
    }

    /// <summary>Built, and not yet collected.</summary>
    public bool IsLoaded
    {
        get
        {
            lock (gate)
                return held is not null || released?.TryGetTarget(out _) == true;
        }
    }

    public void Release()
    {
        lock (gate)
        {
            if (held is null)
                return;
            released = new WeakReference<object>(held);
            held = null;
        }
    }
}
