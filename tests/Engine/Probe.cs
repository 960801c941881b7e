/*
 * Adds "name.callback" lines to one static list shared by all probes, which tests advance with
 * Step and then read and empty with TakeCalls.
 */
namespace Zarvok2.Tests;

/// <summary>A component that writes down the callbacks it gets.</summary>
internal sealed class Probe : Component
{
    public static readonly List<string> Calls = [];

    public Action<Probe>? created;
    public Action<Probe>? updated;

    public static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            GameLoop.Step(1 / 30f);
    }

    public static string TakeCalls()
    {
        var calls = string.Join(" ", Calls);
        Calls.Clear();
        return calls;
    }

    protected override void OnCreate()
    {
        // Logged before the hook runs, so whatever the hook causes comes later in the list, and a
        // throwing hook still leaves its entry.
        Note("create");
        created?.Invoke(this);
    }

    protected override void OnStart() => Note("start");

    protected override void OnUpdate()
    {
        Note("update");
        updated?.Invoke(this);
    }

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDestroyed() => Note("destroy");

    /// <summary>
    /// Reached by name through Send, not by a direct call.
    /// </summary>
    private void OnPoked(string how) => Note(how);

    private void Note(string call) => Calls.Add($"{Owner.Name}.{call}");
}
