/*
 * Turns pointer sources into numbered fingers for Input. Only Press adds a source, so moves and
 * releases that follow an ignored press are ignored too.
 */
namespace Zarvok2.Desktop;

/// <summary>Reports the mouse and real touches as fingers, numbered from 0 by the lowest number free.</summary>
public sealed class Fingers
{
    private readonly Dictionary<ulong, (int Number, Vector2 Position)> down = [];

    public bool AnyDown => down.Count > 0;

    /// <summary>A press on the letterbox's bars is no touch.</summary>
    public void Press(ulong source, Vector2 position, bool repeats = false)
    {
        if (down.ContainsKey(source) || position != OnScreen(position))
            return;
        // One more candidate than there are fingers down always leaves a number free: with 0 and 2
        // held, 0 to 2 are tried and 1 is taken.
        var number = Enumerable
            .Range(0, down.Count + 1)
            .First(free => down.Values.All(finger => finger.Number != free));
        down[source] = (number, position);
        Input.Press(number, position, repeats);
    }

    public void Move(ulong source, Vector2 position)
    {
        if (!down.TryGetValue(source, out var finger))
            return;
        // A finger dragged off the screen stays down, held at the edge.
        down[source] = (finger.Number, OnScreen(position));
        Input.Move(finger.Number, OnScreen(position));
    }

    public void Release(ulong source, Vector2 position)
    {
        if (down.Remove(source, out var finger))
            Input.Release(finger.Number, OnScreen(position));
    }

    public void Cancel(ulong source)
    {
        // A cancel brings no position, so the last one known is reported.
        if (down.Remove(source, out var finger))
            Input.Cancel(finger.Number, finger.Position);
    }

    public void CancelAll()
    {
        // Copied first, as Cancel removes from the dictionary.
        foreach (var source in down.Keys.ToArray())
            Cancel(source);
    }

    private static Vector2 OnScreen(Vector2 position) => Vector2.Clamp(position, Vector2.Zero, Screen.Size);
}
