using System.Collections;

namespace Zarvok2.Engine;

/// <summary>The routines under way.</summary>
internal static class Routines
{
    private static readonly List<Routine> running = [];

    public static Routine Start(Component? owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsDone)
            return routine;
        running.Add(routine);
        routine.Resume();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in running)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public static void Advance(bool endOfFrame)
    {
        for (var i = 0; i < running.Count; i++)
            running[i].Advance(endOfFrame);
        running.RemoveAll(static routine => routine.IsDone);
    }
}
