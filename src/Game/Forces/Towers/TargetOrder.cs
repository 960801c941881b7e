namespace Zarvok2.Forces;

/// <summary>Puts the most urgent monster first: by the priority of its kind, then by how near it is to the gate.</summary>
public abstract class TargetOrder(IReadOnlyDictionary<UnitId, int>? priorities = null) : IComparer<Unit>
{
    /// <summary>One step of priority outweighs 500 world units of path.</summary>
    private const int PriorityWeight = -50000;

    public int Compare(Unit? x, Unit? y) => Key(x!).CompareTo(Key(y!));

    private static int Truncate(float value) => float.IsFinite(value) ? (int)value : int.MinValue;

    private int Key(Unit monster) =>
        priorities == null
            ? Truncate(monster.GetNodeDistanceToLast() * 1000)
            : PriorityWeight * priorities.GetValueOrDefault(monster.troopType)
                + Truncate(monster.GetNodeDistanceToLast() * 100);
}
