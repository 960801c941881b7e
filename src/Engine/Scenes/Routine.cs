/*
 * Runs nested iterators as one routine, a stretch at a time. Advance decides whether a stretch is
 * due in this frame, Resume checks the awaited Wait, and RunToNextWait steps the innermost
 * iterator until it yields a wait or none is left. An exception ends the routine and is logged.
 */
using System.Collections;

namespace Zarvok2.Engine;

/// <summary>A sequence of steps spread over frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> frames = [];
    /// <summary>
    /// Noted at the start, so that switching the object off and on again between two steps still
    /// ends the routine.
    /// </summary>
    private readonly int deactivations;
    private Wait? awaited;
    private int lastFrame;

    internal Routine(Component? owner, IEnumerator steps)
    {
        Owner = owner;
        deactivations = owner?.Owner.Deactivations ?? 0;
        frames.Push(steps);
    }

    public override bool IsDone => frames.Count == 0 || IsOrphaned;

    internal Component? Owner { get; }

    private bool IsOrphaned =>
        Owner is not null
        && (Owner.IsDestroyed || !Owner.Owner.ActiveInScene || Owner.Owner.Deactivations != deactivations);

    public void Stop() => frames.Clear();

    internal void Advance(bool endOfFrame)
    {
        // An EndOfFrame wait moves on only in the end-of-frame call; other waits move in the other
        // call, at most once per frame.
        var due = awaited == EndOfFrame ? endOfFrame : !endOfFrame && lastFrame != Clock.Frame;
        if (due && !IsDone)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (awaited is null || awaited.IsDone)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception);
        }
    }

    private void RunToNextWait()
    {
        lastFrame = Clock.Frame;
        while (frames.TryPeek(out var steps))
        {
            // The step may call Stop and empty the stack, hence TryPop.
            if (!steps.MoveNext())
                frames.TryPop(out _);
            else if (steps.Current is IEnumerator inner)
                frames.Push(inner);
            else
            {
                // Null waits one frame; a value that is not a Wait fails the cast, which ends the
                // routine.
                awaited = (Wait?)steps.Current;
                return;
            }
        }
    }
}
